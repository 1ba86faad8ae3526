namespace HouseFixers.Engine;

/// <summary>
/// One finger and the clock, for code that plays the game as a child would: the headless test
/// driver, or the real window playing by itself. Points are world units; each step is one frame.
/// </summary>
public interface ITouchDriver
{
    OrthographicCamera Camera { get; }

    /// <summary>Lets one frame of the game run.</summary>
    void Step();

    void Press(Vector2 world);

    void MoveTo(Vector2 world);

    void Release();
}
