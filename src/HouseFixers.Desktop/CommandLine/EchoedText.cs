using System.Text.RegularExpressions;

namespace HouseFixers.Desktop;

/// <summary>
/// What a message may repeat of the player's own typing: a value pasted by mistake can be
/// thousands of characters long, and an error line that echoes it whole buries the point.
/// </summary>
public static partial class EchoedText
{
    public const int MaxQuoted = 60;

    /// <summary>The value itself, or its start and how long it was.</summary>
    public static string Clip(string value) =>
        value.Length <= MaxQuoted ? value : $"{value[..(MaxQuoted - 20)]}… ({value.Length} characters)";

    /// <summary>The message with every quoted value in it clipped.</summary>
    public static string ClipQuoted(string message) => Quoted().Replace(message, m => $"'{Clip(m.Groups[1].Value)}'");

    [GeneratedRegex("'([^']*)'")]
    private static partial Regex Quoted();
}
