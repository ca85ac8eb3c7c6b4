using System.Globalization;

namespace Pralix.Engine;

/// <summary>
/// A set of layers as a bit mask (bit n = layer n), and the current world's layer names (0 to 31, see
/// <see cref="LayerTable"/>). Layer 0 is "Default"; the game names the others at start-up.
/// </summary>
public readonly struct LayerMask : IEquatable<LayerMask>
{
    /// <summary>The highest layer number.</summary>
    public const int MaxLayer = 31;

    public LayerMask(int value) => Value = value;

    /// <summary>The mask bits.</summary>
    public int Value { get; }

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    public static bool operator ==(LayerMask a, LayerMask b) => a.Value == b.Value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.Value != b.Value;

    /// <summary>True when <paramref name="layer"/> is in the mask.</summary>
    public bool Contains(int layer) => LayerTable.IsLayer(layer) && (Value & (1 << layer)) != 0;

    /// <summary>Names layer <paramref name="layer"/> in the current world; an empty name clears it.</summary>
    public static void SetLayerName(int layer, string name) => Layers.SetName(layer, name);

    /// <summary>The layer of the current world with this name, or -1 when none has it.</summary>
    public static int NameToLayer(string name) => Layers.NameToLayer(name);

    /// <summary>The name of layer <paramref name="layer"/> in the current world, or "" when it has none.</summary>
    public static string LayerToName(int layer) => Layers.LayerToName(layer);

    /// <summary>The mask of the named layers; unknown names add nothing. The names pass on the stack, not in a new array.</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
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

    public bool Equals(LayerMask other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is LayerMask other && Equals(other);

    public override int GetHashCode() => Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    private static LayerTable Layers => World.Current.GetState<LayerTable>();
}
