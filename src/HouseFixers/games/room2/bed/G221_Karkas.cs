using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// A part of the bed frame hanging on the ropes. From the moment it is hung on it looks for its
/// own place under it, and locks in there as soon as the ropes bring it onto it, held or not.
/// </summary>
public sealed class G221_Karkas : GameObj_Base
{
    public SoundClip? a_Work_Sound;
    public EHelp31 m_Helper;
    public bool m_enabled;
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G31_DescHelper? m_help;
    public G221_Ropes m_Ropes = null!;

    public override void OnEnableInit() => m_enabled = true;

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_LineMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(G_Following_Item.PlaceTag)) return;
        m_help = hitInfo.SceneObject.GetBehaviour<G31_DescHelper>();
        if (m_help != null && m_help.m_Helper == m_Helper) PlaceOnMyPlace();
    }

    /// <summary>Locks in on its place: the ropes are let go of, with a sparkle and a chime.</summary>
    public void PlaceOnMyPlace()
    {
        m_enabled = false;
        Vector3 place = m_help!.Transform.Position;
        Transform.Position = new Vector3(place.X, place.Y, Transform.Position.Z);
        m_help = null;
        m_Ropes.m_audio.Stop();
        m_Ropes.m_Catched = false;
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }
}
