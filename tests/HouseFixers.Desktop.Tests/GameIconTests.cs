/*
 * Guards the icon files against drifting from the picture they are generated from, and checks
 * their content. The expected bytes are generated once and compared with the files on disk and the
 * embedded resource; the other tests read the BMP and ICO headers by their byte offsets.
 */
using System.Buffers.Binary;

namespace HouseFixers.Desktop.Tests;

public class GameIconTests
{
    private static readonly IReadOnlyDictionary<string, byte[]> Made = GameIcon.Files();

    [Theory]
    [InlineData(GameIcon.WindowsIcon)]
    [InlineData(GameIcon.DesktopIcon)]
    public void The_icon_files_in_the_project_are_the_ones_the_house_picture_makes(string name)
    {
        // Read from beside the test binaries, so regenerated files count only once they are copied
        // there.
        byte[] kept = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Icon", name));
        Assert.True(kept.AsSpan().SequenceEqual(Made[name]), $"{name} is out of date: run the game with --write-icons src/HouseFixers.Desktop/Icon");
    }

    [Fact]
    public void The_window_icon_is_embedded_where_the_window_looks_for_it_and_matches_the_picture()
    {
        using Stream? embedded = typeof(GameIcon).Assembly.GetManifestResourceStream(GameIcon.WindowIcon);
        // An unknown resource name gives null rather than an exception, so a renamed resource is
        // caught here.
        Assert.NotNull(embedded);
        using var copy = new MemoryStream();
        embedded.CopyTo(copy);
        Assert.True(copy.ToArray().AsSpan().SequenceEqual(Made[GameIcon.WindowIcon]), "Icon.bmp is out of date: run the game with --write-icons src/HouseFixers.Desktop/Icon");
    }

    [Fact]
    public void The_icon_shows_the_house_in_its_middle_on_a_clear_square()
    {
        byte[] bmp = Made[GameIcon.WindowIcon];
        int offset = BinaryPrimitives.ReadInt32LittleEndian(bmp.AsSpan(10));
        int size = BinaryPrimitives.ReadInt32LittleEndian(bmp.AsSpan(18));
        Assert.Equal(size, BinaryPrimitives.ReadInt32LittleEndian(bmp.AsSpan(22)));
        // Rows are stored bottom up, so y = size - 1 is the top. Alpha is the last of a pixel's
        // four bytes: for (1, 0) it is offset + 7.
        byte Alpha(int x, int y) => bmp[offset + (y * size + x) * 4 + 3];

        Assert.Equal(0, Alpha(0, size - 1));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(255, Alpha(size / 2, size / 2));
    }

    [Fact]
    public void The_windows_icon_holds_the_four_sizes_windows_asks_for()
    {
        byte[] ico = Made[GameIcon.WindowsIcon];
        int count = BinaryPrimitives.ReadInt16LittleEndian(ico.AsSpan(4));
        // Entries of 16 bytes follow the 6-byte header, each starting with its width. One byte
        // cannot hold 256, so the format writes it as 0.
        int[] sizes = [.. Enumerable.Range(0, count).Select(i => ico[6 + 16 * i] is 0 ? 256 : ico[6 + 16 * i])];
        Assert.Equal([16, 32, 48, 256], sizes);
    }
}
