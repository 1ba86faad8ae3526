namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// Builds the pieces of the fixing kit, drawn and wired as every game that uses them expects:
/// a hole to drill, the drill, a screw, the turning arrows and the screwdriver. A game lays them
/// out, puts them in its paw's list and sets what is its own (heights, tags, hints, job counts).
/// </summary>
public static class KitRig
{
    public const string Art = "games/room0/kit/";

    /// <summary>The drill's bit tip, from the drill's centre.</summary>
    public static readonly Vector2 BitTip = new(-1.28f, 0.27f);

    /// <summary>Where the drill is held: its body and grip, not the bare bit.</summary>
    public static readonly Vector2 DrillGrip = new(1.9f, 1.9f);
    public static readonly Vector2 DrillGripCentre = new(0.35f, -0.05f);

    /// <summary>The screwdriver lies with its blade tip at its origin; its handle is to the right.</summary>
    public static readonly Vector2 ScrewdriverGrip = new(2.5f, 0.9f);
    public static readonly Vector2 ScrewdriverGripCentre = new(1.35f, 0f);

    /// <summary>The reach of the turning arrows, where a finger counts as on them.</summary>
    public const float ArrowsRadius = 1.3f;

    /// <summary>How much bigger than drawn the finger's target on a small piece is.</summary>
    public static readonly Vector2 ScrewGrip = new(1.3f, 0.8f);
    public const float HoleRadius = 0.32f;

