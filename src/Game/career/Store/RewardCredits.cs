using Pralix.Data;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>Credits of reward records and of level-up rewards to the progress record. Neither saves; the caller does.</summary>
public sealed class RewardCredits
{
    /// <summary>The reward type of boosts (the boost number is the id mod 100).</summary>
    public const int BoostRewardType = 0;

    /// <summary>The reward type of draft tickets (the draft kind is the id mod 100).</summary>
    public const int DraftRewardType = 1;

    /// <summary>The reward type of chips.</summary>
    public const int ChipsRewardType = 2;

    /// <summary>The reward type of coins.</summary>
    public const int CoinsRewardType = 3;

    /// <summary>The reward type this code gives a bat (any type other than 0 to 3 is a bat).</summary>
    public const int BatRewardType = 4;

    // The kinds of a level-up reward in the level table; not the same numbers as the reward types.
    private const int LevelItem = 0, LevelUnlock = 1, LevelCoach = 2, LevelCoins = 3, LevelChips = 4;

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
        {
            return;
        }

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
            case LevelItem:
                GetReward(LevelItemReward(id, num));
                break;
            case LevelUnlock:
                Unlock(id);
                break;
            case LevelCoach:
                team.coachLevel = id;
                break;
            case LevelCoins:
                GetReward(new RewardData { type = CoinsRewardType, num = num });
                break;
            case LevelChips:
                GetReward(new RewardData { type = ChipsRewardType, num = num });
                break;
        }
    }

    /// <summary>The reward record of a level's item identifier: a bat, boosts, draft tickets, or nothing.</summary>
    private static RewardData LevelItemReward(int id, int num)
    {
        if (id is >= 40040000 and <= 40049999)
        {
            return new RewardData { type = BatRewardType, id = id % 100, num = 1 };
        }

        if (id is >= 40010000 and <= 40019999)
        {
            return new RewardData { type = BoostRewardType, id = id, num = num };
        }

        if (id is >= 40020000 and <= 40029999)
        {
            return new RewardData { type = DraftRewardType, id = id, num = num };
        }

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
            case ChipsRewardType:
                team.gem += n;
                return true;
            case CoinsRewardType:
                team.money += n;
                return true;
            case DraftRewardType:
                if (!StoreRanges.IsDraftKind(team, a))
                {
                    return StoreRanges.Refuse(nameof(GetReward), "draft kind", a);
                }

                Pralix.Platform.Platform.FlurryLogEvent(Flurry.Draft, FlurryType.DraftObtain, a - 1);
                team.draftNum[a - 1] += n;
                return true;
            case BoostRewardType:
                Pralix.Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemObtain, a + 200);
                Boosts.Add(team, a, n);
                return true;
            default:
                if (reward.id < 1 || reward.id >= team.batItem.Length)
                {
                    return StoreRanges.Refuse(nameof(GetReward), "bat", reward.id);
                }

                team.batItem[reward.id] = true;
                return true;
        }
    }
}
