/*
 * Checks the rules for laying patches and sewing them. A patch goes from NeedPlace to Placed over
 * its own hole and not over another, and the needle starts sewing once its tip meets a placed
 * patch, whether carried there, held still or on its way back after being let go. Sewing takes the
 * needle out of the child's finger and ends with the patch in state Scewed; then the paw collects
 * the needle before the next patch comes. The patches are worked in order, so a test for a later
 * one first sews those before it.
 */
using HouseFixers.Games.Room3.Sofa;
using static HouseFixers.Games.Room3.Sofa.GameManager_3_4_Divan;

namespace HouseFixers.Tests.Sofa;

/// <summary>The patches and the needle: each patch in its own hole, the needle sewing by itself, and the paw taking it back.</summary>
public class PatchTests
{
    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    private SofaPlay Ways => _sofa.Ways;

    private G34_Niddle Needle => Ways.Needle;

    /// <summary>
    /// The patch must have been delivered before it can be picked up. The release comes last and
    /// leaves the finger free for the needle.
    /// </summary>
    private void LayPatch(G34_Patch patch)
    {
        Child.WaitForDelivery(patch);
        Child.PickUp(patch);
        Child.Bring(patch.Transform, Player.At(Ways.HoleOf(patch)));
        Child.Release();
    }

    [Fact]
    public void A_patch_carried_over_another_hole_does_not_go_in_and_goes_into_its_own()
    {
        _sofa.UpToThePatches();
        G34_Patch first = Ways.Patches[0];
        Child.WaitForDelivery(first);
        Child.PickUp(first);

        Child.Bring(first.Transform, Player.At(Ways.HoleOf(Ways.Patches[1])));
        Child.Wait(0.3);
        Assert.Equal(G34_Patch.EState.NeedPlace, first.m_state);
        Assert.True(Player.Holds(first));
        Child.Bring(first.Transform, Player.At(Ways.HoleOf(first)));
        Child.Wait(0.3);

        Assert.Equal(G34_Patch.EState.Placed, first.m_state);
        Assert.False(Player.Holds(first));
        Assert.False(Ways.HoleOf(first).ActiveSelf, "the hole still shows");
        Assert.Equal(first.SceneObject.World.Layers.NameToLayer(G34_Patch.PlacedLayer), first.SceneObject.Layer);
        Assert.Equal(CushionSet + 1, _sofa.Manager.m_JobCounter);
        Assert.True(_sofa.Played(SofaSounds.PatchSet));
        Child.Release();
    }

    [Fact]
    public void The_needle_touching_the_placed_patch_sews_it_by_itself_and_then_waits_untouchable_for_the_paw()
    {
        _sofa.UpToThePatches();
        G34_Patch patch = Ways.Patches[0];
        LayPatch(patch);
        Child.WaitForDelivery(Needle);
        // Remembered before the needle is lifted, to recognise later the place it returns to.
        Vector3 putDown = Needle.m_RespPoint;
        Child.PickUp(Needle);

        Child.Bring(Needle.m_NiddlePoint, Player.At(patch.SceneObject));

        Assert.Equal(G34_Niddle.EState.Sewing, Needle.m_state);
        Assert.False(Player.Holds(Needle));
        Assert.True(_sofa.Game.Audio.IsLooping(Needle.m_audio.Clip!), "the needle sews without a sound");
        // The finger wanders off while the needle works, which shows that sewing no longer depends
        // on it.
        Child.DragTo(new Vector2(4f, 3f));
        Child.Release();
        // The limit is one second plus one move for each sewing point: ten points at 0.2 seconds
        // would allow 3 seconds.
        Child.WaitUntil(() => Needle.m_state == G34_Niddle.EState.Complited, "the patch sewn", 1 + patch.m_point_for_sewing.Length * Needle.t_TimeMove);
        Assert.Equal(G34_Patch.EState.Scewed, patch.m_state);
        Assert.True(patch.m_Inserted.ActiveSelf && !patch.m_Idle.ActiveSelf, "the stitches do not show");
        Assert.False(_sofa.Game.Audio.IsLooping(Needle.m_audio.Clip!), "the needle sounds on after sewing");
        // The paw may already have taken the needle when this is checked, so being under its item
        // point counts as well as lying at the resting position.
        Child.WaitUntil(() => Needle.Transform.Position == putDown || Needle.Transform.Parent == Ways.Paw.m_Items_Point, "the needle back where the paw put it");

        Child.Press(Player.At(Needle.SceneObject));
        Assert.False(Player.Holds(Needle));
        Child.Release();
        Child.WaitUntil(() => !Needle.SceneObject.ActiveInHierarchy, "the paw gone with the needle");
        Child.WaitForDelivery(Ways.Patches[1]);
        Assert.Equal(EState.Patch2, _sofa.Manager.m_state);
    }

