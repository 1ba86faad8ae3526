using System.Collections.Concurrent;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// The game's clips, each rendered once. <see cref="Get"/> hands out a clip at once, whose
/// samples are rendered when first needed; <see cref="StartRendering"/> works through the
/// recipes in the background, taking them up in their order (short effects first, then tunes) on
/// a few spare cores, so that neither start-up nor the first frames wait. A clip played before
/// its turn is rendered on the spot, and one the background is on right now is waited for.
/// </summary>
public sealed class ClipBank
{
    private readonly Dictionary<string, SoundClip> _clips = [];
    private readonly List<SoundClip> _inOrder = [];
    private Task? _rendering;

    public ClipBank(IEnumerable<SoundRecipe> recipes)
    {
        foreach (SoundRecipe recipe in recipes)
        {
            SoundClip clip = recipe.Make();
            if (!_clips.TryAdd(recipe.Name, clip)) throw new ArgumentException($"two recipes are called '{recipe.Name}'", nameof(recipes));
            _inOrder.Add(clip);
        }
    }

    public IEnumerable<string> Names => _clips.Keys;

    /// <summary>Begins the background rendering once; later calls return the same task.</summary>
    public Task StartRendering() => _rendering ??= Task.Run(RenderAll);

    public SoundClip Get(string name) =>
        _clips.TryGetValue(name, out SoundClip? clip) ? clip : throw new KeyNotFoundException($"no sound recipe is called '{name}'");

    public bool IsRendered(string name) => _clips.TryGetValue(name, out SoundClip? clip) && clip.IsRendered;

    private void RenderAll()
    {
        // A few threads are enough to have every tune ready long before it plays; more would only
        // compete with the start-up for the cores.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 3) };
        Parallel.ForEach(Partitioner.Create(_inOrder, EnumerablePartitionerOptions.NoBuffering), cores, clip => _ = clip.SampleCount);
    }
}
