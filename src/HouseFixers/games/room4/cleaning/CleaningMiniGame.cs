using HouseFixers.Games.Room3.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room4.Cleaning;

/// <summary>The cleaning, room 4's third repair: the cobwebs brushed away and the rubbish swept up. It lists the dust kit's sounds for its brush.</summary>
public sealed class CleaningMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._4_Game3_Cleaning;

    public override IEnumerable<SoundRecipe> Sounds => [.. CleaningSounds.Recipes, .. DustSounds.Recipes];

    public override void Play(Player player, Game_Manager manager) => new CleaningPlay(player, (Game_4_3_Cleaning)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => CleaningScene.Build(group, audio);
}
