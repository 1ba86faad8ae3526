using HouseFixers.Games.Room0.Kit;
using static HouseFixers.Games.Room1.Sink.SinkLayout;

namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// Builds the sink's group: the kitchen, the dirty basin with its drain, grate and nut, the
/// rubbish in the bowl, the basket, the wrench with its turning arrows, the powder with its foam,
/// the sponge, the paw that brings them and the finger that shows the way.
/// </summary>
public static class SinkScene
{
    public const string Art = "games/room1/sink/";
    private const string KitchenArt = "games/room1/refrigerator/kitchen";
    private const string DirtLayer = "Target", PlaceLayer = "Place", ArrowsLayer = "Item2";

    // Drawn back to front: the dirt on the clean bowl, the drain's marker, the grate and the
    // rubbish over it, the basket's front over the rubbish in it, the foam over the bowl; the nut
    // under the wrench; a tool in the paw's hand over the paw; the hints over everything.
    private const int KitchenOrder = -100, BasinOrder = -60, GrimeOrder = -50, PlaceOrder = -45;
    private const int GrateOrder = -40, BasketBackOrder = -38, TrashOrder = -35, BasketFrontOrder = -33, FoamOrder = -30, NutOrder = -20;
    private const int PawOrder = 100, ToolOrder = 150;
    private const int ArrowsOrder = 690, HintOrder = 700;

    // Depths: the drain's marker nearer than the bowl's area, so the grate finds its marker.
    private const float KitchenZ = 5f, BasinZ = 1f, GrimeZ = 0.4f, BowlAreaZ = 0.5f, PlaceZ = 0.1f, PawZ = -1f, ArrowsZ = -2f;

    /// <summary>The share of the grime the sponge wipes off before the bowl counts as clean, in percent.</summary>
    private const float DirtShare = 75f;

    private const float WorkVolume = 0.6f;

    // Where each thing rides in the paw's hand, from the palm.
    private static readonly Vector3 ToolInHand = new(-0.9f, 0.4f, -0.5f);
    private static readonly Vector3 BasketInHand = new(-1.3f, -0.2f, -0.5f);

    // In 0.75 s, staying until the child takes the tool (or hands one in), out in 0.5 s. The paw
    // that comes for the grate must stay too: with no stay it would turn back at once.
    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    /// <summary>
    /// The arrows grow from half size to whole while the nut is unscrewed, over two seconds of
    /// circling: the rate is negative, for a growing scale counts down from its start. Screwing on
    /// runs them back.
    /// </summary>
    public static readonly Vector3 ArrowsScale = new(0.5f, 1f, -0.25f);

