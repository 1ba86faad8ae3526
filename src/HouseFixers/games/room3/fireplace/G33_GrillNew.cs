namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The new grate the paw brings. Its outline shows where it goes; dropped there it settles with
/// a clank, and anywhere else it glides back to where the paw put it.
/// </summary>
public sealed class G33_GrillNew : G_Following_Item
{
    public const float PlaceDepth = -0.05f;

    /// <summary>The outline in the fireplace, whose collider is the grate's place.</summary>
    public SceneObject m_Place = null!;
    public int m_PlaceMask;
    public bool b_placed;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_placed = false;
        m_Place.SetActive(false);
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw(announce: false);
        m_Place.SetActive(true);
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (!value && !b_placed) PlaceOrReturn(m_PlaceMask, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place) => place.SceneObject == m_Place;

    protected override void Settle(Collider2D place, float zOffset)
    {
        b_placed = true;
        m_Place.SetActive(false);
        SnapToPlace(place.Transform, zOffset);
    }
}
