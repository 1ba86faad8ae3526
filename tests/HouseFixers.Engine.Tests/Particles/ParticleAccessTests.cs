/*
 * Checks the round trip in which game code copies particles out of a system, edits them and writes
 * them back. GetParticles fills the caller's buffer and returns how many it copied; SetParticles
 * replaces the system's contents, so the length of the span passed in becomes the new count, up to
 * MaxParticles.
 */
namespace HouseFixers.Engine.Tests.Particles;

public class ParticleAccessTests
{
    [Fact]
    public void Particles_read_recoloured_and_written_back_are_drawn_in_the_new_colour_and_keep_moving()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.StartSpeed = 1f;
        system.Shape.Kind = EmitterShape.Circle;
        var scene = new ParticleScene(system);
        system.Emit(6);
        scene.Step();

        Span<Particle> buffer = new Particle[system.MaxParticles];
        int n = system.GetParticles(buffer);
        Assert.Equal(6, n);
        for (int i = 0; i < n; i++)
        {
            buffer[i].StartColor = Color.Red;
            // A different width for each index, 0.1 to 0.6, shows that the drawn quads keep the
            // buffer's order.
            buffer[i].StartSize = new Vector3(0.1f * (i + 1), 0.2f, 1f);
        }
        // Only the filled part goes back; the whole buffer would also store its blank tail as
        // particles.
        system.SetParticles(buffer[..n]);
        Particle[] written = scene.Particles();

        ReadOnlySpan<DrawItem> items = scene.Draw();
        Assert.Equal(6, items.Length);
        for (int i = 0; i < n; i++)
        {
            Assert.Equal(Color.Red, items[i].Tint);
            ParticleScene.AssertNear(new Vector2(0.1f * (i + 1), 0.2f), ParticleScene.Sides(items[i]));
        }
        scene.Step();
        Particle[] moved = scene.Particles();
        for (int i = 0; i < n; i++)
        {
            // Velocity must survive the write, so one frame later a particle has moved by a
            // sixtieth of it.
            Vector3 expected = written[i].Position + written[i].Velocity / 60f;
            ParticleScene.AssertNear(new Vector2(expected.X, expected.Y), new Vector2(moved[i].Position.X, moved[i].Position.Y), 1e-5f);
        }
    }

    [Fact]
    public void Reading_into_a_short_buffer_copies_what_fits_and_writing_more_than_the_limit_keeps_the_limit()
    {
        ParticleSystem system = ParticleScene.Quiet();
        system.MaxParticles = 4;
        var scene = new ParticleScene(system);
        system.Emit(4);

        Assert.Equal(2, system.GetParticles(new Particle[2]));
        // Nine particles meet a limit of 4 and the surplus is dropped, while an empty span clears
        // the system.
        system.SetParticles(new Particle[9]);
        Assert.Equal(4, system.ParticleCount);
        system.SetParticles([]);
        Assert.Equal(0, system.ParticleCount);
        Assert.Equal(0, scene.Draw().Length);
    }
}
