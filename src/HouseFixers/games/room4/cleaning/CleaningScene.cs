using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room4.Cleaning.CleaningLayout;

namespace HouseFixers.Games.Room4.Cleaning;

/// <summary>
/// Builds the cleaning's group: the attic as the chooser shows the top floor, the cobwebs on its
/// beam and the rubbish on its floor (the dust kit's spots), the brush and the broom (the kit's
/// brush in two looks), the paw that brings and takes them, and the hints.
/// </summary>
public static class CleaningScene
{
    /// <summary>The cobwebs' layer: only the brush sees it.</summary>
    public const string WebLayer = "Target";

    /// <summary>The rubbish's layer: only the broom sees it.</summary>
    public const string RubbishLayer = "Place";

    private const string Art = "games/room4/cleaning/";

    /// <summary>The attic, as the chooser shows the top floor.</summary>
    private const string Attic = "frame/chooser/room4";

    private const int AtticOrder = -100, WebOrder = -30, RubbishOrder = -20, PawOrder = 100, ToolOrder = 150, HintOrder = 700;
    private const float AtticZ = 5f, SpotZ = 0.8f, PawZ = -1f;

    // Each tool comes in 0.75 s and stays until the child takes it, then goes in 0.5 s.
    private static readonly Vector3 Trip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    // A cobweb is swept anywhere on its middle, wider than a speck of dust.
    private const float WebReach = 0.7f;

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.15f), (1f, 1f));
    private const float PulseSeconds = 0.45f;

    private static readonly BrushLook Broom = new(Art + "broom", Art + "broom_bristles", BroomBristles);

    public static Game_4_3_Cleaning Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Attic", Attic, order: AtticOrder, z: AtticZ);
        G33_Dust_Spot[] webs = Spots(group, "Cobweb", Webs, WebLayer, WebOrder, drifts: false);
        foreach (G33_Dust_Spot web in webs) web.SceneObject.RequireBehaviour<CircleCollider2D>().Radius = WebReach;
        G33_Dust_Spot[] rubbish = Spots(group, "Rubbish", Floor, RubbishLayer, RubbishOrder, drifts: true);

        SceneObject items = group.Child("Items");
        G33_DustBrush brush = DustRig.Brush(items, "Brush", world.Layers.GetMask(WebLayer), audio.Bank.Get(DustSounds.Sweeping), ToolOrder);
        brush.m_Offset = BrushInHand;
        brush.i_Dust_max_count1 = Game_4_3_Cleaning.LastWeb;
        G33_DustBrush broom = DustRig.Brush(items, "Broom", Broom, world.Layers.GetMask(RubbishLayer), audio.Bank.Get(CleaningSounds.BroomSweeping), ToolOrder);
        broom.m_Offset = BroomInHand;
        broom.i_Dust_max_count1 = Game_4_3_Cleaning.LastRubbish;
        broom.m_HelperFinger = ToolHint(group, "BroomHint", broom, rubbish[0]);

        return group.Add(new Game_4_3_Cleaning
        {
            m_ItemParent = items.Transform,
            m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
                new G01Item { _name = "brush", _item = brush, _moveTimes = Trip },
                new G01Item { _name = "broom", _item = broom, _moveTimes = Trip }),
            m_HelpFinger1 = ToolHint(group, "BrushHint", brush, webs[0]),
            m_All_Trash = [.. webs, .. rubbish],
            m_Webs = Pulses(webs),
            m_Trash = Pulses(rubbish),
        });
    }

    /// <summary>
    /// The spots of one kind, each with its pulse. A cobweb hangs as drawn; a piece of rubbish lies
    /// at a new angle at every visit and is swept along as it goes.
    /// </summary>
    private static G33_Dust_Spot[] Spots(SceneObject group, string name, Dirt[] at, string layer, int order, bool drifts) =>
        [.. at.Select((a, i) =>
        {
            G33_Dust_Spot spot = DustRig.Spot(group, $"{name}{i + 1}", Art + a.Picture, a.X, a.Y, SpotZ, layer, order, drifts);
            spot.b_InitRandomRotate = drifts;
            spot.SceneObject.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
            return spot;
        })];

    private static TimeScale[] Pulses(G33_Dust_Spot[] spots) => Array.ConvertAll(spots, s => s.SceneObject.RequireBehaviour<TimeScale>());

    /// <summary>A finger from the tool in the paw's hand to where a finger holding it by its middle has its bristles on <paramref name="first"/>.</summary>
    private static SceneObject ToolHint(SceneObject group, string name, G33_DustBrush tool, G33_Dust_Spot first)
    {
        Vector3 at = first.Transform.Position, bristles = tool.m_CleanPoint.LocalPosition;
        Transform end = group.Child(name + "End", at.X - bristles.X, at.Y - bristles.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, tool.Transform, end);
    }
}
