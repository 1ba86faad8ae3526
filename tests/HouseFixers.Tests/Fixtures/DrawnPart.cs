namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// Points of a tool as the child sees it, read from the pixels of its picture rather than from
/// the tool's own working point: the tip of a nozzle or of bristles, the middle of a cloth. A
/// test that brings such a point onto a target checks that the tool works where it is drawn.
/// </summary>
public static class DrawnPart
{
    private const byte Opaque = 128;

    /// <summary>The drawn middle of the picture's leftmost opaque column, <paramref name="inward"/> units into the picture, in world units.</summary>
    public static Vector2 LeftTip(SpriteRenderer picture, float inward = 0.1f)
    {
        Texture texture = picture.Sprite!.Texture;
        for (int x = 0; x < texture.Width; x++)
        {
            (int sum, int count) = OpaqueRowsIn(texture, x);
            if (count > 0) return ToWorld(picture, x + inward * picture.Sprite.PixelsPerUnit, sum / (float)count);
        }
        throw new InvalidOperationException($"{texture.Name} has no opaque pixel");
    }

    /// <summary>The middle of the picture's opaque pixels, in world units.</summary>
    public static Vector2 Middle(SpriteRenderer picture)
    {
        Texture texture = picture.Sprite!.Texture;
        long sumX = 0, sumY = 0, count = 0;
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                if (texture.GetPixel(x, y).A < Opaque) continue;
                sumX += x;
                sumY += y;
                count++;
            }
        }
        if (count == 0) throw new InvalidOperationException($"{texture.Name} has no opaque pixel");
        return ToWorld(picture, sumX / (float)count, sumY / (float)count);
    }

    private static (int Sum, int Count) OpaqueRowsIn(Texture texture, int x)
    {
        int sum = 0, count = 0;
        for (int y = 0; y < texture.Height; y++)
        {
            if (texture.GetPixel(x, y).A < Opaque) continue;
            sum += y;
            count++;
        }
        return (sum, count);
    }

    // Pixel rows count from the bottom; the sprite's pivot is its centre.
    private static Vector2 ToWorld(SpriteRenderer picture, float x, float y)
    {
        Sprite sprite = picture.Sprite!;
        var local = new Vector2(x / sprite.PixelsPerUnit + sprite.LocalBounds.X, y / sprite.PixelsPerUnit + sprite.LocalBounds.Y);
        Transform at = picture.Transform;
        return new Vector2(at.Position.X, at.Position.Y) + local * new Vector2(at.LossyScale.X, at.LossyScale.Y);
    }
}
