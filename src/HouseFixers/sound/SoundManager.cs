/*
 * Plays effects and music from two tables through two audio sources. Initwake has to run first,
 * with m_Music already set, since it publishes the shared instance and stores the volume that
 * rising fades aim for. Effects play at once, while StartTrack only puts a clip on m_Music and
 * leaves IAudioFade to start it.
 */
namespace HouseFixers.Sound;

/// <summary>
/// Plays every effect as an overlapping one-shot on one source, and one music track at a time
/// on another, changed only at screen switches with a fade out and a fade-controlled start.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? insta;

    public AudioSource m_Music = null!;
    public AudioSource m_Sound = null!;
    public float m_audioVolume;
    public CMusic[] m_music = [];
    public float time_fade_music = 0.75f;
    public CSound[] m_sounds = [];
    public List<SoundClip> m_tracks = [];

    public void Initwake()
    {
        insta = this;
        // Must be read before a fade touches the source: after a fade-out this would store 0, and
        // later tracks would rise to silence.
        m_audioVolume = m_Music.Volume;
    }

    public void PlaySound(ESound _sound)
    {
        foreach (CSound row in m_sounds)
        {
            if (row._sound != _sound) continue;
            m_Sound.PlayOneShot(row._audioClip);
            return;
        }
    }

    public void PlaySound(SoundClip? _sound)
    {
        if (_sound != null) m_Sound.PlayOneShot(_sound);
    }

    public void StartTrack(EMusic _music, EMusic _lastMusic)
    {
        switch (_music)
        {
            case EMusic.mainMenu or EMusic.choose:
                // Moving between menu and chooser returns here, so the tune already set carries on
                // without a restart.
                if (_lastMusic is not (EMusic.game or EMusic.none)) return;
                foreach (CMusic row in m_music)
                {
                    if (row._music != _music) continue;
                    m_Music.Clip = row._musicClip;
                    break;
                }
                break;
            case EMusic.game:
                // Coming from another game screen leaves this list empty: the clip stays as it
                // was, but the fade below still runs and ends in Play.
                m_tracks.Clear();
                if (_lastMusic != EMusic.game)
                {
                    foreach (CMusic row in m_music)
                    {
                        if (row._music == EMusic.game) m_tracks.Add(row._musicClip);
                    }
                }
                // round(r × (n − 1)): the first and last tracks are half as likely as the others.
                if (m_tracks.Count > 0) m_Music.Clip = m_tracks[(int)MathF.Round(World.Random.Value() * (m_tracks.Count - 1), MidpointRounding.AwayFromZero)];
                break;
            default:
                return;
        }
        StartSequence(IAudioFade(true));
    }

    public IEnumerator IAudioFade(bool _rize)
    {
        float m_volume1 = m_Music.Volume;
        float m_volume2 = _rize ? m_audioVolume : 0f;
        float t = 0f;
        m_Music.Volume = m_volume1;
        yield return null;
        while (true)
        {
            t += Clock.DeltaTime / time_fade_music;
            if (t >= 1f) break;
            m_Music.Volume = GameMath.Lerp(m_volume1, m_volume2, t);
            yield return null;
        }
        // The loop breaks before applying t = 1, so the exact target is set here.
        m_Music.Volume = m_volume2;
        if (_rize) m_Music.Play();
        else m_Music.Stop();
    }
}
