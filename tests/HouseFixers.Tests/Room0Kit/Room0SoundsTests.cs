using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room0.Shelves;
using HouseFixers.Games.Room0.Wall;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>The shelves' and the wall's clips, with the fixing kit's and the brush tools' they bring, as the game's clip bank renders them.</summary>
public class Room0SoundsTests
{
    private static readonly SoundRecipe[] Recipes = [.. new PolkiMiniGame().Sounds, .. new WallMiniGame().Sounds];

    public static TheoryData<string> Effects => [.. Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> Loops => [.. Recipes.Where(r => r.Loop).Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_kits_and_the_brush_tools_clips_come_into_the_bank_once_with_the_shelves_and_the_wall()
    {
        Assert.Single(MiniGames.All, g => g.Sounds.Any(r => r.Name == KitSounds.DrillWhirr));
        Assert.Single(MiniGames.All, g => g.Sounds.Any(r => r.Name == BrushSounds.Rolling));
        Assert.Equal(Recipes.Length, Recipes.Select(r => r.Name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_pieces_set_in_place_and_the_photo_sound_briefly_peak_at_the_effects_level_and_end_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.1, 1.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_drill_the_screwdriver_the_trowel_and_the_roller_are_loops_that_join_as_smoothly_as_they_run(string name)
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
