/*
 * Checks what each kind of track writes to the objects below the animator: rotation, colour,
 * position, scale, the active flag and sprites. Tracks find their objects by path when the
 * animator binds, and each step then writes the values for the current clip time, at 60 steps to a
 * second. The last two tests cover tracks that find no target, and the rule that steady playback
 * allocates no memory.
 */
namespace HouseFixers.Engine.Tests.Animation;

public class TrackTests
{
    /// <summary>
    /// At 0 frames the paw's alpha must already be 0.5, so the first pose is applied without a
    /// step. At 90 frames the clip of 1 s is over and holds its last values.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1f)]
    [InlineData(30, 45f, 0.5f)]
    [InlineData(60, 90f, 0f)]
    [InlineData(90, 90f, 0f)]
    public void Rotation_and_colour_tracks_drive_the_children_along_their_curves(int frames, float armDegrees, float pawRed)
    {
        AnimationClip reach = new AnimationClip("reach", 1f)
            .Rotation("Arm", AnimationCurve.Linear(0f, 0f, 1f, 90f))
            .Curve("Arm/Paw", AnimatedProperty.ColorR, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .Alpha("Arm/Paw", AnimationCurve.Constant(0.5f));
        var bear = new AnimatedBear(new AnimatorController().State("reach", reach));

        bear.Step(frames);

        Assert.Equal(armDegrees, bear.Arm.Transform.LocalRotation, 3);
        Assert.Equal(pawRed, bear.PawRenderer.Color.R, 3);
        // No track drives green, so it keeps its 1 while red and alpha change beside it.
        Assert.Equal((1f, 0.5f), (bear.PawRenderer.Color.G, bear.PawRenderer.Color.A));
    }

    [Fact]
    public void Position_and_scale_tracks_change_only_their_own_component_and_the_empty_path_is_the_animator_object()
    {
        AnimationClip bob = new AnimationClip("bob", 1f)
            .PositionY("", AnimationCurve.Linear(0f, 0f, 1f, 2f))
            .Scale("Cap", AnimationCurve.Linear(0f, 1f, 1f, 3f));
        var bear = new AnimatedBear(new AnimatorController().State("bob", bob));
        // These values are set after the animator was added, so a track has to keep the components
        // that stand there now, not ones remembered from binding. Y is driven, so its 9 gives way
        // to 2 * 0.5 = 1.
        bear.Bear.Transform.LocalPosition = new Vector3(5f, 9f, -1f);
        bear.Cap.Transform.LocalScale = new Vector3(7f, 7f, 4f);

        bear.Step(30);

        Vector3 position = bear.Bear.Transform.LocalPosition;
        Assert.Equal((5f, -1f), (position.X, position.Z));
        Assert.Equal(1f, position.Y, 4);
        Vector3 scale = bear.Cap.Transform.LocalScale;
        Assert.Equal(2f, scale.X, 4);
        // Scale drives X and Y together, to 1 + 0.5 * 2 = 2 at half time, and leaves Z alone.
        Assert.Equal(scale.X, scale.Y);
        Assert.Equal(4f, scale.Z);
    }

    [Fact]
    public void An_active_track_hides_and_shows_a_child_at_its_keys()
    {
        // The keys are given out of order on purpose; the track must play them by time.
        AnimationClip blink = new AnimationClip("blink", 1f, loop: true).Active("Cap", (0.75f, true), (0.25f, false), (0f, true));
        var bear = new AnimatedBear(new AnimatorController().State("blink", blink));

        var shown = new List<bool>();
        for (int frame = 1; frame <= 120; frame++)
        {
            bear.Step();
            shown.Add(bear.Cap.ActiveSelf);
        }

        for (int frame = 1; frame <= 120; frame++)
        {
            // After frame n the clip stands at n / 60 s, so the key at 0.25 s already hides the
            // cap on frame 15 and the one at 0.75 s shows it on frame 45. Frame 60 gives 0: the
            // clip has wrapped round to the key at 0 s.
            int inPass = frame % 60;
            Assert.Equal(inPass < 15 || inPass >= 45, shown[frame - 1]);
        }
    }

    [Fact]
    public void A_sprite_track_swaps_the_picture_and_holds_the_last_key()
    {
        AnimationClip grab = new AnimationClip("grab", 1f).Sprites("Arm/Paw", (0f, AnimatedBear.OpenPaw), (0.5f, AnimatedBear.HoldingPaw));
        var bear = new AnimatedBear(new AnimatorController().State("grab", grab));
        // Clearing the sprite after the first pose proves that stepping writes it again, even
        // while the same key stays in force.
        bear.PawRenderer.Sprite = null;

        // 29 frames are about 0.483 s, just short of the key at 0.5 s, which the next frame
        // reaches exactly.
        bear.Step(29);
        Assert.Same(AnimatedBear.OpenPaw, bear.PawRenderer.Sprite);
        bear.Step();
        Assert.Same(AnimatedBear.HoldingPaw, bear.PawRenderer.Sprite);
        bear.Step(100);
        Assert.Same(AnimatedBear.HoldingPaw, bear.PawRenderer.Sprite);
    }

    [Fact]
    public void A_track_on_a_missing_object_or_renderer_is_logged_once_and_the_others_still_play()
    {
        // Two tracks cannot work: there is no "Tail", and "Cap" has no sprite renderer. The good
        // track comes last, so giving up at the first bad one would leave the arm unturned.
        AnimationClip clip = new AnimationClip("clip", 1f)
            .Rotation("Tail", AnimationCurve.Constant(10f))
            .Alpha("Cap", AnimationCurve.Constant(0f))
            .Rotation("Arm", AnimationCurve.Constant(30f));
        var bear = new AnimatedBear(new AnimatorController().State("clip", clip));

        bear.Step(60);

        Assert.Equal(30f, bear.Arm.Transform.LocalRotation);
        // One warning for each bad track over 60 frames, not one for each frame.
        Assert.Equal(2, bear.Log.Count(e => e.Level == LogLevel.Warning));
        Assert.Contains(bear.Log, e => e.Message.Contains("'Tail'"));
        Assert.Contains(bear.Log, e => e.Message.Contains("sprite renderer") && e.Message.Contains("'Cap'"));
    }

    [Fact]
    public void After_warm_up_an_animated_frame_allocates_nothing()
    {
        AnimationClip dance = new AnimationClip("dance", 0.5f, loop: true)
            .Rotation("Arm", AnimationCurve.EaseInOut(0f, -20f, 0.5f, 20f))
            .Curve("Arm/Paw", AnimatedProperty.ColorG, AnimationCurve.Linear(0f, 0f, 0.5f, 1f))
            .Active("Cap", (0f, true), (0.3f, false))
            .Sprites("Arm/Paw", (0f, AnimatedBear.OpenPaw), (0.2f, AnimatedBear.HoldingPaw));
        AnimatorController controller = new AnimatorController()
            .State("dance", dance)
            .State("rest", new AnimationClip("rest", 0.25f))
            .ExitTransition("rest", "dance")
            .Transition("dance", "rest", "tired");
        var bear = new AnimatedBear(controller);
        // The first steps may allocate what is needed once; counting starts after them.
        bear.Step(60);

        // The counter covers this thread only, so tests running beside this one do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            bear.Animator.SetTrigger("tired");
            // 30 steps hold a whole round: one enters "rest", 15 play its 0.25 s, and the others
            // are back in "dance". Transitions are thus measured along with plain frames.
            bear.Step(30);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(bear.Animator.IsInState("dance"));
    }
}
