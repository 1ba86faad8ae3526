namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// A broken piece that the child gives to the bear's paw: a cupboard door off its hinges here,
/// and in other rooms a window's old side, a cracked tile or a clock's bent hand. Let go
/// anywhere it flies back to where it hung; touched to the paw's open hand it flies in, sparkles
/// and is taken away.
/// </summary>
public sealed class G13_Door_Brocken : G_Following_Item
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandOverTime = 0.2f;

    /// <summary>The left one of a pair.</summary>
    public bool b_left_side;

    /// <summary>Its index in the paw's delivery list.</summary>
    public int b_Num_side;

    /// <summary>The paw resets its items at every visit; the piece stays touchable where it hangs.</summary>
    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        EnableCollider(true);
        if (first) m_RespPoint = Transform.Position;
    }

    /// <summary>Back where it hung, and free to take again even if the paw took it on an earlier visit.</summary>
    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        b_mayTaken = true;
        EnableCollider(true);
        if (m_parent != null) Transform.SetParent(m_parent, keepWorld: true);
        Transform.Position = m_RespPoint;
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        if (SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsOpenHandOfPaw(other)) HandBackToPaw(other, HandOverTime);
    }

    protected override void ArrivedInPawsHand()
    {
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        base.ArrivedInPawsHand();
    }

    // Places for other pieces may carry the hand's tag too (a cupboard's shelf slots do): only the
    // hand of a paw takes a broken piece.
    private static bool IsOpenHandOfPaw(Collider2D other) =>
        IsPawHand(other) && other.Transform.Parent?.SceneObject.GetBehaviour<G_01_Lapa>()?.m_Hand_Collider == other;
}
