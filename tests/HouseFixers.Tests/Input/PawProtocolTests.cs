/*
 * Pins down the paw's regular visit: the reset on activation, the slide in with its sound, the
 * stay, the handover, the slide out and the collection of a tool. Tests set an item's times on a
 * FixtureStage, start it, and measure on the stage's clock when the state, a sound or a game
 * callback changes. Where Drives is turned off the test gives the orders itself; otherwise the
 * fixture's game does. Expected frame counts come from GameClock.FramesFor, so they follow the
 * clock's rate.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;
using HouseFixers.Sound;

namespace HouseFixers.Tests.Input;

/// <summary>
/// PawFaultTests names the same collection, and xunit does not run the tests of one collection in
/// parallel.
/// </summary>
[Collection(StageCollection.Name)]
public class PawProtocolTests
{
    /// <summary>
    /// Slack for an arrival that falls one frame later than the rounded time.
    /// </summary>
    private const int Frame = 1;

    /// <summary>
    /// The paw is first brought into a used state, on screen and waiting to collect with its hand
    /// open, so that the reset has something to undo.
    /// </summary>
    [Fact]
    public void Each_activation_puts_the_paw_away_beyond_the_right_edge_with_its_hand_closed_and_its_list_unstarted()
    {
        var stage = new FixtureStage(tools: 2);
        stage.Game.Drives = false;
        stage.Tools[1].b_enableAtStart = true;
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);
        stage.Tool.Transform.Position = new Vector3(-6f, 3f, FixtureStage.ToolZ); // out of the hand's reach
        stage.Paw.GetHandOn(true);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        // Without this check, finding the hand and the collider off after the reset would prove
        // nothing.
        Assert.True(stage.Hand.Enabled && stage.Tool.m_col!.Enabled);

        stage.Group.SetActive(false);
        stage.Group.SetActive(true);

        G_01_Lapa paw = stage.Paw;
        Assert.Equal((-1, G_01_Lapa.Coming, false, false), (paw.m_currentItem, paw.m_state, paw.m_need_Item, paw.delayedNextItem));
        Assert.Equal(stage.World.Camera.ViewWidth / 2f + 0.85f, paw.Transform.Position.X, 1e-4f);
        Assert.False(paw.m_render!.Enabled);
        Assert.False(stage.Hand.Enabled);
        // Tool 1 shows because of b_enableAtStart; tool 0, without the flag, is hidden even though
        // it lay delivered.
        Assert.Equal(new[] { false, true }, Array.ConvertAll(stage.Tools, t => t.SceneObject.ActiveSelf));
        Assert.All(stage.Tools, t => Assert.False(t.m_col!.Enabled));
    }

    /// <summary>
    /// The 3 s run shows that the paw does not leave by itself. The quarter second is then counted
    /// from the frame that handled the press: 15 frames at 60 a second.
    /// </summary>
    [Fact]
    public void A_stay_of_888_keeps_the_paw_until_the_child_touches_something_then_it_leaves_a_quarter_second_later()
    {
        var stage = new FixtureStage();
        stage.PlayUntilDelivered();
        stage.Driver.Run(3);
        Assert.Equal(G_01_Lapa.OnScreen, stage.Paw.m_state);

        stage.Driver.Press(FixtureStage.At(stage.Tool));
        stage.Driver.Step();
        long touched = stage.World.Clock.Frame;
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Going);

        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.StartTouch)));
        Assert.Equal(GameClock.FramesFor(0.25), stage.World.Clock.Frame - touched);
    }

    /// <summary>
    /// With no stay, arrival and departure fall together: at the arrival callback the state is
    /// already Going. The tool is by then out of the hand and beside the paw, so it is not carried
    /// off, but its collider stays off for another 3 frames.
    /// </summary>
    [Fact]
    public void A_stay_of_0_sends_the_paw_off_on_arrival_and_the_item_is_handed_over_0_05_s_later()
    {
        var stage = new FixtureStage();
        stage.SetTimes(0, new Vector3(0.5f, 0f, 0.5f));
        stage.Play();
        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Lapa_OnScreen)) == 1);

        Assert.Equal(G_01_Lapa.Going, stage.Paw.m_state);
        Assert.Equal(stage.Paw.Transform.Parent, stage.Tool.Transform.Parent);
        Assert.False(stage.Tool.m_col!.Enabled);

        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Event1_OnScreen)) == 1);
        long arrival = stage.Game.FrameOf(nameof(FixtureGame.Lapa_OnScreen));
        Assert.Equal(GameClock.FramesFor(0.05), stage.World.Clock.Frame - arrival);
        Assert.True(stage.Tool.m_col.Enabled);
        Approx2(FixtureStage.DeliveryPoint, stage.Tool.m_RespPoint);
    }

    /// <summary>
    /// Both visits use the same item with its 1 s stay. It ends the delivery after 60 frames but
    /// must not end the collection, where the paw is still waiting with its hand enabled after 3 s.
    /// </summary>
    [Fact]
    public void A_stay_timer_sends_a_delivering_paw_off_after_its_seconds_but_a_collecting_paw_waits()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.SetTimes(0, new Vector3(0.5f, 1f, 0.5f));
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        long arrival = stage.World.Clock.Frame;
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Going);
        Assert.Equal(GameClock.FramesFor(1), stage.World.Clock.Frame - arrival);

        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);
        stage.Tool.EnableCollider(false); // lying out of reach of the hand
        stage.Paw.GetHandOn(true);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        stage.Driver.Run(3);
        Assert.Equal(G_01_Lapa.OnScreen, stage.Paw.m_state);
        Assert.True(stage.Hand.Enabled);
    }

    /// <summary>
    /// On screen, NextItem just sets delayedNextItem and does not send the paw off. Once GetHandOff
    /// has taken it away, the next trip starts in place of the departure callback, so a game
    /// counting departures sees none.
    /// </summary>
    [Fact]
    public void A_next_item_asked_for_while_the_paw_is_on_screen_comes_once_it_has_gone_without_telling_the_game_it_went()
    {
        var stage = new FixtureStage(tools: 2);
        stage.Game.Drives = false;
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);

        stage.Paw.NextItem();
        stage.Driver.Run(1);
        Assert.Equal((0, G_01_Lapa.OnScreen, true), (stage.Paw.m_currentItem, stage.Paw.m_state, stage.Paw.delayedNextItem));

        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_currentItem == 1);
        Assert.Equal(0, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.Equal((G_01_Lapa.Coming, false), (stage.Paw.m_state, stage.Paw.delayedNextItem));
        Assert.Equal(stage.Paw.m_Items_Point, stage.Tools[1].Transform.Parent);

        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Lapa_OnScreen)) == 2);
        Assert.Equal(0, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Asking_the_paw_off_in_a_quarter_second_while_it_is_coming_or_going_does_nothing(bool coming)
    {
        // VerifyHandOff takes effect for a paw that is on screen. Asked at frame 5 of a 30-frame
        // slide in, a request kept pending would fall due at frame 20 and turn the paw round; on
        // the way out it could add a second sound and callback.
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.Play();
        stage.Paw.NextItem();
        if (!coming)
        {
            stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
            stage.Paw.GetHandOff();
        }
        stage.Driver.Step(5);

        stage.Paw.VerifyHandOff();
        stage.Driver.Run(2);

        Assert.Equal(coming ? G_01_Lapa.OnScreen : G_01_Lapa.Gone, stage.Paw.m_state);
        Assert.Equal(coming ? 0 : 1, stage.Played(ESound.s_Lapa_Off));
        Assert.Equal(coming ? 0 : 1, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
    }

    // The child touches the tool 0.1 s before the stay timer fires: the departure it asks for is
    // due 0.15 s after the paw has started to leave, with a slow and with a quick slide out.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.1f)]
    public void A_touch_shortly_before_the_stay_runs_out_adds_no_second_departure(float slideOut)
    {
        // Counted from arrival, the touch comes at 0.9 s, the timer fires at 1.0 s and the touch's
        // departure is due at 1.15 s. With 0.5 s to slide out the paw is still going then; with
        // 0.1 s it has been gone since 1.1 s. Neither state may act on the request.
        var stage = new FixtureStage();
        stage.SetTimes(0, new Vector3(0.5f, 1f, slideOut));
        stage.Play();
        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Lapa_OnScreen)) == 1);
        stage.Driver.Run(0.9);

        stage.Driver.Press(FixtureStage.At(stage.Tool));
        stage.Driver.Run(2);

        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.StartTouch)));
        Assert.Equal(1, stage.Played(ESound.s_Lapa_Off));
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.Equal(G_01_Lapa.Gone, stage.Paw.m_state);
        Assert.Equal(stage.Paw.movePoints.X, stage.Paw.Transform.Position.X, 1e-4f);
    }

    /// <summary>
    /// Of the 60 frames of the slide in, 39 pass before the sound and 21 remain. The sound is
    /// counted again after the paw has left, so the check covers the way out too.
    /// </summary>
    [Fact]
    public void The_arrival_sound_starts_0_35_s_before_arrival_once_per_call_and_the_slide_out_is_silent()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.SetTimes(0, new Vector3(1f, G_01_Lapa.StayUntilTold, 0.5f));
        stage.Play();
        stage.Paw.NextItem();
        long start = stage.World.Clock.Frame;

        stage.Driver.RunUntil(() => stage.Played(ESound.s_Lapa_On) == 1);
        long sounded = stage.World.Clock.Frame;
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        long arrived = stage.World.Clock.Frame;
        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);

        Assert.Equal(GameClock.FramesFor(0.65), sounded - start);
        Assert.InRange(arrived - sounded, GameClock.FramesFor(0.35), GameClock.FramesFor(0.35) + Frame);
        Assert.Equal(1, stage.Played(ESound.s_Lapa_On));
    }

    /// <summary>
    /// The slide is over before 0.35 s have passed, so there is no later moment to wait for. No
    /// frame runs between the order and the check: the sound has to start inside NextItem.
    /// </summary>
    [Fact]
    public void A_slide_in_shorter_than_0_35_s_sounds_at_once()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.SetTimes(0, new Vector3(0.2f, G_01_Lapa.StayUntilTold, 0.5f));
        stage.Play();

        stage.Paw.NextItem();

        Assert.Equal(1, stage.Played(ESound.s_Lapa_On));
    }

    /// <summary>
    /// After the 60 frames of delay the place is compared without tolerance, since not even the
    /// first step may have been taken. The next frame must move the paw towards smaller x, in from
    /// the right edge.
    /// </summary>
    [Fact]
    public void The_pre_delay_holds_the_paw_back_before_it_sets_out()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.SetTimes(0, FixtureStage.DefaultTimes, preDelay: 1f);
        stage.Play();
        float away = stage.Paw.Transform.Position.X;
        stage.Paw.NextItem();

        stage.Driver.Run(1);
        Assert.Equal(away, stage.Paw.Transform.Position.X);
        stage.Driver.Step();
        Assert.True(stage.Paw.Transform.Position.X < away);
    }

    // Six items, the range (0, 3) shuffled at every activation.
    [Fact]
    public void A_shuffle_range_only_ever_permutes_its_own_entries_and_reaches_both_ends()
    {
        var stage = new FixtureStage(tools: 6);
        // The pair gives the first and last place of the range, both included, so places 4 and 5
        // lie outside it.
        stage.Paw.m_RandomItems = [new Vector2(0, 3)];
        var orders = new HashSet<string>();
        bool firstMoved = false, lastMoved = false;

        for (int visit = 0; visit < 20; visit++)
        {
            stage.Paw.OnEnableInit();
            // Turns the shuffled entries back into the numbers of the tools they hold.
            int[] order = Array.ConvertAll(stage.Paw.m_items, e => Array.IndexOf(stage.Tools, e._item));
            // Sorted, the four places must hold 0 to 3, which rules out a lost, doubled or foreign
            // entry.
            Assert.Equal(new[] { 0, 1, 2, 3 }, order[..4].Order());
            Assert.Equal(new[] { 4, 5 }, order[4..]);
            orders.Add(string.Join(',', order));
            firstMoved |= order[0] != 0;
            lastMoved |= order[3] != 3;
        }

        // An even shuffle of four leaves a given place unchanged one time in four, so the chance
        // that it does so in all 20 visits is about one in a million million. A failure thus
        // points to an end left out of the range.
        Assert.True(orders.Count > 1);
        Assert.True(firstMoved && lastMoved);
    }

    /// <summary>
    /// The tool's parent tells who holds it: the hand's point as soon as TakeItem returns, and
    /// ItemParent, with the tool hidden, once the paw is gone.
    /// </summary>
    [Fact]
    public void A_collection_takes_the_tool_into_the_hand_leaves_and_puts_the_tool_away_before_telling_the_game()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);
        stage.Paw.GetHandOn(true);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);

        stage.Paw.TakeItem(true);
        Assert.Equal(stage.Paw.m_Items_Point, stage.Tool.Transform.Parent);
        Assert.False(stage.Hand.Enabled);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);

        // One departure after the delivery and one after the collection.
        Assert.Equal(2, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.False(stage.Tool.SceneObject.ActiveSelf);
        Assert.Equal(stage.ItemParent.Transform, stage.Tool.Transform.Parent);
        Assert.False(stage.Paw.m_need_Item);
        Assert.False(stage.Paw.m_render!.Enabled);
    }

    /// <summary>
    /// Leaves z out, since the expected point has none.
    /// </summary>
    private static void Approx2(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 1e-4f, $"expected {expected}, got {actual}");
}
