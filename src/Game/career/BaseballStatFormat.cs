using System.Globalization;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Turns the statistics counters into the numbers a fan expects (averages, innings, ERA, WHIP, rates) and
/// into display text with fixed formats, and gives each statistic its column abbreviation.
/// </summary>
public static class BaseballStatFormat
{
    private const string AverageFormat = "{0:#.000}";
    private const string TwoDecimals = "{0:0.00}";
    private const string OneDecimal = "{0:0.0}";
    private const float NoOutsRate = 99.99f;

    private static readonly string[] StatAbbreviations =
    [
        "GP", "AB", "R", "H", "HR", "RBI", "SB", "TB", "BA", "OBP", "SLG", "OPS", "IP", "W", "L", "CG", "SHO", "SV",
        "H", "ER", "SO/9", "ERA", "WHIP",
    ];

    private static readonly string[] TeamStatAbbreviations = ["GP", "WON", "LOSE", "PCT", "CHAMPIONS"];

    /// <summary>Hits per at-bat as ".333" (".000" without at-bats); also writes OBP and SLG.</summary>
    public static string CalculateBattingAverage(int iHits, int iAtBats) => Average(GetAverage(iHits, iAtBats));

    /// <summary>Hits per at-bat; 0 without at-bats.</summary>
    public static float GetAverage(int iHits, int iAtBats) => iAtBats == 0 ? 0f : iHits / (float)iAtBats;

    /// <summary>Earned runs per nine innings as "4.50".</summary>
    public static string CalculateEarnedRunAverage(int iEarnedRuns, int iOuts) =>
        Format(TwoDecimals, GetEarnedRunAverageFromFloats(iEarnedRuns, iOuts));

    /// <summary>Earned runs per nine innings: 99.99 with runs but no outs, 0 with neither.</summary>
    public static float GetEarnedRunAverageFromFloats(float fEarnedRuns, float fOuts)
    {
        float innings = fOuts / 3f;
        if (innings > 0f)
        {
            return fEarnedRuns * 9f / innings;
        }

        return fEarnedRuns > 0f ? NoOutsRate : 0f;
    }

    /// <summary>Innings pitched as whole innings, a point and the extra outs: 7 outs is "2.1".</summary>
    public static string CalculateInningsPitched(int iOutsPitched) =>
        (iOutsPitched / 3).ToString(CultureInfo.InvariantCulture) + "."
        + (iOutsPitched % 3).ToString(CultureInfo.InvariantCulture);

    /// <summary>Strikeouts per nine innings as "9.0": 27 with strikeouts but no outs, 0 with neither.</summary>
    public static string CalculateStrikeoutsPer9InningsPitched(int iStrikeouts, int iOutsPitched)
    {
        float rate = iOutsPitched != 0 ? iStrikeouts * 27 / (float)iOutsPitched : iStrikeouts > 0 ? 27f : 0f;
        return Format(OneDecimal, rate);
    }

    /// <summary>A player's on-base percentage, with the same player's counters of an extra table added when given.</summary>
    public static string CalculateOnBasePercentageForPlayer(int ID, DictionaryOfStats playerStatData,
        DictionaryOfStats? playerStatsExtra)
    {
        PlayerCounts(ID, playerStatData, playerStatsExtra, out int onBase, out int chances, true);
        return CalculateBattingAverage(onBase, chances);
    }

    /// <summary>A club's on-base percentage.</summary>
    public static string CalculateOnBasePercentageForTeam(Stats teamStatData) =>
        CalculateBattingAverage(OnBase(teamStatData.Get), OnBaseChances(teamStatData.Get));

    /// <summary>A player's slugging percentage, with an extra table's counters added when given.</summary>
    public static string CalculateSluggingPercentageForPlayer(int ID, DictionaryOfStats playerStatData,
        DictionaryOfStats? playerStatsExtra)
    {
        PlayerCounts(ID, playerStatData, playerStatsExtra, out int bases, out int atBats, false);
        return CalculateBattingAverage(bases, atBats);
    }

