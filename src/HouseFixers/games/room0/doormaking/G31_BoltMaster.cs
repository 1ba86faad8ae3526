namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// A dispenser of bolts or nails: it shows its pieces one at a time at its own place, the first
/// a moment after it pops up and each next one when the last has been set in a hole.
/// </summary>
public sealed class G31_BoltMaster : GameObj_Base
{
    public Transform[] m_bolts = [];
    public int m_current_bolt = -1;
    public float f_time_resp1 = 0.5f;

    private readonly WaitSeconds _firstDelay = new(0f);

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_current_bolt = -1;
        foreach (Transform piece in m_bolts)
        {
            piece.SetParent(Transform, keepWorld: false);
            piece.LocalPosition = Vector3.Zero;
            piece.SceneObject.SetActive(false);
        }
        if (SceneObject.ActiveInHierarchy) StartSequence(IDelayedResp1());
    }

    /// <summary>The next piece appears, while there is one.</summary>
    public void RespNextBolt()
    {
        m_current_bolt++;
        if (m_current_bolt < m_bolts.Length) m_bolts[m_current_bolt].SceneObject.SetActive(true);
    }

    public IEnumerator IDelayedResp1()
    {
        _firstDelay.Seconds = f_time_resp1;
        yield return _firstDelay;
        RespNextBolt();
    }
}