    [Fact]
    public void The_needle_let_go_sews_the_patch_its_tip_passes_on_its_way_back()
    {
        _sofa.UpToThePatches();
        G34_Patch patch = Ways.Patches[2];
        Ways.PatchAndSew(Ways.Patches[0]);
        Ways.PatchAndSew(Ways.Patches[1]);
        LayPatch(patch);
        Child.WaitForDelivery(Needle);
        Vector2 home = Player.At(Needle.m_NiddlePoint);
        Vector2 onPatch = Player.At(patch.SceneObject);
        Child.PickUp(Needle);
        // Round the patch, to a point from which the way home runs straight across it.
        Child.Bring(Needle.m_NiddlePoint, new Vector2(home.X, 3.5f));
        // Goes 1.2 units past the patch along the line from home: with home at (0, 0) and the
        // patch at (3, 4) the direction is (0.6, 0.8) and the point (3.72, 4.96).
        Vector2 beyond = onPatch + Vector2.Normalize(onPatch - home) * 1.2f;
        Child.Bring(Needle.m_NiddlePoint, new Vector2(beyond.X, 3.5f));
        Child.Bring(Needle.m_NiddlePoint, beyond);
        // Guards the set-up: had the detour touched the patch, sewing would have begun before the
        // release and the test would prove nothing.
        Assert.Equal(G34_Niddle.EState.NeedPlace, Needle.m_state);

        Child.Release();
        Child.WaitUntil(() => Needle.m_state == G34_Niddle.EState.Sewing, "the needle sewing on its way back", 2);
    }

    [Fact]
    public void The_needle_passes_over_a_sewn_patch_and_sews_only_the_one_still_to_sew()
    {
        _sofa.UpToThePatches();
        Ways.PatchAndSew(Ways.Patches[0]);
        G34_Patch second = Ways.Patches[1];
        LayPatch(second);
        Child.WaitForDelivery(Needle);
        Child.PickUp(Needle);

        Child.Bring(Needle.m_NiddlePoint, Player.At(Ways.Patches[0].SceneObject));
        Child.Wait(0.2);
        Assert.Equal(G34_Niddle.EState.NeedPlace, Needle.m_state);
        Child.Bring(Needle.m_NiddlePoint, Player.At(second.SceneObject));

        Assert.Equal(G34_Niddle.EState.Sewing, Needle.m_state);
        Assert.Same(second, Needle.m_patch);
        Child.Release();
    }

    [Fact]
    public void The_needle_held_still_with_its_drawn_tip_on_a_placed_patch_sews_it()
    {
        _sofa.UpToThePatches();
        G34_Patch patch = Ways.Patches[1];
        Ways.PatchAndSew(Ways.Patches[0]);
        LayPatch(patch);
        Child.WaitForDelivery(Needle);
        Child.PickUp(Needle);
        SpriteRenderer drawn = Needle.m_Sprite.SceneObject.RequireBehaviour<SpriteRenderer>();

        // Moves the finger by the gap between the drawn tip and the patch, so that the picture's
        // tip lands there, wherever m_NiddlePoint is: a tip at (1, 1) and a patch at (3, 2) give a
        // shift of (2, 1).
        Child.DragTo(Child.Finger + (Player.At(patch.SceneObject) - DrawnPart.LeftTip(drawn, 0.05f)));

        Child.WaitUntil(() => Needle.m_state == G34_Niddle.EState.Sewing, "the needle's drawn tip on the patch", 0.5);
        Child.Release();
    }
}
