/*
 * Checks a swinging rotation that chases a sine around its starting angle without ever being set
 * straight to it. The expected angle has no simple closed form here, so Lagged repeats the
 * frame-by-frame chase in double precision and the tests compare against it with a small
 * tolerance. Activation takes the current angle as centre.
 */
namespace HouseFixers.Tests.Effects;

public class SinRotateTests
{
    private const float Start = 20f, Amplitude = 30f, Speed = MathF.PI;

    private readonly EngineDriver _driver = new();

    private SinRotate MakeSwinger()
    {
        SceneObject obj = _driver.World.CreateObject("lamp", active: false);
        obj.Transform.LocalRotation = Start;
        var swinger = obj.Add(new SinRotate { yAmpl = Amplitude, ySpeed = Speed });
        obj.SetActive(true);
        return swinger;
    }

    // Each frame the rotation turns by the frame time's share of the way to the sine.
    private static double Lagged(int frames, double start = Start)
    {
        double dt = 1.0 / 60, rotation = start;
        for (int k = 1; k <= frames; k++)
        {
            // For frame 1 the target is 20 + 30 * sin(pi/60), about 21.57, and the rotation covers
            // a sixtieth of the gap, to about 20.026. The sine is read after time has advanced,
            // hence k from 1.
            double target = start + Math.Sin(k * dt * Speed) * Amplitude;
            rotation += (target - rotation) * dt;
        }
        return rotation;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(150)]
    public void It_follows_the_sine_about_its_start_rotation_with_a_lag(int frames)
    {
        SinRotate swinger = MakeSwinger();

        _driver.Step(frames);

        Approx.Equal((float)Lagged(frames), swinger.Transform.Rotation, 1e-3f);
    }

    [Fact]
    public void Switched_off_it_stays_where_it_is_and_switched_on_it_goes_on()
    {
        SinRotate swinger = MakeSwinger();
        _driver.Step(30);
        float held = swinger.Transform.Rotation;

        swinger.SetEnable(false);
        _driver.Step(30);
        Assert.Equal(held, swinger.Transform.Rotation);

        swinger.SetEnable(true);
        _driver.Step(1);
        // Only a change is asked for; the phase in which the swing goes on is left open.
        Assert.NotEqual(held, swinger.Transform.Rotation);
    }

    [Fact]
    public void Activation_takes_the_current_rotation_as_the_new_centre()
    {
        SinRotate swinger = MakeSwinger();
        _driver.Step(45);
        swinger.SceneObject.SetActive(false);
        swinger.Transform.LocalRotation = 50f;

        swinger.SceneObject.SetActive(true);
        _driver.Step(60);

        Assert.Equal(50f, swinger.startRot.Z);
        // Lagged counts from frame 1 again, so this also holds the sine to a fresh start.
        Approx.Equal((float)Lagged(60, 50f), swinger.Transform.Rotation, 1e-3f);
    }
}
