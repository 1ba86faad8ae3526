/*
 * Joins the ladder's scene, sounds and scripted repair behind the common MiniGame members.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room3.Ladder;

/// <summary>The ladder, room 3's first repair.</summary>
public sealed class LadderMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._3_Game1_Ladder;

    /// <summary>
    /// LadderScene also fetches kit clips, for the screws and the screwdriver.
    /// </summary>
    public override IEnumerable<SoundRecipe> Sounds => [.. LadderSounds.Recipes, .. KitSounds.Recipes];

    /// <summary>
    /// The cast needs a manager of the type Build makes.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new LadderPlay(player, (GameManager_3_1_Ladder)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => LadderScene.Build(group, audio);
}
