using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// A plank of the board. Once the lines on both its sides are sawn it flies to its slot on the
/// tray; after the dark change the child lays it on a place of the door's outline that it fits.
/// </summary>
public sealed class G31_DeskPieces : G_Following_Item
{
    public enum EState
    {
        UnCut = 0,

        /// <summary>Cut, lying on the tray, to be laid.</summary>
        Cutted = 1,

        Complited = 2,
    }

    /// <summary>How much nearer the camera than its place a laid plank lies.</summary>
    public const float LaidDepth = -0.05f;

    public EHelp31 m_Helper;
    public EHelp31 m_Helper2;
    public SceneObject spr_Icon = null!;
    public SceneObject spr_Cutted = null!;
    public SceneObject? spr_Cutted2;
    public int i_current_lines;
    public int i_needs_Lines = 1;
    public float f_follow_speed = 1.25f;
    public Transform m_Panel_Point = null!;
    public Vector3 m_Panel_Scale = Vector3.One;
    public EState m_state;
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G31_DescHelper? m_help;
    public Vector3 start_point;

    private bool _boardKnown;

    public override void Init()
    {
        base.Init();
        if (_boardKnown) return;
        _boardKnown = true;
        start_point = Transform.Position;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!_boardKnown) Init();
        Transform.Position = start_point;
        i_current_lines = 0;
        m_state = EState.UnCut;
        EnableCollider(false);
        Transform.LocalRotation = 0f;
        Transform.LocalScale = Vector3.One;
        spr_Cutted2?.SetActive(false);
        spr_Icon.SetActive(false);
        spr_Cutted.SetActive(true);
    }

    /// <summary>A line beside it has been sawn; with the last, the plank is free.</summary>
    public void CuttedLine()
    {
        i_current_lines++;
        if (i_current_lines == i_needs_Lines) StartSequence(IFollowToPanel(true));
    }

    /// <summary>After the dark change: the plank on the tray may be taken.</summary>
    public void ReadyForMadingDoor()
    {
        EnableCollider(true);
        m_state = EState.Cutted;
    }

    public override void EnableItem(bool value)
    {
        if (m_state != EState.Cutted) return;
        EnableCollider(!value);
        if (value)
        {
            spr_Icon.SetActive(false);
            spr_Cutted.SetActive(true);
            Transform.Position = m_Panel_Point.Position + m_Offset;
        }
        else
        {
            VerifyPlace();
        }
    }

    /// <summary>On a place it fits it is laid; on a place it does not, or on none, it flies back to its slot.</summary>
    public void VerifyPlace()
    {
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_LineMask);
        if (hitInfo == null)
        {
            StartSequence(IFollowToPanel(false));
            return;
        }
        if (!hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        m_help = hitInfo.SceneObject.GetBehaviour<G31_DescHelper>();
        if (m_help != null && (m_help.m_Helper == m_Helper || m_help.m_Helper == m_Helper2)) PlaceOnMyPlace();
        else StartSequence(IFollowToPanel(false));
    }

    /// <summary>
    /// Laid on its place. The place then holds it and takes no other plank, so that no place is
    /// laid twice while another stays empty.
    /// </summary>
    public void PlaceOnMyPlace()
    {
        G31_DescHelper place = m_help!;
        if (place.m_Helper == m_Helper2 && place.m_Helper != m_Helper && spr_Cutted2 != null)
        {
            spr_Cutted.SetActive(false);
            spr_Cutted2.SetActive(true);
        }
        m_state = EState.Complited;
        Transform.Position = place.Transform.Position + new Vector3(0f, 0f, LaidDepth);
        m_help = null;
        hitInfo!.Enabled = false;
        EnableCollider(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    /// <summary>The flight to its slot on the tray, shrinking and turning to lie there.</summary>
    public IEnumerator IFollowToPanel(bool _final)
    {
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        Vector3 from = Transform.Position + new Vector3(0f, 0f, -1f);
        Vector3 to = m_Panel_Point.Position + m_Offset;
        float fromTurn = Transform.Rotation, toTurn = m_Panel_Point.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / f_follow_speed)
        {
            Transform.Position = Vector3.Lerp(from, to, t);
            Transform.LocalScale = Vector3.Lerp(Vector3.One, m_Panel_Scale, t);
            Transform.Rotation = GameMath.LerpAngle(fromTurn, toTurn, t);
            yield return null;
        }
        Transform.Position = m_Panel_Point.Position;
        Transform.Rotation = toTurn;
        spr_Cutted.SetActive(false);
        Transform.LocalScale = Vector3.One;
        spr_Icon.SetActive(true);
        if (_final)
        {
            SoundManager.insta?.PlaySound(a_Work_Sound_2);
            Scene_Manager.insta.ItemPlaced(Transform.Position);
            Manager?.JobComplite();
        }
        else
        {
            EnableCollider(true);
        }
    }
}
