namespace HouseFixers.Games.Room2.LockerDoor;

/// <summary>The locker's new door, made between the locker's two visits.</summary>
public sealed class LockerDoorMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game11_LockerDoor;

    public override void Play(Player player, Game_Manager manager) => new LockerDoorPlay(player, (Game_Managers_2_11)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => LockerDoorScene.Build(group, audio);
}
