/*
 * Plays the attic repair step by step: nail into the hole, five hammer blows, hammer back to the
 * paw, picture onto the nail. The constructor enters the game, and progress is followed through
 * the manager's state and its job counter, which starts at 1 and reaches 2 with the nail set, 3
 * with it driven in and 4 with the picture hung. Further tests drop each item to see it return, or
 * leave midway and enter again. PlayUpTo brings the game to a chosen phase and AssertFresh states
 * what a new start must look like.
 */
using HouseFixers.Games.Room2.Bed;
using HouseFixers.Games.Room4.Pictures;

namespace HouseFixers.Tests.Pictures;

public class PicturesGameTests
{
    private readonly PicturesGame _play = new();

    public PicturesGameTests() => _play.Enter();

    private Game_Manager_45_Picture2 Game => _play.Manager;

    private Player Child => _play.Player;

    private Scene_Manager Frame => _play.Game.Manager;

    private bool OnChooser => Frame.m_ChooseLevel.ActiveSelf && !_play.Game.ControlBlocked;

    [Fact]
    public void The_attics_furnishing_stands_behind_and_clear_of_the_hole_and_the_pictures_place()
    {
        // The hole is inactive until the paw has brought the nail, so the comparison has to wait
        // for it.
        Child.WaitUntil(() => Game.m_hole.SceneObject.ActiveSelf, "the hole");
        SpriteRenderer[] work = [Game.m_hole.spr_hole, Game.m_Picture_Helper.RequireBehaviour<SpriteRenderer>()];
        SceneObject furnishing = _play.Group.Transform.Find("Furnishing")!.SceneObject;
        List<SpriteRenderer> pieces = furnishing.GetBehavioursInChildren<SpriteRenderer>();

        // Every listed piece must be live, or the loop below could pass on furnishing that is not
        // drawn.
        Assert.Equal(PicturesScene.Furnishing.Length, pieces.Count(p => p.IsLive));
        foreach (SpriteRenderer piece in pieces)
        {
            foreach (SpriteRenderer place in work)
            {
                // Strictly lower is required, as an equal sorting order would not settle which one
                // is drawn in front.
                Assert.True(piece.SortingOrder < place.SortingOrder, $"{piece.SceneObject.Name} is drawn over {place.SceneObject.Name}");
                Assert.False(DrawnPart.Covers(piece, DrawnPart.Box(place)), $"{piece.SceneObject.Name} lies on {place.SceneObject.Name}");
            }
        }
    }

    [Fact]
    public void The_hole_shows_only_when_the_nail_has_come_with_the_finger_pointing_the_way_to_it()
    {
        Assert.Equal(Game_Manager_45_Picture2.EState.Nail, Game.m_state);
        Assert.Equal(1, Game.m_JobCounter);
        Assert.False(Game.m_hole.SceneObject.ActiveSelf);

        Child.WaitUntil(() => _play.Paw.m_state == G_01_Lapa.OnScreen, "the paw with the nail");

        // State and counter are the same as before the paw came; only the paw's arrival brings out
        // the hole and the pointing finger.
        Assert.True(Game.m_hole.SceneObject.ActiveSelf);
        Assert.True(Game.m_hole.spr_hole.Enabled, "the hole is not drilled");
        Assert.False(Game.m_hole.spr_cross.Enabled);
        Assert.True(Game.m_HelpFinger1.ActiveSelf);
    }

    [Fact]
    public void The_nail_set_in_the_hole_stands_there_with_its_big_head_and_the_paw_brings_the_hammer()
    {
        _play.Ways.SetNail();

        G221_Nail nail = _play.Nail;
        Assert.Equal(2, Game.m_JobCounter);
        Assert.False(Game.m_hole.SceneObject.ActiveSelf);
        Assert.Equal(PicturesScene.HoleAt, Player.At(nail.SceneObject));
        // Setting the nail moves it off the Item layer, on which it could be picked up, to Item2;
        // AssertFresh expects it back on Item.
        Assert.Equal(_play.World.Layers.NameToLayer("Item2"), nail.SceneObject.Layer);
        Assert.True(nail.m_WorkBig.ActiveSelf && !nail.m_Icon.ActiveSelf);
        Assert.Equal(1, _play.Played(ESound.s_Magic_Place3));
        Child.WaitForDelivery(_play.Hammer);
    }

