namespace HouseFixers.Tests.LampWiring;

/// <summary>The lamp and wiring, from the main menu to the lit attic's lamp on the chooser, through the child's touches alone.</summary>
public class Playthrough_4_Game2_Lamp
{
    private readonly LampWiringGame _lamp = new();

    [Fact]
    public void The_child_plays_from_the_menu_changes_the_bulb_mends_the_wiring_and_finds_the_lamp_fixed_on_the_chooser()
    {
        _lamp.OpenFromMenu();

        _lamp.PlayRepair();

        _lamp.AssertFixedOnChooser();
    }
}
