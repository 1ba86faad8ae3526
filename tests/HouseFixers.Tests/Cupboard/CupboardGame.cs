using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Cupboard;

/// <summary>
/// The whole game with the cupboard, and the child's ways through it (the game's own
/// <see cref="CupboardPlay"/>): give a broken door to the paw, draw a shelf up into its slot,
/// put a thing on its shelf, hang a new door.
/// </summary>
public sealed class CupboardGame(ulong seed = 1) : MiniGameFixture<Game_Manager_1_3_Cupboard>(EScenaType._1_Game3_Cupboard, seed)
{
    public const float DragPastSlot = CupboardPlay.DragPastSlot;

    /// <summary>The child's ways through the cupboard, as the game itself plays them.</summary>
    public CupboardPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G13_Door_Brocken LeftDoor => Ways.LeftDoor;

    public G13_Door_Brocken RightDoor => Ways.RightDoor;

    public G13_PolkaMiddle[] Shelves => Ways.Shelves;

    public G12_Item_Food[] Foods => Ways.Foods;

    public G13_Door_New[] NewDoors => Ways.NewDoors;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    /// <summary>From the main menu straight into the cupboard, until its finger shows on the broken door.</summary>
    public override void Enter()
    {
        base.Enter();
        Player.WaitUntil(() => Manager.m_Finger1.ActiveInHierarchy, "the finger on the broken door");
    }

    public void GiveToPaw(G13_Door_Brocken door) => Ways.GiveToPaw(door);

    public void GiveBothDoors() => Ways.GiveBothDoors();

    public Vector2 SlotOf(G13_PolkaMiddle shelf) => Ways.SlotOf(shelf);

    public void Slide(G13_PolkaMiddle shelf) => Ways.Slide(shelf);

    public void SlideAll() => Ways.SlideAll();

    public G12_Food_Help PlaceOf(EHelpFood12 kind) => Ways.PlaceOf(kind);

    public void Drop(G_Following_Item item, Vector2 where) => Ways.Drop(item, where);

    public G12_Item_Food PutAwayNext() => Ways.PutAwayNext();

    public void PutAwayAll() => Ways.PutAwayAll();

    public G2_HelpPolka DoorPlaceOf(G13_Door_New door) => Ways.DoorPlaceOf(door);

    public G13_Door_New HangNext() => Ways.HangNext();

    /// <summary>Everything up to the food: the broken doors given, the shelves in.</summary>
    public void ClearOut()
    {
        Enter();
        GiveBothDoors();
        SlideAll();
    }

    /// <summary>The repair from where the cupboard stands open with its shelves in.</summary>
    public void FillAndClose()
    {
        PutAwayAll();
        HangNext();
        HangNext();
    }
}
