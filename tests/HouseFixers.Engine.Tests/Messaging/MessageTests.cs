/*
 * Checks messages sent to scene objects by method name: who receives them, how an argument is
 * passed and what happens when nobody answers. Calls run at once, so the receivers' counters and
 * the collected log can be read right after sending.
 */
namespace HouseFixers.Engine.Tests.Messaging;

public class MessageTests
{
    private readonly World _world = new();
    private readonly List<LogEntry> _log = [];

    public MessageTests() => _world.Log.Written += _log.Add;

    [Fact]
    public void A_message_runs_on_every_behaviour_that_has_the_method_with_or_without_argument()
    {
        SceneObject target = _world.CreateObject("door");
        var a = target.Add(new Receiver());
        // Disabling a behaviour does not shut out messages; only an inactive object does.
        var b = target.Add(new Receiver { Enabled = false });

        target.SendMessage("KickWall");
        target.SendMessage("SetCount", 7);

        Assert.Equal((1, 7), (a.Kicks, a.Count));
        Assert.Equal((1, 7), (b.Kicks, b.Count));
    }

    [Fact]
    public void A_required_message_without_receiver_logs_an_error_and_an_optional_one_is_silent()
    {
        SceneObject target = _world.CreateObject("menu");
        target.Add(new Receiver());

        // Without requireReceiver a missing method is no error, so a misspelt name goes unnoticed
        // here.
        target.SendMessage("Nobody");
        Assert.Empty(_log);

        target.SendMessage("Nobody", requireReceiver: true);
        LogEntry entry = Assert.Single(_log);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains("Nobody", entry.Message);
        Assert.Contains("menu", entry.Message);
    }

    [Fact]
    public void Messages_do_not_reach_inactive_objects_and_broadcast_reaches_active_children()
    {
        SceneObject group = _world.CreateObject("group");
        var top = group.Add(new Receiver());
        var child = _world.CreateObject("child", group).Add(new Receiver());
        var hidden = _world.CreateObject("hidden", group, active: false).Add(new Receiver());

        // The broadcast reaches the group itself as well as its active child. The hidden object
        // stays at 0 even when addressed directly on the next line.
        group.BroadcastMessage("KickWall");
        hidden.SceneObject.SendMessage("KickWall");

        Assert.Equal((1, 1, 0), (top.Kicks, child.Kicks, hidden.Kicks));
    }

    private sealed class Receiver : Behaviour
    {
        public int Kicks { get; private set; }

        public int Count { get; private set; }

        /// <summary>
        /// Private and called only through its name as text, which shows that visibility does not
        /// matter; renaming it would break the tests without a build error.
        /// </summary>
        private void KickWall() => Kicks++;

        public void SetCount(int count) => Count = count;
    }
}
