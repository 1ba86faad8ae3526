namespace HouseFixers.Desktop;

/// <summary>The process exit codes, so that scripts can tell the failures apart.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>The run could not happen: no display to open a window on, or a file that could not be written.</summary>
    public const int Failed = 1;

    public const int BadArguments = 2;

    public const int BlackFrames = 3;

    public const int RenderersDiffer = 4;
}
