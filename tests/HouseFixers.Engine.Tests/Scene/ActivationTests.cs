/*
 * Pins down when activation hooks and updates run as objects are switched on or off, disabled or
 * moved to another parent. Recorder behaviours write into one shared journal, name+ on activation
 * and name- on deactivation, and a test compares that list with the expected order. A hook fires
 * when the effective state changes, which depends on the object's own flag, its ancestors and the
 * behaviour's Enabled.
 */
namespace HouseFixers.Engine.Tests.Scene;

public class ActivationTests
{
    private readonly World _world = new();
    private readonly List<string> _journal = [];

    [Fact]
    public void Activation_walks_parent_first_and_rechecks_each_object_when_reached()
    {
        SceneObject group = _world.CreateObject("group", active: false);
        SceneObject first = _world.CreateObject("first", group);
        SceneObject second = _world.CreateObject("second", group);
        Recorder manager = group.Add(new Recorder(_journal, "manager"));
        first.Add(new Recorder(_journal, "first"));
        second.Add(new Recorder(_journal, "second"));
        // The manager's hook runs while the group is still being activated, before second is
        // reached. A walk over states collected beforehand would still write second+.
        manager.OnActivate = () => second.SetActive(false);

        group.SetActive(true);

        Assert.Equal(["manager+", "first+"], _journal);
        Assert.False(second.ActiveInHierarchy);
    }

    [Fact]
    public void Activating_an_active_object_runs_nothing()
    {
        SceneObject obj = _world.CreateObject("obj");
        obj.Add(new Recorder(_journal, "r"));
        // Adding to an active object has already written r+, which would hide what the test looks
        // for.
        _journal.Clear();

        obj.SetActive(true);

        Assert.Empty(_journal);
    }

    [Fact]
    public void A_child_of_an_inactive_parent_stays_inactive_until_the_parent_is_activated()
    {
        SceneObject parent = _world.CreateObject("parent", active: false);
        SceneObject child = _world.CreateObject("child", parent, active: false);
        child.Add(new Recorder(_journal, "child"));

        // This sets only the child's own flag; the hook waits until the parent is active as well.
        child.SetActive(true);
        Assert.Empty(_journal);
        parent.SetActive(true);
        parent.SetActive(false);

        Assert.Equal(["child+", "child-"], _journal);
    }

    [Fact]
    public void Disabling_a_behaviour_runs_its_deactivation_hook_only_while_the_object_is_active()
    {
        SceneObject obj = _world.CreateObject("obj");
        Recorder r = obj.Add(new Recorder(_journal, "r"));
        // Disabling writes r-, so switching the object off next writes nothing more, and enabling
        // while it is off waits for the object to come back.
        r.Enabled = false;
        obj.SetActive(false);
        r.Enabled = true;
        obj.SetActive(true);

        Assert.Equal(["r+", "r-", "r+"], _journal);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_deactivates()
    {
        SceneObject hidden = _world.CreateObject("hidden", active: false);
        SceneObject obj = _world.CreateObject("obj");
        obj.Add(new Recorder(_journal, "r"));

        obj.Transform.SetParent(hidden.Transform);

        Assert.Equal(["r+", "r-"], _journal);
        Assert.Equal("hidden/obj", obj.Path);
        Assert.Same(obj, _world.Find("hidden/obj"));
    }

    [Fact]
    public void Updates_run_by_order_then_creation_and_skip_what_is_not_live()
    {
        SceneObject a = _world.CreateObject("a");
        SceneObject b = _world.CreateObject("b");
        a.Add(new Recorder(_journal, "a"));
        b.Add(new Recorder(_journal, "b"));
        // Added last but first to run, because its update order of -10 comes before the default
        // order the recorders use.
        b.Add(new Early(_journal));
        SceneObject off = _world.CreateObject("off", active: false);
        off.Add(new Recorder(_journal, "off"));
        _journal.Clear();

        _world.Step();

        Assert.Equal(["early.update", "a.update", "b.update", "a.late", "b.late"], _journal);
    }

    [Fact]
    public void FindAll_includes_behaviours_of_inactive_objects()
    {
        _world.CreateObject("on").Add(new Recorder(_journal, "on"));
        _world.CreateObject("off", active: false).Add(new Recorder(_journal, "off"));

        Assert.Equal(2, _world.FindAll<Recorder>().Count);
        Assert.Single(_world.FindAll<Recorder>(includeInactive: false));
    }

    private sealed class Early(List<string> journal) : Behaviour
    {
        public override int UpdateOrder => -10;

        protected internal override void Update() => journal.Add("early.update");
    }
}
