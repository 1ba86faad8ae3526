using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HouseFixers.Painting;

/// <summary>
/// A surface the child paints, wipes or scrapes. Every brush contact does two separate things:
/// it stamps the stroke into the mask's stamp layer, in the look the scene chose for this
/// surface, and it marks the brush disc in a grid of one flag per texture pixel, keeping the
/// painted share in whole percent. At the target share the mask stops taking strokes, fills
/// if asked to, and tells its receiver by sending it a method name.
/// </summary>
/// <remarks>
/// The mask sits on the surface's object, beside the surface's sprite renderer and the
/// collider that brushes probe. It draws its stamp layer itself, right after the surface in
/// the same sorting order, so add it after the surface's renderer.
/// </remarks>
public sealed class PainterMask : Behaviour, IDrawable, IPreparedAhead
{
    /// <summary>Grid pixels per world unit of brush radius.</summary>
    private const float GridPixelsPerUnit = 100f;

    // The first contact after activation always stamps: nothing is that far from here.
    private static readonly Vector2 FarAway = new(888f, 888f);

    /// <summary>Its axis-aligned bounds map world points onto the texture; found at the first <see cref="Init"/>.</summary>
    [NotFromBuilder]
    public Collider2D m_col = null!;

    /// <summary>The surface; its sprite's texture fixes the grid and the pixels painted from the start. Found at the first <see cref="Init"/>.</summary>
    [NotFromBuilder]
    public SpriteRenderer m_spriteRender = null!;

    /// <summary>
    /// An effect that receives one particle per taken contact at the brush point, in the brush
    /// colour and size: flakes, dust or sparkle. The stroke itself is in the stamp layer.
    /// </summary>
    public ParticleSystem? m_ps;

    /// <summary>Strokes are taken and coverage is watched; cleared when the target is reached.</summary>
    public bool b_verify = true;

    /// <summary>At the target, also fill before sending the message.</summary>
    public bool b_fillAtEnd;
    public bool b_fillAtEnd_default;

    /// <summary>Filling also removes every stamp.</summary>
    public bool b_clear_PS = true;
    public bool b_clear_PS_default;

    /// <summary>World point of the last stamp.</summary>
    public Vector2 hitInfoPos;

    /// <summary>Texture pixels whose alpha is at most this count as painted from the start.</summary>
    public float f_alpha_minimum;

    /// <summary>Colour of the stamps and of the fill sprite; mini-games change it.</summary>
    public Color m_BrushColor = Color.White;
    public Color m_Bruch_Color_default;

    /// <summary>Brush radius in world units.</summary>
    public float f_brush_radius = 0.25f;

    /// <summary>Brush radius in grid pixels.</summary>
    public int radius = 25;

    /// <summary><see cref="radius"/> squared.</summary>
    public int doubleRadius = 625;

    /// <summary>Least distance in world units between two stamps.</summary>
    public float f_min_ps_step = 0.1f;

    public int x_Size, y_Size;

    /// <summary>The live grid, [x, y] from the texture's bottom-left pixel.</summary>
    public bool[,] b_Cells = new bool[0, 0];

    /// <summary>The start grid: true where the texture is (nearly) transparent.</summary>
    public bool[,] b_Cells_copy = new bool[0, 0];

    public bool[,] b_Cells_copy_clear = new bool[0, 0];

    /// <summary>The squares 0, 1, 4, … 1999², looked up for distances.</summary>
    public int[] i_Difference = new int[2000];

    /// <summary>Grid pixels per world unit, along x and along y.</summary>
    public Vector2 m_koef;

    public int m_pixelCount;
    public int m_pixelPainted;
    public int m_pixelPainted_copy;

    /// <summary>The painted share, a whole number of percent.</summary>
    public float m_percentage;
    public float m_percentage_copy;

    /// <summary>The share that completes the surface.</summary>
    public float m_TargetPercentage = 90f;

    /// <summary>Shown in the brush colour when filling.</summary>
    public SpriteRenderer? spr_FillSprite;

    /// <summary>The finished picture, shown instead of the surface when filling.</summary>
    public SpriteRenderer? spr_FilledSprite;

    /// <summary>Told when the target is reached, by <see cref="m_function"/>.</summary>
    public Behaviour? m_receiver;
    public string? m_function;

    public bool m_inited;

    /// <summary>What a stamp does to this surface; read at the first <see cref="Init"/>.</summary>
    public StampLook m_stampLook = StampLook.Paint;

    /// <summary>The strokes, made at the first <see cref="Init"/>.</summary>
    public StampLayer? mc_stamps;

    // For each distance from the disc's centre, half the disc's chord there.
    private int[] _halfChords = [];

    // The start grid and the stamp layer, being built on a worker while the fade darkens.
    private Task? _preparing;

