using HouseFixers.Games.Room0.Door;
using HouseFixers.Games.Room0.DoorMaking;

namespace HouseFixers.Tests.Door;

/// <summary>
/// The whole game with the door and door making, and the child's ways through both scenes (the
/// games' own <see cref="DoorPlay"/> and <see cref="DoorMakingPlay"/>).
/// </summary>
public sealed class DoorGame(ulong seed = 1) : MiniGameFixture<Game_Manager_0_3_Door>(EScenaType._0_Game3_Door, seed)
{
    public DoorPlay Ways => field ??= new(Player, Manager);

    public Game_Manager_0_31_DoorMaking Making => Game.Group(EScenaType._0_Game31_DoorMaking).RequireBehaviour<Game_Manager_0_31_DoorMaking>();

    public DoorMakingPlay MakingWays => field ??= new(Player, Making);

    public SceneObject MakingGroup => Game.Group(EScenaType._0_Game31_DoorMaking);

    public G_01_Lapa Paw => Manager.m_lapa;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>Whether door making is on view and takes touches.</summary>
    public bool InDoorMaking => MakingGroup.ActiveSelf && !Game.ControlBlocked;

    /// <summary>Whether the door is on view for its second visit and takes touches.</summary>
    public bool BackAtTheDoor => Group.ActiveSelf && Manager.m_NewDoor_Helper.ActiveSelf && !Game.ControlBlocked;

    /// <summary>The first visit played through: the old door knocked apart, the hammer handed back, door making up.</summary>
    public void KnockApart()
    {
        Ways.KnockApart();
        Player.WaitUntil(() => InDoorMaking, "door making");
    }

    /// <summary>Door making played through, until the door is back for its second visit.</summary>
    public void MakeDoor()
    {
        MakingWays.Repair();
        Player.WaitUntil(() => BackAtTheDoor, "the door's second visit");
    }

    /// <summary>From the main menu straight into door making, the door's flag clear, as the door's first visit leaves it.</summary>
    public void EnterDoorMaking()
    {
        Game.WaitForMenu();
        Game.Manager.SwitchScene(Game.Manager.m_MainMenu, MakingGroup);
        Player.WaitForControl();
    }
}
