/*
 * Times a single World.Step over a seeded scene that mixes movement, contacts, sequences and late
 * updates. Setup spreads the extra components over the objects by index and steps the world 120
 * times, so timing begins in a running state. Frame keeps stepping that same world, so positions,
 * phases and tags carry over between invocations.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;

namespace HouseFixers.Benchmarks;

/// <summary>
/// One frame of a busy screen: 1,000 active objects that move every frame, 200 of them with
/// colliders (a quarter triggers), 100 running sequences and 100 late updates.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(seed: 3);
        SceneObject screen = _world.CreateObject("screen");
        for (int i = 0; i < 1000; i++)
        {
            SceneObject obj = _world.CreateObject($"object{i}", screen);
            obj.Transform.LocalPosition = new Vector3(_world.Random.Range(-9f, 9f), _world.Random.Range(-5f, 5f), 0);
            Wanderer wanderer = obj.Add(new Wanderer());
            // Indexes ending in 0 get a collider and a sequence, those ending in 5 a collider
            // alone, and those ending in 1 only the late follower.
            if (i % 5 == 0) obj.Add(MakeCollider(i));
            if (i % 10 == 0) wanderer.StartSequence(Blink(obj));
            if (i % 10 == 1) obj.Add(new LateFollower());
        }
        for (int i = 0; i < 120; i++) _world.Step();
    }

    [Benchmark]
    public void Frame() => _world.Step();

    /// <summary>
    /// Only multiples of 5 arrive here, so i / 5 counts the colliders and its remainder cycles
    /// through the three shapes. A multiple of 5 divides by 4 only when it is a multiple of 20,
    /// which gives 50 triggers in 200: i = 20 is a trigger circle, i = 25 a solid polygon.
    /// </summary>
    private static Collider2D MakeCollider(int i) => (i / 5 % 3) switch
    {
        0 => new BoxCollider2D { Size = new Vector2(0.6f, 0.4f), IsTrigger = i % 4 == 0 },
        1 => new CircleCollider2D { Radius = 0.3f, IsTrigger = i % 4 == 0 },
        _ => new PolygonCollider2D { Points = [new(-0.3f, -0.3f), new(0.3f, -0.3f), new(0f, 0.35f)], IsTrigger = i % 4 == 0 },
    };

    private static IEnumerator Blink(SceneObject obj)
    {
        // One wait object serves every round, so the loop itself creates none while being timed.
        var wait = new WaitSeconds(0.1f);
        while (true)
        {
            obj.Tag = obj.Tag == "Hole" ? SceneObject.Untagged : "Hole";
            yield return wait;
        }
    }

    private sealed class Wanderer : Behaviour
    {
        private float _phase;

        protected internal override void Update()
        {
            _phase += Clock.DeltaTime;
            Vector3 p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + MathF.Sin(_phase) * 0.01f, p.Y + MathF.Cos(_phase) * 0.01f, p.Z);
            Transform.LocalRotation += 0.5f;
        }

        protected internal override void OnContactBegin(Collider2D other) => _phase += 0.01f;
    }

    private sealed class LateFollower : Behaviour
    {
        protected internal override void LateUpdate() => _ = Transform.Position;
    }
}
