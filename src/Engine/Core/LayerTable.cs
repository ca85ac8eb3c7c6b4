using System.Globalization;

namespace Pralix.Engine;

/// <summary>
/// The layers of one world: their names (layer 0 is "Default", the game names the others at start-up). Rules
/// between layers, such as which layers collide, belong here too, so a new world starts from the defaults.
/// Reached through <see cref="LayerMask"/>'s static methods for the current world.
/// </summary>
public sealed class LayerTable
{
    private readonly string[] names = CreateDefaultNames();

    /// <summary>Names layer <paramref name="layer"/>; an empty name clears it.</summary>
    public void SetName(int layer, string name)
    {
        if (!IsLayer(layer))
        {
            Log.Warning("Layer out of range (0 to 31): " + layer.ToString(CultureInfo.InvariantCulture));
            return;
        }

        names[layer] = name ?? "";
    }

    /// <summary>The layer with this name, or -1 when none has it.</summary>
    public int NameToLayer(string name)
    {
        for (int i = 0; i <= LayerMask.MaxLayer; i++)
        {
            if (names[i].Length > 0 && string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The name of layer <paramref name="layer"/>, or "" when it has none.</summary>
    public string LayerToName(int layer) => IsLayer(layer) ? names[layer] : "";

    /// <summary>True for a layer number, 0 to 31.</summary>
    public static bool IsLayer(int layer) => layer >= 0 && layer <= LayerMask.MaxLayer;

    private static string[] CreateDefaultNames()
    {
        var table = new string[LayerMask.MaxLayer + 1];
        Array.Fill(table, "");
        table[0] = "Default";
        return table;
    }
}
