/*
 * Tests how the chooser moves on by itself from a finished floor, and how swipes affect that.
 * FinishFloor sets up the cleared floors and does the last repair on the floor being shown, which
 * starts the waiting slide. While Menu.m_delayedSlide is not null the slide is waiting or moving,
 * and the tests run the driver until it is null again before checking the floor.
 */
namespace HouseFixers.Tests.Chooser;

public class ChooserAutoSlideTests
{
    private readonly ChooserPlay _play = new();

    public ChooserAutoSlideTests() => _play.Play();

    private static ChooseMenu Menu => ChooserPlay.Menu;

    /// <summary>Finishes the last repair of <paramref name="floor"/>, the others cleared on earlier visits.</summary>
    private void FinishFloor(int floor, params int[] clearedEarlier)
    {
        // The other floors are cleared first, so the choice of the next floor already sees them
        // when the last repair is done.
        foreach (int f in clearedEarlier) _play.ClearedEarlier(f);
        _play.RepairAllBut(floor, 0);
        _play.GoTo(floor);
        _play.Repair(floor, 0);
    }

    private void AssertShows(int floor)
    {
        Assert.Equal(floor, Menu.lastFloor);
        Assert.Equal(floor, Global.g_lastFloor);
        Assert.Equal(ChooserLayout.ShowFloorY(floor), _play.ContainerY, 3);
        Assert.Equal([floor], _play.ShownFloors);
    }

    /// <summary>
    /// From floor 2 with 1 and 3 cleared, floors 0 and 4 are both two away and the lower, 0, wins.
    /// From floor 1 with 0, 2 and 3 cleared, only 4 is left.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0], 1)]
    [InlineData(0, new int[0], 1)]
    [InlineData(4, new int[0], 3)]
    [InlineData(2, new[] { 1, 3 }, 0)]
    [InlineData(1, new[] { 0, 2, 3 }, 4)]
    [InlineData(4, new[] { 1, 2, 3 }, 0)]
    public void A_floor_just_finished_moves_on_after_3_s_floor_by_floor_to_the_nearest_unfinished_one_the_lower_on_a_tie(
        int floor, int[] clearedEarlier, int expected)
    {
        FinishFloor(floor, clearedEarlier);
        MiniGameManager finished = _play.Floor(floor);
        Assert.True(finished.b_Cleared);
        Assert.False(finished.m_Bear_mini.ActiveSelf);

        // Stops 1.5 s short of the delay, when the finished floor must still be in view.
        _play.Driver.Run(Menu.f_preDelaySlide - 1.5);
        AssertShows(floor);

        _play.Driver.RunUntil(() => Menu.m_delayedSlide == null, 20, "the automatic slide");
        AssertShows(expected);
        Assert.True(Menu.m_slide);
        Assert.False(_play.Game.ControlBlocked);
    }

    [Fact]
    public void A_swipe_while_the_automatic_slide_waits_cancels_it()
    {
        FinishFloor(2);

        _play.Driver.Run(1);
        _play.SwipeUpAFloor();
        // Outlasts the delay, so a slide that was not cancelled would have left floor 3 by now.
        _play.Driver.Run(8);

        AssertShows(3);
        Assert.Null(Menu.m_delayedSlide);
    }

    [Fact]
    public void A_swipe_during_the_automatic_slide_is_ignored()
    {
        // Clearing 1 and 3 makes the slide two floors long, which leaves time for two swipes on
        // the way.
        FinishFloor(2, 1, 3);
        _play.Driver.RunUntil(() => Menu.b_DelayedSlideWork, 4, "the automatic slide to move");
        _play.Driver.Run(0.2);

        _play.SwipeUpAFloor();
        _play.Driver.Run(1);
        _play.SwipeUpAFloor();
        _play.Driver.RunUntil(() => Menu.m_delayedSlide == null, 5, "the automatic slide");

        AssertShows(0);
    }

    [Fact]
    public void A_cleared_floor_reached_by_a_swipe_stays_but_entering_the_chooser_on_it_moves_on_again()
    {
        _play.ClearedEarlier(2);
        _play.GoTo(2);
        _play.Driver.Run(5);
        AssertShows(2);

        Scene_Manager manager = _play.Game.Manager;
        // Switching the chooser to itself enters it again without a trip through the menu.
        manager.SwitchScene(manager.m_ChooseLevel, manager.m_ChooseLevel);
        // The slide must be seen to start first: it is null before the entry too, so the next wait
        // alone would end at once.
        _play.Driver.RunUntil(() => Menu.m_delayedSlide != null, 3, "the entry");
        _play.Driver.RunUntil(() => Menu.m_delayedSlide == null, 10, "the automatic slide");

        AssertShows(1);
    }
}
