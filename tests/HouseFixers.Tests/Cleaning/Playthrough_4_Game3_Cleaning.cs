namespace HouseFixers.Tests.Cleaning;

/// <summary>The cleaning, from the main menu to the clean attic fixed on the chooser, through the child's touches alone.</summary>
public class Playthrough_4_Game3_Cleaning
{
    private readonly CleaningGame _cleaning = new();

    [Fact]
    public void The_child_plays_from_the_menu_brushes_the_cobwebs_sweeps_the_rubbish_and_finds_the_attic_fixed_on_the_chooser()
    {
        _cleaning.OpenFromMenu();

        _cleaning.PlayRepair();

        _cleaning.AssertFixedOnChooser();
    }
}
