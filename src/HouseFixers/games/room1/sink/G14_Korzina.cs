namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// A basket the paw sets down for the child to throw things into: the rubbish from the sink's
/// drain here, the broken tiles off room 4's roof. It is never picked up. Things that go in come
/// to rest on its spots one after another; once the game says it is full it waits for the paw's
/// open hand, which carries it away with everything in it.
/// </summary>
public sealed class G14_Korzina : G_Following_Item
{
    /// <summary>The layer of the basket while it is being filled: no hand takes it.</summary>
    public const string FillingLayer = "Item3";

    /// <summary>The layer of the full basket, waiting for the paw's hand.</summary>
    public const string FullLayer = "Item";

    /// <summary>[0] above the basket's mouth, [1] inside it.</summary>
    public Transform[] m_points = new Transform[2];

    /// <summary>Where things come to rest inside, taken one per thing in order; a taken spot is switched off.</summary>
    public SceneObject[] m_points2 = [];

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_mayTaken = false;
        SceneObject.OnLayer(FillingLayer);
        foreach (SceneObject spot in m_points2) spot.SetActive(true);
    }

    public override void ItemCarriedOn()
    {
        base.ItemCarriedOn();
        EnableCollider(true);
        SceneObject.OnLayer(FillingLayer);
        Manager?.Event1_OnScreen();
    }

    /// <summary>The game has all it wanted in the basket: the paw's open hand may take it now.</summary>
    public void EnableColliderForHand() => SceneObject.OnLayer(FullLayer);

    /// <summary>Only a full basket goes with the hand; one being filled ignores it.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other) && SceneObject.Layer == World.Layers.NameToLayer(FullLayer)) HandBackByDrop(other);
    }

    /// <summary>The spot the next thing rests on, which it then takes; inside the basket once all are taken.</summary>
    public Vector3 ClaimSpot()
    {
        foreach (SceneObject spot in m_points2)
        {
            if (!spot.ActiveSelf) continue;
            spot.SetActive(false);
            return spot.Transform.Position;
        }
        return m_points[1].Position;
    }
}
