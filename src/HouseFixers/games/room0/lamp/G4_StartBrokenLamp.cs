namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The light of a lamp with a loose contact: every half second to two seconds it dips dark and
/// comes back, buzzing all the while. One flicker runs at a time, however often it is started.
/// </summary>
public sealed class G4_StartBrokenLamp : GameObj_Base
{
    public AudioSource m_Audio = null!;
    public CG4_Blink[] m_Blinks = [];
    public float m_timeBlink = 0.1f;
    public Vector2 m_timeBlinkRange = new(0.5f, 2f);

    private readonly WaitSeconds _pause = new(0f);
    private Sequence? _flicker;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_Audio.Stop();
        // Reset by its game before it is on view, it waits for the game to start it.
        if (SceneObject.ActiveInHierarchy) Restart();
    }

    /// <summary>The light starts flickering, with its buzz.</summary>
    public void Play()
    {
        if (!m_Audio.IsPlaying) m_Audio.Play();
        Restart();
    }

    /// <summary>The flicker ends with the light on, and the buzz stops.</summary>
    public void Stop()
    {
        m_Audio.Stop();
        StopAllSequences();
        _flicker = null;
        SetColorForAll(true);
    }

    /// <summary>Every part of the light on (true) or out (false) at once.</summary>
    public void SetColorForAll(bool _start)
    {
        foreach (CG4_Blink part in m_Blinks) part._SpriteRender.Color = _start ? part._StartColor : part._EndColor;
    }

    /// <summary>Dip after dip, each after a pause of its own: lit to dark and back, then lit exactly.</summary>
    public IEnumerator IBlink()
    {
        while (true)
        {
            _pause.Seconds = World.Random.Range(m_timeBlinkRange.X, m_timeBlinkRange.Y);
            yield return _pause;
            for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_timeBlink)
            {
                Blend(t);
                yield return null;
            }
            for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_timeBlink)
            {
                Blend(1f - t);
                yield return null;
            }
            SetColorForAll(true);
        }
    }

    // A second flicker alongside the first would dip twice as often and cut the pauses short.
    private void Restart()
    {
        StopSequence(_flicker);
        _flicker = StartSequence(IBlink());
    }

    private void Blend(float dark)
    {
        foreach (CG4_Blink part in m_Blinks) part._SpriteRender.Color = Color.Lerp(part._StartColor, part._EndColor, dark);
    }
}
