/*
 * Tests the melting stage, from the dryer's air to the handover to the rag. HoldDryerBeside brings
 * the nozzle next to the ice without touching any, and BlowAt then jumps onto a block so that the
 * frames of blowing can be counted exactly. Melting is read from alpha: the block's falls by
 * f_ClearSpeed a frame while the linked puddles' rises to match, and a vanished block adds one to
 * the job counter.
 */
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The dryer and the ice: blowing, melting, the water that comes of it, and the dryer handed back.</summary>
public class IceTests
{
    private const float Near = 1e-4f;

    // Just below the top left block, clear of every block and puddle; the air gets there from
    // the paw's side along a line that crosses no block.
    private static readonly Vector2 Beside = new(-2.1f, 1.3f);

    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    private static float Alpha(G12_Clearable spot) => spot.m_render.Color.A;

    // A child's finger flicks from beside a block onto it within one frame.
    private void BlowAt(Vector2 where) => Child.Bring(_fridge.Dryer.m_CleanPoint, where, speed: 1000f);

    /// <summary>
    /// Opens the fridge, takes the dryer and leaves its nozzle at Beside with the blocks still
    /// whole, which the alpha checks rely on.
    /// </summary>
    private void HoldDryerBeside()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        // Moves to the height of Beside first and then sideways, since a straight line could pass
        // over a block and start melting it.
        Child.BringAlong(_fridge.Dryer.m_CleanPoint, new Vector2(Player.At(_fridge.Dryer.m_CleanPoint).X, Beside.Y), Beside);
    }

    [Fact]
    public void A_block_melts_only_while_the_air_is_on_it_and_a_half_melted_block_keeps_its_alpha()
    {
        HoldDryerBeside();
        G12_Ice ice = _fridge.Ices[0];
        Assert.Equal(1f, Alpha(ice));

        BlowAt(Player.At(ice.SceneObject));
        // The frame in which the nozzle arrives already melts, so 19 more steps make 20 frames of
        // blowing.
        _fridge.Driver.Step(19);
        Assert.Equal(1f - 20 * ice.f_ClearSpeed, Alpha(ice), Near);
        BlowAt(Beside);
        // A second away from the block must neither melt it further nor restore it.
        Child.Wait(1);
        Assert.Equal(1f - 20 * ice.f_ClearSpeed, Alpha(ice), Near);
        Assert.Equal(0, _fridge.Manager.m_JobCounter);

        BlowAt(Player.At(ice.SceneObject));
        // Arrival plus 20 steps adds 21 frames to the first 20, which makes 41; the single step
        // after that is the 42nd.
        _fridge.Driver.Step(20);
        Assert.True(ice.SceneObject.ActiveSelf, "gone after 41 frames of blowing");
        _fridge.Driver.Step();
        Assert.False(ice.SceneObject.ActiveSelf, "not gone after 42 frames of blowing");
        Assert.Equal(1, _fridge.Manager.m_JobCounter);
    }

    [Fact]
    public void The_dryer_body_over_a_block_without_its_air_on_it_melts_nothing()
    {
        HoldDryerBeside();
        G12_Ice ice = _fridge.Ices[0];
        // The nozzle sits off the dryer's centre by BlowPoint, so aiming it at the block plus that
        // offset puts the body on the ice and the air beside it.
        Vector2 bodyOnIce = Player.At(ice.SceneObject) + RefrigeratorLayout.BlowPoint;

        Child.BringAlong(_fridge.Dryer.m_CleanPoint, new Vector2(bodyOnIce.X, Beside.Y), bodyOnIce);
        Child.Wait(1);

        // Confirms the setup, because an unmelted block would prove nothing if the dryer weren't
        // over it.
        Assert.True(ice.m_render.Bounds.Contains(Player.At(_fridge.Dryer.SceneObject)), "the dryer is not over the block");
        Assert.Equal(1f, Alpha(ice));
    }

    /// <summary>
    /// One index for each of the six blocks, so that every block's own links are tested.
    /// </summary>
    public static TheoryData<int> EveryIce => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(EveryIce))]
    public void While_a_block_melts_its_own_water_comes_up_with_it_and_is_all_there_once_the_block_is_gone(int index)
    {
        HoldDryerBeside();
        G12_Ice ice = _fridge.Ices[index];
        // The puddles whose renderer isn't linked to this block; they must stay transparent to the
        // end.
        G12_Item_WaterSpot[] others = Array.FindAll(_fridge.Water, w => Array.IndexOf(ice.m_Linked_Water, w.m_render) < 0);
        Assert.All(_fridge.Water, w => Assert.Equal(0f, Alpha(w)));

        BlowAt(Player.At(ice.SceneObject));
        _fridge.Driver.Step(20);
        // Block and water mirror each other: with the ice at alpha 0.6 its puddles must be at 0.4.
        Assert.All(ice.m_Linked_Water, w => Assert.Equal(1f - Alpha(ice), w.Color.A, Near));
        _fridge.Melt(ice);

        Assert.All(ice.m_Linked_Water, w => Assert.Equal(1f, w.Color.A));
        Assert.All(others, w => Assert.Equal(0f, Alpha(w)));
    }

    [Fact]
    public void A_melted_block_sparkles_where_it_was_and_sounds_done()
    {
        HoldDryerBeside();
        G12_Ice ice = _fridge.Ices[2];

        _fridge.Melt(ice);

        SceneObject[] stars = [_fridge.Game.Manager.m_Stars_PS_Item_Place1, _fridge.Game.Manager.m_Stars_PS_Item_Place2];
        // Two star objects exist, and exactly one of them may be active after a single melted
        // block.
        SceneObject burst = Assert.Single(stars, s => s.ActiveSelf);
        Assert.True(Vector2.Distance(Player.At(ice.SceneObject), Player.At(burst)) < Near, $"stars at {Player.At(burst)}");
        Assert.True(_fridge.Played(GameSounds.EffectName(ESound.s_Magic_Place2)));
    }

    [Fact]
    public void Held_the_dryer_puffs_and_whirrs_and_let_go_it_falls_quiet_and_flies_back_to_where_the_paw_put_it()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        G12_Fen dryer = _fridge.Dryer;
        ParticleSystem air = dryer.m_PS_airflow.RequireBehaviour<ParticleSystem>();
        Vector3 putDown = dryer.m_RespPoint;
        Child.DragTo(Beside);
        Assert.True(air.IsPlaying && air.ParticleCount > 0, "no air out of the nozzle");
        Assert.True(_fridge.Game.Audio.IsLooping(dryer.m_audio.Clip!), "the dryer is silent");

        Child.Release();

        Assert.False(air.IsPlaying);
        Assert.False(_fridge.Game.Audio.IsLooping(dryer.m_audio.Clip!));
        // The collider is off during the flight home and comes back on arrival, so the dryer can't
        // be grabbed on the way.
        Assert.False(dryer.m_col!.Enabled);
        Child.WaitUntil(() => dryer.Transform.Position == putDown, "the dryer back where it was put down");
        Assert.True(dryer.m_col.Enabled);
    }

    [Fact]
    public void After_the_sixth_block_the_paw_comes_back_for_the_dryer_carries_it_off_and_brings_the_rag()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        foreach (G12_Ice ice in _fridge.Ices) _fridge.Melt(ice);
        Assert.Equal(Game_Manager_1_2.EState.IceOff, _fridge.Manager.m_state);
        Child.WaitForOpenHand(_fridge.Paw);

        // The rag sets off only after the dryer lies in the paw's open hand, so the hand has to be
        // waited for first.
        Child.DropInHand(_fridge.Paw);
        Child.WaitForDelivery(_fridge.Rag);

        Assert.False(_fridge.Dryer.SceneObject.ActiveSelf);
        Assert.Equal(Game_Manager_1_2.EState.Waterspots, _fridge.Manager.m_state);
        // Handing the dryer back adds nothing to the count, which stays at 6, one for each block.
        Assert.Equal(Game_Manager_1_2.LastIce, _fridge.Manager.m_JobCounter);
    }
}
