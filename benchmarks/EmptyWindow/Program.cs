using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// A MonoGame window of the game's size that clears itself and nothing else. It prints the
// milliseconds from the process's start to its first presented frame, as the game's
// --log-timing does, and its peak memory; then it quits after the seconds given (default 1).
double seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 1;
using var window = new EmptyWindow(seconds);
window.Run();

internal sealed class EmptyWindow : Game
{
    private readonly DateTime _processStart;
    private readonly Stopwatch _running = new();
    private readonly double _seconds;
    private bool _presented;

    public EmptyWindow(double seconds)
    {
        using (Process self = Process.GetCurrentProcess()) _processStart = self.StartTime.ToUniversalTime();
        _seconds = seconds;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = true };
        IsFixedTimeStep = false;
    }

    protected override void Update(GameTime gameTime)
    {
        if (_running.Elapsed.TotalSeconds >= _seconds) Exit();
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_presented) return;
        _presented = true;
        Console.WriteLine($"first-frame-ms {(DateTime.UtcNow - _processStart).TotalMilliseconds:F0}");
        _running.Start();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        using Process self = Process.GetCurrentProcess();
        Console.WriteLine($"peak-memory-mb {self.PeakWorkingSet64 / (1024.0 * 1024.0):F0}");
        base.OnExiting(sender, args);
    }
}
