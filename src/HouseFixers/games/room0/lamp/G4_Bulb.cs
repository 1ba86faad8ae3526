namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// What the old bulb and the new one share: a bulb in its socket that the child turns with
/// sideways swipes, each in its own direction, anywhere on the screen. Every swipe that way is
/// a turn: the bulb spins once and moves a little along the socket; once it has turned enough,
/// it is done, once, however many turns are still moving.
/// </summary>
public abstract class G4_Bulb : G_Following_Item
{
    public SceneObject m_Idle = null!;
    public SceneObject m_Anim = null!;
    [NotFromBuilder]
    public SpriteObjAnimation m_animator = null!;
    public bool b_enabled;

    /// <summary>The sign of the horizontal swipe that turns it: 1 left to right, −1 right to left.</summary>
    public float f_needDirection = 1f;

    /// <summary>x: how far it moves in y per turn; y: seconds of that move.</summary>
    public Vector2 v2_SpinDirection = new(-0.05f, 0.2f);

    public int i_need_spins = 3;
    public int i_current_spins;
    public Transform? m_TargetPoint;

    /// <summary>Screen pixels a swipe must cover to turn the bulb.</summary>
    private const float MinSwipe = 0.25f;

    private bool _turnsInited;

    public override void Init()
    {
        base.Init();
        if (_turnsInited) return;
        _turnsInited = true;
        m_animator = m_Anim.RequireBehaviour<SpriteObjAnimation>();
        m_animator.AddCBFunc(this, nameof(StopSpin));
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!_turnsInited) Init();
        m_Idle.SetActive(true);
        m_Anim.SetActive(false);
        i_current_spins = 0;
        if (m_animator.m_state != SpriteObjAnimation.EState.stop) m_animator.StopAnimation();
    }

    /// <summary>A swipe the bulb's way turns it, while it may be turned; taps and other swipes do nothing.</summary>
    public override void OnGesture(CGesture gesture)
    {
        if (!b_enabled || gesture.type != CGesture.EType.swipe) return;
        Vector2 v = gesture.endPoint - gesture.startPoint;
        if (v.Length() > MinSwipe && MathF.Sign(v.X) == f_needDirection) SpinLamp();
    }

    /// <summary>One turn: the turning look with its sound, and a short move along the socket.</summary>
    public void SpinLamp()
    {
        SoundManager.insta?.PlaySound(a_Work_Sound);
        m_Idle.SetActive(false);
        m_Anim.SetActive(true);
        i_current_spins++;
        m_animator.PlayAnimation();
        StartSequence(ISpin());
    }

    /// <summary>The turning animation's end: the bulb at rest again.</summary>
    public void StopSpin()
    {
        m_Idle.SetActive(true);
        m_Anim.SetActive(false);
    }

    public IEnumerator ISpin()
    {
        Vector3 from = Transform.Position;
        Vector3 to = from + new Vector3(0f, v2_SpinDirection.X, 0f);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / v2_SpinDirection.Y)
        {
            // Once the bulb is done, what it does next is no longer the turns' to move.
            if (!b_enabled) yield break;
            Transform.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        if (!b_enabled) yield break;
        Transform.Position = to;
        if (i_current_spins < i_need_spins) yield break;
        b_enabled = false;
        Turned();
    }

    /// <summary>The bulb has had its last turn.</summary>
    protected abstract void Turned();
}
