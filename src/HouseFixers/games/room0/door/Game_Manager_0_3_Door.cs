namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The door, played in two visits around door making. On the first the paw brings a hammer and
/// the child knocks the old door apart; the paw takes the hammer back and the game goes on to
/// door making, which builds a new door. On the second visit the paw brings that door, and the
/// child hangs it in the empty frame.
/// </summary>
public sealed class Game_Manager_0_3_Door : PawGameManager
{
    public SceneObject m_Old_Door = null!;
    public SceneObject m_NewDoor_Helper = null!;

    private readonly WaitSeconds _toDoorMaking = new(0f);

    /// <summary>The old door is knocked apart and the hammer handed back: the game is on its way to door making.</summary>
    private bool _handingOver;

    /// <summary>Whether this is the second visit, with the door made.</summary>
    public static bool DoorMade => Global.g_current_Game_value;

    public override void OnEnableInit()
    {
        // The paw is reset with the game's props in the base: its item number, set below, stays.
        base.OnEnableInit();
        _handingOver = false;
        if (DoorMade) m_lapa.SetItemNumber(0);
        m_Old_Door.SetActive(!DoorMade);
        m_NewDoor_Helper.SetActive(DoorMade);
    }

    public override void ActivateControl()
    {
        base.ActivateControl();
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
    }

    public override void JobComplite()
    {
        base.JobComplite();
        if (DoorMade) FinishGame();
        else CallPawBack();
    }

    /// <summary>
    /// The hammer is in the paw's hand: from now the game goes to door making, and the back
    /// button can no longer cut in, neither a tap nor a press already under way.
    /// </summary>
    public override void Taken()
    {
        base.Taken();
        if (DoorMade || DarkChange.IsLeaving(this)) return;
        _handingOver = true;
        Scene_Manager.insta.BlockControlCollider(true);
    }

    public override void BackButton()
    {
        if (!_handingOver) base.BackButton();
    }

    /// <summary>The paw has gone with the hammer: on to door making.</summary>
    public override void Event2_BeforeScreen()
    {
        if (_handingOver && m_JobCounter == 1 && m_lapa.GetCurrentItemNumber() == 0) StartSequence(ISwitchToMinigame());
    }

    public override void FinishGame()
    {
        base.FinishGame();
        Global.g_current_Game_value = false;
    }

    public IEnumerator ISwitchToMinigame()
    {
        Scene_Manager.insta.BlockControlCollider(true);
        Controller.ItemFree();
        Controller.SceneObject.SetActive(false);
        _toDoorMaking.Seconds = time_finish * 0.5f;
        yield return _toDoorMaking;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_031!);
    }
}
