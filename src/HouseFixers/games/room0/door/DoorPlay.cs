namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The child's ways through the door, each done by the player's touches: on the first visit,
/// take the hammer, knock every piece of the old door off and hand the hammer back; on the
/// second, take the new door and hang it in the frame. <see cref="Repair"/> plays whichever
/// visit is on, as its playthrough and --autoplay do.
/// </summary>
public sealed class DoorPlay(Player player, Game_Manager_0_3_Door manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G3_Hammer Hammer => Paw.m_items[0]._item.SceneObject.RequireBehaviour<G3_Hammer>();

    public G3_DoorComplited NewDoor => Paw.m_items[1]._item.SceneObject.RequireBehaviour<G3_DoorComplited>();

    public G3_Door OldDoor => manager.m_Old_Door.RequireBehaviour<G3_Door>();

    public Transform HangingPlace => manager.m_NewDoor_Helper.Transform.Find("Place")!;

    /// <summary>The visit on view, from the screen clear of the fade.</summary>
    public void Repair()
    {
        if (manager.m_Old_Door.ActiveSelf) KnockApart();
        else HangNewDoor();
    }

    /// <summary>The first visit: the hammer taken, the whole old door knocked off, the hammer in the paw's hand.</summary>
    public void KnockApart()
    {
        TakeHammer();
        while (NextPiece() is { } piece) Strike(piece);
        player.DropInHand(Paw);
    }

    public void TakeHammer()
    {
        player.WaitForDelivery(Hammer);
        player.PickUp(Hammer);
    }

    /// <summary>Holds the hammer's head on the piece until it breaks off.</summary>
    public void Strike(G3_DoorPieces piece)
    {
        player.Bring(Hammer.m_KickPoint, Player.At(piece.SceneObject));
        player.HoldUntil(() => !piece.SceneObject.ActiveSelf, $"{piece.SceneObject.Name} to break off");
    }

    /// <summary>The piece of the old door on view that is still whole, if any.</summary>
    public G3_DoorPieces? NextPiece()
    {
        foreach (G3_DoorPieces piece in OldDoor.m_Door_Pieces)
        {
            if (piece.SceneObject.ActiveInHierarchy) return piece;
        }
        return null;
    }

    /// <summary>The second visit: the new door taken from the paw and dropped in the frame.</summary>
    public void HangNewDoor()
    {
        player.WaitForDelivery(NewDoor);
        player.PickUp(NewDoor);
        player.Bring(NewDoor.Transform, Player.At(HangingPlace));
        player.Release();
    }
}
