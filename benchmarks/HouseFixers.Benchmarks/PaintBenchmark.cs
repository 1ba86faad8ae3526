using BenchmarkDotNet.Attributes;
using HouseFixers.Painting;

namespace HouseFixers.Benchmarks;

/// <summary>
/// A paint mask of 1024 × 512 pixels at the default brush radius: what one brush contact costs,
/// its stamp included, over fresh ground; and what building the frame's draw list costs with no
/// stamp, one stamp and thousands of stamps on the surface.
/// </summary>
[MemoryDiagnoser]
public class PaintBenchmark
{
    private const int Width = 1024, Height = 512;

    // A brush stroke that sweeps the surface row by row, a little more than the least stamp step
    // apart, so that every contact stamps and lands mostly on unpainted pixels.
    private const float Step = 0.13f;
    private const float RowGap = 0.4f;
    private const int Columns = (int)(Width / 100f / Step), Rows = (int)(Height / 100f / RowGap);
    private const int ContactsPerSweep = Columns * Rows;

    private readonly DrawList _drawList = new();
    private World _world = null!;
    private PainterMask _mask = null!;
    private Vector2[] _stroke = [];

    [Params(0, 1, 5000)]
    public int StampsOnScreen { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(seed: 5);
        _mask = MakeMask(_world);
        _stroke = Sweep(_mask.m_col.Bounds);
        for (int i = 0; i < StampsOnScreen; i++) _mask.BrushHitWorldPosition(_stroke[i % _stroke.Length]);
        SceneRenderer.Build(_world, _drawList);
    }

    /// <summary>One contact; the whole sweep runs per invocation and then the surface is emptied for the next.</summary>
    [Benchmark(OperationsPerInvoke = ContactsPerSweep)]
    public void BrushContact()
    {
        Vector2[] stroke = _stroke;
        for (int i = 0; i < stroke.Length; i++) _mask.BrushHitWorldPosition(stroke[i]);
        _mask.UnmarkedAllPixels();
        _mask.ClearBrush();
    }

    [Benchmark]
    public int DrawListFrame()
    {
        SceneRenderer.Build(_world, _drawList);
        return _drawList.Count;
    }

    // Without a receiver the mask never completes, so every sweep keeps stamping.
    private static PainterMask MakeMask(World world)
    {
        var surface = new Texture("plaster", Width, Height);
        surface.Pixels.AsSpan().Fill(new Color32(230, 220, 200, 255));
        SceneObject wall = world.CreateObject("wall");
        var sprite = new Sprite(surface);
        wall.Add(new SpriteRenderer { Sprite = sprite });
        wall.Add(new BoxCollider2D { Size = sprite.Size });
        var mask = wall.Add(new PainterMask { m_BrushColor = new Color(0.3f, 0.6f, 0.9f) });
        mask.Init();
        return mask;
    }

    private static Vector2[] Sweep(Rect bounds)
    {
        var points = new Vector2[ContactsPerSweep];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Every other row runs back, as a child's hand would.
                int along = row % 2 == 0 ? column : Columns - 1 - column;
                points[row * Columns + column] = new Vector2(bounds.X + Step * (along + 0.5f), bounds.Y + RowGap * (row + 0.5f));
            }
        }
        return points;
    }
}
