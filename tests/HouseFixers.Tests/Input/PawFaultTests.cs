/*
 * Puts the paw, a G_01_Lapa, through interrupted trips and requests its item list cannot serve.
 * The tests turn Drives off so that they and not the game give the orders, then advance the stage
 * by frames, by seconds or until a condition holds. State, position and each tool's parent show
 * where a trip ended; counts of sounds and game callbacks show one reported twice or not at all.
 * DeliveredAndIdle gives a common starting point, and TraceX with AssertSmooth catches jumps in
 * the slide.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;
using HouseFixers.Sound;

namespace HouseFixers.Tests.Input;

/// <summary>The paw's trips when the game changes its mind half-way, and requests it cannot serve.</summary>
[Collection(StageCollection.Name)]
public class PawFaultTests
{
    // The paw covers the 4.74 units between its two points in 0.5 s: 0.158 units a frame.
    private const float LargestStep = 0.16f;

    /// <summary>
    /// The paw is ten frames into its way out, 1.58 units from rest, when it is called back. It has
    /// to slide back from there: a restart from the far end would be a jump of 3.16 units in one
    /// frame, which AssertSmooth rejects.
    /// </summary>
    [Fact]
    public void A_collection_called_while_the_paw_leaves_turns_it_round_and_it_leaves_again_with_the_tool()
    {
        var stage = DeliveredAndIdle();
        stage.Paw.GetHandOff();
        stage.Driver.Step(10);

        stage.Paw.GetHandOn(true);
        List<float> xs = TraceX(stage, () => stage.Paw.m_state == G_01_Lapa.OnScreen);
        stage.Driver.Run(2);

        Assert.Equal(G_01_Lapa.OnScreen, stage.Paw.m_state);
        Assert.Equal(FixtureStage.PawRest.X, stage.Paw.Transform.Position.X, 1e-4f);
        AssertSmooth(xs);
        // It came as a collecting paw: its open hand took the tool lying where it was put down.
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Taken)));

        stage.Paw.TakeItem(true);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone, timeoutSeconds: 1);
        // One report for two departures: the first was called back before the paw was gone, so it
        // does not count.
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.False(stage.Tool.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Sent_off_while_it_comes_the_paw_turns_round_and_leaves_once_without_arriving()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.Step(10);

        stage.Paw.GetHandOff();
        // Taken before another frame runs, so that the difference below counts just the way back.
        long turned = stage.World.Clock.Frame;
        List<float> xs = TraceX(stage, () => stage.Paw.m_state == G_01_Lapa.Gone);
        long away = stage.World.Clock.Frame - turned;
        stage.Driver.Run(2);

        Assert.Equal(G_01_Lapa.Gone, stage.Paw.m_state);
        Assert.Equal(0, stage.Game.Count(nameof(FixtureGame.Lapa_OnScreen)));
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.Equal(stage.Paw.movePoints.X, stage.Paw.Transform.Position.X, 1e-4f);
        // Ten frames in took it ten steps along; out it needs only those back.
        Assert.InRange(away, 10, 11);
        AssertSmooth(xs);
    }

    /// <summary>
    /// The paw is sent off 0.2 s into a stay of 1 s and takes 0.5 s to leave. A timer left running
    /// would therefore fire 0.3 s into the next slide in, turn the paw round and add a second
    /// departure sound.
    /// </summary>
    [Fact]
    public void Sent_off_while_its_stay_timer_runs_the_paw_leaves_once_and_the_timer_does_not_touch_the_next_trip()
    {
        var stage = new FixtureStage(tools: 2);
        stage.Game.Drives = false;
        // The vector holds the seconds for the slide in, the stay and the slide out. They are set
        // for item 0, so the second item does not get the 1 s stay.
        stage.SetTimes(0, new Vector3(0.5f, 1f, 0.5f));
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        stage.Driver.Run(0.2);

        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);
        stage.Paw.NextItem();
        stage.Driver.Run(3);

        Assert.Equal(1, stage.Played(ESound.s_Lapa_Off));
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.Equal(2, stage.Game.Count(nameof(FixtureGame.Lapa_OnScreen)));
        Assert.Equal(G_01_Lapa.OnScreen, stage.Paw.m_state);
    }

    /// <summary>
    /// VerifyHandOff asks for a departure a quarter of a second later, 15 frames at 60 a second.
    /// The recall comes after 5 of them, so the request is still pending and has to be dropped.
    /// </summary>
    [Fact]
    public void A_departure_asked_for_just_before_the_paw_is_called_back_does_not_send_the_returning_paw_away()
    {
        var stage = DeliveredAndIdle();
        stage.Tool.EnableCollider(false);
        stage.Paw.VerifyHandOff();
        stage.Driver.Step(5);

        stage.Paw.GetHandOn(true);
        stage.Driver.Run(2);

        Assert.Equal(G_01_Lapa.OnScreen, stage.Paw.m_state);
        // One arrival for the delivery and one for the recall, although the paw had not gone in
        // between.
        Assert.Equal(2, stage.Game.Count(nameof(FixtureGame.Lapa_OnScreen)));
        Assert.Equal(0, stage.Played(ESound.s_Lapa_Off));
    }

    /// <summary>
    /// With a slide in of 1 s the sound is due 0.35 s before arrival, at frame 39. The paw turns
    /// round at frame 10, and the 2 s run goes well past frame 39, so a sound still scheduled would
    /// be counted.
    /// </summary>
    [Fact]
    public void A_paw_turned_back_before_its_arrival_sound_leaves_without_it()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.SetTimes(0, new Vector3(1f, G_01_Lapa.StayUntilTold, 0.5f));
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.Step(10);

        stage.Paw.GetHandOff();
        stage.Driver.Run(2);

        Assert.Equal(G_01_Lapa.Gone, stage.Paw.m_state);
        Assert.Equal(0, stage.Played(ESound.s_Lapa_On));
    }

    /// <summary>
    /// GetHandOff comes here without a TakeItem(true) before it, so the departure must not put the
    /// tool away. It stays visible and a sibling of the paw, which is where the delivery put it
    /// down.
    /// </summary>
    [Fact]
    public void A_collecting_paw_sent_away_before_anything_was_handed_in_leaves_the_tool_lying()
    {
        var stage = DeliveredAndIdle();
        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);
        stage.Tool.EnableCollider(false);
        stage.Paw.GetHandOn(true);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);

        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);

        Assert.True(stage.Tool.SceneObject.ActiveSelf);
        Assert.Equal(stage.Paw.Transform.Parent, stage.Tool.Transform.Parent);
    }

    /// <summary>
    /// The arrival callback runs before the handover is complete, so a game that advances the
    /// number there could make the paw hand over item 1 in place of item 0. The paw has to go by
    /// what it carried in, even though the number already reads 1.
    /// </summary>
    [Fact]
    public void The_item_that_rode_in_is_put_down_even_when_the_game_moves_the_item_number_on_arrival()
    {
        var stage = new FixtureStage(tools: 2);
        stage.Game.Drives = false;
        stage.Game.OnPawArrived = paw => paw.SetItemNumberNext();
        stage.Play();
        stage.Paw.NextItem();

        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Event1_OnScreen)) == 1);

        Assert.Equal(stage.Paw.Transform.Parent, stage.Tools[0].Transform.Parent);
        Assert.True(stage.Tools[0].m_col!.Enabled);
        Assert.False(stage.Tools[1].SceneObject.ActiveSelf);
        Assert.Equal(1, stage.Paw.GetCurrentItemNumber());
    }

    [Fact]
    public void Sent_off_again_once_gone_the_paw_stays_away_and_the_game_hears_of_one_departure()
    {
        var stage = DeliveredAndIdle();
        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);

        stage.Paw.GetHandOff();
        stage.Driver.Run(1);

        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Event2_BeforeScreen)));
        Assert.Equal(1, stage.Played(ESound.s_Lapa_Off));
        Assert.Equal(stage.Paw.movePoints.X, stage.Paw.Transform.Position.X, 1e-4f);
    }

    /// <summary>
    /// NextItem during a slide in sets delayedNextItem and leaves m_currentItem at 0. Moving the
    /// number at once would let the arrival put down the wrong tool.
    /// </summary>
    [Fact]
    public void A_next_item_asked_for_while_the_paw_is_still_coming_waits_and_the_first_item_is_put_down()
    {
        var stage = new FixtureStage(tools: 2);
        stage.Game.Drives = false;
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.Step(5);

        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Event1_OnScreen)) == 1);

        Assert.Equal((0, true), (stage.Paw.m_currentItem, stage.Paw.delayedNextItem));
        Assert.Equal(stage.Paw.Transform.Parent, stage.Tools[0].Transform.Parent);
        Assert.False(stage.Tools[1].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// TakeItem(true) starts the departure with the tool in the hand, and NextItem is held over
    /// until the paw has gone. The old tool has to be back under ItemParent before the new one is
    /// loaded, or the hand would come in with both.
    /// </summary>
    [Fact]
    public void A_next_item_asked_for_during_a_collection_comes_without_the_collected_tool()
    {
        var stage = DeliveredAndIdle(tools: 2);
        stage.Paw.GetHandOff();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone);
        stage.Tool.EnableCollider(false);
        stage.Paw.GetHandOn(true);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);
        stage.Paw.TakeItem(true);

        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_currentItem == 1);

        Assert.False(stage.Tools[0].SceneObject.ActiveSelf);
        Assert.Equal(stage.ItemParent.Transform, stage.Tools[0].Transform.Parent);
        Assert.Equal([stage.Tools[1].Transform], stage.Paw.m_Items_Point.Children);
        Assert.False(stage.Paw.m_need_Item);
    }

    /// <summary>
    /// Hiding the group 5 frames into the slide stops the visit with tool 1 still in the hand. The
    /// next activation starts the list over, so the paw brings tool 0, and tool 1 must not ride
    /// along.
    /// </summary>
    [Fact]
    public void An_item_left_in_the_hand_by_a_visit_cut_short_goes_back_where_it_belongs_at_the_next_visit()
    {
        var stage = new FixtureStage(tools: 2);
        stage.Game.Drives = false;
        stage.Play();
        // NextItem advances before it loads, so number 0 makes tool 1 the one that rides in.
        stage.Paw.SetItemNumber(0);
        stage.Paw.NextItem();
        stage.Driver.Step(5);
        stage.Group.SetActive(false);

        stage.Tools[1].b_enableAtStart = true;
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen);

        Assert.Equal(stage.ItemParent.Transform, stage.Tools[1].Transform.Parent);
        Assert.Equal(stage.Paw.Transform.Parent, stage.Tools[0].Transform.Parent);
        Assert.Empty(stage.Paw.m_Items_Point.Children);
    }

    // Each request on a one-item list, with the item number it leaves.
    [Theory]
    [InlineData("the next item past the end", 0)]
    [InlineData("loading before the first item", -1)]
    [InlineData("coming before the first item", -1)]
    [InlineData("leaving before the first item", -1)]
    [InlineData("the current item before the first", -1)]
    [InlineData("its timing before the first", -1)]
    public void A_request_for_an_item_the_list_does_not_have_writes_a_line_and_changes_nothing(string request, int itemAfter)
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        stage.Play();

        Ask(stage.Paw, request);
        // A full second is longer than a slide, so a trip started by mistake would show in the
        // checks below.
        stage.Driver.Run(1);

        Assert.Contains(stage.Driver.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("delivery list of 1"));
        Assert.Equal(itemAfter, stage.Paw.m_currentItem);
        // Coming is also the state of a paw just activated; the disabled renderer is what shows
        // that no trip is under way.
        Assert.Equal(G_01_Lapa.Coming, stage.Paw.m_state);
        Assert.False(stage.Paw.m_render!.Enabled);
        Assert.False(stage.Tool.SceneObject.ActiveSelf);
        Assert.Equal(0, stage.Played(ESound.s_Lapa_On) + stage.Played(ESound.s_Lapa_Off));
    }

    private static void Ask(G_01_Lapa paw, string request)
    {
        switch (request)
        {
            case "the next item past the end":
                paw.SetItemNumber(0);
                paw.NextItem();
                break;
            case "loading before the first item":
                paw.TakeItem(false);
                break;
            case "coming before the first item":
                paw.GetHandOn(true);
                break;
            case "leaving before the first item":
                paw.GetHandOff();
                break;
            case "the current item before the first":
                Assert.Null(paw.GetCurrentItem());
                break;
            default:
                Assert.Equal(Vector3.Zero, paw.GetCurrentItemMoveTimes());
                break;
        }
    }

    /// <summary>The tool delivered and the paw resting on screen, with the game only listening.</summary>
    private static FixtureStage DeliveredAndIdle(int tools = 1)
    {
        var stage = new FixtureStage(tools);
        stage.Game.Drives = false;
        stage.Play();
        stage.Paw.NextItem();
        // Waits for the handover and not for the OnScreen state, because the tool's collider comes
        // on 0.05 s after arrival.
        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Event1_OnScreen)) == 1);
        return stage;
    }

    /// <summary>The paw's x at every frame until the condition holds, and its state never out of its four values.</summary>
    private static List<float> TraceX(FixtureStage stage, Func<bool> until)
    {
        // The place before the first frame goes in too, so a jump on that very frame is caught.
        var xs = new List<float> { stage.Paw.Transform.Position.X };
        // The condition doubles as the recorder: the position is added before until() is asked, so
        // the last step is in the list as well.
        stage.Driver.RunUntil(() =>
        {
            Assert.InRange(stage.Paw.m_state, G_01_Lapa.Coming, G_01_Lapa.Gone);
            xs.Add(stage.Paw.Transform.Position.X);
            return until();
        }, timeoutSeconds: 2);
        return xs;
    }

    private static void AssertSmooth(List<float> xs)
    {
        for (int i = 1; i < xs.Count; i++) Assert.True(MathF.Abs(xs[i] - xs[i - 1]) <= LargestStep, $"the paw jumped from {xs[i - 1]} to {xs[i]}");
    }
}
