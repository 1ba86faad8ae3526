/*
 * Checks parent and child transforms: world position and rotation survive a change of parent,
 * moves of an ancestor reach its descendants, and cycles are refused. One test covers angle
 * interpolation, which needs no world.
 */
namespace HouseFixers.Engine.Tests.Scene;

public class TransformTests
{
    private readonly World _world = new();

    [Theory]
    [InlineData(30f, 2f, 2f)]
    [InlineData(-90f, 1.5f, 0.5f)]
    [InlineData(135f, -1f, 3f)]
    public void Reparenting_keeps_the_world_position_under_rotated_and_scaled_parents(float rotation, float scaleX, float scaleY)
    {
        SceneObject parent = _world.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(3, -2, 1);
        parent.Transform.LocalRotation = rotation;
        parent.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        SceneObject item = _world.CreateObject("item");
        // Set while the item has no parent, so these are world values that SetParent must preserve
        // through new local ones, even under a mirrored scale of -1.
        item.Transform.Position = new Vector3(-1.25f, 4.5f, -2f);
        item.Transform.LocalRotation = 10f;

        item.Transform.SetParent(parent.Transform);

        AssertNear(new Vector3(-1.25f, 4.5f, -2f), item.Transform.Position);
        Assert.Equal(10f, item.Transform.Rotation, 3);
        item.Transform.SetParent(null);
        AssertNear(new Vector3(-1.25f, 4.5f, -2f), item.Transform.Position);
    }

    [Fact]
    public void Moving_a_parent_moves_the_cached_world_position_of_its_grandchildren()
    {
        SceneObject top = _world.CreateObject("top");
        SceneObject mid = _world.CreateObject("mid", top);
        SceneObject leaf = _world.CreateObject("leaf", mid);
        leaf.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Reading the position fills the cache; without it the test would pass even if moving the
        // top left an old value behind.
        _ = leaf.Transform.Position;

        top.Transform.LocalRotation = 90f;
        top.Transform.LocalPosition = new Vector3(0, 0, 5);

        // A turn of 90 degrees takes (1, 0) to (0, 1), and the top object's z of 5 is added.
        AssertNear(new Vector3(0, 1, 5), leaf.Transform.Position);
        Assert.Equal(90f, leaf.Transform.Rotation, 3);
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        SceneObject a = _world.CreateObject("a");
        SceneObject b = _world.CreateObject("b", a);

        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    /// <summary>
    /// From 350 to 10 the short way is +20, so halfway is 360, which normalises to 0. From 170 to
    /// -170 halfway is 180, and the normalised form is 180, not -180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 0f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 90f, 0.5f, 45f)]
    [InlineData(170f, -170f, 0.5f, 180f)]
    public void Angles_interpolate_the_short_way_round(float from, float to, float t, float expected) =>
        Assert.Equal(expected, GameMath.NormalizeAngle(GameMath.LerpAngle(from, to, t)), 3);

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
