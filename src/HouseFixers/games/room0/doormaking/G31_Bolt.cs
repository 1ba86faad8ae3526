using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>A bolt: set in its hole, it is turned home by the screwdriver on the turning arrows.</summary>
public sealed class G31_Bolt : G31_Fastener, ITurnedScrew
{
    public SceneObject m_Complited = null!;
    [NotFromBuilder]
    public SpriteObjAnimation m_anim = null!;

    public override void Init()
    {
        base.Init();
        m_anim = m_Inserted.RequireBehaviour<SpriteObjAnimation>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_Complited.SetActive(false);
    }

    /// <summary>Standing in its hole, its head is where it stands.</summary>
    public Vector2 Head => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>The screwdriver turns it (true) or rests (false): its head turns or stops.</summary>
    public void ShurupScrew(bool value) => m_anim.RunWhile(value);

    /// <summary>Turned home: flush with the door, done with.</summary>
    public void ShurupScrewed()
    {
        m_anim.StopAnimation();
        m_Inserterd_tr.LocalScale = Vector3.One;
        m_Inserted.SetActive(false);
        m_Complited.SetActive(true);
        SceneObject.OnLayer(HomeLayer);
    }
}
