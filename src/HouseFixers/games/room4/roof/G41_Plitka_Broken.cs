using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Games.Room4.Roof;

/// <summary>
/// A broken tile on the roof, to be thrown into the basket the paw brings. It goes in as the
/// sink's rubbish does, over the rim onto a spot inside; let go anywhere else, over a place or
/// a piece that is no basket too, it glides back to its gap and may be taken again. Every visit
/// it lies in its gap again, ready to be taken.
/// </summary>
public sealed class G41_Plitka_Broken : G14_Trash
{
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_mayTaken = true;
    }
}
