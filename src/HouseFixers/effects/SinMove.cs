namespace HouseFixers.Effects;

/// <summary>Bobs its object up and down on a sine around where it stood when it appeared.</summary>
public sealed class SinMove : Behaviour
{
    public Transform transf = null!;
    public Vector3 startPos;

    /// <summary>World units.</summary>
    public float yAmpl = 1f;

    /// <summary>Radians per second.</summary>
    public float ySpeed = 1f;

    public float yAngle;
    public float zPos;

    protected override void OnActivated()
    {
        transf = Transform;
        startPos = transf.Position;
        zPos = startPos.Z;
        yAngle = 0f;
    }

    protected override void LateUpdate()
    {
        yAngle += Clock.DeltaTime * ySpeed;
        transf.Position = new Vector3(startPos.X, startPos.Y + MathF.Sin(yAngle) * yAmpl, zPos);
    }
}
