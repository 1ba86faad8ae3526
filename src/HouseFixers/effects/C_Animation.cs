/*
 * Shows one child object at a time to play a frame animation. Init comes first, to work out the
 * frame delay and collect the renderers that SetColor tints; Play then shows the starting frame,
 * and each NextFrame call moves on by one. It keeps no time itself: the caller does the waiting
 * between steps.
 */
namespace HouseFixers.Effects;

/// <summary>One frame animation: a list of child objects shown one after the other.</summary>
public sealed class C_Animation
{
    public EAnim m_animName;
    public float m_FPS = 24f;
    public float m_frame_delay;
    public bool m_Loop;
    public bool m_forward = true;
    public SceneObject[] m_Frames = [];
    public SpriteRenderer?[] m_sprRenders = [];
    public int m_currentFrame;
    public bool b_last_Frame;

    public void Init()
    {
        b_last_Frame = false;
        // Worked out once, so a later change of m_FPS has no effect until Init runs again.
        m_frame_delay = 1f / m_FPS;
        m_sprRenders = Array.ConvertAll(m_Frames, f => f.GetBehaviour<SpriteRenderer>());
        foreach (SceneObject frame in m_Frames) frame.SetActive(false);
    }

    public void Play() => Play(true);

    public void Play(bool _playForward)
    {
        m_forward = _playForward;
        m_currentFrame = m_forward ? 0 : m_Frames.Length - 1;
        foreach (SceneObject frame in m_Frames) frame.SetActive(false);
        // Needs at least one frame; an empty list fails here.
        m_Frames[m_currentFrame].SetActive(true);
    }

    /// <summary>Steps one frame; false when a play that does not loop has run out.</summary>
    public bool NextFrame()
    {
        int last = m_Frames.Length - 1;
        int next = m_forward ? m_currentFrame + 1 : m_currentFrame - 1;
        b_last_Frame = next == last;
        if (next < 0 || next > last)
        {
            // Returns before anything is hidden, so the last frame stays visible: with four
            // frames, the fourth call after a forward Play returns false and frame 3 remains.
            if (!m_Loop) return false;
            next = m_forward ? 0 : last;
        }
        // Hiding comes before showing because a looping animation of one frame steps onto itself
        // and would otherwise end up hidden.
        m_Frames[m_currentFrame].SetActive(false);
        m_currentFrame = next;
        m_Frames[m_currentFrame].SetActive(true);
        return true;
    }

    public void SetColor(Color _color)
    {
        foreach (SpriteRenderer? renderer in m_sprRenders)
        {
            if (renderer != null) renderer.Color = _color;
        }
    }
}
