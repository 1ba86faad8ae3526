/*
 * Joins the cupboard's scene builder, sound recipes and scripted repair under one scene id,
 * keeping no state itself.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>The cupboard, room 1's third repair.</summary>
public sealed class CupboardMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._1_Game3_Cupboard;

    public override IEnumerable<SoundRecipe> Sounds => CupboardSounds.Recipes;

    /// <summary>
    /// The cast expects the kind of manager Build returns; another game's manager throws
    /// InvalidCastException.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new CupboardPlay(player, (Game_Manager_1_3_Cupboard)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => CupboardScene.Build(group, audio);
}
