/*
 * Drives the chooser by swipes given in fractions of the screen's height, starting each test on a
 * playable floor 0. A slide takes time, so the tests let the game run on before they read the
 * floor, the container's height and the floors switched on. Floor 0 is the lowest and
 * ChooseMenu.TopFloor the highest.
 */
namespace HouseFixers.Tests.Chooser;

public class ChooserSwipeTests
{
    private readonly ChooserPlay _play = new();

    public ChooserSwipeTests() => _play.Play();

    /// <summary>
    /// Each row is the start floor, dx, dy and the floor expected, with positive dy moving the
    /// finger up. The last row drifts sideways by 0.05 while rising 0.2, on a 720-pixel screen 36
    /// and 144 pixels, and still goes down from floor 2 to 1.
    /// </summary>
    [Theory]
    // From the ground floor: a finger moving down, or sideways only, brings the next floor up; moving up stays.
    [InlineData(0, 0f, -0.3f, 1)]
    [InlineData(0, 0.4f, 0f, 1)]
    [InlineData(0, -0.4f, 0f, 1)]
    [InlineData(0, 0f, 0.3f, 0)]
    // From the attic nothing is above: only a finger moving up goes down a floor.
    [InlineData(4, 0f, -0.3f, 4)]
    [InlineData(4, 0.35f, 0f, 4)]
    [InlineData(4, 0f, 0.3f, 3)]
    [InlineData(2, 0.05f, 0.2f, 1)]
    public void A_swipe_moves_one_floor_its_way_and_stops_at_the_ends(int start, float dx, float dy, int expected)
    {
        _play.GoTo(start);

        _play.Swipe(dx, dy);
        _play.Driver.Run(1.5);

        Assert.Equal(expected, ChooserPlay.Menu.lastFloor);
        Assert.Equal(expected, Global.g_lastFloor);
        Assert.Equal(ChooserLayout.ShowFloorY(expected), _play.ContainerY, 3);
        // Both floors are on during a slide, so a single one here also shows that the floor left
        // behind was switched off.
        Assert.Equal([expected], _play.ShownFloors);
        Assert.Equal(expected == 0, ChooserPlay.Menu.block_down);
        Assert.Equal(expected == ChooseMenu.TopFloor, ChooserPlay.Menu.block_up);
    }

    [Fact]
    public void Swipes_during_a_slide_are_ignored_so_one_swipe_is_one_floor()
    {
        _play.SwipeUpAFloor();
        _play.Driver.Run(0.2);
        // Two floors shown prove the slide is still under way when the next swipes come.
        Assert.Equal([0, 1], _play.ShownFloors);

        _play.SwipeUpAFloor();
        _play.SwipeUpAFloor();
        _play.Driver.Run(1.5);

        Assert.Equal(1, ChooserPlay.Menu.lastFloor);
        Assert.Equal(ChooserLayout.ShowFloorY(1), _play.ContainerY, 3);
    }

    [Fact]
    public void A_slide_plays_the_floor_sound_and_a_tap_slides_nothing()
    {
        // The history may already hold slide sounds from the opening, so the check is on one more
        // than this count.
        int slides = _play.Game.Audio.History.Count(p => p.Clip?.Name == GameSounds.EffectName(ESound.s_Floor_Slide));

        _play.Driver.Tap(new Vector2(0f, 3.5f));
        _play.Driver.Run(1);
        Assert.Equal(0, ChooserPlay.Menu.lastFloor);

        _play.SwipeUpAFloor();
        _play.Driver.Run(1);
        Assert.Equal(slides + 1, _play.Game.Audio.History.Count(p => p.Clip?.Name == GameSounds.EffectName(ESound.s_Floor_Slide)));
    }

    [Fact]
    public void Later_entries_show_the_floor_last_shown_without_the_opening()
    {
        _play.GoTo(3);

        // The slot is left unrepaired, so nothing but the remembered floor decides what the
        // chooser shows on return.
        _play.OpenSlot(3, 1);
        _play.BackToChooser();

        Assert.Equal(3, ChooserPlay.Menu.lastFloor);
        Assert.Equal(ChooserLayout.ShowFloorY(3), _play.ContainerY, 3);
        Assert.False(ChooserPlay.Menu.m_Floors_preview.SceneObject.ActiveSelf);
        Assert.True(_play.Game.Manager.m_Back_Button.SceneObject.ActiveSelf);
    }
}
