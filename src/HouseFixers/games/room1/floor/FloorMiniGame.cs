/*
 * Ties the floor's scene id to its sounds, its builder and its scripted repair, which other
 * classes carry out.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room1.Floor;

/// <summary>The floor, room 1's first repair.</summary>
public sealed class FloorMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._1_Game1_Floor;

    public override IEnumerable<SoundRecipe> Sounds => FloorSounds.Recipes;

    /// <summary>
    /// Needs the kind of manager Build returns; the cast throws on another game's.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new FloorPlay(player, (Game_Manager_1_1_Floor)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => FloorScene.Build(group, audio);
}
