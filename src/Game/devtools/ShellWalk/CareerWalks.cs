using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.DevTools;

/// <summary>
/// Walks to the career's screens with a seeded career: a season some games in (its hub and its standings), a
/// cup one round won, a cup lost in its second round (the result menu), the daily bonus of a new player, and
/// the level-up sequence of a player who has met the level's targets, ended once its reward is in.
/// </summary>
public static class CareerWalks
{
    public const string Season = "menu-season";
    public const string Standings = "menu-standings";
    public const string Cup = "menu-cup";
    public const string Result = "menu-result";
    public const string Bonus = "menu-bonus";
    public const string LevelUp = "menu-levelup";

    /// <summary>Season games booked before the season walks.</summary>
    public const int SeasonGamesPlayed = 6;

    /// <summary>Every walk's name.</summary>
    public static readonly string[] Names = { Season, Standings, Cup, Result, Bonus, LevelUp };

    private static readonly string[] ToSeason = { "Menus/MainMenu/PlayBall", "Menus/KickMenu/SEASONCard/ResumeSeason/Continue" };

    /// <summary>The buttons each walk presses, as paths under the UI root.</summary>
    public static string[] Presses(string walk) => walk switch
    {
        Season => ToSeason,
        Standings => ToSeason.Append("Menus/SeasonMenu/Standings").ToArray(),
        Cup => new[] { "Menus/MainMenu/PlayBall", "Menus/KickMenu/CUPCard/ResumeCup/Continue" },
        Bonus => new[] { "Menus/MainMenu/BonusTile" },
        _ => Array.Empty<string>(),
    };

    /// <summary>Starts the game with the driver and the seed of <paramref name="walk"/>.</summary>
    public static void Start(string walk)
    {
        ShellWalkDriver walker = ShellWalks.StartDriver(Presses(walk));
        walker.seed = walk switch
        {
            Season or Standings => SeedSeason,
            Cup => app => SeedCup(app, lost: false),
            Result => app => SeedCup(app, lost: true),
            LevelUp => app => Array.Fill(app.StoreManager.myTeamData.levelDataAndDailyTask.flagLevelTask, true),
            _ => null,
        };
        if (walk == LevelUp)
        {
            walker.doneWhen = () => ShellManager.instance?.activeMenu is LevelUpMenu { isOver: true };
        }
    }

    private static void SeedSeason(AppManager app)
    {
        MyTeamData team = app.StoreManager.myTeamData;
        team.unlockSeason = true;
        team.seasonData = app.StorageManager.GetMySeasonData(team.seasonDiffNum, SeasonType.LONG);
        for (int g = 0; g < SeasonGamesPlayed; g++)
        {
            bool win = g % 3 != 2;
            app.StoreMatchupGameResult(EMatchType.LeagueGame, win, true, win ? 5 : 2, win ? 3 : 4, 0);
        }
    }

    private static void SeedCup(AppManager app, bool lost)
    {
        MyTeamData team = app.StoreManager.myTeamData;
        team.unlockCup = true;
        team.cupData = app.StorageManager.GetMyCupData(team.cupDiffNum);
        team.cupReward = new RewardData { type = 3, num = 5000 };
        app.StoreMatchupGameResult(EMatchType.CupGame, true, true, 6, 2, 0);
        if (lost)
        {
            app.StoreMatchupGameResult(EMatchType.CupGame, false, true, 1, 3, 0);
        }
    }
}
