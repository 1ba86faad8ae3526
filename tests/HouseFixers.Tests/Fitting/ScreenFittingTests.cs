/*
 * Checks how fitting behaviours place or scale an object as the camera's window changes shape.
 * Fitted builds one object with a known layout and attaches the behaviour under test. A test then
 * resizes the camera and usually steps the driver once, since a live object picks up the new size
 * during a step. Expected values come from the laid-out position or scale and the view, which is
 * 10 units high here, so 800x800 is 10 wide.
 */
namespace HouseFixers.Tests.Fitting;

public class ScreenFittingTests
{
    private readonly EngineDriver _driver = new(new World(), 1600, 1200);

    // Laid out at (4, 1, 2) with the given scale; it fits itself as it is added, the object being shown.
    private T Fitted<T>(T fitting, float scale = 1f, float scaleY = 1f) where T : ScreenFitting
    {
        SceneObject obj = _driver.World.CreateObject("fitted");
        obj.Transform.LocalPosition = new Vector3(4f, 1f, 2f);
        obj.Transform.LocalScale = new Vector3(scale, scaleY, 1f);
        obj.Add(fitting);
        return fitting;
    }

    /// <summary>
    /// The factor is the window's aspect over the layout's, capped at 1: 1600x1200 gives 4 × 1.3333
    /// / 1.7787 = 2.9984, while 2000x1000 is wider than the layout and leaves x at 4.
    /// </summary>
    [Theory]
    [InlineData(1600, 1200, 2.9984f)]
    [InlineData(2000, 1000, 4f)]
    [InlineData(1280, 720, 3.9978f)]
    [InlineData(800, 800, 2.2488f)]
    public void Pulled_towards_the_centre_only_on_screens_narrower_than_the_layout(int w, int h, float x)
    {
        _driver.Camera.Resize(w, h);
        xCorrection fitting = Fitted(new xCorrection { useAspectScale = true });

        fitting.Init();

        Assert.Equal(new Vector3(x, 1f, 2f), fitting.Transform.Position, new Vector3Near(1e-3f));
    }

    [Theory]
    [InlineData(TextAnchor.UpperRight, 1f)]
    [InlineData(TextAnchor.MiddleRight, 1f)]
    [InlineData(TextAnchor.UpperLeft, -1f)]
    [InlineData(TextAnchor.MiddleLeft, -1f)]
    [InlineData(TextAnchor.UpperCenter, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 0f)]
    public void Pinned_to_an_edge_it_stands_exactly_on_that_edge_whatever_the_window(TextAnchor anchor, float side)
    {
        xCorrection fitting = Fitted(new xCorrection { m_Anchor = anchor });
        foreach ((int w, int h) in new[] { (1600, 1200), (2560, 1080), (720, 720), (1280, 720) })
        {
            _driver.Camera.Resize(w, h);
            _driver.Step();
            // The laid-out x of 4 plays no part: at 2560x1080 the view is 23.70 wide, so a right
            // anchor gives 11.85 and a left one -11.85.
            Assert.Equal(side * _driver.Camera.ViewWidth / 2f, fitting.Transform.Position.X, 3);
            Assert.Equal(1f, fitting.Transform.Position.Y);
        }
    }

    [Theory]
    [InlineData(TextAnchor.LowerLeft)]
    [InlineData(TextAnchor.LowerCenter)]
    [InlineData(TextAnchor.LowerRight)]
    public void The_lower_anchors_leave_the_object_where_it_is(TextAnchor anchor)
    {
        xCorrection fitting = Fitted(new xCorrection { m_Anchor = anchor });
        _driver.Camera.Resize(2560, 1080);
        _driver.Step();

        Assert.Equal(new Vector3(4f, 1f, 2f), fitting.Transform.Position);
    }

    [Fact]
    public void A_resized_window_refits_from_the_layout_not_from_the_last_fit()
    {
        xCorrection fitting = Fitted(new xCorrection { useAspectScale = true });
        fitting.Init();
        _driver.Camera.Resize(800, 800);
        _driver.Step();
        Assert.Equal(4f / xCorrection.LayoutRatio, fitting.Transform.Position.X, 3);

        // Narrow first, then wide: the factor is now capped at 1, so fitting from the last result
        // would leave x at 2.2488 instead of 4.
        _driver.Camera.Resize(2000, 1000);
        _driver.Step();

        Assert.Equal(4f, fitting.Transform.Position.X, 4);
    }

    [Fact]
    public void An_object_shown_after_a_resize_is_fitted_before_it_is_first_drawn()
    {
        xCorrection fitting = Fitted(new xCorrection { useAspectScale = true });
        fitting.Init();
        fitting.SceneObject.SetActive(false);
        _driver.Camera.Resize(800, 800);
        _driver.Step();
        // While hidden it keeps the 4:3 fit, even though a step has passed since the resize.
        Assert.Equal(2.9984f, fitting.Transform.Position.X, 3);

        fitting.SceneObject.SetActive(true);

        // No step comes between showing and this check, so activation itself must refit.
        Assert.Equal(4f / xCorrection.LayoutRatio, fitting.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(1600, 1200)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(800, 800)]
    public void WidthAuto_stretches_the_width_with_the_window_and_keeps_the_height(int w, int h)
    {
        // The height starts at 2 so that a reset to 1 would show.
        WidthAuto fitting = Fitted(new WidthAuto(), scaleY: 2f);

        _driver.Camera.Resize(w, h);
        _driver.Step();

        Assert.Equal(w / (float)h / WidthAuto.LayoutRatio, fitting.Transform.LocalScale.X, 4);
        Assert.Equal(2f, fitting.Transform.LocalScale.Y);
    }

    /// <summary>
    /// The row needs 14 units: 1280x720 shows 17.78 and leaves it alone, 1600x1200 shows 13.333 and
    /// shrinks it by 13.333 / 14. The factor multiplies the laid-out 0.5 in both x and y.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1080, 1f)]
    [InlineData(1600, 1200, 13.333f / 14f)]
    [InlineData(800, 800, 10f / 14f)]
    public void A_row_shrinks_evenly_to_the_window_only_when_it_would_not_fit(int w, int h, float scale)
    {
        FitInWidth fitting = Fitted(new FitInWidth { f_width = 14f }, 0.5f, 0.5f);

        _driver.Camera.Resize(w, h);
        _driver.Step();

        Assert.Equal(new Vector3(0.5f * scale, 0.5f * scale, 1f), fitting.Transform.LocalScale, new Vector3Near(1e-3f));
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Near vectors count as equal, so they must share a hash; a constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
