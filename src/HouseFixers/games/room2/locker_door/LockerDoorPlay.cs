using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.LockerDoor;

/// <summary>
/// The child's way through the locker door, done by the player's touches: take the lower half,
/// carry it up under its own top, holding it against an edge first when the top hangs out of
/// reach, and let go once the halves join. <see cref="Repair"/> is played by the playthrough and
/// by --autoplay.
/// </summary>
public sealed class LockerDoorPlay(Player player, Game_Managers_2_11 manager)
{
    // A top this far from the middle is in easy reach; further out the child scrolls it nearer.
    private const float EasyReach = 4f;

    public G211_DoorBottom Bottom => manager.m_DoorBottom;

    /// <summary>The top on the rack that belongs to the lower half.</summary>
    public Transform OwnTop => Array.Find(manager.m_Parts, p => p.SceneObject.RequireBehaviour<G31_DescHelper>().m_Helper == EHelp31.desk1)!;

    public void Repair()
    {
        player.WaitForDelivery(Bottom);
        CarryHalfUnderItsTop();
        player.Release();
    }

    /// <summary>Takes the lower half and carries it up under its own top, scrolling the rack when the top is out of reach.</summary>
    public void CarryHalfUnderItsTop()
    {
        player.PickUp(Bottom);
        player.DragTo(player.Finger + new Vector2(0f, 0.8f));
        ScrollOwnTopNear();
        Vector3 top = OwnTop.Position;
        player.Bring(Bottom.m_SearchPoint, new Vector2(top.X, top.Y - 1f));
    }

    /// <summary>With the lower half in the finger, brings its top within easy reach by holding the half against an edge.</summary>
    public void ScrollOwnTopNear()
    {
        float x = OwnTop.Position.X;
        if (MathF.Abs(x) <= EasyReach) return;
        float edge = player.Driver.Camera.ViewWidth / 2f - 0.3f;
        player.DragTo(new Vector2(MathF.Sign(x) * edge, player.Finger.Y));
        player.HoldUntil(() => MathF.Abs(OwnTop.Position.X) <= EasyReach, "the rack scrolling the top near");
        player.DragTo(new Vector2(0f, player.Finger.Y));
    }
}
