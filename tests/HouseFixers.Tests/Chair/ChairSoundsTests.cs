using HouseFixers.Games.Room2.Chair;
using HouseFixers.Games.Room2.ChairColors;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Chair;

/// <summary>The chair's and its colours' clips, as the game's clip bank renders them.</summary>
public class ChairSoundsTests
{
    private static IEnumerable<SoundRecipe> Recipes => [.. ChairSounds.Recipes, .. ChairColorsSounds.Recipes];

    public static TheoryData<string> Effects => [.. Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_leg_and_the_pour_sound_briefly_at_the_effects_level_from_silence_to_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.False(clip.Loop);
        Assert.InRange(clip.Length, 0.2, 1.5);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Fact]
    public void The_stirring_is_a_soft_loop_of_about_a_second_that_joins_as_smoothly_as_it_runs()
    {
        SoundClip stir = Clip(ChairColorsSounds.Stirring);
        ReadOnlySpan<float> loop = stir.Samples;
        double around = 0;
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));

        Assert.True(stir.Loop);
        Assert.InRange(stir.Length, 0.5, 2);
        Assert.InRange(Signal.Decibels(Signal.Peak(stir.Samples)), -7, -5);
        Assert.True(Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
    }
}
