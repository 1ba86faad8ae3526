/*
 * Checks a component that rewrites the size of every live particle each frame from a curve,
 * producing a wave along the particle order. The linear curve returns its own input, so a
 * particle's width is simply its phase. Phase recomputes that expected value.
 */
namespace HouseFixers.Tests.Effects;

public class SinusScaleParticlesTests
{
    private const int Count = 50;

    private readonly EngineDriver _driver = new();
    private readonly Particle[] _read = new Particle[Count];

    private Sinus_Scale_PS MakePulser()
    {
        SceneObject obj = _driver.World.CreateObject("sparkles", active: false);
        // Particles that neither move nor expire, with no emission on activation, keep the count
        // at the 50 emitted by hand.
        var effect = obj.Add(new ParticleSystem
        {
            MaxParticles = 64,
            PlayOnActivation = false,
            StartSpeed = 0f,
            StartLifetime = float.PositiveInfinity,
        });
        var pulser = obj.Add(new Sinus_Scale_PS { m_Scale_curveX = AnimationCurve.Linear(0, 0, 1, 1), _Speed = 7.8f });
        pulser.Initwake();
        obj.SetActive(true);
        effect.Emit(Count);
        return pulser;
    }

    private static float Phase(int i, float angle)
    {
        // Only the fraction counts: particle 21 at angle 0.13 has 1.05 + 0.13 = 1.18 and reads the
        // curve at 0.18.
        float phase = i * 0.05f + angle;
        return phase - MathF.Floor(phase);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void Each_particle_reads_the_curve_a_twentieth_of_a_cycle_after_the_one_before_with_its_height_a_quarter_behind(int frames)
    {
        Sinus_Scale_PS pulser = MakePulser();

        _driver.Step(frames);

        // The speed of 7.8 advances the angle by 7.8 / 60 = 0.13 a frame, wrapping at 1.
        float angle = frames * 0.13f % 1f;
        Assert.Equal(Count, pulser.m_ps.GetParticles(_read));
        foreach (int i in new[] { 0, 3, 19, 21, 45, 49 })
        {
            float width = Phase(i, angle);
            float height = Phase(0, width + 0.25f);
            Approx.Equal(new Vector3(width, height, 1f), _read[i].StartSize, 1e-3f);
        }
    }

    [Fact]
    public void Its_buffer_holds_as_many_particles_as_the_effect_can()
    {
        Sinus_Scale_PS pulser = MakePulser();

        // 64 is the capacity, not the 50 particles alive.
        Assert.Equal(64, pulser.p.Length);
    }

    [Fact]
    public void A_deactivated_pulser_starts_its_phase_again_when_it_returns()
    {
        Sinus_Scale_PS pulser = MakePulser();
        _driver.Step(4);
        pulser.SceneObject.SetActive(false);
        Assert.False(pulser.b_activated);

        pulser.SceneObject.SetActive(true);
        _driver.Step(1);

        // One frame's advance; a phase kept from before would stand at 0.65.
        Approx.Equal(0.13f, pulser._angle, 1e-5f);
    }
}
