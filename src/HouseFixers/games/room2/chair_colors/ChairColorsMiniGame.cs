/*
 * Ties the paint-mixing scene to its sounds, its builder and a scripted play that pours each pot,
 * then stirs.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>The chair's paint, mixed between the chair's two visits.</summary>
public sealed class ChairColorsMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._2_Game31_Chair_Colors;

    public override IEnumerable<SoundRecipe> Sounds => ChairColorsSounds.Recipes;

    /// <summary>
    /// The manager must be this scene's own GameManager_2_31_Colors; the cast throws on another
    /// type.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new ChairColorsPlay(player, (GameManager_2_31_Colors)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => ChairColorsScene.Build(group, audio);
}
