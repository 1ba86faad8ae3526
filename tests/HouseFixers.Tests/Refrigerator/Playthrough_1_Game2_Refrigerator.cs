using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The refrigerator, from the main menu to the mended fridge on the chooser, through the child's touches alone.</summary>
public class Playthrough_1_Game2_Refrigerator
{
    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    [Fact]
    public void The_child_plays_from_the_menu_mends_the_fridge_and_finds_it_fixed_on_the_chooser()
    {
        _fridge.OpenFromMenu();

        Child.TapHint(_fridge.Manager.m_HelpFinger1);
        _fridge.TakeDryer();
        _fridge.MeltAllAndHandBack();
        _fridge.TakeRag();
        _fridge.WipeAllAndHandBack();
        _fridge.PutAwayAll();
        Child.TapHint(_fridge.Manager.m_HelpFinger1);

        _fridge.AssertFixedOnChooser();
    }
}
