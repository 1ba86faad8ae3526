/*
 * Checks the two moments when the door moves, and that leaving halfway loses the progress.
 * AssertFreshlyShut describes the starting state in full and serves both the first visit and a
 * second one, so a reset that forgets a part fails there. The closing test plays the whole repair
 * and then waits without touching, to show that the game finishes only on the tap.
 */
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The fridge's door: frosty until the finger opens it, shut clean by the finger at the end, and every new visit starting afresh.</summary>
public class FridgeDoorTests
{
    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    private Game_Manager_1_2 Fridge => _fridge.Manager;

    /// <summary>
    /// Reads the global completion table at this game's own room and slot, which the closing tap
    /// sets.
    /// </summary>
    private bool Finished => Global.g_GamesComplite[_fridge.Cell.Room, _fridge.Cell.Slot];

    private void AssertFreshlyShut()
    {
        Assert.True(Fridge.m_Refr_Off.ActiveSelf);
        Assert.True(Fridge.m_Frost.ActiveSelf, "the shut door shows no frost");
        Assert.False(Fridge.m_Refr_On.ActiveSelf);
        Assert.Equal(0, Fridge.m_JobCounter);
        Assert.Equal(Game_Manager_1_2.EState.IceOn, Fridge.m_state);
        Assert.All(_fridge.Ices, i => Assert.True(i.SceneObject.ActiveSelf && i.m_render.Color.A == 1f, $"{i.SceneObject.Name} is not whole"));
        // The puddles are active from the start but fully transparent; they come into view as the
        // ice above melts, so the check is on alpha and not on activity.
        Assert.All(_fridge.Water, w => Assert.True(w.SceneObject.ActiveSelf && w.m_render.Color.A == 0f, $"{w.SceneObject.Name} shows"));
        Assert.All(_fridge.Foods, f => Assert.False(f.SceneObject.ActiveSelf));
        Assert.All(Fridge.food_Helpers, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.False(_fridge.Dryer.SceneObject.ActiveSelf);
        Assert.False(_fridge.Rag.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_fridge_waits_shut_with_its_finger_and_a_tap_opens_it_with_its_sound_and_sends_the_paw_with_the_dryer()
    {
        _fridge.Enter();
        AssertFreshlyShut();
        Assert.False(_fridge.Controller.SceneObject.ActiveSelf);

        // Touches a fixed point on the screen instead of going through TapHint as the closing test
        // does.
        Child.Tap(new Vector2(5f, 3f));

        Assert.True(_fridge.Played(RefrigeratorSounds.DoorOpens));
        Assert.True(Fridge.m_Refr_On.ActiveSelf);
        Assert.False(Fridge.m_Refr_Off.ActiveSelf);
        Assert.False(Fridge.m_HelpFinger1.SceneObject.ActiveSelf);
        Assert.True(_fridge.Controller.SceneObject.ActiveSelf);
        // Entry 0 of the paw's items is the dryer.
        Assert.Equal(0, _fridge.Paw.GetCurrentItemNumber());
        Child.WaitForDelivery(_fridge.Dryer);
    }

    [Fact]
    public void After_the_tenth_food_hands_are_off_and_only_a_tap_on_the_finger_shuts_the_fridge()
    {
        _fridge.CleanOut();
        _fridge.PutAwayAll();
        // The count is 27 here: 6 blocks, 11 puddles and 10 foods.
        Assert.Equal(Game_Manager_1_2.LastFood, Fridge.m_JobCounter);
        Assert.False(_fridge.Controller.SceneObject.ActiveSelf);
        Assert.False(Fridge.m_HelpFinger1.SceneObject.ActiveSelf);

        Child.Wait(1);
        Assert.True(Fridge.m_HelpFinger1.SceneObject.ActiveSelf);
        // Five more seconds without a touch must neither complete the game nor bring the bear, and
        // the foods must stay in view.
        Child.Wait(5);
        Assert.False(Finished);
        Assert.False(_fridge.Game.Manager.m_Bear.SceneObject.ActiveSelf);
        Assert.All(_fridge.Foods, f => Assert.True(f.SceneObject.ActiveInHierarchy));

        Child.TapHint(Fridge.m_HelpFinger1);

        // Completion is recorded by the tap itself, before the bear and the chooser appear.
        Assert.True(Finished);
        Assert.True(_fridge.Played(RefrigeratorSounds.DoorCloses));
        Assert.True(Fridge.m_Refr_Off.ActiveSelf);
        Assert.False(Fridge.m_Frost.ActiveSelf, "the mended fridge shuts with frost on its door");
        Assert.False(Fridge.m_Refr_On.ActiveSelf);
        Assert.All(_fridge.Foods, f => Assert.False(f.SceneObject.ActiveSelf));
        Assert.True(_fridge.Game.ControlBlocked);
        Child.WaitUntil(() => _fridge.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        Child.WaitUntil(() => _fridge.Game.Manager.m_ChooseLevel.ActiveSelf, "the chooser");
    }

    [Fact]
    public void A_fridge_left_by_the_back_button_and_entered_again_starts_from_the_beginning()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        // Two melted blocks leave a counter, alphas and puddles that the new visit has to put
        // back.
        _fridge.Melt(_fridge.Ices[0]);
        _fridge.Melt(_fridge.Ices[2]);
        // The finger still holds the dryer after melting, so it has to let go before it can tap
        // the back button.
        Child.Release();

        Child.TapButton(_fridge.Game.Manager.m_Back_Button);
        Child.WaitUntil(() => _fridge.Game.Manager.m_ChooseLevel.ActiveSelf && !_fridge.Game.ControlBlocked, "the chooser");
        // Goes back in by a direct scene switch, once the chooser is active and control is free
        // again.
        _fridge.Game.Manager.SwitchScene(_fridge.Game.Manager.m_ChooseLevel, _fridge.Group);
        Child.WaitUntil(() => Fridge.m_HelpFinger1.SceneObject.ActiveInHierarchy, "the finger again");

        AssertFreshlyShut();
        Assert.False(Finished);
    }
}
