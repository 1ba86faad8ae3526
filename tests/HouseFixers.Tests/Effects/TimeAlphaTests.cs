/*
 * Checks a fader that drives a sprite's alpha along a curve for a set time, leaving red, green and
 * blue alone. MakeFader adds the renderer, then the fader, and calls Initwake by hand, even when
 * the object stays inactive. StartAlfa shows the curve's first value at once, later frames advance
 * it, and the end may switch the object off. Runs live in the world's Sequences, whose running
 * count tells whether one is left over.
 */
namespace HouseFixers.Tests.Effects;

public class TimeAlphaTests
{
    private static readonly Color Tint = new(0.2f, 0.4f, 0.6f, 1f);

    private readonly EngineDriver _driver = new();

    private TimeAlpha MakeFader(bool active = true)
    {
        SceneObject obj = _driver.World.CreateObject("glow", active: active);
        obj.Add(new SpriteRenderer { Color = Tint });
        var fader = obj.Add(new TimeAlpha { m_curve = AnimationCurve.Linear(0, 0, 1, 1), m_TimeScale = Frames.RunSeconds });
        fader.Initwake();
        return fader;
    }

    private static float Alpha(TimeAlpha fader) => fader.m_Spr_render!.Color.A;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    public void A_fade_shows_the_curve_at_each_frames_progress_keeping_the_colour(int steps)
    {
        TimeAlpha fader = MakeFader();

        fader.StartAlfa();
        _driver.Step(steps);

        Approx.Equal(Tint.WithAlpha(Frames.Progress(steps)), fader.m_Spr_render!.Color);
    }

    [Fact]
    public void A_fade_ends_on_the_value_of_its_last_frame_before_the_end_not_on_the_curves_end()
    {
        TimeAlpha fader = MakeFader();

        fader.StartAlfa();
        _driver.Step(Frames.Run + 10);

        // The end frame writes no alpha, so the fade rests on the value of the frame before, about
        // 15/16 here and not 1. A curve meant to end at zero therefore stops slightly above it.
        Approx.Equal(Frames.Progress(Frames.Run - 1), Alpha(fader));
        Assert.Equal(0, _driver.World.Sequences.RunningCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Auto_disable_switches_the_object_off_when_the_fade_ends(bool autoDisable)
    {
        TimeAlpha fader = MakeFader();
        fader.m_AutoDisable = autoDisable;

        fader.StartAlfa();
        // One frame short of the end, where the object must still be on in both cases.
        _driver.Step(Frames.Run - 1);
        Assert.True(fader.SceneObject.ActiveSelf);
        _driver.Step();

        Assert.Equal(!autoDisable, fader.SceneObject.ActiveSelf);
    }

    [Fact]
    public void StartAlfa_on_an_inactive_object_does_nothing()
    {
        TimeAlpha fader = MakeFader(active: false);

        // The call neither activates the object nor touches the tint.
        fader.StartAlfa();
        _driver.Step(4);

        Assert.False(fader.SceneObject.ActiveSelf);
        Assert.Equal(Tint, fader.m_Spr_render!.Color);
    }

    [Fact]
    public void StartAlfa_switches_a_hidden_sprite_on()
    {
        TimeAlpha fader = MakeFader();
        fader.m_Spr_render!.Enabled = false;

        fader.StartAlfa();

        Assert.True(fader.m_Spr_render.Enabled);
    }

    [Fact]
    public void StopAlfa_stops_the_fade_where_it_is()
    {
        TimeAlpha fader = MakeFader();
        // With auto-disable on, a fade that secretly ran on would give itself away by switching
        // the object off.
        fader.m_AutoDisable = true;

        fader.StartAlfa();
        _driver.Step(6);
        fader.StopAlfa();
        _driver.Step(Frames.Run);

        Approx.Equal(Frames.Progress(6), Alpha(fader));
        Assert.True(fader.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Auto_start_fades_from_the_beginning_at_every_activation()
    {
        TimeAlpha fader = MakeFader(active: false);
        fader.m_AutoStart = true;

        fader.SceneObject.SetActive(true);
        _driver.Step(8);
        fader.SceneObject.SetActive(false);
        fader.SceneObject.SetActive(true);

        // The activation alone puts the alpha back to the curve's start, before any frame is
        // stepped.
        Assert.Equal(0f, Alpha(fader));
        _driver.Step(4);
        Approx.Equal(Frames.Progress(4), Alpha(fader));
    }

    [Fact]
    public void A_fade_started_again_is_not_cut_short_by_the_end_of_the_first()
    {
        TimeAlpha fader = MakeFader();
        fader.m_AutoDisable = true;

        fader.StartAlfa();
        _driver.Step(8);
        fader.StartAlfa();
        _driver.Step(8);

        // Sixteen frames after the first start, when that fade would have ended and switched the
        // object off. The second one is only halfway and ends eight frames later.
        Assert.True(fader.SceneObject.ActiveSelf);
        Approx.Equal(Frames.Progress(8), Alpha(fader));
        _driver.Step(8);
        Assert.False(fader.SceneObject.ActiveSelf);
    }
}
