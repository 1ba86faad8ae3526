namespace HouseFixers.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool Fullscreen { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    public bool Mute { get; init; }

    /// <summary>
    /// The random seed. Without one a window run gets a fresh seed, so that each game plays
    /// differently, and a screenshot the session's own, so that pictures can be compared.
    /// </summary>
    public ulong? Seed { get; init; }

    public double? ExitAfterSeconds { get; init; }

    public bool LogTiming { get; init; }

    public ScreenshotRequest? Screenshot { get; init; }

    /// <summary>The game plays itself in the window, then quits.</summary>
    public AutoplayRequest? Autoplay { get; init; }

    /// <summary>Fail the run when the last frame the window presented is all black (smoke runs).</summary>
    public bool CheckFrames { get; init; }

    /// <summary>Play the music alone and then a row of effects alone, for a recording to measure the mix by (smoke runs).</summary>
    public bool SoundCheck { get; init; }

    /// <summary>Draw a test card on the GPU and on the CPU, write both side by side here and report the difference.</summary>
    public string? CompareRenderersPath { get; init; }

    /// <summary>Make the icon files from the house's picture into this folder, and open no window.</summary>
    public string? WriteIconsTo { get; init; }
}
