using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// The stage's tool, made of nothing but the standard item behaviours: it takes over from the
/// paw, shows its working look while held, works on a target under its head, snaps onto a place
/// when dropped over one or glides home, and hands itself back when it touches the paw's hand.
/// </summary>
public sealed class FixtureTool : G_Following_Item
{
    public const float PlaceDepth = -0.05f;

    public SceneObject Resting { get; init; } = null!;

    public SceneObject Working { get; init; } = null!;

    public Transform Head { get; init; } = null!;

    public int TargetMask { get; init; }

    public int PlaceMask { get; init; }

    /// <summary>Hands itself back the older way: dropped at once, the mini-game told at once.</summary>
    public bool HandsBackByDrop { get; set; }

    /// <summary>Keeps its collider on while it glides home, as some tools do.</summary>
    public bool GlidesTouchable { get; set; }

    public WorkPointProbe<FixtureTarget> Probe { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        Probe ??= new WorkPointProbe<FixtureTarget>(Head, TargetMask);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        ShowWorkLook(Resting, Working, false);
        StopWorking();
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        ShowWorkLook(Resting, Working, value);
        if (!value) StopWorking();
    }

    public override void ItemFree()
    {
        base.ItemFree();
        if (!GlidesTouchable) EnableCollider(false);
        PlaceOrReturn(PlaceMask, PlaceDepth);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        if (HandsBackByDrop) HandBackByDrop(other);
        else HandBackToPaw(other);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        switch (Probe.Probe())
        {
            case WorkChange.Entered:
                Probe.Left?.StopWork();
                Probe.Target!.StartWork();
                break;
            case WorkChange.Lost:
                Probe.Left!.StopWork();
                break;
        }
    }

    private void StopWorking()
    {
        Probe.Target?.StopWork();
        Probe.Clear();
    }
}
