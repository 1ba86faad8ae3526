namespace HouseFixers.Effects;

/// <summary>
/// Shakes or sways its object on a sine around a centre, in local coordinates. Working tools
/// (rags, brushes, the needle, the bugs) hold one on a child sprite and switch the behaviour on
/// and off to start and stop the shaking; where it stops, the object stays.
/// </summary>
public sealed class g4_local_move : GameObj_Base
{
    public bool b_Autostart;

    /// <summary>Always sway around the position found at Init, and snap back to it at each activation.</summary>
    public bool b_OnlyStartPosition = true;

    public Vector3 _start_pos;
    public bool m_activated;

    /// <summary>Radians.</summary>
    public float _angle;

    /// <summary>Local units on x and y.</summary>
    public Vector3 _Ampl;

    /// <summary>Radians per second.</summary>
    public float _Speed = 1f;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        _start_pos = transf.LocalPosition;
    }

    public override void OnEnableInit()
    {
        Init();
        if (b_OnlyStartPosition) transf.LocalPosition = _start_pos;
        if (!b_Autostart) return;
        Vector3 here = transf.LocalPosition;
        Spawn(new Vector2(here.X, here.Y));
    }

    public override void Spawn(Vector2 _pos)
    {
        _angle = 0f;
        m_activated = true;
        if (!b_OnlyStartPosition) _start_pos = new Vector3(_pos.X, _pos.Y, 0f);
    }

    protected override void OnDeactivated() => m_activated = false;

    protected override void LateUpdate()
    {
        if (!m_activated) return;
        _angle += Clock.DeltaTime * _Speed;
        float s = MathF.Sin(_angle);
        transf.LocalPosition = new Vector3(_start_pos.X + s * _Ampl.X, _start_pos.Y + s * _Ampl.Y, transf.LocalPosition.Z);
    }
}
