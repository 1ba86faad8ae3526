using HouseFixers.Games.Room3.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>The sofa, room 3's fourth repair, with the dust kit's sounds for its vacuum cleaner.</summary>
public sealed class SofaMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._3_Game4_Divan;

    public override IEnumerable<SoundRecipe> Sounds => [.. SofaSounds.Recipes, .. DustSounds.Recipes];

    public override void Play(Player player, Game_Manager manager) => new SofaPlay(player, (GameManager_3_4_Divan)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => SofaScene.Build(group, audio);
}
