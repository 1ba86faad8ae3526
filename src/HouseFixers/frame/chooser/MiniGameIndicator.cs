namespace HouseFixers.Frame;

/// <summary>One repair slot on a floor: the broken picture with its start button, or the fixed picture.</summary>
public sealed class MiniGameIndicator : Behaviour
{
    public SceneObject m_Broken = null!;
    public SceneObject? m_Fixed;
    public SceneObject m_ButtonKey = null!;
    public Transform m_StarsPoint = null!;
    [NotFromBuilder]
    public MiniGameManager m_MasterManager = null!;

    /// <summary>
    /// Shows the slot as the grid has it. A repair is new when the broken picture is still up:
    /// then the stars burst on the fixed picture and a piece of the floor's clutter goes.
    /// </summary>
    public void Init(bool _value, MiniGameManager _master)
    {
        m_MasterManager = _master;
        m_Fixed?.SetActive(_value);
        if (_value && m_Broken.ActiveSelf) CelebrateRepair();
        m_Broken.SetActive(!_value);
        m_ButtonKey.SetActive(!_value);
    }

    private void CelebrateRepair()
    {
        SceneObject stars = Scene_Manager.insta.m_Stars_PS_Local;
        stars.SetActive(false);
        Vector3 at = m_StarsPoint.Position;
        stars.Transform.Position = new Vector3(at.X, at.Y, stars.Transform.Position.Z);
        stars.Transform.SetParent(m_StarsPoint, keepWorld: true);
        stars.SetActive(true);
        m_MasterManager.Obj_Remove();
    }
}
