namespace HouseFixers.Desktop;

/// <summary>
/// The mouse as finger 0. A mouse may leave the window while its button is held, where no
/// finger could go: its point is kept on the window's edge, so that a dragged tool stays in
/// sight at the border instead of vanishing beyond it, and a button let go out there lifts the
/// finger at the edge, from where the tool glides back at once. A release the window never
/// heard of (let go over another window) is noticed at the next movement without the button.
/// Points are back-buffer pixels from the bottom-left corner.
/// </summary>
public sealed class MouseFeed(PointerTracker tracker)
{
    public const int Finger = 0;

    private Vector2 _pixels;

    /// <summary>The back buffer's size in pixels; points are kept within it.</summary>
    public void SetScreen(Vector2 pixels) => _pixels = pixels;

    public void Press(Vector2 point) => tracker.Press(Finger, OnScreen(point));

    public void Release(Vector2 point) => tracker.Release(Finger, OnScreen(point));

    /// <param name="buttonHeld">Whether the left button is down as the mouse moves.</param>
    public void Move(Vector2 point, bool buttonHeld)
    {
        if (!buttonHeld && tracker.IsDown(Finger)) Release(point);
        else tracker.Move(Finger, OnScreen(point));
    }

    // Pixel centres: the outermost points a finger could touch.
    private Vector2 OnScreen(Vector2 point) =>
        _pixels == Vector2.Zero ? point : Vector2.Clamp(point, new Vector2(0.5f), _pixels - new Vector2(0.5f));
}
