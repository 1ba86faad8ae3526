/*
 * Checks that ClipBank hands out clips without rendering them, renders each recipe once, and lets
 * a player share a render that the background has already begun. The recipes made by Counted log
 * their runs in _renders, and an optional gate holds a render open so that a test can look at the
 * bank in the middle of it.
 */
using HouseFixers.Engine;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class ClipBankTests
{
    private readonly Dictionary<string, int> _renders = [];

    /// <summary>
    /// Counts under a lock because renders may run on other threads. The gate is given up after 10
    /// seconds, so a failing test cannot hang for good. The two samples returned are what the tests
    /// find as a count of 2.
    /// </summary>
    private SoundRecipe Counted(string name, ManualResetEventSlim? gate = null) => new(name, () =>
    {
        lock (_renders) _renders[name] = _renders.GetValueOrDefault(name) + 1;
        gate?.Wait(TimeSpan.FromSeconds(10));
        return [0.5f, -0.5f];
    });

    [Fact]
    public void A_clip_is_handed_out_at_once_and_rendered_on_the_spot_only_once_when_first_played()
    {
        // The tune's gate is never opened: rendering it by mistake would stall the test, and
        // IsRendered would give it away.
        var bank = new ClipBank([Counted("click"), Counted("tune", new ManualResetEventSlim())]);

        SoundClip click = bank.Get("click");
        Assert.Equal("click", click.Name);
        Assert.False(bank.IsRendered("click"));

        // Asking for the sample count is what triggers the render; Get and Name did not.
        Assert.Equal(2, click.SampleCount);
        Assert.True(bank.IsRendered("click"));
        Assert.False(bank.IsRendered("tune"));
        Assert.Same(click, bank.Get("click"));
        Assert.Equal(2, bank.Get("click").Samples.Length);
        Assert.Equal(1, _renders["click"]);
    }

    [Fact]
    public async Task Playing_a_clip_the_background_is_rendering_waits_for_that_render()
    {
        using var gate = new ManualResetEventSlim();
        var bank = new ClipBank([Counted("drill", gate)]);
        Task rendering = bank.StartRendering();
        // Waits until the background is inside the render. Asked any earlier, the clip could be
        // rendered by the asker and the test would show nothing about waiting.
        SpinWait.SpinUntil(() => _renders.ContainsKey("drill"), TimeSpan.FromSeconds(10));

        Task<int> asked = Task.Run(() => bank.Get("drill").SampleCount);
        await Task.Delay(100);
        Assert.False(asked.IsCompleted);
        gate.Set();

        int samples = await asked.WaitAsync(TimeSpan.FromSeconds(10));
        await rendering.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(1, _renders["drill"]);
        Assert.Equal(2, samples);
    }

    [Fact]
    public async Task The_background_renders_every_recipe_once_and_starting_it_again_starts_nothing_new()
    {
        var bank = new ClipBank([Counted("a"), Counted("b"), new SoundRecipe("c", () => [1f], Loop: true)]);

        Task first = bank.StartRendering();
        Assert.Same(first, bank.StartRendering());
        await first.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.All(bank.Names, name => Assert.True(bank.IsRendered(name)));
        // The recipe c is missing here because it is not built by Counted and so leaves no count.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 1 }, _renders);
        Assert.True(bank.Get("c").Loop);
    }

    [Fact]
    public void Unknown_and_doubled_names_are_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => new ClipBank([Counted("a")]).Get("b"));
        // A doubled name already fails in the constructor, while an unknown one fails only when it
        // is asked for.
        Assert.Throws<ArgumentException>(() => new ClipBank([Counted("a"), Counted("a")]));
    }
}
