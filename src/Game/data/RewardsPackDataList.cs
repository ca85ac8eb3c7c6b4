using System.Globalization;
using Pralix.Engine;

namespace Pralix.Data;

/// <summary>Reward packs, numbered from 1 by position; pack 9 replaces a game's coins now and then, pack 10 pays the daily tasks.</summary>
public sealed class RewardsPackDataList
{
    /// <summary>Resource "Data/RewardsPackDataList", root "RewardsPackDataList", rows "RewardsPackData".</summary>
    public static readonly TableInfo Table = new("Data/RewardsPackDataList", "RewardsPackDataList", "RewardsPackData")
    {
        Columns = RewardsPackDataListRewardsPackData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<RewardsPackDataListRewardsPackData> RewardsPackData { get; set; } = new();

    /// <summary>
    /// Draws one reward from pack <paramref name="num"/> mod 100 (so 9, 109 and 10009 are the same pack).
    /// Items 1 to 8 are tried in order, each winning when the draw is below the running sum of chances;
    /// item 9 takes whatever they leave. A pack number naming no row (mod 100 zero or negative, or past the
    /// table) logs an error and grants nothing: the record stays empty, with no amount.
    /// </summary>
    public RewardData GetReward(int num)
    {
        var reward = new RewardData();
        float r = Rand.Value;
        int index = num % 100 - 1;
        if (index < 0 || index >= RewardsPackData.Count)
        {
            Log.Error(Table.TableProblem("no reward pack " + num.ToString(CultureInfo.InvariantCulture)));
            return reward;
        }

        RewardsPackDataListRewardsPackData pack = RewardsPackData[index];
        int item = 8;
        float sum = 0;
        for (int k = 0; k < 8; k++)
        {
            sum += pack.itemProb[k];
            if (r < sum)
            {
                item = k;
                break;
            }
        }

        reward.type = pack.itemType[item];
        reward.id = pack.itemId[item];
        reward.num = pack.itemNum[item];
        return reward;
    }
}
