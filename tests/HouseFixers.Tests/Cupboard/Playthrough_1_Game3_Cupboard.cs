namespace HouseFixers.Tests.Cupboard;

/// <summary>The cupboard, from the main menu to the mended cupboard on the chooser, through the child's touches alone.</summary>
public class Playthrough_1_Game3_Cupboard
{
    private readonly CupboardGame _cupboard = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_cupboard_and_finds_it_fixed_on_the_chooser()
    {
        _cupboard.OpenFromMenu();

        _cupboard.PlayRepair();

        _cupboard.AssertFixedOnChooser();
    }
}
