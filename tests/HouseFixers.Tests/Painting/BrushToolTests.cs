/*
 * Puts each brush tool to work on a small stage with one paint mask and checks its paint, sounds,
 * load and way back to the paw. A test first calls PlayWith, which lets the paw deliver the tool,
 * then Take, which puts the finger on its grip, then WorkAt, which drags the tool's origin to a
 * point. The stage remembers the finger's place between these calls, so they must come in that
 * order. Handing a tool back also needs the paw's hand opened and its collider live.
 */
using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Painting;

/// <summary>The scraper, the trowel and the roller at work on a paint mask.</summary>
[Collection(StageCollection.Name)]
public class BrushToolTests
{
    private readonly BrushStage _brushes = new();

    private EngineDriver Driver => _brushes.Driver;

    private PainterMask Mask => _brushes.Mask;

    private Collider2D Hand => _brushes.Stage.Hand;

    /// <summary>A frame over nothing must not stamp the surface the brush was last on, at the world's origin or anywhere.</summary>
    [Fact]
    public void Moved_off_the_surface_a_scraper_paints_nothing_more_there()
    {
        _brushes.PlayWith(_brushes.Scraper);
        _brushes.Take(_brushes.Scraper);
        // The mask reaches one unit each way from its middle, so an offset of 0.6 on both axes is
        // still on the surface.
        _brushes.WorkAt(BrushStage.MaskAt + new Vector2(0.6f, 0.6f));
        int painted = Mask.m_pixelPainted;
        Assert.True(painted > 0);

        // Zero seconds makes the move a jump, so no stroke is drawn across the surface on the way
        // out.
        _brushes.WorkAt(new Vector2(4f, 3f), 0);
        Driver.Step(5);

        Assert.Equal(painted, Mask.m_pixelPainted);
        Vector2 origin = PaintStage.PointAt(Mask, 0f, 0f);
        // Subtracting the mask's zero point from the world's origin and scaling by m_koef gives
        // the cell under the origin. That cell must be unpainted, as a stamp placed there by
        // default would fill it.
        Assert.False(Mask.b_Cells[(int)(-origin.X * Mask.m_koef.X), (int)(-origin.Y * Mask.m_koef.Y)]);
    }

    [Fact]
    public void A_moving_scraper_scrapes_audibly_at_most_twice_a_second_and_a_still_one_is_silent()
    {
        _brushes.PlayWith(_brushes.Scraper);
        Driver.Run(0.5);
        _brushes.Take(_brushes.Scraper);
        _brushes.WorkAt(BrushStage.MaskAt + new Vector2(-0.8f, 0f));

        // The sweeps alternate right and left for 0.3 s each. With the 0.2 s approach that makes
        // 1.4 s of movement, room for starts at about 0, 0.5 and 1 s, hence two or three.
        for (int sweep = 0; sweep < 4; sweep++) _brushes.WorkAt(BrushStage.MaskAt + new Vector2(sweep % 2 == 0 ? 0.8f : -0.8f, 0f), 0.3);
        Assert.InRange(_brushes.Starts("scrape"), 2, 3);

        // Either count is allowed above, so the silence is measured against the actual one; 1.5 s
        // would be long enough for several more scrapes.
        int scrapes = _brushes.Starts("scrape");
        Driver.Run(1.5);
        Assert.Equal(scrapes, _brushes.Starts("scrape"));
    }

    /// <summary>Handed back, the scraper flies into the hand alone: no glide home runs beside it to switch it on again there.</summary>
    [Fact]
    public void Brought_onto_the_paws_hand_the_scraper_flies_in_and_stays_out_of_reach_there()
    {
        _brushes.PlayWith(_brushes.Scraper);
        _brushes.Take(_brushes.Scraper);
        _brushes.WorkAt(new Vector2(-3f, 2f), 0.3);
        _brushes.Stage.Paw.GetHandOn(true);
        // The hand takes nothing until its collider is live, so the scraper must not arrive
        // earlier.
        Driver.RunUntil(() => Hand.IsLive, 2, "the open hand");

        _brushes.WorkAt(FixtureStage.At(Hand.SceneObject), 0.4);
        Assert.Null(_brushes.Stage.Controller.m_follow_Target);
        Driver.Run(G_ItemBrush.HandFlight);
        Driver.Step();

        Assert.Equal(1, _brushes.Game.Count(nameof(FixtureGame.Taken)));
        // A glide home would switch the collider on again for a while, so it is checked frame by
        // frame until the scraper is hidden, or for 30 frames at most.
        for (int i = 0; i < 30 && _brushes.Scraper.SceneObject.ActiveInHierarchy; i++)
        {
            Assert.False(_brushes.Scraper.m_col!.Enabled);
            Driver.Step();
        }
    }

