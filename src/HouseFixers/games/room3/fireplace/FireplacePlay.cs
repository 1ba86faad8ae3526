using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The child's ways through the fireplace, each done by the player's touches: set the bricks,
/// hand the broken grate to the paw, set the new grate, sweep the soot, lay the logs, take the
/// match out, strike it and light the fire. <see cref="Repair"/> is the whole repair, played by
/// its playthrough and by --autoplay.
/// </summary>
public sealed class FireplacePlay(Player player, GameManager_3_3_Fireplace manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G33_Brix[] Bricks => Array.ConvertAll(manager.m_Brix_Scale, s => s.SceneObject.RequireBehaviour<G33_Brix>());

    public G33_GrillBroken BrokenGrate => manager.m_GrillBrokenItem;

    public G33_GrillNew NewGrate => Item<G33_GrillNew>(1);

    public G33_DustBrush Brush => Item<G33_DustBrush>(2);

    public G33_BoxMatches Box => Item<G33_BoxMatches>(3);

    public G33_Match Match => Box.m_Match.RequireBehaviour<G33_Match>();

    public G33_Dust_Spot[] Soot => Array.ConvertAll(manager.m_DustSpots, s => s.SceneObject.RequireBehaviour<G33_Dust_Spot>());

    public G33_FireWoods[] Logs => manager.m_Firewoods;

    public SceneObject[] Strip => [.. Box.SceneObject.Transform.Children.Select(c => c.SceneObject).Where(o => o.GetBehaviour<G33_StrikeZone>() != null)];

    /// <summary>The place of log <paramref name="i"/> on the grate.</summary>
    public Vector2 LogPlace(int i) => Player.At(manager.m_Direwoods_Dotted.Transform.GetChild(i).SceneObject);

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>Waits until the bricks may be set: their hint shows where the first one goes.</summary>
    public void WaitForTheBricks() => player.WaitUntil(() => manager.m_HelpFinger1.ActiveInHierarchy, "the bricks' hint");

    /// <summary>Drops brick <paramref name="brick"/> with its middle on <paramref name="where"/>.</summary>
    public void DropBrick(G33_Brix brick, Vector2 where)
    {
        player.WaitUntil(() => Player.LiesReady(brick), $"{brick.SceneObject.Name} to lie ready");
        player.PickUp(brick);
        player.Bring(brick.Transform, where);
        player.Release();
    }

    /// <summary>Each brick into a gap of its own.</summary>
    public void SetBricks()
    {
        G33_Brix[] bricks = Bricks;
        for (int i = 0; i < bricks.Length; i++) DropBrick(bricks[i], Player.At(manager.m_Brix_Help[i]));
    }

    /// <summary>Takes the broken grate once it comes forward; the paw comes, and the grate goes into its hand.</summary>
    public void HandOverBrokenGrate()
    {
        player.WaitUntil(() => Player.LiesReady(BrokenGrate), "the broken grate to come forward");
        player.PickUp(BrokenGrate);
        player.DropInHand(Paw);
        player.WaitUntil(() => !BrokenGrate.SceneObject.ActiveInHierarchy, "the paw gone with the broken grate");
    }

    public void SetNewGrate()
    {
        player.WaitForDelivery(NewGrate);
        player.PickUp(NewGrate);
        player.Bring(NewGrate.Transform, Player.At(NewGrate.m_Place));
        player.Release();
    }

    public void TakeBrush()
    {
        player.WaitForDelivery(Brush);
        player.PickUp(Brush);
    }

    public void Sweep(G33_Dust_Spot spot) =>
        player.RubUntil(Brush.m_CleanPoint, Player.At(spot.SceneObject), () => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} to be swept away");

    /// <summary>Sweeps every spot, lets the brush go and waits for the paw to take it.</summary>
    public void SweepAllAndLetGo()
    {
        foreach (G33_Dust_Spot spot in Soot) Sweep(spot);
        player.Release();
        player.WaitUntil(() => !Brush.SceneObject.ActiveInHierarchy, "the paw gone with the brush");
    }

    public void LayLog(int i)
    {
        G33_FireWoods log = Logs[i];
        player.WaitUntil(() => Player.LiesReady(log) && manager.m_state == GameManager_3_3_Fireplace.EState.Firewoods, $"{log.SceneObject.Name} on the tray");
        player.PickUp(log);
        player.Bring(log.Transform, LogPlace(i));
        player.Release();
    }

    public void LayLogs()
    {
        for (int i = 0; i < Logs.Length; i++) LayLog(i);
    }

    /// <summary>Waits for the drawer to open and taps the match in it: it rises out of the box.</summary>
    public void TakeMatchOut()
    {
        player.WaitUntil(() => Match.SceneObject.ActiveInHierarchy && !player.ControlBlocked, "the drawer open with the match");
        player.Tap(Match.SceneObject);
        player.WaitUntil(() => Player.LiesReady(Match), "the match standing");
    }

    /// <summary>Holds the match and draws its head along the strip from the first half into the second.</summary>
    public void StrikeMatch()
    {
        player.PickUp(Match);
        StrokeAlongStrip();
    }

    /// <summary>With the match in the finger, draws its head along the strip from the first half into the second.</summary>
    public void StrokeAlongStrip()
    {
        Vector2 first = Player.At(Strip[0]), second = Player.At(Strip[1]);
        player.BringAlong(Match.m_BirnPoint, first - new Vector2(0.3f, 0f), second + new Vector2(0.3f, 0f));
    }

    /// <summary>Brings the burning head onto the logs and lifts the finger.</summary>
    public void LightFire()
    {
        player.Bring(Match.m_BirnPoint, Player.At(manager.m_FirePlace_For_Match));
        player.Release();
    }

    /// <summary>From the bricks' hint until the brush is in the finger.</summary>
    public void UpToTheBrush()
    {
        WaitForTheBricks();
        SetBricks();
        HandOverBrokenGrate();
        SetNewGrate();
        TakeBrush();
    }

    /// <summary>From the bricks' hint until the paw is gone with the brush and the logs come.</summary>
    public void UpToTheLogs()
    {
        UpToTheBrush();
        SweepAllAndLetGo();
    }

    /// <summary>From the bricks' hint until the match stands out of its box.</summary>
    public void UpToTheMatch()
    {
        UpToTheLogs();
        LayLogs();
        TakeMatchOut();
    }

    /// <summary>The whole repair, from the fireplace clear of the fade to the fire lit.</summary>
    public void Repair()
    {
        WaitForTheBricks();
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
