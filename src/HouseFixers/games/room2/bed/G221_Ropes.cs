namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The ropes that bring the frame parts down. The child takes hold of their grip and pulls them
/// up or down; they follow the finger's height smoothly and never sideways, and let go when the
/// finger lifts or strays out of the band beside them.
/// </summary>
public sealed class G221_Ropes : TouchReceiver
{
    public bool m_Enable = true;
    public int m_LineMask;
    public Collider2D? hitInfo;
    public AudioSource m_audio = null!;
    public Vector3 gesturePoint;
    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;
    public float f_move_speed = 2f;
    public bool m_Catched;
    public Vector2 v2_X_range = new(-0.5f, 0.5f);

    // Where the finger holding the ropes went down: its reports are the ones the ropes follow.
    private Vector2 _holdingFinger;

    public override void Initwake()
    {
        base.Initwake();
        m_Camera = World.Camera;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_Catched = false;
        m_audio.Stop();
    }

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        if (!m_Enable) return;
        Vector2 p = m_Camera.ScreenToWorld(gesture.endPoint);
        gesturePoint = new Vector3(p, 0f);
        if (!m_Catched && gesture.phase == TouchPhase.Began) TakeHold(gesture.startPoint);
        // A second finger touching meanwhile neither moves the ropes nor lets go of them.
        if (!m_Catched || gesture.startPoint != _holdingFinger) return;
        if (p.X >= v2_X_range.X && p.X <= v2_X_range.Y)
        {
            Vector3 at = Transform.Position;
            Transform.Position = Vector3.Lerp(at, new Vector3(at.X, p.Y, at.Z), Clock.DeltaTime * f_move_speed);
        }
        else
        {
            LetGo();
            return;
        }
        if (gesture.phase is TouchPhase.Ended or TouchPhase.Canceled) LetGo();
    }

    /// <summary>The ropes are no longer held: their sound stops, and the game takes them back.</summary>
    public void LetGo()
    {
        m_Catched = false;
        m_audio.Stop();
        Scene_Manager.insta.m_current_manager?.EndTouch(Vector2.Zero);
    }

    private void TakeHold(Vector2 screenPoint)
    {
        hitInfo = World.Physics.Probe(m_Camera.ScreenToWorld(screenPoint), m_LineMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(G_Following_Item.HandTag)) return;
        _holdingFinger = screenPoint;
        m_Catched = true;
        m_audio.Play();
    }
}
