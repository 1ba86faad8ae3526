/*
 * Samples its curve at the given time and writes the result into one component of the target's
 * transform or sprite colour, keeping the other components so that several tracks can drive one
 * object.
 */
namespace HouseFixers.Engine;

/// <summary>A continuous value along a curve of seconds.</summary>
internal sealed class CurveTrack(string path, AnimatedProperty property, AnimationCurve curve) : AnimationTrack(path)
{
    /// <summary>
    /// Compares by enum order, so the colour members must stay together from ColorR on, after the
    /// transform ones.
    /// </summary>
    public override bool NeedsRenderer => property >= AnimatedProperty.ColorR;

    public override void Apply(in TrackTarget target, float time)
    {
        // Animator leaves a target empty when its object or a needed renderer is missing, and
        // skips it, so the null-forgiving writes below hold.
        Transform? t = target.Transform;
        SpriteRenderer? r = target.Renderer;
        float v = curve.Evaluate(time);
        switch (property)
        {
            case AnimatedProperty.PositionX: t!.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatedProperty.PositionY: t!.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatedProperty.PositionZ: t!.LocalPosition = t.LocalPosition with { Z = v }; break;
            case AnimatedProperty.Rotation: t!.LocalRotation = v; break;
            case AnimatedProperty.ScaleX: t!.LocalScale = t.LocalScale with { X = v }; break;
            case AnimatedProperty.ScaleY: t!.LocalScale = t.LocalScale with { Y = v }; break;
            case AnimatedProperty.ColorR: r!.Color = r.Color with { R = v }; break;
            case AnimatedProperty.ColorG: r!.Color = r.Color with { G = v }; break;
            case AnimatedProperty.ColorB: r!.Color = r.Color with { B = v }; break;
            case AnimatedProperty.ColorA: r!.Color = r.Color with { A = v }; break;
        }
    }
}
