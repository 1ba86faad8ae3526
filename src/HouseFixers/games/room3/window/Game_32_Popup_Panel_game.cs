using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Window;

/// <summary>
/// The close-up of a window side's hinges. It pops up showing the screws of the side the child
/// chose, as long as they are still in, and pulses them once it has grown; the screws of the
/// other side, and screws already out, stay hidden. Popping away, it leaves the screws of the
/// side it showed to fall on outside it.
/// </summary>
public sealed class Game_32_Popup_Panel_game : PopupPanel
{
    /// <summary>Beyond the panel's growing, before the screws pulse.</summary>
    public const float PulseDelay = 0.05f;

    /// <summary>The side shown: true left.</summary>
    public bool b_side;

    /// <summary>The old left side's screws, by their pulses.</summary>
    public TimeScale[] work_shurupsL = [];
    [NotFromBuilder]
    public G_32_Shurup work_shurup_L0 = null!;

    /// <summary>The old right side's screws.</summary>
    public TimeScale[] work_shurupsR = [];
    [NotFromBuilder]
    public G_32_Shurup work_shurup_R0 = null!;

    private readonly WaitSeconds _grown = new(0f);

    public override void Init()
    {
        if (b_inited) return;
        base.Init();
        work_shurup_L0 = work_shurupsL[0].SceneObject.RequireBehaviour<G_32_Shurup>();
        work_shurup_R0 = work_shurupsR[0].SceneObject.RequireBehaviour<G_32_Shurup>();
    }

    /// <summary>
    /// Pops up for the left side (true) or the right. A side whose screws are out keeps them
    /// hidden: switched on, a screw lying on the floor would rise back.
    /// </summary>
    public void EnablePanel(bool _left)
    {
        b_side = _left;
        Init();
        if (work_shurup_L0.m_state == FallingScrew.EState.FallDown) ShowScrews(work_shurupsL, _left);
        if (work_shurup_R0.m_state == FallingScrew.EState.FallDown) ShowScrews(work_shurupsR, !_left);
        EnablePanel();
        StartSequence(IDelayedScale());
    }

    /// <summary>Pops away; the screws of the side shown stay in the scene, so that one still falling falls on.</summary>
    public override void DisablePanel()
    {
        Transform? items = Scene_Manager.insta.m_current_manager?.m_ItemParent;
        foreach (TimeScale screw in b_side ? work_shurupsL : work_shurupsR) screw.Transform.SetParent(items, keepWorld: true);
        base.DisablePanel();
    }

    public IEnumerator IDelayedScale()
    {
        _grown.Seconds = m_TimeScale.m_TimeScale + PulseDelay;
        yield return _grown;
        if (work_shurup_L0.SceneObject.ActiveSelf) Pulse(work_shurupsL);
        if (work_shurup_R0.SceneObject.ActiveSelf) Pulse(work_shurupsR);
    }

    private static void ShowScrews(TimeScale[] screws, bool value)
    {
        foreach (TimeScale screw in screws) screw.SceneObject.SetActive(value);
    }

    private static void Pulse(TimeScale[] screws)
    {
        foreach (TimeScale screw in screws) screw.StartScale();
    }
}
