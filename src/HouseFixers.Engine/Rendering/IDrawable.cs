namespace HouseFixers.Engine;

/// <summary>A behaviour that puts quads into the frame's draw list while it is live.</summary>
public interface IDrawable
{
    void CollectDraws(DrawList list);
}
