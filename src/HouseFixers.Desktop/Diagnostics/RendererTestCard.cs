namespace HouseFixers.Desktop;

/// <summary>
/// A fixed frame that exercises everything a renderer must get right: straight alpha and soft
/// edges, rotation, non-uniform scale, mirroring on each axis, a skew (a rotated child under a
/// stretched parent), a tint with alpha, a texture region, and a picture rasterised at the
/// window's density, both drawn in code and from an SVG. Pictures are asymmetric, so that a
/// flipped row order shows at once.
/// </summary>
internal static class RendererTestCard
{
    // A flag on its pole, waving to the right at the top, and a half-clear disc below it.
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="80">
          <rect x="5" y="5" width="8" height="70" fill="#5a3a22"/>
          <path d="M13 5 L90 22 L13 40 Z" fill="#e04040"/>
          <circle cx="70" cy="62" r="12" fill="#3080e0" fill-opacity="0.6"/>
        </svg>
        """;

    public static DrawList Build()
    {
        var list = new DrawList { ClearColor = new Color(0.12f, 0.1f, 0.16f) };
        Texture backdrop = Paint("backdrop", 1800, 1000, Backdrop);
        Texture badge = Paint("badge", 200, 200, Badge);
        Texture atlas = Paint("atlas", 256, 128, Atlas);
        var ring = new Texture("ring", new RingPicture(160));
        var flag = new Texture("flag", SvgPicture.Parse(Flag, "flag.svg"));

        int order = 0;
        Add(list, new Sprite(backdrop), Vector2.Zero, 0f, Vector2.One, Color.White, ref order);
        var badgeSprite = new Sprite(badge);
        Add(list, badgeSprite, new(-6f, 2f), 0f, Vector2.One, Color.White, ref order);
        Add(list, badgeSprite, new(-2f, 2f), 30f, Vector2.One, Color.White, ref order);
        Add(list, badgeSprite, new(2.5f, 2f), 0f, new(1.6f, 0.7f), Color.White, ref order);
        Add(list, badgeSprite, new(6.5f, 2f), 0f, Vector2.One, Color.White, ref order, flipX: true);
        Add(list, badgeSprite, new(-6f, -2.5f), -20f, Vector2.One, new Color(1f, 0.6f, 0.3f, 0.6f), ref order);
        Add(list, new Sprite(atlas, new Rect(128, 0, 128, 128)), new(-2f, -2.5f), 0f, new(2f, 2f), Color.White, ref order);
        Add(list, new Sprite(ring), new(2.5f, -2.5f), 0f, new(1.5f, 1.5f), Color.White, ref order);
        Add(list, badgeSprite, new(6.5f, -2.5f), 0f, Vector2.One, Color.White, ref order, flipY: true);
        Add(list, new Sprite(flag), new(0.2f, 4f), 0f, new(1.5f, 1.5f), Color.White, ref order);

        // A child turned 45° under a parent stretched 1.8 × 0.8: the quad becomes a rhombus.
        Matrix3x2 skew = Matrix3x2.CreateRotation(MathF.PI / 4f) * Matrix3x2.CreateScale(1.8f, 0.8f) * Matrix3x2.CreateTranslation(0.2f, -0.2f);
        list.AddSprite(badgeSprite, skew, new Color(0.7f, 1f, 0.8f, 0.85f), order++, 0f);
        list.Sort();
        return list;
    }

    private static void Add(DrawList list, Sprite sprite, Vector2 at, float degrees, Vector2 scale, Color tint, ref int order, bool flipX = false, bool flipY = false)
    {
        Matrix3x2 world = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(at);
        list.AddSprite(sprite, world, tint, order++, 0f, flipX, flipY);
    }

    private static Texture Paint(string name, int width, int height, Func<float, float, int, int, Color> shade)
    {
        var pixels = new Color32[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) pixels[x + width * y] = Color32.From(shade(x + 0.5f, y + 0.5f, width, height));
        }
        var texture = new Texture(name, width, height);
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    // Calm sky over warm floor, soft stripes, and a bright block in the top-left corner.
    private static Color Backdrop(float x, float y, int width, int height)
    {
        float t = y / height;
        var sky = Color.Lerp(new Color(0.95f, 0.85f, 0.65f), new Color(0.55f, 0.75f, 0.95f), t);
        float stripe = 0.5f + 0.5f * MathF.Sin((x + y) * 0.02f);
        Color shaded = Color.Lerp(sky, Color.White, 0.15f * stripe);
        return x < 150 && y > height - 150 ? new Color(0.9f, 0.2f, 0.3f) : shaded;
    }

    // A disc with a soft rim, a half-transparent halo and a pointer to the upper right.
    private static Color Badge(float x, float y, int width, int height)
    {
        float dx = x - width / 2f, dy = y - height / 2f, r = MathF.Sqrt(dx * dx + dy * dy);
        if (dx > 10 && dy > 10 && dx + dy < 95) return new Color(0.15f, 0.2f, 0.7f);
        var fill = Color.Lerp(new Color(1f, 0.85f, 0.2f), new Color(0.9f, 0.4f, 0.1f), r / 80f);
        if (r <= 72) return fill;
        if (r <= 75) return Color.Lerp(fill, new Color(0.23f, 0.16f, 0.13f), r - 72f);
        if (r <= 85) return new Color(0.23f, 0.16f, 0.13f);
        if (r <= 95) return new Color(1f, 1f, 1f, 0.45f);
        return Color.Clear;
    }

    // Two tiles: the left one must never show, the right one has a mark in its top-right corner.
    private static Color Atlas(float x, float y, int width, int height)
    {
        if (x < width / 2f) return new Color(1f, 0f, 1f);
        bool mark = x > width - 40 && y > height - 40;
        return mark ? new Color(0.1f, 0.1f, 0.1f) : new Color(0.3f, 0.75f, 0.4f, 0.9f);
    }

    /// <summary>A picture that can be rasterised at any scale, as an SVG is.</summary>
    private sealed class RingPicture(int size) : ITextureSource
    {
        public (int Width, int Height) Size => (size, size);

        public Color32[] Rasterize(float scale, out int width, out int height)
        {
            width = height = (int)MathF.Ceiling(size * scale);
            var pixels = new Color32[width * height];
            float c = width / 2f, outer = 0.45f * width, inner = 0.3f * width;
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    float r = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(c, c));
                    float coverage = Math.Clamp(outer - r + 0.5f, 0f, 1f) * Math.Clamp(r - inner + 0.5f, 0f, 1f);
                    pixels[x + width * y] = Color32.From(new Color(0.2f, 0.55f * (y / (float)height) + 0.3f, 0.9f, coverage));
                }
            }
            return pixels;
        }
    }
}
