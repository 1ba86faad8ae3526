/*
 * Plays the locker through its two visits with a simulated finger and checks the doors, the paw,
 * the brush and the finished state. A fresh game is entered for each test, standing at the first
 * visit. Later stages are reached in a fixed order: UpToTheNewDoor gives the broken door away and
 * makes the new one, FitNewDoor opens the painting, TakeBrush and PaintFront do the work, and
 * letting go of the brush hands it back. Skipping a step leaves the next one without the item it
 * needs.
 */
using HouseFixers.Games.Room2.Locker;

namespace HouseFixers.Tests.Locker;

/// <summary>The locker's two visits: the broken door going, the new one fitted, the front painted and the brush given back.</summary>
public class LockerGameTests
{
    private readonly LockerGame _play = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no door, colour or log line
    /// carries over from one test to another.
    /// </summary>
    public LockerGameTests() => _play.Enter();

    private Game_Managers_2_1 Game => _play.Manager;

    private Player Child => _play.Player;

    /// <summary>
    /// Looks through the driver's log lines, so an error logged at an earlier step is still caught
    /// when this is asserted at the end.
    /// </summary>
    private bool NoErrors => !_play.Driver.Lines.Any(l => l.Level is LogLevel.Exception or LogLevel.Error);

    [Fact]
    public void The_first_visit_shows_the_broken_door_pulsing_then_the_finger_on_it_and_a_touch_of_it_calls_the_paw_once()
    {
        Assert.Equal(Game_Managers_2_1.EState.DoorBrocken, Game.m_state);
        Assert.True(Game.m_DoorRight.ActiveSelf && !Game.m_DoorAll.ActiveSelf && !Game.m_DoorLeft.ActiveSelf);
        Assert.True(Player.LiesReady(_play.BrokenDoor));
        // The pulse is looked for 0.05 s after the 0.25 s mark; the finger appears later, hence
        // the further half second.
        Child.Wait(0.25 + 0.05);
        Assert.True(Game.m_DoorLeftBroken.currentScale > 1f, "the broken door does not pulse");
        Child.Wait(0.5);
        Assert.True(Game.m_HelpFinger1.ActiveSelf);

        Child.PickUp(_play.BrokenDoor);
        Assert.False(Game.m_HelpFinger1.ActiveSelf);
        Assert.True(_play.Paw.m_need_Item);
        // The first touch ends before the hand is open, so it just calls the paw. The second touch
        // must leave the paw in OnScreen, showing that it was not called again.
        Child.Release();
        Child.WaitForOpenHand(_play.Paw);
        Child.PickUp(_play.BrokenDoor);
        Child.Release();
        Assert.Equal(G_01_Lapa.OnScreen, _play.Paw.m_state);
    }

    // The broken door is never delivered: its rest point is where it hangs from the first, not the origin.
    [Fact]
    public void The_broken_door_let_go_away_from_the_paw_glides_back_onto_the_locker()
    {
        Vector2 hangs = LockerLayout.DoorBroken;
        Assert.True(Vector2.Distance(hangs, Player.At(_play.BrokenDoor.SceneObject)) < 1e-3f, "the door does not hang on the locker");
        Child.PickUp(_play.BrokenDoor);
        // The offset is added to the finger's present place, so the door moves by the same amount
        // wherever it was gripped.
        Child.DragTo(Child.Finger + new Vector2(2.5f, 2f));
        Child.Release();

        Child.WaitUntil(() => Player.LiesReady(_play.BrokenDoor), "the broken door back at rest");
        Assert.True(Vector2.Distance(hangs, Player.At(_play.BrokenDoor.SceneObject)) < 1e-3f, "the door did not go back to where it hangs");
    }

