using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>Pays the rewards of achievement grades reached but not yet collected, each grade in its own currency.</summary>
public static class AchievementRewards
{
    /// <summary>
    /// Credits every grade of achievement <paramref name="num"/> above the collected one up to the reached one
    /// (chips when the grade's reward kind is not 0, else coins) and marks them collected. Does not save.
    /// </summary>
    public static void Collect(MyTeamData team, AchievementDataList table, int num)
    {
        MyAchievementData data = team.achievementData;
        if (num < 0 || num >= data.lockNum.Length || num >= data.collcetNum.Length)
        {
            return;
        }

        int reached = data.lockNum[num];
        for (int grade = data.collcetNum[num] + 1; grade <= reached; grade++)
        {
            int amount = table.GetCoinNum(num, grade);
            if (table.GetCoinType(num, grade) != 0)
            {
                team.gem += amount;
            }
            else
            {
                team.money += amount;
            }
        }

        if (data.collcetNum[num] < reached)
        {
            data.collcetNum[num] = reached;
        }
    }

    /// <summary>Collects every achievement of the table's rows (the saved slots past them hold nothing to show). Does not save.</summary>
    public static void CollectAll(MyTeamData team, AchievementDataList table)
    {
        for (int i = 0; i < table.AchievementData.Count; i++)
        {
            Collect(team, table, i);
        }
    }
}
