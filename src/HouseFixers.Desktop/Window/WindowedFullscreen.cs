using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace HouseFixers.Desktop;

/// <summary>
/// Fullscreen as a borderless window over the whole display. The window layer's own fullscreen
/// only asks the window manager, and where none answers (a bare X server, a kiosk) the window
/// kept its size while the game drew for the display's: the view came out cropped, the back
/// button gone. Sizing and moving the window ourselves works with a window manager or without.
/// </summary>
internal sealed class WindowedFullscreen(GameWindow window, GraphicsDeviceManager graphics)
{
    private readonly FullscreenPlacement _placement = new();

    public void Toggle()
    {
        Rectangle client = window.ClientBounds;
        DisplayMode display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Apply(_placement.Toggle(
            new WindowPlacement(window.IsBorderless, window.Position.X, window.Position.Y, new WindowSize(client.Width, client.Height)),
            new WindowSize(display.Width, display.Height)));
    }

    private void Apply(WindowPlacement placement)
    {
        window.IsBorderless = placement.Borderless;
        graphics.PreferredBackBufferWidth = placement.Size.Width;
        graphics.PreferredBackBufferHeight = placement.Size.Height;
        graphics.ApplyChanges();
        window.Position = new Point(placement.X, placement.Y);
    }
}
