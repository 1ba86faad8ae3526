namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A screw. Carried over a drilled hole it drops in at once, still under the finger, and stands
/// there with its head big, waiting for the screwdriver; over a hole not yet drilled nothing
/// happens. Its layer tells the screwdriver which screws wait for it: "Item" while loose,
/// "Item2" standing in a hole, "Item3" once turned home.
/// </summary>
public sealed class G2_Shurup : G_Following_Item, ITurnedScrew
{
    public enum EState
    {
        /// <summary>Loose.</summary>
        none = 0,

        /// <summary>In a hole.</summary>
        Complited = 1,
    }

    public const string LooseLayer = "Item";
    public const string InHoleLayer = "Item2";
    public const string ScrewedLayer = "Item3";

    /// <summary>Seconds of the drop into the hole.</summary>
    public const float IntoHoleTime = 0.15f;

    /// <summary>How much nearer the camera than its hole a screw stands.</summary>
    public const float HoleDepth = -0.15f;

    public EHelp1 m_HelpCorner = EHelp1.Left;
    public TimeScale? m_TimeScale;

    /// <summary>The loose screw.</summary>
    public SceneObject m_Idle = null!;

    /// <summary>The head of the screw standing in a hole; its frame animation turns it.</summary>
    public SceneObject m_Inserted = null!;
    public SpriteObjAnimation? m_anim;
    [NotFromBuilder]
    public Transform m_Inserterd_tr = null!;

    /// <summary>The size of the head until it is turned home.</summary>
    public Vector3 v_inserted_scale = new(1.5f, 1.5f, 1.5f);

    /// <summary>The layers of the holes.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G2_Hole? m_hole;
    public EState m_state;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_TimeScale = SceneObject.GetBehaviour<TimeScale>();
        m_anim = m_Inserted.GetBehaviour<SpriteObjAnimation>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_state = EState.none;
        SceneObject.OnLayer(LooseLayer);
        m_Idle.SetActive(true);
        m_Inserterd_tr = m_Inserted.Transform;
        m_Inserterd_tr.LocalScale = v_inserted_scale;
        m_Inserted.SetActive(false);
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void ItemFree()
    {
        base.ItemFree();
        if (m_state == EState.none) GoHome();
    }

    /// <summary>Standing in a hole, its head is where it stands.</summary>
    public Vector2 Head => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Plays the screw's scale pulse, the main curve or the second; a screw without one ignores it.</summary>
    public void StartScale(bool _main) => m_TimeScale?.StartScale(_main);

    /// <summary>The screwdriver turns the screw (true) or rests on it (false).</summary>
    public void ShurupScrew(bool value) => m_anim?.RunWhile(value);

    /// <summary>Turned home: the head stops and settles to its own size.</summary>
    public void ShurupScrewed()
    {
        m_anim?.StopAnimation();
        m_Inserterd_tr.LocalScale = Vector3.One;
        SceneObject.OnLayer(ScrewedLayer);
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        // Resting, it keeps looking for a hole under it.
        EnableItem(true);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Collider2D? place = PlaceUnder(m_PaintMask);
        hitInfo = place;
        G2_Hole? hole = place?.SceneObject.GetBehaviour<G2_Hole>();
        if (hole is { m_state: G2_Hole.EState.ShurupPutIn }) ShurupInTheHole(hole);
    }

    private void ShurupInTheHole(G2_Hole hole)
    {
        m_hole = hole;
        m_state = EState.Complited;
        hole.m_state = G2_Hole.EState.ScrewDriver;
        hole.SceneObject.SetActive(false);
        m_Idle.SetActive(false);
        m_Inserted.SetActive(true);
        m_enabled = false;
        // Out of reach on its way in; standing in the hole, it is there for the screwdriver to find.
        EnableCollider(false);
        // A resting screw that finds a hole must not drop what the finger holds instead.
        if (Controller.m_follow_Target == Transform) Controller.ItemFree();
        StartSequence(IFollowToHole());
    }

    private IEnumerator IFollowToHole()
    {
        yield return GlideTo(m_hole!.Transform.Position + new Vector3(0f, 0f, HoleDepth), IntoHoleTime);
        SceneObject.OnLayer(InHoleLayer);
        EnableCollider(true);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    // Out of reach and not looking for holes until it is home again.
    private void GoHome()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }
}