    [Fact]
    public void The_trowel_put_down_leaves_its_bucket_dips_into_it_and_comes_back_loaded()
    {
        _brushes.PlayWith(_brushes.Trowel);
        G_ItemBrush2 trowel = _brushes.Trowel;

        // The bucket hangs on the item parent and not on the trowel, so it stays where it is when
        // the trowel is carried off.
        Assert.Equal(_brushes.Stage.ItemParent.Transform, trowel.m_vedro.Parent);
        Assert.Equal(FixtureStage.At(trowel.SceneObject) + BrushStage.BucketOffset, FixtureStage.At(trowel.m_vedro.SceneObject));
        Assert.True(trowel.m_shtukaturka.Enabled);
        Assert.Equal(1f, trowel.m_shtukaturka.Color.A);
        // The first dip belongs to the delivery: PlayWith returns after the trowel has loaded
        // itself.
        Assert.Equal(1, _brushes.Starts("dip"));
    }

    [Fact]
    public void A_trowel_held_still_wears_its_load_off_drops_itself_after_about_095_s_and_goes_to_load_again()
    {
        _brushes.PlayWith(_brushes.Trowel);
        _brushes.Take(_brushes.Trowel);

        int frames = 0;
        // The cap of 120 frames ends the loop if the trowel never drops itself, and the range
        // check then fails.
        while (_brushes.Stage.Controller.m_follow_Target != null && frames < 120)
        {
            Driver.Step();
            frames++;
        }

        // One frame either way is allowed, because Take has already stepped a frame before the
        // counting starts.
        Assert.InRange(frames, GameClock.FramesFor(0.95) - 1, GameClock.FramesFor(0.95) + 1);
        Assert.False(_brushes.Trowel.m_shtukaturka.Enabled);
        Driver.RunUntil(() => _brushes.Trowel.m_col!.IsLive, 5, "the trowel back from the bucket");
        Assert.True(_brushes.Trowel.m_shtukaturka.Enabled);
        // One dip came with the delivery and the second with this reload.
        Assert.Equal(2, _brushes.Starts("dip"));
    }

    [Fact]
    public void Released_at_its_last_job_count_the_trowel_goes_its_last_way_takes_its_bucket_back_and_may_not_be_taken()
    {
        _brushes.PlayWith(_brushes.Trowel);
        // Setting the needed count to the current job counter makes this the last job, and it has
        // to be done before the release, which is when the trowel chooses its way.
        _brushes.Trowel.i_need_count = _brushes.Game.m_JobCounter;
        _brushes.Take(_brushes.Trowel);

        Driver.Release();
        Driver.Step();
        Driver.RunUntil(() => _brushes.Trowel.m_col!.IsLive, 5, "the trowel home");

        Assert.True(_brushes.Trowel.m_end);
        Assert.False(_brushes.Trowel.b_mayTaken);
        Assert.Same(_brushes.Trowel.Transform, _brushes.Trowel.m_vedro.Parent);
        // The bucket returns to its first offset from the trowel, so the two leave together as
        // they came.
        Assert.Equal(BrushStage.BucketOffset, new Vector2(_brushes.Trowel.m_vedro.LocalPosition.X, _brushes.Trowel.m_vedro.LocalPosition.Y));
    }

    /// <summary>The trowel lets go of the finger before it flies into the hand, so lifting the finger later acts on nothing.</summary>
    [Fact]
    public void A_trowel_brought_onto_the_paws_hand_leaves_the_finger_and_a_later_lift_sends_it_nowhere()
    {
        _brushes.PlayWith(_brushes.Trowel);
        _brushes.Take(_brushes.Trowel);
        _brushes.Stage.Paw.GetHandOn(true);
        Driver.RunUntil(() => Hand.IsLive, 2, "the open hand");
        // A held trowel wears its load off and then drops itself. An alpha of 100, against 1 for a
        // full load, keeps it in the finger until it reaches the hand.
        _brushes.Trowel.m_shtuk_color = _brushes.Trowel.m_shtuk_color.WithAlpha(100f);

        _brushes.WorkAt(FixtureStage.At(Hand.SceneObject) + new Vector2(0f, 0.2f), 0.2);
        Assert.Null(_brushes.Stage.Controller.m_follow_Target);
        Driver.Release();
        Driver.Run(0.5);

        Assert.Equal(1, _brushes.Game.Count(nameof(FixtureGame.Taken)));
        // Still one, the delivery's own: the later lift must not send the trowel off to load
        // again.
        Assert.Equal(1, _brushes.Starts("dip"));
        Assert.False(_brushes.Trowel.m_col!.Enabled);
    }

