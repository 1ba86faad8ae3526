namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// How a brush of the dust kit looks: its body and its bristles, two pictures drawn on one
/// canvas so that they lie over each other centred, and where the bristles sweep, from the
/// brush's centre in world units. The whole canvas is what a finger can take it by.
/// </summary>
public readonly record struct BrushLook(string Body, string Bristles, Vector2 BristlesAt);
