/*
 * Hands scene building, sound recipes and the scripted repair over to their own classes, adding no
 * state here.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>The refrigerator, room 1's second repair.</summary>
public sealed class RefrigeratorMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._1_Game2_Refrigerator;

    public override IEnumerable<SoundRecipe> Sounds => RefrigeratorSounds.Recipes;

    /// <summary>
    /// The manager must be the kind Build makes; any other type fails the cast before a touch is
    /// played.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new RefrigeratorPlay(player, (Game_Manager_1_2)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => RefrigeratorScene.Build(group, audio);
}
