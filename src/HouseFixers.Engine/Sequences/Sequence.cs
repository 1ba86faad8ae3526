using System.Collections;

namespace HouseFixers.Engine;

/// <summary>A running timed sequence: an iterator resumed by the engine after each wait.</summary>
public sealed class Sequence
{
    internal Sequence(Behaviour owner, IEnumerator routine, Sequence? parent)
    {
        Owner = owner;
        Routine = routine;
        Parent = parent;
    }

    /// <summary>The behaviour that runs the sequence; it stops when that object is deactivated.</summary>
    public Behaviour Owner { get; }

    public bool IsRunning { get; internal set; } = true;

    internal IEnumerator Routine { get; }

    internal Sequence? Parent { get; }

    internal Sequence? Child { get; set; }

    internal WaitKind Waiting { get; set; }

    internal long WaitFrame { get; set; }

    internal double WaitUntilTime { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Sequence? Awaited { get; set; }

    internal enum WaitKind
    {
        Frame,
        Seconds,
        Condition,
        Sequence,
    }
}
