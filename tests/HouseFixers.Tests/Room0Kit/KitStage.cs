using HouseFixers.Games.Room0.Kit;
using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>
/// The fixing kit on the fixture stage: two holes in a row, a drill, a loose screw, the turning
/// arrows and a screwdriver, built as the games build them, and a tool that only notes what the
/// arrows tell it. The stage's game plays the paw's usual protocol with the kit's tools when a
/// test puts them in the paw's list.
/// </summary>
internal sealed class KitStage
{
    public const string HoleLayer = "Target";
    public const string ArrowsLayer = "Place";
    public const float ArrowsZ = -2.5f;

    public static readonly Vector2[] HoleAt = [new(-2f, 2f), new(0f, 2f)];
    public static readonly Vector2 ArrowsAt = new(0f, -1f);

    public KitStage()
    {
        World.Layers.Define(9, G2_Shurup.InHoleLayer);
        World.Layers.Define(10, G2_Shurup.ScrewedLayer);
        int holes = World.Layers.GetMask(HoleLayer);
        Holes = Array.ConvertAll(HoleAt, at => KitRig.Hole(Stage.Group, "Hole", at.X, at.Y, 0.5f, HoleLayer, 10));
        Drill = KitRig.Drill(Stage.ItemParent, "Drill", holes, Clip("whirr", loop: true), 50);
        Screw = KitRig.Screw(Stage.ItemParent, "Screw", holes, Clip("set in"), 50);
        Arrows = KitRig.Arrows(Stage.Group, "Arrows", ArrowsZ, ArrowsLayer, 60);
        Arrows.Transform.LocalPosition = new Vector3(ArrowsAt, ArrowsZ);
        Screwdriver = KitRig.Screwdriver(Stage.ItemParent, "Screwdriver", Arrows, World.Layers.GetMask(G2_Shurup.InHoleLayer), Clip("turning", loop: true), 55);
        Turner = Stage.ItemParent.Child("Turner").AddBehaviour<TurnJournal>();
        foreach (G_Following_Item tool in Tools) tool.Transform.LocalPosition = new Vector3(0f, -3f, FixtureStage.ToolZ);

        Stage.Scenes.f_CollectAllObjects();
        foreach (GameObj_Base prop in World.FindAll<GameObj_Base>()) prop.Init();
        foreach (SpriteObjAnimation animation in World.FindAll<SpriteObjAnimation>()) animation.Init();
        Arrows.Initwake();
    }

    public FixtureStage Stage { get; } = new(tools: 0);

    public EngineDriver Driver => Stage.Driver;

    public World World => Stage.World;

    public FixtureGame Game => Stage.Game;

    public G2_Hole[] Holes { get; }

    public G2_ItemDrill Drill { get; }

    public G2_Shurup Screw { get; }

    public G2_Arrows Arrows { get; }

    public G2_Otvertka Screwdriver { get; }

    public TurnJournal Turner { get; }

    public G_Following_Item[] Tools => [Drill, Screw, Screwdriver];

    public bool Sounding(AudioSource source) => ((SilentAudioBackend)World.Audio.Backend).IsLooping(source.Clip!);

    /// <summary>Plays with <paramref name="tools"/> in the paw's list, until the first lies ready where the paw put it.</summary>
    public void PlayWith(params G_Following_Item[] tools)
    {
        Game.Drives = true;
        Stage.Group.SetActive(false);
        Stage.Paw.m_items = Array.ConvertAll(tools, t => new G01Item { _name = t.SceneObject.Name, _item = t, _moveTimes = FixtureStage.DefaultTimes });
        Stage.PlayUntilDelivered();
        Driver.RunUntil(() => tools[0].m_col!.IsLive, 1, "the tool handed over");
    }

    /// <summary>Plays without the paw: the holes shown, the tools lying where a test puts them.</summary>
    public void PlayAlone()
    {
        Game.Drives = false;
        Stage.Paw.m_items = [];
        Stage.Play();
        foreach (G2_Hole hole in Holes) hole.SceneObject.SetActive(true);
        Driver.Step();
    }

    /// <summary>Lays a tool down ready to be taken at <paramref name="at"/>, as the paw would.</summary>
    public void LayDown(G_Following_Item tool, Vector2 at)
    {
        tool.SceneObject.SetActive(true);
        tool.Transform.Position = new Vector3(at, FixtureStage.ToolZ);
        tool.ItemCarriedOn();
        Driver.Step();
    }

    /// <summary>Puts the arrows up over <see cref="ArrowsAt"/> for the noting tool, as a tool does.</summary>
    public void PutUpArrows()
    {
        Arrows.m_target_script = Turner;
        Arrows.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The finger, already down, goes round the arrows' centre through <paramref name="degrees"/>
    /// (negative: clockwise), a few degrees a frame.
    /// </summary>
    public void Circle(float radius, float fromDegrees, float degrees, float degreesPerFrame = 12f)
    {
        int frames = Math.Max(1, (int)MathF.Round(MathF.Abs(degrees) / degreesPerFrame));
        for (int i = 1; i <= frames; i++)
        {
            Driver.MoveTo(OnCircle(radius, fromDegrees + degrees * i / frames));
            Driver.Step();
        }
    }

    public static Vector2 OnCircle(float radius, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return ArrowsAt + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    private static SoundClip Clip(string name, bool loop = false) => new(name, new float[4410], loop);
}
