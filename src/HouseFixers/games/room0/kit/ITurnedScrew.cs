namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A screw as a screwdriver sees it: something it stands its tip on and turns with the arrows
/// until the screw is home or out. The kit's screws in fresh holes are these, and so are door
/// making's bolts and the screws of a piece that come out and go back.
/// </summary>
public interface ITurnedScrew
{
    Transform Transform { get; }

    /// <summary>The middle of the screw's head, where the screwdriver's tip comes to rest.</summary>
    Vector2 Head { get; }

    /// <summary>The screwdriver turns the screw (true) or rests on it (false).</summary>
    void ShurupScrew(bool value);

    /// <summary>Turned all the way.</summary>
    void ShurupScrewed();
}
