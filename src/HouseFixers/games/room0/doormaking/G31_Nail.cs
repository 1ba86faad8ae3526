namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>A nail: set in its hole, its head stands out, and every blow of the hammer drives it a little further in.</summary>
public sealed class G31_Nail : G31_Fastener
{
    public float f_kick_scaleDecrise = 0.15f;

    // A head at this size or less is home: the fourth blow from 1.5 gives 1.0.
    private const float HomeScale = 1.01f;

    /// <summary>One blow; true for the blow that drives it home.</summary>
    public bool NailKicked()
    {
        float s = Math.Clamp(m_Inserterd_tr.LocalScale.X - f_kick_scaleDecrise, 1f, 2f);
        m_Inserterd_tr.LocalScale = new Vector3(s);
        if (s > HomeScale) return false;
        EnableCollider(false);
        // Home, it is done with, like a bolt turned home: no hint may point at it again.
        ShurupScrewed();
        Manager?.JobComplite();
        return true;
    }

    /// <summary>Driven home: its head flush, done with.</summary>
    public void ShurupScrewed()
    {
        m_Inserterd_tr.LocalScale = Vector3.One;
        SceneObject.OnLayer(HomeLayer);
    }
}
