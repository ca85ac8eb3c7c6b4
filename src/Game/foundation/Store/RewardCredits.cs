using Pralix.Engine;
using Pralix.Platform;

namespace Pralix.Foundation;

/// <summary>Credits of reward records and of level-up rewards to the progress record. Neither saves; the caller does.</summary>
public sealed class RewardCredits
{
    /// <summary>The reward type this code gives a bat (any type other than 0 to 3 is a bat).</summary>
    public const int BatRewardType = 4;

    private readonly StorageManager tables;
    private readonly MyTeamData team;
    private readonly IShellHooks shell;

    /// <summary>Credits into <paramref name="team"/>, reading the level table of <paramref name="tables"/>.</summary>
    public RewardCredits(StorageManager tables, MyTeamData team, IShellHooks shell)
    {
        this.tables = tables;
        this.team = team;
        this.shell = shell;
    }

    /// <summary>
    /// Credits one reward: 0 a boost (number = id mod 100), 1 draft tickets (kind = id mod 100), 2 chips,
    /// 3 coins, any other type a bat (number = id). A draft kind or bat the record cannot hold is refused.
    /// </summary>
    public void GetReward(RewardData? reward)
    {
        if (reward is null)
        {
            Log.Error("GetReward: no reward; nothing granted");
            return;
        }

        if (!Credit(reward))
            return;
        shell.RefreshTopMenu();
    }

    /// <summary>Credits the reward of row <paramref name="level"/> of the level table, the level being completed.</summary>
    public void GetLevelUpReward(int level)
    {
        int type = tables.LevelDataList.GetType(level);
        int id = tables.LevelDataList.GetId(level);
        int num = tables.LevelDataList.GetNum(level);
        switch (type)
        {
            case 0:
                GetReward(LevelItem(id, num));
                break;
            case 1:
                Unlock(id);
                break;
            case 2:
                team.coachLevel = id;
                break;
            case 3:
                GetReward(new RewardData { type = 3, num = num });
                break;
            case 4:
                GetReward(new RewardData { type = 2, num = num });
                break;
        }
    }

    /// <summary>The reward record of a level's item identifier: a bat, boosts, draft tickets, or nothing.</summary>
    private static RewardData LevelItem(int id, int num)
    {
        if (id is >= 40040000 and <= 40049999)
            return new RewardData { type = BatRewardType, id = id % 100, num = 1 };
        if (id is >= 40010000 and <= 40019999)
            return new RewardData { type = 0, id = id, num = num };
        if (id is >= 40020000 and <= 40029999)
            return new RewardData { type = 1, id = id, num = num };
        return new RewardData();
    }

    private void Unlock(int id)
    {
        switch (id)
        {
            case 0: team.unlockSeason = true; break;
            case 1: team.unlockDailyTask = true; break;
            case 2: team.unlockCup = true; break;
            case 3: team.unlockBatterChallenge = true; break;
            default: team.unlockField = true; break;
        }
    }

    private bool Credit(RewardData reward)
    {
        int n = reward.num;
        int a = reward.id % 100;
        switch (reward.type)
        {
            case 2:
                team.gem += n;
                return true;
            case 3:
                team.money += n;
                return true;
            case 1:
                if (!StoreRanges.IsDraftKind(team, a))
                    return StoreRanges.Refuse(nameof(GetReward), "draft kind", a);
                Pralix.Platform.Platform.FlurryLogEvent(Flurry.Draft, FlurryType.DraftObtain, a - 1);
                team.draftNum[a - 1] += n;
                return true;
            case 0:
                Pralix.Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemObtain, a + 200);
                Boosts.Add(team, a, n);
                return true;
            default:
                if (reward.id < 1 || reward.id >= team.batItem.Length)
                    return StoreRanges.Refuse(nameof(GetReward), "bat", reward.id);
                team.batItem[reward.id] = true;
                return true;
        }
    }
}
