using HouseFixers.Tests.Chooser;
using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Frame;

/// <summary>
/// A switch cannot be cut into: from the moment a screen starts to darken until the next one is
/// in, whatever the screen being left still does frees no tap, takes no swipe and opens nothing.
/// </summary>
public class SwitchGuardTests
{
    // A button sends its message once its bounce has played: taps within this time are one press.
    private const double MessageDelay = 0.75;

    // Apart enough not to count as a double tap, which presses nothing.
    private const double TapGap = 0.3;

    private readonly ChooserPlay _play = new();

    private GameFixture Game => _play.Game;

    private Scene_Manager Manager => Game.Manager;

    private SceneObject Slot(int floor, int slot) => _play.Floor(floor).m_Indicators[slot].m_ButtonKey;

    /// <summary>Runs frame by frame until the groups are swapped, asserting that taps stay blocked all the while.</summary>
    private void AssertBlockedUntilTheSwap()
    {
        while (Manager.b_switching)
        {
            Assert.True(Game.ControlBlocked, "a tap was freed while the screen darkened");
            _play.Driver.Step();
        }
    }

    [Theory]
    [InlineData("Exit", "Quit")]
    [InlineData("Site", "About")]
    [InlineData("Rate", "Rate")]
    public void A_menu_button_tapped_with_Play_opens_no_dialog_and_the_chooser_comes_up_playable(string button, string dialog)
    {
        MainMenu menu = MainMenu.insta!;
        Game.Tap(menu.m_buttons[0]);
        _play.Driver.Run(TapGap);
        Game.Tap(Array.Find(menu.m_buttons, b => b.SceneObject.Name == button)!);
        _play.Driver.Run(MessageDelay);

        Assert.True(Manager.b_switching);
        Assert.True(Game.ControlBlocked);
        AssertBlockedUntilTheSwap();
        Assert.False(_play.Driver.Find("MainMenu/Dialogs/" + dialog).ActiveSelf);
        Assert.Equal(0, PlatformCalls.Count(button == "Exit" ? "AppTryQuit" : button == "Site" ? "ShowSite" : "ShowRate"));

        _play.Driver.RunUntil(() => _play.Playable && Manager.m_Back_Button.m_col!.Enabled, 15, "the chooser after Play");
        Game.Tap(Manager.m_Back_Button);
        _play.Driver.RunUntil(() => Manager.m_MainMenu.ActiveSelf, 8, "the menu again");
    }

    [Fact]
    public void A_dialog_open_when_its_screen_is_left_is_closed_with_it()
    {
        _play.Game.Tap(Array.Find(MainMenu.insta!.m_buttons, b => b.SceneObject.Name == "Site")!);
        _play.Driver.Run(MessageDelay + 0.1);
        SceneObject about = _play.Driver.Find("MainMenu/Dialogs/About");
        Assert.True(about.ActiveSelf);

        Manager.SwitchScene(Manager.m_MainMenu, Manager.m_ChooseLevel);
        _play.Driver.Run(GameSession.SwitchSeconds);
        Manager.SwitchScene(Manager.m_ChooseLevel, Manager.m_MainMenu);
        _play.Driver.Run(GameSession.SwitchSeconds);

        Assert.False(about.ActiveSelf);
        Assert.False(_play.Driver.Find("MainMenu/Dialogs/Cover").ActiveSelf);
    }

    [Fact]
    public void A_swipe_after_a_slot_was_tapped_slides_nothing_and_the_slot_chosen_opens()
    {
        _play.Play();
        Game.Tap(Slot(0, 2));
        _play.Driver.Run(MessageDelay);
        Assert.True(Manager.b_switching);

        _play.SwipeUpAFloor();
        Assert.Equal([0], _play.ShownFloors);
        AssertBlockedUntilTheSwap();

        Assert.Same(_play.Floor(0).m_Game3, _play.ActiveGroup);
        Assert.Equal(0, Global.g_lastFloor);
    }

    [Fact]
    public void Of_two_slots_tapped_at_once_the_first_one_opens()
    {
        _play.Play();
        Game.Tap(Slot(0, 1));
        _play.Driver.Run(TapGap);
        Game.Tap(Slot(0, 3));
        _play.Driver.Run(MessageDelay + 0.1);
        AssertBlockedUntilTheSwap();

        Assert.Same(_play.Floor(0).m_Game2, _play.ActiveGroup);
    }

    [Fact]
    public void The_automatic_slide_ending_while_the_screen_darkens_frees_no_tap()
    {
        _play.Play();
        _play.ClearedEarlier(0);
        Manager.SwitchScene(Manager.m_ChooseLevel, Manager.m_ChooseLevel);
        _play.Driver.RunUntil(() => _play.Playable || ChooserPlay.Menu.m_delayedSlide != null && !Game.ControlBlocked, 5, "the chooser again");

        // The back button, tapped so that the screen starts to darken just as the floors move on by themselves.
        _play.Driver.Run(1.0);
        Game.Tap(Manager.m_Back_Button);
        _play.Driver.RunUntil(() => Manager.b_switching, 3, "the switch back to the menu");
        Assert.False(ChooserPlay.Menu.b_DelayedSlideWork);

        AssertBlockedUntilTheSwap();
        Assert.Equal(1, Global.g_lastFloor);
        Assert.Same(Manager.m_MainMenu, _play.ActiveGroup);
    }
}
