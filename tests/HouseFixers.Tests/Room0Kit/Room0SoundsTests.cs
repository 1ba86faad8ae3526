using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room0.Shelves;
using HouseFixers.Games.Room0.Wall;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>The fixing kit's and the brush tools' clips come into the bank with the shelves and the wall.</summary>
public class Room0SoundsTests
{
    private static readonly SoundRecipe[] Recipes = [.. new PolkiMiniGame().Sounds, .. new WallMiniGame().Sounds];

    [Fact]
    public void The_kits_and_the_brush_tools_clips_come_into_the_bank_once_with_the_shelves_and_the_wall()
    {
        Assert.Single(MiniGames.All, g => g.Sounds.Any(r => r.Name == KitSounds.DrillWhirr));
        Assert.Single(MiniGames.All, g => g.Sounds.Any(r => r.Name == BrushSounds.Rolling));
        Assert.Equal(Recipes.Length, Recipes.Select(r => r.Name).Distinct().Count());
    }
}
