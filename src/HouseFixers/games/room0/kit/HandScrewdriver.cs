namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A screwdriver with a blade, turned by hand: it looks for a screw under its blade's tip, stands
/// on one while the child turns it, and is done with it on its way home. In the paw's hand it
/// lets its game let the paw take it, as the room's other tools do.
/// </summary>
public abstract class HandScrewdriver<TScrew> : TurningScrewdriver<TScrew> where TScrew : class, ITurnedScrew
{
    public enum EState
    {
        /// <summary>Lying or held, looking for a screw.</summary>
        FindShurup = 0,

        /// <summary>On a screw, turning it.</summary>
        ScrewDriver = 1,

        /// <summary>Done with a screw, going home; a screwdriver whose work is over stays so, home.</summary>
        Complited = 2,
    }

    /// <summary>The blade's tip, where screws are found.</summary>
    public Transform m_Point = null!;
    public EState m_state;

    protected override Transform ScrewPoint => m_Point;

    protected override bool LooksForScrew => m_state == EState.FindShurup;

    protected override bool GoesHomeWhenDropped => m_state == EState.FindShurup;

    protected override void ResetState() => m_state = EState.FindShurup;

    protected override void OnScrew() => m_state = EState.ScrewDriver;

    protected override void ScrewDone() => m_state = EState.Complited;

    protected override void InPawsHand() => Manager?.SetBlock(false);
}
