/*
 * Hands the clock's scene id, sound recipes, scene building and scripted playthrough to whatever
 * runs a MiniGame, keeping no state of its own.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room4.Clock;

/// <summary>The clock, room 4's fourth repair.</summary>
public sealed class ClockMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._4_Game4_Clock;

    public override IEnumerable<SoundRecipe> Sounds => ClockSounds.Recipes;

    /// <summary>
    /// The manager must be a Game_44_Clock_Manager: another type fails the cast before the first
    /// touch.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new ClockPlay(player, (Game_44_Clock_Manager)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => ClockScene.Build(group, audio);
}
