/*
 * Checks where particles start, how they move and which space they live in. Tests set up a quiet
 * system, emit by hand or by a burst, step the scene, and compare particle data or drawn quads
 * with values worked out from a 1/60 second frame. Particle positions are read through
 * Particles(), while tests on local or world space look at drawn centres, because those include
 * the emitter's transform. A particle emitted between steps moves in the next step, but one born
 * during a step waits for the following one.
 */
namespace HouseFixers.Engine.Tests.Particles;

public class MotionTests
{
    /// <summary>
    /// Four decimals demand exact motion under constant acceleration. With gravity 9.81 over 60
    /// frames the particle ends at 2 - 4.905 = -2.905; adding the velocity once per frame after
    /// updating it would miss that by about 0.08.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 30)]
    [InlineData(2f, 3f, 30)]
    [InlineData(0f, 9.81f, 60)]
    [InlineData(5f, 1f, 17)]
    public void Speed_and_gravity_follow_the_free_fall_path(float speed, float gravity, int frames)
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartSpeed = speed;
        system.Gravity = gravity;
        system.SimulationSpace = SimulationSpace.World;
        var scene = new ParticleScene(system);
        scene.Emitter.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        scene.Step();
        system.Emit(1);

        scene.Step(frames);

        float t = frames / 60f;
        Particle p = Assert.Single(scene.Particles());
        Assert.Equal(1f, p.Position.X, 4);
        Assert.Equal(2f + speed * t - 0.5f * gravity * t * t, p.Position.Y, 4);
        Assert.Equal(speed - gravity * t, p.Velocity.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_particle_is_first_drawn_where_it_was_emitted_and_moves_from_the_next_frame(bool emittedByGameCode)
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartSpeed = 6f;
        system.StartLifetime = 0.5f;
        // Birth comes either from the system's own burst or from a behaviour's Update, which runs
        // before the simulation of the same frame. Neither may lose time in that frame: height is
        // 0 and lifetime 0.5 after the first step, then 6 / 60 = 0.1 after the second.
        if (!emittedByGameCode) system.Bursts = [new ParticleBurst(0f, 1)];
        var scene = new ParticleScene(system);
        if (emittedByGameCode) scene.Emitter.Add(new EmitOnceInUpdate(system));

        scene.Step();
        Particle born = Assert.Single(scene.Particles());
        Assert.Equal((0f, 0.5f), (born.Position.Y, born.RemainingLifetime));
        scene.Step();
        Assert.Equal(0.1f, scene.Particles()[0].Position.Y, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_circle_emits_outwards_from_its_edge_or_from_anywhere_inside(bool fromEdge)
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartSpeed = 1f;
        system.Shape.Kind = EmitterShape.Circle;
        system.Shape.Radius = 2f;
        system.Shape.FromEdge = fromEdge;
        var scene = new ParticleScene(system);

        system.Emit(300);

        Particle[] particles = scene.Particles();
        foreach (Particle p in particles)
        {
            var at = new Vector2(p.Position.X, p.Position.Y);
            var heading = new Vector2(p.Velocity.X, p.Velocity.Y);
            if (fromEdge) Assert.Equal(2f, at.Length(), 4);
            else Assert.InRange(at.Length(), 0f, 2f + 1e-5f);
            // Speed is 1, so the heading has unit length and the dot product reaches 1 only when
            // the particle flies straight away from the centre.
            Assert.Equal(1f, Vector2.Dot(Vector2.Normalize(at), heading), 3);
        }
        // Spread evenly over the area, a quarter of the starts lie within half the radius.
        int inner = particles.Count(p => new Vector2(p.Position.X, p.Position.Y).Length() < 1f);
        // A quarter of 300 is 75, and the range leaves room for chance. Picking the radius evenly
        // instead of the area would put about 150 inside and fail.
        if (!fromEdge) Assert.InRange(inner, 50, 100);
    }

    [Fact]
    public void A_box_emits_inside_its_rectangle_and_the_spread_fans_the_direction_out()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartSpeed = 1f;
        system.Shape.Kind = EmitterShape.Box;
        system.Shape.BoxSize = new Vector2(4f, 1f);
        system.Shape.SpreadAngle = 60f;
        var scene = new ParticleScene(system);

        system.Emit(300);

        Particle[] particles = scene.Particles();
        foreach (Particle p in particles)
        {
            Assert.InRange(p.Position.X, -2f, 2f);
            Assert.InRange(p.Position.Y, -0.5f, 0.5f);
            // The arguments of Atan2 are swapped on purpose: x before y measures the angle from
            // straight up instead of from the x axis. A spread of 60 degrees means 30 to either
            // side.
            float degreesOffUp = MathF.Atan2(p.Velocity.X, p.Velocity.Y) * GameMath.Rad2Deg;
            Assert.InRange(degreesOffUp, -30f - 1e-3f, 30f + 1e-3f);
        }
        // The range checks above would also pass if the particles all rose from the centre, so
        // these extremes prove that the spread and the box width are really used. At 30 degrees
        // the sideways speed peaks at 0.5.
        Assert.True(particles.Max(p => p.Velocity.X) > 0.4f && particles.Min(p => p.Velocity.X) < -0.4f);
        Assert.True(particles.Max(p => p.Position.X) > 1.5f && particles.Min(p => p.Position.X) < -1.5f);
    }

