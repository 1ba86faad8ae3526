using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// The child's ways through the sofa, each done by the player's touches: hand the torn cushion
/// and the board to the paw, join the springs, put the board back and the new cushion on it,
/// lay and sew the patches, vacuum the dust. <see cref="Repair"/> is the whole repair, played by
/// its playthrough and by --autoplay.
/// </summary>
public sealed class SofaPlay(Player player, GameManager_3_4_Divan manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G34_Pillow_Broken TornCushion => manager.m_OnOff_Objects[0];

    public G34_Pillow_Broken Board => manager.m_OnOff_Objects[1];

    public G34_Pillow_Solid NewCushion => Item<G34_Pillow_Solid>(2);

    public G34_Patch[] Patches => [Item<G34_Patch>(3), Item<G34_Patch>(5), Item<G34_Patch>(7)];

    public G34_Niddle Needle => Item<G34_Niddle>(4);

    public G34_VacuumCleaner Vacuum => Item<G34_VacuumCleaner>(9);

    public G33_Dust_Spot[] Dust => Array.ConvertAll(manager.m_Dust_Scale, s => s.SceneObject.RequireBehaviour<G33_Dust_Spot>());

    /// <summary>The springs' halves, row by row: left, then right.</summary>
    public (G34_Spring Left, G34_Spring Right)[] Springs => SpringJoins.Pairs(manager.m_PanelPopup.SceneObject);

    /// <summary>The hole that the patch belongs on.</summary>
    public SceneObject HoleOf(G34_Patch patch) =>
        manager.Transform.Find("Holes")!.Children.Select(c => c.SceneObject).Single(h => h.RequireBehaviour<G2_HelpPolka>().m_HelpCorner == patch.m_HelpCorner);

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>Waits until the torn cushion may be given away: its hint shows.</summary>
    public void WaitForTheCushion() => player.WaitUntil(() => manager.m_HelpFinger1.ActiveInHierarchy, "the torn cushion's hint");

    /// <summary>Takes the cushion or the board; the paw comes, and it goes into the paw's hand and away.</summary>
    public void HandOver(G34_Pillow_Broken item)
    {
        player.WaitUntil(() => Player.LiesReady(item), $"{item.SceneObject.Name} to be taken");
        player.PickUp(item);
        player.DropInHand(Paw);
        player.WaitUntil(() => !item.SceneObject.ActiveInHierarchy, $"the paw gone with {item.SceneObject.Name}");
    }

    /// <summary>Puts a finger on the left half of each spring and draws it across to the right half.</summary>
    public void JoinSprings()
    {
        player.WaitUntil(() => manager.m_HelpFinger2.ActiveInHierarchy, "the springs' close-up");
        foreach ((G34_Spring left, G34_Spring right) in Springs) Join(left, right);
    }

    public void Join(G34_Spring from, G34_Spring to) => SpringJoins.Join(player, from, to);

    /// <summary>Brings the item over its place on the seat: it goes on by itself.</summary>
    public void PutOnSeat(G_Following_Item item)
    {
        player.WaitForDelivery(item);
        player.PickUp(item);
        player.Bring(item.Transform, Player.At(manager.m_OnOff_helper));
        player.Release();
    }

    /// <summary>Lays the patch on its own hole, then touches it with the needle, which sews it; the paw takes the needle.</summary>
    public void PatchAndSew(G34_Patch patch)
    {
        player.WaitForDelivery(patch);
        player.PickUp(patch);
        player.Bring(patch.Transform, Player.At(HoleOf(patch)));
        player.Release();
        player.WaitForDelivery(Needle);
        player.PickUp(Needle);
        player.Bring(Needle.m_NiddlePoint, Player.At(patch.SceneObject));
        player.Release();
        player.WaitUntil(() => patch.m_state == G34_Patch.EState.Scewed, $"{patch.SceneObject.Name} to be sewn");
        player.WaitUntil(() => !Needle.SceneObject.ActiveInHierarchy, "the paw gone with the needle");
    }

    public void VacuumUp(G33_Dust_Spot spot)
    {
        player.Bring(Vacuum.m_CleanPoint, Player.At(spot.SceneObject));
        player.HoldUntil(() => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} to be vacuumed");
    }

    public void VacuumAll()
    {
        player.WaitForDelivery(Vacuum);
        player.PickUp(Vacuum);
        foreach (G33_Dust_Spot spot in Dust) VacuumUp(spot);
        player.Release();
    }

    /// <summary>The whole repair, from the sofa clear of the fade to the dust vacuumed.</summary>
    public void Repair()
    {
        WaitForTheCushion();
        HandOver(TornCushion);
        HandOver(Board);
        JoinSprings();
        PutOnSeat(Board);
        PutOnSeat(NewCushion);
        foreach (G34_Patch patch in Patches) PatchAndSew(patch);
        VacuumAll();
    }
}
