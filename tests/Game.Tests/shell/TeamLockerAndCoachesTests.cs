/*
 * Covers two pages that spend coins on lasting team state: the locker for uniforms and bats, and
 * the coach upgrades. The locker tests open it with OpenLocker, move to an item with Select and
 * read which of the buy, wear, current or lock buttons is active. The upgrade tests read the
 * page's rows through Rows and press their buy method. Entering a page is what updates its rows,
 * so a test that changes the team afterwards must leave and come back.
 */
using Pralix.Data;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The uniform and bat locker and the coach upgrades page.</summary>
public class TeamLockerAndCoachesTests : TeamPageTestBase
{
    /// <summary>
    /// Item 2 costs 3000 of the 5000 coins, and buying it also puts it on. Item 1 is already owned,
    /// so it offers wearing straight away.
    /// </summary>
    [Fact]
    public void AUniformIsBrowsedBoughtWornAndSavedAndNotBoughtTwice()
    {
        StartFrontEnd();
        Team.money = 5000;
        TeamUniformMenu locker = OpenLocker(Shell.TeamUniformPressed);

        Select(locker, 2);
        Assert.True(locker.BuyButton!.activeSelf);
        Assert.Equal("3000", locker.price!.text);
        Assert.True(locker.spriteMoney!.gameObject.activeSelf);
        Assert.False(locker.spriteGem!.gameObject.activeSelf);
        int saves = Preferences.SaveCount;

        locker.BuyClick();
        // The second click must do nothing but log. The money stays at 2000 and the save count
        // rises by one for both clicks together.
        using (TestLog.Expect("PurchaseUniform: the team already has uniform 2; nothing charged"))
        {
            locker.BuyClick();
        }

        Assert.Equal((2000, 2), (Team.money, Team.uniform));
        Assert.True(Team.uniformItem[2]);
        Assert.Equal(saves + 1, Preferences.SaveCount);
        Assert.False(locker.BuyButton.activeSelf);
        Assert.True(locker.CurrentButton!.activeSelf);

        Select(locker, 1);
        Assert.True(locker.WearButton!.activeSelf);
        locker.WearClick();
        Assert.Equal(1, Team.uniform);
        Assert.Equal(saves + 2, Preferences.SaveCount);
        Assert.True(locker.CurrentButton.activeSelf);
    }

    /// <summary>
    /// Reward bats are never for sale, so the buy button stays off on both sides of the limit. Bat
    /// 2 is locked at level 6 and can be worn at level 7, while bat 4 at level 48 is one short of
    /// 49.
    /// </summary>
    [Theory]
    [InlineData(2, 6, true, "LV.7 TO GET")]
    [InlineData(2, 7, false, "")]
    [InlineData(4, 48, true, "LV.49 TO GET")]
    public void TheTwoRewardBatsUnlockAtTheirTeamLevel(int bat, int level, bool locked, string lockText)
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.levelDataAndDailyTask.levelNum = level);
        TeamUniformMenu locker = OpenLocker(Shell.StoreBatPressed);

        // The bat button opens the same locker class as the uniform button, on its second head.
        Assert.Equal(1, locker.headNum);
        Select(locker, bat);

        Assert.Equal(locked, locker.LockButton!.activeSelf);
        Assert.False(locker.BuyButton!.activeSelf);
        Assert.Equal(!locked, locker.WearButton!.activeSelf);
        if (locked)
        {
            Assert.Equal(lockText, locker.labelLock!.text);
        }
    }

    [Fact]
    public void EveryUpgradeRisesToTheCoachLevelEachLevelChargedOnceAndNoFurther()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.coachLevel = 3);
        Team.money = 1_000_000;
        Shell.TeamUpgradePressed();
        Settle();
        var page = (TeamUpgradesMenu)Shell.teamUpgradeMenu!;
        UpgradeItem[] rows = Rows(page);
        Assert.Equal(9, rows.Length);

        foreach (UpgradeItem row in rows)
        {
            // The limit of three presses matches the coach level, and the loop also ends early if
            // the buy button goes. After it a row must be locked, with no fourth level on offer.
            for (int press = 0; press < 3 && row.money1!.activeSelf; press++)
            {
                row.BuyWithSoftCurrency();
            }

            Assert.False(row.money1!.activeSelf);
            Assert.True(row.lockObj!.activeSelf);
            Assert.Equal("3/20", row.level!.text);
            Assert.Equal("LV.12\nto unlock", row.labelLock!.text);
        }

        var costs = App.StorageManager.UpgradeCostDataList;
        // Going from level 0 to 3 pays the costs of levels 1, 2 and 3 once, and nine rows pay the
        // same. A double charge anywhere would break the sum.
        int perUpgrade = costs.GetMoney(1) + costs.GetMoney(2) + costs.GetMoney(3);
        Assert.Equal(1_000_000 - 9 * perUpgrade, Team.money);
        // The loop walks the enum by value, so a category added outside these two ends would not
        // be checked.
        for (var upgrade = EUpgradeCategory.HittingCoach; upgrade <= EUpgradeCategory.OutfieldArms; upgrade++)
        {
            Assert.Equal(3, Roster.GetUpgradeLevel(upgrade));
        }
    }

    [Fact]
    public void ARowLockedBeforeTheCoachLevelRoseOpensOnTheNextEntry()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.coachLevel = 0);
        Shell.TeamUpgradePressed();
        Settle();
        var page = (TeamUpgradesMenu)Shell.teamUpgradeMenu!;
        Assert.True(Rows(page)[0].lockObj!.activeSelf);

        Team.coachLevel = 1;
        // The visit to the batters page makes the second press a real entry, which is when the
        // rows read the new coach level.
        Shell.TeamBatterPressed();
        Settle();
        Shell.TeamUpgradePressed();
        Settle();

        UpgradeItem first = Rows(page)[0];
        Assert.False(first.lockObj!.activeSelf);
        Assert.True(first.money1!.activeSelf && first.money2!.activeSelf);
    }

    /// <summary>
    /// The bonus is level times step with no trailing zeros: 3 × 0.0625 gives 18.75% and 4 × 0.0625
    /// gives 25%, not 25.00%.
    /// </summary>
    [Theory]
    [InlineData(3, 0.0625f, "+18.75%", "+25%")]
    [InlineData(0, 0.02f, "+0%", "+2%")]
    public void TheBonusShowsInShortDecimalForm(int level, float perLevel, string now, string next)
    {
        Assert.Equal((now, next), (UpgradeItem.Bonus(level, perLevel), UpgradeItem.Bonus(level + 1, perLevel)));
    }

    /// <summary>
    /// Table items without an UpgradeItem are left out, so an index here counts upgrade rows and
    /// not table rows.
    /// </summary>
    private static UpgradeItem[] Rows(TeamUpgradesMenu page) =>
        Enumerable.Range(0, page.table!.GetItemsCount()).Select(i => page.table.GetItemInstance(i)?.GetComponent<UpgradeItem>())
            .Where(r => r != null).Select(r => r!).ToArray();

    /// <summary>
    /// The cast fails at once if the button led to a page other than the locker.
    /// </summary>
    private TeamUniformMenu OpenLocker(Action press)
    {
        press();
        Settle();
        return (TeamUniformMenu)Shell.activeMenu!;
    }

    private void Select(TeamUniformMenu locker, int item)
    {
        // Items are numbered from 1, as in the team's uniformItem, while the table counts from 0.
        // The frames that follow let the buttons catch up with the selection.
        locker.table!.SetSelection(item - 1, 0, false);
        Host.RunFrames(2);
    }
}
