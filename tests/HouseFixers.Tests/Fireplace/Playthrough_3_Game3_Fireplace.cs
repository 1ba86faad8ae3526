namespace HouseFixers.Tests.Fireplace;

/// <summary>The fireplace, from the main menu to the burning fire fixed on the chooser, through the child's touches alone.</summary>
public class Playthrough_3_Game3_Fireplace
{
    private readonly FireplaceGame _fireplace = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_fireplace_lights_it_and_finds_it_fixed_on_the_chooser()
    {
        _fireplace.OpenFromMenu();

        _fireplace.PlayRepair();

        _fireplace.AssertFixedOnChooser();
    }
}
