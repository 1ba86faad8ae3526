/*
 * Turns a dragged tool into one that moves by itself. While m_enabled is set, LateUpdate probes
 * for a line, stores it in m_line and calls SawOnLine, which starts IFollowToLine and, through it,
 * ICuttingLine. Both sequences read m_line, so it must stay set until the cut ends. The cut then
 * passes through ItemFree2 into the same return glide as an ordinary release, and
 * ArrivedAtRespPoint makes the saw ready to be taken again.
 */
namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// The electric saw. Brought over a line on the board it takes over from the finger: it glides
/// to the line's start, runs along it buzzing and trembling, and glides home, while the other
/// tools wait. Let go anywhere else it glides home.
/// </summary>
public sealed class G31_ElecroSaw : G_Following_Item
{
    [NotFromBuilder]
    public AudioSource m_audio = null!;
    public bool b_help;
    public SceneObject[] m_Obj_For_Help1 = [];
    public C_FingerFigure? m_Finger1;
    public SceneObject spr_Icon = null!;
    public SceneObject spr_Work = null!;
    /// <summary>
    /// True while the saw moves by itself, both on the line and gliding home, so that a release
    /// meanwhile starts no second glide.
    /// </summary>
    public bool m_followResp;
    /// <summary>
    /// Seconds per world unit, as is f_follow_OnLineSpeed, so a larger value is slower: 2 units at
    /// 0.15 take 0.3 seconds.
    /// </summary>
    public float f_follow_ToLineSpeed = 0.15f;
    public float f_follow_OnLineSpeed = 1f;
    /// <summary>
    /// X is the tremble's rate in radians per second, Y the most that one frame adds to the scale.
    /// </summary>
    public Vector2 f_scale_Speed = new(10f, 0.01f);
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G31_Cut_line? m_line;
    public Vector3 m_StartPoint;

    private readonly Transform[] _hintPath = new Transform[2];
    private bool _homeKnown;

    public override void Init()
    {
        base.Init();
        // Home is recorded only once; a later Init would otherwise take wherever the saw then is
        // for its home.
        if (_homeKnown) return;
        _homeKnown = true;
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
        m_StartPoint = Transform.LocalPosition;
        m_RespPoint = Transform.Position;
        m_Finger1 = m_HelperFinger?.GetBehaviour<C_FingerFigure>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        ShowWorkLook(spr_Icon, spr_Work, work: false);
        EnableCollider(true);
        m_followResp = false;
        b_help = false;
        m_line = null;
        if (!_homeKnown) return;
        Transform.SetParent(m_parent, keepWorld: false);
        Transform.LocalPosition = m_StartPoint;
        Transform.LocalRotation = 0f;
        Transform.LocalScale = Vector3.One;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        m_enabled = value;
        if (!value)
        {
            ShowWorkLook(spr_Icon, spr_Work, work: false);
            EnableCollider(true);
        }
        else if (m_Finger1 is { _used: false })
        {
            G31_PathHint.ShowOnce(ref b_help, m_Finger1, _hintPath, Transform, G31_PathHint.FirstActive(m_Obj_For_Help1));
        }
    }

    public override void ItemFree()
    {
        base.ItemFree();
        GoHomeUnlessBusy();
    }

    public override void ItemFree2()
    {
        base.ItemFree2();
        GoHomeUnlessBusy();
    }

    /// <summary>The saw is over a line: it lets go of the finger and saws the line.</summary>
    public void SawOnLine()
    {
        G31_PathHint.Hide(m_Finger1);
        Manager?.SetBlock(true);
        // Set before the finger lets go, so that a release reaching GoHomeUnlessBusy does not send
        // the saw home instead of along the line.
        m_followResp = true;
        m_enabled = false;
        Controller.ItemFree2();
        ShowWorkLook(spr_Icon, spr_Work, work: true);
        StartSequence(IFollowToLine());
    }

    public IEnumerator IFollowToLine()
    {
        Vector3 start = m_line!.m_Point1.Position;
        var to = new Vector3(start.X, start.Y, Transform.Position.Z);
        yield return GlideTo(to, Vector3.Distance(Transform.Position, to) * f_follow_ToLineSpeed);
        StartSequence(ICuttingLine());
    }

    /// <summary>Along the line, turned to face it, trembling as it runs.</summary>
    public IEnumerator ICuttingLine()
    {
        if (!m_audio.IsPlaying) m_audio.Play();
        ShowWorkLook(spr_Icon, spr_Work, work: true);
        Vector3 start = Transform.Position, end = m_line!.m_Point2.Position;
        var d = new Vector2(start.X - end.X, start.Y - end.Y);
        float side = d.X < 0f ? -1f : 1f;
        float a = AngleFromUp(d) * side;
        // A line running straight down gives 0 degrees, and a level one gives -90 whether it runs
        // left or right.
        Transform.LocalRotation = d.X < 0f ? -(a + 180f) : -a;
        Transform.LocalScale = Vector3.One;
        var to = new Vector3(end.X, end.Y, start.Z);
        float seconds = Vector3.Distance(start, to) * f_follow_OnLineSpeed, wobble = 0f, time = 0f;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            Transform.Position = Vector3.Lerp(start, to, t);
            time += Clock.DeltaTime;
            // The cosine is summed frame by frame: with 10 and 0.01 at 60 frames a second, the
            // scale swings about 0.06 either side of 1.
            wobble += MathF.Cos(time * f_scale_Speed.X) * f_scale_Speed.Y;
            Transform.LocalScale = new Vector3(1f + wobble);
            yield return null;
        }
        Transform.Position = to;
        Transform.LocalScale = Vector3.One;
        // Cleared before ItemFree2, which would otherwise find the saw busy and leave it at the
        // line's end with its collider off.
        m_followResp = false;
        Transform.LocalRotation = 0f;
        ItemFree2();
        G31_Cut_line line = m_line!;
        m_line = null;
        line.Cutted();
        m_audio.Stop();
        Manager?.SetBlock(false);
    }

    protected override void ArrivedAtRespPoint()
    {
        m_followResp = false;
        EnableItem(false);
        Transform.SetParent(m_parent, keepWorld: true);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_LineMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        if (hitInfo.SceneObject.GetBehaviour<G31_Cut_line>() is not { } line) return;
        m_line = line;
        SawOnLine();
    }

    // The unsigned angle between the way and up, in degrees.
    private static float AngleFromUp(Vector2 d)
    {
        float length = d.Length();
        // A zero length would divide by zero, and rounding just past 1 would make Acos return NaN.
        return length == 0f ? 0f : MathF.Acos(Math.Clamp(d.Y / length, -1f, 1f)) * 180f / MathF.PI;
    }

    private void GoHomeUnlessBusy()
    {
        // Off even when busy, so the saw cannot be picked up on its way; EnableItem(false) on
        // arrival turns it on again.
        EnableCollider(false);
        if (m_followResp) return;
        m_followResp = true;
        StartReturnGlide(f_follow_ToResp_speed);
    }
}
