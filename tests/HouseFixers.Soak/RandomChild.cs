/*
 * Turns random draws into touches on the running game, one gesture per call of OneGesture. A
 * gesture picks its points, mostly through Somewhere, then drives Fingers, whose frame steps make
 * simulated time pass. Apart from the state of the world, everything depends on the one Random, so
 * adding, dropping or reordering a draw changes what a seed plays. Every gesture ends with its
 * fingers lifted, so the next one starts with none down.
 */
namespace HouseFixers.Soak;

/// <summary>
/// A child who touches the screen without a plan: taps, double taps, drags of whatever lies there
/// onto whatever else lies there, holds, swipes, circles, bursts of taps, two fingers at once and
/// touches at and past the screen's edges. It aims at what is on screen more often than not.
/// </summary>
public sealed class RandomChild(World world, Fingers fingers, Random random)
{
    private readonly List<Collider2D> _colliders = [];
    private readonly List<ButtonBase> _buttons = [];

    public void OneGesture()
    {
        // Ten equal draws: taps and drags own two each, or 20 percent; case 8 is split, so bursts
        // and two-finger play get about 5 percent each.
        switch (random.Next(10))
        {
            case 0:
            case 1:
                fingers.Tap(Somewhere());
                fingers.Frames(random.Next(5, 30));
                break;
            case 2:
                fingers.Tap(Somewhere());
                fingers.Frames(random.Next(3, 12));
                fingers.Tap(Somewhere());
                break;
            case 3:
            case 4:
                DragSomethingSomewhere();
                break;
            case 5:
                Hold();
                break;
            case 6:
                Swipe();
                break;
            case 7:
                Circle();
                break;
            case 8:
                if (random.Next(2) == 0) Burst();
                else TwoFingers();
                break;
            default:
                AtTheEdge();
                break;
        }
    }

    /// <summary>A point on view: on something touchable more often than not, a button now and then.</summary>
    public Vector2 Somewhere() => random.Next(4) switch
    {
        0 => AnywhereOnView(),
        1 => PickButton() ?? AnywhereOnView(),
        _ => PickCollider(-1) is Collider2D c ? Centre(c) : AnywhereOnView(),
    };

    public Vector2 AnywhereOnView()
    {
        Rect view = world.Camera.View;
        return new Vector2(view.X + (float)random.NextDouble() * view.Width, view.Y + (float)random.NextDouble() * view.Height);
    }

    private void DragSomethingSomewhere()
    {
        int items = world.Layers.GetMask("Item");
        // Drags start on an item where one is on view, otherwise wherever Somewhere chooses.
        Vector2 from = PickCollider(items) is Collider2D item ? Centre(item) : Somewhere();
        Vector2 to = Somewhere();
        fingers.Press(from);
        fingers.Frames(1);
        // A child's drag: a moment, the way across, and now and then a pause or a rub on arrival.
        fingers.Slide(from, to, random.Next(10, 60));
        if (random.Next(3) == 0) Rub(to, random.Next(30, 150));
        // One time in ten the finger stays down on arrival for up to 39 frames more, until
        // ReleaseAll lifts it.
        if (random.Next(10) > 0) fingers.Release();
        fingers.Frames(random.Next(2, 40));
        fingers.ReleaseAll();
        fingers.Frames(1);
    }

