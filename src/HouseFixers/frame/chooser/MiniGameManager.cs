namespace HouseFixers.Frame;

/// <summary>
/// One floor of the chooser: shows each slot as the progress grid has it, keeps the small sad
/// bear on the floor until every repair of it is done, and starts the slots' mini-games.
/// </summary>
public sealed class MiniGameManager : Behaviour
{
    public const string SadTrigger = "idle_sad";

    public ELevel m_Level;
    public MiniGameIndicator[] m_Indicators = [];
    public SceneObject? m_Game1, m_Game2, m_Game3, m_Game4, m_Game5;
    public SceneObject m_Bear_mini = null!;
    public Animator m_Bear_anim = null!;
    public SceneObject[] m_Obj_for_Remove = [];
    public List<int> m_Obj_List = [];
    public int m_Games = 4;
    public int m_Games_Complited;
    public bool b_Cleared;

    public void StartGame1() => StartGame(m_Game1);

    public void StartGame2() => StartGame(m_Game2);

    public void StartGame3() => StartGame(m_Game3);

    public void StartGame4() => StartGame(m_Game4);

    public void StartGame5() => StartGame(m_Game5);

    /// <summary>Takes away one piece of clutter still lying about, chosen at random.</summary>
    public void Obj_Remove()
    {
        m_Obj_List.Clear();
        for (int i = 0; i < m_Obj_for_Remove.Length; i++)
        {
            if (m_Obj_for_Remove[i].ActiveSelf) m_Obj_List.Add(i);
        }
        if (m_Obj_List.Count == 0) return;
        int pick = (int)MathF.Round(World.Random.Value() * (m_Obj_List.Count - 1), MidpointRounding.AwayFromZero);
        m_Obj_for_Remove[m_Obj_List[pick]].SetActive(false);
    }

    // The floor has just come into view: at entry for the floor shown, during a slide for the one sliding in.
    protected override void OnActivated()
    {
        if (!b_Cleared)
        {
            m_Bear_mini.SetActive(true);
            m_Bear_anim.SetTrigger(SadTrigger);
        }
        int row = m_Level is >= ELevel.level0 and <= ELevel.level4 ? (int)m_Level : 0;
        m_Games_Complited = 0;
        for (int i = 0; i < m_Indicators.Length; i++)
        {
            bool repaired = Global.g_GamesComplite[row, i];
            m_Indicators[i].Init(repaired, this);
            if (repaired) m_Games_Complited++;
            if (m_Games_Complited == m_Games && row == ChooseMenu.insta.lastFloor) MarkCleared();
        }
    }

    private void MarkCleared()
    {
        b_Cleared = true;
        m_Bear_mini.SetActive(false);
        ChooseMenu.insta.FloorCleared();
    }

    // Two slots tapped in one breath both send their message; the first one chosen opens.
    private static void StartGame(SceneObject? game)
    {
        if (game != null && !Scene_Manager.insta.b_switching) Scene_Manager.insta.SwitchScene(Scene_Manager.insta.m_ChooseLevel, game);
    }
}
