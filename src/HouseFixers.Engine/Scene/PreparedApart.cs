namespace HouseFixers.Engine;

/// <summary>
/// Marks a part of a screen whose pictures are not made with the rest of the screen when it is
/// prepared ahead: a part shown only now and then (one floor of several), which its owner
/// prepares itself with <see cref="AssetLibrary.PrepareAlso"/> shortly before it comes into view.
/// </summary>
public sealed class PreparedApart : Behaviour;
