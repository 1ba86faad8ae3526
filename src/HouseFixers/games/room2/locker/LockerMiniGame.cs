using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room2.Locker;

/// <summary>The locker, room 2's first repair, with its door made on the way.</summary>
public sealed class LockerMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game1_Locker;

    public override IEnumerable<SoundRecipe> Sounds => LockerSounds.Recipes;

    public override void Play(Player player, Game_Manager manager) => new LockerPlay(player, (Game_Managers_2_1)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => LockerScene.Build(group, audio);
}
