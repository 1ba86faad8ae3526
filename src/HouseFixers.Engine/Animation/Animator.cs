namespace HouseFixers.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one state at a time, moved on by
/// triggers and clip ends, with clip events sent as messages to its object. Transitions are
/// instant. It evaluates late in the update phase, after the game code that sets its triggers.
/// Activation (also re-enabling) enters the default state from its start; triggers survive it,
/// so one set just before the animator's object activates is still taken.
/// </summary>
public sealed class Animator : Behaviour
{
    private const float TimeSlack = AnimationClip.TimeSlack;

    private AnimatorController? _controller;
    private AnimatorController? _boundController;
    private TrackTarget[][] _targets = [];
    private bool[] _triggers = [];
    private float _speed = 1f;
    private int _state = -1;
    private float _time;
    private bool _frozen;

    // Counts state entries, so that play stops for the frame when an event handler moved the animator.
    private int _entries;

    public override int UpdateOrder => 200;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value) return;
            _controller = value;
            _boundController = null;
            _triggers = new bool[value?.Triggers.Count ?? 0];
            _state = -1;
            _entries++;
            if (IsLive) Restart();
        }
    }

    /// <summary>Multiplies every state's speed; 0 holds the pose without freezing transitions.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "an animator does not play backwards");
    }

    public AnimatorState? CurrentState => _state < 0 ? null : _controller!.States[_state];

    /// <summary>How far through the current pass of its clip the state is, 0 to 1.</summary>
    public float NormalizedTime => CurrentState is { } state ? _time / state.Clip.Length : 0f;

    /// <summary>In a state and not frozen by <see cref="StopPlayback"/>.</summary>
    public bool IsPlaying => _state >= 0 && !_frozen;

    public bool IsInState(string name) => CurrentState?.Name == name;

    /// <summary>Enters a state at once, at a point of its clip (0 = start, 1 = end).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        int index = _controller?.FindState(stateName) ?? -1;
        if (index < 0)
        {
            World.Log.Warning($"the animator on '{SceneObject.Path}' has no state '{stateName}'");
            return;
        }
        Enter(index, GameMath.Clamp01(normalizedTime) * _controller!.States[index].Clip.Length);
    }

    /// <summary>Sets a trigger; it stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => WriteTrigger(name, true);

    public void ResetTrigger(string name) => WriteTrigger(name, false);

    public bool IsTriggerSet(string name)
    {
        int index = _controller?.FindTrigger(name) ?? -1;
        return index >= 0 && index < _triggers.Length && _triggers[index];
    }

    /// <summary>
    /// Freezes the current state where it is: its clip no longer advances nor fires events.
    /// Transitions are still taken, and the state they enter plays as usual.
    /// </summary>
    public void StopPlayback() => _frozen = true;

    /// <summary>Finds the animated objects again (after the hierarchy changed) and restarts in the default state.</summary>
    public void Rebind()
    {
        _boundController = null;
        Restart();
    }

    protected internal override void OnActivated() => Restart();

    protected internal override void Update()
    {
        if (_state < 0) return;
        if (TakeTransition(atEnd: false)) return;
        if (!_frozen && !AtHeldEnd && Advance(Clock.DeltaTime * _speed * CurrentState!.Speed)) return;
        if (AtHeldEnd && TakeTransition(atEnd: true)) return;
        ApplyPose();
    }

    // A clip that does not loop holds its last pose once played through.
    private bool AtHeldEnd => CurrentState is { Loop: false } state && _time >= state.Clip.Length;

    private void Restart()
    {
        if (_controller == null || _controller.States.Count == 0)
        {
            _state = -1;
            return;
        }
        Enter(_controller.DefaultStateIndex, 0f);
    }

    private void Enter(int state, float time)
    {
        EnsureBound();
        _state = state;
        _time = time;
        _frozen = false;
        _entries++;
        ApplyPose();
    }

    // Returns true when the animator moved to another state or went inactive on the way.
    private bool Advance(float seconds)
    {
        AnimatorState state = CurrentState!;
        float length = state.Clip.Length;
        int entries = _entries;
        float to = _time + seconds;
        while (true)
        {
            bool passEnds = to >= length - TimeSlack;
            if (!FireEvents(state.Clip, _time, passEnds ? length : to, passEnds)) return entries != _entries || !IsLive;
            if (!passEnds)
            {
                _time = to;
                return false;
            }
            _time = length;
            if (!state.Loop) return false;
            if (TakeTransition(atEnd: true)) return true;
            to = Math.Max(0f, to - length);
            _time = 0f;
        }
    }

    // Fires the events from `from` up to `to` (the clip's end included when the pass ends).
    // Returns false when a handler moved, froze or deactivated the animator.
    private bool FireEvents(AnimationClip clip, float from, float to, bool includeEnd)
    {
        IReadOnlyList<AnimationEvent> events = clip.Events;
        int entries = _entries;
        for (int i = 0; i < events.Count; i++)
        {
            AnimationEvent e = events[i];
            if (e.Time < from - TimeSlack) continue;
            if (!includeEnd && e.Time >= to - TimeSlack) break;
            _time = e.Time;
            SceneObject.SendMessage(e.Method, e.Argument, requireReceiver: true);
            if (entries != _entries || _frozen || !IsLive) return false;
        }
        return true;
    }

    // Transitions from any state come first, then the current state's, each in the order made.
    private bool TakeTransition(bool atEnd)
    {
        IReadOnlyList<AnimatorTransition> transitions = _controller!.Transitions;
        for (int pass = 0; pass < 2; pass++)
        {
            int from = pass == 0 ? AnimatorTransition.AnyState : _state;
            for (int i = 0; i < transitions.Count; i++)
            {
                AnimatorTransition t = transitions[i];
                if (t.From != from || t.AtEnd != atEnd) continue;
                if (t.Trigger >= 0)
                {
                    if (!_triggers[t.Trigger]) continue;
                    _triggers[t.Trigger] = false;
                }
                Enter(t.To, 0f);
                return true;
            }
        }
        return false;
    }

    private void ApplyPose()
    {
        IReadOnlyList<AnimationTrack> tracks = CurrentState!.Clip.Tracks;
        TrackTarget[] targets = _targets[_state];
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i].Transform != null) tracks[i].Apply(targets[i], _time);
        }
    }

    private void WriteTrigger(string name, bool value)
    {
        int index = _controller?.FindTrigger(name) ?? -1;
        if (index < 0)
        {
            World.Log.Warning($"the animator on '{SceneObject.Path}' has no trigger '{name}'");
            return;
        }
        if (index >= _triggers.Length) Array.Resize(ref _triggers, _controller!.Triggers.Count);
        _triggers[index] = value;
    }

    // The animated objects are looked up once per controller, not every frame.
    private void EnsureBound()
    {
        AnimatorController controller = _controller!;
        if (_boundController == controller && _targets.Length == controller.States.Count) return;
        _boundController = controller;
        _targets = new TrackTarget[controller.States.Count][];
        for (int s = 0; s < _targets.Length; s++) _targets[s] = Bind(controller.States[s].Clip);
        if (_triggers.Length != controller.Triggers.Count) Array.Resize(ref _triggers, controller.Triggers.Count);
    }

    private TrackTarget[] Bind(AnimationClip clip)
    {
        var targets = new TrackTarget[clip.Tracks.Count];
        for (int i = 0; i < targets.Length; i++)
        {
            AnimationTrack track = clip.Tracks[i];
            Transform? target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            SpriteRenderer? renderer = target?.SceneObject.GetBehaviour<SpriteRenderer>();
            if (target == null || (track.NeedsRenderer && renderer == null))
            {
                string missing = target == null ? "object" : "sprite renderer";
                World.Log.Warning($"clip '{clip.Name}' of the animator on '{SceneObject.Path}' finds no {missing} at '{track.Path}'");
                continue;
            }
            targets[i] = new TrackTarget(target, renderer);
        }
        return targets;
    }
}
