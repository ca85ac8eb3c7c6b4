using Pralix.Data;
using static Pralix.TableGen.Behaviours;

namespace Pralix.TableGen;

/// <summary>The achievement and daily-task tables.</summary>
internal static class GoalTables
{
    // Achievements: the statistic (an EAchievements value), the sort category, the text, and the bronze,
    // silver and gold thresholds. The achievement page shows the rows in groups of six under fixed titles
    // (rows 0 to 5 "BEGINNER", 6 to 11 "ADVANCED", 12 to 17 "EXPERT", 18 to 23 "INSANE", from 24 on
    // "IMPOSSIBLE"), so the rows come in that order, six per category. Thresholds for a single game are
    // small and close together; career and club totals grow roughly fivefold per grade, and the harder
    // categories ask for more of the same statistics. Rewards: bronze and silver pay coins, gold pays chips.
    private static readonly (EAchievements Stat, EAchSortCategory Category, string Text, int Bronze, int Silver, int Gold)[] Achievements =
    {
        (EAchievements.TotalUserWins, EAchSortCategory.Beginner, "Club wins", 10, 50, 200),
        (EAchievements.TotalUserGamesPlayed, EAchSortCategory.Beginner, "Games played", 20, 100, 400),
        (EAchievements.TotalUserTeamRunsScored, EAchSortCategory.Beginner, "Runs scored by the club", 100, 500, 2000),
        (EAchievements.TotalUserTeamHits, EAchSortCategory.Beginner, "Hits by the club", 200, 1000, 4000),
        (EAchievements.TotalUserTeamPitchingStrikeouts, EAchSortCategory.Beginner, "Strikeouts by the club's pitchers", 100, 500, 2000),
        (EAchievements.TotalUserTeamHomeRuns, EAchSortCategory.Beginner, "Home runs by the club", 30, 150, 500),
        (EAchievements.TotalTeamHitsInAGame, EAchSortCategory.Advanced, "Hits in one game", 10, 15, 20),
        (EAchievements.TotalTeamRunsInAGame, EAchSortCategory.Advanced, "Runs in one game", 8, 12, 16),
        (EAchievements.TotalUserTeamSacrifices, EAchSortCategory.Advanced, "Sacrifices by the club", 10, 50, 150),
        (EAchievements.TotalUserTeamHitByPitches, EAchSortCategory.Advanced, "Hit by pitches", 5, 25, 75),
        (EAchievements.CareerHitsByAPlayer, EAchSortCategory.Advanced, "Career hits by one player", 50, 200, 500),
        (EAchievements.TotalUserTeamStolenBases, EAchSortCategory.Advanced, "Stolen bases by the club", 20, 100, 300),
        (EAchievements.TotalTeamHRsInAGame, EAchSortCategory.Expert, "Home runs in one game", 2, 4, 6),
        (EAchievements.TotalTeamSBsInAGame, EAchSortCategory.Expert, "Stolen bases in one game", 2, 3, 5),
        (EAchievements.TotalUserTeamPitchingShutouts, EAchSortCategory.Expert, "Shutouts pitched", 3, 15, 50),
        (EAchievements.TotalTeamDoublesInAGame, EAchSortCategory.Expert, "Doubles in one game", 3, 5, 7),
        (EAchievements.CareerHRsByAPlayer, EAchSortCategory.Expert, "Career home runs by one player", 10, 40, 100),
        (EAchievements.CareerRBIsByAPlayer, EAchSortCategory.Expert, "Career runs batted in by one player", 40, 150, 400),
        (EAchievements.CareerPitchingStrikeoutsByAPlayer, EAchSortCategory.Insane, "Career strikeouts by one pitcher", 50, 200, 500),
        (EAchievements.CareerStolenBasesByAPlayer, EAchSortCategory.Insane, "Career stolen bases by one player", 10, 40, 100),
        (EAchievements.CareerDoublesByAPlayer, EAchSortCategory.Insane, "Career doubles by one player", 15, 60, 150),
        (EAchievements.TotalTeamRunsInAGame, EAchSortCategory.Insane, "A rout to remember", 18, 22, 26),
        (EAchievements.TotalTeamHitsInAGame, EAchSortCategory.Insane, "A hit parade", 22, 26, 30),
        (EAchievements.TotalUserTeamPitchingShutouts, EAchSortCategory.Insane, "Shutout masters", 75, 100, 150),
        (EAchievements.TotalUserWins, EAchSortCategory.Impossible, "A thousand wins", 500, 750, 1000),
        (EAchievements.CareerHRsByAPlayer, EAchSortCategory.Impossible, "Home run king", 200, 350, 500),
        (EAchievements.CareerHitsByAPlayer, EAchSortCategory.Impossible, "Hit king", 1000, 1500, 2000),
        (EAchievements.CareerPitchingStrikeoutsByAPlayer, EAchSortCategory.Impossible, "Strikeout king", 1000, 1500, 2000),
        (EAchievements.TotalUserTeamRunsScored, EAchSortCategory.Impossible, "A run factory", 5000, 10000, 20000),
        (EAchievements.TotalUserTeamStolenBases, EAchSortCategory.Impossible, "Speed demons", 1000, 1500, 2000),
    };

