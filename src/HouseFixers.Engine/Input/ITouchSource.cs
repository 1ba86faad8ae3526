namespace HouseFixers.Engine;

/// <summary>Where a frame's touch reports come from: the mouse, a touch screen or a test.</summary>
public interface ITouchSource
{
    /// <summary>Appends this frame's reports to <paramref name="into"/>.</summary>
    void Poll(double time, List<TouchContact> into);
}
