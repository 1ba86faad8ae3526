/*
 * Tests door making in the order of its work: sawing planks, laying them, setting fasteners,
 * driving these home and painting. DoorGame.EnterDoorMaking goes straight from the menu to this
 * scene, and DoorMakingPlay does the stages that a test does not itself examine. Most tests guide
 * a tool's working point to its target, let go and then read states, sounds and the manager's job
 * counter. Those about the trays step the game frame by frame, because what they look for can be
 * gone within a single frame.
 */
using HouseFixers.Games.Room0.DoorMaking;

namespace HouseFixers.Tests.Door;

/// <summary>Door making's tools and pieces as the child uses them: the saw and the planks, the fasteners, the finishing tools and the brush.</summary>
public class DoorMakingTests
{
    private readonly DoorGame _door = new();

    private Player Child => _door.Player;

    private DoorMakingPlay Ways => _door.MakingWays;

    private Game_Manager_0_31_DoorMaking Making => _door.Making;

    /// <summary>
    /// The layer a fastener is on once it sits in its hole. Comparing against it tells a set
    /// fastener from one that is loose or driven home.
    /// </summary>
    private int Item2 => _door.World.Layers.NameToLayer(G31_Fastener.SetLayer);

    /// <summary>
    /// Counts starts since the game began, so an exact number also catches a sound played twice.
    /// </summary>
    private int Plays(string clip) => _door.Game.Audio.CountStarts(clip);

    /// <summary>
    /// Stops with the fasteners in their holes but not yet turned or hammered, which is when the
    /// screwdriver and the hammer come into use.
    /// </summary>
    private void UpToFinishing()
    {
        _door.EnterDoorMaking();
        Ways.SawAll();
        Ways.LayAll();
        Ways.SetAllFasteners();
    }

    [Fact]
    public void The_saws_path_hint_shows_at_its_first_pick_up_only_and_while_it_saws_the_other_tools_are_blocked()
    {
        _door.EnterDoorMaking();
        G31_ElecroSaw saw = Ways.Saw;
        Ways.WaitOnTray(saw);
        Child.PickUp(saw);
        Child.DragTo(Player.At(saw.SceneObject) + new Vector2(1f, 0f));
        Assert.True(saw.m_Finger1!.SceneObject.ActiveSelf, "the saw's hint did not show, or not for long");
        // The hint's end point is the first line, so it shows the way from the saw to where the
        // first cut is to be made.
        Assert.Equal(Making.m_Lines1[0].Transform.Position, saw.m_Finger1.point2);

        Child.Bring(saw.Transform, Player.At(Making.m_Lines1[0].SceneObject));
        Child.Release();
        // Half a second after the release the cut is still running, which is the time when the
        // blocker must be up and the hint gone.
        Child.Wait(0.5);
        Assert.True(Making.m_BlockerForInstruments.ActiveSelf);
        Assert.False(saw.m_Finger1.SceneObject.ActiveSelf);
        Child.WaitUntil(() => !Making.m_Lines1[0].SceneObject.ActiveSelf, "the first line sawn");
        Assert.False(Making.m_BlockerForInstruments.ActiveSelf);

        Ways.WaitOnTray(saw);
        Child.PickUp(saw);
        // The same pick-up that showed the hint before must not show it now.
        Assert.False(saw.m_Finger1.SceneObject.ActiveSelf);
        Child.Release();
    }

    [Fact]
    public void A_plank_between_two_lines_flies_to_the_tray_only_after_the_second_and_each_plank_once()
    {
        _door.EnterDoorMaking();
        G31_DeskPieces inner = Making.m_desks[1];
        Ways.SawLine(Making.m_Lines1[0]);
        Child.Wait(1.5);
        Assert.Equal(1, Making.m_JobCounter);
        Assert.Equal(G31_DeskPieces.EState.UnCut, inner.m_state);
        // One of the plank's two sides is still attached. It must be uncut and exactly at its
        // start, although the end plank beside it has already gone.
        Assert.Equal(inner.start_point, inner.Transform.Position);

        Ways.SawLine(Making.m_Lines1[1]);
        Child.Wait(1.5);

        Assert.Equal(2, Making.m_JobCounter);
        Assert.Equal(inner.m_Panel_Point.Position, inner.Transform.Position);
        Assert.True(inner.spr_Icon.ActiveSelf && !inner.spr_Cutted.ActiveSelf);
        // The first line frees the end plank and the second frees this one, which makes two
        // landings. A third would mean that the end plank flew again.
        Assert.Equal(2, Plays(DoorMakingSounds.PlankOnTray));
    }

