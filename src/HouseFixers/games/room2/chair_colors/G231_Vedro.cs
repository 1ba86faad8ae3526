using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// The bucket the paint is mixed in. Each pot poured shows a swirl of its colour in it; stirred
/// on the turning arrows, the swirls go round and blend towards one colour, drawn at random when
/// the stirring begins, with the stirring sound for as long as the finger goes round.
/// </summary>
public sealed class G231_Vedro : G_Following_Item
{
    public AudioSource m_audio = null!;
    public SpriteRenderer[] m_Circles = [];
    public G2_Arrows m_ArrowsTouch = null!;
    public int i_color_counter = -1;

    /// <summary>Degrees the swirls turn for each report of stirring the right way.</summary>
    public float f_Paint_RotateSpeed = 20f;
    public float q_rotateSpeed;
    public Color m_TargetColor = new(0f, 1f, 0f);

    /// <summary>How fast the blend grows, per second of stirring.</summary>
    public float f_ColorChangeSpeed = 0.1f;
    public float f_currentColorkoef;
    public Color[] m_Random_Colors = [];

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    /// <summary>Empty and still, the arrows put away for the stirring to come.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        m_audio.Stop();
        i_color_counter = -1;
        q_rotateSpeed = f_Paint_RotateSpeed;
        foreach (SpriteRenderer circle in m_Circles)
        {
            circle.Color = Color.White;
            circle.Transform.LocalRotation = 0f;
            circle.SceneObject.SetActive(false);
        }
        m_ArrowsTouch.m_target_script = this;
        m_ArrowsTouch.SceneObject.SetActive(false);
        EnableCollider(true);
    }

    /// <summary>A pot poured in: the next swirl takes its colour.</summary>
    public void SetColor(Color color)
    {
        i_color_counter++;
        SpriteRenderer circle = m_Circles[i_color_counter];
        circle.Color = color;
        circle.SceneObject.SetActive(true);
    }

    /// <summary>The arrows come up, and the colour the paint will blend to is drawn.</summary>
    public void StartRotate()
    {
        f_currentColorkoef = 0f;
        m_ArrowsTouch.m_target_script = this;
        m_ArrowsTouch.SceneObject.SetActive(true);
        int last = m_Random_Colors.Length - 1;
        m_TargetColor = m_Random_Colors[(int)MathF.Round(World.Random.Value() * last, MidpointRounding.AwayFromZero)];
    }

    /// <summary>Each report of stirring the right way turns and blends the swirls; the sound follows the finger.</summary>
    public override void SomeWorkSetup(bool value)
    {
        if (value)
        {
            f_currentColorkoef += f_ColorChangeSpeed * Clock.DeltaTime;
            foreach (SpriteRenderer circle in m_Circles)
            {
                circle.Transform.LocalRotation += q_rotateSpeed;
                circle.Color = Color.Lerp(circle.Color, m_TargetColor, f_currentColorkoef);
            }
        }
        m_audio.PlayWhile(value);
    }

    /// <summary>Stirred through: the arrows go, the paint sparkles, and the job is counted.</summary>
    public override void SomeWorkComplite()
    {
        m_audio.Stop();
        m_ArrowsTouch.SceneObject.SetActive(false);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        Scene_Manager.insta.ItemPlaced(m_Circles[0].Transform.Position);
        Manager?.JobComplite();
    }
}
