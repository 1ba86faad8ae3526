using HouseFixers.Sound.Synth;

namespace HouseFixers.Frame;

/// <summary>
/// What the frame needs to know of one scene of a repair, declared once in the game's folder:
/// which scene group it fills, how that group is built and which clips it synthesises. Its
/// floor and slot follow from the scene type's name. A game folder with one of these is part of
/// the house; a scene without one opens empty, with the back button, until it is built.
/// </summary>
public abstract class MiniGame
{
    /// <summary>The scene group this game fills.</summary>
    public abstract EScenaType Scene { get; }

    /// <summary>The clips the game synthesises, rendered with the rest of the game's sounds.</summary>
    public virtual IEnumerable<SoundRecipe> Sounds => [];

    /// <summary>The repair the scene belongs to: its floor and slot on the chooser.</summary>
    public RepairSlot Repair => RepairSlot.Of(Scene);

    /// <summary>Lays the game's scene out in its switched-off group; returns the game's manager, on the group's root.</summary>
    public abstract Game_Manager Build(SceneObject group, GameAudio audio);

    /// <summary>
    /// The child's way through the scene by touches alone, from the moment it is clear of the fade
    /// to the last touch it needs (the game then finishes by itself). Written once in the game's
    /// folder, it is what the game's playthrough test plays and what --autoplay plays in the window.
    /// </summary>
    public abstract void Play(Player player, Game_Manager manager);

    public override string ToString() => Scene.ToString();
}
