namespace HouseFixers.Tests.Door;

/// <summary>The door, from the main menu through both its scenes to the new door on the chooser, through the child's touches alone.</summary>
public class Playthrough_0_Game3_Door
{
    private readonly DoorGame _door = new();

    [Fact]
    public void The_child_knocks_the_old_door_apart_makes_and_paints_a_new_one_hangs_it_and_finds_the_door_fixed_on_the_chooser()
    {
        _door.OpenFromMenu();

        _door.PlayRepair();
        _door.Player.WaitUntil(() => _door.InDoorMaking, "door making");
        _door.MakingWays.Repair();
        _door.Player.WaitUntil(() => _door.BackAtTheDoor, "the door's second visit");
        _door.PlayRepair();

        _door.AssertFixedOnChooser();
        Assert.False(Global.g_current_Game_value);
    }
}
