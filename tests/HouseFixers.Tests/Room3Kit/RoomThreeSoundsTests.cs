using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Sofa;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The clips of the fireplace, of the sofa and of the dust tools the fireplace brings, as the game's clip bank renders them.</summary>
public class RoomThreeSoundsTests
{
    private static readonly SoundRecipe[] Recipes = [.. new FireplaceMiniGame().Sounds, .. new SofaMiniGame().Sounds];

    public static TheoryData<string> Effects => [.. Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> Loops => [.. Recipes.Where(r => r.Loop).Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_fireplace_brings_its_own_clips_and_the_dust_tools_to_the_bank_once()
    {
        Assert.Equal([.. FireplaceSounds.Recipes.Select(r => r.Name), DustSounds.Sweeping, DustSounds.Vacuuming], new FireplaceMiniGame().Sounds.Select(r => r.Name));
        Assert.Single(MiniGames.All, g => g.Sounds.Any(r => r.Name == DustSounds.Sweeping));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_pieces_the_match_and_the_springs_sound_briefly_peak_at_the_effects_level_and_end_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.1, 1.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_brush_the_cleaner_the_needle_and_the_fire_are_loops_that_join_as_smoothly_as_they_run(string name)
    {
        SoundClip clip = Clip(name);
        ReadOnlySpan<float> loop = clip.Samples;
        double around = 0;
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));

        Assert.True(clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(loop.Length / (double)Signal.Rate, 0.5, 2.5);
        Assert.True(Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
    }
}
