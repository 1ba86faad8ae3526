/*
 * Tests the way from the main menu into the chooser: the house preview glides up, then gives way
 * to the playable ground floor. The first test checks the start, middle and end of the glide in
 * turn, and the second that leaving by the back button makes the next Play start at the bottom
 * again.
 */
namespace HouseFixers.Tests.Chooser;

public class ChooserOpeningTests
{
    private readonly ChooserPlay _play = new();

    [Fact]
    public void After_Play_the_house_glides_into_view_untouchable_then_the_chooser_opens_on_the_ground_floor()
    {
        // Taps the button itself and stops as soon as the chooser is active, so the glide can be
        // watched from its start.
        _play.Game.Tap(MainMenu.insta!.m_buttons[0]);
        _play.Driver.RunUntil(() => _play.Game.Manager.m_ChooseLevel.ActiveSelf, 3, "the chooser");
        ChooseMenu menu = ChooserPlay.Menu;
        Transform preview = menu.m_Floors_preview;
        Assert.True(preview.SceneObject.ActiveSelf);
        Assert.False(menu.m_Floors_game.SceneObject.ActiveSelf);
        Assert.Equal(ChooserLayout.PreviewY[0], preview.Position.Y, 3);

        _play.Driver.Run(2.5);
        // Halfway through, the preview must be at least one unit from both ends, so it glides and
        // does not jump.
        Assert.InRange(preview.Position.Y, ChooserLayout.PreviewY[0] + 1f, ChooserLayout.PreviewY[1] - 1f);
        // This swipe must have no effect, which the check for floor 0 at the end confirms.
        _play.SwipeUpAFloor();
        Assert.False(_play.Game.Manager.m_Back_Button.SceneObject.ActiveSelf);

        _play.Driver.Run(2.5);
        Assert.Equal(ChooserLayout.PreviewY[1], preview.Position.Y, 3);
        Assert.Equal(Vector3.Zero with { Z = ChooserLayout.BackdropStart.Z }, menu.m_Back.Position);

        _play.Driver.RunUntil(() => _play.Playable, 5, "the ground floor");
        Assert.False(preview.SceneObject.ActiveSelf);
        Assert.False(menu.m_Back.SceneObject.ActiveSelf);
        Assert.Equal(0, menu.lastFloor);
        Assert.Equal(ChooserLayout.ShowFloorY(0), _play.ContainerY, 3);
        Assert.Equal([0], _play.ShownFloors);
        Assert.True(_play.Game.Manager.m_Back_Button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_chooser_back_button_returns_to_the_menu_and_the_next_Play_opens_on_the_ground_floor_again()
    {
        _play.Play();
        _play.GoTo(3);

        _play.Game.Tap(_play.Game.Manager.m_Back_Button);
        _play.Driver.RunUntil(() => _play.Game.Manager.m_MainMenu.ActiveSelf && !_play.Game.ControlBlocked, 6, "the menu");
        _play.Driver.Run(1);
        _play.Play();

        Assert.Equal(0, ChooserPlay.Menu.lastFloor);
        Assert.Equal([0], _play.ShownFloors);
    }
}
