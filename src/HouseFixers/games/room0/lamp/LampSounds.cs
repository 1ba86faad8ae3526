using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The lamp's own sounds: the buzz of its loose contact, a seamless loop; the squeak of a bulb
/// turned in its socket; and the glassy clink of a new bulb seated. The game's clip bank takes
/// them from <see cref="Recipes"/>.
/// </summary>
public static class LampSounds
{
    public const string Buzz = "sfx/lamp_buzz";
    public const string BulbTurn = "sfx/bulb_turn";
    public const string BulbSeated = "sfx/bulb_seated";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Buzz, Buzzing, Loop: true),
        new(BulbTurn, Turn),
        new(BulbSeated, Seated),
    ];

    // Glass struck lightly: a bell with its partial close above and a short ring.
    private static readonly Instrument Glass = Porcelain with { Envelope = Adsr.Pluck(0.3, attack: 0.001) };

    /// <summary>
    /// The mains hum of a bad contact: a low tone with its buzzy overtones, softened, that
    /// crackles faintly now and then. The hum's rate fits the loop a whole number of times.
    /// </summary>
    private static float[] Buzzing()
    {
        const double loopSeconds = 1.0, fadeSeconds = 0.1, humHz = 100, crackleHz = 3;
        int loop = ClipBuffer.At(loopSeconds);
        float[] render = ClipBuffer.Of(loopSeconds + fadeSeconds);
        var hum = new Oscillator(Waveform.Saw);
        var soften = new StateVariableFilter(FilterMode.LowPass, 900, 1.1);
        var crackle = new NoiseGenerator(NoiseColor.White, 11);
        var crackleBand = new StateVariableFilter(FilterMode.BandPass, 3000, 1.5);
        var swell = new Oscillator(Waveform.Sine);
        for (int i = 0; i < render.Length; i++)
        {
            float s = swell.Next(crackleHz);
            float spark = s > 0.85f ? (s - 0.85f) * 4f : 0f;
            render[i] = 0.8f * soften.Process(hum.Next(humHz)) + spark * crackleBand.Process(crackle.Next());
        }
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(SeamlessLoop.Crossfade(render, loop, render.Length - loop)));
    }

    // A bulb's thread turning in the socket: two quick scrapes of glass on metal and a faint ring.
    private static float[] Turn()
    {
        const double scrape = 0.07, gap = 0.08;
        float[] samples = ClipBuffer.Of(gap + scrape + 0.12);
        for (int i = 0; i < 2; i++)
        {
            var squeak = new Whoosh(scrape, 2400 + 600 * i, 3400 + 600 * i) { Resonance = 2.5, PeakAt = 0.4 };
            squeak.Play(ClipBuffer.From(samples, gap * i), i == 0 ? 0.8f : 1f, (uint)i + 3);
        }
        Glass.Play(ClipBuffer.From(samples, gap), Pitch.Frequency(Pitch.Parse("A6")), 0.1, 0.25f);
        return ClipBuffer.Leveled(samples);
    }

    // A new bulb set in its socket: a click of the contact and a bright clink of glass.
    private static float[] Seated()
    {
        const double clinkAt = 0.02, ring = 0.35;
        float[] samples = ClipBuffer.Of(clinkAt + ring);
        Tap.Play(samples, 0, 0.01, 0.7f);
        Knock.Play(samples, 900, 0.04, 0.5f);
        Glass.Play(ClipBuffer.From(samples, clinkAt), Pitch.Frequency(Pitch.Parse("E7")), ring, 0.7f);
        Glass.Play(ClipBuffer.From(samples, clinkAt), Pitch.Frequency(Pitch.Parse("B6")), ring, 0.35f);
        return ClipBuffer.Leveled(samples);
    }
}
