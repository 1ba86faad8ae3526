using HouseFixers.Games.Room0.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>The shelves, room 0's second repair. The fixing kit's sounds come into the game with it.</summary>
public sealed class PolkiMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._0_Game2_Polki;

    public override IEnumerable<SoundRecipe> Sounds => [.. PolkiSounds.Recipes, .. KitSounds.Recipes];

    public override void Play(Player player, Game_Manager manager) => new PolkiPlay(player, (Game_Manager_0_2_Polki)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => PolkiScene.Build(group, audio);
}
