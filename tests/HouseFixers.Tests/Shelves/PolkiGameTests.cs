/*
 * Plays the shelves repair through a simulated child and checks its order, its places, and that it
 * can be left and started again. The constructor enters the game, so each test begins at the
 * drilling. Tests reach a later stage by calling the steps of Ways in their fixed order: drill,
 * brackets, screws in, screws home, shelves, things. PlayUpTo, LeaveAndComeBack and AssertFresh
 * work as a chain: break off in mid-step, go out by the chooser and in again, then compare the
 * state with that of a new game.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room0.Shelves;

namespace HouseFixers.Tests.Shelves;

public class PolkiGameTests
{
    private readonly PolkiGame _shelves = new();

    public PolkiGameTests() => _shelves.Enter();

    private Game_Manager_0_2_Polki Game => _shelves.Manager;

    private Player Child => _shelves.Player;

    /// <summary>
    /// Read from a static table at each use, not from the fixture, which is why the replay test has
    /// to clear it through Global.ResetProgress before it can expect false.
    /// </summary>
    private bool Finished => Global.g_GamesComplite[0, 1];

    /// <summary>How far into the repair the child gets before leaving: the number of steps of <see cref="PlayUpTo"/>.</summary>
    public static TheoryData<int> Phases => [0, 1, 2, 3, 4, 5];

    // The repair's steps in order; the last is left half done, with the finger still down.
    private void PlayUpTo(int phase)
    {
        // These are method references, so nothing is played until the loop calls them. Phase 2
        // runs the first two and then its own case below; phase 5 runs all five, and a higher
        // number would index past the end of the array.
        Action[] done = [_shelves.Ways.DrillAllAndHandBack, _shelves.Ways.FixBrackets, _shelves.Ways.PutScrewsIn, _shelves.Ways.TurnScrewsHome, _shelves.Ways.HangShelves];
        for (int i = 0; i < phase; i++) done[i]();
        switch (phase)
        {
            // Leaves one hole drilled and the drill held over the next, so that a restart has both
            // a used hole and a tool in the finger to put right.
            case 0:
                _shelves.Ways.Take(_shelves.Drill);
                _shelves.Ways.DrillHole(Game.m_holes[0]);
                Child.Bring(_shelves.Drill.m_SverloPoint, Player.At(Game.m_holes[1].SceneObject));
                break;
            case 1:
                G2_Corner bracket = Child.WaitForAnyDelivery(_shelves.Brackets);
                _shelves.Ways.Take(bracket);
                Child.DragTo(Vector2.Zero);
                break;
            // Unlike the other cases, this one lets go: the screw is released over its hole and
            // the finger is up when the phase ends. LeaveAndComeBack therefore has to ask whether
            // the finger is down.
            case 2:
                G2_Shurup screw = Child.WaitForAnyDelivery(Game.m_bolts);
                _shelves.Ways.Take(screw);
                Child.Bring(screw.Transform, Player.At(Game.m_holes[0].SceneObject));
                Child.Release();
                break;
            case 3:
                _shelves.Ways.Take(_shelves.Screwdriver);
                Child.Bring(_shelves.Screwdriver.m_Point, Player.At(Game.m_bolts[0].SceneObject));
                Child.WaitUntil(() => _shelves.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
                // Stops circling as soon as the screwdriver sounds, which leaves the first screw
                // in the middle of its turn.
                _shelves.Ways.CircleUntil(() => _shelves.Screwdriver.m_audio.IsPlaying, "the screw turning");
                break;
            case 4:
                G2_Polka shelf = Child.WaitForAnyDelivery(_shelves.Shelves);
                _shelves.Ways.Take(shelf);
                Child.DragTo(new Vector2(0f, 3f));
                break;
            case 5:
                _shelves.Ways.FillShelves(3);
                // Only things still in state none are offered to the wait, so none of the three
                // already placed can be mistaken for the new delivery.
                G2_InPlaceItem thing = Child.WaitForAnyDelivery([.. _shelves.Things.Where(t => t.m_state == G2_InPlaceItem.EState.none)]);
                _shelves.Ways.Take(thing);
                Child.DragTo(new Vector2(0f, 0.5f));
                break;
        }
    }

    private void LeaveAndComeBack()
    {
        // A finger still holding a piece has to come up first, because the tap on the back button
        // needs a touch of its own.
        if (Child.IsDown) Child.Release();
        Child.TapButton(_shelves.Game.Manager.m_Back_Button);
        // The chooser must be showing and control must be given back before the game is entered
        // again.
        Child.WaitUntil(() => _shelves.Game.Manager.m_ChooseLevel.ActiveSelf && !_shelves.Game.ControlBlocked, "the chooser");
        _shelves.EnterFrom(_shelves.Game.Manager.m_ChooseLevel);
    }

    /// <summary>
    /// The order matters: everything up to the paw's items is checked straight after entry, while
    /// the holes are checked only after waiting for the first of them to pop up. The method plays
    /// no step, so a caller can go on with the repair from the drilling.
    /// </summary>
    private void AssertFresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(Game_Manager_0_2_Polki.EState.DrillOn, Game.m_state);
        // Both counters must be back at -1; the replay test relies on this when it compares the
        // first thing's hint with index 0 of a list.
        Assert.Equal((-1, -1), (Game.m_PointNumber0, Game.m_PointNumber1));
        Assert.All(Game.m_HelpCorners, o => Assert.False(o.ActiveSelf));
        // Being hidden is not enough: an outline left hanging under some other parent by the
        // earlier play fails here.
        Assert.All(Game.m_HelpCorners, o => Assert.Equal("Outlines", o.Transform.Parent!.SceneObject.Name));
        Assert.All(Game.m_HelpPolki, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.False(_shelves.Arrows.SceneObject.ActiveSelf);
        Assert.All(Game.m_bolts, s => Assert.Equal(_shelves.Layer(G2_Shurup.LooseLayer), s.SceneObject.Layer));
        Assert.All(_shelves.Brackets, b => Assert.Equal(G2_Corner.EState.none, b.m_state));
        Assert.All(_shelves.Shelves, s => Assert.Equal(G2_Polka.StandingRotation, s.Transform.Rotation));
        Assert.All(_shelves.Things, t => Assert.Equal(G2_InPlaceItem.EState.none, t.m_state));
        Assert.Equal(0, _shelves.Paw.GetCurrentItemNumber());
        // Entry 0 is skipped because it is the paw's current item, as the line above checks; the
        // later ones must still be hidden.
        Assert.All(_shelves.Paw.m_items.Skip(1), e => Assert.False(e._item.SceneObject.ActiveSelf));
        Child.WaitUntil(() => Game.m_holes[0].SceneObject.ActiveSelf, "the holes popping up");
        Assert.All(Game.m_holes, h => Assert.True(h.m_state == G2_Hole.EState.Drill && h.spr_cross.Enabled && !h.spr_hole.Enabled));
        // Phase 0 drills the first hole before leaving, so this fails if its capacity is not
        // filled up again to m_DrillNeeded.X.
        Assert.All(Game.m_holes, h => Assert.Equal(h.m_DrillNeeded.X, h.m_capacity));
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_by_the_back_button_in_the_middle_of_any_phase_the_shelves_start_afresh_and_can_be_finished(int phase)
    {
        PlayUpTo(phase);

        LeaveAndComeBack();

        AssertFresh();
        // A fresh look alone would not show that the game still works, so the whole repair is
        // played after the interruption. The log is read last, to catch errors from the broken-off
        // play as well as from the second one.
        _shelves.Ways.Repair();
        Assert.True(Finished);
        Assert.DoesNotContain(_shelves.Driver.Lines, l => l.Level is LogLevel.Exception or LogLevel.Error);
    }

    /// <summary>
    /// The places handed to the things' hints start from the first again in every play: carried
    /// over, the second play would ask for places past the end of the lists.
    /// </summary>
    [Fact]
    public void After_Play_resets_the_house_the_shelves_play_afresh_their_hints_pointing_at_the_first_places_again()
    {
        // A complete first play uses up the places for the things, which is what makes a counter
        // carried over into the second play show.
        _shelves.Ways.Repair();
        Child.WaitUntil(() => _shelves.Game.Manager.m_ChooseLevel.ActiveSelf && !_shelves.Game.ControlBlocked, "the chooser");
        Global.ResetProgress();
        _shelves.EnterFrom(_shelves.Game.Manager.m_ChooseLevel);
        AssertFresh();
        Assert.False(Finished);

        _shelves.Ways.DrillAllAndHandBack();
        _shelves.Ways.FixBrackets();
        _shelves.Ways.PutScrewsIn();
        _shelves.Ways.TurnScrewsHome();
        _shelves.Ways.HangShelves();
        // Any of the things may come first, so the expected place is chosen from the side of the
        // one that came, always at index 0 of its list.
        G2_InPlaceItem first = Child.WaitForAnyDelivery(_shelves.Things);
        Child.Wait(0.1);

        Transform place = first.m_Side == EHelp1.Up ? Game.m_ItemsPointUpper[0] : Game.m_ItemsPointMiddleDown[0];
        // The hint ends at the grip and not at the base of the thing: for a place at (1, 2) and a
        // grip offset of (0, 0.5) it must end at (1, 2.5).
        Assert.Equal(Player.At(place) + first.m_GripFromBase, Player.At(first.m_HintEnd!));
        _shelves.Ways.FillShelves();
        Assert.True(Finished);
    }

    /// <summary>A bracket or a shelf snaps only onto a place that shows: each shows its own as the paw lays it down.</summary>
    [Fact]
    public void A_bracket_laid_down_shows_its_outline_at_both_its_holes_and_a_shelf_its_place()
    {
        _shelves.Ways.DrillAllAndHandBack();
        G2_Corner bracket = Child.WaitForAnyDelivery(_shelves.Brackets);

        // Outlines 0 to 2 and 3 to 5 are two rows over the same columns. Bracket 1 must show
        // outlines 1 and 4, and since whole sequences are compared, any further visible outline
        // fails the test too.
        int column = Array.IndexOf(_shelves.Brackets, bracket);
        Assert.Equal([column, column + 3], Enumerable.Range(0, 6).Where(k => Game.m_HelpCorners[k].ActiveInHierarchy));
        _shelves.Ways.FixBrackets();
        _shelves.Ways.PutScrewsIn();
        _shelves.Ways.TurnScrewsHome();
        G2_Polka shelf = Child.WaitForAnyDelivery(_shelves.Shelves);
        // The first check asks for exactly one visible place with the shelf's corner, the second
        // for none with another corner; only together do they prove that a single place shows.
        Assert.Single(Game.m_HelpPolki, p => p.SceneObject.ActiveInHierarchy && p.m_HelpCorner == shelf.m_HelpCorner);
        Assert.DoesNotContain(Game.m_HelpPolki, p => p.SceneObject.ActiveInHierarchy && p.m_HelpCorner != shelf.m_HelpCorner);
    }

    /// <summary>
    /// Kept as designed: the fade asked for once the drill has gone sets no callback, so the one
    /// left from the switch into the game runs again when it ends, and play is switched on anew.
    /// </summary>
    [Fact]
    public void The_fade_after_the_drill_has_gone_runs_the_switchs_callback_again_and_play_goes_on()
    {
        _shelves.Ways.DrillAllAndHandBack();
        Child.WaitUntil(() => Game.m_state == Game_Manager_0_2_Polki.EState.CornersOn, "the brackets' turn");

        // Checked while the fade still runs: control is blocked and the fader still names the
        // scene manager's NewEnableControl, the call that is awaited below as control coming back.
        Assert.True(_shelves.Game.ControlBlocked);
        Assert.Same(_shelves.Game.Manager, _shelves.Game.Manager.m_fader.m_Receiver);
        Assert.Equal(nameof(Scene_Manager.NewEnableControl), _shelves.Game.Manager.m_fader.m_Func);
        Child.WaitUntil(() => !_shelves.Game.ControlBlocked, "control again after the fade");
        Assert.True(_shelves.Game.Manager.m_itemController.SceneObject.ActiveSelf);
        _shelves.Ways.FixBrackets();
    }

    /// <summary>A piece on its way onto its place is out of reach: a quick second touch cannot take it off its way.</summary>
    [Fact]
    public void A_bracket_touched_again_while_it_snaps_onto_its_place_stays_out_of_the_finger_and_is_fixed_once()
    {
        _shelves.Ways.DrillAllAndHandBack();
        G2_Corner bracket = Child.WaitForAnyDelivery(_shelves.Brackets);
        _shelves.Ways.Take(bracket);
        // Several outlines can exist for one column, so the one wanted must both be showing and
        // carry the bracket's own m_HelpCorner. Its position is stored before the bracket moves,
        // and the final check compares against that.
        SceneObject outline = Array.Find(Game.m_HelpCorners, o => o.ActiveInHierarchy && o.GetBehaviour<G2_HelpPolka>()?.m_HelpCorner == bracket.m_HelpCorner)!;
        Vector2 place = Player.At(outline);
        Child.Bring(bracket.Transform, place);
        // The state changes while the finger is still down, so the release and the second press
        // both fall within or after the snap and not before it.
        Child.WaitUntil(() => bracket.m_state == G2_Corner.EState.Complited, "the bracket snapping");
        Child.Release();

        Child.Press(Player.At(bracket.SceneObject) + PolkiLayout.BracketGripCentre);

        Assert.False(Player.Holds(bracket));
        Child.Release();
        Child.Wait(0.5);
        Assert.Equal(place, Player.At(bracket.SceneObject));
        // One above FirstCorner means that one bracket was counted; if the second touch had fixed
        // it again, the counter would stand at two above.
        Assert.Equal(Game_Manager_0_2_Polki.FirstCorner + 1, Game.m_JobCounter);
    }

    [Fact]
    public void The_holes_are_sorted_lower_row_first_and_the_shelf_places_lie_on_the_middle_column()
    {
        _shelves.Ways.DrillAllAndHandBack();
        _shelves.Ways.FixBrackets();

        // Indexes 0 to 2 must be the lower row and 3 to 5 the upper one, with the lower row's X
        // values in the same order as PolkiLayout.Columns. Hole 1 is thus the middle of the lower
        // row and hole 4 the middle of the upper.
        Vector2[] holes = [.. Game.m_holes.Select(h => Player.At(h.SceneObject))];
        Assert.Equal(PolkiLayout.Columns, holes[..3].Select(h => h.X));
        Assert.All(holes[..3], h => Assert.Equal(PolkiLayout.LowerRow, h.Y));
        Assert.All(holes[3..], h => Assert.Equal(PolkiLayout.UpperRow, h.Y));
        _shelves.Ways.PutScrewsIn();
        _shelves.Ways.TurnScrewsHome();
        Child.WaitForAnyDelivery(_shelves.Shelves);
        // The first shelf place takes its X from the lower middle hole and its Y from the upper
        // middle one. The second is measured from the middle bracket, with a small tolerance for
        // rounding in the float sum.
        Assert.Equal(new Vector2(holes[1].X, holes[4].Y), Player.At(Game.m_HelpPolki[0].SceneObject));
        Vector2 middle = Player.At(Game.m_MiddleCorner.SceneObject);
        Assert.Equal(middle.Y + Game_Manager_0_2_Polki.LowerShelfAboveBracket, Player.At(Game.m_HelpPolki[1].SceneObject).Y, 1e-4f);
    }

    [Fact]
    public void A_shelf_picked_up_lies_flat_in_a_quarter_second_and_let_go_away_from_its_place_glides_home_on_its_end()
    {
        _shelves.Ways.DrillAllAndHandBack();
        _shelves.Ways.FixBrackets();
        _shelves.Ways.PutScrewsIn();
        _shelves.Ways.TurnScrewsHome();
        G2_Polka shelf = Child.WaitForAnyDelivery(_shelves.Shelves);
        Vector2 home = Player.At(shelf.SceneObject);

        _shelves.Ways.Take(shelf);
        // The extra 0.02 carries the wait just past the end of the turn, so the rotation can be
        // compared with exactly zero.
        Child.Wait(G2_Polka.TurnTime + 0.02);
        Assert.Equal(0f, shelf.Transform.Rotation);
        Assert.True(shelf.m_HelperFinger!.ActiveSelf);
        Child.DragTo(new Vector2(-1f, -3.5f));
        Child.Release();

        Assert.False(shelf.m_HelperFinger.ActiveSelf);
        // Position and rotation are read only once the shelf can be taken again, since both are
        // still changing during the glide home.
        Child.WaitUntil(() => Player.LiesReady(shelf), "the shelf home");
        Assert.Equal(home, Player.At(shelf.SceneObject));
        Assert.Equal(G2_Polka.StandingRotation, shelf.Transform.Rotation);
    }

    [Fact]
    public void Touching_the_drill_the_paw_brought_sends_the_paw_away_a_quarter_second_later()
    {
        Child.WaitForDelivery(_shelves.Drill);
        // A full second without a touch shows that it is the touch, and not the passing of time,
        // that sends the paw away.
        Child.Wait(1);
        Assert.Equal(G_01_Lapa.OnScreen, _shelves.Paw.m_state);

        _shelves.Ways.Take(_shelves.Drill);
        // The two waits bracket the quarter second: at 0.2 after the touch the paw must still be
        // there, and at 0.3 it must be going.
        Child.Wait(0.2);
        Assert.Equal(G_01_Lapa.OnScreen, _shelves.Paw.m_state);
        Child.Wait(0.1);

        Assert.Equal(G_01_Lapa.Going, _shelves.Paw.m_state);
    }

    [Fact]
    public void The_seventh_thing_on_the_shelves_finishes_the_repair_at_once()
    {
        _shelves.Ways.DrillAllAndHandBack();
        _shelves.Ways.FixBrackets();
        _shelves.Ways.PutScrewsIn();
        _shelves.Ways.TurnScrewsHome();
        _shelves.Ways.HangShelves();
        // Six things must not be enough. The seventh is then placed by a separate call, and the
        // checks follow it without any wait, so the finish has to come within that call.
        _shelves.Ways.FillShelves(6);
        Assert.False(Finished);

        _shelves.Ways.FillShelves(1);
        Assert.Equal(Game_Manager_0_2_Polki.LastItem + 1, Game.m_JobCounter);
        Assert.True(Finished);
        Assert.True(_shelves.Game.ControlBlocked);
    }
}
