namespace HouseFixers.Painting;

/// <summary>
/// Uncovers another picture of the surface's size where the brush goes: the clean picture
/// under the dirt. Its pixels are read once, when the layer is made, so the picture may be
/// released from memory afterwards.
/// </summary>
internal sealed class RevealLook(Texture picture) : StampLook
{
    private Color32[] _picture = [];

    public override void Prepare(int width, int height)
    {
        if (picture.Width != width || picture.Height != height)
            throw new ArgumentException($"'{picture.Name}' is {picture.Width}×{picture.Height}, but the surface it lies under is {width}×{height}");
        _picture = picture.Pixels;
    }

    public override void Stamp(Span<Color32> layer, ReadOnlySpan<Color32> surface, int first, Color32 brush)
    {
        ReadOnlySpan<Color32> clean = _picture.AsSpan(first, layer.Length);
        for (int i = 0; i < layer.Length; i++) LayOnSurface(ref layer[i], clean[i], surface[i].A);
    }
}
