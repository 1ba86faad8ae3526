using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Frame;
using HouseFixers.Input;
using HouseFixers.Sound;
using HouseFixers.Testing;

namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// A small mini-game on a stage of its own, built the way the game builds its screens: the scene
/// manager with the right edge, fader, star bursts and back button; the sound manager with a
/// clip for every effect; the input and the drag controller; and a game group holding its
/// manager, a paw, the tools it delivers, a target to work on and a place to put a tool.
/// Everything is initialised once in the game's order; <see cref="Play"/> shows the group and
/// starts play as the end of a screen switch does.
/// </summary>
public sealed class FixtureStage
{
    public const float PawZ = -1f;
    public const float ToolZ = -2f;
    public const float FollowerZ = -3f;

    public static readonly Vector2 PawRest = new(5f, -2f);
    public static readonly Vector2 TargetAt = new(-3f, 1.5f);
    public static readonly Vector2 PlaceAt = new(-5f, -2f);

    /// <summary>Where a tool rides in the paw's hand and so where it is put down.</summary>
    public static readonly Vector3 ToolOffset = new(0f, 0.4f, -1f);

    /// <summary>The head of each tool, from its centre: the point that works on targets.</summary>
    public static readonly Vector2 HeadOffset = new(-0.5f, 0.5f);

    /// <summary>Trips of every tool unless a test sets others: in 0.5 s, stay until told, out in 0.5 s.</summary>
    public static readonly Vector3 DefaultTimes = new(0.5f, G_01_Lapa.StayUntilTold, 0.5f);

    public FixtureStage(int tools = 1)
    {
        World.Assets.AddCatalog(new EmbeddedPictureCatalog(typeof(G_01_Lapa).Assembly));
        World.Layers.Define(8, "Item");
        World.Layers.Define(11, "Target");
        World.Layers.Define(12, "Place");

        SceneObject frame = World.CreateObject("Frame");
        Scenes = BuildSceneManager(frame);
        Sounds = BuildSoundManager(frame);
        Input = frame.Child("Input").With(new InputClass()).RequireBehaviour<InputClass>();
        InputClass.insta = Input;
        Controller = frame.Child("Follower", z: FollowerZ, active: false).With(new TouchItemControl { m_ItemMask = World.Layers.GetMask("Item") }).RequireBehaviour<TouchItemControl>();
        Scenes.m_itemController = Controller;

        Group = World.CreateObject("Game", active: false);
        Game = Group.Add(new FixtureGame());
        ItemParent = Group.Child("Items");
        Game.m_ItemParent = ItemParent.Transform;
        Target = Group.Child("Target", TargetAt.X, TargetAt.Y).OnLayer("Target").Tagged(G_Following_Item.PlaceTag)
            .With(new BoxCollider2D { Size = Vector2.One }).AddBehaviour<FixtureTarget>();
        Place = Group.Child("Place", PlaceAt.X, PlaceAt.Y, 0.5f).OnLayer("Place").Tagged(G_Following_Item.PlaceTag)
            .With(new BoxCollider2D { Size = new Vector2(1.5f, 1.5f) });
        Tools = new FixtureTool[tools];
        var entries = new G01Item[tools];
        for (int i = 0; i < tools; i++)
        {
            Tools[i] = BuildTool(i);
            entries[i] = new G01Item { _name = $"tool {i}", _item = Tools[i], _moveTimes = DefaultTimes };
        }
        Paw = PawRig.Build(Group, PawRest.X, PawRest.Y, PawZ, 300, entries);
        Game.m_lapa = Paw;

        Scenes.f_CollectAllObjects();
        foreach (GameObj_Base prop in World.FindAll<GameObj_Base>()) prop.Init();
        foreach (Init_Obj obj in World.FindAll<Init_Obj>()) obj.Initwake();
        // The double-tap clock starts at 0: a first tap within 0.25 s of the start would be a double.
        Driver.Run(1);
    }

    public EngineDriver Driver { get; } = new();

    public World World => Driver.World;

    public Scene_Manager Scenes { get; }

    public SoundManager Sounds { get; }

    public InputClass Input { get; }

    public TouchItemControl Controller { get; }

    public SceneObject Group { get; }

    public FixtureGame Game { get; }

    public SceneObject ItemParent { get; }

    public FixtureTarget Target { get; }

