using HouseFixers.Games.Room4.LampWiring;

namespace HouseFixers.Tests.LampWiring;

/// <summary>
/// The whole game with the attic's lamp and wiring, and the child's ways through it (the game's
/// own <see cref="LampWiringPlay"/>): the old bulb out, the new one in and home, the shade on,
/// the switch tapped and the four wires joined.
/// </summary>
public sealed class LampWiringGame(ulong seed = 1) : MiniGameFixture<Game_4_2_Lamp>(EScenaType._4_Game2_Lamp, seed)
{
    /// <summary>The child's ways through the lamp and wiring, as the game itself plays them.</summary>
    public LampWiringPlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>The room is lit: its picture shows as drawn.</summary>
    public bool Lit => Manager.m_BackGroung_Render.Color == Color.White;

    /// <summary>From the main menu into the lamp, until the old bulb can be turned.</summary>
    public void UpToTheOldBulb()
    {
        Enter();
        Player.WaitUntil(() => Ways.OldBulb.b_enabled, "the old bulb ready to be turned");
    }

    /// <summary>From the main menu into the lamp, until the shade is on and the switch waits.</summary>
    public void UpToTheSwitch()
    {
        Enter();
        Ways.Unscrew();
        Ways.SeatNewBulb();
        Ways.ScrewIn();
        Ways.PutOnShade();
    }
}
