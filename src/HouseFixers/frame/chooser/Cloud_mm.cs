namespace HouseFixers.Frame;

/// <summary>A cloud of the sky behind the opening: it drifts to the right and, past the edge, comes round again from the left.</summary>
public sealed class Cloud_mm : GameObj_Base
{
    public const string WrapTag = "Finish";

    public Vector3 default_StartPos;
    public float m_speed = 1f;
    public float m_X_new;

    public override void Init()
    {
        base.Init();
        default_StartPos = transf.Position;
    }

    public override void OnEnableInit()
    {
        if (m_inited) transf.Position = default_StartPos;
    }

    protected override void LateUpdate() => transf.Position += new Vector3(m_speed * Clock.DeltaTime, 0f, 0f);

    protected override void OnContactBegin(Collider2D other)
    {
        if (!other.SceneObject.CompareTag(WrapTag)) return;
        Vector3 p = transf.Position;
        transf.Position = new Vector3(m_X_new, p.Y, p.Z);
    }
}
