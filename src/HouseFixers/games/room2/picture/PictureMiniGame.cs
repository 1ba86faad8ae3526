/*
 * Plugs the picture repair into the house: Build makes the scene and its manager, which Play then
 * drives through the player's touches.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room2.Picture;

/// <summary>The dirty picture, room 2's fourth repair.</summary>
public sealed class PictureMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game4_Picture;

    public override IEnumerable<SoundRecipe> Sounds => PictureSounds.Recipes;

    /// <summary>
    /// A manager of another type than the one Build returns fails this cast.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new PicturePlay(player, (GameManager_2_4_Picture)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => PictureScene.Build(group, audio);
}