    [Fact]
    public void A_nail_let_go_off_the_hole_glides_back_to_where_the_paw_put_it_and_can_be_taken_again()
    {
        G221_Nail nail = _play.Nail;
        Child.WaitForDelivery(nail);
        // The resting place is noted after delivery and before the pick-up, as it is the point the
        // nail must return to exactly.
        Vector2 rest = Player.At(nail.SceneObject);
        Child.PickUp(nail);
        Child.DragTo(new Vector2(-4f, -2f));
        Child.Release();

        Assert.False(Player.LiesReady(nail));
        Child.WaitUntil(() => Player.LiesReady(nail), "the nail back at rest", 4);
        Assert.Equal(rest, Player.At(nail.SceneObject));
        // A miss does not count as a job done, so the counter stays where it began.
        Assert.Equal(1, Game.m_JobCounter);
        _play.Ways.SetNail();
    }

    [Fact]
    public void The_nail_takes_five_blows_each_knocking_with_a_puff_and_the_last_sparkling_instead()
    {
        _play.Ways.SetNail();
        _play.Ways.TakeHammer();
        G221_Nail nail = _play.Nail;
        // Collects each new size of the nail's head. Five blows give five sizes: the one before
        // any blow and one after each of the first four, since the fifth swaps in the small head
        // and ends the loop.
        var heads = new List<float>();
        int puffs = 0;
        Child.Bring(_play.Hammer.m_KickPoint, Player.At(nail.SceneObject));
        Assert.True(_play.Hammer.IsStriking);
        // The limit of 600 frames turns a nail that never goes in into a failed assertion instead
        // of an endless loop.
        for (int frame = 0; frame < 600 && !nail.m_WorkSmall.ActiveSelf; frame++)
        {
            bool puffing = _play.Hammer.PS_kick_Obj.ActiveSelf;
            float head = nail.m_WorkBig_Tr.LocalScale.X;
            if (heads.Count == 0 || head != heads[^1]) heads.Add(head);
            _play.Driver.Step();
            // Counts only the moments the puff switches from off to on. A puff still showing when
            // the next blow falls is not counted again, which is why only one is demanded below.
            if (!puffing && _play.Hammer.PS_kick_Obj.ActiveSelf) puffs++;
        }

        Assert.True(nail.m_WorkSmall.ActiveSelf, "the nail is not home");
        Assert.Equal(5, heads.Count);
        // The first four blows knock; the fifth plays the sparkle sound checked further down.
        Assert.Equal(4, _play.Game.Audio.CountStarts(BedSounds.HammerKnock));
        Assert.True(puffs >= 1);
        Assert.False(_play.Hammer.IsStriking);
        Assert.False(_play.Hammer.m_enabled);
        Assert.Equal(3, Game.m_JobCounter);
        Assert.Equal(Game_Manager_45_Picture2.EState.HammerOff, Game.m_state);
        Assert.True(_play.Played(ESound.s_Magic_Place1) >= 1);
    }

    // Let go only after it touched the hand, the hammer used to take the release for a drop and
    // glide back out of the hand, and the paw left without it.
    [Fact]
    public void The_hammer_carried_into_the_open_hand_stays_there_when_the_finger_lifts_and_goes_with_the_paw()
    {
        _play.NailIn();
        Child.WaitForOpenHand(_play.Paw);
        Child.DragTo(Player.At(_play.Paw.m_Hand_Collider.SceneObject));
        // The finger lifts only after the hand has taken the hammer, so the release comes while
        // the hammer already belongs to the paw.
        Child.WaitUntil(() => !_play.Paw.m_Hand_Collider.Enabled, "the hammer touching the hand", 1);
        Child.Release();

        Transform hand = _play.Paw.m_Items_Point;
        while (_play.Hammer.SceneObject.ActiveSelf)
        {
            // Checked in each frame until the hammer is gone, so even a brief return to its old
            // parent is caught.
            Assert.Same(hand, _play.Hammer.Transform.Parent);
            _play.Driver.Step();
        }
        // Items are numbered from zero in the order they are brought: nail 0, hammer 1, picture 2.
        // The paw has therefore moved on to the picture.
        Assert.Equal(2, _play.Paw.GetCurrentItemNumber());
        Assert.Equal(Game_Manager_45_Picture2.EState.PictireOn, Game.m_state);
        Child.WaitForDelivery(_play.Picture);
    }

