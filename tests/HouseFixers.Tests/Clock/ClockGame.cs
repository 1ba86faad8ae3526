using HouseFixers.Games.Room4.Clock;

namespace HouseFixers.Tests.Clock;

/// <summary>
/// The whole game with the clock, and the child's ways through it (the game's own
/// <see cref="ClockPlay"/>): the screws out, the glass and the broken hands to the paw, the dust
/// wiped, the new hands, glass and screws in, and the screws turned in.
/// </summary>
public sealed class ClockGame(ulong seed = 1) : MiniGameFixture<Game_44_Clock_Manager>(EScenaType._4_Game4_Clock, seed)
{
    /// <summary>The child's ways through the clock, as the game itself plays them.</summary>
    public ClockPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Manager.m_lapa;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    public int Played(ESound sound) => Game.Audio.CountStarts(GameSounds.EffectName(sound));

    /// <summary>From the main menu straight into the clock, until the screwdriver lies ready and its hint shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Ways.WaitForTheScrewdriver();
    }

    /// <summary>From the main menu into the clock, until the glass may be given to the paw.</summary>
    public void UpToTheGlass()
    {
        Enter();
        Ways.ScrewsOut();
        Player.WaitUntil(() => Player.LiesReady(Manager.m_Glass_Old), "the glass to be given");
    }

    /// <summary>From the main menu into the clock, until the broken hands may be given to the paw.</summary>
    public void UpToTheBrokenHands()
    {
        UpToTheGlass();
        Ways.HandOver(Manager.m_Glass_Old);
        Player.WaitUntil(() => Manager.m_state == Game_44_Clock_Manager.EState.Arrows_Broken, "the broken hands to be given");
    }

    /// <summary>From the main menu into the clock, until the rag lies ready.</summary>
    public void UpToTheDust()
    {
        UpToTheBrokenHands();
        foreach (var hand in Manager.m_Arrows_Broken) Ways.HandOver(hand);
        Player.WaitForDelivery(Ways.Rag);
    }

    /// <summary>From the main menu into the clock, until the first new part lies ready.</summary>
    public void UpToTheNewParts()
    {
        UpToTheDust();
        Ways.WipeDust();
        Player.WaitForDelivery(Ways.Part(0));
    }

    /// <summary>From the main menu into the clock, until the screwdriver lies ready for the new screws.</summary>
    public void UpToTheScrewsIn()
    {
        UpToTheNewParts();
        Ways.SetNewParts();
        Ways.SetNewScrews();
        Player.WaitForDelivery(Ways.Screwdriver);
    }
}
