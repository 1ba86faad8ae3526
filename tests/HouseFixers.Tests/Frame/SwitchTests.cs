/*
 * Checks how the scene manager moves between scenes: when control is blocked and freed, when the
 * music changes, when an advertisement is asked for, and how the star bursts are shared out. The
 * constructor runs a new GameFixture up to the menu for each test. A test then calls SwitchScene
 * or ItemPlaced, advances the simulated clock through the driver, and reads the scenes, the audio
 * history and the platform call counts.
 */
namespace HouseFixers.Tests.Frame;

public class SwitchTests
{
    private readonly GameFixture _game = new();

    public SwitchTests() => _game.WaitForMenu();

    [Fact]
    public void A_switch_blocks_at_once_stops_the_music_by_075_swaps_at_15_and_hands_over_control_at_3()
    {
        ProbeGameManager probe = ProbeGameManager.On(_game);
        SceneObject menu = _game.Manager.m_MainMenu, target = probe.SceneObject;
        double start = _game.World.Clock.Time;

        _game.Manager.SwitchScene(menu, target);
        Assert.True(_game.ControlBlocked);

        _game.Driver.Run(0.76);
        Assert.Contains(_game.Audio.History, p => p.Kind == SoundEventKind.VoiceStopped && p.Clip?.Name == GameSounds.MusicName(EMusic.mainMenu));
        // This run ends at 1.48 s, with the old scene still showing. The next 0.04 s ends at 1.52
        // s, so the two checks pin the swap to a narrow band around 1.5 s.
        _game.Driver.Run(1.5 - 0.76 - 0.02);
        Assert.True(menu.ActiveSelf);
        _game.Driver.Run(0.04);
        Assert.False(menu.ActiveSelf);
        Assert.True(target.ActiveSelf);
        Assert.Equal(0, PlatformCalls.Count(nameof(BriskoSupport.InterstitialShow)));

        _game.Driver.RunUntil(() => probe.ActivatedAt >= 0, 2);
        // The last argument is a number of decimals, so an activation within about 0.05 s of three
        // seconds passes.
        Assert.Equal(3.0, probe.ActivatedAt - start, 1);
        Assert.False(_game.ControlBlocked);
        Assert.True(_game.Manager.m_Back_Button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_a_mini_game_for_the_chooser_asks_for_one_advertisement_and_starts_the_chooser_tune()
    {
        ProbeGameManager probe = ProbeGameManager.On(_game);
        _game.Manager.SwitchScene(_game.Manager.m_MainMenu, probe.SceneObject);
        _game.Driver.Run(GameSession.SwitchSeconds);
        Assert.StartsWith("music/game", _game.LastMusic);

        probe.BackButton();
        // The half second on top of a full switch is slack for a switch that does not begin in the
        // very frame of the call.
        _game.Driver.Run(0.5 + GameSession.SwitchSeconds);

        Assert.Equal(1, PlatformCalls.Count(nameof(BriskoSupport.InterstitialShow)));
        Assert.True(_game.Manager.m_ChooseLevel.ActiveSelf);
        Assert.Equal(GameSounds.MusicName(EMusic.choose), _game.LastMusic);
    }

    [Fact]
    public void Between_menu_and_chooser_the_music_plays_on_and_no_advertisement_is_asked()
    {
        // The menu's tune has already started by now, so the count is taken first and compared at
        // the end instead of being expected to be zero.
        int starts = _game.Audio.History.Count(p => p.Kind == SoundEventKind.VoiceStarted);

        _game.Manager.SwitchScene(_game.Manager.m_MainMenu, _game.Manager.m_ChooseLevel);
        _game.Driver.Run(GameSession.SwitchSeconds);
        _game.Manager.SwitchScene(_game.Manager.m_ChooseLevel, _game.Manager.m_MainMenu);
        _game.Driver.Run(GameSession.SwitchSeconds);

        Assert.Equal(starts, _game.Audio.History.Count(p => p.Kind == SoundEventKind.VoiceStarted));
        Assert.DoesNotContain(_game.Audio.History, p => p.Kind == SoundEventKind.VoiceStopped);
        Assert.Equal(0, PlatformCalls.Count(nameof(BriskoSupport.InterstitialShow)));
    }

    [Fact]
    public void Two_star_bursts_at_most_play_at_once()
    {
        _game.Manager.ItemPlaced(new Vector3(1, 2, 0));
        _game.Manager.ItemPlaced(new Vector3(3, 2, 0));
        _game.Manager.ItemPlaced(new Vector3(5, 2, 0));

        // Each burst stands at its item's x and y but at z -1. The third item, at x = 5, moves
        // neither burst, so both still hold their first positions.
        Assert.Equal(new Vector3(1, 2, -1), _game.Manager.m_Stars_PS_Item_Place1.Transform.Position);
        Assert.Equal(new Vector3(3, 2, -1), _game.Manager.m_Stars_PS_Item_Place2.Transform.Position);
        _game.Driver.Run(2);
        Assert.False(_game.Manager.m_Stars_PS_Item_Place1.ActiveSelf);
        Assert.False(_game.Manager.m_Stars_PS_Item_Place2.ActiveSelf);
    }
}
