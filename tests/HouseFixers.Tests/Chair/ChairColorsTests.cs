/*
 * Tests the colours scene of the chair repair in its order: pots are poured into the bucket, each
 * empty pot goes home, arrows appear, and stirring blends the circles to m_TargetColor. Most tests
 * open the scene straight from the menu with EnterColours; those about the hand-over to the chair
 * play the legs first. The result passes to the chair through Global.g_current_Game_value and
 * Global.g_current_Game_color.
 */
using HouseFixers.Games.Room2.ChairColors;
using HouseFixers.Games.Room2.Locker;

namespace HouseFixers.Tests.Chair;

/// <summary>The chair's colours: the pots poured into the bucket, the paint stirred on the arrows to its colour.</summary>
public class ChairColorsTests
{
    private readonly ChairGame _play = new();

    private Player Child => _play.Player;

    private GameManager_2_31_Colors Colours => _play.Colours;

    private G231_Vedro Bucket => _play.Bucket;

    /// <summary>
    /// Asks the audio backend whether the bucket's clip is looping at this moment, so it turns
    /// false as soon as the sound stops.
    /// </summary>
    private bool Stirring => ((SilentAudioBackend)_play.World.Audio.Backend).IsLooping(Bucket.m_audio.Clip!);

    // The largest a pot grew while the colours opened.
    private float _pulse;

    /// <summary>From the main menu straight into the colours, watching the first pot as the screen clears.</summary>
    private void EnterColours()
    {
        _play.Game.WaitForMenu();
        _play.Game.Manager.SwitchScene(_play.Game.Manager.m_MainMenu, _play.ColoursGroup);
        Transform pot = _play.Pots[0].Transform;
        // The condition runs again on each check of the wait, so it also samples the pot's size on
        // the way. The largest is kept because a pulse shrinks back and the final size alone would
        // show nothing.
        Child.WaitUntil(() =>
        {
            _pulse = MathF.Max(_pulse, pot.LocalScale.X);
            return !_play.Game.ControlBlocked;
        }, "control after the fade");
    }

    private void PourAll()
    {
        foreach (G231_Painter pot in _play.Pots) _play.ColourWays.Pour(pot);
    }

    [Fact]
    public void Play_starts_with_three_full_pots_that_pulse_an_empty_bucket_and_the_hint_half_a_second_in()
    {
        EnterColours();
        Assert.All(_play.Pots, p => Assert.True(p.IsFull && Player.LiesReady(p)));
        Assert.All(Bucket.m_Circles, c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.False(Bucket.m_ArrowsTouch.SceneObject.ActiveSelf);
        Assert.Equal(-1, Bucket.i_color_counter);
        // The hint is due after 0.5 seconds; the other 0.1 is margin.
        Child.Wait(0.5 + 0.1);
        Assert.True(Colours.m_HelpSlide1.ActiveSelf);
        Assert.True(_pulse > 1.05f, "the pots do not pulse");
    }

    /// <summary>
    /// Three orders are enough to put every pot once in first, second and third place.
    /// </summary>
    public static TheoryData<int, int, int> Orders => new() { { 0, 1, 2 }, { 2, 0, 1 }, { 1, 2, 0 } };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_swirls_fill_in_the_order_of_pouring_and_each_empty_pot_back_home_counts(int a, int b, int c)
    {
        EnterColours();
        int[] order = [a, b, c];
        for (int i = 0; i < order.Length; i++)
        {
            G231_Painter pot = _play.Pots[order[i]];
            _play.ColourWays.Pour(pot);
            Assert.False(pot.IsFull);
            // The circle goes by the turn of pouring and the colour by the pot: in the order 2, 0,
            // 1 the first circle takes the colour of pot 2.
            Assert.Equal(pot.c_Color, Bucket.m_Circles[i].Color);
            Assert.True(Bucket.m_Circles[i].SceneObject.ActiveSelf);
            // The job is counted when the empty pot is home, not when it is poured, hence the
            // wait. An empty pot then no longer lies ready to be taken.
            Child.WaitUntil(() => Colours.m_JobCounter == i + 1, "the empty pot home");
            Assert.False(Player.LiesReady(pot));
        }
        Assert.Equal(3, _play.Game.Audio.CountStarts(ChairColorsSounds.Pour));
    }

    [Fact]
    public void A_pot_let_go_before_the_bucket_glides_home_full_and_can_be_taken_again()
    {
        EnterColours();
        G231_Painter pot = _play.Pots[0];
        Vector2 home = Player.At(pot.SceneObject);
        Child.WaitForDelivery(pot);
        Child.PickUp(pot);
        Child.DragTo(Child.Finger + new Vector2(1.5f, 2f));
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(pot), "the pot home");

        Assert.True(pot.IsFull);
        Assert.Equal(home, Player.At(pot.SceneObject));
        Assert.Equal(0, Colours.m_JobCounter);
        _play.ColourWays.Pour(pot);
        Assert.False(pot.IsFull);
    }

