namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// What the powder and the sponge share: a tool the paw brings and collects, that sounds its work
/// when the child moves it briskly, at most once a pause, and glides back to where the paw left it
/// when let go.
/// </summary>
public abstract class G14_CleaningTool : G_Following_Item
{
    /// <summary>The work sound may play.</summary>
    public bool b_verify;
    public Vector3 v_lastPos;

    /// <summary>The least pause between two work sounds, in seconds.</summary>
    public float w_verify;

    /// <summary>Movement in one frame, in world units, that counts as working.</summary>
    public float f_min_dist;

    // When the pause after the last sound is over. A clock rather than a timed sequence, so that
    // a tool sounding as it is moved allocates nothing.
    private double _soundAgainAt = double.MaxValue;

    protected G14_CleaningTool(float pause, float minDistance)
    {
        w_verify = pause;
        f_min_dist = minDistance;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_verify = false;
        _soundAgainAt = double.MaxValue;
        b_mayTaken = false;
    }

    /// <summary>Set down by the paw: it may be taken, and sounds no sooner than one pause from now.</summary>
    protected void Delivered()
    {
        HandOverFromPaw();
        b_mayTaken = true;
        v_lastPos = m_RespPoint;
        WaitBeforeSounding();
    }

    /// <summary>One frame's test of the work sound, while the tool is in the finger.</summary>
    protected void SoundIfMoved()
    {
        if (!b_verify && Clock.Time >= _soundAgainAt) b_verify = true;
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        if (b_verify && Vector3.Distance(p, v_lastPos) > f_min_dist)
        {
            SoundManager.insta?.PlaySound(a_Work_Sound);
            WaitBeforeSounding();
        }
        v_lastPos = p;
    }

    /// <summary>Let go: back to where the paw left it, touchable again once there.</summary>
    protected void GlideBack()
    {
        EnableCollider(false);
        if (SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_ToResp_speed);
    }

    private void WaitBeforeSounding()
    {
        b_verify = false;
        _soundAgainAt = Clock.Time + w_verify;
    }
}
