namespace HouseFixers.Frame;

/// <summary>
/// Stands in for a mini-game that is not built yet, so that its slot on the chooser still works:
/// the group opens empty with the back button, which leads back to the chooser.
/// </summary>
public sealed class UnbuiltGame : Game_Manager
{
    /// <summary>Gives every mini-game group that has no manager this stand-in. Run once, after every screen is built.</summary>
    public static void FillEmptyGroups(Scene_Manager manager)
    {
        for (int i = 0; i < manager.ml_Scenas.Count; i++)
        {
            SceneObject? group = manager.ml_Scenas[i];
            if (group != null && ScenaType.IsMiniGame((EScenaType)i) && group.GetBehaviour<Game_Manager>() == null)
                group.Add(new UnbuiltGame()).Init();
        }
    }
}
