/*
 * Checks single answers of the clock's pieces, each test starting from the ClockGame step that
 * plays up to its phase. The child then touches, drags or drops one piece, and the test reads the
 * paw, the job counter and the piece itself. Short waits are part of what is tested: they set how
 * soon, or how late, an answer may come.
 */
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room4.Clock;
using static HouseFixers.Games.Room4.Clock.Game_44_Clock_Manager;

namespace HouseFixers.Tests.Clock;

/// <summary>How the clock's pieces answer the child: the rag, the glass, the broken hands and the places of the new parts.</summary>
public class ClockGameTests
{
    private readonly ClockGame _clock = new();

    private Player Child => _clock.Player;

    private Game_44_Clock_Manager Game => _clock.Manager;

    private ClockPlay Ways => _clock.Ways;

    [Fact]
    public void The_rag_shakes_and_sounds_only_while_it_is_over_the_dust()
    {
        _clock.UpToTheDust();
        G44_Rag rag = Ways.Rag;
        Ways.Take(rag);
        // The rag is held where it was taken, away from the dust, long enough for a wrong rubbing
        // to start.
        Child.Wait(0.3);
        Assert.False(rag.m_audio.IsPlaying || rag.m_Shaker.Enabled, "the rag rubs in the air");

        Child.RubUntil(rag.Transform, Player.At(Game.m_Dust_painter.SceneObject), () => rag.m_audio.IsPlaying, "the rag rubbing");
        Assert.True(rag.m_Shaker.Enabled, "the rag rubs without shaking");

        // This point lies off the clock. Sound and shaking have a tenth of a second to stop, with
        // the rag still in the finger.
        Child.DragTo(new Vector2(3f, 3.5f));
        Child.Wait(0.1);
        Assert.False(rag.m_audio.IsPlaying || rag.m_Shaker.Enabled, "the rag rubs off the clock");
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(rag), "the rag back where the paw put it");
        Assert.Equal(rag.m_RespPoint, rag.Transform.Position);
    }

    [Fact]
    public void Touching_the_loose_glass_calls_the_paw_to_collect_it()
    {
        _clock.UpToTheGlass();
        // With the paw known to be away, the call seen below can only come from the touch.
        Assert.True(_clock.Paw.IsAway, "the paw is about before the glass is touched");

        Child.PickUp(Ways.OldGlass);
        // Long enough for the call but not for the paw's whole way, so only its errand is checked:
        // collecting, and for the glass entry.
        Child.Wait(0.1);

        Assert.True(_clock.Paw.m_need_Item, "the paw does not come to collect");
        Assert.Equal(GlassEntry, _clock.Paw.GetCurrentItemNumber());
    }

    /// <summary>Once a hand has gone into the paw's hand, the others wait until the paw has left and they have pulsed.</summary>
    [Fact]
    public void After_a_broken_hand_is_given_the_others_can_be_taken_only_once_the_paw_has_gone_and_they_have_pulsed()
    {
        _clock.UpToTheBrokenHands();
        G13_Door_Brocken given = Game.m_Arrows_Broken[0];
        G13_Door_Brocken[] others = [Game.m_Arrows_Broken[1], Game.m_Arrows_Broken[2]];
        Child.PickUp(given);
        Child.DropInHand(_clock.Paw);
        Child.WaitUntil(() => given.Transform.Parent == _clock.Paw.m_Items_Point, "the hand in the paw's hand");
        Assert.All(others, h => Assert.False(h.b_mayTaken, $"{h.SceneObject.Name} can be taken while the paw takes another"));

        Child.WaitUntil(() => _clock.Paw.IsAway, "the paw gone");
        // The pulse must end between 0.6 and 0.9 seconds after the paw has gone: at 0.6 the hands
        // are still locked, and 0.3 later they must lie ready.
        Child.Wait(0.6);
        Assert.All(others, h => Assert.False(h.b_mayTaken, $"{h.SceneObject.Name} can be taken before it pulsed"));
        Child.Wait(0.3);
        Assert.All(others, h => Assert.True(Player.LiesReady(h), $"{h.SceneObject.Name} cannot be taken"));
    }

    /// <summary>Each new part's place shows when the paw brings the part; the holes show with the first new screw.</summary>
    [Fact]
    public void The_place_of_each_new_part_shows_as_it_comes_and_the_holes_with_the_first_new_screw()
    {
        _clock.UpToTheNewParts();
        for (int i = 0; i < Game.m_Arrows_helpers.Length; i++)
        {
            Child.WaitForDelivery(Ways.Part(i));
            // With part 1 brought, only place 1 may show: place 0 has taken its part and hidden
            // again, and the later ones have not had theirs.
            for (int j = 0; j < Game.m_Arrows_helpers.Length; j++)
                Assert.True(Game.m_Arrows_helpers[j].ActiveSelf == (j == i), $"with part {i} brought, place {j} shown is {Game.m_Arrows_helpers[j].ActiveSelf}");
            Assert.All(Game.m_Shurups_New_helpers, h => Assert.False(h.SceneObject.ActiveSelf, "a hole shows before the new screws come"));
            Ways.Take(Ways.Part(i));
            Child.Bring(Ways.Part(i).Transform, Player.At(Game.m_Arrows_helpers[i]));
            Child.Release();
        }

        Child.WaitForDelivery(Ways.NewScrew(0));
        // The counter has come to the first new screw, so the parts before it have been counted.
        Assert.Equal(FirstNewScrew, Game.m_JobCounter);
        Assert.All(Game.m_Shurups_New_helpers, h => Assert.True(h.SceneObject.ActiveSelf, "a hole does not show for the new screws"));
    }

    /// <summary>A new part dropped off its place glides back to where the paw put it.</summary>
    [Fact]
    public void A_new_hand_dropped_off_its_place_glides_back_to_be_taken_again()
    {
        _clock.UpToTheNewParts();
        G13_Door_New hour = Ways.Part(0);
        Ways.Take(hour);
        // A point far from the hour hand's place, so the drop cannot be accepted.
        Child.Bring(hour.Transform, new Vector2(-5f, -2f));
        Child.Release();

        Child.WaitUntil(() => Player.LiesReady(hour), "the hand back where the paw put it");
        Assert.Equal(hour.m_RespPoint, hour.Transform.Position);
        // The missed drop counts for no job: the counter still stands at the first new part.
        Assert.Equal(FirstNewPart, Game.m_JobCounter);
    }
}
