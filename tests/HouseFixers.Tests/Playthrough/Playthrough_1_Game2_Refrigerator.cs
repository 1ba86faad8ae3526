/*
 * Plays one full round of the refrigerator game by simulated touches: the menu button, a swipe up
 * to floor 1, the slot's button, the repair, and the return to the chooser. FridgeGame supplies
 * the steps inside the fridge, but the way in runs through the real menus here instead of
 * FridgeGame.Enter. The steps depend on their order, since each tool or food comes only after the
 * previous stage is done.
 */
using HouseFixers.Games.Room1.Refrigerator;
using HouseFixers.Tests.Refrigerator;

namespace HouseFixers.Tests.Playthrough;

/// <summary>The refrigerator, from the main menu to the mended fridge on the chooser, through the child's touches alone.</summary>
public class Playthrough_1_Game2_Refrigerator
{
    private const int Floor = 1, Slot = 1;

    // A finger drawn down the middle of the screen brings the next floor up into view.
    private static readonly Vector2 SwipeFrom = new(0f, 2f), SwipeTo = new(0f, -2f);

    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    private static MiniGameManager Floor1 => ChooseMenu.insta.m_FloorManagers[Floor];

    private static MiniGameIndicator FridgeSlot => Floor1.m_Indicators[Slot];

    private static int ClutterLeft => Floor1.m_Obj_for_Remove.Count(o => o.ActiveSelf);

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_fridge_and_finds_it_fixed_on_the_chooser()
    {
        Scene_Manager scenes = _fridge.Game.Manager;
        _fridge.Game.WaitForMenu();
        Child.TapButton(MainMenu.insta!.m_buttons[0]);
        Child.WaitUntil(() => Child.InView(ChooseMenu.insta.m_FloorManagers[0].m_Indicators[0].m_ButtonKey) && !_fridge.Game.ControlBlocked, "the ground floor after the opening");
        Child.SwipeUntil(SwipeFrom, SwipeTo, () => Child.InView(FridgeSlot.m_ButtonKey), "the kitchen floor coming into view");
        // Counted before the slot is tapped, because the last check compares against it: with 5
        // objects active here, 4 must be left after the repair.
        int clutter = ClutterLeft;
        Child.TapButton(FridgeSlot.m_ButtonKey.RequireBehaviour<ButtonBase>());

        Child.TapHint(_fridge.Manager.m_HelpFinger1);
        _fridge.TakeDryer();
        _fridge.MeltAllAndHandBack();
        _fridge.TakeRag();
        _fridge.WipeAllAndHandBack();
        _fridge.PutAwayAll();
        // The finger that opened the fridge comes back after the last food, and this second tap on
        // it shuts the door and completes the game.
        Child.TapHint(_fridge.Manager.m_HelpFinger1);
        Child.WaitUntil(() => scenes.m_Bear.SceneObject.ActiveSelf, "the bear's celebration");
        Child.WaitUntil(() => scenes.m_ChooseLevel.ActiveSelf && !_fridge.Game.ControlBlocked, "the chooser again");

        Assert.True(Child.InView(FridgeSlot.m_Fixed!), "the fixed fridge is not on view");
        Assert.False(FridgeSlot.m_Broken.ActiveSelf);
        Assert.False(FridgeSlot.m_ButtonKey.ActiveSelf);
        // The stars must be running and also hang on this slot's own point, so stars left on
        // another slot would fail.
        Assert.True(scenes.m_Stars_PS_Local.ActiveInHierarchy && scenes.m_Stars_PS_Local.Transform.Parent == FridgeSlot.m_StarsPoint, "no stars on the fixed fridge");
        Assert.Equal(clutter - 1, ClutterLeft);
        Assert.True(Global.g_GamesComplite[Floor, Slot]);
        Assert.DoesNotContain(_fridge.Driver.Lines, l => l.Level is LogLevel.Exception or LogLevel.Error);
    }
}
