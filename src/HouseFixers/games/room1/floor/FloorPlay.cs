using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// The child's ways through the floor, each done by the player's touches: break out the cracked
/// tiles with the jackhammer, smooth the floor with the putty trowel, lay the new tiles from the
/// panel. <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class FloorPlay(Player player, Game_Manager_1_1_Floor manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public Game_11_JackHammer Hammer => (Game_11_JackHammer)Paw.m_items[0]._item;

    public G_ItemBrush2 Trowel => (G_ItemBrush2)Paw.m_items[1]._item;

    public Game_11_Kafel[] Cracked => Array.ConvertAll(manager.m_Kafels, k => k.SceneObject.RequireBehaviour<Game_11_Kafel>());

    public void Repair()
    {
        BreakAll();
        Smooth();
        LayAll();
    }

    public void TakeHammer()
    {
        player.WaitForDelivery(Hammer);
        player.PickUp(Hammer);
    }

    /// <summary>Holds the jackhammer's chisel on the tile until nothing of the tile is left.</summary>
    public void Break(Game_11_Kafel tile)
    {
        player.Bring(Hammer.m_KickPoint, Player.At(tile.SceneObject));
        player.HoldUntil(() => tile.IsGone, $"{tile.SceneObject.Name} to be broken out");
    }

    /// <summary>Breaks every cracked tile, lets the jackhammer go and waits for the paw to take it.</summary>
    public void BreakAll()
    {
        TakeHammer();
        foreach (Game_11_Kafel tile in Cracked) Break(tile);
        player.Release();
        player.WaitUntil(() => !Hammer.SceneObject.ActiveSelf, "the paw gone with the jackhammer");
    }

    /// <summary>Smooths the bare floor with the trowel, a load at a time, and lets it go.</summary>
    public void Smooth()
    {
        player.WaitForDelivery(Trowel);
        player.PickUp(Trowel);
        BrushStrokes.Cover(player, Trowel, manager.m_PaintersKafels, () => manager.m_state == Game_Manager_1_1_Floor.EState.ShpaklyaOff);
        if (player.IsDown) player.Release();
    }

    public G2_HelpPolka PlaceOf(G4_Plitka tile) =>
        manager.SceneObject.GetBehavioursInChildren<G2_HelpPolka>().First(p => p.m_HelpCorner == tile.m_Helper);

    /// <summary>Takes the tile and drops it with its middle on <paramref name="where"/>.</summary>
    public void Drop(G4_Plitka tile, Vector2 where)
    {
        player.PickUp(tile);
        player.Bring(tile.Transform, where);
        player.Release();
    }

    /// <summary>Lays the next tile on the panel on its own place.</summary>
    public G4_Plitka LayNext()
    {
        G4_Plitka tile = player.WaitForAnyDelivery(manager.m_Plitki);
        Drop(tile, Player.At(PlaceOf(tile).SceneObject));
        return tile;
    }

    public void LayAll()
    {
        while (manager.m_JobCounter < Game_Manager_1_1_Floor.LastTile) LayNext();
    }
}
