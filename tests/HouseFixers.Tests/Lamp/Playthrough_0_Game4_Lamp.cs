namespace HouseFixers.Tests.Lamp;

/// <summary>The ceiling lamp, from the main menu to the lit lamp on the chooser, through the child's touches alone.</summary>
public class Playthrough_0_Game4_Lamp
{
    private readonly LampGame _lamp = new();

    [Fact]
    public void The_child_plays_from_the_menu_changes_the_bulb_and_finds_the_lamp_fixed_on_the_chooser()
    {
        _lamp.OpenFromMenu();

        _lamp.PlayRepair();

        _lamp.AssertFixedOnChooser();
    }
}
