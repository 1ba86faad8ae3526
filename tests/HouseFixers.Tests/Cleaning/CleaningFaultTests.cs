using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Cleaning;
using static HouseFixers.Games.Room4.Cleaning.Game_4_3_Cleaning;

namespace HouseFixers.Tests.Cleaning;

/// <summary>
/// What the cleaning would get wrong with the dust kit as it comes: a broom that stops at the
/// kit's ten jobs, as the brush does by default and the vacuum cleaner always does, and tools
/// that see each other's spots.
/// </summary>
public class CleaningFaultTests
{
    private readonly CleaningGame _cleaning = new();

    private Player Child => _cleaning.Player;

    private CleaningPlay Ways => _cleaning.Ways;

    private Game_4_3_Cleaning Game => _cleaning.Manager;

    /// <summary>Pieces of rubbish swept before the broom is let go: the first, the one that makes ten jobs, the last but one.</summary>
    public static TheoryData<int> Swept => [1, 10 - LastWeb, LastRubbish - LastWeb - 1];

    [Theory]
    [MemberData(nameof(Swept))]
    public void The_broom_let_go_with_rubbish_left_even_at_ten_jobs_glides_home_and_taken_again_sweeps_the_rest(int swept)
    {
        _cleaning.UpTo("broom");
        G33_Dust_Spot[] rubbish = Ways.Rubbish;
        for (int i = 0; i < swept; i++) Ways.Sweep(Ways.Broom, rubbish[i]);
        Assert.Equal(LastWeb + swept, Game.m_JobCounter);
        Child.DragTo(CleaningGame.Clean);

        Child.Release();
        Child.WaitUntil(() => Ways.Broom.Transform.Position == Ways.Broom.m_RespPoint, "the broom home");

        Assert.Equal(G33_DustBrush.EState.off, Ways.Broom.m_state);
        Assert.True(Player.LiesReady(Ways.Broom), "the broom cannot be taken again");
        Child.PickUp(Ways.Broom);
        Ways.SweepAllAndLetGo(Ways.Broom, rubbish[swept..]);
        Child.WaitUntil(() => _cleaning.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        Assert.Equal(LastRubbish, Game.m_JobCounter);
    }

    [Fact]
    public void The_brush_over_the_rubbish_sweeps_none_of_it_and_the_broom_sees_no_cobweb_so_no_count_runs_into_the_other_phase()
    {
        _cleaning.UpTo("brush");
        G33_Dust_Spot piece = Ways.Rubbish[2];

        Child.Bring(Ways.Brush.m_CleanPoint, Player.At(piece.SceneObject));
        Child.Wait(1.5);

        Assert.Equal(1f, piece.m_render.Color.A);
        Assert.True(piece.SceneObject.ActiveSelf);
        Assert.Equal(0, Game.m_JobCounter);
        Assert.All(Ways.Webs, w => AssertSeenOnlyBy(w, Ways.Brush, Ways.Broom));
        Assert.All(Ways.Rubbish, r => AssertSeenOnlyBy(r, Ways.Broom, Ways.Brush));
    }

    private static void AssertSeenOnlyBy(G33_Dust_Spot spot, G33_DustBrush tool, G33_DustBrush other)
    {
        int layer = 1 << spot.SceneObject.Layer;
        Assert.True((tool.m_PaintMask & layer) != 0, $"the {tool.SceneObject.Name} does not see {spot.SceneObject.Name}");
        Assert.True((other.m_PaintMask & layer) == 0, $"the {other.SceneObject.Name} sees {spot.SceneObject.Name}");
    }
}
