/*
 * Checks the texture that holds the stamps: its pixels after painting, revealing and cutting
 * holes, the area it marks for upload, and its place in the draw list. Each test paints through
 * BrushHitWorldPosition and then reads mc_stamps, whose pixels are stored row by row, so (x, y) is
 * at x + width · y. The flags in b_Cells and the stamps must cover the same disc, and several
 * tests lean on PaintStage.InDisc or on the default radius of 25 pixels for that. Clearing must
 * undo stamps without touching more than they covered.
 */
using HouseFixers.Painting;

namespace HouseFixers.Tests.Painting;

public class StampLayerTests
{
    /// <summary>
    /// Equals the brush colour that PaintStage.Mask sets, so stamps can be compared with it
    /// directly.
    /// </summary>
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Wallpaper = new(200, 180, 90, 255);

    private readonly PaintStage _stage = new();

    // Transparent left of x = 40, half transparent in columns 40 and 41, opaque to the right.
    private static Texture Plank() =>
        PaintStage.Picture(100, 100, (x, _) => x < 40 ? Color32.Transparent : x < 42 ? Wallpaper with { A = 128 } : Wallpaper);

    /// <summary>
    /// Each pixel carries its own coordinates in red and green, so a picture shifted by even one
    /// pixel fails; this holds for sizes up to 256.
    /// </summary>
    private static Texture Numbered(string name) =>
        PaintStage.Picture(100, 100, (x, y) => new Color32((byte)x, (byte)y, 77, 255), name);