    public SceneObject Place { get; }

    public FixtureTool[] Tools { get; }

    public FixtureTool Tool => Tools[0];

    public G_01_Lapa Paw { get; }

    public Collider2D Hand => Paw.m_Hand_Collider;

    public SceneObject[] StarBursts => [Scenes.m_Stars_PS_Item_Place1, Scenes.m_Stars_PS_Item_Place2];

    /// <summary>The paw's resting place, which is also where it puts tools down.</summary>
    public static Vector2 DeliveryPoint => PawRest + new Vector2(ToolOffset.X, ToolOffset.Y);

    /// <summary>Shows the game's group, which resets it, and starts play as a finished fade-in does.</summary>
    public void Play()
    {
        Group.SetActive(true);
        Group.SendMessage("ActivateControl");
    }

    /// <summary>Plays and steps until the first tool lies ready where the paw put it down.</summary>
    public void PlayUntilDelivered()
    {
        Play();
        Driver.RunUntil(() => Game.Count(nameof(Game.Event1_OnScreen)) > 0, what: "the first delivery");
    }

    /// <summary>A loose piece lying ready at <paramref name="at"/>, its rest point.</summary>
    public FixturePiece AddPiece(Vector2 at, string name = "Piece")
    {
        SceneObject obj = ItemParent.Child(name, at.X, at.Y, ToolZ).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = Vector2.One });
        FixturePiece piece = obj.Add(new FixturePiece { m_RespPoint = new Vector3(at, ToolZ) });
        piece.Init();
        piece.EnableCollider(true);
        return piece;
    }

    public void SetTimes(int entry, Vector3 moveTimes, float preDelay = 0f)
    {
        Paw.m_items[entry]._moveTimes = moveTimes;
        Paw.m_items[entry].f_preDelay = preDelay;
    }

    /// <summary>How many times an effect has been started.</summary>
    public int Played(ESound sound) => ((SilentAudioBackend)World.Audio.Backend).CountStarts(sound.ToString());

    public static Vector2 At(SceneObject obj) => EngineDriver.WorldOf(obj);

    public static Vector2 At(Behaviour behaviour) => EngineDriver.WorldOf(behaviour.SceneObject);

    private Scene_Manager BuildSceneManager(SceneObject frame)
    {
        SceneObject fader = frame.Child("Fader", z: -9f);
        var manager = frame.Add(new Scene_Manager
        {
            m_AnchorRight = frame.Child("AnchorRight", World.Camera.ViewWidth / 2f).Transform,
            m_fader = fader.Add(new FadeScript { m_collider = fader.Add(new BoxCollider3D { Enabled = false }) }),
            m_Stars_PS_Item_Place1 = frame.Child("Stars1", active: false),
            m_Stars_PS_Item_Place2 = frame.Child("Stars2", active: false),
            m_Back_Button = frame.Child("BackButton", active: false).With(new ButtonBase()).RequireBehaviour<ButtonBase>(),
        });
        Scene_Manager.insta = manager;
        return manager;
    }

    private SoundManager BuildSoundManager(SceneObject frame)
    {
        SceneObject sound = frame.Child("Sound");
        var rows = new List<CSound>();
        foreach (ESound id in Enum.GetValues<ESound>()) rows.Add(new CSound(id.ToString(), id, new SoundClip(id.ToString(), new float[441])));
        var manager = sound.Add(new SoundManager { m_Music = sound.Add(new AudioSource()), m_Sound = sound.Add(new AudioSource()), m_sounds = [.. rows] });
        manager.Initwake();
        return manager;
    }

    private FixtureTool BuildTool(int index)
    {
        SceneObject tool = ItemParent.Child($"Tool{index}", z: ToolZ).OnLayer("Item");
        tool.Add(new BoxCollider2D { Size = new Vector2(1f, 1f) });
        return tool.Add(new FixtureTool
        {
            Resting = tool.Child("Resting"),
            Working = tool.Child("Working", active: false),
            Head = tool.Child("Head", HeadOffset.X, HeadOffset.Y).Transform,
            TargetMask = World.Layers.GetMask("Target"),
            PlaceMask = World.Layers.GetMask("Place"),
            m_HelperFinger = tool.Child("Hint", active: false),
            m_Offset = ToolOffset,
        });
    }
}