    // A hole pops up out of the wall, and later pulses once to draw the eye.
    private static readonly AnimationCurve PopUp = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.25f), (1f, 1f));
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.35f), (1f, 1f));
    private const float PopUpSeconds = 0.35f;
    private const float PulseSeconds = 0.45f;

    private const float WorkVolume = 0.6f;
    private const float TurnFramesPerSecond = 12f;

    /// <summary>
    /// A hole to drill at (<paramref name="x"/>, <paramref name="y"/>): the cross, then the hole;
    /// its collider tagged "Hole" on <paramref name="layer"/>; a pop-up as its main curve and a pulse as its second.
    /// </summary>
    public static G2_Hole Hole(SceneObject parent, string name, float x, float y, float z, string layer, int order)
    {
        SceneObject obj = parent.Child(name, x, y, z).OnLayer(layer).Tagged(G_Following_Item.PlaceTag);
        obj.Add(new CircleCollider2D { Radius = HoleRadius });
        obj.Add(new TimeScale { m_curve = PopUp, m_curve2 = Pulse, m_TimeScale = PopUpSeconds });
        SpriteRenderer cross = obj.Picture(Art + "cross", order);
        SpriteRenderer hole = obj.Child("Drilled").Picture(Art + "hole", order);
        return obj.Add(new G2_Hole { spr_cross = cross, spr_hole = hole });
    }

    /// <summary>The second curve of a piece's scale, for pieces the game pulses rather than pops.</summary>
    public static float PulseTime => PulseSeconds;

    /// <summary>The drill, its bit probing <paramref name="holeMask"/>, whirring <paramref name="whirr"/> while it drills.</summary>
    public static G2_ItemDrill Drill(SceneObject items, string name, int holeMask, SoundClip whirr, int order)
    {
        SceneObject obj = DrillBody(items, name, whirr, order, out SceneObject icon, out SceneObject idle, out SceneObject work);
        return obj.Add(new G2_ItemDrill
        {
            spr_Icon = icon,
            spr_Idle = idle,
            spr_Work = work,
            m_SverloPoint = obj.Child("BitTip", BitTip.X, BitTip.Y).Transform,
            m_PaintMask = holeMask,
        });
    }

    /// <summary>
    /// A drill's object without its behaviour, for a game's own drilling tool: on layer "Item",
    /// its grip, its whirr, and its three looks, lying as a tool, resting on its work, and shaking
    /// with its bit spinning; the bit's tip is <see cref="BitTip"/> from the origin.
    /// </summary>
    public static SceneObject DrillBody(SceneObject items, string name, SoundClip whirr, int order, out SceneObject icon, out SceneObject idle, out SceneObject work)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = DrillGrip, Offset = DrillGripCentre });
        obj.Add(new AudioSource { Clip = whirr, Loop = true, Volume = WorkVolume });
        icon = obj.Child("Icon").Scaled(0.9f);
        icon.Picture(Art + "drill", order);
        idle = obj.Child("Idle", active: false);
        idle.Picture(Art + "drill", order);
        work = obj.Child("Work", active: false);
        SceneObject shaking = work.Child("Body");
        shaking.Picture(Art + "drill", order);
        shaking.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.03f, 0.025f, 0f), _Speed = 70f });
        work.Child("Spin", BitTip.X + 0.35f, BitTip.Y - 0.05f).Scaled(0.8f).With(new SinRotate { yAmpl = 25f, ySpeed = 40f })
            .Picture(Art + "drill_spin", order + 1);
        return obj;
    }

    /// <summary>
    /// A screw lying loose on layer "Item", tagged "Hole" for the screwdriver to find once it
    /// stands in a hole; it drops into a drilled hole of <paramref name="holeMask"/>.
    /// </summary>
    public static G2_Shurup Screw(SceneObject items, string name, int holeMask, SoundClip setIn, int order)
    {
        SceneObject obj = items.Child(name).OnLayer(G2_Shurup.LooseLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Add(new BoxCollider2D { Size = ScrewGrip });
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        SceneObject idle = obj.Child("Idle");
        idle.Picture(Art + "screw", order);
        SceneObject inserted = obj.Child("Inserted", active: false);
        inserted.Add(TurningHead(inserted, order));
        return obj.Add(new G2_Shurup
        {
            m_Idle = idle,
            m_Inserted = inserted,
            m_PaintMask = holeMask,
            a_Work_Sound = setIn,
        });
    }

    /// <summary>
    /// The turning arrows, hidden until a tool puts them up: a ring turning clockwise, its touch
    /// disc on <paramref name="layer"/>, hearing every touch of the screen.
    /// </summary>
    public static G2_Arrows Arrows(SceneObject parent, string name, float z, string layer, int order)
    {
        SceneObject obj = parent.Child(name, z: z, active: false).OnLayer(layer);
        obj.Add(new CircleCollider2D { Radius = ArrowsRadius });
        SceneObject picture = obj.Child("Sprite");
        picture.Picture(Art + "arrows", order);
        return obj.Add(new G2_Arrows
        {
            activeZone = new Rect(0f, 0f, 1f, 1f),
            m_Sprite = picture.Transform,
            m_ArrowCollidersMask = parent.World.Layers.GetMask(layer),
        });
    }

    /// <summary>
    /// The screwdriver: it lies with its blade tip at its origin, finds the screws of
    /// <paramref name="screwMask"/> under the tip, and stands upright on a screw while it turns it.
    /// </summary>
    public static G2_Otvertka Screwdriver(SceneObject items, string name, G2_Arrows arrows, int screwMask, SoundClip turning, int order)
    {
        SceneObject obj = ScrewdriverBody(items, name, turning, order, out SceneObject icon, out SceneObject idle, out SceneObject inserted);
        return obj.Add(new G2_Otvertka
        {
            m_Icon = icon,
            m_Idle = idle,
            m_Inserted = inserted,
            m_ArrowsTouch = arrows,
            m_Point = obj.Transform,
            m_ShurupMask = screwMask,
        });
    }

    /// <summary>
    /// A screwdriver's object without its behaviour, for a game's own screwdriver: on layer "Item",
    /// its grip, its turning sound, and its three looks, lying as a tool, upright on a screw, and
    /// twisting; the blade tip is the object's origin.
    /// </summary>
    public static SceneObject ScrewdriverBody(SceneObject items, string name, SoundClip turning, int order, out SceneObject icon, out SceneObject idle, out SceneObject inserted)
    {
        World world = items.World;
        Vector2 tip = new(0.023f, 0.5f);
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = ScrewdriverGrip, Offset = ScrewdriverGripCentre });
        obj.Add(new AudioSource { Clip = turning, Loop = true, Volume = WorkVolume });
        icon = obj.Child("Icon");
        icon.Add(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + "screwdriver", tip), SortingOrder = order });
        // Upright, its blade down on the screw: a quarter turn about the tip.
        idle = obj.Child("Idle", active: false).Rotated(90f);
        idle.Add(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + "screwdriver", tip), SortingOrder = order });
        inserted = obj.Child("Inserted", active: false);
        SceneObject twisting = inserted.Child("Body").Rotated(90f);
        twisting.Add(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + "screwdriver", tip), SortingOrder = order });
        twisting.Add(new SinRotate { yAmpl = 6f, ySpeed = 30f });
        return obj;
    }

    /// <summary>
    /// A head seen from the front, its slot in three turns of 30 degrees: stepping through them
    /// turns the screw, or a game's bolt with its own <paramref name="picture"/>. The frames are
    /// children of <paramref name="inserted"/>, which takes the returned animation.
    /// </summary>
    public static SpriteObjAnimation TurningHead(SceneObject inserted, int order, string picture = Art + "screw_head")
    {
        var frames = new SceneObject[3];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = inserted.Child("Turn" + i, active: i == 0).Rotated(-30f * i);
            frames[i].Picture(picture, order);
        }
        return new SpriteObjAnimation
        {
            m_autoPlay = false,
            m_autostartAnim = EAnim.anim_Rotation,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Rotation, m_FPS = TurnFramesPerSecond, m_Loop = true, m_Frames = frames }],
        };
    }
}
