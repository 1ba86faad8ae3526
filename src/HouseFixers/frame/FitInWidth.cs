namespace HouseFixers.Frame;

/// <summary>
/// Shrinks a row of things the child must reach, evenly, when the window is too narrow to show
/// its whole width; in wider windows it keeps the size it was laid out at. Shrinking keeps the
/// pictures' shapes, where pulling each one towards the centre would pile them onto each other.
/// </summary>
public sealed class FitInWidth : ScreenFitting
{
    /// <summary>World units the row needs at its laid-out size, margins included.</summary>
    public float f_width = ScreenFitting.LayoutAspect * OrthographicCamera.ViewHeight;

    private Vector3 _layoutScale;
    private bool _captured;

    protected override void Fit(OrthographicCamera camera)
    {
        if (!_captured)
        {
            _layoutScale = Transform.LocalScale;
            _captured = true;
        }
        float shrink = MathF.Min(1f, camera.ViewWidth / f_width);
        Transform.LocalScale = new Vector3(_layoutScale.X * shrink, _layoutScale.Y * shrink, _layoutScale.Z);
    }
}
