/*
 * Follows the sink's drain from lifting out the grate, through throwing the rubbish into the
 * basket, to setting the grate back. SinkPlay's ways play the parts that a test does not look at,
 * while the touches under test are made directly through Child. A piece let go in the wrong place
 * glides home, so tests wait for it to be at rest and ready before touching it again. Progress is
 * read from the manager's state and job counter.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Tests.Sink;

/// <summary>The grate, the rubbish from the drain and the basket it goes into.</summary>
public class DrainTests
{
    private readonly SinkGame _sink = new();

    private Player Child => _sink.Player;

    private SinkPlay Ways => _sink.Ways;

    private Game_Manager_1_4_Moika Sink => _sink.Manager;

    /// <summary>
    /// Counts every start of the return sound so far, whichever item caused it, so a test has to
    /// compare it with a value read earlier.
    /// </summary>
    private int Returns => _sink.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Item_Return_to_Resp));

    [Fact]
    public void The_paw_come_for_the_grate_waits_with_its_open_hand_and_a_grate_let_go_elsewhere_goes_back_into_the_drain()
    {
        _sink.Enter();
        Ways.Unscrew();
        Child.WaitForDelivery(_sink.Grate);
        // A long wait without touching anything: the paw must still hold out a live hand
        // afterwards and not have moved on to its next item.
        Child.Wait(3);
        Assert.True(_sink.Paw.m_Hand_Collider.IsLive, "the paw did not wait for the grate");
        Assert.Equal(1, _sink.Paw.GetCurrentItemNumber());

        Child.PickUp(_sink.Grate);
        Child.DragTo(new Vector2(-5f, -3f));
        Child.Release();
        // On this first trip the grate's home is m_RespPoint1, in the drain; once the paw has
        // brought it back, the next test expects it at m_RespPoint2 instead.
        Child.WaitUntil(() => _sink.Grate.Transform.Position == _sink.Grate.m_RespPoint1 && Player.LiesReady(_sink.Grate), "the grate back in the drain");

        Ways.GiveGrate();
        Child.WaitUntil(() => Sink.m_state == Game_Manager_1_4_Moika.EState.TrashOn, "the basket on its way");
        Assert.False(_sink.Grate.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_grate_brought_back_and_let_go_off_the_drain_returns_once_and_on_the_drain_sits_there()
    {
        _sink.ToTheBasket();
        Ways.ThrowAllAway();
        G14_Reshetka grate = _sink.Grate;
        Child.WaitUntil(() => grate.m_state == G14_Reshetka.EState.On && Player.LiesReady(grate), "the grate brought back");
        Vector3 putDown = grate.m_RespPoint2;
        int before = Returns;

        Child.PickUp(grate);
        // Three units to the side is off the drain, so this release has to count as a miss.
        Child.DragTo(Player.At(Ways.DrainPlace.SceneObject) + new Vector2(3f, 0.5f));
        Child.Release();
        Child.WaitUntil(() => grate.Transform.Position == putDown && grate.m_col!.IsLive, "the grate back where the paw put it");
        // A rise of exactly one shows that a single release did not start the return twice.
        Assert.Equal(before + 1, Returns);

        Child.PickUp(grate);
        Child.Bring(grate.Transform, Player.At(Ways.DrainPlace.SceneObject));
        Child.Release();
        Assert.Equal(G14_Reshetka.EState.Complited, grate.m_state);
        // The grate must sit exactly on the marker after the release, with no wait for a glide.
        Assert.Equal(Player.At(Ways.DrainPlace.SceneObject), Player.At(grate.SceneObject));
        Assert.Equal(Game_Manager_1_4_Moika.GratePlaced, Sink.m_JobCounter);
        Assert.True(_sink.Played(SinkSounds.GrateSet));
    }

    [Fact]
    public void The_rubbish_lands_on_the_baskets_spots_in_turn_claimed_at_the_mouth_not_when_let_go()
    {
        _sink.ToTheBasket();
        G14_Trash first = _sink.Trash[0], second = _sink.Trash[1];
        G14_Korzina basket = _sink.Basket;

        Child.PickUp(first);
        Child.Bring(first.Transform, Player.At(basket.SceneObject));
        Child.Release();
        // Right after the release both spots are still free. The first is claimed only later, on
        // the way in, which is why the second piece is thrown only after the first has become a
        // child of the basket.
        Assert.All(basket.m_points2, s => Assert.True(s.ActiveSelf));
        Child.WaitUntil(() => first.Transform.Parent == basket.Transform, "the first piece in the basket");
        Ways.ThrowAway(second);

        Assert.Equal(Player.At(basket.m_points2[0]), Player.At(first.SceneObject));
        Assert.Equal(Player.At(basket.m_points2[1]), Player.At(second.SceneObject));
        // A claimed spot is switched off, and so the second piece ends up on spot 1 and not on top
        // of the first.
        Assert.False(basket.m_points2[0].ActiveSelf || basket.m_points2[1].ActiveSelf);
        Assert.False(first.b_mayTaken);
        Assert.Equal(Game_Manager_1_4_Moika.NutOff + 2, Sink.m_JobCounter);
        Assert.True(_sink.Played(SinkSounds.TrashIn));
    }

    public enum Elsewhere
    {
        OnTheBareWall,
        OnAPlaceThatIsNoBasket,
        OnAnotherPieceWhichIsNoPlace,
    }

    [Theory]
    [InlineData(Elsewhere.OnTheBareWall)]
    [InlineData(Elsewhere.OnAPlaceThatIsNoBasket)]
    [InlineData(Elsewhere.OnAnotherPieceWhichIsNoPlace)]
    public void Rubbish_let_go_anywhere_but_over_the_basket_glides_back_to_its_shuffled_place_and_goes_in_when_thrown_again(Elsewhere where)
    {
        _sink.ToTheBasket();
        G14_Trash piece = _sink.Trash[3];
        // Stored before the throw, and checked to be where the piece lies now, so that the return
        // is measured against its shuffled place.
        Vector3 place = piece.m_RespPoint;
        Assert.Equal(place, piece.Transform.Position);
        // A mask that lets more than the basket through: the drain's marker, a place; the other pieces, which are none.
        piece.m_LineMask |= _sink.World.Layers.GetMask("Place", "Item");
        // The last arm stands for OnAnotherPieceWhichIsNoPlace: piece 4 is hit through the widened
        // mask but cannot receive anything, so piece 3 must return from there too.
        Vector2 target = where switch
        {
            Elsewhere.OnTheBareWall => new Vector2(-6f, 3.5f),
            Elsewhere.OnAPlaceThatIsNoBasket => Player.At(Ways.DrainPlace.SceneObject),
            _ => Player.At(_sink.Trash[4].SceneObject),
        };

        Child.PickUp(piece);
        Child.Bring(piece.Transform, target);
        Child.Release();
        Child.WaitUntil(() => piece.Transform.Position == place && Player.LiesReady(piece), "the piece back on its place");

        Ways.ThrowAway(piece);
        // Being a child of the basket after the second throw shows that the failed one did not
        // leave the piece unusable.
        Assert.Same(_sink.Basket.Transform, piece.Transform.Parent);
    }

    [Fact]
    public void The_full_basket_goes_with_the_paw_and_the_rubbish_with_it()
    {
        _sink.ToTheBasket();
        // The basket lies on one layer while it is being filled and must change to another with
        // the last piece, before the paw fetches it.
        Assert.Equal(_sink.World.Layers.NameToLayer(G14_Korzina.FillingLayer), _sink.Basket.SceneObject.Layer);
        Ways.ThrowAllAway();
        Assert.Equal(Game_Manager_1_4_Moika.LastTrash, Sink.m_JobCounter);
        Assert.Equal(_sink.World.Layers.NameToLayer(G14_Korzina.FullLayer), _sink.Basket.SceneObject.Layer);

        Child.WaitUntil(() => Sink.m_state == Game_Manager_1_4_Moika.EState.ReshetkaOn, "the paw gone with the basket");
        Assert.False(_sink.Basket.SceneObject.ActiveSelf);
        Assert.All(_sink.Trash, t => Assert.False(t.SceneObject.ActiveSelf));
        // The pieces no longer hang under the basket by now, and ActiveSelf reads each piece's own
        // switch, so hiding the basket alone would not satisfy these two checks.
        Assert.All(_sink.Trash, t => Assert.Same(Sink.m_ItemParent, t.Transform.Parent));
    }
}
