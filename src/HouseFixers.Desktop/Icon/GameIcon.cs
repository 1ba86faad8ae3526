using System.Buffers.Binary;
using SkiaSharp;

namespace HouseFixers.Desktop;

/// <summary>
/// The game's icon: the house of the room chooser, drawn from its own picture into a square with
/// a clear margin. The window shows it from the embedded "Icon.bmp"; a Windows build carries the
/// ".ico" and a Linux desktop entry the ".png". They are made from the picture by
/// <c>--write-icons</c>, and a test checks that the files in the project still match it.
/// </summary>
internal static class GameIcon
{
    public const string Picture = "frame/chooser/house";
    public const string WindowIcon = "Icon.bmp";
    public const string WindowsIcon = "house-fixers.ico";
    public const string DesktopIcon = "house-fixers.png";

    private const int WindowIconSize = 64;
    private const int DesktopIconSize = 256;
    private static readonly int[] WindowsIconSizes = [16, 32, 48, 256];

    // The house fills this much of the square's width, so that it reads as a tile, not a crop.
    private const float Fill = 0.92f;

    /// <summary>Each icon file by name, made afresh from the picture.</summary>
    public static IReadOnlyDictionary<string, byte[]> Files()
    {
        SvgPicture house = OpenHouse();
        return new Dictionary<string, byte[]>
        {
            [WindowIcon] = Bmp(Square(house, WindowIconSize), WindowIconSize),
            [WindowsIcon] = Ico(house),
            [DesktopIcon] = Png(Square(house, DesktopIconSize), DesktopIconSize),
        };
    }

    public static void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach ((string name, byte[] bytes) in Files()) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    private static SvgPicture OpenHouse()
    {
        var catalog = new EmbeddedPictureCatalog(typeof(GameSession).Assembly);
        if (!catalog.TryOpen(Picture, out string svg, out string origin)) throw new InvalidOperationException($"the picture {Picture} is missing");
        return SvgPicture.Parse(svg, origin);
    }

    /// <summary>The house centred in a transparent square, rows from the bottom, unpremultiplied.</summary>
    private static Color32[] Square(SvgPicture house, int size)
    {
        (int w, int h) = house.Size;
        float scale = size * Fill / Math.Max(w, h);
        Color32[] drawn = house.Rasterize(scale, out int width, out int height);
        var square = new Color32[size * size];
        int left = (size - width) / 2, bottom = (size - height) / 2;
        for (int y = 0; y < height; y++) Array.Copy(drawn, y * width, square, (bottom + y) * size + left, width);
        return square;
    }

    /// <summary>A 32-bit bitmap with alpha (a version 4 header with bit masks), rows from the bottom as BMP keeps them.</summary>
    private static byte[] Bmp(Color32[] pixels, int size)
    {
        const int FileHeader = 14, InfoHeader = 108;
        int dataSize = size * size * 4;
        var bmp = new byte[FileHeader + InfoHeader + dataSize];
        Span<byte> b = bmp;
        b[0] = (byte)'B';
        b[1] = (byte)'M';
        BinaryPrimitives.WriteInt32LittleEndian(b[2..], bmp.Length);
        BinaryPrimitives.WriteInt32LittleEndian(b[10..], FileHeader + InfoHeader);
        Span<byte> info = b[FileHeader..];
        BinaryPrimitives.WriteInt32LittleEndian(info, InfoHeader);
        BinaryPrimitives.WriteInt32LittleEndian(info[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(info[8..], size);
        BinaryPrimitives.WriteInt16LittleEndian(info[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(info[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(info[16..], 3); // bit fields
        BinaryPrimitives.WriteInt32LittleEndian(info[20..], dataSize);
        BinaryPrimitives.WriteUInt32LittleEndian(info[40..], 0x00FF0000);
        BinaryPrimitives.WriteUInt32LittleEndian(info[44..], 0x0000FF00);
        BinaryPrimitives.WriteUInt32LittleEndian(info[48..], 0x000000FF);
        BinaryPrimitives.WriteUInt32LittleEndian(info[52..], 0xFF000000);
        BinaryPrimitives.WriteUInt32LittleEndian(info[56..], 0x73524742); // sRGB
        Span<byte> data = b[(FileHeader + InfoHeader)..];
        for (int i = 0; i < pixels.Length; i++)
        {
            Color32 p = pixels[i];
            data[i * 4] = p.B;
            data[i * 4 + 1] = p.G;
            data[i * 4 + 2] = p.R;
            data[i * 4 + 3] = p.A;
        }
        return bmp;
    }

    private static byte[] Png(Color32[] pixels, int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Color32 p = pixels[(size - 1 - y) * size + x];
                bitmap.SetPixel(x, y, new SKColor(p.R, p.G, p.B, p.A));
            }
        }
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon file of PNG images, one per size Windows asks for.</summary>
    private static byte[] Ico(SvgPicture house)
    {
        byte[][] images = Array.ConvertAll(WindowsIconSizes, size => Png(Square(house, size), size));
        const int Header = 6, Entry = 16;
        using var ico = new MemoryStream();
        var head = new byte[Header + Entry * images.Length];
        BinaryPrimitives.WriteInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteInt16LittleEndian(head.AsSpan(4), (short)images.Length);
        int offset = head.Length;
        for (int i = 0; i < images.Length; i++)
        {
            Span<byte> e = head.AsSpan(Header + Entry * i);
            int size = WindowsIconSizes[i];
            e[0] = e[1] = (byte)(size >= 256 ? 0 : size); // 0 stands for 256
            BinaryPrimitives.WriteInt16LittleEndian(e[4..], 1);
            BinaryPrimitives.WriteInt16LittleEndian(e[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(e[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(e[12..], offset);
            offset += images[i].Length;
        }
        ico.Write(head);
        foreach (byte[] image in images) ico.Write(image);
        return ico.ToArray();
    }
}