    [Fact]
    public void After_the_third_pot_the_arrows_come_up_and_stirring_turns_and_blends_the_paint_with_its_sound_until_it_is_mixed()
    {
        EnterColours();
        PourAll();
        Child.WaitUntil(() => Colours.m_JobCounter == 3, "the third pot home");
        // Two checks bracket the pause after the third pot: no arrows at 0.6 seconds, arrows at
        // 0.7.
        Child.Wait(0.6);
        Assert.False(Bucket.m_ArrowsTouch.SceneObject.ActiveSelf);
        Child.Wait(0.1);
        Assert.True(Bucket.m_ArrowsTouch.SceneObject.ActiveSelf);
        Assert.Contains(Bucket.m_TargetColor, G21BrushRig.Colours);

        Vector2 middle = Player.At(Bucket.m_ArrowsTouch.SceneObject);
        Child.Press(middle + new Vector2(0.8f, 0f));
        for (float a = 0f; a > -MathF.PI; a -= 0.3f) Child.DragTo(middle + 0.8f * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        Assert.True(Stirring);
        Assert.NotEqual(0f, Bucket.m_Circles[0].Transform.LocalRotation);
        // The finger stays down but still, which must silence the stirring: the sound follows
        // movement, not touch.
        Child.Wait(0.3);
        Assert.False(Stirring);
        Child.Release();

        _play.ColourWays.Stir();
        Assert.False(Stirring);
        Assert.False(Bucket.m_ArrowsTouch.SceneObject.ActiveSelf);
        Assert.All(Bucket.m_Circles, c => Assert.True(Near(c.Color, Bucket.m_TargetColor), $"{c.Color} is not mixed to {Bucket.m_TargetColor}"));
    }

    [Fact]
    public void Mixed_the_paint_goes_to_the_chair_two_seconds_later_which_opens_on_its_painting()
    {
        _play.Enter();
        _play.FixLegs();
        _play.WaitForColours();
        PourAll();
        _play.ColourWays.Stir();
        Assert.True(_play.Game.ControlBlocked);
        // Brackets the two seconds: no switch at 1.9, switching by 2.05.
        Child.Wait(2 - 0.1);
        Assert.False(_play.Game.Manager.b_switching);
        Child.Wait(0.15);
        Assert.True(_play.Game.Manager.b_switching);
        Assert.True(Global.g_current_Game_value);
        Assert.Equal(Bucket.m_TargetColor, Global.g_current_Game_color);
        Child.WaitUntil(() => _play.InChair, "the chair");
        Assert.True(_play.Manager.m_Chair_Painted.SceneObject.ActiveSelf);
    }

    // A back press in the wait used to reach the chooser as the colour was handed to the chair,
    // which then opened next time on its painting.
    [Fact]
    public void In_the_wait_after_the_mixing_the_back_button_does_nothing()
    {
        _play.Enter();
        _play.FixLegs();
        _play.WaitForColours();
        PourAll();
        _play.ColourWays.Stir();
        // Four taps 0.35 seconds apart, the last about 1.4 seconds in, so all of them fall inside
        // the two-second wait.
        for (int i = 0; i < 4; i++)
        {
            Child.Wait(0.35);
            Child.Tap(_play.Game.Manager.m_Back_Button.SceneObject);
        }
        // Waits for either screen, so that a wrong one fails at the assertion below with its
        // message and not as a time-out.
        Child.WaitUntil(() => _play.InChair || _play.OnChooser, "a screen after the colours");

        Assert.True(_play.InChair, "the back button left the colours in their last wait");
        Assert.True(Global.g_current_Game_value);
    }

    [Fact]
    public void From_three_colours_the_middle_one_is_drawn_about_twice_as_often_as_each_end_one()
    {
        EnterColours();
        Color[] three = [G21BrushRig.Colours[0], G21BrushRig.Colours[1], G21BrushRig.Colours[2]];
        Bucket.m_Random_Colors = three;
        var counts = new int[3];
        // Each StartRotate draws a target anew. Odds of 1:2:1 would give about 750, 1500 and 750
        // in 3000 draws, and the range of 1.7 to 2.3 leaves room for chance. A colour from outside
        // the three would give index -1 and throw.
        for (int i = 0; i < 3000; i++)
        {
            Bucket.StartRotate();
            counts[Array.IndexOf(three, Bucket.m_TargetColor)]++;
        }

        Assert.InRange(counts[1] / (double)counts[0], 1.7, 2.3);
        Assert.InRange(counts[1] / (double)counts[2], 1.7, 2.3);
    }

    [Fact]
    public void A_frame_of_stirring_with_the_paint_turning_and_its_sound_on_allocates_nothing()
    {
        EnterColours();
        PourAll();
        Child.WaitUntil(() => Bucket.m_ArrowsTouch.SceneObject.ActiveInHierarchy, "the arrows");
        Vector2 middle = Player.At(Bucket.m_ArrowsTouch.SceneObject);
        Child.Press(middle + new Vector2(0.8f, 0f));
        float a = 0f;
        // The angle is kept outside, so a second call goes on where the first stopped, without a
        // jump of the finger.
        void Round(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                a -= 0.3f;
                Child.DragTo(middle + 0.8f * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            }
        }
        // Five unmeasured steps get the stirring and its sound going. With the ten measured ones
        // the finger turns 4.5 radians, less than a full circle, and the last check makes sure the
        // mixing has not ended in between.
        Round(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Round(10);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(Stirring && Bucket.m_ArrowsTouch.SceneObject.ActiveSelf, "the stirring was not under way all along");
    }

    /// <summary>
    /// Adds up the differences of the three channels and leaves alpha out: 0.01 off in each gives
    /// 0.03 and passes, 0.02 in each gives 0.06 and fails.
    /// </summary>
    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.05f;
}
