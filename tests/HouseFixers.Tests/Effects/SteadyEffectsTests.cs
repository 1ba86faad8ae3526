/*
 * Checks that a world running many effects on one object allocates no managed memory per frame
 * once it has settled.
 */
namespace HouseFixers.Tests.Effects;

public class SteadyEffectsTests
{
    [Fact]
    public void A_frame_with_every_running_effect_allocates_nothing_once_warmed_up()
    {
        var world = new World();
        SceneObject obj = world.CreateObject("effects", active: false);
        obj.Add(new SpriteRenderer());
        var blinker = obj.Add(new SinColor());
        obj.Add(new SinMove());
        obj.Add(new SinRotate { yAmpl = 10f });
        var shaker = obj.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.1f, 0.1f, 0f), _Speed = 20f });
        var effect = obj.Add(new ParticleSystem { PlayOnActivation = false, StartLifetime = float.PositiveInfinity, MaxParticles = 40 });
        var pulser = obj.Add(new Sinus_Scale_PS { m_Scale_curveX = AnimationCurve.Polyline((0, 0.2f), (0.5f, 0.4f), (1, 0.2f)) });
        obj.Add(new TimeScale { m_curve = AnimationCurve.Polyline((0, 1), (0.5f, 1.2f), (1, 1)), m_Loop = true, m_AutoStart = true });
        blinker.Initwake();
        shaker.Init();
        pulser.Initwake();
        obj.SetActive(true);
        effect.Emit(40);
        // The first second lets one-time allocations happen before the measurement starts.
        world.Step(60);

        // The counter covers this thread only, so tests running in parallel on others do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A sequence still running shows that the measured frames had work to do.
        Assert.Equal(1, world.Sequences.RunningCount);
    }
}
