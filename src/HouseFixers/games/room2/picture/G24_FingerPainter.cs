namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// Painting with a bare finger: wherever a finger is down inside the painter's part of the
/// screen, the mask under it is painted, in the colour last chosen on the palette that slides in
/// when the painter is shown.
/// </summary>
public sealed class G24_FingerPainter : TouchReceiver
{
    public OnEnable_Move? m_Paletter_Mover;
    public PainterMask? m_Painter;
    public int m_PaintMask;
    public Collider2D? hitInfo;

    public override void Initwake()
    {
        base.Initwake();
        m_Painter?.Init();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_Paletter_Mover?.GetOn();
    }

    /// <summary>Every report of a finger in the zone paints: going down, moving, resting and lifting.</summary>
    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        if (!m_InZone) return;
        Vector2 point = World.Camera.ScreenToWorld(gesture.endPoint);
        hitInfo = World.Physics.Probe(point, m_PaintMask);
        if (hitInfo != null) m_Painter?.BrushHitWorldPosition(point);
    }

    /// <summary>A palette swatch sends its record here: its colour becomes the paint's, and the game hears of it.</summary>
    public void SetColor(CButton_Prm _prm)
    {
        if (m_Painter != null) m_Painter.m_BrushColor = _prm._color;
        Scene_Manager.insta.m_current_manager?.SetColor(_prm._color);
    }

    /// <summary>Slides the palette away again; sent by name from the scene when it wants the palette gone.</summary>
    public void GetAwayPalette() => m_Paletter_Mover?.GetAway();
}
