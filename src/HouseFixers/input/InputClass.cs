namespace HouseFixers.Input;

/// <summary>
/// The one door through which touches enter the game. Every contact report of the frame becomes
/// the shared gesture record and goes at once to every registered receiver, before any other
/// behaviour updates, so that everything reacting to a touch sees it in the frame it happened.
/// </summary>
public sealed class InputClass : Behaviour
{
    // Game time is a frame count over 60: a gap of exactly the double-tap window must not be
    // lost to the rounding of that division.
    private const double ClockRounding = 1e-6;

    public static InputClass? insta;

    public List<TouchReceiver> m_TouchReceivers = [];
    public CGesture _gesture = new();
    public float doubleTouchTime = 0.25f;
    public double m_TouchTime;

    // Where the dispatch walk stands; -1 while no gesture is being handed out.
    private int _walkIndex = -1;

    public override int UpdateOrder => -1000;

    public void SendGesture(Vector2 start, Vector2 end, float timer, int tapCount, TouchPhase phase, Vector2 deltaPos)
    {
        _gesture.startPoint = start;
        _gesture.endPoint = end;
        _gesture.deltaPos = deltaPos;
        _gesture.timeTap = timer;
        _gesture.tapCount = tapCount;
        _gesture.phase = phase;
        if (_gesture.SetType()) CountTap();
        SendTouchToControllers(_gesture);
    }

    /// <summary>
    /// Hands the gesture to every receiver in registration order. A receiver registered during the
    /// walk is reached in it; one that unregisters (a hint hiding itself on a tap) does not make
    /// the receiver that moves into its place miss the gesture.
    /// </summary>
    public void SendTouchToControllers(CGesture gesture)
    {
        for (_walkIndex = 0; _walkIndex < m_TouchReceivers.Count; _walkIndex++) m_TouchReceivers[_walkIndex].OnGesture(gesture);
        _walkIndex = -1;
    }

    public void AddController(TouchReceiver receiver)
    {
        if (!m_TouchReceivers.Contains(receiver)) m_TouchReceivers.Add(receiver);
    }

    public void RemoveController(TouchReceiver receiver)
    {
        int index = m_TouchReceivers.IndexOf(receiver);
        if (index < 0) return;
        m_TouchReceivers.RemoveAt(index);
        if (index <= _walkIndex) _walkIndex--;
    }

    protected override void Update()
    {
        IReadOnlyList<TouchContact> contacts = World.Input.Contacts;
        for (int i = 0; i < contacts.Count; i++)
        {
            TouchContact c = contacts[i];
            SendGesture(c.StartPosition, c.Position, c.DeltaTime, c.TapCount, c.Phase, c.DeltaPosition);
        }
    }

    // A double tap restarts the clock, so a third quick tap is a plain tap again; swipes and
    // unfinished reports never touch it.
    private void CountTap()
    {
        double now = Clock.Time;
        if (now - m_TouchTime <= doubleTouchTime + ClockRounding)
        {
            _gesture.type = CGesture.EType.doubleTap;
            m_TouchTime = 0;
        }
        else
        {
            m_TouchTime = now;
        }
    }
}
