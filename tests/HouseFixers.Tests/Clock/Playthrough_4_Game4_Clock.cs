namespace HouseFixers.Tests.Clock;

/// <summary>The clock, from the main menu to the mended clock fixed on the chooser, through the child's touches alone.</summary>
public class Playthrough_4_Game4_Clock
{
    private readonly ClockGame _clock = new();

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_clock_and_finds_it_fixed_on_the_chooser()
    {
        _clock.OpenFromMenu();

        _clock.PlayRepair();

        _clock.AssertFixedOnChooser();
    }
}