    [Fact]
    public void The_hammer_let_go_glides_back_to_rest_where_the_open_hand_takes_it()
    {
        _play.NailIn();
        // The finger is still at the nail here, so the hammer has to reach the waiting hand by its
        // own glide.
        Child.Release();

        Child.WaitUntil(() => !_play.Hammer.SceneObject.ActiveSelf, "the paw gone with the hammer");
        Assert.Equal(2, _play.Paw.GetCurrentItemNumber());
        Child.WaitForDelivery(_play.Picture);
    }

    [Fact]
    public void The_picture_let_go_off_the_nail_flies_back_and_on_it_hangs_for_good_and_finishes_the_repair()
    {
        _play.NailIn();
        Child.DropInHand(_play.Paw);
        G45_Picture picture = _play.Picture;
        Child.WaitForDelivery(picture);
        Assert.True(Game.m_Picture_Helper.ActiveSelf, "the picture's outline is not shown");
        Vector2 rest = Player.At(picture.SceneObject);
        Child.PickUp(picture);
        // While held, the picture shows its Corner object in place of its Icon, and letting go
        // swaps them back.
        Assert.True(picture.Corner.ActiveSelf && !picture.Icon.ActiveSelf);
        Child.DragTo(new Vector2(-3f, -2f));
        Child.Release();
        Assert.True(picture.Icon.ActiveSelf);
        // Both conditions are needed: the picture must be ready to take and also be exactly where
        // it was delivered.
        Child.WaitUntil(() => Player.LiesReady(picture) && Player.At(picture.SceneObject) == rest, "the picture back at rest", 3);

        _play.Ways.HangPicture();
        Child.WaitUntil(() => Game.m_JobCounter == 4, "the picture hung", 1);

        Vector3 hung = picture.Transform.Position;
        // Depth is left out of the comparison; only the place on the wall matters.
        Assert.Equal(new Vector2(PicturesScene.HoleAt.X, PicturesScene.HoleAt.Y), new Vector2(hung.X, hung.Y));
        Assert.Equal(_play.World.Layers.NameToLayer("Item3"), picture.SceneObject.Layer);
        Assert.False(Game.m_PictureMarker.SceneObject.ActiveSelf);
        Assert.False(Game.m_Picture_Helper.ActiveSelf);
        Assert.True(Global.g_GamesComplite[4, 4]);
        Assert.False(_play.Controller.SceneObject.ActiveSelf);
        Child.WaitUntil(() => OnChooser, "the chooser");
    }

    /// <summary>
    /// Listed in the order of play. PlayUpTo passes through them in this order, so a new phase
    /// needs its own stopping point there.
    /// </summary>
    public enum Phase
    {
        NailComing,
        NailHeld,
        NailSet,
        Hammering,
        HammerToHand,
        PictureHeld,
        Finished,
    }

