/*
 * Follows the two phases of the cleaning, brush on cobwebs and then broom on rubbish, through the
 * states of the paw, the tools and the game. The paw brings a tool, leaves once the tool is taken,
 * and returns for it when the phase's spots are gone and the tool is let go. One job counter runs
 * on through both phases, and the broom comes only after the brush has been taken away.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Cleaning;
using static HouseFixers.Games.Room4.Cleaning.Game_4_3_Cleaning;

namespace HouseFixers.Tests.Cleaning;

/// <summary>The cleaning's two tools, the paw that brings and takes them, and what shows the child the way.</summary>
public class CleaningTests
{
    private readonly CleaningGame _cleaning = new();

    private Player Child => _cleaning.Player;

    private CleaningPlay Ways => _cleaning.Ways;

    private Game_4_3_Cleaning Game => _cleaning.Manager;

    /// <summary>
    /// Judged from the scale at a single instant, so a pulse must have had a moment to leave scale
    /// one before this is asked.
    /// </summary>
    private static bool Pulsing(TimeScale pulse) => pulse.Transform.LocalScale != Vector3.One;

    [Fact]
    public void The_brush_s_arrival_makes_the_cobwebs_pulse_and_shows_the_way_while_the_rubbish_waits_for_the_broom_s()
    {
        _cleaning.Enter();
        Assert.False(Game.m_HelpFinger1.ActiveSelf);
        Child.WaitUntil(() => Ways.Paw.m_state == G_01_Lapa.OnScreen, "the paw with the brush");
        // Gives the pulse, which starts with the paw's arrival, time to change the scale.
        Child.Wait(0.1);

        Assert.All(Game.m_Webs, w => Assert.True(Pulsing(w), $"{w.SceneObject.Name} does not pulse"));
        Assert.DoesNotContain(Game.m_Trash, Pulsing);
        Assert.True(Game.m_HelpFinger1.ActiveSelf, "no finger shows the way to the cobwebs");
        Child.PickUp(Ways.Brush);
        Ways.SweepAllAndLetGo(Ways.Brush, Ways.Webs);
        Assert.DoesNotContain(Game.m_Trash, Pulsing);

        Child.WaitUntil(() => Ways.Paw.m_state == G_01_Lapa.OnScreen, "the paw with the broom");
        Child.Wait(0.1);

        Assert.All(Game.m_Trash, r => Assert.True(Pulsing(r), $"{r.SceneObject.Name} does not pulse"));
        Assert.Equal(EState.Metla, Game.m_state);
        // This finger belongs to the broom, unlike the game's own one for the cobwebs, and may
        // appear later than the pulse, hence a wait and not a plain check.
        Child.WaitUntil(() => Ways.Broom.m_HelperFinger!.ActiveSelf, "the finger showing the way to the rubbish");
    }

    [Fact]
    public void Touching_a_tool_while_the_paw_shows_it_sends_the_paw_away_and_a_touch_while_the_paw_comes_for_it_does_not()
    {
        _cleaning.Enter();
        Child.WaitForDelivery(Ways.Brush);
        Child.PickUp(Ways.Brush);
        Child.WaitUntil(() => Ways.Paw.IsAway, "the paw gone without the brush");
        Assert.True(Player.Holds(Ways.Brush));

        // With every cobweb gone, letting go ends the brush's phase and the paw comes back for it
        // with an open hand.
        foreach (G33_Dust_Spot web in Ways.Webs) Ways.Sweep(Ways.Brush, web);
        Child.Release();
        Child.WaitForOpenHand(Ways.Paw);
        // The touch lands on bare wall while the hand waits. Had it sent the paw off, the state
        // half a second later would no longer be OnScreen and the brush would be left behind.
        Child.Tap(CleaningGame.Clean);
        Child.Wait(0.5);

        Assert.Equal(G_01_Lapa.OnScreen, Ways.Paw.m_state);
        Child.WaitUntil(() => !Ways.Brush.SceneObject.ActiveInHierarchy, "the paw gone with the brush");
        Ways.Take(Ways.Broom);
        Child.WaitUntil(() => Ways.Paw.IsAway, "the paw gone without the broom");
    }

    /// <summary>Each tool, and the count at which its phase is over.</summary>
    public static TheoryData<string, int> Tools => new() { { "brush", LastWeb }, { "broom", LastRubbish } };

    /// <summary>
    /// The counts are running totals: the broom starts at LastWeb, where the brush ended, and is
    /// done at LastRubbish.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tools))]
    public void After_its_last_spot_a_tool_let_go_anywhere_glides_home_waits_for_the_paw_and_flies_into_its_hand(string name, int last)
    {
        G33_DustBrush tool = _cleaning.UpTo(name);
        bool broom = tool == Ways.Broom;
        foreach (G33_Dust_Spot spot in _cleaning.SpotsFor(tool)) Ways.Sweep(tool, spot);
        Assert.Equal(last, Game.m_JobCounter);
        // Moves the tool off its last spot and away from home, so that the way back is a real
        // glide.
        Child.DragTo(CleaningGame.Clean);

        Child.Release();
        Assert.False(_cleaning.Sounds(tool), $"the {tool.SceneObject.Name} sweeps on once let go");
        Child.WaitUntil(() => tool.m_state == G33_DustBrush.EState.Complited, $"the {tool.SceneObject.Name} done");
        // The position must match exactly, so the glide has to end on the home point and not
        // merely near it.
        Assert.Equal(tool.m_RespPoint, tool.Transform.Position);
        Child.WaitUntil(() => !tool.SceneObject.ActiveInHierarchy, $"the paw gone with the {tool.SceneObject.Name}");

        // The brush's end hands over to the broom's phase, while the broom's end completes the
        // game and brings the bear.
        Assert.Equal(broom ? EState.Complited : EState.Metla, Game.m_state);
        if (broom) Child.WaitUntil(() => _cleaning.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        else Child.WaitForDelivery(Ways.Broom);
    }

    [Fact]
    public void The_broom_sweeps_and_sounds_from_pick_up_and_each_piece_is_swept_along_as_it_goes()
    {
        _cleaning.UpTo("broom");
        Assert.True(_cleaning.Sounds(Ways.Broom), "the broom picked up does not sweep audibly");
        Assert.False(_cleaning.Sounds(Ways.Brush));
        G33_Dust_Spot piece = Ways.Rubbish[3];
        // Noted before the sweep, because the piece is moved through its inner transform while its
        // own position must stay put.
        Vector3 lies = piece.Transform.Position;

        Child.Bring(Ways.Broom.m_CleanPoint, Player.At(piece.SceneObject));
        Child.Wait(0.3);

        // After 0.3 seconds the piece is only partly swept: visibly faded, yet not below the alpha
        // at which it counts as clear.
        Assert.InRange(piece.m_render.Color.A, piece.f_MinClear, 0.9f);
        Assert.NotEqual(Vector3.Zero, piece.m_Local_transf!.LocalPosition);
        Assert.Equal(lies, piece.Transform.Position);
        Child.Release();
        Assert.False(_cleaning.Sounds(Ways.Broom), "the broom sweeps on once let go");
    }
}
