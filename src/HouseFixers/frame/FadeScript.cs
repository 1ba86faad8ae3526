namespace HouseFixers.Frame;

/// <summary>
/// The full-screen black fader. While its collider is enabled the button ray hits it instead of
/// any button: that is what "blocking control" means throughout the game.
/// </summary>
public sealed class FadeScript : Behaviour
{
    private const float HiddenAlpha = 0.05f;

    public SpriteRenderer m_render = null!;
    public AnimationCurve m_curve = AnimationCurve.Linear(0, 0, 1, 1);
    public BoxCollider3D? m_collider;
    public Color m_Color = Color.Black;
    public Behaviour? m_Receiver;
    public string m_Func = "";
    public CTimer t_Timer = new(0f, false);
    public float f_alpha;
    public float f_targetAlpha;

    public void Init(float _alpha)
    {
        m_render = SceneObject.RequireBehaviour<SpriteRenderer>();
        m_Color = m_render.Color.WithAlpha(_alpha);
        m_render.Color = m_Color;
        if (_alpha <= HiddenAlpha) HideIfClear();
    }

    public void StartFade(float _targetAlpha, float _time)
    {
        m_render.Enabled = true;
        if (m_collider != null) m_collider.Enabled = true;
        f_alpha = m_Color.A;
        f_targetAlpha = _targetAlpha;
        t_Timer.Start(_time);
    }

    public void AddCBFunc(Behaviour _receiver, string _func)
    {
        m_Receiver = _receiver;
        m_Func = _func;
    }

    public void ClearCB() => m_Receiver = null;

    public void RunCB()
    {
        if (m_Receiver != null) m_Receiver.SceneObject.SendMessage(m_Func, requireReceiver: true);
    }

    /// <summary>A full-screen advertisement only when a mini-game is left for the chooser.</summary>
    public static void ShowInterstitial()
    {
        if (Scene_Manager.me_scenaOld > EScenaType.ChooseMenu && Scene_Manager.me_scenaNext == EScenaType.ChooseMenu)
            BriskoSupport.InterstitialShow();
    }

    // The timer runs at half speed, so a fade of duration d takes 2d seconds.
    protected override void Update()
    {
        if (!t_Timer.active) return;
        if (!t_Timer.Update(Clock.DeltaTime / 2f))
        {
            SetAlpha(m_curve.Evaluate(GameMath.Lerp(f_alpha, f_targetAlpha, t_Timer.w)));
            return;
        }
        SetAlpha(f_targetAlpha);
        HideIfClear();
        RunCB();
        // After the callback, so a block that the callback itself asked for is lifted when the fade ended clear.
        HideIfClear();
    }

    private void SetAlpha(float alpha)
    {
        m_Color = m_Color.WithAlpha(alpha);
        m_render.Color = m_Color;
    }

    private void HideIfClear()
    {
        if (m_Color.A > HiddenAlpha) return;
        m_render.Enabled = false;
        if (m_collider != null) m_collider.Enabled = false;
    }
}
