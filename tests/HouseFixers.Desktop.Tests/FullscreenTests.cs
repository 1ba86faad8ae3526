/*
 * Checks the switch between window and fullscreen. FullscreenPlacement is handed the current
 * placement and the display's size and returns the placement to use next, remembering the window
 * in between, so calls must alternate between a window and the fullscreen placement it gave.
 */
namespace HouseFixers.Desktop.Tests;

public class FullscreenTests
{
    private static readonly WindowSize Display = new(1280, 720);

    /// <summary>
    /// The rows include a window as large as the display and one taller than it.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 160, 90)]
    [InlineData(640, 480, 0, 0)]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(500, 900, 30, 12)]
    public void From_a_window_of_any_size_fullscreen_covers_the_whole_display_and_back_restores_the_window(int w, int h, int x, int y)
    {
        var placement = new FullscreenPlacement();
        var window = new WindowPlacement(false, x, y, new WindowSize(w, h));

        WindowPlacement full = placement.Toggle(window, Display);
        Assert.Equal(new WindowPlacement(true, 0, 0, Display), full);
        Assert.True(placement.IsOn);

        Assert.Equal(window, placement.Toggle(full, Display));
        Assert.False(placement.IsOn);
    }

    [Fact]
    public void Toggled_again_and_again_it_keeps_the_last_window_it_left()
    {
        var placement = new FullscreenPlacement();
        var first = new WindowPlacement(false, 10, 10, new WindowSize(960, 540));
        var moved = new WindowPlacement(false, 200, 50, new WindowSize(800, 600));

        placement.Toggle(first, Display);
        placement.Toggle(new WindowPlacement(true, 0, 0, Display), Display);
        // This third call leaves a window again, so it must overwrite the remembered first one.
        placement.Toggle(moved, Display);

        Assert.Equal(moved, placement.Toggle(new WindowPlacement(true, 0, 0, Display), Display));
    }
}
