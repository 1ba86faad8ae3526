namespace HouseFixers.Engine;

/// <summary>
/// A move from one state (or any, <see cref="From"/> = -1) to another, when a trigger is set,
/// at the end of the clip, or at the end once a trigger is set. Indices refer to the
/// controller's states and triggers; -1 means none.
/// </summary>
internal readonly record struct AnimatorTransition(int From, int To, int Trigger, bool AtEnd)
{
    public const int AnyState = -1;
}
