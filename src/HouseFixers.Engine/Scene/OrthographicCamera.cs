namespace HouseFixers.Engine;

/// <summary>
/// The orthographic camera: a window of any size shows <see cref="ViewHeight"/> world units of
/// height around <see cref="Position"/>; the width follows the aspect ratio. Screen points are
/// pixels from the bottom-left corner, y upwards.
/// </summary>
public sealed class OrthographicCamera
{
    public const float ViewHeight = 10f;

    public Vector2 Position { get; set; }

    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 720;

    public float Aspect => PixelWidth / (float)PixelHeight;

    public float ViewWidth => ViewHeight * Aspect;

    public float PixelsPerUnit => PixelHeight / ViewHeight;

    /// <summary>The world rectangle on screen.</summary>
    public Rect View => new(Position.X - ViewWidth / 2f, Position.Y - ViewHeight / 2f, ViewWidth, ViewHeight);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) return; // a minimised window keeps the last size
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
    }

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Position + (screen - new Vector2(PixelWidth, PixelHeight) / 2f) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) =>
        (world - Position) * PixelsPerUnit + new Vector2(PixelWidth, PixelHeight) / 2f;

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));
}
