using HouseFixers.Games.Room0.Lamp;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room4.LampWiring;

/// <summary>
/// The lamp and its wiring, in the dim attic. The child swipes the dead bulb out of its socket
/// and the paw fetches it, puts in the new bulb the paw brings and turns it in with swipes the
/// other way, puts the shade on, taps the switch, joins the four wires broken in the junction box
/// on a close-up, and the attic lights up.
/// </summary>
public sealed class Game_4_2_Lamp() : BulbChangeManager<Game_4_2_Lamp.EState>(EState.OldLampGetOff, EState.NewLampGetOn, TakeDelay)
{
    public enum EState
    {
        OldLampGetOff = 0,
        NewLampGetOn = 1,

        /// <summary>The shade to be put on.</summary>
        Plafon = 2,

        /// <summary>The switch, then the wiring.</summary>
        Provodka1 = 3,
        WireFixed = 4,

        /// <summary>Never entered by the game.</summary>
        Complited = 5,
    }

    /// <summary>The jobs as they are counted: the old bulb out, the new one in and home, the shade on, the last of the four wires joined.</summary>
    public const int OldBulbOut = 1, NewBulbIn = 2, NewBulbHome = 3, ShadeOn = 4, LastWire = 8;

    /// <summary>Seconds from the paw's arrival to its taking the old bulb.</summary>
    public const float TakeDelay = 0.25f;

    public SceneObject m_HelpFinger1 = null!;
    [NotFromBuilder]
    public C_FingerSlide c_helpFinger1 = null!;

    /// <summary>The swipe hint's local x: x for the old bulb, y for the new one.</summary>
    public Vector2 xPosHelp2 = new(0.6f, -0.6f);

    public SceneObject m_HelpFinger2_Switch = null!;
    public SceneObject m_HelpFinger3_Wires = null!;
    public TimeScale m_Switch_Scale = null!;
    public G34_Popup_Panel_Pillows m_PanelPopup = null!;
    public SpriteRenderer m_BackGroung_Render = null!;

    /// <summary>The dim room's tint.</summary>
    public Color m_BackStartColor = Color.White;
    public SoundClip? a_Light_On;

    /// <summary>The switch's rocker turned on, and its click.</summary>
    public SceneObject m_Switch_On = null!;
    public SoundClip? a_Switch_On;

    /// <summary>The lamp's light on the room, once it is on.</summary>
    public SceneObject m_Light = null!;

    private readonly WaitSeconds _half = new(0.5f);
    private readonly WaitSeconds _threeQuarters = new(0.75f);
    private readonly WaitSeconds _second = new(1f);
    private bool _wiresStarted;

    public override void Init()
    {
        base.Init();
        c_helpFinger1 = m_HelpFinger1.RequireBehaviour<C_FingerSlide>();
    }

    /// <summary>Every visit starts in the dim room with the dead bulb in the socket, the switch off and the wiring away.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_BackGroung_Render.Color = m_BackStartColor;
        m_Light.SetActive(false);
        m_HelpFinger1.SetActive(false);
        m_HelpFinger2_Switch.SetActive(false);
        m_HelpFinger3_Wires.SetActive(false);
        m_Switch_On.SetActive(false);
        m_Switch_Scale.Transform.LocalScale = Vector3.One;
        _wiresStarted = false;
        m_PanelPopup.Init();
        m_PanelPopup.Transform.LocalScale = Vector3.One;
        m_PanelPopup.SceneObject.SetActive(false);
    }

    public override void ActivateControl() => StartSequence(IStartHelp1(true));

    /// <summary>While a bulb or the shade lies where the paw put it down, the child's touch lets the paw go.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (m_state is EState.NewLampGetOn or EState.Plafon) base.StartTouch(_pos);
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
                StartSequence(IStartHelp1(false));
                break;
            case NewBulbHome:
                PlafonNeeded();
                break;
            case ShadeOn:
                StartSequence(ISwitch());
                break;
            case LastWire:
                StartSequence(IWireFixed());
                break;
        }
    }

    /// <summary>The new bulb is home: the paw brings the shade.</summary>
    public void PlafonNeeded()
    {
        m_state = EState.Plafon;
        m_lapa.NextItem();
    }

    /// <summary>
    /// The switch is tapped: the wiring opens. Only once the shade is on, and only once: the wires'
    /// joins are the wiring's jobs, and counted in another step they would run the lamp's.
    /// </summary>
    public void StartWires()
    {
        if (m_state != EState.Provodka1 || _wiresStarted) return;
        _wiresStarted = true;
        StartSequence(IStartWires());
    }

    /// <summary>
    /// The swipe hint, for the old bulb (<paramref name="_left"/>) or the new one, from the other
    /// side. The old bulb takes swipes from then on, not from the visit's start: swiped out while
    /// the screen still clears, it would send the paw for it before the game has begun.
    /// </summary>
    public IEnumerator IStartHelp1(bool _left)
    {
        yield return _half;
        c_helpFinger1.ShowAt(_left ? xPosHelp2.X : xPosHelp2.Y, Transform.Rotation);
        if (_left) m_BrokenLamp.b_enabled = true;
    }

    public IEnumerator ISwitch()
    {
        m_state = EState.Provodka1;
        yield return _threeQuarters;
        // Tapped before its hint came, the switch needs none.
        if (!_wiresStarted) m_HelpFinger2_Switch.SetActive(true);
    }

    public IEnumerator IStartWires()
    {
        m_Switch_On.SetActive(true);
        SoundManager.insta?.PlaySound(a_Switch_On);
        m_Switch_Scale.StartScale();
        yield return _half;
        Controller.SceneObject.SetActive(true);
        m_PanelPopup.EnablePanel();
        yield return _threeQuarters;
        m_HelpFinger3_Wires.SetActive(true);
    }

    public IEnumerator IWireFixed()
    {
        m_state = EState.WireFixed;
        yield return _half;
        m_PanelPopup.DisablePanel();
        yield return _second;
        m_BackGroung_Render.Color = Color.White;
        m_Light.SetActive(true);
        SoundManager.insta?.PlaySound(a_Light_On);
        FinishGame();
    }
}
