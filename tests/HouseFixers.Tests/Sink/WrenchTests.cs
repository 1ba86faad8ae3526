/*
 * Drives the wrench through its two jobs, unscrewing the nut and screwing it on again, and checks
 * direction, duration, sound and who carries the nut. Unscrewing needs counter-clockwise circling
 * with a growing arrow scale, screwing on needs clockwise circling with a falling one. The nut
 * changes parent along the way: it hangs on the wrench after coming off and returns to the
 * manager's item parent when the outline is found. The last test covers the paw that brings the
 * wrench and when it goes.
 */
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Tests.Sink;

/// <summary>The wrench and the nut: which way the arrows turn, how long a turn takes, and where the nut goes.</summary>
public class WrenchTests
{
    private readonly SinkGame _sink = new();

    private Player Child => _sink.Player;

    private SinkPlay Ways => _sink.Ways;

    private G14_Gaika Nut => _sink.Manager.m_Gaika;

    /// <summary>
    /// The tests take their circling centre from the arrows, so this returns only once these are on
    /// screen.
    /// </summary>
    private void OnTheNut()
    {
        _sink.Enter();
        Ways.TakeWrenchTo(Player.At(Nut.SceneObject));
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows on the nut");
    }

    [Fact]
    public void Unscrewing_takes_two_seconds_of_circling_the_other_way_from_a_clock_and_the_nut_leaves_on_the_wrench()
    {
        OnTheNut();
        Assert.Equal(G14_Key.EState.ScrewDriver1, _sink.Wrench.m_state);
        Assert.True(Ways.Arrows.f_rot_speed > 0f && !Ways.Arrows.b_decrise);
        Assert.Equal(SinkScene.ArrowsScale, Ways.Arrows.f_scale);
        Vector2 centre = Player.At(Ways.Arrows.SceneObject);

        // With a positive rate a growing scale would be past its end at the first report.
        Child.CircleUntil(centre, SinkPlay.CircleRadius, clockwise: false, () => Ways.Arrows.f_current_scale > Ways.Arrows.f_scale.X, "the first turning report");
        Assert.Equal(G14_Key.EState.ScrewDriver1, _sink.Wrench.m_state);
        long start = _sink.Driver.World.Clock.Frame;
        Child.CircleUntil(centre, SinkPlay.CircleRadius, clockwise: false, () => _sink.Wrench.m_state == G14_Key.EState.ComplitedGaikaOff, "the nut off");
        // Frames divided by 60 give game seconds: 120 frames read as 2.0. Counting begins after
        // the first turning report, so the wrench's approach and the first touch are left out.
        double seconds = (_sink.Driver.World.Clock.Frame - start) / 60.0;
        Child.Release();

        Assert.InRange(seconds, 1.7, 2.6);
        Assert.Same(_sink.Wrench.Transform, Nut.Transform.Parent);
        Assert.True(Nut.Transform.LocalRotation > 0f, "the nut did not turn counter-clockwise");
        Assert.Equal(Game_Manager_1_4_Moika.NutOff, _sink.Manager.m_JobCounter);
        Assert.Equal(Game_Manager_1_4_Moika.EState.GaikaOff, _sink.Manager.m_state);
    }

    [Fact]
    public void Circling_the_wrong_way_or_resting_turns_nothing_and_the_twist_sounds_only_while_the_nut_turns()
    {
        OnTheNut();
        Vector2 centre = Player.At(Ways.Arrows.SceneObject);
        AudioSource twist = _sink.Wrench.SceneObject.RequireBehaviour<AudioSource>();
        int reports = 0;

        // The predicate ends the circling at its sixty-first check and does not look at the
        // arrows, so the finger goes round for the full time even though nothing turns.
        Child.CircleUntil(centre, SinkPlay.CircleRadius, clockwise: true, () => ++reports > 60, "a second of clockwise circling");
        Assert.Equal(Ways.Arrows.f_scale.X, Ways.Arrows.f_current_scale);
        Assert.Equal(0f, Nut.Transform.LocalRotation);
        Assert.False(twist.IsPlaying);

        reports = 0;
        Child.CircleUntil(centre, SinkPlay.CircleRadius, clockwise: false, () => ++reports > 20, "a third of a turn the right way");
        Assert.True(twist.IsPlaying);
        Child.Wait(0.2);
        Assert.False(twist.IsPlaying, "the twist goes on with the finger resting");
    }

    [Fact]
    public void The_wrench_brought_back_finds_only_the_nuts_outline_turns_clockwise_and_leaves_the_nut_on_the_drain()
    {
        _sink.ToTheBasket();
        Ways.ThrowAllAway();
        Ways.PutGrateBack();
        G14_Key wrench = _sink.Wrench;
        Child.WaitForDelivery(wrench);

        Assert.Equal(G14_Key.EState.FindHelper, wrench.m_state);
        Assert.Same(wrench.Transform, Nut.Transform.Parent);
        Assert.True(wrench.m_GaikaHelper2.ActiveSelf, "the nut's outline is not shown");
        Assert.True(Ways.Arrows.f_rot_speed < 0f && Ways.Arrows.b_decrise);
        Vector3 scene = SinkScene.ArrowsScale;
        // The closing scale is the opening one run backwards: start and end change places and the
        // rate is negated, so a scene value of (0.5, 1, 0.25) would give (1, 0.5, -0.25).
        Assert.Equal(new Vector3(scene.Y, scene.X, -scene.Z), Ways.Arrows.f_scale);

        Child.PickUp(wrench);
        Child.Bring(wrench.Transform, Player.At(Ways.DrainPlace.SceneObject));
        Child.Wait(0.3);
        // At the drain itself the wrench must find nothing; the outline's own spot, tried next, is
        // what counts.
        Assert.Equal(G14_Key.EState.FindHelper, wrench.m_state);
        Vector2 outline = Player.At(wrench.m_GaikaHelper2);
        Child.Bring(wrench.Transform, outline);
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows on the outline");

        // The nut is handed over before any turning, so it no longer hangs on the wrench and stays
        // behind when the paw takes that away.
        Assert.Same(_sink.Manager.m_ItemParent, Nut.Transform.Parent);
        Assert.Equal(outline, Player.At(Nut.SceneObject));
        Assert.False(wrench.m_GaikaHelper2.ActiveSelf);
        Ways.CircleArrows(clockwise: true, G14_Key.EState.ComplitedGaikaOn);
        Assert.Equal(Game_Manager_1_4_Moika.NutOn, _sink.Manager.m_JobCounter);
        Assert.True(Nut.Transform.LocalRotation < 0f, "the nut did not turn clockwise");
        Child.WaitUntil(() => _sink.Manager.m_state == Game_Manager_1_4_Moika.EState.CleanserOn, "the paw gone with the wrench");
        Assert.Same(_sink.Manager.m_ItemParent, Nut.Transform.Parent);
        Assert.True(Nut.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Taking_the_wrench_while_the_paw_waits_sends_the_paw_away_a_quarter_second_later()
    {
        _sink.Enter();
        Child.WaitForDelivery(_sink.Wrench);
        Assert.Equal(G_01_Lapa.OnScreen, _sink.Paw.m_state);

        Child.PickUp(_sink.Wrench);
        Child.Wait(0.2);
        Assert.Equal(G_01_Lapa.OnScreen, _sink.Paw.m_state);
        // Together the waits come to 0.3 seconds, so the paw is seen still waiting at 0.2 and
        // leaving at 0.3, which brackets the quarter second.
        Child.Wait(0.1);
        Assert.Equal(G_01_Lapa.Going, _sink.Paw.m_state);
    }
}
