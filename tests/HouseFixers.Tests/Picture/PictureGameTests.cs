/*
 * Plays the picture game through the child's touches and checks what shows, sounds and is recorded
 * along the way. The constructor enters the game, so each test starts with the picture dirty and
 * the brush still to be taken. Most tests then take the brush, scrub all or part of the dirt, and
 * follow either the hand-back to the paw or a return to the chooser. Completion is read from the
 * global progress table at [2, 3], which is set only after the brush is back, not when the picture
 * becomes clean.
 */
using HouseFixers.Games.Room2.Picture;

namespace HouseFixers.Tests.Picture;

public class PictureGameTests
{
    /// <summary>
    /// Largest distance in units at which the brush still counts as lying in the paw's grip.
    /// </summary>
    private const float Near = 1e-3f;

    private readonly PictureGame _play = new();

    public PictureGameTests() => _play.Enter();

    private GameManager_2_4_Picture Game => _play.Manager;

    private Player Child => _play.Player;

    private G24_Brush Brush => _play.Brush;

    private int Played(ESound sound) => _play.Game.Audio.CountStarts(GameSounds.EffectName(sound));

    public static TheoryData<bool> IntoTheHand => [true, false];

    [Theory]
    [MemberData(nameof(IntoTheHand))]
    public void Scrubbed_clean_the_picture_sparkles_and_the_brush_handed_or_dropped_back_finishes_the_game(bool intoTheHand)
    {
        _play.TakeBrush();
        _play.ScrubClean();

        Assert.Equal(GameManager_2_4_Picture.EState.Complited, Game.m_state);
        Assert.True(_play.Dirt.mc_stamps!.IsEmpty);
        Assert.Equal(0, _play.Dust.ParticleCount);
        Assert.False(_play.Scrubbing);
        Assert.False(Brush.m_enabled);
        Assert.Equal(1, Played(ESound.s_Magic_Place2));
        // A clean picture alone does not finish the game; the brush has to be given back first.
        Assert.False(Global.g_GamesComplite[2, 3]);

        // The two cases differ only in whether the child carries the brush to the paw or lets go
        // where it is; both must end in the same finish.
        if (intoTheHand) Child.DropInHand(_play.Paw);
        else Child.Release();
        Child.WaitUntil(() => Global.g_GamesComplite[2, 3], "the finish");

        Assert.False(Brush.SceneObject.ActiveSelf);
        Assert.False(_play.Game.Manager.m_itemController.SceneObject.ActiveSelf);
        Child.WaitUntil(() => _play.OnChooser, "the chooser");
    }

    [Fact]
    public void The_paw_sets_out_for_the_brush_half_a_second_after_the_picture_is_clean_and_waits_with_its_hand_open()
    {
        // The watcher has to exist before the scrubbing, because it records the frame in which the
        // dirt disappears and the paw's delay is counted from there.
        Moment cleaned = _play.World.CreateObject("Watch").Add(new Moment(() => !_play.DirtShown));
        _play.TakeBrush();
        _play.ScrubClean();

        Child.WaitUntil(() => _play.Paw.m_render!.Enabled, "the paw setting out");

        // The delay is compared in whole frames, so setting out even one frame early or late
        // fails.
        Assert.Equal(GameClock.FramesFor(GameManager_2_4_Picture.HandDelay), _play.World.Clock.Frame - cleaned.Frame);
        Assert.True(_play.Paw.m_need_Item);
        Child.WaitForOpenHand(_play.Paw);
        Assert.Equal(G_01_Lapa.OnScreen, _play.Paw.m_state);
    }

    [Fact]
    public void A_brush_dropped_before_the_picture_is_clean_glides_back_to_where_the_paw_put_it_and_can_be_taken_again()
    {
        Child.WaitForDelivery(Brush);
        Vector2 rest = Player.At(Brush.SceneObject);
        Child.PickUp(Brush);
        _play.BrushTo(new Vector2(-1f, 1f));
        float share = _play.Dirt.m_percentage;
        // Distance times f_follow_ToResp_speed gives seconds, so the value acts as time per unit:
        // a larger one means a slower glide. It is worked out before the release, while the brush
        // is still at its farthest.
        double glide = Vector2.Distance(Player.At(Brush.SceneObject), rest) * Brush.f_follow_ToResp_speed;
        Child.Release();
        Assert.False(Player.LiesReady(Brush));

        Child.Wait(glide - 0.1);
        Assert.False(Player.LiesReady(Brush));
        // Together with the wait above, this allows arrival from 0.1 seconds before to 0.1 seconds
        // after the computed time.
        Child.WaitUntil(() => Player.LiesReady(Brush), "the brush back at rest", 0.2);
        Assert.Equal(rest, Player.At(Brush.SceneObject));
        // Dropping the brush and its glide home must neither clean more nor lose what was cleaned.
        Assert.Equal(share, _play.Dirt.m_percentage);

        Child.PickUp(Brush);
        _play.BrushTo(new Vector2(-2f, -1f));
        Assert.True(_play.Dirt.m_percentage > share, "the brush taken again cleans no more");
    }

