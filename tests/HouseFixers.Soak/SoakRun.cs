namespace HouseFixers.Soak;

/// <summary>
/// One seed's soak: the real game, headless and silent, played by a <see cref="RandomChild"/>
/// steered towards the repairs, with the game's promises checked after every frame and, every
/// few simulated minutes, the way out by the back button and the memory.
/// </summary>
public sealed class SoakRun
{
    private const int MaxFindings = 20;
    private const double CheckpointMinutes = 3;
    private const double WayOutSeconds = 12;
    private const double AnswerSeconds = 1.5;
    private const long MemoryGrowthAllowed = 32L << 20;
    private const int PlayToTheEndOneIn = 6;

    // A tool let go must be out of the finger within a second, and its work sound off within three.
    private static readonly int LetGoFrames = GameClock.FramesFor(1);
    private static readonly int QuietFrames = GameClock.FramesFor(3);

    private readonly ulong _seed;
    private readonly GameSession _session;
    private readonly Fingers _fingers;
    private readonly RandomChild _child;
    private readonly Random _random;
    private readonly List<Finding> _findings = [];
    private readonly HashSet<string> _seen = [];
    private readonly int _behaviours;
    private readonly Dictionary<string, long> _framesOn = [];
    private readonly List<RepairSlot> _built = [.. MiniGames.All.Where(g => RepairSlot.IsSlotScene(g.Scene)).Select(g => g.Repair)];
    private readonly Dictionary<AudioSource, (Vector3 At, int Frames)> _stillSounds = [];
    private int _framesLifted;
    private int _playedToTheEnd;
    private long _memoryBaseline = -1;

    public SoakRun(ulong seed)
    {
        _seed = seed;
        _session = new GameSession(new GameSessionOptions { Seed = seed, Audio = new SilentAudioBackend(), Log = TextWriter.Null });
        _session.World.Log.Written += entry =>
        {
            if (entry.Level is LogLevel.Error or LogLevel.Exception) Report($"logged {entry.Level}: {entry.Message}");
        };
        _random = new Random(unchecked((int)seed));
        _fingers = new Fingers(_session.World, Step);
        _child = new RandomChild(_session.World, _fingers, _random);
        _behaviours = _session.World.Behaviours.Count;
    }

    private Scene_Manager Frame => _session.Manager;

    private World World => _session.World;

    private bool Switching => Frame.b_switching;

    private SceneObject? Screen => Frame.ml_Scenas.Find(g => g != null && g.ActiveSelf);

    private string ScreenName => Switching ? "a switch" : Screen?.Name ?? "no screen";

    /// <summary>Simulated minutes spent on each screen, most first.</summary>
    public string TimeOnScreens() =>
        string.Join(", ", _framesOn.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value / (60.0 * 60.0):F1}"));

    /// <summary>Repairs the run played to their end with their own scripts.</summary>
    public int PlayedToTheEnd => _playedToTheEnd;

    public IReadOnlyList<Finding> Play(double minutes)
    {
        _fingers.Seconds(GameSession.StartSeconds);
        long end = World.Clock.Frame + GameClock.FramesFor(minutes * 60);
        long nextCheckpoint = World.Clock.Frame + GameClock.FramesFor(CheckpointMinutes * 60);
        while (World.Clock.Frame < end && _findings.Count < MaxFindings)
        {
            if (World.Clock.Frame >= nextCheckpoint)
            {
                Checkpoint();
                nextCheckpoint = World.Clock.Frame + GameClock.FramesFor(CheckpointMinutes * 60);
            }
            ActOnce();
        }
        return _findings;
    }

    /// <summary>Most of the time goes into the repairs: the menu and the chooser are mostly ways in.</summary>
    private void ActOnce()
    {
        if (Switching)
        {
            if (_random.Next(3) == 0) _child.OneGesture();
            else _fingers.Frames(_random.Next(5, 30));
            return;
        }
        SceneObject? screen = Screen;
        if (screen == Frame.m_MainMenu && _random.Next(5) > 0) TapPlay();
        else if (screen == Frame.m_ChooseLevel && _random.Next(5) > 0) OpenARepair();
        else if (screen != null && ScenaType.IsMiniGame(screen.RequireBehaviour<ScenaType>().me_scenaType) && _random.Next(IsBuilt(screen) ? 200 : 10) == 0) TapBack();
        else _child.OneGesture();
    }

    private void TapPlay() => _fingers.Tap(At(MainMenu.insta!.m_buttons[0].SceneObject));

