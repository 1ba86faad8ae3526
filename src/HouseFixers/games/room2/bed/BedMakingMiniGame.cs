namespace HouseFixers.Games.Room2.Bed;

/// <summary>The bed's second half, reached from the cutting: the frame hung on the ropes and nailed.</summary>
public sealed class BedMakingMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game21_BedMaking;

    public override void Play(Player player, Game_Manager manager) => new BedMakingPlay(player, (GameManager_2_21_BedMaking)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => BedMakingScene.Build(group, audio);
}
