namespace HouseFixers.Frame;

/// <summary>The main menu's group: the house front, the title picture and four picture buttons.</summary>
public static class MainMenuScene
{
    // The small buttons stay within 5 units of the centre, so a square window still shows them.
    public static MainMenu Build(SceneObject group, GameAudio audio)
    {
        group.PictureChild("Background", "frame/menu_background", order: -100, z: 5f);
        group.PictureChild("Title", "frame/menu_title", 0f, 2.55f, order: 10).With(new SinMove { yAmpl = 0.08f, ySpeed = 1.6f });
        MainMenu menu = group.Add(new MainMenu());
        menu.m_buttons =
        [
            ButtonFactory.Make(group, "Play", "frame/button_play", 0f, -0.75f, menu, nameof(MainMenu.PlayGame), audio.Click),
            WithBlock(ButtonFactory.Make(group, "Exit", "frame/button_exit", -4.1f, -3.7f, menu, nameof(MainMenu.ExitGame), audio.Click)),
            ButtonFactory.Make(group, "Site", "frame/button_site", 2.4f, -3.7f, menu, nameof(MainMenu.SiteLink), audio.Click),
            ButtonFactory.Make(group, "Rate", "frame/button_rate", 4.1f, -3.7f, menu, nameof(MainMenu.ScoreLink), audio.Click),
        ];
        return menu;
    }

    // The quit question is asked over a blocked menu; answering it unblocks the menu again.
    private static ButtonBase WithBlock(ButtonBase button)
    {
        button.m_blockControl = true;
        return button;
    }
}
