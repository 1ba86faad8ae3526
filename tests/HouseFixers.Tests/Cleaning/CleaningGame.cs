using HouseFixers.Games.Room4.Cleaning;

namespace HouseFixers.Tests.Cleaning;

/// <summary>
/// The whole game with the attic's cleaning, and the child's ways through it (the game's own
/// <see cref="CleaningPlay"/>): brush the cobwebs away, sweep the rubbish up with the broom.
/// </summary>
public sealed class CleaningGame(ulong seed = 1) : MiniGameFixture<Game_4_3_Cleaning>(EScenaType._4_Game3_Cleaning, seed)
{
    /// <summary>The child's ways through the cleaning, as the game itself plays them.</summary>
    public CleaningPlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>Whether <paramref name="tool"/>'s work sound loops.</summary>
    public bool Sounds(G_Following_Item tool) => Game.Audio.IsLooping(tool.SceneObject.RequireBehaviour<AudioSource>().Clip!);

    /// <summary>From the main menu into the cleaning, until the brush is in the finger.</summary>
    public void UpToTheBrush()
    {
        Enter();
        Ways.Take(Ways.Brush);
    }

    /// <summary>From the main menu into the cleaning, until the broom is in the finger.</summary>
    public void UpToTheBroom()
    {
        UpToTheBrush();
        Ways.SweepAllAndLetGo(Ways.Brush, Ways.Webs);
        Ways.Take(Ways.Broom);
    }
}
