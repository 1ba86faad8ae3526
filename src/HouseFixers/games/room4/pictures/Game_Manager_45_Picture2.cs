using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room4.Pictures;

/// <summary>
/// A picture to hang on the attic wall, where a hole has already been drilled. The paw brings a
/// nail for the hole, then a hammer to drive it in, takes the hammer back and brings the
/// picture, which the child hangs on the nail.
/// </summary>
public sealed class Game_Manager_45_Picture2() : PawGameManager(HammerHandDelay)
{
    public enum EState
    {
        /// <summary>Not entered by the game: it starts with the hole drilled.</summary>
        Drill = 0,
        DrillOff = 1,
        Nail = 2,
        HammerOff = 3,
        PictireOn = 4,

        /// <summary>Not entered by the game.</summary>
        Complited = 5,
    }

    /// <summary>Seconds from the nail driven in to the paw setting out for the hammer.</summary>
    public const float HammerHandDelay = 0.5f;

    public SceneObject m_HelpFinger1 = null!;
    public G2_Hole m_hole = null!;

    /// <summary>The picture's outline on the wall, where it is to hang.</summary>
    public SceneObject m_Picture_Helper = null!;

    /// <summary>The marker on the nail that the picture's wire goes onto.</summary>
    public G2_HelpPolka m_PictureMarker = null!;
    public EState m_state;

    /// <summary>
    /// Every visit starts with the hole drilled and hidden. The hole is also the nail's place and
    /// the marker the picture's: both go when used, so both come back here.
    /// </summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_state = EState.DrillOff;
        m_hole.SceneObject.SetActive(false);
        m_Picture_Helper.SetActive(false);
        m_PictureMarker.SceneObject.SetActive(true);
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        m_JobCounter = 1;
        Event2_BeforeScreen();
    }

    /// <summary>The nail has come: the hole pops into view, and the finger shows the way to it.</summary>
    public override void Lapa_OnScreen()
    {
        if (m_state != EState.Nail || m_JobCounter != 1) return;
        m_hole.StartScale(false);
        ShowDrilled();
        m_HelpFinger1.SetActive(true);
    }

    /// <summary>The picture has been put down: its outline shows where it hangs.</summary>
    public override void Event1_OnScreen()
    {
        if (m_state == EState.PictireOn) m_Picture_Helper.SetActive(true);
    }

    public override void StartTouch(Vector2 _pos)
    {
        if (m_state is EState.Drill or EState.Nail or EState.PictireOn) base.StartTouch(_pos);
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case 2:
                m_lapa.NextItem();
                break;
            case 3:
                m_state = EState.HammerOff;
                CallPawBack();
                break;
            case 4:
                m_Picture_Helper.SetActive(false);
                FinishGame();
                break;
        }
    }

    /// <summary>The paw has gone: with the hammer it brings the picture; at the start, the nail.</summary>
    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.HammerOff:
                m_lapa.NextItem();
                m_state = EState.PictireOn;
                break;
            case EState.DrillOff:
                m_lapa.NextItem();
                m_state = EState.Nail;
                break;
        }
    }

    // Its activation shows a hole as one still to drill; this one was drilled before the game.
    private void ShowDrilled()
    {
        m_hole.m_state = G2_Hole.EState.ShurupPutIn;
        m_hole.spr_cross.Enabled = false;
        m_hole.spr_hole.Enabled = true;
    }
}
