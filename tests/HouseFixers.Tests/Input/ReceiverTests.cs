/*
 * Checks how touch receivers get their zone, how they join and leave the input's list, and how a
 * gesture is dispatched to them. An InputScene supplies the screen, the pointer and the input
 * object; GestureLog receivers note each gesture they hear, whether it was in their zone, and how
 * many lifts there were. Receivers register when shown and drop out when hidden, so the tests
 * steer the list through SetActive.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Input;

/// <summary>
/// InputClass.insta is static and one test here sets it to null, so tests that rely on it must not
/// run at the same time; xunit runs those of one collection one after another.
/// </summary>
[Collection(InputCollection.Name)]
public class ReceiverTests
{
    /// <summary>
    /// The zone (0.5, 0.25, 0.5, 0.5) is 640, 180, 640, 360 in pixels at 1280 × 720 and becomes
    /// 320, 120, 320, 240 at 640 × 480. It is read after a press and lift, so the test does not
    /// require it to change on the resize itself.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1f, 1f)]
    [InlineData(1280, 720, 0.5f, 0.25f, 0.5f, 0.5f)]
    [InlineData(1024, 768, 0.1f, 0.2f, 0.3f, 0.4f)]
    public void The_zone_is_the_screen_fractions_in_pixels_of_the_screen_as_it_is_now(int width, int height, float x, float y, float w, float h)
    {
        var scene = new InputScene(width, height);
        GestureLog log = scene.AddReceiver("log", new Rect(x, y, w, h));
        AssertZone(log.m_Resolution, x * width, y * height, w * width, h * height);
        Assert.True(log.m_inited);

        scene.Driver.Camera.Resize(640, 480);
        scene.Driver.PressScreen(new Vector2(10, 10));
        scene.Driver.Step();
        scene.Driver.Pointer.Release(0);
        scene.Driver.Step();

        AssertZone(log.m_Resolution, x * 640, y * 480, w * 640, h * 480);
    }

    private static void AssertZone(Rect zone, float px, float py, float pw, float ph) =>
        Assert.Equal(new[] { px, py, pw, ph }, new[] { zone.X, zone.Y, zone.Width, zone.Height }, (a, b) => MathF.Abs(a - b) < 1e-3f);

    // The zone (0.25, 0.25, 0.5, 0.5) of a 1280 × 720 screen covers x 320..960, y 180..540.
    [Theory]
    [InlineData(320f, 180f, 320f, 180f, true)]
    [InlineData(959.5f, 539.5f, 959.5f, 539.5f, true)]
    [InlineData(960f, 300f, 960f, 300f, false)]
    [InlineData(500f, 540f, 500f, 540f, false)]
    [InlineData(319.9f, 300f, 319.9f, 300f, false)]
    [InlineData(100f, 100f, 500f, 300f, true)]
    [InlineData(500f, 300f, 1100f, 300f, false)]
    public void A_gesture_is_in_the_zone_when_it_ends_inside_lower_edges_included_upper_excluded(
        float startX, float startY, float endX, float endY, bool inZone)
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log", new Rect(0.25f, 0.25f, 0.5f, 0.5f));

        scene.Driver.PressScreen(new Vector2(startX, startY));
        scene.Driver.Step();
        scene.Driver.MoveToScreen(new Vector2(endX, endY));
        scene.Driver.Pointer.Release(0);
        scene.Driver.Step();

        // The last entry is the lift, so the end point decides: a drag from (100, 100) to (500,
        // 300) counts as inside although it began outside.
        Assert.Equal(inZone, log.Heard[^1].InZone);
    }

    /// <summary>
    /// The tap at zero hits the corner of the empty zone, which would count as inside if the upper
    /// edges were included. Two taps with a press and a lift each make the four entries.
    /// </summary>
    [Fact]
    public void A_receiver_with_an_empty_zone_hears_every_gesture_but_never_in_its_zone()
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");

        scene.TapScreen(Vector2.Zero);
        scene.TapScreen(new Vector2(640, 360));

        Assert.Equal(4, log.Heard.Count);
        Assert.All(log.Heard, h => Assert.False(h.InZone));
    }

    /// <summary>
    /// Adding a again and repeating c's start-up must not list them twice, and removing b when
    /// hiding has already done so must do no harm. Shown again, b goes to the end.
    /// </summary>
    [Fact]
    public void Receivers_are_listed_once_each_in_the_order_they_were_shown()
    {
        var scene = new InputScene();
        GestureLog a = scene.AddReceiver("a"), b = scene.AddReceiver("b"), c = scene.AddReceiver("c");

        scene.Input.AddController(a);
        b.SceneObject.SetActive(false);
        scene.Input.RemoveController(b);
        b.SceneObject.SetActive(true);
        c.OnEnableInit();

        Assert.Equal([a, c, b], scene.Input.m_TouchReceivers);
    }

    /// <summary>
    /// Registration happens on showing, so with insta null the receiver joins no list, and
    /// restoring insta does not make up for it. Of the two taps it hears the second.
    /// </summary>
    [Fact]
    public void A_receiver_shown_before_the_input_exists_stays_deaf_until_it_is_shown_again()
    {
        var scene = new InputScene();
        InputClass.insta = null;
        GestureLog log = scene.AddReceiver("log");
        InputClass.insta = scene.Input;

        scene.TapScreen(new Vector2(100, 100));
        log.SceneObject.SetActive(false);
        log.SceneObject.SetActive(true);
        scene.TapScreen(new Vector2(100, 100));

        Assert.Equal(1, log.Lifts);
    }

    // On the lift, receiver `actor` shows or hides receiver `target`; receiver 3 starts hidden.
    [Theory]
    [InlineData(0, 0, false, "1 1 1 0")] // hides itself: the one moving into its place still hears the tap
    [InlineData(1, 0, false, "1 1 1 0")] // hides one already served
    [InlineData(0, 2, false, "1 1 0 0")] // hides one not reached yet
    [InlineData(0, 3, true, "1 1 1 1")] // shows one: it joins the walk at the end
    public void Showing_or_hiding_receivers_during_dispatch_skips_no_one_still_listed(int actor, int target, bool show, string lifts)
    {
        var scene = new InputScene();
        GestureLog[] logs = [scene.AddReceiver("r0"), scene.AddReceiver("r1"), scene.AddReceiver("r2"), scene.AddReceiver("r3", active: false)];
        // The callback runs inside the dispatch, so the list changes while it is being walked.
        logs[actor].OnLift = () => logs[target].SceneObject.SetActive(show);

        scene.TapScreen(new Vector2(100, 100));

        Assert.Equal(lifts, string.Join(' ', Array.ConvertAll(logs, l => l.Lifts)));
    }

    [Fact]
    public void Dispatching_touches_allocates_nothing()
    {
        var scene = new InputScene();
        scene.EnableButtons();
        GestureLog[] logs = [scene.AddReceiver("r0", new Rect(0, 0, 1, 1)), scene.AddReceiver("r1"), scene.AddReceiver("r2")];
        scene.AddButton("button", new Vector2(4, 3));
        // A first round outside the measurement lets one-time costs, such as compiling the
        // methods, happen beforehand.
        Play(scene);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(scene);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two rounds of ten passes, each with three lifts: one from the tap and one from each
        // finger of the drag.
        Assert.All(logs, l => Assert.Equal(2 * 10 * 3, l.Lifts));
    }

    // Taps and drags with two fingers, away from the button so that no press sequence starts.
    private static void Play(InputScene scene)
    {
        for (int i = 0; i < 10; i++)
        {
            scene.TapScreen(new Vector2(100 + i, 100), finger: i % 2);
            scene.Driver.PressScreen(new Vector2(200, 200), 0);
            scene.Driver.PressScreen(new Vector2(300, 300), 1);
            for (int f = 0; f < 10; f++)
            {
                scene.Driver.MoveToScreen(new Vector2(200 + 10 * f, 200), 0);
                scene.Driver.Step();
            }
            // Both fingers lift before the next step, so one frame has two lifts to dispatch.
            scene.Driver.Pointer.Release(0);
            scene.Driver.Pointer.Release(1);
            scene.Driver.Step();
        }
    }
}
