using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// The child's ways through door making, each done by the player's touches: saw the board
/// along its lines, lay the planks on the door's outline, set the bolts and nails in the holes,
/// turn the bolts home on the turning arrows, hammer the nails home, and paint the door.
/// <see cref="Repair"/> is the whole scene, as the door's playthrough and --autoplay play it.
/// </summary>
public sealed class DoorMakingPlay(Player player, Game_Manager_0_31_DoorMaking manager)
{
    // A finger circling the arrows goes round this far from their middle, a twentieth of a turn a step.
    private const float CircleRadius = 0.8f;
    private const float CircleStep = MathF.Tau / 20f;

    // Rows of the bristles across the door, a little less than the brush's width apart.
    private const float PaintRow = 0.4f;

    public G31_ElecroSaw Saw => (G31_ElecroSaw)manager.m_Instruments1;

    public G31_Hammer Hammer => manager.m_Instruments2[0].RequireBehaviour<G31_Hammer>();

    public G31_Otvertka Screwdriver => manager.m_Instruments2[1].RequireBehaviour<G31_Otvertka>();

    public G2_Arrows Arrows => Screwdriver.m_ArrowsTouch;

    public G31_Brush Brush => manager.m_Brush;

    public IEnumerable<G31_Bolt> Bolts => manager.m_BoltsAndNails.OfType<G31_Bolt>();

    public IEnumerable<G31_Nail> Nails => manager.m_BoltsAndNails.OfType<G31_Nail>();

    /// <summary>The whole of door making, from the screen clear of the fade to the brush put down.</summary>
    public void Repair()
    {
        SawAll();
        LayAll();
        SetAllFasteners();
        foreach (G31_Bolt bolt in Bolts) TurnHome(bolt);
        HammerAllHome();
        PaintDoor();
    }

    /// <summary>Saws every line, one after the other, each time taking the saw from its tray.</summary>
    public void SawAll()
    {
        foreach (G31_Cut_line line in manager.m_Lines1) SawLine(line);
        player.WaitUntil(() => manager.m_desks.All(p => Player.LiesReady(p)), "the planks ready on the tray");
    }

    /// <summary>Takes the saw and brings its blade onto the line's middle; the saw does the rest.</summary>
    public void SawLine(G31_Cut_line line)
    {
        WaitOnTray(Saw);
        player.PickUp(Saw);
        player.Bring(Saw.Transform, Player.At(line.SceneObject));
        player.Release();
        player.WaitUntil(() => !line.SceneObject.ActiveSelf, $"{line.SceneObject.Name} to be sawn");
    }

    /// <summary>Lays every plank on a free place it fits.</summary>
    public void LayAll()
    {
        foreach (G31_DeskPieces plank in manager.m_desks) Lay(plank, FreePlaceFor(plank));
        player.WaitUntil(() => manager.m_Door2Board.ActiveSelf && manager.m_BoltsAndNails.Any(Player.LiesReady), "the door made and the first fastener ready");
    }

    public void Lay(G31_DeskPieces plank, G31_DescHelper place)
    {
        player.WaitForDelivery(plank);
        player.PickUp(plank);
        player.Bring(plank.Transform, Player.At(place.SceneObject));
        player.Release();
        player.WaitUntil(() => plank.m_state == G31_DeskPieces.EState.Complited, $"{plank.SceneObject.Name} to be laid");
    }

    /// <summary>A place of the outline that takes <paramref name="plank"/> and holds no plank yet.</summary>
    public G31_DescHelper FreePlaceFor(G31_DeskPieces plank) =>
        manager.m_Door2Mask.GetBehavioursInChildren<G31_DescHelper>(includeInactive: true)
            .First(p => (p.m_Helper == plank.m_Helper || p.m_Helper == plank.m_Helper2) && p.SceneObject.RequireBehaviour<Collider2D>().Enabled);

    /// <summary>Sets the four bolts and nails, each as its tin shows it, into the free holes.</summary>
    public void SetAllFasteners()
    {
        for (int i = 0; i < manager.m_holeMarkers.Length; i++)
        {
            G_Following_Item? piece = null;
            player.WaitUntil(() => (piece = LooseReady()) != null, "a bolt or a nail on its tin");
            SceneObject hole = manager.m_holeMarkers.First(m => m.SceneObject.ActiveSelf).SceneObject;
            player.PickUp(piece!);
            player.Bring(piece!.Transform, Player.At(hole));
            player.Release();
            player.WaitUntil(() => piece.SceneObject.Layer == piece.World.Layers.NameToLayer(G31_Fastener.SetLayer), $"{piece.SceneObject.Name} to be set");
        }
    }

