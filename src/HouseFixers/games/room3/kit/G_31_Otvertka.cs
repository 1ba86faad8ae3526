using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// The hand screwdriver of the ladder and the clock. It turns the screws of a piece that come
/// out and go back (<see cref="G_31_Shurup"/>) and, just as well, loose screws the paw brings
/// that stand in fresh holes (<see cref="G2_Shurup"/>): the clock's new glass is held by those.
/// The turning arrows go up where its turning picture stands; once its game's job count
/// reaches <see cref="i_need_count"/> as it comes home, it stays there untakeable and waits for
/// the paw's open hand.
/// </summary>
public sealed class G_31_Otvertka : HandScrewdriver<ITurnedScrew>
{
    /// <summary>Named by the design; nothing reads it.</summary>
    public bool b_Shurup_off = true;

    /// <summary>The game's job count at which the screwdriver's work is over when it comes home.</summary>
    public int i_need_count = 2;

    protected override void ArrivedAtRespPoint()
    {
        m_state = EState.FindShurup;
        b_mayTaken = Manager?.m_JobCounter != i_need_count;
        base.ArrivedAtRespPoint();
    }
}
