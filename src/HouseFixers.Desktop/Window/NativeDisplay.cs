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
}
