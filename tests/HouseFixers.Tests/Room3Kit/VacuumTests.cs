/*
 * Drives a simulated player through the sofa game to check when the vacuum cleaner runs, where it
 * goes once let go, and how the repair ends. Tests start with HoldVacuum, which plays the earlier
 * steps and waits for the cleaner to be delivered; picking it up is left to the test. Working and
 * Still then read the cleaner's sound and airflow from the running game. All of them act on one
 * SofaGame, which xUnit builds anew for each test along with the class.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Sofa;
using HouseFixers.Tests.Sofa;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The vacuum cleaner, as the sofa uses it: at work only on dust, and collected by the paw at the end.</summary>
public class VacuumTests
{
    // On the wall beside the sofa, where there is nothing to vacuum.
    private static readonly Vector2 Clean = new(5f, 2.5f);

    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    private G34_VacuumCleaner Vacuum => _sofa.Ways.Vacuum;

    /// <summary>
    /// Sound and airflow must both be on here and both be off in Still, so neither is the plain
    /// opposite of the other: with only one of them running, both are false and either assertion
    /// fails.
    /// </summary>
    private bool Working => _sofa.Game.Audio.IsLooping(Vacuum.m_audio.Clip!) && Vacuum.m_PS_airflow.RequireBehaviour<ParticleSystem>().IsPlaying;

    private bool Still => !_sofa.Game.Audio.IsLooping(Vacuum.m_audio.Clip!) && !Vacuum.m_PS_airflow.RequireBehaviour<ParticleSystem>().IsPlaying;

    /// <summary>
    /// Ends with the cleaner delivered but not yet in the finger, so a caller has to call PickUp
    /// itself.
    /// </summary>
    private void HoldVacuum()
    {
        _sofa.UpToThePatches();
        foreach (G34_Patch patch in _sofa.Ways.Patches) _sofa.Ways.PatchAndSew(patch);
        Child.WaitForDelivery(Vacuum);
    }

    [Fact]
    public void The_cleaner_hums_and_draws_air_only_while_its_nozzle_is_on_dust_and_its_arrival_makes_the_dust_pulse()
    {
        HoldVacuum();
        Child.Wait(0.1);
        Assert.All(_sofa.Manager.m_Dust_Scale, pulse => Assert.NotEqual(Vector3.One, pulse.Transform.LocalScale));
        Child.PickUp(Vacuum);
        Assert.True(Still, "the cleaner works as soon as it is picked up");
        G33_Dust_Spot spot = _sofa.Ways.Dust[0];

        Child.Bring(Vacuum.m_CleanPoint, Player.At(spot.SceneObject));
        Assert.True(Working, "the cleaner on dust does not work");
        Assert.True(spot.m_render.Color.A < 1f);
        Child.Bring(Vacuum.m_CleanPoint, Clean);
        Assert.True(Still, "the cleaner works on after leaving the dust");
        Child.Release();
        Assert.True(Still);
    }

    [Fact]
    public void After_the_last_dust_the_cleaner_let_go_glides_home_stays_usable_and_flies_into_the_paw_s_hand_which_ends_the_repair()
    {
        HoldVacuum();
        Child.PickUp(Vacuum);
        foreach (G33_Dust_Spot spot in _sofa.Ways.Dust) _sofa.Ways.VacuumUp(spot);
        Assert.Equal(GameManager_3_4_Divan.LastDust, _sofa.Manager.m_JobCounter);
        Child.DragTo(Clean);
        Child.Release();

        // No touch follows the release, so the flight into the paw's hand has to come from the
        // game itself.
        Child.WaitUntil(() => !Vacuum.b_mayTaken, "the cleaner in the paw's hand");
        Assert.Equal(G34_VacuumCleaner.EState.off, Vacuum.m_state);
        Child.WaitUntil(() => _sofa.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        Assert.True(Global.g_GamesComplite[_sofa.Cell.Room, _sofa.Cell.Slot]);
        Assert.True(Still);
    }

    [Fact]
    public void The_cleaner_let_go_before_the_dust_is_gone_glides_back_and_can_be_taken_again()
    {
        HoldVacuum();
        // Read before the pick-up, and later compared for exact equality, so the glide has to end
        // on this very point.
        Vector3 putDown = Vacuum.m_RespPoint;
        Child.PickUp(Vacuum);
        _sofa.Ways.VacuumUp(_sofa.Ways.Dust[0]);

        Child.Release();
        Child.WaitUntil(() => Vacuum.Transform.Position == putDown, "the cleaner home");

        Assert.True(Player.LiesReady(Vacuum));
        Child.PickUp(Vacuum);
    }

    [Fact]
    public void The_cleaner_held_still_with_its_drawn_nozzle_on_the_dust_vacuums_it()
    {
        HoldVacuum();
        Child.PickUp(Vacuum);
        SpriteRenderer drawn = Vacuum.SceneObject.RequireBehaviour<SpriteRenderer>();

        foreach (G33_Dust_Spot spot in _sofa.Ways.Dust)
        {
            // Each drag shifts the finger by the gap between the drawn tip and the spot: with the
            // tip at (0, 0), the spot at (3, 1) and the finger at (1, 0), it goes to (4, 1). The
            // second pass measures again and closes whatever gap the first left.
            for (int i = 0; i < 2; i++) Child.DragTo(Child.Finger + (Player.At(spot.SceneObject) - DrawnPart.LeftTip(drawn)));
            Child.WaitUntil(() => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} under the nozzle to be vacuumed", 2);
        }
    }
}
