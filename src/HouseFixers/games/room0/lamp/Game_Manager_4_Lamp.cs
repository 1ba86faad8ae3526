namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The ceiling lamp. It swings and flickers with a buzz until the child taps: the screen darkens
/// a moment and the lamp hangs still with its light out. Three swipes unscrew the old bulb, the
/// paw takes it and brings a new one, the child puts it in the socket and screws it in with
/// three swipes the other way, and the light comes on.
/// </summary>
public sealed class Game_Manager_4_Lamp() : BulbChangeManager<Game_Manager_4_Lamp.EState>(EState.OldLampGetOff, EState.NewLampGetOn, TakeDelay)
{
    public enum EState
    {
        OldLampGetOff = 0,
        NewLampGetOn = 1,

        /// <summary>Never entered by the game.</summary>
        Complited = 2,
    }

    /// <summary>Jobs: the old bulb out and aside, the new bulb in its socket, the new bulb screwed home.</summary>
    public const int OldBulbOut = 1, NewBulbIn = 2, NewBulbHome = 3;

    private const float DarkTime = 0.5f;
    private const float TakeDelay = 0.15f;

    public SceneObject m_HelpFinger1 = null!;
    public SceneObject m_HelpFinger2 = null!;
    [NotFromBuilder]
    public C_FingerSlide c_helpFinger2 = null!;

    /// <summary>The swipe hint's local x: x for the old bulb, y for the new one.</summary>
    public Vector2 xPosHelp2 = new(0.6f, -0.6f);

    public SinRotate m_LampRotator = null!;
    public G4_StartBrokenLamp m_Blinker = null!;

    private readonly WaitSeconds _half = new(0.5f);
    private readonly WaitSeconds _quarter = new(0.25f);
    private readonly WaitSeconds _darkened = new(0.55f);
    private bool _stopped;

    public override void Init()
    {
        base.Init();
        c_helpFinger2 = m_HelpFinger2.RequireBehaviour<C_FingerSlide>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        HangStill();
        m_Blinker.Stop();
        m_HelpFinger1.SetActive(false);
        m_HelpFinger2.SetActive(false);
        _stopped = false;
    }

    public override void ActivateControl()
    {
        base.ActivateControl();
        m_Blinker.Play();
        m_LampRotator.m_enable = true;
        StartSequence(IHelpFinger1());
    }

    /// <summary>
    /// The child's tap on the swinging lamp: it stops behind a short dark change. Once only:
    /// tapped again it would put the old bulb back in play after it has gone.
    /// </summary>
    public void StopRotationAndPlay()
    {
        if (_stopped || !DarkChange.Darken(this, DarkTime)) return;
        _stopped = true;
        StartSequence(IStopRotationAndPlay());
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case OldBulbOut:
                OldLampRemoved();
                break;
            case NewBulbIn:
                StartSequence(IHelpSlide2());
                break;
            case NewBulbHome:
                FinishGame();
                break;
        }
    }

    public override void FinishGame()
    {
        base.FinishGame();
        m_Blinker.SetColorForAll(true);
    }

    public IEnumerator IHelpFinger1()
    {
        yield return _half;
        m_HelpFinger1.SetActive(true);
    }

    public IEnumerator IStopRotationAndPlay()
    {
        yield return _darkened;
        HangStill();
        m_Blinker.Stop();
        m_Blinker.SetColorForAll(false);
        DarkChange.Brighten(this, DarkTime);
        StartSequence(IHelpSlide1());
    }

    public IEnumerator IHelpSlide1()
    {
        yield return _half;
        c_helpFinger2.ShowAt(xPosHelp2.X, Transform.Rotation);
        yield return _half;
        m_BrokenLamp.b_enabled = true;
    }

    public IEnumerator IHelpSlide2()
    {
        yield return _quarter;
        c_helpFinger2.ShowAt(xPosHelp2.Y, Transform.Rotation);
    }

    private void HangStill()
    {
        m_LampRotator.m_enable = false;
        m_LampRotator.Transform.LocalRotation = 0f;
        m_LampRotator.startRot = Vector3.Zero;
        m_LampRotator.yAngle = 0f;
    }
}