    [Fact]
    public void A_plank_laid_on_its_second_place_shows_its_other_side_and_a_place_taken_sends_the_next_plank_back()
    {
        _door.EnterDoorMaking();
        Ways.SawAll();
        G31_DeskPieces first = Making.m_desks[0], last = Making.m_desks[4];
        var places = Making.m_Door2Mask.GetBehavioursInChildren<HouseFixers.Games.Room0.Kit.G31_DescHelper>();
        // The first plank also fits the fifth place. Laying it there takes the place that the last
        // plank will try next.
        var fifth = places.Single(p => p.m_Helper == HouseFixers.Games.Room0.Kit.EHelp31.desk5);

        Ways.Lay(first, fifth);
        Assert.True(first.spr_Cutted2!.ActiveSelf && !first.spr_Cutted.ActiveSelf);

        Child.WaitForDelivery(last);
        Child.PickUp(last);
        Child.Bring(last.Transform, Player.At(fifth.SceneObject));
        Child.Release();
        Child.Wait(1.5);
        // The refused plank keeps the state it had on the tray and returns to its own tray point,
        // so it can be picked up again.
        Assert.Equal(G31_DeskPieces.EState.Cutted, last.m_state);
        Assert.Equal(last.m_Panel_Point.Position, last.Transform.Position);
        Assert.Equal(Game_Manager_0_31_DoorMaking.FifthPlankOnTray + 2, Making.m_JobCounter);

        // The last plank goes to whichever of its places is still free, and there it shows its
        // other side too.
        Ways.Lay(last, Ways.FreePlaceFor(last));
        Assert.True(last.spr_Cutted2!.ActiveSelf);
    }

    [Fact]
    public void Each_fastener_set_makes_the_next_appear_at_its_tin_and_after_the_last_the_tin_stays_empty()
    {
        _door.EnterDoorMaking();
        Ways.SawAll();
        Ways.LayAll();
        G31_BoltMaster tin = Ways.Bolts.First().m_MasterBolt;
        G31_Bolt[] bolts = [.. Ways.Bolts];
        // Fasteners come one at a time: the second stays hidden until the first is set.
        Assert.True(bolts[0].SceneObject.ActiveSelf && !bolts[1].SceneObject.ActiveSelf);

        Ways.SetAllFasteners();

        Assert.All(bolts, b => Assert.Equal(Item2, b.SceneObject.Layer));
        // The tin's index has gone past its two bolts, and no child is left under it, so nothing
        // more can appear there.
        Assert.Equal(2, tin.m_current_bolt);
        Assert.Equal(0, tin.Transform.ChildCount);
        Assert.All(Making.m_holeMarkers, m => Assert.False(m.SceneObject.ActiveSelf));
        Assert.Equal(4, Plays(DoorMakingSounds.FastenerIn));
    }

    [Fact]
    public void Once_the_last_fastener_is_in_the_tall_tray_slides_in_from_away_without_showing_at_its_place_first()
    {
        _door.EnterDoorMaking();
        Ways.SawAll();
        Ways.LayAll();
        for (int i = 0; i < 3; i++)
        {
            // Three of the four fasteners are set by hand here so that the last one can be
            // followed frame by frame. The variable is assigned inside the awaited condition,
            // which keeps the very fastener that was found ready.
            G_Following_Item? loose = null;
            Child.WaitUntil(() => (loose = Ways.LooseReady()) != null, "a fastener");
            Child.PickUp(loose!);
            Child.Bring(loose!.Transform, Player.At(Making.m_holeMarkers.First(m => m.SceneObject.ActiveSelf).SceneObject));
            Child.Release();
            Child.Wait(0.3);
        }
        G_Following_Item? lastPiece = null;
        Child.WaitUntil(() => (lastPiece = Ways.LooseReady()) != null, "the last fastener");
        Child.PickUp(lastPiece!);
        var xs = new List<float>();
        Child.Bring(lastPiece!.Transform, Player.At(Making.m_holeMarkers.First(m => m.SceneObject.ActiveSelf).SceneObject));
        Child.Release();
        // Samples the tray in each frame for two seconds, and only while its sprite shows. A
        // single frame at the wrong place would be missed by a check made after a wait.
        for (int frame = 0; frame < GameClock.FramesFor(2); frame++)
        {
            _door.Driver.Step();
            if (Making.m_Panel_Left_Sprite.SceneObject.ActiveInHierarchy) xs.Add(Making.m_Panel_Left.Transform.Position.X);
        }

        float away = Making.m_Panel_Left.move_points[1].Position.X, shown = Making.m_Panel_Left.move_points[0].Position.X;
        Assert.NotEmpty(xs);
        // The first visible position must be the far one. If the tray were shown before being
        // moved away, this sample would be the resting place.
        Assert.Equal(away, xs[0], 2);
        Assert.Equal(shown, xs[^1], 2);
        // The tray comes in towards larger X, so each sample must be at least the one before; 1e-4
        // allows for rounding.
        for (int i = 1; i < xs.Count; i++) Assert.True(xs[i] >= xs[i - 1] - 1e-4f, $"the tray jumped back from {xs[i - 1]} to {xs[i]}");
    }

