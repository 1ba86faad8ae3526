/*
 * Checks an object that sways on a sine around a centre in its parent's space. The driver runs the
 * frames, and the expected offset is amplitude times sin(speed × seconds), with z left alone. With
 * b_OnlyStartPosition the centre stays at the initial position; without it, Spawn or the place at
 * activation sets the centre. Autostart decides whether activation alone begins the sway.
 */
namespace HouseFixers.Tests.Effects;

public class LocalMoveTests
{
    private static readonly Vector3 Home = new(1f, 2f, -0.5f);

    private readonly EngineDriver _driver = new();

    // Built switched off and initialised before it is shown, as the scene manager does.
    private g4_local_move MakeShaker(bool autostart = true, bool onlyStart = true)
    {
        SceneObject parent = _driver.World.CreateObject("rag");
        // An offset parent makes local and world positions differ, so a sway computed in world
        // space would fail.
        parent.Transform.LocalPosition = new Vector3(10, 10, 0);
        SceneObject obj = _driver.World.CreateObject("picture", parent, active: false);
        obj.Transform.LocalPosition = Home;
        // A speed of π/2 puts the peak at 1 second and the trough at 3. The z amplitude of 9 is
        // there to show that it is ignored.
        var shaker = obj.Add(new g4_local_move
        {
            b_Autostart = autostart,
            b_OnlyStartPosition = onlyStart,
            _Ampl = new Vector3(0.5f, 0.2f, 9f),
            _Speed = MathF.PI / 2f,
        });
        // Init must come before activation, since activation is what starts the sway.
        shaker.Init();
        obj.SetActive(true);
        return shaker;
    }

    [Theory]
    [InlineData(0.5, 0.70711f)]
    [InlineData(1.0, 1f)]
    [InlineData(3.0, -1f)]
    public void It_sways_on_a_sine_around_its_centre_in_local_units_keeping_z(double seconds, float sine)
    {
        g4_local_move shaker = MakeShaker();

        _driver.Run(seconds);

        Approx.Equal(Home + new Vector3(0.5f * sine, 0.2f * sine, 0f), shaker.Transform.LocalPosition, 1e-3f);
    }

    [Fact]
    public void Without_autostart_it_waits_for_Spawn()
    {
        g4_local_move shaker = MakeShaker(autostart: false);
        _driver.Run(1.0);
        Assert.Equal(Home, shaker.Transform.LocalPosition);

        // The point (7, 7) must not become the centre here, because the object is tied to its
        // start position.
        shaker.Spawn(new Vector2(7, 7));
        _driver.Run(1.0);

        Approx.Equal(Home + new Vector3(0.5f, 0.2f, 0f), shaker.Transform.LocalPosition, 1e-3f);
    }

    [Fact]
    public void Switched_off_it_stays_where_it_is_and_switched_on_it_starts_again_from_its_centre()
    {
        g4_local_move shaker = MakeShaker();
        _driver.Run(1.0);

        shaker.Enabled = false;
        _driver.Run(0.5);
        Approx.Equal(Home + new Vector3(0.5f, 0.2f, 0f), shaker.Transform.LocalPosition, 1e-3f);

        shaker.Enabled = true;
        // No frame has run since switching on, so the return to the centre happens at once, and
        // the sine starts again from zero.
        Assert.Equal(Home, shaker.Transform.LocalPosition);
        _driver.Run(1.0);
        Approx.Equal(Home + new Vector3(0.5f, 0.2f, 0f), shaker.Transform.LocalPosition, 1e-3f);
    }

    [Fact]
    public void A_free_centre_follows_Spawn_and_keeps_the_objects_z()
    {
        g4_local_move shaker = MakeShaker(autostart: false, onlyStart: false);

        shaker.Spawn(new Vector2(-3, 4));
        _driver.Run(1.0);

        // After 1 second the sine is 1, giving -3 + 0.5 and 4 + 0.2. The object keeps its z of
        // -0.5 although the stored centre has z 0.
        Approx.Equal(new Vector3(-2.5f, 4.2f, Home.Z), shaker.Transform.LocalPosition, 1e-3f);
        Assert.Equal(new Vector3(-3, 4, 0), shaker._start_pos);
    }

    [Fact]
    public void A_free_centre_starts_where_the_object_stands_at_activation()
    {
        g4_local_move shaker = MakeShaker(onlyStart: false);
        _driver.Run(1.0);
        shaker.SceneObject.SetActive(false);
        // Moved while inactive, the object takes this place as its new centre when shown, so the
        // peak lies at 4.5 and 0.2.
        shaker.Transform.LocalPosition = new Vector3(4, 0, -0.5f);

        shaker.SceneObject.SetActive(true);
        _driver.Run(1.0);

        Approx.Equal(new Vector3(4.5f, 0.2f, -0.5f), shaker.Transform.LocalPosition, 1e-3f);
    }
}