    /// <summary>A club's slugging percentage.</summary>
    public static string CalculateSluggingPercentageForTeam(Stats teamStatData) =>
        CalculateBattingAverage(TotalBases(teamStatData.Get), teamStatData.Get(EStats.AtBats));

    /// <summary>A player's on-base plus slugging, each part 0 when its own denominator is 0.</summary>
    public static string CalculateOPSForPlayer(int ID, DictionaryOfStats playerStatData) =>
        Average(Ops(stat => playerStatData.Get(ID, stat)));

    /// <summary>A club's on-base plus slugging.</summary>
    public static string CalculateOPSForTeam(Stats teamStatData) => Average(Ops(teamStatData.Get));

    /// <summary>A player's total bases (H + 2B + 3 × HR).</summary>
    public static string CalculateTotalBasesForPlayer(int ID, DictionaryOfStats playerStatData) =>
        Integer(TotalBases(stat => playerStatData.Get(ID, stat)));

    /// <summary>A club's total bases.</summary>
    public static string CalculateTotalBasesForTeam(Stats teamStatData) => Integer(TotalBases(teamStatData.Get));

    /// <summary>A player's walks and hits per inning pitched as "1.25".</summary>
    public static string CalculateWhipForPlayer(int ID, DictionaryOfStats playerStatData) =>
        Format(TwoDecimals, Whip(stat => playerStatData.Get(ID, stat)));

    /// <summary>A club's walks and hits per inning pitched.</summary>
    public static string CalculateWhipForTeam(Stats teamStatData) => Format(TwoDecimals, Whip(teamStatData.Get));

    /// <summary>A player's statistic as shown in the tables: derived ones computed, counters as they stand.</summary>
    public static string GetFormattedPlayerStat(int ID, EStats stat, DictionaryOfStats playerStatData) => stat switch
    {
        EStats.OnBasePercentage => CalculateOnBasePercentageForPlayer(ID, playerStatData, null),
        EStats.SluggingPercentage => CalculateSluggingPercentageForPlayer(ID, playerStatData, null),
        _ => FormattedStat(stat, s => playerStatData.Get(ID, s)),
    };

    /// <summary>A club's statistic as shown in the tables.</summary>
    public static string GetFormattedTeamStat(EStats stat, Stats teamStats) => FormattedStat(stat, teamStats.Get);

    /// <summary>
    /// A column of the win-loss record: type 0 all games, 1 season, 2 cup, 3 quick games. The winning
    /// percentage of a record without games is .000.
    /// </summary>
    public static string GetFormattedTeamStat(int type, ETeamStats stat, MyStatsData teamStats)
    {
        int[]? record = type switch
        {
            0 => teamStats.allGame,
            1 => teamStats.season,
            2 => teamStats.cup,
            3 => teamStats.quickGame,
            _ => null,
        };
        if (record == null)
        {
            int index = (int)stat;
            return index >= 0 && index < teamStats.allGame.Length ? Integer(teamStats.allGame[index]) : "";
        }

        if (stat == ETeamStats.PCT && record[(int)ETeamStats.GamesPlayed] == 0)
        {
            return Average(0f);
        }

        return teamStats.GetStatsByArry(record, stat);
    }

    /// <summary>
    /// The highest value of a statistic over every player of the career table, counting this game's values
    /// on top of the career ones for the players of the given team; never below 0.
    /// </summary>
    public static int GetHighestCareerStatForAnyPlayer(EStats stat, DictionaryOfStats dictionaryOfStatsPlayersAllTime,
        TeamData? teamDataThisGame)
    {
        int best = 0;
        foreach (string player in dictionaryOfStatsPlayersAllTime.Items.Keys)
        {
            best = Math.Max(best, dictionaryOfStatsPlayersAllTime.Get(player, stat));
        }

        if (teamDataThisGame?.PlayerStats != null)
        {
            foreach (string player in teamDataThisGame.PlayerStats.Items.Keys)
            {
                int total = teamDataThisGame.PlayerStats.Get(player, stat) + dictionaryOfStatsPlayersAllTime.Get(player, stat);
                best = Math.Max(best, total);
            }
        }

        return best;
    }

