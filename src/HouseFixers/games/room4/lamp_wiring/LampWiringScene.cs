using HouseFixers.Games.Room0.Lamp;
using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room4.LampWiring.LampWiringLayout;

namespace HouseFixers.Games.Room4.LampWiring;

/// <summary>
/// Builds the lamp and wiring's group: the attic, dim, with the lamp's cord and socket hanging
/// from the ceiling rose and the dead bulb in it, the cable to the junction box and the switch,
/// the new bulb and the shade with its outline, the paw that fetches the one and brings the
/// others, the relay that hands the bulbs every swipe, the junction box's close-up with its four
/// broken wires, and the hints.
/// </summary>
public static class LampWiringScene
{
    /// <summary>The layer of the socket the new bulb is put in.</summary>
    public const string SocketLayer = "Place";

    /// <summary>The layer of the shade's place, apart from the socket's, which lies under it.</summary>
    public const string ShadeLayer = "Target";

    /// <summary>The layer of the wires' halves.</summary>
    public const string WireLayer = "Item3";

    private const string Art = "games/room4/lamp_wiring/";

    /// <summary>The attic, as the chooser shows the top floor.</summary>
    private const string Room = "frame/chooser/room4";

    // Back to front: the room, its light, the cable and the rose, the switch, the paw, the bulbs over
    // the paw's hand, the socket over the bulbs so that a bulb's base disappears into it, the
    // shade's outline and the shade over the socket, the close-up over everything, the hints on top.
    private const int RoomOrder = -100, CableOrder = -95, RoseOrder = -90, GlowOrder = -60, SwitchOrder = -40, PawOrder = 100, BulbOrder = 120;
    private const int FittingOrder = 150, OutlineOrder = 155, ShadeOrder = 160, PanelOrder = 400, WireOrder = 410, PuffOrder = 430, HintOrder = 700;
    private const float RoomZ = 5f, PawZ = -1f, PanelZ = -2f;

    // The attic under a bare dead bulb: dusk blue.
    private static readonly Color Dim = Color.FromHex("#5d6180");

