namespace Pralix.Saves;

/// <summary>The stored key of each statistic, looked up without formatting the enumeration each time.</summary>
internal static class StatNames
{
    private static readonly string[] Names = Enum.GetValues<EStats>().Select(s => s.ToString()).ToArray();

    /// <summary>The key under which a statistic is stored: the enumerator's name, or its number when it has none.</summary>
    public static string Of(EStats stat)
    {
        int index = (int)stat;
        return (uint)index < (uint)Names.Length ? Names[index] : ((int)stat).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
