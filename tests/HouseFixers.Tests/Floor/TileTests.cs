/*
 * Plays the tile stage of the floor through the shortcuts of FloorGame. ToTheTiles brings the
 * floor to the point where tiles are wanted, LayNext lays one, and Drop lets a given tile go at a
 * chosen point. Progress is read from m_JobCounter, which stands at FloorSmooth until a tile lies
 * in its place and at LastTile after the sixth.
 */
using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>The new tiles: the panel that brings three at a time, where a dropped tile ends up, and the end of the floor.</summary>
public class TileTests
{
    private readonly FloorGame _floor = new();

    private Player Child => _floor.Player;

    private Game_Manager_1_1_Floor Floor => _floor.Manager;

    /// <summary>
    /// A laid tile turns Complited and drops out of this count even while its object stays active
    /// on the floor. The array is built anew at each read, so it follows the game from one
    /// assertion to the next.
    /// </summary>
    private G4_Plitka[] OnPanel => Array.FindAll(_floor.Tiles, t => t.SceneObject.ActiveSelf && t.m_state != G4_Plitka.EState.Complited);

    [Fact]
    public void The_panel_shows_three_tiles_and_a_new_one_comes_to_a_freed_slot_only_for_the_first_three_laid()
    {
        _floor.ToTheTiles();
        Child.WaitUntil(() => OnPanel.Length == 3, "three tiles on the panel");
        Assert.All(Floor.m_PlitkaRespPoint, s => Assert.False(s.ActiveSelf));

        for (int laid = 1; laid <= 3; laid++)
        {
            _floor.Ways.LayNext();
            Assert.Equal(3, OnPanel.Length);
        }
        // From the fourth tile on nothing refills the slot, so 6 - laid gives 2, 1 and then 0
        // tiles left.
        for (int laid = 4; laid <= 6; laid++)
        {
            _floor.Ways.LayNext();
            Assert.Equal(6 - laid, OnPanel.Length);
        }
        Assert.Equal(Game_Manager_1_1_Floor.LastTile, Floor.m_JobCounter);
    }

    [Fact]
    public void A_tile_dropped_on_another_tiles_place_flies_back_to_its_slot_and_on_its_own_lies_a_little_nearer()
    {
        _floor.ToTheTiles();
        G4_Plitka tile = Child.WaitForAnyDelivery(_floor.Tiles);
        Vector3 slot = tile.m_RespPoint;
        SceneObject other = _floor.Ways.PlaceOf(Array.Find(_floor.Tiles, t => t != tile)!).SceneObject;

        _floor.Ways.Drop(tile, Player.At(other));
        // Straight after the drop the tile still shows its placed picture; the small icon returns
        // only once it has reached the slot.
        Assert.True(tile.spr_Placed.ActiveSelf && !tile.m_ShadowHelp.ActiveSelf);
        Child.WaitUntil(() => tile.Transform.Position == slot, "the tile back on its slot");
        Assert.True(tile.spr_Icon.ActiveSelf && !tile.spr_Placed.ActiveSelf, "the tile is not small on the panel again");
        // The miss was not counted as a tile laid.
        Assert.Equal(Game_Manager_1_1_Floor.FloorSmooth, Floor.m_JobCounter);

        SceneObject own = _floor.Ways.PlaceOf(tile).SceneObject;
        _floor.Ways.Drop(tile, Player.At(own));
        Assert.Equal(G4_Plitka.EState.Complited, tile.m_state);
        Assert.Equal(own.Transform.Position + new Vector3(0f, 0f, G4_Plitka.PlaceDepth), tile.Transform.Position);
        Assert.True(_floor.Played(FloorSounds.TileLaid));
    }

    [Fact]
    public void After_the_last_tile_the_panel_slides_away_and_the_bear_celebrates_in_full_before_the_chooser()
    {
        _floor.ToTheTiles();
        while (Floor.m_JobCounter < Game_Manager_1_1_Floor.LastTile - 1) _floor.Ways.LayNext();
        // Read with one tile still to lay, while the panel stands in view, as the mark its
        // departure is measured from.
        Vector3 panelShown = Floor.m_PanelInstr.Transform.Position;
        _floor.Ways.LayNext();
        long finished = _floor.World.Clock.Frame;

        Child.WaitUntil(() => Floor.m_PanelInstr.Transform.Position.X > panelShown.X + 4f, "the panel gone");
        Assert.True(Global.g_GamesComplite[_floor.Cell.Room, _floor.Cell.Slot]);
        Child.WaitUntil(() => _floor.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        // The game goes back 6 s after the finish; a second start of its own would send it at 2 s, cutting the bear off.
        Child.WaitUntil(() => Floor.m_back_buttom_pressed, "the way back to the chooser");
        // Frames are turned into seconds at 60 a second, so 360 frames make 6.0 s. The range of
        // half a second either way shuts out a departure at 2 s.
        double seconds = (_floor.World.Clock.Frame - finished) / 60.0;
        Assert.InRange(seconds, 5.5, 6.5);
    }
}
