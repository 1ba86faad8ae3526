using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = HouseFixers.Engine.Texture;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace HouseFixers.Desktop;

/// <summary>
/// Draws the frame's draw list on the GPU. Each item is a quad placed by its full affine
/// matrix, so that a parent's non-uniform scale under a child's rotation (a skew) looks the same
/// as on the CPU; quads are batched until the texture changes, into storage kept between frames.
/// </summary>
public sealed class GpuRenderer : IRenderBackend, IDisposable
{
    private const int MaxQuadsPerBatch = 2048;

    /// <summary>
    /// Milliseconds a frame may spend uploading pictures made ahead, so that a frame stays short:
    /// with nothing queued on the GPU a megabyte band takes well under one, and a screen's
    /// pictures are up within a few frames of the fade that hides the switch.
    /// </summary>
    private const double UploadBudgetMilliseconds = 2;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuadsPerBatch * 4];
    private readonly short[] _indices = QuadIndices(MaxQuadsPerBatch);
    private Texture2D? _batchTexture;
    private int _quadCount;
    private readonly List<(Texture Texture, float Scale)> _finished = [];
    private PreparedPictures _prepared = new();
    private PictureUpload? _upload;
    private readonly int[] _band = new int[PictureUpload.BandPixels];
    private float _density = 1f;

    public GpuRenderer(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Draws into whatever the device renders to now: the back buffer or a render target.</summary>
    public void Render(DrawList list, OrthographicCamera camera)
    {
        // Every upload comes before the frame's first drawing: MonoGame waits after each upload
        // until the GPU has drawn all that is queued, which costs nothing only while nothing is.
        float density = _density = RasterDensity.ForWindow(camera.PixelsPerUnit);
        UploadAhead();
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (item.Texture == _upload?.Texture) CompleteUpload(); // wanted before it was all up
            GpuTexture.Prepare(_device, item.Texture, density, _prepared, _band);
        }

        _device.Clear(ToPremultiplied(list.ClearColor));
        Rect view = camera.View;
        _effect.Projection = XnaMatrix.CreateOrthographicOffCenter(view.X, view.XMax, view.Y, view.YMax, -1f, 1f);
        _device.BlendState = BlendState.AlphaBlend;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.DepthStencilState = DepthStencilState.None;
        foreach (ref readonly DrawItem item in list.Items)
        {
            Texture2D surface = GpuTexture.SurfaceOf(item.Texture);
            if (surface != _batchTexture || _quadCount == MaxQuadsPerBatch) Flush();
            _batchTexture = surface;
            AddQuad(item);
        }
        Flush();
        _batchTexture = null;
    }

    /// <summary>
    /// Draws one small quad into the back buffer, which is cleared again before anything is
    /// shown. The first draw compiles the shader and the drawing code; done here, that happens
    /// while the window waits for the session instead of in its first frame.
    /// </summary>
    public void WarmUp()
    {
        var dot = new Texture("warm-up dot", 1, 1);
        var list = new DrawList();
        list.Add(dot, new Rect(0f, 0f, 1f, 1f), Matrix3x2.Identity, Color.White, sortingOrder: 0, z: 0f);
        Render(list, new OrthographicCamera());
        GpuTexture.Release(dot);
    }

    /// <summary>Pictures rasterised ahead for this window, each uploaded when first drawn instead of rasterised then.</summary>
    public void Adopt(PreparedPictures prepared) => _prepared = prepared;

    /// <summary>
    /// Starts rasterising, on worker threads, the pictures of a screen about to be shown, and
    /// readying for the GPU the textures made in code that it has no copy of yet.
    /// </summary>
    public void PrepareAhead(IReadOnlyCollection<Texture> textures)
    {
        foreach (Texture texture in textures)
        {
            if (texture.Source == null)
            {
                if (texture.BackendHandle == null) _prepared.StartMade(texture);
                continue;
            }
            float scale = RasterDensity.ForPicture(_density, texture.Width, texture.Height);
            if (!GpuTexture.Holds(texture, scale)) _prepared.Start(texture, scale);
        }
    }

    public void Release(Texture texture)
    {
        if (texture == _upload?.Texture)
        {
            _upload.Abandon();
            _upload = null;
        }
        GpuTexture.Release(texture);
        _prepared.Forget(texture);
    }

    public void Dispose() => _effect.Dispose();

    // Pictures made ahead go up to the GPU a band at a time, before they are needed.
    private void UploadAhead()
    {
        if (_upload == null && _prepared.IsEmpty) return;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < UploadBudgetMilliseconds && (_upload != null || StartUpload()))
        {
            if (_upload!.UploadBand()) CompleteUpload();
        }
    }

    private bool StartUpload()
    {
        _prepared.CollectFinished(_finished);
        foreach ((Texture texture, float scale) in _finished)
        {
            if (_prepared.Take(texture, scale) is not { } raster) continue;
            if (GpuTexture.Holds(texture, raster.Scale))
            {
                raster.Dispose();
                continue;
            }
            _upload = new PictureUpload(_device, texture, raster, _band);
            break;
        }
        _finished.Clear();
        return _upload != null;
    }

    private void CompleteUpload()
    {
        GpuTexture.Adopt(_upload!.Texture, _upload.Finish());
        _upload = null;
    }

    private void AddQuad(in DrawItem item)
    {
        Matrix3x2 m = item.Transform;
        Rect src = item.Source;
        float w = item.Texture.Width, h = item.Texture.Height;
        float u0 = src.X / w, u1 = src.XMax / w;
        float v0 = 1f - src.Y / h, v1 = 1f - src.YMax / h; // the GPU copy's rows run from the top
        XnaColor tint = ToPremultiplied(item.Tint);
        var origin = new XnaVector3(m.M31, m.M32, 0f);
        var across = new XnaVector3(m.M11, m.M12, 0f);
        var up = new XnaVector3(m.M21, m.M22, 0f);

        int v = _quadCount * 4;
        _vertices[v] = new VertexPositionColorTexture(origin, tint, new XnaVector2(u0, v0));
        _vertices[v + 1] = new VertexPositionColorTexture(origin + across, tint, new XnaVector2(u1, v0));
        _vertices[v + 2] = new VertexPositionColorTexture(origin + up, tint, new XnaVector2(u0, v1));
        _vertices[v + 3] = new VertexPositionColorTexture(origin + across + up, tint, new XnaVector2(u1, v1));
        _quadCount++;
    }

    private void Flush()
    {
        if (_quadCount == 0) return;
        _effect.Texture = _batchTexture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quadCount * 4, _indices, 0, _quadCount * 2);
        _quadCount = 0;
    }

    private static XnaColor ToPremultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    private static short[] QuadIndices(int quads)
    {
        var indices = new short[quads * 6];
        for (int q = 0; q < quads; q++)
        {
            int v = q * 4, i = q * 6;
            indices[i] = (short)v;
            indices[i + 1] = (short)(v + 1);
            indices[i + 2] = (short)(v + 2);
            indices[i + 3] = (short)(v + 1);
            indices[i + 4] = (short)(v + 3);
            indices[i + 5] = (short)(v + 2);
        }
        return indices;
    }
}
