namespace HouseFixers.Frame;

/// <summary>
/// Keeps an object of the 16:9 layout on screen in other windows: either pulls its x towards the
/// centre on screens narrower than 16:9, or pins it to the x of a point on the screen's edge.
/// The position it was laid out at is kept, so every refit starts from the layout again.
/// </summary>
public sealed class xCorrection : ScreenFitting
{
    /// <summary>The layout's width over height as the pull towards the centre measures it.</summary>
    public const float LayoutRatio = 1.77875f;

    public bool useAspectScale;
    public TextAnchor m_Anchor;

    private float _layoutX;
    private bool _captured;

    /// <summary>Called for every instance first of all at game start; later fits follow the window.</summary>
    public void Init() => FitNow();

    protected override void Fit(OrthographicCamera camera)
    {
        if (!_captured)
        {
            _layoutX = Transform.Position.X;
            _captured = true;
        }
        if (useAspectScale)
        {
            float k = LayoutRatio / camera.Aspect;
            MoveToX(k > 1f ? _layoutX / k : _layoutX);
        }
        else if (AnchorX(camera.PixelWidth) is int screenX)
        {
            MoveToX(camera.ScreenToWorld(new Vector2(screenX, 0f)).X);
        }
    }

    // Only the anchor's column matters for pinning x. The lower anchors are never used for
    // pinning: they leave the object where it is.
    private int? AnchorX(int screenWidth) => m_Anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft => 0,
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter => screenWidth / 2,
        TextAnchor.UpperRight or TextAnchor.MiddleRight => screenWidth,
        _ => null,
    };

    private void MoveToX(float x)
    {
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
