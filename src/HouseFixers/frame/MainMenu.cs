namespace HouseFixers.Frame;

/// <summary>The first screen: Play (always a fresh house), quit, the site, and a rating.</summary>
public sealed class MainMenu : Init_Obj
{
    private const int RateButton = 3;

    public static MainMenu? insta;

    public ButtonBase[] m_buttons = [];

    public override void Initwake()
    {
        insta = this;
        if (BriskoExtra._get.GetRateValue() > 0) m_buttons[RateButton].SceneObject.SetActive(false);
        foreach (ButtonBase button in m_buttons) button.Transform.LocalScale = Vector3.Zero;
    }

    public void ActivateControl()
    {
        for (int i = 0; i < m_buttons.Length; i++)
        {
            if (i != RateButton) m_buttons[i].ButtonActivated();
        }
        if (BriskoExtra._get.GetRateValue() <= 0) m_buttons[RateButton].ButtonActivated();
        else m_buttons[RateButton].SceneObject.SetActive(false);
    }

    public void PlayGame()
    {
        Global.g_first_start = false;
        Global.ResetProgress();
        ChooseMenu.insta.ClearFloors();
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_ChooseLevel);
    }

    // A button tapped just after Play sends its message once the screen has begun to darken:
    // no dialog opens then, or it would be left over the chooser.
    public void ExitGame()
    {
        if (Leaving) return;
        BriskoExtra._get.AppTryQuit();
        Scene_Manager.insta.BlockControlCollider(false);
    }

    public void SiteLink()
    {
        if (!Leaving) BriskoExtra._get.ShowSite();
    }

    public void ScoreLink()
    {
        if (Leaving) return;
        BriskoExtra._get.ShowRate(value =>
        {
            if (value > 0) m_buttons[RateButton].SceneObject.SetActive(false);
        });
    }

    private static bool Leaving => Scene_Manager.insta.b_switching;

    protected override void OnActivated()
    {
        foreach (ButtonBase button in m_buttons) button.ButtonEnable(false);
    }
}
