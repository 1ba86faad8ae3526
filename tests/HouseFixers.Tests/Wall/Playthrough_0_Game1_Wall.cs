namespace HouseFixers.Tests.Wall;

/// <summary>The wall, from the main menu to the new wall on the chooser, through the child's touches alone.</summary>
public class Playthrough_0_Game1_Wall
{
    private readonly WallGame _wall = new();

    [Fact]
    public void The_child_scrapes_plasters_and_paints_the_wall_and_finds_it_fixed_on_the_chooser()
    {
        _wall.OpenFromMenu();

        _wall.PlayRepair();

        _wall.AssertFixedOnChooser();
    }
}
