using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Tests.Fireplace;

/// <summary>
/// The whole game with the fireplace, and the child's ways through it: set the bricks, hand the
/// broken grate to the paw, set the new grate, sweep the soot, lay the logs, take the match out,
/// strike it and light the fire, each done by the player's touches.
/// </summary>
public sealed class FireplaceGame(ulong seed = 1) : MiniGameFixture<GameManager_3_3_Fireplace>(EScenaType._3_Game3_Fireplace, seed)
{
    public G_01_Lapa Paw => Manager.m_lapa;

    public G33_Brix[] Bricks => Array.ConvertAll(Manager.m_Brix_Scale, s => s.SceneObject.RequireBehaviour<G33_Brix>());

    public G33_GrillBroken BrokenGrate => Manager.m_GrillBrokenItem;

    public G33_GrillNew NewGrate => Item<G33_GrillNew>(1);

    public G33_DustBrush Brush => Item<G33_DustBrush>(2);

    public G33_BoxMatches Box => Item<G33_BoxMatches>(3);

    public G33_Match Match => Box.m_Match.RequireBehaviour<G33_Match>();

    public G33_Dust_Spot[] Soot => Array.ConvertAll(Manager.m_DustSpots, s => s.SceneObject.RequireBehaviour<G33_Dust_Spot>());

    public G33_FireWoods[] Logs => Manager.m_Firewoods;

    public SceneObject[] Strip => [.. Box.SceneObject.Transform.Children.Select(c => c.SceneObject).Where(o => o.GetBehaviour<G33_StrikeZone>() != null)];

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>The place of log <paramref name="i"/> on the grate.</summary>
    public Vector2 LogPlace(int i) => Player.At(Manager.m_Direwoods_Dotted.Transform.GetChild(i).SceneObject);

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>From the main menu straight into the fireplace, until the bricks' hint shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Player.WaitUntil(() => Manager.m_HelpFinger1.ActiveInHierarchy, "the bricks' hint");
    }

    /// <summary>Drops brick <paramref name="brick"/> with its middle on <paramref name="where"/>.</summary>
    public void DropBrick(G33_Brix brick, Vector2 where)
    {
        Player.WaitUntil(() => Player.LiesReady(brick), $"{brick.SceneObject.Name} to lie ready");
        Player.PickUp(brick);
        Player.Bring(brick.Transform, where);
        Player.Release();
    }

    /// <summary>Each brick into a gap of its own.</summary>
    public void SetBricks()
    {
        G33_Brix[] bricks = Bricks;
        for (int i = 0; i < bricks.Length; i++) DropBrick(bricks[i], Player.At(Manager.m_Brix_Help[i]));
    }

    /// <summary>Takes the broken grate once it comes forward; the paw comes, and the grate goes into its hand.</summary>
    public void HandOverBrokenGrate()
    {
        Player.WaitUntil(() => Player.LiesReady(BrokenGrate), "the broken grate to come forward");
        Player.PickUp(BrokenGrate);
        Player.DropInHand(Paw);
        Player.WaitUntil(() => !BrokenGrate.SceneObject.ActiveInHierarchy, "the paw gone with the broken grate");
    }

    public void SetNewGrate()
    {
        Player.WaitForDelivery(NewGrate);
        Player.PickUp(NewGrate);
        Player.Bring(NewGrate.Transform, Player.At(NewGrate.m_Place));
        Player.Release();
    }

    public void TakeBrush()
    {
        Player.WaitForDelivery(Brush);
        Player.PickUp(Brush);
    }

    public void Sweep(G33_Dust_Spot spot) =>
        Player.RubUntil(Brush.m_CleanPoint, Player.At(spot.SceneObject), () => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} to be swept away");

    /// <summary>Sweeps every spot, lets the brush go and waits for the paw to take it.</summary>
    public void SweepAllAndLetGo()
    {
        foreach (G33_Dust_Spot spot in Soot) Sweep(spot);
        Player.Release();
        Player.WaitUntil(() => !Brush.SceneObject.ActiveInHierarchy, "the paw gone with the brush");
    }

    public void LayLog(int i)
    {
        G33_FireWoods log = Logs[i];
        Player.WaitUntil(() => Player.LiesReady(log) && Manager.m_state == GameManager_3_3_Fireplace.EState.Firewoods, $"{log.SceneObject.Name} on the tray");
        Player.PickUp(log);
        Player.Bring(log.Transform, LogPlace(i));
        Player.Release();
    }

    public void LayLogs()
    {
        for (int i = 0; i < Logs.Length; i++) LayLog(i);
    }

    /// <summary>Waits for the drawer to open and taps the match in it: it rises out of the box.</summary>
    public void TakeMatchOut()
    {
        Player.WaitUntil(() => Match.SceneObject.ActiveInHierarchy && !Game.ControlBlocked, "the drawer open with the match");
        Player.Tap(Match.SceneObject);
        Player.WaitUntil(() => Player.LiesReady(Match), "the match standing");
    }

    /// <summary>Holds the match and draws its head along the strip from the first half into the second.</summary>
    public void StrikeMatch()
    {
        Player.PickUp(Match);
        StrokeAlongStrip();
    }

    /// <summary>With the match in the finger, draws its head along the strip from the first half into the second.</summary>
    public void StrokeAlongStrip()
    {
        Vector2 first = Player.At(Strip[0]), second = Player.At(Strip[1]);
        Player.BringAlong(Match.m_BirnPoint, first - new Vector2(0.3f, 0f), second + new Vector2(0.3f, 0f));
    }

    /// <summary>Brings the burning head onto the logs and lifts the finger.</summary>
    public void LightFire()
    {
        Player.Bring(Match.m_BirnPoint, Player.At(Manager.m_FirePlace_For_Match));
        Player.Release();
    }

    /// <summary>From the main menu into the fireplace, until the brush is in the finger.</summary>
    public void UpToTheBrush()
    {
        Enter();
        SetBricks();
        HandOverBrokenGrate();
        SetNewGrate();
        TakeBrush();
    }

    /// <summary>From the main menu into the fireplace, until the paw is gone with the brush and the logs come.</summary>
    public void UpToTheLogs()
    {
        UpToTheBrush();
        SweepAllAndLetGo();
    }

    /// <summary>From the main menu into the fireplace, until the match stands out of its box.</summary>
    public void UpToTheMatch()
    {
        UpToTheLogs();
        LayLogs();
        TakeMatchOut();
    }

    /// <summary>The whole repair, from the bricks' hint to the fire lit.</summary>
    public void Repair()
    {
        SetBricks();
        HandOverBrokenGrate();
        SetNewGrate();
        TakeBrush();
        SweepAllAndLetGo();
        LayLogs();
        TakeMatchOut();
        StrikeMatch();
        LightFire();
    }
}
