/*
 * Hands the window repair's scene, sounds, builder and touch-driven playthrough to the game as one
 * MiniGame.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room3.Window;

/// <summary>The window, room 3's second repair.</summary>
public sealed class WindowMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._3_Game2_Window;

    /// <summary>
    /// WindowScene.Build fetches clips from both sets: SideSet from the window's, the drill and
    /// screw sounds from the kit's.
    /// </summary>
    public override IEnumerable<SoundRecipe> Sounds => [.. WindowSounds.Recipes, .. KitSounds.Recipes];

    public override void Play(Player player, Game_Manager manager) => new WindowPlay(player, (GameManager_3_2_Window)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => WindowScene.Build(group, audio);
}