    /// <summary>Waits until the tool lies ready on the tall tray, and the tray is in.</summary>
    public void WaitOnTray(G_Following_Item tool)
    {
        Transform tray = manager.m_Panel_Left.Transform, shown = manager.m_Panel_Left.move_points[0];
        player.WaitUntil(() => Player.LiesReady(tool) && Vector3.Distance(tray.Position, shown.Position) < 1e-3f, $"{tool.SceneObject.Name} on its tray");
    }

    /// <summary>A bolt or a nail shown on its tin, ready to be taken; one set in its hole is not loose any more.</summary>
    public G_Following_Item? LooseReady()
    {
        int loose = manager.World.Layers.NameToLayer("Item");
        return manager.m_BoltsAndNails.FirstOrDefault(p => p.SceneObject.Layer == loose && Player.LiesReady(p));
    }

    /// <summary>Brings the screwdriver's blade onto the bolt, then circles the arrows until the bolt is home.</summary>
    public void TurnHome(G31_Bolt bolt)
    {
        PutScrewdriverOn(bolt);
        CircleUntilHome(bolt);
    }

    /// <summary>Takes the screwdriver by its handle and brings its blade onto the bolt: it jumps on and puts up the arrows.</summary>
    public void PutScrewdriverOn(G31_Bolt bolt)
    {
        WaitOnTray(Screwdriver);
        // Held by its handle, not by the blade tip it lies with at its origin.
        player.Press(Screwdriver.Transform.TransformPoint(KitRig.ScrewdriverGripCentre));
        if (!Player.Holds(Screwdriver)) throw new InvalidOperationException($"the screwdriver was not picked up by its handle at {player.Finger}");
        player.Bring(Screwdriver.m_Point, Player.At(bolt.SceneObject));
        player.Release();
        player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the turning arrows");
    }

    /// <summary>Circles a finger round the arrows, clockwise, until the bolt is home.</summary>
    public void CircleUntilHome(G31_Bolt bolt)
    {
        int home = bolt.World.Layers.NameToLayer(G31_Fastener.HomeLayer);
        Vector2 centre = Player.At(Arrows.SceneObject);
        player.Press(centre + new Vector2(CircleRadius, 0f));
        for (float angle = 0f; bolt.SceneObject.Layer != home; angle -= CircleStep)
        {
            if (angle < -MathF.Tau * 40f) throw new TimeoutException($"{bolt.SceneObject.Name} was not turned home after forty turns");
            player.DragTo(centre + CircleRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        player.Release();
    }

    /// <summary>Takes the hammer and holds its head on each nail until it is home, then puts it down.</summary>
    public void HammerAllHome()
    {
        WaitOnTray(Hammer);
        player.PickUp(Hammer);
        int home = Hammer.World.Layers.NameToLayer(G31_Fastener.HomeLayer);
        foreach (G31_Nail nail in Nails)
        {
            player.Bring(Hammer.m_KickPoint, Player.At(nail.SceneObject));
            player.HoldUntil(() => nail.SceneObject.Layer == home, $"{nail.SceneObject.Name} to be driven home");
        }
        player.Release();
    }

    /// <summary>Takes the brush once it is on its tray and paints the door row by row until it is done, then puts it down.</summary>
    public void PaintDoor()
    {
        player.WaitUntil(() => !manager.m_BlockerForInstruments.ActiveSelf, "the tools free again");
        WaitOnTray(Brush);
        player.PickUp(Brush);
        SpriteRenderer door = manager.m_Door_painter.SceneObject.RequireBehaviour<SpriteRenderer>();
        Rect area = door.Bounds;
        bool rightwards = true;
        for (int pass = 0; pass < 3 && manager.m_JobCounter < Game_Manager_0_31_DoorMaking.BrushHome; pass++)
        {
            for (float y = area.YMax - 0.25f; y > area.Y && manager.m_JobCounter < Game_Manager_0_31_DoorMaking.BrushHome; y -= PaintRow)
            {
                float from = rightwards ? area.X + 0.2f : area.XMax - 0.2f, to = rightwards ? area.XMax - 0.2f : area.X + 0.2f;
                player.Bring(Brush.m_brush_Point, new Vector2(from, y));
                player.Bring(Brush.m_brush_Point, new Vector2(to, y));
                rightwards = !rightwards;
            }
        }
        player.Release();
    }
}