    [Fact]
    public void In_world_space_the_emitter_turn_and_place_set_the_start_and_the_particle_keeps_it()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartSpeed = 3f;
        system.SimulationSpace = SimulationSpace.World;
        var scene = new ParticleScene(system);
        scene.Emitter.Transform.LocalPosition = new Vector3(4f, 1f, -2f);
        scene.Emitter.Transform.LocalRotation = 90f;

        system.Emit(1);
        // Resetting the emitter after the emit shows that the particle took its start from the
        // transform at that moment. Twenty frames at speed 3 carry it one unit left, from 4 to 3,
        // and the emitter's depth of -2 reaches the draw item.
        scene.Emitter.Transform.LocalPosition = Vector3.Zero;
        scene.Emitter.Transform.LocalRotation = 0f;
        scene.Step(20);

        Particle p = Assert.Single(scene.Particles());
        Assert.Equal(-3f, p.Velocity.X, 4); // "up" turned a quarter to the left
        Assert.Equal(4f - 1f, p.Position.X, 4);
        Assert.Equal(1f, p.Position.Y, 4);
        DrawItem item = Assert.Single(scene.Draw().ToArray());
        ParticleScene.AssertNear(new Vector2(3f, 1f), ParticleScene.Centre(item));
        Assert.Equal(-2f, item.Z);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 3f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void Local_particles_follow_their_object_and_world_particles_stay(SimulationSpace space, float expectedShift)
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.SimulationSpace = space;
        // The box scatters the starts so that the five quads differ. Centres are compared index by
        // index, which needs the draw order to stay the same between frames.
        system.Shape.Kind = EmitterShape.Box;
        system.Shape.BoxSize = new Vector2(2f, 2f);
        var scene = new ParticleScene(system);
        system.Emit(5);
        scene.Step();
        Vector2[] before = Centres(scene);

        scene.Emitter.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        scene.Step();

        Vector2[] after = Centres(scene);
        Assert.Equal(5, after.Length);
        for (int i = 0; i < before.Length; i++) ParticleScene.AssertNear(before[i] + new Vector2(expectedShift, 0f), after[i]);
    }

    /// <summary>
    /// Local particles are turned and scaled when drawn, so gravity has to be converted into the
    /// emitter's space first. One second at gravity 2 gives a fall of 1, to (0, -1); applied
    /// unconverted, the same fall would be drawn at (2, 0).
    /// </summary>
    [Fact]
    public void Gravity_pulls_world_down_even_on_a_turned_and_scaled_local_emitter()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.Gravity = 2f;
        var scene = new ParticleScene(system);
        scene.Emitter.Transform.LocalRotation = 90f;
        scene.Emitter.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        system.Emit(1);

        scene.Step(60);

        ParticleScene.AssertNear(new Vector2(0f, -1f), ParticleScene.Centre(Assert.Single(scene.Draw().ToArray())));
    }

    /// <summary>
    /// Copies the centres into an array of their own, because the scene refills one draw list and
    /// the earlier result must survive the next Draw.
    /// </summary>
    private static Vector2[] Centres(ParticleScene scene) => [.. scene.Draw().ToArray().Select(item => ParticleScene.Centre(item))];

    /// <summary>Game code that emits during the update phase, before the system simulates.</summary>
    private sealed class EmitOnceInUpdate(ParticleSystem system) : Behaviour
    {
        /// <summary>
        /// Limits the emission to the first update, so the second step moves that particle without
        /// adding another.
        /// </summary>
        private bool _done;

        protected internal override void Update()
        {
            if (_done) return;
            _done = true;
            system.Emit(1);
        }
    }
}
