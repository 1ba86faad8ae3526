/*
 * Breaks off a sink repair at one of eight phases, enters the sink again and checks that nothing
 * of the first visit is left over. PlayInto does the steps up to the chosen phase, the theory
 * leaves and returns, AssertFresh compares nut, grate, rubbish, wrench and dirt with their
 * starting state, and a full PlayRepair shows that the sink can still be mended. One SinkGame
 * serves both visits, because a new one would have no leftovers to find.
 */
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Tests.Sink;

/// <summary>The sink left by the back button in the middle of each phase, entered again, and mended from the start.</summary>
public class SinkAgainTests
{
    private readonly SinkGame _sink = new();

    private Player Child => _sink.Player;

    private SinkPlay Ways => _sink.Ways;

    private Game_Manager_1_4_Moika Sink => _sink.Manager;

    public enum Phase
    {
        NutHalfUnscrewed,
        GrateInTheFinger,
        TwoPiecesInTheBasket,
        FullBasketLeaving,
        NutHalfScrewedOn,
        BowlHalfFoamed,
        BowlHalfScrubbed,
        Finished,
    }

    /// <summary>
    /// The phases build on one another: a branch returns as soon as its half-done point is reached,
    /// and otherwise the step is completed and play goes on. BowlHalfScrubbed has no branch and is
    /// what remains at the end, so a new phase without its own return would end there as well.
    /// </summary>
    private void PlayInto(Phase phase)
    {
        if (phase == Phase.Finished)
        {
            _sink.OpenFromMenu();
            _sink.PlayRepair();
            // Lets the chooser come to rest first, so that StartHouseAfresh begins from there and
            // not from a screen still moving.
            Child.WaitUntil(() => Child.OnFloor(_sink.Cell.Room), "the chooser at rest on the sink's floor");
            return;
        }
        _sink.Enter();
        if (phase == Phase.NutHalfUnscrewed)
        {
            Ways.TakeWrenchTo(Player.At(Sink.m_Gaika.SceneObject));
            Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
            // The scale grows while unscrewing, so the circling stops just above 0.75, before the
            // turn is complete. Screwing on runs the scale downwards, hence the opposite
            // comparison there.
            Child.CircleUntil(Player.At(Ways.Arrows.SceneObject), SinkPlay.CircleRadius, false, () => Ways.Arrows.f_current_scale > 0.75f, "half a turn");
            return;
        }
        Ways.Unscrew();
        if (phase == Phase.GrateInTheFinger)
        {
            Child.WaitForDelivery(_sink.Grate);
            Child.PickUp(_sink.Grate);
            Child.DragTo(new Vector2(3f, 0f));
            return;
        }
        Ways.GiveGrate();
        Ways.ThrowAway(_sink.Trash[0]);
        Ways.ThrowAway(_sink.Trash[1]);
        if (phase == Phase.TwoPiecesInTheBasket) return;
        for (int i = 2; i < _sink.Trash.Length; i++) Ways.ThrowAway(_sink.Trash[i]);
        if (phase == Phase.FullBasketLeaving)
        {
            // Confirms that the child leaves while the basket is still going; had the manager
            // moved on already, the theory would be testing another phase.
            Assert.Equal(Game_Manager_1_4_Moika.EState.TrashOff, Sink.m_state);
            return;
        }
        Ways.PutGrateBack();
        if (phase == Phase.NutHalfScrewedOn)
        {
            Ways.TakeWrenchTo(Player.At(_sink.Wrench.m_GaikaHelper2));
            Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
            Child.CircleUntil(Player.At(Ways.Arrows.SceneObject), SinkPlay.CircleRadius, true, () => Ways.Arrows.f_current_scale < 0.75f, "half a turn");
            return;
        }
        Ways.ScrewOn();
        G14_Cleanser powder = Sink.m_Cleanser;
        if (phase == Phase.BowlHalfFoamed)
        {
            Child.WaitForDelivery(powder);
            Child.PickUp(powder);
            Rect bowl = powder.hitCollider.Bounds;
            Child.Bring(powder.m_PS_point, new Vector2(bowl.X, bowl.Center.Y));
            Child.Bring(powder.m_PS_point, new Vector2(bowl.XMax, bowl.Center.Y));
            return;
        }
        Ways.Powder();
        Child.WaitForDelivery(Sink.m_Gubka);
        Child.PickUp(Sink.m_Gubka);
        // Starts two units left of the dirt and then drags four units right, ending two units past
        // it, so a single stroke crosses it.
        Child.Bring(Sink.m_Gubka.Transform, Player.At(Sink.m_Painter_Dust[0].SceneObject) + new Vector2(-2f, 0f));
        Child.DragTo(Child.Finger + new Vector2(4f, 0f));
    }

    private void AssertFresh()
    {
        Assert.Equal(0, Sink.m_JobCounter);
        Assert.Equal(Game_Manager_1_4_Moika.EState.GaikaOn, Sink.m_state);
        G14_Gaika nut = Sink.m_Gaika;
        Assert.Equal(nut.m_RespPoint, nut.Transform.Position);
        Assert.Same(nut.m_parent, nut.Transform.Parent);
        Assert.Equal(0f, nut.Transform.LocalRotation);
        Assert.True(nut.m_col.Enabled);
        Assert.Equal(_sink.Grate.m_RespPoint1, _sink.Grate.Transform.Position);
        Assert.Equal(G14_Reshetka.EState.Off, _sink.Grate.m_state);
        Assert.False(_sink.Grate.b_mayTaken);
        Assert.All(_sink.Trash, t => Assert.False(t.SceneObject.ActiveSelf));
        Assert.All(_sink.Trash, t => Assert.Same(t.m_parent, t.Transform.Parent));
        Assert.All(_sink.Basket.m_points2, s => Assert.True(s.ActiveSelf));
        Assert.False(Ways.Arrows.SceneObject.ActiveSelf);
        Assert.Same(_sink.Wrench.Transform, _sink.Wrench.m_Work.Transform.Parent);
        Assert.False(_sink.Wrench.m_GaikaHelper2.ActiveSelf);
        PainterMask dirt = Sink.m_Painter_Dust[0];
        Assert.True(dirt.SceneObject.ActiveSelf);
        // The copy serves as the starting amount, so equality means that no wiping is counted yet.
        Assert.Equal(dirt.m_percentage_copy, dirt.m_percentage);
        Assert.Equal(0, Sink.m_Foam.ParticleCount);
        Assert.Equal(G14_Key.EState.FindGaika, _sink.Wrench.m_state);
    }

    [Theory]
    [InlineData(Phase.NutHalfUnscrewed)]
    [InlineData(Phase.GrateInTheFinger)]
    [InlineData(Phase.TwoPiecesInTheBasket)]
    [InlineData(Phase.FullBasketLeaving)]
    [InlineData(Phase.NutHalfScrewedOn)]
    [InlineData(Phase.BowlHalfFoamed)]
    [InlineData(Phase.BowlHalfScrubbed)]
    [InlineData(Phase.Finished)]
    public void Left_and_entered_again_the_sink_is_blocked_and_dirty_as_at_first_and_can_be_mended(Phase phase)
    {
        PlayInto(phase);
        // Play on the menu starts the house afresh: the mended sink is blocked again.
        if (phase == Phase.Finished) _sink.StartHouseAfresh();
        else _sink.LeaveByBack();

        _sink.EnterFrom(_sink.Game.Manager.m_ChooseLevel);
        AssertFresh();
        _sink.PlayRepair();
        Child.WaitUntil(() => Global.g_GamesComplite[_sink.Cell.Room, _sink.Cell.Slot], "the sink mended");
    }
}
