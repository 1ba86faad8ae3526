/*
 * Plays the bed repair up to a named moment, has it left by the back button there, and checks that
 * the next visit finds nothing changed. The test methods only start the scenarios inherited from
 * BackAndAgain; the overrides here supply the bed's part: how to reach a moment, what a fresh
 * board looks like, and how to mend the whole bed. The repair has two halves, cutting and then bed
 * making, and the second is reached only by finishing the first, so each helper goes through them
 * in that order.
 */
using HouseFixers.Games.Room2.Bed;
using HouseFixers.Tests.TwoScenes;

namespace HouseFixers.Tests.Bed;

/// <summary>
/// Left by the back button at any moment of the cutting or of the making, the bed starts again
/// from its whole board next time, with nothing left over from the visit cut short, and bed making
/// is as new when the cutting leads there again; the bed can then be finished.
/// </summary>
public class BedBackAndAgainTests : BackAndAgain<GameManager_2_2_Bed>
{
    /// <summary>
    /// The same object the base class gets, kept under its own type so the helpers here can reach
    /// the desk, the saw, the paw and the making.
    /// </summary>
    private readonly BedGame _bed;

    /// <summary>
    /// Goes through the private constructor so that one BedGame serves both the base class and the
    /// field; two separate ones would play one game and check another.
    /// </summary>
    public BedBackAndAgainTests()
        : this(new BedGame())
    {
    }

    private BedBackAndAgainTests(BedGame bed)
        : base(bed) => _bed = bed;

    private GameManager_2_2_Bed Cutting => _bed.Manager;

    private GameManager_2_21_BedMaking Making => _bed.Making;

    private BedMakingPlay MakingWays => _bed.MakingWays;

    private G22_Saw2 Saw => _bed.Saw;

    private G22_Line Lower => _bed.Lines[0];

    private G22_Line Upper => _bed.Lines[1];

    private G221_Nail[] Nails => MakingWays.Nails;

    /// <summary>
    /// Listed in the order of play. Each string is matched by hand in PlayUpTo or PlayMakingUpTo,
    /// except the last, which is what remains when nothing else matched. A misspelt name would
    /// therefore not fail but quietly play on to the last nail.
    /// </summary>
    public static TheoryData<string> Phases =>
    [
        "saw coming",
        "saw in the finger",
        "sawing the lower end",
        "lower end cut",
        "sawing the upper end",
        "paw coming for the saw",
        "ropes coming down",
        "ropes held",
        "second rail coming",
        "first nail coming",
        "a nail in the finger",
        "a nail home",
        "last nail being hammered",
    ];

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_by_the_back_button_the_bed_starts_again_from_its_whole_board_and_can_be_finished(string phase)
    {
        LeaveAt(phase);
    }

    [Fact]
    public void After_Play_resets_the_house_a_bed_mended_earlier_plays_again_from_its_whole_board()
    {
        FinishThenPlayAgain();
    }

    /// <summary>
    /// Cutting phases return from inside the switch. Any other name falls out of it, so the cutting
    /// is finished and the making awaited before PlayMakingUpTo takes over.
    /// </summary>
    protected override void PlayUpTo(string phase)
    {
        switch (phase)
        {
            case "saw coming":
                Child.Wait(0.3);
                return;
            case "saw in the finger":
                _bed.Cutting.TakeSaw();
                Child.DragTo(new Vector2(0f, 0f));
                return;
            case "sawing the lower end":
                StartSawing(Lower);
                return;
            case "lower end cut":
                _bed.Cutting.Cut(Lower);
                Child.Wait(0.4);
                return;
            case "sawing the upper end":
                _bed.Cutting.Cut(Lower);
                StartSawing(Upper);
                return;
            case "paw coming for the saw":
                _bed.Cutting.Repair();
                // Needing an item is not enough by itself: the paw must also have stopped being
                // away, so that the visit is cut short with the paw on its way.
                Child.WaitUntil(() => _bed.Paw.m_need_Item && !_bed.Paw.IsAway, "the paw coming for the saw");
                return;
        }
        _bed.Cutting.Repair();
        _bed.WaitForMaking();
        PlayMakingUpTo(phase);
    }

    protected override void Repair()
    {
        _bed.Cutting.Repair();
        _bed.WaitForMaking();
        // Must come before the first touch of the making, since MakingWays.Repair changes nearly
        // everything it looks at.
        AssertMakingAsNew();
        MakingWays.Repair();
    }

