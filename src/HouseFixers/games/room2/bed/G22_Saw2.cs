namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The hand saw. The paw puts it down upright; picked up, it turns level, and put on an open
/// cut line it settles there with its teeth on the line. Then it is driven by the finger alone:
/// every report of the finger on the sawing strip to one side of the saw moves the saw that way
/// and counts a stroke, and 200 strokes saw the end off. After each cut it glides back upright;
/// after the second it stays there for the paw to collect.
/// </summary>
public sealed class G22_Saw2 : G_Following_Item
{
    public enum EState
    {
        Free = 0,
        FindLine = 1,
        Cutting = 2,
        Complited = 3,
    }

    /// <summary>Degrees of the saw standing upright, as the paw brings it and as it rests.</summary>
    public const float Upright = 90f;

    /// <summary>Seconds of the glide back when the saw is let go off a line.</summary>
    public const float DropReturnTime = 0.35f;

    /// <summary>Seconds of the settling onto a line.</summary>
    public const float SettleTime = 0.1f;

    [NotFromBuilder]
    public AudioSource m_audio = null!;
    public Vector3 f_Y_lineOffset;
    public float time_rotate = 0.25f;
    public float f_move_speed = 0.25f;
    public Vector2 f_follow_resp = new(0.25f, 0.75f);
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G22_Line? m_line;
    public Vector3 m_SawPoint;
    public float m_SawPointL;
    public float m_SawPointR;
    public Vector3 m_Z_pos_for_Desks;
    public Vector2 m_X_Range;
    public Vector3 gesturePoint;
    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;
    public EState m_state = EState.Free;
    public int m_cut_numbers;
    public int m_need_cut_numbers = 200;
    public float f_Y_Cutting_Speed = 0.1f;
    public bool b_start_cutting;
    public bool b_start_down = true;

