using System.Collections;
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Frame;
using HouseFixers.Input;

namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// The stage's mini-game. It plays the paw's usual protocol: the first item when play starts;
/// the paw sent away once the child touches something; the paw called back for the tool a
/// moment after each job and let take what is handed in; the next item once a tool has been
/// carried away. Every call it receives is noted, so a test can follow the conversation.
/// </summary>
public sealed class FixtureGame : Game_Manager
{
    public const float CallBackDelay = 0.25f;

    private readonly WaitSeconds _callBack = new(CallBackDelay);
    private bool _collecting;

    public G_01_Lapa m_lapa = null!;

    /// <summary>Off: the game only listens, and the test drives the paw itself.</summary>
    public bool Drives { get; set; } = true;

    // Room enough that noting never allocates in a measured frame.
    public List<(long Frame, string Name)> Calls { get; } = new(1024);

    public int Count(string call) => Calls.FindAll(c => c.Name == call).Count;

    public long FrameOf(string call, int occurrence = 0) => Calls.FindAll(c => c.Name == call)[occurrence].Frame;

    public override void ActivateControl()
    {
        Note(nameof(ActivateControl));
        Scene_Manager.insta.m_itemController.SceneObject.SetActive(true);
        m_Playing = true;
        if (Drives) m_lapa.NextItem();
    }

    public override void StartTouch(Vector2 _pos)
    {
        Note(nameof(StartTouch));
        if (Drives && !m_lapa.m_need_Item) m_lapa.VerifyHandOff();
    }

    /// <summary>What the game does when it hears the paw has arrived, beyond noting it.</summary>
    public Action<G_01_Lapa>? OnPawArrived { get; set; }

    public override void Lapa_OnScreen()
    {
        Note(nameof(Lapa_OnScreen));
        OnPawArrived?.Invoke(m_lapa);
    }

    public override void Event1_OnScreen() => Note(nameof(Event1_OnScreen));

    public override void Event2_BeforeScreen()
    {
        Note(nameof(Event2_BeforeScreen));
        if (!Drives || !_collecting) return;
        _collecting = false;
        if (m_lapa.GetCurrentItemNumber() + 1 < m_lapa.m_items.Length) m_lapa.NextItem();
    }

    public override void JobComplite()
    {
        base.JobComplite();
        Note(nameof(JobComplite));
        if (Drives) StartSequence(ICallBack());
    }

    public override void Taken()
    {
        Note(nameof(Taken));
        if (Drives) m_lapa.TakeItem(true);
    }

    private IEnumerator ICallBack()
    {
        yield return _callBack;
        _collecting = true;
        m_lapa.GetHandOn(true);
    }

    private void Note(string call) => Calls.Add((Clock.Frame, call));
}