    [Fact]
    public void The_broken_door_in_the_paws_hand_is_carried_away_and_the_new_door_is_made()
    {
        _play.GiveBrokenDoor();
        Child.WaitUntil(() => _play.InDoorScene, "the door scene");
        // The flag is still false on the way to the door scene, because giving the door away does
        // not complete the game.
        Assert.False(Global.g_current_Game_value);

        _play.MakeDoor();

        Assert.Equal(Game_Managers_2_1.EState.DoorNew, Game.m_state);
        Assert.False(_play.BrokenDoor.SceneObject.ActiveSelf);
        Child.WaitForDelivery(_play.NewDoor);
        Assert.True(NoErrors);
    }

    [Fact]
    public void The_new_door_shows_its_place_while_held_glides_back_when_dropped_away_and_snaps_in_on_its_place()
    {
        _play.UpToTheNewDoor();
        Child.WaitForDelivery(_play.NewDoor);
        // Read after the delivery, since the place where the paw lays the door is the one it must
        // return to.
        Vector2 rest = Player.At(_play.NewDoor.SceneObject);
        Child.PickUp(_play.NewDoor);
        Assert.True(_play.NewDoor.m_HelperFinger!.ActiveSelf);
        Child.DragTo(new Vector2(3f, 0f));
        Child.Release();
        Assert.False(_play.NewDoor.m_HelperFinger.ActiveSelf);
        Child.WaitUntil(() => Player.At(_play.NewDoor.SceneObject) == rest, "the new door back where the paw put it");
        // A door dropped away from its place must not count as a job done.
        Assert.Equal(0, Game.m_JobCounter);

        _play.FitNewDoor();

        Assert.Equal(Game_Managers_2_1.EState.Paint, Game.m_state);
        Assert.True(Game.m_DoorAll.ActiveSelf);
        // Once fitted, the separate right door and the carried left one are hidden, and the whole
        // door that takes the paint stands in for both.
        Assert.False(Game.m_DoorRight.ActiveSelf || _play.NewDoor.SceneObject.ActiveSelf);
        Assert.Equal(1, _play.Game.Audio.CountStarts(LockerSounds.DoorFits));
        Child.WaitForDelivery(_play.Brush);
        Assert.True(Child.InView(_play.Swatches[0].SceneObject), "the palette is not in");
    }

    [Fact]
    public void A_colour_picked_halfway_wipes_the_strokes_but_not_the_share_painted()
    {
        _play.UpToTheNewDoor();
        _play.FitNewDoor();
        _play.TakeBrush();
        Child.Bring(_play.Brush.m_BrushPoint, LockerLayout.Front + new Vector2(-1.2f, 2f));
        // The first Bring puts the bristles on the left of the front and this one draws them 2.4
        // units across it, leaving the front partly painted.
        Child.Bring(_play.Brush.m_BrushPoint, LockerLayout.Front + new Vector2(1.2f, 2f));
        float share = _play.Front.m_percentage;
        // The palette is away while the brush is held, so the brush has to be put down before a
        // colour can be picked.
        Child.Release();

        _play.PickColour(2);

        // Wiping the stamps clears what is seen, while the percentage stays, so the child does not
        // lose progress by changing colour.
        Assert.True(_play.Front.mc_stamps!.IsEmpty);
        Assert.Equal(share, _play.Front.m_percentage);
        Assert.Equal(G21BrushRig.Colours[2], _play.Front.m_BrushColor);
        Assert.Equal(G21BrushRig.Colours[2], _play.Brush.m_BrushColor.Color);
    }

    [Fact]
    public void Held_the_brush_paints_with_its_sound_and_its_palette_slides_away_and_back_when_it_is_put_down()
    {
        _play.UpToTheNewDoor();
        _play.FitNewDoor();
        _play.TakeBrush();
        // Gives the palette time to finish sliding out, since it is switched off at the end of the
        // slide.
        Child.Wait(0.6);
        Assert.False(_play.Brush.m_palitra.SceneObject.ActiveSelf);
        bool Painting() => ((SilentAudioBackend)_play.World.Audio.Backend).IsLooping(_play.Brush.m_audio.Clip!);
        // The brush is in the hand but not yet on the front, and holding it alone must make no
        // sound.
        Assert.False(Painting());

        Child.Bring(_play.Brush.m_BrushPoint, LockerLayout.Front);
        Assert.True(Painting());
        Assert.False(_play.Front.mc_stamps!.IsEmpty);

        Child.Release();
        Assert.False(Painting());
        Child.Wait(0.6);
        Assert.True(Child.InView(_play.Swatches[4].SceneObject));
    }

