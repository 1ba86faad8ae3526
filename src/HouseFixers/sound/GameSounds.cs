using HouseFixers.Sound.Synth;
using HouseFixers.Sound.Tunes;

namespace HouseFixers.Sound;

/// <summary>
/// Every sound of the game by name: the buttons' click, one effect per <see cref="ESound"/> and
/// the tunes of the music table. Effects come first, so that they are rendered before the
/// tunes, which take longest; every clip is brought to its level here.
/// </summary>
public static class GameSounds
{
    public const string Click = "ui/click";

    public static string EffectName(ESound sound) =>
        sound == ESound.s_None ? throw new ArgumentOutOfRangeException(nameof(sound), "no effect has no sound") : "sfx/" + sound;

    public static string MusicName(EMusic kind) =>
        kind is EMusic.mainMenu or EMusic.choose ? "music/" + kind : throw new ArgumentOutOfRangeException(nameof(kind), $"{kind} has no single tune");

    // The tunes in the order of the music table: the menu's, the chooser's, then the game tunes a game screen picks from.
    private static readonly (EMusic Kind, string Name, Tune Score)[] Tunes =
    [
        (EMusic.mainMenu, MusicName(EMusic.mainMenu), MainMenuTune.Score),
        (EMusic.choose, MusicName(EMusic.choose), ChooseTune.Score),
        (EMusic.game, "music/game1", WorkshopTune.Score),
        (EMusic.game, "music/game2", BouncyTune.Score),
        (EMusic.game, "music/game3", RelaxedTune.Score),
    ];

    public static IReadOnlyList<(EMusic Kind, string Name)> Music { get; } = Array.ConvertAll(Tunes, tune => (tune.Kind, tune.Name));

    public static IReadOnlyList<SoundRecipe> Recipes { get; } = Build();

    private static Func<float[]> Effect(ESound sound) => sound switch
    {
        ESound.s_FingerHelp => InterfaceSounds.LookHere,
        ESound.s_Floor_Slide => InterfaceSounds.FloorSlide,
        ESound.s_Lapa_On => () => PawSounds.Swish(comingIn: true),
        ESound.s_Lapa_Off => () => PawSounds.Swish(comingIn: false),
        ESound.s_Take_Item_from_Lapa => PawSounds.TakeItem,
        ESound.s_Take_Shurup => PawSounds.TakeScrew,
        ESound.Panel_On_Screen => () => InterfaceSounds.Panel(comingOn: true),
        ESound.Panel_Off_Screen => () => InterfaceSounds.Panel(comingOn: false),
        ESound.s_Item_Return_to_Resp => PawSounds.ReturnHome,
        ESound.s_Item_Arrived_on_panel => PlacingSounds.TileArrived,
        ESound.s_Hook_Up => () => PlacingSounds.Crank(up: true),
        ESound.s_Salut_Long => FireworkSound.Salute,
        ESound.s_Hook_Down => () => PlacingSounds.Crank(up: false),
        ESound.s_Take_Dish_From_Lapa => PawSounds.TakeDish,
        ESound.s_Magic_Place1 => PlacingSounds.SnapDing,
        ESound.s_Magic_Place2 => PlacingSounds.SurfaceDone,
        ESound.s_Magic_Place3 => PlacingSounds.Fastened,
        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "an effect without a sound"),
    };

    private static SoundRecipe[] Build()
    {
        var recipes = new List<SoundRecipe> { new(Click, InterfaceSounds.Click) };
        foreach (ESound sound in Enum.GetValues<ESound>())
        {
            if (sound != ESound.s_None) recipes.Add(new SoundRecipe(EffectName(sound), Effect(sound)));
        }
        foreach ((_, string name, Tune score) in Tunes)
            recipes.Add(new SoundRecipe(name, () => ClipBuffer.Leveled(SeamlessLoop.StartQuietly(score.Render()), SignalLevel.MusicPeakDecibels), Loop: true));
        return [.. recipes];
    }
}
