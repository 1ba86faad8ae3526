using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room1.Sink;
using HouseFixers.Games.Room4.Roof;

namespace HouseFixers.Tests.Roof;

/// <summary>
/// The whole game with the roof, and the child's ways through it (the game's own
/// <see cref="RoofPlay"/>): throw a broken tile into the basket, give a broken window to the paw,
/// put in a new tile or window.
/// </summary>
public sealed class RoofGame(ulong seed = 1) : MiniGameFixture<Game_4_1_Root>(EScenaType._4_Game1_Root, seed)
{
    /// <summary>The child's ways through the roof, as the game itself plays them.</summary>
    public RoofPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G14_Korzina Basket => Ways.Basket;

    public G41_Plitka_Broken[] BrokenTiles => Ways.BrokenTiles;

    public G13_Door_Brocken LeftWindow => Ways.LeftWindow;

    public G13_Door_Brocken RightWindow => Ways.RightWindow;

    public G13_Door_New[] NewPieces => Ways.NewPieces;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    /// <summary>From the main menu straight onto the roof, until the basket is down and the finger shows the way into it.</summary>
    public override void Enter()
    {
        base.Enter();
        Player.WaitUntil(() => Ways.BasketReady && Manager.m_HelpFinger1.ActiveInHierarchy, "the basket down and the finger on the way into it");
    }

    /// <summary>Every step up to the broken windows pulsing, ready to be handed over.</summary>
    public void ToTheWindows()
    {
        Enter();
        Ways.ThrowAllAway();
        Player.WaitUntil(() => Player.LiesReady(LeftWindow) && Player.LiesReady(RightWindow), "the broken windows to pulse");
    }
}
