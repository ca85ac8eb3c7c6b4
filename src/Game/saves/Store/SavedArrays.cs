namespace Pralix.Saves;

/// <summary>Repairs for fixed-length arrays of a saved record that was written short or without them.</summary>
public static class SavedArrays
{
    /// <summary>
    /// The array itself when it has at least <paramref name="length"/> entries; otherwise a copy padded
    /// with default entries (a new array for none). Longer arrays are kept whole.
    /// </summary>
    public static T[] Padded<T>(T[]? array, int length)
    {
        if (array is null)
            return new T[length];
        if (array.Length >= length)
            return array;
        var padded = new T[length];
        Array.Copy(array, padded, array.Length);
        return padded;
    }
}
