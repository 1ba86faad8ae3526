/*
 * Checks what a mini-game gets from its shared manager code: the finish with the bear, the way
 * back to the chooser and the reset on entry. The constructor adds a ProbeGameManager to the
 * running game and switches to it from the menu, so each test begins with the probe on screen.
 * Departure is recognised by me_scenaNext turning to ChooseMenu, the moment the switch is asked
 * for, and not by the chooser being shown.
 */
namespace HouseFixers.Tests.Frame;

public class MiniGameBaseTests
{
    private readonly GameFixture _game = new();
    private readonly ProbeGameManager _probe;

    public MiniGameBaseTests()
    {
        _game.WaitForMenu();
        _probe = ProbeGameManager.On(_game);
        _game.Manager.SwitchScene(_game.Manager.m_MainMenu, _probe.SceneObject);
        _game.Driver.Run(GameSession.SwitchSeconds);
    }

    [Fact]
    public void A_finish_brings_the_bear_in_over_a_second_and_leaves_six_seconds_after_the_call()
    {
        scr_Bear bear = _game.Manager.m_Bear;
        double start = _game.World.Clock.Time;

        _probe.FinishGame();
        Assert.True(_game.ControlBlocked);
        // The two runs bracket the bear's arrival at half a second: absent at 0.48 s, present at
        // 0.52 s and still to the right of its resting place. By 1.52 s it has come to rest there.
        _game.Driver.Run(0.48);
        Assert.False(bear.SceneObject.ActiveSelf);
        _game.Driver.Run(0.04);
        Assert.True(bear.SceneObject.ActiveSelf);
        Assert.True(bear.Transform.Position.X > bear.m_Bear_on.X);

        _game.Driver.Run(1.0);
        Assert.Equal(bear.m_Bear_on.X, bear.Transform.Position.X, 3);
        Assert.True(_game.Manager.m_Stars_PS_Fullscreen.ActiveSelf);

        _game.Driver.RunUntil(() => Scene_Manager.me_scenaNext == EScenaType.ChooseMenu, 6);
        // The start was read before FinishGame, so the time already run above is part of the six
        // seconds.
        Assert.Equal(6.0, _game.World.Clock.Time - start, 1);
    }

    [Fact]
    public void The_bear_cheers_with_its_own_sound_as_it_starts_to_celebrate()
    {
        scr_Bear bear = _game.Manager.m_Bear;
        _game.Audio.ClearHistory();

        _probe.FinishGame();
        _game.Driver.RunUntil(() => Cheers() > 0, 3, "the cheer");

        Assert.Equal(1, Cheers());
        Assert.Equal(bear.m_Bear_on.X, bear.Transform.Position.X);
        Assert.True(_game.Manager.m_Stars_PS_Fullscreen.ActiveSelf);
        // Three more seconds show that the cheer is not repeated while the bear goes on
        // celebrating.
        _game.Driver.Run(3);
        Assert.Equal(1, Cheers());

        int Cheers() => _game.Audio.History.Count(p => p.Kind == SoundEventKind.OneShot && p.Clip == BearSounds.Cheer);
    }

    [Fact]
    public void The_back_button_leaves_half_a_second_later_and_drops_a_companion_result()
    {
        // Set beforehand so that its being dropped can be seen.
        Global.g_current_Game_value = true;

        _game.Tap(_game.Manager.m_Back_Button);
        _game.Driver.RunUntil(() => _probe.m_back_buttom_pressed, 1);
        // Timed from the flag and not from the tap, because the button passes its press on only
        // after a delay.
        double pressed = _game.World.Clock.Time;
        _game.Driver.RunUntil(() => Scene_Manager.me_scenaNext == EScenaType.ChooseMenu, 1);

        Assert.False(Global.g_current_Game_value);
        Assert.Equal(0.5, _game.World.Clock.Time - pressed, 1);
    }

    [Fact]
    public void Esc_presses_the_back_button_like_a_tap_and_does_nothing_while_control_is_blocked()
    {
        // The finish blocks control, so this first press must be lost. Once the block is lifted by
        // hand the same call works, which shows that the block alone held it back.
        _probe.FinishGame();
        _game.Session.PressBackButton();
        _game.Driver.Run(1.0);
        Assert.False(_probe.m_back_buttom_pressed);

        _game.Manager.BlockControlCollider(false);
        _game.Session.PressBackButton();
        _game.Driver.Run(1.0);
        Assert.True(_probe.m_back_buttom_pressed);
    }

    [Fact]
    public void A_game_entered_again_starts_from_a_full_reset()
    {
        _probe.JobComplite();
        _probe.JobComplite();
        Assert.Equal(2, _probe.m_JobCounter);

        _probe.BackButton();
        // Half a second passes between the press and the departure, and the switch itself takes
        // SwitchSeconds more.
        _game.Driver.Run(0.5 + GameSession.SwitchSeconds);
        _game.Manager.SwitchScene(_game.Manager.m_ChooseLevel, _probe.SceneObject);
        _game.Driver.Run(GameSession.SwitchSeconds);

        Assert.Equal(0, _probe.m_JobCounter);
        Assert.False(_probe.m_back_buttom_pressed);
        Assert.Same(_probe, _game.Manager.m_current_manager);
        // One call comes from the entry in the constructor and one from this second entry.
        Assert.Equal(2, _probe.Calls.Count(c => c == nameof(ProbeGameManager.ActivateControl)));
    }
}
