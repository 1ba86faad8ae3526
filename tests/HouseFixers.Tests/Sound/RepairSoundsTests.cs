/*
 * Holds every repair's sound clips to common limits on level, length and clean edges. The recipes
 * supply the clip names as theory data, split by their Loop flag, and each case fetches its
 * rendered clip by name from the game's bank. A sound added to any game in MiniGames.All is
 * therefore tested without a change here.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

/// <summary>Every repair's clips, its kits' among them, as the game's clip bank renders them.</summary>
public sealed class RenderedRepairSounds
{
    /// <summary>
    /// As a class fixture this is created once and shared by all the cases, so the audio is not set
    /// up again for each name.
    /// </summary>
    public GameAudio Audio { get; } = GameAudio.Create();

    public SoundClip Clip(string name) => Audio.Bank.Get(name);
}

public class RepairSoundsTests(RenderedRepairSounds rendered) : IClassFixture<RenderedRepairSounds>
{
    /// <summary>
    /// Games sharing a kit list the same recipe, so duplicates are dropped by name to give each
    /// clip one case.
    /// </summary>
    private static IEnumerable<SoundRecipe> Recipes => MiniGames.All.SelectMany(g => g.Sounds).DistinctBy(r => r.Name);

    public static TheoryData<string> All => [.. Recipes.Select(r => r.Name)];

    public static TheoryData<string> Effects => [.. Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> Loops => [.. Recipes.Where(r => r.Loop).Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(All))]
    public void Every_clip_is_in_the_games_bank_as_its_recipe_says_and_peaks_at_the_effects_level(string name)
    {
        SoundClip clip = rendered.Clip(name);

        Assert.Equal(Recipes.First(r => r.Name == name).Loop, clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_is_brief_and_starts_and_ends_in_silence(string name)
    {
        SoundClip clip = rendered.Clip(name);

        Assert.InRange(clip.Length, 0.05, 1.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        // Looks at the last 44 samples rather than the very last, which could be a chance zero
        // crossing in a sound cut short.
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    // A loop either carries on over its seam as it runs on either side, or meets itself in silence.
    [Theory]
    [MemberData(nameof(Loops))]
    public void Every_work_sound_is_a_loop_of_half_a_second_to_a_few_that_joins_without_a_click(string name)
    {
        ReadOnlySpan<float> loop = rendered.Clip(name).Samples;
        double around = 0;
        // Finds the largest step within a hundredth of a second on either side of the seam,
        // leaving out the seam itself, which is the value judged against it.
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));
        bool meetsInSilence = Signal.Peak(loop[..22]) < 5e-3 && Signal.Peak(loop[^22..]) < 5e-3;

        Assert.InRange(loop.Length / (double)Signal.Rate, 0.5, 2.5);
        Assert.True(meetsInSilence || Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
    }
}
