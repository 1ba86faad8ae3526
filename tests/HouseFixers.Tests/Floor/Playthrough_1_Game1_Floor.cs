namespace HouseFixers.Tests.Floor;

/// <summary>The floor, from the main menu to the new tiles on the chooser, through the child's touches alone.</summary>
public class Playthrough_1_Game1_Floor
{
    private readonly FloorGame _floor = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_floor_and_finds_it_fixed_on_the_chooser()
    {
        _floor.OpenFromMenu();

        _floor.PlayRepair();

        _floor.AssertFixedOnChooser();
    }
}
