namespace HouseFixers.Input;

/// <summary>
/// Brings a lost hint back. A hint ends on the child's first touch, so a child who was tapping
/// about when it appeared never saw it. When a hint of the game in play is ended by a touch
/// that did nothing in the game (a hint whose end tells the game something is the child's own
/// move), and then <see cref="IdleSeconds"/> go by with no finger on the screen and no job
/// done, the same hint shows again, as the game first showed it. A job done forgets it: the
/// game shows the next step's hint itself.
/// </summary>
public sealed class HintReminder : TouchReceiver
{
    /// <summary>Seconds without a touch or a job done before a lost hint shows again.</summary>
    public const double IdleSeconds = 6;

    public static HintReminder? insta;

    private HintFinger? _lost;
    private Game_Manager? _game;
    private int _jobsWhenLost;
    private double _lastActivity;

    /// <summary>Registers once, here: it listens on every screen, to learn when the child last touched.</summary>
    public override void Initwake()
    {
        base.Initwake();
        insta = this;
        InputClass.insta?.AddController(this);
    }

    public override void OnEnableInit() { }

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        _lastActivity = Clock.Time;
    }

    /// <summary>A hint tells this when a gesture has ended it.</summary>
    public void HintEnded(HintFinger hint)
    {
        Game_Manager? game = Scene_Manager.insta.m_current_manager;
        if (game == null || hint.TellsOnEnd || !hint.RestartsWhenShown || !IsUnder(hint.Transform, game.Transform)) return;
        _lost = hint;
        _game = game;
        _jobsWhenLost = game.m_JobCounter;
        _lastActivity = Clock.Time;
    }

    protected override void Update()
    {
        if (_lost == null) return;
        if (!StillLost(_lost))
        {
            _lost = null;
            return;
        }
        if (Clock.Time - _lastActivity < IdleSeconds || !InPlay()) return;
        _lastActivity = Clock.Time;
        HintFinger hint = _lost;
        _lost = null;
        hint.SceneObject.SetActive(false);
        hint.SceneObject.SetActive(true);
    }

    // The hint's game is still the one in play, on the same step, and the hint is not showing.
    private bool StillLost(HintFinger hint) =>
        _game == Scene_Manager.insta.m_current_manager && _game!.SceneObject.ActiveInHierarchy && _game.m_JobCounter == _jobsWhenLost && !hint.IsShowing;

    private static bool IsUnder(Transform? t, Transform root)
    {
        for (; t != null; t = t.Parent)
        {
            if (t == root) return true;
        }
        return false;
    }

    // Play is on: no switch, no celebration, taps free, and nothing in the child's finger.
    private static bool InPlay()
    {
        Scene_Manager frame = Scene_Manager.insta;
        return !frame.b_switching && !frame.m_Bear.SceneObject.ActiveSelf && !(frame.m_fader.m_collider?.Enabled ?? false)
            && frame.m_itemController.m_follow_Target == null;
    }
}
