namespace HouseFixers.Tests.Chooser;

/// <summary>
/// A floor of the house whose four repairs are all built: played one after the other from its
/// floor of the chooser, each through all its scenes, they clear it.
/// </summary>
public class FloorClearedTests
{
    private readonly GameFixture _game = new();

    private Scene_Manager Frame => _game.Manager;

    /// <summary>The floors every slot of which opens a built repair.</summary>
    private static int[] Built =>
        [.. Enumerable.Range(0, ChooserLayout.Games.Length).Where(room => RepairsOf(room).Length == ChooserLayout.Games[room].Length)];

    public static TheoryData<int> BuiltFloors() => [.. Built];

    [Fact]
    public void The_ground_floor_and_the_bedroom_have_all_their_repairs_built()
    {
        Assert.Subset(Built.ToHashSet(), new HashSet<int> { 0, 2 });
    }

    [Theory]
    [MemberData(nameof(BuiltFloors))]
    public void The_four_repairs_of_a_floor_mended_one_after_the_other_leave_it_cleared(int room)
    {
        _game.Driver.FailOnErrors = true;
        var child = new Player(_game.Session, _game.Driver);
        var play = new HousePlay(_game.Session, child);
        _game.WaitForMenu();
        child.GoToFloor(room);
        MiniGameManager floor = ChooseMenu.insta.m_FloorManagers[room];

        foreach (MiniGame repair in RepairsOf(room))
        {
            Assert.False(floor.b_Cleared, $"the floor is cleared before {repair}");
            child.TapSlot(room, repair.Repair.Slot);
            play.PlayOpened(repair);
            // Once the floor is cleared the chooser slides on to another by itself.
            child.WaitUntil(() => child.OnFloor(room) || floor.b_Cleared, $"floor {room} at rest after {repair}");
        }

        Assert.True(floor.b_Cleared, "the floor is not cleared");
        Assert.All(floor.m_Indicators, slot => Assert.True(slot.m_Fixed!.ActiveSelf && !slot.m_Broken.ActiveSelf, $"{slot.SceneObject.Name} is not shown mended"));
        Assert.False(floor.m_Bear_mini.ActiveSelf, "the small bear still waits on the floor");
        Assert.All(floor.m_Obj_for_Remove, piece => Assert.False(piece.ActiveSelf, $"{piece.Name} still lies about"));
    }

    private static MiniGame[] RepairsOf(int room) => [.. HousePlay.Repairs.Where(g => g.Repair.Room == room)];
}
