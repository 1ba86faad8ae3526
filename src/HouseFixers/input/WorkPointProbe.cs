namespace HouseFixers.Input;

/// <summary>
/// The standard work-point probe of a tool: a point query at a child point of the tool (the
/// hammer's head, the drill's bit) that finds the target under it, a collider tagged "Hole"
/// that carries the mini-game's target class. A tool probes every frame while it is held and
/// starts its work when a new target comes under the point and stops it when nothing is hit.
/// </summary>
public sealed class WorkPointProbe<T>(Transform point, int layerMask) where T : class
{
    public Transform Point { get; set; } = point;

    public int LayerMask { get; set; } = layerMask;

    /// <summary>The target the work is on, if any.</summary>
    public T? Target { get; private set; }

    /// <summary>The target the last probe took the work away from, if any.</summary>
    public T? Left { get; private set; }

    /// <summary>The collider found by the last probe, target or not.</summary>
    public Collider2D? Hit { get; private set; }

    /// <summary>The target under the point at the last probe, if any: what a tool that works only while over its target works on.</summary>
    public T? Found { get; private set; }

    /// <summary>Whether the last probe found a target collider ("Hole"), of this kind or not.</summary>
    public bool HitTarget => Hit != null && Hit.SceneObject.CompareTag(G_Following_Item.PlaceTag);

    public WorkChange Probe()
    {
        Vector3 p = Point.Position;
        Hit = Point.SceneObject.World.Physics.Probe(new Vector2(p.X, p.Y), LayerMask);
        T? found = HitTarget ? Hit!.SceneObject.GetBehaviour<T>() : null;
        Found = found;
        Left = null;
        if (found != null && found != Target)
        {
            Left = Target;
            Target = found;
            return WorkChange.Entered;
        }
        if (Hit == null && Target != null)
        {
            Left = Target;
            Target = null;
            return WorkChange.Lost;
        }
        return WorkChange.None;
    }

    /// <summary>Forgets the target, for a tool that is put down or whose job is done.</summary>
    public void Clear()
    {
        Target = null;
        Left = null;
        Hit = null;
        Found = null;
    }
}
