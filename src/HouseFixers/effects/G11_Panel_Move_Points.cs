namespace HouseFixers.Effects;

/// <summary>
/// Slides a tray of tools between two marker points (door making, the floor). Its sender is
/// told, by name, when a move ends, with true after a move from point 1 to point 2. A new move
/// replaces the one under way, so a sender hears only of the move it asked for last.
/// </summary>
public sealed class G11_Panel_Move_Points : GameObj_Base
{
    public ESound a_On_Sound = ESound.Panel_On_Screen;
    public ESound a_Off_Sound = ESound.Panel_Off_Screen;
    public AnimationCurve m_Move_Curve = null!;

    /// <summary>Point 1 and point 2.</summary>
    public Transform[] move_points = new Transform[2];

    public float f_MoveTime = 0.5f;
    public Behaviour? m_sender;
    public string? m_function;

    /// <summary>Jumps to point 1 (true) or point 2 (false).</summary>
    public void SetPosition(bool _point1) => Transform.Position = Point(_point1).Position;

    public void StartMove(bool _from1to2)
    {
        SoundManager.insta?.PlaySound(_from1to2 ? a_On_Sound : a_Off_Sound);
        StopAllSequences();
        StartSequence(IMove(Point(_from1to2).Position, Point(!_from1to2).Position, _from1to2));
    }

    private Transform Point(bool first) => move_points[first ? 0 : 1];

    private IEnumerator IMove(Vector3 from, Vector3 to, bool from1to2)
    {
        yield return CurveSlide.Run(Transform, true, from, to - from, to, m_Move_Curve, f_MoveTime);
        if (m_sender != null && !string.IsNullOrEmpty(m_function)) m_sender.SendMessage(m_function, from1to2);
    }
}
