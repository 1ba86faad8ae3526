using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Window;
using static HouseFixers.Games.Room3.Window.GameManager_3_2_Window;

namespace HouseFixers.Tests.Window;

/// <summary>The window's faults that its design would have, each mended, and the turns of its play worth a look.</summary>
public class WindowFaultTests
{
    private readonly WindowGame _window = new();

    private Player Child => _window.Player;

    private GameManager_3_2_Window Game => _window.Manager;

    private WindowPlay Ways => _window.Ways;

    private int PanelSounds => _window.Game.Audio.CountStarts(GameSounds.EffectName(ESound.Panel_On_Screen));

    /// <summary>The close-up opened on a new side has four holes that a screw drops into, not crosses to drill.</summary>
    [Fact]
    public void The_holes_of_the_close_up_are_ready_for_the_new_screws()
    {
        _window.UpToTheNewSides();
        Ways.SetSide(true);
        Child.WaitUntil(() => Ways.Panel.SceneObject.ActiveInHierarchy && Ways.Panel.m_TimeScale.currentScale == 1f, "the close-up open");

        Assert.All(Game.m_HelpHoles, h =>
        {
            Assert.True(h.SceneObject.ActiveInHierarchy, $"{h.SceneObject.Name} is not shown");
            Assert.Equal(G2_Hole.EState.ShurupPutIn, h.m_state);
            Assert.True(h.spr_hole.Enabled && !h.spr_cross.Enabled, $"{h.SceneObject.Name} is drawn as a cross");
        });
        G2_Shurup screw = Ways.NewScrews(true)[0];
        Child.Take(screw);
        Child.Bring(screw.Transform, Player.At(Game.m_HelpHoles[1].SceneObject));
        Child.WaitUntil(() => Game.m_JobCounter == LeftSideSet + 1, "the screw in its hole", 2);
        Assert.Equal(G2_Shurup.EState.Complited, screw.m_state);
    }

    /// <summary>The close-up sounds every time it opens.</summary>
    [Fact]
    public void The_close_up_sounds_as_it_opens()
    {
        _window.Enter();
        int before = PanelSounds;

        Ways.ChooseSide(true);

        Assert.Equal(before + 1, PanelSounds);
    }

    /// <summary>
    /// The loops go with their side: the power screwdriver brought back for the second side finds
    /// nothing where the first side hung, and opens the close-up of the side still there.
    /// </summary>
    [Fact]
    public void Where_the_first_side_hung_the_power_screwdriver_finds_no_loop()
    {
        _window.Enter();
        Vector2 gone = Player.At(Ways.Loop(true, 0));
        Ways.TakeOff(true);
        Child.Take(Ways.PowerScrewdriver);

        Child.Bring(Ways.PowerScrewdriver.m_Point_Loop, gone);
        Child.Wait(1);
        Assert.False(Ways.Panel.SceneObject.ActiveSelf, "a close-up opened for the side that has gone");
        Assert.Equal(G_32_Shurupovert.EState.FindLoop, Ways.PowerScrewdriver.m_state);
        Child.Bring(Ways.PowerScrewdriver.m_Point_Loop, Player.At(Ways.Loop(false, 1)));
        Child.Release();
        Child.WaitUntil(() => Ways.Panel.SceneObject.ActiveInHierarchy, "the right side's close-up", 2);

        Assert.False(Ways.Panel.b_side);
        Assert.All(Ways.OldScrews(false), s => Assert.True(s.SceneObject.ActiveInHierarchy));
    }

    public enum Brought { PowerScrewdriver, NewSide, NewScrew }

    public static TheoryData<Brought> Deliveries => [.. Enum.GetValues<Brought>()];

