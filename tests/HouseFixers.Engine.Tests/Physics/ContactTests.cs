/*
 * Checks when colliders begin and end contacts and whom the engine tells. MakeCollider puts a
 * journal behaviour next to the collider, and the journal turns contact hooks into short text
 * lines. Changes to a collider or transform reach the journal at the next World step, so tests
 * change something, step, then compare the whole list. The expected order, by pair with the
 * earlier created object first, is part of what is checked.
 */
namespace HouseFixers.Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so neither the
    /// world nor the journal carries over.
    /// </summary>
    private readonly World _world = new();
    private readonly List<string> _journal = [];

    private T MakeCollider<T>(string name, Vector2 at, T collider) where T : Collider2D
    {
        SceneObject obj = _world.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        // Added ahead of the collider, so the journal is already on the object when the collider
        // arrives.
        obj.Add(new ContactJournal(_journal));
        return obj.Add(collider);
    }

    [Fact]
    public void Enabling_a_collider_inside_another_begins_a_contact_and_disabling_ends_it()
    {
        MakeCollider("zone", Vector2.Zero, new BoxCollider2D { Size = new Vector2(4, 4), IsTrigger = true });
        CircleCollider2D tool = MakeCollider("tool", new Vector2(0.5f, 0.5f), new CircleCollider2D { Radius = 0.2f, Enabled = false });
        _world.Step();
        Assert.Empty(_journal);

        tool.Enabled = true;
        _world.Step();
        Assert.Equal(["zone+tool", "tool+zone"], _journal);

        // A further step with the overlap unchanged must add nothing: a contact is reported when
        // it begins and ends, not while it lasts.
        _world.Step();
        tool.Enabled = false;
        _world.Step();
        Assert.Equal(["zone+tool", "tool+zone", "zone-tool", "tool-zone"], _journal);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_contacts_for_the_other_side()
    {
        MakeCollider("zone", Vector2.Zero, new CircleCollider2D { Radius = 1, IsTrigger = true });
        PolygonCollider2D piece = MakeCollider("piece", new Vector2(1.2f, 0), new PolygonCollider2D { Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)] });
        _world.Step();
        _journal.Clear();

        // The deactivated object gets no end call of its own, so only the zone's line appears.
        // Beforehand the two do overlap: the triangle's corner at (0.7, -0.5) is about 0.86 from
        // the centre of a circle of radius 1.
        piece.SceneObject.SetActive(false);
        _world.Step();

        Assert.Equal(["zone-piece"], _journal);
    }

    [Fact]
    public void Two_solid_colliders_make_no_contact_and_moving_apart_ends_one()
    {
        MakeCollider("a", Vector2.Zero, new BoxCollider2D());
        MakeCollider("b", new Vector2(0.5f, 0), new BoxCollider2D());
        BoxCollider2D trigger = MakeCollider("t", new Vector2(0.2f, 0.2f), new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.2f, 0.2f) });
        _world.Step();
        // The solid boxes a and b overlap too, yet have no line here, since a pair needs a trigger
        // to make a contact.
        Assert.Equal(["a+t", "t+a", "b+t", "t+b"], _journal);

        _journal.Clear();
        // The trigger now spans -0.65 to -0.45 along x, clear of b but still over a, so just the
        // pair with b ends.
        trigger.Transform.LocalPosition = new Vector3(-0.55f, 0, 0);
        _world.Step();
        Assert.Equal(["b-t", "t-b"], _journal);
    }

    [Theory]
    [InlineData(0f, 1.45f, true)]   // circle touching a box edge
    [InlineData(0f, 1.6f, false)]
    [InlineData(45f, 1.6f, true)]   // rotated box reaches further along x
    public void A_rotated_box_and_a_circle_overlap_by_their_true_shapes(float boxRotation, float circleX, bool overlap)
    {
        // Unrotated, the box reaches 1 along x and the circle 0.5 towards it, so they part beyond
        // 1.5. At 45 degrees a corner reaches about 1.41 and the circle at 1.6 overlaps again.
        // Overlaps answers from the current transforms, without a step.
        BoxCollider2D box = MakeCollider("box", Vector2.Zero, new BoxCollider2D { Size = new Vector2(2, 2), IsTrigger = true });
        box.Transform.LocalRotation = boxRotation;
        CircleCollider2D circle = MakeCollider("c", new Vector2(circleX, 0), new CircleCollider2D { Radius = 0.5f });

        Assert.Equal(overlap, box.Overlaps(circle));
    }

    /// <summary>
    /// Writes the owner's name first, then + for a begin or - for an end, then the other's name.
    /// One contact between two journalled objects therefore gives two lines.
    /// </summary>
    private sealed class ContactJournal(List<string> journal) : Behaviour
    {
        protected internal override void OnContactBegin(Collider2D other) => journal.Add($"{SceneObject.Name}+{other.SceneObject.Name}");

        protected internal override void OnContactEnd(Collider2D other) => journal.Add($"{SceneObject.Name}-{other.SceneObject.Name}");
    }
}
