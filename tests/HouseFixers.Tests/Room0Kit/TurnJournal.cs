namespace HouseFixers.Tests.Room0Kit;

/// <summary>A tool that does nothing but note what the turning arrows tell it.</summary>
public sealed class TurnJournal : G_Following_Item
{
    public int Turning { get; private set; }

    public int Paused { get; private set; }

    public int Completed { get; private set; }

    /// <summary>What the last report said: turning (true) or not (false); null before any.</summary>
    public bool? Last { get; private set; }

    public override void SomeWorkSetup(bool value)
    {
        if (value) Turning++;
        else Paused++;
        Last = value;
    }

    public override void SomeWorkComplite() => Completed++;
}
