namespace HouseFixers.Tests.Roof;

/// <summary>The roof, from the main menu to the mended roof on the chooser, through the child's touches alone.</summary>
public class Playthrough_4_Game1_Root
{
    private readonly RoofGame _roof = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_roof_and_finds_it_fixed_on_the_chooser()
    {
        _roof.OpenFromMenu();

        _roof.PlayRepair();

        _roof.AssertFixedOnChooser();
    }
}
