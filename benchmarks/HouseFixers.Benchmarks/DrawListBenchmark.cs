/*
 * Times one simulation step of a crowded world plus one rebuild of its draw list. Setup fills the
 * world once from a fixed seed, and Frame then runs over and over on that same world and the same
 * DrawList, so state carries on from one invocation to the next. Spinner turns each sprite on
 * every step, so transforms differ from frame to frame.
 */
using BenchmarkDotNet.Attributes;

namespace HouseFixers.Benchmarks;

/// <summary>
/// One frame of a screen with 1,000 moving sprites and 2,000 paint stamps: the step and the
/// sorted draw list the window draws.
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmark
{
    private readonly DrawList _list = new();
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(seed: 5);
        var texture = new Texture("square", 16, 16);
        var sprite = new Sprite(texture);
        SceneObject screen = _world.CreateObject("screen");
        for (int i = 0; i < 1000; i++)
        {
            SceneObject obj = _world.CreateObject($"sprite{i}", screen);
            obj.Transform.LocalPosition = new Vector3(_world.Random.Range(-9f, 9f), _world.Random.Range(-5f, 5f), _world.Random.Range(-1f, 1f));
            // Orders 0 to 6 alternate in creation order (sprites 0, 7 and 14 share order 0), so
            // neighbours in the scene are not neighbours in sorting order.
            obj.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = i % 7 });
            obj.Add(new Spinner());
        }
        var stamps = _world.CreateObject("stamps", screen).Add(new ParticleSystem
        {
            PlayOnActivation = false,
            MaxParticles = 2000,
            StartLifetime = float.PositiveInfinity,
            StartSpeed = 0f,
            Sprite = sprite,
            SimulationSpace = SimulationSpace.World,
        });
        for (int i = 0; i < 2000; i++)
            stamps.Emit(new EmitParams { Position = new Vector3(_world.Random.Range(-5f, 5f), _world.Random.Range(-3f, 3f), 0) });
        // Runs before timing starts, so that first-frame work and buffer growth stay out of the
        // measurement.
        for (int i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        _world.Step();
        SceneRenderer.Build(_world, _list);
    }

    private sealed class Spinner : Behaviour
    {
        protected internal override void Update() => Transform.LocalRotation += 1f;
    }
}
