namespace HouseFixers.Desktop;

/// <summary>A headless picture of one screen, taken once it has been revealed and then run on for a while.</summary>
public sealed record ScreenshotRequest(string Screen, string Path, double AfterSeconds);
