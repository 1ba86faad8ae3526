using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>
/// The whole game with the refrigerator, and the child's ways through it: open the fridge, melt
/// an ice, wipe a puddle, put a food away, hand a tool back, each done by the player's touches.
/// </summary>
public sealed class FridgeGame(ulong seed = 1) : MiniGameFixture<Game_Manager_1_2>(EScenaType._1_Game2_Refrigerator, seed)
{
    public G_01_Lapa Paw => Manager.m_lapa;

    public G12_Fen Dryer => Paw.m_items[0]._item.SceneObject.RequireBehaviour<G12_Fen>();

    public G12_Item_Rag Rag => Paw.m_items[1]._item.SceneObject.RequireBehaviour<G12_Item_Rag>();

    public G12_Ice[] Ices => Array.ConvertAll(Manager.ice_renders, r => r.SceneObject.RequireBehaviour<G12_Ice>());

    public G12_Item_WaterSpot[] Water => Array.ConvertAll(Manager.ice_waterSpots, w => w.RequireBehaviour<G12_Item_WaterSpot>());

    public G12_Item_Food[] Foods => Array.ConvertAll(Manager.m_foods, f => f.RequireBehaviour<G12_Item_Food>());

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    /// <summary>From the main menu straight into the refrigerator, as the chooser's slot does, until its finger shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Player.WaitUntil(() => Manager.m_HelpFinger1.SceneObject.ActiveInHierarchy, "the finger on the shut fridge");
    }

    /// <summary>Enters and taps the finger: the fridge opens and the paw sets off with the dryer.</summary>
    public void Open()
    {
        Enter();
        Player.TapHint(Manager.m_HelpFinger1);
    }

    /// <summary>Holds the dryer, once the paw has put it down.</summary>
    public void TakeDryer()
    {
        Player.WaitForDelivery(Dryer);
        Player.PickUp(Dryer);
    }

    /// <summary>Blows on one block with the dryer in the finger until it has melted.</summary>
    public void Melt(G12_Ice ice)
    {
        Player.Bring(Dryer.m_CleanPoint, Player.At(ice.SceneObject));
        Player.HoldUntil(() => !ice.SceneObject.ActiveSelf, $"{ice.SceneObject.Name} to melt");
    }

    /// <summary>Melts every block and hands the dryer back into the paw's open hand.</summary>
    public void MeltAllAndHandBack()
    {
        foreach (G12_Ice ice in Ices) Melt(ice);
        Player.DropInHand(Paw);
    }

    /// <summary>Holds the rag, once the paw has put it down.</summary>
    public void TakeRag()
    {
        Player.WaitForDelivery(Rag);
        Player.PickUp(Rag);
    }

    public void Wipe(G12_Item_WaterSpot water) =>
        Player.RubUntil(Rag.m_CleanPoint, Player.At(water.SceneObject), () => !water.SceneObject.ActiveSelf, $"{water.SceneObject.Name} to be wiped up");

    public void WipeAllAndHandBack()
    {
        foreach (G12_Item_WaterSpot water in Water) Wipe(water);
        Player.DropInHand(Paw);
    }

    /// <summary>Everything up to the foods: the ice melted, the water wiped, both tools handed back.</summary>
    public void CleanOut()
    {
        Open();
        TakeDryer();
        MeltAllAndHandBack();
        TakeRag();
        WipeAllAndHandBack();
    }

    /// <summary>The food that the paw has put down next, and the place shown for it.</summary>
    public (G12_Item_Food Food, G12_Food_Help Place) NextFood()
    {
        G12_Item_Food food = Player.WaitForAnyDelivery(Foods);
        return (food, PlaceOf(food.e_Food));
    }

    public G12_Food_Help PlaceOf(EHelpFood12 kind) => Array.Find(Manager.food_Helpers, p => p.e_Food == kind)!;

    /// <summary>Takes the food and drops it with its middle on <paramref name="where"/>.</summary>
    public void DropFood(G12_Item_Food food, Vector2 where)
    {
        Player.PickUp(food);
        Player.Bring(food.Transform, where);
        Player.Release();
    }

    /// <summary>Puts the next food the paw brings onto its own place.</summary>
    public G12_Item_Food PutAwayNext()
    {
        (G12_Item_Food food, G12_Food_Help place) = NextFood();
        DropFood(food, Player.At(place.SceneObject));
        return food;
    }

    public void PutAwayAll()
    {
        for (int i = 0; i < Foods.Length; i++) PutAwayNext();
    }
}
