/*
 * Checks a component that moves its object up and down on a sine around the world position it has
 * when activated. MakeBobber sets the positions before activation for that reason.
 */
namespace HouseFixers.Tests.Effects;

public class SinMoveTests
{
    private readonly EngineDriver _driver = new();

    private SinMove MakeBobber(Vector3 parentPosition, Vector3 localPosition)
    {
        SceneObject parent = _driver.World.CreateObject("shelf");
        parent.Transform.LocalPosition = parentPosition;
        SceneObject obj = _driver.World.CreateObject("balloon", parent, active: false);
        obj.Transform.LocalPosition = localPosition;
        var bobber = obj.Add(new SinMove { yAmpl = 2f, ySpeed = MathF.PI / 2f });
        obj.SetActive(true);
        return bobber;
    }

    /// <summary>
    /// The centre is parent plus local position, (3, 4, -1). A speed of pi/2 gives a four-second
    /// cycle, so 0.5 s is an eighth of it: 2 * sin(pi/4) = 1.41421.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1.41421f)]
    [InlineData(1.0, 2f)]
    [InlineData(2.0, 0f)]
    [InlineData(3.0, -2f)]
    public void It_bobs_on_a_sine_around_its_world_position_keeping_x_and_z(double seconds, float rise)
    {
        SinMove bobber = MakeBobber(new Vector3(1, 1, 0), new Vector3(2, 3, -1));

        _driver.Run(seconds);

        Approx.Equal(new Vector3(3, 4 + rise, -1), bobber.Transform.Position, 1e-3f);
    }

    [Fact]
    public void Each_activation_bobs_around_where_it_stands_then_from_the_start_of_the_sine()
    {
        SinMove bobber = MakeBobber(Vector3.Zero, Vector3.Zero);
        _driver.Run(0.7);
        bobber.SceneObject.SetActive(false);
        bobber.Transform.Position = new Vector3(5, 5, 2);

        bobber.SceneObject.SetActive(true);
        _driver.Run(1.0);

        // One second is the peak, 5 + 2 = 7. A sine carried on from 0.7 s would give about 5.9.
        Approx.Equal(new Vector3(5, 7, 2), bobber.Transform.Position, 1e-3f);
    }
}
