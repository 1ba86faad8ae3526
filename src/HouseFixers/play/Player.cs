namespace HouseFixers.Play;

/// <summary>
/// A child at the screen, with one finger and some patience. It acts only through touches and
/// the passing of time, moves at a child's speed, and reads the scene only to know where things
/// are: where a tool lies, where the paw's hand is, whether a hint or a button is on view. What
/// counts as a reaction is its caller's to say (a test, or a game's own play script); the
/// player waits for it and fails when it does not come. Its finger and clock are a
/// <see cref="ITouchDriver"/>: the headless driver in tests, the real window under --autoplay.
/// </summary>
public sealed class Player(GameSession game, ITouchDriver driver)
{
    /// <summary>World units per second a child drags a finger at.</summary>
    public const float ChildSpeed = 6f;

    /// <summary>Seconds the player waits for the game before giving up.</summary>
    public const double Patience = 30;

    // A second tap within a quarter second would be a double tap; a child's taps are further apart.
    private const double BetweenTaps = 0.3;

    // A finger rubbing a spot goes this far to each side of it and back, one and a half times a second.
    private const float RubReach = 0.35f;
    private const float RubTurnsPerSecond = 1.5f;

    // A finger circling on something to turn it goes round about once a second.
    private const float CircleTurnsPerSecond = 1f;

    private const int AttemptsAtSwipe = 4;
    private const double SwipeSeconds = 0.25;
    private const double AfterSwipe = 1.2;

    // A finger drawn down the middle of the screen brings the next floor up into view.
    private static readonly Vector2 FloorUpFrom = new(0f, 1.5f), FloorUpTo = new(0f, -1.5f);

    public ITouchDriver Driver => driver;

    /// <summary>Where the finger is, in world units; meaningful while it is down.</summary>
    public Vector2 Finger { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The game is between screens: what the child touches does not reach it.</summary>
    public bool ControlBlocked => game.Manager.m_fader.m_collider!.Enabled;

    public void Wait(double seconds)
    {
        for (int frames = GameClock.FramesFor(seconds); frames > 0; frames--) Driver.Step();
    }

    /// <summary>Lets frames run until <paramref name="condition"/> holds; fails when it has not within the timeout.</summary>
    public void WaitUntil(Func<bool> condition, string what, double timeoutSeconds = Patience)
    {
        for (int frame = GameClock.FramesFor(timeoutSeconds); !condition(); frame--)
        {
            if (frame == 0) throw new TimeoutException($"{what} did not happen within {timeoutSeconds} s");
            Driver.Step();
        }
    }

    /// <summary>Waits until the screen is clear of the fade, and what the child touches reaches the game.</summary>
    public void WaitForControl() => WaitUntil(() => !ControlBlocked, "control after the fade");

    /// <summary>
    /// Waits until <paramref name="item"/> lies ready to be taken: out of the paw's hand, on
    /// screen, touchable, and handed over (the paw lets go of a thing a moment after it is down).
    /// </summary>
    public void WaitForDelivery(G_Following_Item item) => WaitUntil(() => LiesReady(item), $"{item.SceneObject.Name} to be put down");

    /// <summary>Waits until one of <paramref name="items"/> lies ready, and names it.</summary>
    public T WaitForAnyDelivery<T>(IReadOnlyList<T> items) where T : G_Following_Item
    {
        T? ready = null;
        WaitUntil(() => (ready = FirstReady(items)) != null, "something to be put down");
        return ready!;
    }

    /// <summary>Waits until the paw waits on screen with its open hand.</summary>
    public void WaitForOpenHand(G_01_Lapa paw) => WaitUntil(() => paw.m_Hand_Collider.IsLive, "the paw's open hand");

    /// <summary>A finger down and up on the spot, then a pause, so that the next tap is a tap of its own.</summary>
    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
        Wait(BetweenTaps);
    }

    public void Tap(SceneObject target) => Tap(At(target));

    /// <summary>Waits for the hint to show, then taps where it points.</summary>
    public void TapHint(HintFinger hint)
    {
        WaitUntil(() => hint.SceneObject.ActiveInHierarchy, $"the hint {hint.SceneObject.Name}");
        Tap(hint.SceneObject);
    }

    /// <summary>Waits for the button to be on screen, grown in and touchable, and for control, then taps it.</summary>
    public void TapButton(ButtonBase button)
    {
        WaitUntil(() => button.SceneObject.ActiveInHierarchy && !button.b_pressed && Touchable(button) && !ControlBlocked, $"the button {button.SceneObject.Name}");
        Tap(button.SceneObject);
    }

