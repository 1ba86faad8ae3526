using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A patch of dust or soot. Every frame a cleaning tool is over it, it fades a fixed step; once
/// faint enough it is gone with a sparkle and counts as a job. A spot may carry a loose child
/// picture that drifts and spins while it is being cleaned, as if the dust were swept along,
/// while the spot's own collider stays where it is. The fading counts frames, not seconds.
/// </summary>
public sealed class G33_Dust_Spot : G12_Clearable
{
    public bool b_InitRandomRotate = true;

    /// <summary>The loose picture that drifts while cleaned; when set, it is the picture that fades.</summary>
    public Transform? m_Local_transf;

    /// <summary>World units per second of the drift; its sign is drawn anew at each activation.</summary>
    public float f_MoveSpeed = 0.1f;

    [NotFromBuilder]
    public Vector3 v_MoveSpeed;

    [NotFromBuilder]
    public float q_InitRotation;

    /// <summary>Degrees of spin per cleaning frame; its sign is drawn anew at each activation.</summary>
    public float f_RotateSpeed = 1f;

    [NotFromBuilder]
    public float q_RotSpeed;

    private const float FullTurn = 359f;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (first && m_Local_transf != null) q_InitRotation = m_Local_transf.LocalRotation;
    }

    protected override SpriteRenderer FadingPicture() =>
        (m_Local_transf?.SceneObject ?? SceneObject).RequireBehaviour<SpriteRenderer>();

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        m_render.Color = Color.White;
        if (b_InitRandomRotate) Transform.LocalRotation = World.Random.Value() * FullTurn;
        if (m_Local_transf == null) return;
        m_Local_transf.LocalPosition = Vector3.Zero;
        m_Local_transf.LocalRotation = q_InitRotation;
        f_MoveSpeed = MathF.Abs(f_MoveSpeed) * RandomSign();
        v_MoveSpeed = new Vector3(f_MoveSpeed, 0f, 0f);
        f_RotateSpeed = MathF.Abs(f_RotateSpeed) * RandomSign();
        q_RotSpeed = f_RotateSpeed;
    }

    /// <summary>One frame of cleaning, from the tool over the spot.</summary>
    public override void ClearHere()
    {
        if (Fade()) Cleared();
        if (m_Local_transf == null) return;
        m_Local_transf.LocalPosition += v_MoveSpeed * Clock.DeltaTime;
        m_Local_transf.LocalRotation += q_RotSpeed;
    }

    private float RandomSign() => World.Random.Value() < 0.5f ? -1f : 1f;
}
