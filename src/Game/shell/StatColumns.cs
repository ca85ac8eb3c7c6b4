using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>The twelve statistics shown for batters and for pitchers, in column order, on every statistics screen.</summary>
public static class StatColumns
{
    /// <summary>GP, AB, R, H, HR, RBI, SB, TB, BA, OBP, SLG, OPS.</summary>
    public static readonly EStats[] Batting =
    {
        EStats.GamesPlayed, EStats.AtBats, EStats.Runs, EStats.Hits, EStats.HomeRuns, EStats.RBIs,
        EStats.StolenBases, EStats.TotalBases, EStats.BattingAverage, EStats.OnBasePercentage,
        EStats.SluggingPercentage, EStats.OnBasePlusSlugging,
    };

    /// <summary>GP, IP, W, L, CG, SHO, SV, H, ER, SO/9, ERA, WHIP.</summary>
    public static readonly EStats[] Pitching =
    {
        EStats.GamesPlayed, EStats.InningsPitched, EStats.Wins, EStats.Losses, EStats.CompleteGames,
        EStats.Shutouts, EStats.Saves, EStats.PitchingHitsAllowed, EStats.EarnedRuns,
        EStats.PitchingStrikeoutsPer9Innings, EStats.EarnedRunAverage, EStats.Whip,
    };
}
