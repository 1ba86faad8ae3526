namespace HouseFixers.Frame;

/// <summary>Stretches its object's width with the window: the 16:9 width at 16:9, wider or narrower with the screen.</summary>
public sealed class WidthAuto : ScreenFitting
{
    public const float LayoutRatio = 1.77778f;

    protected override void Fit(OrthographicCamera camera)
    {
        Vector3 s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(camera.Aspect / LayoutRatio, s.Y, s.Z);
    }
}
