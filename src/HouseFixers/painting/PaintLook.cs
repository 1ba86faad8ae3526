namespace HouseFixers.Painting;

/// <summary>Paint in the brush colour; a new colour covers the old one.</summary>
internal sealed class PaintLook : StampLook
{
    public override void Stamp(Span<Color32> layer, ReadOnlySpan<Color32> surface, int first, Color32 brush)
    {
        for (int i = 0; i < layer.Length; i++)
        {
            // Most of a surface is opaque, and there opaque paint simply replaces what was there.
            if ((brush.A & surface[i].A) == 255) layer[i] = brush;
            else LayOnSurface(ref layer[i], brush, surface[i].A);
        }
    }
}