    [Fact]
    public void A_roller_laid_down_white_paints_red_and_its_palette_slides_in_to_the_screens_edge()
    {
        G_ItemBrush3 roller = _brushes.Roller;
        _brushes.PlayWith(roller);
        // Leaves time for the palette to finish its slide before its place is measured.
        Driver.Run(0.6);

        Assert.Equal(Color.Red, roller.m_BrushColor.Color);
        Assert.True(roller.m_palitra.SceneObject.ActiveInHierarchy);
        Assert.Equal(Driver.Camera.View.XMax, roller.m_palitra.Position.X, 1e-3f);
    }

    [Fact]
    public void Picked_up_the_roller_sends_palette_and_tray_away_and_put_down_brings_them_back_and_goes_home_by_the_tray()
    {
        G_ItemBrush3 roller = _brushes.Roller;
        _brushes.PlayWith(roller);
        Driver.Run(0.6);
        Vector2 home = FixtureStage.At(roller.SceneObject);
        // Taken before the pick-up, because the tray moves away and must come back to this same
        // height.
        float trayY = roller.m_lotok.Position.Y;

        _brushes.Take(roller);
        _brushes.WorkAt(BrushStage.MaskAt, 0.6);
        Assert.False(roller.m_palitra.SceneObject.ActiveSelf);
        Assert.False(roller.m_lotok.SceneObject.ActiveSelf);
        Assert.True(Mask.m_pixelPainted > 0);
        Assert.True(_brushes.Sounding(roller.m_audio));

        Driver.Release();
        Driver.Run(0.6);
        Assert.True(roller.m_palitra.SceneObject.ActiveSelf && roller.m_lotok.SceneObject.ActiveSelf);
        Assert.Equal(trayY, roller.m_lotok.Position.Y, 1e-3f);
        Assert.False(_brushes.Sounding(roller.m_audio));
        Assert.Equal(home, FixtureStage.At(roller.SceneObject));
    }

    [Fact]
    public void A_colour_tapped_on_the_palette_is_the_rollers_paint()
    {
        G_ItemBrush3 roller = _brushes.Roller;
        _brushes.PlayWith(roller);
        Driver.Run(0.6);

        // Child 1 is the second swatch, matching Colours[1]. The button is pressed directly, so
        // the test does not depend on where the palette stands.
        roller.m_palitra.GetChild(1).SceneObject.RequireBehaviour<ButtonBase>().ButtonPressed();
        Driver.Step();

        Assert.Equal(BrushStage.Colours[1], roller.m_BrushColor.Color);
    }

    /// <summary>
    /// Packed up after its last job the roller is collected with nothing to close on the wall;
    /// the next visit finds its tray again, although its last slide hid it.
    /// </summary>
    [Fact]
    public void A_roller_packed_up_and_collected_comes_back_with_its_tray_on_the_next_visit()
    {
        G_ItemBrush3 roller = _brushes.Roller;
        _brushes.PlayWith(roller);
        Driver.Run(0.6);
        // The needed jobs are set equal to the counter before the roller is taken, so putting it
        // down packs it up instead of bringing the palette and tray back.
        roller.i_need_jobs = _brushes.Game.m_JobCounter;
        _brushes.Take(roller);
        _brushes.WorkAt(BrushStage.MaskAt, 0.6);
        Driver.Release();
        Driver.Step();
        Driver.RunUntil(() => roller.m_col!.IsLive, 5, "the roller packed up");
        // Packed up, the tray is a child of the roller again and is carried away with it.
        Assert.Same(roller.Transform, roller.m_lotok.Parent);
        _brushes.Stage.Paw.GetHandOn(true);
        Driver.RunUntil(() => _brushes.Game.Count(nameof(FixtureGame.Taken)) == 1, 3, "the roller in the hand");
        Driver.Run(1.5);

        // Playing again with the same roller stands for the next visit: the stage's group is
        // switched off and the paw delivers the roller anew, so the tray hidden by its last slide
        // has to be shown again.
        _brushes.PlayWith(roller);

        Assert.True(roller.m_lotok.SceneObject.ActiveInHierarchy);
        Assert.True(roller.b_mayTaken);
    }
}
