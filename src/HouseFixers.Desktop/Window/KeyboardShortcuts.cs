using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace HouseFixers.Desktop;

/// <summary>
/// The keys the window answers: F11 or Alt+Enter for fullscreen, Esc for the back button.
/// Read from the window's key events rather than polled, so that a tap shorter than a frame
/// still counts and a held key's auto-repeat does not flicker the screen or press twice.
/// </summary>
internal sealed class KeyboardShortcuts
{
    private readonly HashSet<Keys> _held = [];
    private bool _fullscreen;
    private bool _back;

    public KeyboardShortcuts(GameWindow window)
    {
        window.KeyDown += (_, e) => OnKeyDown(e.Key);
        window.KeyUp += (_, e) => _held.Remove(e.Key);
    }

    /// <summary>True once after each press of F11 or Alt+Enter.</summary>
    public bool TakeFullscreen() => Take(ref _fullscreen);

    /// <summary>True once after each press of Esc.</summary>
    public bool TakeBack() => Take(ref _back);

    private static bool Take(ref bool pressed)
    {
        bool was = pressed;
        pressed = false;
        return was;
    }

    private void OnKeyDown(Keys key)
    {
        if (!_held.Add(key)) return; // auto-repeat
        bool alt = _held.Contains(Keys.LeftAlt) || _held.Contains(Keys.RightAlt);
        if (key == Keys.F11 || (key == Keys.Enter && alt)) _fullscreen = true;
        if (key == Keys.Escape) _back = true;
    }
}
