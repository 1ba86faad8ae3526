namespace HouseFixers.Engine;

/// <summary>
/// How a picture's name maps to its file: the art of a folder lives in that folder's art/
/// subfolder, so "games/room1/refrigerator/fridge" is "games/room1/refrigerator/art/fridge.svg"
/// and "frame/bear_head" is "frame/art/bear_head.svg". The name leaves out "art" and ".svg"
/// because every picture has both.
/// </summary>
internal static class PictureNames
{
    public static string ToArtPath(string name)
    {
        if (name.Length == 0 || name[0] == '/' || name[^1] == '/' || name.Contains('\\') || name.Contains("..", StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' is not a picture name like \"frame/bear_head\"", nameof(name));
        int slash = name.LastIndexOf('/');
        return slash < 0 ? $"art/{name}.svg" : $"{name[..slash]}/art/{name[(slash + 1)..]}.svg";
    }
}
