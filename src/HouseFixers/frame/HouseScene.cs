/*
 * Assembles the whole object tree once and returns the manager, which the caller still has to
 * start. Build first defines layers and the white picture, then hangs the shared objects on one
 * inactive frame, and then has BuildGroups create and fill the screens. Only when all references
 * are in place is the frame activated, while the screen groups stay switched off. The order
 * matters, because later steps look up layers, pictures and groups made by earlier ones.
 */
namespace HouseFixers.Frame;

/// <summary>
/// Builds the one scene of the game: the frame's shared objects and all 27 scene groups, each
/// screen by its own builder, the mini-games' from their declarations (<see cref="MiniGames"/>). Everything exists from the start; nothing is made or destroyed
/// while the game runs.
/// </summary>
public static class HouseScene
{
    /// <summary>
    /// Key under which MakeWhite registers the picture and Cover fetches it again.
    /// </summary>
    public const string WhitePicture = "frame/white";

    /// <summary>
    /// The camera must already have its window size, since the right anchor is placed at half the
    /// view width.
    /// </summary>
    public static Scene_Manager Build(World world, GameAudio audio, Action? onQuit = null)
    {
        // Both come before the rest: the item controller asks for the "Item" mask, and the faders
        // fetch the white sprite.
        DefineLayers(world.Layers);
        world.Assets.Register(MakeWhite());
        // Built switched off, so that no activation hook runs on a half-made scene.
        SceneObject frame = world.CreateObject("Frame", active: false);
        Scene_Manager manager = frame.Add(new Scene_Manager());

        manager.m_AnchorRight = frame.Child("AnchorRight", world.Camera.ViewWidth / 2f).With(new xCorrection { m_Anchor = TextAnchor.MiddleRight }).Transform;
        frame.Add(new Find());
        frame.Add(new InputClass());
        frame.Add(new InputRaycast { m_ButtonLayer = LayerTable.AllLayers, activeZone = new Rect(0f, 0f, 1f, 1f) });
        frame.Add(new HintReminder { activeZone = new Rect(0f, 0f, 1f, 1f) });
        manager.m_itemController = frame.Child("ItemController").Add(new TouchItemControl
        {
            activeZone = new Rect(0f, 0f, 1f, 1f),
            m_ItemMask = world.Layers.GetMask("Item"),
        });
        manager.m_fader = BuildFader(frame);
        manager.mc_fader = BuildAuxiliaryFader(frame);
        BuildSound(frame, audio);
        manager.m_Stars_PS_Fullscreen = StarEffects.Fullscreen(frame.Child("Stars_Fullscreen", 0f, 5.5f, -6f)).SceneObject;
        manager.m_Stars_PS_Local = StarEffects.Local(frame.Child("Stars_Local", 0f, 0f, -6f)).SceneObject;
        manager.m_Stars_PS_Item_Place1 = StarEffects.ItemPlace(frame.Child("Stars_Item_Place1", 0f, 0f, -6f)).SceneObject;
        manager.m_Stars_PS_Item_Place2 = StarEffects.ItemPlace(frame.Child("Stars_Item_Place2", 0f, 0f, -6f)).SceneObject;
        manager.m_Bear = BearRig.Build(frame.Child("Bear", 0f, -2.2f, -4f));
        manager.m_Back_Button = ButtonFactory.Make(frame, "BackButton", "frame/button_back", -5.9f, 4.1f, null, "BackButton", audio.Click, order: 800);
        // ButtonFactory.Make takes only x and y, so depth is added here. At -3 the button lies
        // behind the fader at -9, whose enabled collider therefore takes the taps first.
        manager.m_Back_Button.Transform.LocalPosition += new Vector3(0, 0, -3f);
        manager.m_Back_Button.SceneObject.Add(new xCorrection { useAspectScale = true });

        BuildGroups(world, manager, audio);
        // Needs m_MainMenu, which BuildGroups sets.
        ExtrasDialogs.Install(manager.m_MainMenu, audio, onQuit);
        manager.f_CollectAllObjects();
        // The activation hooks of the shared objects run now, when the fields they may read have
        // been filled.
        frame.SetActive(true);
        return manager;
    }

    private static void DefineLayers(LayerTable layers)
    {
        layers.Define(8, "Item");
        layers.Define(9, "Item2");
        layers.Define(10, "Item3");
        layers.Define(11, "Target");
        layers.Define(12, "Place");
    }

    /// <summary>
    /// White, so that the renderer's colour alone decides what is seen; Cover tints it black.
    /// </summary>
    private static Texture MakeWhite()
    {
        var white = new Texture(WhitePicture, 4, 4);
        Array.Fill(white.Pixels, new Color32(255, 255, 255, 255));
        white.MarkDirty(0, 0, 4, 4);
        white.Apply();
        return white;
    }

