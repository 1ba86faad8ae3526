namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The kit's screwdriver, for the screws the paw brings that stand in drilled holes. It jumps
/// onto a screw with its origin, sparkles at its tip when the screw is home, and glides back to
/// where the paw laid it, still takeable, ready for the next screw, or, at the game's last
/// screw, to wait there for the paw, which it flies into by itself.
/// </summary>
public sealed class G2_Otvertka : HandScrewdriver<G2_Shurup>
{
    /// <summary>A job count of the game at which the screwdriver's work is over.</summary>
    public int i_shurup_max_count1 = 21;
    public int i_shurup_max_count2 = 21;

    /// <summary>Once only: a later reset by the paw leaves its collider and hint as they are.</summary>
    public override void Init()
    {
        if (!m_inited) base.Init();
    }

    /// <summary>Every visit it may be taken.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_mayTaken = true;
    }

    /// <summary>Put down by the paw, it may be taken or not as it was.</summary>
    public override void ItemCarriedOn() => HandOverFromPaw();

    protected override Vector3? SparklesAt => m_Point.Position;

    protected override Vector3 OntoScrewAt(Vector2 head) => new(head.X, head.Y, Transform.Position.Z);

    protected override void GoHome() => GlideHome();

    protected override void ArrivedAtRespPoint()
    {
        int jobs = Manager?.m_JobCounter ?? -1;
        bool done = jobs == i_shurup_max_count1 || jobs == i_shurup_max_count2;
        m_state = done ? EState.Complited : EState.FindShurup;
        if (done) b_mayTaken = false;
        base.ArrivedAtRespPoint();
    }
}
