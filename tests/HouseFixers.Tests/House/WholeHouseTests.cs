namespace HouseFixers.Tests.House;

/// <summary>
/// The whole house played as a child plays it, touch by touch: every repair floor by floor, the
/// chooser sliding on by itself when a floor is done, the final celebration, and a new house.
/// </summary>
public class WholeHouseTests
{
    private readonly GameFixture _game = new();
    private readonly Player _child;
    private readonly HousePlay _house;
    private readonly HashSet<RepairSlot> _done = [];

    public WholeHouseTests()
    {
        _game.Driver.FailOnErrors = true;
        _child = new Player(_game.Session, _game.Driver);
        _house = new HousePlay(_game.Session, _child);
        _game.WaitForMenu();
    }

    private Scene_Manager Frame => _game.Manager;

    private static ChooseMenu Chooser => ChooseMenu.insta;

    [Fact]
    public void Playthrough_WholeHouse()
    {
        Assert.Equal(EverySlot(), HousePlay.Repairs.Select(g => g.Repair));
        _child.TapButton(MainMenu.insta!.m_buttons[0]);

        for (int floor = 0; floor < ChooserLayout.Games.Length; floor++)
        {
            bool lastFloor = floor == ChooserLayout.Games.Length - 1;
            // Nobody swipes: the chooser opens on the ground floor and slides on from each floor cleared.
            _child.WaitUntil(() => _child.OnFloor(floor), $"floor {floor} coming into view by itself");
            foreach (MiniGame repair in HousePlay.Repairs.Where(g => g.Repair.Room == floor))
            {
                if (lastFloor && repair == HousePlay.Repairs[^1]) break;
                Mend(repair);
                Assert.True(_child.OnFloor(floor) || Chooser.m_FloorManagers[floor].b_Cleared, $"the chooser left floor {floor} after {repair}");
            }
        }

        FinishTheHouseAndCelebrate();
        PlayAgainOnABrokenHouse();
    }

    // The last repair of the house: a pass over every floor with balloons to pop and fireworks, then
    // the menu. The child pops them as the house's own player does, each pop checked.
    private void FinishTheHouseAndCelebrate()
    {
        Mend(HousePlay.Repairs[^1]);
        bool fireworks = false;
        var popped = new List<Color>();
        _child.WaitUntil(() =>
        {
            fireworks |= Game_LevelEndSalut.insta.m_ParticlesGo.Any(p => p.ActiveSelf);
            if (HousePlay.BalloonsListen && _house.NextBalloon() is Baloon_Final balloon && Pop(balloon) is Color colour) popped.Add(colour);
            return Frame.m_MainMenu.ActiveSelf && !_child.ControlBlocked;
        }, "the main menu after the celebration", 120);

        Assert.True(fireworks, "no fireworks in the celebration");
        Assert.NotEmpty(popped);
        Assert.True(popped.Distinct().Count() > 1, "the popped balloons were all of one colour");
        AssertGridHolds([.. EverySlot()], "after the whole house");
    }

    private void PlayAgainOnABrokenHouse()
    {
        _child.TapButton(MainMenu.insta!.m_buttons[0]);
        _child.WaitUntil(() => _child.OnFloor(0), "the ground floor of a new house");
        AssertGridHolds([], "in the new house");
        for (int floor = 0; floor < ChooserLayout.Games.Length; floor++)
        {
            _child.SwipeToFloor(floor);
            MiniGameManager row = Chooser.m_FloorManagers[floor];
            Assert.False(row.b_Cleared);
            foreach (MiniGame repair in HousePlay.Repairs.Where(g => g.Repair.Room == floor))
            {
                Assert.True(row.m_Indicators[repair.Repair.Slot].m_Broken.ActiveSelf, $"{repair} is not shown broken");
                _child.TapSlot(floor, repair.Repair.Slot);
                Assert.True(Frame.ml_Scenas[(int)repair.Scene]!.ActiveSelf, $"{repair} did not open on its first scene");
                _child.TapButton(Frame.m_Back_Button);
                _child.WaitUntil(() => _child.OnFloor(floor), $"floor {floor} after leaving {repair}");
            }
        }
    }

    // One repair from its slot's button to the chooser, with the grid's cell set only as it ends.
    private void Mend(MiniGame repair)
    {
        RepairSlot slot = repair.Repair;
        _child.TapSlot(slot.Room, slot.Slot);
        _house.PlayOpened(repair, scene => AssertGridHolds(_done, $"as {scene} starts"));
        _done.Add(slot);
        AssertGridHolds(_done, $"after {repair}");
    }

    private static void AssertGridHolds(HashSet<RepairSlot> done, string when)
    {
        for (int room = 0; room < Global.Rooms; room++)
        {
            for (int slot = 0; slot < Global.Slots; slot++)
            {
                bool expected = done.Contains(new RepairSlot(room, slot));
                Assert.True(expected == Global.g_GamesComplite[room, slot], $"cell {room},{slot} is {Global.g_GamesComplite[room, slot]} {when}");
            }
        }
    }

    // The colour of the burst a tapped balloon makes, which is the colour of a balloon that was
    // flying there (they may overlap); null when the celebration stopped listening meanwhile.
    private Color? Pop(Baloon_Final balloon)
    {
        int pops = Pops();
        Color[] flying = [.. Game_LevelEndSalut.insta.m_Baloons.Where(b => b.SceneObject.ActiveSelf).Select(b => b.c_Color)];
        SceneObject[] bursting = [.. Game5_ExplosionManager.insta.m_Explosion.Where(b => b.ActiveSelf)];
        _child.Tap(HousePlay.RoundOf(balloon));
        if (!HousePlay.BalloonsListen) return null;
        Assert.True(Pops() == pops + 1, $"{balloon.SceneObject.Name} did not pop");
        SceneObject burst = Assert.Single(Game5_ExplosionManager.insta.m_Explosion, b => b.ActiveSelf && !bursting.Contains(b));
        Color colour = burst.GetBehaviour<SpriteObjAnimation>()!.m_animations[0].m_sprRenders[0]!.Color;
        Assert.True(InColour(burst, colour) && flying.Contains(colour), $"a burst of {colour}, not a balloon's colour");
        return colour;
    }

    private int Pops() => _game.Audio.History.Count(p => p.Clip == CelebrationSounds.PopHigh || p.Clip == CelebrationSounds.PopLow);

    private static bool InColour(SceneObject burst, Color colour) =>
        burst.GetBehaviour<SpriteObjAnimation>()!.m_animations[0].m_sprRenders.All(r => r!.Color == colour);

    private static IEnumerable<RepairSlot> EverySlot() =>
        ChooserLayout.Games.SelectMany((row, room) => row.Select((_, slot) => new RepairSlot(room, slot)));
}
