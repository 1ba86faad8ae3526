/*
 * Plays the wall repair through the child's touches and checks its stages, its colours, the
 * finishing photo, and that leaving or resetting brings back a fresh wall. The constructor enters
 * the game, and as xUnit makes a new instance for each case, every test begins at the first stage.
 * The stages run in a fixed order: scrape both wallpapers, hand the scraper back, plaster, then
 * paint. Tests reach a stage through the fixture's Ways and wait on game state between steps,
 * since deliveries and scene changes take time.
 */
using HouseFixers.Games.Room0.Wall;

namespace HouseFixers.Tests.Wall;

public class WallGameTests
{
    private readonly WallGame _wall = new();

    public WallGameTests() => _wall.Enter();

    private Game_Manager_0_1_Wall Game => _wall.Manager;

    private Player Child => _wall.Player;

    private bool Finished => Global.g_GamesComplite[0, 0];

    private bool Painted => Game.m_state == Game_Manager_0_1_Wall.EState.Complited;

    /// <summary>How far into the repair the child gets before leaving.</summary>
    public static TheoryData<int> Phases => [0, 1, 2, 3];

    // The repair's stages in order; the last is left half done, with the finger still down.
    private void PlayUpTo(int phase)
    {
        // The checks add up: phase 2 scrapes and plasters in full before its own unfinished step,
        // while phase 0 goes straight to the scraper.
        if (phase > 0) _wall.Ways.ScrapeAndHandBack();
        if (phase > 1) _wall.Ways.Plaster();
        G_Following_Item tool = phase switch { 0 => _wall.Scraper, 1 or 2 => _wall.Trowel, _ => _wall.Roller };
        if (phase == 3)
        {
            _wall.Ways.PaintIn(0);
            return;
        }
        // Phase 2 has the plaster already done, so the tool to wait for is the roller, not the
        // trowel chosen above.
        if (phase == 2) tool = _wall.Roller;
        Child.WaitForDelivery(tool);
        Child.PickUp(tool);
        // Two points across the wall put the tool to some use without finishing the stage, and
        // nothing lets go of it afterwards.
        Child.Bring(tool.Transform, WallLayout.WallCentre + new Vector2(-2f, 1f));
        Child.Bring(tool.Transform, WallLayout.WallCentre + new Vector2(2f, 0f));
    }

    private void LeaveAndComeBack()
    {
        // Phases end with the finger down, and the back button needs a tap of its own.
        if (Child.IsDown) Child.Release();
        Child.TapButton(_wall.Game.Manager.m_Back_Button);
        // The chooser can be showing while control is still blocked, so both are awaited before a
        // level is entered from it.
        Child.WaitUntil(() => _wall.Game.Manager.m_ChooseLevel.ActiveSelf && !_wall.Game.ControlBlocked, "the chooser");
        _wall.EnterFrom(_wall.Game.Manager.m_ChooseLevel);
    }

    private void AssertFresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(Game_Manager_0_1_Wall.EState.OboiOn, Game.m_state);
        // Each wallpaper must be visible again with its pixel count back at the stored copy and no
        // stamps left; old stamps would leave it partly scraped.
        Assert.All(Game.m_Oboi_painter, p => Assert.True(p.SceneObject.ActiveSelf && p.b_verify && p.m_pixelPainted == p.m_pixelPainted_copy && p.mc_stamps!.IsEmpty));
        Assert.False(_wall.WallSurface.SceneObject.ActiveSelf);
        Assert.True(_wall.WallSurface.mc_stamps!.IsEmpty);
        Assert.Equal(WallLayout.Plaster, _wall.WallSurface.m_BrushColor);
        // The bucket, tray and palette must hang on their tools again, as an interrupted stage may
        // have left them elsewhere.
        Assert.Same(_wall.Trowel.Transform, _wall.Trowel.m_vedro.Parent);
        Assert.Same(_wall.Roller.Transform, _wall.Roller.m_lotok.Parent);
        Assert.True(_wall.Roller.m_lotok.SceneObject.ActiveSelf);
        Assert.Same(_wall.Roller.Transform, _wall.Roller.m_palitra.Parent);
        // Only the first of the paw's items may be showing at the start; the later tools have yet
        // to be delivered.
        Assert.All(_wall.Paw.m_items.Skip(1), e => Assert.False(e._item.SceneObject.ActiveSelf));
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_by_the_back_button_in_the_middle_of_any_stage_the_wall_starts_afresh_and_can_be_finished(int phase)
    {
        PlayUpTo(phase);

        LeaveAndComeBack();

        AssertFresh();
        _wall.Ways.Repair();
        Child.WaitUntil(() => Finished, "the finish");
        // Errors are looked for in the log too, since a repair can reach its finish in spite of a
        // logged exception.
        Assert.DoesNotContain(_wall.Driver.Lines, l => l.Level is LogLevel.Exception or LogLevel.Error);
    }

