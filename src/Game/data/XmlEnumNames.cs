using System.Reflection;
using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>
/// Reads an enumeration cell by the members' XML names (<see cref="XmlEnumAttribute"/>, else the member
/// name). A flags enumeration takes a set of names separated by white space; empty text is no flag.
/// </summary>
internal static class XmlEnumNames<TEnum>
    where TEnum : struct, Enum
{
    // Boxed values: a dictionary of references runs on the runtime's shared, ready-compiled code, where one per
    // enumeration would be compiled afresh at the first table load.
    private static readonly Dictionary<string, object> byName = BuildNames();
    private static readonly bool isFlags = typeof(TEnum).IsDefined(typeof(FlagsAttribute), false);

    /// <summary>Converts the text; on failure returns false with the problem in <paramref name="detail"/>.</summary>
    public static bool TryParse(string text, out TEnum value, out string? detail)
    {
        detail = null;
        if (!isFlags)
        {
            if (byName.TryGetValue(text, out object? found))
            {
                value = (TEnum)found;
                return true;
            }

            value = default;
            detail = "\"" + text + "\" is not a " + typeof(TEnum).Name + " name";
            return false;
        }

        long bits = 0;
        foreach (string name in text.Split(new[] { ' ', '\t', '\r', '\n' }, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!byName.TryGetValue(name, out object? flag))
            {
                value = default;
                detail = "\"" + name + "\" in \"" + text + "\" is not a " + typeof(TEnum).Name + " name";
                return false;
            }

            bits |= Convert.ToInt64(flag, System.Globalization.CultureInfo.InvariantCulture);
        }

        value = (TEnum)Enum.ToObject(typeof(TEnum), bits);
        return true;
    }

    private static Dictionary<string, object> BuildNames()
    {
        var names = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (FieldInfo field in typeof(TEnum).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            string name = field.GetCustomAttribute<XmlEnumAttribute>()?.Name ?? field.Name;
            names[name] = field.GetValue(null)!;
        }

        return names;
    }
}
