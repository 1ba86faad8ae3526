/*
 * Pins how a SoundClip stores its samples as 16-bit PCM and when it renders them. A clip built
 * from a function renders on first need, keeps the result, and can release it because the function
 * can produce it again. A clip built from an array has no such source and therefore keeps its
 * data.
 */
namespace HouseFixers.Engine.Tests.Audio;

public class SoundClipTests
{
    /// <summary>
    /// Samples are scaled by 32767 and rounded, so 0.5 gives 16383.5 and then 16384. Both ends are
    /// clamped symmetrically, which makes -1 and anything below it -32767 rather than -32768.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(0.5f, 16384)]
    [InlineData(1.5f, short.MaxValue)]
    [InlineData(-3f, -short.MaxValue)]
    public void Pcm16_is_little_endian_and_clamps_overshoot(float sample, short expected)
    {
        var clip = new SoundClip("one", [sample]);

        Assert.Equal(expected, BitConverter.ToInt16(clip.Pcm16));
        // Samples are read back from the stored PCM, so they carry the rounding; Quantise must
        // give the same value without a clip.
        Assert.Equal(expected / (float)short.MaxValue, clip.Samples[0]);
        Assert.Equal(clip.Samples[0], SoundClip.Quantise(sample));
    }

    [Fact]
    public void A_clip_is_kept_as_16_bit_pcm_handed_out_without_a_copy_and_rendered_once()
    {
        int renders = 0;
        var clip = new SoundClip("later", () =>
        {
            renders++;
            return [0.25f, -0.25f, 0f];
        });

        // Must come first, as reading Pcm16 or SampleCount triggers the render. The later reads
        // share that one render: three samples of two bytes make 6.
        Assert.False(clip.IsRendered);
        Assert.Same(clip.Pcm16, clip.Pcm16);
        Assert.Equal(6, clip.Pcm16.Length);
        Assert.Equal(3, clip.SampleCount);
        Assert.Equal(1, renders);
    }

    [Fact]
    public void A_rendered_clip_lets_its_pcm_go_keeps_its_length_and_renders_the_same_again_if_read()
    {
        int renders = 0;
        var clip = new SoundClip("handed over", () =>
        {
            renders++;
            return [0.5f, -0.5f, 0.25f, 0f];
        });
        byte[] first = clip.Pcm16;

        clip.ReleasePcm();

        Assert.True(clip.IsRendered);
        // The length outlives the PCM, so asking for it does not render again; the next read of
        // Pcm16 does.
        Assert.Equal(4, clip.SampleCount);
        Assert.Equal(1, renders);
        Assert.NotSame(first, clip.Pcm16);
        Assert.Equal(first, clip.Pcm16);
        Assert.Equal(2, renders);
    }

    [Fact]
    public void A_clip_made_from_samples_keeps_its_pcm_having_nothing_to_render_it_from()
    {
        var clip = new SoundClip("given", [0.5f, -0.5f]);
        byte[] pcm = clip.Pcm16;

        clip.ReleasePcm();

        Assert.Same(pcm, clip.Pcm16);
    }

    [Fact]
    public void Length_follows_the_sample_rate()
    {
        var clip = new SoundClip("two", new float[11_025], sampleRate: 22_050);

        // 11,025 samples at 22,050 a second last half a second.
        Assert.Equal(0.5, clip.Length);
        Assert.Equal(4, new SoundClip("pair", [0f, 0f]).Pcm16.Length);
    }

    [Fact]
    public void A_clip_must_have_samples()
    {
        Assert.Throws<ArgumentException>(() => new SoundClip("empty", []));
    }
}
