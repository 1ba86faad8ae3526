/*
 * Runs HousePlay through its whole list of repairs and then for one more, with the Fixed callback
 * checking at each finish that the repair is marked and noting its scene. Both runs share one
 * HousePlay and one session, so the second goes on from the finished house the first one left.
 */
namespace HouseFixers.Tests.Frame;

/// <summary>The game playing itself, as --autoplay does in the window, here headless.</summary>
public class HousePlayTests
{
    private readonly GameFixture _game = new();

    [Fact]
    public void Every_registered_repair_is_played_in_turn_the_house_celebrated_and_the_first_played_again_in_a_new_house()
    {
        _game.Driver.FailOnErrors = true;
        var play = new HousePlay(_game.Session, new Player(_game.Session, _game.Driver));
        var fixedOnes = new List<EScenaType>();
        void Fixed(MiniGame game)
        {
            Assert.True(Global.g_GamesComplite[game.Repair.Room, game.Repair.Slot], $"{game} is not fixed");
            fixedOnes.Add(game.Scene);
        }

        play.Run(HousePlay.Repairs.Count, Fixed);

        Assert.Equal(HousePlay.Repairs.Select(g => g.Scene), fixedOnes);
        Assert.Contains(_game.Audio.History, p => p.Clip == CelebrationSounds.PopHigh || p.Clip == CelebrationSounds.PopLow);
        Assert.True(_game.Manager.m_MainMenu.ActiveSelf && !_game.ControlBlocked, "the celebration did not end on the main menu");

        play.Run(1, Fixed);

        Assert.Equal(HousePlay.Repairs[0].Scene, fixedOnes[^1]);
        // A single mark means that those of the first run were wiped before the first repair was
        // played again.
        Assert.Single(HousePlay.Repairs, g => Global.g_GamesComplite[g.Repair.Room, g.Repair.Slot]);
        Assert.True(_game.Manager.m_MainMenu.ActiveSelf && !_game.ControlBlocked, "the run did not end on the main menu");
    }
}
