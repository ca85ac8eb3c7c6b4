/*
 * Setup settles which day and table row apply, stores the day in Prefs and the row in the team
 * data, then builds the tiles and saves. ClaimAction reads that stored day back, marks it
 * collected, redraws through UpdateItem and pays the reward out. Setup must therefore run first:
 * until it has set rewardData, a claim does nothing.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The daily bonus: seven day tiles, three a row, and the one reward that can be collected today, once, from the
/// week's reward table.
/// </summary>
public class DialogDailyBonus : UIDialog
{
    /// <summary>The tiles' spacing across and down, in UI units.</summary>
    public const float TileStepX = 150f;
    public const float TileStepY = -120f;

    public Transform? parent;
    public Func<GameObject>? dailyItem;
    public GameObject? buttonCollcet;
    public GameObject? buttonCollected;

    /// <summary>The reward of today's day, when it can be collected.</summary>
    public RewardData? rewardData;

    /// <summary>
    /// Slots stay null until Setup fills them, or if a tile has no DailyRewardItem, so each use is
    /// null-conditional.
    /// </summary>
    private readonly DailyRewardItem?[] itemArry = new DailyRewardItem?[DailyBonus.Days];

    /// <summary>The seven tiles.</summary>
    public IReadOnlyList<DailyRewardItem?> Items => itemArry;

    public void Setup()
    {
        TutorialsManager.instance?.SetHandFalse();
        long now = Platform.Platform.GetServerTime();
        Platform.Platform? bridge = Platform.Platform.instance;
        if (bridge != null)
        {
            // Runs before the day count and collected state are read, so that both reflect a cycle
            // restarted here.
            DailyBonus.StartNewCycleIfDue(Engine.DeviceClock.UtcNow, bridge.GetLastDateTime());
        }

        int d = bridge?.GetBonusDayCount() ?? 0;
        bool collected = DailyBonus.IsCollected(d);
        Prefs.SetInt(DailyBonus.NowDaysKey, d);
        Log.Info("今天是第：" + Num(d) + "天");
        // Wraps the collected count into the range of tile indexes: with seven days, 7 gives 0 and
        // 9 gives 2.
        int last = (bridge?.GetBonusAlreadyGet() ?? 0) % DailyBonus.Days;
        MyTeamData? team = Team;
        int row = team?.dailyBonusId ?? 0;
        // The row is chosen anew only while today's reward is open; once collected, the stored row
        // is kept, so the tiles still show the rewards it was claimed from.
        if (!collected && team != null)
        {
            row = DailyBonus.WeekRow(now, team.firstTime);
            team.dailyBonusId = row;
        }

        rewardData = collected ? null : DailyBonus.RewardOf(row, d);
        ShowCollected(collected);
        for (int i = 0; i < DailyBonus.Days; i++)
        {
            if (dailyItem == null || parent == null)
            {
                break;
            }

            GameObject tile = EngineObject.Instantiate(dailyItem, parent);
            tile.transform.SetParent(parent, worldPositionStays: false);
            tile.transform.localScale = System.Numerics.Vector3.One;
            // Integer division picks the row and the remainder the column: tile 4 lands at (150,
            // -120), tile 6 at (0, -240).
            tile.transform.localPosition = new System.Numerics.Vector3(TileStepX * (i % 3), TileStepY * (i / 3), 0f);
            itemArry[i] = tile.GetComponent<DailyRewardItem>();
            itemArry[i]?.Set(i, row, d, last);
        }

        Save();
    }

    /// <summary>Collects today's reward once.</summary>
    public void ClaimAction()
    {
        RewardData? reward = rewardData;
        int b = Prefs.GetInt(DailyBonus.NowDaysKey, 0);
        if (reward == null || DailyBonus.IsCollected(b))
        {
            return;
        }

        // Cleared before anything is granted, so a second press stops at the null check above.
        rewardData = null;
        Log.Info("receiveday===" + Num(b));
        // Must precede UpdateItem, because each tile asks DailyBonus.IsCollected when it redraws.
        DailyBonus.Collect(b, Platform.Platform.GetToday());
        UpdateItem();
        ShellManager.instance?.mainMenu?.Refresh();
        Storage?.GetReward(reward);
        // Comes last so that the save follows both the collection mark and the granted reward.
        Save();
    }

    /// <summary>Redraws the tiles and the collected look after a collection.</summary>
    public void UpdateItem()
    {
        int now = Prefs.GetInt(DailyBonus.NowDaysKey, 0);
        Log.Info("bonusDayCount====" + Num(now));
        ShowCollected(true);
        int last = (Platform.Platform.instance?.GetBonusAlreadyGet() ?? 0) % DailyBonus.Days;
        int row = Team?.dailyBonusId ?? 0;
        for (int i = 0; i < itemArry.Length; i++)
        {
            itemArry[i]?.Set(i, row, now, last);
        }
    }

    /// <summary>The close button.</summary>
    public void OkAction() => Close();

    private void ShowCollected(bool collected)
    {
        SetShown(buttonCollcet, !collected);
        SetShown(buttonCollected, collected);
    }
}
