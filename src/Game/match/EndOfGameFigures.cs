using Pralix.App;
using Pralix.Career;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// The figures the analytics of leaving a finished game report, taken before the result is handed over (which
/// moves the season and the cup on), and the menu the front end opens for the game's kind.
/// </summary>
internal readonly record struct EndOfGameFigures(EMatchType Matchup, int Innings, bool HasSeason, bool ShortSeason,
    int SeasonIndex, int CupValue)
{
    /// <summary>The figures of <paramref name="game"/> as the records stand now.</summary>
    public static EndOfGameFigures Take(AppManager app, GameData game, bool isVictory)
    {
        MyTeamData? team = app.StoreManager?.myTeamData;
        MySeasonData? season = team?.seasonData;
        int cupValue = CupAnalytics.ResultCode(team, isVictory);
        return new EndOfGameFigures(game.Matchup, InningsCount(game.MatchInnings), season != null,
            season?.type == SeasonType.SHORT, season == null ? 0 : season.gameNum + 100 * season.finalNum, cupValue);
    }

    /// <summary>The number of innings of a game length: 1, 3, 6 or 9.</summary>
    public static int InningsCount(EMatchInnings innings) => innings switch
    {
        EMatchInnings.one => 1,
        EMatchInnings.three => 3,
        EMatchInnings.six => 6,
        _ => 9,
    };

    /// <summary>Logs the leaving events (the first-time ones once ever) and gives the menu to open.</summary>
    public int LogLeaving(SettingData? settings)
    {
        switch (Matchup)
        {
            case EMatchType.QuickGame:
                if (settings is { FirstQuickGameFinish: false })
                {
                    settings.FirstQuickGameFinish = true;
                    Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstQuickGameFinish, 0);
                }

                return 1;
            case EMatchType.LeagueGame:
                Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonGameFinish, Innings);
                if (HasSeason)
                {
                    Platform.Platform.FlurryLogEvent(Flurry.Season,
                        ShortSeason ? FlurryType.SeasonSmallIndexFinish : FlurryType.SeasonBigIndexFinish, SeasonIndex);
                    if (settings is { FirstSeasonGameFinish: false })
                    {
                        settings.FirstSeasonGameFinish = true;
                        Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstSeasonGameFinish, 0);
                    }
                }

                return 2;
            default:
                if (settings is { FirstCupGameFinish: false })
                {
                    settings.FirstCupGameFinish = true;
                    Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstCupGameFinish, 0);
                }

                Platform.Platform.FlurryLogEvent(Flurry.Cup, FlurryType.CupFinish, CupValue);
                return 3;
        }
    }
}
