namespace HouseFixers.Tests.Effects;

/// <summary>
/// A world with the scene manager (its fader's box blocks taps), the sound manager with the
/// panel sounds, and a receiver for callbacks by name. Both managers become the static
/// instances, which is why the game's tests run one at a time.
/// </summary>
public sealed class ManagerStage
{
    public const string OnSound = "panel on";
    public const string OffSound = "panel off";

    public ManagerStage()
    {
        SceneObject fader = World.CreateObject("Fader");
        Blocker = fader.Add(new BoxCollider3D { Enabled = false });
        var manager = World.CreateObject("Scene").Add(new Scene_Manager { m_fader = fader.Add(new FadeScript { m_collider = Blocker }) });
        Scene_Manager.insta = manager;

        SceneObject sound = World.CreateObject("Sound");
        var sounds = sound.Add(new SoundManager
        {
            m_Music = sound.Add(new AudioSource()),
            m_Sound = sound.Add(new AudioSource()),
            m_sounds = [Row(ESound.Panel_On_Screen, OnSound), Row(ESound.Panel_Off_Screen, OffSound)],
        });
        sounds.Initwake();
        Journal = World.CreateObject("Receiver").Add(new CallJournal());
    }

    public EngineDriver Driver { get; } = new();

    public World World => Driver.World;

    /// <summary>The fader's box: enabled while taps are blocked.</summary>
    public BoxCollider3D Blocker { get; }

    public CallJournal Journal { get; }

    public int Played(string clip) => ((SilentAudioBackend)World.Audio.Backend).CountStarts(clip);

    private static CSound Row(ESound id, string clip) => new(clip, id, new SoundClip(clip, new float[441]));
}
