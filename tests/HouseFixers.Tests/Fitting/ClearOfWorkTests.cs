namespace HouseFixers.Tests.Fitting;

/// <summary>
/// On 4:3, 16:9 and 21:9 screens neither the back button nor the paw lies over what the child
/// works on: the back button's tap box all through a game's entry (a piece may glide in under
/// it), the paw's picture and the tool in its hand when it comes with its first delivery.
/// </summary>
public class ClearOfWorkTests
{
    // Each game's work points, places and the furniture worked on, by their paths in its group;
    // every picture drawn under them counts, once it shows.
    private static readonly Dictionary<EScenaType, string[]> ClearOfTheBackButton = new()
    {
        [EScenaType._0_Game2_Polki] = ["Wall"],
        [EScenaType._1_Game3_Cupboard] = ["Cupboard", "Inside"],
        [EScenaType._1_Game4_Moika] = ["Basin", "DrainPlace", "NutPlace", "Items/Nut"],
        [EScenaType._2_Game21_BedMaking] = ["Ropes", "Frame/RailPlace1", "Frame/RailPlace2"],
        [EScenaType._4_Game5_Pictures] = ["OnTheWall"],
    };

    // The same for the games whose paw comes by itself with a tool at the start and waits for the child to take it.
    private static readonly Dictionary<EScenaType, string[]> ClearOfThePaw = new()
    {
        [EScenaType._0_Game2_Polki] = ["Wall"],
        [EScenaType._1_Game4_Moika] = ["Basin", "DrainPlace", "NutPlace", "Items/Nut"],
        [EScenaType._3_Game2_Window] = ["Frame", "Items/OldLeftSide", "Items/OldRightSide"],
        [EScenaType._4_Game5_Pictures] = ["OnTheWall"],
    };

    private static readonly (int W, int H)[] Windows = [(1024, 768), (1280, 720), (2560, 1080)];

    // The entry's glides and the first hint are over by then.
    private const double EntrySeconds = 3;

    public static TheoryData<string, int, int> BackButtonCases() => Cases(ClearOfTheBackButton);

    public static TheoryData<string, int, int> PawCases() => Cases(ClearOfThePaw);

    private static TheoryData<string, int, int> Cases(Dictionary<EScenaType, string[]> games)
    {
        var cases = new TheoryData<string, int, int>();
        foreach (EScenaType scene in games.Keys)
        {
            foreach ((int w, int h) in Windows) cases.Add(scene.ToString(), w, h);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(BackButtonCases))]
    public void The_back_button_covers_no_work_point_nor_place_all_through_the_entry(string scene, int w, int h)
    {
        (GameFixture game, SceneObject group) = Enter(scene, w, h);
        Rect back = BackButtonBox(game);
        for (int frame = GameClock.FramesFor(EntrySeconds); frame > 0; frame--)
        {
            AssertClear(group, ClearOfTheBackButton, back, "the back button", game);
            game.Driver.Step();
        }
    }

    [Theory]
    [MemberData(nameof(PawCases))]
    public void The_paw_and_the_tool_it_brings_cover_no_work_point_nor_place(string scene, int w, int h)
    {
        (GameFixture game, SceneObject group) = Enter(scene, w, h);
        G_01_Lapa paw = group.GetBehavioursInChildren<G_01_Lapa>().Single();
        game.Driver.Run(EntrySeconds);
        Assert.True(paw.m_state == G_01_Lapa.OnScreen, "the paw is not waiting with its first tool");

        AssertClear(group, ClearOfThePaw, DrawnPart.Box(paw.m_render!), "the paw", game);
        G_Following_Item tool = paw.GetCurrentItem()!;
        Assert.True(InHand(tool, paw), $"the paw came without {tool.SceneObject.Name} in its hand");
        foreach (SpriteRenderer picture in Drawn(tool.SceneObject)) AssertClear(group, ClearOfThePaw, DrawnPart.Box(picture), tool.SceneObject.Name + " in the paw", game);
    }

    private static (GameFixture, SceneObject) Enter(string scene, int w, int h)
    {
        var game = new GameFixture();
        return (game, game.OpenAt(scene, w, h));
    }

    private static Rect BackButtonBox(GameFixture game)
    {
        var box = (BoxCollider3D)game.Manager.m_Back_Button.m_col!;
        Vector2 half = new(box.Size.X / 2f, box.Size.Y / 2f), at = new(box.Transform.Position.X, box.Transform.Position.Y);
        return Rect.FromMinMax(at - half, at + half);
    }

    private static void AssertClear(SceneObject group, Dictionary<EScenaType, string[]> work, Rect cover, string what, GameFixture game)
    {
        foreach (string path in work[Enum.Parse<EScenaType>(group.Name)])
        {
            SceneObject mark = group.Transform.Find(path)?.SceneObject ?? throw new InvalidOperationException($"{group.Name} has no {path}");
            foreach (SpriteRenderer picture in Drawn(mark))
            {
                Assert.False(DrawnPart.Covers(picture, cover),
                    $"{what} {cover} lies over {picture.SceneObject.Path} {DrawnPart.Box(picture)} at {game.World.Camera.PixelWidth}x{game.World.Camera.PixelHeight}");
            }
        }
    }

    // Brought, a tool rides at its offset from the palm.
    private static bool InHand(G_Following_Item item, G_01_Lapa paw)
    {
        Vector3 held = paw.m_Items_Point.Position + item.m_Offset;
        return Vector2.Distance(new Vector2(held.X, held.Y), new Vector2(item.Transform.Position.X, item.Transform.Position.Y)) < 0.05f;
    }

    private static IEnumerable<SpriteRenderer> Drawn(SceneObject obj) =>
        obj.GetBehavioursInChildren<SpriteRenderer>().Where(p => p.Sprite != null && p.IsLive);
}