    // What rides in the paw's fingers, in front of the paw.
    private static readonly Vector3 BulbInHand = new(-0.6f, 0.35f, -0.5f);
    private static readonly Vector3 ShadeInHand = new(-1.7f, 0.45f, -0.5f);
    private static readonly Vector3 Trip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.15f), (1f, 1f));
    private static readonly AnimationCurve PopUp = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.08f), (1f, 1f));
    private static readonly AnimationCurve PopAway = AnimationCurve.Polyline((0f, 1f), (0.3f, 1.05f), (1f, 0f));
    private const float PulseSeconds = 0.35f, PopSeconds = 0.35f;

    public static Game_4_2_Lamp Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        SpriteRenderer room = group.PictureChild("Room", Room, order: RoomOrder, z: RoomZ).RequireBehaviour<SpriteRenderer>();
        group.PictureChild("Cable", Art + "cable", Cable.X, Cable.Y, CableOrder, RoomZ - 0.5f);
        group.PictureChild("Rose", "games/room0/lamp/rose", Hook.X, Hook.Y + 0.05f, RoseOrder, RoomZ - 0.5f);
        SceneObject items = group.Child("Items");
        var game = group.Add(new Game_4_2_Lamp { m_ItemParent = items.Transform, m_BackGroung_Render = room, m_BackStartColor = Dim });

        SceneObject lamp = group.Child("Lamp", Hook.X, Hook.Y);
        lamp.Picture(Art + "fitting", FittingOrder, new Vector2(0.5f, 1f));
        game.m_Light = lamp.PictureChild("Light", "games/room0/lamp/glow", BulbSeat.X, BulbSeat.Y, GlowOrder);
        SceneObject socket = lamp.Child("Socket", SocketEntry.X, SocketEntry.Y).OnLayer(SocketLayer).Tagged(G_Following_Item.PlaceTag);
        socket.Add(new BoxCollider2D { Size = SocketSize });

        SoundClip turn = audio.Bank.Get(LampSounds.BulbTurn);
        Transform aside = group.Child("OldBulbAside", PawPalm.X + BulbInHand.X, PawPalm.Y + BulbInHand.Y).Transform;
        game.m_BrokenLamp = BulbRig.Old(lamp, BulbSeat.X, BulbSeat.Y, aside, turn, BulbOrder);
        G4_NewLamp newBulb = BulbRig.New(items, group, socket.Transform, world.Layers.GetMask(SocketLayer), BulbSeat.Y - SocketEntry.Y, BulbGrip, BulbInHand,
            turn, audio.Bank.Get(LampSounds.BulbSeated), BulbOrder, HintOrder);
        G33_GrillNew shade = Shade(group, lamp, items, world.Layers.GetMask(ShadeLayer), audio.Bank.Get(LampWiringSounds.ShadeSet));
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "old bulb", _item = game.m_BrokenLamp, _moveTimes = Trip },
            new G01Item { _name = "new bulb", _item = newBulb, _moveTimes = Trip },
            new G01Item { _name = "shade", _item = shade, _moveTimes = Trip });
        group.Add(new G4_TouchTransmitter { m_ItemsForTransmit = [game.m_BrokenLamp, newBulb], activeZone = new Rect(0f, 0f, 1f, 1f) });

        LightSwitch(group, game, audio.Bank.Get(LampWiringSounds.SwitchOn));
        game.a_Light_On = audio.Bank.Get(LampWiringSounds.LightOn);
        (game.m_PanelPopup, G34_Spring firstLeft, G34_Spring firstRight) = WiresPanel(group, world.Layers.GetMask(WireLayer), audio.Bank.Get(LampWiringSounds.WireJoined));

        C_FingerSlide swipe = FingerRig.Swipe(group, "SwipeHint", game.xPosHelp2.X, SwipeHintY, SwipeStroke, HintOrder);
        swipe.m_AutoDisable = true;
        game.m_HelpFinger1 = swipe.SceneObject;
        C_FingerFigure wires = FingerRig.Path(group, "WiresHint", [SpringRig.InnerEnd(firstLeft), SpringRig.InnerEnd(firstRight)], HintOrder);
        wires.m_autostart = true;
        game.m_HelpFinger3_Wires = wires.SceneObject;
        return game;
    }

    /// <summary>The shade the paw brings, and its outline round the top of the socket, shown while the shade waits to go on.</summary>
    private static G33_GrillNew Shade(SceneObject group, SceneObject lamp, SceneObject items, int places, SoundClip set)
    {
        SceneObject place = lamp.Child("ShadePlace", ShadeSeat.X, ShadeSeat.Y).OnLayer(ShadeLayer).Tagged(G_Following_Item.PlaceTag);
        place.Picture(Art + "shade_outline", OutlineOrder);
        place.Add(new BoxCollider2D { Size = ShadePlaceSize });
        SceneObject obj = items.Child("Shade").OnLayer("Item");
        obj.Picture(Art + "shade", ShadeOrder);
        obj.Add(new BoxCollider2D { Size = ShadeGrip });
        C_FingerFigure hint = FingerRig.Path(group, "ShadeHint", [obj.Transform, place.Transform], HintOrder);
        hint.m_autostart = true;
        return obj.Add(new G33_GrillNew { m_Place = place, m_PlaceMask = places, m_Offset = ShadeInHand, a_Work_Sound = set, m_HelperFinger = hint.SceneObject });
    }

    /// <summary>
    /// The switch on the wall, which a tap turns on. It sends the game its tap at once and does not
    /// squash itself: the game pulses its face when it takes the tap. Its hint's tap turns it on too.
    /// </summary>
    private static void LightSwitch(SceneObject group, Game_4_2_Lamp game, SoundClip click)
    {
        SceneObject obj = group.Child("Switch", Switch.X, Switch.Y);
        SceneObject face = obj.Child("Face");
        Vector2 size = face.Picture(Art + "switch", SwitchOrder).Sprite!.Size;
        game.m_Switch_On = face.PictureChild("On", Art + "switch_on", order: SwitchOrder + 1);
        game.m_Switch_Scale = face.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        game.a_Switch_On = click;
        obj.Add(new BoxCollider3D { Size = new Vector3(size.X, size.Y, 0.2f) });
        obj.Add(new ButtonBase
        {
            m_curveActivate = AnimationCurve.Constant(1f),
            m_curvePress = AnimationCurve.Constant(1f),
            m_timePressed = 0.1f,
            m_receiveAtEnd = false,
            m_receiver = game,
            m_function = nameof(Game_4_2_Lamp.StartWires),
        });
        C_Finger hint = FingerRig.Tap(group, "SwitchHint", Switch.X, Switch.Y - 0.1f, HintOrder);
        hint.m_AutoDisable = true;
        hint.m_sender = game;
        hint.m_function = nameof(Game_4_2_Lamp.StartWires);
        game.m_HelpFinger2_Switch = hint.SceneObject;
    }

    /// <summary>The junction box's close-up, popping up over the middle, with its four wires broken in the middle, a colour a row.</summary>
    private static (G34_Popup_Panel_Pillows Panel, G34_Spring FirstLeft, G34_Spring FirstRight) WiresPanel(SceneObject group, int wires, SoundClip joined)
    {
        SceneObject obj = group.Child("WiresPanel", PanelAt.X, PanelAt.Y, PanelZ);
        obj.Picture(Art + "wires_panel", PanelOrder);
        obj.Add(new TimeScale { m_curve = PopUp, m_curve2 = PopAway, m_TimeScale = PopSeconds });
        SpringRig.Controller(obj, wires, joined, PuffOrder);
        var firsts = new G34_Spring[2];
        for (int row = 0; row < WireRows.Length; row++)
        {
            float y = WireRows[row];
            string half = $"{Art}wire_half_{WireColours[row]}";
            SceneObject whole = Joined(obj, $"Wire{row + 1}", half, y);
            (G34_Spring left, G34_Spring right) = SpringRig.Row(obj, $"Wire{row + 1}", half, y, HalfOuterEnd, RowNames[row], whole, WireLayer, WireOrder);
            if (row == 0) (firsts[0], firsts[1]) = (left, right);
        }
        return (obj.Add(new G34_Popup_Panel_Pillows()), firsts[0], firsts[1]);
    }

    /// <summary>A joined wire: its two halves stretched from their outer ends to meet in the middle, twisted together under a connector.</summary>
    private static SceneObject Joined(SceneObject panel, string name, string half, float y)
    {
        SceneObject whole = panel.Child(name, 0f, y, active: false);
        SpriteRenderer left = whole.Child("Left", -HalfOuterEnd, 0f).Picture(half, WireOrder + 1, new Vector2(0f, 0.5f));
        SpriteRenderer right = whole.Child("Right", HalfOuterEnd, 0f).Picture(half, WireOrder + 1, new Vector2(1f, 0.5f));
        right.FlipX = true;
        float stretch = HalfOuterEnd / left.Sprite!.Size.X;
        left.Transform.LocalScale = right.Transform.LocalScale = new Vector3(stretch, 1f, 1f);
        whole.PictureChild("Connector", Art + "wire_cap", order: WireOrder + 2);
        return whole;
    }
}
