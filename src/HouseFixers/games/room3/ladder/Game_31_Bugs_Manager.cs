namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The pool of bugs: the bug placed in the scene and its copies, all made with the scene and
/// only switched on and off while the game runs. A spawn takes the first bug that is off.
/// </summary>
public sealed class Game_31_Bugs_Manager : GameObj_Base
{
    /// <summary>The one pool.</summary>
    public static Game_31_Bugs_Manager? insta;

    /// <summary>The bug placed in the scene, the first of the pool.</summary>
    public G31_Bug m_prefab = null!;

    /// <summary>Copies made of it with the scene.</summary>
    public int i_Count = 5;

    /// <summary>The bug and its copies, in the order spawns look through them.</summary>
    public List<G31_Bug> m_bugs = [];
    public bool b_inited;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        insta = this;
        foreach (G31_Bug bug in m_bugs)
        {
            bug.Init();
            bug.SceneObject.SetActive(false);
        }
        b_inited = true;
    }

    public override void OnEnableInit()
    {
        if (!b_inited) return;
        foreach (G31_Bug bug in m_bugs) bug.SceneObject.SetActive(false);
    }

    /// <summary>Brings a bug out on <paramref name="spot"/>; false when every bug is out already.</summary>
    public bool SpawnBug(Transform spot)
    {
        foreach (G31_Bug bug in m_bugs)
        {
            if (bug.SceneObject.ActiveSelf) continue;
            bug.Spawn(spot);
            return true;
        }
        return false;
    }
}
