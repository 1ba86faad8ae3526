using HouseFixers.Sound.Synth;

namespace HouseFixers.Sound;

/// <summary>
/// Every clip of the game, synthesised once: the button click, one effect per identifier, the
/// music table and each mini-game's own clips. Rendering starts in the background at once; a clip asked for before its
/// turn is rendered on the spot.
/// </summary>
public sealed class GameAudio
{
    private GameAudio(ClipBank bank)
    {
        Bank = bank;
        Click = bank.Get(GameSounds.Click);
        var effects = new List<CSound>();
        foreach (ESound sound in Enum.GetValues<ESound>())
        {
            if (sound != ESound.s_None) effects.Add(new CSound(sound.ToString(), sound, bank.Get(GameSounds.EffectName(sound))));
        }
        Effects = [.. effects];
        Music = [.. GameSounds.Music.Select(m => new CMusic(m.Kind, bank.Get(m.Name)))];
    }

    public ClipBank Bank { get; }

    public SoundClip Click { get; }

    public CSound[] Effects { get; }

    public CMusic[] Music { get; }

    // Clips never change once made, so every session of the process shares one set.
    private static readonly Lazy<GameAudio> Shared = new(() =>
    {
        var bank = new ClipBank(RecipesOf(MiniGames.All));
        bank.StartRendering();
        return new GameAudio(bank);
    });

    public static GameAudio Create() => Shared.Value;

    /// <summary>
    /// The game's own recipes and the games'. A kit's clips are listed by every game that uses the
    /// kit and made once; two different recipes under one name are still the bank's error.
    /// </summary>
    public static SoundRecipe[] RecipesOf(IEnumerable<MiniGame> games) => [.. GameSounds.Recipes.Concat(games.SelectMany(g => g.Sounds)).Distinct()];
}
