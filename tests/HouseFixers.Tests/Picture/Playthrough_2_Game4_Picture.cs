namespace HouseFixers.Tests.Picture;

/// <summary>The picture from the child's tap on Play to the clean picture on the chooser.</summary>
public class Playthrough_2_Game4_Picture
{
    private readonly PictureGame _picture = new();

    [Fact]
    public void The_child_goes_up_to_the_bedroom_brushes_the_picture_clean_hands_the_brush_back_and_finds_it_fixed()
    {
        _picture.OpenFromMenu();
        _picture.PlayRepair();
        _picture.AssertFixedOnChooser();
    }
}
