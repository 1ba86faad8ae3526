/*
 * Drives the sofa with the child's finger and checks how the cushion, the board and the patches
 * pass between the paw and the seat. Most of the tests use SofaGame to reach a given stage, wait
 * for the paw's delivery, then drag a thing by a chosen route and check its state, its position
 * and the job counter. The first test instead reads the paw's own settings and works out the path
 * a carried thing takes.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Sofa;
using static HouseFixers.Games.Room3.Sofa.GameManager_3_4_Divan;

namespace HouseFixers.Tests.Sofa;

/// <summary>The sofa's cushion and board, the paw that takes and brings them, and the rule that what rides in the paw's hand never passes over its place.</summary>
public class SofaTests
{
    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    private SofaPlay Ways => _sofa.Ways;

    private GameManager_3_4_Divan Game => _sofa.Manager;

    /// <summary>The two things the paw brings to the seat, and how far each rides from the palm.</summary>
    public static TheoryData<int> RidingToTheSeat => [1, 2];

    [Theory]
    [MemberData(nameof(RidingToTheSeat))]
    public void What_the_paw_brings_to_the_seat_never_passes_over_a_place_on_its_way_in(int entry)
    {
        _sofa.Enter();
        G_01_Lapa paw = Ways.Paw;
        G_Following_Item item = paw.m_items[entry]._item;
        // Entry 1 is the board and entry 2 the new cushion, and each keeps its layer mask in a
        // field of its own type; an entry of another type would fail the cast.
        int mask = item is G34_Pillow_Broken board ? board.m_DeskMask : ((G34_Pillow_Solid)item).m_HelpMask;
        // A place counts when the bit of its layer is set in the mask: layer 3, say, is bit value
        // 8. Inactive places are included, since a place need not be switched on at this stage.
        Collider2D[] places = [.. Game.SceneObject.GetBehavioursInChildren<G2_HelpPolka>(includeInactive: true)
            .Where(p => (mask & (1 << p.SceneObject.Layer)) != 0)
            .Select(p => p.SceneObject.RequireBehaviour<Collider2D>())];
        // With no places found, the check in the loop below would pass without testing anything.
        Assert.NotEmpty(places);

        Vector3 palm = paw.m_Items_Point.Position;
        // Walks the palm from the lower end of the paw's travel, movePoints.Y, to the upper end,
        // movePoints.X, in steps of 0.05. The item's offset is added because it rides beside the
        // palm, not at it.
        for (float x = paw.movePoints.Y; x <= paw.movePoints.X; x += 0.05f)
        {
            var probe = new Vector2(x + item.m_Offset.X, palm.Y + item.m_Offset.Y);
            Assert.DoesNotContain(places, p => p.OverlapPoint(probe));
        }
    }

    [Fact]
    public void The_first_touch_on_the_cushion_calls_the_paw_which_takes_it_away_and_then_the_board_may_be_taken()
    {
        _sofa.Enter();
        Assert.False(Ways.Board.b_mayTaken);
        Assert.True(Ways.Paw.IsAway);

        Child.PickUp(Ways.TornCushion);
        Child.WaitForOpenHand(Ways.Paw);
        Child.DropInHand(Ways.Paw);
        Child.WaitUntil(() => !Ways.TornCushion.SceneObject.ActiveInHierarchy, "the paw gone with the cushion");

        Assert.Equal(EState.BoardOff, Game.m_state);
        Assert.Equal(G34_Pillow_Broken.EState.needOn, Ways.TornCushion.m_state);
        Child.WaitUntil(() => Player.LiesReady(Ways.Board), "the board to be taken");
        // The paw still has entry 0 when the board becomes ready to take, and must have moved on
        // to entry 1 within the next 0.3 seconds.
        Assert.Equal(0, Ways.Paw.GetCurrentItemNumber());
        Child.Wait(0.3);
        Assert.Equal(1, Ways.Paw.GetCurrentItemNumber());
        // Taking the old cushion away moves the state on but does not count as a job.
        Assert.Equal(0, Game.m_JobCounter);
    }

    [Fact]
    public void The_board_brought_back_goes_onto_its_place_the_moment_it_passes_over_it_while_carried()
    {
        _sofa.UpToTheSprings();
        Ways.JoinSprings();
        Child.WaitForDelivery(Ways.Board);
        Child.PickUp(Ways.Board);

        // The first stop is 0.4 below the place and the second far beyond it, so the board has to
        // snap in the middle of a drag, not at its end.
        Child.Bring(Ways.Board.Transform, Player.At(Game.m_OnOff_helper) + new Vector2(0f, -0.4f));
        Child.Bring(Ways.Board.Transform, new Vector2(4f, 3f));

        Assert.Equal(G34_Pillow_Broken.EState.Complited, Ways.Board.m_state);
        // The finger is still down here, as Release comes only later, so it is the board that has
        // left the hand.
        Assert.False(Player.Holds(Ways.Board));
        Child.Wait(0.3);
        Assert.Equal(Ways.Board.m_StartPoint, Ways.Board.Transform.Position);
        Assert.Equal(BoardSet, Game.m_JobCounter);
        Child.Release();
        Child.WaitForDelivery(Ways.NewCushion);
    }

    [Fact]
    public void The_board_let_go_far_away_snaps_to_its_place_as_it_glides_back_over_it_and_stays_there()
    {
        _sofa.UpToTheSprings();
        Ways.JoinSprings();
        Child.WaitForDelivery(Ways.Board);
        // Remembers where the paw put the board, to show at the end that it did not simply glide
        // back there.
        Vector3 putDown = Ways.Board.m_RespPoint;
        Child.PickUp(Ways.Board);
        // The route leads round the place: out to the right, across at height 3, then down on the
        // left. The state check after it proves that the board has not snapped yet, so only the
        // glide back can set it.
        Child.Bring(Ways.Board.Transform, new Vector2(4.5f, 3f));
        Child.Bring(Ways.Board.Transform, new Vector2(-5f, 3f));
        Child.Bring(Ways.Board.Transform, new Vector2(-5f, 1.8f));
        Assert.Equal(G34_Pillow_Broken.EState.needOn, Ways.Board.m_state);

        Child.Release();
        Child.WaitUntil(() => Ways.Board.m_state == G34_Pillow_Broken.EState.Complited, "the board over its place on its way back");
        Child.Wait(2);

        Assert.Equal(Ways.Board.m_StartPoint, Ways.Board.Transform.Position);
        Assert.NotEqual(putDown, Ways.Board.Transform.Position);
        Assert.Equal(BoardSet, Game.m_JobCounter);
    }

    [Fact]
    public void The_new_cushion_let_go_off_the_seat_glides_back_to_the_paw_s_place_and_set_on_the_seat_counts_once()
    {
        _sofa.UpToTheSprings();
        Ways.JoinSprings();
        Ways.PutOnSeat(Ways.Board);
        G34_Pillow_Solid cushion = Ways.NewCushion;
        Child.WaitForDelivery(cushion);
        Vector3 putDown = cushion.m_RespPoint;
        Child.PickUp(cushion);
        Child.DragTo(new Vector2(4f, 2f));
        Child.Release();
        Child.WaitUntil(() => cushion.Transform.Position == putDown, "the cushion back where the paw put it");

        Ways.PutOnSeat(cushion);
        // Leaves time for a second count to show before the counter is compared.
        Child.Wait(0.5);

        Assert.Equal(G34_Pillow_Solid.EState.Complited, cushion.m_state);
        Assert.Equal(Player.At(Game.m_OnOff_helper), Player.At(cushion.SceneObject));
        Assert.Equal(CushionSet, Game.m_JobCounter);
        Assert.True(_sofa.Played(SofaSounds.CushionSet));
    }

    [Fact]
    public void A_touch_on_what_the_paw_has_just_put_down_sends_the_waiting_paw_away()
    {
        _sofa.UpToThePatches();
        G34_Patch patch = Ways.Patches[0];
        Child.WaitForDelivery(patch);
        // The paw must be seen waiting first; otherwise the last check would also pass for a paw
        // that had left before the touch.
        Assert.Equal(G_01_Lapa.OnScreen, Ways.Paw.m_state);

        Child.PickUp(patch);
        Child.Wait(0.5);

        Assert.NotEqual(G_01_Lapa.OnScreen, Ways.Paw.m_state);
        Child.Release();
    }
}
