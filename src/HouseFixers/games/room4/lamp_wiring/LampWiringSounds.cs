using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room4.LampWiring;

/// <summary>
/// The lamp and wiring's own sounds: the shade set on with a tin clack, the switch's click, a wire
/// twisted into its connector with a little crackle, and the light coming on with a warm bloom.
/// The game's clip bank takes them from <see cref="Recipes"/>; the bulbs' sounds are the ceiling
/// lamp's.
/// </summary>
public static class LampWiringSounds
{
    public const string ShadeSet = "sfx/wiring_shade_set";
    public const string SwitchOn = "sfx/wiring_switch_on";
    public const string WireJoined = "sfx/wiring_wire_joined";
    public const string LightOn = "sfx/wiring_light_on";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(ShadeSet, Clack),
        new(SwitchOn, Click),
        new(WireJoined, Twist),
        new(LightOn, Bloom),
    ];

    // The thin metal of a shade: a knock with a short tinny ring.
    private static float[] Clack()
    {
        float[] samples = ClipBuffer.Of(0.4);
        Knock.Play(samples, 700, 0.03, 0.8f);
        Tap.Play(samples, 0, 0.006, 0.5f);
        Porcelain.Play(ClipBuffer.From(samples, 0.01), Pitch.Frequency(Pitch.Parse("D6")), 0.12, 0.3f);
        return ClipBuffer.Leveled(samples);
    }

    // A rocker switch: the snap of the rocker and the thock of it landing.
    private static float[] Click()
    {
        float[] samples = ClipBuffer.Of(0.15);
        Tap.Play(samples, 0, 0.004, 1f);
        Knock.Play(ClipBuffer.From(samples, 0.012), 1500, 0.02, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    // Two bare ends twisted into a connector: a quick rising twist, a tiny crackle, a click home.
    private static float[] Twist()
    {
        float[] samples = ClipBuffer.Of(0.45);
        new Whoosh(0.16, 1800, 4200) { Resonance = 2.2, PeakAt = 0.7, FlutterRate = 40, FlutterDepth = 0.6f }.Play(samples, 0.6f, 9);
        for (int i = 0; i < 3; i++) Tap.Play(ClipBuffer.From(samples, 0.05 + 0.035 * i), 0, 0.003, 0.35f, (uint)i + 2);
        Tap.Play(ClipBuffer.From(samples, 0.17), 0, 0.005, 0.9f, 6);
        Bell.Play(ClipBuffer.From(samples, 0.18), Pitch.Frequency(Pitch.Parse("A5")), 0.12, 0.25f);
        return ClipBuffer.Leveled(samples);
    }

    // The light on: the switch's contact and a warm major chord swelling in, note over note.
    private static float[] Bloom()
    {
        float[] samples = ClipBuffer.Of(1.45);
        Tap.Play(samples, 0, 0.005, 0.5f);
        string[] chord = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < chord.Length; i++)
        {
            Glow.Play(ClipBuffer.From(samples, 0.03 + 0.07 * i), Pitch.Frequency(Pitch.Parse(chord[i])), 0.5, 0.5f);
        }
        return ClipBuffer.Leveled(samples);
    }
}
