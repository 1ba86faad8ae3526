namespace HouseFixers.Input;

/// <summary>The swipe hint: a finger that presses and slides the way the child should swipe.</summary>
public sealed class C_FingerSlide : HintFinger
{
    public Vector3 m_Time = new(0.15f, 1f, 0.25f);
    public Vector3 m_Offset;
    public Vector3 startPos;
    public bool m_swiped;
    public bool m_AutoDisable;
    public SceneObject? _fingerOff;
    public SceneObject? _fingerOn;

    private readonly WaitSeconds _before = new(0f);
    private readonly WaitSeconds _after = new(0f);
    private Sequence? _swipe;

    public C_FingerSlide()
        : base(CGesture.EType.swipe)
    {
    }

    protected override bool HasEnded => m_swiped;

    public override void Initwake()
    {
        base.Initwake();
        startPos = Transform.Position;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        Transform.Position = startPos;
        m_swiped = false;
        PlayHelpSound();
        StopSequence(_swipe);
        _swipe = StartSequence(DelayedSwipe());
    }

    /// <summary>Moves the start of the swipe; games call it before they show the hint.</summary>
    public void SetStartPosition(Vector3 position) => startPos = position;

    /// <summary>Ends the hint as if the child had swiped, unless it has ended already.</summary>
    public void ForceSwipe()
    {
        if (!m_swiped) OnSwiped();
    }

    public void OnSwiped()
    {
        m_swiped = true;
        StopSequence(_swipe);
        SendEndMessage();
        if (m_AutoDisable) SceneObject.SetActive(false);
    }

    /// <summary>Swipe after swipe: pause lifted, slide pressing, pause lifted at the end.</summary>
    public IEnumerator DelayedSwipe()
    {
        do
        {
            Transform.Position = startPos;
            Vector3 target = startPos + m_Offset;
            Press(false);
            _before.Seconds = m_Time.X;
            yield return _before;
            Press(true);
            for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_Time.Y)
            {
                Transform.Position = Vector3.Lerp(startPos, target, t);
                yield return null;
            }
            Transform.Position = target;
            Press(false);
            _after.Seconds = m_Time.Z;
            yield return _after;
        }
        while (!m_swiped);
    }

    protected override void EndHint() => OnSwiped();

    private void Press(bool pressing)
    {
        ShowPicture(_fingerOn, pressing);
        ShowPicture(_fingerOff, !pressing);
    }
}
