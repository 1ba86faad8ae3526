namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The swipe hint of a lamp whose bulb hangs over the game's middle: beside the bulb on one side,
/// it swipes across towards the other side, the way the bulb turns.
/// </summary>
public static class BulbSwipeHint
{
    /// <summary>
    /// Shows the hint at local x <paramref name="x"/>, swiping towards the other side. It always
    /// sets where the swipe starts (its local position turned by the game's rotation,
    /// <paramref name="degrees"/>), so a hint shown on one side is never left where a hint on the
    /// other side was shown before.
    /// </summary>
    public static void ShowAt(this C_FingerSlide hint, float x, float degrees)
    {
        Transform t = hint.Transform;
        Vector3 p = t.LocalPosition;
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
        hint.SetStartPosition(Vector3.Transform(t.LocalPosition, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f)));
        hint.m_Offset.X = -MathF.Abs(hint.m_Offset.X) * MathF.Sign(x);
        hint.SceneObject.SetActive(true);
    }
}
