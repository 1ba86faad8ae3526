/*
 * Checks a blinker that drives the alpha of a sprite up and down in straight lines and can switch
 * the sprite or the whole object off after a time. MakeBlinker adds the tinted renderer first,
 * then the component, calls Initwake and activates the object last. The tests step to chosen
 * frames and read the colour back through m_render.
 */
namespace HouseFixers.Tests.Effects;

public class SinColorTests
{
    private static readonly Color Tint = new(1f, 0.5f, 0.25f, 0.8f);

    private readonly EngineDriver _driver = new();

    /// <summary>
    /// Zero means no switching off: with both times at zero, object and sprite outlast the test.
    /// </summary>
    private SinColor MakeBlinker(float disableAfter = 0f, float disableSpriteAfter = 0f)
    {
        SceneObject obj = _driver.World.CreateObject("line", active: false);
        obj.Add(new SpriteRenderer { Color = Tint });
        var blinker = obj.Add(new SinColor { f_disableAfter = disableAfter, f_disableSpriteAfter = disableSpriteAfter });
        blinker.Initwake();
        obj.SetActive(true);
        return blinker;
    }

    /// <summary>
    /// A cycle takes 60 frames, 30 up and 30 down. Frame 36 is a fifth of the way down from the
    /// peak: 0.5 - 0.2 * 0.25 = 0.45.
    /// </summary>
    [Theory]
    [InlineData(15, 0.375f)]
    [InlineData(30, 0.5f)]
    [InlineData(36, 0.45f)]
    [InlineData(45, 0.375f)]
    [InlineData(60, 0.25f)]
    [InlineData(90, 0.5f)]
    public void With_the_defaults_the_alpha_runs_linearly_between_a_quarter_and_a_half_once_a_second(int frame, float alpha)
    {
        SinColor blinker = MakeBlinker();

        _driver.Step(frame);

        Approx.Equal(Tint.WithAlpha(alpha), blinker.m_render.Color);
    }

    [Fact]
    public void With_the_defaults_the_alpha_never_leaves_its_range()
    {
        SinColor blinker = MakeBlinker();
        float low = 1f, high = 0f;

        // 150 frames are two and a half cycles, with frames falling exactly on both turning
        // points, so both limits are reached.
        for (int i = 0; i < 150; i++)
        {
            _driver.Step();
            low = MathF.Min(low, blinker.m_render.Color.A);
            high = MathF.Max(high, blinker.m_render.Color.A);
        }

        Approx.Equal(0.25f, low);
        Approx.Equal(0.5f, high);
    }

    [Fact]
    public void The_range_follows_its_lowest_alpha_height_and_speed()
    {
        SinColor blinker = MakeBlinker();
        blinker.m_AlfaRange = new(0.1f, 0.8f, 2f);

        _driver.Step(15);

        // Rising by 2 a second from 0.1, a quarter second gives 0.1 + 0.5 = 0.6, still short of
        // the 0.8 height where it would turn.
        Approx.Equal(0.6f, blinker.m_render.Color.A);
    }

    [Fact]
    public void Activation_restores_the_colour_found_at_start_and_shows_the_sprite()
    {
        SinColor blinker = MakeBlinker();
        _driver.Step(20);
        blinker.SceneObject.SetActive(false);
        // Hidden by hand, so that only the activation can have brought the sprite back.
        blinker.m_render.Enabled = false;

        blinker.SceneObject.SetActive(true);

        Assert.Equal(Tint, blinker.m_render.Color);
        Assert.True(blinker.m_render.Enabled);
    }

    [Theory]
    [InlineData(0.5f, 0f, false, true)]
    [InlineData(0f, 0.5f, true, false)]
    [InlineData(0.5f, 0.25f, false, false)]
    [InlineData(0f, 0f, true, true)]
    public void It_can_switch_its_object_or_only_its_sprite_off_after_a_while(float disableAfter, float disableSpriteAfter, bool objectOn, bool spriteOn)
    {
        SinColor blinker = MakeBlinker(disableAfter, disableSpriteAfter);

        _driver.Step(29);
        // Only the object is checked at frame 29, because in the third case the sprite has already
        // gone off after 0.25 s.
        Assert.True(blinker.SceneObject.ActiveSelf);
        _driver.Step(10);

        Assert.Equal(objectOn, blinker.SceneObject.ActiveSelf);
        Assert.Equal(spriteOn, blinker.m_render.Enabled);
    }
}
