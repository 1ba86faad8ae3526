namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// Builds the bed-cutting group: the bedroom with a new board standing in a carpenter's stand,
/// its two cut lines, the pieces that fall off, the saw with its rasp, the paw that brings it
/// and the hints that show where to put it and how to saw.
/// </summary>
public static class BedCuttingScene
{
    public const string Art = "games/room2/bed/";

    /// <summary>The layer of the lines the saw is put on.</summary>
    public const string LineLayer = "Place";

    /// <summary>The bedroom, the same wall as the picture's.</summary>
    public const string WallPicture = "games/room2/picture/bedroom_wall";

    /// <summary>The centre of the whole board, standing upright in its stand.</summary>
    public static readonly Vector2 BoardCentre = new(-1.4f, 0.4f);

    /// <summary>Half the whole board's height, and how far each end to be sawn off reaches from its end.</summary>
    public const float BoardHalfHeight = 4f, EndLength = 1.4f;

    /// <summary>The lower cut line, sawn first, and the upper one.</summary>
    public static Vector2 LowerLine => BoardCentre + new Vector2(0f, EndLength - BoardHalfHeight);

    public static Vector2 UpperLine => BoardCentre + new Vector2(0f, BoardHalfHeight - EndLength);

    /// <summary>Where the paw's palm comes to rest: right of the board.</summary>
    public static readonly Vector2 PawPalm = new(5.2f, -0.4f);

    /// <summary>
    /// The middle of the handle, from the middle of the saw's teeth, with the saw level. The
    /// handle is the saw's origin: it turns about the child's grip, settles with its teeth on the
    /// line, and strokes to whichever side of the handle the finger is.
    /// </summary>
    public static readonly Vector2 HandleFromTeeth = new(2.08f, 0.45f);

    /// <summary>The strokes' ends either side of where the saw settled on a line.</summary>
    public static readonly Vector2 StrokeRange = new(-1f, 1f);

    // The saw as drawn: 4.4 by 1.5 units, the middle of its handle 3.58 units from its left edge
    // and half way up; its box covers blade and handle.
    private static readonly Vector2 SawPivot = new(358f / 440f, 77f / 150f);
    private static readonly Vector2 SawSize = new(4.4f, 1.5f);
    private static readonly Vector2 SawBoxCentre = new(-1.38f, -0.02f);

    // The saw keeps close behind the finger as it saws to and fro.
    private const float SawFollowsFinger = 10f;

    // Where the sawn-off ends end up: fallen out of view below the board, turned over.
    private static readonly Vector3 LowerPieceFalls = new(-3.6f, -6.6f, 70f);
    private static readonly Vector3 UpperPieceFalls = new(1.6f, -6.6f, -110f);

    // The line takes the saw within a band about it; the strip the finger saws in is wide and
    // tall, so that a child's to-and-fro keeps on it.
    private static readonly Vector2 LinePlace = new(2.6f, 0.9f);
    private static readonly Vector2 SawingStrip = new(11f, 3.6f);

    // Back to front: the room, the stand, the board and its pieces, the clamp, the lines, the
    // paw, the saw over the paw's fingers, the hints over everything of the game.
    private const int WallOrder = -100, StandOrder = -20, BoardOrder = 0, ClampOrder = 5, LineOrder = 10;
    private const int PawOrder = 100, SawOrder = 150, HintOrder = 700;
    private const float PawZ = -1f, SawZ = -0.5f;

    // In 0.75 s; the paw puts the saw down and leaves at once, and comes back for it the same way.
    private static readonly Vector3 SawTrip = new(0.75f, 0f, 0.5f);

    public static GameManager_2_2_Bed Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Wall", WallPicture, order: WallOrder, z: 5f);
        group.PictureChild("Stand", Art + "stand", BoardCentre.X, -1.9f, StandOrder, 2f);
        G22_Desk desk = Board(group);
        group.PictureChild("Clamp", Art + "clamp", BoardCentre.X, BoardCentre.Y, ClampOrder, 0.5f);
        int lineMask = world.Layers.GetMask(LineLayer);
        G22_Line lower = Line(group, "LowerLine", LowerLine);
        G22_Line upper = Line(group, "UpperLine", UpperLine);

