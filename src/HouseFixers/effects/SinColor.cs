namespace HouseFixers.Effects;

/// <summary>
/// Pulses the alpha of its sprite, linearly up and down, to draw the child's eye (cut lines,
/// places to put things). It can switch itself, or only its sprite, off a while after it appears.
/// </summary>
public sealed class SinColor : Init_Obj
{
    public SpriteRenderer m_render = null!;
    public Color m_Color;

    /// <summary>x: lowest alpha, y: height of the pulse, z: speed.</summary>
    public Vector3 m_AlfaRange = new(0.25f, 0.25f, 0.5f);

    public float f_disableAfter;
    public float f_disableSpriteAfter;

    private readonly WaitSeconds _objectWait = new(0f);
    private readonly WaitSeconds _spriteWait = new(0f);

    public override void Initwake()
    {
        m_render = SceneObject.RequireBehaviour<SpriteRenderer>();
        m_Color = m_render.Color;
    }

    protected override void OnActivated()
    {
        m_render.Color = m_Color;
        m_render.Enabled = true;
        if (f_disableAfter > 0f) StartSequence(IDisableObject());
        if (f_disableSpriteAfter > 0f) StartSequence(IDisableSprite());
    }

    protected override void LateUpdate()
    {
        float alpha = m_AlfaRange.X + PingPong((float)(Clock.Time * m_AlfaRange.Z), m_AlfaRange.Y);
        m_render.Color = m_Color.WithAlpha(alpha);
    }

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, linearly, with period 2 × length.</summary>
    private static float PingPong(float value, float length)
    {
        if (length <= 0f) return 0f;
        float period = 2f * length;
        float v = value - MathF.Floor(value / period) * period;
        return length - MathF.Abs(v - length);
    }

    private IEnumerator IDisableObject()
    {
        _objectWait.Seconds = f_disableAfter;
        yield return _objectWait;
        SceneObject.SetActive(false);
    }

    private IEnumerator IDisableSprite()
    {
        _spriteWait.Seconds = f_disableSpriteAfter;
        yield return _spriteWait;
        m_render.Enabled = false;
    }
}
