using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The sink's own sounds: the wrench ratcheting round, lower unscrewing and brighter screwing
/// on, both seamless loops; the wrench closing on the nut, the grate set in the drain, rubbish
/// dropping into the basket, a shake of the powder and a squelch of the sponge. The game's clip
/// bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class SinkSounds
{
    public const string Unscrewing = "sfx/sink_unscrewing";
    public const string ScrewingOn = "sfx/sink_screwing_on";
    public const string WrenchOn = "sfx/sink_wrench_on";
    public const string GrateSet = "sfx/sink_grate_set";
    public const string TrashIn = "sfx/sink_trash_in";
    public const string PowderShake = "sfx/sink_powder_shake";
    public const string SpongeScrub = "sfx/sink_sponge_scrub";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Unscrewing, () => Ratchet(900, 1.0), Loop: true),
        new(ScrewingOn, () => Ratchet(1300, 1.12), Loop: true),
        new(WrenchOn, ClosesOnNut),
        new(GrateSet, SetsInDrain),
        new(TrashIn, DropsIn),
        new(PowderShake, Shakes),
        new(SpongeScrub, Squelches),
    ];

    /// <summary>
    /// A toy ratchet going round: soft metal ticks, four to a turn of the loop, the last of each
    /// turn a little stronger. Every tick starts and ends in silence, so the loop joins cleanly.
    /// </summary>
    private static float[] Ratchet(double pitch, double rise)
    {
        const int ticks = 8;
        const double gap = 0.125;
        float[] samples = ClipBuffer.Of(ticks * gap);
        for (int i = 0; i < ticks; i++)
        {
            float level = i % 4 == 3 ? 1f : 0.7f;
            double at = i * gap + 0.004;
            Tap.Play(ClipBuffer.From(samples, at), 1, 0.01, 0.5f * level, (uint)i + 1);
            Knock.Play(ClipBuffer.From(samples, at), pitch * Math.Pow(rise, i % 4), 0.03, 0.6f * level);
        }
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>The wrench's jaw closing on the nut: a small metal clink.</summary>
    private static float[] ClosesOnNut()
    {
        float[] samples = ClipBuffer.Of(0.35);
        Knock.Play(samples, 700, 0.03, 0.6f);
        Bell.Play(ClipBuffer.From(samples, 0.005), 1900, 0.18, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>The grate dropped into the drain: a light metal rattle settling.</summary>
    private static float[] SetsInDrain()
    {
        float[] samples = ClipBuffer.Of(0.4);
        for (int i = 0; i < 3; i++)
        {
            double at = 0.07 * i * (1 + 0.2 * i);
            Bell.Play(ClipBuffer.From(samples, at), 1500 + 180 * i, 0.12, 0.6f - 0.15f * i);
            Tap.Play(ClipBuffer.From(samples, at), 1, 0.01, 0.4f - 0.1f * i, (uint)i + 3);
        }
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>Rubbish landing in a wicker basket: a soft, papery bump.</summary>
    private static float[] DropsIn()
    {
        float[] samples = ClipBuffer.Of(0.25);
        new Whoosh(0.06, 2000, 900) { PeakAt = 0.7 }.Play(samples, 0.3f);
        Thud.Play(ClipBuffer.From(samples, 0.05), 180, 0.08, 0.8f);
        Knock.Play(ClipBuffer.From(samples, 0.05), 420, 0.04, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A shake of the powder can: two quick sandy swishes.</summary>
    private static float[] Shakes()
    {
        float[] samples = ClipBuffer.Of(0.3);
        new Whoosh(0.11, 3500, 6000) { PeakAt = 0.4, Resonance = 0.8 }.Play(samples, 0.8f, 5);
        new Whoosh(0.11, 6000, 3500) { PeakAt = 0.5, Resonance = 0.8 }.Play(ClipBuffer.From(samples, 0.14), 0.7f, 6);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A wet sponge squeezed on the bowl: a soft, bubbly squelch sliding down.</summary>
    private static float[] Squelches()
    {
        float[] samples = ClipBuffer.Of(0.4);
        new Whoosh(0.3, 1400, 500) { PeakAt = 0.35, Resonance = 2.0, FlutterRate = 30, FlutterDepth = 0.5f }.Play(samples, 0.8f, 7);
        Pluck.Play(ClipBuffer.From(samples, 0.02), 520, 0.06, 0.3f);
        return ClipBuffer.Leveled(samples);
    }
}
