using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace HouseFixers.Desktop;

/// <summary>
/// Reads back the frame about to be presented and fails the run if it is all black: the smoke
/// run's proof that the window really drew something.
/// </summary>
internal static class FrameCheck
{
    /// <summary>Channel values up to this still count as black, to allow for dithering.</summary>
    private const int BlackLevel = 8;

    public static int Run(GraphicsDevice device, TextWriter report)
    {
        var pixels = new XnaColor[device.PresentationParameters.BackBufferWidth * device.PresentationParameters.BackBufferHeight];
        device.GetBackBufferData(pixels);
        if (!IsAllBlack(pixels)) return ExitCodes.Ok;
        report.WriteLine("the last frame the window drew was all black");
        return ExitCodes.BlackFrames;
    }

    public static bool IsAllBlack(ReadOnlySpan<XnaColor> pixels)
    {
        foreach (XnaColor p in pixels)
        {
            if (p.R > BlackLevel || p.G > BlackLevel || p.B > BlackLevel) return false;
        }
        return true;
    }
}
