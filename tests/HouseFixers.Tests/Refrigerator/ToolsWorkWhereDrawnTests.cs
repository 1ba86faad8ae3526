using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>A child holds a tool's drawn working part on what needs the work, and keeps still: the work gets done.</summary>
public class ToolsWorkWhereDrawnTests
{
    // A held tool does its work in about a second; a point beside the target would never do it.
    private const double Patience = 4;

    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    /// <summary>Drags what the finger holds so that a drawn point of it comes to rest on <paramref name="target"/>.</summary>
    private void HoldDrawnPointOn(Func<Vector2> drawnPoint, SceneObject target)
    {
        Child.DragTo(Child.Finger + (Player.At(target) - drawnPoint()));
        Child.DragTo(Child.Finger + (Player.At(target) - drawnPoint()));
    }

    [Fact]
    public void The_dryer_held_with_its_nozzle_on_a_block_melts_it()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        SpriteRenderer dryer = _fridge.Dryer.SceneObject.RequireBehaviour<SpriteRenderer>();
        G12_Ice ice = _fridge.Ices[0];

        HoldDrawnPointOn(() => DrawnPart.LeftTip(dryer), ice.SceneObject);

        Child.WaitUntil(() => !ice.SceneObject.ActiveSelf, "the block under the nozzle to melt", Patience);
    }

    [Fact]
    public void The_rag_held_still_with_its_cloth_on_a_puddle_wipes_it_up()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        _fridge.MeltAllAndHandBack();
        _fridge.TakeRag();
        SpriteRenderer cloth = _fridge.Rag.SceneObject.GetBehaviourInChildren<SpriteRenderer>()!;

        foreach (G12_Item_WaterSpot water in _fridge.Water)
        {
            HoldDrawnPointOn(() => DrawnPart.Middle(cloth), water.SceneObject);
            Child.WaitUntil(() => !water.SceneObject.ActiveSelf, $"{water.SceneObject.Name} under the cloth to be wiped up", Patience);
        }
    }
}
