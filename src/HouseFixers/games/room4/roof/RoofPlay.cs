using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Games.Room4.Roof;

/// <summary>
/// The child's ways through the roof, each done by the player's touches: throw a broken tile into
/// the basket, give a broken window to the paw, put a new tile or window into its place.
/// <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class RoofPlay(Player player, Game_4_1_Root manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G14_Korzina Basket => manager.m_Korzina;

    public G41_Plitka_Broken[] BrokenTiles => Array.ConvertAll(manager.m_Plitka_Brocken, t => t.SceneObject.RequireBehaviour<G41_Plitka_Broken>());

    public G13_Door_Brocken LeftWindow => (G13_Door_Brocken)manager.m_Windows_Broken[0];

    public G13_Door_Brocken RightWindow => (G13_Door_Brocken)manager.m_Windows_Broken[1];

    /// <summary>The new tiles and windows, in the order the paw brings them.</summary>
    public G13_Door_New[] NewPieces
    {
        get
        {
            var found = new List<G13_Door_New>();
            foreach (G01Item entry in Paw.m_items)
            {
                if (entry._item is G13_Door_New piece) found.Add(piece);
            }
            return [.. found];
        }
    }

    /// <summary>The basket is down on the roof, out of the paw's hand, and takes what is thrown in.</summary>
    public bool BasketReady => Basket.SceneObject.ActiveInHierarchy && Basket.m_col is { IsLive: true } && Basket.Transform.Parent != Paw.m_Items_Point;

    /// <summary>From the broken roof to the roof whole again, with new tiles and windows.</summary>
    public void Repair()
    {
        ThrowAllAway();
        GiveBothWindows();
        PutInAll();
    }

    /// <summary>Drops a broken tile into the basket and waits for it to land there.</summary>
    public void ThrowAway(G41_Plitka_Broken tile)
    {
        player.WaitUntil(() => BasketReady && Player.LiesReady(tile), $"{tile.SceneObject.Name} and the basket");
        player.PickUp(tile);
        player.Bring(tile.Transform, Player.At(Basket.SceneObject) + BasketRig.Inside);
        player.Release();
        player.WaitUntil(() => tile.Transform.Parent == Basket.Transform, $"{tile.SceneObject.Name} in the basket");
    }

    public void ThrowAllAway()
    {
        foreach (G41_Plitka_Broken tile in BrokenTiles) ThrowAway(tile);
    }

    /// <summary>Takes a broken window, which calls the paw, and puts it into the paw's open hand; waits until the paw has gone with it.</summary>
    public void GiveToPaw(G13_Door_Brocken window)
    {
        player.WaitUntil(() => Player.LiesReady(window), $"{window.SceneObject.Name} to be takeable");
        player.PickUp(window);
        player.DropInHand(Paw);
        player.WaitUntil(() => !window.SceneObject.ActiveSelf && Paw.IsAway, $"the paw gone with {window.SceneObject.Name}");
    }

    public void GiveBothWindows()
    {
        GiveToPaw(LeftWindow);
        GiveToPaw(RightWindow);
    }

    /// <summary>A free place, shown, for a piece of this kind.</summary>
    public SceneObject? PlaceFor(G13_Door_New piece)
    {
        SceneObject[] places = piece.m_Helper == EHelp1.Middle ? manager.m_PlitkaNewHelpers : manager.m_WindowsNewHelpers;
        return Array.Find(places, p => p.ActiveSelf && p.RequireBehaviour<G2_HelpPolka>().m_HelpCorner == piece.m_Helper);
    }

    /// <summary>Puts the next new piece the paw brings into a place of its kind.</summary>
    public G13_Door_New PutInNext()
    {
        G13_Door_New piece = player.WaitForAnyDelivery(NewPieces);
        player.WaitUntil(() => PlaceFor(piece) != null, $"a place for {piece.SceneObject.Name}");
        player.PickUp(piece);
        player.Bring(piece.Transform, Player.At(PlaceFor(piece)!));
        player.Release();
        return piece;
    }

    /// <summary>Puts in whatever the paw still brings.</summary>
    public void PutInAll()
    {
        while (manager.m_JobCounter <= Game_4_1_Root.LastNewWindow) PutInNext();
    }
}
