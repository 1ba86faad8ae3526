using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room2.Locker;
using HouseFixers.Games.Room2.LockerDoor;

namespace HouseFixers.Tests.Locker;

/// <summary>
/// The whole game with the locker and its door scene, and the child's ways through both: hand
/// the broken door to the paw, carry the lower half of the new door under its top (scrolling the
/// rack when the top is out of reach), fit the new door, pick a colour, paint the front and give
/// the brush back, each done by the player's touches.
/// </summary>
public sealed class LockerGame(ulong seed = 1) : MiniGameFixture<Game_Managers_2_1>(EScenaType._2_Game1_Locker, seed)
{
    // Rows of the bristles across the front, a little less than a stroke apart, and as many
    // passes as a child has patience for.
    private const float RowStep = 0.7f;
    private const int Passes = 3;

    // A top this far from the middle is in easy reach; further out the child scrolls it nearer.
    private const float EasyReach = 4f;

    public G_01_Lapa Paw => Manager.m_lapa;

    public G21_Door_Broken BrokenDoor => (G21_Door_Broken)Paw.m_items[0]._item;

    public G21_Door_Left NewDoor => Manager.m_DoorLeftNew;

    public G21_Brush Brush => Manager.m_Brush;

    public PainterMask Front => Manager.m_Door_Painter;

    public SceneObject DoorGroup => Game.Group(EScenaType._2_Game11_LockerDoor);

    public Game_Managers_2_11 DoorGame => DoorGroup.RequireBehaviour<Game_Managers_2_11>();

    public G211_DoorBottom Bottom => DoorGame.m_DoorBottom;

    public bool InLocker => Group.ActiveSelf && !Game.ControlBlocked;

    public bool InDoorScene => DoorGroup.ActiveSelf && !Game.ControlBlocked;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>The top on the rack that belongs to the lower half.</summary>
    public Transform OwnTop => Array.Find(DoorGame.m_Parts, p => p.SceneObject.RequireBehaviour<G31_DescHelper>().m_Helper == EHelp31.desk1)!;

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

    /// <summary>Takes the broken door and carries it into the paw's open hand, which it calls.</summary>
    public void GiveBrokenDoor()
    {
        Player.PickUp(BrokenDoor);
        Player.DropInHand(Paw);
    }

    /// <summary>Waits for the door scene to be playable and for the lower half to be free to take.</summary>
    public void WaitForDoorScene()
    {
        Player.WaitUntil(() => InDoorScene, "the door scene");
        Player.WaitForDelivery(Bottom);
    }

    /// <summary>With the lower half in the finger, brings its top within easy reach by holding the half against an edge.</summary>
    public void ScrollOwnTopNear()
    {
        float x = OwnTop.Position.X;
        if (MathF.Abs(x) <= EasyReach) return;
        float edge = Driver.Camera.ViewWidth / 2f - 0.3f;
        Player.DragTo(new Vector2(MathF.Sign(x) * edge, Player.Finger.Y));
        Player.HoldUntil(() => MathF.Abs(OwnTop.Position.X) <= EasyReach, "the rack scrolling the top near");
        Player.DragTo(new Vector2(0f, Player.Finger.Y));
    }

    /// <summary>Takes the lower half and carries it up under its own top, scrolling the rack when the top is out of reach.</summary>
    public void CarryHalfUnderItsTop()
    {
        Player.PickUp(Bottom);
        Player.DragTo(Player.Finger + new Vector2(0f, 0.8f));
        ScrollOwnTopNear();
        Vector3 top = OwnTop.Position;
        Player.Bring(Bottom.m_SearchPoint, new Vector2(top.X, top.Y - 1f));
    }

    /// <summary>Carries the lower half under its own top, scrolling when needed, until the halves join and the locker is back.</summary>
    public void MakeDoor()
    {
        WaitForDoorScene();
        CarryHalfUnderItsTop();
        Player.Release();
        Player.WaitUntil(() => InLocker, "the locker again");
    }

    /// <summary>The first visit and the door scene: the broken door given, the new one made.</summary>
    public void UpToTheNewDoor()
    {
        GiveBrokenDoor();
        MakeDoor();
    }

    /// <summary>Takes the new door once the paw has put it down and drops it onto its place.</summary>
    public void FitNewDoor()
    {
        Player.WaitForDelivery(NewDoor);
        Player.PickUp(NewDoor);
        Player.Bring(NewDoor.Transform, LockerLayout.DoorLeft);
        Player.Release();
    }

    /// <summary>Waits for the brush to lie ready with its palette in, and taps one of its colours.</summary>
    public void PickColour(int swatch)
    {
        Player.WaitForDelivery(Brush);
        Player.TapButton(Swatches[swatch]);
    }

    public void TakeBrush()
    {
        Player.WaitForDelivery(Brush);
        Player.PickUp(Brush);
    }

    /// <summary>With the brush in the finger, draws the bristles along rows over the front, until the paint covers it.</summary>
    public void PaintFront()
    {
        Vector2 half = new Vector2(1.7f, 2.9f) - new Vector2(0.2f, 0.25f);
        Vector2 front = LockerLayout.Front;
        for (int pass = 0; pass < Passes && Manager.m_state != Game_Managers_2_1.EState.Complited; pass++)
        {
            bool rightwards = true;
            for (float y = front.Y + half.Y; y > front.Y - half.Y - RowStep && Manager.m_state != Game_Managers_2_1.EState.Complited; y -= RowStep)
            {
                float side = rightwards ? half.X : -half.X;
                Player.Bring(Brush.m_BrushPoint, new Vector2(front.X - side, y));
                Player.Bring(Brush.m_BrushPoint, new Vector2(front.X + side, y));
                rightwards = !rightwards;
            }
        }
        if (Manager.m_state != Game_Managers_2_1.EState.Complited) throw new TimeoutException($"the front is not painted after {Passes} passes");
    }

    /// <summary>The second visit: the new door fitted, a colour picked, the front painted, the brush let go for the paw.</summary>
    public void FitAndPaint(int swatch = 0)
    {
        FitNewDoor();
        PickColour(swatch);
        TakeBrush();
        PaintFront();
        Player.Release();
    }

    /// <summary>The whole repair, from the broken door to the paw carrying the brush away.</summary>
    public void Repair()
    {
        UpToTheNewDoor();
        FitAndPaint();
    }

    /// <summary>Leaves by the back button and waits for the chooser.</summary>
    public void Back()
    {
        Player.TapButton(Game.Manager.m_Back_Button);
        Player.WaitUntil(() => OnChooser, "the chooser");
    }
}
