/*
 * Drives the daily bonus popup and the daily task dialog in a headless run of the game and checks
 * what reaches the team's balances and saved state. Each test boots with StartFrontEnd, opens a
 * dialog through the shell and compares balances from before and after a claim. The bonus tests
 * move the date by advancing the manual Clock. They share Open, which expects a single bonus
 * dialog on screen, so a test closes the previous popup before opening the next one.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class DailyBonusAndTasksTests : FrontEndTestBase
{
    // The first week's rewards, day by day: coins, or the draft kind, or chips.
    private static readonly (string Kind, int Amount)[] FirstWeek =
    {
        ("coins", 500), ("draft4", 1), ("coins", 1000), ("ticket", 1), ("coins", 2000), ("chips", 15), ("draft3", 1),
    };

    /// <summary>
    /// State carries over from one pass of the loop to the next: the claim made on one day is what
    /// the next day's ticks are checked against. FirstWeek is indexed with the same zero-based day
    /// as the tiles.
    /// </summary>
    [Fact]
    public void SevenDaysAreCollectedOneADayAndTheEighthStartsANewCycle()
    {
        StartFrontEnd();
        for (int day = 0; day < 7; day++)
        {
            DialogDailyBonus bonus = Open();
            Assert.True(bonus.buttonCollcet!.activeSelf, "day " + day);
            AssertTiles(bonus, ticked: day, today: day);
            (int money, int gem, int tickets, int[] drafts) = (Team.money, Team.gem, Team.autoPlayNum, Team.draftNum.ToArray());

            // The claim goes through an injected touch, so the button must be active under this
            // path. The copy made by ToArray just before keeps the old draft counts even if the
            // claim changes Team.draftNum in place.
            Press("Popups/DialogDailyBonus(Clone)/Collect");

            (string kind, int amount) = FirstWeek[day];
            // Every balance is checked on every day, with 0 added for the kinds not due, so a
            // reward paid into the wrong balance fails too. On day index 5, for example, gem must
            // rise by 15 while coins, tickets and both draft counts stay put.
            Assert.Equal(money + (kind == "coins" ? amount : 0), Team.money);
            Assert.Equal(gem + (kind == "chips" ? amount : 0), Team.gem);
            Assert.Equal(tickets + (kind == "ticket" ? amount : 0), Team.autoPlayNum);
            // Draft counts are stored by kind minus one: "draft4" lands in slot 3 and "draft3" in
            // slot 2.
            Assert.Equal(drafts[3] + (kind == "draft4" ? amount : 0), Team.draftNum[3]);
            Assert.Equal(drafts[2] + (kind == "draft3" ? amount : 0), Team.draftNum[2]);
            Assert.True(bonus.buttonCollected!.activeSelf);
            // A today of -1 matches no tile, so after the claim each uncollected day is covered.
            AssertTiles(bonus, ticked: day + 1, today: -1);

            // Opened again the same day: nothing more to collect.
            bonus.CloseImmediate();
            bonus = Open();
            // A null rewardData is how the dialog shows that the day's bonus is already taken.
            Assert.Null(bonus.rewardData);
            Assert.False(bonus.buttonCollcet!.activeSelf);
            bonus.CloseImmediate();
            // The date moves only after the popup is closed, and Settle lets the click debounce
            // expire before the next pass presses Collect.
            Clock.Advance(TimeSpan.FromDays(1));
            Settle();
        }

        // Day 8: a new cycle whose first day can be collected.
        DialogDailyBonus eighth = Open();
        Assert.True(eighth.buttonCollcet!.activeSelf);
        Assert.Equal(500, eighth.rewardData!.num);
        AssertTiles(eighth, ticked: 0, today: 0);
        int before = Team.money;
        eighth.ClaimAction();
        Assert.Equal(before + 500, Team.money);
    }

    [Fact]
    public void AMissedDayDoesNotResetTheCycle()
    {
        StartFrontEnd();
        DialogDailyBonus first = Open();
        first.ClaimAction();
        first.CloseImmediate();
        // The claim was on day 0, so advancing three days leaves two whole days without a claim.
        Clock.Advance(TimeSpan.FromDays(3));

        DialogDailyBonus bonus = Open();

        Assert.True(bonus.buttonCollcet!.activeSelf);
        // The stored counter holds the number of claims made, which is also the index of the next
        // reward. One claim gives 1, hence the second entry of the table row below.
        Assert.Equal(1, Prefs.GetInt(DailyBonus.NowDaysKey));
        Assert.Equal(GlobeData.dailyBonusNum[0][1], bonus.rewardData!.num);
    }

    [Fact]
    public void AnUnreadableLastCollectionDateIsReadAsNone()
    {
        // The text is stored before the menu scene is built, so it is in place when the bonus
        // dialog opens. Read month first it cannot be parsed, as there is no month 31.
        StartFrontEnd(_ => Prefs.SetString(Pralix.Platform.Platform.LastReceiveTimeKey, "31/12/2025 00:00:00"));

        DialogDailyBonus bonus = Open();

        Assert.True(bonus.buttonCollcet!.activeSelf);
        Assert.Equal(0, Prefs.GetInt(DailyBonus.NowDaysKey));
    }

    [Fact]
    public void CompletedTasksAreCollectedOnceAndOthersShowTheirProgress()
    {
        StartFrontEnd();
        MyLevelDataAndDailyTask record = Team.levelDataAndDailyTask;
        // The record is filled in by hand instead of by playing: slot 0 is finished and slot 1 is
        // not, which gives one collectable row and one progress row.
        record.flagDailyTask[0] = true;
        record.rewardDailyTask[0] = new RewardData { type = 3, num = 700 };
        record.rewardDailyTask[1] = new RewardData { type = 2, num = 3 };
        Shell.ShowDialogDailyTask();
        Host.RunFrames(2);
        DialogDailyTask tasks = Assert.Single(Dialogs<DialogDailyTask>());
        TaskItem done = tasks.Rows[0];
        TaskItem open = tasks.Rows[1];
        Assert.True(done.collcet!.activeSelf);
        Assert.False(done.labelNum!.gameObject.activeSelf);
        Assert.True(open.uncollect!.activeSelf);
        Assert.Equal(record.GetNumDailyTask(1) + "/" + App.StorageManager.DailyTaskDataList.GetTotalNumofTask(record.dailyTaskID[1]), open.labelNum!.text);
        // A reward of type 2 lights icon 8, the same mapping that RewardItem.IconIndex gives.
        Assert.True(open.reward!.obj[8]!.activeSelf);
        int money = Team.money;

        // The second call on the finished row must pay nothing, so coins rise by 700 and not 1400.
        // The call on the unfinished row must neither pay nor mark it collected.
        done.CollectAction();
        done.CollectAction();
        open.CollectAction();

        Assert.Equal(money + 700, Team.money);
        Assert.True(record.flagCollect[0]);
        Assert.False(record.flagCollect[1]);
        Assert.True(done.collectd!.activeSelf);
        Assert.False(done.collcet.activeSelf);
        // Reading the saved text back proves that the claim was written to Prefs and not only
        // changed in memory.
        Assert.Contains("\"money\":" + (money + 700), Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
    }

    [Fact]
    public void TheDaysTasksAreMetByTheGamesThePlayerPlaysAndThenCollected()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.unlockDailyTask = true);
        MyLevelDataAndDailyTask record = Team.levelDataAndDailyTask;

        // The table's rows "Play 2 games", "Win a game", "Score 8 runs".
        record.dailyTaskID = new[] { 0, 1, 3 };
        // Flags and counters are cleared because the task ids were just replaced, and progress
        // left from the earlier tasks would spoil the counts below.
        Array.Fill(record.flagDailyTask, false);
        Array.Fill(record.flagCollect, false);
        Array.Fill(record.numDailyTask, 0);
        for (int k = 0; k < 3; k++)
        {
            record.rewardDailyTask[k] = new RewardData { type = 3, num = 100 * (k + 1) };
        }

        // A lost game with 3 runs counts as one game played, no win and 3 runs, so none of the
        // three targets is met yet.
        App.StoreMatchupGameResult(EMatchType.QuickGame, false, true, 3, 5, 0);
        Assert.Equal(new[] { false, false, false }, record.flagDailyTask);
        Assert.Equal(1, record.GetNumDailyTask(0));
        Assert.Equal(0, record.GetNumDailyTask(1));
        Assert.Equal(3, record.GetNumDailyTask(2));

        // A win with 6 runs completes all three at once: 2 games, 1 win and 3 + 6 = 9 runs against
        // a target of 8. The runs have to add up across games, as neither game reaches 8 alone.
        App.StoreMatchupGameResult(EMatchType.QuickGame, true, true, 6, 2, 0);
        Assert.Equal(new[] { true, true, true }, record.flagDailyTask);
        Assert.Equal(3, record.GetDailyCollectNum());
        Shell.mainMenu!.Refresh();
        Assert.True(((MainMenu)Shell.mainMenu).redPoint[1]!.activeSelf);

        Shell.ShowDialogDailyTask();
        Host.RunFrames(2);
        DialogDailyTask tasks = Assert.Single(Dialogs<DialogDailyTask>());
        int money = Team.money;
        foreach (TaskItem row in tasks.Rows)
        {
            row.CollectAction();
        }

        // The three rewards are 100, 200 and 300 coins. GetDailyCollectNum counts finished tasks
        // not yet collected, so it drops from 3 to 0 and the red point goes out at the next
        // refresh.
        Assert.Equal(money + 600, Team.money);
        Assert.Equal(0, record.GetDailyCollectNum());
        Shell.mainMenu.Refresh();
        Assert.False(((MainMenu)Shell.mainMenu).redPoint[1]!.activeSelf);
    }

    private DialogDailyBonus Open()
    {
        Shell.ShowDialogDailyBonus();
        Host.RunFrames(2);
        return Assert.Single(Dialogs<DialogDailyBonus>());
    }

    // Ticks on the days before ticked, no cover on today, covers on the rest.
    private static void AssertTiles(DialogDailyBonus bonus, int ticked, int today)
    {
        for (int i = 0; i < DailyBonus.Days; i++)
        {
            DailyRewardItem tile = bonus.Items[i]!;
            Assert.Equal("DAY" + (i + 1), tile.labelDay!.text);
            Assert.Equal(i < ticked, tile.spriteGet!.activeSelf);
            // Ticked tiles carry no cover either. With ticked 2 and today 2, tiles 0 and 1 are
            // ticked, tile 2 is bare and tiles 3 onwards are covered.
            Assert.Equal(i >= ticked && i != today, tile.bg!.activeSelf);
        }
    }
}
