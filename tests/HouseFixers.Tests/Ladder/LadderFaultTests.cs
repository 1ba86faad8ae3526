using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Ladder;
using static HouseFixers.Games.Room3.Ladder.GameManager_3_1_Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>The ladder's faults that its design would have, each mended.</summary>
public class LadderFaultTests
{
    private readonly LadderGame _ladder = new();

    private Player Child => _ladder.Player;

    private GameManager_3_1_Ladder Game => _ladder.Manager;

    private LadderPlay Ways => _ladder.Ways;

    private void BackAndEnterAgain()
    {
        _ladder.LeaveByBackAfterAMoment();
        _ladder.EnterFrom(_ladder.Game.Manager.m_ChooseLevel);
    }

    /// <summary>The screwdriver handed back after the screws came out may be taken when the paw brings it again.</summary>
    [Fact]
    public void The_screwdriver_brought_the_second_time_can_be_taken()
    {
        _ladder.UpToTheNewRung();
        Ways.SetNewRung();

        Child.WaitUntil(() => Game.m_JobCounter == ScrewsRisen, "the screws back in their holes");
        Child.WaitForDelivery(Ways.Screwdriver);

        Assert.True(Ways.Screwdriver.b_mayTaken);
        Ways.Take(Ways.Screwdriver);
    }

    /// <summary>Left after the screwdriver went back to the paw, the game brings a screwdriver that can be taken.</summary>
    [Fact]
    public void Entered_again_after_the_screwdriver_went_back_its_first_delivery_can_be_taken()
    {
        _ladder.Enter();
        Ways.ScrewsOut();
        Assert.False(Ways.Screwdriver.b_mayTaken);

        BackAndEnterAgain();
        Ways.WaitForTheScrewdriver();

        Ways.Take(Ways.Screwdriver);
    }

    /// <summary>The paw that brought the new rung leaves by itself, and so can bring the screwdriver when the screws are up.</summary>
    [Fact]
    public void The_paw_leaves_the_new_rung_by_itself()
    {
        _ladder.UpToTheNewRung();

        Child.WaitUntil(() => Ways.Paw.IsAway, "the paw gone by itself", 5);

        Assert.Equal(EState.StairNew_on, Game.m_state);
        Assert.True(Player.LiesReady(Ways.NewRung), "the new rung went with the paw");
    }

    /// <summary>The paw that came for the broken rung waits with its open hand until it is given.</summary>
    [Fact]
    public void The_paw_come_for_the_broken_rung_waits_for_it()
    {
        _ladder.Enter();
        Ways.ScrewsOut();
        Child.WaitUntil(() => Game.m_state == EState.StairOld_out, "the paw come for the rung");

        Child.Wait(5);

        Assert.Equal(G_01_Lapa.OnScreen, Ways.Paw.m_state);
        Assert.True(Ways.Paw.m_Hand_Collider.IsLive, "the paw's hand is not open");
    }

    /// <summary>
    /// Left while the screws rise back, the game starts with them in their holes and counts no job
    /// of the earlier visit. The screws rise slowly here, so that the screen changes before they are up.
    /// </summary>
    [Fact]
    public void Left_while_the_screws_rise_the_game_comes_back_with_them_in_place_and_counts_nothing()
    {
        _ladder.UpToTheNewRung();
        foreach (G_31_Shurup screw in Game.m_Shurups) screw.v_FallDown_prms.X = 4f;
        Ways.SetNewRung();
        Child.Wait(0.5);
        Assert.All(Game.m_Shurups, s => Assert.True(s.b_Fall && s.m_state == FallingScrew.EState.FallUp, $"{s.SceneObject.Name} is not rising"));

        BackAndEnterAgain();
        Child.Wait(2);

        Assert.Equal(0, Game.m_JobCounter);
        Assert.All(Game.m_Shurups, s =>
        {
            Assert.Equal(FallingScrew.EState.FallDown, s.m_state);
            Assert.Equal(s.start_pos, s.Transform.Position);
            Assert.False(s.b_Fall);
        });
    }

    /// <summary>A new rung that glided back stands up again when it is picked up the next time.</summary>
    [Fact]
    public void The_new_rung_stands_up_on_every_pick_up()
    {
        _ladder.UpToTheNewRung();
        G_31_Stair_New rung = Ways.NewRung;
        Ways.Take(rung);
        Child.Wait(0.4);
        Assert.Equal(0f, rung.Transform.Rotation);
        Child.DragTo(new Vector2(2f, 3f));
        Child.Release();
        Child.WaitUntil(() => rung.m_col!.IsLive, "the rung back where the paw put it");
        Assert.Equal(rung.q_start_rot, rung.Transform.Rotation);

        Ways.Take(rung);
        Child.Wait(0.4);

        Assert.Equal(0f, rung.Transform.Rotation);
    }

    /// <summary>A new rung dropped on something that is not a place stays there, upright, and can be taken again.</summary>
    [Fact]
    public void The_new_rung_dropped_on_the_ladder_stays_there_upright()
    {
        _ladder.UpToTheNewRung();
        G_31_Stair_New rung = Ways.NewRung;
        SceneObject other = _ladder.Group.Child("Ledge", 3f, 3f).OnLayer(LadderScene.PlaceLayer);
        other.Add(new BoxCollider2D { Size = new Vector2(2f, 1f) });
        Ways.Take(rung);
        Child.Bring(rung.Transform, new Vector2(3f, 3f));
        Child.Release();
        Child.Wait(1);

        Assert.True(Vector2.Distance(new Vector2(3f, 3f), Player.At(rung.SceneObject)) < 1e-3f, $"the rung lies at {Player.At(rung.SceneObject)}");
        Assert.Equal(0f, rung.Transform.Rotation);
        Assert.True(Player.LiesReady(rung), "the rung cannot be taken again");
    }

    /// <summary>Only while a tool is to be taken from the paw does a touch send it away.</summary>
    [Fact]
    public void A_touch_on_the_broken_rung_does_not_send_the_waiting_paw_away()
    {
        _ladder.Enter();
        Ways.ScrewsOut();
        Child.WaitUntil(() => Player.LiesReady(Ways.BrokenRung), "the broken rung to be taken");
        Child.WaitForOpenHand(Ways.Paw);

        Child.PickUp(Ways.BrokenRung);
        Child.Wait(1);

        Assert.Equal(G_01_Lapa.OnScreen, Ways.Paw.m_state);
    }
}
