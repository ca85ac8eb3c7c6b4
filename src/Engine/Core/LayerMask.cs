using System.Globalization;

namespace Pralix.Engine;

/// <summary>
/// A set of layers as a bit mask (bit n = layer n), and the table of layer names (0 to 31). Layer 0 is
/// "Default"; the game names the others at start-up.
/// </summary>
public readonly struct LayerMask : IEquatable<LayerMask>
{
    /// <summary>The highest layer number.</summary>
    public const int MaxLayer = 31;

    private static readonly string[] names = CreateDefaultNames();

    public LayerMask(int value) => Value = value;

    /// <summary>The mask bits.</summary>
    public int Value { get; }

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    public static bool operator ==(LayerMask a, LayerMask b) => a.Value == b.Value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.Value != b.Value;

    /// <summary>True when <paramref name="layer"/> is in the mask.</summary>
    public bool Contains(int layer) => layer >= 0 && layer <= MaxLayer && (Value & (1 << layer)) != 0;

    /// <summary>Names layer <paramref name="layer"/>; an empty name clears it.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer < 0 || layer > MaxLayer)
        {
            Log.Warning("Layer out of range (0 to 31): " + layer.ToString(CultureInfo.InvariantCulture));
            return;
        }

        names[layer] = name ?? "";
    }

    /// <summary>The layer with this name, or -1 when none has it.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i <= MaxLayer; i++)
        {
            if (names[i].Length > 0 && string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The name of layer <paramref name="layer"/>, or "" when it has none.</summary>
    public static string LayerToName(int layer) => layer >= 0 && layer <= MaxLayer ? names[layer] : "";

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    /// <summary>Back to the start-up table: only layer 0, "Default".</summary>
    public static void ResetNames()
    {
        string[] defaults = CreateDefaultNames();
        Array.Copy(defaults, names, defaults.Length);
    }

    public bool Equals(LayerMask other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is LayerMask other && Equals(other);

    public override int GetHashCode() => Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    private static string[] CreateDefaultNames()
    {
        var table = new string[MaxLayer + 1];
        Array.Fill(table, "");
        table[0] = "Default";
        return table;
    }
}
