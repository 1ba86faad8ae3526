namespace HouseFixers.Engine;

/// <summary>Draws a sorted draw list as seen by a camera: the window's GPU, or Skia on the CPU.</summary>
public interface IRenderBackend
{
    void Render(DrawList list, OrthographicCamera camera);

    /// <summary>Forgets its copy of a texture that is no longer used.</summary>
    void Release(Texture texture);

    /// <summary>
    /// Textures about to be shown, pictures or made in code: a backend that keeps its own copies
    /// may make them now, on spare cores, rather than in the frame that first draws them.
    /// </summary>
    void PrepareAhead(IReadOnlyCollection<Texture> pictures);
}
