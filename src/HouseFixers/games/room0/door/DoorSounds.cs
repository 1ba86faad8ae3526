using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The door's own sounds: the hammer's knock on old wood, a piece of the door cracking off and
/// clattering down, and the new door swinging into its frame. The game's clip bank takes them
/// from <see cref="Recipes"/>.
/// </summary>
public static class DoorSounds
{
    public const string HammerKnock = "sfx/door_hammer_knock";
    public const string PieceBreaks = "sfx/door_piece_breaks";
    public const string DoorHung = "sfx/door_hung";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(HammerKnock, Knocked),
        new(PieceBreaks, Breaks),
        new(DoorHung, Hung),
    ];

    // Old, dry wood struck: a hollow knock lower than a block's, with its contact on top.
    private static readonly Instrument Board = Knock with { OvertoneRatio = 2.2, Envelope = Adsr.Pluck(0.08, attack: 0.001) };

    private static float[] Knocked()
    {
        float[] samples = ClipBuffer.Of(0.16);
        Board.Play(samples, 260, 0.08);
        Tap.Play(samples, 0, 0.01, 0.6f);
        Thud.Play(samples, 110, 0.06, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // A board cracks off: a dry snap, then two pieces of wood clattering to the floor.
    private static float[] Breaks()
    {
        const double firstAt = 0.12, secondAt = 0.22;
        float[] samples = ClipBuffer.Of(secondAt + 0.2);
        new Whoosh(0.06, 1800, 900) { Resonance = 1.8, PeakAt = 0.1 }.Play(samples, 0.9f, 7);
        Board.Play(samples, 420, 0.05, 0.7f);
        Board.Play(ClipBuffer.From(samples, firstAt), 330, 0.06, 0.8f);
        Board.Play(ClipBuffer.From(samples, secondAt), 390, 0.06, 0.5f);
        Thud.Play(ClipBuffer.From(samples, firstAt), 95, 0.08, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    // The new door swings in: a short creak of its hinges rising, and a soft wooden thump as it shuts.
    private static float[] Hung()
    {
        const double thumpAt = 0.28;
        float[] samples = ClipBuffer.Of(thumpAt + 0.25);
        new Whoosh(0.24, 700, 1400) { Resonance = 3, PeakAt = 0.6, FlutterRate = 30, FlutterDepth = 0.5f }.Play(samples, 0.45f, 9);
        Thud.Play(ClipBuffer.From(samples, thumpAt), 130, 0.1);
        Board.Play(ClipBuffer.From(samples, thumpAt), 300, 0.06, 0.6f);
        return ClipBuffer.Leveled(samples);
    }
}
