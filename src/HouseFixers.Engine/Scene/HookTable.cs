/*
 * Decides once per behaviour type whether its instances belong in the per-frame update lists. The
 * answer comes from reflection and is cached by type, so adding many behaviours of one type costs
 * a single lookup.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace HouseFixers.Engine;

/// <summary>Which per-frame hooks a behaviour type overrides, so idle types cost nothing per frame.</summary>
internal sealed record HookTable(bool Updates, bool LateUpdates)
{
    private static readonly Dictionary<Type, HookTable> Cache = [];

    public static HookTable For(Type type)
    {
        // Dictionary does not support concurrent writes, so lookup and insertion share one lock.
        lock (Cache)
        {
            if (!Cache.TryGetValue(type, out HookTable? table))
            {
                table = new HookTable(Overrides(type, nameof(Behaviour.Update)), Overrides(type, nameof(Behaviour.LateUpdate)));
                Cache[type] = table;
            }
            return table;
        }
    }

    /// <summary>
    /// Reflection returns the most derived parameterless method, so its declaring type is Behaviour
    /// only when no subclass declares its own.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole in a trimmed build (TrimmerRootAssembly in the desktop project): every behaviour's methods are there.")]
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
