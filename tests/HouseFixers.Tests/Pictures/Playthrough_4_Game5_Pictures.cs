namespace HouseFixers.Tests.Pictures;

/// <summary>The pictures, from the main menu to the hung picture on the chooser, through the child's touches alone.</summary>
public class Playthrough_4_Game5_Pictures
{
    private readonly PicturesGame _pictures = new();

    [Fact]
    public void The_child_nails_the_nail_in_hands_the_hammer_back_hangs_the_picture_and_finds_it_fixed_on_the_chooser()
    {
        _pictures.OpenFromMenu();

        _pictures.PlayRepair();

        _pictures.AssertFixedOnChooser();
    }
}
