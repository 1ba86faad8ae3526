namespace HouseFixers.Engine.Tests.Animation;

/// <summary>
/// A small rig to animate: "Bear" with an "Arm" holding a "Paw" (with a sprite renderer) and a
/// "Cap", an animator on the bear and a journal of the animation events it receives. Any
/// exception the engine catches fails the step; warnings and errors are kept in <see cref="Log"/>.
/// </summary>
internal sealed class AnimatedBear
{
    public AnimatedBear(AnimatorController controller, bool active = true)
    {
        World.Log.Written += Log.Add;
        Bear = World.CreateObject("Bear", active: active);
        Arm = World.CreateObject("Arm", Bear);
        Paw = World.CreateObject("Paw", Arm);
        Cap = World.CreateObject("Cap", Bear);
        PawRenderer = Paw.Add(new SpriteRenderer { Sprite = OpenPaw });
        Journal = Bear.Add(new EventJournal());
        Animator = Bear.Add(new Animator { Controller = controller });
    }

    public static Sprite OpenPaw { get; } = new(new Texture("paw-open", 4, 4));

    public static Sprite HoldingPaw { get; } = new(new Texture("paw-holding", 4, 4));

    public World World { get; } = new();

    public List<LogEntry> Log { get; } = [];

    public SceneObject Bear { get; }

    public SceneObject Arm { get; }

    public SceneObject Paw { get; }

    public SceneObject Cap { get; }

    public SpriteRenderer PawRenderer { get; }

    public EventJournal Journal { get; }

    public Animator Animator { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            if (World.Log.ExceptionCount > 0) Assert.Fail(Log.First(e => e.Level == LogLevel.Exception).Message);
        }
    }

    /// <summary>Steps until the animator leaves <paramref name="state"/>; returns the frames it took.</summary>
    public int FramesUntilLeaving(string state, int limit = 1000)
    {
        for (int frames = 1; frames <= limit; frames++)
        {
            Step();
            if (!Animator.IsInState(state)) return frames;
        }
        throw new TimeoutException($"still in '{state}' after {limit} frames");
    }
}

/// <summary>Writes down each animation event as "frame:method[:argument]".</summary>
internal sealed class EventJournal : Behaviour
{
    public List<string> Entries { get; } = [];

    public Action? OnWaveDoes { get; set; }

    private void OnWave()
    {
        Entries.Add($"{Clock.Frame}:OnWave");
        OnWaveDoes?.Invoke();
    }

    private void OnStep(object? foot) => Entries.Add($"{Clock.Frame}:OnStep:{foot}");
}
