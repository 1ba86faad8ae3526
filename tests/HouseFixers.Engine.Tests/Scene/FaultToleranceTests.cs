/*
 * Checks that an exception in one behaviour, sequence step or message receiver is logged and stops
 * neither the frame nor its neighbours. The constructor starts collecting log entries before a
 * test creates objects, Faulty throws on purpose, and Counter shows that the rest still ran.
 * EngineDriver differs from a bare World: it turns a logged exception into a throw.
 */
using System.Collections;

namespace HouseFixers.Engine.Tests.Scene;

public class FaultToleranceTests
{
    private readonly World _world = new();
    private readonly List<LogEntry> _log = [];

    public FaultToleranceTests() => _world.Log.Written += _log.Add;

    [Fact]
    public void A_throwing_update_is_logged_with_path_and_type_and_the_frame_goes_on()
    {
        SceneObject room = _world.CreateObject("room");
        _world.CreateObject("lamp", room).Add(new Faulty());
        var counter = _world.CreateObject("counter").Add(new Counter());

        _world.Step();
        _world.Step();

        Assert.Equal(2, counter.Updates);
        LogEntry entry = _log.Find(e => e.Level == LogLevel.Exception);
        Assert.Contains("room/lamp", entry.Message);
        Assert.Contains(nameof(Faulty), entry.Message);
        // Two frames give two exceptions, so the faulty behaviour is not removed or disabled after
        // its first throw.
        Assert.Equal(2, _world.Log.ExceptionCount);
    }

    [Fact]
    public void A_throwing_sequence_step_ends_that_sequence_only()
    {
        var host = _world.CreateObject("host").Add(new Counter());
        int healthySteps = 0;
        // The iterator runs to its first yield here, so the throw comes only in the first frame
        // step.
        host.StartSequence(Throws());
        host.StartSequence(Healthy());

        _world.Step();
        _world.Step();

        // One step at the start and one in each of the two frames make three.
        Assert.Equal(3, healthySteps);
        Assert.Equal(1, _world.Log.ExceptionCount);
        Assert.Equal(1, _world.Sequences.RunningCount);

        static IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("broken step");
        }

        IEnumerator Healthy()
        {
            while (true)
            {
                healthySteps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_throwing_message_receiver_is_logged_and_the_other_receivers_still_run()
    {
        SceneObject target = _world.CreateObject("target");
        target.Add(new Faulty());
        var counter = target.Add(new Counter());

        // Both behaviours have a Ping method, and the throw in one must not keep the call from the
        // other.
        target.SendMessage("Ping");

        Assert.Equal(1, counter.Pings);
        Assert.Contains(_log, e => e.Level == LogLevel.Exception && e.Message.Contains("Ping") && e.Message.Contains("target"));
    }

    [Fact]
    public void The_driver_turns_a_logged_exception_into_a_test_failure()
    {
        var driver = new EngineDriver();
        driver.World.CreateObject("bad").Add(new Faulty());

        // The exception that was thrown first stays reachable as the inner one.
        var failure = Assert.Throws<LoggedExceptionException>(() => driver.Step());
        Assert.IsType<InvalidOperationException>(failure.InnerException);
    }

    private sealed class Faulty : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("update broke");

        public void Ping() => throw new InvalidOperationException("ping broke");
    }

    private sealed class Counter : Behaviour
    {
        public int Updates { get; private set; }

        public int Pings { get; private set; }

        protected internal override void Update() => Updates++;

        public void Ping() => Pings++;
    }
}
