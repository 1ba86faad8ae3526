using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace HouseFixers.Frame;

/// <summary>
/// Finds the fields that a scene builder must set and left unset: every public field of the
/// game's own behaviours that is declared not-null and holds null once the game is initialised,
/// unless the behaviour fills it in itself (<see cref="NotFromBuilderAttribute"/>).
/// A missing tool, point or picture then shows at start-up with the object and the field named,
/// instead of as a null in the middle of play.
/// </summary>
public static class UnsetFields
{
    private static readonly Dictionary<Type, FieldInfo[]> RequiredByType = [];
    private static readonly Lock Guard = new();

    /// <summary>"Group/Object/Child: Type.field" for each required field left null under <paramref name="root"/>, active or not.</summary>
    public static List<string> Under(SceneObject root)
    {
        var found = new List<string>();
        Collect(root, found);
        return found;
    }

    /// <summary>Throws, naming every unset field, when anything under a scene group was left unset; checked in debug builds.</summary>
    [Conditional("DEBUG")]
    public static void Verify(IEnumerable<SceneObject?> groups)
    {
        var found = new List<string>();
        foreach (SceneObject? group in groups)
        {
            if (group != null) Collect(group, found);
        }
        if (found.Count > 0) throw new InvalidOperationException("fields a scene builder must set are unset: " + string.Join("; ", found));
    }

    private static void Collect(SceneObject obj, List<string> found)
    {
        foreach (Behaviour behaviour in obj.Behaviours)
        {
            foreach (FieldInfo field in Required(behaviour.GetType()))
            {
                if (field.GetValue(behaviour) == null) found.Add($"{PathOf(obj)}: {field.DeclaringType!.Name}.{field.Name}");
            }
        }
        foreach (Transform child in obj.Transform.Children) Collect(child.SceneObject, found);
    }

    private static FieldInfo[] Required(Type type)
    {
        lock (Guard)
        {
            if (RequiredByType.TryGetValue(type, out FieldInfo[]? known)) return known;
            // The engine's own behaviours are set up in code, never by a builder.
            FieldInfo[] required = type.Assembly == typeof(Behaviour).Assembly ? [] : FindRequired(type);
            RequiredByType.Add(type, required);
            return required;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole in a trimmed build (TrimmerRootAssembly in the desktop project): every behaviour's fields are there.")]
    private static FieldInfo[] FindRequired(Type type)
    {
        var nullability = new NullabilityInfoContext();
        return [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && f.GetCustomAttribute<NotFromBuilderAttribute>() == null && nullability.Create(f).WriteState == NullabilityState.NotNull)];
    }

    private static string PathOf(SceneObject obj) =>
        obj.Transform.Parent == null ? obj.Name : PathOf(obj.Transform.Parent.SceneObject) + "/" + obj.Name;
}
