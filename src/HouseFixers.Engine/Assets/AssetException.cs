namespace HouseFixers.Engine;

/// <summary>
/// A picture that cannot be found or cannot be drawn. The message always names the file, so a
/// broken piece of art is found at once instead of showing up as an empty spot on screen.
/// </summary>
public sealed class AssetException(string message, Exception? inner = null) : Exception(message, inner);
