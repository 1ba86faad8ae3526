namespace HouseFixers.Tests.Shelves;

/// <summary>The shelves, from the main menu to the shelves hung and filled on the chooser, through the child's touches alone.</summary>
public class Playthrough_0_Game2_Polki
{
    private readonly PolkiGame _shelves = new();

    [Fact]
    public void The_child_drills_fixes_screws_hangs_and_fills_the_shelves_and_finds_them_fixed_on_the_chooser()
    {
        _shelves.OpenFromMenu();

        _shelves.PlayRepair();

        _shelves.AssertFixedOnChooser();
    }
}
