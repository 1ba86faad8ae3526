namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The child's ways through the ceiling lamp, each done by the player's touches: stop the
/// swinging lamp with a tap, unscrew the old bulb with swipes, put the new bulb in the socket and
/// screw it in. <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class LampPlay(Player player, Game_Manager_4_Lamp manager)
{
    // A swipe across the bulb, from a little beside it on one side to a little beside it on the other.
    private const float SwipeReach = 0.9f;

    // Between two swipes a child's finger is lifted and brought back for a moment.
    private const double BetweenSwipes = 0.3;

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
    public void SwipeAcross(G4_Bulb bulb, bool leftwards)
    {
        Vector2 at = Player.At(bulb.SceneObject), side = new(leftwards ? SwipeReach : -SwipeReach, 0f);
        player.Swipe(at + side, at - side);
        player.Wait(BetweenSwipes);
    }

    /// <summary>Swipes the old bulb out of its socket, three times right to left, until it is aside.</summary>
    public void Unscrew()
    {
        for (int i = 0; i < OldBulb.i_need_spins; i++) SwipeAcross(OldBulb, leftwards: true);
        player.WaitUntil(() => manager.m_JobCounter == Game_Manager_4_Lamp.OldBulbOut, "the old bulb out and aside");
    }

    /// <summary>Takes the new bulb once the paw has put it down and drops it with its middle on the socket.</summary>
    public void SeatNewBulb()
    {
        player.WaitForDelivery(NewBulb);
        player.PickUp(NewBulb);
        player.Bring(NewBulb.Transform, Player.At(Socket));
        player.Release();
        player.WaitUntil(() => NewBulb.m_state == G4_NewLamp.EState.Spin, "the new bulb in the socket");
    }

    /// <summary>Waits for the swipe hint and screws the new bulb home, three times left to right.</summary>
    public void ScrewIn()
    {
        player.WaitUntil(() => SwipeHint.ActiveInHierarchy, "the swipe hint for the new bulb");
        for (int i = 0; i < NewBulb.i_need_spins; i++) SwipeAcross(NewBulb, leftwards: false);
    }
}
