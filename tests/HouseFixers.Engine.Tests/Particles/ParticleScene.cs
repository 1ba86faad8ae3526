namespace HouseFixers.Engine.Tests.Particles;

/// <summary>
/// A world holding one particle system on an emitter object, stepped frame by frame; any
/// exception the engine catches from a behaviour fails the step.
/// </summary>
internal sealed class ParticleScene
{
    public ParticleScene(ParticleSystem system, ulong seed = 1)
    {
        World = new World(seed);
        World.Log.Written += Log.Add;
        Emitter = World.CreateObject("emitter");
        System = Emitter.Add(system);
    }

    public World World { get; }

    public List<LogEntry> Log { get; } = [];

    public SceneObject Emitter { get; }

    public ParticleSystem System { get; }

    public DrawList Draws { get; } = new();

    public static Sprite Dot { get; } = new(new Texture("dot", 8, 8));

    /// <summary>A system that emits nothing by itself and keeps its particles for a long time.</summary>
    public static ParticleSystem Quiet() => new() { RateOverTime = 0f, StartLifetime = 100f, StartSpeed = 0f, Sprite = Dot };

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            if (World.Log.ExceptionCount > 0) Assert.Fail(Log.First(e => e.Level == LogLevel.Exception).Message);
        }
    }

    public Particle[] Particles()
    {
        var buffer = new Particle[System.ParticleCount];
        System.GetParticles(buffer);
        return buffer;
    }

    public ReadOnlySpan<DrawItem> Draw()
    {
        SceneRenderer.Build(World, Draws);
        return Draws.Items;
    }

    /// <summary>Where a drawn quad's centre lands in the world.</summary>
    public static Vector2 Centre(in DrawItem item) => Vector2.Transform(new Vector2(0.5f, 0.5f), item.Transform);

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>World lengths of a drawn quad's two sides.</summary>
    public static Vector2 Sides(in DrawItem item) =>
        new(new Vector2(item.Transform.M11, item.Transform.M12).Length(), new Vector2(item.Transform.M21, item.Transform.M22).Length());
}
