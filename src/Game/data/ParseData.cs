using System.Globalization;
using System.Reflection;
using Pralix.Engine;

namespace Pralix.Data;

/// <summary>
/// Reads records from a comma-separated table: a header line of column names, then one line per record.
/// Columns are matched to public fields and properties by name; names that are not members are skipped.
/// </summary>
public static class ParseData
{
    /// <summary>
    /// Returns <paramref name="num"/> new records of <paramref name="type"/>, read from the lines after the
    /// header line <paramref name="startRow"/>. Every header column but the last is read.
    /// </summary>
    public static object[] ParseObjects(Type type, string[] values, int startRow, int num)
    {
        Dictionary<string, MemberInfo> members = AddObjectMetadata(type);
        string[] names = values[startRow].Split(',');
        var records = new object[num];
        for (int i = 0; i < num; i++)
        {
            string[] pieces = values[startRow + 1 + i].Split(',');
            object record = Activator.CreateInstance(type)!;
            for (int j = 0; j < names.Length - 1; j++)
            {
                if (j >= pieces.Length)
                {
                    Log.Error("ParseData: line " + (startRow + 1 + i).ToString(CultureInfo.InvariantCulture) + " has too few columns");
                    break;
                }

                if (members.TryGetValue(names[j], out MemberInfo? member))
                {
                    Store(record, member, pieces[j]);
                }
            }

            records[i] = record;
        }

        return records;
    }

    /// <summary>Converts one cell for a member of <paramref name="type"/>; null when the type is not read or the text does not convert.</summary>
    public static object? GetValue(string v, Type type)
    {
        const NumberStyles number = NumberStyles.Float;
        CultureInfo invariant = CultureInfo.InvariantCulture;
        object? value = type switch
        {
            _ when type == typeof(string) => v,
            _ when type == typeof(int) => int.TryParse(v, NumberStyles.Integer, invariant, out int i) ? i : null,
            _ when type == typeof(float) => float.TryParse(v, number, invariant, out float f) ? f : null,
            _ when type == typeof(double) => double.TryParse(v, number, invariant, out double d) ? d : null,
            _ when type == typeof(bool) => bool.TryParse(v, out bool b) ? b : null,
            _ => null,
        };
        if (value == null && IsReadType(type))
        {
            Log.Error("ParseData: \"" + v + "\" is not a " + type.Name);
        }

        return value;
    }

    /// <summary>
    /// The map from member name to public field or property (indexers excepted) of <paramref name="type"/>,
    /// cached in the current world.
    /// </summary>
    public static Dictionary<string, MemberInfo> AddObjectMetadata(Type type)
    {
        Dictionary<Type, Dictionary<string, MemberInfo>> metadata = World.Current.GetState<MetadataCache>().Members;
        if (metadata.TryGetValue(type, out Dictionary<string, MemberInfo>? members))
        {
            return members;
        }

        members = new Dictionary<string, MemberInfo>(StringComparer.Ordinal);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            members[field.Name] = field;
        }

        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length == 0)
            {
                members[property.Name] = property;
            }
        }

        metadata[type] = members;
        return members;
    }

    private static void Store(object record, MemberInfo member, string piece)
    {
        if (member is FieldInfo field && !field.IsInitOnly && GetValue(piece, field.FieldType) is { } fieldValue)
        {
            field.SetValue(record, fieldValue);
        }
        else if (member is PropertyInfo { CanWrite: true } property && GetValue(piece, property.PropertyType) is { } propertyValue)
        {
            property.SetValue(record, propertyValue);
        }
    }

    private static bool IsReadType(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(bool);

    private sealed class MetadataCache
    {
        public readonly Dictionary<Type, Dictionary<string, MemberInfo>> Members = new();
    }
}
