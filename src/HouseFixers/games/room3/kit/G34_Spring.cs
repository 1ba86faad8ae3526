using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// One half of a broken spring, or of anything broken in two that the child draws together. Held
/// and drawn towards its other half it stretches; let go too soon it springs back with a wobble;
/// joined, it fades out under the picture of the whole thing and no longer answers the finger.
/// </summary>
public sealed class G34_Spring : GameObj_Base
{
    [NotFromBuilder]
    public SpriteRenderer m_Render = null!;
    [NotFromBuilder]
    public TimeAlpha m_TimeAlpha = null!;
    [NotFromBuilder]
    public Collider2D m_Coll = null!;

    /// <summary>The row: both halves of one spring carry the same value.</summary>
    public EHelp1 e_Verr_side = EHelp1.Up;

    /// <summary>Which half: <see cref="EHelp1.Left"/> or <see cref="EHelp1.Right"/>.</summary>
    public EHelp1 e_Hor_side = EHelp1.Up;

    /// <summary>Growth of the local scale per second of pulling.</summary>
    public Vector3 m_ScaleSpeed = new(0.1f, 0f, 0f);
    public AnimationCurve m_back_Curve = null!;
    public float f_back_time = 1f;

    /// <summary>The whole spring, shown when the halves join.</summary>
    public SceneObject m_Fixed_Spring = null!;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_TimeAlpha = SceneObject.RequireBehaviour<TimeAlpha>();
        m_Coll = SceneObject.RequireBehaviour<Collider2D>();
        m_Render = SceneObject.RequireBehaviour<SpriteRenderer>();
    }

    public override void OnEnableInit()
    {
        Init();
        StopAllSequences();
        m_TimeAlpha.StopAlfa();
        Transform.LocalScale = Vector3.One;
        m_Coll.Enabled = true;
        m_Render.Color = Color.White;
        m_Fixed_Spring.SetActive(false);
    }

    /// <summary>One frame of being drawn the right way: the half stretches.</summary>
    public void Pull() => Transform.LocalScale += m_ScaleSpeed * Clock.DeltaTime;

    public void Back()
    {
        StopAllSequences();
        StartSequence(IBack());
    }

    public void Fixed()
    {
        StopAllSequences();
        m_Coll.Enabled = false;
        m_TimeAlpha.StartAlfa();
        m_Fixed_Spring.SetActive(true);
    }

    public IEnumerator IBack()
    {
        Vector3 stretched = Transform.LocalScale - Vector3.One;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / f_back_time)
        {
            Transform.LocalScale = Vector3.One + stretched * m_back_Curve.Evaluate(t);
            yield return null;
        }
        Transform.LocalScale = Vector3.One;
    }
}
