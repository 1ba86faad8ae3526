namespace HouseFixers.Engine.Tests.Assets;

/// <summary>Small pictures whose pixels are easy to predict.</summary>
internal static class TestPictures
{
    public static readonly Color32 Red = new(255, 0, 0, 255);
    public static readonly Color32 Green = new(0, 255, 0, 255);
    public static readonly Color32 Blue = new(0, 0, 255, 255);
    public static readonly Color32 HalfWhite = new(255, 255, 255, 128);

    /// <summary>40×20: red top left, green top right, blue bottom left, half-transparent white bottom right.</summary>
    public const string Quadrants = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20">
          <rect x="0" y="0" width="20" height="10" fill="#ff0000"/>
          <rect x="20" y="0" width="20" height="10" fill="#00ff00"/>
          <rect x="0" y="10" width="20" height="10" fill="#0000ff"/>
          <rect x="20" y="10" width="20" height="10" fill="#ffffff" fill-opacity="0.5"/>
        </svg>
        """;

    public static string Picture(string attributes, string body = "<rect width=\"10\" height=\"10\" fill=\"#ff0000\"/>") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}>{body}</svg>";
}
