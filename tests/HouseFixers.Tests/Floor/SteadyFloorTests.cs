/*
 * Measures how many bytes the floor game allocates on the test's thread while its frames run, and
 * requires zero. Each test first plays up to the wanted moment, so the cost of setting up falls
 * outside the measured span, and then passes one short action to Allocated. The byte counts are
 * asserted last, next to checks that the tile, panel or trowel really did something in that span,
 * since an idle span would allocate nothing too.
 */
using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

public class SteadyFloorTests
{
    private readonly FloorGame _floor = new();

    private Player Child => _floor.Player;

    // The silent backend's record of every sound is the test's, not the game's: emptied first, so
    // that its growing by a sound or two is not counted against the game.
    private long Allocated(Action frames)
    {
        _floor.Game.Audio.ClearHistory();
        long before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_hammering_a_tile_and_of_smoothing_the_floor_allocates_nothing()
    {
        _floor.Enter();
        _floor.Ways.TakeHammer();
        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(_floor.Cracked[0].SceneObject));
        Child.Wait(0.5);
        int stage = _floor.Cracked[0].m_currentPiece;

        // The stage was read just before, so a further piece broken off, or the tile gone, shows
        // that the hammer struck within this span.
        long hammering = Allocated(() => Child.Wait(0.5));
        Assert.True(_floor.Cracked[0].m_currentPiece > stage || _floor.Cracked[0].IsGone, "the tile did not break up");
        _floor.Ways.Break(_floor.Cracked[0]);
        for (int i = 1; i < _floor.Cracked.Length; i++) _floor.Ways.Break(_floor.Cracked[i]);
        Child.Release();
        Child.WaitForDelivery(_floor.Trowel);
        Child.PickUp(_floor.Trowel);
        // The trowel's way there crosses the top of the hole; it then draws down through the rest.
        Child.Bring(_floor.Trowel.Transform, Player.At(_floor.Cracked[2].SceneObject) + new Vector2(-0.6f, 0.7f));
        PainterMask bare = _floor.Manager.m_PaintersKafels;
        float before = bare.m_percentage;

        // The finger goes 1.3 units straight down from where Bring left it, and the percentage
        // read above must have risen by the end.
        long smoothing = Allocated(() => Child.DragTo(Child.Finger + new Vector2(0f, -1.3f)));

        Assert.Equal(0, hammering);
        Assert.Equal(0, smoothing);
        Assert.True(bare.m_percentage > before, "the trowel smoothed nothing");
    }

    [Fact]
    public void A_frame_of_the_panel_sliding_in_and_of_carrying_a_new_tile_allocates_nothing()
    {
        _floor.Enter();
        _floor.Ways.BreakAll();
        _floor.Ways.Smooth();
        _floor.Player.WaitUntil(() => _floor.Manager.m_PanelInstr.SceneObject.ActiveSelf, "the panel setting out");
        Child.Wait(0.1);
        Transform panel = _floor.Manager.m_PanelInstr.Transform;
        float before = panel.Position.X;

        long sliding = Allocated(() => Child.Wait(0.3));
        Assert.True(panel.Position.X < before, "the panel did not move");
        G4_Plitka tile = Child.WaitForAnyDelivery(_floor.Tiles);
        Child.PickUp(tile);
        // Moves the tile half a unit before measuring, so that whatever the first move costs is
        // not counted.
        Child.DragTo(Child.Finger + new Vector2(-0.5f, 0f));

        long carrying = Allocated(() => Child.DragTo(Child.Finger + new Vector2(-3f, -1f)));

        Assert.Equal(0, sliding);
        Assert.Equal(0, carrying);
        Assert.True(tile.m_ShadowHelp.ActiveSelf, "the tile is not in the finger");
    }
}
