using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Tests.Cleaning;

/// <summary>A child holds a tool's drawn bristles on what it is for and keeps still: it is swept away.</summary>
public class ToolsWorkWhereDrawnTests
{
    // Held still, a tool sweeps a spot in under a second; a point beside the spot would never do it.
    private const double Patience = 3;

    private readonly CleaningGame _cleaning = new();

    private Player Child => _cleaning.Player;

    public static TheoryData<string> Tools => ["brush", "broom"];

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_tool_held_still_with_its_drawn_bristles_on_each_spot_sweeps_it_away(string name)
    {
        G33_DustBrush tool = _cleaning.UpTo(name);
        SpriteRenderer bristles = tool.SceneObject.Transform.Find("Picture/Bristles")!.SceneObject.RequireBehaviour<SpriteRenderer>();

        foreach (G33_Dust_Spot spot in _cleaning.SpotsFor(tool))
        {
            for (int i = 0; i < 2; i++) Child.DragTo(Child.Finger + (Player.At(spot.SceneObject) - DrawnPart.Middle(bristles)));
            Child.WaitUntil(() => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} under the bristles to be swept away", Patience);
        }
    }
}
