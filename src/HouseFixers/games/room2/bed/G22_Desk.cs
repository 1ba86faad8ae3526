namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The board to be sawn to the bed's length. Whole at first; while an end is being sawn it
/// shows that end as a piece of its own, and the piece sawn off falls away to the floor.
/// </summary>
public sealed class G22_Desk : GameObj_Base
{
    public SceneObject desk1 = null!;
    public SceneObject desk2 = null!;
    public SceneObject desk3 = null!;
    public SceneObject subdeskDown = null!;
    public Transform tr_FollowPoint_Down = null!;
    public Vector3 _subdeskDownPos;
    public SceneObject subdeskUp = null!;
    public Transform tr_FollowPoint_Up = null!;
    public Vector3 _subdeskUpPos;
    public float time_follow_speed = 1.25f;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        _subdeskDownPos = subdeskDown.Transform.Position;
        _subdeskUpPos = subdeskUp.Transform.Position;
    }

    public override void OnEnableInit()
    {
        desk1.SetActive(true);
        desk2.SetActive(false);
        desk3.SetActive(false);
        subdeskUp.SetActive(false);
        subdeskDown.SetActive(false);
        if (!m_inited) return;
        PutBack(subdeskDown.Transform, _subdeskDownPos);
        PutBack(subdeskUp.Transform, _subdeskUpPos);
    }

    /// <summary>The board shows the end being sawn as a piece of its own: the lower end (true) or the upper.</summary>
    public void StartCutting(bool _down)
    {
        if (_down)
        {
            desk1.SetActive(false);
            desk2.SetActive(true);
            subdeskDown.SetActive(true);
        }
        else
        {
            desk2.SetActive(false);
            desk3.SetActive(true);
            subdeskUp.SetActive(true);
        }
    }

    /// <summary>The end sawn off falls away: the lower (true) or the upper.</summary>
    public void Sawed(bool _down)
    {
        if (_down) StartSequence(IFollowToPoint(subdeskDown.Transform, tr_FollowPoint_Down));
        else StartSequence(IFollowToPoint(subdeskUp.Transform, tr_FollowPoint_Up));
    }

    public IEnumerator IFollowToPoint(Transform _deskPart, Transform _followPoint)
    {
        Vector3 from = _deskPart.Position;
        float turnFrom = Transform.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / time_follow_speed)
        {
            _deskPart.Position = Vector3.Lerp(from, _followPoint.Position, t);
            _deskPart.Rotation = turnFrom + (_followPoint.Rotation - turnFrom) * t;
            yield return null;
        }
        _deskPart.Position = _followPoint.Position;
        _deskPart.Rotation = _followPoint.Rotation;
        _deskPart.SceneObject.SetActive(false);
    }

    private static void PutBack(Transform piece, Vector3 position)
    {
        piece.Position = position;
        piece.LocalRotation = 0f;
    }
}