    /// <summary>Up or down to the floor of a built repair (now and then any floor), and a tap on a slot there.</summary>
    private void OpenARepair()
    {
        ChooseMenu chooser = ChooseMenu.insta;
        int floor = _random.Next(4) > 0 && _built.Count > 0 ? _built[_random.Next(_built.Count)].Room : _random.Next(chooser.m_FloorManagers.Length);
        for (int swipes = 0; chooser.lastFloor != floor && swipes < 8; swipes++)
        {
            float dy = chooser.lastFloor < floor ? -3f : 3f;
            _fingers.Press(new Vector2(0f, -dy / 2f));
            _fingers.Frames(1);
            _fingers.Slide(new Vector2(0f, -dy / 2f), new Vector2(0f, dy / 2f), 8);
            _fingers.Release();
            _fingers.Seconds(1.3);
        }
        MiniGameIndicator[] slots = chooser.m_FloorManagers[chooser.lastFloor].m_Indicators;
        RepairSlot[] builtHere = [.. _built.Where(r => r.Room == chooser.lastFloor)];
        int slot = builtHere.Length > 0 && _random.Next(4) > 0 ? builtHere[_random.Next(builtHere.Length)].Slot : _random.Next(slots.Length);
        SceneObject button = slots[slot].m_ButtonKey;
        if (!button.ActiveInHierarchy) return;
        _fingers.Tap(At(button));
        _fingers.Frames(10);
        // Now and then the child knows what to do: the repair is played to its end by its own script.
        MiniGame? game = Built(chooser.lastFloor, slot);
        if (game != null && _random.Next(PlayToTheEndOneIn) == 0) PlayToTheEnd(game);
    }

    private static MiniGame? Built(int room, int slot) =>
        HousePlay.Repairs.FirstOrDefault(g => g.Repair == new RepairSlot(room, slot));

    private void PlayToTheEnd(MiniGame game)
    {
        SceneObject group = Frame.ml_Scenas[(int)game.Scene]!;
        // The tap may have missed (a floor still sliding, a tap too soon after another): then there is nothing to play.
        if (!WaitFor(() => Frame.m_new_Scene == group, AnswerSeconds, null)) return;
        var player = new Player(_session, _fingers);
        try
        {
            player.WaitUntil(() => Screen == group && !player.ControlBlocked, $"{game} to open");
            new HousePlay(_session, player).PlayOpened(game);
            if (!Global.g_GamesComplite[game.Repair.Room, game.Repair.Slot]) Report($"{game} played to its end is not fixed");
            else _playedToTheEnd++;
        }
        catch (TimeoutException stuck)
        {
            Report($"{game} played by its script got stuck: {stuck.Message}");
        }
        _fingers.ReleaseAll();
    }

    private static bool IsBuilt(SceneObject screen) => screen.GetBehaviour<UnbuiltGame>() == null;

    private void TapBack()
    {
        ButtonBase back = Frame.m_Back_Button;
        if (back.SceneObject.ActiveInHierarchy) _fingers.Tap(At(back.SceneObject));
        _fingers.Frames(5);
    }

    private void Step()
    {
        World.Step();
        AfterFrame();
    }

    /// <summary>What must hold after every frame.</summary>
    private void AfterFrame()
    {
        _framesLifted = _fingers.AnyDown ? 0 : _framesLifted + 1;
        string on = ScreenName;
        _framesOn[on] = _framesOn.GetValueOrDefault(on) + 1;
        if (!Switching && !Frame.m_fader.SceneObject.ActiveSelf)
        {
            int active = Frame.ml_Scenas.Count(g => g != null && g.ActiveSelf);
            if (active != 1) Report($"{active} screens are active at once");
        }
        if (_framesLifted > LetGoFrames && HeldItem() is G_Following_Item held)
            Report($"{held.SceneObject.Name} still follows the finger a second after it was lifted");
        CheckToolsQuiet();
    }

    // A tool on a finger rides under the item controller; one that drives itself by the gestures
    // it is sent (the saw on its line) only names itself the followed item, and that is no fault.
    private G_Following_Item? HeldItem()
    {
        foreach (Transform child in Frame.m_itemController.Transform.Children)
        {
            if (child.SceneObject.GetBehaviour<G_Following_Item>() is G_Following_Item item) return item;
        }
        return null;
    }

    // A tool's work sound may run on after the finger goes while the tool still works by itself
    // (a saw running along its line); once the tool has lain still for three seconds, it must be quiet.
    private void CheckToolsQuiet()
    {
        int items = World.Layers.GetMask("Item");
        foreach (Behaviour behaviour in World.Behaviours)
        {
            if (behaviour is not AudioSource { Loop: true } sound || (items & (1 << sound.SceneObject.Layer)) == 0) continue;
            Vector3 at = sound.Transform.Position;
            int still = _stillSounds.TryGetValue(sound, out (Vector3 At, int Frames) last) && last.At == at ? last.Frames + 1 : 0;
            _stillSounds[sound] = (at, still);
            if (sound.IsPlaying && sound.SceneObject.ActiveInHierarchy && still > QuietFrames && _framesLifted > QuietFrames)
                Report($"{sound.SceneObject.Name}'s work sound plays on, three seconds after it came to rest with no finger down");
        }
    }

