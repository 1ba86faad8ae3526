using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room0.Shelves;
using HouseFixers.Games.Room0.Wall;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>The fixing kit's and the brush tools' clips come into the bank with the shelves and the wall, once however many games list them.</summary>
public class Room0SoundsTests
{
    private static readonly SoundRecipe[] Recipes = [.. new PolkiMiniGame().Sounds, .. new WallMiniGame().Sounds];

    [Fact]
    public void The_kits_and_the_brush_tools_clips_come_into_the_bank_once_with_the_shelves_and_the_wall()
    {
        SoundRecipe[] bank = GameAudio.RecipesOf(MiniGames.All);

        Assert.Contains(new PolkiMiniGame().Sounds, r => r.Name == KitSounds.DrillWhirr);
        Assert.Contains(new WallMiniGame().Sounds, r => r.Name == BrushSounds.Rolling);
        Assert.Single(bank, r => r.Name == KitSounds.DrillWhirr);
        Assert.Single(bank, r => r.Name == BrushSounds.Rolling);
        Assert.Equal(Recipes.Length, Recipes.Select(r => r.Name).Distinct().Count());
    }
}