    /// <summary>A quick stroke from one point to another, as a child flicks the screen.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Press(from);
        DragStraight(to, Vector2.Distance(from, to) / (float)SwipeSeconds);
        Release();
    }

    /// <summary>Swipes, looks, and swipes again while nothing has moved, as a child does.</summary>
    public void SwipeUntil(Vector2 from, Vector2 to, Func<bool> happened, string what)
    {
        for (int i = 0; i < AttemptsAtSwipe && !happened(); i++)
        {
            Swipe(from, to);
            Wait(AfterSwipe);
        }
        if (!happened()) throw new TimeoutException($"{what} did not happen after {AttemptsAtSwipe} swipes");
    }

    /// <summary>Whether the chooser shows <paramref name="floor"/> at rest and takes swipes and taps.</summary>
    public bool OnFloor(int floor)
    {
        ChooseMenu chooser = ChooseMenu.insta;
        return game.Manager.m_ChooseLevel.ActiveSelf && !ControlBlocked && chooser.m_slide && chooser.m_delayedSlide == null && chooser.lastFloor == floor;
    }

    /// <summary>
    /// From the main menu to a repair, as a child gets there: Play, the chooser's opening, one
    /// swipe a floor up to the repair's floor, and a tap on its slot's button; returns once the
    /// repair's screen is clear of the fade.
    /// </summary>
    public void OpenSlot(int room, int slot)
    {
        GoToFloor(room);
        TapSlot(room, slot);
    }

    /// <summary>From the main menu, Play and a swipe a floor until <paramref name="room"/> is on view at rest.</summary>
    public void GoToFloor(int room)
    {
        TapButton(MainMenu.insta!.m_buttons[0]);
        WaitUntil(() => OnFloor(0), "the ground floor after the chooser's opening");
        SwipeToFloor(room);
    }

    /// <summary>On the chooser at rest, a swipe a floor at a time until <paramref name="room"/> is on view.</summary>
    public void SwipeToFloor(int room)
    {
        int shown = ChooseMenu.insta.lastFloor;
        while (shown != room)
        {
            int next = shown < room ? shown + 1 : shown - 1;
            if (next > shown) SwipeUntil(FloorUpFrom, FloorUpTo, () => OnFloor(next), $"floor {next} coming into view");
            else SwipeUntil(FloorUpTo, FloorUpFrom, () => OnFloor(next), $"floor {next} coming into view");
            shown = next;
        }
    }

    /// <summary>Taps the slot's button on the floor on view and waits until its repair is clear of the fade.</summary>
    public void TapSlot(int room, int slot)
    {
        SceneObject button = ChooseMenu.insta.m_FloorManagers[room].m_Indicators[slot].m_ButtonKey;
        TapButton(button.RequireBehaviour<ButtonBase>());
        SceneObject group = game.Manager.ml_Scenas[(int)ChooserLayout.Games[room][slot]]!;
        WaitUntil(() => group.ActiveSelf && !ControlBlocked, $"the repair of slot {slot} on floor {room}");
    }

    /// <summary>Puts the finger down on the item and checks that the finger holds it.</summary>
    public void PickUp(G_Following_Item item)
    {
        Press(At(item.SceneObject));
        if (!Holds(item)) throw new InvalidOperationException($"{item.SceneObject.Name} was not picked up at {Finger}");
    }

    /// <summary>
    /// Waits until the item lies ready, puts the finger down on the middle of what it can be held
    /// by (a tool's grip is not always its origin) and checks that the finger holds it.
    /// </summary>
    public void Take(G_Following_Item item)
    {
        WaitForDelivery(item);
        Rect grip = item.m_col!.Bounds;
        Press(new Vector2(grip.X + grip.Width / 2f, grip.Y + grip.Height / 2f));
        if (!Holds(item)) throw new InvalidOperationException($"{item.SceneObject.Name} was not picked up at {Finger}");
    }

    /// <summary>Moves the finger that is down to <paramref name="to"/> at <paramref name="speed"/>.</summary>
    public void DragTo(Vector2 to, float speed = ChildSpeed) => DragStraight(to, speed);

    /// <summary>
    /// Drags what the finger holds so that one point of it (a nozzle, a wiping corner, the
    /// middle of a piece) arrives on <paramref name="target"/>.
    /// </summary>
    public void Bring(Transform point, Vector2 target, float speed = ChildSpeed) => DragTo(Finger + (target - At(point)), speed);

    /// <summary>Drags what the finger holds so that one point of it runs along a path, corner by corner.</summary>
    public void BringAlong(Transform point, params ReadOnlySpan<Vector2> path)
    {
        foreach (Vector2 corner in path) Bring(point, corner);
    }

    /// <summary>Keeps the finger still until the game reacts.</summary>
    public void HoldUntil(Func<bool> reacted, string what) => WaitUntil(reacted, what);

    /// <summary>Rubs one point of what the finger holds to and fro over <paramref name="spot"/> until the game reacts.</summary>
    public void RubUntil(Transform point, Vector2 spot, Func<bool> reacted, string what)
    {
        Bring(point, spot);
        Vector2 centre = Finger;
        int limit = GameClock.FramesFor(Patience);
        for (int frame = 0; !reacted(); frame++)
        {
            if (frame >= limit) throw new TimeoutException($"{what} did not happen within {Patience} s of rubbing");
            float phase = frame * GameClock.FrameTime * RubTurnsPerSecond * MathF.Tau;
            MoveFinger(centre + new Vector2(MathF.Sin(phase) * RubReach, 0f));
        }
    }

    /// <summary>
    /// Circles the finger round <paramref name="centre"/> at <paramref name="radius"/>, clockwise or
    /// counter-clockwise, until the game reacts. A finger that is down first slides out onto the
    /// circle; one that is up goes down on it.
    /// </summary>
    public void CircleUntil(Vector2 centre, float radius, bool clockwise, Func<bool> reacted, string what)
    {
        float angle = IsDown && Finger != centre ? MathF.Atan2(Finger.Y - centre.Y, Finger.X - centre.X) : 0f;
        Vector2 start = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (IsDown) DragTo(start);
        else Press(start);
        float step = (clockwise ? -1f : 1f) * MathF.Tau * CircleTurnsPerSecond * GameClock.FrameTime;
        int limit = GameClock.FramesFor(Patience);
        for (int frame = 0; !reacted(); frame++)
        {
            if (frame >= limit) throw new TimeoutException($"{what} did not happen within {Patience} s of circling");
            angle += step;
            MoveFinger(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    public void Press(Vector2 at)
    {
        if (IsDown) throw new InvalidOperationException("the finger is already down; lift it first");
        Finger = at;
        IsDown = true;
        Driver.Press(at);
        Driver.Step();
    }

    public void Release()
    {
        IsDown = false;
        Driver.Release();
        Driver.Step();
    }

    /// <summary>Waits for the paw's open hand, drags what the finger holds into it and lets go.</summary>
    public void DropInHand(G_01_Lapa paw)
    {
        WaitForOpenHand(paw);
        DragTo(At(paw.m_Hand_Collider.SceneObject));
        Release();
    }

    /// <summary>Whether the object is shown and lies within the screen.</summary>
    public bool InView(SceneObject obj) => obj.ActiveInHierarchy && Driver.Camera.View.Contains(At(obj));

    public static Vector2 At(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    public static Vector2 At(Transform point) => new(point.Position.X, point.Position.Y);

    /// <summary>Whether the finger has the item: it follows the finger.</summary>
    public static bool Holds(G_Following_Item item) => item.Transform.Parent?.SceneObject.GetBehaviour<TouchItemControl>() != null;

    // A button growing in has its collider off until it is grown.
    private static bool Touchable(ButtonBase button) => button.m_col?.Enabled ?? button.m_col2d?.Enabled ?? true;

    public static bool LiesReady(G_Following_Item item) =>
        item.SceneObject.ActiveInHierarchy && item.b_mayTaken && item.m_col is { IsLive: true } && !InPawsHand(item);

    private static bool InPawsHand(G_Following_Item item) => item.Transform.Parent?.SceneObject.CompareTag(G_Following_Item.HandTag) == true;

    private static T? FirstReady<T>(IReadOnlyList<T> items) where T : G_Following_Item
    {
        foreach (T item in items)
        {
            if (LiesReady(item)) return item;
        }
        return null;
    }

    private void DragStraight(Vector2 to, float speed)
    {
        Vector2 from = Finger;
        int frames = Math.Max(1, GameClock.FramesFor(Vector2.Distance(from, to) / speed));
        for (int i = 1; i <= frames; i++) MoveFinger(Vector2.Lerp(from, to, i / (float)frames));
    }

    private void MoveFinger(Vector2 to)
    {
        if (!IsDown) throw new InvalidOperationException("the finger is not down");
        Finger = to;
        Driver.MoveTo(to);
        Driver.Step();
    }
}
