using HouseFixers.Games.Room1.Cupboard;

namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The child's ways through the locker, each done by the player's touches: on the first visit
/// carry the broken door into the paw's open hand; on the second fit the new door, pick a colour,
/// paint the front and let the brush go for the paw. <see cref="Repair"/> plays the visit on view,
/// for the playthrough and for --autoplay.
/// </summary>
public sealed class LockerPlay(Player player, Game_Managers_2_1 manager)
{
    // Rows of the bristles across the front, a little less than a stroke apart, and as many
    // passes as a child has patience for.
    private const float RowStep = 0.7f;
    private const int Passes = 3;

    // The front's half size, less a margin that keeps the bristles on it.
    private static readonly Vector2 FrontReach = new(1.5f, 2.65f);

    public G13_Door_Brocken BrokenDoor => (G13_Door_Brocken)manager.m_lapa.m_items[0]._item;

    public G21_Door_Left NewDoor => manager.m_DoorLeftNew;

    public G21_Brush Brush => manager.m_Brush;

    private bool Painted => manager.m_state == Game_Managers_2_1.EState.Complited;

    /// <summary>The visit on view: the broken door given away, or the new door fitted and the front painted.</summary>
    public void Repair()
    {
        if (manager.m_state == Game_Managers_2_1.EState.DoorBrocken) GiveBrokenDoor();
        else FitAndPaint();
    }

    /// <summary>Takes the broken door and carries it into the paw's open hand, which the touch calls.</summary>
    public void GiveBrokenDoor()
    {
        player.PickUp(BrokenDoor);
        player.DropInHand(manager.m_lapa);
    }

    /// <summary>The second visit: the new door fitted, a colour picked, the front painted, the brush let go for the paw.</summary>
    public void FitAndPaint(int swatch = 0)
    {
        FitNewDoor();
        PickColour(swatch);
        TakeBrush();
        PaintFront();
        player.Release();
    }

    /// <summary>Takes the new door once the paw has put it down and drops it onto its place.</summary>
    public void FitNewDoor()
    {
        player.WaitForDelivery(NewDoor);
        player.PickUp(NewDoor);
        player.Bring(NewDoor.Transform, LockerLayout.DoorLeft);
        player.Release();
    }

    /// <summary>The colour buttons of the brush's palette, top to bottom.</summary>
    public ButtonBase[] Swatches
    {
        get
        {
            var swatches = new List<ButtonBase>();
            Brush.m_palitra.SceneObject.GetBehavioursInChildren(swatches, includeInactive: true);
            return [.. swatches];
        }
    }

    /// <summary>Waits for the brush to lie ready with its palette in, and taps one of its colours.</summary>
    public void PickColour(int swatch)
    {
        player.WaitForDelivery(Brush);
        player.TapButton(Swatches[swatch]);
    }

    public void TakeBrush()
    {
        player.WaitForDelivery(Brush);
        player.PickUp(Brush);
    }

    /// <summary>With the brush in the finger, draws the bristles along rows over the front until the paint covers it.</summary>
    public void PaintFront()
    {
        Vector2 front = LockerLayout.Front;
        for (int pass = 0; pass < Passes && !Painted; pass++)
        {
            bool rightwards = true;
            for (float y = front.Y + FrontReach.Y; y > front.Y - FrontReach.Y - RowStep && !Painted; y -= RowStep)
            {
                float side = rightwards ? FrontReach.X : -FrontReach.X;
                player.Bring(Brush.m_BrushPoint, new Vector2(front.X - side, y));
                player.Bring(Brush.m_BrushPoint, new Vector2(front.X + side, y));
                rightwards = !rightwards;
            }
        }
        if (!Painted) throw new TimeoutException($"the front is not painted after {Passes} passes");
    }
}
