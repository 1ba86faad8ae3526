using static HouseFixers.Games.Room0.Lamp.LampLayout;

namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// Builds the ceiling lamp's group: the room with its light and its shadow, the lamp on its
/// cord with the old bulb in the socket, the new bulb, the paw that takes one and brings the
/// other, the relay that hands the bulbs every swipe, and the tap and swipe hints.
/// </summary>
public static class LampScene
{
    /// <summary>The layer of the socket the new bulb is put in.</summary>
    public const string SocketLayer = "Place";

    private const string Art = "games/room0/lamp/";

    // Back to front: the room, its shadow, the light, the paw, the bulbs over the paw's hand,
    // the lamp over the bulbs so that a bulb's base disappears into the socket, the hints on top.
    private const int RoomOrder = -100, ShadowOrder = -90, GlowOrder = -60, PawOrder = 100, BulbOrder = 120, LampOrder = 150, HintOrder = 700;
    private const float RoomZ = 5f, PawZ = -1f;

    private const float BuzzVolume = 0.35f;

    // The swing: a slow sway that the lamp's heavy lag softens to some twelve degrees each way.
    private const float SwingDegrees = 30f, SwingSpeed = 2.4f;

    // A turn of the bulb: the picture narrowing to its edge and widening mirrored, and back.
    private static readonly float[] TurnWidths = [1f, 0.55f, -0.55f, -1f, -0.55f, 0.55f];
    private const float TurnFps = 30f;

    // The new bulb's turns screw it up from where it jumps into the socket to its seat.
    private const int TurnsToSeat = 3;

    // The shadow the room falls into while the light is out, and the glow of the light.
    private static readonly Color Lit = Color.White.WithAlpha(0f);
    private static readonly Color Dusk = Color.FromHex("#1b1630").WithAlpha(0.4f);

    // A bulb rides in the paw's fingers, in front of the paw.
    private static readonly Vector3 BulbInHand = new(-0.6f, 0.35f, -0.5f);
    private static readonly Vector3 BulbTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    public static Game_Manager_4_Lamp Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Room", Room0Pictures.Room, order: RoomOrder, z: RoomZ);
        SpriteRenderer shadow = Shadow(group.Child("Shadow", z: RoomZ - 0.5f));
        SceneObject items = group.Child("Items");

        group.PictureChild("Rose", Art + "rose", Hook.X, Hook.Y + 0.1f, RoomOrder + 1);
        SceneObject lamp = group.Child("Lamp", Hook.X, Hook.Y);
        lamp.Picture(Art + "lamp", LampOrder, new Vector2(0.5f, 1f));
        var swing = lamp.Add(new SinRotate { yAmpl = SwingDegrees, ySpeed = SwingSpeed, m_enable = false });
        SpriteRenderer glow = lamp.PictureChild("Glow", Art + "glow", BulbSeat.X, BulbSeat.Y, GlowOrder).RequireBehaviour<SpriteRenderer>();
        SceneObject socket = lamp.Child("Socket", SocketEntry.X, SocketEntry.Y).OnLayer(SocketLayer).Tagged(G_Following_Item.PlaceTag);
        socket.Add(new BoxCollider2D { Size = SocketSize });

