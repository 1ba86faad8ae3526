/*
 * Checks how a mask counts painted pixels and when that count completes it. Pixels that are
 * transparent enough start as painted, contacts add the rest, and the whole percentage is held
 * against the target after each new flag. Reaching the target sends one message to the journal and
 * stops further strokes until Init or UnmarkedAllPixels. xUnit creates the class anew for each
 * test case, so the stage, its world and the journal start empty every time.
 */
using HouseFixers.Painting;

namespace HouseFixers.Tests.Painting;

public class CoverageTests
{
    private static readonly Color32 Wood = new(150, 100, 50, 255);

    private readonly PaintStage _stage = new();

    // A strip of 1000 pixels whose last `clear` pixels are transparent.
    private static Texture StripClearAtTheRight(int clear) =>
        PaintStage.Picture(1000, 1, (x, _) => x >= 1000 - clear ? Color32.Transparent : Wood);

    // One grid pixel of radius: a contact paints its own column and the one to its left.
    private static void TinyBrush(PainterMask mask)
    {
        mask.f_brush_radius = 0.01f;
        mask.f_min_ps_step = 0.01f;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 30)]
    [InlineData(1000, 100)]
    public void A_surface_starts_with_its_transparent_share_painted(int clear, float share)
    {
        PainterMask mask = _stage.Mask(StripClearAtTheRight(clear));

        Assert.Equal(share, mask.m_percentage);
        Assert.Equal(clear, mask.m_pixelPainted);
        // Counting the flags afresh catches a counter that drifts away from the grid.
        Assert.Equal(clear, PaintStage.MarkedFlags(mask));
    }

    /// <summary>
    /// Alpha is compared as a fraction of 255: 127 gives 0.498 and is within a minimum of 0.5,
    /// while 128 gives 0.502 and is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, true)]
    [InlineData(1, 0f, false)]
    [InlineData(127, 0.5f, true)]
    [InlineData(128, 0.5f, false)]
    public void A_pixel_counts_as_painted_from_the_start_when_its_alpha_is_at_most_the_minimum(byte alpha, float minimum, bool painted)
    {
        // Only pixel (1, 2) differs, and its coordinates are unequal so that swapped axes would
        // show.
        Texture picture = PaintStage.Picture(4, 4, (x, y) => x == 1 && y == 2 ? Wood with { A = alpha } : Wood);

        PainterMask mask = _stage.Mask(picture, m => m.f_alpha_minimum = minimum);

        Assert.Equal(painted, mask.b_Cells[1, 2]);
        Assert.Equal(painted ? 1 : 0, mask.m_pixelPainted);
    }

    [Fact]
    public void Thirty_percent_transparent_needs_sixty_percent_more_to_reach_ninety()
    {
        PainterMask mask = _stage.Mask(StripClearAtTheRight(300), TinyBrush);

        // Each contact paints two more wood pixels, c − 1 and c.
        for (int c = 1; c < 700 && mask.m_pixelPainted < 898; c += 2) mask.BrushHitWorldPosition(PaintStage.PointOn(mask, c, 0));
        // The loop stops after 299 contacts, the last at column 597: 300 + 2 · 299 = 898 pixels,
        // and 898 · 100 / 1000 is 89 in whole numbers.
        Assert.Equal(89f, mask.m_percentage);
        Assert.Empty(_stage.Journal.Calls);

        // This contact paints columns 598 and 599, which brings the count to exactly 900.
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 599, 0));

        Assert.Equal(900, mask.m_pixelPainted);
        Assert.Single(_stage.Journal.Calls);
    }

    [Theory]
    [InlineData(898, 89f, false)]
    [InlineData(899, 90f, true)]
    public void The_share_is_whole_percent_so_899_of_1000_does_not_complete_and_900_does(int clear, float share, bool done)
    {
        PainterMask mask = _stage.Mask(StripClearAtTheRight(clear), TinyBrush);

        // At column 0 the left half of the tiny disc falls off the grid, so the contact adds one
        // pixel, not two: 898 becomes 899, or 899 becomes 900.
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 0, 0));

        Assert.Equal(clear + 1, mask.m_pixelPainted);
        Assert.Equal(share, mask.m_percentage);
        Assert.Equal(!done, mask.b_verify);
        // The mask has no fill sprites here, hence the null colour and the two false flags for
        // them; the surface stays shown and the stamps stay in place.
        Completion[] expected = done ? [new Completion(90f, 900, false, false, true, false, null, false)] : [];
        Assert.Equal(expected, _stage.Journal.Calls);
    }

    [Fact]
    public void The_message_goes_at_the_flag_that_reaches_the_target_and_the_disc_is_still_finished()
    {
        // Ten percent of 10000 pixels is 1000, about half of one disc of radius 25, so the target
        // is met in the middle of a single contact.
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wood), m => m.m_TargetPercentage = 10f);

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 50, 50));

        Completion call = Assert.Single(_stage.Journal.Calls);
        // The journal saw exactly 1000 pixels, so the check runs per flag and not once per
        // contact; the larger count below shows that the loop then went on.
        Assert.Equal(1000, call.Painted);
        Assert.Equal(10f, call.Percentage);
        Assert.True(mask.m_pixelPainted > 1000);
        Assert.Equal(mask.m_pixelPainted, PaintStage.MarkedFlags(mask));
        Assert.Equal((float)(mask.m_pixelPainted * 100 / 10000), mask.m_percentage);
    }

    /// <summary>
    /// The least step lies between 0.099 and 0.15 units. Ignored means that neither the flags nor
    /// the layer change, which the layer's version reveals even where a stamp would leave the same
    /// colours.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.099f, false)]
    [InlineData(0.15f, true)]
    public void A_contact_closer_than_the_least_step_to_the_last_stamp_is_ignored_entirely(float step, bool taken)
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(200, 100, Wood));
        Vector2 first = PaintStage.PointOn(mask, 60, 50);
        mask.BrushHitWorldPosition(first);
        int painted = mask.m_pixelPainted;
        Texture layer = mask.mc_stamps!.Texture;
        int version = layer.Version;

        mask.BrushHitWorldPosition(first + new Vector2(step, 0f));

        Assert.Equal(taken, mask.m_pixelPainted > painted);
        Assert.Equal(taken, layer.Version > version);
        // This is the rightmost column that the second disc would reach: for a step of 0.15 the
        // centre moves from 60 to 75 and the column is 99, while the first disc ended at 84.
        Assert.Equal(taken, mask.b_Cells[60 + 25 + (int)(step * 100) - 1, 50]);
    }

    [Fact]
    public void After_completion_strokes_stamp_and_mark_nothing_until_Init()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wood));
        PaintStage.PaintUntilDone(mask);
        Assert.False(mask.b_verify);
        // Emptying the layer first lets the later IsEmpty check prove that the refused stroke
        // stamped nothing.
        mask.ClearBrush();
        int painted = mask.m_pixelPainted;
        (int x, int y) = UnmarkedPixelAwayFromTheLastStamp(mask);

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, x, y));

        Assert.Equal(painted, mask.m_pixelPainted);
        Assert.False(mask.b_Cells[x, y]);
        Assert.True(mask.mc_stamps!.IsEmpty);
        Assert.Single(_stage.Journal.Calls);

        mask.Init();
        Assert.Equal((0f, 0, true), (mask.m_percentage, PaintStage.MarkedFlags(mask), mask.b_verify));
        // The same point is taken now, so it was completion that refused it before and not its
        // position.
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, x, y));
        Assert.True(mask.b_Cells[x, y]);
        Assert.False(mask.mc_stamps.IsEmpty);
    }

    /// <summary>
    /// Without a message name there is nothing to send, and b_verify stays true even at 100
    /// percent. PaintUntilDone then ends by running off the grid instead of by the mask's refusal.
    /// </summary>
    [Fact]
    public void A_mask_without_a_receiver_never_completes_and_keeps_taking_strokes()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wood), m => m.m_function = null);

        PaintStage.PaintUntilDone(mask);

        Assert.Equal(100f, mask.m_percentage);
        Assert.True(mask.b_verify);
        Assert.Empty(_stage.Journal.Calls);
    }

    [Fact]
    public void Unmarking_all_pixels_makes_the_transparent_ones_count_again()
    {
        Texture picture = PaintStage.Picture(100, 100, (x, _) => x < 30 ? Color32.Transparent : Wood);
        PainterMask mask = _stage.Mask(picture);
        Assert.Equal(30f, mask.m_percentage);

        mask.UnmarkedAllPixels();
        Assert.Equal(0, PaintStage.MarkedFlags(mask));
        // The disc lies over columns 0 to 34, so it covers transparent pixels that had counted
        // from the start and must now be counted once more.
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 10, 50));

        Assert.True(mask.b_Cells[10, 50]);
        Assert.Equal(PaintStage.MarkedFlags(mask), mask.m_pixelPainted);
        Assert.Equal((float)(mask.m_pixelPainted * 100 / 10000), mask.m_percentage);
        // One disc fits in a box of 50 × 50, at most 25 percent of the surface, so a result of 30
        // or more would mean that the old transparent share was still included.
        Assert.True(mask.m_percentage < 30f);

        mask.Init();
        Assert.Equal(30f, mask.m_percentage);
        Assert.Equal(3000, PaintStage.MarkedFlags(mask));
    }

    [Fact]
    public void Unmarking_takes_strokes_again_after_completion()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wood));
        PaintStage.PaintUntilDone(mask);

        mask.UnmarkedAllPixels();
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 50, 50));

        Assert.True(mask.b_verify);
        Assert.Equal(PaintStage.MarkedFlags(mask), mask.m_pixelPainted);
        // The upper bound is the 50 × 50 box around one disc; a count kept from before the
        // unmarking would be at least 9000.
        Assert.InRange(mask.m_pixelPainted, 1, 2500);
    }

    /// <summary>
    /// Finds a pixel where only completion can cause a refusal: it is unpainted, and twice the
    /// least step away from the last stamp, so the distance rule does not apply.
    /// </summary>
    private static (int X, int Y) UnmarkedPixelAwayFromTheLastStamp(PainterMask mask)
    {
        for (int x = 0; x < mask.x_Size; x++)
        {
            for (int y = 0; y < mask.y_Size; y++)
            {
                if (!mask.b_Cells[x, y] && Vector2.Distance(PaintStage.PointOn(mask, x, y), mask.hitInfoPos) > 2 * mask.f_min_ps_step) return (x, y);
            }
        }
        throw new InvalidOperationException("the whole surface was painted");
    }
}
