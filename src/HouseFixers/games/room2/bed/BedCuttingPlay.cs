namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The child's ways through the bed's cutting, each done by the player's touches: take the saw,
/// put its teeth on a line, saw to and fro until the end falls. <see cref="Repair"/> is the
/// whole half, played by its playthrough and by --autoplay; bed making goes on by its own play.
/// </summary>
public sealed class BedCuttingPlay(Player player, GameManager_2_2_Bed manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G22_Saw2 Saw => (G22_Saw2)Paw.m_items[0]._item;

    public G22_Line[] Lines => manager.m_lines;

    /// <summary>Both ends sawn off, the lower first; the paw comes for the saw by itself.</summary>
    public void Repair()
    {
        foreach (G22_Line line in Lines) Cut(line);
    }

    /// <summary>Holds the saw, once the paw has put it down or it is back at rest.</summary>
    public void TakeSaw()
    {
        player.WaitForDelivery(Saw);
        player.PickUp(Saw);
    }

    /// <summary>With the saw in the finger, brings its teeth onto a line, where it settles.</summary>
    public void PutOn(G22_Line line)
    {
        player.Bring(Saw.Transform, Player.At(line.SceneObject) + BedCuttingScene.HandleFromTeeth);
        player.WaitUntil(() => Saw.m_state == G22_Saw2.EState.Cutting && !Saw.m_enabled, "the saw settling on the line", 1);
    }

    /// <summary>Saws to and fro about the handle, the finger still down, until the cut is done.</summary>
    public void SawThrough()
    {
        int cuts = manager.m_JobCounter;
        player.RubUntil(Saw.Transform, Player.At(Saw.SceneObject), () => manager.m_JobCounter > cuts, "the cut");
    }

    /// <summary>Takes the saw, puts it on the line and saws the end off, then lifts the finger.</summary>
    public void Cut(G22_Line line)
    {
        TakeSaw();
        PutOn(line);
        SawThrough();
        player.Release();
    }
}
