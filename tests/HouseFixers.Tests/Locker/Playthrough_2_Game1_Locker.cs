namespace HouseFixers.Tests.Locker;

/// <summary>The locker from the child's tap on Play, through the making of its new door, to the painted locker on the chooser.</summary>
public class Playthrough_2_Game1_Locker
{
    private readonly LockerGame _locker = new();

    [Fact]
    public void The_child_gives_the_broken_door_away_makes_a_new_one_fits_and_paints_it_and_finds_the_locker_fixed()
    {
        _locker.OpenFromMenu();
        _locker.PlayBothScenes();
        _locker.AssertFixedOnChooser();
    }
}
