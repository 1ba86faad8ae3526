/*
 * Guards the engine's frame loop against allocations: 200 moving objects with colliders, every
 * tenth with a running sequence, are stepped until warm and then measured over 300 frames.
 */
using System.Collections;

namespace HouseFixers.Engine.Tests.Scene;

public class SteadyFrameTests
{
    [Fact]
    public void A_busy_frame_allocates_nothing_once_warmed_up()
    {
        var world = new World();
        for (int i = 0; i < 200; i++)
        {
            SceneObject obj = world.CreateObject($"o{i}");
            // Neighbours stand 0.4 apart, less than two circle radii of 0.3, so colliders overlap
            // and contact handling is measured too.
            obj.Transform.LocalPosition = new Vector3(i % 20 * 0.4f, i / 20 * 0.4f, 0);
            Mover mover = obj.Add(new Mover());
            obj.Add<Collider2D>(i % 2 == 0 ? new BoxCollider2D { IsTrigger = i % 4 == 0 } : new CircleCollider2D { Radius = 0.3f });
            // Each sequence reuses a single wait object; a new one per turn would itself allocate.
            if (i % 10 == 0) mover.StartSequence(Pulse(new WaitSeconds(0.05f)));
        }
        world.Step(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerator Pulse(WaitSeconds wait)
    {
        while (true) yield return wait;
    }

    private sealed class Mover : Behaviour
    {
        protected internal override void Update() => Transform.LocalPosition += new Vector3(MathF.Sin((float)Clock.Time) * 0.02f, 0, 0);

        protected internal override void OnContactBegin(Collider2D other) => Transform.LocalRotation += 1f;
    }
}
