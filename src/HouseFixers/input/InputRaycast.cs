namespace HouseFixers.Input;

/// <summary>
/// Turns taps into button presses: the camera's ray through the point where the finger went down
/// presses the button it meets first. While a screen changes the fader's box lies in front of
/// every button, so the same ray then presses nothing.
/// </summary>
public sealed class InputRaycast : TouchReceiver
{
    public OrthographicCamera m_Camera = null!;
    public int m_ButtonLayer;

    /// <summary>Registers once, here; it listens on every screen, whatever is shown.</summary>
    public override void Initwake()
    {
        base.Initwake();
        m_Camera = World.Camera;
        InputClass.insta?.AddController(this);
    }

    public override void OnEnableInit() { }

    // Double taps and swipes press nothing: a child hammering a button gets one press.
    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        if (m_InZone && gesture.type == CGesture.EType.tap) ButtonAt(gesture.startPoint)?.ButtonPressed();
    }

    /// <summary>
    /// The desktop's Esc key: a tap on the middle of the shared back button. Whatever would stop
    /// that tap (the button hidden or mid-press, the fader in front of it) stops the key too.
    /// </summary>
    public void PressBackButton()
    {
        ButtonBase back = Scene_Manager.insta.m_Back_Button;
        if (back.m_col == null || !back.SceneObject.ActiveInHierarchy) return;
        Vector3 center = back.m_col.Center;
        Vector2 point = m_Camera.WorldToScreen(back.Transform.TransformPoint(new Vector2(center.X, center.Y)));
        if (InZone(point) && ButtonAt(point) == back) back.ButtonPressed();
    }

    private ButtonBase? ButtonAt(Vector2 screenPoint) =>
        World.Physics.Raycast(m_Camera, screenPoint, m_ButtonLayer)?.SceneObject.GetBehaviour<ButtonBase>();
}
