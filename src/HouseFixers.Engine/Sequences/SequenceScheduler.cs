/*
 * Drives iterators step by step. Start adds a sequence to the running list and runs its first step
 * at once; ResumeAll later advances those whose wait is over. After a step, Advance hands the
 * yielded value to BeginWait, which records on the sequence what IsReady must check, or ends the
 * sequence through Finish. Ending or stopping only clears IsRunning and sets _hasFinished; the
 * list itself is swept at the end of ResumeAll.
 */
using System.Collections;

namespace HouseFixers.Engine;

/// <summary>
/// Runs timed sequences. They resume in the order they were started; one started during a
/// frame's resume phase waits for the next frame. A wait begun in a frame never ends in it.
/// </summary>
public sealed class SequenceScheduler
{
    /// <summary>
    /// Lets a wait end when the clock falls a hair short of its target through rounding: for a
    /// target of 2.0, a time of 1.9999995 is enough, while 1.99 is not.
    /// </summary>
    private const double TimeEpsilon = 1e-6;

    private readonly World _world;
    private readonly List<Sequence> _running = [];
    private readonly List<Sequence> _snapshot = [];
    private bool _hasFinished;

    internal SequenceScheduler(World world) => _world = world;

    /// <summary>
    /// Ended sequences stay in the list until the next sweep, so they are subtracted here.
    /// </summary>
    public int RunningCount => _running.Count - CountFinished();

    internal Sequence? Start(Behaviour owner, IEnumerator routine, Sequence? parent = null)
    {
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            _world.Log.Warning($"sequence of {owner.GetType().Name} not started: '{owner.SceneObject.Path}' is inactive");
            return null;
        }
        var sequence = new Sequence(owner, routine, parent);
        _running.Add(sequence);
        // The first step runs inside this call, so the returned sequence may already have ended.
        Advance(sequence);
        return sequence;
    }

    internal void Stop(Sequence sequence)
    {
        if (!sequence.IsRunning) return;
        // Cleared before the child is stopped. The parent is left alone: if it was waiting for
        // this sequence, IsReady lets it go on in a later frame.
        sequence.IsRunning = false;
        _hasFinished = true;
        if (sequence.Child != null) Stop(sequence.Child);
    }

    internal void StopAllOwnedBy(Behaviour owner)
    {
        // Stop only sets flags and never removes from the list, so this loop can call it while
        // enumerating.
        foreach (Sequence s in _running)
        {
            if (s.Owner == owner) Stop(s);
        }
    }

    internal void StopAllOf(SceneObject sceneObject)
    {
        foreach (Sequence s in _running)
        {
            if (s.IsRunning && s.Owner.SceneObject == sceneObject) Stop(s);
        }
    }

    internal void ResumeAll()
    {
        _snapshot.Clear();
        // A step may start sequences, which appends to _running; walking a copy keeps the
        // enumeration valid and leaves the newcomers out of this pass.
        _snapshot.AddRange(_running);
        foreach (Sequence s in _snapshot)
        {
            // IsRunning is tested again for each entry because an earlier step in this pass may
            // have stopped it.
            if (s.IsRunning && IsReady(s)) Advance(s);
        }
        _snapshot.Clear();
        if (_hasFinished) _running.RemoveAll(static s => !s.IsRunning);
        _hasFinished = false;
    }

    private bool IsReady(Sequence s)
    {
        // A wait begun in frame 10 is first examined in frame 11, so even a wait of zero seconds
        // costs one frame.
        if (_world.Clock.Frame <= s.WaitFrame) return false;
        return s.Waiting switch
        {
            Sequence.WaitKind.Seconds => _world.Clock.Time + TimeEpsilon >= s.WaitUntilTime,
            Sequence.WaitKind.Condition => EvaluateCondition(s),
            Sequence.WaitKind.Sequence => s.Awaited is not { IsRunning: true },
            _ => true,
        };
    }

    private bool EvaluateCondition(Sequence s)
    {
        try
        {
            return s.Condition!();
        }
        catch (Exception e)
        {
            _world.Log.Exception(e, $"wait condition of {s.Owner.GetType().Name} on '{s.Owner.SceneObject.Path}'");
            Finish(s);
            // Finish has already ended the sequence, and false keeps ResumeAll from advancing it
            // again.
            return false;
        }
    }

    private void Advance(Sequence s)
    {
        bool more;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e)
        {
            _world.Log.Exception(e, $"sequence of {s.Owner.GetType().Name} on '{s.Owner.SceneObject.Path}'");
            // A step that throws ends its sequence like a normal finish, so a parent waiting for
            // it still continues.
            more = false;
        }
        if (!more)
        {
            Finish(s);
            return;
        }
        if (!s.IsRunning) return; // stopped from inside its own step
        BeginWait(s, s.Routine.Current);
    }

    // A nested iterator hands control straight back to the sequence that yielded it.
    private void Finish(Sequence s)
    {
        s.IsRunning = false;
        _hasFinished = true;
        Sequence? parent = s.Parent;
        // A nested iterator that ends in its very first step gets here before BeginWait has stored
        // it as Child. It returns, and the parent resumes in the next frame.
        if (parent?.Child != s) return;
        parent.Child = null;
        // The parent continues in the same frame as its child's end, but only if its own wait
        // began in an earlier one.
        if (parent.IsRunning && parent.WaitFrame < _world.Clock.Frame) Advance(parent);
    }

    private void BeginWait(Sequence s, object? yielded)
    {
        s.WaitFrame = _world.Clock.Frame;
        s.Awaited = null;
        s.Condition = null;
        switch (yielded)
        {
            case WaitSeconds wait:
                s.Waiting = Sequence.WaitKind.Seconds;
                s.WaitUntilTime = _world.Clock.Time + wait.Seconds;
                break;
            case WaitUntil until:
                s.Waiting = Sequence.WaitKind.Condition;
                s.Condition = until.Condition;
                break;
            case Sequence other:
                s.Waiting = Sequence.WaitKind.Sequence;
                s.Awaited = other;
                break;
            case IEnumerator nested:
                s.Waiting = Sequence.WaitKind.Sequence;
                // Start gives null when the owner is inactive; Awaited is then null too, which
                // IsReady treats as finished.
                s.Child = Start(s.Owner, nested, s);
                s.Awaited = s.Child;
                break;
            default:
                s.Waiting = Sequence.WaitKind.Frame;
                break;
        }
    }

    private int CountFinished()
    {
        int n = 0;
        foreach (Sequence s in _running)
        {
            if (!s.IsRunning) n++;
        }
        return n;
    }
}