    [Fact]
    public void Paint_lies_inside_the_disc_in_the_brush_colour_clipped_to_the_surface()
    {
        PainterMask mask = _stage.Mask(Plank());

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 45, 50));

        Color32[] layer = mask.mc_stamps!.Texture.Pixels;
        int painted = 0;
        for (int y = 0; y < 100; y++)
        {
            for (int x = 0; x < 100; x++)
            {
                // The stamp takes its alpha from the surface: none left of column 40, 128 in the
                // two half-transparent columns, full beyond them.
                Color32 expected = !PaintStage.InDisc(mask, 45, 50, x, y) || x < 40 ? Color32.Transparent
                    : x < 42 ? Red with { A = 128 }
                    : Red;
                Assert.True(expected == layer[x + 100 * y], $"pixel ({x}, {y}) is {layer[x + 100 * y]}, expected {expected}");
                painted += expected.A > 0 ? 1 : 0;
            }
        }
        // Guards against a pass on an empty layer, should the expected disc ever shrink to
        // nothing.
        Assert.True(painted > 1000);
    }

    [Fact]
    public void A_new_colour_covers_the_old_one_where_they_overlap()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wallpaper));
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 40, 50));

        mask.m_BrushColor = new Color(0f, 0f, 1f);
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 60, 50));

        Texture layer = mask.mc_stamps!.Texture;
        // The discs span columns 15 to 64 and 35 to 84 in this row, so column 20 has only the
        // first colour, 50 has both and 80 only the second.
        Assert.Equal(Red, layer.GetPixel(20, 50));
        Assert.Equal(new Color32(0, 0, 255, 255), layer.GetPixel(50, 50));
        Assert.Equal(new Color32(0, 0, 255, 255), layer.GetPixel(80, 50));
    }

    [Fact]
    public void Where_the_surface_is_half_transparent_a_second_colour_blends_over_the_first()
    {
        PainterMask mask = _stage.Mask(Plank());
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 45, 50));

        mask.m_BrushColor = new Color(0f, 0f, 1f);
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 45, 70));

        // Half-opaque blue over half-opaque red, straight alpha: a = ½ + ½ · ½, colour = (½ blue + ¼ red) / a.
        Color32 blended = mask.mc_stamps!.Texture.GetPixel(41, 60);
        // In numbers, alpha is about 0.75 · 255 = 191, red a third and blue two thirds of 255, or
        // 85 and 170. The ranges leave room for rounding and for 128 being slightly over half.
        Assert.InRange(blended.A, 191, 192);
        Assert.InRange(blended.R, 84, 86);
        Assert.Equal(0, blended.G);
        Assert.InRange(blended.B, 169, 171);
    }

    [Fact]
    public void A_reveal_uncovers_the_clean_picture_at_the_same_pixels()
    {
        Texture clean = Numbered("clean");
        PainterMask mask = _stage.Mask(Plank(), look: StampLook.Reveal(clean));

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 60, 30));

        Texture layer = mask.mc_stamps!.Texture;
        Assert.Equal(clean.GetPixel(60, 30), layer.GetPixel(60, 30));
        // At 20 right and 5 up the squared distance is 425, within 625, so an off-centre pixel
        // must also come from its own place in the clean picture.
        Assert.Equal(clean.GetPixel(80, 35), layer.GetPixel(80, 35));
        Assert.Equal(clean.GetPixel(41, 30) with { A = 128 }, layer.GetPixel(41, 30));
        // Inside the disc, but the surface is fully transparent there, so nothing is revealed.
        Assert.Equal(Color32.Transparent, layer.GetPixel(39, 30));
        // This pixel and the next are 25 right of and 25 above the centre, just past the box that
        // bounds the disc.
        Assert.Equal(Color32.Transparent, layer.GetPixel(85, 30));
        Assert.Equal(Color32.Transparent, layer.GetPixel(60, 55));
    }

    [Fact]
    public void A_reveal_needs_a_picture_of_the_surface_size()
    {
        // One row short is enough to be refused, since pixels are matched by position and not
        // scaled.
        Texture clean = PaintStage.Opaque(100, 99, Red);

        Assert.Throws<ArgumentException>(() => _stage.Mask(Plank(), look: StampLook.Reveal(clean)));
    }

    [Fact]
    public void A_hole_makes_the_surface_itself_transparent_and_clearing_mends_it()
    {
        Texture surface = Numbered("wallpaper");
        PainterMask mask = _stage.Mask(surface, look: StampLook.Hole);
        Texture layer = mask.mc_stamps!.Texture;
        // In this look the layer is not drawn over the surface: the renderer shows the layer
        // itself, which therefore has to start as a full picture of the surface.
        Assert.Same(layer, mask.m_spriteRender.Sprite!.Texture);
        Assert.Equal(surface.Pixels, layer.Pixels);

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 50, 50));

        Assert.Equal(Color32.Transparent, layer.GetPixel(50, 50));
        // At 23 left and 5 down the squared distance is 554, still inside 625; the pixel at column
        // 75 is 25 to the right and stays whole.
        Assert.Equal(Color32.Transparent, layer.GetPixel(27, 45));
        Assert.Equal(surface.GetPixel(75, 50), layer.GetPixel(75, 50));
        Assert.Equal(surface.GetPixel(20, 20), layer.GetPixel(20, 20));

        mask.ClearBrush();

        Assert.Equal(surface.Pixels, layer.Pixels);
        Assert.True(mask.mc_stamps.IsEmpty);
    }

    [Fact]
    public void A_stamp_publishes_only_the_disc_box_and_clearing_only_the_stamped_area()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(300, 200, Wallpaper));
        Texture layer = mask.mc_stamps!.Texture;
        // Drops whatever building the mask left pending, so the next check sees the stamp alone.
        layer.ClearPendingUpload();

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 100, 80));
        // The box is given as left, bottom, width and height: 100 − 25, 80 − 25, and twice the
        // radius both ways.
        Assert.Equal((75, 55, 50, 50), layer.PendingUpload);
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 140, 90));
        layer.ClearPendingUpload();

        mask.ClearBrush();

        // Clearing covers the box around both stamps: columns 75 to 164 and rows 55 to 114, so 90
        // × 60 and not the whole 300 × 200.
        Assert.Equal((75, 55, 90, 60), layer.PendingUpload);
        Assert.All(layer.Pixels, p => Assert.Equal(Color32.Transparent, p));
    }

    [Fact]
    public void The_stamps_are_drawn_right_after_the_surface_and_not_at_all_before_the_first()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wallpaper));
        SceneObject front = _stage.World.CreateObject("tool");
        // The tool shares the surface's sorting order, so the stamps can come between them only by
        // being emitted together with the surface.
        front.Add(new SpriteRenderer { Sprite = new Sprite(PaintStage.Opaque(4, 4, Red)), SortingOrder = mask.m_spriteRender.SortingOrder });
        var list = new DrawList();

        SceneRenderer.Build(_stage.World, list);
        // The surface and the tool; an empty layer adds no item.
        Assert.Equal(2, list.Count);

        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 50, 50));
        SceneRenderer.Build(_stage.World, list);

        Assert.Equal(3, list.Count);
        DrawItem surface = list.Items[0], stamps = list.Items[1];
        Assert.Same(mask.m_spriteRender.Sprite!.Texture, surface.Texture);
        Assert.Same(mask.mc_stamps!.Texture, stamps.Texture);
        // Equal transform and source keep the stamps aligned with the surface pixel for pixel.
        Assert.Equal((surface.Transform, surface.Source, surface.SortingOrder), (stamps.Transform, stamps.Source, stamps.SortingOrder));
        Assert.Equal(front.GetBehaviour<SpriteRenderer>()!.Sprite!.Texture, list.Items[2].Texture);
    }

    [Fact]
    public void Stamps_stay_drawn_when_the_finished_picture_replaces_the_surface()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(100, 100, Wallpaper), m =>
        {
            // The finished picture sits on an object of its own and starts inactive, so it enters
            // the list only through FillUnmarkedPixels.
            m.spr_FilledSprite = _stage.World.CreateObject("finished", active: false).Add(new SpriteRenderer { Sprite = new Sprite(PaintStage.Opaque(2, 2, Red)) });
        });
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 50, 50));

        mask.FillUnmarkedPixels();
        var list = new DrawList();
        SceneRenderer.Build(_stage.World, list);

        // The stamps and the finished picture remain; the surface's own renderer is off, yet its
        // stamps must not vanish with it.
        Assert.Equal(2, list.Count);
        Assert.Contains(list.Items.ToArray(), item => item.Texture == mask.mc_stamps!.Texture);
        Assert.Contains(list.Items.ToArray(), item => item.Texture == mask.spr_FilledSprite!.Sprite!.Texture);
    }

    [Fact]
    public void Every_taken_contact_also_gives_the_effect_one_particle_at_the_brush_in_its_colour_and_size()
    {
        SceneObject dust = _stage.World.CreateObject("dust");
        // No play on activation, no speed and an endless lifetime: the particles present are those
        // the contacts gave, and none moves or expires before the checks.
        var effect = dust.Add(new ParticleSystem { PlayOnActivation = false, StartSpeed = 0f, StartLifetime = float.PositiveInfinity });
        PainterMask mask = _stage.Mask(PaintStage.Opaque(200, 100, Wallpaper), m => m.m_ps = effect);
        Vector2 at = PaintStage.PointOn(mask, 50, 50);

        mask.BrushHitWorldPosition(at);
        // Closer than the least step, so it must give no particle; only the first and third
        // contacts count.
        mask.BrushHitWorldPosition(at + new Vector2(0.05f, 0f));
        mask.BrushHitWorldPosition(at + new Vector2(0.5f, 0f));

        // Room for more than the two expected, so a surplus particle would show in the returned
        // count.
        var particles = new Particle[4];
        Assert.Equal(2, effect.GetParticles(particles));
        Assert.Equal(new Vector3(at.X + 0.5f, at.Y, 0f), effect.Transform.Position);
        Assert.Equal(new Vector3(0.25f, 0.25f, 0.25f), particles[1].StartSize);
        Assert.Equal(new Color(1f, 0f, 0f), particles[1].StartColor);

        mask.ClearBrush();
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void What_is_painted_is_exactly_what_is_counted()
    {
        PainterMask mask = _stage.Mask(PaintStage.Opaque(120, 90, Wallpaper));

        // The three discs together are cut by all four edges, where the stamp and the count could
        // most easily disagree.
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 3, 70));
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 60, 45));
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 119, 2));

        Texture layer = mask.mc_stamps!.Texture;
        for (int y = 0; y < 90; y++)
        {
            for (int x = 0; x < 120; x++) Assert.Equal(mask.b_Cells[x, y], layer.GetPixel(x, y) == Red);
        }
    }

    [Fact]
    public void Brush_contacts_allocate_nothing()
    {
        // Without a message name the mask never completes, so it doesn't start refusing contacts
        // midway through the measured run.
        PainterMask mask = _stage.Mask(PaintStage.Opaque(400, 200, Wallpaper), m => m.m_function = null);
        // A warm-up run keeps first-use allocations out of the measurement.
        Brush(mask, 20);

        // The counter covers this thread only, so tests running on others don't disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Brush(mask, 200);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.False(mask.mc_stamps!.IsEmpty);
    }

    private static void Brush(PainterMask mask, int contacts)
    {
        // Each contact moves 13 pixels right and 7 up, about 0.148 units, and wraps at the edges,
        // so the strokes spread over the surface and also meet its borders.
        for (int i = 0; i < contacts; i++) mask.BrushHitWorldPosition(PaintStage.PointOn(mask, i * 13 % 400, i * 7 % 200));
    }
}
