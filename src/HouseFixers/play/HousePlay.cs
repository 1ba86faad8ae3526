namespace HouseFixers.Play;

/// <summary>
/// The game playing itself, as a child would and through the same touches: from the main menu,
/// Play, and on the chooser one repair after another in the house's order, each by its game's own
/// script, swiping to its floor when the chooser has not slid there by itself; the last repair of
/// the house ends in the celebration, its balloons popped, and the main menu. Asked for more
/// repairs than the house has, it presses Play again on a new house; asked for fewer, it leaves
/// the chooser by its back button. A game joins by being registered.
/// </summary>
public sealed class HousePlay(GameSession session, Player player)
{
    // The celebration's pass over every floor takes about half a minute.
    private const double CelebrationPatience = 90;

    private Scene_Manager Frame => session.Manager;

    /// <summary>Every registered scene that a slot of the chooser opens, in the house's order.</summary>
    public static IReadOnlyList<MiniGame> Repairs { get; } = [.. MiniGames.All.Where(g => RepairSlot.IsSlotScene(g.Scene))];

    /// <summary>The balloons of the celebration hear taps until the screen darkens for the menu.</summary>
    public static bool BalloonsListen => InputClass.insta!.m_TouchReceivers.Contains(Game_LevelEndSalut.insta);

    /// <summary>Plays <paramref name="repairs"/> repairs, from the start-up on, and ends on the main menu.</summary>
    public void Run(int repairs, Action<MiniGame>? repaired = null)
    {
        if (Repairs.Count == 0) throw new InvalidOperationException("no repair is built to play");
        player.Wait(GameSession.StartSeconds);
        for (int played = 0; played < repairs;)
        {
            player.TapButton(MainMenu.insta!.m_buttons[0]);
            player.WaitUntil(() => player.OnFloor(0), "the ground floor after the chooser's opening");
            foreach (MiniGame game in Repairs)
            {
                if (played == repairs) break;
                PlayFromChooser(game);
                played++;
                repaired?.Invoke(game);
            }
            if (played % Repairs.Count == 0) Celebrate();
            else LeaveChooser();
        }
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

    /// <summary>The celebration of a finished house, its balloons popped as they rise, until it leads to the main menu.</summary>
    public void Celebrate()
    {
        player.WaitUntil(() =>
        {
            if (BalloonsListen && NextBalloon() is Baloon_Final balloon) player.Tap(RoundOf(balloon));
            return OnMainMenu;
        }, "the main menu after the celebration", CelebrationPatience);
    }

    /// <summary>
    /// The balloon a child pops next: once a few are in the air, the highest that has risen past
    /// the middle of the screen. (Popped at once, each would be the same balloon of the pool.)
    /// </summary>
    public Baloon_Final? NextBalloon()
    {
        Baloon_Final? next = null;
        int flying = 0;
        foreach (Baloon_Final balloon in Game_LevelEndSalut.insta.m_Baloons)
        {
            if (!balloon.SceneObject.ActiveSelf) continue;
            flying++;
            if (HighOnScreen(balloon) && (next == null || balloon.Transform.Position.Y > next.Transform.Position.Y)) next = balloon;
        }
        return flying < 2 ? null : next;
    }

    /// <summary>Where a balloon's round is, for the finger.</summary>
    public static Vector2 RoundOf(Baloon_Final balloon) =>
        Player.At(balloon.SceneObject) + balloon.SceneObject.RequireBehaviour<CircleCollider2D>().Offset;

    // On the chooser at rest, to the repair's floor, its slot, and every scene of it.
    private void PlayFromChooser(MiniGame game)
    {
        player.WaitUntil(() => ChooserAtRest, "the chooser at rest");
        player.SwipeToFloor(game.Repair.Room);
        player.TapSlot(game.Repair.Room, game.Repair.Slot);
        PlayOpened(game);
    }

    private void LeaveChooser()
    {
        player.WaitUntil(() => ChooserAtRest, "the chooser at rest");
        player.TapButton(Frame.m_Back_Button);
        player.WaitUntil(() => OnMainMenu, "the main menu after the chooser's back button");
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

    private bool ChooserAtRest => player.OnFloor(ChooseMenu.insta.lastFloor);

    private bool OnMainMenu => Frame.m_MainMenu.ActiveSelf && !player.ControlBlocked;

    private MiniGame? SceneInPlay(MiniGame besides)
    {
        if (player.ControlBlocked) return null;
        foreach (MiniGame game in MiniGames.All)
        {
            if (game != besides && Frame.ml_Scenas[(int)game.Scene]!.ActiveSelf) return game;
        }
        return null;
    }

    private bool HighOnScreen(Baloon_Final balloon)
    {
        OrthographicCamera camera = session.World.Camera;
        Vector2 round = RoundOf(balloon);
        Vector2 screen = camera.WorldToScreen(round);
        return round.Y > camera.Position.Y && screen.X > 0 && screen.Y > 0 && screen.X < camera.PixelWidth && screen.Y < camera.PixelHeight;
    }

    private Game_Manager ManagerOf(MiniGame game) => Frame.ml_Scenas[(int)game.Scene]!.RequireBehaviour<Game_Manager>();
}
