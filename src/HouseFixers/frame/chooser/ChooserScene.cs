namespace HouseFixers.Frame;

/// <summary>
/// Builds the room chooser's group: the opening's backdrop and house, the five floors in their
/// sliding container, and the celebration of the finished house.
/// </summary>
public static class ChooserScene
{
    public static ChooseMenu Build(SceneObject group, GameAudio audio)
    {
        Func<EScenaType, SceneObject?> groupOf = GroupFinder(group.World);
        SceneObject floors = group.Child("Floors");
        int count = ChooserLayout.Games.Length;
        var managers = new MiniGameManager[count];
        var borders = new float[count];
        for (int room = 0; room < count; room++)
        {
            managers[room] = ChooserFloor.Build(floors, room, groupOf, audio);
            managers[room].SceneObject.Add(new PreparedApart()); // the chooser prepares the floors near the one in view
            borders[room] = ChooserLayout.ShowFloorY(room);
        }
        SceneObject salut = group.Child("Salut");
        CelebrationScene.Build(salut);
        return group.Add(new ChooseMenu
        {
            activeZone = new Rect(0f, 0f, 1f, 1f),
            m_Back = ChooserOpening.Backdrop(group),
            v_Back_startPos = ChooserLayout.BackdropStart,
            m_Floors_preview = ChooserOpening.Preview(group),
            m_Floors_game = floors.Transform,
            m_BorderY_preview = [.. ChooserLayout.PreviewY],
            m_BorderY_game = borders,
            m_floors = Array.ConvertAll(managers, m => m.SceneObject),
            m_FloorManagers = managers,
            m_salut = salut,
        });
    }

    // The scene groups by their type, whoever built them.
    private static Func<EScenaType, SceneObject?> GroupFinder(World world)
    {
        var groups = new Dictionary<EScenaType, SceneObject>();
        foreach (ScenaType type in world.FindAll<ScenaType>()) groups[type.Get()] = type.SceneObject;
        return type => groups.GetValueOrDefault(type);
    }
}
