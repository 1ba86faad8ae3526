namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The child's ways through bed making, each done by the player's touches: take the ropes' grip
/// and pull a rail down until it locks in, set a nail on a cross, hold the hammer on a nail until
/// it is home. <see cref="Repair"/> is the whole half, played by the bed's playthrough and by
/// --autoplay once the cutting has led here.
/// </summary>
public sealed class BedMakingPlay(Player player, GameManager_2_21_BedMaking manager)
{
    public G221_Ropes Ropes => manager.m_ropes;

    public SceneObject Grip => Ropes.Transform.Find("Grip")!.SceneObject;

    public G221_Karkas[] Rails => Array.ConvertAll(manager.m_parts, p => p.RequireBehaviour<G221_Karkas>());

    public G221_Nail[] Nails => [.. manager.m_lapa.m_items.Take(BedMakingScene.NailPlaces.Length).Select(i => (G221_Nail)i._item)];

    public G221_Hammer Hammer => manager.m_Hammer;

    /// <summary>Both rails in, a nail on each cross, every nail hammered home and the hammer let go for the paw.</summary>
    public void Repair()
    {
        for (int i = 0; i < Rails.Length; i++) PullIn(i);
        for (int i = 0; i < Nails.Length; i++) SetNail(Nails[i], BedMakingScene.NailPlaces[i]);
        TakeHammer();
        foreach (G221_Nail nail in Nails) DriveHome(player, Hammer, nail);
        player.Release();
    }

    /// <summary>Waits until the ropes hang ready, then puts the finger on their grip.</summary>
    public void TakeGrip()
    {
        player.WaitUntil(() => Ropes.m_Enable, "the ropes hanging ready");
        player.Press(Player.At(Grip));
    }

    /// <summary>Pulls the ropes down, holding on, until the rail on them locks in, then lets go.</summary>
    public void PullIn(int rail)
    {
        TakeGrip();
        player.DragTo(new Vector2(player.Finger.X, BedMakingScene.RailHeights[rail] + BedMakingScene.GripFromHang.Y - 0.4f));
        player.HoldUntil(() => manager.m_JobCounter > rail, $"rail {rail + 1} to lock in");
        player.Release();
    }

    /// <summary>Takes the nail the paw has put down and brings it onto a place, where it is set.</summary>
    public void SetNail(G221_Nail nail, Vector2 place)
    {
        player.WaitForDelivery(nail);
        player.PickUp(nail);
        player.Bring(nail.Transform, place);
        player.WaitUntil(() => nail.IsSet, $"{nail.SceneObject.Name} to be set", 1);
        player.Release();
    }

    /// <summary>Holds the hammer, once the paw has put it down.</summary>
    public void TakeHammer()
    {
        player.WaitForDelivery(Hammer);
        player.PickUp(Hammer);
    }

    /// <summary>With a hammer in the finger, holds its face on the nail's head until the nail is home.</summary>
    public static void DriveHome(Player player, NailHammer hammer, G221_Nail nail)
    {
        player.Bring(hammer.m_KickPoint, Player.At(nail.SceneObject));
        player.HoldUntil(() => nail.m_WorkSmall.ActiveSelf, $"{nail.SceneObject.Name} to be driven home");
    }
}
