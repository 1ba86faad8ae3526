/*
 * Maps layer numbers 0 to 31 to names, and names to bit masks in which layer n is bit n.
 */
namespace HouseFixers.Engine;

/// <summary>Names of the 32 layers, and masks built from them.</summary>
public sealed class LayerTable
{
    public const int AllLayers = ~0;

    private readonly string?[] _names = new string?[32];

    public LayerTable()
    {
        Define(0, "Default");
        Define(2, "Ignore Raycast");
        Define(5, "UI");
    }

    public void Define(int layer, string name)
    {
        // The cast turns a negative number into a huge one, so one comparison rejects both ends.
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are numbered 0 to 31");
        _names[layer] = name;
    }

    /// <summary>The layer with that name, or -1.</summary>
    public int NameToLayer(string name) => Array.IndexOf(_names, name);

    /// <summary>
    /// Combines one bit per name: "Default" and "UI" give 1 | 32 = 33, and no names give 0.
    /// </summary>
    public int GetMask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            int layer = NameToLayer(name);
            if (layer < 0) throw new ArgumentException($"no layer is named '{name}'", nameof(names));
            mask |= 1 << layer;
        }
        return mask;
    }
}
