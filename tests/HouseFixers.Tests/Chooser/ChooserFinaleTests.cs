/*
 * Tests the closing sequence of a fully repaired house: down to the ground floor, up to the top
 * with balloons, then the main menu. FinishHouseOn clears the other floors and does the last
 * repair by play, and RunToMenu records the floors passed until the menu shows. The last tests
 * check that the next Play starts with an unfinished house and that the sequence can be started
 * directly.
 */
namespace HouseFixers.Tests.Chooser;

public class ChooserFinaleTests
{
    private readonly ChooserPlay _play = new();

    public ChooserFinaleTests() => _play.Play();

    private static ChooseMenu Menu => ChooserPlay.Menu;

    private Scene_Manager Manager => _play.Game.Manager;

    /// <summary>Every floor but <paramref name="last"/> cleared on earlier visits; the child finishes the last repair of the house there.</summary>
    private void FinishHouseOn(int last)
    {
        for (int floor = 0; floor < ChooserLayout.Games.Length; floor++)
        {
            if (floor != last) _play.ClearedEarlier(floor);
        }
        _play.RepairAllBut(last, 0);
        _play.GoTo(last);
        _play.Repair(last, 0);
    }

    /// <summary>Runs until the main menu is back, noting each floor shown and whether balloons flew.</summary>
    private (List<int> Floors, bool Balloons) RunToMenu()
    {
        // Starts with the current floor, so the list is never empty and floors[^1] is valid.
        var floors = new List<int> { Menu.lastFloor };
        bool balloons = false;
        _play.Driver.RunUntil(() =>
        {
            // Adds a floor only when it changes, so one passed on the way down and again on the
            // way up is listed twice.
            if (Menu.lastFloor != floors[^1]) floors.Add(Menu.lastFloor);
            // Looks at the whole hierarchy, so an active balloon under a hidden parent does not
            // count.
            balloons |= Game_LevelEndSalut.insta.m_BaloonsGo.Any(b => b.ActiveInHierarchy);
            return Manager.m_MainMenu.ActiveSelf;
        }, 40, "the main menu");
        return (floors, balloons);
    }

    /// <summary>
    /// From floor 2 the pass goes 2, 1, 0 and then up to 4. From floor 0 there is no way down, so
    /// it only climbs.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 4, 3, 2, 1, 0, 1, 2, 3, 4 })]
    [InlineData(2, new[] { 2, 1, 0, 1, 2, 3, 4 })]
    [InlineData(0, new[] { 0, 1, 2, 3, 4 })]
    public void The_last_repair_of_the_house_starts_a_pass_over_every_floor_with_balloons_and_ends_on_the_menu(int last, int[] pass)
    {
        FinishHouseOn(last);

        (List<int> floors, bool balloons) = RunToMenu();

        Assert.Equal(pass, floors);
        Assert.True(balloons);
        Assert.False(Manager.m_ChooseLevel.ActiveSelf);
        Assert.All(Enumerable.Range(0, ChooserLayout.Games.Length), f => Assert.True(Global.g_GamesComplite[f, 0]));
        Assert.DoesNotContain(Game_LevelEndSalut.insta, InputClass.insta!.m_TouchReceivers);
    }

    [Fact]
    public void The_celebration_starts_on_the_ground_floor_as_the_pass_up_begins()
    {
        FinishHouseOn(3);
        _play.Driver.RunUntil(() => Menu.m_salut.ActiveSelf, 20, "the celebration");

        Assert.Equal(0, Menu.lastFloor);
        Assert.True(Menu.b_DelayedSlideWork);
        // The numbers in the two log lines match the three floors down from 3 to 0 and the four up
        // from 0 to 4.
        Assert.Contains(_play.Driver.Lines, l => l.Message == "111_-3");
        Assert.Contains(_play.Driver.Lines, l => l.Message == "2222_4");
    }

    [Fact]
    public void After_a_finished_house_Play_brings_a_new_house_whose_floors_each_need_finishing_again()
    {
        FinishHouseOn(4);
        RunToMenu();
        // Lets the switch to the menu finish before Play is tapped.
        _play.Driver.Run(GameSession.SwitchSeconds);

        _play.Play();
        Assert.All(Menu.m_FloorManagers, f => Assert.False(f.b_Cleared));
        Assert.True(_play.Floor(0).m_Bear_mini.ActiveSelf);
        _play.RepairAllBut(0, 0);
        // No GoTo is needed, since the chooser opens on floor 0.
        _play.Repair(0, 0);
        _play.Driver.RunUntil(() => Menu.m_delayedSlide == null, 10, "the automatic slide");
        // Extra time in which a wrongly started celebration would show. Only floor 0 is finished
        // in the new house, so the chooser must rest on floor 1.
        _play.Driver.Run(5);

        Assert.True(Manager.m_ChooseLevel.ActiveSelf);
        Assert.False(Menu.m_salut.ActiveSelf);
        Assert.Equal(1, Menu.lastFloor);
        Assert.True(_play.Floor(1).m_Bear_mini.ActiveSelf);
    }

    [Fact]
    public void AllFloorsCleared_runs_the_final_sequence_with_every_swipe_ignored()
    {
        _play.GoTo(2);
        // Calls the method by name with no repair finished, so the sequence runs whatever the
        // state of the floors.
        Menu.SceneObject.SendMessage(nameof(ChooseMenu.AllFloorsCleared));
        _play.Driver.Run(1);
        _play.SwipeUpAFloor();

        (List<int> floors, _) = RunToMenu();

        Assert.Equal([2, 1, 0, 1, 2, 3, 4], floors);
    }
}
