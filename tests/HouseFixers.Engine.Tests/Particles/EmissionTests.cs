/*
 * Checks when a particle system emits, how many particles it holds and how long they live, counted
 * in frames of 1/60 s. A test sets up a quiet system, hands it to a scene, steps the scene and
 * reads the particle count. Settings go in before the scene is built, and expected counts depend
 * on exact frame numbers, so an extra step shifts them.
 */
namespace HouseFixers.Engine.Tests.Particles;

public class EmissionTests
{
    [Theory]
    [InlineData(1000, 30, 50)]
    [InlineData(40, 30, 40)]
    [InlineData(10, 10, 10)]
    public void Bursts_fire_on_the_frame_their_time_begins_and_stop_at_the_particle_limit(int max, int afterFirst, int afterSecond)
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.MaxParticles = max;
        system.Looping = false;
        // The later burst is listed first, so the expected counts hold only if bursts fire by time
        // and not by list position.
        system.Bursts = [new ParticleBurst(0.5f, 20), new ParticleBurst(0f, 30)];
        var scene = new ParticleScene(system);

        scene.Step();
        Assert.Equal(afterFirst, system.ParticleCount);
        scene.Step(29); // frame 30 covers 29/60 s up to, not including, 0.5 s
        Assert.Equal(afterFirst, system.ParticleCount);
        scene.Step();
        // Frame 31 starts at 0.5 s and fires the second burst. With a limit of 40, only 10 of its
        // 20 particles fit beside the first 30.
        Assert.Equal(afterSecond, system.ParticleCount);
    }

    [Fact]
    public void A_looping_cycle_fires_its_bursts_again_exactly_one_duration_later()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.Duration = 1f;
        system.Bursts = [new ParticleBurst(0f, 5)];
        var scene = new ParticleScene(system);

        var counts = new List<int>();
        for (int frame = 1; frame <= 122; frame++)
        {
            scene.Step();
            counts.Add(system.ParticleCount);
        }

        Assert.Equal(5, counts[0]);
        Assert.Equal(5, counts[59]);
        // Index 60 is frame 61, which starts at 1 s, one duration after the first burst. The
        // earlier five must still be alive for the count to reach 10.
        Assert.Equal(10, counts[60]);
        Assert.Equal(10, counts[119]);
        Assert.Equal(15, counts[120]);
    }

    [Theory]
    [InlineData(30f, 1f, 30)]
    [InlineData(7f, 1f, 7)]
    [InlineData(90f, 0.5f, 45)]
    public void The_rate_over_a_cycle_that_does_not_loop_emits_rate_times_duration_then_stops(float rate, float duration, int expected)
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.RateOverTime = rate;
        system.Duration = duration;
        system.Looping = false;
        var scene = new ParticleScene(system);

        int frames = GameClock.FramesFor(duration);
        scene.Step(frames - 1);
        Assert.True(system.IsPlaying);
        // One frame before the end the count is rounded down: a rate of 7 gives 7 × 59 / 60 =
        // 6.88, so 6. The small addend keeps float error from dropping a whole number by one.
        Assert.Equal((int)MathF.Floor(rate * (frames - 1) / 60f + 1e-4f), system.ParticleCount);
        scene.Step();
        Assert.Equal(expected, system.ParticleCount);
        Assert.False(system.IsPlaying);
        scene.Step(60);
        Assert.Equal(expected, system.ParticleCount);
        // Emission has ended, but the particles left keep the system alive.
        Assert.True(system.IsAlive);
    }

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0.25f, 15)]
    [InlineData(1f / 60f, 1)]
    [InlineData(1.1f, 66)]
    public void A_particle_is_shown_for_its_lifetime_in_frames_and_gone_the_frame_after(float lifetime, int framesShown)
    {
        ParticleSystem system = ParticleScene.Quiet();
        var scene = new ParticleScene(system);
        scene.Step();

        system.Emit(new EmitParams { StartLifetime = lifetime });
        Assert.Equal(1, system.ParticleCount);
        scene.Step(framesShown - 1);
        Assert.Equal(1, system.ParticleCount);
        scene.Step();
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void A_burst_particle_lives_as_long_as_one_emitted_by_hand()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartLifetime = 0.5f;
        system.Looping = false;
        system.Bursts = [new ParticleBurst(0f, 1)];
        var scene = new ParticleScene(system);

        scene.Step(30);
        Assert.Equal(1, system.ParticleCount);
        // The burst fires in frame 1 with its particle at age zero, so after 30 steps it has aged
        // 29 frames.
        Assert.Equal(29 / 60f, 0.5f - scene.Particles()[0].RemainingLifetime, 4);
        scene.Step();
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Random_ranges_stay_inside_their_bounds_and_repeat_with_the_same_seed()
    {
        static Particle[] Emitted(ulong seed)
        {
            ParticleSystem system = ParticleScene.Quiet();
            system.StartSpeed = new RandomRange<float>(1f, 2f);
            system.StartLifetime = new RandomRange<float>(3f, 4f);
            system.StartSize = new RandomRange<Vector3>(new Vector3(0.1f, 0.2f, 1f), new Vector3(0.3f, 0.6f, 1f));
            system.StartColor = new RandomRange<Color>(Color.Black, Color.White);
            system.StartRotation = new RandomRange<float>(-90f, 90f);
            system.Shape.SpreadAngle = 360f;
            var scene = new ParticleScene(system, seed);
            system.Emit(200);
            return scene.Particles();
        }

        Particle[] first = Emitted(7);
        Assert.Equal(first, Emitted(7));
        Assert.NotEqual(first, Emitted(8));
        foreach (Particle p in first)
        {
            Assert.InRange(p.Velocity.Length(), 1f - 1e-5f, 2f + 1e-5f);
            Assert.InRange(p.StartLifetime, 3f, 4f);
            Assert.InRange(p.Rotation, -90f, 90f);
            // Y's bounds are twice X's, so one shared fraction keeps the ratio: halfway gives 0.2
            // and 0.4.
            Assert.Equal(p.StartSize.X * 2f, p.StartSize.Y, 4); // one pick for all axes keeps the shape
            Assert.Equal(p.StartColor.R, p.StartColor.G);
        }
        // A constant pick would pass the range checks, so 200 picks must also cover over 0.9 of
        // the 1 s range.
        Assert.True(first.Max(p => p.StartLifetime) - first.Min(p => p.StartLifetime) > 0.9f);
    }
}
