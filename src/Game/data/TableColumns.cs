using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>
/// The columns of a row record, declared in code: each XML attribute name (case-sensitive) and how its text is
/// stored. Integer, decimal, boolean and enumeration cells convert when the row is read (typed tables); text
/// cells keep the attribute's value verbatim. Declared rather than found by reflection, so the first load of the
/// game spends nothing on looking the row types over.
/// </summary>
public sealed class TableColumns<TRow>
    where TRow : class
{
    private readonly List<KeyValuePair<string, Column>> columns = new();

    /// <summary>Stores one cell; returns null, or what is wrong with the text.</summary>
    internal delegate string? Column(TRow row, string text);

    /// <summary>The columns in declaration order.</summary>
    internal IReadOnlyList<KeyValuePair<string, Column>> All => columns;

    /// <summary>A text cell, kept as it is.</summary>
    public TableColumns<TRow> Text(string attribute, Action<TRow, string> set) => Add(attribute, (row, text) =>
    {
        set(row, text);
        return null;
    });

    /// <summary>An integer cell: an optional sign and decimal digits, white space around allowed.</summary>
    public TableColumns<TRow> Int(string attribute, Action<TRow, int> set) => Add(attribute, (row, text) =>
        Store(set, row, CellParser.TryInt(text, true, out int v), v, text, "an integer"));

    /// <summary>A decimal cell (see <see cref="CellParser.TryFloat"/>).</summary>
    public TableColumns<TRow> Float(string attribute, Action<TRow, float> set) => Add(attribute, (row, text) =>
        Store(set, row, CellParser.TryFloat(text, true, out float v), v, text, "a number"));

    /// <summary>A boolean cell: "true", "false", "1" or "0".</summary>
    public TableColumns<TRow> Bool(string attribute, Action<TRow, bool> set) => Add(attribute, (row, text) =>
        Store(set, row, CellParser.TryBool(text, out bool v), v, text, "a boolean (true, false, 1 or 0)"));

    /// <summary>An enumeration cell by the members' XML names (see <see cref="XmlEnumNames{TEnum}"/>).</summary>
    public TableColumns<TRow> Enum<TEnum>(string attribute, Action<TRow, TEnum> set)
        where TEnum : struct, System.Enum => Add(attribute, (row, text) =>
    {
        if (!XmlEnumNames<TEnum>.TryParse(text, out TEnum value, out string? detail))
        {
            return detail;
        }

        set(row, value);
        return null;
    });

    private static string? Store<T>(Action<TRow, T> set, TRow row, bool parsed, T value, string text, string kind)
    {
        if (!parsed)
        {
            return TableLookup.Describe(text, kind);
        }

        set(row, value);
        return null;
    }

    private TableColumns<TRow> Add(string attribute, Column store)
    {
        columns.Add(new KeyValuePair<string, Column>(attribute, store));
        return this;
    }
}