    /// <summary>The way out and a tap's answer, then the memory and the object count.</summary>
    private void Checkpoint()
    {
        _fingers.ReleaseAll();
        _fingers.Frames(2);
        WaitFor(() => !Switching, 10, "a switch to end");
        if (Screen is SceneObject screen && screen != Frame.m_MainMenu && screen != Frame.m_ChooseLevel)
        {
            WaitFor(() => Frame.m_Back_Button.SceneObject.ActiveInHierarchy || Screen != screen, 10, "the back button in a repair");
            if (LeaveByBackButton()) TapAndExpectAnswer();
        }
        else if (WaitFor(OnMenuOrChooser, WayOutSeconds, "the menu or the chooser to take taps"))
        {
            TapAndExpectAnswer();
        }
        CheckMemory();
    }

    /// <summary>
    /// Taps the back button as a child does: again after a moment when the first tap went
    /// unanswered (a button growing in, or a tap that made a double tap, presses nothing).
    /// </summary>
    private bool LeaveByBackButton()
    {
        const int Taps = 3;
        for (int tap = 0; tap < Taps; tap++)
        {
            _fingers.Seconds(0.4);
            TapBack();
            if (WaitFor(OnMenuOrChooser, WayOutSeconds / Taps, null)) return true;
        }
        Report($"{Taps} taps on the back button did not lead to the chooser within {WayOutSeconds} s ({Describe()})");
        return false;
    }

    private bool OnMenuOrChooser() =>
        !Switching && !Frame.m_fader.m_collider!.Enabled && (Frame.m_MainMenu.ActiveSelf || (Frame.m_ChooseLevel.ActiveSelf && ChooseMenu.insta.m_slide));

    /// <summary>A tap on Play, or on a slot of the floor on view, starts a switch.</summary>
    private void TapAndExpectAnswer()
    {
        _fingers.Seconds(0.4);
        if (Frame.m_MainMenu.ActiveSelf) TapPlay();
        else
        {
            SceneObject? button = Array.Find(ChooseMenu.insta.m_FloorManagers[ChooseMenu.insta.lastFloor].m_Indicators, s => s.m_ButtonKey.ActiveInHierarchy)?.m_ButtonKey;
            if (button == null) return;
            _fingers.Tap(At(button));
        }
        WaitFor(() => Switching, AnswerSeconds, "an answer to a tap on the menu or the chooser");
    }

    private void CheckMemory()
    {
        if (World.Behaviours.Count != _behaviours) Report($"the scene has {World.Behaviours.Count} behaviours, {_behaviours} at the start");
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        if (_memoryBaseline < 0) _memoryBaseline = memory;
        else if (memory - _memoryBaseline > MemoryGrowthAllowed) Report($"managed memory grew from {_memoryBaseline >> 20} to {memory >> 20} MiB");
    }

    /// <summary>Steps until the condition holds; reports <paramref name="what"/>, unless null, when it did not.</summary>
    private bool WaitFor(Func<bool> condition, double seconds, string? what)
    {
        for (int frame = GameClock.FramesFor(seconds); frame > 0; frame--)
        {
            if (condition()) return true;
            Step();
        }
        if (condition()) return true;
        if (what != null) Report($"waited {seconds} s for {what} ({Describe()})");
        return false;
    }

    // What the frame was in when a wait ran out, to tell a stuck game from a slow one.
    private string Describe() =>
        $"switching {Switching}, taps blocked {Frame.m_fader.m_collider!.Enabled}, back button shown {Frame.m_Back_Button.SceneObject.ActiveInHierarchy} pressed {Frame.m_Back_Button.b_pressed} collider {Frame.m_Back_Button.m_col?.Enabled}, " +
        $"bear {Frame.m_Bear.SceneObject.ActiveSelf}, held {Frame.m_itemController.m_follow_Item?.SceneObject.Name ?? "nothing"}";

    private static Vector2 At(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    private void Report(string what)
    {
        // One finding of a kind is enough to replay it; the rest would only repeat it.
        string kind = ScreenName + ": " + what;
        if (!_seen.Add(kind) || _findings.Count >= MaxFindings) return;
        _findings.Add(new Finding(_seed, World.Clock.Frame, ScreenName, what));
    }
}
