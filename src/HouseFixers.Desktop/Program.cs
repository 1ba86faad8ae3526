namespace HouseFixers.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var timings = new StartupTimings();
        timings.Mark("main");
        NativeHeap.KeepCompact();
        // A launch from the desktop has no arguments. Building the parser would then only cost start-up
        // time (it is the first code that must be compiled before the window can open).
        if (args.Length == 0) return Launch(new LaunchOptions(), timings);
        return new DesktopCommandLine().Run(args, options => Launch(options, timings), Console.Error);
    }

    private static int Launch(LaunchOptions options, StartupTimings timings)
    {
        if (options.WriteIconsTo is string folder)
        {
            GameIcon.WriteTo(folder);
            return 0;
        }
        return options.Screenshot is { } screenshot ? ScreenshotRun.Run(options, screenshot, Console.Error) : RunWindow(options, timings);
    }

    private static int RunWindow(LaunchOptions options, StartupTimings timings)
    {
        SoftwareRasterizer.LimitThreads();
        // The house is built on worker threads once the window's first frame is up: built beside the
        // display, the window and its GPU coming up on this thread, it slowed them by more than it
        // saved. Nothing touches the session until the window's loop takes it, and then only this thread does.
        var firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task<ReadySession> building = ReadySession.StartBuilding(new GameSessionOptions
        {
            Seed = options.Seed ?? (ulong)Random.Shared.NextInt64(), // each run plays differently unless asked
            Log = Console.Error,
            PixelWidth = options.Size.Width,
            PixelHeight = options.Size.Height,
        }, options.Mute, firstFrame.Task);
        if (!NativeDisplay.TryStart(out string? problem))
        {
            Console.Error.WriteLine(NativeDisplay.Explain(problem, Environment.GetEnvironmentVariable));
            return ExitCodes.Failed;
        }
        timings.Mark("display");
        try
        {
            using var window = new HouseFixersWindow(building, firstFrame, options, timings);
            timings.Mark("window");
            window.Run();
            return window.ExitCode;
        }
        finally
        {
            if (building.IsCompletedSuccessfully) (building.Result.Audio as IDisposable)?.Dispose();
        }
    }
}
