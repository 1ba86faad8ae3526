/*
 * Ties door making to the game: Build makes the scene and its manager, Sounds hands over its
 * clips, and Play needs that same kind of manager, since it casts to it.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>Door making, the door's second scene, between its two visits.</summary>
public sealed class DoorMakingMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._0_Game31_DoorMaking;

    public override IEnumerable<SoundRecipe> Sounds => DoorMakingSounds.Recipes;

    public override void Play(Player player, Game_Manager manager) => new DoorMakingPlay(player, (Game_Manager_0_31_DoorMaking)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => DoorMakingScene.Build(group, audio);
}
