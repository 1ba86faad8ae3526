namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// The outline of a place for one kind of food. It shows only while a food of its kind is on
/// screen, so the child sees where that food goes; its collider, tagged "Hole", is what a
/// dropped food finds under it.
/// </summary>
public sealed class G12_Food_Help : Behaviour
{
    public EHelpFood12 e_Food;
}
