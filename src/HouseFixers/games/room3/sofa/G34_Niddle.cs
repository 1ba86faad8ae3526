namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// The needle. The moment its tip touches a patch in its hole, held or gliding back, it leaves
/// the finger and sews by itself, small and wobbling, along the patch's stitch path; then it
/// glides back to where the paw put it and waits, untouchable, for the paw's open hand.
/// </summary>
public sealed class G34_Niddle : G_Following_Item
{
    public enum EState
    {
        none = 0,
        NeedPlace = 1,
        Sewing = 2,
        Complited = 3,
    }

    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>The tip, where patches are felt.</summary>
    public Transform m_NiddlePoint = null!;

    /// <summary>The needle's picture, which wobbles while it sews.</summary>
    public Transform m_Sprite = null!;
    public Vector3 v_work_scale = new(0.5f, 0.5f, 0.5f);

    /// <summary>Added to every stitch point.</summary>
    public Vector3 v_work_offset = new(0.25f, 0.25f, 0f);
    [NotFromBuilder]
    public g4_local_move m_mover = null!;
    public EState m_state;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G34_Patch? m_patch;
    public Transform[] m_points = [];

    /// <summary>Seconds per stitch.</summary>
    public float t_TimeMove = 0.5f;
    public int _pointNum;
    public Vector3 point1;
    public Vector3 point2;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_mover = m_Sprite.SceneObject.RequireBehaviour<g4_local_move>();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        if (!m_inited) Init();
        base.OnEnableInit();
        m_mover.Enabled = false;
        m_Sprite.LocalScale = Vector3.One;
        Transform.LocalScale = Vector3.One;
        m_state = EState.none;
        m_audio.Stop();
    }

    public override void ItemCarriedOn()
    {
        b_mayTaken = true;
        m_state = EState.NeedPlace;
        HandOverFromPaw();
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        EnableCollider(!value);
        if (value || m_state != EState.NeedPlace || !SceneObject.ActiveInHierarchy) return;
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other);
    }

    /// <summary>The tip is on a patch to sew: the finger lets go and the needle sews by itself.</summary>
    public void Sewing()
    {
        m_audio.Play();
        m_enabled = false;
        m_state = EState.Sewing;
        Controller.ItemFree2();
        StopReturnGlide();
        BuildPath(m_patch!);
        Transform.LocalScale = v_work_scale;
        m_mover.Enabled = true;
        StartMove();
    }

    public void StartMove()
    {
        _pointNum = 0;
        Vector3 start = m_points[0].Position;
        Transform.Position = new Vector3(start.X, start.Y, Transform.Position.Z);
        StartSequence(Mover());
    }

    /// <summary>On to the next stitch; false at the path's end.</summary>
    public bool CalculatePoint()
    {
        point1 = m_points[_pointNum].Position + v_work_offset;
        _pointNum++;
        if (_pointNum >= m_points.Length) return false;
        point2 = m_points[_pointNum].Position + v_work_offset;
        return true;
    }

    /// <summary>Stitch after stitch in one sequence, then done.</summary>
    public IEnumerator Mover()
    {
        while (CalculatePoint())
        {
            for (float t = 0f; t < 1f; t += Clock.DeltaTime / t_TimeMove)
            {
                Vector2 at = Vector2.Lerp(new Vector2(point1.X, point1.Y), new Vector2(point2.X, point2.Y), t);
                Transform.Position = new Vector3(at, Transform.Position.Z);
                yield return null;
            }
            Transform.Position = new Vector3(point2.X, point2.Y, Transform.Position.Z);
        }
        Sewn();
    }

    protected override void LateUpdate()
    {
        if (m_state != EState.NeedPlace) return;
        Vector3 tip = m_NiddlePoint.Position;
        hitInfo = World.Physics.Probe(new Vector2(tip.X, tip.Y), m_PaintMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(G34_Patch.NeedleTag)) return;
        m_patch = hitInfo.SceneObject.GetBehaviour<G34_Patch>();
        if (m_patch is { m_state: not G34_Patch.EState.Scewed }) Sewing();
    }

    // The stitch path is the needle itself, then the patch's points; the array is made once.
    private void BuildPath(G34_Patch patch)
    {
        int length = 1 + patch.m_point_for_sewing.Length;
        if (m_points.Length != length) m_points = new Transform[length];
        m_points[0] = Transform;
        Array.Copy(patch.m_point_for_sewing, 0, m_points, 1, length - 1);
    }

    private void Sewn()
    {
        m_state = EState.Complited;
        m_mover.Enabled = false;
        Transform.LocalScale = Vector3.One;
        b_mayTaken = false;
        m_audio.Stop();
        m_patch!.ScrewedComplite();
        Scene_Manager.insta.ItemPlaced(m_patch.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Manager?.JobComplite();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }
}
