namespace HouseFixers.Services;

public static class BriskoExtra
{
    /// <summary>The extras service of this platform; the game's scene installs its dialogs here.</summary>
    public static IBriskoExtra _get { get; set; } = new HeadlessExtras();
}
