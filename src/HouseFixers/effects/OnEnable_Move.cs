namespace HouseFixers.Effects;

/// <summary>
/// Slides its object by <see cref="GameObj_Base.m_Offset"/> along x or y (x wins when both are
/// set) after a delay, and back without one (the picture game's palette). A new slide replaces
/// the one under way, so a late start cannot jump the object back after it was sent away.
/// </summary>
public sealed class OnEnable_Move : GameObj_Base
{
    public Vector3 startPos;
    public Vector3 endPos;
    public float f_startDelay = 1f;
    public float f_MoveTime = 1f;
    public bool b_X;
    public bool b_Y;
    public AnimationCurve anim_curve = null!;

    private readonly WaitSeconds _delay = new(0f);

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        startPos = transf.LocalPosition;
    }

    public void GetOn()
    {
        Init();
        endPos = startPos + m_Offset;
        StopAllSequences();
        StartSequence(IGetOn());
    }

    public void GetAway()
    {
        Init();
        if (!SceneObject.ActiveInHierarchy) return;
        StopAllSequences();
        StartSequence(CurveSlide.Run(transf, false, endPos, -MovedPart(), startPos, anim_curve, f_MoveTime));
    }

    /// <summary>Whether the object stands exactly at its start.</summary>
    public bool OnScreen()
    {
        Init();
        return transf.LocalPosition == startPos;
    }

    private IEnumerator IGetOn()
    {
        transf.LocalPosition = startPos;
        _delay.Seconds = f_startDelay;
        yield return _delay;
        yield return CurveSlide.Run(transf, false, startPos, MovedPart(), endPos, anim_curve, f_MoveTime);
    }

    // The part of the offset that the curve drives; the slide still ends exactly at its end point.
    private Vector3 MovedPart() =>
        b_X ? new Vector3(m_Offset.X, 0f, 0f)
        : b_Y ? new Vector3(0f, m_Offset.Y, 0f)
        : Vector3.Zero;
}
