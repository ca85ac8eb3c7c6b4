using System.Reflection;
using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>
/// The columns of a row record, found once per type: every public property with a public setter that is
/// not marked <see cref="XmlIgnoreAttribute"/>, and every public text field. A property's attribute name is
/// the one given by <see cref="XmlAttributeAttribute"/>, else its own name; a field's is its own name.
/// Integer, float, boolean and enumeration properties convert when the row is read (typed tables); text
/// properties and fields keep the attribute's value verbatim. The text tables' rows hold their cells in
/// fields: a field is stored without a setter method, so their many columns add nothing to compile at the
/// first load of the game.
/// </summary>
internal static class TableSchema<TRow>
    where TRow : class
{
    /// <summary>Stores one cell; returns null, or what is wrong with the text.</summary>
    internal delegate string? Column(TRow row, string text);

    /// <summary>One column: how a cell is stored, and the column's position in <see cref="Names"/>.</summary>
    /// <remarks>A class, not a struct: a dictionary of references shares the runtime's ready-made code, where one of
    /// structs would be compiled afresh at the first load.</remarks>
    internal sealed record Slot(Column Store, int Position);

    /// <summary>The attribute names, in a fixed order; a reader keeps the columns a row has as bits in this order (at most 64).</summary>
    public static readonly string[] Names;

    /// <summary>The columns by attribute name (case-sensitive).</summary>
    public static readonly IReadOnlyDictionary<string, Slot> Columns;

    static TableSchema()
    {
        Dictionary<string, Column> columns = Build();
        Names = columns.Keys.Order(StringComparer.Ordinal).ToArray();
        if (Names.Length > 64)
        {
            throw new NotSupportedException(typeof(TRow).Name + " has more than 64 columns");
        }

        var slots = new Dictionary<string, Slot>(StringComparer.Ordinal);
        for (int i = 0; i < Names.Length; i++)
        {
            slots[Names[i]] = new Slot(columns[Names[i]], i);
        }

        Columns = slots;
    }

    private static Dictionary<string, Column> Build()
    {
        var columns = new Dictionary<string, Column>(StringComparer.Ordinal);
        foreach (PropertyInfo property in typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.SetMethod is not { IsPublic: true } || property.IsDefined(typeof(XmlIgnoreAttribute))
                || property.GetIndexParameters().Length > 0)
            {
                continue;
            }

            string? name = property.GetCustomAttribute<XmlAttributeAttribute>()?.AttributeName;
            Column? column = MakeColumn(property);
            if (column != null)
            {
                columns[string.IsNullOrEmpty(name) ? property.Name : name] = column;
            }
        }

        foreach (FieldInfo field in typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(string) && !field.IsInitOnly)
            {
                columns[field.Name] = (row, text) =>
                {
                    field.SetValue(row, text);
                    return null;
                };
            }
        }

        return columns;
    }

    private static Column? MakeColumn(PropertyInfo property)
    {
        Type type = property.PropertyType;
        if (type == typeof(string))
        {
            var set = Setter<string?>(property);
            return (row, text) => { set(row, text); return null; };
        }

        if (type == typeof(int))
        {
            var set = Setter<int>(property);
            return (row, text) => Store(set, row, CellParser.TryInt(text, true, out int v), v, text, "an integer");
        }

        if (type == typeof(float))
        {
            var set = Setter<float>(property);
            return (row, text) => Store(set, row, CellParser.TryFloat(text, true, out float v), v, text, "a number");
        }

        if (type == typeof(bool))
        {
            var set = Setter<bool>(property);
            return (row, text) => Store(set, row, CellParser.TryBool(text, out bool v), v, text, "a boolean (true, false, 1 or 0)");
        }

        if (type.IsEnum)
        {
            MethodInfo make = typeof(TableSchema<TRow>).GetMethod(nameof(EnumColumn), BindingFlags.NonPublic | BindingFlags.Static)!;
            return (Column)make.MakeGenericMethod(type).Invoke(null, new object[] { property })!;
        }

        return null;
    }

    private static Column EnumColumn<TEnum>(PropertyInfo property)
        where TEnum : struct, Enum
    {
        var set = Setter<TEnum>(property);
        return (row, text) =>
        {
            if (!XmlEnumNames<TEnum>.TryParse(text, out TEnum value, out string? detail))
            {
                return detail;
            }

            set(row, value);
            return null;
        };
    }

    private static string? Store<T>(Action<TRow, T> set, TRow row, bool parsed, T value, string text, string kind)
    {
        if (!parsed)
        {
            return TableLookup.Describe(text, kind);
        }

        set(row, value);
        return null;
    }

    private static Action<TRow, T> Setter<T>(PropertyInfo property) =>
        (Action<TRow, T>)property.SetMethod!.CreateDelegate(typeof(Action<TRow, T>));
}
