namespace HouseFixers.Painting;

/// <summary>
/// What the brush tools share: every frame they are held, a point query at the tool finds the
/// paint mask under it and hands it the point. Only a frame that finds a mask paints; a frame
/// over nothing leaves every mask as it is.
/// </summary>
public abstract class BrushTool : G_Following_Item
{
    /// <summary>The layers of the masks it paints.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;

    /// <summary>The mask collider last hit.</summary>
    public Collider2D? hitColider;
    public PainterMask? hitPainter;

    /// <summary>Paints the mask under the tool; true when it is a mask the tool had not been on.</summary>
    protected bool PaintUnder() => PaintUnder(Transform.Position);

    /// <summary>Paints the mask under a point of the tool (its bristles); true when it is a mask the tool had not been on.</summary>
    protected bool PaintUnder(Vector3 at)
    {
        var point = new Vector2(at.X, at.Y);
        hitInfo = World.Physics.Probe(point, m_PaintMask);
        if (hitInfo == null) return false;
        bool fresh = hitInfo != hitColider;
        if (fresh)
        {
            hitColider = hitInfo;
            hitPainter = hitInfo.SceneObject.GetBehaviour<PainterMask>();
        }
        hitPainter?.BrushHitWorldPosition(point);
        return fresh;
    }

    /// <summary>Forgets the mask it was on, so that the next one it finds counts as new.</summary>
    protected void ForgetSurface()
    {
        hitColider = null;
        hitPainter = null;
    }

    /// <summary>Put away with its game, it takes nothing it was doing into the next visit.</summary>
    protected override void OnDeactivated() => StopAllSequences();
}
