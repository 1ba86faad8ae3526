/*
 * Compares the character of two tool sounds by how much their loudness varies over time.
 * LoudnessSwing measures a clip from the bank in short windows: a steady blow must stay within 6
 * decibels, while separate strokes of the rag must differ by more than 15.
 */
using HouseFixers.Games.Room1.Refrigerator;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The refrigerator's clips, as the game's clip bank renders them.</summary>
public class RefrigeratorSoundsTests
{
    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_dryer_blows_steadily_while_the_rag_swishes_to_and_fro()
    {
        Assert.InRange(LoudnessSwing(Clip(RefrigeratorSounds.DryerBlowing)), 0, 6);
        Assert.True(LoudnessSwing(Clip(RefrigeratorSounds.RagWiping)) > 15, "the rag's strokes run into one another");
    }

    // Decibels between the loudest and the quietest twentieth of a second.
    private static double LoudnessSwing(SoundClip clip)
    {
        int window = Signal.Rate / 20;
        double loudest = 0, quietest = double.MaxValue;
        // The windows don't overlap, and a remainder shorter than one window is left out.
        for (int start = 0; start + window <= clip.SampleCount; start += window)
        {
            double rms = Signal.Rms(clip.Samples.Slice(start, window));
            loudest = Math.Max(loudest, rms);
            quietest = Math.Min(quietest, rms);
        }
        return Signal.Decibels(loudest / quietest);
    }
}