    /// <summary>
    /// Built from the enum itself, so a phase added there is tested without a change here.
    /// </summary>
    public static TheoryData<Phase> Phases => [.. Enum.GetValues<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_by_the_back_button_in_any_phase_and_entered_again_the_repair_starts_afresh_and_can_be_finished(Phase phase)
    {
        PlayUpTo(phase);
        // Some phases end with the finger still holding an item. It is lifted first, with a short
        // pause, so that the tap on the back button is a touch of its own.
        if (Child.IsDown)
        {
            Child.Release();
            Child.Wait(0.3);
        }
        // A finished repair returns to the chooser by itself, so the button is used only for the
        // unfinished ones.
        if (phase != Phase.Finished) Child.TapButton(Frame.m_Back_Button);
        Child.WaitUntil(() => OnChooser, "the chooser");

        _play.EnterFrom(Frame.m_ChooseLevel);

        AssertFresh();
        // Leaving midway records nothing, while an earlier finish stays recorded through the new
        // start.
        Assert.Equal(phase == Phase.Finished, Global.g_GamesComplite[4, 4]);
        _play.Ways.Repair();
        Child.WaitUntil(() => Global.g_GamesComplite[4, 4], "the repair finished again");
        Child.WaitUntil(() => OnChooser, "the chooser after the second finish");
    }

    [Fact]
    public void After_Play_resets_the_house_a_picture_hung_earlier_is_to_be_hung_again_from_the_start()
    {
        _play.Ways.Repair();
        Child.WaitUntil(() => OnChooser, "the chooser");
        // Clears the recorded finish while the chooser is open, so the next entry meets a house
        // with nothing repaired.
        Global.ResetProgress();

        _play.EnterFrom(Frame.m_ChooseLevel);

        AssertFresh();
        Assert.False(Global.g_GamesComplite[4, 4]);
    }

    [Fact]
    public void A_frame_of_hammering_with_the_knock_and_the_puff_allocates_nothing()
    {
        _play.Ways.SetNail();
        _play.Ways.TakeHammer();
        Child.Bring(_play.Hammer.m_KickPoint, Player.At(_play.Nail.SceneObject));
        // Lets hammering get under way before measuring. At about three blows a second, this and
        // the 0.6 seconds below make some three of the five blows, so the nail is not yet home at
        // the end.
        Child.Wait(0.5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.Wait(0.6);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(_play.Hammer.IsStriking);
    }

    /// <summary>
    /// Plays from a fresh entry to the given phase and stops there, leaving the finger down
    /// wherever the child would still be holding something. Each later phase runs through the steps
    /// of the earlier ones, so the order of the early returns matters.
    /// </summary>
    private void PlayUpTo(Phase phase)
    {
        switch (phase)
        {
            case Phase.NailComing:
                Child.Wait(0.3);
                return;
            case Phase.NailHeld:
                Child.WaitForDelivery(_play.Nail);
                Child.PickUp(_play.Nail);
                Child.DragTo(new Vector2(0f, 0f));
                return;
        }
        _play.Ways.SetNail();
        if (phase == Phase.NailSet) return;
        _play.Ways.TakeHammer();
        Child.Bring(_play.Hammer.m_KickPoint, Player.At(_play.Nail.SceneObject));
        if (phase == Phase.Hammering)
        {
            Child.Wait(0.6);
            return;
        }
        // The finger keeps still on the nail until the small head appears, which marks the last
        // blow.
        Child.HoldUntil(() => _play.Nail.m_WorkSmall.ActiveSelf, "the nail in");
        if (phase == Phase.HammerToHand)
        {
            Child.WaitForOpenHand(_play.Paw);
            return;
        }
        Child.DropInHand(_play.Paw);
        Child.WaitForDelivery(_play.Picture);
        Child.PickUp(_play.Picture);
        if (phase == Phase.PictureHeld) return;
        // The picture itself is brought to the hole's position, where the nail now stands, and
        // letting go there hangs it.
        Child.Bring(_play.Picture.Transform, PicturesScene.HoleAt);
        Child.Release();
    }

    /// <summary>
    /// Checks what a played round changes: counter, state, layers, visible parts, and the paw's
    /// place in its list of items. It must hold after leaving in any phase, so anything new that
    /// play alters belongs here too.
    /// </summary>
    private void AssertFresh()
    {
        int item = _play.World.Layers.NameToLayer("Item");
        Assert.Equal(1, Game.m_JobCounter);
        Assert.Equal(Game_Manager_45_Picture2.EState.Nail, Game.m_state);
        Assert.True(Game.m_PictureMarker.SceneObject.ActiveSelf, "the picture's marker is gone");
        Assert.False(Game.m_Picture_Helper.ActiveSelf);
        G221_Nail nail = _play.Nail;
        Assert.Equal(item, nail.SceneObject.Layer);
        Assert.True(nail.m_Icon.ActiveSelf && !nail.m_WorkBig.ActiveSelf && !nail.m_WorkSmall.ActiveSelf);
        // Blows change the scale of the big head, so a new start has to restore it; the starting
        // size is held in the Y component of v_inserted_scale.
        Assert.Equal(nail.v_inserted_scale.Y, nail.m_WorkBig_Tr.LocalScale.X);
        Assert.False(_play.Hammer.SceneObject.ActiveSelf);
        Assert.False(_play.Hammer.IsStriking);
        Assert.False(_play.Picture.SceneObject.ActiveSelf);
        Assert.Equal(item, _play.Picture.SceneObject.Layer);
        Assert.True(_play.Picture.Icon.ActiveSelf && !_play.Picture.Corner.ActiveSelf);
        // Back at the first item, so that the paw brings the nail and not whatever was next in the
        // round left behind.
        Assert.Equal(0, _play.Paw.GetCurrentItemNumber());
    }
}
