using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room1.Sink;
using HouseFixers.Sound.Synth;
using static HouseFixers.Games.Room4.Roof.RoofLayout;

namespace HouseFixers.Games.Room4.Roof;

/// <summary>
/// Builds the roof's group: the sky and the tiled roof with its chimney, the gaps under the five
/// broken tiles and the two window openings, the broken tiles and windows, the outlines where the
/// new ones go, the basket, the new tiles and windows the paw brings, the paw, and the finger that
/// shows a tile going into the basket.
/// </summary>
public static class RoofScene
{
    private const string PlaceLayer = "Place";

    // Drawn back to front: the gaps on the roof, the outlines over them, the basket round the tiles
    // thrown into it; the windows over the roof, and what the paw brings over the paw.
    private const int RoofOrder = -100, GapOrder = -70, OutlineOrder = -55;
    private const int BasketBackOrder = -40, BrokenTileOrder = -35, BasketFrontOrder = -33, BrokenWindowOrder = -20;
    private const int PawOrder = 100, NewTileOrder = 140, NewWindowOrder = 160, HintOrder = 700;

    private const float RoofZ = 5f, GapZ = 1f, OutlineZ = 0.2f, PawZ = -1f;

    private static readonly Vector2 WindowGrip = new(2.0f, 2.1f);

    // The sink's basket, a size larger: a tile is bigger than a bit of rubbish.
    private const float BasketScale = 1.3f;

