namespace HouseFixers.Tests.Fitting;

/// <summary>
/// In every built game and at every aspect from 4:3 to 21:9, the paw's hand and whatever it
/// brings are wholly on screen when it arrives, and stay so when the window is resized.
/// </summary>
public class PawFittingTests
{
    private const float Tolerance = 0.01f;

    // The scenes with a paw: a companion scene (the locker door, the chair's colours) may have none.
    private static readonly Lazy<string[]> WithPaw = new(() =>
    {
        var game = new GameFixture();
        return [.. MiniGames.All.Where(g => HasPaw(game.Group(g.Scene))).Select(g => g.Scene.ToString())];
    });

    private static bool HasPaw(SceneObject group)
    {
        var paws = new List<G_01_Lapa>();
        group.GetBehavioursInChildren(paws, includeInactive: true);
        return paws.Count > 0;
    }

    public static TheoryData<string, int, int> GamesAndWindows()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (string scene in WithPaw.Value)
        {
            foreach ((int w, int h) in new[] { (640, 480), (800, 500), (1280, 720), (840, 360) }) cases.Add(scene, w, h);
        }
        return cases;
    }

    public static TheoryData<string> Games => [.. WithPaw.Value];

    [Theory]
    [MemberData(nameof(GamesAndWindows))]
    public void The_paw_brings_each_of_its_items_with_hand_and_item_wholly_on_screen(string scene, int w, int h)
    {
        (GameFixture game, G_01_Lapa paw) = Enter(scene, w, h);
        AssertOnScreen(game, paw, paw.GetCurrentItem()!);

        for (int i = paw.GetCurrentItemNumber() + 1; i < paw.m_items.Length; i++)
        {
            paw.GetHandOff();
            game.Driver.RunUntil(() => paw.IsAway, 10, "the paw to be away");
            paw.SetItemNumber(i - 1);
            paw.NextItem();
            game.Driver.RunUntil(() => Arrived(paw), 10, $"the paw with {paw.m_items[i]._item.SceneObject.Name}");

            AssertOnScreen(game, paw, paw.m_items[i]._item);
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_window_resized_while_the_paw_waits_keeps_its_hand_and_item_on_screen(string scene)
    {
        (GameFixture game, G_01_Lapa paw) = Enter(scene, 1280, 720);
        paw.StopAllSequences(); // held where it arrived, also where it would leave at once
        G_Following_Item item = paw.GetCurrentItem()!;
        item.Transform.SetParent(paw.m_Items_Point, keepWorld: true); // kept in the hand, as it arrived

        foreach ((int w, int h) in new[] { (640, 480), (840, 360), (1024, 768), (1280, 720) })
        {
            game.World.Camera.Resize(w, h);
            game.Driver.Step();
            AssertOnScreen(game, paw, item);
        }
    }

    // Games whose first item rests where the paw puts it down (others send theirs on at once).
    [Theory]
    [InlineData(nameof(EScenaType._1_Game2_Refrigerator))]
    [InlineData(nameof(EScenaType._2_Game4_Picture))]
    public void An_item_the_paw_has_put_down_moves_with_it_on_a_resize_while_it_lies_there(string scene)
    {
        (GameFixture game, G_01_Lapa paw) = Enter(scene, 1280, 720);
        G_Following_Item item = paw.GetCurrentItem()!;
        game.Driver.Run(0.5);
        Assert.Equal(item.m_RespPoint, item.Transform.Position);

        foreach ((int w, int h) in new[] { (640, 480), (840, 360), (1280, 720) })
        {
            game.World.Camera.Resize(w, h);
            game.Driver.Step();
            Assert.Equal(item.m_RespPoint, item.Transform.Position);
            AssertItemOnScreen(game, item);
        }
    }

    // A game may send the paw with its first item a moment after play begins.
    private const double FirstTripWithin = 1;

    // Into the game from the menu until the paw arrives with the first item: the game's own first
    // delivery, or, in a game that waits for the child first, one the test sends. The game's
    // manager is taken off the paw's line, so that from then on the test alone sends it on its trips.
    private static (GameFixture, G_01_Lapa) Enter(string scene, int w, int h)
    {
        var game = new GameFixture();
        SceneObject group = game.OpenAt(scene, w, h);
        G_01_Lapa paw = group.GetBehavioursInChildren<G_01_Lapa>().Single();
        game.Driver.Step();
        for (int frame = GameClock.FramesFor(FirstTripWithin); frame > 0 && paw.IsAway; frame--) game.Driver.Step();
        game.Manager.m_current_manager = null;
        if (paw.IsAway) paw.NextItem();
        game.Driver.RunUntil(() => Arrived(paw), 10, "the paw with the first item");
        return (game, paw);
    }

    // On screen, or, where a delivery has no stay and the paw leaves the moment it has put its
    // item down, in the frame of its arrival with its way out just begun.
    private static bool Arrived(G_01_Lapa paw) => paw.m_state is G_01_Lapa.OnScreen or G_01_Lapa.Going;

    private static void AssertOnScreen(GameFixture game, G_01_Lapa paw, G_Following_Item item)
    {
        Rect view = game.World.Camera.View;
        string where = $"at {game.World.Camera.PixelWidth}x{game.World.Camera.PixelHeight}";
        // The hand: the open palm and the fingers left of it; the arm runs off the right edge.
        Rect paw_ = DrawnPart.Box(paw.m_render!);
        Vector2 palm = new(paw.m_Items_Point.Position.X, paw.m_Items_Point.Position.Y);
        float reach = ((CircleCollider2D)paw.m_Hand_Collider).Radius;
        Assert.True(paw_.X >= view.X - Tolerance && palm.X + reach <= view.XMax + Tolerance, $"the paw's hand {paw_.X:0.00}..{palm.X + reach:0.00} is off the view {view.X:0.00}..{view.XMax:0.00} {where}");
        Assert.True(paw_.XMax >= view.XMax, $"the paw's arm ends at {paw_.XMax:0.00}, short of the view's right edge {view.XMax:0.00} {where}");
        Assert.True(palm.Y - reach >= view.Y - Tolerance && palm.Y + reach <= view.YMax + Tolerance, $"the paw's hand is off the view's height {where}");
        AssertItemOnScreen(game, item);
    }

    private static void AssertItemOnScreen(GameFixture game, G_Following_Item item)
    {
        Rect view = game.World.Camera.View;
        string where = $"at {game.World.Camera.PixelWidth}x{game.World.Camera.PixelHeight}";
        foreach (SpriteRenderer picture in item.SceneObject.GetBehavioursInChildren<SpriteRenderer>())
        {
            if (picture.Sprite == null || !picture.IsLive) continue;
            Rect b = DrawnPart.Box(picture);
            Assert.True(b.X >= view.X - Tolerance && b.XMax <= view.XMax + Tolerance && b.Y >= view.Y - Tolerance && b.YMax <= view.YMax + Tolerance,
                $"{picture.SceneObject.Name} at {b.X:0.00}..{b.XMax:0.00} × {b.Y:0.00}..{b.YMax:0.00} is not wholly in the view {view.X:0.00}..{view.XMax:0.00} × {view.Y:0.00}..{view.YMax:0.00} {where}");
        }
    }
}
