using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>The bed's first half, opened from room 2's second slot: the board sawn to length.</summary>
public sealed class BedCuttingMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game2_Bed_cutting;

    public override IEnumerable<SoundRecipe> Sounds => BedSounds.Recipes;

    public override void Play(Player player, Game_Manager manager) => new BedCuttingPlay(player, (GameManager_2_2_Bed)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => BedCuttingScene.Build(group, audio);
}
