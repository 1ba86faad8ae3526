namespace HouseFixers.Tests.Chooser;

/// <summary>
/// The whole game on the room chooser, played as a child plays it: Play on the menu, swipes,
/// taps on the slots' start buttons and on the back button.
/// </summary>
public sealed class ChooserPlay
{
    /// <summary>The game in a window of the given size (the game starts at 1280×720 and is resized at once, as a desktop window may be).</summary>
    public ChooserPlay(int pixelWidth = 1280, int pixelHeight = 720, ulong seed = 1)
    {
        Game = new GameFixture(seed);
        Game.World.Camera.Resize(pixelWidth, pixelHeight);
        Game.WaitForMenu();
    }

    public GameFixture Game { get; }

    public EngineDriver Driver => Game.Driver;

    public static ChooseMenu Menu => ChooseMenu.insta;

    public MiniGameManager Floor(int floor) => Menu.m_FloorManagers[floor];

    public SceneObject? ActiveGroup => Game.Manager.ml_Scenas.Find(g => g != null && g.ActiveSelf);

    /// <summary>True once swipes and taps work on the floor shown.</summary>
    public bool Playable => Game.Manager.m_ChooseLevel.ActiveSelf && Menu.m_slide && !Game.ControlBlocked && Menu.m_delayedSlide == null;

    /// <summary>Presses Play and waits through the opening until floor 0 can be played.</summary>
    public void Play()
    {
        Game.Tap(MainMenu.insta!.m_buttons[0]);
        Driver.RunUntil(() => Playable, 15, "the chooser after Play");
    }

    /// <summary>A swipe across the middle of the screen, in fractions of the screen's height; positive dy moves the finger up.</summary>
    public void Swipe(float dx, float dy)
    {
        Vector2 screen = new(Driver.Camera.PixelWidth, Driver.Camera.PixelHeight);
        Vector2 move = new Vector2(dx, dy) * screen.Y;
        Vector2 from = screen / 2f - move / 2f;
        Driver.PressScreen(from);
        Driver.Step();
        Driver.MoveToScreen(from + move);
        Driver.Step();
        Driver.Pointer.Release(0);
        Driver.Step();
    }

    /// <summary>A finger moving down the screen: the next floor up.</summary>
    public void SwipeUpAFloor() => Swipe(0f, -0.3f);

    public void SwipeDownAFloor() => Swipe(0f, 0.3f);

    /// <summary>Swipes floor by floor to <paramref name="floor"/>, each slide played out.</summary>
    public void GoTo(int floor)
    {
        while (Menu.lastFloor != floor)
        {
            if (Menu.lastFloor < floor) SwipeUpAFloor();
            else SwipeDownAFloor();
            Driver.RunUntil(() => Menu.m_slide, 2, "the end of a slide");
        }
    }

    /// <summary>Taps a slot's start button and waits until its mini-game is on screen and playable.</summary>
    public void OpenSlot(int floor, int slot)
    {
        Game.Tap(Floor(floor).m_Indicators[slot].m_ButtonKey);
        Driver.RunUntil(() => !Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked, 6, "the slot's mini-game");
    }

    /// <summary>Leaves the mini-game by its back button and waits until the chooser is playable again.</summary>
    public void BackToChooser()
    {
        ButtonBase back = Game.Manager.m_Back_Button;
        Driver.RunUntil(() => back.m_col!.Enabled, 2, "the back button");
        Game.Tap(back);
        Driver.RunUntil(() => Game.Manager.m_ChooseLevel.ActiveSelf && Menu.m_slide && !Game.ControlBlocked, 6, "the chooser again");
    }

    /// <summary>Plays a slot's mini-game to its end as far as the chooser can tell: the grid's cell is set, then back.</summary>
    public void Repair(int floor, int slot)
    {
        OpenSlot(floor, slot);
        Global.g_GamesComplite[floor, slot] = true;
        BackToChooser();
    }

    /// <summary>Marks a floor as the chooser would have found it on an earlier visit: repaired and cleared.</summary>
    public void ClearedEarlier(int floor)
    {
        for (int slot = 0; slot < Floor(floor).m_Indicators.Length; slot++) Global.g_GamesComplite[floor, slot] = true;
        Floor(floor).b_Cleared = true;
    }

    public void RepairAllBut(int floor, int slot)
    {
        for (int s = 0; s < Floor(floor).m_Indicators.Length; s++) Global.g_GamesComplite[floor, s] = s != slot;
    }

    public float ContainerY => Menu.m_Floors_game.Position.Y;

    /// <summary>The floors whose objects are switched on.</summary>
    public int[] ShownFloors => [.. Enumerable.Range(0, Menu.m_floors.Length).Where(i => Menu.m_floors[i].ActiveSelf)];
}