    public static void Write(string directory)
    {
        WriteAchievements(directory);
        WriteDailyTasks(directory);
    }

    private static void WriteAchievements(string directory)
    {
        var table = new XmlTable("AchievementDataList", "AchievementData");
        for (int i = 0; i < Achievements.Length; i++)
        {
            var a = Achievements[i];
            int weight = (int)a.Category + 1;
            int con = (int)a.Stat + 1;
            table.Add(
                ("id", i + 1), ("achiType", (int)a.Category), ("achiDes", a.Text), ("levelCon1", con),
                ("level1ConPara", a.Bronze), ("level1RewardType", 0), ("level1Reward", 500 * weight),
                ("levelCon2", con), ("level2ConPara", a.Silver), ("level2RewardType", 0), ("level2Reward", 2000 * weight),
                ("levelCon3", con), ("level3ConPara", a.Gold), ("level3RewardType", 1), ("level3Reward", 10 * weight));
        }

        table.Save(directory);
    }

    /// <summary>
    /// Twenty daily tasks in the three groups the daily draw takes one task from: rows 0 to 6 are quick
    /// errands any game meets, rows 7 to 12 ask for a good game, rows 13 to 19 for a special moment. The
    /// daily tasks unlock at level 4, after the season and the batting challenge but before the cup, so no
    /// task needs the cup. The reward always comes from reward pack 10, which the last column names too.
    /// </summary>
    private static void WriteDailyTasks(string directory)
    {
        TaskTarget[] tasks =
        {
            TaskTarget.Behavior(2, AllGame, "Play 2 games"),
            TaskTarget.Wins(1, AnyMode, "Win a game"),
            TaskTarget.Behavior(10, Hit, "Get 10 hits"),
            TaskTarget.Single(ETask.Scores, 8, "Score 8 runs"),
            TaskTarget.Behavior(8, StrikeOut, "Strike out 8 batters"),
            TaskTarget.Behavior(1, HomeRun, "Hit a home run"),
            TaskTarget.Behavior(3, Walk, "Draw 3 walks"),
            TaskTarget.InOneGame(3, Hit, AnyMode, "Get 3 hits in one game"),
            TaskTarget.Single(ETask.ScoresPerGame, 5, "Score 5 runs in one game"),
            TaskTarget.Behavior(2, StealBase, "Steal 2 bases"),
            TaskTarget.Behavior(3, HitDoubleBase, "Hit 3 doubles"),
            new TaskTarget(ETask.ScoresByBehavior, RunsOnHomeRun, 3, null, "Drive in 3 runs with home runs"),
            TaskTarget.Wins(2, SeasonMode, "Win 2 season games"),
            TaskTarget.Single(ETask.Shutout, null, "Pitch a shutout"),
            TaskTarget.Single(ETask.ShutoutAndScores, 5, "Win a shutout scoring 5 runs or more"),
            new TaskTarget(ETask.BehaviorIn2Strike, 3, Hit, null, "Get 3 hits with two strikes"),
            new TaskTarget(ETask.BehaviorInFallOut, 2, StrikeOut, null, "Strike out 2 batters on a three-ball count"),
            TaskTarget.Single(ETask.StrikeOutInBasesLoaded, 1, "Strike out a batter with the bases loaded"),
            TaskTarget.InOneGame(2, HomeRun, AnyMode, "Hit 2 home runs in one game"),
            TaskTarget.Behavior(1, CompleteGame, "Pitch a complete game"),
        };

        var table = new XmlTable("DailyTaskDataList", "DailyTaskData");
        for (int i = 0; i < tasks.Length; i++)
        {
            TaskTarget t = tasks[i];
            string name = i < 7 ? "Daily errand" : i < 13 ? "Good game" : "Big moment";
            table.Add(
                ("id", i + 1), ("TaskName", name), ("TaskDes", t.Text), ("TaskType", (int)t.Task),
                ("TaskPara1", t.P1), ("TaskPara2", t.P2), ("TaskPara3", t.P3), ("RewardPackId", OddsTables.RewardPacks));
        }

        table.Save(directory);
    }
}
