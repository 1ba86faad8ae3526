namespace HouseFixers.Input;

/// <summary>
/// What the three hint fingers share. A hint hears every gesture on the whole screen and ends
/// when the child makes the one it waits for, or, with <see cref="f_TouchTime"/> set, that long
/// after each report of a finger that is down; an end can tell a behaviour by name.
/// </summary>
public abstract class HintFinger : TouchReceiver
{
    // Game time is a frame count over 60; a delay must not miss its frame by a rounding.
    private const double ClockRounding = 1e-6;

    public float f_TouchTime;
    public CGesture.EType m_BreakType;
    public Behaviour? m_sender;
    public string? m_function;

    // Each report of a finger that is down ends the hint once more, f_TouchTime after it came:
    // one sequence works through the due times, so a finger held for seconds allocates nothing.
    private readonly Queue<double> _pendingEnds = new();
    private Sequence? _delayedEnds;

    protected HintFinger(CGesture.EType breakType) => m_BreakType = breakType;

    /// <summary>True when the hint has ended and ignores its gesture from now on.</summary>
    protected virtual bool HasEnded => false;

    /// <summary>Shown and still waiting for its gesture.</summary>
    public bool IsShowing => SceneObject.ActiveInHierarchy && !HasEnded;

    /// <summary>Its end tells a behaviour something: the gesture that ends it is a move in the game.</summary>
    public bool TellsOnEnd => m_sender != null && !string.IsNullOrEmpty(m_function);

    /// <summary>Switched on again, it starts again by itself.</summary>
    public virtual bool RestartsWhenShown => true;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        StopSequence(_delayedEnds);
        _pendingEnds.Clear();
    }

    /// <summary>The hint listens to the whole screen: the zone test runs, its answer is ignored.</summary>
    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        if (f_TouchTime > 0f)
        {
            if (gesture.type == CGesture.EType.none) QueueDelayedEnd();
            if (gesture.type != m_BreakType) return;
            StopAllSequences();
            _pendingEnds.Clear();
            EndByGesture();
        }
        else if (gesture.type == m_BreakType && !HasEnded)
        {
            EndByGesture();
        }
    }

    public IEnumerator IDelayedOnTapped()
    {
        while (_pendingEnds.Count > 0)
        {
            yield return null;
            while (_pendingEnds.Count > 0 && SceneObject.ActiveInHierarchy && Clock.Time + ClockRounding >= _pendingEnds.Peek())
            {
                _pendingEnds.Dequeue();
                EndByGesture();
            }
        }
    }

    /// <summary>Ends the hint the way its kind ends.</summary>
    protected abstract void EndHint();

    private void EndByGesture()
    {
        EndHint();
        HintReminder.insta?.HintEnded(this);
    }

    protected void SendEndMessage()
    {
        if (m_sender != null && !string.IsNullOrEmpty(m_function)) m_sender.SendMessage(m_function);
    }

    protected static void PlayHelpSound() => SoundManager.insta?.PlaySound(ESound.s_FingerHelp);

    protected static void ShowPicture(SceneObject? picture, bool value) => picture?.SetActive(value);

    private void QueueDelayedEnd()
    {
        _pendingEnds.Enqueue(Clock.Time + f_TouchTime);
        if (_delayedEnds is not { IsRunning: true }) _delayedEnds = StartSequence(IDelayedOnTapped());
    }
}