    /// <summary>The paw that has put something down leaves by itself, touched or not: nothing else would send it off, and the next delivery waits for it.</summary>
    [Theory]
    [MemberData(nameof(Deliveries))]
    public void The_paw_leaves_what_it_brought_by_itself(Brought brought)
    {
        G_Following_Item item;
        if (brought == Brought.PowerScrewdriver)
        {
            _window.Enter();
            item = Ways.PowerScrewdriver;
        }
        else
        {
            _window.UpToTheNewSides();
            item = Ways.NewSide(true);
            if (brought == Brought.NewScrew)
            {
                Ways.SetSide(true);
                item = Ways.NewScrews(true)[0];
                Child.WaitForDelivery(item);
            }
        }

        Child.WaitUntil(() => Ways.Paw.IsAway, "the paw gone by itself", 5);

        Assert.True(Player.LiesReady(item), $"{item.SceneObject.Name} went with the paw");
    }

    /// <summary>The child may start with the right side: its close-up opens, with its screws only, and the paw then comes for the right side.</summary>
    [Fact]
    public void Begun_on_the_right_the_right_side_comes_off_first()
    {
        _window.Enter();

        Ways.ChooseSide(false);
        Assert.False(Ways.Panel.b_side);
        Assert.All(Ways.OldScrews(false), s => Assert.True(s.SceneObject.ActiveInHierarchy, $"{s.SceneObject.Name} is not in the close-up"));
        Assert.All(Ways.OldScrews(true), s => Assert.False(s.SceneObject.ActiveInHierarchy, $"{s.SceneObject.Name} of the other side shows"));
        Ways.ScrewsOut(false);
        Child.WaitUntil(() => Player.LiesReady(Ways.OldSide(false)), "the right side to be taken");

        Assert.Equal(OldRightEntry, Ways.Paw.GetCurrentItemNumber());
        Assert.False(Ways.OldSide(true).b_mayTaken, "the left side can be taken with its screws in");
        Ways.HandOverSide(false);
        Ways.TakeOff(true);
        Child.WaitForDelivery(Ways.NewSide(true));
    }

    /// <summary>The second side's close-up shows its own screws; the first side's, fallen, stay away.</summary>
    [Fact]
    public void The_second_close_up_shows_only_the_second_sides_screws()
    {
        _window.Enter();
        Ways.TakeOff(true);

        Ways.ChooseSide(false);

        Assert.All(Ways.OldScrews(true), s =>
        {
            Assert.False(s.SceneObject.ActiveSelf, $"{s.SceneObject.Name} came back");
            Assert.Equal(FallingScrew.EState.FallUp, s.m_state);
        });
        Assert.All(Ways.OldScrews(false), s => Assert.True(s.SceneObject.ActiveInHierarchy && s.m_Work.ActiveSelf));
    }

    /// <summary>Only the fourth screw of a side home brings the paw for the screwdriver.</summary>
    [Fact]
    public void Only_the_fourth_screw_home_brings_the_paw()
    {
        _window.UpToTheNewSides();
        Ways.SetSide(true);
        Ways.PutScrewsIn(true);
        G2_Shurup[] screws = Ways.NewScrews(true);
        for (int i = 0; i < 3; i++) TurnHome(screws[i]);
        Child.Wait(2);
        Assert.True(Ways.Paw.IsAway, "the paw came before the last screw");
        Assert.True(Player.LiesReady(Ways.Screwdriver), "the screwdriver cannot be taken for the last screw");

        TurnHome(screws[3]);

        Child.WaitUntil(() => Ways.Screwdriver.Transform.Parent == Ways.Paw.m_Items_Point, "the screwdriver in the paw's hand");
        Child.WaitUntil(() => Game.m_shurups_fake_Left_New.ActiveSelf, "the new screws seen from afar");
        Child.WaitUntil(() => Game.m_state == EState.newSide2, "the right side's turn");
        Assert.All(screws, s => Assert.False(s.SceneObject.ActiveInHierarchy, $"{s.SceneObject.Name} stays over the window"));
    }

    private void TurnHome(G2_Shurup screw)
    {
        Child.Take(Ways.Screwdriver);
        Child.Bring(Ways.Screwdriver.m_Point, Player.At(screw.SceneObject));
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        Ways.CircleArrows(() => screw.SceneObject.Layer == _window.World.Layers.NameToLayer(G2_Shurup.ScrewedLayer), $"{screw.SceneObject.Name} home");
        Child.Release();
    }
}
