namespace HouseFixers.Sound.Synth;

/// <summary>How to make one named clip: a render that gives its samples, and whether it loops.</summary>
public sealed record SoundRecipe(string Name, Func<float[]> Render, bool Loop = false)
{
    /// <summary>The clip, rendered when its samples are first read.</summary>
    public SoundClip Make() => new(Name, Render, Loop);
}
