using HouseFixers.Games.Room3.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>The fireplace, room 3's third repair. It brings the dust tools' sounds to the house's bank too.</summary>
public sealed class FireplaceMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._3_Game3_Fireplace;

    public override IEnumerable<SoundRecipe> Sounds => [.. FireplaceSounds.Recipes, .. DustSounds.Recipes];

    public override void Play(Player player, Game_Manager manager) => new FireplacePlay(player, (GameManager_3_3_Fireplace)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => FireplaceScene.Build(group, audio);
}