    // The basket is put down and fetched; the broken windows are fetched with an open hand that
    // waits until one is brought; each new piece waits in the hand until the child takes it.
    private static readonly Vector3 BasketTrip = new(0.75f, 0.5f, 0.5f);
    private static readonly Vector3 PieceTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.12f), (1f, 1f));
    private const float PulseSeconds = 0.5f;

    public static Game_4_1_Root Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int places = world.Layers.GetMask(PlaceLayer);
        group.PictureChild("Roof", Art + "roof", order: RoofOrder, z: RoofZ);
        SceneObject roof = group.Child("OnTheRoof");
        foreach (Vector2 at in BrokenTiles) roof.PictureChild("Gap", Art + "tile_hole", at.X, at.Y, GapOrder, GapZ);
        roof.PictureChild("LeftOpening", Art + "window_opening", LeftWindow.X, LeftWindow.Y, GapOrder, GapZ);
        roof.PictureChild("RightOpening", Art + "window_opening", RightWindow.X, RightWindow.Y, GapOrder, GapZ);
        SceneObject[] tilePlaces = Array.ConvertAll(BrokenTiles, at => Place(roof, "TilePlace", "tile_outline", at, EHelp1.Middle));
        SceneObject[] windowPlaces = [Place(roof, "LeftWindowPlace", "window_outline", LeftWindow, EHelp1.Left), Place(roof, "RightWindowPlace", "window_outline", RightWindow, EHelp1.Right)];

        SceneObject items = group.Child("Items");
        SoundClip clatter = audio.Bank.Get(RoofSounds.TileClatter);
        G41_Plitka_Broken[] brokenTiles = new G41_Plitka_Broken[BrokenTiles.Length];
        for (int i = 0; i < brokenTiles.Length; i++) brokenTiles[i] = BrokenTile(items, BrokenTiles[i] + Slips[i].Slip, Slips[i].Tilt, world.Layers.GetMask(G14_Korzina.FillingLayer), clatter);
        G13_Door_Brocken[] brokenWindows = [BrokenWindow(items, true), BrokenWindow(items, false)];
        G14_Korzina basket = BasketRig.Build(items, BasketInHand, BasketBackOrder, BasketFrontOrder);
        basket.SceneObject.Scaled(BasketScale);
        SoundClip tileSet = audio.Bank.Get(RoofSounds.TileSet), windowSet = audio.Bank.Get(RoofSounds.WindowSet);
        var deliveries = new List<G01Item> { Entry(basket, BasketTrip), Entry(brokenWindows[0], PieceTrip), Entry(brokenWindows[1], PieceTrip) };
        for (int i = 0; i < BrokenTiles.Length; i++) deliveries.Add(Entry(NewPiece(items, "NewTile", "tile_new", EHelp1.Middle, NewTileOrder, TileInHand, places, tileSet), PieceTrip));
        deliveries.Add(Entry(NewPiece(items, "NewLeftWindow", "window_new", EHelp1.Left, NewWindowOrder, WindowInHand, places, windowSet), PieceTrip));
        deliveries.Add(Entry(NewPiece(items, "NewRightWindow", "window_new", EHelp1.Right, NewWindowOrder, WindowInHand, places, windowSet), PieceTrip));
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, [.. deliveries]);

        return group.Add(new Game_4_1_Root
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_HelpFinger1 = IntoTheBasket(group, basket.m_points[1]),
            m_Korzina = basket,
            m_Plitka_Brocken = Array.ConvertAll(brokenTiles, t => t.SceneObject.RequireBehaviour<TimeScale>()),
            m_Windows_Broken = brokenWindows,
            m_PlitkaNewHelpers = tilePlaces,
            m_WindowsNewHelpers = windowPlaces,
        });
    }

    private static G01Item Entry(G_Following_Item item, Vector3 trip) => new() { _name = item.SceneObject.Name, _item = item, _moveTimes = trip };

    /// <summary>An outline where a new piece goes: a collider the size of its picture tagged "Hole", saying which piece fits.</summary>
    private static SceneObject Place(SceneObject roof, string name, string picture, Vector2 at, EHelp1 fits)
    {
        SceneObject obj = roof.Child(name, at.X, at.Y, OutlineZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer outline = obj.Picture(Art + picture, OutlineOrder);
        obj.Add(new BoxCollider2D { Size = outline.Sprite!.Size });
        obj.Add(new G2_HelpPolka { m_HelpCorner = fits });
        return obj;
    }

    private static G41_Plitka_Broken BrokenTile(SceneObject items, Vector2 at, float tilt, int basketLayer, SoundClip clatter)
    {
        SceneObject obj = Piece(items, "BrokenTile", "tile_broken", BrokenTileOrder).At(at.X, at.Y).Rotated(tilt);
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        return obj.Add(new G41_Plitka_Broken { m_LineMask = basketLayer, a_Work_Sound = clatter });
    }

    private static G13_Door_Brocken BrokenWindow(SceneObject items, bool left)
    {
        Vector2 at = left ? LeftWindow : RightWindow;
        SceneObject obj = Piece(items, left ? "BrokenLeftWindow" : "BrokenRightWindow", "window_broken", BrokenWindowOrder, WindowGrip)
            .At(at.X, at.Y).Rotated(left ? LeftWindowTilt : RightWindowTilt);
        // One window drawn cracked; the other is its mirror image, so the two are not the same.
        obj.RequireBehaviour<SpriteRenderer>().FlipX = !left;
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        return obj.Add(new G13_Door_Brocken
        {
            b_left_side = left,
            b_Num_side = left ? Game_4_1_Root.LeftWindowItem : Game_4_1_Root.RightWindowItem,
            b_enableAtStart = true,
            m_Offset = WindowInHand,
        });
    }

    private static G13_Door_New NewPiece(SceneObject items, string name, string picture, EHelp1 fits, int order, Vector3 inHand, int places, SoundClip set) =>
        Piece(items, name, picture, order).Add(new G13_Door_New { m_Helper = fits, m_LineMask = places, m_Offset = inHand, a_Work_Sound = set });

    /// <summary>Something the child can pick up, on the item layer, grabbed anywhere on its picture or on a given box.</summary>
    private static SceneObject Piece(SceneObject items, string name, string picture, int order, Vector2? grip = null)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        Sprite sprite = obj.Picture(Art + picture, order).Sprite!;
        obj.Add(new BoxCollider2D { Size = grip ?? sprite.Size });
        return obj;
    }

    /// <summary>
    /// A finger from the broken tile in the middle of the roof down into the basket, wherever the
    /// paw holds it (further in on a narrower screen).
    /// </summary>
    private static SceneObject IntoTheBasket(SceneObject group, Transform basketInside)
    {
        Vector2 tile = BrokenTiles[2];
        Transform from = group.Child("HelpStart", tile.X, tile.Y).Transform;
        return FingerRig.Lead(group, "HelpFinger1", HintOrder, from, basketInside);
    }
}
