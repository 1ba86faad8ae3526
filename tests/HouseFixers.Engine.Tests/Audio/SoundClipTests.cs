namespace HouseFixers.Engine.Tests.Audio;

public class SoundClipTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(0.5f, 16384)]
    [InlineData(1.5f, short.MaxValue)]
    [InlineData(-3f, -short.MaxValue)]
    public void Pcm16_is_little_endian_and_clamps_overshoot(float sample, short expected)
    {
        byte[] pcm = new SoundClip("one", [sample]).ToPcm16();

        Assert.Equal(expected, BitConverter.ToInt16(pcm));
    }

    [Fact]
    public void Length_follows_the_sample_rate()
    {
        var clip = new SoundClip("two", new float[11_025], sampleRate: 22_050);

        Assert.Equal(0.5, clip.Length);
        Assert.Equal(4, new SoundClip("pair", [0f, 0f]).ToPcm16().Length);
    }

    [Fact]
    public void A_clip_must_have_samples()
    {
        Assert.Throws<ArgumentException>(() => new SoundClip("empty", []));
    }
}
