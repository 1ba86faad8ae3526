namespace HouseFixers.Effects;

/// <summary>The small sad bear on the chooser: sad and scared clips in turn, never the same scare twice.</summary>
public sealed class scr_Bear_Animation : Init_Obj
{
    public Animator m_Bear_Animator = null!;
    public int i_last_scare = -1;

    public override void Initwake() => i_last_scare = (int)MathF.Round(2f * World.Random.Value(), MidpointRounding.AwayFromZero);

    /// <summary>Animation event at the end of the sad clip.</summary>
    public void End_Sad()
    {
        bool coin = World.Random.Value() > 0.5f;
        i_last_scare = i_last_scare switch
        {
            0 => coin ? 1 : 2,
            1 => coin ? 0 : 2,
            2 => coin ? 0 : 1,
            _ => i_last_scare,
        };
        m_Bear_Animator.SetTrigger("_scare" + i_last_scare);
    }

    /// <summary>Animation event at the end of each scared clip.</summary>
    public void End_Scared() => m_Bear_Animator.SetTrigger("idle_sad");
}
