namespace HouseFixers.Tests.Chooser;

/// <summary>A floor of the house mended repair after repair from its slots, by touch alone, until the floor is cleared.</summary>
public class FloorClearedTests
{
    private readonly GameFixture _game = new();

    private Player Child => field ??= new(_game.Session, _game.Driver);

    /// <summary>The floors every repair of which is built.</summary>
    public static TheoryData<int> BuiltFloors =>
        [.. Enumerable.Range(0, Global.Rooms).Where(room => ChooserLayout.Games[room].All(scene => MiniGames.All.Any(g => g.Scene == scene)))];

    [Theory]
    [MemberData(nameof(BuiltFloors))]
    public void Every_repair_of_a_floor_played_in_turn_clears_the_floor_of_clutter_and_bear_and_the_chooser_moves_on(int room)
    {
        _game.Driver.FailOnErrors = true;
        var house = new HousePlay(_game.Session, Child);
        MiniGameManager floor = ChooseMenu.insta.m_FloorManagers[room];
        _game.WaitForMenu();
        Child.GoToFloor(room);

        foreach (EScenaType scene in ChooserLayout.Games[room])
        {
            Assert.False(floor.b_Cleared, $"the floor is cleared before {scene}");
            Child.WaitUntil(() => Child.OnFloor(room), $"the floor at rest before {scene}");
            Assert.True(floor.m_Bear_mini.ActiveSelf, $"the small bear is gone before {scene}");
            Child.TapSlot(room, RepairSlot.Of(scene).Slot);
            house.PlayOpened(MiniGames.All.Single(g => g.Scene == scene));
        }

        Assert.True(floor.b_Cleared, "the floor is not cleared");
        Assert.False(floor.m_Bear_mini.ActiveSelf, "the small bear is still sad on the floor");
        Assert.All(floor.m_Obj_for_Remove, o => Assert.False(o.ActiveSelf, $"{o.Name} still lies about"));
        Assert.All(floor.m_Indicators, s => Assert.True(s.m_Fixed!.ActiveSelf && !s.m_Broken.ActiveSelf));
        // The nearest floor left to mend, the lower one on a tie.
        int next = room == 0 ? 1 : room - 1;
        Child.WaitUntil(() => Child.OnFloor(next), $"floor {next} after the cleared one");
    }
}
