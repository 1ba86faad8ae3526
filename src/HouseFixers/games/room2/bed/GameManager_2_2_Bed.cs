namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The bed's first half: a new board sawn to length. The paw brings a saw; the child saws the
/// lower end off along the first line, then the upper end along the second, which opens only
/// once the first is cut. The paw takes the saw, and a moment after it has gone the game goes
/// on to making the bed.
/// </summary>
public sealed class GameManager_2_2_Bed() : PawGameManager(SawHandDelay)
{
    /// <summary>Seconds from the first cut to the hint at the second line.</summary>
    public const float SecondLineDelay = 0.5f;

    /// <summary>Seconds from the second cut to the paw setting out for the saw.</summary>
    public const float SawHandDelay = 1.5f;

    public G22_Desk m_desk = null!;
    public SceneObject m_HelpLine1 = null!;
    public SceneObject m_HelpLine2 = null!;

    /// <summary>The lower and the upper cut line, in the order they are sawn.</summary>
    public G22_Line[] m_lines = [];

    private readonly WaitSeconds _secondLineDelay = new(SecondLineDelay);
    private readonly WaitSeconds _finishDelay = new(0f);

    /// <summary>Only the first line is open at the start: the second opens once the first is cut.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpLine1.SetActive(false);
        m_HelpLine2.SetActive(false);
        for (int i = 1; i < m_lines.Length; i++) m_lines[i].Close(hide: true);
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
    }

    /// <summary>The saw is down: the hint shows the way to the first line.</summary>
    public override void Event1_OnScreen() => m_HelpLine1.SetActive(true);

    public override void JobComplite()
    {
        int done = m_JobCounter++;
        if (done == 0)
        {
            m_desk.Sawed(true);
            m_HelpLine1.SetActive(false);
            StartSequence(IDelayedHelp1());
        }
        else if (done == 1)
        {
            m_desk.Sawed(false);
            m_HelpLine2.SetActive(false);
            CallPawBack();
        }
    }

    /// <summary>The saw in the hand rides away with the paw, which leaves on its own.</summary>
    public override void Taken() => m_lapa.TakeItem(false);

    /// <summary>The saw's first stroke of a cut: the board shows that end as a piece of its own.</summary>
    public override void SetBlock(bool value) => m_desk.StartCutting(value);

    /// <summary>The paw has gone with the saw.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_JobCounter == 2) FinishHalfGame();
    }

    /// <summary>
    /// Hands off and on to bed making. Taps are blocked until the switch: a back press in the
    /// pause would race the switch to the other half of the repair.
    /// </summary>
    public void FinishHalfGame()
    {
        Controller.SceneObject.SetActive(false);
        Scene_Manager.insta.BlockControlCollider(true);
        StartSequence(IFinishGame2());
    }

    public IEnumerator IDelayedHelp1()
    {
        yield return _secondLineDelay;
        if (m_lines.Length > 1) m_lines[1].Open();
        m_HelpLine2.SetActive(true);
    }

    public IEnumerator IFinishGame2()
    {
        _finishDelay.Seconds = time_finish;
        yield return _finishDelay;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_221!);
    }
}
