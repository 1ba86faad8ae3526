using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// The finger on the broken springs. A finger put on a half holds it; moved towards the other
/// half of the same row the held half stretches, and reaching that half joins the two at once.
/// Lifted before that, the held half springs back. A puff of dust follows the finger while it
/// holds a half. It hears every gesture while its panel is up.
/// </summary>
public sealed class G34_Springs_Controller : TouchReceiver
{
    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;
    public Collider2D? hitInfo;
    public int m_SpringMask;
    public G34_Spring? m_last_spring;
    public G34_Spring? m_curr_spring;
    public Transform m_dust_PS = null!;
    public SoundClip? a_Spring_Fixed;

    public override void Initwake()
    {
        base.Initwake();
        m_Camera = World.Camera;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_last_spring = null;
        m_curr_spring = null;
        m_dust_PS.SceneObject.SetActive(false);
    }

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        switch (gesture.phase)
        {
            case TouchPhase.Began:
                ItemCatch(gesture.startPoint);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                WrongSpring();
                break;
            case TouchPhase.Moved:
                if (m_last_spring != null && DrawnTowardsOtherHalf(m_last_spring, gesture.deltaPos.X)) m_last_spring.Pull();
                ItemCatch(gesture.endPoint);
                break;
        }
    }

    /// <summary>What lies under the finger: a half to hold, a half of another row to pass over, or the other half to join.</summary>
    public void ItemCatch(Vector2 screenPoint)
    {
        Vector2 at = m_Camera.ScreenToWorld(screenPoint);
        hitInfo = World.Physics.Probe(at, m_SpringMask);
        if (hitInfo == null) return;
        m_curr_spring = hitInfo.SceneObject.GetBehaviour<G34_Spring>();
        if (m_curr_spring == null) return;
        if (m_last_spring == null)
        {
            m_last_spring = m_curr_spring;
            PuffAt(at);
            m_dust_PS.SceneObject.SetActive(true);
        }
        else if (m_curr_spring.e_Verr_side != m_last_spring.e_Verr_side || m_curr_spring.e_Hor_side == m_last_spring.e_Hor_side)
        {
            PuffAt(at);
        }
        else
        {
            Join(m_last_spring, m_curr_spring);
        }
    }

    /// <summary>The finger has left the screen: a half still held springs back.</summary>
    public void WrongSpring()
    {
        m_last_spring?.Back();
        m_last_spring = null;
        m_curr_spring = null;
        m_dust_PS.SceneObject.SetActive(false);
    }

    private static bool DrawnTowardsOtherHalf(G34_Spring held, float dx) =>
        (held.e_Hor_side == EHelp1.Left && dx > 0f) || (held.e_Hor_side == EHelp1.Right && dx < 0f);

    private void Join(G34_Spring a, G34_Spring b)
    {
        a.Fixed();
        b.Fixed();
        Scene_Manager.insta.ItemPlaced((a.Transform.Position + b.Transform.Position) / 2f);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        m_last_spring = null;
        m_curr_spring = null;
        m_dust_PS.SceneObject.SetActive(false);
        SoundManager.insta?.PlaySound(a_Spring_Fixed);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }

    private void PuffAt(Vector2 at) => m_dust_PS.Position = new Vector3(at, m_dust_PS.Position.Z);
}
