/*
 * Compares each tune's peak, scaled by the music volume, with the median peak of the effects,
 * scaled by theirs.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

/// <summary>The game's mix as its two sources play it: the music a few dB under the effects, never buried.</summary>
public class MixTests
{
    private readonly GameFixture _game = new();

    /// <summary>
    /// Volume scales the amplitude before the logarithm, so halving it lowers the result by about 6
    /// dB.
    /// </summary>
    private static double PeakDecibels(SoundClip clip, float volume) => SignalLevel.Decibels(SignalLevel.Peak(clip.Samples) * volume);

    [Fact]
    public void Every_tune_as_the_music_source_plays_it_peaks_6_to_10_dB_under_the_effects()
    {
        SoundManager sound = SoundManager.insta!;
        double effects = Median([.. sound.m_sounds.Select(row => PeakDecibels(row._audioClip, sound.m_Sound.Volume))]);

        foreach (CMusic row in sound.m_music)
        {
            double under = effects - PeakDecibels(row._musicClip, sound.m_audioVolume);
            Assert.True(under is >= 6 and <= 10, $"{row._musicClip.Name} peaks {under:0.0} dB under the effects");
        }
    }

    private static double Median(double[] values)
    {
        // Sorts the caller's array in place; an even count yields the upper of the two middle
        // values.
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
