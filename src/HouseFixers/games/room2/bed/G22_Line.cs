namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// A line drawn across the board where it is to be sawn. Open, it blinks and takes the saw that
/// is put on it; with the saw on it, it hides and its sawing strip hears the finger; once cut,
/// or while it waits for its turn, it takes nothing.
/// </summary>
public sealed class G22_Line : GameObj_Base
{
    [NotFromBuilder]
    public SpriteRenderer m_SpriteRender = null!;
    [NotFromBuilder]
    public SinColor m_SinColor = null!;
    public Collider2D m_place_Col = null!;
    public Collider2D m_gesture_Col = null!;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_SinColor = SceneObject.RequireBehaviour<SinColor>();
        m_SpriteRender = SceneObject.RequireBehaviour<SpriteRenderer>();
    }

    public override void OnEnableInit()
    {
        if (!m_inited) Init();
        Open();
    }

    /// <summary>Blinking and ready for the saw.</summary>
    public void Open()
    {
        m_place_Col.Enabled = true;
        m_gesture_Col.Enabled = false;
        m_SinColor.Enabled = true;
        m_SpriteRender.Enabled = true;
    }

    /// <summary>The saw has been put on the line: the strip takes over, the line hides under the saw.</summary>
    public void ReadyForCutting()
    {
        m_place_Col.Enabled = false;
        m_gesture_Col.Enabled = true;
        m_SinColor.Enabled = false;
        m_SpriteRender.Color = m_SpriteRender.Color.WithAlpha(1f);
        m_SpriteRender.Enabled = false;
    }

    /// <summary>Takes no saw and no sawing: the line is cut, or not yet its turn (then it is not drawn either).</summary>
    public void Close(bool hide)
    {
        m_place_Col.Enabled = false;
        m_gesture_Col.Enabled = false;
        if (!hide) return;
        m_SinColor.Enabled = false;
        m_SpriteRender.Enabled = false;
    }
}
