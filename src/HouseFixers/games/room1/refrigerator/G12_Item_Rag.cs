namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// The rag. Held over a puddle it shakes and swishes and wipes the puddle away; held anywhere
/// else it is still and quiet. After the last puddle it may no longer be taken, only handed back.
/// </summary>
public sealed class G12_Item_Rag : G12_CleaningTool<G12_Item_WaterSpot>
{
    public g4_local_move m_Shaker = null!;

    /// <summary>The job count at which the rag's work is over: six ices and eleven puddles.</summary>
    public int i_need_count = Game_Manager_1_2.LastPuddle;

    private bool _working;

    protected override bool WorksWhileHeld => false;

    protected override void SetWorking(bool on)
    {
        _working = on;
        m_Shaker.Enabled = on;
        if (!on) m_audio.Stop();
        else if (!m_audio.IsPlaying) m_audio.Play();
    }

    protected override void Work(G12_Item_WaterSpot? spot)
    {
        if (spot != null)
        {
            if (!_working) SetWorking(true);
            spot.ClearHere();
        }
        else if (!HitTarget && _working)
        {
            SetWorking(false);
        }
    }

    protected override void ArrivedAtRespPoint()
    {
        bool done = InJobCount(i_need_count);
        b_mayTaken = !done;
        if (done) m_state = EState.Complited;
        base.ArrivedAtRespPoint();
    }
}
