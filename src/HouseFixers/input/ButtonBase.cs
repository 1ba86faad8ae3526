namespace HouseFixers.Input;

/// <summary>
/// A tappable button: a press clicks, bounces the button along its press curve and sends its
/// message to the receiver, at the start or after the bounce. Its collider is off for the whole
/// press, so a child's second tap cannot press it again before it has settled.
/// </summary>
public class ButtonBase : GameObj_Base
{
    public BoxCollider3D? m_col;
    public Collider2D? m_col2d;
    public AnimationCurve m_curveActivate = null!;
    public float m_timeActivated = 0.75f;
    public AnimationCurve m_curvePress = null!;
    public float m_timePressed = 0.5f;
    public bool m_receiveAtEnd = true;
    public bool m_blockControl;
    public bool b_pressed;
    public float m_AfterScaleDelay = 0.2f;
    public Behaviour? m_receiver;
    public string m_function = "";
    public bool m_send_params;
    public CButton_Prm m_params = new();
    public SoundClip? a_Sound;

    private readonly WaitSeconds _afterScale = new(0f);
    private Sequence? _appearing;
    private Sequence? _pressing;

    public override void Init()
    {
        base.Init();
        m_col = SceneObject.GetBehaviour<BoxCollider3D>();
        if (m_col == null) m_col2d = SceneObject.GetBehaviour<Collider2D>();
        b_pressed = false;
    }

    /// <summary>Shows or hides the button at once, without its appear animation.</summary>
    public virtual void ButtonEnable(bool value) => SceneObject.SetActive(value);

    /// <summary>Shows the button growing in along its appear curve; an appearance sends nothing.</summary>
    public virtual void ButtonActivated()
    {
        SetScale(m_curveActivate.Evaluate(0f));
        ButtonEnable(true);
        _appearing = StartSequence(ScalingButton(m_curveActivate, m_timeActivated, false));
    }

    public virtual void ButtonPressed()
    {
        if (!SceneObject.ActiveInHierarchy || b_pressed) return;
        b_pressed = true;
        SoundManager.insta?.PlaySound(a_Sound);
        _pressing = StartSequence(ScalingButton(m_curvePress, m_timePressed, true));
    }

    public void ReceiveFunc(bool receiver)
    {
        if (!receiver || m_receiver == null || string.IsNullOrEmpty(m_function)) return;
        m_receiver.SendMessage(m_function, m_send_params ? m_params : null);
    }

    public IEnumerator ScalingButton(AnimationCurve curve, float time, bool receiver)
    {
        if (receiver && m_blockControl) Scene_Manager.insta.BlockControlCollider(true);
        SetColliderEnabled(false);
        if (!m_receiveAtEnd) ReceiveFunc(receiver);
        float t = 0f;
        do
        {
            SetScale(curve.Evaluate(t));
            yield return null;
            t += Clock.DeltaTime / time;
        }
        while (t < 1f);
        _afterScale.Seconds = m_AfterScaleDelay;
        yield return _afterScale;
        SetScale(1f);
        if (m_receiveAtEnd) ReceiveFunc(receiver);
        BecomeIdle();
    }

    // A press or appearance that the button's deactivation cut short never reached its end and
    // left the collider off; without settling it here the button would stay dead for the run.
    protected override void OnActivated()
    {
        if (WasCutShort)
        {
            SetScale(1f);
            BecomeIdle();
        }
        base.OnActivated();
    }

    private bool WasCutShort =>
        _appearing is not { IsRunning: true } && _pressing is not { IsRunning: true } && (b_pressed || !IsColliderEnabled);

    private bool IsColliderEnabled => m_col?.Enabled ?? m_col2d?.Enabled ?? true;

    private void BecomeIdle()
    {
        SetColliderEnabled(true);
        b_pressed = false;
    }

    private void SetColliderEnabled(bool value)
    {
        if (m_col != null) m_col.Enabled = value;
        else if (m_col2d != null) m_col2d.Enabled = value;
    }

    private void SetScale(float scale) => Transform.LocalScale = new Vector3(scale);
}
