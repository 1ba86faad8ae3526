namespace HouseFixers.Effects;

/// <summary>
/// Slides a panel up or down between two heights (the fireplace's log panel). Its geometry lives
/// in <see cref="GameObj_Base.m_Offset"/>: x is the local y where it is shown, y the local y
/// where it is hidden, z the seconds of one slide. A slid-out panel switches itself off; its
/// user switches it on again before the next slide in. A new slide replaces the one under way.
/// </summary>
public sealed class PanelMoverY : GameObj_Base
{
    public ESound a_On_Sound = ESound.Panel_On_Screen;
    public ESound a_Off_Sound = ESound.Panel_Off_Screen;
    public AnimationCurve y_move_curve = null!;
    public Vector3 v_Pos_On;
    public Vector3 v_Pos_Off;

    /// <summary>The panel's picture, shown only while it is out or moving.</summary>
    public SceneObject m_Panel = null!;

    /// <summary>The coming-on sound follows the start of the slide by this much.</summary>
    public WaitSeconds w_sound = new(0.25f);

    /// <summary>Told, by <see cref="m_function"/>, that a slide in has ended.</summary>
    public Behaviour? m_receiver;

    public string? m_function;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        Vector3 here = transf.LocalPosition;
        v_Pos_On = new Vector3(here.X, m_Offset.X, here.Z);
        v_Pos_Off = new Vector3(here.X, m_Offset.Y, here.Z);
        m_Panel = transf.GetChild(0).SceneObject;
    }

    public override void OnEnableInit()
    {
        Init();
        transf.LocalPosition = v_Pos_Off;
        m_Panel.SetActive(false);
    }

    /// <summary>
    /// Slides in (true) or out (false). Taps stay blocked afterwards: the panel's user decides
    /// when the child may play again.
    /// </summary>
    public void SetPanel(bool value)
    {
        Scene_Manager.insta.BlockControlCollider(true);
        StopAllSequences();
        if (value)
        {
            StartSequence(IOnSound());
            StartSequence(IMove(v_Pos_Off, v_Pos_On, true));
        }
        else
        {
            SoundManager.insta?.PlaySound(a_Off_Sound);
            StartSequence(IMove(v_Pos_On, v_Pos_Off, false));
        }
    }

    private IEnumerator IOnSound()
    {
        yield return w_sound;
        SoundManager.insta?.PlaySound(a_On_Sound);
    }

    private IEnumerator IMove(Vector3 from, Vector3 to, bool slideIn)
    {
        transf.LocalPosition = from;
        if (slideIn) m_Panel.SetActive(true);
        yield return CurveSlide.Run(transf, false, from, new Vector3(0f, to.Y - from.Y, 0f), to, y_move_curve, m_Offset.Z);
        if (!slideIn)
        {
            m_Panel.SetActive(false);
            SceneObject.SetActive(false);
        }
        else if (m_receiver != null && !string.IsNullOrEmpty(m_function))
        {
            m_receiver.SendMessage(m_function);
        }
    }
}
