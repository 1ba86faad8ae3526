using HouseFixers.Games.Room0.Lamp;

namespace HouseFixers.Tests.Lamp;

/// <summary>
/// The whole game with the ceiling lamp, and the child's ways through it (the game's own
/// <see cref="LampPlay"/>): stop the swinging lamp with a tap, unscrew the old bulb with swipes,
/// put the new bulb in the socket and screw it in.
/// </summary>
public sealed class LampGame(ulong seed = 1) : MiniGameFixture<Game_Manager_4_Lamp>(EScenaType._0_Game4_Lamp, seed)
{
    /// <summary>The child's ways through the lamp, as the game itself plays them.</summary>
    public LampPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G4_LampBroken OldBulb => Ways.OldBulb;

    public G4_NewLamp NewBulb => Ways.NewBulb;

    public C_Finger TapHint => Ways.TapHint;

    public SceneObject SwipeHint => Ways.SwipeHint;

    public Transform Socket => Ways.Socket;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>From the main menu straight into the lamp, until the tap hint shows on the swinging lamp.</summary>
    public override void Enter()
    {
        base.Enter();
        WaitForTapHint();
    }

    public void WaitForTapHint() => Ways.WaitForTapHint();

    public void StopSwing() => Ways.StopSwing();

    public void SwipeAcross(G4_Bulb bulb, bool leftwards) => Ways.SwipeAcross(bulb, leftwards);

    public void Unscrew() => Ways.Unscrew();

    public void SeatNewBulb() => Ways.SeatNewBulb();

    public void ScrewIn() => Ways.ScrewIn();

    public void Repair() => Ways.Repair();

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
