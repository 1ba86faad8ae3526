/*
 * Checks what a particle system hands to the renderer: quad size, rotation, tint, texture and
 * sorting order. Tests emit between steps and read the items from ParticleScene.Draw, which
 * rebuilds the draw list on each call, so a changed setting shows without another step. The last
 * test evaluates a ColorGradient on its own.
 */
namespace HouseFixers.Engine.Tests.Particles;

public class ParticleDrawTests
{
    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(30, 0.5f, 0.5f)]
    [InlineData(45, 0.25f, 0.25f)]
    public void Size_and_colour_over_lifetime_scale_the_drawn_quad_and_its_tint(int framesAfterBirth, float sizeFactor, float alpha)
    {
        ParticleSystem system = ParticleScene.Quiet();
        // A lifetime of one second makes frames / 60 the fraction of life gone. At 45 frames that
        // is 0.75, so size, red and alpha all fall to 0.25 of their start.
        system.StartLifetime = 1f;
        system.StartSize = new Vector3(0.4f, 0.2f, 1f);
        system.StartColor = new Color(1f, 0.5f, 0.5f);
        system.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        // Colour and alpha have separate key lists. The gradient's green stays at 1, so a drawn
        // green of 0.5 shows that the gradient multiplies the start colour and does not replace
        // it.
        system.ColorOverLifetime = new ColorGradient([(0f, Color.White), (1f, new Color(0f, 1f, 1f))], [(0f, 1f), (1f, 0f)]);
        var scene = new ParticleScene(system);
        system.Emit(1);

        scene.Step(framesAfterBirth);

        DrawItem item = Assert.Single(scene.Draw().ToArray());
        ParticleScene.AssertNear(new Vector2(0.4f, 0.2f) * sizeFactor, ParticleScene.Sides(item));
        Assert.Equal(1f - framesAfterBirth / 60f, item.Tint.R, 4);
        Assert.Equal(0.5f, item.Tint.G, 4);
        Assert.Equal(alpha, item.Tint.A, 4);
    }

    [Fact]
    public void A_quad_is_turned_by_the_particle_rotation_and_placed_on_the_sorting_order()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.SortingOrder = 7;
        var scene = new ParticleScene(system);

        // Unequal sides tell width from height after the quarter turn. The first matrix row is the
        // quad's width side, which goes from (0.4, 0) to (0, 0.4).
        system.Emit(new EmitParams { Position = new Vector3(1f, 1f, 0f), StartSize = new Vector3(0.4f, 0.2f, 1f), Rotation = 90f });

        DrawItem item = Assert.Single(scene.Draw().ToArray());
        Assert.Equal(7, item.SortingOrder);
        Assert.Same(ParticleScene.Dot.Texture, item.Texture);
        ParticleScene.AssertNear(new Vector2(1f, 1f), ParticleScene.Centre(item));
        ParticleScene.AssertNear(new Vector2(0f, 0.4f), new Vector2(item.Transform.M11, item.Transform.M12)); // width now points up
    }

    [Fact]
    public void Invisible_particles_and_a_system_without_a_sprite_draw_nothing()
    {
        ParticleSystem system = ParticleScene.Quiet();
        var scene = new ParticleScene(system);
        system.Emit(new EmitParams { StartColor = Color.Clear });
        system.Emit(new EmitParams { StartColor = Color.White });
        Assert.Equal(1, scene.Draw().Length);

        system.Sprite = null;
        Assert.Equal(0, scene.Draw().Length);
    }

    [Fact]
    public void A_gradient_holds_its_end_keys_and_falls_back_on_the_colour_keys_alpha()
    {
        // The keys are given out of order on purpose. At 0.375, halfway between 0.25 and 0.5, red
        // is 0.5 and alpha (1 + 0.2) / 2 = 0.6, taken from the colours because no alpha keys are
        // given.
        var gradient = new ColorGradient([(0.5f, new Color(1f, 0f, 0f, 0.2f)), (0.25f, new Color(0f, 0f, 1f, 1f))]);

        Assert.Equal(new Color(0f, 0f, 1f, 1f), gradient.Evaluate(0f));
        Assert.Equal(new Color(1f, 0f, 0f, 0.2f), gradient.Evaluate(1f));
        Color middle = gradient.Evaluate(0.375f);
        Assert.Equal(0.5f, middle.R, 4);
        Assert.Equal(0.6f, middle.A, 4);
    }
}
