/*
 * Lays out one storey as a tree of scene objects under the shared container, taking positions and
 * game lists from ChooserLayout. Build adds the manager to the floor first, because each slot's
 * start button needs it as its target, and then hands it the slots, clutter and bear it will
 * switch on and off. Nothing is kept here between calls: once built, the manager drives the floor
 * whenever it is activated.
 */
namespace HouseFixers.Frame;

/// <summary>Builds one floor of the chooser: its room, the slab above it, the repair slots, the clutter and the small bear.</summary>
public static class ChooserFloor
{
    private const string Art = "frame/chooser/";
    /// <summary>
    /// The room stays above the opening's layers, which run from -130 to -110, so the house preview
    /// does not cover it.
    /// </summary>
    private const int RoomOrder = -100, SlabOrder = -90, ClutterOrder = -60, SlotOrder = 10, BearOrder = 30;

    public static MiniGameManager Build(SceneObject floors, int room, Func<EScenaType, SceneObject?> group, GameAudio audio)
    {
        SceneObject floor = floors.Child("Floor" + room, 0f, ChooserLayout.FloorY(room));
        floor.PictureChild("Room", Art + "room" + room, order: RoomOrder);
        if (room < ChooseMenu.TopFloor) Slab(floor);
        EScenaType[] games = ChooserLayout.Games[room];
        // The room index doubles as the progress grid's row, and m_Games must equal the number of
        // slots, since the floor counts as cleared when that many are repaired.
        var manager = floor.Add(new MiniGameManager { m_Level = (ELevel)room, m_Games = games.Length });
        SetGames(manager, Array.ConvertAll(games, g => group(g)));
        manager.m_Indicators = Slots(floor, room, manager, audio);
        manager.m_Obj_for_Remove = Clutter(floor, room);
        SceneObject bear = floor.Child("SmallBear", ChooserLayout.BearFeet.X, ChooserLayout.BearFeet.Y).With(new xCorrection { useAspectScale = true });
        manager.m_Bear_mini = bear;
        manager.m_Bear_anim = SmallBearRig.Build(bear, BearOrder);
        return manager;
    }

    // The slab stretches with the window: a plank of wood and plaster looks the same at any width.
    private static void Slab(SceneObject floor)
    {
        // Floors are RoomHeight + SlabHeight apart, so half of each puts the slab's centre in the
        // middle of the gap above this room.
        float y = (ChooserLayout.RoomHeight + ChooserLayout.SlabHeight) / 2f;
        floor.Child("SlabFit", 0f, y).With(new WidthAuto()).PictureChild("Slab", Art + "floor_divider", order: SlabOrder);
    }

    /// <summary>
    /// Needs at least four entries; a null one leaves its button without effect, as StartGame
    /// ignores null.
    /// </summary>
    private static void SetGames(MiniGameManager manager, SceneObject?[] games)
    {
        manager.m_Game1 = games[0];
        manager.m_Game2 = games[1];
        manager.m_Game3 = games[2];
        manager.m_Game4 = games[3];
        manager.m_Game5 = games.Length > 4 ? games[4] : null;
    }

    private static MiniGameIndicator[] Slots(SceneObject floor, int room, MiniGameManager manager, GameAudio audio)
    {
        int count = ChooserLayout.Games[room].Length;
        SceneObject row = floor.Child("Slots", 0f, ChooserLayout.SlotRowY).With(new FitInWidth { f_width = ChooserLayout.SlotRowWidth });
        var slots = new MiniGameIndicator[count];
        for (int i = 0; i < count; i++) slots[i] = Slot(row, room, i, count, manager, audio);
        return slots;
    }

    private static MiniGameIndicator Slot(SceneObject row, int room, int index, int count, MiniGameManager manager, GameAudio audio)
    {
        string name = $"{Art}slot_{room}_{index}_";
        // Five slots start at (0 - 2) * 2.72 = -5.44 and span 10.88 + 3.2 * 0.82, about 13.5, just
        // inside SlotRowWidth.
        SceneObject slot = row.Child("Slot" + index, ChooserLayout.SlotX(index, count)).Scaled(ChooserLayout.SlotRow(count).Scale);
        SceneObject broken = slot.PictureChild("Broken", name + "broken", order: SlotOrder);
        SceneObject fixedPicture = slot.PictureChild("Fixed", name + "fixed", order: SlotOrder);
        SceneObject badge = fixedPicture.PictureChild("StarsPoint", Art + "star_point", ChooserLayout.BadgeOnSlot.X, ChooserLayout.BadgeOnSlot.Y, SlotOrder + 2);
        // The target method is named by text, slot 0 calling StartGame1, so renaming those methods
        // breaks the buttons.
        ButtonBase start = ButtonFactory.Make(slot, "Start", Art + "button_start", ChooserLayout.ButtonOnSlot.X, ChooserLayout.ButtonOnSlot.Y,
            manager, "StartGame" + (index + 1), audio.Click);
        return slot.Add(new MiniGameIndicator
        {
            m_Broken = broken,
            m_Fixed = fixedPicture,
            m_ButtonKey = start.SceneObject,
            m_StarsPoint = badge.Transform,
        });
    }

    private static SceneObject[] Clutter(SceneObject floor, int room)
    {
        ChooserLayout.Clutter[] places = ChooserLayout.ClutterOf[room];
        var pieces = new SceneObject[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            ChooserLayout.Clutter place = places[i];
            SceneObject piece = floor.Child($"Clutter{i}", place.X, place.Y);
            bool corner = place.Hang == ChooserLayout.Hang.Corner;
            // A corner web is drawn for the left corner; the back button has that one, so it hangs mirrored on the right.
            piece.Picture($"{Art}clutter_{room}_{i}", ClutterOrder, Pivot(place.Hang)).FlipX = corner;
            // The corner piece is pinned to the right edge, overriding its layout x; others move
            // inwards on narrow screens, x 6.1 becoming about 4.57 at 4:3.
            piece.Add(corner ? new xCorrection { m_Anchor = TextAnchor.UpperRight } : new xCorrection { useAspectScale = true });
            pieces[i] = piece;
        }
        return pieces;
    }

    /// <summary>
    /// The pivot is the point that touches the surface, so a place's Y is the floor or ceiling
    /// contact whatever the picture's height.
    /// </summary>
    private static Vector2 Pivot(ChooserLayout.Hang hang) => hang switch
    {
        ChooserLayout.Hang.Ceiling => new Vector2(0.5f, 1f),
        ChooserLayout.Hang.Corner => new Vector2(1f, 1f),
        _ => new Vector2(0.5f, 0f),
    };
}
