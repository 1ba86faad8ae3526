using System.Collections;
using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// A loose piece lying ready to be taken, with nothing of its own to do: it notes each hook the
/// drag controller calls. Told to, it lets itself go from the finger after some frames held, or
/// glides home from its drop through a nested release, as the new door does.
/// </summary>
public sealed class FixturePiece : G_Following_Item
{
    public const float HomeGlideTime = 0.2f;

    private int _heldFrames;
    private bool _gliding;

    public int PickUps { get; private set; }

    public int Drops { get; private set; }

    public int SelfReleases { get; private set; }

    public int Gestures { get; private set; }

    /// <summary>Frames held before it lets itself go; negative: never.</summary>
    public int ReleaseAfterFrames { get; set; } = -1;

    public bool GlidesHomeOnDrop { get; set; }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value) PickUps++;
        _heldFrames = 0;
    }

    public override void ItemFree()
    {
        base.ItemFree();
        Drops++;
        if (GlidesHomeOnDrop && !_gliding) StartSequence(IGlideHome());
    }

    public override void ItemFree2()
    {
        base.ItemFree2();
        SelfReleases++;
    }

    public override void OnGesture(CGesture gesture) => Gestures++;

    protected override void LateUpdate()
    {
        if (!m_enabled || ReleaseAfterFrames < 0 || _heldFrames++ < ReleaseAfterFrames) return;
        Controller.ItemFree2();
    }

    private IEnumerator IGlideHome()
    {
        _gliding = true;
        Controller.ItemFree();
        yield return GlideTo(m_RespPoint, HomeGlideTime);
        _gliding = false;
    }
}
