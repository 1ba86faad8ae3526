using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Cleaning;

namespace HouseFixers.Tests.Cleaning;

/// <summary>
/// The whole game with the attic's cleaning, and the child's ways through it (the game's own
/// <see cref="CleaningPlay"/>): brush the cobwebs away, sweep the rubbish up with the broom.
/// </summary>
public sealed class CleaningGame(ulong seed = 1) : MiniGameFixture<Game_4_3_Cleaning>(EScenaType._4_Game3_Cleaning, seed)
{
    /// <summary>On the wall in the middle of the attic, where there is nothing to sweep.</summary>
    public static readonly Vector2 Clean = new(-1f, 0.5f);

    /// <summary>The child's ways through the cleaning, as the game itself plays them.</summary>
    public CleaningPlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>Whether <paramref name="tool"/>'s work sound loops.</summary>
    public bool Sounds(G_Following_Item tool) => Game.Audio.IsLooping(tool.SceneObject.RequireBehaviour<AudioSource>().Clip!);

    /// <summary>From the main menu into the cleaning, until the "brush" or the "broom" is in the finger; returns it.</summary>
    public G33_DustBrush UpTo(string tool)
    {
        Enter();
        Ways.Take(Ways.Brush);
        if (tool == "brush") return Ways.Brush;
        Ways.SweepAllAndLetGo(Ways.Brush, Ways.Webs);
        Ways.Take(Ways.Broom);
        return Ways.Broom;
    }

    /// <summary>The spots <paramref name="tool"/> is for: the cobwebs for the brush, the rubbish for the broom.</summary>
    public G33_Dust_Spot[] SpotsFor(G33_DustBrush tool) => tool == Ways.Brush ? Ways.Webs : Ways.Rubbish;
}
