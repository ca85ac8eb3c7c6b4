using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>The columns a row record declares (<see cref="ITableRow{TRow}.Columns"/>), arranged once per type for the reader.</summary>
internal static class TableSchema<TRow>
    where TRow : class, ITableRow<TRow>, new()
{
    /// <summary>One column: how a cell is stored, and the column's position in <see cref="Names"/>.</summary>
    /// <remarks>A class, not a struct: a dictionary of references shares the runtime's ready-made code, where one of
    /// structs would be compiled afresh at the first load.</remarks>
    internal sealed record Slot(TableColumns<TRow>.Column Store, int Position);

    /// <summary>The attribute names in ordinal order; a reader keeps the columns a row has as bits in this order (at most 64).</summary>
    public static readonly string[] Names;

    /// <summary>The columns by attribute name (case-sensitive).</summary>
    public static readonly IReadOnlyDictionary<string, Slot> Columns;

    /// <summary>How each cell is stored, in the order of <see cref="Names"/>.</summary>
    public static readonly TableColumns<TRow>.Column[] Stores;

    static TableSchema()
    {
        var declared = new Dictionary<string, TableColumns<TRow>.Column>(StringComparer.Ordinal);
        foreach (KeyValuePair<string, TableColumns<TRow>.Column> column in TRow.Columns.All)
        {
            declared.Add(column.Key, column.Value);
        }

        Names = new string[declared.Count];
        declared.Keys.CopyTo(Names, 0);
        SortOrdinal(Names);
        if (Names.Length > 64)
        {
            throw new NotSupportedException(typeof(TRow).Name + " has more than 64 columns");
        }

        var slots = new Dictionary<string, Slot>(StringComparer.Ordinal);
        Stores = new TableColumns<TRow>.Column[Names.Length];
        for (int i = 0; i < Names.Length; i++)
        {
            Stores[i] = declared[Names[i]];
            slots[Names[i]] = new Slot(Stores[i], i);
        }

        Columns = slots;
    }

    /// <summary>Insertion sort by character codes; the framework's ordinal sort is compiled at its first use.</summary>
    private static void SortOrdinal(string[] names)
    {
        for (int i = 1; i < names.Length; i++)
        {
            string name = names[i];
            int j = i - 1;
            for (; j >= 0 && OrdinalAfter(names[j], name); j--)
            {
                names[j + 1] = names[j];
            }

            names[j + 1] = name;
        }
    }

    private static bool OrdinalAfter(string a, string b)
    {
        int length = Math.Min(a.Length, b.Length);
        for (int i = 0; i < length; i++)
        {
            if (a[i] != b[i])
            {
                return a[i] > b[i];
            }
        }

        return a.Length > b.Length;
    }
}
