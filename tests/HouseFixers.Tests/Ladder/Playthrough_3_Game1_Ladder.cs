namespace HouseFixers.Tests.Ladder;

/// <summary>The ladder, from the main menu to the mended ladder fixed on the chooser, through the child's touches alone.</summary>
public class Playthrough_3_Game1_Ladder
{
    private readonly LadderGame _ladder = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_ladder_and_finds_it_fixed_on_the_chooser()
    {
        _ladder.OpenFromMenu();

        _ladder.PlayRepair();

        _ladder.AssertFixedOnChooser();
    }
}
