namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// Builds the dust kit as every game that cleans with it expects: a spot of soot or dust to
/// clean, the dust brush and the vacuum cleaner, each with its working point on its drawn
/// working part, its sound and what flies out of it. A game lays them out and puts the tools in
/// its paw's list.
/// </summary>
public static class DustRig
{
    public const string Art = "games/room3/kit/";

    /// <summary>The middle of the brush's bristles, where it sweeps, from the brush's centre.</summary>
    public static readonly Vector2 Bristles = new(-0.36f, -0.5f);

    /// <summary>The dust brush's looks: the green brush with its short bristles.</summary>
    public static readonly BrushLook DustBrush = new(Art + "dust_brush", Art + "dust_brush_bristles", Bristles);

    /// <summary>The cleaner's nozzle mouth, from the cleaner's centre.</summary>
    public static readonly Vector2 Nozzle = new(-1.2f, -0.62f);

    /// <summary>Where a spot counts as under a tool: a little within its drawn edge.</summary>
    public const float SpotRadius = 0.45f;

    private const float WorkVolume = 0.6f;

    // The picture room shares its dust puffs: the same dust flies off any brush.
    private const string PuffPicture = "games/room2/picture/dust_puff";

    /// <summary>
    /// A spot at (<paramref name="x"/>, <paramref name="y"/>), drawn as <paramref name="picture"/>,
    /// on <paramref name="layer"/>. With <paramref name="drifts"/> its picture is a loose
    /// child that is swept along as it fades, while the spot itself stays where it is.
    /// </summary>
    public static G33_Dust_Spot Spot(SceneObject parent, string name, string picture, float x, float y, float z, string layer, int order, bool drifts = false)
    {
        SceneObject obj = parent.Child(name, x, y, z).OnLayer(layer).Tagged(G_Following_Item.PlaceTag);
        SceneObject drawn = drifts ? obj.Child("Dust") : obj;
        drawn.Picture(picture, order);
        obj.Add(new CircleCollider2D { Radius = SpotRadius });
        return obj.Add(new G33_Dust_Spot { m_Local_transf = drifts ? drawn.Transform : null });
    }

    /// <summary>The dust brush, its bristles probing <paramref name="dustMask"/>, sweeping audibly with <paramref name="sweeping"/>.</summary>
    public static G33_DustBrush Brush(SceneObject items, string name, int dustMask, SoundClip sweeping, int order) =>
        Brush(items, name, DustBrush, dustMask, sweeping, order);

    /// <summary>A brush of the kit that looks like <paramref name="look"/>: the dust brush, or a broom of the same make.</summary>
    public static G33_DustBrush Brush(SceneObject items, string name, BrushLook look, int dustMask, SoundClip sweeping, int order)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        SceneObject picture = obj.Child("Picture");
        picture.PictureChild("Bristles", look.Bristles, order: order);
        Sprite sprite = picture.Picture(look.Body, order + 1).Sprite!;
        obj.Add(new BoxCollider2D { Size = sprite.Size });
        var shaker = picture.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.1f, 0.03f, 0f), _Speed = 30f, Enabled = false });
        obj.Add(new AudioSource { Clip = sweeping, Loop = true, Volume = WorkVolume });
        SceneObject bristles = obj.Child("Bristles", look.BristlesAt.X, look.BristlesAt.Y);
        SceneObject cloud = obj.Child("DustCloud", look.BristlesAt.X, look.BristlesAt.Y);
        cloud.Add(Puffs(cloud, order + 5, rate: 22f, speed: (0.6f, 1.4f), gravity: 0.5f));
        return obj.Add(new G33_DustBrush
        {
            m_CleanPoint = bristles.Transform,
            m_Shaker = shaker,
            m_PS_dust_cloud = cloud,
            m_PaintMask = dustMask,
        });
    }

    /// <summary>The vacuum cleaner, its nozzle probing <paramref name="dustMask"/>, humming <paramref name="humming"/> while it sucks dust in.</summary>
    public static G34_VacuumCleaner Vacuum(SceneObject items, string name, int dustMask, SoundClip humming, int order)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        Sprite sprite = obj.Picture(Art + "vacuum", order).Sprite!;
        obj.Add(new BoxCollider2D { Size = sprite.Size });
        obj.Add(new AudioSource { Clip = humming, Loop = true, Volume = WorkVolume });
        SceneObject nozzle = obj.Child("Nozzle", Nozzle.X, Nozzle.Y);
        SceneObject air = obj.Child("AirFlow", Nozzle.X, Nozzle.Y);
        // Drawn in: the puffs rise from below the nozzle into it, and vanish there.
        air.Add(Puffs(air, order + 5, rate: 26f, speed: (0.8f, 1.6f), gravity: -1.5f));
        return obj.Add(new G34_VacuumCleaner { m_CleanPoint = nozzle.Transform, m_PS_airflow = air, m_PaintMask = dustMask });
    }

    /// <summary>Puffs of dust kicked up by the working part, left behind in the room as the tool moves.</summary>
    private static ParticleSystem Puffs(SceneObject obj, int order, float rate, (float Min, float Max) speed, float gravity)
    {
        var puffs = new ParticleSystem
        {
            PlayOnActivation = false,
            Duration = 1f,
            RateOverTime = rate,
            StartLifetime = new RandomRange<float>(0.4f, 0.8f),
            StartSpeed = new RandomRange<float>(speed.Min, speed.Max),
            StartSize = new RandomRange<Vector3>(new Vector3(0.3f), new Vector3(0.55f)),
            StartRotation = new RandomRange<float>(0f, 360f),
            SizeOverLifetime = AnimationCurve.Polyline((0f, 0.5f), (1f, 1.6f)),
            ColorOverLifetime = ColorGradient.WhiteFading((0f, 0.9f), (0.6f, 0.6f), (1f, 0f)),
            Gravity = gravity,
            MaxParticles = 40,
            Sprite = obj.World.Assets.GetSprite(PuffPicture),
            SortingOrder = order,
            SimulationSpace = SimulationSpace.World,
        };
        puffs.Shape.Kind = EmitterShape.Circle;
        puffs.Shape.Radius = 0.25f;
        puffs.Shape.SpreadAngle = 120f;
        return puffs;
    }
}