    /// <summary>Prepares the mask, or makes it fresh again: the start grid, its share, no stamps.</summary>
    public void Init()
    {
        if (!m_inited) InitOnce();
        Rect bounds = m_col.Bounds;
        m_koef = new Vector2(x_Size / bounds.Width, y_Size / bounds.Height);
        m_BrushColor = m_Bruch_Color_default;
        b_fillAtEnd = b_fillAtEnd_default;
        b_clear_PS = b_clear_PS_default;
        m_inited = true;
        RadiusSetup(f_brush_radius);
        ClearBrush();
        Array.Copy(b_Cells_copy, b_Cells, b_Cells.Length);
        m_pixelPainted = m_pixelPainted_copy;
        m_percentage = m_percentage_copy;
        b_verify = true;
    }

    /// <summary>Sets the brush radius, <paramref name="r"/> in world units, for the grid and the effect.</summary>
    public void RadiusSetup(float r)
    {
        radius = (int)MathF.Round(r * GridPixelsPerUnit);
        doubleRadius = radius * radius;
        if (m_ps != null) m_ps.StartSize = new Vector3(r, r, r);
        int chords = Math.Max(radius, 0) + 1;
        if (_halfChords.Length != chords) _halfChords = new int[chords];
        for (int d = 0; d < chords; d++) _halfChords[d] = HalfChord(d);
    }

    /// <summary>
    /// Reads the surface's pictures and builds the start grid and the stamp layer on a worker
    /// thread, so that the first <see cref="Init"/>, in the frame that shows the mask, finds them
    /// made. Done once.
    /// </summary>
    public void StartPreparing()
    {
        if (m_inited || _preparing != null) return;
        Sprite surface = SurfaceSprite();
        string layerName = StampLayerName(surface);
        _preparing = Task.Run(() => Prepare(surface, layerName));
    }

    /// <summary>One brush contact at a world point.</summary>
    public void BrushHitWorldPosition(Vector2 p)
    {
        if (Vector2.Distance(hitInfoPos, p) < f_min_ps_step || !b_verify) return;
        GridDisc disc = DiscAt(p);
        Stamp(p, disc);
        hitInfoPos = p;
        UpdateCells(disc);
    }

    /// <summary>The fill at the target: the stamps go if <see cref="b_clear_PS"/>, then the fill shows.</summary>
    public void FillAll()
    {
        if (b_clear_PS) ClearBrush();
        FillUnmarkedPixels();
    }

    /// <summary>Shows the fill sprite in the brush colour and the finished picture instead of the surface.</summary>
    public void FillUnmarkedPixels()
    {
        if (spr_FillSprite != null)
        {
            spr_FillSprite.Color = m_BrushColor;
            spr_FillSprite.SceneObject.SetActive(true);
        }
        if (spr_FilledSprite != null)
        {
            m_spriteRender.Enabled = false;
            spr_FilledSprite.SceneObject.SetActive(true);
        }
    }

    /// <summary>Empties the whole grid, the pixels painted from the start too, and takes strokes again.</summary>
    public void UnmarkedAllPixels()
    {
        m_pixelPainted = 0;
        b_verify = true;
        Array.Copy(b_Cells_copy_clear, b_Cells, b_Cells.Length);
    }

    /// <summary>Removes every stamp.</summary>
    public void ClearBrush()
    {
        mc_stamps?.Clear();
        m_ps?.Clear();
    }

    public void CollectDraws(DrawList list)
    {
        if (mc_stamps == null || mc_stamps.IsEmpty || mc_stamps.Look.ReplacesSurface) return;
        list.AddSprite(mc_stamps.Sprite, Transform.LocalToWorld, Color.White, m_spriteRender.SortingOrder, Transform.Position.Z,
            m_spriteRender.FlipX, m_spriteRender.FlipY);
    }

    protected override void OnActivated()
    {
        if (m_inited) m_spriteRender.Enabled = true;
        spr_FillSprite?.SceneObject.SetActive(false);
        spr_FilledSprite?.SceneObject.SetActive(false);
        m_ps?.SceneObject.SetActive(true);
        b_verify = true;
        hitInfoPos = FarAway;
    }

    private void InitOnce()
    {
        m_spriteRender = SceneObject.RequireBehaviour<SpriteRenderer>();
        m_col = SceneObject.RequireBehaviour<Collider2D>();
        for (int i = 0; i < i_Difference.Length; i++) i_Difference[i] = i * i;
        m_Bruch_Color_default = m_BrushColor;
        b_fillAtEnd_default = b_fillAtEnd;
        b_clear_PS_default = b_clear_PS;
        Sprite surface = SurfaceSprite();
        if (_preparing != null) _preparing.GetAwaiter().GetResult();
        else Prepare(surface, StampLayerName(surface));
        _preparing = null;
        World.Assets.Register(mc_stamps!.Texture);
        if (m_stampLook.ReplacesSurface) m_spriteRender.Sprite = mc_stamps.Sprite;
    }

