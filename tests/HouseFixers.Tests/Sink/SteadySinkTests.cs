/*
 * Measures the managed bytes allocated during busy stretches of the sink, turning the nut in one
 * test and working the powder and the sponge in the other, and requires zero. Similar movements
 * are made unmeasured first, so that the one-time costs of a first use fall outside the measured
 * stretch. Afterwards the tests check that nut, foam and dirt really were being worked on, because
 * an idle game could also allocate nothing.
 */
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Tests.Sink;

public class SteadySinkTests
{
    private readonly SinkGame _sink = new();

    private Player Child => _sink.Player;

    // The silent backend's record of every sound is the test's, not the game's: emptied first, so
    // that its growing by a sound or two is not counted against the game.
    private long Allocated(Action frames)
    {
        _sink.Game.Audio.ClearHistory();
        // Counts bytes for this thread only and does not go down when memory is collected, so a
        // collection during the frames cannot hide an allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_circling_the_arrows_with_the_nut_turning_and_the_twist_sounding_allocates_nothing()
    {
        _sink.Enter();
        _sink.Ways.TakeWrenchTo(Player.At(_sink.Manager.m_Gaika.SceneObject));
        Child.WaitUntil(() => _sink.Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        Vector2 centre = Player.At(_sink.Ways.Arrows.SceneObject);
        int frames = 0;
        Child.CircleUntil(centre, SinkPlay.CircleRadius, false, () => ++frames > 10, "a start");

        frames = 0;
        // Both delegates are made before measuring, as creating them inside would count as
        // allocation. The predicate lets the circling go on until its forty-first check.
        Func<bool> turned = () => ++frames > 40;
        Action circling = () => Child.CircleUntil(centre, SinkPlay.CircleRadius, false, turned, "circling");
        long allocated = Allocated(circling);

        Assert.Equal(0, allocated);
        Assert.Equal(G14_Key.EState.ScrewDriver1, _sink.Wrench.m_state);
        Assert.True(_sink.Wrench.SceneObject.RequireBehaviour<AudioSource>().IsPlaying);
    }

    [Fact]
    public void A_frame_of_shaking_foam_out_of_the_powder_and_of_scrubbing_with_the_sponge_allocates_nothing()
    {
        _sink.ToThePowder();
        G14_Cleanser powder = _sink.Manager.m_Cleanser;
        Child.WaitForDelivery(powder);
        Child.PickUp(powder);
        Rect bowl = powder.hitCollider.Bounds;
        Child.Bring(powder.m_PS_point, new Vector2(bowl.X + 0.1f, bowl.Y + 0.5f));
        Child.Bring(powder.m_PS_point, new Vector2(bowl.X + 1f, bowl.Y + 0.5f));

        long shaking = Allocated(() => Child.Bring(powder.m_PS_point, new Vector2(bowl.XMax - 0.1f, bowl.Y + 0.5f)));
        // Read here because Ways.Powder below goes on with the foaming, and the check is on what
        // the strokes up to this point achieved.
        int cells = powder.i_cells_true;
        Child.Release();
        _sink.Ways.Powder();
        G14_Gubka sponge = _sink.Manager.m_Gubka;
        Child.WaitForDelivery(sponge);
        Child.PickUp(sponge);
        Child.Bring(sponge.Transform, new Vector2(bowl.X, bowl.Center.Y));
        Child.DragTo(Child.Finger + new Vector2(2f, 0f));
        Child.DragTo(Child.Finger + new Vector2(-2f, 0.4f));
        PainterMask dirt = _sink.Manager.m_Painter_Dust[0];
        // Taken after the two warming strokes, so the growth checked at the end comes from the
        // measured one.
        float before = dirt.m_percentage;

        long scrubbing = Allocated(() => Child.DragTo(Child.Finger + new Vector2(2f, 0f)));

        Assert.Equal(0, shaking);
        Assert.Equal(0, scrubbing);
        Assert.True(cells > 10, "the powder foamed nothing");
        Assert.True(dirt.m_percentage > before, "the sponge wiped nothing");
    }
}