    // The brush forgets its surface when let go, and the hand-over would switch off a surface it no
    // longer has: that failed before the paw was told, and the game never ended.
    [Fact]
    public void The_brush_let_go_after_the_painting_glides_into_the_paws_hand_and_the_paw_leaving_with_it_finishes_the_locker()
    {
        _play.UpToTheNewDoor();
        _play.FitNewDoor();
        _play.TakeBrush();
        _play.PaintFront();
        Assert.True(_play.Front.spr_FillSprite!.SceneObject.ActiveSelf, "the front is not filled in");
        Child.Release();

        Child.WaitUntil(() => Global.g_GamesComplite[2, 0], "the finish");

        Assert.False(_play.Brush.SceneObject.ActiveSelf);
        Assert.False(Global.g_current_Game_value);
        Assert.True(NoErrors);
        Child.WaitUntil(() => _play.OnChooser, "the chooser");
    }

    /// <summary>
    /// -1 means that no swatch is tapped; 0 and 4 are indexes into both the swatches and
    /// G21BrushRig.Colours.
    /// </summary>
    public static TheoryData<int> Picked => [-1, 0, 4];

    [Theory]
    [MemberData(nameof(Picked))]
    public void The_locker_on_the_chooser_takes_the_colour_picked_last_or_the_blue_it_had(int swatch)
    {
        _play.UpToTheNewDoor();
        _play.FitNewDoor();
        if (swatch >= 0) _play.PickColour(swatch);
        _play.TakeBrush();
        _play.PaintFront();
        Child.Release();
        Child.WaitUntil(() => _play.OnChooser, "the chooser");

        // For -1 the expected colour is SceneColour; for 4 it is Colours[4].
        Assert.Equal(swatch >= 0 ? G21BrushRig.Colours[swatch] : G21BrushRig.SceneColour, Game.m_FinalSprite.Color);
    }

    [Fact]
    public void A_frame_of_painting_with_the_sound_on_allocates_nothing()
    {
        _play.UpToTheNewDoor();
        _play.FitNewDoor();
        _play.TakeBrush();
        Vector2 left = LockerLayout.Front + new Vector2(-1f, 1f), right = LockerLayout.Front + new Vector2(1f, 1f);
        Child.Bring(_play.Brush.m_BrushPoint, left);
        // One full stroke goes first, so anything allocated once at the start of painting falls
        // outside the count.
        Child.Bring(_play.Brush.m_BrushPoint, right);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.Bring(_play.Brush.m_BrushPoint, left);
        Child.Bring(_play.Brush.m_BrushPoint, right);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the loop was sounding, so the zero covers painting together with its sound.
        Assert.True(((SilentAudioBackend)_play.World.Audio.Backend).IsLooping(_play.Brush.m_audio.Clip!));
    }

    [Fact]
    public void The_brush_paints_where_its_bristles_are_drawn()
    {
        _play.UpToTheNewDoor();
        _play.FitNewDoor();
        _play.TakeBrush();
        SpriteRenderer brush = _play.Brush.SceneObject.RequireBehaviour<SpriteRenderer>();
        // Taking the brush may already have left paint, so the later count is compared with this
        // one and not with zero.
        int before = _play.Front.m_pixelPainted;

        // The finger moves by the gap between the drawn tip and the front, and the brush follows
        // by the same amount. With the tip one unit right of the front, the finger goes one unit
        // left.
        Child.DragTo(Child.Finger + (LockerLayout.Front - DrawnPart.LeftTip(brush, inward: 0.15f)));
        Child.DragTo(Child.Finger + new Vector2(0.5f, 0f));

        Assert.True(_play.Front.m_pixelPainted > before, "nothing was painted under the bristles");
    }
}