    private Sprite SurfaceSprite() =>
        SceneObject.RequireBehaviour<SpriteRenderer>().Sprite ?? throw new InvalidOperationException($"the paint mask on '{SceneObject.Path}' has no surface picture");

    private string StampLayerName(Sprite surface) => $"{surface.Texture.Name}~stamps{SceneObject.Id}";

    // The heavy part of the first Init: it reads pictures' pixels and touches nothing of the world.
    private void Prepare(Sprite surface, string layerName)
    {
        BuildStartGrid(surface.Texture);
        mc_stamps = new StampLayer(layerName, surface, m_stampLook);
    }

    private void BuildStartGrid(Texture texture)
    {
        x_Size = texture.Width;
        y_Size = texture.Height;
        b_Cells = new bool[x_Size, y_Size];
        b_Cells_copy = new bool[x_Size, y_Size];
        b_Cells_copy_clear = new bool[x_Size, y_Size];
        m_pixelCount = x_Size * y_Size;
        Color32[] pixels = texture.Pixels;
        m_pixelPainted_copy = 0;
        for (int x = 0; x < x_Size; x++)
        {
            for (int y = 0; y < y_Size; y++)
            {
                bool clear = pixels[x + x_Size * y].A / 255f <= f_alpha_minimum;
                b_Cells_copy[x, y] = clear;
                if (clear) m_pixelPainted_copy++;
            }
        }
        m_percentage_copy = Share(m_pixelPainted_copy);
    }

    // The largest h with h² + d² within the radius, from the table of squares.
    private int HalfChord(int d)
    {
        int left = doubleRadius - i_Difference[d];
        int h = (int)MathF.Sqrt(left);
        while (h > 0 && i_Difference[h] > left) h--;
        while (h + 1 < i_Difference.Length && i_Difference[h + 1] <= left) h++;
        return h;
    }

    // The disc reaches `radius` pixels left of and below the centre, but one fewer to the right
    // and above, since the box's far edges are exclusive.
    private GridDisc DiscAt(Vector2 p)
    {
        Rect bounds = m_col.Bounds;
        int cx = (int)(m_koef.X * (p.X - bounds.X));
        int cy = (int)(m_koef.Y * (p.Y - bounds.Y));
        return new GridDisc(cx, cy,
            Math.Clamp(cx - radius, 0, x_Size), Math.Clamp(cx + radius, 0, x_Size),
            Math.Clamp(cy - radius, 0, y_Size), Math.Clamp(cy + radius, 0, y_Size),
            _halfChords);
    }

    private void Stamp(Vector2 p, in GridDisc disc)
    {
        mc_stamps!.Stamp(disc, Color32.From(m_BrushColor));
        if (m_ps == null) return;
        m_ps.Transform.Position = new Vector3(p.X, p.Y, 0f);
        m_ps.StartColor = m_BrushColor;
        m_ps.Emit(1);
    }

    // Only newly set flags count, and the share is checked at each of them: the message goes at
    // the very flag that brings the share to the target, and the disc is always finished. A
    // column that cannot reach the target is marked in one go.
    private void UpdateCells(in GridDisc disc)
    {
        Span<bool> cells = Flags(b_Cells);
        int target = FlagsForTarget();
        bool marked = false;
        for (int x = disc.XFrom; x < disc.XTo; x++)
        {
            (int from, int to) = disc.Column(x);
            if (from >= to) continue;
            Span<bool> column = cells.Slice(x * y_Size + from, to - from);
            int fresh = column.Length - column.Count(true);
            if (fresh == 0) continue;
            marked = true;
            if (b_verify && m_pixelPainted + fresh >= target)
            {
                MarkTowardsTarget(column, target);
                continue;
            }
            column.Fill(true);
            m_pixelPainted += fresh;
        }
        if (marked) m_percentage = Share(m_pixelPainted);
    }

    private void MarkTowardsTarget(Span<bool> column, int target)
    {
        foreach (ref bool cell in column)
        {
            if (cell) continue;
            cell = true;
            if (++m_pixelPainted < target || !b_verify) continue;
            m_percentage = Share(m_pixelPainted);
            Complete();
        }
    }

    private void Complete()
    {
        b_verify = false;
        if (b_fillAtEnd) FillAll();
        m_receiver!.SendMessage(m_function!);
    }

    // The fewest painted flags whose whole-percent share reaches the target; none without a
    // receiver to tell, or for a target above 100 %.
    private int FlagsForTarget()
    {
        if (m_receiver == null || string.IsNullOrEmpty(m_function) || !(m_TargetPercentage <= 100f)) return int.MaxValue;
        long percent = (long)MathF.Ceiling(Math.Max(m_TargetPercentage, 0f));
        return (int)((percent * m_pixelCount + 99) / 100);
    }

    private float Share(int painted) => m_pixelCount == 0 ? 0f : painted * 100L / m_pixelCount;

    private static Span<bool> Flags(bool[,] grid) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, bool>(ref MemoryMarshal.GetArrayDataReference(grid)), grid.Length);
}
