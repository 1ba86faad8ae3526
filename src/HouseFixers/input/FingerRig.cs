namespace HouseFixers.Input;

/// <summary>
/// Builds hint fingers from the two pictures of the child's hand. The fingertip is each hint's
/// origin, so a hint stands exactly where the child should touch and pulses about that point.
/// Hints are built switched off: a game shows one by switching it on.
/// </summary>
public static class FingerRig
{
    public const string LiftedPicture = "input/finger_lifted";
    public const string PressingPicture = "input/finger_press";

    /// <summary>Where the fingertip lies in both pictures, as a share of their size from the bottom left.</summary>
    public static readonly Vector2 Tip = new(0.41f, 0.86f);

    /// <summary>The tap hint's pulse: a dip and back within each cycle.</summary>
    public static AnimationCurve Pulse => AnimationCurve.Polyline((0f, 1f), (0.5f, 0.8f), (1f, 1f));

    public static C_Finger Tap(SceneObject parent, string name, float x, float y, int order)
    {
        SceneObject hint = parent.Child(name, x, y, active: false);
        hint.Picture(LiftedPicture, order, Tip);
        return hint.Add(new C_Finger { scaleCurve = Pulse });
    }

    public static C_FingerFigure Path(SceneObject parent, string name, Transform[] points, int order)
    {
        SceneObject hint = parent.Child(name, active: false);
        (SceneObject lifted, SceneObject pressing) = Pictures(hint, order);
        return hint.Add(new C_FingerFigure { m_points = points, _fingerOff = lifted, _fingerOn = pressing });
    }

    /// <summary>A hint that runs along <paramref name="points"/> over and over from the moment it shows.</summary>
    public static SceneObject Lead(SceneObject parent, string name, int order, params Transform[] points)
    {
        C_FingerFigure hint = Path(parent, name, points, order);
        hint.m_autostart = true;
        return hint.SceneObject;
    }

    public static C_FingerSlide Swipe(SceneObject parent, string name, float x, float y, Vector2 swipe, int order)
    {
        SceneObject hint = parent.Child(name, x, y, active: false);
        (SceneObject lifted, SceneObject pressing) = Pictures(hint, order);
        return hint.Add(new C_FingerSlide { m_Offset = new Vector3(swipe, 0f), _fingerOff = lifted, _fingerOn = pressing });
    }

    private static (SceneObject Lifted, SceneObject Pressing) Pictures(SceneObject hint, int order)
    {
        SceneObject lifted = hint.Child("FingerOff");
        lifted.Picture(LiftedPicture, order, Tip);
        SceneObject pressing = hint.Child("FingerOn", active: false);
        pressing.Picture(PressingPicture, order, Tip);
        return (lifted, pressing);
    }
}
