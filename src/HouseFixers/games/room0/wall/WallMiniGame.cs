using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room0.Wall;

/// <summary>The wall, room 0's first repair. The brush tools' sounds come into the game with it.</summary>
public sealed class WallMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._0_Game1_Wall;

    public override IEnumerable<SoundRecipe> Sounds => [.. WallSounds.Recipes, .. BrushSounds.Recipes];

    public override void Play(Player player, Game_Manager manager) => new WallPlay(player, (Game_Manager_0_1_Wall)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => WallScene.Build(group, audio);
}