    [Fact]
    public void While_the_screwdriver_turns_a_bolt_the_hammer_cannot_be_taken_and_letting_go_leaves_it_on_the_bolt()
    {
        UpToFinishing();
        G31_Otvertka screwdriver = Ways.Screwdriver;
        G31_Bolt bolt = Ways.Bolts.First();
        Ways.WaitOnTray(screwdriver);
        Child.Press(screwdriver.Transform.TransformPoint(HouseFixers.Games.Room0.Kit.KitRig.ScrewdriverGripCentre));
        // The screwdriver is let go 0.15 to the side of the bolt and 0.3 above it. The tip must
        // then match the bolt to three decimals, which shows that it snaps on and does not merely
        // stay where it was dropped.
        Child.Bring(screwdriver.m_Point, Player.At(bolt.SceneObject) + new Vector2(0.15f, 0.3f));
        Child.Release();
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");

        Assert.Equal(G31_Otvertka.EState.ScrewDriver, screwdriver.m_state);
        Assert.Equal(Player.At(bolt.SceneObject).Y, Player.At(screwdriver.m_Point).Y, 3);
        Assert.Equal(Player.At(bolt.SceneObject).X, Player.At(screwdriver.m_Point).X, 3);
        // The hammer is checked twice, by its flag and by a real press, as the press must also
        // leave the screwdriver on the bolt.
        Assert.False(Ways.Hammer.b_mayTaken);
        Child.Press(Player.At(Ways.Hammer.SceneObject));
        Assert.False(Player.Holds(Ways.Hammer));
        Child.Release();
        Assert.Equal(G31_Otvertka.EState.ScrewDriver, screwdriver.m_state);

        Ways.CircleUntilHome(bolt);

        Assert.True(Ways.Hammer.b_mayTaken);
        Child.WaitUntil(() => screwdriver.m_state == G31_Otvertka.EState.FindShurup, "the screwdriver home");
    }

    [Fact]
    public void The_screwdriver_caught_on_its_way_back_from_a_bolt_stays_in_the_finger_and_turns_the_next_bolt()
    {
        UpToFinishing();
        G31_Otvertka screwdriver = Ways.Screwdriver;
        G31_Bolt[] bolts = [.. Ways.Bolts];
        Ways.TurnHome(bolts[0]);
        // A tenth of a second is short enough to catch the screwdriver on its way: it is done with
        // the bolt but not yet at its return point.
        Child.Wait(0.1);
        Assert.Equal(G31_Otvertka.EState.Complited, screwdriver.m_state);
        Assert.NotEqual(screwdriver.m_RespPoint, screwdriver.Transform.Position);

        Child.Press(screwdriver.Transform.TransformPoint(HouseFixers.Games.Room0.Kit.KitRig.ScrewdriverGripCentre));
        Assert.True(Player.Holds(screwdriver));
        // If the glide home went on after the catch, it would draw the screwdriver away during
        // this half second.
        Child.Wait(0.5);
        Assert.True(Player.Holds(screwdriver), "the screwdriver glided on out of the finger");
        Child.Bring(screwdriver.m_Point, Player.At(bolts[1].SceneObject));
        Child.Release();

        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows on the second bolt");
        Ways.CircleUntilHome(bolts[1]);
    }

    [Fact]
    public void The_saw_comes_in_lying_on_its_tray_and_never_shows_without_it()
    {
        _door.EnterDoorMaking();
        Rect view = _door.World.Camera.View;
        SpriteRenderer tray = Making.m_Panel_Left_Sprite;
        int seen = 0;
        // Runs for the tray's whole slide and half a second more, so the frames after it has come
        // to rest are checked too.
        for (int frame = 0; frame < GameClock.FramesFor(Making.f_panel_move_time + 0.5); frame++)
        {
            foreach (SpriteRenderer saw in Ways.Saw.SceneObject.GetBehavioursInChildren<SpriteRenderer>().Where(p => p.IsLive))
            {
                Rect s = DrawnPart.Box(saw);
                // A part wholly beyond the left edge of the view cannot be seen, so it need not
                // have the tray beneath it yet.
                if (s.XMax <= view.X) continue;
                seen++;
                Assert.True(tray.IsLive, $"the saw shows at x {s.X:0.00} without its tray");
                Rect t = DrawnPart.Box(tray);
                Assert.True(s.X >= t.X && s.XMax <= t.XMax && s.Y >= t.Y && s.YMax <= t.YMax, $"the saw {s} does not lie on its tray {t}");
            }
            _door.Driver.Step();
        }
        // Without this count the test would pass even if the saw had never appeared.
        Assert.True(seen > 0, "the saw never came on view");
    }