    private readonly WaitSeconds _returnPause = new(0f);
    private Sequence? _rotate;
    private Sequence? _glide;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_Camera = World.Camera;
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        Transform.LocalRotation = Upright;
        Transform.LocalScale = Vector3.One;
        m_state = EState.Free;
        m_cut_numbers = 0;
        b_start_cutting = false;
        b_start_down = true;
        m_line = null;
        _rotate = _glide = null;
    }

    /// <summary>Put down by the paw: it rests here, may be taken, and the game shows the first line.</summary>
    public override void ItemCarriedOn()
    {
        m_RespPoint = Transform.Position;
        EnableCollider(true);
        b_mayTaken = true;
        Manager?.Event1_OnScreen();
    }

    /// <summary>Picked up it turns level; let go off a line it glides back upright.</summary>
    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value)
        {
            StopSequence(_glide);
            StopSequence(_rotate);
            _rotate = StartSequence(IRotate());
        }
        else if (m_state == EState.FindLine)
        {
            StartGlide(0f, DropReturnTime);
        }
    }

    /// <summary>
    /// Let go by the finger before it had turned level, the saw glides back too: left lying half
    /// turned where it fell, it would be the only tool in the house that does not come home.
    /// </summary>
    public override void ItemFree()
    {
        base.ItemFree();
        if (m_state != EState.Free) return;
        StopSequence(_rotate);
        StartGlide(0f, DropReturnTime);
    }

    /// <summary>
    /// Every gesture while the saw is the controller's followed item: the finger on the sawing
    /// strip to one side of the saw draws it that way and counts a stroke.
    /// </summary>
    public override void OnGesture(CGesture gesture)
    {
        if (m_state != EState.Cutting || gesture.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            m_audio.Stop();
            return;
        }
        Vector2 p = m_Camera.ScreenToWorld(gesture.endPoint);
        gesturePoint = new Vector3(p, 0f);
        hitInfo = World.Physics.Probe(p, m_LineMask);
        if (hitInfo == null) return;
        if (!hitInfo.SceneObject.CompareTag(PlaceTag))
        {
            m_audio.Stop();
            return;
        }
        Vector3 saw = Transform.Position;
        if (p.X < saw.X && saw.X > m_SawPointL) saw.Z -= f_Y_Cutting_Speed * Clock.DeltaTime;
        else if (p.X > saw.X && saw.X < m_SawPointR) saw.Y -= f_Y_Cutting_Speed * Clock.DeltaTime;
        else
        {
            if (p.X == saw.X) m_audio.Stop();
            if (m_cut_numbers >= m_need_cut_numbers) EndCutting();
            return;
        }
        Stroke(saw, new Vector3(p.X, saw.Y, saw.Z));
    }

    /// <summary>The cut is done: the game hears of it, and the saw glides back upright for the next.</summary>
    public void EndCutting()
    {
        m_audio.Stop();
        m_state = EState.Complited;
        Manager?.JobComplite();
        m_state = EState.FindLine;
        m_cut_numbers = 0;
        b_start_cutting = false;
        b_start_down = !b_start_down;
        // The strip of the line just cut hears no more: the saw could settle on it again.
        m_line?.Close(hide: false);
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, m_Z_pos_for_Desks.X);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        if (m_line != null) Scene_Manager.insta.ItemPlaced(m_line.Transform.Position);
        StartGlide(f_follow_resp.X, f_follow_resp.Y);
    }

    /// <summary>Handed into the paw's hand: it goes with the paw.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        m_state = EState.Complited;
        b_mayTaken = false;
        EnableCollider(false);
        other.Enabled = false;
        Manager?.Taken();
    }

    public IEnumerator IRotate()
    {
        float from = Transform.LocalRotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / time_rotate)
        {
            Transform.LocalRotation = from * (1f - t);
            yield return null;
        }
        Transform.LocalRotation = 0f;
        if (m_state != EState.Cutting) m_state = EState.FindLine;
        Transform.LocalScale = Vector3.One;
    }

    public IEnumerator IFollowToHole(Vector3 target, bool lowerCut)
    {
        yield return GlideTo(target, SettleTime);
        m_SawPoint = Transform.Position;
        m_SawPointL = m_SawPoint.X + m_X_Range.X;
        m_SawPointR = m_SawPoint.X + m_X_Range.Y;
        Controller.m_follow_Item = this;
        if (lowerCut) StartSequence(IDelayedHelp());
    }

    public IEnumerator IFollowToRespPoint(Vector2 _timers)
    {
        if (_timers.X > 0f)
        {
            _returnPause.Seconds = _timers.X;
            yield return _returnPause;
        }
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        Vector3 from = Transform.Position;
        float turnFrom = Transform.LocalRotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / _timers.Y)
        {
            Transform.Position = Vector3.Lerp(from, m_RespPoint, t);
            Transform.LocalRotation = turnFrom + (Upright - turnFrom) * t;
            yield return null;
        }
        Transform.Position = m_RespPoint;
        Transform.LocalRotation = Upright;
        m_state = EState.FindLine;
        Transform.LocalScale = Vector3.One;
        if (!b_start_down) b_mayTaken = true;
    }

    /// <summary>Looks for an open line under the saw while the finger carries it.</summary>
    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Collider2D? hit = PlaceUnder(m_LineMask);
        G22_Line? line = hit?.SceneObject.GetBehaviour<G22_Line>();
        if (line == null) return;
        hitInfo = hit;
        PlaceOnMyPlace(line);
    }

    private void PlaceOnMyPlace(G22_Line line)
    {
        m_enabled = false;
        b_mayTaken = false;
        World.Log.Info("Cutting");
        m_state = EState.Cutting;
        m_line = line;
        line.ReadyForCutting();
        Controller.ItemFree2();
        StopSequence(_rotate);
        Transform.LocalRotation = 0f;
        Vector3 at = line.Transform.Position;
        float z = b_start_down ? m_Z_pos_for_Desks.X : m_Z_pos_for_Desks.Y;
        StartSequence(IFollowToHole(new Vector3(at.X, at.Y, z) + f_Y_lineOffset, b_start_down));
    }

    private void Stroke(Vector3 from, Vector3 target)
    {
        if (!m_audio.IsPlaying) m_audio.Play();
        Transform.Position = Vector3.Lerp(from, target, Clock.DeltaTime * f_move_speed);
        m_cut_numbers++;
        if (!b_start_cutting)
        {
            Manager?.SetBlock(b_start_down);
            b_start_cutting = true;
            if (!b_start_down)
            {
                Vector3 p = Transform.Position;
                Transform.Position = new Vector3(p.X, p.Y, m_Z_pos_for_Desks.Z);
            }
        }
        if (m_cut_numbers >= m_need_cut_numbers) EndCutting();
    }

    private void StartGlide(float pause, float seconds)
    {
        StopSequence(_glide);
        _glide = StartSequence(IFollowToRespPoint(new Vector2(pause, seconds)));
    }
}
