/*
 * Checks what a mended slot does to the chooser, starting each test on a playable floor 0. A
 * repair here is the slot opened, its cell set in the global grid and the back button tapped, so
 * the mini-game itself is not played. Opening a slot and leaving without setting the cell is the
 * plain visit that the other checks are built on.
 */
namespace HouseFixers.Tests.Chooser;

public class ChooserRepairTests
{
    private readonly ChooserPlay _play = new();

    public ChooserRepairTests() => _play.Play();

    private SceneObject Stars => _play.Game.Manager.m_Stars_PS_Local;

    private int ClutterLeft(int floor) => _play.Floor(floor).m_Obj_for_Remove.Count(o => o.ActiveSelf);

    [Fact]
    public void A_new_repair_shows_the_fixed_picture_with_stars_on_it_and_takes_away_one_piece_of_clutter()
    {
        _play.GoTo(1);
        MiniGameIndicator slot = _play.Floor(1).m_Indicators[2];
        // Counted before the repair, because the check is on the difference of one and not on a
        // fixed number.
        int clutter = ClutterLeft(1);

        _play.Repair(1, 2);

        Assert.True(slot.m_Fixed!.ActiveSelf);
        Assert.False(slot.m_Broken.ActiveSelf);
        Assert.False(slot.m_ButtonKey.ActiveSelf);
        Assert.Equal(clutter - 1, ClutterLeft(1));
        Assert.Same(slot.m_StarsPoint, Stars.Transform.Parent);
        Assert.True(Stars.ActiveInHierarchy);
        // Only x and y are compared, so the stars may lie at another depth than their point.
        Vector3 stars = Stars.Transform.Position, at = slot.m_StarsPoint.Position;
        Assert.Equal(new Vector2(at.X, at.Y), new Vector2(stars.X, stars.Y));
    }

    [Fact]
    public void A_slot_repaired_earlier_shows_no_stars_and_removes_no_clutter_on_the_next_visit()
    {
        _play.Repair(0, 1);
        int clutter = ClutterLeft(0);

        // Slot 3 is left without its cell being set, so this return brings no new repair. The wait
        // lets the first repair's stars run out, or they could be taken for new ones.
        _play.OpenSlot(0, 3);
        _play.Driver.RunUntil(() => !Stars.ActiveSelf, 3, "the stars to end");
        _play.BackToChooser();

        Assert.False(Stars.ActiveSelf);
        Assert.Equal(clutter, ClutterLeft(0));
        Assert.True(_play.Floor(0).m_Indicators[1].m_Fixed!.ActiveSelf);
    }

    [Fact]
    public void A_repaired_slot_has_no_button_to_play_it_again()
    {
        _play.Repair(0, 0);
        // The button is switched off by now, so the tap goes to the bare point where it stood.
        Vector2 where = EngineDriver.WorldOf(_play.Floor(0).m_Indicators[0].m_ButtonKey);

        _play.Driver.Tap(where);
        _play.Driver.Run(2);

        Assert.True(_play.Game.Manager.m_ChooseLevel.ActiveSelf);
        Assert.False(_play.Game.ControlBlocked);
    }

    [Fact]
    public void Every_slot_opens_its_own_mini_game_whose_back_button_leads_back()
    {
        for (int floor = 0; floor < ChooserLayout.Games.Length; floor++)
        {
            _play.GoTo(floor);
            for (int slot = 0; slot < ChooserLayout.Games[floor].Length; slot++)
            {
                // No cell is set on the way, so the floor is never completed and the chooser has
                // to come back to the same one.
                _play.OpenSlot(floor, slot);
                Assert.Equal(ChooserLayout.Games[floor][slot], _play.ActiveGroup!.RequireBehaviour<ScenaType>().Get());
                _play.BackToChooser();
                Assert.Equal(floor, ChooserPlay.Menu.lastFloor);
            }
        }
    }
}