    /// <summary>
    /// Covers what a visit cut short could leave behind: the cut ends are compared with the
    /// positions the desk itself keeps for them, the saw's state and count must be back at the
    /// start, only the lower line may be open, and the making must still be hidden.
    /// </summary>
    protected override void AssertFreshFirstVisit()
    {
        G22_Desk desk = _bed.Desk;
        Assert.Equal(0, Cutting.m_JobCounter);
        Assert.True(desk.desk1.ActiveSelf);
        Assert.False(desk.desk2.ActiveSelf || desk.desk3.ActiveSelf || desk.subdeskDown.ActiveSelf || desk.subdeskUp.ActiveSelf);
        Assert.Equal(desk._subdeskDownPos, desk.subdeskDown.Transform.Position);
        Assert.Equal(desk._subdeskUpPos, desk.subdeskUp.Transform.Position);
        Assert.Equal(0f, desk.subdeskDown.Transform.LocalRotation);
        Assert.Equal(0f, desk.subdeskUp.Transform.LocalRotation);
        Assert.True(Lower.m_place_Col.Enabled && !Lower.m_gesture_Col.Enabled && Lower.m_SpriteRender.Enabled);
        Assert.False(Upper.m_place_Col.Enabled || Upper.m_gesture_Col.Enabled || Upper.m_SpriteRender.Enabled);
        Assert.Equal(G22_Saw2.EState.Free, Saw.m_state);
        Assert.Equal(0, Saw.m_cut_numbers);
        Assert.True(Saw.b_start_down);
        Assert.False(Saw.b_start_cutting);
        Assert.Equal(G22_Saw2.Upright, Saw.Transform.LocalRotation);
        Assert.Null(_bed.Controller.m_follow_Item);
        Assert.False(Cutting.m_HelpLine2.ActiveSelf);
        Assert.False(_bed.Looping(Saw.m_audio));
        Assert.Equal(0, _bed.Paw.GetCurrentItemNumber());
        Assert.False(_bed.MakingGroup.ActiveSelf);
    }

    // The moment the cutting has led to bed making again: the first rail on the raised ropes, the
    // second away, the crosses hidden, no nail or hammer out, nothing held or sounding.
    private void AssertMakingAsNew()
    {
        Assert.Equal(0, Making.m_JobCounter);
        Assert.Equal(0, Making.i_part_number);
        Assert.Same(Making.m_parts_Point_Tr, Making.m_parts[0].Transform.Parent);
        Assert.Equal(Vector3.Zero, Making.m_parts[0].Transform.LocalPosition);
        Assert.False(Making.m_parts[1].ActiveSelf);
        Assert.All(Making.m_CrossHelp, c => Assert.False(c.ActiveSelf));
        Assert.False(MakingWays.Ropes.m_Catched);
        Assert.False(_bed.Looping(MakingWays.Ropes.m_audio));
        // A nail is made ready again as the paw brings it; until then it is put away.
        Assert.All(Nails, n => Assert.False(n.SceneObject.ActiveSelf));
        Assert.False(MakingWays.Hammer.SceneObject.ActiveSelf);
        Assert.False(MakingWays.Hammer.IsStriking);
        // Expected at -1 here, while the cutting's paw stands at 0 in its own fresh state, so the
        // two checks are not interchangeable.
        Assert.Equal(-1, Making.m_lapa.GetCurrentItemNumber());
    }

    /// <summary>
    /// Leaves the finger down in the middle of sawing. Each step is taken from where the finger is
    /// now, so it swings between its starting point and 0.4 to the left, and after 20 steps is back
    /// where it began.
    /// </summary>
    private void StartSawing(G22_Line line)
    {
        _bed.Cutting.TakeSaw();
        _bed.Cutting.PutOn(line);
        for (int i = 0; i < 20; i++) Child.DragTo(Child.Finger + new Vector2(i % 2 == 0 ? -0.4f : 0.4f, 0f));
    }

    /// <summary>
    /// Builds up one long play and returns as soon as the asked phase is reached, so each later
    /// phase includes the steps of the earlier ones and the order of the checks matters.
    /// </summary>
    private void PlayMakingUpTo(string phase)
    {
        switch (phase)
        {
            case "ropes coming down":
                Child.Wait(0.6);
                return;
            case "ropes held":
                MakingWays.TakeGrip();
                Child.DragTo(Child.Finger - new Vector2(0f, 1f));
                return;
        }
        MakingWays.PullIn(0);
        if (phase == "second rail coming")
        {
            Child.Wait(1.5);
            return;
        }
        MakingWays.PullIn(1);
        Child.WaitForDelivery(Nails[0]);
        if (phase == "first nail coming") return;
        MakingWays.SetNail(Nails[0], BedMakingScene.NailPlaces[0]);
        Child.WaitForDelivery(Nails[1]);
        Child.PickUp(Nails[1]);
        if (phase == "a nail in the finger") return;
        // Done step by step instead of through SetNail, because this nail is already in the finger
        // from the phase just above.
        Child.Bring(Nails[1].Transform, BedMakingScene.NailPlaces[1]);
        Child.WaitUntil(() => Nails[1].IsSet, "the second nail set", 1);
        Child.Release();
        MakingWays.SetNail(Nails[2], BedMakingScene.NailPlaces[2]);
        // The hammer is taken only once all three nails are set; the first two are then driven
        // home and the third is left for the last phase.
        MakingWays.TakeHammer();
        BedMakingPlay.DriveHome(Child, MakingWays.Hammer, Nails[0]);
        if (phase == "a nail home") return;
        BedMakingPlay.DriveHome(Child, MakingWays.Hammer, Nails[1]);
        Child.Bring(MakingWays.Hammer.m_KickPoint, Player.At(Nails[2].SceneObject));
        // Stops while the nail is still shrinking into the wood, so the visit ends with the last
        // blow unfinished and the repair not yet complete.
        Child.HoldUntil(() => Nails[2].m_WorkBig_Tr.LocalScale.X < Nails[2].v_inserted_scale.Y - 0.2f, "the last nail half in");
    }
}
