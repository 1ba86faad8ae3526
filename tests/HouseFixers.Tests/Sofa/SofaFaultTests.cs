/*
 * Plays the sofa through one whole repair, comes back to it from the chooser, and checks that the
 * second visit can be finished as well. Both tests start from MendAndComeBack, which stops the
 * second visit once the new cushion is on the seat; one goes on to sew the patches, the other also
 * vacuums the dust.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Sofa;

namespace HouseFixers.Tests.Sofa;

/// <summary>What the sofa would get wrong as first designed: a second visit after a first that got far.</summary>
public class SofaFaultTests
{
    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    private SofaPlay Ways => _sofa.Ways;

    private void MendAndComeBack()
    {
        _sofa.Enter();
        Ways.Repair();
        Child.WaitUntil(() => _sofa.OnChooser, "the chooser");
        // Comes back within the same running game. The wait above is needed because OnChooser also
        // requires that control is no longer blocked.
        _sofa.EnterFrom(_sofa.Game.Manager.m_ChooseLevel);
        Ways.WaitForTheCushion();
        Ways.HandOver(Ways.TornCushion);
        Ways.HandOver(Ways.Board);
        Ways.JoinSprings();
        Ways.PutOnSeat(Ways.Board);
        Ways.PutOnSeat(Ways.NewCushion);
    }

    [Fact]
    public void On_the_next_visit_the_patched_holes_are_there_again_for_the_patches()
    {
        MendAndComeBack();

        Assert.All(Ways.Patches, p => Assert.True(Ways.HoleOf(p).ActiveInHierarchy, $"no hole for {p.SceneObject.Name}"));
        foreach (G34_Patch patch in Ways.Patches) Ways.PatchAndSew(patch);
        Assert.Equal(GameManager_3_4_Divan.LastPatchSewn, _sofa.Manager.m_JobCounter);
    }

    [Fact]
    public void On_the_next_visit_the_vacuumed_dust_is_there_again_so_the_repair_can_finish()
    {
        MendAndComeBack();
        foreach (G34_Patch patch in Ways.Patches) Ways.PatchAndSew(patch);

        // Being active is not enough: dust that is there but faded would fail too, so its alpha
        // must be back at exactly 1.
        Assert.All(Ways.Dust, d => Assert.True(d.SceneObject.ActiveInHierarchy && d.m_render.Color.A == 1f, $"{d.SceneObject.Name} is not there"));
        Ways.VacuumAll();
        Child.WaitUntil(() => _sofa.OnChooser, "the chooser after the second repair");
        Assert.Equal(GameManager_3_4_Divan.LastDust, _sofa.Manager.m_JobCounter);
    }
}
