namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The match box the paw sets down. A moment later its drawer slides open and the match in it
/// can be touched; struck, the match shuts the drawer again. The child never picks the box up.
/// </summary>
public sealed class G33_BoxMatches : G_Following_Item
{
    private const float OpenDelay = 0.25f;

    public SceneObject m_FullBox = null!;

    /// <summary>The box with its match gone; not drawn in this house, where the drawer holds many.</summary>
    public SceneObject? m_NotFullBox;

    /// <summary>The drawer.</summary>
    public Transform m_Inner = null!;

    /// <summary>x: the drawer's local x when closed; y: when open; z: seconds of a slide.</summary>
    public Vector3 v_InnerX_pos;

    /// <summary>The match, lying in the drawer.</summary>
    public SceneObject m_Match = null!;

    private readonly WaitSeconds _openDelay = new(OpenDelay);

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_FullBox.SetActive(true);
        m_NotFullBox?.SetActive(false);
        m_Match.SetActive(false);
        SetDrawer(v_InnerX_pos.X);
    }

    public override void ItemCarriedOn()
    {
        if (SceneObject.ActiveInHierarchy) StartSequence(iOpen());
    }

    public void CloseBox()
    {
        if (SceneObject.ActiveInHierarchy) StartSequence(iClose());
    }

    public IEnumerator iOpen()
    {
        yield return Slide(v_InnerX_pos.X, v_InnerX_pos.Y);
        StartSequence(IDelayedHelp());
        m_Match.SetActive(true);
    }

    public IEnumerator iClose() => Slide(v_InnerX_pos.Y, v_InnerX_pos.X);

    private IEnumerator Slide(float from, float to)
    {
        yield return _openDelay;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / v_InnerX_pos.Z)
        {
            SetDrawer(GameMath.Lerp(from, to, t));
            yield return null;
        }
        SetDrawer(to);
    }

    private void SetDrawer(float x)
    {
        Vector3 p = m_Inner.LocalPosition;
        m_Inner.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