    /// <summary>
    /// The scale comes to 1000 by 350, a rectangle of 40 by 14 units. The order ranks the layers:
    /// the main fader at 1000 draws over the auxiliary one at 999, and both over the back button at
    /// 800.
    /// </summary>
    private static SpriteRenderer Cover(SceneObject obj, int order)
    {
        // 4 white pixels at 100 per unit make a 0.04-unit square; scaled up, it covers any window.
        obj.Scaled(40f / 0.04f, 14f / 0.04f);
        return obj.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(WhitePicture), Color = Color.Black, SortingOrder = order });
    }

    private static FadeScript BuildFader(SceneObject frame)
    {
        // The collider is sized in local units, the same 0.04 as the unscaled sprite, so the
        // object's scale stretches both to the same area. The renderer must sit on this object
        // too, because FadeScript.Init looks for it there.
        SceneObject obj = frame.Child("Fader", 0f, 0f, -9f);
        Cover(obj, 1000);
        return obj.Add(new FadeScript
        {
            m_curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            m_collider = obj.Add(new BoxCollider3D { Size = new Vector3(0.04f, 0.04f, 0.1f) }),
        });
    }

    private static C_Fader BuildAuxiliaryFader(SceneObject frame)
    {
        // Starts inactive because its cover is opaque black; C_Fader.StartFader switches it on,
        // and its Update sets the alpha.
        SceneObject obj = frame.Child("C_Fader", 0f, 0f, -8.5f, active: false);
        return obj.Add(new C_Fader { m_spRen = Cover(obj, 999) });
    }

    private static void BuildSound(SceneObject frame, GameAudio audio)
    {
        SceneObject sound = frame.Child("Sound");
        // Music and effects get a source each, so the looping track has its own volume and
        // playback. Both sources are added before the SoundManager, as its initialiser is
        // evaluated first.
        sound.Add(new SoundManager
        {
            m_Music = sound.Add(new AudioSource { Loop = true, Volume = 1f }),
            m_Sound = sound.Add(new AudioSource { Volume = 1f }),
            m_music = audio.Music,
            m_sounds = audio.Effects,
        });
    }

    private static void BuildGroups(World world, Scene_Manager manager, GameAudio audio)
    {
        // Fills index 0, the place of EScenaType.none, so that each group lands at the index of
        // its value: _0_Game1_Wall, value 3, becomes ml_Scenas[3].
        manager.ml_Scenas.Add(null);
        foreach (EScenaType type in Enum.GetValues<EScenaType>())
        {
            if (type == EScenaType.none) continue;
            SceneObject group = world.CreateObject(type.ToString(), active: false);
            group.Add(new ScenaType { me_scenaType = type });
            manager.ml_Scenas.Add(group);
        }
        manager.m_MainMenu = manager.ml_Scenas[(int)EScenaType.MainMenu]!;
        manager.m_ChooseLevel = manager.ml_Scenas[(int)EScenaType.ChooseMenu]!;
        AssignGameFields(manager);
        MainMenuScene.Build(manager.m_MainMenu, audio);
        ChooserScene.Build(manager.m_ChooseLevel, audio);
        foreach (MiniGame game in MiniGames.All) game.Build(manager.ml_Scenas[(int)game.Scene]!, audio);
        // Has to follow the builders, because only then are the groups that are still empty the
        // ones without a game.
        UnbuiltGame.FillEmptyGroups(manager);
    }

    /// <summary>
    /// Gives the games' groups named fields beside the list. The digits follow the enum name, room
    /// first and then game: m_Game_031 is room 0, game 31. The list must be complete, since G
    /// indexes it by enum value.
    /// </summary>
    private static void AssignGameFields(Scene_Manager m)
    {
        SceneObject? G(EScenaType t) => m.ml_Scenas[(int)t];
        m.m_Game_01 = G(EScenaType._0_Game1_Wall);
        m.m_Game_02 = G(EScenaType._0_Game2_Polki);
        m.m_Game_03 = G(EScenaType._0_Game3_Door);
        m.m_Game_031 = G(EScenaType._0_Game31_DoorMaking);
        m.m_Game_04 = G(EScenaType._0_Game4_Lamp);
        m.m_Game_11 = G(EScenaType._1_Game1_Floor);
        m.m_Game_12 = G(EScenaType._1_Game2_Refrigerator);
        m.m_Game_13 = G(EScenaType._1_Game3_Cupboard);
        m.m_Game_14 = G(EScenaType._1_Game4_Moika);
        m.m_Game_21 = G(EScenaType._2_Game1_Locker);
        m.m_Game_211 = G(EScenaType._2_Game11_LockerDoor);
        m.m_Game_22 = G(EScenaType._2_Game2_Bed_cutting);
        m.m_Game_221 = G(EScenaType._2_Game21_BedMaking);
        m.m_Game_23 = G(EScenaType._2_Game3_Chair);
        m.m_Game_231 = G(EScenaType._2_Game31_Chair_Colors);
        m.m_Game_24 = G(EScenaType._2_Game4_Picture);
        m.m_Game_31 = G(EScenaType._3_Game1_Ladder);
        m.m_Game_32 = G(EScenaType._3_Game2_Window);
        m.m_Game_33 = G(EScenaType._3_Game3_Fireplace);
        m.m_Game_34 = G(EScenaType._3_Game4_Divan);
        m.m_Game_41 = G(EScenaType._4_Game1_Root);
        m.m_Game_42 = G(EScenaType._4_Game2_Lamp);
        m.m_Game_43 = G(EScenaType._4_Game3_Cleaning);
        m.m_Game_44 = G(EScenaType._4_Game4_Clock);
    }
}
