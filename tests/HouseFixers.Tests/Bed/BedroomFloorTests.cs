namespace HouseFixers.Tests.Bed;

/// <summary>The bedroom's floor of the house: its four repairs, played one after the other from its floor of the chooser, clear it.</summary>
public class BedroomFloorTests
{
    private const int Bedroom = 2;

    private readonly GameFixture _game = new();

    private Scene_Manager Frame => _game.Manager;

    [Fact]
    public void The_locker_the_bed_the_chair_and_the_picture_mended_leave_the_bedroom_floor_cleared()
    {
        _game.Driver.FailOnErrors = true;
        var child = new Player(_game.Session, _game.Driver);
        MiniGame[] bedroom = [.. HousePlay.Repairs.Where(g => g.Repair.Room == Bedroom)];
        Assert.Equal(
            [EScenaType._2_Game1_Locker, EScenaType._2_Game2_Bed_cutting, EScenaType._2_Game3_Chair, EScenaType._2_Game4_Picture],
            bedroom.Select(g => g.Scene));
        _game.WaitForMenu();
        child.GoToFloor(Bedroom);
        MiniGameManager floor = ChooseMenu.insta.m_FloorManagers[Bedroom];

        foreach (MiniGame repair in bedroom)
        {
            Assert.False(floor.b_Cleared, $"the floor is cleared before {repair}");
            child.TapSlot(Bedroom, repair.Repair.Slot);
            PlayEveryScene(child, repair);
        }

        Assert.True(floor.b_Cleared, "the floor is not cleared");
        Assert.All(floor.m_Indicators, slot => Assert.True(slot.m_Fixed!.ActiveSelf && !slot.m_Broken.ActiveSelf, $"{slot.SceneObject.Name} is not shown mended"));
        Assert.False(floor.m_Bear_mini.ActiveSelf, "the small bear still waits on the floor");
        Assert.All(floor.m_Obj_for_Remove, piece => Assert.False(piece.ActiveSelf, $"{piece.Name} still lies about"));
    }

    // The repair's first scene, and its second where it has one, until the chooser is back on the floor.
    private void PlayEveryScene(Player child, MiniGame first)
    {
        MiniGame? scene = first;
        while (scene != null)
        {
            scene.Play(child, Frame.ml_Scenas[(int)scene.Scene]!.RequireBehaviour<Game_Manager>());
            MiniGame played = scene;
            scene = null;
            child.WaitUntil(() => BackOnTheChooser(child) || (scene = SecondScene(child, played)) != null, $"the chooser or the next scene after {played}");
        }
    }

    // On the bedroom's floor at rest; once the floor is cleared the chooser slides on to another by itself.
    private bool BackOnTheChooser(Player child) =>
        child.OnFloor(Bedroom) || (ChooseMenu.insta.m_FloorManagers[Bedroom].b_Cleared && Frame.m_ChooseLevel.ActiveSelf && !child.ControlBlocked);

    private MiniGame? SecondScene(Player child, MiniGame played) =>
        child.ControlBlocked ? null : MiniGames.All.FirstOrDefault(g => g != played && g.Repair == played.Repair && Frame.ml_Scenas[(int)g.Scene]!.ActiveSelf);
}
