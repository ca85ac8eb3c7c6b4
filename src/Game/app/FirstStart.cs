using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>
/// What the application does with the saved progress before its first frame: on the very first start it
/// sets up a new team; on every start, the first included, it unlocks the batting challenge once the
/// player's level is above 2 and raises the coach level to at least 2. A start that changes anything is
/// followed by one save.
/// </summary>
public sealed class FirstStart
{
    /// <summary>The player level from which the batting challenge is open.</summary>
    public const int BatterChallengeLevel = 3;

    /// <summary>The lowest coach level a team keeps.</summary>
    public const int MinCoachLevel = 2;

    /// <summary>Days from the first start during which the draft uses its three-day odds.</summary>
    public const int ThreeDayWindowDays = 3;

    private readonly StoreManager store;
    private readonly StorageManager tables;

    /// <summary>Works on the saved progress of <paramref name="store"/> with the data tables of <paramref name="tables"/>.</summary>
    public FirstStart(StoreManager store, StorageManager tables)
    {
        this.store = store;
        this.tables = tables;
    }

    /// <summary>The start hook: the first-start set-up when it has not run, then the per-start upgrades.</summary>
    public void Run()
    {
        MyTeamData team = store.myTeamData;
        bool changed = false;
        if (!team.isFirst)
        {
            SetUpNewTeam(team);
            changed = true;
        }

        // Saved on every start at such a level, whether or not it was unlocked before.
        if (team.levelDataAndDailyTask.levelNum >= BatterChallengeLevel)
        {
            team.unlockBatterChallenge = true;
            changed = true;
        }

        if (team.coachLevel < MinCoachLevel)
        {
            team.coachLevel = MinCoachLevel;
            changed = true;
        }

        if (changed)
        {
            store.Save();
        }
    }

    /// <summary>Sets up a new team in the saved progress and saves.</summary>
    public void InitFirst()
    {
        SetUpNewTeam(store.myTeamData);
        store.Save();
    }

    private void SetUpNewTeam(MyTeamData team)
    {
        long serverTime = Platform.Platform.GetServerTime();
        team.firstTime = serverTime == -1 ? DeviceClock.LocalTicks : serverTime;
        team.isFirst = true;
        team.rosterData = new RosterGenerator(tables, team).GetInitRoster();
        team.draftTypeData.SetThreeDay(DeviceClock.LocalTicks + ThreeDayWindowDays * GlobeData.dayTime);
        team.saleData.Init();

        // Weak devices skip the statistics pointer of the first-run tutorial.
        if (QualityManager.CurrentQuality == Quality.Worst)
        {
            team.tutorialsData.firstStatsMain = true;
        }

        team.gem = 0;
        team.money = 0;
        team.uniformItem[1] = true;
        team.batItem[1] = true;
        Log.Info("New team set up");
    }
}
