namespace HouseFixers.Frame;

/// <summary>
/// Holds the frame rate the game is made for. Several effects advance by a fixed step per frame
/// (the melting ice, the paint), so the host must step the world at exactly this rate.
/// </summary>
public sealed class Find : Init_Obj
{
    public static Find? insta;

    /// <summary>Frames per second the host runs the game at; set when the object wakes.</summary>
    public static int TargetFrameRate { get; private set; }

    public override void Initwake()
    {
        TargetFrameRate = GameClock.FramesPerSecond;
        insta = this;
    }
}
