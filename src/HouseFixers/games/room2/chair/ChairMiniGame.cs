using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room2.Chair;

/// <summary>The chair, room 2's third repair, with its paint mixed on the way.</summary>
public sealed class ChairMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game3_Chair;

    public override IEnumerable<SoundRecipe> Sounds => ChairSounds.Recipes;

    public override void Play(Player player, Game_Manager manager) => new ChairPlay(player, (GameManager_2_3_Chair)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => ChairScene.Build(group, audio);
}
