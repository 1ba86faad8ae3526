using System.Runtime.InteropServices;

namespace HouseFixers.Desktop;

/// <summary>
/// Feeds the mouse (finger 0) and touch-screen fingers (1 and up) into the game's pointer
/// tracker, straight from SDL's event queue as events arrive: a click or a tap shorter than a
/// frame still presses and releases, and every finger of a touch screen is seen (the window
/// layer underneath only ever reports a mouse). The mouse goes through <see cref="MouseFeed"/>,
/// which keeps it to the window. Points are back-buffer pixels from the bottom-left corner.
/// </summary>
internal sealed class PointerEvents : IDisposable
{
    private const int MouseFinger = MouseFeed.Finger;
    private const int MaxTouchFingers = 10;

    // SDL2's event numbers and the byte offsets of the fields read here.
    private const uint WindowEvent = 0x200, MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;
    private const byte WindowFocusLost = 13, LeftButton = 1;
    private const uint LeftButtonHeld = 1;
    private const uint TouchAsMouse = uint.MaxValue; // the "which" of mouse events SDL makes up from touches
    private const long MouseAsTouch = -1; // the touch id of touches SDL makes up from the mouse

    private readonly PointerTracker _tracker;
    private readonly MouseFeed _mouse;
    private readonly SdlNative.EventWatch _watch; // held here so that the collector never frees what SDL calls
    private readonly long[] _touchFingers = new long[MaxTouchFingers];
    private readonly bool[] _touchFingerDown = new bool[MaxTouchFingers];
    private Vector2 _windowToPixels;
    private Vector2 _pixels;

    public PointerEvents(PointerTracker tracker)
    {
        _tracker = tracker;
        _mouse = new MouseFeed(tracker);
        _watch = OnEvent;
        SdlNative.AddEventWatch(_watch, 0);
    }

    /// <summary>Tells the feed the window's size in SDL's units and the back buffer's in pixels.</summary>
    public void SetScreen(int windowWidth, int windowHeight, int pixelWidth, int pixelHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return;
        _pixels = new Vector2(pixelWidth, pixelHeight);
        _windowToPixels = _pixels / new Vector2(windowWidth, windowHeight);
        _mouse.SetScreen(_pixels);
    }

    /// <summary>
    /// While the game plays itself its hand is the only finger: the mouse, the touch screen and
    /// the window's losing focus (another window opening on the display) must not move or lift it.
    /// </summary>
    public bool Ignored { get; set; }

    public void Dispose() => SdlNative.DelEventWatch(_watch, 0);

    private int OnEvent(nint userData, nint e)
    {
        if (_pixels == Vector2.Zero) return 1; // nothing to place a point on before the first frame
        if (Ignored) return 1;
        uint type = (uint)Marshal.ReadInt32(e);
        switch (type)
        {
            case MouseButtonDown or MouseButtonUp or MouseMotion:
                OnMouse(type, e);
                break;
            case FingerDown or FingerUp or FingerMotion:
                OnFinger(type, e);
                break;
            case WindowEvent when Marshal.ReadByte(e, 12) == WindowFocusLost:
                ReleaseAll();
                break;
        }
        return 1;
    }

    private void OnMouse(uint type, nint e)
    {
        if ((uint)Marshal.ReadInt32(e, 12) == TouchAsMouse) return;
        // Pixel centres, y flipped: the top-left pixel of a 720-pixel window is (0.5, 719.5).
        var inWindow = new Vector2(Marshal.ReadInt32(e, 20) + 0.5f, Marshal.ReadInt32(e, 24) + 0.5f);
        Vector2 point = ToScreen(inWindow * _windowToPixels);
        if (type == MouseMotion) _mouse.Move(point, ((uint)Marshal.ReadInt32(e, 16) & LeftButtonHeld) != 0);
        else if (Marshal.ReadByte(e, 16) != LeftButton) return;
        else if (type == MouseButtonDown) _mouse.Press(point);
        else _mouse.Release(point);
    }

    private void OnFinger(uint type, nint e)
    {
        long touch = Marshal.ReadInt64(e, 8), finger = Marshal.ReadInt64(e, 16);
        if (touch == MouseAsTouch) return;
        // Touch points come normalised to the window, 0..1 from its top-left corner.
        var normalised = new Vector2(BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, 24)), BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, 28)));
        Vector2 point = ToScreen(normalised * _pixels);
        int slot = type == FingerDown ? FreeSlot(finger) : FindSlot(finger);
        if (slot < 0) return;
        int id = MouseFinger + 1 + slot;
        switch (type)
        {
            case FingerDown: _tracker.Press(id, point); break;
            case FingerMotion: _tracker.Move(id, point); break;
            default:
                _tracker.Release(id, point);
                _touchFingerDown[slot] = false;
                break;
        }
    }

    private Vector2 ToScreen(Vector2 fromTopLeft) => new(fromTopLeft.X, _pixels.Y - fromTopLeft.Y);

    // A finger still held when the window loses focus would never see its release.
    private void ReleaseAll()
    {
        _tracker.Release(MouseFinger);
        for (int slot = 0; slot < MaxTouchFingers; slot++)
        {
            if (!_touchFingerDown[slot]) continue;
            _tracker.Release(MouseFinger + 1 + slot);
            _touchFingerDown[slot] = false;
        }
    }

    private int FindSlot(long finger)
    {
        for (int slot = 0; slot < MaxTouchFingers; slot++)
        {
            if (_touchFingerDown[slot] && _touchFingers[slot] == finger) return slot;
        }
        return -1;
    }

    private int FreeSlot(long finger)
    {
        for (int slot = 0; slot < MaxTouchFingers; slot++)
        {
            if (_touchFingerDown[slot]) continue;
            _touchFingers[slot] = finger;
            _touchFingerDown[slot] = true;
            return slot;
        }
        return -1;
    }
}
