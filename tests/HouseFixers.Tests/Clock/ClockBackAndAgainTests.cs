/*
 * Plays the clock up to a chosen moment, leaves by the back button, enters again from the chooser
 * and checks that nothing of the first visit is left before mending it. PlayUntil walks the repair
 * in its playing order and returns as soon as the wanted moment is reached, often with an item
 * still in the finger. AssertAfresh then compares the clock's pieces with their starting state,
 * and a full repair shows that the clock still works. A second test does the same after a finished
 * repair instead of a broken-off one. AssertAfresh needs the screwdriver lying ready, so both
 * tests wait for it first.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Clock;
using static HouseFixers.Games.Room4.Clock.Game_44_Clock_Manager;

namespace HouseFixers.Tests.Clock;

/// <summary>The clock left by the back button in the middle of each of its phases, entered again, and mended.</summary>
public class ClockBackAndAgainTests
{
    private readonly ClockGame _clock = new();

    private Player Child => _clock.Player;

    private Game_44_Clock_Manager Game => _clock.Manager;

    private ClockPlay Ways => _clock.Ways;

    /// <summary>Where the child is when it presses the back button.</summary>
    public enum Moment
    {
        TurningTheFirstScrewOut,
        ScrewFalling,
        PawTakingTheScrewdriver,
        HoldingTheGlass,
        GlassFlyingIntoThePaw,
        HoldingABrokenHand,
        PawLeavingWithABrokenHand,
        Wiping,
        PawComingForTheRag,
        HoldingANewHand,
        HoldingTheNewGlass,
        HoldingANewScrew,
        TurningANewScrewIn,
        /// <summary>
        /// The moment played when no branch of PlayUntil has returned. A new member without a
        /// branch of its own would silently be played as this one.
        /// </summary>
        PawComingForTheLastScrewdriver,
    }

    /// <summary>
    /// Built from the enum, so a moment added there becomes a test case by itself.
    /// </summary>
    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Left_by_the_back_button_and_entered_again_the_clock_starts_afresh_and_can_be_mended(Moment moment)
    {
        _clock.Enter();
        PlayUntil(moment);
        _clock.LeaveByBackAfterAMoment();
        // Checked before the clock is entered again, since a loop left running would be heard on
        // the chooser.
        Assert.False(_clock.Game.Audio.IsLooping(Ways.Screwdriver.m_audio.Clip!), "the screwdriver still turns on the chooser");
        Assert.False(_clock.Game.Audio.IsLooping(Ways.Rag.m_audio.Clip!), "the rag still rubs on the chooser");
        _clock.EnterFrom(_clock.Game.Manager.m_ChooseLevel);
        // Enter waits for the screwdriver itself, while EnterFrom is followed by its own wait
        // here.
        Ways.WaitForTheScrewdriver();

        AssertAfresh();
        // Two seconds without a touch give anything left over from the first visit, such as a
        // falling screw or a leaving paw, time to report a job late. The counter must still be 0.
        Child.Wait(2);
        Assert.Equal(0, Game.m_JobCounter);
        Ways.Repair();
        Child.WaitUntil(() => _clock.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[_clock.Cell.Room, _clock.Cell.Slot]);
    }

    [Fact]
    public void Mended_once_the_clock_entered_again_is_broken_again_and_can_be_mended_again()
    {
        _clock.Enter();
        Ways.Repair();
        Child.WaitUntil(() => _clock.OnChooser, "the chooser");

        _clock.EnterFrom(_clock.Game.Manager.m_ChooseLevel);
        Ways.WaitForTheScrewdriver();

        AssertAfresh();
        Ways.Repair();
        Child.WaitUntil(() => _clock.OnChooser, "the chooser after the second repair");
        // A counter carried over from the first repair would end higher: two repairs were played,
        // but the count is that of one.
        Assert.Equal(LastScrewIn + 1, Game.m_JobCounter);
    }

    /// <summary>
    /// Each stage is either broken off at its moment or played to its end for the later ones. For
    /// HoldingABrokenHand the four screws come out, the paw leaves with the screwdriver, the glass
    /// is handed over, and the second hand is dragged to (2, -1) and never released.
    /// </summary>
    private void PlayUntil(Moment moment)
    {
        G_31_Shurup first = Game.m_Shurups[0];
        if (moment == Moment.TurningTheFirstScrewOut)
        {
            TurnPartly(first);
            return;
        }
        Ways.Turn(first);
        if (moment == Moment.ScrewFalling)
        {
            // Puts the back button shortly after the screw has come loose, while it is on its way
            // down.
            Child.Wait(0.4);
            return;
        }
        Ways.ScrewsOut();
        // Returns without waiting for the paw, so the back button comes before the screwdriver has
        // been carried off.
        if (moment == Moment.PawTakingTheScrewdriver) return;
        Child.WaitUntil(() => !Ways.Screwdriver.SceneObject.ActiveInHierarchy, "the paw gone with the screwdriver");
        if (moment is Moment.HoldingTheGlass or Moment.GlassFlyingIntoThePaw)
        {
            Child.WaitUntil(() => Player.LiesReady(Ways.OldGlass), "the glass to be given");
            Child.PickUp(Ways.OldGlass);
            // The first way keeps the finger down with the glass in it. The second lets go over
            // the paw and returns without waiting for the glass to arrive.
            if (moment == Moment.HoldingTheGlass) Child.DragTo(new Vector2(1f, -2f));
            else Child.DropInHand(_clock.Paw);
            return;
        }
        Ways.HandOver(Ways.OldGlass);
        G13_Door_Brocken hand = Game.m_Arrows_Broken[1];
        Child.WaitUntil(() => Player.LiesReady(hand), "a broken hand to be given");
        Child.PickUp(hand);
        if (moment == Moment.HoldingABrokenHand)
        {
            Child.DragTo(new Vector2(2f, -1f));
            return;
        }
        Child.DropInHand(_clock.Paw);
        if (moment == Moment.PawLeavingWithABrokenHand)
        {
            Child.WaitUntil(() => _clock.Paw.m_state == G_01_Lapa.Going, "the paw leaving with the hand");
            return;
        }
        Child.WaitUntil(() => !hand.SceneObject.ActiveInHierarchy, "the paw gone with the hand");
        // The hand already given is switched off by now, so the filter leaves only those still on
        // the clock.
        foreach (G13_Door_Brocken other in Game.m_Arrows_Broken.Where(h => h.SceneObject.ActiveSelf)) Ways.HandOver(other);
        if (moment is Moment.Wiping or Moment.PawComingForTheRag)
        {
            Ways.Take(Ways.Rag);
            if (moment == Moment.Wiping)
            {
                Child.RubUntil(Ways.Rag.Transform, Player.At(Game.m_Dust_painter.SceneObject), () => Ways.Rag.m_audio.IsPlaying, "the rag rubbing");
                // Wipes a little longer, so that the dust mask holds strokes which the next visit
                // has to clear.
                Child.Wait(0.3);
                return;
            }
            BrushStrokes.Cover(Child, Ways.Rag, Game.m_Dust_painter, () => Game.m_JobCounter > DustWiped);
            // The paw also comes to bring things, so its state alone is not enough: m_need_Item
            // tells that it comes to collect.
            Child.WaitUntil(() => _clock.Paw.m_need_Item && _clock.Paw.m_state == G_01_Lapa.Coming, "the paw coming for the rag");
            return;
        }
        Ways.WipeDust();
        if (moment == Moment.HoldingANewHand)
        {
            Ways.Take(Ways.Part(0));
            Child.DragTo(new Vector2(1f, 2f));
            return;
        }
        if (moment == Moment.HoldingTheNewGlass)
        {
            // Parts 0 to 2 are the new hands and part 3 is the glass, so three are set and the
            // fourth stays in the finger.
            for (int i = 0; i < 3; i++) SetPart(i);
            Ways.Take(Ways.Part(3));
            Child.DragTo(new Vector2(0f, 0f));
            return;
        }
        Ways.SetNewParts();
        if (moment == Moment.HoldingANewScrew)
        {
            Ways.Take(Ways.NewScrew(0));
            Child.DragTo(new Vector2(2f, 3f));
            return;
        }
        Ways.SetNewScrews();
        if (moment == Moment.TurningANewScrewIn)
        {
            // The paw has to bring the screwdriver back first, as it was carried off after the old
            // screws.
            Child.WaitForDelivery(Ways.Screwdriver);
            TurnPartly(Ways.NewScrew(0));
            return;
        }
        Ways.ScrewsIn();
        Child.WaitUntil(() => _clock.Paw.m_need_Item && _clock.Paw.m_state == G_01_Lapa.Coming, "the paw coming for the screwdriver");
    }

    /// <summary>
    /// Stops as soon as the screwdriver sounds, which leaves the screw partly turned. Taking an
    /// ITurnedScrew lets it serve both the old screws and the new ones. It is the screwdriver's
    /// m_Point, not its middle, that must meet the head.
    /// </summary>
    private void TurnPartly(ITurnedScrew screw)
    {
        Ways.Take(Ways.Screwdriver);
        Child.Bring(Ways.Screwdriver.m_Point, screw.Head);
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        Ways.CircleArrows(() => Ways.Screwdriver.m_audio.IsPlaying, "the screw turning");
    }

    /// <summary>
    /// The place hides once it has accepted the part, so that is the sign to go on. Parts must be
    /// set in index order, as each place shows only when its own part comes.
    /// </summary>
    private void SetPart(int index)
    {
        G13_Door_New part = Ways.Part(index);
        Ways.Take(part);
        Child.Bring(part.Transform, Player.At(Game.m_Arrows_helpers[index]));
        Child.Release();
        Child.WaitUntil(() => !Game.m_Arrows_helpers[index].ActiveSelf, $"{part.SceneObject.Name} in its place");
    }

    /// <summary>
    /// Each group answers for a phase that may have been broken off: a held glass would leave a
    /// follow target and a moved position, a wiped face would leave stamps and a lower percentage.
    /// Positions are compared exactly, so a piece that is only nearly home fails.
    /// </summary>
    private void AssertAfresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(EState.Shurup1Off, Game.m_state);
        Assert.Null(_clock.Controller.m_follow_Target);
        Assert.All(Game.m_Shurups, s =>
        {
            Assert.True(s.SceneObject.ActiveSelf && s.m_Work.ActiveSelf && !s.m_Icon.ActiveSelf, $"{s.SceneObject.Name} is not in its hole");
            Assert.Equal(FallingScrew.EState.FallDown, s.m_state);
            Assert.Equal(s.start_pos, s.Transform.Position);
            Assert.True(s.m_col.IsLive, $"{s.SceneObject.Name} cannot be found by the screwdriver");
        });
        G_31_Stair_Old glass = Ways.OldGlass;
        Assert.True(glass.SceneObject.ActiveInHierarchy, "the cracked glass is not on the clock");
        Assert.Equal(glass.m_RespPoint, glass.Transform.Position);
        Assert.Equal(0f, glass.Transform.Rotation);
        Assert.False(glass.b_mayTaken, "the glass can be taken before its screws are out");
        Assert.All(Game.m_Arrows_Broken, h =>
        {
            Assert.True(h.SceneObject.ActiveInHierarchy, $"{h.SceneObject.Name} is not on the clock");
            Assert.Equal(h.m_RespPoint, h.Transform.Position);
            Assert.False(h.b_mayTaken, $"{h.SceneObject.Name} can be taken under the glass");
        });
        PainterMask dust = Game.m_Dust_painter;
        Assert.True(dust.SceneObject.ActiveInHierarchy, "the face is not dusty");
        Assert.Equal(dust.m_percentage_copy, dust.m_percentage);
        Assert.True(dust.mc_stamps!.IsEmpty, "the dust keeps the wiping of the earlier visit");
        Assert.All(Game.m_Arrows_helpers, p => Assert.False(p.ActiveSelf, $"{p.Name} shows before its part comes"));
        Assert.All(Game.m_Shurups_New_helpers, h => Assert.False(h.SceneObject.ActiveSelf, "a hole of the new glass shows"));
        Assert.True(Player.LiesReady(Ways.Screwdriver), "the screwdriver cannot be taken");
        Assert.Equal(G_31_Otvertka.EState.FindShurup, Ways.Screwdriver.m_state);
        Assert.False(Ways.Arrows.SceneObject.ActiveSelf);
        // Leaving while new screws are turned in must not carry that arrow speed over to the old
        // ones.
        Assert.Equal(Loosen, Ways.Arrows.f_rot_speed);
        Assert.False(Ways.Rag.SceneObject.ActiveSelf);
        Assert.All(Enumerable.Range(0, Game.m_Arrows_helpers.Length).Select(Ways.Part), p => Assert.False(p.SceneObject.ActiveSelf, $"{p.SceneObject.Name} is out"));
        Assert.All(Enumerable.Range(0, ClockScene.GlassScrews).Select(Ways.NewScrew), s => Assert.False(s.SceneObject.ActiveSelf, $"{s.SceneObject.Name} is out"));
        // Entry 0 is where the paw's list of items starts, so it begins again from there.
        Assert.Equal(0, _clock.Paw.GetCurrentItemNumber());
    }
}