    private void Rub(Vector2 at, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Swings 0.4 units to each side, a full rub taking about 21 frames (2π / 0.3); at i =
            // 0 the offset is zero, so it carries on where the slide stopped.
            fingers.Move(at + new Vector2(MathF.Sin(i * 0.3f) * 0.4f, 0f));
            fingers.Frames(1);
        }
    }

    private void Hold()
    {
        fingers.Press(Somewhere());
        fingers.Frames(random.Next(20, 150));
        fingers.Release();
        fingers.Frames(2);
    }

    private void Swipe()
    {
        Vector2 from = AnywhereOnView();
        // Each axis gets -4 to 4 units, so a swipe may leave the view.
        Vector2 to = from + new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * 8f;
        fingers.Press(from);
        fingers.Frames(1);
        fingers.Slide(from, to, random.Next(4, 16));
        fingers.Release();
        fingers.Frames(random.Next(5, 40));
    }

    private void Circle()
    {
        Vector2 centre = Somewhere();
        float radius = 0.4f + (float)random.NextDouble() * 1.2f;
        float turn = random.Next(2) == 0 ? 1f : -1f;
        // At 0.12 radians a frame a full turn takes about 52 frames, so 40 to 239 frames make from
        // three quarters of a turn to four and a half. The press below is at angle 0, so the first
        // move follows on smoothly.
        int frames = random.Next(40, 240);
        fingers.Press(centre + new Vector2(radius, 0f));
        for (int i = 1; i <= frames; i++)
        {
            float angle = turn * i * 0.12f;
            fingers.Move(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            fingers.Frames(1);
        }
        fingers.Release();
        fingers.Frames(2);
    }

    private void Burst()
    {
        Vector2 at = Somewhere();
        // The count is drawn once, 5 to 11 taps, each up to half a unit off on either axis.
        for (int i = random.Next(5, 12); i > 0; i--)
        {
            fingers.Tap(at + new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f));
        }
        fingers.Frames(10);
    }

    private void TwoFingers()
    {
        Vector2 a = Somewhere(), b = Somewhere();
        fingers.Press(a, 0);
        fingers.Frames(random.Next(1, 10));
        fingers.Press(b, 1);
        Vector2 to = Somewhere();
        for (int i = 1; i <= 30; i++)
        {
            // Both fingers move before the frame is stepped, so the game sees them move together.
            fingers.Move(Vector2.Lerp(a, to, i / 30f), 0);
            fingers.Move(Vector2.Lerp(b, a, i / 30f), 1);
            fingers.Frames(1);
        }
        // Either finger may lift first, leaving the other down alone for 1 to 19 frames.
        fingers.Release(random.Next(2));
        fingers.Frames(random.Next(1, 20));
        fingers.ReleaseAll();
        fingers.Frames(2);
    }

    private void AtTheEdge()
    {
        OrthographicCamera camera = world.Camera;
        float w = camera.PixelWidth, h = camera.PixelHeight;
        Vector2 edge = random.Next(4) switch
        {
            0 => new Vector2(0f, (float)random.NextDouble() * h),
            1 => new Vector2(w - 1f, (float)random.NextDouble() * h),
            2 => new Vector2((float)random.NextDouble() * w, 0f),
            _ => new Vector2((float)random.NextDouble() * w, h - 1f),
        };
        // Continues outward from the centre by 0.3 of the distance: at width 200, x 0 becomes 0 -
        // 100 × 0.3 = -30.
        Vector2 past = edge + (edge - new Vector2(w, h) / 2f) * 0.3f;
        // Half the time the press is in the middle, and the first move then jumps to the edge.
        fingers.PressScreen(random.Next(2) == 0 ? edge : new Vector2(w, h) / 2f);
        for (int i = 1; i <= 20; i++)
        {
            fingers.MoveScreen(Vector2.Lerp(edge, past, i / 20f));
            fingers.Frames(1);
        }
        fingers.ReleaseAll();
        fingers.Frames(3);
    }

    private Vector2? PickButton()
    {
        _buttons.Clear();
        foreach (Behaviour behaviour in world.Behaviours)
        {
            if (behaviour is ButtonBase button && button.SceneObject.ActiveInHierarchy) _buttons.Add(button);
        }
        if (_buttons.Count == 0) return null;
        Vector3 at = _buttons[random.Next(_buttons.Count)].Transform.Position;
        return new Vector2(at.X, at.Y);
    }

    /// <summary>A live collider on view, of the given layers (-1: any).</summary>
    private Collider2D? PickCollider(int layerMask)
    {
        _colliders.Clear();
        Rect view = world.Camera.View;
        foreach (Behaviour behaviour in world.Behaviours)
        {
            // Bit n stands for layer n, so layer 3 needs 8 in the mask, and -1 has all bits set.
            if (behaviour is Collider2D { IsLive: true } c && (layerMask & (1 << c.SceneObject.Layer)) != 0 && view.Contains(Centre(c)))
                _colliders.Add(c);
        }
        return _colliders.Count == 0 ? null : _colliders[random.Next(_colliders.Count)];
    }

    private static Vector2 Centre(Collider2D collider) => collider.Bounds.Center;
}
