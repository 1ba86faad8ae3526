namespace HouseFixers.Tests.Bed;

/// <summary>The bed, from the main menu through the cutting and the making to the mended bed on the chooser, through the child's touches alone.</summary>
public class Playthrough_2_Game2_Bed_cutting
{
    private readonly BedGame _bed = new();

    [Fact]
    public void The_child_saws_the_board_puts_the_bed_together_nails_it_and_finds_it_fixed_on_the_chooser()
    {
        _bed.OpenFromMenu();

        _bed.PlayRepair();
        _bed.WaitForMaking();
        _bed.PlayMaking();

        _bed.AssertFixedOnChooser();
    }
}
