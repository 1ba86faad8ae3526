namespace HouseFixers.Desktop;

/// <summary>
/// A picture of one screen without a window or a sound device: the session plays its way to the
/// screen on the fixed clock and the last frame is drawn on the CPU, so that anyone can look at
/// any screen on a machine with no display.
/// </summary>
internal static class ScreenshotRun
{
    public static int Run(LaunchOptions options, ScreenshotRequest request, TextWriter error)
    {
        // The same picture every time unless another seed is asked for, so that pictures can be compared.
        GameSessionOptions sessionOptions = new() { Log = error, PixelWidth = options.Size.Width, PixelHeight = options.Size.Height };
        if (options.Seed is { } seed) sessionOptions = sessionOptions with { Seed = seed };
        var session = new GameSession(sessionOptions);
        session.ShowScreen(request.Screen);
        session.Run(request.AfterSeconds);
        try
        {
            using var renderer = new SkiaRenderer();
            renderer.SavePng(session.BuildDrawList(), session.World.Camera, request.Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"could not write the screenshot '{request.Path}': {e.Message}");
            return ExitCodes.Failed;
        }
        return ExitCodes.Ok;
    }
}
