namespace HouseFixers.Sound.Synth;

/// <summary>
/// Two ways to make a sound whose end runs into its start without a click. Both take a render
/// that runs on past the loop's length and give back exactly one loop; <see cref="StartQuietly"/>
/// then turns the loop so that starting it from silence does not click either.
/// </summary>
public static class SeamlessLoop
{
    private const double StartSearchSeconds = 0.01;

    /// <summary>
    /// For a repeating pattern (a tune): whatever rings past the end is added onto the start, as
    /// it would overlap the next time round.
    /// </summary>
    public static float[] Fold(ReadOnlySpan<float> rendered, int length)
    {
        float[] loop = rendered[..length].ToArray();
        for (int i = length; i < rendered.Length; i++) loop[i % length] += rendered[i];
        return loop;
    }

    /// <summary>
    /// For a steady sound (a motor, a hiss): the start fades in while the run-on past the end fades
    /// out over it, so the last sample leads straight into the first. Needs <paramref name="length"/>
    /// plus <paramref name="fade"/> samples of render.
    /// </summary>
    public static float[] Crossfade(ReadOnlySpan<float> rendered, int length, int fade)
    {
        if (rendered.Length < length + fade) throw new ArgumentException($"a crossfade of {fade} needs {length + fade} samples, not {rendered.Length}", nameof(rendered));
        if (fade > length) throw new ArgumentOutOfRangeException(nameof(fade), "the fade cannot be longer than the loop");
        float[] loop = rendered[..length].ToArray();
        for (int i = 0; i < fade; i++)
        {
            float t = i / (float)fade;
            loop[i] = t * rendered[i] + (1 - t) * rendered[length + i];
        }
        return loop;
    }

    /// <summary>
    /// Turns a loop by a few milliseconds to start between the quietest pair of neighbours near
    /// its old start, so that both the jump from silence and the step across the seam are small.
    /// Turning keeps a loop seamless: the old seam becomes an ordinary neighbouring pair.
    /// </summary>
    public static float[] StartQuietly(float[] loop)
    {
        int n = loop.Length;
        int search = Math.Min(n / 2, (int)(StartSearchSeconds * SoundClip.StandardSampleRate));
        int quietest = 0;
        float quietestLevel = float.MaxValue;
        for (int offset = -search; offset < search; offset++)
        {
            int i = (offset + n) % n;
            float level = Math.Max(Math.Abs(loop[i]), Math.Abs(loop[(i - 1 + n) % n]));
            if (level < quietestLevel) (quietest, quietestLevel) = (i, level);
        }
        if (quietest == 0) return loop;
        float[] turned = new float[n];
        loop.AsSpan(quietest).CopyTo(turned);
        loop.AsSpan(0, quietest).CopyTo(turned.AsSpan(n - quietest));
        return turned;
    }
}
