using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The bed's own sounds: the saw rasping to and fro through the wood, the ropes creaking over
/// their pulley while the child pulls them, a nail set into the wood with a small tap, and the
/// hammer's knock on a nail (the hanging picture's hammer knocks with it too). The game's clip
/// bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class BedSounds
{
    public const string Sawing = "sfx/bed_sawing";
    public const string RopesCreaking = "sfx/bed_ropes_creaking";
    public const string NailSet = "sfx/nail_set";
    public const string HammerKnock = "sfx/hammer_knock";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Sawing, Rasp, Loop: true),
        new(RopesCreaking, Creak, Loop: true),
        new(NailSet, Set),
        new(HammerKnock, KnockOnNail),
    ];

    /// <summary>
    /// A stroke out and a stroke back, the teeth biting with a buzz of grit: a band of noise that
    /// rises through the push and falls through the pull, each stroke silent at its ends so the
    /// loop joins without a seam.
    /// </summary>
    private static float[] Rasp()
    {
        const double stroke = 0.3;
        float[] samples = ClipBuffer.Of(2 * stroke);
        for (int i = 0; i < 2; i++)
        {
            bool push = i == 0;
            var teeth = new Whoosh(stroke, push ? 1400 : 2600, push ? 2600 : 1400)
            {
                Noise = NoiseColor.White,
                Resonance = 1.6,
                PeakAt = 0.5,
                FlutterRate = 70,
                FlutterDepth = 0.6f,
            };
            teeth.Play(ClipBuffer.From(samples, i * stroke), push ? 1f : 0.8f, (uint)i + 3);
        }
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>Ropes over a wooden pulley: a slow, soft creak rising and falling twice a second.</summary>
    private static float[] Creak()
    {
        const double creak = 0.5;
        float[] samples = ClipBuffer.Of(2 * creak);
        for (int i = 0; i < 2; i++)
        {
            var rub = new Whoosh(creak, 380 + 60 * i, 620 + 60 * i)
            {
                Noise = NoiseColor.Pink,
                Resonance = 3,
                PeakAt = 0.4,
                FlutterRate = 22,
                FlutterDepth = 0.5f,
            };
            rub.Play(ClipBuffer.From(samples, i * creak), 0.9f, (uint)i + 5);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A nail's point pressed into wood: a small bright tap.
    private static float[] Set()
    {
        float[] samples = ClipBuffer.Of(0.12);
        Tap.Play(samples, 3000, 0.02, 0.6f);
        Knock.Play(samples, 900, 0.05, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // The hammer on a nail head: a firm wooden knock with a short ring of metal on top.
    private static float[] KnockOnNail()
    {
        float[] samples = ClipBuffer.Of(0.25);
        Thud.Play(samples, 140, 0.1, 0.7f);
        Knock.Play(samples, 520, 0.06, 0.8f);
        Bell.Play(ClipBuffer.From(samples, 0.003), 1900, 0.12, 0.2f);
        return ClipBuffer.Leveled(samples);
    }
}
