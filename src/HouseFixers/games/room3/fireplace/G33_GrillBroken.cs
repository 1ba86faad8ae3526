namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The bent, sooty grate in the fireplace. Once the wall is whole it comes forward and can be
/// taken; dragged into the paw's open hand it flies in and the paw carries it off. Let go
/// anywhere else, it glides back into the fireplace.
/// </summary>
public sealed class G33_GrillBroken : G_Following_Item
{
    [NotFromBuilder]
    public Vector3 m_StartPoint;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (first) m_StartPoint = Transform.Position;
    }

    /// <summary>
    /// Back in the fireplace at depth <paramref name="z"/>, not to be touched yet. Its manager puts
    /// it back once the paw, which may have held it, has let it go.
    /// </summary>
    public void PutBack(float z)
    {
        Init();
        b_mayTaken = true;
        EnableCollider(false);
        SetDepth(z);
    }

    /// <summary>The grate comes to the front at <paramref name="z"/> and may be taken.</summary>
    public void ComeForward(float z)
    {
        SetDepth(z);
        EnableCollider(true);
    }

    private void SetDepth(float z)
    {
        Transform.Position = new Vector3(m_StartPoint.X, m_StartPoint.Y, z);
        m_RespPoint = Transform.Position;
    }

    public override void ItemFree()
    {
        base.ItemFree();
        if (b_mayTaken && SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (b_mayTaken && IsPawHand(other)) HandBackToPaw(other);
    }
}
