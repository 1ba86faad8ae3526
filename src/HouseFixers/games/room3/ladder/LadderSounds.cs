using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The ladder's own sounds: the loose rung creaking as it slips, the new rung knocking into
/// place, a blob of glue, a bug popping out, and a bug swatted. The game's clip bank takes them
/// from <see cref="Recipes"/>.
/// </summary>
public static class LadderSounds
{
    public const string RungCreak = "sfx/ladder_rung_creak";
    public const string RungSet = "sfx/ladder_rung_set";
    public const string GlueBlob = "sfx/ladder_glue_blob";
    public const string BugOut = "sfx/ladder_bug_out";
    public const string BugSwat = "sfx/ladder_bug_swat";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(RungCreak, Creak),
        new(RungSet, Set),
        new(GlueBlob, Blob),
        new(BugOut, Out),
        new(BugSwat, Swat),
    ];

    // Old wood giving way: a slow, wobbling low whistle over a dry scrape, then a soft bump.
    private static float[] Creak()
    {
        float[] samples = ClipBuffer.Of(0.45);
        new Whoosh(0.3, 900, 500) { Resonance = 4, FlutterRate = 22, FlutterDepth = 0.6f, PeakAt = 0.4 }.Play(samples, 0.5f, 3);
        Winch.Play(samples, 190, 0.22, 0.5f);
        Thud.Play(ClipBuffer.From(samples, 0.28), 140, 0.08, 0.7f);
        return ClipBuffer.Leveled(samples);
    }

    // A rung pushed home between the rails: two bright wooden knocks.
    private static float[] Set()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Knock.Play(samples, 640, 0.05, 0.8f);
        Knock.Play(ClipBuffer.From(samples, 0.08), 470, 0.07);
        Thud.Play(ClipBuffer.From(samples, 0.08), 150, 0.08, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // A soft squeeze of glue: a low bubble rising into a tiny pop.
    private static float[] Blob()
    {
        float[] samples = ClipBuffer.Of(0.3);
        new Whoosh(0.12, 300, 900) { Noise = NoiseColor.Brown, Resonance = 3, PeakAt = 0.7 }.Play(samples, 0.4f, 2);
        Pluck.Play(ClipBuffer.From(samples, 0.1), 330, 0.08, 0.7f);
        return ClipBuffer.Leveled(samples);
    }

    // A bug scuttling out: a quick rising chirp with a rustle.
    private static float[] Out()
    {
        float[] samples = ClipBuffer.Of(0.25);
        new Whoosh(0.1, 3000, 5000) { Noise = NoiseColor.White, PeakAt = 0.3 }.Play(samples, 0.2f, 4);
        Whistle.Play(samples, Pitch.Frequency(Pitch.Parse("E6")), 0.06, 0.6f);
        Whistle.Play(ClipBuffer.From(samples, 0.07), Pitch.Frequency(Pitch.Parse("A6")), 0.05, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // A swat: a soft slap, then a falling little "boing" as the bug gets dizzy.
    private static float[] Swat()
    {
        float[] samples = ClipBuffer.Of(0.4);
        Tap.Play(samples, 1, 0.012, 0.7f);
        Thud.Play(samples, 220, 0.06, 0.7f);
        new Instrument
        {
            Wave = Waveform.Triangle,
            Envelope = Adsr.Pluck(0.22, attack: 0.004),
            GlideSemitones = 8,
            GlideSeconds = 0.2,
            VibratoRate = 14,
            VibratoSemitones = 0.6,
        }.Play(ClipBuffer.From(samples, 0.04), 520, 0.2, 0.6f);
        return ClipBuffer.Leveled(samples);
    }
}
