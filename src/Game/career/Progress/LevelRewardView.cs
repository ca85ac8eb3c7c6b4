using Pralix.Data;

namespace Pralix.Career;

/// <summary>
/// How a level's reward row is shown: a reward record drawn like any other (type -1 a bat, 0 a boost, 1 a
/// draft pick, 2 chips, 3 coins), or a display-only record of type -2 for a feature unlock or a coach level,
/// whose id picks the feature's picture (0 season, 1 daily tasks, 2 cup, 3 batting challenge, 4 field, 5 coach).
/// </summary>
public static class LevelRewardView
{
    /// <summary>The display-only record type of an unlock or a coach level.</summary>
    public const int DisplayOnly = -2;

    /// <summary>The picture index of a coach level.</summary>
    public const int CoachPicture = 5;

    private static readonly string[] UnlockTexts = { "Unlock Season", "Unlock DailyTask", "Unlock Cup", "Unlock Batter Challenge", "Unlock Field" };

    /// <summary>The record shown for level <paramref name="level"/>'s reward, or null when its item is none the game knows.</summary>
    public static RewardData? Of(LevelDataList levels, int level)
    {
        int id = levels.GetId(level);
        int num = levels.GetNum(level);
        return levels.GetType(level) switch
        {
            0 when id is >= 40040000 and <= 40049999 => new RewardData { type = -1, id = id % 100, num = 1 },
            0 when id is >= 40010000 and <= 40019999 => new RewardData { type = 0, id = id, num = num },
            0 when id is >= 40020000 and <= 40029999 => new RewardData { type = 1, id = id, num = num },
            0 => null,
            1 => new RewardData { type = DisplayOnly, id = id is >= 0 and <= 3 ? id : 4 },
            2 => new RewardData { type = DisplayOnly, id = CoachPicture, num = id },
            3 => new RewardData { type = 3, num = num },
            4 => new RewardData { type = 2, num = num },
            _ => null,
        };
    }

    /// <summary>The text of a display-only record ("Unlock Cup", "Unlock Coach Lv.3"), else null.</summary>
    public static string? TextOf(RewardData? data)
    {
        if (data is not { type: DisplayOnly })
        {
            return null;
        }

        return data.id == CoachPicture
            ? "Unlock Coach Lv." + data.num.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : UnlockTexts[data.id];
    }
}
