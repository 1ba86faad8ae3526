/*
 * Walks from the main menu up to the picture's floor, plays the picture game through
 * PictureGame.Repair, and checks what the chooser shows on return. OnFloor is the gate between
 * stages: it holds back the next touch until the chooser has come to rest on the expected floor.
 * The floor and slot come from GameManager_2_4_Picture, so the route follows those constants.
 */
using HouseFixers.Games.Room2.Picture;
using HouseFixers.Tests.Picture;

namespace HouseFixers.Tests.Playthrough;

/// <summary>The picture from the child's tap on Play to the clean picture on the chooser.</summary>
public class Playthrough_2_Game4_Picture
{
    // A finger drawn down the screen brings the next floor up.
    private static readonly Vector2 SwipeFrom = new(0f, 1.5f), SwipeTo = new(0f, -1.5f);

    private readonly PictureGame _picture = new();

    private Player Child => _picture.Player;

    private Scene_Manager Frame => _picture.Game.Manager;

    private static ChooseMenu Chooser => ChooseMenu.insta;

    [Fact]
    public void The_child_goes_up_to_the_bedroom_brushes_the_picture_clean_hands_the_brush_back_and_finds_it_fixed()
    {
        _picture.Game.WaitForMenu();
        Child.TapButton(MainMenu.insta!.m_buttons[0]);
        Child.WaitUntil(() => OnFloor(0), "the chooser after Play");
        // Goes up one floor per pass and waits for each to settle, so no swipe starts while the
        // last slide is still running.
        for (int floor = 1; floor <= GameManager_2_4_Picture.Room; floor++)
        {
            // A for loop's variable is shared by the lambdas made in it, so the copy ties this
            // condition to its own floor.
            int next = floor;
            Child.SwipeUntil(SwipeFrom, SwipeTo, () => OnFloor(next), $"floor {next}");
        }
        MiniGameManager bedroom = Chooser.m_FloorManagers[GameManager_2_4_Picture.Room];
        MiniGameIndicator slot = bedroom.m_Indicators[GameManager_2_4_Picture.Slot];
        int clutter = ClutterLeft(bedroom);

        Child.TapButton(slot.m_ButtonKey.RequireBehaviour<ButtonBase>());
        Child.WaitUntil(() => _picture.Group.ActiveSelf && !_picture.Game.ControlBlocked, "the picture game");
        _picture.Repair();
        Child.WaitUntil(() => Frame.m_Bear.SceneObject.ActiveSelf, "the bear");
        Child.WaitUntil(() => OnFloor(GameManager_2_4_Picture.Room), "the bedroom on the chooser again");

        Assert.True(Global.g_GamesComplite[GameManager_2_4_Picture.Room, GameManager_2_4_Picture.Slot]);
        Assert.True(slot.m_Fixed!.ActiveSelf);
        Assert.False(slot.m_Broken.ActiveSelf);
        Assert.Same(slot.m_StarsPoint, Frame.m_Stars_PS_Local.Transform.Parent);
        Assert.True(Frame.m_Stars_PS_Local.ActiveInHierarchy);
        Assert.Equal(clutter - 1, ClutterLeft(bedroom));
    }

    /// <summary>
    /// True only when the chooser is active, input is free, no delayed slide is pending and the
    /// last floor is the wanted one; checking lastFloor alone could let a touch through while
    /// control is still blocked.
    /// </summary>
    private bool OnFloor(int floor) =>
        Frame.m_ChooseLevel.ActiveSelf && !_picture.Game.ControlBlocked && Chooser.m_slide && Chooser.m_delayedSlide == null && Chooser.lastFloor == floor;

    private static int ClutterLeft(MiniGameManager floor) => floor.m_Obj_for_Remove.Count(o => o.ActiveSelf);
}
