namespace HouseFixers.Effects;

/// <summary>
/// Fades its object's sprite along a curve of alpha. The game shows no text, so a sprite is all
/// there is to fade. The last value shown is the one of the last frame before the end, not the
/// curve's end value; one fade at a time, a new one replaces the one under way.
/// </summary>
public sealed class TimeAlpha : Init_Obj
{
    public SpriteRenderer? m_Spr_render;
    public Color m_Color;
    public AnimationCurve m_curve = null!;
    public float m_TimeScale = 0.25f;
    public bool m_AutoStart;
    public bool m_AutoDisable;
    public bool m_inited;

    public override void Initwake()
    {
        if (m_inited) return;
        m_Spr_render = SceneObject.GetBehaviour<SpriteRenderer>();
        m_inited = true;
    }

    public void StartAlfa()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        StopAlfa();
        if (m_Spr_render != null)
        {
            m_Color = m_Spr_render.Color.WithAlpha(m_curve.Evaluate(0f));
            m_Spr_render.Color = m_Color;
            m_Spr_render.Enabled = true;
        }
        StartSequence(StartAlpha());
    }

    /// <summary>Stops the fade where it is.</summary>
    public void StopAlfa() => StopAllSequences();

    protected override void OnActivated()
    {
        if (m_AutoStart) StartAlfa();
    }

    private IEnumerator StartAlpha()
    {
        float t = 0f;
        while (t < 1f)
        {
            m_Color = m_Color.WithAlpha(m_curve.Evaluate(t));
            Show();
            yield return null;
            t += Clock.DeltaTime / m_TimeScale;
        }
        Show();
        if (m_AutoDisable) SceneObject.SetActive(false);
    }

    private void Show()
    {
        if (m_Spr_render != null) m_Spr_render.Color = m_Color;
    }
}
