namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// Passes every gesture of the screen on to the bulbs that are on view, as they stand: the
/// bulbs are turned by swipes anywhere, not picked up, so they have no receiver of their own.
/// </summary>
public sealed class G4_TouchTransmitter : TouchReceiver
{
    public G_Following_Item[] m_ItemsForTransmit = [];

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        foreach (G_Following_Item item in m_ItemsForTransmit)
        {
            if (item.SceneObject.ActiveInHierarchy) item.OnGesture(gesture);
        }
    }
}
