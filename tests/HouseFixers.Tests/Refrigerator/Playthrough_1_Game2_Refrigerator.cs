namespace HouseFixers.Tests.Refrigerator;

/// <summary>The refrigerator, from the main menu to the mended fridge on the chooser, through the child's touches alone.</summary>
public class Playthrough_1_Game2_Refrigerator
{
    private readonly FridgeGame _fridge = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_fridge_and_finds_it_fixed_on_the_chooser()
    {
        _fridge.OpenFromMenu();

        _fridge.PlayRepair();

        _fridge.AssertFixedOnChooser();
    }
}
