using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The achievements' rules over the saved grades.</summary>
public static class MyAchievementDataRules
{
    extension(MyAchievementData record)
    {
        /// <summary>How many achievements of the table have a reached grade above the collected one (the menus' badge).</summary>
        public int GetCollcetNum() =>
            Achievements.CollectableCount(record, ProgressServices.Tables(nameof(GetCollcetNum))?.AchievementDataList.AchievementData.Count ?? MyAchievementData.Count);
    }
}
