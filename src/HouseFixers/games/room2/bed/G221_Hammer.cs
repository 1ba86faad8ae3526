namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The bed's hammer. Once the last nail is home it is made ready for the paw: it can no longer
/// be picked up, and when it is back at rest the paw's hand collects it there.
/// </summary>
public sealed class G221_Hammer : NailHammer
{
    /// <summary>The job count at which the hammer is no longer offered to the child.</summary>
    public int i_need_count = 8;

    protected override ESound HomeSound => ESound.s_Magic_Place3;

    protected override bool MayBeTakenAgain => Manager?.m_JobCounter != i_need_count;

    /// <summary>Lying still with its collider on and not to be taken, so that the paw's hand can collect it.</summary>
    public void ReadyForTaking()
    {
        EnableCollider(true);
        b_mayTaken = false;
    }
}
