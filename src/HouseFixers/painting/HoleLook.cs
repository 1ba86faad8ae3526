namespace HouseFixers.Painting;

/// <summary>
/// Holes in the surface. The layer starts as the surface's own picture and stands in for it, so
/// that a stamp can take pixels away; clearing the stamps mends the surface again.
/// </summary>
internal sealed class HoleLook : StampLook
{
    public override bool ReplacesSurface => true;

    public override void Restore(Span<Color32> layer, ReadOnlySpan<Color32> surface) => surface.CopyTo(layer);

    public override void Stamp(Span<Color32> layer, ReadOnlySpan<Color32> surface, int first, Color32 brush) => layer.Clear();
}
