/*
 * Plays the jackhammer on the cracked tiles in a complete running game. xUnit builds a new
 * instance of the class for a test, so a test starts with its own FloorGame and untouched tiles.
 * Some tests work through the finger: Hold enters the floor and takes the hammer, then the chisel
 * is brought over a tile and the clock does the striking. Others call Kicking on the tile
 * directly, which makes the number of strikes exact. The results are read from the tile's stage
 * and parts, the hammer's looks and sound, and the manager's job counter.
 */
using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>The jackhammer on the cracked tiles: when it strikes, how a tile breaks up, and a tile that is gone.</summary>
public class BreakingTests
{
    private readonly FloorGame _floor = new();

    private Player Child => _floor.Player;

    private AudioSource Rattle => _floor.Hammer.SceneObject.RequireBehaviour<AudioSource>();

    /// <summary>
    /// Has to run before the chisel is brought anywhere, since the finger moves the hammer only
    /// once it holds it.
    /// </summary>
    private void Hold()
    {
        _floor.Enter();
        _floor.Ways.TakeHammer();
    }

    [Fact]
    public void Under_the_chisel_a_tile_shows_its_four_stages_and_is_gone_with_a_sparkle()
    {
        Hold();
        Game_11_Kafel tile = _floor.Cracked[0];
        Assert.Equal(1, tile.m_currentPiece);
        Assert.True(tile.m_Kafel_Parts[1].ActiveSelf);
        var seen = new HashSet<int>();

        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(tile.SceneObject));
        Child.HoldUntil(() =>
        {
            // The stage is noted only while the tile stands, so whatever value the counter keeps
            // after the last blow stays out of the set.
            if (!tile.IsGone) seen.Add(tile.m_currentPiece);
            return tile.IsGone;
        }, "the tile gone");

        // The set has no order of its own, hence the sort; equality then proves that no stage was
        // skipped and no other number appeared.
        Assert.Equal([1, 2, 3, 4], seen.Order());
        Assert.All(tile.m_Kafel_Parts, p => Assert.False(p.ActiveSelf));
        Assert.False(tile.m_col.Enabled);
        Assert.Equal(1, _floor.Manager.m_JobCounter);
    }

    [Fact]
    public void Thirty_nine_strikes_leave_the_last_stage_and_the_fortieth_takes_it()
    {
        _floor.Enter();
        Game_11_Kafel tile = _floor.Cracked[1];

        // Direct calls keep the hammer's beat out of the count: 39 leave part 4 showing and no job
        // counted, one more finishes the tile.
        for (int i = 0; i < 39; i++) tile.Kicking();
        Assert.Equal(4, tile.m_currentPiece);
        Assert.True(tile.m_Kafel_Parts[4].ActiveSelf);
        Assert.Equal(0, _floor.Manager.m_JobCounter);

        tile.Kicking();
        Assert.True(tile.IsGone);
        Assert.Equal(1, _floor.Manager.m_JobCounter);
    }

    [Fact]
    public void Moving_the_chisel_from_one_tile_straight_onto_another_strikes_the_new_one_and_lifting_it_off_stops_the_rattle()
    {
        Hold();
        Game_11_Kafel first = _floor.Cracked[2], second = _floor.Cracked[3];
        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(first.SceneObject));
        Child.Wait(0.3);
        Assert.Same(first, _floor.Hammer.hitKafel);
        Assert.True(Rattle.IsPlaying && _floor.Hammer.spr_Work.ActiveSelf);

        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(second.SceneObject), float.MaxValue);
        Child.Wait(0.05);
        Assert.Same(second, _floor.Hammer.hitKafel);
        // Stage and strikes are folded into one rising number, because the strike counter alone
        // may drop when a stage ends. Nine strikes in stage 1 give 109, none in stage 2 give 200.
        int before = second.i_kickCounter + second.m_currentPiece * 100;
        Child.Wait(0.5);
        Assert.True(second.i_kickCounter + second.m_currentPiece * 100 > before, "the second tile takes no strikes");

        Child.Bring(_floor.Hammer.m_KickPoint, new Vector2(4f, -4f));
        Assert.Null(_floor.Hammer.hitKafel);
        Assert.False(Rattle.IsPlaying);
        Assert.True(_floor.Hammer.spr_Icon.ActiveSelf && !_floor.Hammer.spr_Work.ActiveSelf);
    }

    [Fact]
    public void A_strike_landing_on_a_tile_that_is_gone_breaks_nothing_and_counts_nothing()
    {
        Hold();
        Game_11_Kafel tile = _floor.Cracked[0];
        _floor.Ways.Break(tile);
        // Read after the break, so it already holds this tile's own job and a second count would
        // show.
        int jobs = _floor.Manager.m_JobCounter;

        // The blows of a whole stage more, as a beat that lands in the frame the tile goes.
        for (int i = 0; i < 2 * tile.i_kick_Needed; i++) tile.Kicking();

        Assert.Equal(jobs, _floor.Manager.m_JobCounter);
        Assert.True(tile.IsGone);
        Assert.All(tile.m_Kafel_Parts, p => Assert.False(p.ActiveSelf));
        Assert.DoesNotContain(_floor.Driver.Lines, l => l.Level is LogLevel.Exception or LogLevel.Error);
    }

    [Fact]
    public void After_the_last_tile_the_jackhammer_let_go_goes_home_where_the_paw_takes_it_and_it_cannot_be_taken_again()
    {
        Hold();
        foreach (Game_11_Kafel tile in _floor.Cracked) _floor.Ways.Break(tile);
        Assert.Equal(Game_Manager_1_1_Floor.KafelsOut, _floor.Manager.m_JobCounter);
        Assert.False(_floor.Manager.m_Painter_Fake.ActiveSelf);
        Assert.True(_floor.Manager.m_PaintersKafels.SceneObject.ActiveSelf);
        Child.Release();

        // The paw may already have carried the hammer off when the condition is checked, so an
        // inactive hammer ends the wait too.
        Child.WaitUntil(() => _floor.Hammer.Transform.Position == _floor.Hammer.m_RespPoint || !_floor.Hammer.SceneObject.ActiveSelf, "the jackhammer home");
        Assert.False(_floor.Hammer.b_mayTaken);
        Child.WaitUntil(() => !_floor.Hammer.SceneObject.ActiveSelf, "the paw gone with the jackhammer");
        Child.WaitForDelivery(_floor.Trowel);
        Assert.Equal(Game_Manager_1_1_Floor.EState.ShpaklyaOn, _floor.Manager.m_state);
    }
}
