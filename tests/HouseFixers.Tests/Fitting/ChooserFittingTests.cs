/*
 * Opens the chooser in windows of several shapes and checks two things on each floor: that the
 * buttons lie wholly inside the camera's view, and that the scenery fills the picture. The first
 * is worked out from the colliders in world space, the second by rendering a frame over a colour
 * the game does not use and counting what is left of it. Another test resizes the window during
 * play and expects the layout to follow within one step and to return exactly.
 */
using HouseFixers.Tests.Chooser;
using SkiaSharp;

namespace HouseFixers.Tests.Fitting;

public class ChooserFittingTests
{
    // Drawn where nothing of the game is: any pixel left in it is a gap in the scenery.
    private static readonly Color Gap = new(1f, 0f, 1f);

    /// <summary>
    /// The shapes are 4:3, 16:9, 21:9 and square. Small sizes keep the rendering and the pixel
    /// count cheap.
    /// </summary>
    public static TheoryData<int, int> Windows => new()
    {
        { 320, 240 },
        { 384, 216 },
        { 504, 216 },
        { 240, 240 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void On_every_floor_all_the_child_touches_is_on_screen_and_no_edge_of_the_scenery_shows(int w, int h)
    {
        var play = new ChooserPlay(w, h);
        play.Game.Tap(MainMenu.insta!.m_buttons[0]);
        play.Driver.RunUntil(() => play.Game.Manager.m_ChooseLevel.ActiveSelf, 3, "the chooser");
        // Looks at the picture while the opening still runs; the wait below then lasts until the
        // floors can be played and the back button can be pressed.
        play.Driver.Run(2.5);
        AssertNoGap(play, "the opening");
        play.Driver.RunUntil(() => play.Playable && play.Game.Manager.m_Back_Button.m_col!.Enabled, 8, "the ground floor");

        for (int floor = 0; floor < ChooserLayout.Games.Length; floor++)
        {
            play.GoTo(floor);
            AssertTouchableOnScreen(play, floor);
            AssertNoGap(play, "floor " + floor);
        }
    }

    [Fact]
    public void Resizing_the_window_on_the_chooser_refits_it_at_once_and_back_again()
    {
        var play = new ChooserPlay();
        play.Play();
        play.GoTo(4);
        Transform row = play.Floor(4).m_Indicators[0].Transform.Parent!;
        Vector3 backAt = play.Game.Manager.m_Back_Button.Transform.Position;

        play.Driver.Camera.Resize(700, 700);
        play.Driver.Step();
        AssertTouchableOnScreen(play, 4);
        // A square window is much narrower for its height, so the row of indicators has to shrink
        // to fit.
        Assert.True(row.LocalScale.X < 0.8f);

        play.Driver.Camera.Resize(1280, 720);
        play.Driver.Step();
        // Exactly 1 again: a scale multiplied at each resize, rather than worked out from the
        // window, could drift.
        Assert.Equal(1f, row.LocalScale.X);
        Assert.Equal(backAt, play.Game.Manager.m_Back_Button.Transform.Position);
    }

    private static void AssertTouchableOnScreen(ChooserPlay play, int floor)
    {
        Rect view = play.Driver.Camera.View;
        var buttons = new List<ButtonBase>();
        play.Game.Manager.m_ChooseLevel.GetBehavioursInChildren(buttons);
        buttons.Add(play.Game.Manager.m_Back_Button);
        // Without a shown button besides the back button, the loop below would prove next to
        // nothing.
        Assert.Contains(buttons, b => b.SceneObject.ActiveInHierarchy && b != play.Game.Manager.m_Back_Button);
        foreach (ButtonBase button in buttons)
        {
            Rect box = WorldBox(button.m_col!);
            // The box is upright, so its lowest and highest corners being inside means that all of
            // it is.
            Assert.True(view.Contains(new Vector2(box.X, box.Y)) && view.Contains(new Vector2(box.XMax, box.YMax)),
                $"on floor {floor} {button.SceneObject.Path} at {box} is not inside the view {view}");
        }
    }

    /// <summary>
    /// The box as it lies in the world, its parents' scale included. A box of size 2 by 1 around
    /// its own origin, at half scale and placed at (3, 0), gives (2.5, -0.25) to (3.5, 0.25). Min
    /// and Max put the corners in order even if a negative scale swaps them.
    /// </summary>
    private static Rect WorldBox(BoxCollider3D box)
    {
        Vector2 half = new(box.Size.X / 2f, box.Size.Y / 2f), centre = new(box.Center.X, box.Center.Y);
        Vector2 a = box.Transform.TransformPoint(centre - half), b = box.Transform.TransformPoint(centre + half);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static void AssertNoGap(ChooserPlay play, string when)
    {
        DrawList list = play.Game.Session.BuildDrawList();
        // Has to be set before rendering, as the renderer fills the picture with it first.
        list.ClearColor = Gap;
        using var renderer = new SkiaRenderer();
        using SKBitmap shot = renderer.RenderToBitmap(list, play.Driver.Camera);
        int gaps = 0;
        foreach (SKColor pixel in shot.Pixels)
        {
            // Only the pure colour counts, so a pixel that scenery covers in part is not taken for
            // a gap.
            if (pixel.Red == 255 && pixel.Green == 0 && pixel.Blue == 255) gaps++;
        }
        Assert.True(gaps == 0, $"{gaps} pixels of {when} show no scenery at {play.Driver.Camera.PixelWidth}×{play.Driver.Camera.PixelHeight}");
    }
}
