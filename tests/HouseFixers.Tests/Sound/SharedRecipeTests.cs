/*
 * Checks how the recipes of several games are gathered for the clip bank: the same recipe listed
 * twice is merged, while two different ones under one name both stay and make the bank's
 * constructor throw.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

/// <summary>Games that share a kit list its clips each; the game makes each clip once.</summary>
public class SharedRecipeTests
{
    /// <summary>
    /// Both games list this very object, which sets the shared case apart from two recipes that
    /// only have a name in common.
    /// </summary>
    private static readonly SoundRecipe Whirr = new("kit/whirr", () => [0.5f]);

    [Fact]
    public void A_kit_clip_listed_by_two_games_is_one_recipe_of_the_bank()
    {
        SoundRecipe[] recipes = GameAudio.RecipesOf([new ToolGame([Whirr]), new ToolGame([Whirr])]);

        Assert.Single(recipes, r => r.Name == Whirr.Name);
        Assert.Equal(recipes.Length, new ClipBank(recipes).Names.Count());
    }

    [Fact]
    public void Two_different_clips_under_one_name_are_still_refused()
    {
        SoundRecipe other = new(Whirr.Name, () => [0.25f]);

        SoundRecipe[] recipes = GameAudio.RecipesOf([new ToolGame([Whirr]), new ToolGame([other])]);

        Assert.ThrowsAny<ArgumentException>(() => new ClipBank(recipes));
    }

    /// <summary>
    /// Serves only to list sounds; Build and Play throw, so gathering recipes must not call them.
    /// </summary>
    private sealed class ToolGame(SoundRecipe[] sounds) : MiniGame
    {
        public override EScenaType Scene => EScenaType._0_Game4_Lamp;

        public override IEnumerable<SoundRecipe> Sounds => sounds;

        public override Game_Manager Build(SceneObject group, GameAudio audio) => throw new NotSupportedException();

        public override void Play(HouseFixers.Play.Player player, Game_Manager manager) => throw new NotSupportedException();
    }
}
