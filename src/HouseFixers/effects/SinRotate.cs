namespace HouseFixers.Effects;

/// <summary>
/// Swings its object about z on a sine around the rotation it had when it appeared. It follows
/// the sine with a lag: each frame it turns by a frame-time share of the way to the target,
/// the short way round, so the swing looks heavy and smooth (the ceiling lamp).
/// </summary>
public sealed class SinRotate : Behaviour
{
    [NotFromBuilder]
    public Transform transf = null!;

    /// <summary>Euler angles in degrees; only z turns in the 2D scene.</summary>
    public Vector3 startRot;

    /// <summary>Degrees.</summary>
    public float yAmpl = 1f;

    /// <summary>Radians per second.</summary>
    public float ySpeed = 1f;

    public float yAngle;
    public bool m_enable = true;

    /// <summary>While off, the rotation stays where it is.</summary>
    public void SetEnable(bool value) => m_enable = value;

    protected override void OnActivated()
    {
        transf = Transform;
        startRot = new Vector3(0f, 0f, transf.Rotation);
        yAngle = 0f;
    }

    protected override void LateUpdate()
    {
        if (!m_enable) return;
        float dt = Clock.DeltaTime;
        yAngle += dt * ySpeed;
        float target = startRot.Z + MathF.Sin(yAngle) * yAmpl;
        transf.Rotation = GameMath.LerpAngle(transf.Rotation, target, dt);
    }
}
