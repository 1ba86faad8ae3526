using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room4.Cleaning;

/// <summary>
/// The child's ways through the cleaning, each done by the player's touches: take the brush,
/// brush every cobweb away and let the brush go for the paw; take the broom, sweep up every
/// piece of rubbish and let the broom go. <see cref="Repair"/> is the whole repair, played by its
/// playthrough and by --autoplay.
/// </summary>
public sealed class CleaningPlay(Player player, Game_4_3_Cleaning manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G33_DustBrush Brush => (G33_DustBrush)Paw.m_items[0]._item;

    public G33_DustBrush Broom => (G33_DustBrush)Paw.m_items[1]._item;

    public G33_Dust_Spot[] Webs => Spots(manager.m_Webs);

    public G33_Dust_Spot[] Rubbish => Spots(manager.m_Trash);

    private static G33_Dust_Spot[] Spots(TimeScale[] pulses) => Array.ConvertAll(pulses, p => p.SceneObject.RequireBehaviour<G33_Dust_Spot>());

    /// <summary>Takes <paramref name="tool"/> once the paw has put it down.</summary>
    public void Take(G33_DustBrush tool)
    {
        player.WaitForDelivery(tool);
        player.PickUp(tool);
    }

    /// <summary>Rubs the bristles of the tool in the finger over <paramref name="spot"/> until it is gone.</summary>
    public void Sweep(G33_DustBrush tool, G33_Dust_Spot spot) =>
        player.RubUntil(tool.m_CleanPoint, Player.At(spot.SceneObject), () => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} to be swept away");

    /// <summary>Sweeps every spot of <paramref name="spots"/>, lets the tool go and waits for the paw to take it away.</summary>
    public void SweepAllAndLetGo(G33_DustBrush tool, G33_Dust_Spot[] spots)
    {
        foreach (G33_Dust_Spot spot in spots) Sweep(tool, spot);
        player.Release();
        player.WaitUntil(() => !tool.SceneObject.ActiveInHierarchy, $"the paw gone with the {tool.SceneObject.Name}");
    }

    /// <summary>The whole repair, from the attic clear of the fade to the broom back in the paw.</summary>
    public void Repair()
    {
        Take(Brush);
        SweepAllAndLetGo(Brush, Webs);
        Take(Broom);
        SweepAllAndLetGo(Broom, Rubbish);
    }
}
