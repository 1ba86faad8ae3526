/*
 * Checks the stirring sound as a clip rendered by a newly created audio bank, and the other sounds
 * of both scenes by their recipes.
 */
using HouseFixers.Games.Room2.Chair;
using HouseFixers.Games.Room2.ChairColors;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Chair;

/// <summary>The chair's and its colours' clips, as the game's clip bank renders them.</summary>
public class ChairSoundsTests
{
    private static IEnumerable<SoundRecipe> Recipes => [.. ChairSounds.Recipes, .. ChairColorsSounds.Recipes];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_stirring_is_the_one_loop_and_lasts_about_a_second()
    {
        SoundClip stir = Clip(ChairColorsSounds.Stirring);

        Assert.True(stir.Loop);
        Assert.InRange(stir.Length, 0.5, 2);
        // Reads the recipes without rendering them; the name is passed as the message, so a
        // failure tells which sound loops.
        Assert.All(Recipes.Where(r => r.Name != ChairColorsSounds.Stirring), r => Assert.False(r.Loop, r.Name));
    }
}
