namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The match. Touched in the open box it rises out of the drawer and stands up; held, its head
/// drawn along the box's striking strip from the first half into the second lights it, the box
/// shuts and jolts; the burning head touching the logs lights the fire, and the match, let go
/// of, turns, waits a moment and flies spinning into the flames.
/// </summary>
public sealed class G33_Match : G_Following_Item
{
    public enum EState
    {
        /// <summary>Lying in the drawer, unseen over the box's own picture.</summary>
        none = 0,

        /// <summary>Taken out, standing, takeable.</summary>
        Insta = 1,

        /// <summary>Held, not yet struck.</summary>
        NeedPlace = 2,

        /// <summary>Burning, held or lying.</summary>
        FireOn = 3,

        /// <summary>Lighting the fire and flying into it.</summary>
        Complited = 4,
    }

    public const string StripTag = "Painter";

    private const float RiseTime = 0.5f, StandTurn = -90f;
    private const float JoltTime = 0.4f;
    private const float LeanTime = 0.5f, LeanTurn = 45f, FlyDelay = 1f, FlyTime = 1f, FlySpin = 720f;

    public G33_BoxMatches m_MainBox = null!;
    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;
    [NotFromBuilder]
    public SpriteRenderer m_SpriteRender = null!;
    public int m_BoxMask;
    public int m_FireWoodMask;
    public Collider2D? hitInfo;
    [NotFromBuilder]
    public Vector3 v_StartPoint;

    /// <summary>Degrees: the match's turn as built; standing, it is turned a quarter back from it.</summary>
    [NotFromBuilder]
    public float v_StartRot;

    /// <summary>Degrees: the match's turn lying in the drawer.</summary>
    public float m_RespRot;
    public EState m_state;
    public int i_Last_Surface = -1;
    public SceneObject m_FireObj = null!;

    /// <summary>The head, where the strip and the logs are felt.</summary>
    public Transform m_BirnPoint = null!;

    /// <summary>What jolts when the match is struck: the box.</summary>
    public Transform m_MatchBox = null!;
    public AnimationCurve matchBox_X_curve = null!;
    public Transform m_GoTo_FirePlace_Point = null!;

    private readonly WaitSeconds _flyDelay = new(FlyDelay);

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_SpriteRender = SceneObject.RequireBehaviour<SpriteRenderer>();
        m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
        v_StartPoint = Transform.LocalPosition;
        v_StartRot = Transform.LocalRotation;
    }

    /// <summary>Each time the drawer shows it: back in the drawer, unseen but there to be touched.</summary>
    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        m_SpriteRender.Enabled = false;
        b_mayTaken = false;
        EnableCollider(true);
        m_state = EState.none;
        Transform.SetParent(m_parent, keepWorld: false);
        Transform.LocalPosition = v_StartPoint;
        Transform.LocalRotation = m_RespRot;
        Transform.LocalScale = Vector3.One;
        i_Last_Surface = -1;
        m_FireObj.SetActive(false);
    }

    /// <summary>
    /// The child touched the match in the drawer: it rises and stands up. Only the match lying in
    /// the drawer answers; a touch on a match already out would otherwise pull it from the finger
    /// and count its job again, ending the game before the fire.
    /// </summary>
    public void MatchTouched()
    {
        if (m_state != EState.none) return;
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Controller.ItemFree2();
        m_state = EState.Insta;
        m_SpriteRender.Enabled = true;
        if (SceneObject.ActiveInHierarchy) StartSequence(ISetTrueRotation());
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value && m_state == EState.Insta) m_state = EState.NeedPlace;
        else if (!value && m_state == EState.NeedPlace) m_state = EState.Insta;
    }

    /// <summary>Struck: the flame, the box shut and jolted, and the strike counted once the jolt is over.</summary>
    public void FireOn()
    {
        Scene_Manager.insta.ItemPlaced(m_FireObj.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        m_state = EState.FireOn;
        m_FireObj.SetActive(true);
        m_MainBox.CloseBox();
        SoundManager.insta?.PlaySound(a_Work_Sound);
        StartSequence(IBoxMoved());
    }

    public IEnumerator ISetTrueRotation()
    {
        Vector3 from = Transform.Position, to = from + m_Offset;
        float turnFrom = Transform.LocalRotation, turnTo = v_StartRot + StandTurn;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / RiseTime)
        {
            Transform.Position = Vector3.Lerp(from, to, t);
            Transform.LocalRotation = GameMath.LerpAngle(turnFrom, turnTo, t);
            yield return null;
        }
        Transform.Position = to;
        Transform.LocalRotation = turnTo;
        m_TimeScale.StartScale();
        Manager?.JobComplite();
        b_mayTaken = true;
    }

    public IEnumerator IBoxMoved()
    {
        Vector3 start = m_MatchBox.Position;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / JoltTime)
        {
            m_MatchBox.Position = start - new Vector3(matchBox_X_curve.Evaluate(t), 0f, 0f);
            yield return null;
        }
        m_MatchBox.Position = start;
        Manager?.JobComplite();
    }

    /// <summary>The fire is lit; the match leans, waits, then flies spinning and shrinking into the flames.</summary>
    public IEnumerator IFollowToFirePlace()
    {
        Manager?.SetBlock(true);
        float lean = Transform.Rotation;
        yield return TurnTo(lean + LeanTurn, LeanTime);
        yield return _flyDelay;
        Vector3 from = Transform.Position, to = m_GoTo_FirePlace_Point.Position;
        float spinFrom = Transform.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / FlyTime)
        {
            Transform.Position = Vector3.Lerp(from, to, t);
            Transform.Rotation = spinFrom + t * FlySpin;
            Transform.LocalScale = new Vector3(1f - t);
            yield return null;
        }
        Transform.Position = to;
        Transform.Rotation = spinFrom + FlySpin;
        Transform.LocalScale = Vector3.Zero;
        EnableCollider(false);
        Manager?.JobComplite();
    }

    protected override void LateUpdate()
    {
        if (m_state == EState.NeedPlace) FeelStrip();
        else if (m_state == EState.FireOn) FeelFire();
    }

    private void FeelStrip()
    {
        hitInfo = ProbeHead(m_BoxMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(StripTag)) return;
        G33_StrikeZone? strip = hitInfo.SceneObject.GetBehaviour<G33_StrikeZone>();
        if (strip == null || strip.Zone == i_Last_Surface) return;
        if (strip.Zone == 2 && i_Last_Surface == 1) FireOn();
        else i_Last_Surface = strip.Zone;
    }

    /// <summary>
    /// The burning head on the logs: the match is done with the finger. It is let go of at once,
    /// so that it flies into the fire and does not stay in the finger's hold.
    /// </summary>
    private void FeelFire()
    {
        hitInfo = ProbeHead(m_FireWoodMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        m_state = EState.Complited;
        b_mayTaken = false;
        if (Transform.Parent == Controller.Transform) Controller.ItemFree2();
        StartSequence(IFollowToFirePlace());
    }

    private Collider2D? ProbeHead(int mask)
    {
        Vector3 p = m_BirnPoint.Position;
        return World.Physics.Probe(new Vector2(p.X, p.Y), mask);
    }
}
