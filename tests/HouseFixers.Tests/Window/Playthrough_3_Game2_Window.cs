namespace HouseFixers.Tests.Window;

/// <summary>The window, from the main menu to the mended window fixed on the chooser, through the child's touches alone.</summary>
public class Playthrough_3_Game2_Window
{
    private readonly WindowGame _window = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_window_and_finds_it_fixed_on_the_chooser()
    {
        _window.OpenFromMenu();

        _window.PlayRepair();

        _window.AssertFixedOnChooser();
    }
}