    [Fact]
    public void The_first_piece_of_wallpaper_scraped_off_goes_at_once_and_the_paw_comes_only_after_the_second()
    {
        Child.WaitForDelivery(_wall.Scraper);
        Child.PickUp(_wall.Scraper);
        PainterMask first = Game.m_Oboi_painter[0], second = Game.m_Oboi_painter[1];

        _wall.Ways.Cover(_wall.Scraper, first, () => !first.SceneObject.ActiveSelf);
        // Gives the paw a second in which it could wrongly ask for the scraper, so the check below
        // is not passed merely by being early.
        Child.Wait(1);
        Assert.False(_wall.Paw.m_need_Item);
        Assert.True(second.SceneObject.ActiveSelf);

        _wall.Ways.Cover(_wall.Scraper, second, () => !second.SceneObject.ActiveSelf);
        Assert.Equal(Game_Manager_0_1_Wall.EState.OboiOff, Game.m_state);
        Child.WaitForOpenHand(_wall.Paw);
        Assert.True(_wall.Paw.m_need_Item);
    }

    [Fact]
    public void A_colour_picked_before_the_wall_is_plastered_is_not_the_paint_but_the_rollers_colour_at_the_start_of_painting_is()
    {
        _wall.Ways.ScrapeAndHandBack();
        Game.SetColor(WallLayout.Colours[2]);
        // While the wall awaits plaster its brush must keep the plaster colour, whatever swatch is
        // chosen.
        Assert.Equal(WallLayout.Plaster, _wall.WallSurface.m_BrushColor);

        _wall.Ways.Plaster();

        // The end of plastering switches the brush to the first colour, so the earlier choice of
        // colour 2 has not been carried over; a tap on the swatch now does take effect.
        Assert.Equal(WallLayout.Colours[0], _wall.WallSurface.m_BrushColor);
        Child.WaitForDelivery(_wall.Roller);
        Child.TapButton(_wall.Ways.Swatch(2));
        Assert.Equal(WallLayout.Colours[2], _wall.WallSurface.m_BrushColor);
    }

    /// <summary>
    /// The roller packs up its tray and palette only at the wall's last job: released earlier it
    /// brings them back; after the painted wall it goes home, packs up and is carried away.
    /// </summary>
    [Fact]
    public void Released_after_the_wall_is_painted_the_roller_packs_up_and_the_paw_carries_it_away()
    {
        _wall.Ways.ScrapeAndHandBack();
        _wall.Ways.Plaster();
        Child.WaitForDelivery(_wall.Roller);
        Child.PickUp(_wall.Roller);
        Child.Bring(_wall.Roller.Transform, WallLayout.WallCentre);
        // Letting go partway through painting is the contrasting case: the roller must come home
        // with its palette showing and m_end still false.
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(_wall.Roller), "the roller home");
        Assert.False(_wall.Roller.m_end);
        Assert.True(_wall.Roller.m_palitra.SceneObject.ActiveSelf);

