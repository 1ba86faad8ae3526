using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace HouseFixers.Desktop;

/// <summary>
/// Which window system SDL reached. With no display SDL quietly falls back to drawing off
/// screen, and the game would run with nobody able to see it; a player deserves a clear message
/// instead.
/// </summary>
internal static class NativeDisplay
{
    /// <summary>
    /// Starts SDL's video, as the window would, and tells whether its windows can be seen: a real
    /// window system, or an invisible driver that someone chose on purpose through SDL_VIDEODRIVER.
    /// Otherwise <paramref name="problem"/> says what SDL found.
    /// </summary>
    public static bool TryStart([NotNullWhen(false)] out string? problem)
    {
        string? driver = SdlNative.InitSubSystem(SdlNative.InitVideo) == 0 ? Marshal.PtrToStringUTF8(SdlNative.GetCurrentVideoDriver()) : null;
        bool chosen = string.Equals(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"), driver, StringComparison.OrdinalIgnoreCase);
        problem = driver switch
        {
            null => "SDL found no video driver",
            "offscreen" or "dummy" when !chosen => $"SDL could only draw off screen ({driver})",
            _ => null,
        };
        return problem == null;
    }

    /// <summary>
    /// The line for a player whose window could not open: which display was tried, from the
    /// variables that name one, or that none is named.
    /// </summary>
    public static string Explain(string problem, Func<string, string?> environment)
    {
        string[] tried = [.. DisplayVariables
            .Select(name => (Name: name, Value: environment(name)))
            .Where(v => !string.IsNullOrEmpty(v.Value))
            .Select(v => $"'{EchoedText.Clip(v.Value!)}' (from {v.Name})")];
        return tried.Length == 0
            ? $"no display to open a window on: {problem}; is DISPLAY or WAYLAND_DISPLAY set?"
            : $"could not open the display {string.Join(" nor ", tried)}: {problem}";
    }

    private static readonly string[] DisplayVariables = ["WAYLAND_DISPLAY", "DISPLAY"];
}
