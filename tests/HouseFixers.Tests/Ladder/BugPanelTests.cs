using HouseFixers.Games.Room3.Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>The bug panel: its waves, its spots, its pool, and waves that could never end.</summary>
public class BugPanelTests
{
    private readonly LadderGame _ladder = new();

    private Player Child => _ladder.Player;

    private Game_31_Popup_Panel_game Panel => _ladder.Ways.Panel;

    private static List<G31_Bug> Bugs => Game_31_Bugs_Manager.insta!.m_bugs;

    public static TheoryData<int[]> WavesThatCannotEnd => new()
    {
        new[] { 7 },
        new[] { 2, 6 },
        new[] { 0 },
    };

    /// <summary>A wave needing more spots than it may use would look for a free spot for ever: the scene is refused when it is built.</summary>
    [Theory]
    [MemberData(nameof(WavesThatCannotEnd))]
    public void Waves_that_need_more_spots_than_they_may_use_are_refused_when_the_scene_is_built(int[] waves)
    {
        Panel.i_waves_bug_num = waves;

        Assert.Throws<ArgumentException>(() => Panel.CheckWaves(Bugs.Count));
    }

    [Fact]
    public void A_wave_needing_more_bugs_than_the_pool_holds_is_refused_and_the_house_waves_are_accepted()
    {
        Panel.i_waves_bug_num = [5];

        Assert.Throws<ArgumentException>(() => Panel.CheckWaves(4));
        Panel.i_waves_bug_num = LadderLayout.Waves;
        Panel.CheckWaves(Bugs.Count);
    }

    [Fact]
    public void Within_a_wave_no_spot_is_used_twice_and_none_is_the_previous_waves_last()
    {
        _ladder.UpToTheBugs();
        Panel.StopAllSequences();
        Array.Clear(Panel.b_resp_enable);
        Panel.i_last_resp = 2;

        int[] spots = [.. Enumerable.Range(0, Panel.m_resp_points.Length - 1).Select(_ => Panel.GetFreeRespPoint())];

        Assert.Equal(spots.Length, spots.Distinct().Count());
        Assert.DoesNotContain(2, spots);
    }

    [Fact]
    public void A_swatted_bug_counts_at_once_and_a_finished_wave_sparkles_once_before_the_next_comes()
    {
        _ladder.UpToTheBugs();
        Child.WaitUntil(() => Panel.i_current_bugs == LadderLayout.Waves[0] && LadderPlay.BugToSwat() != null, "the first wave out");
        int chimes = _ladder.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place1));

        G31_Bug first = LadderPlay.BugToSwat()!;
        Child.Tap(first.SceneObject);
        Assert.Equal(LadderLayout.Waves[0] - 1, Panel.i_current_bugs);
        Assert.Equal(2, first.b_Ready);
        Assert.Equal(chimes, _ladder.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place1)));
        Child.WaitUntil(() => LadderPlay.BugToSwat() != null, "the second bug ready");
        Child.Tap(LadderPlay.BugToSwat()!.SceneObject);

        Assert.Equal(1, Panel.i_current_wave);
        Assert.Equal(chimes + 1, _ladder.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place1)));
        Child.Wait(Panel.f_prestart_time - 0.1 - 0.3);
        Assert.Equal(0, Panel.i_current_bugs);
        Child.WaitUntil(() => Panel.i_current_bugs > 0, "the next wave", Panel.f_prestart_time);
    }

    /// <summary>A bug still growing in, or already swatted, cannot be swatted.</summary>
    [Fact]
    public void A_bug_growing_in_cannot_be_swatted()
    {
        _ladder.UpToTheBugs();
        Child.WaitUntil(() => Bugs.Exists(b => b.SceneObject.ActiveSelf), "a bug coming out");
        G31_Bug bug = Bugs.Find(b => b.SceneObject.ActiveSelf)!;
        Assert.Equal(0, bug.b_Ready);

        Child.Press(Player.At(bug.SceneObject));
        Child.Release();

        Assert.Equal(0, bug.b_Ready);
        Assert.Equal(0, _ladder.Manager.m_JobCounter - GameManager_3_1_Ladder.ScrewsOut);
    }

    /// <summary>Bugs that could not come out, the pool being empty, are not waited for: every wave ends with its last bug that came out.</summary>
    [Fact]
    public void With_the_pool_nearly_empty_each_wave_ends_with_the_bugs_that_came_out()
    {
        _ladder.UpToTheBugs();
        // Five of the six bugs are out already, where nothing can swat them.
        foreach (G31_Bug bug in Bugs.Skip(1)) bug.SceneObject.SetActive(true);

        for (int wave = 0; wave < LadderLayout.Waves.Length; wave++)
        {
            Child.WaitUntil(() => LadderPlay.BugToSwat() != null, $"the one bug of wave {wave}");
            Assert.Equal(1, Panel.i_current_bugs);
            Child.Tap(LadderPlay.BugToSwat()!.SceneObject);
        }

        Assert.Equal(GameManager_3_1_Ladder.BugsGone, _ladder.Manager.m_JobCounter);
        Child.WaitForDelivery(_ladder.Ways.Tube);
    }
}
