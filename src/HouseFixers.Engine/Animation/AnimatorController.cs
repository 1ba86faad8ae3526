namespace HouseFixers.Engine;

/// <summary>
/// The states an animator moves between and the transitions that move it, built fluently:
/// <c>new AnimatorController().State("idle", idle).State("wave", wave).Transition("idle", "wave", "hello").ExitTransition("wave", "idle")</c>.
/// The first state is the default unless <see cref="Default"/> names another. Triggers are the
/// names the transitions use. One controller can serve many animators: it holds no play state.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<string, int> _stateIndex = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, int> _triggerIndex = [];

    public IReadOnlyList<AnimatorState> States => _states;

    public IReadOnlyList<string> Triggers => _triggers;

    internal int DefaultStateIndex { get; private set; }

    internal IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Adds a state; <paramref name="loop"/> overrides the clip's own looping.</summary>
    public AnimatorController State(string name, AnimationClip clip, float speed = 1f, bool? loop = null)
    {
        if (!_stateIndex.TryAdd(name, _states.Count)) throw new ArgumentException($"state '{name}' is already defined", nameof(name));
        _states.Add(new AnimatorState(name, clip, speed, loop ?? clip.Loop));
        return this;
    }

    public AnimatorController Default(string state)
    {
        DefaultStateIndex = StateIndex(state);
        return this;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> as soon as the trigger is set.</summary>
    public AnimatorController Transition(string from, string to, string trigger) =>
        With(new AnimatorTransition(StateIndex(from), StateIndex(to), TriggerIndex(trigger), AtEnd: false));

    /// <summary>From any state (itself included, which restarts it) to <paramref name="to"/> when the trigger is set.</summary>
    public AnimatorController AnyStateTransition(string to, string trigger) =>
        With(new AnimatorTransition(AnimatorTransition.AnyState, StateIndex(to), TriggerIndex(trigger), AtEnd: false));

    /// <summary>
    /// From <paramref name="from"/> to <paramref name="to"/> when its clip ends; with a trigger,
    /// only when the trigger is set at an end (every pass of a looping clip, or any time after
    /// a clip that holds its last pose).
    /// </summary>
    public AnimatorController ExitTransition(string from, string to, string? trigger = null) =>
        With(new AnimatorTransition(StateIndex(from), StateIndex(to), trigger == null ? -1 : TriggerIndex(trigger), AtEnd: true));

    /// <summary>The state's index, or -1 when there is none of that name.</summary>
    internal int FindState(string name) => _stateIndex.GetValueOrDefault(name, -1);

    /// <summary>The trigger's index, or -1 when no transition uses that name.</summary>
    internal int FindTrigger(string name) => _triggerIndex.GetValueOrDefault(name, -1);

    private int StateIndex(string name) =>
        _stateIndex.TryGetValue(name, out int index) ? index : throw new ArgumentException($"no state '{name}' (add states before their transitions)", nameof(name));

    private int TriggerIndex(string name)
    {
        if (_triggerIndex.TryGetValue(name, out int index)) return index;
        _triggerIndex[name] = _triggers.Count;
        _triggers.Add(name);
        return _triggers.Count - 1;
    }

    private AnimatorController With(AnimatorTransition transition)
    {
        _transitions.Add(transition);
        return this;
    }
}
