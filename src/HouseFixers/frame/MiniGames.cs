using System.Diagnostics.CodeAnalysis;

namespace HouseFixers.Frame;

/// <summary>
/// Every mini-game of the house: each <see cref="MiniGame"/> declared in the game's assembly,
/// in scene order. Adding a game is adding its declaration; nothing here names one.
/// </summary>
public static class MiniGames
{
    private static readonly Lazy<MiniGame[]> Registered = new(Discover);

    public static IReadOnlyList<MiniGame> All => Registered.Value;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies are kept whole in a trimmed build (TrimmerRootAssembly in the desktop project): every declaration is there.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's assemblies are kept whole in a trimmed build (TrimmerRootAssembly in the desktop project): every declaration keeps its constructor.")]
    private static MiniGame[] Discover()
    {
        MiniGame[] games = [.. typeof(MiniGame).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(MiniGame)) && !t.IsAbstract)
            .Select(t => (MiniGame)Activator.CreateInstance(t)!)
            .OrderBy(g => g.Scene)];
        foreach (MiniGame game in games) _ = game.Repair;
        IGrouping<EScenaType, MiniGame>? twice = games.GroupBy(g => g.Scene).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new InvalidOperationException($"{twice.Key} is declared by {string.Join(" and ", twice.Select(g => g.GetType().Name))}");
        return games;
    }
}
