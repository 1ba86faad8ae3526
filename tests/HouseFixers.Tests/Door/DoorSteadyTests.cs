/*
 * Measures what the door and door making allocate while playing, and checks the clips in the
 * game's sound bank. Each allocation test first brings the game to a steady state, then compares
 * two readings of the current thread's allocation total and expects no difference. Tests that
 * could pass because nothing was happening also check that the tool was still working. The final
 * test aims the hammer by its drawn picture instead of its kick point.
 */
using HouseFixers.Games.Room0.Door;
using HouseFixers.Games.Room0.DoorMaking;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Door;

/// <summary>The door's and door making's cost in play, and their clips as the game's bank renders them.</summary>
public class DoorSteadyTests
{
    private readonly DoorGame _door = new();

    private Player Child => _door.Player;

    public static TheoryData<string> Clips => [.. DoorSounds.Recipes.Concat(DoorMakingSounds.Recipes).Select(r => r.Name)];

    /// <summary>
    /// The runtime's total only grows, even when garbage is collected, so the difference is exactly
    /// what this thread allocated during the wait.
    /// </summary>
    private long AllocatedOver(double seconds)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.Wait(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_carrying_the_hammer_over_the_room_allocates_nothing()
    {
        _door.Enter();
        _door.Ways.TakeHammer();
        G3_DoorPieces board = _door.Ways.OldDoor.m_Door_Pieces[1];
        // Stopping 3 units to the side of the board keeps this about carrying, not striking. The
        // half-second wait leaves the effects of arriving outside the measurement.
        Child.Bring(_door.Ways.Hammer.m_KickPoint, Player.At(board.SceneObject) + new Vector2(3f, 0f));
        Child.Wait(0.5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.DragTo(Child.Finger + new Vector2(0f, -2f), speed: 2f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_frame_of_the_saw_running_along_its_line_allocates_nothing()
    {
        _door.EnterDoorMaking();
        DoorMakingPlay ways = _door.MakingWays;
        ways.WaitOnTray(ways.Saw);
        Child.PickUp(ways.Saw);
        Child.Bring(ways.Saw.Transform, Player.At(_door.Making.m_Lines1[0].SceneObject));
        Child.Release();
        // Lets the saw settle into its run, so that the cost of starting is not measured.
        Child.Wait(0.8);

        long allocated = AllocatedOver(1.5);

        Assert.Equal(0, allocated);
        // An idle saw would also allocate nothing. The line still being there and the sound still
        // playing show that the work lasted through the measured time.
        Assert.True(_door.Making.m_Lines1[0].SceneObject.ActiveSelf && ways.Saw.m_audio.IsPlaying, "the saw was not sawing all along");
    }

    [Fact]
    public void A_frame_of_painting_the_door_allocates_nothing()
    {
        _door.EnterDoorMaking();
        DoorMakingPlay ways = _door.MakingWays;
        // The brush becomes usable only after the door is sawn, laid, fastened, bolted and
        // hammered, when the blocker over the instruments goes off.
        ways.SawAll();
        ways.LayAll();
        ways.SetAllFasteners();
        foreach (G31_Bolt bolt in ways.Bolts) ways.TurnHome(bolt);
        ways.HammerAllHome();
        Child.WaitUntil(() => !_door.Making.m_BlockerForInstruments.ActiveSelf, "the brush");
        ways.WaitOnTray(ways.Brush);
        Child.PickUp(ways.Brush);
        Rect door = _door.Making.m_Door_painter.SceneObject.RequireBehaviour<SpriteRenderer>().Bounds;
        var left = new Vector2(door.X + 0.3f, door.YMax - 0.4f);
        Child.Bring(ways.Brush.m_brush_Point, left);
        // This first stroke is left unmeasured so that one-time costs of painting fall here. The
        // measured stroke runs 0.4 lower, over the same width.
        Child.Bring(ways.Brush.m_brush_Point, left + new Vector2(1.5f, 0f));

        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.Bring(ways.Brush.m_brush_Point, left + new Vector2(0f, -0.4f), speed: 2f);
        Child.Bring(ways.Brush.m_brush_Point, left + new Vector2(1.5f, -0.4f), speed: 2f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(ways.Brush.m_audio.IsPlaying, "the brush was not painting");
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_in_the_games_bank_peaks_at_the_effects_level_and_the_loops_join(string name)
    {
        SoundClip clip = GameAudio.Create().Bank.Get(name);
        // Single also fails if two recipes share a name, even across the two lists.
        SoundRecipe recipe = Assert.Single(DoorSounds.Recipes.Concat(DoorMakingSounds.Recipes), r => r.Name == name);

        Assert.Equal(recipe.Loop, clip.Loop);
        // On the usual 20·log10 scale, -7 to -5 dB is a peak amplitude of about 0.45 to 0.56.
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        if (recipe.Loop) Assert.InRange(clip.Length, 0.5, 2.5);
        else Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off");
    }

    [Fact]
    public void The_hammer_held_with_its_drawn_head_on_a_piece_knocks_it_off()
    {
        _door.Enter();
        _door.Ways.TakeHammer();
        SpriteRenderer hammer = _door.Ways.Hammer.spr_Icon.RequireBehaviour<SpriteRenderer>();
        G3_DoorPieces leaf = _door.Ways.OldDoor.m_Door_Pieces[0];

        // Moves the finger by the gap between the drawn head and the leaf: if the head is 2 units
        // left of the finger, the finger ends 2 units right of the leaf.
        Child.DragTo(Child.Finger + (Player.At(leaf.SceneObject) - DrawnPart.LeftTip(hammer, inward: 0.3f)));

        Child.WaitUntil(() => !leaf.SceneObject.ActiveSelf, "the leaf under the drawn head to break off", 4);
    }
}
