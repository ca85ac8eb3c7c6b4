namespace Pralix.Shell;

/// <summary>How the statistics grids write a player's name in their narrow name column.</summary>
public static class PlayerNameText
{
    /// <summary>
    /// The first word's initial, a full stop and the second word, with no blank ("Tomas Okafor" is "T.Okafor");
    /// a name of one word is written whole.
    /// </summary>
    public static string Short(string? playerName)
    {
        string[] words = (playerName ?? string.Empty).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length < 2 ? string.Join(" ", words) : words[0][0] + "." + words[1];
    }
}
