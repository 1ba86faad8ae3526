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
        else if (AnchorPoint(camera) is Vector2 screen)
        {
            MoveToX(camera.ScreenToWorld(screen).X);
        }
    }

    // The lower anchors are never used for pinning: they leave the object where it is.
    private Vector2? AnchorPoint(OrthographicCamera camera)
    {
        int w = camera.PixelWidth, h = camera.PixelHeight;
        return m_Anchor switch
        {
            TextAnchor.UpperLeft => new Vector2(0, 0),
            TextAnchor.UpperCenter => new Vector2(w / 2, 0),
            TextAnchor.UpperRight => new Vector2(w, 0),
            TextAnchor.MiddleLeft => new Vector2(0, h / 2),
            TextAnchor.MiddleCenter => new Vector2(w / 2, h / 2),
            TextAnchor.MiddleRight => new Vector2(w, h / 2),
            _ => null,
        };
    }

    private void MoveToX(float x)
    {
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
