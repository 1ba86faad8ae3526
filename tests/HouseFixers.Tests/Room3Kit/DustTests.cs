/*
 * Sweeps the fireplace's soot both by calling a spot's ClearHere directly and by moving the brush
 * with a simulated child's finger. Each sweep takes a fixed step off a spot's alpha; when it is
 * faint enough the spot switches itself off and adds one to the manager's job counter. The brush
 * tests start from UpToTheBrush, which leaves the brush held and working, and then follow it over
 * dust, off dust, home and into the paw's hand.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Tests.Fireplace;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The dust spots and the dust brush, as the fireplace uses them.</summary>
public class DustTests
{
    // On the wall beside the fireplace, where there is nothing to sweep.
    private static readonly Vector2 Clean = new(5f, 2.5f);

    private readonly FireplaceGame _fireplace = new();

    private Player Child => _fireplace.Player;

    private G33_DustBrush Brush => _fireplace.Ways.Brush;

    /// <summary>
    /// Shaking, sound and dust cloud must all run together.
    /// </summary>
    private bool Working => Brush.m_Shaker.Enabled && _fireplace.Game.Audio.IsLooping(Brush.m_audio.Clip!) && Brush.m_PS_dust_cloud.RequireBehaviour<ParticleSystem>().IsPlaying;

    /// <summary>
    /// Not the opposite of Working: a brush with one of the three left running is neither, so a
    /// half-stopped brush fails both checks.
    /// </summary>
    private bool Still => !Brush.m_Shaker.Enabled && !_fireplace.Game.Audio.IsLooping(Brush.m_audio.Clip!) && !Brush.m_PS_dust_cloud.RequireBehaviour<ParticleSystem>().IsPlaying;

    [Fact]
    public void A_spot_fades_a_fixed_step_each_cleaning_frame_and_counts_once_when_faint_enough()
    {
        _fireplace.Enter();
        G33_Dust_Spot spot = _fireplace.Ways.Soot[0];

        // The limit lies between the 41st and 42nd step: after 41 the spot is still there and
        // uncounted, and one more removes it.
        for (int i = 0; i < 41; i++) spot.ClearHere();
        Assert.Equal(1f - 41 * spot.f_ClearSpeed, spot.m_render.Color.A, 4);
        Assert.True(spot.SceneObject.ActiveSelf);
        Assert.Equal(0, _fireplace.Manager.m_JobCounter);

        spot.ClearHere();

        Assert.False(spot.SceneObject.ActiveSelf);
        Assert.Equal(1, _fireplace.Manager.m_JobCounter);
        Assert.True(_fireplace.Played(GameSounds.EffectName(ESound.s_Magic_Place2)), "the spot went without its chime");
        // Either of the two star effects may be the one used, so one active is enough.
        Assert.Contains(new[] { _fireplace.Game.Manager.m_Stars_PS_Item_Place1, _fireplace.Game.Manager.m_Stars_PS_Item_Place2 }, s => s.ActiveSelf);
    }

    [Fact]
    public void Each_activation_turns_a_spot_anew_and_makes_it_whole()
    {
        _fireplace.Enter();
        G33_Dust_Spot[] soot = _fireplace.Ways.Soot;
        float[] turns = [.. soot.Select(s => s.Transform.LocalRotation)];
        // Fades the spot first, so that full alpha afterwards proves the reset.
        for (int i = 0; i < 10; i++) soot[0].ClearHere();

        soot[0].OnEnableInit();

        Assert.Equal(1f, soot[0].m_render.Color.A);
        // Two different angles among the spots are enough; some may coincide.
        Assert.True(turns.Distinct().Count() > 1, "every spot lies at the same angle");
        Assert.All(turns, t => Assert.InRange(t, 0f, 359f));
        Assert.NotEqual(turns[0], soot[0].Transform.LocalRotation);
    }

    [Fact]
    public void A_spot_with_a_loose_picture_stays_where_it_is_while_its_picture_is_swept_along_and_spun()
    {
        G33_Dust_Spot spot = DustRig.Spot(_fireplace.Group, "Drifting", DustRig.Art + "soot_1", 4f, 1f, 0.8f, "Target", 0, drifts: true);
        spot.Init();
        _fireplace.Enter();
        Transform dust = spot.m_Local_transf!;
        // The spot's own place must not change, as the drift belongs to the child picture in
        // m_Local_transf.
        Vector3 at = spot.Transform.Position;

        for (int i = 0; i < 10; i++) spot.ClearHere();

        Assert.Equal(at, spot.Transform.Position);
        Assert.Same(dust.SceneObject.RequireBehaviour<SpriteRenderer>(), spot.m_render);
        Assert.Equal(1f - 10 * spot.f_ClearSpeed, spot.m_render.Color.A, 4);
        // The drift may go either way, so its length is compared: ten frames' worth of
        // f_MoveSpeed.
        Assert.Equal(10 * MathF.Abs(spot.f_MoveSpeed) * (float)GameClock.FrameTime, MathF.Abs(dust.LocalPosition.X), 4);
        // One degree per call; DeltaAngle keeps this right across the wrap, as from 355 to 5.
        Assert.Equal(10f, MathF.Abs(GameMath.DeltaAngle(spot.q_InitRotation, dust.LocalRotation)), 3);
        spot.OnEnableInit();
        Assert.Equal(Vector3.Zero, dust.LocalPosition);
        Assert.Equal(spot.q_InitRotation, dust.LocalRotation);
    }

    [Fact]
    public void The_brush_works_from_pick_up_stops_on_leaving_dust_starts_again_on_dust_and_stops_when_let_go()
    {
        _fireplace.UpToTheBrush();
        G33_Dust_Spot spot = _fireplace.Ways.Soot[1];
        Assert.True(Working, "the brush picked up does not shake, sweep and raise dust");

        // Brings the bristles, not the brush's own origin, onto the spot.
        Child.Bring(Brush.m_CleanPoint, Player.At(spot.SceneObject));
        Assert.True(Working);
        Assert.True(spot.m_render.Color.A < 1f, "the spot under the bristles is not swept");
        Child.Bring(Brush.m_CleanPoint, Clean);
        Assert.True(Still, "the brush works on after leaving the dust");
        Child.Bring(Brush.m_CleanPoint, Player.At(spot.SceneObject));
        Assert.True(Working, "the brush back on dust does not work");
        // Let go while still on dust, so that the release and not leaving the spot must stop it.
        Child.Release();
        Assert.True(Still, "the brush works on after it was let go");
    }

    [Fact]
    public void The_brush_let_go_glides_back_to_where_the_paw_put_it_and_sweeps_on_there_by_itself()
    {
        _fireplace.UpToTheBrush();
        Vector3 home = Brush.m_RespPoint;
        // Where the bristles will be once the brush is home: their offset from the brush, added to
        // home. With the brush at (2, 1), bristles at (2.5, 0.4) and home (3, 2) this gives (3.5,
        // 1.4).
        Vector2 bristlesAtHome = Player.At(Brush.m_CleanPoint) + new Vector2(home.X, home.Y) - Player.At(Brush.SceneObject);
        G33_Dust_Spot spot = _fireplace.Ways.Soot[4];
        spot.Transform.Position = new Vector3(bristlesAtHome, spot.Transform.Position.Z);

        Child.DragTo(Clean);
        Child.Release();
        // The finger is up, so the brush must reach home and sweep there by itself for this to
        // end.
        Child.WaitUntil(() => !spot.SceneObject.ActiveSelf, "the spot under the brush at home to be swept away");

        Assert.Equal(home, Brush.Transform.Position);
        Assert.Equal(G33_DustBrush.EState.off, Brush.m_state);
        Assert.True(Player.LiesReady(Brush));
        Child.PickUp(Brush);
    }

    [Fact]
    public void After_the_last_spot_the_brush_let_go_anywhere_flies_home_into_the_waiting_hand_and_the_logs_come()
    {
        _fireplace.UpToTheBrush();
        foreach (G33_Dust_Spot spot in _fireplace.Ways.Soot) _fireplace.Ways.Sweep(spot);
        Child.DragTo(Clean);
        // The hand must be open before the release, because the test is about a brush let go while
        // the hand waits.
        Child.WaitForOpenHand(_fireplace.Ways.Paw);

        Child.Release();
        // The brush stops being takeable when the hand has it, which serves here as the sign of
        // arrival.
        Child.WaitUntil(() => !Brush.b_mayTaken, "the brush in the hand");

        Assert.Equal(G33_DustBrush.EState.Complited, Brush.m_state);
        Child.WaitUntil(() => _fireplace.Ways.Logs[0].SceneObject.ActiveInHierarchy, "the logs' tray");
        Assert.False(Brush.SceneObject.ActiveSelf);
        Assert.True(Still);
    }
}
