namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making's paint brush, dipped in a colour drawn anew at every visit; the door takes that
/// colour. Held with its bristles on the door it paints, swishing from the first touch of paint
/// until it is put down; let go, it glides back to its tray and tells the game it is home.
/// </summary>
public sealed class G31_Brush : BrushTool
{
    [NotFromBuilder]
    public AudioSource m_audio = null!;
    public Transform m_brush_Point = null!;
    public SpriteRenderer m_Sprite_Color = null!;
    public Color[] m_Colors = [];
    public Vector3 m_StartPoint;

    private bool _trayKnown;

    public override void Init()
    {
        base.Init();
        if (_trayKnown) return;
        _trayKnown = true;
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
        m_StartPoint = Transform.LocalPosition;
        m_RespPoint = Transform.Position;
    }

    /// <summary>On its tray, with a fresh colour, which the door's paint takes at once.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        ForgetSurface();
        if (_trayKnown)
        {
            Transform.SetParent(m_parent, keepWorld: false);
            Transform.LocalPosition = m_StartPoint;
        }
        Color colour = m_Colors[(int)MathF.Round(World.Random.Value() * (m_Colors.Length - 1))];
        m_Sprite_Color.Color = colour;
        Manager?.SetColor(colour);
        EnableCollider(true);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        ForgetSurface();
        m_audio.Stop();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    /// <summary>The door is painted: the brush paints no more, though the child still holds it.</summary>
    public override void SomeWorkComplite()
    {
        m_enabled = false;
        m_audio.Stop();
    }

    protected override void ArrivedAtRespPoint()
    {
        EnableItem(false);
        base.ArrivedAtRespPoint();
        Transform.SetParent(m_parent, keepWorld: true);
        Manager?.ItemOnResp();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        if (PaintUnder(m_brush_Point.Position) && !m_audio.IsPlaying) m_audio.Play();
    }
}
