namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A place in the wall to drill: a pencil cross until it is drilled, a hole after. It is drilled
/// while the drill's bit rests on it, and keeps what was drilled when the bit goes away, so the
/// child can come back and finish. Drilled, it waits for a screw; a screw standing in it puts
/// the hole's object away, and the next activation of the object starts it over.
/// </summary>
public sealed class G2_Hole : GameObj_Base
{
    public enum EState
    {
        /// <summary>Waits for the drill.</summary>
        Drill = 0,

        /// <summary>Drilled; waits for a screw.</summary>
        ShurupPutIn = 1,

        /// <summary>Holds a screw.</summary>
        ScrewDriver = 2,

        /// <summary>Named by the design; nothing enters it.</summary>
        OtvertkaOn = 3,
    }

    /// <summary>The hole's place tag; nothing reads it.</summary>
    public EHelp1 m_HelpCorner = EHelp1.Left;
    public TimeScale? m_TimeScale;

    /// <summary>The cross that marks where to drill.</summary>
    public SpriteRenderer spr_cross = null!;

    /// <summary>The drilled hole.</summary>
    public SpriteRenderer spr_hole = null!;

    /// <summary>The drill that last worked on the hole.</summary>
    public G2_ItemDrill? m_drill;
    public bool b_InitState = true;
    public EState m_state = EState.Drill;

    /// <summary>The drill's bit is on the hole now.</summary>
    public bool m_drilled;

    /// <summary>x: the drilling work the hole needs; y: work done per second of drilling.</summary>
    public Vector2 m_DrillNeeded = new(3f, 0.5f);

    /// <summary>Work still needed.</summary>
    public float m_capacity;

    /// <summary>After the tools: a frame's drilling counts for the hole the bit is on in that frame.</summary>
    public override int UpdateOrder => 10;

    public override void Init()
    {
        base.Init();
        m_TimeScale = SceneObject.GetBehaviour<TimeScale>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        spr_cross.Enabled = true;
        spr_hole.Enabled = false;
        m_drilled = false;
        if (b_InitState) m_state = EState.Drill;
        m_capacity = m_DrillNeeded.X;
    }

    /// <summary>Plays the hole's scale animation, the main curve or the second; a hole without one ignores it.</summary>
    public void StartScale(bool _main) => m_TimeScale?.StartScale(_main);

    /// <summary>The drill says whether its bit is on the hole.</summary>
    public void Drill(bool value, G2_ItemDrill? _drill)
    {
        m_drilled = value;
        m_drill = _drill;
    }

    public void ShurupIn() => m_state = EState.ScrewDriver;

    /// <summary>
    /// Drilled and waiting for a screw, drawn as a hole. A game whose holes come ready calls it
    /// after switching the hole on, since the switching on starts the hole over as a cross.
    /// </summary>
    public void ReadyForScrew()
    {
        spr_cross.Enabled = false;
        spr_hole.Enabled = true;
        m_state = EState.ShurupPutIn;
        m_drilled = false;
    }

    protected override void LateUpdate()
    {
        if (m_state != EState.Drill || !m_drilled) return;
        m_capacity -= Clock.DeltaTime * m_DrillNeeded.Y;
        if (m_capacity <= 0f) MadeHole();
    }

    private void MadeHole()
    {
        ReadyForScrew();
        m_drill?.EndDrill();
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }
}
