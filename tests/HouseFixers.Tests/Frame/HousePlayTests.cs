namespace HouseFixers.Tests.Frame;

/// <summary>The game playing itself, as --autoplay does in the window, here headless.</summary>
public class HousePlayTests
{
    private readonly GameFixture _game = new();

    [Fact]
    public void Every_registered_repair_is_played_from_the_menu_to_fixed_and_back_and_the_first_again_after_the_last()
    {
        _game.Driver.FailOnErrors = true;
        var play = new HousePlay(_game.Session, new Player(_game.Session, _game.Driver));
        var fixedOnes = new List<EScenaType>();

        play.Run(HousePlay.Repairs.Count + 1, game =>
        {
            Assert.True(Global.g_GamesComplite[game.Repair.Room, game.Repair.Slot], $"{game} is not fixed");
            fixedOnes.Add(game.Scene);
        });

        Assert.Equal([.. HousePlay.Repairs.Select(g => g.Scene), HousePlay.Repairs[0].Scene], fixedOnes);
        Assert.Contains(EScenaType._1_Game2_Refrigerator, fixedOnes);
        Assert.True(_game.Manager.m_MainMenu.ActiveSelf && !_game.ControlBlocked, "the run did not end on the main menu");
    }
}
