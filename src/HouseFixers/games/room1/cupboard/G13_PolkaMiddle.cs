using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// A loose shelf lying at the bottom of the cupboard. While the finger that went down on it
/// moves the allowed way, the shelf follows the finger up (or down) the cupboard; lifting the
/// finger drops it back where it lay, unless it reached its slot, where it clicks in for good
/// and frees the shelf that lay under it.
/// </summary>
public sealed class G13_PolkaMiddle : GameObj_Base, IGestureTarget
{
    public EHelp31 m_Helper;
    public Collider2D m_Collider = null!;

    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;

    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;

    /// <summary>A shelf that can be moved only once this one is in its slot.</summary>
    public G13_PolkaMiddle? m_BlokedPolka;

    public bool b_Check_X;
    public bool b_Check_Y;

    /// <summary>The way the finger must move for the shelf to follow, as a sign per axis.</summary>
    public Vector2 f_Dir;

    public Vector2 v2_last_gesture;

    /// <summary>Seconds per world unit of the drop back.</summary>
    public float f_Move_Speed = 0.5f;

    /// <summary>
    /// The share of the way to the finger the shelf makes per second of following. The drop's
    /// speed is too slow a follow: a shelf at that pace lags a child's finger by twelve units
    /// and never reaches its slot before the finger leaves the screen.
    /// </summary>
    public float f_Follow_Speed = 12f;

    public Vector3 v_Resp_Point;
    public bool b_Complete;
    public bool b_Falling;
    public SoundClip? a_Placed;

    private Sequence? _fall;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
        m_Camera = World.Camera;
        v_Resp_Point = Transform.Position;
    }

    public override void OnEnableInit()
    {
        Init();
        StopAllSequences();
        m_Collider.Enabled = false;
        Transform.Position = v_Resp_Point;
        b_Complete = false;
        b_Falling = false;
    }

    public Collider2D GrabCollider => m_Collider;

    public void StartScale() => m_TimeScale.StartScale();

    /// <summary>One report of the finger that holds the shelf.</summary>
    public void OnGesture(CGesture gesture)
    {
        if (b_Falling)
        {
            StopSequence(_fall);
            b_Falling = false;
        }
        if (gesture.phase == TouchPhase.Began) v2_last_gesture = gesture.startPoint;
        Vector2 step = gesture.endPoint - v2_last_gesture;
        v2_last_gesture = gesture.endPoint;
        if (Follows(step)) FollowFinger(gesture.endPoint);
    }

    /// <summary>The finger is lifted: the shelf drops back unless it is in its slot.</summary>
    public void OffGesture()
    {
        if (b_Complete) return;
        StopSequence(_fall);
        _fall = StartSequence(IFall());
    }

    private bool Follows(Vector2 step)
    {
        float x = b_Check_X && step.X != 0f ? MathF.Sign(step.X) : step.X;
        float y = b_Check_Y && step.Y != 0f ? MathF.Sign(step.Y) : step.Y;
        if (b_Check_Y && !b_Check_X) return y == f_Dir.Y;
        if (b_Check_X && !b_Check_Y) return x == f_Dir.X;
        return false;
    }

    // The shelf only ever moves up and down its cupboard, towards the finger's height.
    private void FollowFinger(Vector2 screenPoint)
    {
        Vector3 p = Transform.Position;
        float fingerY = m_Camera.ScreenToWorld(screenPoint).Y;
        Transform.Position = Vector3.Lerp(p, new Vector3(p.X, fingerY, p.Z), Clock.DeltaTime * f_Follow_Speed);
    }

    private IEnumerator IFall()
    {
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        b_Falling = true;
        Vector3 from = Transform.Position;
        float seconds = Vector3.Distance(from, v_Resp_Point) * f_Move_Speed;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            Transform.Position = Vector3.Lerp(from, v_Resp_Point, t);
            yield return null;
        }
        Transform.Position = v_Resp_Point;
        b_Falling = false;
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (b_Complete || !other.SceneObject.CompareTag(G_Following_Item.HandTag)) return;
        G31_DescHelper? slot = other.SceneObject.GetBehaviour<G31_DescHelper>();
        if (slot == null || slot.m_Helper != m_Helper) return;
        SettleIn(slot);
    }

    private void SettleIn(G31_DescHelper slot)
    {
        StopSequence(_fall);
        b_Falling = false;
        Vector3 at = slot.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        slot.SceneObject.SetActive(false);
        m_Collider.Enabled = false;
        b_Complete = true;
        if (m_BlokedPolka != null) m_BlokedPolka.m_Collider.Enabled = true;
        SoundManager.insta?.PlaySound(a_Placed);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }
}
