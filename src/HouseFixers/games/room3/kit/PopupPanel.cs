namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A close-up panel that pops up over the scene, growing in with its own scale's main curve, and
/// pops away again, shrinking with the second curve until it switches itself off. The sofa's
/// springs and the window's hinges are seen on one.
/// </summary>
public abstract class PopupPanel : Behaviour
{
    public ESound a_On_Sound = ESound.Panel_On_Screen;
    public ESound a_Off_Sound = ESound.Panel_Off_Screen;

    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;
    public bool b_inited;

    public virtual void Init()
    {
        if (b_inited) return;
        m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
        m_TimeScale.m_AutoDisable = false;
        b_inited = true;
    }

    public void EnablePanel()
    {
        Init();
        m_TimeScale.m_AutoDisable = false;
        SoundManager.insta?.PlaySound(a_On_Sound);
        m_TimeScale.StartScale();
    }

    public virtual void DisablePanel()
    {
        SoundManager.insta?.PlaySound(a_Off_Sound);
        m_TimeScale.m_AutoDisable = true;
        m_TimeScale.StartScale(false);
    }
}
