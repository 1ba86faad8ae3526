namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// The child's ways through the refrigerator, each done by the player's touches: open the
/// fridge, melt an ice, wipe a puddle, put a food away, hand a tool back. <see cref="Repair"/>
/// is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class RefrigeratorPlay(Player player, Game_Manager_1_2 manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G12_Fen Dryer => Paw.m_items[0]._item.SceneObject.RequireBehaviour<G12_Fen>();

    public G12_Item_Rag Rag => Paw.m_items[1]._item.SceneObject.RequireBehaviour<G12_Item_Rag>();

    public G12_Ice[] Ices => Array.ConvertAll(manager.ice_renders, r => r.SceneObject.RequireBehaviour<G12_Ice>());

    public G12_Item_WaterSpot[] Water => Array.ConvertAll(manager.ice_waterSpots, w => w.RequireBehaviour<G12_Item_WaterSpot>());

    public G12_Item_Food[] Foods => Array.ConvertAll(manager.m_foods, f => f.RequireBehaviour<G12_Item_Food>());

    /// <summary>From the shut fridge to the shut fridge with everything in its place.</summary>
    public void Repair()
    {
        player.TapHint(manager.m_HelpFinger1);
        TakeDryer();
        MeltAllAndHandBack();
        TakeRag();
        WipeAllAndHandBack();
        PutAwayAll();
        player.TapHint(manager.m_HelpFinger1);
    }

    /// <summary>Holds the dryer, once the paw has put it down.</summary>
    public void TakeDryer()
    {
        player.WaitForDelivery(Dryer);
        player.PickUp(Dryer);
    }

    /// <summary>Blows on one block with the dryer in the finger until it has melted.</summary>
    public void Melt(G12_Ice ice)
    {
        player.Bring(Dryer.m_CleanPoint, Player.At(ice.SceneObject));
        player.HoldUntil(() => !ice.SceneObject.ActiveSelf, $"{ice.SceneObject.Name} to melt");
    }

    /// <summary>Melts every block and hands the dryer back into the paw's open hand.</summary>
    public void MeltAllAndHandBack()
    {
        foreach (G12_Ice ice in Ices) Melt(ice);
        player.DropInHand(Paw);
    }

    /// <summary>Holds the rag, once the paw has put it down.</summary>
    public void TakeRag()
    {
        player.WaitForDelivery(Rag);
        player.PickUp(Rag);
    }

    public void Wipe(G12_Item_WaterSpot water) =>
        player.RubUntil(Rag.m_CleanPoint, Player.At(water.SceneObject), () => !water.SceneObject.ActiveSelf, $"{water.SceneObject.Name} to be wiped up");

    public void WipeAllAndHandBack()
    {
        foreach (G12_Item_WaterSpot water in Water) Wipe(water);
        player.DropInHand(Paw);
    }

    /// <summary>The food that the paw has put down next, and the place shown for it.</summary>
    public (G12_Item_Food Food, G12_Food_Help Place) NextFood()
    {
        G12_Item_Food food = player.WaitForAnyDelivery(Foods);
        return (food, PlaceOf(food.e_Food));
    }

    public G12_Food_Help PlaceOf(EHelpFood12 kind) => Array.Find(manager.food_Helpers, p => p.e_Food == kind)!;

    /// <summary>Takes the food and drops it with its middle on <paramref name="where"/>.</summary>
    public void DropFood(G12_Item_Food food, Vector2 where)
    {
        player.PickUp(food);
        player.Bring(food.Transform, where);
        player.Release();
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
