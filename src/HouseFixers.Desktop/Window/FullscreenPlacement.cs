namespace HouseFixers.Desktop;

/// <summary>
/// Where the window goes as fullscreen is toggled: over the whole display without a border, and
/// back to exactly the size and place it had as a window, however often it is toggled.
/// </summary>
public sealed class FullscreenPlacement
{
    private WindowPlacement _windowed;

    public bool IsOn { get; private set; }

    /// <summary>The placement to take on a toggle, from the window's <paramref name="current"/> one on a display of <paramref name="display"/>.</summary>
    public WindowPlacement Toggle(WindowPlacement current, WindowSize display)
    {
        IsOn = !IsOn;
        if (!IsOn) return _windowed;
        _windowed = current;
        return new WindowPlacement(true, 0, 0, display);
    }
}

/// <summary>A window's border, top-left corner on the display and client size, in pixels.</summary>
public readonly record struct WindowPlacement(bool Borderless, int X, int Y, WindowSize Size);
