using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Games.Room4.Pictures;

/// <summary>
/// The child's ways through the pictures, each done by the player's touches: the nail into the
/// hole, the hammer on the nail until it is in, the hammer into the paw's hand, the picture onto
/// the nail. <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class PicturesPlay(Player player, Game_Manager_45_Picture2 manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G221_Nail Nail => (G221_Nail)Paw.m_items[0]._item;

    public G45_Hammer Hammer => (G45_Hammer)Paw.m_items[1]._item;

    public G45_Picture Picture => (G45_Picture)Paw.m_items[2]._item;

    public void Repair()
    {
        SetNail();
        TakeHammer();
        BedMakingPlay.DriveHome(player, Hammer, Nail);
        player.DropInHand(Paw);
        HangPicture();
    }

    /// <summary>Takes the nail once the paw has put it down, and brings it to the hole, where it is set.</summary>
    public void SetNail()
    {
        player.WaitForDelivery(Nail);
        player.PickUp(Nail);
        player.Bring(Nail.Transform, PicturesScene.HoleAt);
        player.WaitUntil(() => Nail.IsSet, "the nail set in the hole", 1);
        player.Release();
    }

    /// <summary>Holds the hammer, once the paw has put it down.</summary>
    public void TakeHammer()
    {
        player.WaitForDelivery(Hammer);
        player.PickUp(Hammer);
    }

    /// <summary>Takes the picture once the paw has put it down and lets it go with its wire on the nail.</summary>
    public void HangPicture()
    {
        player.WaitForDelivery(Picture);
        player.PickUp(Picture);
        player.Bring(Picture.Transform, PicturesScene.HoleAt);
        player.Release();
    }
}
