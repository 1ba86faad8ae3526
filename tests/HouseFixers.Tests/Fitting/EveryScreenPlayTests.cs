namespace HouseFixers.Tests.Fitting;

/// <summary>
/// Every repair can be played to its end by touch on a 4:3 and on a 21:9 screen, not only on the
/// 16:9 one the playthroughs use: nothing the child must take or reach lies under another thing
/// or off the screen there.
/// </summary>
public class EveryScreenPlayTests
{
    public static TheoryData<string, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (MiniGame repair in HousePlay.Repairs)
        {
            foreach ((int w, int h) in new[] { (1024, 768), (2560, 1080) }) cases.Add(repair.Scene.ToString(), w, h);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_repair_plays_through_to_its_end(string scene, int w, int h)
    {
        var game = new GameFixture();
        game.Driver.FailOnErrors = true;
        game.World.Camera.Resize(w, h);
        var child = new Player(game.Session, game.Driver);
        MiniGame repair = HousePlay.Repairs.Single(g => g.Scene.ToString() == scene);
        SceneObject group = game.Group(repair.Scene);
        game.WaitForMenu();
        game.Manager.SwitchScene(game.Manager.m_MainMenu, group);
        child.WaitForControl();

        new HousePlay(game.Session, child).PlayOpened(repair);

        Assert.True(Global.g_GamesComplite[repair.Repair.Room, repair.Repair.Slot], "the repair's cell is not set");
    }
}