    [Fact]
    public void The_saw_cannot_be_taken_while_its_tray_slides_in()
    {
        _door.EnterDoorMaking();
        Child.Wait(0.9);
        // Makes sure that the press below means something: the saw can be seen and the tray is
        // still moving, so a refusal can only come from the slide.
        Assert.True(Child.InView(Ways.Saw.SceneObject) && Making.m_Panel_Left.Transform.Position != Making.m_Panel_Left.move_points[0].Position, "the saw is not on view on its sliding tray");

        Child.Press(Player.At(Ways.Saw.SceneObject));

        Assert.False(Player.Holds(Ways.Saw));
        Child.Release();
        // The same saw can be taken once the tray is at rest, so the refusal was for the slide
        // alone.
        Ways.WaitOnTray(Ways.Saw);
        Child.PickUp(Ways.Saw);
    }

    [Fact]
    public void A_nail_takes_four_blows_and_once_home_no_hint_points_at_it_again()
    {
        UpToFinishing();
        foreach (G31_Bolt bolt in Ways.Bolts) Ways.TurnHome(bolt);
        G31_Hammer hammer = Ways.Hammer;
        G31_Nail[] nails = [.. Ways.Nails];
        Ways.WaitOnTray(hammer);
        Child.PickUp(hammer);
        Assert.Equal(nails[0].Transform.Position, hammer.m_Finger1!.point2);
        Child.Bring(hammer.m_KickPoint, Player.At(nails[0].SceneObject));
        Child.HoldUntil(() => !nails[0].m_col!.Enabled, "the first nail home");

        // Four blows give three taps, as the blow that sends the nail home does not play this
        // clip.
        Assert.Equal(3, Plays(DoorMakingSounds.NailTap));
        Assert.Equal(1f, nails[0].m_Inserterd_tr.LocalScale.X, 4);
        // A nail driven home leaves the layer of set fasteners, and its collider goes off.
        Assert.NotEqual(Item2, nails[0].SceneObject.Layer);

        Child.DragTo(new Vector2(-2f, 3f));
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(hammer) && hammer.Transform.Position == hammer.m_RespPoint, "the hammer home");
        // The help flag is cleared by hand so that the second pick-up gives a hint again. It must
        // then point at the second nail, as the first is home.
        hammer.b_help = false;
        Child.PickUp(hammer);
        Assert.Equal(nails[1].Transform.Position, hammer.m_Finger1.point2);
        Child.Release();
    }

    [Fact]
    public void The_brush_takes_a_colour_at_every_visit_and_the_doors_paint_takes_the_same()
    {
        var colours = new HashSet<Color>();
        for (int visit = 0; visit < 6; visit++)
        {
            if (visit == 0) _door.EnterDoorMaking();
            else
            {
                _door.LeaveByBack();
                _door.EnterFrom(_door.Game.Manager.m_ChooseLevel);
                // Goes from the door straight to door making without knocking anything apart,
                // since a new visit is all that this test needs.
                _door.Game.Manager.SwitchScene(_door.Group, _door.MakingGroup);
                Child.WaitForControl();
            }
            // The brush is switched on by hand because the test does not play as far as painting,
            // and it is put away again before the next visit.
            Ways.Brush.SceneObject.SetActive(true);
            Assert.Equal(Ways.Brush.m_Sprite_Color.Color, Making.m_Door_painter.m_BrushColor);
            Assert.Contains(Ways.Brush.m_Sprite_Color.Color, Ways.Brush.m_Colors);
            colours.Add(Ways.Brush.m_Sprite_Color.Color);
            Ways.Brush.SceneObject.SetActive(false);
        }
        // A set keeps each colour once, so more than one entry after six visits means that the
        // choice changed at least once.
        Assert.True(colours.Count > 1, "the brush took the same colour at every visit");
    }

    [Fact]
    public void Door_making_writes_no_progress_cell_and_brings_no_bear()
    {
        _door.EnterDoorMaking();
        Ways.Repair();
        Child.WaitUntil(() => _door.BackAtTheDoor, "the door's second visit");

        // The cell stays clear after the second scene because the repair is not over until the new
        // door hangs.
        Assert.False(Global.g_GamesComplite[0, 2]);
        Assert.False(_door.Game.Manager.m_Bear.SceneObject.ActiveSelf);
        // The colour is carried across the scenes: the door waiting to be hung has the one it was
        // painted with.
        Assert.Equal(Making.m_Door_painter.m_BrushColor, _door.Ways.NewDoor.SceneObject.RequireBehaviour<SpriteRenderer>().Color);
        Assert.True(Global.g_current_Game_value);
    }
}