    private static readonly Vector2 WrenchGrip = new(2.7f, 0.9f), WrenchGripCentre = new(1.05f, 0f);
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.25f), (1f, 1f));
    private const float PulseSeconds = 0.45f;

    public static Game_Manager_1_4_Moika Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int dirt = world.Layers.GetMask(DirtLayer), places = world.Layers.GetMask(PlaceLayer);
        int basketLayer = world.Layers.GetMask(G14_Korzina.FillingLayer);
        group.PictureChild("Kitchen", KitchenArt, order: KitchenOrder, z: KitchenZ);
        group.PictureChild("Basin", Art + "sink", Basin.X, Basin.Y, BasinOrder, BasinZ);
        PainterMask grime = Dirt(group, "Grime", "grime", Bowl, GrimeOrder, GrimeZ);
        var bowlArea = group.Child("BowlArea", Bowl.X, Bowl.Y, BowlAreaZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag)
            .Add(new BoxCollider2D { Size = FoamArea });
        Marked(group, "DrainPlace", "outline_grate", Drain, PlaceOrder).Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Middle });
        SceneObject nutPlace = Marked(group, "NutPlace", "outline_nut", Nut, PlaceOrder);
        nutPlace.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Up });
        ParticleSystem foam = Foam(group.Child("Foam"));
        SceneObject items = group.Child("Items");

        G14_Gaika nut = items.Child("Nut", Nut.X, Nut.Y).OnLayer(DirtLayer).Tagged(G_Following_Item.PlaceTag).With(new BoxCollider2D { Size = new Vector2(1.1f, 1.1f) })
            .With(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + "nut"), SortingOrder = NutOrder })
            .Add(new G14_Gaika());
        G14_Reshetka grate = Grate(items, places, audio.Bank.Get(SinkSounds.GrateSet));
        G14_Trash[] trash = Trash(items, basketLayer, audio.Bank.Get(SinkSounds.TrashIn));
        G14_Korzina basket = BasketRig.Build(items, BasketInHand, BasketBackOrder, BasketFrontOrder);
        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, ArrowsLayer, ArrowsOrder);
        arrows.f_scale = ArrowsScale;
        G14_Key wrench = Wrench(items, nut, nutPlace, arrows, dirt | places, audio);
        G14_Cleanser powder = Powder(items, foam, places, bowlArea, audio.Bank.Get(SinkSounds.PowderShake));
        G14_Gubka sponge = Sponge(items, dirt, audio.Bank.Get(SinkSounds.SpongeScrub));
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            Entry(wrench), Entry(grate), Entry(basket), Entry(grate), Entry(wrench), Entry(powder), Entry(sponge));

        C_FingerFigure hint = FingerRig.Path(group, "Hint", [], HintOrder);
        Transform keyEnd = group.Child("KeyHintEnd", Nut.X + WrenchGripCentre.X, Nut.Y).Transform;
        var manager = group.Add(new Game_Manager_1_4_Moika
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_Help1 = hint,
            m_PointsKey = [wrench.SceneObject.Child("Grip", WrenchGripCentre.X, 0f).Transform, keyEnd],
            m_PointsReshetka = [grate.Transform, paw.m_Hand_Collider.Transform],
            m_Gaika = nut,
            m_Reshetka = grate,
            m_Korzina = basket,
            m_Cleanser = powder,
            m_Gubka = sponge,
            m_TrashItems = trash,
            m_Painter_Dust = [grime],
            m_Foam = foam,
        });
        grime.m_receiver = manager;
        return manager;
    }

    private static G01Item Entry(G_Following_Item item) => new() { _name = item.SceneObject.Name, _item = item, _moveTimes = ToolTrip };

    /// <summary>Dirt on the bowl: wiped away it shows the clean bowl under it, and at its share it tells the sink.</summary>
    private static PainterMask Dirt(SceneObject group, string name, string picture, Vector2 at, int order, float z)
    {
        SceneObject obj = group.Child(name, at.X, at.Y, z).OnLayer(DirtLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer surface = obj.Picture(Art + picture, order);
        obj.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        return obj.Add(new PainterMask
        {
            f_brush_radius = 0.45f,
            m_TargetPercentage = DirtShare,
            m_function = nameof(Game_Manager_1_4_Moika.JobComplite),
            m_stampLook = StampLook.Hole,
        });
    }

    private static SceneObject Marked(SceneObject group, string name, string picture, Vector2 at, int order)
    {
        SceneObject obj = group.Child(name, at.X, at.Y, PlaceZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer outline = obj.Picture(Art + picture, order);
        obj.Add(new BoxCollider2D { Size = outline.Sprite!.Size });
        return obj;
    }

    /// <summary>
    /// Foam that stays where it is puffed until the sink is clean: still bubbles with no end to
    /// their life. Room for every bubble is made here, with the scene, so that puffing in play
    /// allocates nothing.
    /// </summary>
    private static ParticleSystem Foam(SceneObject obj)
    {
        ParticleSystem foam = obj.Add(FoamBubbles(obj.World));
        foam.SetParticles(new Particle[foam.MaxParticles]);
        foam.Clear();
        return foam;
    }

    private static ParticleSystem FoamBubbles(World world) => new()
    {
        PlayOnActivation = false,
        Looping = false,
        RateOverTime = 0f,
        StartLifetime = float.PositiveInfinity,
        StartSpeed = 0f,
        StartSize = new RandomRange<Vector3>(new Vector3(0.4f), new Vector3(0.7f)),
        StartRotation = new RandomRange<float>(0f, 360f),
        // See-through, so that the dirt the sponge wipes off under the foam shows going.
        StartColor = new Color(1f, 1f, 1f, 0.7f),
        MaxParticles = 480,
        Sprite = world.Assets.GetSprite(Art + "foam"),
        SortingOrder = FoamOrder,
        SimulationSpace = SimulationSpace.World,
    };

    private static G14_Reshetka Grate(SceneObject items, int places, SoundClip set)
    {
        SceneObject obj = Tool(items, "Grate", "grate", GrateOrder, Drain, new Vector2(1.3f, 0.8f));
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        return obj.Add(new G14_Reshetka
        {
            m_RandomMoveRange = GrateShift,
            m_LineMask = places,
            m_Offset = ToolInHand,
            a_Work_Sound = set,
            b_enableAtStart = true,
        });
    }

    private static G14_Trash[] Trash(SceneObject items, int basketLayer, SoundClip dropIn) => Array.ConvertAll(Rubbish, piece =>
    {
        SceneObject obj = Tool(items, piece.Picture, piece.Picture, TrashOrder, piece.At);
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        return obj.Add(new G14_Trash { m_LineMask = basketLayer, a_Work_Sound = dropIn });
    });

    /// <summary>The wrench, lying with its jaw at its origin and its handle to the right; on the nut it turns with the nut.</summary>
    private static G14_Key Wrench(SceneObject items, G14_Gaika nut, SceneObject nutPlace, G2_Arrows arrows, int mask, GameAudio audio)
    {
        SceneObject obj = items.Child("Wrench").OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = WrenchGrip, Offset = WrenchGripCentre });
        obj.Add(new AudioSource { Loop = true, Volume = WorkVolume });
        SceneObject icon = obj.Child("Icon");
        icon.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "wrench", WrenchPivot), SortingOrder = ToolOrder });
        SceneObject work = obj.Child("Work", active: false);
        work.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "wrench", WrenchPivot), SortingOrder = ToolOrder });
        return obj.Add(new G14_Key
        {
            m_GaikaHelper2 = nutPlace,
            m_Icon = icon,
            m_Work = work,
            m_ArrowsTouch = arrows,
            m_ShurupMask = mask,
            m_gaika = nut,
            a_Twist_sound = [audio.Bank.Get(SinkSounds.Unscrewing), audio.Bank.Get(SinkSounds.ScrewingOn)],
            a_Work_Sound = audio.Bank.Get(SinkSounds.WrenchOn),
            m_Offset = ToolInHand,
        });
    }

    // The wrench's jaw, as a share of its picture from the bottom left: the middle of the open end.
    private static readonly Vector2 WrenchPivot = new(0.11f, 0.5f);

    private static G14_Cleanser Powder(SceneObject items, ParticleSystem foam, int places, BoxCollider2D bowlArea, SoundClip shake)
    {
        SceneObject obj = Tool(items, "Powder", "powder", ToolOrder, Vector2.Zero, new Vector2(1.3f, 1.7f));
        return obj.Add(new G14_Cleanser
        {
            m_PS = foam,
            m_PS_point = obj.Child("Spout", Spout.X, Spout.Y).Transform,
            hitMask = places,
            hitCollider = bowlArea,
            a_Work_Sound = shake,
            m_Offset = ToolInHand,
        });
    }

    private static G14_Gubka Sponge(SceneObject items, int dirt, SoundClip scrub)
    {
        SceneObject obj = Tool(items, "Sponge", "sponge", ToolOrder, Vector2.Zero);
        return obj.Add(new G14_Gubka { m_PaintMask = dirt, a_Work_Sound = scrub, m_Offset = ToolInHand });
    }

    /// <summary>Something the child can pick up, on the item layer, grabbed anywhere on its picture or on a given box.</summary>
    private static SceneObject Tool(SceneObject items, string name, string picture, int order, Vector2 at, Vector2? grip = null)
    {
        SceneObject obj = items.Child(name, at.X, at.Y).OnLayer("Item");
        Sprite sprite = obj.Picture(Art + picture, order).Sprite!;
        obj.Add(new BoxCollider2D { Size = grip ?? sprite.Size });
        return obj;
    }
}
