/*
 * Uses a particle system as a store of lasting marks, emitted one at a time at chosen points.
 * StampEmitter supplies the set-up the tests share: no emission of its own, no speed, endless life
 * and world space, so a mark stays where it was put when the emitter moves on. Tests then check
 * the values a mark takes, its permanence, the memory cost of a frame and the particle limit.
 */
namespace HouseFixers.Engine.Tests.Particles;

public class StampTests
{
    private static ParticleSystem StampEmitter() => new()
    {
        RateOverTime = 0f,
        StartLifetime = float.PositiveInfinity,
        StartSpeed = 0f,
        SimulationSpace = SimulationSpace.World,
        MaxParticles = 10_000,
        Sprite = ParticleScene.Dot,
    };

    [Fact]
    public void One_particle_emitted_at_a_point_takes_the_given_colour_size_and_lifetime()
    {
        var scene = new ParticleScene(StampEmitter());
        var blue = new Color(0.2f, 0.4f, 1f, 0.8f);

        // The given lifetime overrides the emitter's infinite one. Emitted between steps, the
        // particle ages from the next step on, and 0.1 seconds are used up after 6 frames.
        scene.System.Emit(new EmitParams { Position = new Vector3(2f, -1f, 0f), StartColor = blue, StartSize = new Vector3(0.5f, 0.3f, 1f), StartLifetime = 0.1f });

        Particle p = Assert.Single(scene.Particles());
        Assert.Equal((new Vector3(2f, -1f, 0f), blue, 0.1f), (p.Position, p.StartColor, p.StartLifetime));
        DrawItem item = Assert.Single(scene.Draw().ToArray());
        ParticleScene.AssertNear(new Vector2(2f, -1f), ParticleScene.Centre(item));
        ParticleScene.AssertNear(new Vector2(0.5f, 0.3f), ParticleScene.Sides(item));
        Assert.Equal(blue, item.Tint);
        scene.Step(6);
        Assert.Equal(0, scene.System.ParticleCount);
    }

    [Fact]
    public void Moving_the_emitter_and_emitting_one_leaves_a_trail_of_stamps_that_stay_put()
    {
        var scene = new ParticleScene(StampEmitter());
        ParticleSystem system = scene.System;
        for (int i = 0; i < 10; i++)
        {
            scene.Emitter.Transform.LocalPosition = new Vector3(i * 0.1f, 1f, 0f);
            // Changing the system's start colour affects later particles only; stamps already
            // emitted keep theirs, as the check after ten more seconds confirms.
            system.StartColor = new Color(i / 10f, 0f, 0f);
            system.Emit(1);
            scene.Step();
        }

        scene.Step(600);

        Particle[] stamps = scene.Particles();
        Assert.Equal(10, stamps.Length);
        for (int i = 0; i < stamps.Length; i++)
        {
            Assert.Equal(new Vector3(i * 0.1f, 1f, 0f), stamps[i].Position);
            Assert.Equal(i / 10f, stamps[i].StartColor.R);
        }
    }

    [Fact]
    public void Five_thousand_stamps_stay_put_and_a_frame_with_them_allocates_nothing()
    {
        var scene = new ParticleScene(StampEmitter());
        ParticleSystem system = scene.System;
        // Lays the stamps out in 50 rows of 100, 0.1 apart. The row uses integer division: stamp
        // 1234 falls in column 34 of row 12, at (3.4, 1.2).
        for (int i = 0; i < 5000; i++)
            system.Emit(new EmitParams { Position = new Vector3(i % 100 * 0.1f, i / 100 * 0.1f, 0f), StartColor = new Color(1f, i / 5000f, 0f) });
        Particle[] emitted = scene.Particles();
        // Warm-up frames keep one-time costs, such as growing the draw list, out of the
        // measurement.
        for (int i = 0; i < 30; i++)
        {
            scene.Step();
            scene.Draw();
        }

        // The counter covers the current thread only, so other threads don't disturb it. Nothing
        // that allocates, such as Particles(), may go inside the measured loop.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            scene.Step();
            scene.Draw();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(5000, scene.Draws.Count);
        // Compared without tolerance: the stamps must not drift at all, and an infinite lifetime
        // remains infinite when time is taken off.
        Assert.Equal(emitted, scene.Particles());
    }

    [Fact]
    public void Emission_beyond_the_limit_is_dropped()
    {
        ParticleSystem system = StampEmitter();
        system.MaxParticles = 3;
        var scene = new ParticleScene(system);

        system.Emit(2);
        // Two places are taken, so one of these five fits. It lands at index 2, behind the earlier
        // ones.
        system.Emit(new EmitParams { Position = Vector3.One }, count: 5);

        Assert.Equal(3, system.ParticleCount);
        Assert.Equal(Vector3.One, scene.Particles()[2].Position);
    }
}
