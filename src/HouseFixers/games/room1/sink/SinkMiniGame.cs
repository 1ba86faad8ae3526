/*
 * Plugs the sink into the game: Build assembles the scene and returns its manager, which Play
 * needs to run the repair.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room1.Sink;

/// <summary>The sink, room 1's fourth repair.</summary>
public sealed class SinkMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._1_Game4_Moika;

    public override IEnumerable<SoundRecipe> Sounds => SinkSounds.Recipes;

    /// <summary>
    /// The cast accepts only the manager type Build returns; another game's manager throws
    /// InvalidCastException.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new SinkPlay(player, (Game_Manager_1_4_Moika)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => SinkScene.Build(group, audio);
}
