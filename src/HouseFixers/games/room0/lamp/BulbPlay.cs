namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// A child changing a bulb (<see cref="BulbRig"/>), by the player's touches: sideways swipes
/// across a bulb, each its own way, and the new bulb taken where the paw put it and dropped with
/// its middle on the socket.
/// </summary>
public sealed class BulbPlay(Player player)
{
    // A swipe across the bulb, from a little beside it on one side to a little beside it on the other.
    private const float SwipeReach = 0.9f;

    // Between two swipes a child's finger is lifted and brought back for a moment.
    private const double BetweenSwipes = 0.3;

    /// <summary>One sideways swipe across the bulb; leftwards is right to left.</summary>
    public void SwipeAcross(G4_Bulb bulb, bool leftwards)
    {
        Vector2 at = Player.At(bulb.SceneObject), side = new(leftwards ? SwipeReach : -SwipeReach, 0f);
        player.Swipe(at + side, at - side);
        player.Wait(BetweenSwipes);
    }

    /// <summary>As many swipes as the bulb takes turns, each the way it turns.</summary>
    public void Turn(G4_Bulb bulb)
    {
        for (int i = 0; i < bulb.i_need_spins; i++) SwipeAcross(bulb, leftwards: bulb.f_needDirection < 0f);
    }

    /// <summary>Takes the new bulb once the paw has put it down and drops it with its middle on the socket, where it stays.</summary>
    public void Seat(G4_NewLamp bulb, Transform socket)
    {
        player.WaitForDelivery(bulb);
        player.PickUp(bulb);
        player.Bring(bulb.Transform, Player.At(socket));
        player.Release();
        player.WaitUntil(() => bulb.m_state == G4_NewLamp.EState.Spin, "the new bulb in the socket");
    }
}
