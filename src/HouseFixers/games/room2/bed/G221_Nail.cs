using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// A nail the paw brings, to be set on a nail place and driven home with a hammer. Held over a
/// place it jumps onto it, standing in the wood with its big head up; every blow that lands
/// shrinks the head until the nail is home. Dropped anywhere else it glides back to where the
/// paw put it. Any nail fits any nail place; the bed and the hanging picture both use it.
/// </summary>
public sealed class G221_Nail : G_Following_Item
{
    /// <summary>Seconds of the jump onto a place.</summary>
    public const float SetTime = 0.1f;

    /// <summary>How much nearer the camera than its place a set nail stands.</summary>
    public const float SetDepth = -0.05f;

    public EHelp31 m_HelpCorner = EHelp31.desk1;
    public SceneObject m_Icon = null!;
    public SceneObject m_WorkBig = null!;
    public SceneObject m_WorkSmall = null!;
    [NotFromBuilder]
    public Transform m_WorkBig_Tr = null!;

    /// <summary>x: the head scale at which the nail is home; y: the head scale of a freshly set nail.</summary>
    public Vector2 v_inserted_scale = new(0.65f, 1.25f);
    public float f_kick_scaleDecrise = 0.15f;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G31_DescHelper? m_helper;

    /// <summary>Whether the nail stands on its place, set or driven home.</summary>
    public bool IsSet => SceneObject.Layer != World.Layers.NameToLayer("Item");

    private int ItemLayer => World.Layers.NameToLayer("Item");

    // The nail can be taken only once the paw has put it down.
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        SceneObject.Layer = ItemLayer;
        m_Icon.SetActive(true);
        m_WorkBig_Tr = m_WorkBig.Transform;
        float fresh = v_inserted_scale.Y;
        m_WorkBig_Tr.LocalScale = new Vector3(fresh, fresh, fresh);
        m_WorkBig.SetActive(false);
        m_WorkSmall.SetActive(false);
        EnableCollider(true);
        b_mayTaken = false;
        m_helper = null;
        hitInfo = null;
    }

    /// <summary>Put down by the paw: no hint and no word to the game, it may simply be taken.</summary>
    public override void ItemCarriedOn()
    {
        b_mayTaken = true;
        m_RespPoint = Transform.Position;
    }

    /// <summary>Let go off a place: back to where the paw put it, untouchable on the way.</summary>
    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    /// <summary>One blow of a hammer on the nail; true for the blow that drives it home.</summary>
    public bool NailKicked()
    {
        float s = Math.Clamp(m_WorkBig_Tr.LocalScale.X - f_kick_scaleDecrise, v_inserted_scale.X, v_inserted_scale.Y);
        m_WorkBig_Tr.LocalScale = new Vector3(s, s, s);
        if (s > v_inserted_scale.X) return false;
        b_mayTaken = false;
        m_WorkBig.SetActive(false);
        m_WorkSmall.SetActive(true);
        Manager?.JobComplite();
        return true;
    }

    /// <summary>Puts the head back to its plain size and the nail among the finished things.</summary>
    public void ShurupScrewed()
    {
        m_WorkBig_Tr.LocalScale = Vector3.One;
        SceneObject.Layer = World.Layers.NameToLayer("Item3");
    }

    /// <summary>Back where the paw put it, under the parent it started with, ready to be taken again.</summary>
    protected override void ArrivedAtRespPoint()
    {
        Transform.SetParent(m_parent, keepWorld: true);
        base.ArrivedAtRespPoint();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Collider2D? place = PlaceUnder(m_PaintMask);
        G31_DescHelper? helper = place?.SceneObject.GetBehaviour<G31_DescHelper>();
        if (helper is not { m_Helper: EHelp31._Bolt }) return;
        hitInfo = place;
        ShurupInTheHole(helper);
    }

    private void ShurupInTheHole(G31_DescHelper helper)
    {
        m_helper = helper;
        helper.SceneObject.SetActive(false);
        m_Icon.SetActive(false);
        m_WorkBig.SetActive(true);
        m_enabled = false;
        StartSequence(IFollowToHole(helper.Transform));
        Controller.ItemFree2();
    }

    private IEnumerator IFollowToHole(Transform place)
    {
        yield return GlideTo(place.Position + new Vector3(0f, 0f, SetDepth), SetTime);
        SceneObject.Layer = World.Layers.NameToLayer("Item2");
        Transform.SetParent(place.Parent, keepWorld: true);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }
}
