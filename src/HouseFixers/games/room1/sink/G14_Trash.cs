namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// A piece of rubbish out of the sink's drain, and the base of anything else thrown into the basket.
/// Let go over the basket it drops over the basket's rim onto a spot inside and stays there;
/// let go anywhere else it glides back to where it lay, to be taken again.
/// </summary>
public class G14_Trash : G_Following_Item
{
    public enum EState
    {
        off = 0,
        NeedPlace = 1,

        /// <summary>Never entered.</summary>
        Complited = 2,
    }

    /// <summary>The layer of the basket.</summary>
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G14_Korzina? m_korzina;
    public EState m_state;

    /// <summary>x: seconds of the glide to the basket's mouth; y: seconds of the drop into the basket.</summary>
    public Vector2 f_follow_korzina = new(0.15f, 0.25f);

    /// <summary>Where it lies now is its place: at the start, and again whenever the game moves it.</summary>
    public override void Init()
    {
        base.Init();
        m_RespPoint = Transform.Position;
        EnableCollider(true);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        StopAllSequences();
        m_state = EState.off;
        m_korzina = null;
        Transform.SetParent(m_parent, keepWorld: true);
        Transform.Position = m_RespPoint;
        EnableCollider(true);
    }

    public override void EnableItem(bool value)
    {
        if (m_state == EState.Complited) return;
        base.EnableItem(value);
        EnableCollider(!value);
        m_state = value ? EState.NeedPlace : EState.off;
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        m_enabled = false;
        Verify();
    }

    /// <summary>Into the basket under it; over anything else, or nothing, back to its place.</summary>
    public void Verify() => PlaceOrReturn(m_LineMask, 0f);

    protected override bool FitsPlace(Collider2D place)
    {
        hitInfo = place;
        m_korzina = place.SceneObject.GetBehaviour<G14_Korzina>();
        return m_korzina != null;
    }

    protected override void Settle(Collider2D place, float zOffset) => OnKorzina();

    public void OnKorzina()
    {
        EnableCollider(false);
        m_enabled = false;
        b_mayTaken = false;
        Controller.ItemFree2();
        StartSequence(IFollowToKorzina());
    }

    public IEnumerator IFollowToKorzina()
    {
        G14_Korzina basket = m_korzina!;
        yield return GlideTo(basket.m_points[0].Position, f_follow_korzina.X);
        yield return GlideTo(basket.ClaimSpot(), f_follow_korzina.Y);
        Transform.SetParent(basket.Transform, keepWorld: true);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Manager?.JobComplite();
    }
}
