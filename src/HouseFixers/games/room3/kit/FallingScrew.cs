using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A screw that a screwdriver turns out of its hole and back in. Turned out, it drops to the
/// floor and goes; activated again while it lies there, it rises back into its hole and counts a
/// job; turned in, it stops and can no longer be found. The ladder's screws and the window's
/// differ only in what they do at the ends of a fall and a rise, and in how an activation
/// places them.
/// </summary>
public abstract class FallingScrew : GameObj_Base, ITurnedScrew
{
    public enum EState
    {
        /// <summary>In its hole; it falls when it is out.</summary>
        FallDown = 0,

        /// <summary>On the floor, switched off; it rises when it is switched on again.</summary>
        FallUp = 1,

        /// <summary>Back in its hole.</summary>
        Complited = 2,
    }

    /// <summary>The loose screw, as it falls and rises.</summary>
    public SceneObject m_Icon = null!;

    /// <summary>The screw in its hole, with the turning frames.</summary>
    public SceneObject m_Work = null!;
    [NotFromBuilder]
    public Collider2D m_col = null!;
    [NotFromBuilder]
    public TimeScale? m_TimeScale;
    public SpriteObjAnimation? m_anim;

    /// <summary>x: seconds of a fall or a rise; y: the world height of the floor it falls to.</summary>
    public Vector2 v_FallDown_prms = new(1f, -1.2f);

    /// <summary>The screw's place in its hole.</summary>
    [NotFromBuilder]
    public Vector3 start_pos;

    /// <summary>A fall or a rise has started since the last activation.</summary>
    public bool b_Fall;
    public EState m_state;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_col = SceneObject.RequireBehaviour<Collider2D>();
        m_TimeScale = SceneObject.GetBehaviour<TimeScale>();
        start_pos = Transform.Position;
    }

    /// <summary>Whatever it was doing stops, and it stands in its hole again.</summary>
    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        StopAllSequences();
        ShowInHole(true);
        m_col.Enabled = true;
        b_Fall = false;
    }

    /// <summary>
    /// A game starting afresh: the screw stands in its hole ready to be turned out. A rise cut
    /// short by the back button must neither finish nor count later.
    /// </summary>
    public void ResetInPlace()
    {
        m_state = EState.FallDown;
        OnEnableInit();
    }

    /// <summary>The middle of its collider, where its head is.</summary>
    public Vector2 Head => new Vector2(Transform.Position.X, Transform.Position.Y) + m_col.Offset;

    public void StartScale(bool main) => m_TimeScale?.StartScale(main);

    /// <summary>The screwdriver turns the screw (true) or rests on it (false).</summary>
    public void ShurupScrew(bool value) => m_anim?.RunWhile(value);

    /// <summary>Turned all the way: it stops; turned out, it drops.</summary>
    public void ShurupScrewed()
    {
        m_anim?.StopAnimation();
        m_col.Enabled = false;
        if (m_state != EState.FallDown) return;
        ShowInHole(false);
        StartSequence(IFallDown(true));
    }

    /// <summary>A fall from its hole to the floor, or a rise back.</summary>
    public IEnumerator IFallDown(bool fall)
    {
        b_Fall = true;
        var floor = new Vector3(start_pos.X, v_FallDown_prms.Y, start_pos.Z);
        Vector3 from = fall ? start_pos : floor, to = fall ? floor : start_pos;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / v_FallDown_prms.X)
        {
            Transform.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        Transform.Position = to;
        if (fall) Fallen();
        else Risen();
    }

    /// <summary>On the floor: it goes, to rise when it is switched on again.</summary>
    protected virtual void Fallen()
    {
        SceneObject.SetActive(false);
        m_state = EState.FallUp;
    }

    /// <summary>Back in its hole, ready to be turned in.</summary>
    protected virtual void Risen()
    {
        ShowInHole(true);
        Manager?.JobComplite();
        m_state = EState.Complited;
    }

    /// <summary>Starts the rise, if the screw is there to rise.</summary>
    protected void Rise()
    {
        ShowInHole(false);
        if (SceneObject.ActiveInHierarchy) StartSequence(IFallDown(false));
    }

    protected static Game_Manager? Manager => Scene_Manager.insta.m_current_manager;

    protected void ShowInHole(bool value)
    {
        m_Icon.SetActive(!value);
        m_Work.SetActive(value);
    }
}
