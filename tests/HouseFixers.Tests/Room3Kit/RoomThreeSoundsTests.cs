using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The dust tools' clips come into the bank with the fireplace.</summary>
public class RoomThreeSoundsTests
{
    [Fact]
    public void The_fireplace_brings_its_own_clips_and_the_dust_tools_to_the_bank_once()
    {
        Assert.Equal([.. FireplaceSounds.Recipes.Select(r => r.Name), DustSounds.Sweeping, DustSounds.Vacuuming], new FireplaceMiniGame().Sounds.Select(r => r.Name));
        Assert.Single(MiniGames.All, g => g.Sounds.Any(r => r.Name == DustSounds.Sweeping));
    }
}
