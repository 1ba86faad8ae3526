using HouseFixers.Games.Room0.Lamp;
using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room4.LampWiring;

/// <summary>
/// The child's ways through the lamp and wiring, each done by the player's touches: swipe the old
/// bulb out, put the new bulb in the socket and swipe it home, put the shade on, tap the switch
/// and join the four wires. <see cref="Repair"/> is the whole repair, played by its playthrough
/// and by --autoplay.
/// </summary>
public sealed class LampWiringPlay(Player player, Game_4_2_Lamp manager)
{
    private readonly BulbPlay _bulbs = new(player);

    public G_01_Lapa Paw => manager.m_lapa;

    public G4_LampBroken OldBulb => manager.m_BrokenLamp;

    public G4_NewLamp NewBulb => Item<G4_NewLamp>(1);

    public G33_GrillNew Shade => Item<G33_GrillNew>(2);

    public SceneObject SwipeHint => manager.m_HelpFinger1;

    public Transform Socket => manager.Transform.Find("Lamp/Socket")!;

    public ButtonBase Switch => manager.Transform.Find("Switch")!.SceneObject.RequireBehaviour<ButtonBase>();

    /// <summary>The wires' halves, row by row: left, then right.</summary>
    public (G34_Spring Left, G34_Spring Right)[] Wires => SpringJoins.Pairs(manager.m_PanelPopup.SceneObject);

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>The whole repair, from the attic clear of the fade.</summary>
    public void Repair()
    {
        Unscrew();
        SeatNewBulb();
        ScrewIn();
        PutOnShade();
        TapSwitch();
        JoinWires();
    }

    /// <summary>One sideways swipe across the bulb; leftwards is right to left.</summary>
    public void SwipeAcross(G4_Bulb bulb, bool leftwards) => _bulbs.SwipeAcross(bulb, leftwards);

    /// <summary>Waits until the old bulb may be turned, then swipes it out until it is aside.</summary>
    public void Unscrew()
    {
        player.WaitUntil(() => OldBulb.b_enabled, "the old bulb ready to be turned");
        _bulbs.Turn(OldBulb);
        player.WaitUntil(() => manager.m_JobCounter == Game_4_2_Lamp.OldBulbOut, "the old bulb out and aside");
    }

    public void SeatNewBulb() => _bulbs.Seat(NewBulb, Socket);

    /// <summary>Waits for the swipe hint and screws the new bulb home.</summary>
    public void ScrewIn()
    {
        player.WaitUntil(() => SwipeHint.ActiveInHierarchy, "the swipe hint for the new bulb");
        _bulbs.Turn(NewBulb);
        player.WaitUntil(() => manager.m_JobCounter == Game_4_2_Lamp.NewBulbHome, "the new bulb home");
    }

    /// <summary>Takes the shade once the paw has put it down and drops it on its outline over the socket.</summary>
    public void PutOnShade()
    {
        player.WaitForDelivery(Shade);
        player.PickUp(Shade);
        player.Bring(Shade.Transform, Player.At(Shade.m_Place));
        player.Release();
        player.WaitUntil(() => Shade.b_placed, "the shade on");
    }

    /// <summary>Waits for the switch's hint and taps the switch: the junction box opens.</summary>
    public void TapSwitch()
    {
        player.WaitUntil(() => manager.m_HelpFinger2_Switch.ActiveInHierarchy, "the switch's hint");
        player.TapButton(Switch);
    }

    /// <summary>Waits for the wiring's hint and draws each wire's left half across to its right half.</summary>
    public void JoinWires()
    {
        player.WaitUntil(() => manager.m_HelpFinger3_Wires.ActiveInHierarchy, "the wiring's hint");
        foreach ((G34_Spring left, G34_Spring right) in Wires) SpringJoins.Join(player, left, right);
    }
}
