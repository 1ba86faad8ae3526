namespace HouseFixers.Tests.Sofa;

/// <summary>The sofa, from the main menu to the mended sofa on the chooser, through the child's touches alone.</summary>
public class Playthrough_3_Game4_Divan
{
    private readonly SofaGame _sofa = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_sofa_and_finds_it_fixed_on_the_chooser()
    {
        _sofa.OpenFromMenu();

        _sofa.PlayRepair();

        _sofa.AssertFixedOnChooser();
    }
}
