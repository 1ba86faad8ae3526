/*
 * Lets a tool or a new tile go at spots where it has no work to do, and follows it back to its
 * resting point. Spot turns the named place into world coordinates for both tests. After the glide
 * the item must be ready to take and show its resting look, and using it once more proves that the
 * failed drop cost nothing.
 */
using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>The jackhammer and a new tile let go where they do nothing: each glides back to where the child can take it again.</summary>
public class LetGoTests
{
    private readonly FloorGame _floor = new();

    private Player Child => _floor.Player;

    public enum Where
    {
        OnTheWholeFloor,
        AtTheScreensCorner,
        OnThePaw,
    }

    /// <summary>
    /// The corner lies 0.1 units inside the camera's view, so a view starting at (-5, -3) gives
    /// (-4.9, -2.9).
    /// </summary>
    private Vector2 Spot(Where where)
    {
        Rect view = _floor.World.Camera.View;
        return where switch
        {
            Where.OnTheWholeFloor => FloorLayout.TileAt(1, 0),
            Where.AtTheScreensCorner => new Vector2(view.X + 0.1f, view.Y + 0.1f),
            _ => Player.At(_floor.Paw.SceneObject),
        };
    }

    [Theory]
    [InlineData(Where.OnTheWholeFloor)]
    [InlineData(Where.AtTheScreensCorner)]
    [InlineData(Where.OnThePaw)]
    public void The_jackhammer_let_go_before_the_tiles_are_out_glides_home_silent_and_breaks_on_when_taken_again(Where where)
    {
        _floor.Enter();
        _floor.Ways.TakeHammer();
        Vector3 home = _floor.Hammer.m_RespPoint;
        // The hammer is put to work first, so that letting go has a rattle and a working look to
        // end.
        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(_floor.Cracked[0].SceneObject));
        Child.Wait(0.3);
        Child.DragTo(Spot(where), float.MaxValue);
        Child.Release();

        Child.WaitUntil(() => _floor.Hammer.Transform.Position == home, "the jackhammer home again");
        Assert.True(Player.LiesReady(_floor.Hammer), "the jackhammer cannot be taken at home");
        Assert.False(_floor.Hammer.SceneObject.RequireBehaviour<AudioSource>().IsPlaying, "the jackhammer rattles at rest");
        Assert.True(_floor.Hammer.spr_Icon.ActiveSelf && !_floor.Hammer.spr_Work.ActiveSelf);
        Child.PickUp(_floor.Hammer);
        _floor.Ways.Break(_floor.Cracked[0]);
        Assert.Equal(1, _floor.Manager.m_JobCounter);
    }

    [Theory]
    [InlineData(Where.OnTheWholeFloor)]
    [InlineData(Where.AtTheScreensCorner)]
    public void A_new_tile_let_go_off_every_place_flies_back_to_its_slot_small_and_is_laid_when_taken_again(Where where)
    {
        _floor.ToTheTiles();
        // The test does not choose the tile; it takes whichever is delivered and reads that one's
        // slot.
        G4_Plitka tile = Child.WaitForAnyDelivery(_floor.Tiles);
        Vector3 slot = tile.m_RespPoint;

        _floor.Ways.Drop(tile, Spot(where));

        Child.WaitUntil(() => tile.Transform.Position == slot, "the tile back on the panel");
        Assert.True(Player.LiesReady(tile), "the tile cannot be taken on the panel");
        Assert.True(tile.spr_Icon.ActiveSelf && !tile.spr_Placed.ActiveSelf && !tile.m_ShadowHelp.ActiveSelf);
        // The same drop, now over the tile's own place, must complete it.
        _floor.Ways.Drop(tile, Player.At(_floor.Ways.PlaceOf(tile).SceneObject));
        Assert.Equal(G4_Plitka.EState.Complited, tile.m_state);
    }
}
