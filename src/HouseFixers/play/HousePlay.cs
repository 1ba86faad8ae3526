namespace HouseFixers.Play;

/// <summary>
/// The game playing itself, as a child would and through the same touches: from the main menu,
/// Play, up the chooser to a repair, the repair by its game's own script, back to the chooser and
/// to the menu; one built repair after another, in the house's order, starting over at the first
/// when more repairs are asked for than are built. A game joins by being registered.
/// </summary>
public sealed class HousePlay(GameSession session, Player player)
{
    private Scene_Manager Frame => session.Manager;

    /// <summary>Every registered scene that a slot of the chooser opens, in the house's order.</summary>
    public static IReadOnlyList<MiniGame> Repairs { get; } = [.. MiniGames.All.Where(g => RepairSlot.IsSlotScene(g.Scene))];

    /// <summary>Plays <paramref name="repairs"/> repairs, from the start-up on, and ends on the main menu.</summary>
    public void Run(int repairs, Action<MiniGame>? repaired = null)
    {
        if (Repairs.Count == 0) throw new InvalidOperationException("no repair is built to play");
        player.Wait(GameSession.StartSeconds);
        for (int i = 0; i < repairs; i++)
        {
            MiniGame game = Repairs[i % Repairs.Count];
            PlayRepair(game);
            repaired?.Invoke(game);
        }
    }

    /// <summary>From the main menu through one repair, each of its scenes, and back to the main menu.</summary>
    public void PlayRepair(MiniGame game)
    {
        player.OpenSlot(game.Repair.Room, game.Repair.Slot);
        PlayOpened(game);
        player.TapButton(Frame.m_Back_Button);
        player.WaitUntil(() => Frame.m_MainMenu.ActiveSelf && !player.ControlBlocked, "the main menu after the chooser's back button");
    }

    /// <summary>
    /// Plays a repair whose first scene is up and clear of the fade, scene by scene, until its
    /// floor of the chooser is back; <paramref name="sceneStarted"/> hears of each scene as it comes up.
    /// </summary>
    public void PlayOpened(MiniGame game, Action<MiniGame>? sceneStarted = null)
    {
        for (MiniGame? scene = game; scene != null; scene = NextScene(scene))
        {
            sceneStarted?.Invoke(scene);
            scene.Play(player, ManagerOf(scene));
        }
    }

    // A repair of two scenes goes on in the second; a finished one ends on its floor of the chooser.
    private MiniGame? NextScene(MiniGame played)
    {
        MiniGame? next = null;
        player.WaitUntil(() => OnChooser || (next = SceneInPlay(played)) != null, $"the chooser or the next scene after {played}");
        return next;
    }

    // Back on the chooser, on the repair's floor or, when that floor is now all fixed, sliding on to the next.
    private bool OnChooser => Frame.m_ChooseLevel.ActiveSelf && !player.ControlBlocked;

    private MiniGame? SceneInPlay(MiniGame besides)
    {
        if (player.ControlBlocked) return null;
        foreach (MiniGame game in MiniGames.All)
        {
            if (game != besides && Frame.ml_Scenas[(int)game.Scene]!.ActiveSelf) return game;
        }
        return null;
    }

    private Game_Manager ManagerOf(MiniGame game) => Frame.ml_Scenas[(int)game.Scene]!.RequireBehaviour<Game_Manager>();
}
