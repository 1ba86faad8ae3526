using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Sofa;
using HouseFixers.Games.Room4.Cleaning;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The dust tools' clips are listed by every game that uses them and come into the bank once.</summary>
public class RoomThreeSoundsTests
{
    [Fact]
    public void The_games_with_dust_tools_list_their_clips_and_the_bank_holds_each_once()
    {
        MiniGame[] users = [new FireplaceMiniGame(), new SofaMiniGame(), new CleaningMiniGame()];
        SoundRecipe[] bank = GameAudio.RecipesOf(MiniGames.All);

        Assert.All(users, g => Assert.Contains(g.Sounds, r => r.Name == DustSounds.Sweeping));
        Assert.All(users, g => Assert.Contains(g.Sounds, r => r.Name == DustSounds.Vacuuming));
        Assert.Single(bank, r => r.Name == DustSounds.Sweeping);
        Assert.Single(bank, r => r.Name == DustSounds.Vacuuming);
    }
}
