using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Clock;
using static HouseFixers.Games.Room4.Clock.Game_44_Clock_Manager;

namespace HouseFixers.Tests.Clock;

/// <summary>The clock's traps, each mended: a screwdriver that stops halfway, a paw that carries off the wrong hand, holes that take no screw, screws the screwdriver cannot turn, a hand-over told twice.</summary>
public class ClockFaultTests
{
    // The four screws out and one broken hand given.
    private const int OneHandGiven = LastScrewOut + 2;

    private readonly ClockGame _clock = new();

    private Player Child => _clock.Player;

    private Game_44_Clock_Manager Game => _clock.Manager;

    private ClockPlay Ways => _clock.Ways;

    /// <summary>The glass has four screws: the screwdriver is there for every one of them, and only after the fourth waits for the paw.</summary>
    [Fact]
    public void The_screwdriver_can_be_taken_again_after_each_of_the_first_three_screws_and_waits_for_the_paw_after_the_fourth()
    {
        _clock.Enter();
        G_31_Otvertka screwdriver = Ways.Screwdriver;

        for (int i = 0; i < 3; i++)
        {
            Ways.Turn(Game.m_Shurups.First(s => s.SceneObject.ActiveSelf && !s.b_Fall));
            Child.WaitUntil(() => screwdriver.m_col!.IsLive, "the screwdriver home");
            Assert.True(Player.LiesReady(screwdriver), $"the screwdriver cannot be taken after screw {i + 1}");
        }
        Ways.Turn(Game.m_Shurups.First(s => s.SceneObject.ActiveSelf && !s.b_Fall));
        Child.WaitUntil(() => screwdriver.Transform.Position == screwdriver.m_RespPoint || screwdriver.Transform.Parent == _clock.Paw.m_Items_Point, "the screwdriver home");

        Assert.False(screwdriver.b_mayTaken, "the screwdriver can still be taken with the four screws out");
        Child.WaitUntil(() => !screwdriver.SceneObject.ActiveInHierarchy, "the paw gone with the screwdriver");
    }

    /// <summary>Brought the second time, the screwdriver left untakeable by its first trip can be taken.</summary>
    [Fact]
    public void Brought_again_for_the_new_screws_the_screwdriver_can_be_taken()
    {
        _clock.UpToTheScrewsIn();

        Assert.Equal(ClockPlay.FirstScrewEntry + ClockScene.GlassScrews, _clock.Paw.GetCurrentItemNumber());
        Assert.True(Player.LiesReady(Ways.Screwdriver), "the screwdriver brought again cannot be taken");
    }

    /// <summary>
    /// The paw is called for one broken hand; the child drags another into the open hand and, as
    /// it lands, touches the first again. The paw takes the hand that arrived and puts it away; the
    /// first stays on the clock, to be given next.
    /// </summary>
    [Fact]
    public void The_paw_called_for_one_broken_hand_takes_the_one_that_arrives_whatever_is_touched_meanwhile()
    {
        _clock.UpToTheBrokenHands();
        G13_Door_Brocken called = Game.m_Arrows_Broken[0], given = Game.m_Arrows_Broken[1];
        Child.PickUp(called);
        Child.Release();
        Child.WaitForOpenHand(_clock.Paw);
        Child.WaitUntil(() => Player.LiesReady(called), "the first hand back on the clock");

        Child.PickUp(given);
        Child.DropInHand(_clock.Paw);
        Child.WaitUntil(() => given.Transform.Parent == _clock.Paw.m_Items_Point, "the second hand in the paw's hand");
        Child.Tap(called.SceneObject);
        Child.WaitUntil(() => _clock.Paw.IsAway, "the paw gone");

        Assert.False(given.SceneObject.ActiveSelf, "the hand given is not put away with the paw");
        Assert.True(called.SceneObject.ActiveSelf, "the hand the paw was called for went too");
        Assert.NotSame(_clock.Paw.m_Items_Point, called.Transform.Parent);
        Assert.Equal(OneHandGiven, Game.m_JobCounter);
        Child.WaitUntil(() => Player.LiesReady(called), "the first hand to be given next");
        Assert.Equal(called.m_RespPoint, called.Transform.Position);
    }

    /// <summary>One hand-over told twice (the screwdriver reports it so) is taken once: one job, one departure.</summary>
    [Fact]
    public void A_hand_over_reported_twice_is_taken_once()
    {
        _clock.UpToTheBrokenHands();
        G13_Door_Brocken hand = Game.m_Arrows_Broken[2];
        int departures = _clock.Played(ESound.s_Lapa_Off);
        Child.PickUp(hand);
        Child.DropInHand(_clock.Paw);
        Child.WaitUntil(() => Game.m_JobCounter == OneHandGiven, "the hand taken");

        Game.SetBlock(false);
        Game.Taken();
        Child.WaitUntil(() => _clock.Paw.IsAway, "the paw gone");

        Assert.Equal(OneHandGiven, Game.m_JobCounter);
        Assert.Equal(departures + 1, _clock.Played(ESound.s_Lapa_Off));
        Assert.False(hand.SceneObject.ActiveSelf);
    }

    /// <summary>The first visit's screws went into the holes; at the next visit the holes are empty and ready again, and the screwdriver turns the new screws.</summary>
    [Fact]
    public void Played_again_the_holes_of_the_new_glass_take_the_new_screws_and_the_screwdriver_turns_them_in()
    {
        _clock.Enter();
        Ways.Repair();
        Child.WaitUntil(() => _clock.OnChooser, "the chooser");
        _clock.EnterFrom(_clock.Game.Manager.m_ChooseLevel);
        Ways.WaitForTheScrewdriver();
        Ways.ScrewsOut();
        Ways.HandOverGlassAndHands();
        Ways.WipeDust();
        Ways.SetNewParts();
        Child.WaitForDelivery(Ways.NewScrew(0));

        Assert.All(Game.m_Shurups_New_helpers, h =>
        {
            Assert.True(h.SceneObject.ActiveSelf, "a hole of the new glass is not shown");
            Assert.Equal(G2_Hole.EState.ShurupPutIn, h.m_state);
            Assert.True(h.spr_hole.Enabled && !h.spr_cross.Enabled, "a hole of the new glass is drawn as a cross to drill");
        });
        Ways.SetNewScrews();
        Ways.ScrewsIn();
        int screwed = _clock.World.Layers.NameToLayer(G2_Shurup.ScrewedLayer);
        Assert.All(Enumerable.Range(0, ClockScene.GlassScrews).Select(Ways.NewScrew), s => Assert.Equal(screwed, s.SceneObject.Layer));
        Assert.Equal(LastScrewIn + 1, Game.m_JobCounter);
        Child.WaitUntil(() => _clock.OnChooser, "the chooser after the second repair");
    }
}
