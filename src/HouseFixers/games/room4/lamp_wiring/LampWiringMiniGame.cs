/*
 * Joins the repair's scene, sounds and playthrough: Build makes the manager that Play later drives
 * by touch.
 */
using HouseFixers.Games.Room0.Lamp;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room4.LampWiring;

/// <summary>The lamp and its wiring, room 4's second repair.</summary>
public sealed class LampWiringMiniGame : MiniGame
{
    public override EScenaType Scene => EScenaType._4_Game2_Lamp;

    /// <summary>
    /// Build takes clips from both sets: the bulbs' turn and seating from LampSounds, the rest from
    /// LampWiringSounds.
    /// </summary>
    public override IEnumerable<SoundRecipe> Sounds => [.. LampSounds.Recipes, .. LampWiringSounds.Recipes];

    /// <summary>
    /// The cast throws for any manager but a Game_4_2_Lamp, the type Build returns.
    /// </summary>
    public override void Play(Player player, Game_Manager manager) => new LampWiringPlay(player, (Game_4_2_Lamp)manager).Repair();

    public override Game_Manager Build(SceneObject group, GameAudio audio) => LampWiringScene.Build(group, audio);
}
