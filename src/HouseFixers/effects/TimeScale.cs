namespace HouseFixers.Effects;

/// <summary>
/// Scales its object along a curve: pop-ups grow with the main curve and shrink with the second,
/// screws and pieces pulse. One run at a time: starting a run replaces the one under way, so an
/// old run can never finish on top of a new one.
/// </summary>
public sealed class TimeScale : Behaviour
{
    [NotFromBuilder]
    public Transform m_transf = null!;
    public Collider2D? m_collider;
    public float currentScale;
    public AnimationCurve m_curve = null!;
    public AnimationCurve m_curve2 = null!;
    public float m_TimeScale = 0.25f;
    public bool b_X_axis = true;
    public bool b_Y_axis = true;
    public bool b_Z_axis = true;
    public bool m_AutoStart;
    public bool m_AutoDisable;
    public bool m_Loop;
    public bool m_From_One;
    public Vector3 v_Current_Scale;
    public Vector3 v_inited_Scale;
    public bool b_inited;

    private Sequence? m_run;

    public void Init()
    {
        m_collider = SceneObject.GetBehaviour<Collider2D>();
        m_transf = Transform;
        v_inited_Scale = m_transf.LocalScale;
        b_inited = true;
    }

    public void StartScale() => StartScale(true);

    /// <summary>Starts a run with the main curve or the second one, activating the object if needed.</summary>
    public void StartScale(bool _mainCurve)
    {
        AnimationCurve curve = BeginRun(_mainCurve);
        // Activation may start an auto run of its own; the run asked for here replaces it.
        SceneObject.SetActive(true);
        if (!SceneObject.ActiveInHierarchy) return;
        StopSequence(m_run);
        m_run = StartSequence(ScalingTransf(curve));
    }

    protected override void OnActivated()
    {
        if (m_AutoStart) StartScale();
    }

    private AnimationCurve BeginRun(bool mainCurve)
    {
        if (!b_inited) Init();
        v_Current_Scale = m_From_One ? Vector3.One : v_inited_Scale;
        AnimationCurve curve = mainCurve ? m_curve : m_curve2;
        ApplyScale(curve.Evaluate(0f));
        return curve;
    }

    // A loop goes on inside the same sequence, so a looping pulse allocates nothing per run.
    private IEnumerator ScalingTransf(AnimationCurve curve)
    {
        while (true)
        {
            m_transf.LocalScale = v_Current_Scale;
            for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_TimeScale)
            {
                ApplyScale(curve.Evaluate(t));
                yield return null;
            }
            ApplyScale(curve.Evaluate(1f));
            RefitCollider();
            if (m_AutoDisable && currentScale == 0f) SceneObject.SetActive(false);
            if (!m_Loop) yield break;
            if (!SceneObject.ActiveSelf)
            {
                // Switched off by its own end: the next run switches it on again.
                StartScale();
                yield break;
            }
            curve = BeginRun(true);
        }
    }

    private void ApplyScale(float s)
    {
        currentScale = s;
        var factor = new Vector3(b_X_axis ? s : 1f, b_Y_axis ? s : 1f, b_Z_axis ? s : 1f);
        m_transf.LocalScale = v_Current_Scale * factor;
    }

    // Off and on again, so that contacts and probes see the collider at its new size.
    private void RefitCollider()
    {
        if (m_collider is not { Enabled: true }) return;
        m_collider.Enabled = false;
        m_collider.Enabled = true;
    }
}
