/*
 * Joins the lamp's scene id, sound recipes, scene builder and played repair into one entry that
 * keeps no state.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room0.Lamp;

/// <summary>The ceiling lamp, room 0's fourth repair.</summary>
public sealed class LampMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._0_Game4_Lamp;

    public override IEnumerable<SoundRecipe> Sounds => LampSounds.Recipes;

    /// <summary>
    /// Needs the manager that Build returns, a Game_Manager_4_Lamp; another kind of manager fails
    /// the cast before any touch is played.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new LampPlay(player, (Game_Manager_4_Lamp)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => LampScene.Build(group, audio);
}