    /// <summary>The column abbreviation of a statistic; "WIN" for the columns without one.</summary>
    public static string GetStatAbbreviation(EStats stats)
    {
        int i = (int)stats;
        return i >= 0 && i < StatAbbreviations.Length ? StatAbbreviations[i] : "WIN";
    }

    /// <summary>The column abbreviation of a win-loss column; "WIN" for any other value.</summary>
    public static string GetStatAbbreviation(ETeamStats stats)
    {
        int i = (int)stats;
        return i >= 0 && i < TeamStatAbbreviations.Length ? TeamStatAbbreviations[i] : "WIN";
    }

    private static string FormattedStat(EStats stat, Func<EStats, int> get) => stat switch
    {
        EStats.TotalBases => Integer(TotalBases(get)),
        EStats.BattingAverage => CalculateBattingAverage(get(EStats.Hits), get(EStats.AtBats)),
        EStats.OnBasePercentage => CalculateBattingAverage(OnBase(get), OnBaseChances(get)),
        EStats.SluggingPercentage => CalculateBattingAverage(TotalBases(get), get(EStats.AtBats)),
        EStats.OnBasePlusSlugging => Average(Ops(get)),
        EStats.InningsPitched => CalculateInningsPitched(get(EStats.OutsPitched)),
        EStats.PitchingStrikeoutsPer9Innings =>
            CalculateStrikeoutsPer9InningsPitched(get(EStats.PitchingStrikeouts), get(EStats.OutsPitched)),
        EStats.EarnedRunAverage => CalculateEarnedRunAverage(get(EStats.EarnedRuns), get(EStats.OutsPitched)),
        EStats.Whip => Format(TwoDecimals, Whip(get)),
        _ => Integer(get(stat)),
    };

    private static void PlayerCounts(int id, DictionaryOfStats table, DictionaryOfStats? extra, out int numerator,
        out int denominator, bool onBase)
    {
        numerator = 0;
        denominator = 0;
        foreach (DictionaryOfStats? source in (ReadOnlySpan<DictionaryOfStats?>)[table, extra])
        {
            if (source == null)
            {
                continue;
            }

            Func<EStats, int> get = stat => source.Get(id, stat);
            numerator += onBase ? OnBase(get) : TotalBases(get);
            denominator += onBase ? OnBaseChances(get) : get(EStats.AtBats);
        }
    }

    private static int OnBase(Func<EStats, int> get) => get(EStats.Hits) + get(EStats.Walks) + get(EStats.HitByPitches);

    private static int OnBaseChances(Func<EStats, int> get) =>
        get(EStats.AtBats) + get(EStats.Walks) + get(EStats.HitByPitches) + get(EStats.SacrificeFlies);

    private static int TotalBases(Func<EStats, int> get) => get(EStats.Hits) + get(EStats.Doubles) + 3 * get(EStats.HomeRuns);

    private static float Ops(Func<EStats, int> get) =>
        GetAverage(OnBase(get), OnBaseChances(get)) + GetAverage(TotalBases(get), get(EStats.AtBats));

    /// <summary>Walks and hits allowed per inning pitched, innings being outs / 3; 99.99 only without outs.</summary>
    private static float Whip(Func<EStats, int> get)
    {
        int allowed = get(EStats.PitchingHitsAllowed) + get(EStats.PitchingWalks);
        int outs = get(EStats.OutsPitched);
        if (outs > 0)
        {
            return allowed / (outs / 3f);
        }

        return allowed != 0 ? NoOutsRate : 0f;
    }

    private static string Average(float value) => Format(AverageFormat, value);

    private static string Format(string format, float value) => string.Format(CultureInfo.InvariantCulture, format, value);

    private static string Integer(int value) => value.ToString(CultureInfo.InvariantCulture);
}
