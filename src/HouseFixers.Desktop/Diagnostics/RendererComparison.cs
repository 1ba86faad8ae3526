/*
 * Renders one fixed draw list twice at the same size and turns the pixel differences into an exit
 * code. Run builds the card and one camera, and both drawing methods return an array of the same
 * layout, index x + Width * y, so that pixels can be compared by index alone. The figures are
 * reported and the picture is saved before the verdict, so a failing run still leaves both to look
 * at.
 */
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace HouseFixers.Desktop;

/// <summary>
/// Draws the test card with the GPU renderer and with the CPU renderer, reports how far apart
/// the two are, and writes GPU | CPU | difference (four times brighter) side by side. The run
/// fails when the two disagree on more than the odd edge pixel.
/// </summary>
internal static class RendererComparison
{
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// Both limits are inclusive and both must hold: 0.005 of the 921,600 pixels allows 4,608 of
    /// them beyond the tolerance.
    /// </summary>
    private const double MaxMean = 2.0, MaxShareOff = 0.005;

    public static int Run(GraphicsDevice device, GpuRenderer gpu, string path, TextWriter report)
    {
        DrawList card = RendererTestCard.Build();
        var camera = new OrthographicCamera();
        camera.Resize(Width, Height);
        XnaColor[] onGpu = DrawOnGpu(device, gpu, card, camera);
        XnaColor[] onCpu = DrawOnCpu(card, camera);

        ImageDifference difference = ImageDifference.Measure(onGpu, onCpu);
        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"renderer-difference mean {difference.Mean:F3} max {difference.Max} off-by-more-than-{ImageDifference.Tolerance} {difference.ShareOff:P3}"));
        WriteSideBySide(device, onGpu, onCpu, path);
        // Several items share the badge's texture, so Release is called more than once with the
        // same one.
        foreach (ref readonly DrawItem item in card.Items) gpu.Release(item.Texture);
        return difference.Mean <= MaxMean && difference.ShareOff <= MaxShareOff ? ExitCodes.Ok : ExitCodes.RenderersDiffer;
    }

    private static XnaColor[] DrawOnGpu(GraphicsDevice device, GpuRenderer gpu, DrawList card, OrthographicCamera camera)
    {
        using var target = new RenderTarget2D(device, Width, Height);
        device.SetRenderTarget(target);
        gpu.Render(card, camera);
        // The target is unbound before its pixels are read back and before it is disposed on
        // return.
        device.SetRenderTarget(null);
        var pixels = new XnaColor[Width * Height];
        target.GetData(pixels);
        return pixels;
    }

    private static XnaColor[] DrawOnCpu(DrawList card, OrthographicCamera camera)
    {
        using var cpu = new SkiaRenderer();
        SKBitmap frame = cpu.RenderToBitmap(card, camera);
        var pixels = new XnaColor[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                SKColor c = frame.GetPixel(x, y);
                pixels[x + Width * y] = new XnaColor(c.Red, c.Green, c.Blue, c.Alpha);
            }
        }
        return pixels;
    }

    private static void WriteSideBySide(GraphicsDevice device, XnaColor[] onGpu, XnaColor[] onCpu, string path)
    {
        var strip = new XnaColor[3 * Width * Height];
        for (int y = 0; y < Height; y++)
        {
            // The strip is three pictures wide, so its rows start three times as far in: for y =
            // 2, row is 2560 and stripRow 7680.
            int row = y * Width, stripRow = 3 * row;
            onGpu.AsSpan(row, Width).CopyTo(strip.AsSpan(stripRow, Width));
            onCpu.AsSpan(row, Width).CopyTo(strip.AsSpan(stripRow + Width, Width));
            for (int x = 0; x < Width; x++)
            {
                // A difference of 10 shows as grey 40; from 64 up it is capped at white.
                int d = Math.Min(255, 4 * ImageDifference.Difference(onGpu[row + x], onCpu[row + x]));
                strip[stripRow + 2 * Width + x] = new XnaColor(d, d, d);
            }
        }
        using var picture = new Texture2D(device, 3 * Width, Height);
        picture.SetData(strip);
        using FileStream file = File.Create(path);
        picture.SaveAsPng(file, 3 * Width, Height);
    }
}
