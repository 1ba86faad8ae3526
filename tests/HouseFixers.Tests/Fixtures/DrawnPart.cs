using System.Runtime.CompilerServices;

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

    /// <summary>
    /// The world box of the picture's opaque pixels: what the child sees of it, without the
    /// margins of its file. A picture's opaque part is read once and kept.
    /// </summary>
    public static Rect Box(SpriteRenderer picture)
    {
        Sprite sprite = picture.Sprite!;
        Rect opaque = OpaqueParts.GetValue(sprite, s => new StrongBox<Rect>(OpaquePart(s))).Value;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(opaque.X, opaque.Y), new(opaque.XMax, opaque.Y), new(opaque.X, opaque.YMax), new(opaque.XMax, opaque.YMax)])
        {
            Vector2 world = picture.Transform.TransformPoint(corner);
            min = Vector2.Min(min, world);
            max = Vector2.Max(max, world);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Whether any opaque pixel of the picture lies inside the world box: drawn, not merely within its file's margins.</summary>
    public static bool Covers(SpriteRenderer picture, Rect area)
    {
        Rect drawn = Box(picture);
        if (drawn.X >= area.XMax || drawn.XMax <= area.X || drawn.Y >= area.YMax || drawn.YMax <= area.Y) return false;
        Sprite sprite = picture.Sprite!;
        Texture texture = sprite.Texture;
        Transform at = picture.Transform;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(area.X, area.Y), new(area.XMax, area.Y), new(area.X, area.YMax), new(area.XMax, area.YMax)])
        {
            Vector2 pixel = (at.InverseTransformPoint(corner) - new Vector2(sprite.LocalBounds.X, sprite.LocalBounds.Y)) * sprite.PixelsPerUnit;
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }
        int x0 = Math.Max(0, (int)min.X), x1 = Math.Min(texture.Width - 1, (int)max.X);
        int y0 = Math.Max(0, (int)min.Y), y1 = Math.Min(texture.Height - 1, (int)max.Y);
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                if (texture.GetPixel(x, y).A >= Opaque && area.Contains(ToWorld(picture, x + 0.5f, y + 0.5f))) return true;
            }
        }
        return false;
    }

    // Held no longer than the sprite, so a finished game's pictures go with it.
    private static readonly ConditionalWeakTable<Sprite, StrongBox<Rect>> OpaqueParts = new();

    // The opaque pixels' box in the sprite's own units, its pivot at the origin.
    private static Rect OpaquePart(Sprite sprite)
    {
        Texture texture = sprite.Texture;
        int minX = texture.Width, minY = texture.Height, maxX = -1, maxY = -1;
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                if (texture.GetPixel(x, y).A < Opaque) continue;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        }
        Rect local = sprite.LocalBounds;
        float ppu = sprite.PixelsPerUnit;
        return Rect.FromMinMax(new Vector2(local.X + minX / ppu, local.Y + minY / ppu), new Vector2(local.X + (maxX + 1) / ppu, local.Y + (maxY + 1) / ppu));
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
