/*
 * Checks that the camera keeps ten units of height at any window shape, so width follows as 10 ×
 * width / height, and that screen and world points convert both ways.
 */
namespace HouseFixers.Engine.Tests.Scene;

public class CameraTests
{
    [Theory]
    [InlineData(1920, 1080, 17.7778f)]
    [InlineData(1024, 768, 13.3333f)]
    [InlineData(2560, 1080, 23.7037f)]
    [InlineData(700, 700, 10f)]
    public void Any_window_shows_ten_units_of_height(int width, int height, float viewWidth)
    {
        var camera = new OrthographicCamera { Position = new Vector2(2, -1) };
        camera.Resize(width, height);

        Assert.Equal(viewWidth, camera.ViewWidth, 3);
        // Screen zero is the bottom-left corner: centre y of -1 minus half the height, 5, gives
        // -6.
        AssertNear(new Vector2(2 - viewWidth / 2, -6), camera.ScreenToWorld(Vector2.Zero));
        AssertNear(new Vector2(2 + viewWidth / 2, 4), camera.ScreenToWorld(new Vector2(width, height)));
        AssertNear(new Vector2(width / 2f, height / 2f), camera.WorldToScreen(new Vector2(2, -1)));
        Vector2 p = new(123, 45);
        AssertNear(p, camera.WorldToScreen(camera.ScreenToWorld(p)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
