/*
 * Darkens the screen, sends a named message to a chosen object at full black, then clears again
 * and switches itself off. StartFader stores the request in static fields and activates the object
 * that Init recorded; Update then moves m_step up past 1 and back down to 0, with m_isOn telling
 * the two directions apart.
 */
namespace HouseFixers.Frame;

/// <summary>A second fader for callers that want a by-name callback with a parameter.</summary>
public sealed class C_Fader : Behaviour
{
    /// <summary>
    /// Alpha per second: each direction takes 1 / 1.44, about 0.7 seconds.
    /// </summary>
    private const float Speed = 1.44f;

    public static SceneObject? m_objThis;
    public static SceneObject? m_objParent;
    public static string m_methodCallback = "";
    public static object? m_param;
    public static bool m_isOn;
    public static float m_step;

    public SpriteRenderer? m_spRen;

    public void Init() => m_objThis = SceneObject;

    public static void StartFader(SceneObject _objParent, string _methodCallback, object? _param)
    {
        m_objParent = _objParent;
        m_methodCallback = _methodCallback;
        m_param = _param;
        m_objThis?.SetActive(true);
        m_step = 0f;
        m_isOn = true;
    }

    protected override void Update()
    {
        if (m_isOn)
        {
            m_step += Clock.DeltaTime * Speed;
            ShowAlpha();
            if (m_step <= 1f) return;
            m_objParent?.SendMessage(m_methodCallback, m_param);
            m_isOn = false;
            FadeScript.ShowInterstitial();
            return;
        }
        m_step -= Clock.DeltaTime * Speed;
        ShowAlpha();
        if (m_step <= 0f) SceneObject.SetActive(false);
    }

    private void ShowAlpha()
    {
        if (m_spRen != null) m_spRen.Color = m_spRen.Color.WithAlpha(Math.Clamp(m_step, 0f, 1f));
    }
}
