using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Window;

/// <summary>
/// The child's ways through the window, each done by the player's touches: touch a hinge loop
/// with the power screwdriver, turn the side's screws out, hand the screwdriver and the old side
/// to the paw, for both sides; then set each new side in, drop its four screws into the holes and
/// turn them home. <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class WindowPlay(Player player, GameManager_3_2_Window manager)
{
    // The finger goes round the arrows this far from their middle.
    private const float CircleRadius = 0.85f;

    public G_01_Lapa Paw => manager.m_lapa;

    public G_32_Shurupovert PowerScrewdriver => Item<G_32_Shurupovert>(0);

    public G13_Door_New NewSide(bool left) => Item<G13_Door_New>(left ? 3 : 9);

    public G2_Otvertka Screwdriver => Item<G2_Otvertka>(8);

    public G2_Arrows Arrows => PowerScrewdriver.m_ArrowsTouch;

    public Game_32_Popup_Panel_game Panel => manager.m_PanelPopup;

    public G13_Door_Brocken OldSide(bool left) => left ? manager.m_SideLeft_Col2d : manager.m_SideRight_Col2d;

    /// <summary>The old screws of a side, in the close-up.</summary>
    public G_32_Shurup[] OldScrews(bool left) => left ? manager.m_Shurups[..WindowLayout.OldScrews.Length] : manager.m_Shurups[WindowLayout.OldScrews.Length..];

    /// <summary>The four new screws of a side.</summary>
    public G2_Shurup[] NewScrews(bool left) => Array.ConvertAll(left ? manager.tr_Left_ShurupsInserted : manager.tr_Right_ShurupsInserted, t => t.SceneObject.RequireBehaviour<G2_Shurup>());

    /// <summary>A hinge loop of the old side, where the power screwdriver's bit goes.</summary>
    public SceneObject Loop(bool left, int hinge) =>
        OldSide(left).SceneObject.Transform.Children.Select(c => c.SceneObject).Where(o => o.GetBehaviour<G2_HelpPolka>() != null).ElementAt(hinge);

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>Waits until the paw has put the power screwdriver down and the hint shows where it goes.</summary>
    public void WaitForThePowerScrewdriver()
    {
        player.WaitForDelivery(PowerScrewdriver);
        player.WaitUntil(() => manager.m_HelpFinger1.ActiveInHierarchy, "the loops' hint");
    }

    /// <summary>Takes the power screwdriver to a hinge loop of the side, and waits for its close-up to have grown.</summary>
    public void ChooseSide(bool left, int hinge = 0)
    {
        player.Take(PowerScrewdriver);
        player.Bring(PowerScrewdriver.m_Point_Loop, Player.At(Loop(left, hinge)));
        player.Release();
        player.WaitUntil(() => Panel.SceneObject.ActiveInHierarchy && Panel.m_TimeScale.currentScale == 1f, "the close-up open");
    }

    /// <summary>Takes the power screwdriver onto the screw and circles the arrows until the screw is out.</summary>
    public void TurnOut(G_32_Shurup screw)
    {
        int jobs = manager.m_JobCounter;
        player.Take(PowerScrewdriver);
        player.Bring(PowerScrewdriver.m_Point_Shurup, Player.At(screw.SceneObject));
        player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        CircleArrows(() => manager.m_JobCounter > jobs, $"{screw.SceneObject.Name} turned out");
        player.Release();
    }

    /// <summary>The finger, down, goes round the arrows the way they point until the game reacts.</summary>
    public void CircleArrows(Func<bool> reacted, string what) =>
        player.CircleUntil(Player.At(Arrows.SceneObject), CircleRadius, Arrows.f_rot_speed < 0f, reacted, what);

    /// <summary>Both screws of the side out, and the power screwdriver gone with the paw.</summary>
    public void ScrewsOut(bool left)
    {
        foreach (G_32_Shurup screw in OldScrews(left)) TurnOut(screw);
        player.WaitUntil(() => !PowerScrewdriver.SceneObject.ActiveInHierarchy, "the paw gone with the power screwdriver");
    }

    /// <summary>Waits for the paw to come for the loose side, and drags the side into its open hand.</summary>
    public void HandOverSide(bool left)
    {
        G13_Door_Brocken side = OldSide(left);
        player.WaitUntil(() => Player.LiesReady(side), "the old side to be taken");
        player.WaitForOpenHand(Paw);
        player.Take(side);
        player.DropInHand(Paw);
        player.WaitUntil(() => !side.SceneObject.ActiveInHierarchy, "the paw gone with the old side");
    }

    /// <summary>An old side off, from the loop to the paw.</summary>
    public void TakeOff(bool left)
    {
        ChooseSide(left);
        ScrewsOut(left);
        HandOverSide(left);
    }

    /// <summary>Takes the new side and drops it on its outline.</summary>
    public void SetSide(bool left)
    {
        G13_Door_New side = NewSide(left);
        player.Take(side);
        G2_HelpPolka place = Array.Find(manager.m_SidePlaces, p => p.m_HelpCorner == side.m_Helper)!;
        player.Bring(side.Transform, Player.At(place.SceneObject));
        player.Release();
        player.WaitUntil(() => !place.SceneObject.ActiveSelf, $"{side.SceneObject.Name} in its place");
    }

    /// <summary>Each screw the paw brings, into a free hole of the close-up.</summary>
    public void PutScrewsIn(bool left)
    {
        G2_Shurup[] screws = NewScrews(left);
        for (int i = 0; i < screws.Length; i++)
        {
            G2_Shurup screw = player.WaitForAnyDelivery([.. screws.Where(s => s.m_state == G2_Shurup.EState.none)]);
            player.Take(screw);
            G2_Hole hole = Array.Find(manager.m_HelpHoles, h => h.SceneObject.ActiveInHierarchy && h.m_state == G2_Hole.EState.ShurupPutIn)
                ?? throw new InvalidOperationException("no hole is free");
            player.Bring(screw.Transform, Player.At(hole.SceneObject));
            player.WaitUntil(() => screw.m_state == G2_Shurup.EState.Complited, $"{screw.SceneObject.Name} in its hole");
            player.Release();
        }
    }

    /// <summary>The screwdriver onto each screw standing in a hole, the arrows circled until it is home.</summary>
    public void TurnScrewsHome(bool left)
    {
        int inHole = manager.World.Layers.NameToLayer(G2_Shurup.InHoleLayer);
        G2_Shurup[] screws = NewScrews(left);
        for (int i = 0; i < screws.Length; i++)
        {
            player.WaitUntil(() => Array.Exists(screws, s => s.SceneObject.Layer == inHole && s.m_col!.IsLive), "a screw standing in its hole");
            G2_Shurup screw = Array.Find(screws, s => s.SceneObject.Layer == inHole)!;
            player.Take(Screwdriver);
            player.Bring(Screwdriver.m_Point, Player.At(screw.SceneObject));
            player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the arrows");
            CircleArrows(() => Screwdriver.m_state != G2_Otvertka.EState.ScrewDriver, $"{screw.SceneObject.Name} turned home");
            player.Release();
        }
    }

    /// <summary>A new side in, from the paw's delivery to its last screw home.</summary>
    public void PutOn(bool left)
    {
        SetSide(left);
        PutScrewsIn(left);
        TurnScrewsHome(left);
    }

    /// <summary>The whole repair, from the window clear of the fade to the last screw home.</summary>
    public void Repair()
    {
        WaitForThePowerScrewdriver();
        TakeOff(true);
        TakeOff(false);
        PutOn(true);
        PutOn(false);
    }
}
