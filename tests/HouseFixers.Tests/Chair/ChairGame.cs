using HouseFixers.Games.Room2.Chair;
using HouseFixers.Games.Room2.ChairColors;
using HouseFixers.Games.Room2.Locker;

namespace HouseFixers.Tests.Chair;

/// <summary>
/// The whole game with the chair and its colours scene, and the child's ways through both (the
/// games' own <see cref="ChairPlay"/> and <see cref="ChairColorsPlay"/>): swipe the four legs
/// home, pour the three pots and stir the paint, paint the chair and let the brush go for the paw.
/// </summary>
public sealed class ChairGame(ulong seed = 1) : MiniGameFixture<GameManager_2_3_Chair>(EScenaType._2_Game3_Chair, seed)
{
    public G_01_Lapa Paw => Manager.m_lapa;

    public G21_Brush Brush => Manager.m_Brush;

    public PainterMask Paint => Manager.m_Chair_Painted;

    public G23_Leg_Slide[] Legs => Ways.Legs;

    public SceneObject ColoursGroup => Game.Group(EScenaType._2_Game31_Chair_Colors);

    public GameManager_2_31_Colors Colours => ColoursGroup.RequireBehaviour<GameManager_2_31_Colors>();

    public G231_Vedro Bucket => Colours.m_Vedro;

    public G231_Painter[] Pots => ColourWays.Pots;

    public bool InChair => Group.ActiveSelf && !Game.ControlBlocked;

    public bool InColours => ColoursGroup.ActiveSelf && !Game.ControlBlocked;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    public ChairPlay Ways => field ??= new(Player, Manager);

    public ChairColorsPlay ColourWays => field ??= new(Player, Colours);

    public void FixLegs()
    {
        foreach (G23_Leg_Slide leg in Legs) Ways.SwipeHome(leg);
    }

    public void WaitForColours() => Player.WaitUntil(() => InColours, "the chair's colours");

    /// <summary>Plays the colours scene by its script, until the chair is back.</summary>
    public void MixPaint()
    {
        WaitForColours();
        MiniGames.All.Single(g => g.Scene == EScenaType._2_Game31_Chair_Colors).Play(Player, Colours);
        Player.WaitUntil(() => InChair, "the chair again");
    }

    /// <summary>The first visit and the colours: the legs in, the paint mixed.</summary>
    public void UpToThePainting()
    {
        FixLegs();
        MixPaint();
    }

    /// <summary>The second visit: the brush taken, the chair painted, the brush let go for the paw.</summary>
    public void PaintAndGiveBack()
    {
        Ways.TakeBrush();
        Ways.PaintChair();
        Player.Release();
    }

    /// <summary>The whole repair by the registered scripts of both scenes.</summary>
    public void PlayBothScenes()
    {
        PlayRepair();
        MixPaint();
        PlayRepair();
    }

    public void Repair()
    {
        UpToThePainting();
        PaintAndGiveBack();
    }

    public void Back()
    {
        Player.TapButton(Game.Manager.m_Back_Button);
        Player.WaitUntil(() => OnChooser, "the chooser");
    }
}
