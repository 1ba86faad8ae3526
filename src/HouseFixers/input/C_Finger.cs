namespace HouseFixers.Input;

/// <summary>The tap hint: a finger that pulses where the child should tap.</summary>
public sealed class C_Finger : HintFinger
{
    public SceneObject? m_DisableOnStart;
    public float m_Time = 1f;
    public float start_Time_Offset;
    public bool m_loop = true;
    public AnimationCurve scaleCurve = null!;
    public bool m_toched;
    public bool m_AutoDisable;

    private Sequence? _pulse;

    public C_Finger()
        : base(CGesture.EType.tap)
    {
    }

    protected override bool HasEnded => m_toched;

    /// <summary>Every activation starts the hint afresh.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_toched = false;
        PlayHelpSound();
        ShowPicture(m_DisableOnStart, false);
        StopSequence(_pulse);
        _pulse = StartSequence(DelayedScale(m_Time, start_Time_Offset));
    }

    public void OnTapped()
    {
        m_toched = true;
        StopSequence(_pulse);
        SendEndMessage();
        if (m_AutoDisable) SceneObject.SetActive(false);
    }

    /// <summary>
    /// One pulse cycle after another in the same sequence. Each cycle eases from the curve's
    /// starting size into the curve, so a cycle that starts late in the curve does not jump.
    /// </summary>
    public IEnumerator DelayedScale(float aTime, float _startT)
    {
        float s0 = scaleCurve.Evaluate(0f);
        for (float start = _startT; ; start = 0f)
        {
            for (float t = start; t < 1f; t += Clock.DeltaTime / aTime)
            {
                Transform.LocalScale = new Vector3(GameMath.Lerp(s0, scaleCurve.Evaluate(t), t));
                yield return null;
            }
            Transform.LocalScale = new Vector3(scaleCurve.Evaluate(1f));
            if (m_toched || !m_loop) yield break;
        }
    }

    protected override void EndHint() => OnTapped();
}
