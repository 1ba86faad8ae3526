using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room4.Cleaning;

/// <summary>
/// The attic's cleaning. The paw brings the brush, the child brushes the four cobwebs off the
/// beam, and the paw takes the brush back; then it brings the broom, the child sweeps the eleven
/// pieces of rubbish off the floor, and the paw takes the broom back.
/// </summary>
public sealed class Game_4_3_Cleaning : PawGameManager
{
    public enum EState
    {
        /// <summary>Brush the cobwebs.</summary>
        Brush = 0,

        /// <summary>Sweep the rubbish with the broom.</summary>
        Metla = 1,

        Complited = 2,
    }

    /// <summary>The count once the last cobweb is gone.</summary>
    public const int LastWeb = 4;

    /// <summary>The count once the last piece of rubbish is gone.</summary>
    public const int LastRubbish = 15;

    public SceneObject m_HelpFinger1 = null!;

    /// <summary>Every cobweb and every piece of rubbish.</summary>
    public G33_Dust_Spot[] m_All_Trash = [];
    public TimeScale[] m_Webs = [];
    public TimeScale[] m_Trash = [];
    public EState m_state;

    /// <summary>Every visit starts with all the cobwebs and rubbish back, as the base's reset of the props left them.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        foreach (G33_Dust_Spot spot in m_All_Trash) spot.SceneObject.SetActive(true);
        m_state = EState.Brush;
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
    }

    /// <summary>The brush has come: the cobwebs pulse and the finger shows the way; the broom has come: the rubbish pulses.</summary>
    public override void Lapa_OnScreen()
    {
        if (m_state == EState.Brush && m_JobCounter == 0)
        {
            Pulse(m_Webs);
            m_HelpFinger1.SetActive(true);
        }
        else if (m_state == EState.Metla && m_JobCounter == LastWeb)
        {
            Pulse(m_Trash);
        }
    }

    public override void StartTouch(Vector2 _pos)
    {
        if (m_state is EState.Brush or EState.Metla) base.StartTouch(_pos);
    }

    /// <summary>The last cobweb or the last piece of rubbish gone, the paw comes for the tool.</summary>
    public override void JobComplite()
    {
        base.JobComplite();
        if (m_JobCounter is LastWeb or LastRubbish) CallPawBack();
    }

    /// <summary>The paw has gone: with the brush it brings the broom; with the broom the attic is clean.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_state == EState.Brush && m_JobCounter == LastWeb)
        {
            m_state = EState.Metla;
            m_lapa.NextItem();
        }
        else if (m_state == EState.Metla && m_JobCounter == LastRubbish)
        {
            m_state = EState.Complited;
            FinishGame();
        }
    }

    private static void Pulse(TimeScale[] pulses)
    {
        foreach (TimeScale pulse in pulses) pulse.StartScale();
    }
}
