/*
 * Follows a screw from the finger into a drilled hole, and the screwdriver that then turns it in
 * by way of the arrows. Drilled, Take, Bring and ScrewInHole are the steps the tests are built
 * from: a hole must be drilled before a screw drops in, and a screw must be seated before the
 * screwdriver catches on it. Take and Bring share _finger, the point where the finger is down.
 * Once the arrows are up, Circle leads the finger round them frame by frame.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>Screws, the holes they drop into and the screwdriver that turns them home.</summary>
[Collection(StageCollection.Name)]
public class ScrewTests
{
    /// <summary>
    /// The radius at which the finger circles the arrows' centre.
    /// </summary>
    private const float OnArrows = 0.9f;
    private const float Near = 1e-3f;

    private static readonly Vector2 ScrewAt = new(3f, -2f);
    private static readonly Vector2 ScrewdriverAt = new(-4f, -3f);

    private readonly KitStage _kit = new();
    private Vector2 _finger;

    /// <summary>
    /// xUnit makes a new instance for each test, so every test begins with its own kit, the holes
    /// shown and the paw's list empty.
    /// </summary>
    public ScrewTests() => _kit.PlayAlone();

    private G2_Shurup Screw => _kit.Screw;

    private G2_Otvertka Screwdriver => _kit.Screwdriver;

    private EngineDriver Driver => _kit.Driver;

    /// <summary>
    /// Counts the jobs told to the game since the start. Drilling a hole and seating a screw both
    /// add to it, so tests compare it with an earlier count.
    /// </summary>
    private int Jobs => _kit.Game.Count(nameof(FixtureGame.JobComplite));

    /// <summary>
    /// Finishes a hole without the drill: next to nothing is left of its capacity, and a single
    /// frame of drilling uses it up.
    /// </summary>
    private void Drilled(G2_Hole hole)
    {
        hole.m_capacity = 0.001f;
        hole.Drill(true, null);
        Driver.Step();
    }

    private void Take(G_Following_Item item, Vector2 at)
    {
        _kit.LayDown(item, at);
        // The press goes to the middle of the collider, which need not be the item's own position;
        // Bring makes up for the difference.
        Rect grip = item.m_col!.Bounds;
        _finger = new Vector2(grip.X + grip.Width / 2f, grip.Y + grip.Height / 2f);
        Driver.Press(_finger);
        Driver.Step();
        // Stops the test here if the press missed, before a later check fails for a less clear
        // reason.
        Assert.Same(item.Transform, _kit.Stage.Controller.m_follow_Target);
    }

    // Drags what the finger holds so that one of its points arrives on the target, a little at a time.
    private void Bring(Transform point, Vector2 target)
    {
        // The finger keeps its distance from the point. If it is at (3.2, -2) while the point is
        // at (3, -2), a target of (-2, 2) sends it to (-1.8, 2).
        Vector2 to = _finger + target - FixtureStage.At(point.SceneObject);
        Driver.MoveAlong(_finger, to, 0.3);
        _finger = to;
    }

    /// <summary>
    /// Leaves the screw seated and the finger up, so that Take can press anew for the screwdriver.
    /// The 0.3 seconds cover the screw's drop into the hole.
    /// </summary>
    private void ScrewInHole(int hole)
    {
        Drilled(_kit.Holes[hole]);
        Take(Screw, ScrewAt);
        Bring(Screw.Transform, KitStage.HoleAt[hole]);
        Driver.Release();
        Driver.Run(0.3);
    }

    [Fact]
    public void Over_a_hole_not_yet_drilled_a_screw_stays_in_the_finger()
    {
        Take(Screw, ScrewAt);
        Bring(Screw.Transform, KitStage.HoleAt[0]);
        Driver.Step(5);

        // A held item hangs under the controller, so this parent shows that the screw has not been
        // let go.
        Assert.Same(_kit.Stage.Controller.Transform, Screw.Transform.Parent);
        Assert.Equal(G2_Shurup.EState.none, Screw.m_state);
        Assert.Equal(G2_Hole.EState.Drill, _kit.Holes[0].m_state);
    }

    [Fact]
    public void Over_a_drilled_hole_a_screw_leaves_the_finger_and_drops_in_slightly_towards_the_camera_in_015_s()
    {
        Drilled(_kit.Holes[0]);
        // Taken after the drilling, which has already told the game of a job of its own, so that
        // the screw's job alone is measured below.
        int jobs = Jobs;
        Take(Screw, ScrewAt);
        // Brought a little off the centre; the position checked below is still the hole's own, so
        // the drop must make up the difference.
        Bring(Screw.Transform, KitStage.HoleAt[0] + new Vector2(0.2f, 0.1f));

        Assert.Null(_kit.Stage.Controller.m_follow_Target);
        Assert.Equal(G2_Shurup.EState.Complited, Screw.m_state);
        Assert.False(_kit.Holes[0].SceneObject.ActiveSelf);
        Assert.Equal(G2_Hole.EState.ScrewDriver, _kit.Holes[0].m_state);
        Assert.True(Screw.m_Inserted.ActiveSelf && !Screw.m_Idle.ActiveSelf);
        // The seated screw starts at 1.5 times its size along X and is back at 1 when it has been
        // turned home.
        Assert.Equal(1.5f, Screw.m_Inserterd_tr.LocalScale.X);

        Driver.Run(G2_Shurup.IntoHoleTime);
        Driver.Step();
        Vector3 hole = _kit.Holes[0].Transform.Position;
        Assert.Equal(hole + new Vector3(0f, 0f, G2_Shurup.HoleDepth), Screw.Transform.Position);
        Assert.Equal(Layer(G2_Shurup.InHoleLayer), Screw.SceneObject.Layer);
        Assert.Equal(jobs + 1, Jobs);
        Assert.Equal(1, _kit.Stage.Played(ESound.s_Magic_Place3));
    }

    [Fact]
    public void A_screw_dropped_away_from_a_hole_glides_home_and_can_be_taken_again()
    {
        Take(Screw, ScrewAt);
        Bring(Screw.Transform, ScrewAt + new Vector2(-3f, 2f));
        Driver.Release();
        Driver.Step();
        Assert.False(Screw.m_col!.Enabled);

        Driver.RunUntil(() => Screw.m_col.Enabled, 3, "the screw home");
        Assert.Equal(ScrewAt, FixtureStage.At(Screw.SceneObject));
        Assert.True(Screw.b_mayTaken);
    }

    /// <summary>A screw drawn without a pulse ignores the game's call for one, as a hole does.</summary>
    [Fact]
    public void A_screw_without_a_scale_animation_ignores_a_call_to_play_it()
    {
        // With no animation set, both the start and the stop of a pulse must pass without an
        // exception and leave the scale alone.
        Screw.m_TimeScale = null;
        Vector3 scale = Screw.Transform.LocalScale;

        Screw.StartScale(true);
        Screw.StartScale(false);

        Assert.Equal(scale, Screw.Transform.LocalScale);
    }

    [Fact]
    public void A_screwdriver_held_over_a_loose_screw_is_not_caught()
    {
        // The screw lies exactly where a hole is but has not dropped in, so it is not on the layer
        // the screwdriver looks for.
        _kit.LayDown(Screw, KitStage.HoleAt[1]);
        Take(Screwdriver, ScrewdriverAt);

        Bring(Screwdriver.m_Point, KitStage.HoleAt[1]);
        Driver.Step(3);

        Assert.Equal(G2_Otvertka.EState.FindShurup, Screwdriver.m_state);
        Assert.False(_kit.Arrows.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Over_a_seated_screw_the_screwdriver_jumps_on_in_01_s_and_the_arrows_go_up_where_it_stands()
    {
        ScrewInHole(0);
        Take(Screwdriver, ScrewdriverAt);

        Bring(Screwdriver.m_Point, KitStage.HoleAt[0] + new Vector2(0.3f, 0f));
        Assert.Equal(G2_Otvertka.EState.ScrewDriver, Screwdriver.m_state);
        Assert.Same(Screw, Screwdriver.m_shurup);
        Driver.Run(G2_Otvertka.OntoScrewTime);
        Driver.Step();

        Assert.True(_kit.Arrows.SceneObject.ActiveSelf);
        Assert.Same(Screwdriver, _kit.Arrows.m_target_script);
        // The point was brought 0.3 to the side, yet the arrows and the screwdriver must stand
        // exactly on the hole.
        Assert.Equal(KitStage.HoleAt[0], FixtureStage.At(_kit.Arrows.SceneObject));
        Assert.Equal(KitStage.HoleAt[0], FixtureStage.At(Screwdriver.SceneObject));
        Assert.Null(_kit.Stage.Controller.m_follow_Target);
        Assert.True(Screwdriver.m_Idle.ActiveSelf);
    }

    [Fact]
    public void Circling_the_arrows_turns_the_screw_home_then_the_screwdriver_goes_home_and_at_the_last_count_stays_there()
    {
        ScrewInHole(0);
        // Drilling and seating have made two jobs, so the limit is 3 and turning in this one screw
        // reaches it. That is why the screwdriver ends as Complited and can no longer be taken.
        Screwdriver.i_shurup_max_count1 = Jobs + 1;
        Take(Screwdriver, ScrewdriverAt);
        Bring(Screwdriver.m_Point, KitStage.HoleAt[0]);
        // Time for the jump onto the screw, so that the arrows are up before the finger goes to
        // them.
        Driver.Run(0.2);
        Vector2 centre = KitStage.HoleAt[0];

        _finger = centre + new Vector2(OnArrows, 0f);
        Driver.MoveTo(_finger);
        Driver.Step();
        // The finger goes clockwise by 12 degrees a frame. At the third step, 36 degrees round,
        // the screw must be turning and the sound running.
        for (int i = 1; i <= 12 && Screw.SceneObject.Layer != Layer(G2_Shurup.ScrewedLayer); i++)
        {
            Circle(centre, -12f * i);
            if (i == 3) Assert.True(Screwdriver.m_Inserted.ActiveSelf && _kit.Sounding(Screwdriver.m_audio) && Screw.m_anim!.m_state == SpriteObjAnimation.EState.play);
        }
        // Goes on from where the first loop stopped, up to 480 degrees in all, and ends as soon as
        // the screw changes its layer. If it never does, the check below fails.
        for (int i = 13; i <= 40 && Screw.SceneObject.Layer != Layer(G2_Shurup.ScrewedLayer); i++) Circle(centre, -12f * i);

        Assert.Equal(Layer(G2_Shurup.ScrewedLayer), Screw.SceneObject.Layer);
        Assert.Equal(Vector3.One, Screw.m_Inserterd_tr.LocalScale);
        Assert.False(_kit.Arrows.SceneObject.ActiveSelf);
        Assert.False(_kit.Sounding(Screwdriver.m_audio));
        Driver.Release();
        Driver.RunUntil(() => Screwdriver.m_col!.Enabled, 5, "the screwdriver home");
        Assert.Equal(ScrewdriverAt, FixtureStage.At(Screwdriver.SceneObject));
        Assert.Equal(G2_Otvertka.EState.Complited, Screwdriver.m_state);
        Assert.False(Screwdriver.b_mayTaken);
    }

    [Fact]
    public void Turned_the_wrong_way_the_screw_pauses_the_screwdriver_rests_and_falls_silent()
    {
        ScrewInHole(0);
        Take(Screwdriver, ScrewdriverAt);
        Bring(Screwdriver.m_Point, KitStage.HoleAt[0]);
        Driver.Run(0.2);
        Vector2 centre = KitStage.HoleAt[0];
        Driver.MoveTo(centre + new Vector2(OnArrows, 0f));
        Driver.Step();
        for (int i = 1; i <= 4; i++) Circle(centre, -12f * i);

        // Having gone to -48 degrees, the finger comes back over the same points to 0, which is
        // against the turning direction.
        for (int i = 3; i >= 0; i--) Circle(centre, -12f * i);

        Assert.Equal(SpriteObjAnimation.EState.pause, Screw.m_anim!.m_state);
        Assert.True(Screwdriver.m_Idle.ActiveSelf && !Screwdriver.m_Inserted.ActiveSelf);
        Assert.False(_kit.Sounding(Screwdriver.m_audio));
    }

    /// <summary>
    /// The screwdriver that can no longer be taken flies into the paw's hand by itself; it tells
    /// the game, so a paw that stays until told takes it away instead of waiting for ever.
    /// </summary>
    [Fact]
    public void A_finished_screwdriver_flies_into_the_waiting_paw_which_then_carries_it_away()
    {
        // Replaces the play without a paw that the constructor began, because here the paw has to
        // bring the screwdriver and take it away.
        _kit.PlayWith(Screwdriver);
        // The finished state is set by hand, which spares the test the turning in of screws. The
        // finger is not used at all, so the flight into the hand must be the screwdriver's own.
        Screwdriver.b_mayTaken = false;
        Screwdriver.m_state = G2_Otvertka.EState.Complited;
        _kit.Stage.Paw.GetHandOn(true);

        Driver.RunUntil(() => _kit.Game.Count(nameof(FixtureGame.Taken)) == 1, 3, "the screwdriver in the hand");
        Driver.RunUntil(() => _kit.Stage.Paw.m_state == G_01_Lapa.Gone, 3, "the paw gone");

        Assert.False(Screwdriver.SceneObject.ActiveSelf);
    }

    private int Layer(string name) => _kit.World.Layers.NameToLayer(name);

    /// <summary>
    /// Puts the finger on one point of the circle and plays one frame, so the caller makes the
    /// movement by changing the angle. At -12 degrees the finger is about (0.88, -0.19) from the
    /// centre.
    /// </summary>
    private void Circle(Vector2 centre, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        _finger = centre + OnArrows * new Vector2(MathF.Cos(a), MathF.Sin(a));
        Driver.MoveTo(_finger);
        Driver.Step();
    }
}
