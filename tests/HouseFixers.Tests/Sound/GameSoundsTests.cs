/*
 * Checks the game's recipe list and what each recipe sounds like. RenderedGameSounds renders the
 * clips once and shares them with all tests of the class, which only read them. Tests of the list
 * cover names, order and the music table; tests of the sound measure level, length, brightness,
 * seams and pitch movement. The helpers LoudestTenth, LargestStepAroundSeam and Brightness supply
 * the measures that Signal is not asked for directly.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

/// <summary>Every clip of the game, rendered once through the clip bank the game itself uses.</summary>
public sealed class RenderedGameSounds
{
    public RenderedGameSounds()
    {
        var bank = new ClipBank(GameSounds.Recipes);
        // Waits for the whole background run, so a recipe that throws there can fail the fixture
        // here, before any test measures a clip.
        bank.StartRendering().Wait();
        foreach (SoundRecipe recipe in GameSounds.Recipes) Clips[recipe.Name] = bank.Get(recipe.Name);
    }

    public Dictionary<string, SoundClip> Clips { get; } = [];

    /// <summary>
    /// The Loop flag alone tells effects from tunes.
    /// </summary>
    public IEnumerable<SoundClip> Effects => Clips.Values.Where(c => !c.Loop);

    public IEnumerable<SoundClip> Tunes => Clips.Values.Where(c => c.Loop);
}

public class GameSoundsTests(RenderedGameSounds rendered) : IClassFixture<RenderedGameSounds>
{
    /// <summary>
    /// The names are read from the recipes, so a new effect is put through the tests without being
    /// listed here.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. GameSounds.Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> TuneNames => [.. GameSounds.Recipes.Where(r => r.Loop).Select(r => r.Name)];

    // The loudness of a short sound is what it reaches while it sounds, not its average over a
    // fading tail: the RMS of its loudest tenth of a second.
    private static double LoudestTenth(ReadOnlySpan<float> samples)
    {
        // The window is a tenth of a second, or the whole clip if that is shorter, and moves on by
        // a millisecond at a time. A short clip is thus measured just once, from its start.
        int window = Math.Min(samples.Length, Signal.Rate / 10);
        double loudest = 0;
        for (int start = 0; start + window <= samples.Length; start += Signal.Rate / 1000)
            loudest = Math.Max(loudest, Signal.Rms(samples.Slice(start, window)));
        return Signal.Decibels(loudest);
    }

    // The largest step between neighbours in the ten milliseconds either side of the seam: a
    // loop that joins carries on there as it does around it, while a cut jumps out of line.
    private static double LargestStepAroundSeam(ReadOnlySpan<float> loop)
    {
        int reach = Signal.Rate / 100;
        double largest = 0;
        // Compares neighbours inside the start and inside the end of the loop. The step from the
        // last sample to the first is left out, since that is the one to be judged against this
        // result.
        for (int i = 1; i < reach; i++)
            largest = Math.Max(largest, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));
        return largest;
    }

    /// <summary>
    /// Turns the seconds into sample positions; the clip must last at least until the end of the
    /// span, or the slice throws.
    /// </summary>
    private static double Brightness(SoundClip clip, double from, double to) =>
        Signal.EffectiveFrequency(clip.Samples[(int)(from * Signal.Rate)..(int)(to * Signal.Rate)]);

    [Fact]
    public void Every_effect_identifier_but_none_has_exactly_one_recipe_and_the_buttons_have_their_click()
    {
        foreach (ESound sound in Enum.GetValues<ESound>())
        {
            // s_None stands for no sound and has no recipe; asking for its name must throw, as
            // checked after the loop.
            if (sound == ESound.s_None) continue;
            SoundRecipe recipe = Assert.Single(GameSounds.Recipes, r => r.Name == GameSounds.EffectName(sound));
            Assert.False(recipe.Loop, $"{sound} loops");
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => GameSounds.EffectName(ESound.s_None));
        Assert.False(Assert.Single(GameSounds.Recipes, r => r.Name == GameSounds.Click).Loop);
    }

    [Fact]
    public void The_recipes_are_the_click_the_effects_then_the_tunes_each_under_its_own_name()
    {
        IReadOnlyList<SoundRecipe> recipes = GameSounds.Recipes;
        // One less than the number of identifiers, because s_None has no recipe.
        int effects = Enum.GetValues<ESound>().Length - 1;

        Assert.Equal(1 + effects + GameSounds.Music.Count, recipes.Count);
        // Names have to differ because ClipBank refuses a doubled one.
        Assert.Equal(recipes.Count, recipes.Select(r => r.Name).Distinct().Count());
        Assert.All(recipes.Take(1 + effects), r => Assert.False(r.Loop, r.Name));
        Assert.Equal(GameSounds.Music.Select(m => m.Name), recipes.Skip(1 + effects).Select(r => r.Name));
        Assert.All(recipes.Skip(1 + effects), r => Assert.True(r.Loop, r.Name));
    }

    [Fact]
    public void The_music_table_has_the_menu_tune_then_the_chooser_tune_then_at_least_three_game_tunes()
    {
        IReadOnlyList<(EMusic Kind, string Name)> music = GameSounds.Music;

        Assert.Equal((EMusic.mainMenu, GameSounds.MusicName(EMusic.mainMenu)), music[0]);
        Assert.Equal((EMusic.choose, GameSounds.MusicName(EMusic.choose)), music[1]);
        // Two rows are taken by the menu and the chooser, so five rows leave three game tunes.
        Assert.True(music.Count >= 5, $"{music.Count - 2} game tunes");
        Assert.All(music.Skip(2), row => Assert.Equal(EMusic.game, row.Kind));
        // Several rows share the kind game, so the kind alone does not settle on one name, and
        // MusicName must throw for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameSounds.MusicName(EMusic.game));
        Assert.Throws<ArgumentOutOfRangeException>(() => GameSounds.MusicName(EMusic.none));
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effects_are_short_peak_at_about_minus_6_dBFS_and_start_and_end_in_silence(string name)
    {
        SoundClip clip = rendered.Clips[name];

        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.05, 3.5);
        // Starting or stopping well away from zero would click: the first sample must stay below
        // 0.005 and the last 44 below 0.002.
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void Tunes_are_seamless_loops_of_20_to_60_seconds_at_the_music_level(string name)
    {
        SoundClip tune = rendered.Clips[name];
        double around = LargestStepAroundSeam(tune.Samples);

        Assert.InRange(Signal.Decibels(Signal.Peak(tune.Samples)), SignalLevel.MusicPeakDecibels - 1, SignalLevel.MusicPeakDecibels + 1);
        Assert.InRange(tune.Length, 20, 60);
        // The seam is measured against the largest step close to it, not the median, because a
        // tune may be moving quickly just where it joins.
        Assert.True(Signal.SeamStep(tune.Samples) <= around, $"{name}'s seam jumps {Signal.SeamStep(tune.Samples)}, the steps around it at most {around}");
        Assert.True(Math.Abs(tune.Samples[0]) <= Signal.MedianStep(tune.Samples), $"{name} starts at {tune.Samples[0]}, a usual step is {Signal.MedianStep(tune.Samples)}");
    }

    [Fact]
    public void Every_tune_is_on_average_clearly_quieter_than_any_effect_sounds()
    {
        foreach (SoundClip tune in rendered.Tunes)
        {
            double level = Signal.Decibels(Signal.Rms(tune.Samples));
            foreach (SoundClip effect in rendered.Effects)
                Assert.True(LoudestTenth(effect.Samples) - level >= 3, $"{tune.Name} at {level:0.0} dB covers {effect.Name} at {LoudestTenth(effect.Samples):0.0} dB");
        }
    }

    [Fact]
    public void Nothing_is_harsh_and_no_sample_overshoots()
    {
        foreach (SoundClip clip in rendered.Clips.Values)
        {
            Assert.True(Signal.EffectiveFrequency(clip.Samples) < 3000, $"{clip.Name} is too bright");
            // The peak must stay strictly below full scale, so a single sample at 1 already fails.
            Assert.True(Signal.Peak(clip.Samples) < 1, $"{clip.Name} clips");
        }
    }

    /// <summary>
    /// Each case gives the sound, whether its pitch should rise, and the span in seconds to listen
    /// to. The firework's span is only its first second, less the opening 0.1, which leaves out the
    /// burst.
    /// </summary>
    [Theory]
    [InlineData(ESound.s_Lapa_On, true, 0, 0.36)]
    [InlineData(ESound.s_Lapa_Off, false, 0, 0.36)]
    [InlineData(ESound.s_Hook_Up, true, 0, 0.5)]
    [InlineData(ESound.s_Hook_Down, false, 0, 0.5)]
    [InlineData(ESound.s_Item_Return_to_Resp, false, 0, 0.5)]
    [InlineData(ESound.s_Salut_Long, true, 0.1, 1)]
    public void Sounds_of_movement_rise_or_fall_the_way_the_thing_moves(ESound sound, bool rising, double from, double to)
    {
        SoundClip clip = rendered.Clips[GameSounds.EffectName(sound)];
        // Compares the first third of the span with the last. From 0 to 0.36, that is 0 to 0.12
        // against 0.24 to 0.36, and one must be more than 1.25 times as bright as the other.
        double third = (to - from) / 3;

        double start = Brightness(clip, from, from + third), end = Brightness(clip, to - third, to);

        Assert.True(rising ? end > 1.25 * start : start > 1.25 * end, $"{sound}: {start:0} Hz, then {end:0} Hz");
    }

    [Fact]
    public void The_firework_bursts_softly_rather_than_with_a_bang()
    {
        SoundClip firework = rendered.Clips[GameSounds.EffectName(ESound.s_Salut_Long)];

        // The clip is split at one second, with the whistle before and the burst after, so it must
        // last longer than that.
        double whistle = LoudestTenth(firework.Samples[..Signal.Rate]);
        double burst = LoudestTenth(firework.Samples[Signal.Rate..]);

        // Less than 6 dB means the burst stays under about twice the whistle's level; a quieter
        // burst passes too.
        Assert.True(burst - whistle < 6, $"the burst is {burst - whistle:0.0} dB above the whistle");
    }

    [Fact]
    public void Rendering_again_gives_the_same_clip_so_that_no_recipe_leans_on_shared_state()
    {
        // Fresh samples are quantised first because the stored clips are, and then have to match
        // exactly in value and number. A recipe drawing on a generator shared between renders
        // would come out different the second time. Tunes are not rendered again here.
        foreach (SoundRecipe recipe in GameSounds.Recipes.Where(r => !r.Loop))
            Assert.True(Array.ConvertAll(recipe.Render(), SoundClip.Quantise).AsSpan().SequenceEqual(rendered.Clips[recipe.Name].Samples), $"{recipe.Name} differs");
    }
}
