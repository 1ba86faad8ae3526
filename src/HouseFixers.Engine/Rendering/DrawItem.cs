namespace HouseFixers.Engine;

/// <summary>
/// One textured quad of a frame. <see cref="Transform"/> maps the unit square (0..1 on both
/// axes, y up) to world units; <see cref="Source"/> is the texture region in pixels, y from the
/// bottom. Tint multiplies the texture's colour.
/// </summary>
public readonly record struct DrawItem(
    Texture Texture,
    Rect Source,
    Matrix3x2 Transform,
    Color Tint,
    int SortingOrder,
    float Z,
    long Sequence);
