/*
 * Fixes the timing and ownership of sequences, the iterators that a behaviour runs over several
 * frames. Steps, WaitThenMark and Outer write to the journal as they advance, so its contents show
 * how far each one got. StartSequence runs the iterator to its first wait at once, and each
 * World.Step resumes what is due. The behaviour that started a sequence owns it: the sequence ends
 * when that behaviour's object goes inactive, but not when only the behaviour is disabled.
 */
using System.Collections;

namespace HouseFixers.Engine.Tests.Sequences;

public class SequenceTests
{
    private readonly World _world = new();
    private readonly List<string> _journal = [];

    private Host MakeHost(string name, SceneObject? parent = null) => _world.CreateObject(name, parent).Add(new Host());

    [Fact]
    public void A_sequence_runs_at_once_to_its_first_wait_and_resumes_one_frame_later()
    {
        Host host = MakeHost("host");
        host.StartSequence(Steps("a", 3));

        Assert.Equal(["a0"], _journal);
        _world.Step();
        Assert.Equal(["a0", "a1"], _journal);
    }

    [Fact]
    public void Sequences_resume_in_the_order_they_were_started()
    {
        Host first = MakeHost("first");
        Host second = MakeHost("second");
        second.StartSequence(Steps("b", 2));
        first.StartSequence(Steps("a", 2));

        _world.Step();

        // b was started first, so it resumes first, although its host was created second.
        Assert.Equal(["b0", "a0", "b1", "a1"], _journal);
    }

    /// <summary>
    /// Frames last 1/60 second: 0.5 s takes 30 frames, and 0.02 s is 1.2 frames, so it ends on the
    /// second. A wait of zero still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1f / 60f, 1)]
    [InlineData(0f, 1)]
    [InlineData(0.02f, 2)]
    public void A_timed_wait_resumes_on_the_first_frame_at_which_its_time_has_elapsed(float seconds, int frames)
    {
        Host host = MakeHost("host");
        host.StartSequence(WaitThenMark(seconds));

        Assert.Empty(_journal);
        // For a one-frame wait this is Step(0), which must run nothing.
        _world.Step(frames - 1);
        Assert.Empty(_journal);
        _world.Step();
        Assert.Equal(["done"], _journal);
    }

    [Fact]
    public void Deactivating_a_grandparent_stops_the_sequence_and_reactivation_does_not_resume_it()
    {
        SceneObject grandparent = _world.CreateObject("grandparent");
        SceneObject parent = _world.CreateObject("parent", grandparent);
        Host host = MakeHost("host", parent);
        Sequence? sequence = host.StartSequence(Steps("a", 10));

        // Going inactive ends the sequence for good, so a0 stays the only entry after two more
        // frames.
        grandparent.SetActive(false);
        grandparent.SetActive(true);
        _world.Step();
        _world.Step();

        Assert.Equal(["a0"], _journal);
        Assert.False(sequence!.IsRunning);
    }

    [Fact]
    public void Disabling_only_the_behaviour_does_not_stop_its_sequences()
    {
        Host host = MakeHost("host");
        host.StartSequence(Steps("a", 3));
        host.Enabled = false;

        _world.Step();

        Assert.Equal(["a0", "a1"], _journal);
    }

    [Fact]
    public void Starting_a_sequence_on_an_inactive_object_does_nothing_and_logs()
    {
        Host host = _world.CreateObject("host", active: false).Add(new Host());
        var warnings = new List<LogEntry>();
        _world.Log.Written += warnings.Add;

        // The iterator is not even begun, which is why the journal lacks a0.
        Sequence? sequence = host.StartSequence(Steps("a", 3));

        Assert.Null(sequence);
        Assert.Empty(_journal);
        Assert.Contains(warnings, w => w.Message.Contains("host"));
    }

    [Fact]
    public void A_sequence_run_by_another_behaviour_belongs_to_the_runner()
    {
        SceneObject managerObject = _world.CreateObject("manager");
        Host manager = managerObject.Add(new Host());
        Host bear = MakeHost("bear");
        // bear starts it, so bear owns it; switching the manager off must not touch it.
        bear.StartSequence(Steps("finish", 5));

        managerObject.SetActive(false);
        _world.Step();

        Assert.Equal(["finish0", "finish1"], _journal);
        Assert.NotNull(manager);
    }

    [Fact]
    public void Waiting_on_a_nested_iterator_and_on_another_sequence()
    {
        Host host = MakeHost("host");
        Sequence? inner = host.StartSequence(Steps("x", 2));
        host.StartSequence(Outer(inner!));

        // Frame 1 writes x1. In frame 2 the inner sequence ends and the outer one goes straight on
        // to nested0, frame 3 writes nested1, and in frame 4 the nested iterator ends and "after"
        // follows.
        _world.Step(3);
        Assert.DoesNotContain("after", _journal);
        _world.Step();

        Assert.Equal(["x0", "x1", "nested0", "nested1", "after"], _journal.FindAll(s => s != "outer"));
        Assert.Equal(0, _world.Sequences.RunningCount);
    }

    [Fact]
    public void Stopping_one_sequence_leaves_the_others_and_StopAll_ends_every_one()
    {
        Host host = MakeHost("host");
        Sequence? a = host.StartSequence(Steps("a", 5));
        host.StartSequence(Steps("b", 5));

        // Only a ends here, so b still writes b1 in the next frame, and nothing follows once all
        // are stopped.
        host.StopSequence(a);
        _world.Step();
        host.StopAllSequences();
        _world.Step();

        Assert.Equal(["a0", "b0", "b1"], _journal);
    }

    [Fact]
    public void A_reused_wait_object_allocates_nothing_per_step()
    {
        Host host = MakeHost("host");
        host.StartSequence(Loop(new WaitSeconds(0.05f)));
        // Lets one-time allocations happen before the measured span.
        _world.Step(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Loop(WaitSeconds wait)
        {
            while (true) yield return wait;
        }
    }

    private IEnumerator Steps(string name, int count)
    {
        for (int i = 0; i < count; i++)
        {
            _journal.Add($"{name}{i}");
            yield return null;
        }
    }

    private IEnumerator WaitThenMark(float seconds)
    {
        yield return new WaitSeconds(seconds);
        _journal.Add("done");
    }

    private IEnumerator Outer(Sequence inner)
    {
        _journal.Add("outer");
        yield return inner;
        yield return Steps("nested", 2);
        _journal.Add("after");
    }

    private sealed class Host : Behaviour;
}
