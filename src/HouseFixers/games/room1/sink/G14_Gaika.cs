namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The nut that holds the drain. The wrench unscrews it and carries it off, and brings it back
/// to be screwed on again.
/// </summary>
public sealed class G14_Gaika : GameObj_Base
{
    public enum EState
    {
        Off = 0,
        On = 1,
        Complited = 2,
    }

    [NotFromBuilder]
    public Vector3 m_RespPoint;
    public EState m_state;

    [NotFromBuilder]
    public Collider2D m_col = null!;

    [NotFromBuilder]
    public Transform? m_parent;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_RespPoint = Transform.Position;
        m_parent = Transform.Parent;
        m_col = SceneObject.RequireBehaviour<Collider2D>();
    }

    /// <summary>Back on the drain, where it was at the start.</summary>
    public void FirstInit()
    {
        Init();
        Transform.SetParent(m_parent, keepWorld: true);
        Transform.Position = m_RespPoint;
        m_state = EState.Off;
        m_col.Enabled = true;
    }

    /// <summary>On the drain at the start of a visit; riding on the wrench when the wrench brings it back.</summary>
    public override void OnEnableInit()
    {
        Init();
        Transform.LocalRotation = 0f;
        if (!SceneObject.ActiveInHierarchy) return;
        if (Scene_Manager.insta.m_current_manager?.m_JobCounter is > 0)
        {
            m_state = EState.On;
            m_col.Enabled = false;
            return;
        }
        Transform.SetParent(Scene_Manager.insta.m_current_manager?.m_ItemParent, keepWorld: true);
        Transform.Position = m_RespPoint;
        m_state = EState.Off;
        m_col.Enabled = true;
    }
}
