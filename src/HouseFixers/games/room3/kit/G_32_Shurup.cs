namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A screw of the window's close-up. It falls away when it is out; its game puts it back in
/// its hole with <see cref="SetAtInitPosition"/> and leaves where it stands to the panel it
/// belongs to.
/// </summary>
public sealed class G_32_Shurup : FallingScrew
{
    /// <summary>Lying on the floor, an activation starts its rise; otherwise it stays where it is.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (m_state == EState.FallUp) Rise();
    }

    public void SetAtInitPosition()
    {
        StopAllSequences();
        Transform.Position = start_pos;
    }
}
