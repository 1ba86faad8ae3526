namespace HouseFixers.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var timings = new StartupTimings();
        timings.Mark("main");
        NativeHeap.ReturnLargeBlocks();
        // Whatever this run does, it draws pictures; the first costs far more than the rest.
        _ = Task.Run(SvgWarmUp.Run);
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
        // Building the house takes a while; the display, the window and its GPU come up meanwhile.
        // Nothing touches the session until the window's loop starts, and then only this thread does.
        Task<ReadySession> building = ReadySession.StartBuilding(new GameSessionOptions
        {
            Seed = options.Seed ?? (ulong)Random.Shared.NextInt64(), // each run plays differently unless asked
            Log = Console.Error,
            PixelWidth = options.Size.Width,
            PixelHeight = options.Size.Height,
        }, options.Mute);
        if (!NativeDisplay.TryStart(out string? problem))
        {
            Console.Error.WriteLine(NativeDisplay.Explain(problem, Environment.GetEnvironmentVariable));
            return ExitCodes.Failed;
        }
        timings.Mark("display");
        try
        {
            using var window = new HouseFixersWindow(building, options, timings);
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