        SoundClip turn = audio.Bank.Get(LampSounds.BulbTurn);
        G4_LampBroken oldBulb = OldBulb(lamp, group.Child("OldBulbAside", PawPalm.X + BulbInHand.X, PawPalm.Y + BulbInHand.Y).Transform, turn);
        G4_NewLamp newBulb = NewBulb(group, items, world.Layers.GetMask(SocketLayer), socket.Transform, turn, audio.Bank.Get(LampSounds.BulbSeated));
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "old bulb", _item = oldBulb, _moveTimes = BulbTrip },
            new G01Item { _name = "new bulb", _item = newBulb, _moveTimes = BulbTrip });

        SceneObject light = group.Child("Light");
        light.Add(new AudioSource { Clip = audio.Bank.Get(LampSounds.Buzz), Loop = true, Volume = BuzzVolume });
        var blinker = light.Add(new G4_StartBrokenLamp
        {
            m_Audio = light.RequireBehaviour<AudioSource>(),
            m_Blinks =
            [
                new CG4_Blink { _SpriteRender = glow, _StartColor = Color.White, _EndColor = Color.White.WithAlpha(0f) },
                new CG4_Blink { _SpriteRender = shadow, _StartColor = Lit, _EndColor = Dusk },
            ],
        });

        group.Add(new G4_TouchTransmitter { m_ItemsForTransmit = [oldBulb, newBulb], activeZone = new Rect(0f, 0f, 1f, 1f) });
        var manager = group.Add(new Game_Manager_4_Lamp
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_LampRotator = swing,
            m_Blinker = blinker,
            m_BrokenLamp = oldBulb,
        });
        C_Finger tap = FingerRig.Tap(group, "TapHint", TapHint.X, TapHint.Y, HintOrder);
        tap.m_AutoDisable = true;
        tap.m_sender = manager;
        tap.m_function = nameof(Game_Manager_4_Lamp.StopRotationAndPlay);
        manager.m_HelpFinger1 = tap.SceneObject;
        C_FingerSlide swipe = FingerRig.Swipe(group, "SwipeHint", manager.xPosHelp2.X, SwipeHintY, SwipeStroke, HintOrder);
        swipe.m_AutoDisable = true;
        manager.m_HelpFinger2 = swipe.SceneObject;
        return manager;
    }

    /// <summary>The old bulb, in the socket: turned out right to left, it flies to where the paw's fingers will be.</summary>
    private static G4_LampBroken OldBulb(SceneObject lamp, Transform aside, SoundClip turn)
    {
        SceneObject obj = lamp.Child("OldBulb", BulbSeat.X, BulbSeat.Y);
        (SceneObject idle, SceneObject anim) = Looks(obj, "bulb_old");
        return obj.Add(new G4_LampBroken
        {
            m_Idle = idle,
            m_Anim = anim,
            f_needDirection = -1f,
            m_TargetPoint = aside,
            a_Work_Sound = turn,
            b_enableAtStart = true,
        });
    }

    /// <summary>The new bulb, brought by the paw: put in the socket, it is turned in left to right, up into its seat.</summary>
    private static G4_NewLamp NewBulb(SceneObject group, SceneObject items, int socketMask, Transform socket, SoundClip turn, SoundClip seated)
    {
        SceneObject obj = items.Child("NewBulb").OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = BulbGrip });
        (SceneObject idle, SceneObject anim) = Looks(obj, "bulb_new");
        C_FingerFigure hint = FingerRig.Path(group, "NewBulbHint", [obj.Transform, socket], HintOrder);
        hint.m_autostart = true;
        return obj.Add(new G4_NewLamp
        {
            m_Idle = idle,
            m_Anim = anim,
            f_needDirection = 1f,
            v2_SpinDirection = new Vector2((BulbSeat.Y - SocketEntry.Y) / TurnsToSeat, 0.2f),
            m_LineMask = socketMask,
            m_Offset = BulbInHand,
            a_Work_Sound = turn,
            a_Work_Sound_2 = seated,
            m_HelperFinger = hint.SceneObject,
        });
    }

    /// <summary>A bulb's two looks: at rest, and turning, a frame animation made of the same picture.</summary>
    private static (SceneObject Idle, SceneObject Anim) Looks(SceneObject bulb, string picture)
    {
        SceneObject idle = bulb.PictureChild("Idle", Art + picture, order: BulbOrder);
        SceneObject anim = bulb.Child("Turning", active: false);
        var frames = new SceneObject[TurnWidths.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = anim.PictureChild($"Frame{i}", Art + picture, order: BulbOrder);
            frames[i].Scaled(TurnWidths[i], 1f);
        }
        anim.Add(new SpriteObjAnimation
        {
            m_autoPlay = false,
            m_autostartAnim = EAnim.anim_Rotation,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Rotation, m_FPS = TurnFps, m_Frames = frames }],
        });
        return (idle, anim);
    }

    /// <summary>A sheet over the whole room, clear while the light is on.</summary>
    private static SpriteRenderer Shadow(SceneObject obj)
    {
        // The frame's white square, 0.04 units a side, stretched past any window.
        obj.Scaled(40f / 0.04f, 14f / 0.04f);
        return obj.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(HouseScene.WhitePicture), Color = Lit, SortingOrder = ShadowOrder });
    }
}
