namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A piece the paw brings small, that shows at its full size while it is held and goes onto a
/// marked place of its own kind for good: a shelf bracket onto its outline, a picture onto its
/// nail. It knows which place it fits, its two looks, and whether it is already on its way.
/// </summary>
public abstract class MarkedPlacePiece : G_Following_Item
{
    public enum EState
    {
        none = 0,
        Complited = 1,
    }

    /// <summary>The place tag it fits.</summary>
    public EHelp1 m_HelpCorner;

    /// <summary>Its look while it lies ready.</summary>
    public SceneObject Icon = null!;

    /// <summary>Its full look, held and in place.</summary>
    public SceneObject Corner = null!;

    /// <summary>The layers of the places.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;

    /// <summary>The place it was last over.</summary>
    public G2_HelpPolka? m_bolt;

    /// <summary>It is already going onto its place.</summary>
    public bool b_to_hole;
    public EState m_state;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        ShowWorkLook(Icon, Corner, false);
        m_state = EState.none;
        b_to_hole = false;
        m_bolt = null;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        ShowWorkLook(Icon, Corner, value);
    }

    /// <summary>The marked place under the piece, if any.</summary>
    protected G2_HelpPolka? PlaceMarkUnder()
    {
        hitInfo = PlaceUnder(m_PaintMask);
        return hitInfo?.SceneObject.GetBehaviour<G2_HelpPolka>();
    }

    protected bool Fits(G2_HelpPolka? place) => place != null && place.m_HelpCorner == m_HelpCorner && !b_to_hole;

    /// <summary>
    /// Takes <see cref="m_bolt"/> for good: the mark goes and the piece is out of reach; returns
    /// where it comes to rest, <paramref name="depth"/> in front of the mark. Its caller lets it
    /// out of the finger and then shows it in its full look (letting go shows the small one).
    /// </summary>
    protected Vector3 TakePlace(float depth)
    {
        m_state = EState.Complited;
        b_to_hole = true;
        m_bolt!.SceneObject.SetActive(false);
        m_enabled = false;
        return m_bolt.Transform.Position + new Vector3(0f, 0f, depth);
    }
}
