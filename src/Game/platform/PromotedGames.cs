using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The list of the maker's other games: title, store package and description per game, read from a text of
/// lines in groups of three. Empty lines are passed over before grouping, a group whose package line has no
/// "com." is left out whole (so no later game's lines shift), and a last incomplete group is left out.
/// </summary>
public sealed class PromotedGames
{
    public static readonly PromotedGames None = new(Array.Empty<string>(), Array.Empty<string>(), Array.Empty<string>());

    private PromotedGames(string[] titles, string[] urls, string[] descriptions)
    {
        Titles = titles;
        Urls = urls;
        Descriptions = descriptions;
    }

    public IReadOnlyList<string> Titles { get; }

    public IReadOnlyList<string> Urls { get; }

    public IReadOnlyList<string> Descriptions { get; }

    public int Count => Titles.Count;

    /// <summary>Reads a game list; a text of two lines or fewer logs "contents has error." per line and gives no game.</summary>
    public static PromotedGames Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return None;
        }

        string[] all = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var lines = new List<string>();
        foreach (string line in all)
        {
            if (line.Trim().Length > 0)
            {
                lines.Add(line.Trim());
            }
        }

        if (all.Length <= 2)
        {
            foreach (string _ in lines)
            {
                Log.Error("contents has error.");
            }

            return None;
        }

        var titles = new List<string>();
        var urls = new List<string>();
        var descriptions = new List<string>();
        for (int i = 0; i + 2 < lines.Count; i += 3)
        {
            if (!lines[i + 1].Contains("com.", StringComparison.Ordinal))
            {
                Log.Warning("Promoted game \"" + lines[i] + "\" left out: its package \"" + lines[i + 1] + "\" is not a store package");
                continue;
            }

            titles.Add(lines[i]);
            urls.Add(lines[i + 1]);
            descriptions.Add(lines[i + 2]);
        }

        if (lines.Count % 3 != 0)
        {
            Log.Warning("Promoted games: the last " + (lines.Count % 3) + " line(s) make no whole game and are left out");
        }

        return new PromotedGames(titles.ToArray(), urls.ToArray(), descriptions.ToArray());
    }
}