        SceneObject items = group.Child("Items");
        G22_Saw2 saw = Saw(group, items, lineMask, audio);
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "saw", _item = saw, _moveTimes = SawTrip });
        return group.Add(new GameManager_2_2_Bed
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_desk = desk,
            m_lines = [lower, upper],
            m_HelpLine1 = ToLine(group, "HelpLine1", saw.Transform, LowerLine),
            m_HelpLine2 = ToLine(group, "HelpLine2", saw.Transform, UpperLine),
        });
    }

    private static G22_Desk Board(SceneObject group)
    {
        SceneObject board = group.Child("Board", BoardCentre.X, BoardCentre.Y);
        float lowerEnd = EndLength / 2f - BoardHalfHeight, upperEnd = BoardHalfHeight - EndLength / 2f;
        SceneObject whole = board.PictureChild("Whole", Art + "board_whole", order: BoardOrder);
        SceneObject upperPart = board.PictureChild("WithoutLowerEnd", Art + "board_upper", 0f, EndLength / 2f, BoardOrder);
        SceneObject middle = board.PictureChild("Middle", Art + "board_middle", order: BoardOrder);
        SceneObject down = board.PictureChild("LowerEnd", Art + "board_end_lower", 0f, lowerEnd, BoardOrder);
        SceneObject up = board.PictureChild("UpperEnd", Art + "board_end_upper", 0f, upperEnd, BoardOrder);
        return board.Add(new G22_Desk
        {
            desk1 = whole,
            desk2 = upperPart,
            desk3 = middle,
            subdeskDown = down,
            tr_FollowPoint_Down = FallPoint(group, "LowerEndFalls", LowerPieceFalls),
            subdeskUp = up,
            tr_FollowPoint_Up = FallPoint(group, "UpperEndFalls", UpperPieceFalls),
        });
    }

    private static Transform FallPoint(SceneObject group, string name, Vector3 at) => group.Child(name, at.X, at.Y).Rotated(at.Z).Transform;

    private static G22_Line Line(SceneObject group, string name, Vector2 at)
    {
        SceneObject line = group.Child(name, at.X, at.Y, -0.1f).OnLayer(LineLayer).Tagged(G_Following_Item.PlaceTag);
        line.Picture(Art + "cut_line", LineOrder);
        line.Add(new SinColor { m_AlfaRange = new Vector3(0.4f, 0.6f, 1.2f) });
        return line.Add(new G22_Line
        {
            // Where the handle is when the teeth are on the line: the saw finds the line under its handle.
            m_place_Col = line.Add(new BoxCollider2D { Size = LinePlace, Offset = HandleFromTeeth }),
            m_gesture_Col = line.Add(new BoxCollider2D { Size = SawingStrip }),
        });
    }

    private static G22_Saw2 Saw(SceneObject group, SceneObject items, int lineMask, GameAudio audio)
    {
        SceneObject obj = items.Child("Saw").OnLayer("Item");
        obj.Picture(Art + "saw", SawOrder, SawPivot);
        obj.Add(new BoxCollider2D { Size = SawSize, Offset = SawBoxCentre });
        obj.Add(new AudioSource { Clip = audio.Bank.Get(BedSounds.Sawing), Loop = true, Volume = 0.6f });
        // Upright in the paw's hand, held by the handle.
        return obj.Add(new G22_Saw2
        {
            m_LineMask = lineMask,
            m_X_Range = StrokeRange,
            f_Y_lineOffset = new Vector3(HandleFromTeeth, 0f),
            f_move_speed = SawFollowsFinger,
            m_Z_pos_for_Desks = new Vector3(SawZ, SawZ, SawZ),
            m_Offset = new Vector3(0f, 0f, SawZ),
            m_HelperFinger = Sawing(group),
        });
    }

    /// <summary>
    /// A finger that runs from the saw, wherever the paw left it (further in on a narrower screen),
    /// to where its handle is when its teeth lie on the line.
    /// </summary>
    private static SceneObject ToLine(SceneObject group, string name, Transform saw, Vector2 line)
    {
        Vector2 to = line + HandleFromTeeth;
        Transform end = group.Child(name + "End", to.X, to.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, saw, end);
    }

    /// <summary>A finger that saws to and fro along the lower line, at the handle's height.</summary>
    private static SceneObject Sawing(SceneObject group)
    {
        Vector2 handle = LowerLine + HandleFromTeeth;
        Transform left = group.Child("SawingLeft", handle.X - 1.2f, handle.Y).Transform;
        Transform right = group.Child("SawingRight", handle.X + 1.2f, handle.Y).Transform;
        C_FingerFigure hint = FingerRig.Path(group, "SawingHint", [right, left], HintOrder);
        hint.m_autostart = true;
        hint.m_BreakLoop = false;
        return hint.SceneObject;
    }
}