        _wall.Ways.PaintIn(3);

        Assert.True(_wall.Roller.m_end);
        // Once the job is done the roller can no longer be picked up, which keeps the child from
        // taking it while it is carried off.
        Assert.False(_wall.Roller.b_mayTaken);
        Child.WaitUntil(() => Finished, "the finish");
        Assert.False(_wall.Roller.SceneObject.ActiveSelf);
        // The tray must be back under the roller even after the exit, or the next visit would
        // begin without it.
        Assert.Same(_wall.Roller.Transform, _wall.Roller.m_lotok.Parent);
    }

    /// <summary>
    /// The photo is the room as rendered, cut to the outline of the photo's own picture: the wall
    /// shows in its new colour inside, and the picture's transparent corners stay transparent.
    /// </summary>
    [Fact]
    public void At_the_finish_the_photo_shows_the_wall_in_its_new_colour_cut_to_the_photos_outline_and_goes_when_the_game_closes()
    {
        // Kept so that the outline can be compared now and the sprite's return checked after the
        // game closes.
        Sprite old = Game.m_TargetSprite.Sprite!;
        _wall.Ways.Repair();
        Child.WaitUntil(() => Game.newTexture2D != null, "the photo taken");
        // The snapshot is made on a spare core, in its own time; the next frame shows it.
        Game.PhotoInProgress?.Wait();
        Child.Wait(0.05);

        Texture photo = Game.newTexture2D!;
        Assert.Same(photo, Game.m_TargetSprite.Sprite!.Texture);
        Assert.Equal((Game_Manager_0_1_Wall.SnapshotWidth, Game_Manager_0_1_Wall.SnapshotHeight), (photo.Width, photo.Height));
        Color32 wallColour = Color32.From(WallLayout.Colours[1]);
        Vector2 onWall = Game.m_RenderCamera.WorldToScreen(WallLayout.WallCentre + new Vector2(2f, -1f));
        // Screen y counts upwards from the bottom and pixel rows downwards from the top, so the
        // row is flipped: y = 0 reads row SnapshotHeight - 1.
        Color32 middle = photo.GetPixel((int)onWall.X, Game_Manager_0_1_Wall.SnapshotHeight - 1 - (int)onWall.Y);
        // Adds up the differences in blue and red and allows 40 in all, leaving room for shading
        // in the rendered room.
        Assert.InRange(Math.Abs(middle.B - wallColour.B) + Math.Abs(middle.R - wallColour.R), 0, 40);
        Assert.Equal(0, photo.GetPixel(0, 0).A);
        Assert.Equal(old.Texture.GetPixel(0, 0), photo.GetPixel(0, 0));

        Child.WaitUntil(() => _wall.Game.Manager.m_ChooseLevel.ActiveSelf, "the chooser");
        // Closing must put the first sprite back and drop the photo's texture, so that a later
        // visit does not start with the old photo.
        Assert.Same(old, Game.m_TargetSprite.Sprite);
        Assert.Null(Game.newTexture2D);
    }

    [Fact]
    public void After_Play_resets_the_house_the_finished_wall_has_fresh_wallpaper_and_can_be_done_again()
    {
        _wall.Ways.Repair();
        Child.WaitUntil(() => _wall.Game.Manager.m_ChooseLevel.ActiveSelf && !_wall.Game.ControlBlocked, "the chooser");
        // Clears the finished flags only after the chooser is ready, so the second visit is
        // entered with the wall counted as not yet fixed.
        Global.ResetProgress();

        _wall.EnterFrom(_wall.Game.Manager.m_ChooseLevel);

        AssertFresh();
        Assert.False(Finished);
        // The sprite showing the fully painted wall must be hidden as well, or the new wallpaper
        // would come off a wall already done.
        Assert.False(_wall.WallSurface.spr_FillSprite!.SceneObject.ActiveSelf);
        _wall.Ways.Repair();
        Child.WaitUntil(() => Finished, "the second finish");
    }
}
