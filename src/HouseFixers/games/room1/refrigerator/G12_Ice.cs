namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// A block of ice that grew in the broken fridge. Under the dryer it melts, and the puddles it
/// turns into appear as it goes; a block half melted stays as it is when the dryer moves away.
/// At one frame of blowing at a time, a block melts in 42 frames.
/// </summary>
public sealed class G12_Ice : G12_Clearable
{
    public SpriteRenderer[] m_Linked_Water = [];

    /// <summary>Frozen whole, its water not there yet: the puddles rely on this reset, having none of their own.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_render.Color = Color.White;
        foreach (SpriteRenderer water in m_Linked_Water) SetAlpha(water, 0f);
    }

    public override void ClearHere()
    {
        bool gone = Fade();
        foreach (SpriteRenderer water in m_Linked_Water) SetAlpha(water, water.Color.A + f_ClearSpeed);
        if (!gone) return;
        foreach (SpriteRenderer water in m_Linked_Water) SetAlpha(water, 1f);
        Cleared();
    }
}
