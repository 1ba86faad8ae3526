namespace HouseFixers.Games.Room4.Pictures;

/// <summary>The pictures, room 4's fifth repair: a nail hammered into the wall and the picture hung on it.</summary>
public sealed class PicturesMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._4_Game5_Pictures;

    public override void Play(Player player, Game_Manager manager) => new PicturesPlay(player, (Game_Manager_45_Picture2)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => PicturesScene.Build(group, audio);
}
