/*
 * Checks how the powder fills a grid of cells over the bowl, when that counts as done, how it
 * sounds, and how the sponge then clears the bowl. HoldPowder brings the game to the powder and
 * into the finger, and Cell and Foam turn grid indexes into positions for the spout. The sponge
 * comes only after the powder, so its test plays the powder step first.
 */
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Tests.Sink;

/// <summary>The powder's foam over its grid, and the sponge scrubbing the bowl clean.</summary>
public class CleaningTests
{
    private readonly SinkGame _sink = new();

    private Player Child => _sink.Player;

    private G14_Cleanser Powder => _sink.Manager.m_Cleanser;

    private G14_Gubka Sponge => _sink.Manager.m_Gubka;

    private int Shakes => _sink.Game.Audio.CountStarts(SinkSounds.PowderShake);

    private void HoldPowder()
    {
        _sink.ToThePowder();
        Child.WaitForDelivery(Powder);
        Child.PickUp(Powder);
    }

    // The middle of cell [i, j] of the powder's grid.
    private Vector2 Cell(int i, int j) => new(
        Powder.rect_cells.X + Powder.rect_cells.Width * (i + 0.5f),
        Powder.rect_cells.Y + Powder.rect_cells.Height * (j + 0.5f));

    // The spout onto each of the first cells in turn, one frame a cell.
    private void Foam(int cells)
    {
        // Runs along the rows: with twenty cells to a side, n = 25 is cell (5, 1). The unlimited
        // speed lets the spout jump to the next cell without crossing others on the way.
        for (int n = 0; n < cells; n++) Child.Bring(Powder.m_PS_point, Cell(n % Powder.cellSteps, n / Powder.cellSteps), float.MaxValue);
    }

    [Fact]
    public void The_grid_lies_over_the_bowls_area_measured_at_start_up_with_every_screen_switched_off()
    {
        _sink.Game.WaitForMenu();
        Rect bowl = Powder.hitCollider.Bounds;

        Assert.False(_sink.Group.ActiveSelf);
        // The rectangle describes only the first cell, by its corner and size; the others follow
        // by adding whole widths and heights, as Cell does.
        Assert.Equal(new Rect(bowl.X, bowl.Y, bowl.Width / 20f, bowl.Height / 20f), Powder.rect_cells);
    }

    [Fact]
    public void A_cell_counts_once_and_the_powder_is_done_at_half_the_grid_after_rounding_down()
    {
        HoldPowder();
        Child.Bring(Powder.m_PS_point, Cell(0, 0));
        Child.Wait(0.5);
        Assert.Equal(1, Powder.i_cells_true);

        // Starts again at cell (0, 0), which is already counted, so the total is 199 and not 200.
        // Of 400 cells that is 49.75 per cent, cut to 49; cell (19, 9) makes it 200, or exactly
        // 50.
        Foam(199);
        Assert.Equal(199, Powder.i_cells_true);
        Assert.Equal(49, Powder.i_persent_current);
        Assert.Equal(G14_Cleanser.EState.Clean, Powder.m_state);

        Child.Bring(Powder.m_PS_point, Cell(19, 9), float.MaxValue);
        Assert.Equal(50, Powder.i_persent_current);
        Assert.Equal(G14_Cleanser.EState.Complited, Powder.m_state);
        Assert.False(Powder.m_enabled);
        Assert.Equal(Game_Manager_1_4_Moika.BowlFoamed, _sink.Manager.m_JobCounter);
    }

    [Fact]
    public void The_foam_at_the_end_covers_every_cell_the_spout_missed_the_first_row_and_column_too()
    {
        HoldPowder();
        // Half the grid, away from the first row and the first column.
        for (int n = 0; n < 200; n++) Child.Bring(Powder.m_PS_point, Cell(1 + n % 19, 1 + n / 19), float.MaxValue);
        // The 200 cells ran over columns 1 to 19 and rows 1 to 11, ending at (10, 11), so the
        // spout was never brought to row 0 or column 0.
        Assert.Equal(G14_Cleanser.EState.Complited, Powder.m_state);
        Child.Wait(0.1);

        Span<Particle> puffs = new Particle[_sink.Manager.m_Foam.ParticleCount];
        _sink.Manager.m_Foam.GetParticles(puffs);
        Assert.Equal(400, puffs.Length);
        // Reaches one cell to either side of the bowl's corner: for a first cell of size 1 at (0,
        // 0) it spans -1 to 1 both ways, so a puff lying slightly outside the cell still counts.
        Rect first = new(Powder.rect_cells.X - Powder.rect_cells.Width, Powder.rect_cells.Y - Powder.rect_cells.Height, Powder.rect_cells.Width * 2f, Powder.rect_cells.Height * 2f);
        int inCorner = 0;
        foreach (Particle p in puffs)
        {
            if (first.Contains(new Vector2(p.Position.X, p.Position.Y))) inCorner++;
        }
        Assert.True(inCorner > 0, "no foam on the bowl's first cell");
        Assert.True(Player.Holds(Powder), "the powder was dropped");
    }

    [Fact]
    public void The_powder_sounds_only_while_shaken_at_most_once_in_four_tenths_of_a_second()
    {
        HoldPowder();
        Child.Wait(1);
        Assert.Equal(0, Shakes);

        Vector2 at = Child.Finger;
        // Swings of 0.02 are too small to count as shaking; the same sixty frames with swings of
        // 0.2 below must sound, but only two or three times because of the pause between sounds.
        for (int frame = 0; frame < 60; frame++) Child.DragTo(at + new Vector2(frame % 2 == 0 ? 0.02f : 0f, 0f), float.MaxValue);
        Assert.Equal(0, Shakes);

        for (int frame = 0; frame < 60; frame++) Child.DragTo(at + new Vector2(frame % 2 == 0 ? 0.2f : 0f, 0f), float.MaxValue);
        Assert.InRange(Shakes, 2, 3);
    }

    [Fact]
    public void Scrubbed_clean_the_bowl_loses_its_foam_and_dirt_the_sponge_stops_wiping_and_goes_into_the_paws_hand_from_the_finger()
    {
        _sink.ToThePowder();
        _sink.Ways.Powder();
        Child.WaitForDelivery(Sponge);
        Child.PickUp(Sponge);
        PainterMask dirt = _sink.Manager.m_Painter_Dust[0];
        float before = dirt.m_percentage;
        // The stroke starts 2 to the left of the dirt's centre and ends 2 to the right, so the
        // sponge has to cross it.
        Child.Bring(Sponge.Transform, Player.At(dirt.SceneObject) + new Vector2(-2f, 0f));
        Child.DragTo(Child.Finger + new Vector2(4f, 0f));
        Assert.True(dirt.m_percentage > before, "the sponge wiped nothing");

        _sink.Ways.ScrubClean();

        Assert.Equal(Game_Manager_1_4_Moika.EState.Cleared, _sink.Manager.m_state);
        Assert.False(dirt.SceneObject.ActiveSelf);
        Assert.Equal(0, _sink.Manager.m_Foam.ParticleCount);
        Assert.False(Sponge.m_enabled);
        Assert.False(Sponge.b_mayTaken);
        // The sponge is not picked up again here, and with b_mayTaken false it is no longer
        // offered for taking: it goes to the paw straight from the scrubbing finger.
        Child.DropInHand(_sink.Paw);
        Child.WaitUntil(() => _sink.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        Assert.True(Global.g_GamesComplite[_sink.Cell.Room, _sink.Cell.Slot]);
    }
}
