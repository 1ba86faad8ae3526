using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Tests.Sink;

/// <summary>
/// The whole game with the sink, and the child's ways through it (the game's own
/// <see cref="SinkPlay"/>): turn the nut, give the grate, throw the rubbish away, powder and scrub.
/// </summary>
public sealed class SinkGame(ulong seed = 1) : MiniGameFixture<Game_Manager_1_4_Moika>(EScenaType._1_Game4_Moika, seed)
{
    /// <summary>The child's ways through the sink, as the game itself plays them.</summary>
    public SinkPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G14_Key Wrench => Ways.Wrench;

    public G14_Reshetka Grate => Ways.Grate;

    public G14_Korzina Basket => Ways.Basket;

    public G14_Trash[] Trash => Array.ConvertAll(Manager.m_TrashItems, t => (G14_Trash)t);

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    /// <summary>Every step up to the basket on screen with the rubbish ready to be thrown away.</summary>
    public void ToTheBasket()
    {
        Enter();
        Ways.Unscrew();
        Ways.GiveGrate();
        Player.WaitUntil(() => Array.TrueForAll(Trash, Player.LiesReady), "the rubbish to be takeable");
    }

    /// <summary>Every step up to the powder: the drain opened, emptied and closed again.</summary>
    public void ToThePowder()
    {
        ToTheBasket();
        Ways.ThrowAllAway();
        Ways.PutGrateBack();
        Ways.ScrewOn();
    }
}
