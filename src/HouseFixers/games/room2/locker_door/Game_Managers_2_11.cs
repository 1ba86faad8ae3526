namespace HouseFixers.Games.Room2.LockerDoor;

/// <summary>
/// Making the locker's new door. A rack of door tops, wider than the screen, slides in; the child
/// carries the lower half of the new door under it, scrolling the rack by holding the half against
/// either edge, until it meets its own top. The halves join into one door, and the game goes back
/// to the locker to fit it.
/// </summary>
public sealed class Game_Managers_2_11 : Game_Manager
{
    // The rack sets off a moment after play starts; the lower half pulses a moment after it stops,
    // and the finger shows and the half may be taken a moment later.
    private const float RackDelay = 0.2f;
    private const float PulseDelay = 0.2f;
    private const float FingerDelay = 0.5f;

    public SceneObject m_Finger1 = null!;
    public Transform m_Door_Part_Master = null!;
    [NotFromBuilder]
    public Transform[] m_Parts = [];
    [NotFromBuilder]
    public Vector3[] m_Parts_pos = [];

    /// <summary>The rack's local x: at activation, after the first slide, after the second.</summary>
    public Vector3 m_Xrange;

    /// <summary>Seconds of the first and of the second slide.</summary>
    public Vector2 time_Xrange;
    public G211_DoorBottom m_DoorBottom = null!;

    private readonly WaitSeconds _rackDelay = new(RackDelay);
    private readonly WaitSeconds _pulseDelay = new(PulseDelay);
    private readonly WaitSeconds _fingerDelay = new(FingerDelay);

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_Parts = [.. m_Door_Part_Master.Children];
        m_Parts_pos = Array.ConvertAll(m_Parts, p => p.Position);
    }

    /// <summary>Every visit hangs the tops back on the rack in a new order, the rack out of view to the right.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (m_inited)
        {
            SetRackX(0f);
            for (int i = 0; i < m_Parts.Length; i++)
            {
                Transform top = m_Parts[i];
                top.SetParent(m_Door_Part_Master, keepWorld: true);
                top.Position = m_Parts_pos[i];
                top.Rotation = 0f;
                top.SceneObject.SetActive(true);
            }
            RandomizeParts();
        }
        else
        {
            Init();
        }
        m_DoorBottom.b_mayTaken = false;
        m_Finger1.SetActive(false);
        SetRackX(m_Xrange.X);
    }

    /// <summary>Ten swaps of a top with its right-hand neighbour (the last with the first), drawn at random.</summary>
    public void RandomizeParts()
    {
        int last = m_Parts.Length - 1;
        for (int i = 0; i < 10; i++)
        {
            int a = Math.Clamp((int)MathF.Round(World.Random.Value() * last, MidpointRounding.AwayFromZero), 0, last);
            int b = a == last ? 0 : a + 1;
            (m_Parts[a].Position, m_Parts[b].Position) = (m_Parts[b].Position, m_Parts[a].Position);
        }
    }

    public override void ActivateControl()
    {
        Scene_Manager.insta.m_itemController.SceneObject.SetActive(true);
        StartSequence(IMasterPartsMove());
    }

    public override void StartTouch(Vector2 _pos) => m_Finger1.SetActive(false);

    /// <summary>The door is whole: back to the locker, which now fits it.</summary>
    public override void JobComplite()
    {
        base.JobComplite();
        if (m_back_buttom_pressed) return;
        Global.g_current_Game_value = true;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_21!);
    }

    public IEnumerator IMasterPartsMove()
    {
        yield return _rackDelay;
        yield return SlideRack(m_Xrange.Y, time_Xrange.X);
        yield return SlideRack(m_Xrange.Z, time_Xrange.Y);
        StartSequence(IDelayHelp1());
    }

    public IEnumerator IDelayHelp1()
    {
        yield return _pulseDelay;
        m_DoorBottom.m_TimeScale.StartScale();
        yield return _fingerDelay;
        m_Finger1.SetActive(true);
        m_DoorBottom.b_mayTaken = true;
    }

    private IEnumerator SlideRack(float toX, float seconds)
    {
        float fromX = m_Door_Part_Master.LocalPosition.X;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            SetRackX(GameMath.Lerp(fromX, toX, t));
            yield return null;
        }
        SetRackX(toX);
    }

    private void SetRackX(float x)
    {
        Vector3 p = m_Door_Part_Master.LocalPosition;
        m_Door_Part_Master.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
