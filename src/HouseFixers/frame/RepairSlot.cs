namespace HouseFixers.Frame;

/// <summary>
/// Where a repair stands in the house: its floor (the room) and its place in that floor's row
/// (the slot), the cell of the progress grid it sets. A scene type's name carries both, so that
/// they are written down once: "_1_Game2_Refrigerator" is room 1, slot 1, and a second scene of a
/// repair ("_0_Game31_DoorMaking") belongs to the slot of its first ("_0_Game3_Door").
/// </summary>
public readonly record struct RepairSlot(int Room, int Slot)
{
    /// <summary>The repair that the scene is part of; false for the menu and the chooser.</summary>
    public static bool TryOf(EScenaType type, out RepairSlot slot)
    {
        slot = default;
        string name = type.ToString();
        // "_R_GameS_..." or "_R_GameSK_...": one digit of room, the slot's number from one, and a scene's own digit.
        const string game = "_Game";
        if (name.Length < 1 + 1 + game.Length + 1 || name[0] != '_' || !char.IsAsciiDigit(name[1])) return false;
        if (string.CompareOrdinal(name, 2, game, 0, game.Length) != 0) return false;
        char number = name[2 + game.Length];
        if (!char.IsAsciiDigit(number) || number == '0') return false;
        slot = new RepairSlot(name[1] - '0', number - '1');
        return true;
    }

    /// <summary>The repair that the scene is part of.</summary>
    public static RepairSlot Of(EScenaType type) =>
        TryOf(type, out RepairSlot slot) ? slot : throw new ArgumentException($"{type} is not a scene of a repair", nameof(type));

    /// <summary>
    /// Whether the scene is the one its slot on the chooser opens. The second scenes of the
    /// two-scene repairs (door making, the locker door, bed making, the chair's colours) have no
    /// slot of their own: their first scene switches to them.
    /// </summary>
    public static bool IsSlotScene(EScenaType type)
    {
        if (!TryOf(type, out _)) return false;
        string name = type.ToString();
        int afterNumber = 2 + "_Game".Length + 1;
        return name.Length > afterNumber && name[afterNumber] == '_';
    }

    /// <summary>The scene each slot opens, floor by floor, in slot order: the house's plan.</summary>
    public static EScenaType[][] HousePlan()
    {
        var floors = new List<EScenaType>[Global.Rooms];
        for (int room = 0; room < floors.Length; room++) floors[room] = [];
        foreach (EScenaType type in Enum.GetValues<EScenaType>())
        {
            if (IsSlotScene(type)) floors[Of(type).Room].Add(type);
        }
        return Array.ConvertAll(floors, f => f.OrderBy(t => Of(t).Slot).ToArray());
    }
}
