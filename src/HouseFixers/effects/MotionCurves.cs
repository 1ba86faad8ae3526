namespace HouseFixers.Effects;

/// <summary>Curves for the rigs' clips, whose parts sway, breathe and tremble on sines.</summary>
public static class MotionCurves
{
    private const int StepsPerCycle = 8;

    /// <summary>
    /// <paramref name="cycles"/> sine periods over <paramref name="length"/> seconds, around
    /// <paramref name="centre"/>, as a smooth curve that ends where it began, so a clip loops without a jump.
    /// </summary>
    public static AnimationCurve Wave(float length, float amplitude, float centre = 0f, int cycles = 1)
    {
        int steps = StepsPerCycle * cycles;
        var keys = new Keyframe[steps + 1];
        float period = length / cycles;
        for (int i = 0; i <= steps; i++)
        {
            float phase = i / (float)StepsPerCycle * MathF.Tau;
            float slope = amplitude * MathF.Cos(phase) * MathF.Tau / period;
            keys[i] = new Keyframe(i / (float)steps * length, centre + amplitude * MathF.Sin(phase), slope, slope);
        }
        return new AnimationCurve(keys);
    }
}
