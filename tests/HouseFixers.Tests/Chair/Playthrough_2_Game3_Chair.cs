namespace HouseFixers.Tests.Chair;

/// <summary>The chair from the child's tap on Play, through the mixing of its paint, to the painted chair on the chooser.</summary>
public class Playthrough_2_Game3_Chair
{
    private readonly ChairGame _chair = new();

    [Fact]
    public void The_child_swipes_the_legs_home_mixes_a_paint_paints_the_chair_and_finds_it_fixed()
    {
        _chair.OpenFromMenu();
        _chair.PlayBothScenes();
        _chair.AssertFixedOnChooser();
    }
}
