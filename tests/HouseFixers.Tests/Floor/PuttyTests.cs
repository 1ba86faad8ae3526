/*
 * Follows the trowel from the bare floor to its departure with the paw, and on to the panel of new
 * tiles.
 */
using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>The putty tool: the brush tools' trowel, with the job count the floor ends its work at.</summary>
public class PuttyTests
{
    private readonly FloorGame _floor = new();

    [Fact]
    public void The_trowel_smooths_the_bare_floor_and_let_go_once_it_is_smooth_it_packs_up_for_the_paw_and_the_panel_comes()
    {
        _floor.Enter();
        _floor.Ways.BreakAll();
        Assert.Equal(Game_Manager_1_1_Floor.FloorSmooth, _floor.Trowel.i_need_count);

        _floor.Ways.Smooth();

        // Checked before any further waiting: the smoothing is over, but the panel must stay
        // hidden at this point. It is expected only after the trowel has gone and the state has
        // reached PlitkaOn.
        Assert.Equal(Game_Manager_1_1_Floor.EState.ShpaklyaOff, _floor.Manager.m_state);
        Assert.False(_floor.Manager.m_PaintersKafels.SceneObject.ActiveSelf);
        Assert.True(_floor.Trowel.m_end);
        Assert.False(_floor.Trowel.b_mayTaken);
        _floor.Player.WaitUntil(() => !_floor.Trowel.SceneObject.ActiveSelf, "the paw gone with the trowel");
        Assert.Same(_floor.Trowel.Transform, _floor.Trowel.m_vedro.Parent);
        _floor.Player.WaitUntil(() => _floor.Manager.m_state == Game_Manager_1_1_Floor.EState.PlitkaOn && _floor.Manager.m_PanelInstr.SceneObject.ActiveSelf, "the panel");
    }
}
