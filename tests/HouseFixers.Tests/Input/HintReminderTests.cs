using HouseFixers.Tests.Picture;
using HouseFixers.Tests.Refrigerator;

namespace HouseFixers.Tests.Input;

/// <summary>A hint that a stray touch ended before the child could follow it comes back once the child has been still for a while.</summary>
public class HintReminderTests
{
    // Nothing of either game lies here: a tap on it only ends a hint.
    private static readonly Vector2 Nowhere = new(0f, 4.6f);

    [Fact]
    public void A_hint_cut_off_by_a_tap_elsewhere_shows_again_after_some_still_seconds()
    {
        var game = new PictureGame();
        game.Enter();
        SceneObject hint = game.Manager.m_HelpFinger1;
        game.Player.WaitUntil(() => hint.ActiveSelf, "the hint");

        game.Player.Tap(Nowhere);
        Assert.False(hint.ActiveSelf);

        game.Driver.Run(HintReminder.IdleSeconds - 1);
        Assert.False(hint.ActiveSelf);
        game.Driver.RunUntil(() => hint.ActiveSelf, 1.5, "the hint again");
        Assert.True(hint.RequireBehaviour<C_FingerFigure>().IsShowing);
    }

    [Fact]
    public void While_the_child_keeps_touching_the_lost_hint_waits()
    {
        var game = new FridgeGame();
        game.Open();
        SceneObject hint = game.Dryer.m_HelperFinger!;
        game.Player.WaitUntil(() => hint.ActiveSelf, "the dryer's hint");
        game.Player.Tap(Nowhere);

        game.Driver.Press(Nowhere);
        game.Driver.Run(2 * HintReminder.IdleSeconds);
        Assert.False(hint.ActiveSelf);
        game.Driver.Release();
        game.Driver.Step();

        game.Driver.RunUntil(() => hint.ActiveSelf, HintReminder.IdleSeconds + 0.5, "the dryer's hint again");
    }

    [Fact]
    public void A_hint_whose_tap_was_the_child_s_move_does_not_come_back()
    {
        var game = new FridgeGame();
        game.Open();
        C_Finger door = game.Manager.m_HelpFinger1;

        game.Driver.Run(3 * HintReminder.IdleSeconds);

        Assert.False(door.SceneObject.ActiveSelf);
    }
}
