using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room2.Locker;
using static HouseFixers.Games.Room2.ChairColors.ChairColorsLayout;

namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// Builds the chair colours' group: the bedroom, the bucket with a swirl for each pot and its
/// stirring sound, the three pots of paint, the turning arrows over the bucket's mouth, and the
/// finger that shows a pot the way to the bucket.
/// </summary>
public static class ChairColorsScene
{
    public const string Art = "games/room2/chair_colors/";

    /// <summary>The layer of the bucket, which the pots probe; the arrows take the touches on their own.</summary>
    public const string BucketLayer = "Target";
    public const string ArrowsLayer = "Place";

    private const int WallOrder = -100, BucketOrder = -30, PaintOrder = -29, RimOrder = -28, PotOrder = 50, ArrowsOrder = 80, HintOrder = 700;
    private const float BucketZ = 1f, PotZ = 0f, ArrowsZ = -0.5f;
    private const float StirVolume = 0.6f;

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.12f), (1f, 1f));

    public static GameManager_2_31_Colors Build(SceneObject group, GameAudio audio)
    {
        group.PictureChild("Wall", LockerScene.Wall, order: WallOrder, z: 5f);
        var game = group.Add(new GameManager_2_31_Colors());
        SceneObject items = group.Child("Items");
        game.m_ItemParent = items.Transform;
        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, ArrowsLayer, ArrowsOrder);
        arrows.Transform.LocalPosition = new Vector3(Bucket + Mouth, ArrowsZ);
        arrows.f_scale = StirScale;
        game.m_Vedro = TheBucket(group, arrows, audio);
        int bucket = group.World.Layers.GetMask(BucketLayer);
        G231_Painter[] pots = new G231_Painter[Pots.Length];
        for (int i = 0; i < Pots.Length; i++) pots[i] = Pot(items, i, bucket, audio);
        SceneObject end = group.Child("HintEnd", Bucket.X + Mouth.X, Bucket.Y + Mouth.Y);
        C_FingerFigure hint = FingerRig.Path(group, "PourHint", [pots[0].Transform, end.Transform], HintOrder);
        hint.m_autostart = true;
        game.m_HelpSlide1 = hint.SceneObject;
        return game;
    }

    private static G231_Vedro TheBucket(SceneObject group, G2_Arrows arrows, GameAudio audio)
    {
        SceneObject bucket = group.Child("Bucket", Bucket.X, Bucket.Y, BucketZ).OnLayer(BucketLayer).Tagged(G_Following_Item.PlaceTag);
        bucket.Picture(Art + "bucket", BucketOrder);
        bucket.Add(new BoxCollider2D { Size = BucketCatch });
        bucket.Add(new AudioSource { Clip = audio.Bank.Get(ChairColorsSounds.Stirring), Loop = true, Volume = StirVolume });
        SceneObject mouth = bucket.Child("Mouth", Mouth.X, Mouth.Y).Scaled(1f, MouthSquash);
        var swirls = new SpriteRenderer[Pots.Length];
        for (int i = 0; i < swirls.Length; i++) swirls[i] = mouth.Child("Swirl" + i, active: false).Picture($"{Art}paint_swirl_{i + 1}", PaintOrder);
        bucket.PictureChild("Rim", Art + "bucket_rim", order: RimOrder);
        return bucket.Add(new G231_Vedro
        {
            m_Circles = swirls,
            m_ArrowsTouch = arrows,
            f_Paint_RotateSpeed = SwirlTurn,
            m_Random_Colors = G21BrushRig.Colours,
        });
    }

    // A tin of paint: the tin, the paint in it in the pot's colour, and the tin's empty inside.
    private static G231_Painter Pot(SceneObject items, int index, int bucketMask, GameAudio audio)
    {
        (Vector2 at, Color paint) = Pots[index];
        SceneObject pot = items.Child("Pot" + index, at.X, at.Y, PotZ).OnLayer("Item");
        SpriteRenderer tin = pot.Picture(Art + "pot", PotOrder);
        pot.Add(new BoxCollider2D { Size = tin.Sprite!.Size });
        pot.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = 0.45f });
        SceneObject full = pot.Child("Full");
        full.Picture(Art + "pot_paint", PotOrder + 1, tint: paint);
        SceneObject empty = pot.PictureChild("Empty", Art + "pot_empty", order: PotOrder + 1);
        return pot.Add(new G231_Painter
        {
            c_Color = paint,
            m_Color_Full = full,
            m_Color_Empty = empty,
            m_PaintMask = bucketMask,
            a_Work_Sound = audio.Bank.Get(ChairColorsSounds.Pour),
        });
    }
}
