/*
 * Plays the celebration that ends a mini-game, started by the manager through Final_Move_On. Init
 * works out the waiting and stopping places and switches the animated figure off, so it has to run
 * first. Final_Move_On wakes the figure at the waiting place and starts I_Move, which slides it
 * in, cheers, and then runs the manager's own IFinishGame.
 */
namespace HouseFixers.Effects;

/// <summary>
/// The big bear: hidden beyond the right edge between games, it walks in when a mini-game is
/// finished, celebrates, and hands the finish back to the game.
/// </summary>
public sealed class scr_Bear : GameObj_Base
{
    public static readonly string[] Triggers = ["_idle_x", "idle_happy", "_happy1", "_happy2"];

    /// <summary>
    /// Three settings in one vector: X is added to the right anchor's x to give the waiting place,
    /// Y is the x where the bear stops, and Z is the length of the walk in seconds.
    /// </summary>
    public Vector3 v_Bear_X_offset = new(-0.5f, 0f, 1f);
    public Vector3 m_Bear_off;
    public Vector3 m_Bear_on;
    public Animator m_Bear_Animator_Big = null!;

    /// <summary>The bear's cheer as it starts to celebrate.</summary>
    public SoundClip? a_Cheer;

    private readonly WaitSeconds _celebration = new(2f);

    public override void Init()
    {
        base.Init();
        Vector3 own = transf.Position;
        m_Bear_off = new Vector3(Scene_Manager.insta.m_AnchorRight.Position.X + v_Bear_X_offset.X, own.Y, own.Z);
        m_Bear_on = new Vector3(v_Bear_X_offset.Y, own.Y, own.Z);
        transf.Position = m_Bear_off;
        m_Bear_Animator_Big.Enabled = false;
        m_Bear_Animator_Big.SceneObject.SetActive(false);
    }

    public void Final_Move_On(Game_Manager _manager)
    {
        transf.Position = m_Bear_off;
        m_Bear_Animator_Big.SceneObject.SetActive(true);
        Obj.SetActive(true);
        m_Bear_Animator_Big.Enabled = true;
        m_Bear_Animator_Big.StopPlayback();
        // Clears triggers left over from an earlier celebration, so that none of them can pull the
        // animator out of the walk.
        foreach (string trigger in Triggers) m_Bear_Animator_Big.ResetTrigger(trigger);
        m_Bear_Animator_Big.SetTrigger("_idle_x");
        StartSequence(I_Move(_manager));
    }

    public IEnumerator I_Move(Game_Manager _manager)
    {
        if (m_Bear_Animator_Big.Enabled) m_Bear_Animator_Big.SetTrigger("idle_happy");
        float t = 0f;
        while (t < 1f)
        {
            t += Clock.DeltaTime / v_Bear_X_offset.Z;
            transf.Position = Vector3.Lerp(m_Bear_off, m_Bear_on, Math.Min(t, 1f));
            // The step that reaches 1 does not wait, so the celebration begins in the same frame
            // as the arrival.
            if (t < 1f) yield return null;
        }
        transf.Position = m_Bear_on;
        m_Bear_Animator_Big.StopPlayback();
        m_Bear_Animator_Big.ResetTrigger("_idle_x");
        m_Bear_Animator_Big.ResetTrigger("idle_happy");
        m_Bear_Animator_Big.SetTrigger(World.Random.Value() > 0.5f ? "_happy1" : "_happy2");
        Scene_Manager.insta.m_Stars_PS_Fullscreen.SetActive(true);
        SoundManager.insta?.PlaySound(a_Cheer);
        yield return _celebration;
        StartSequence(_manager.IFinishGame());
    }

    protected override void OnDeactivated()
    {
        m_Bear_Animator_Big.StopPlayback();
        m_Bear_Animator_Big.Enabled = false;
        m_Bear_Animator_Big.SceneObject.SetActive(false);
    }
}
