namespace HouseFixers.Engine;

/// <summary>
/// Turns pointer events (press, move, release) into per-frame touch reports: began on the
/// frame a finger goes down, moved or stationary while it is held, ended on the frame after it
/// is lifted at the latest. A press and release inside one frame still give a began and then an
/// ended report, so no tap is lost. The mouse, touch screens and tests all feed one of these.
/// </summary>
public sealed class PointerTracker : ITouchSource
{
    private const double TapChainSeconds = 0.5;
    private const float TapChainPixels = 40f;

    private readonly List<Finger> _fingers = [];
    private double _lastTapTime = double.NegativeInfinity;
    private Vector2 _lastTapPoint;
    private int _lastTapCount;

    public bool IsDown(int fingerId) => FindIndex(fingerId) is int i && !_fingers[i].Released;

    /// <summary>
    /// A finger that goes down again before its lift was reported (a quick click of the mouse)
    /// starts a second touch behind the first, so the first still reports its end, first.
    /// </summary>
    public void Press(int fingerId, Vector2 position)
    {
        if (IsDown(fingerId)) return;
        _fingers.Add(new Finger { Id = fingerId, Start = position, Position = position, Reported = position, New = true });
    }

    public void Move(int fingerId, Vector2 position)
    {
        if (FindIndex(fingerId) is int i && !_fingers[i].Released) _fingers[i] = _fingers[i] with { Position = position };
    }

    public void Release(int fingerId, Vector2 position)
    {
        if (FindIndex(fingerId) is int i && !_fingers[i].Released) _fingers[i] = _fingers[i] with { Position = position, Released = true };
    }

    public void Release(int fingerId)
    {
        if (FindIndex(fingerId) is int i) Release(fingerId, _fingers[i].Position);
    }

    public void Cancel(int fingerId)
    {
        if (FindIndex(fingerId) is int i) _fingers[i] = _fingers[i] with { Released = true, Canceled = true };
    }

    public void Poll(double time, List<TouchContact> into)
    {
        for (int i = 0; i < _fingers.Count; i++)
        {
            Finger f = _fingers[i];
            float dt = f.New ? 0f : (float)(time - f.LastTime);
            TouchPhase phase;
            if (f.New)
            {
                phase = TouchPhase.Began;
                f = f with { New = false, TapCount = NextTapCount(time, f.Start) };
            }
            else if (f.Released)
            {
                phase = f.Canceled ? TouchPhase.Canceled : TouchPhase.Ended;
            }
            else
            {
                phase = f.Position == f.Reported ? TouchPhase.Stationary : TouchPhase.Moved;
            }

            into.Add(new TouchContact(f.Id, phase, f.Start, f.Position, f.Position - f.Reported, dt, f.TapCount));
            if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                if (phase == TouchPhase.Ended) RememberTap(time, f);
                _fingers.RemoveAt(i--);
                continue;
            }
            _fingers[i] = f with { Reported = f.Position, LastTime = time };
        }
    }

    private int NextTapCount(double time, Vector2 point) =>
        time - _lastTapTime <= TapChainSeconds && Vector2.Distance(point, _lastTapPoint) <= TapChainPixels ? _lastTapCount + 1 : 1;

    private void RememberTap(double time, Finger f)
    {
        _lastTapTime = time;
        _lastTapPoint = f.Position;
        _lastTapCount = f.TapCount;
    }

    // The newest touch of the finger: a finger pressed again has its new touch behind the old one.
    private int? FindIndex(int fingerId)
    {
        for (int i = _fingers.Count - 1; i >= 0; i--)
        {
            if (_fingers[i].Id == fingerId) return i;
        }
        return null;
    }

    private record struct Finger(int Id, Vector2 Start, Vector2 Position, Vector2 Reported, double LastTime, int TapCount, bool New, bool Released, bool Canceled);
}
