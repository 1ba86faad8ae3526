using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Frame;
using HouseFixers.Input;
using HouseFixers.Sound;
using HouseFixers.Testing;

namespace HouseFixers.Tests.Input;

/// <summary>
/// A small world around the input object. Button tests add the button ray, a scene manager whose
/// fader box lies in front of every button, and a sound manager whose clicks the silent audio
/// backend records.
/// </summary>
internal sealed class InputScene
{
    public const string ButtonMethod = "Clicked";

    public InputScene(int pixelWidth = 1280, int pixelHeight = 720)
    {
        Driver = new EngineDriver(pixelWidth: pixelWidth, pixelHeight: pixelHeight);
        Input = World.CreateObject("Input").Add(new InputClass());
        InputClass.insta = Input;
        // The double-tap clock starts at 0, so a first tap within 0.25 s of the start would count
        // as a double; every test starts later than that.
        Driver.Run(1);
    }

    public EngineDriver Driver { get; }

    public World World => Driver.World;

    public InputClass Input { get; }

    public InputRaycast Ray { get; private set; } = null!;

    public BoxCollider3D FaderBox { get; private set; } = null!;

    public ButtonMessages Messages { get; private set; } = null!;

    public SoundClip Click { get; } = new("click", new float[441]);

    public GestureLog AddReceiver(string name, Rect zone = default, bool active = true)
    {
        GestureLog log = World.CreateObject(name, active: active).Add(new GestureLog { activeZone = zone });
        log.Initwake();
        return log;
    }

    public void EnableButtons()
    {
        int ui = World.Layers.NameToLayer("UI");
        SceneObject fader = World.CreateObject("Fader");
        fader.Layer = ui;
        fader.Transform.LocalPosition = new Vector3(0, 0, -5);
        FaderBox = fader.Add(new BoxCollider3D { Size = new Vector3(100, 100, 0.2f), Enabled = false });
        SceneObject manager = World.CreateObject("Scenes");
        Scene_Manager.insta = manager.Add(new Scene_Manager { m_fader = fader.Add(new FadeScript { m_collider = FaderBox }) });

        SceneObject sound = World.CreateObject("Sound");
        sound.Add(new SoundManager { m_Music = sound.Add(new AudioSource()), m_Sound = sound.Add(new AudioSource()) }).Initwake();

        Messages = World.CreateObject("Receiver").Add(new ButtonMessages());
        Ray = World.CreateObject("Ray").Add(new InputRaycast { activeZone = new Rect(0, 0, 1, 1), m_ButtonLayer = World.Layers.GetMask("UI") });
        Ray.Initwake();
    }

    public ButtonBase AddButton(string name, Vector2 position, Vector2 boxCenter = default)
    {
        SceneObject obj = World.CreateObject(name);
        obj.Layer = World.Layers.NameToLayer("UI");
        obj.Transform.LocalPosition = new Vector3(position, 0);
        obj.Add(new BoxCollider3D { Size = new Vector3(1, 1, 0.2f), Center = new Vector3(boxCenter, 0) });
        ButtonBase button = obj.Add(new ButtonBase
        {
            m_curveActivate = AnimationCurve.Linear(0, 0, 1, 1),
            m_curvePress = AnimationCurve.Linear(0, 0.8f, 1, 1),
            m_receiver = Messages,
            m_function = ButtonMethod,
            a_Sound = Click,
        });
        button.Init();
        return button;
    }

    /// <summary>A finger down and up at a screen point, one frame apart; the lift is reported in the last frame.</summary>
    public void TapScreen(Vector2 screen, int finger = 0)
    {
        Driver.PressScreen(screen, finger);
        Driver.Step();
        Driver.Pointer.Release(finger);
        Driver.Step();
    }

    public int ClicksPlayed()
    {
        int n = 0;
        foreach (PlayedSound s in ((SilentAudioBackend)World.Audio.Backend).History)
        {
            if (s.Kind == SoundEventKind.OneShot && s.Clip == Click) n++;
        }
        return n;
    }
}

/// <summary>What a receiver was handed, copied out of the shared record.</summary>
internal readonly record struct Heard(long Frame, TouchPhase Phase, CGesture.EType Type, Vector2 Start, Vector2 End, bool InZone);

/// <summary>A receiver that writes down every gesture and can act on a lifted finger.</summary>
internal sealed class GestureLog : TouchReceiver
{
    // Room enough that writing down never allocates in a measured frame.
    public List<Heard> Heard { get; } = new(1024);

    public Action? OnLift { get; set; }

    public int Lifts => Heard.FindAll(static h => h.Phase == TouchPhase.Ended).Count;

    public List<CGesture.EType> LiftTypes => Heard.FindAll(static h => h.Phase == TouchPhase.Ended).ConvertAll(static h => h.Type);

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        Heard.Add(new Heard(Clock.Frame, gesture.phase, gesture.type, gesture.startPoint, gesture.endPoint, m_InZone));
        if (gesture.phase == TouchPhase.Ended) OnLift?.Invoke();
    }
}

/// <summary>Receives the buttons' message and notes the frame and the argument of each.</summary>
internal sealed class ButtonMessages : Behaviour
{
    public List<(long Frame, object? Argument)> Calls { get; } = [];

    public void Clicked(object? argument) => Calls.Add((Clock.Frame, argument));
}
