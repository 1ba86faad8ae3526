using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room2.Locker;
using HouseFixers.Games.Room2.LockerDoor;

namespace HouseFixers.Tests.Locker;

/// <summary>
/// The whole game with the locker and its door scene, and the child's ways through both (the
/// games' own <see cref="LockerPlay"/> and <see cref="LockerDoorPlay"/>): hand the broken door to
/// the paw, carry the lower half of the new door under its top, fit the new door, pick a colour,
/// paint the front and give the brush back.
/// </summary>
public sealed class LockerGame(ulong seed = 1) : MiniGameFixture<Game_Managers_2_1>(EScenaType._2_Game1_Locker, seed)
{
    public G_01_Lapa Paw => Manager.m_lapa;

    public G13_Door_Brocken BrokenDoor => Ways.BrokenDoor;

    public G21_Door_Left NewDoor => Manager.m_DoorLeftNew;

    public G21_Brush Brush => Manager.m_Brush;

    public PainterMask Front => Manager.m_Door_Painter;

    public SceneObject DoorGroup => Game.Group(EScenaType._2_Game11_LockerDoor);

    public Game_Managers_2_11 DoorGame => DoorGroup.RequireBehaviour<Game_Managers_2_11>();

    public G211_DoorBottom Bottom => DoorGame.m_DoorBottom;

    public bool InLocker => Group.ActiveSelf && !Game.ControlBlocked;

    public bool InDoorScene => DoorGroup.ActiveSelf && !Game.ControlBlocked;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>The child's ways through the locker, as the game itself plays them.</summary>
    public LockerPlay Ways => field ??= new(Player, Manager);

    /// <summary>The child's way through the door scene, as the game itself plays it.</summary>
    public LockerDoorPlay DoorWays => field ??= new(Player, DoorGame);

    public Transform OwnTop => DoorWays.OwnTop;

    public ButtonBase[] Swatches => Ways.Swatches;

    public void GiveBrokenDoor() => Ways.GiveBrokenDoor();

    /// <summary>Waits for the door scene to be playable and for the lower half to be free to take.</summary>
    public void WaitForDoorScene()
    {
        Player.WaitUntil(() => InDoorScene, "the door scene");
        Player.WaitForDelivery(Bottom);
    }

    public void ScrollOwnTopNear() => DoorWays.ScrollOwnTopNear();

    public void CarryHalfUnderItsTop() => DoorWays.CarryHalfUnderItsTop();

    /// <summary>Plays the door scene by its script, until the locker is back.</summary>
    public void MakeDoor()
    {
        WaitForDoorScene();
        MiniGames.All.Single(g => g.Scene == EScenaType._2_Game11_LockerDoor).Play(Player, DoorGame);
        Player.WaitUntil(() => InLocker, "the locker again");
    }

    /// <summary>The whole repair by the registered scripts of both scenes: the first visit, the door, the second visit.</summary>
    public void PlayBothScenes()
    {
        PlayRepair();
        MakeDoor();
        PlayRepair();
    }

    /// <summary>The first visit and the door scene: the broken door given, the new one made.</summary>
    public void UpToTheNewDoor()
    {
        GiveBrokenDoor();
        MakeDoor();
    }

    public void FitNewDoor() => Ways.FitNewDoor();

    public void PickColour(int swatch) => Ways.PickColour(swatch);

    public void TakeBrush() => Ways.TakeBrush();

    public void PaintFront() => Ways.PaintFront();

    public void FitAndPaint(int swatch = 0) => Ways.FitAndPaint(swatch);

    /// <summary>The whole repair, from the broken door to the paw carrying the brush away.</summary>
    public void Repair()
    {
        UpToTheNewDoor();
        FitAndPaint();
    }

    /// <summary>Leaves by the back button and waits for the chooser.</summary>
    public void Back()
    {
        Player.TapButton(Game.Manager.m_Back_Button);
        Player.WaitUntil(() => OnChooser, "the chooser");
    }
}
