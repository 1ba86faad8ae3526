using HouseFixers.Games.Room0.Lamp;

namespace HouseFixers.Tests.Lamp;

/// <summary>
/// The whole game with the ceiling lamp, and the child's ways through it: stop the swinging
/// lamp with a tap, unscrew the old bulb with swipes, put the new bulb in the socket and screw
/// it in, each done by the player's touches.
/// </summary>
public sealed class LampGame(ulong seed = 1) : MiniGameFixture<Game_Manager_4_Lamp>(EScenaType._0_Game4_Lamp, seed)
{
    // A swipe across the bulb, from a little beside it on one side to a little beside it on the other.
    private const float SwipeReach = 0.9f;

    // Between two swipes a child's finger is lifted and brought back for a moment.
    private const double BetweenSwipes = 0.3;

    public G_01_Lapa Paw => Manager.m_lapa;

    public G4_LampBroken OldBulb => Manager.m_BrokenLamp;

    public G4_NewLamp NewBulb => Paw.m_items[1]._item.SceneObject.RequireBehaviour<G4_NewLamp>();

    public C_Finger TapHint => Manager.m_HelpFinger1.RequireBehaviour<C_Finger>();

    public SceneObject SwipeHint => Manager.m_HelpFinger2;

    public Transform Socket => Group.Transform.Find("Lamp/Socket")!;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>From the main menu straight into the lamp, until the tap hint shows on the swinging lamp.</summary>
    public override void Enter()
    {
        base.Enter();
        WaitForTapHint();
    }

    public void WaitForTapHint() => Player.WaitUntil(() => TapHint.SceneObject.ActiveInHierarchy, "the tap hint on the swinging lamp");

    /// <summary>Taps the hint: the lamp stops behind the dark change, and the old bulb can be turned.</summary>
    public void StopSwing()
    {
        Player.TapHint(TapHint);
        Player.WaitUntil(() => OldBulb.b_enabled, "the old bulb ready to be turned");
    }

    /// <summary>One sideways swipe across the bulb; leftwards is right to left.</summary>
    public void SwipeAcross(G4_Bulb bulb, bool leftwards)
    {
        Vector2 at = Player.At(bulb.SceneObject), side = new(leftwards ? SwipeReach : -SwipeReach, 0f);
        Player.Swipe(at + side, at - side);
        Player.Wait(BetweenSwipes);
    }

    /// <summary>Swipes the old bulb out of its socket, three times right to left, until it is aside.</summary>
    public void Unscrew()
    {
        for (int i = 0; i < OldBulb.i_need_spins; i++) SwipeAcross(OldBulb, leftwards: true);
        Player.WaitUntil(() => Manager.m_JobCounter == Game_Manager_4_Lamp.OldBulbOut, "the old bulb out and aside");
    }

    /// <summary>Takes the new bulb once the paw has put it down and drops it with its middle on the socket.</summary>
    public void SeatNewBulb()
    {
        Player.WaitForDelivery(NewBulb);
        Player.PickUp(NewBulb);
        Player.Bring(NewBulb.Transform, Player.At(Socket));
        Player.Release();
        Player.WaitUntil(() => NewBulb.m_state == G4_NewLamp.EState.Spin, "the new bulb in the socket");
    }

    /// <summary>Waits for the swipe hint and screws the new bulb home, three times left to right.</summary>
    public void ScrewIn()
    {
        Player.WaitUntil(() => SwipeHint.ActiveInHierarchy, "the swipe hint for the new bulb");
        for (int i = 0; i < NewBulb.i_need_spins; i++) SwipeAcross(NewBulb, leftwards: false);
    }

    /// <summary>The whole repair, from the tap hint on.</summary>
    public void Repair()
    {
        StopSwing();
        Unscrew();
        SeatNewBulb();
        ScrewIn();
    }

    /// <summary>Taps the back button and waits until the chooser takes touches.</summary>
    public void LeaveByBack()
    {
        if (Player.IsDown) Player.Release();
        Player.TapButton(Game.Manager.m_Back_Button);
        Player.WaitUntil(() => OnChooser, "the chooser");
    }

    /// <summary>A flick: finger down, across and up within three frames.</summary>
    public void Flick(Vector2 from, Vector2 to)
    {
        Driver.Press(from);
        Driver.Step();
        Driver.MoveTo(to);
        Driver.Step();
        Driver.Release();
        Driver.Step();
    }
}
