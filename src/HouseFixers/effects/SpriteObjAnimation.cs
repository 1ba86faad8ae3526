namespace HouseFixers.Effects;

/// <summary>
/// Plays one frame animation of its list at a time, and can call a method by name whenever the
/// last frame is reached (the hammers strike on it).
/// </summary>
public sealed class SpriteObjAnimation : Behaviour
{
    public enum EState
    {
        stop = 0,
        play = 1,
        pause = 2,
    }

    public EAnim m_autostartAnim;
    public bool m_autoPlay = true;
    public bool m_autodisable;
    public bool m_forward = true;
    public C_Animation[] m_animations = [];
    public int currentAnimation;
    public EState m_state;
    public Behaviour? m_Receiver;
    public string m_Func = "";

    private readonly WaitSeconds _frameWait = new(0f);

    public C_Animation Current => m_animations[currentAnimation];

    public void Init()
    {
        foreach (C_Animation animation in m_animations) animation.Init();
    }

    public void PlayAnimation()
    {
        if (m_autostartAnim == EAnim.none) return;
        int index = IndexOf(m_autostartAnim);
        if (index < 0) return;
        StopAllSequences();
        currentAnimation = index;
        m_state = EState.play;
        Current.Play(m_forward);
        StartSequence(IPlayAnimation());
    }

    public void PlayAnimation(EAnim _anim)
    {
        m_autostartAnim = _anim;
        PlayAnimation();
    }

    public void Pause(bool value)
    {
        if (value && m_state == EState.play) m_state = EState.pause;
        else if (!value && m_state == EState.pause) m_state = EState.play;
    }

    /// <summary>
    /// Runs the frames while a tool works the thing they show (true) and holds them where they are
    /// while it rests (false): a stopped animation starts, a paused one goes on.
    /// </summary>
    public void RunWhile(bool working)
    {
        if (working && m_state == EState.stop) PlayAnimation();
        else if (working && m_state == EState.pause) Pause(false);
        else if (!working && m_state == EState.play) Pause(true);
    }

    public void StopAnimation()
    {
        StopAllSequences();
        m_state = EState.stop;
    }

    public void AddCBFunc(Behaviour _receiver, string _func)
    {
        m_Receiver = _receiver;
        m_Func = _func;
    }

    public void ClearCB() => m_Receiver = null;

    public void RunCB()
    {
        if (m_Receiver != null) m_Receiver.SceneObject.SendMessage(m_Func, requireReceiver: true);
    }

    protected override void OnActivated()
    {
        m_state = EState.stop;
        if (m_autoPlay)
        {
            PlayAnimation();
        }
        else if (m_animations.Length > 0)
        {
            C_Animation first = m_animations[0];
            for (int i = 0; i < first.m_Frames.Length; i++) first.m_Frames[i].SetActive(i == 0);
        }
    }

    private int IndexOf(EAnim name)
    {
        for (int i = 0; i < m_animations.Length; i++)
        {
            if (m_animations[i].m_animName == name) return i;
        }
        return -1;
    }

    // One step per frame delay; a pause is polled at the same rate.
    private IEnumerator IPlayAnimation()
    {
        while (true)
        {
            _frameWait.Seconds = Current.m_frame_delay;
            yield return _frameWait;
            if (m_state == EState.pause) continue;
            if (m_state != EState.play) yield break;
            if (!Current.NextFrame())
            {
                if (m_autodisable) SceneObject.SetActive(false);
                yield break;
            }
            if (Current.b_last_Frame) RunCB();
            if (!IsLive) yield break;
        }
    }
}
