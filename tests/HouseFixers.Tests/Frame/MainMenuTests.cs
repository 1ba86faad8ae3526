/*
 * Drives the main menu with taps and simulated time, and checks the dialogs, the switch to the
 * chooser and the stored rating. The constructor waits for the menu before it takes
 * MainMenu.insta, so each test starts with buttons that can be pressed. A tap does not act at
 * once, which is why the tests run the driver for about a second between a tap and its check.
 */
namespace HouseFixers.Tests.Frame;

public class MainMenuTests
{
    private readonly GameFixture _game = new();
    private readonly MainMenu _menu;

    public MainMenuTests()
    {
        _game.WaitForMenu();
        _menu = MainMenu.insta!;
    }

    /// <summary>
    /// The name is that of the button's scene object. An unknown name gives null here despite the
    /// exclamation mark, and fails only where the result is used.
    /// </summary>
    private ButtonBase Button(string name) => Array.Find(_menu.m_buttons, b => b.SceneObject.Name == name)!;

    private SceneObject Dialog(string path) => _game.Driver.Find("MainMenu/Dialogs/" + path);

    [Fact]
    public void Play_undoes_every_repair_and_fades_into_the_chooser_with_its_opening()
    {
        // Both values are set against what Play should leave, so that the checks below can tell a
        // reset from an untouched start.
        Global.g_GamesComplite[1, 1] = true;
        Global.g_first_start = true;

        _game.Tap(Button("Play"));
        _game.Driver.Run(1.0);

        Assert.False(Global.g_GamesComplite[1, 1]);
        Assert.False(Global.g_first_start);
        // If both names held one array, marking a repair would alter the defaults as well.
        Assert.NotSame(Global.g_GamesCompliteDefault, Global.g_GamesComplite);
        _game.Driver.Run(GameSession.SwitchSeconds);
        Assert.True(_game.Manager.m_ChooseLevel.ActiveSelf);
        Assert.False(_game.Manager.m_MainMenu.ActiveSelf);
    }

    [Fact]
    public void Declining_the_quit_question_leaves_every_button_working()
    {
        _game.Tap(Button("Exit"));
        _game.Driver.Run(1.0);
        Assert.True(Dialog("Quit").ActiveSelf);

        _game.Tap(_game.Driver.Find("MainMenu/Dialogs/Quit/No"));
        _game.Driver.Run(1.0);

        Assert.False(Dialog("Quit").ActiveSelf);
        Assert.False(_game.ControlBlocked);
        // Pressing another button proves that control really came back, beyond what the flag says.
        _game.Tap(Button("Site"));
        _game.Driver.Run(1.0);
        Assert.True(Dialog("About").ActiveSelf);
        Assert.False(_game.Session.QuitRequested);
    }

    [Fact]
    public void The_tick_quits()
    {
        _game.Tap(Button("Exit"));
        _game.Driver.Run(1.0);
        _game.Tap(_game.Driver.Find("MainMenu/Dialogs/Quit/Yes"));
        _game.Driver.Run(1.0);

        Assert.True(_game.Session.QuitRequested);
    }

    [Fact]
    public void The_menu_cannot_be_pressed_through_an_open_dialog()
    {
        _game.Tap(Button("Site"));
        _game.Driver.Run(1.0);

        _game.Tap(Button("Play"));
        _game.Driver.Run(1.0);

        // Looks at the scene last asked for, so a switch that had begun but not yet swapped the
        // groups would be caught as well.
        Assert.NotSame(_game.Manager.m_ChooseLevel, Scene_Manager.insta.m_new_Scene);
        Assert.True(Dialog("About").ActiveSelf);
    }

    [Fact]
    public void The_chosen_stars_light_one_by_one_each_with_a_higher_note_before_the_dialog_closes()
    {
        _game.Tap(Button("Rate"));
        _game.Driver.Run(1.0);
        _game.Audio.ClearHistory();
        var litAt = new List<double>();

        _game.Tap(Dialog("Rate/Star4"));
        // The condition doubles as a recorder: it notes the time when more stars are lit than
        // times are held, one entry per check. Two stars lit together would be entered one check
        // apart and fail the 0.1 s lower bound below.
        _game.Driver.RunUntil(() =>
        {
            if (LitStars() > litAt.Count) litAt.Add(_game.World.Clock.Time);
            return !Dialog("Rate").ActiveSelf;
        }, 4, "the rating dialog to close");

        Assert.Equal(4, litAt.Count);
        for (int i = 1; i < litAt.Count; i++) Assert.InRange(litAt[i] - litAt[i - 1], 0.1, 0.3);
        Assert.True(_game.World.Clock.Time - litAt[^1] >= 0.5, "the dialog closed before the last star was seen");
        // Other sounds are filtered out, and what remains must match the first four star sounds in
        // order as well as in choice.
        Assert.Equal(
            ExtrasDialogs.StarSounds.Take(4),
            _game.Audio.History.Where(p => p.Kind == SoundEventKind.OneShot && ExtrasDialogs.StarSounds.Contains(p.Clip)).Select(p => p.Clip));
        Assert.Equal(4, BriskoExtra._get.GetRateValue());
    }

    // Stars lit in the rating dialog, counted from the first while they are full.
    private int LitStars()
    {
        // Stars are numbered from 1, so lit = 3 looks at Star4 next; the bound of 5 stops the
        // search before a Star6 is asked for.
        int lit = 0;
        while (lit < 5 && Dialog($"Rate/Star{lit + 1}").RequireBehaviour<SpriteRenderer>().Sprite!.ToString() == "frame/dialog_star_full") lit++;
        return lit;
    }

    [Fact]
    public void A_player_who_has_rated_never_sees_the_rate_button_again()
    {
        _game.Tap(Button("Rate"));
        _game.Driver.Run(1.0);
        _game.Tap(_game.Driver.Find("MainMenu/Dialogs/Rate/Star5"));
        _game.Driver.Run(2.6);

        Assert.True(BriskoExtra._get.GetRateValue() > 0);
        Assert.False(Button("Rate").SceneObject.ActiveSelf);
        Assert.False(Dialog("Rate").ActiveSelf);

        _game.Tap(Button("Play"));
        _game.Driver.Run(1.0 + GameSession.SwitchSeconds);
        // Enters the menu anew, because the button has to stay hidden on a later visit and not
        // only after the dialog closes. Play being active shows that the menu's other buttons were
        // not hidden with it.
        _game.Manager.SwitchScene(_game.Manager.m_ChooseLevel, _game.Manager.m_MainMenu);
        _game.Driver.Run(GameSession.SwitchSeconds);
        Assert.False(Button("Rate").SceneObject.ActiveSelf);
        Assert.True(Button("Play").SceneObject.ActiveSelf);
    }
}
