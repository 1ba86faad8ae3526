namespace HouseFixers.Effects;

/// <summary>
/// Makes the particles of its effect pulse in width and height: each particle reads the size
/// curve at its own phase, a twentieth of a cycle after the one before it, and its height runs a
/// quarter of a cycle behind its width.
/// </summary>
public sealed class Sinus_Scale_PS : Init_Obj
{
    private const float PhasePerParticle = 0.05f;
    private const float HeightLag = 0.25f;

    public bool b_activated;
    public ParticleSystem m_ps = null!;
    public Particle[] p = [];
    public AnimationCurve m_Scale_curveX = null!;

    /// <summary>Phase from 0 to 1.</summary>
    public float _angle;

    /// <summary>Phase units per second.</summary>
    public float _Speed = 1f;

    public override void Initwake()
    {
        m_ps = SceneObject.RequireBehaviour<ParticleSystem>();
        p = new Particle[m_ps.MaxParticles];
    }

    protected override void OnActivated()
    {
        b_activated = true;
        _angle = 0f;
    }

    protected override void OnDeactivated() => b_activated = false;

    protected override void LateUpdate()
    {
        if (!b_activated) return;
        _angle = Wrap01(_angle + Clock.DeltaTime * _Speed);
        int count = m_ps.GetParticles(p);
        for (int i = 0; i < count; i++)
        {
            float phase = Wrap01(i * PhasePerParticle + _angle);
            float width = m_Scale_curveX.Evaluate(phase);
            float height = m_Scale_curveX.Evaluate(Wrap01(phase + HeightLag));
            p[i].StartSize = new Vector3(width, height, 1f);
        }
        m_ps.SetParticles(p.AsSpan(0, count));
    }

    // Whole cycles are dropped, so the twenty-first particle and those after it keep pulsing.
    private static float Wrap01(float phase) => phase - MathF.Floor(phase);
}
