using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room0.Door;

/// <summary>The door, room 0's third repair: its first scene, and its last.</summary>
public sealed class DoorMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._0_Game3_Door;

    public override IEnumerable<SoundRecipe> Sounds => DoorSounds.Recipes;

    public override void Play(Player player, Game_Manager manager) => new DoorPlay(player, (Game_Manager_0_3_Door)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => DoorScene.Build(group, audio);
}
