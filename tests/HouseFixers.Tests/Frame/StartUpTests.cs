/*
 * Follows the game from its first frame: black and blocked at the start, then revealed over two
 * seconds. Each test gets a fixture of its own, so the seconds given to Run add up from the start
 * of the game.
 */
namespace HouseFixers.Tests.Frame;

public class StartUpTests
{
    private readonly GameFixture _game = new();

    [Fact]
    public void The_game_is_black_and_blocked_from_the_first_frame_with_only_the_menu_group_active()
    {
        Assert.Equal(1f, _game.Manager.m_fader.m_Color.A);
        Assert.True(_game.ControlBlocked);
        foreach (EScenaType type in Enum.GetValues<EScenaType>())
        {
            // The value none stands for no scene, so it is skipped before a group is looked up.
            if (type != EScenaType.none) Assert.Equal(type == EScenaType.MainMenu, _game.Group(type).ActiveSelf);
        }
        Assert.False(_game.Manager.m_Bear.SceneObject.ActiveSelf);
        Assert.False(_game.Manager.m_Back_Button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_menu_is_revealed_over_two_seconds_with_its_music_from_three_quarters_of_a_second_and_no_advertisement()
    {
        // The running total brackets each event: no music at 0.73 s but music at 0.76 s, then
        // still blocked at 1.96 s but free at 2.01 s.
        _game.Driver.Run(0.73);
        Assert.Null(_game.LastMusic);
        _game.Driver.Run(0.03);
        Assert.Equal(GameSounds.MusicName(EMusic.mainMenu), _game.LastMusic);

        _game.Driver.Run(1.2);
        Assert.True(_game.ControlBlocked);
        _game.Driver.Run(0.05);
        Assert.False(_game.ControlBlocked);
        Assert.False(_game.Manager.m_fader.m_render.Enabled);
        Assert.Equal(0, PlatformCalls.Count(nameof(BriskoSupport.InterstitialShow)));
        Assert.Equal(1, PlatformCalls.Count(nameof(BriskoAds.Onlaunching)));
    }

    [Fact]
    public void The_menu_buttons_grow_in_once_control_is_given()
    {
        ButtonBase play = MainMenu.insta!.m_buttons[0];
        _game.Driver.Run(1.9);
        // Control is still blocked at 1.9 s, so the button must not have begun to grow.
        Assert.Equal(Vector3.Zero, play.Transform.LocalScale);

        _game.WaitForMenu();

        Assert.Equal(1f, play.Transform.LocalScale.X, 3);
    }
}