    // Carried in from well to the left of its rest, the brush's glide home outlasts its flight
    // into the hand; it must not wander back out of the hand once it is in it.
    [Fact]
    public void Carried_into_the_open_hand_the_brush_stays_in_it_until_the_paw_has_carried_it_away()
    {
        _play.TakeBrush();
        _play.ScrubClean();
        Child.WaitForOpenHand(_play.Paw);
        Vector2 hand = Player.At(_play.Paw.m_Items_Point);
        Child.Bring(Brush.Transform, hand + new Vector2(-2f, 0f));
        // The paw switches its hand collider off once it has taken the brush, which makes this the
        // sign of the touch.
        Child.WaitUntil(() => !_play.Paw.m_Hand_Collider.Enabled, "the brush touching the hand", 1);
        // Until the flight into the hand is over the brush is still short of the grip, so the
        // distance check starts after it.
        Child.Wait(G24_Brush.HandBackFlight + 0.05);

        Vector3 offset = Brush.m_Offset;
        while (Brush.SceneObject.ActiveSelf)
        {
            // The grip is recomputed for each frame because the paw is moving away with the brush.
            Vector3 grip = _play.Paw.m_Items_Point.Position + offset;
            float away = Vector2.Distance(new Vector2(grip.X, grip.Y), Player.At(Brush.SceneObject));
            Assert.True(away < Near, $"the brush is {away} from the paw's grip");
            _play.Driver.Step();
        }
        Assert.Equal(G_01_Lapa.Gone, _play.Paw.m_state);
    }

    [Fact]
    public void The_brush_scrubs_audibly_and_raises_dust_from_its_first_touch_of_the_dirt_until_it_is_put_down()
    {
        _play.TakeBrush();
        Child.Wait(0.2);
        Assert.False(_play.Scrubbing);
        Assert.Equal(0, _play.Dust.ParticleCount);

        _play.BrushTo(new Vector2(0f, 0.5f));
        Assert.True(_play.Scrubbing);
        Assert.True(_play.Dust.ParticleCount > 0);

        Child.Release();
        Assert.False(_play.Scrubbing);
        Child.Wait(1);
        Assert.Equal(0, _play.Dust.ParticleCount);
    }

    [Fact]
    public void Only_the_painting_is_the_job_the_frames_light_dust_and_the_empty_corners_count_as_clean_from_the_start()
    {
        Vector2 picture = _play.Dirt.m_spriteRender.Sprite!.Size;
        // The share of the whole sprite, in percent, that the painting takes up; the rest is frame
        // and corners.
        float canvas = 100f * PictureScene.CanvasSize.X * PictureScene.CanvasSize.Y / (picture.X * picture.Y);

        // If the painting took 80 percent, the starting value would have to lie between 18 and 21.
        Assert.InRange(_play.Dirt.m_percentage_copy, 100f - canvas - 2f, 100f - canvas + 1f);
        Assert.Equal(_play.Dirt.m_percentage_copy, _play.Dirt.m_percentage);
    }

    [Fact]
    public void The_hint_shows_a_second_after_play_starts_and_goes_at_the_childs_first_touch()
    {
        SceneObject hint = Game.m_HelpFinger1;
        Assert.False(hint.ActiveSelf);

        Child.Wait(GameManager_2_4_Picture.HelpDelay + 0.05);
        Assert.True(hint.ActiveSelf);

        _play.TakeBrush();
        Assert.False(hint.ActiveSelf);
    }

    public static TheoryData<bool> FinishedFirst => [true, false];

    [Theory]
    [MemberData(nameof(FinishedFirst))]
    public void Entered_again_the_picture_is_all_dirty_again_and_can_be_cleaned_again(bool finishedFirst)
    {
        // One case leaves by finishing, the other by the back button with the picture half
        // cleaned; the second entry must look the same after both.
        if (finishedFirst)
        {
            _play.Repair();
        }
        else
        {
            _play.TakeBrush();
            _play.BrushTo(new Vector2(0f, 1f));
            Child.Release();
            Child.TapButton(_play.Game.Manager.m_Back_Button);
        }
        Child.WaitUntil(() => _play.OnChooser, "the chooser");

        _play.EnterFrom(_play.Game.Manager.m_ChooseLevel);

        Assert.True(_play.DirtShown);
        Assert.True(_play.Dirt.mc_stamps!.IsEmpty);
        Assert.Equal(_play.Dirt.m_percentage_copy, _play.Dirt.m_percentage);
        Assert.Equal(GameManager_2_4_Picture.EState.PictireOn, Game.m_state);
        // Entering again renews the dirt but leaves the recorded completion as it was.
        Assert.Equal(finishedFirst, Global.g_GamesComplite[2, 3]);
        _play.Repair();
        Child.WaitUntil(() => _play.OnChooser, "the chooser after the second finish");
        Assert.True(Global.g_GamesComplite[2, 3]);
        // The counter must read one whether or not an earlier round was finished, so rounds do not
        // add up.
        Assert.Equal(1, Game.m_JobCounter);
    }

    [Fact]
    public void A_frame_of_brushing_with_dust_flying_and_the_scrub_sounding_allocates_nothing()
    {
        _play.TakeBrush();
        Vector2 left = new(-1f, 0.5f), right = new(2f, 0.5f);
        _play.BrushTo(left);
        // An unmeasured pass over the same path comes first, so that one-time costs such as
        // compiling the methods stay out of the count.
        Scrub(left, right);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Scrub(left, right);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the measured frames really had sound and dust in them, without which zero
        // would prove little.
        Assert.True(_play.Scrubbing);
        Assert.True(_play.Dust.ParticleCount > 0);
    }

    private void Scrub(Vector2 left, Vector2 right)
    {
        _play.BrushTo(right);
        _play.BrushTo(left);
    }

    /// <summary>Notes the first frame at whose end a condition holds.</summary>
    private sealed class Moment(Func<bool> condition) : Behaviour
    {
        /// <summary>
        /// Stays at -1 until the condition first holds and is not changed after that.
        /// </summary>
        public long Frame { get; private set; } = -1;

        protected override void LateUpdate()
        {
            if (Frame < 0 && condition()) Frame = Clock.Frame;
        }
    }
}
