/*
 * Steps particle systems frame by frame to check when they play, stop, expire and switch their
 * emitter object off. A test configures a system, wraps it in a ParticleScene and then mixes World
 * steps with calls such as Stop, Play or SetActive. The counts rest on a frame of 1/60 second and
 * on particles born inside a step not ageing until the next one.
 */
namespace HouseFixers.Engine.Tests.Particles;

public class LifecycleTests
{
    /// <summary>
    /// The 0.2 second duration (12 frames) ends well before the 0.5 second lifetime (30 frames), so
    /// a system can have stopped playing while its particles still live.
    /// </summary>
    private static ParticleSystem OneShot(ParticleStopAction action) => new()
    {
        RateOverTime = 0f,
        StartLifetime = 0.5f,
        Duration = 0.2f,
        Looping = false,
        Bursts = [new ParticleBurst(0f, 10)],
        StopAction = action,
        Sprite = ParticleScene.Dot,
    };

    [Fact]
    public void A_one_shot_burst_deactivates_its_object_once_its_last_particle_died_and_plays_again_when_reactivated()
    {
        var scene = new ParticleScene(OneShot(ParticleStopAction.Deactivate));
        ParticleSystem system = scene.System;

        // After 30 steps the particles, born in the first, have aged only 29 frames; step 31
        // brings them to 0.5 seconds, and their death triggers the stop action.
        scene.Step(30);
        Assert.False(system.IsPlaying);
        Assert.Equal(10, system.ParticleCount);
        Assert.True(scene.Emitter.ActiveSelf);
        scene.Step();
        Assert.False(scene.Emitter.ActiveSelf);
        Assert.False(system.IsAlive);

        scene.Emitter.SetActive(true);
        Assert.True(system.IsPlaying);
        scene.Step();
        Assert.Equal(10, system.ParticleCount);
    }

    [Fact]
    public void Without_a_stop_action_a_finished_burst_stays_active()
    {
        var scene = new ParticleScene(OneShot(ParticleStopAction.None));

        scene.Step(120);

        Assert.True(scene.Emitter.ActiveSelf);
        Assert.False(scene.System.IsAlive);
    }

    [Fact]
    public void Stopping_with_clear_ends_a_one_shot_at_once_and_stopping_without_lets_its_particles_finish()
    {
        var cleared = new ParticleScene(OneShot(ParticleStopAction.Deactivate));
        var finishing = new ParticleScene(OneShot(ParticleStopAction.Deactivate));
        cleared.Step(5);
        finishing.Step(5);

        // Clearing leaves nothing to wait for, so the next step deactivates the object. The other
        // burst has aged 5 frames after its sixth step and needs 25 more to reach 30.
        cleared.System.Stop(clear: true);
        finishing.System.Stop();
        cleared.Step();
        finishing.Step();

        Assert.False(cleared.Emitter.ActiveSelf);
        Assert.True(finishing.Emitter.ActiveSelf);
        Assert.Equal(10, finishing.System.ParticleCount);
        finishing.Step(25);
        Assert.False(finishing.Emitter.ActiveSelf);
    }

    [Fact]
    public void A_system_that_does_not_play_on_activation_waits_for_play_and_emit_works_regardless()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.PlayOnActivation = false;
        system.RateOverTime = 60f;
        var scene = new ParticleScene(system);

        scene.Step(10);
        Assert.Equal(0, system.ParticleCount);
        system.Emit(3);
        Assert.Equal(3, system.ParticleCount);

        system.Play();
        // A rate of 60 per second adds one particle a frame, so ten frames bring the 3 emitted by
        // hand to 13. The 100 second lifetime from Quiet keeps expiry out of the count.
        scene.Step(10);
        Assert.Equal(13, system.ParticleCount);
        system.Stop();
        scene.Step(10);
        Assert.Equal(13, system.ParticleCount);
        system.Clear();
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void An_inactive_system_keeps_its_particles_still_and_undrawn_until_it_returns()
    {
        ParticleSystem system = ParticleScene.Quiet();
        // With a speed of zero the particles would stand still anyway, and the comparison after 30
        // inactive frames would prove nothing.
        system.StartSpeed = 1f;
        var scene = new ParticleScene(system);
        system.Emit(4);
        scene.Step();
        Particle[] before = scene.Particles();

        scene.Emitter.SetActive(false);
        scene.Step(30);
        Assert.Equal(0, scene.Draw().Length);
        Assert.Equal(before, scene.Particles());

        scene.Emitter.SetActive(true);
        Assert.Equal(4, scene.Draw().Length);
    }
}
