using Pralix.Data;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The achievement evaluator: the grade (an <see cref="EUserAchievementLevel"/> number) each achievement's value reaches,
/// and the end-of-game update of the grades reached. A stored grade never falls: it is the highest grade ever
/// reached, so a reward collected for it is never offered again after a weaker game.
/// </summary>
public static class Achievements
{
    /// <summary>The grade <paramref name="achievement"/> reaches now, read from the running game's saved records.</summary>
    public static int GetUpdatedLevelForUserAchievement(Achievement achievement, GameData? gameData, bool bUserIsHomeTeam, bool bGameInProgress)
    {
        MyTeamData? team = ProgressServices.Store(nameof(GetUpdatedLevelForUserAchievement))?.myTeamData;
        return team is null ? (int)EUserAchievementLevel.None : GradeOf(achievement, team.statsData, gameData, bUserIsHomeTeam, bGameInProgress);
    }

    /// <summary>Re-evaluates every achievement after a game (none for an automatic game) and stores the grades newly reached; the caller saves.</summary>
    public static void UpdateUserAchievementDataAtEndOfGame(GameData? gameData, bool bUserIsHomeTeam)
    {
        StorageManager? tables = ProgressServices.Tables(nameof(UpdateUserAchievementDataAtEndOfGame));
        MyTeamData? team = ProgressServices.Store(nameof(UpdateUserAchievementDataAtEndOfGame))?.myTeamData;
        if (tables is not null && team is not null)
        {
            UpdateAtEndOfGame(team, tables.AchievementDataList, gameData, bUserIsHomeTeam);
        }
    }

    /// <summary>The grade the value of <paramref name="achievement"/> reaches: the highest threshold it meets.</summary>
    public static int GradeOf(Achievement achievement, MyStatsData career, GameData? gameData, bool userIsHome, bool gameInProgress)
    {
        TeamData? side = gameData is null ? null : userIsHome ? gameData.HomeTeam : gameData.VisitingTeam;
        int value = AchievementValues.ValueOf(achievement.Type, career, side, gameInProgress);
        if (value >= achievement.iNeededForGold)
        {
            return (int)EUserAchievementLevel.Gold;
        }

        if (value >= achievement.iNeededForSilver)
        {
            return (int)EUserAchievementLevel.Silver;
        }

        return (int)(value >= achievement.iNeededForBronze ? EUserAchievementLevel.Bronze : EUserAchievementLevel.None);
    }

    /// <summary>
    /// For each row of the achievement table: skipped without a game unless it counts career wins or games;
    /// otherwise a grade above the stored one is reported to analytics and stored.
    /// </summary>
    public static void UpdateAtEndOfGame(MyTeamData team, AchievementDataList table, GameData? gameData, bool userIsHome)
    {
        int[] reached = team.achievementData.lockNum;
        int rows = Math.Min(table.AchievementData.Count, reached.Length);
        for (int i = 0; i < rows; i++)
        {
            Achievement? achievement = table.GetById(i);
            if (achievement is null || (gameData is null && !IsCareerCount(achievement.Type)))
            {
                continue;
            }

            int grade = GradeOf(achievement, team.statsData, gameData, userIsHome, false);
            if (grade <= reached[i])
            {
                continue;
            }

            Pralix.Platform.Platform.FlurryLogEvent(Flurry.Achievement, FlurryType.AchievementComplete, 10 * i + grade);
            reached[i] = grade;
        }
    }

    /// <summary>How many achievements have a reached grade above the collected one.</summary>
    public static int CollectableCount(MyAchievementData data, int rows)
    {
        int count = 0;
        for (int i = 0; i < Math.Min(rows, data.lockNum.Length); i++)
        {
            if (data.collcetNum[i] < data.lockNum[i])
            {
                count++;
            }
        }
        return count;
    }

    private static bool IsCareerCount(EAchievements type) => type is EAchievements.TotalUserWins or EAchievements.TotalUserGamesPlayed;
}
