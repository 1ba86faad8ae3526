/*
 * Checks which grid pixels one contact marks, from world point to centre pixel to disc. PaintStage
 * turns grid positions into world points, the mask turns them back, and its flags are compared
 * with PaintStage.InDisc or with pixels worked out by hand. The default brush has a radius of 25
 * pixels, which the numbers here rely on.
 */
using HouseFixers.Painting;

namespace HouseFixers.Tests.Painting;

public class DiscTests
{
    private readonly PaintStage _stage = new();

    /// <summary>
    /// Width and height differ so that a mix-up of the axes shows.
    /// </summary>
    private PainterMask FreshOpaqueMask(int width = 120, int height = 80) =>
        _stage.Mask(PaintStage.Opaque(width, height, new Color32(90, 140, 200, 255)));

    // The centre is the grid point truncated towards zero, so a point left of the grid rounds to the right.
    [Theory]
    [InlineData(0.5f, 40.5f, 0, 40)]
    [InlineData(60.5f, 40.5f, 60, 40)]
    [InlineData(119.5f, 0.5f, 119, 0)]
    [InlineData(60.5f, 79.5f, 60, 79)]
    [InlineData(-8.5f, 40.5f, -8, 40)]
    [InlineData(130.5f, 40.5f, 130, 40)]
    public void A_contact_marks_exactly_the_disc_cut_to_the_grid(float px, float py, int cx, int cy)
    {
        PainterMask mask = FreshOpaqueMask();

        mask.BrushHitWorldPosition(PaintStage.PointAt(mask, px, py));

        int expected = 0;
        for (int x = 0; x < mask.x_Size; x++)
        {
            for (int y = 0; y < mask.y_Size; y++)
            {
                // A centre off the grid still marks what reaches in: from −8 columns 0 to 16, from
                // 130 columns 105 to 119.
                bool inDisc = PaintStage.InDisc(mask, cx, cy, x, y);
                Assert.True(inDisc == mask.b_Cells[x, y], $"pixel ({x}, {y}) should {(inDisc ? "" : "not ")}be marked");
                expected += inDisc ? 1 : 0;
            }
        }
        Assert.Equal(expected, mask.m_pixelPainted);
    }

    [Fact]
    public void A_centre_on_the_left_edge_marks_columns_0_to_radius_minus_1_only()
    {
        PainterMask mask = FreshOpaqueMask();

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 0, 40));

        Assert.Equal(25, mask.radius);
        // Pixel (0, 15) is exactly 25 below the centre, so a distance equal to the radius still
        // counts.
        Assert.True(mask.b_Cells[0, 15]);
        Assert.True(mask.b_Cells[24, 40]);
        for (int y = 0; y < mask.y_Size; y++) Assert.False(mask.b_Cells[25, y]);
    }

    [Fact]
    public void The_disc_reaches_the_radius_left_and_below_but_one_pixel_less_right_and_above()
    {
        PainterMask mask = FreshOpaqueMask();

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 60, 40));

        Assert.True(mask.b_Cells[35, 40]);
        Assert.True(mask.b_Cells[60, 15]);
        // Columns 85 and 65 up are also exactly 25 away, but the box ends one pixel before them.
        Assert.False(mask.b_Cells[85, 40]);
        Assert.False(mask.b_Cells[60, 65]);
        Assert.True(mask.b_Cells[84, 40]);
        Assert.True(mask.b_Cells[60, 64]);
    }

    [Theory]
    [InlineData(0.25f, 25)]
    [InlineData(0.4f, 40)]
    [InlineData(0.126f, 13)]
    [InlineData(0.124f, 12)]
    public void The_radius_in_pixels_is_the_brush_radius_times_100_rounded(float brush, int pixels)
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, new Color32(1, 2, 3, 255)), m => m.f_brush_radius = brush);

        // Despite its name, doubleRadius holds the square, 625 for a radius of 25, to compare with
        // squared distances.
        Assert.Equal((pixels, pixels * pixels), (mask.radius, mask.doubleRadius));
    }

    [Fact]
    public void A_stretched_collider_maps_world_points_onto_the_whole_texture()
    {
        PainterMask mask = FreshOpaqueMask(200, 100);
        ((BoxCollider2D)mask.m_col).Size = new Vector2(4f, 1f);
        // The collider was resized after the first Init, so the mask is initialised again before
        // its scale factors are used.
        mask.Init();

        // The box runs from −2 to 2 and from −0.5 to 0.5, so the point lands at (3 · 50, 0.75 ·
        // 100) = (150, 75).
        mask.BrushHitWorldPosition(new Vector2(1f, 0.25f));

        Assert.Equal(new Vector2(50f, 100f), mask.m_koef);
        Assert.True(mask.b_Cells[150, 75]);
        // The radius stays 25 grid pixels on both axes, although that is half a world unit across
        // and a quarter up.
        Assert.False(mask.b_Cells[150 - 26, 75]);
        Assert.True(mask.b_Cells[150 - 25, 75]);
    }
}
