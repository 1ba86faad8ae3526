/*
 * Joins the roof to the game's common mini-game interface: Build assembles the scene and returns
 * its manager, which Play then takes through the whole repair.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room4.Roof;

/// <summary>The roof, room 4's first repair.</summary>
public sealed class RoofMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._4_Game1_Root;

    public override IEnumerable<SoundRecipe> Sounds => RoofSounds.Recipes;

    /// <summary>
    /// The cast relies on Build returning a Game_4_1_Root; another repair's manager would throw
    /// here.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new RoofPlay(player, (Game_4_1_Root)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => RoofScene.Build(group, audio);
}
