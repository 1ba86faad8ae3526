/*
 * Checks the queries that find colliders under a point or along a camera ray. Objects are placed
 * at different depths, where a smaller z is nearer to the camera, and the queries must prefer the
 * nearer one. They run directly after the set-up with no World step between, so new, disabled and
 * deactivated colliders have to count at once.
 */
namespace HouseFixers.Engine.Tests.Physics;

public class ProbeTests
{
    private readonly World _world = new();

    /// <summary>
    /// The boxes share the same centre in x and y, so only depth, layer and state can decide which
    /// one is found.
    /// </summary>
    private Collider2D Make(string name, float z, int layer, float size = 2f)
    {
        SceneObject obj = _world.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(0, 0, z);
        obj.Layer = layer;
        return obj.Add(new BoxCollider2D { Size = new Vector2(size, size) });
    }

    [Fact]
    public void The_probe_returns_the_collider_nearest_to_the_camera_and_honours_the_mask()
    {
        _world.Layers.Define(8, "Item");
        _world.Layers.Define(9, "Item2");
        Collider2D far = Make("far", z: 1f, layer: 8);
        Collider2D near = Make("near", z: -1f, layer: 9);

        Assert.Same(near, _world.Physics.Probe(new Vector2(0.5f, 0.5f)));
        // The mask makes the probe look past the nearer box; a collider outside the mask does not
        // block those behind it.
        Assert.Same(far, _world.Physics.Probe(new Vector2(0.5f, 0.5f), _world.Layers.GetMask("Item")));
        Assert.Null(_world.Physics.Probe(new Vector2(3f, 0f)));
    }

    [Fact]
    public void Inactive_and_disabled_colliders_are_not_found()
    {
        Collider2D a = Make("a", 0, 0);
        Collider2D b = Make("b", 0, 0);
        // Covers both ways of switching off: the collider itself, and the object that holds it.
        a.Enabled = false;
        b.SceneObject.SetActive(false);

        Assert.Null(_world.Physics.Probe(Vector2.Zero));
    }

    [Fact]
    public void ProbeAll_lists_hits_nearest_first()
    {
        // Added back to front, so returning the hits in order of creation would fail.
        Collider2D back = Make("back", 2, 0);
        Collider2D front = Make("front", -2, 0);
        var hits = new List<Collider2D>();

        _world.Physics.ProbeAll(Vector2.Zero, hits);

        Assert.Equal([front, back], hits);
    }

    [Fact]
    public void The_camera_ray_hits_the_nearest_box_so_a_screen_cover_blocks_the_button_behind_it()
    {
        var camera = _world.Camera;
        // The camera needs a window size before it can turn a world point into pixels.
        camera.Resize(1280, 720);
        SceneObject button = _world.CreateObject("button");
        button.Transform.LocalPosition = new Vector3(2, 1, 0);
        BoxCollider3D buttonBox = button.Add(new BoxCollider3D { Size = new Vector3(1, 1, 1) });
        SceneObject fader = _world.CreateObject("fader");
        fader.Transform.LocalPosition = new Vector3(0, 0, -5);
        BoxCollider3D cover = fader.Add(new BoxCollider3D { Size = new Vector3(40, 20, 1), Enabled = false });
        // The point lies off the button's centre but inside its box, which spans 1.5 to 2.5 by 0.5
        // to 1.5.
        Vector2 onButton = camera.WorldToScreen(new Vector2(2.3f, 1.2f));

        Assert.Same(buttonBox, _world.Physics.Raycast(camera, onButton));
        // At z -5 the cover is nearer than the button, and it takes the hit as soon as it is
        // enabled.
        cover.Enabled = true;
        Assert.Same(cover, _world.Physics.Raycast(camera, onButton));
        // This mask selects layer 3 alone, which neither object was given, so the ray finds
        // nothing.
        Assert.Null(_world.Physics.Raycast(camera, onButton, layerMask: 1 << 3));
    }
}
