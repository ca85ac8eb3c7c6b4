using System.Globalization;
using System.Runtime.CompilerServices;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Draws the players of a draft pick. One pick (one draft reel) draws many players against one growing
/// exclusion list: decoy cards, the drafted player and the cards around him. The draft style (first
/// draft, three-day window, first of the day, normal) is taken from the draft timing state once per pick,
/// at its first draw, and every later draw against the same list uses it, so the special odds reach the
/// drafted player instead of being spent on a decoy. A draw without a list is a pick of its own.
/// </summary>
public sealed class DraftPicker
{
    // The style of each pick in progress, keyed by the pick's own exclusion list.
    private readonly ConditionalWeakTable<List<int>, StyleOfPick> styles = new();

    /// <summary>A random player of a grade drawn from the pick's grade chances.</summary>
    public PlayerData? GetPlayerFromDraftPick(StorageManager tables, MyTeamData team, int id,
        List<int>? playerExclusionList) =>
        Draw(tables, team, id, playerExclusionList, list => StarGradeDraw.GetDraftStar(list, false));

    /// <summary>A random player of the best grade the pick can give.</summary>
    public PlayerData? GetHighestRatingPlayerFromDraftPick(StorageManager tables, MyTeamData team, int id,
        List<int>? playerExclusionList) =>
        Draw(tables, team, id, playerExclusionList, StarGradeDraw.GetDraftMaxStar);

    /// <summary>A random player of the worst grade the pick can give.</summary>
    public PlayerData? GetLowestRatingPlayerFromDraftPick(StorageManager tables, MyTeamData team, int id,
        List<int>? playerExclusionList) =>
        Draw(tables, team, id, playerExclusionList, StarGradeDraw.GetDraftMinStar);

    /// <summary>The grade chances of draft kind <paramref name="id"/> (1 to 4) for a style; null when absent.</summary>
    public static IReadOnlyList<float>? GetChances(StorageManager tables, int id, EDraftStyle style)
    {
        List<DraftData> rows = tables.DraftDataList.Drafts;
        if (id < 1 || id > rows.Count)
        {
            return null;
        }

        DraftData row = rows[id - 1];
        return style switch
        {
            EDraftStyle.first => row.firstProbability,
            EDraftStyle.threeDay => row.threeDaysProbability,
            EDraftStyle.dayFirst => row.dayFirstProbability,
            _ => row.normalProbability,
        };
    }

    private PlayerData? Draw(StorageManager tables, MyTeamData team, int id, List<int>? exclusions,
        Func<IReadOnlyList<float>, int> grade)
    {
        EDraftStyle style = StyleFor(team, exclusions);
        IReadOnlyList<float>? chances = GetChances(tables, id, style);
        if (chances == null)
        {
            Log.Error("No draft kind " + id.ToString(CultureInfo.InvariantCulture) + " with " + style + " odds");
            return null;
        }

        return new PlayerPicker(tables, team).GetRandomPlayerWithGivenStarRating(grade(chances), exclusions);
    }

    private EDraftStyle StyleFor(MyTeamData team, List<int>? exclusions)
    {
        // A list that already holds players belongs to a pick under way; an empty one starts a new pick.
        if (exclusions != null && exclusions.Count > 0 && styles.TryGetValue(exclusions, out StyleOfPick? known))
        {
            return known.Style;
        }

        EDraftStyle style = team.draftTypeData.GetDraftStyle();
        if (exclusions != null)
        {
            styles.AddOrUpdate(exclusions, new StyleOfPick(style));
        }

        return style;
    }

    private sealed record StyleOfPick(EDraftStyle Style);
}
