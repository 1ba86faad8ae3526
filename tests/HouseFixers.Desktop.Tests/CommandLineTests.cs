/*
 * Checks what the desktop program tells a user whose arguments or display are unusable. The
 * command line tests go through one helper that swaps the game's launch for a flag, so exit code,
 * error text and launch can be judged together without opening a window. The display test calls
 * the explaining method directly with a made-up environment.
 */
namespace HouseFixers.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// All digits, so it has the form of a number yet is far beyond the range of an int or long.
    /// </summary>
    private static readonly string Long = new('7', 4000);

    private static (int Code, string Error, bool Launched) Run(params string[] args)
    {
        var error = new StringWriter();
        bool launched = false;
        int code = new DesktopCommandLine().Run(args, _ => { launched = true; return ExitCodes.Ok; }, error);
        return (code, error.ToString(), launched);
    }

    [Theory]
    [InlineData("--screenshot", "MainMenu", "")]
    [InlineData("--screenshot", "MainMenu", "   ")]
    [InlineData("--screenshot", "MainMenu", "a.png", "--after", "1e300")]
    public void A_screenshot_that_could_not_be_taken_is_one_clear_line_and_exit_2(params string[] args)
    {
        (int code, string error, bool launched) = Run(args);

        Assert.Equal(ExitCodes.BadArguments, code);
        Assert.False(launched);
        // The trailing newline is trimmed first, since splitting it would yield a second, empty
        // item.
        Assert.Single(error.TrimEnd().Split('\n'));
        Assert.Contains(args.Contains("--after") ? "--after" : "PNG", error);
    }

    [Theory]
    [InlineData("--size", "LONG")]
    [InlineData("--seed", "LONG")]
    [InlineData("--screenshot", "LONG", "a.png")]
    [InlineData("--LONG")]
    [InlineData("--size=LONG")]
    public void A_value_thousands_of_characters_long_is_not_echoed_back_whole(params string[] args)
    {
        (int code, string error, _) = Run([.. args.Select(a => a.Replace("LONG", Long))]);

        Assert.Equal(ExitCodes.BadArguments, code);
        Assert.DoesNotContain(Long, error);
        // The count may cover more than the value: 4000 for the bare digits, 4002 with "--", 4007
        // with "--size=".
        Assert.Matches(@"\(400\d characters\)", error);
    }

    [Fact]
    public void A_short_value_is_echoed_as_it_was_typed()
    {
        (_, string error, _) = Run("--size", "12by7");

        Assert.Contains("'12by7'", error);
    }

    [Theory]
    [InlineData(":99", null, "could not open the display ':99' (from DISPLAY)")]
    [InlineData(":1", "wayland-0", "could not open the display 'wayland-0' (from WAYLAND_DISPLAY) nor ':1' (from DISPLAY)")]
    [InlineData(null, null, "no display to open a window on")]
    [InlineData("", null, "no display to open a window on")]
    public void A_display_that_cannot_be_opened_is_named(string? display, string? wayland, string expected)
    {
        // The lookup answers from the row, so the machine's real variables play no part.
        string line = NativeDisplay.Explain("SDL could only draw off screen (offscreen)", name => name == "DISPLAY" ? display : wayland);

        Assert.StartsWith(expected, line);
        Assert.EndsWith("SDL could only draw off screen (offscreen)" + (display is null or "" ? "; is DISPLAY or WAYLAND_DISPLAY set?" : ""), line);
    }
}
