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
        G4_LampBroken oldBulb = BulbRig.Old(lamp, BulbSeat.X, BulbSeat.Y, group.Child("OldBulbAside", PawPalm.X + BulbInHand.X, PawPalm.Y + BulbInHand.Y).Transform, turn, BulbOrder);
        G4_NewLamp newBulb = BulbRig.New(items, group, socket.Transform, world.Layers.GetMask(SocketLayer), BulbSeat.Y - SocketEntry.Y, BulbGrip, BulbInHand,
            turn, audio.Bank.Get(LampSounds.BulbSeated), BulbOrder, HintOrder);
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

    /// <summary>A sheet over the whole room, clear while the light is on.</summary>
    private static SpriteRenderer Shadow(SceneObject obj)
    {
        // The frame's white square, 0.04 units a side, stretched past any window.
        obj.Scaled(40f / 0.04f, 14f / 0.04f);
        return obj.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(HouseScene.WhitePicture), Color = Lit, SortingOrder = ShadowOrder });
    }
}
