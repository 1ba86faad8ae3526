/*
 * Renders a second of each noise colour and checks its brightness, level and repeatability. Render
 * builds a new generator for every call, so a result depends on colour and seed alone and not on
 * the order of the tests.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class NoiseTests
{
    private static float[] Render(NoiseColor color, uint seed = 7)
    {
        var noise = new NoiseGenerator(color, seed);
        var samples = new float[Signal.Rate];
        for (int i = 0; i < samples.Length; i++) samples[i] = noise.Next();
        return samples;
    }

    [Fact]
    public void White_pink_and_brown_noise_are_ever_darker()
    {
        double white = Signal.EffectiveFrequency(Render(NoiseColor.White));
        double pink = Signal.EffectiveFrequency(Render(NoiseColor.Pink));
        double brown = Signal.EffectiveFrequency(Render(NoiseColor.Brown));

        // Brightness is the effective frequency, and each colour must be more than twice as bright
        // as the next, not merely brighter.
        Assert.True(white > 2 * pink && pink > 2 * brown, $"{white} {pink} {brown}");
    }

    [Theory]
    [InlineData(NoiseColor.White)]
    [InlineData(NoiseColor.Pink)]
    [InlineData(NoiseColor.Brown)]
    public void Noise_is_centred_and_of_a_usable_level(NoiseColor color)
    {
        float[] samples = Render(color);

        Assert.InRange(samples.Average(), -0.1, 0.1);
        Assert.InRange(Signal.Rms(samples), 0.05, 0.7);
        Assert.True(Signal.Peak(samples) <= 1.2);
    }

    [Fact]
    public void A_seed_gives_the_same_noise_every_time_and_another_seed_other_noise()
    {
        // Two separate renders are compared sample by sample, so hidden shared state in the
        // generator would show up here.
        Assert.Equal(Render(NoiseColor.Pink, 3), Render(NoiseColor.Pink, 3));
        Assert.NotEqual(Render(NoiseColor.Pink, 3), Render(NoiseColor.Pink, 4));
    }
}
