/*
 * Plays the roof's first phase and checks where a broken tile ends up: back in its gap, or on one
 * of the basket's spots. RoofGame enters the roof and the ThrowAway of RoofPlay carries a tile
 * into the basket, while the first test moves the finger itself so that it can let go elsewhere.
 * Progress is read from the manager's m_JobCounter and m_state. Enter comes first in a test,
 * because it waits until the basket is down.
 */
using HouseFixers.Games.Room1.Sink;
using HouseFixers.Games.Room4.Roof;

namespace HouseFixers.Tests.Roof;

/// <summary>The broken tiles and the basket they are thrown into.</summary>
public class BrokenTileTests
{
    // A landed tile lies on its spot but for the rounding of the world's sums.
    private const float OnSpot = 1e-4f;

    private readonly RoofGame _roof = new();

    private Player Child => _roof.Player;

    private RoofPlay Ways => _roof.Ways;

    private Game_4_1_Root Roof => _roof.Manager;

    public enum Elsewhere
    {
        OnTheBareRoof,
        OnAPlaceThatIsNoBasket,
        OnAnotherTileWhichIsNoPlace,
    }

    [Theory]
    [InlineData(Elsewhere.OnTheBareRoof)]
    [InlineData(Elsewhere.OnAPlaceThatIsNoBasket)]
    [InlineData(Elsewhere.OnAnotherTileWhichIsNoPlace)]
    public void A_tile_let_go_anywhere_but_over_the_basket_glides_back_into_its_gap_touchable_and_goes_in_when_thrown_again(Elsewhere where)
    {
        _roof.Enter();
        G41_Plitka_Broken tile = _roof.BrokenTiles[1];
        // Read before the tile is touched, so the later comparison is with the place it started
        // from.
        Vector3 gap = tile.m_RespPoint;
        // A mask that lets more than the basket through: a new tile's outline, a place; the other tiles, which are none.
        tile.m_LineMask |= _roof.World.Layers.GetMask("Place", "Item");
        // A new tile's outline is hidden at this stage of the play, so it is switched on here to
        // give the finger a place to let go over.
        SceneObject outline = Roof.m_PlitkaNewHelpers[4];
        outline.SetActive(true);
        Vector2 target = where switch
        {
            Elsewhere.OnTheBareRoof => new Vector2(-2.4f, 0.8f),
            Elsewhere.OnAPlaceThatIsNoBasket => Player.At(outline),
            _ => Player.At(_roof.BrokenTiles[3].SceneObject),
        };

        Child.PickUp(tile);
        Child.Bring(tile.Transform, target);
        Child.Release();
        Child.WaitUntil(() => tile.Transform.Position == gap && Player.LiesReady(tile), "the tile back in its gap, touchable");

        // A tile that glides back must not count as a job; the throw that follows brings the
        // counter from 0 to 1.
        Assert.Equal(0, Roof.m_JobCounter);
        Ways.ThrowAway(tile);
        Assert.Equal(1, Roof.m_JobCounter);
    }

    [Fact]
    public void The_tiles_land_on_the_baskets_spots_in_turn_and_stay_there_untouchable()
    {
        _roof.Enter();
        // Tiles 0 and 4 are thrown, yet they must lie on spots 0 and 1: the spot follows the order
        // of throwing, not the tile's index.
        G41_Plitka_Broken first = _roof.BrokenTiles[0], second = _roof.BrokenTiles[4];

        Ways.ThrowAway(first);
        Ways.ThrowAway(second);

        Assert.True(Vector2.Distance(Player.At(_roof.Basket.m_points2[0]), Player.At(first.SceneObject)) < OnSpot, $"the first tile lies at {Player.At(first.SceneObject)}");
        Assert.True(Vector2.Distance(Player.At(_roof.Basket.m_points2[1]), Player.At(second.SceneObject)) < OnSpot, $"the second tile lies at {Player.At(second.SceneObject)}");
        Assert.False(first.b_mayTaken || second.b_mayTaken);
        Assert.Equal(2, Roof.m_JobCounter);
        Assert.True(_roof.Played(RoofSounds.TileClatter));
    }

    [Fact]
    public void The_basket_goes_only_once_the_fifth_tile_is_in_it_and_takes_the_tiles_with_it()
    {
        _roof.Enter();
        int filling = _roof.World.Layers.NameToLayer(G14_Korzina.FillingLayer);
        for (int i = 0; i < 4; i++) Ways.ThrowAway(_roof.BrokenTiles[i]);
        // Two seconds give a paw called too early the time to show itself before the checks below.
        Child.Wait(2);
        Assert.Equal(filling, _roof.Basket.SceneObject.Layer);
        Assert.True(_roof.Paw.IsAway, "the paw came for a basket not yet full");
        Assert.Equal(Game_4_1_Root.EState.PlitkaBrocken, Roof.m_state);

        Ways.ThrowAway(_roof.BrokenTiles[4]);
        Assert.Equal(Game_4_1_Root.EState.PlitkaCleared, Roof.m_state);
        Assert.Equal(_roof.World.Layers.NameToLayer(G14_Korzina.FullLayer), _roof.Basket.SceneObject.Layer);
        Child.WaitUntil(() => Roof.m_state == Game_4_1_Root.EState.WindowsBroken && _roof.Paw.IsAway, "the paw gone with the basket");

        Assert.False(_roof.Basket.SceneObject.ActiveSelf);
        // Asked of the hierarchy, because a tile may be gone through its parent while its own flag
        // is still set.
        Assert.All(_roof.BrokenTiles, t => Assert.False(t.SceneObject.ActiveInHierarchy));
        Assert.Equal(5, Roof.m_JobCounter);
        Child.WaitUntil(() => Player.LiesReady(_roof.LeftWindow) && Player.LiesReady(_roof.RightWindow), "the broken windows to pulse");
    }
}
