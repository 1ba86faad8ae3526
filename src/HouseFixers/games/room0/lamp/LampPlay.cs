namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The child's ways through the ceiling lamp, each done by the player's touches: stop the
/// swinging lamp with a tap, unscrew the old bulb with swipes, put the new bulb in the socket and
/// screw it in. <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class LampPlay(Player player, Game_Manager_4_Lamp manager)
{
    private readonly BulbPlay _bulbs = new(player);

    public G_01_Lapa Paw => manager.m_lapa;

    public G4_LampBroken OldBulb => manager.m_BrokenLamp;

    public G4_NewLamp NewBulb => Paw.m_items[1]._item.SceneObject.RequireBehaviour<G4_NewLamp>();

    public C_Finger TapHint => manager.m_HelpFinger1.RequireBehaviour<C_Finger>();

    public SceneObject SwipeHint => manager.m_HelpFinger2;

    public Transform Socket => manager.Transform.Find("Lamp/Socket")!;

    /// <summary>The whole repair, from the screen clear of the fade.</summary>
    public void Repair()
    {
        WaitForTapHint();
        StopSwing();
        Unscrew();
        SeatNewBulb();
        ScrewIn();
    }

    public void WaitForTapHint() => player.WaitUntil(() => TapHint.SceneObject.ActiveInHierarchy, "the tap hint on the swinging lamp");

    /// <summary>Taps the hint: the lamp stops behind the dark change, and the old bulb can be turned.</summary>
    public void StopSwing()
    {
        player.TapHint(TapHint);
        player.WaitUntil(() => OldBulb.b_enabled, "the old bulb ready to be turned");
    }

    /// <summary>One sideways swipe across the bulb; leftwards is right to left.</summary>
    public void SwipeAcross(G4_Bulb bulb, bool leftwards) => _bulbs.SwipeAcross(bulb, leftwards);

    /// <summary>Swipes the old bulb out of its socket, three times right to left, until it is aside.</summary>
    public void Unscrew()
    {
        _bulbs.Turn(OldBulb);
        player.WaitUntil(() => manager.m_JobCounter == Game_Manager_4_Lamp.OldBulbOut, "the old bulb out and aside");
    }

    /// <summary>Takes the new bulb once the paw has put it down and drops it with its middle on the socket.</summary>
    public void SeatNewBulb() => _bulbs.Seat(NewBulb, Socket);

    /// <summary>Waits for the swipe hint and screws the new bulb home, three times left to right.</summary>
    public void ScrewIn()
    {
        player.WaitUntil(() => SwipeHint.ActiveInHierarchy, "the swipe hint for the new bulb");
        _bulbs.Turn(NewBulb);
    }
}
