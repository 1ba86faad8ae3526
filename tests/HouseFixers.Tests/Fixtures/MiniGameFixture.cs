namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// The whole game with one mini-game's manager at hand and a player to play it through touches;
/// each game's fixture adds the child's ways through its own repair. It enters the game straight
/// from the menu for the game's own tests, or from the menu through the chooser for a playthrough,
/// and checks what a finished repair leaves on the chooser.
/// </summary>
public abstract class MiniGameFixture<TManager> where TManager : Game_Manager
{
    private readonly EScenaType _type;
    private int _clutterBefore = -1;

    protected MiniGameFixture(EScenaType type, ulong seed)
    {
        _type = type;
        Game = new GameFixture(seed);
        Player = new Player(Game.Session, Game.Driver);
        Manager = Group.RequireBehaviour<TManager>();
    }

    public GameFixture Game { get; }

    public Player Player { get; }

    public EngineDriver Driver => Game.Driver;

    public World World => Game.World;

    public SceneObject Group => Game.Group(_type);

    public TManager Manager { get; }

    /// <summary>The repair's floor and slot on the chooser, its cell of the progress grid.</summary>
    public RepairSlot Cell => RepairSlot.Of(_type);

    /// <summary>The repair's slot on the chooser.</summary>
    public MiniGameIndicator Slot => ChooseMenu.insta.m_FloorManagers[Cell.Room].m_Indicators[Cell.Slot];

    /// <summary>From the main menu straight into the game, as the chooser's slot does, until play can begin.</summary>
    public virtual void Enter()
    {
        Game.WaitForMenu();
        EnterFrom(Game.Manager.m_MainMenu);
    }

    /// <summary>Switches straight into the game from the screen on view, until play can begin.</summary>
    public void EnterFrom(SceneObject screen)
    {
        Game.Manager.SwitchScene(screen, Group);
        Player.WaitForControl();
    }

    /// <summary>The start of a playthrough: from the main menu to the repair by the child's taps and swipes.</summary>
    public void OpenFromMenu()
    {
        Game.WaitForMenu();
        Player.GoToFloor(Cell.Room);
        _clutterBefore = ClutterLeft;
        Player.TapSlot(Cell.Room, Cell.Slot);
    }

    /// <summary>The repair as the game itself plays it (its registered script), once its screen is clear of the fade.</summary>
    public void PlayRepair() => MiniGames.All.Single(g => g.Scene == _type).Play(Player, Manager);

    /// <summary>
    /// The end of a playthrough: the bear celebrates, the chooser comes back on the repair's floor,
    /// and the slot shows its repair fixed, with its stars, its cell set, one piece of clutter less
    /// and no error logged on the way.
    /// </summary>
    public void AssertFixedOnChooser()
    {
        if (_clutterBefore < 0) throw new InvalidOperationException("the playthrough did not start with OpenFromMenu");
        Scene_Manager frame = Game.Manager;
        Player.WaitUntil(() => frame.m_Bear.SceneObject.ActiveSelf, "the bear's celebration");
        Player.WaitUntil(() => Player.OnFloor(Cell.Room), "the repair's floor on the chooser again");

        Assert.True(Global.g_GamesComplite[Cell.Room, Cell.Slot], "the repair's cell is not set");
        Assert.True(Player.InView(Slot.m_Fixed!), "the fixed repair is not on view");
        Assert.False(Slot.m_Broken.ActiveSelf, "the broken picture still shows");
        Assert.False(Slot.m_ButtonKey.ActiveSelf, "the slot can still be started");
        Assert.Same(Slot.m_StarsPoint, frame.m_Stars_PS_Local.Transform.Parent);
        Assert.True(frame.m_Stars_PS_Local.ActiveInHierarchy, "no stars on the fixed repair");
        Assert.Equal(_clutterBefore - 1, ClutterLeft);
        Assert.DoesNotContain(Driver.Lines, l => l.Level is LogLevel.Exception or LogLevel.Error);
    }

    private bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>Leaves the repair by its back button, the finger lifted first, until the chooser takes touches again.</summary>
    public void LeaveByBack()
    {
        if (Player.IsDown) Player.Release();
        Player.TapButton(Game.Manager.m_Back_Button);
        Player.WaitUntil(() => OnChooser, "the chooser");
    }

    /// <summary>
    /// <see cref="LeaveByBack"/> a moment after the finger lifts, so that the back button's tap is
    /// not read as the second of a double tap.
    /// </summary>
    public void LeaveByBackAfterAMoment()
    {
        if (Player.IsDown) Player.Release();
        Player.Wait(0.3);
        LeaveByBack();
    }

    /// <summary>From the chooser back to the main menu and Play again, which starts the house afresh, until the chooser takes touches.</summary>
    public void StartHouseAfresh()
    {
        ButtonBase back = Game.Manager.m_Back_Button;
        Player.WaitUntil(() => back.m_col!.Enabled, "the chooser's back button");
        Player.TapButton(back);
        Player.WaitUntil(() => Game.Manager.m_MainMenu.ActiveSelf && !Game.ControlBlocked, "the menu");
        ButtonBase play = MainMenu.insta!.m_buttons[0];
        Player.WaitUntil(() => play.m_col!.Enabled, "the menu's play button");
        Player.TapButton(play);
        Player.WaitUntil(() => !Global.g_GamesComplite[Cell.Room, Cell.Slot], "the progress reset");
        Player.WaitUntil(() => OnChooser, "the chooser");
    }

    /// <summary>Bytes the game allocates in the next <paramref name="frames"/> frames.</summary>
    public long AllocatedIn(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Bytes the game allocates in the next <paramref name="frames"/> frames, the finger that is down rubbing a little to and fro where it is.</summary>
    public long AllocatedWhileRubbing(int frames)
    {
        Vector2 centre = Player.Finger;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            Driver.MoveTo(centre + new Vector2(i % 2 == 0 ? 0.05f : -0.05f, 0f));
            Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Bytes the game allocates in the next <paramref name="frames"/> frames, the finger that is down going clockwise round <paramref name="centre"/>.</summary>
    public long AllocatedWhileCircling(Vector2 centre, float radius, int frames)
    {
        float angle = 0f;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            angle -= 0.2f;
            Driver.MoveTo(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private int ClutterLeft => ChooseMenu.insta.m_FloorManagers[Cell.Room].m_Obj_for_Remove.Count(o => o.ActiveSelf);
}
