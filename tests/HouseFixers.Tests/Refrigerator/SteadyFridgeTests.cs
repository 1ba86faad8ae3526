/*
 * Guards the frame loop against garbage while a tool is at work. Each test brings its tool onto a
 * target and lets it run, then AllocatedWhileRubbing counts the bytes allocated over a number of
 * frames, which must be zero.
 */
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

public class SteadyFridgeTests
{
    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    // Bytes allocated by the game in the given frames, the finger moving a little every frame.
    private long AllocatedWhileRubbing(Vector2 centre, int frames)
    {
        // The counter covers the current thread only, and the finger moves made in the loop count
        // towards the total too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            _fridge.Driver.MoveTo(centre + new Vector2(i % 2 == 0 ? 0.05f : -0.05f, 0f));
            _fridge.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_blowing_on_the_ice_with_the_air_puffing_allocates_nothing()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        G12_Ice ice = _fridge.Ices[5];
        Child.Bring(_fridge.Dryer.m_CleanPoint, Player.At(ice.SceneObject) + new Vector2(0f, 2.5f));
        // A second of blowing away from the block's centre keeps the start of the air out of the
        // measured frames.
        Child.Wait(1);
        Child.Bring(_fridge.Dryer.m_CleanPoint, Player.At(ice.SceneObject));

        long allocated = AllocatedWhileRubbing(Child.Finger, 30);

        Assert.Equal(0, allocated);
        // The block must be partly melted, which shows that the measured frames did real work and
        // that it didn't vanish midway.
        Assert.InRange(ice.m_render.Color.A, 0.2f, 0.5f);
    }

    [Fact]
    public void A_frame_of_wiping_with_the_rag_shaking_and_swishing_allocates_nothing()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        _fridge.MeltAllAndHandBack();
        _fridge.TakeRag();
        G12_Item_WaterSpot water = _fridge.Water[2];
        Child.Bring(_fridge.Rag.m_CleanPoint, Player.At(water.SceneObject));
        Child.Wait(0.1);

        long allocated = AllocatedWhileRubbing(Child.Finger, 20);

        Assert.Equal(0, allocated);
        Assert.True(water.SceneObject.ActiveSelf && _fridge.Rag.m_Shaker.Enabled, "the rag was not at work all along");
    }
}
