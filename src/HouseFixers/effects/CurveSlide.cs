namespace HouseFixers.Effects;

/// <summary>
/// The slide the panel movers share: each frame the object stands at from + delta × curve(t),
/// t growing by frame time over the duration; once t reaches 1 it is put exactly at the end,
/// which is where the mover wants it even when the curve does not finish at 1.
/// </summary>
internal static class CurveSlide
{
    public static IEnumerator Run(Transform target, bool inWorld, Vector3 from, Vector3 delta, Vector3 to, AnimationCurve curve, float duration)
    {
        GameClock clock = target.SceneObject.World.Clock;
        for (float t = 0f; t < 1f; t += clock.DeltaTime / duration)
        {
            Place(target, inWorld, from + delta * curve.Evaluate(t));
            yield return null;
        }
        Place(target, inWorld, to);
    }

    private static void Place(Transform target, bool inWorld, Vector3 position)
    {
        if (inWorld) target.Position = position;
        else target.LocalPosition = position;
    }
}
