namespace HouseFixers.Frame;

/// <summary>
/// Base of the behaviours that adapt the 16:9 layout to the window. The desktop window can be
/// resized while the game runs, so a fitting is made again whenever the camera's size has
/// changed since it was last made: on activation, and late in every frame while shown.
/// </summary>
public abstract class ScreenFitting : Behaviour
{
    /// <summary>The aspect ratio the scenes are laid out for.</summary>
    public const float LayoutAspect = 16f / 9f;

    private int _fittedWidth;
    private int _fittedHeight;

    /// <summary>Fits at once, whatever size the last fitting was made for.</summary>
    public void FitNow()
    {
        OrthographicCamera camera = World.Camera;
        _fittedWidth = camera.PixelWidth;
        _fittedHeight = camera.PixelHeight;
        Fit(camera);
    }

    protected abstract void Fit(OrthographicCamera camera);

    protected override void OnActivated() => FitIfResized();

    protected override void LateUpdate() => FitIfResized();

    private void FitIfResized()
    {
        OrthographicCamera camera = World.Camera;
        if (camera.PixelWidth != _fittedWidth || camera.PixelHeight != _fittedHeight) FitNow();
    }
}
