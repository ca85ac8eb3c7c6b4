/*
 * Checks the achievements page: what each row shows, what collecting pays and saves, and how the
 * list is laid out. Each test writes grades straight into the live team data through Grades,
 * enters the page so that it builds its list from them, and then clicks or drags with injected
 * touches. Rows are found again through Item after each action, because collecting can replace a
 * row or remove the banner. Results are read from both Team, the live data, and Saved, which loads
 * the preferences afresh and so shows whether a save took place.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The achievements page over the shipped table of 30 achievements, the first three rewritten to the counts
/// 10, 50 and 100 with rewards of 500 coins (bronze), 2,000 coins (silver) and 10 chips (gold).
/// </summary>
public class StatsAchievementsMenuTests : StatsPageTestBase
{
    /// <summary>
    /// Compared as a sequence, so the order here is the order in which the list must show its
    /// groups.
    /// </summary>
    private static readonly string[] GroupTitles = { "BEGINNER", "ADVANCED", "EXPERT", "INSANE", "IMPOSSIBLE" };

    /// <summary>
    /// The base constructor has already created the application object, so the tables and the team
    /// exist here. Reward type "0" pays coins and "1" pays chips, which the team holds as gem. The
    /// starting balance of 1,000 coins and 5 chips is the base of the sums in the tests.
    /// </summary>
    public StatsAchievementsMenuTests()
    {
        for (int i = 0; i < 3; i++)
        {
            AchievementDataListAchievementData row = Tables.AchievementDataList.AchievementData[i];
            (row.level1ConPara, row.level2ConPara, row.level3ConPara) = ("10", "50", "100");
            (row.level1Reward, row.level2Reward, row.level3Reward) = ("500", "2000", "10");
            (row.level1RewardType, row.level2RewardType, row.level3RewardType) = ("0", "0", "1");
        }

        (Team.money, Team.gem) = (1000, 5);
    }

    /// <summary>Achievement 0 at each pair of grades reached and collected.</summary>
    [Theory]
    [InlineData(0, 0, "10 NEEDED", false, "500", "coin")]
    [InlineData(1, 0, "10 COMPLETED", true, null, null)]
    [InlineData(2, 0, "50 COMPLETED", true, null, null)]
    [InlineData(2, 2, "100 NEEDED", false, "10", "gem")]
    [InlineData(3, 1, "100 COMPLETED", true, null, null)]
    [InlineData(1, 1, "50 NEEDED", false, "2000", "coin")]
    public void ARowShowsItsStarsCountAndEitherTheNextRewardOrTheCollectButton(int reached, int collected, string info, bool button, string? amount, string? icon)
    {
        // When reached is above collected, the row names the highest grade reached and offers the
        // button: 2 and 0 give "50 COMPLETED", not 10. When they are equal, it names the next
        // grade and its reward: 2 and 2 give "100 NEEDED" with 10 chips.
        Grades(0, reached, collected);

        AchievementItem row = Item(Enter(AchievementLayouts.Menu(Root.transform, null)), 0);

        Assert.Equal("Club wins", row.labelName!.text);
        Assert.Equal(info, row.labelInfo!.text);
        // Stars follow the grades reached, whether or not they have been collected.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < reached), row.starYellow.Select(s => s.activeSelf));
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i >= reached), row.starGray.Select(s => s.activeSelf));
        Assert.Equal(button, row.Button!.activeSelf);
        Assert.Equal(!button, row.labelNum!.gameObject.activeSelf);
        if (amount != null)
        {
            Assert.Equal(amount, row.labelNum.text);
            Assert.Equal((icon == "coin", icon == "gem"), (row.money!.activeSelf, row.gem!.activeSelf));
        }
    }

    [Fact]
    public void CollectingPaysEveryWaitingGradeInItsOwnCurrencyOnceAndSaves()
    {
        // Bronze is already collected, so silver and gold wait: 1,000 + 2,000 coins and 5 + 10
        // chips, with bronze's 500 not paid again.
        Grades(1, 3, 1);
        StatsAchievementsMenu page = Enter(AchievementLayouts.Menu(Root.transform, null));

        Click(Item(page, 1).Button!);

        Assert.Equal((3000, 15), (Team.money, Team.gem)); // silver 2,000 coins and gold 10 chips
        MyTeamData saved = Saved;
        Assert.Equal((3, 3, 3000, 15), (saved.achievementData.lockNum[1], saved.achievementData.collcetNum[1], saved.money, saved.gem));
        // With all three grades collected, the full row gives way to the short one, which has no
        // info label.
        Assert.Null(Item(page, 1, full: true));
        Assert.Equal("Games played", Item(page, 1, full: false)!.labelName!.text);

        // Calling the action on the finished row must pay nothing, as collected has caught up with
        // reached.
        Item(page, 1, full: false)!.CollectAction();
        Assert.Equal((3000, 15), (Team.money, Team.gem));
    }

    [Fact]
    public void TheBannerCountsTheWaitingAchievementsAndCollectsThemAllWithOneSave()
    {
        // Three achievements wait, but four grades are due: 500 and 2,000 coins for the first, 500
        // coins for the second and 10 chips for the third. The banner counts achievements, not
        // grades.
        Grades(0, 2, 0);
        Grades(1, 1, 0);
        Grades(2, 3, 2);
        Grades(31, 2, 0); // past the table's rows: never shown, never paid
        StatsAchievementsMenu page = Enter(AchievementLayouts.Menu(Root.transform, null));
        UIVTable list = page.table!;
        AchievementCollectAll banner = list.GetItemInstance(0)!.GetComponent<AchievementCollectAll>()!;
        Assert.Equal("YOU HAVE EARNED 3 ACHIEVEMENTS THAT YOU CAN COLLECT NOW!", banner.labelInfo!.text);
        // Taken just before the click, so that saves made while starting up or entering don't
        // count.
        int saves = Preferences.SaveCount;

        Click(banner.transform.Find("CollectAll")!.gameObject);

        Assert.Equal(1, Preferences.SaveCount - saves);
        Assert.Equal((1000 + 500 + 2000 + 500, 5 + 10), (Team.money, Team.gem));
        MyTeamData saved = Saved;
        Assert.Equal(new[] { 2, 1, 3 }, saved.achievementData.collcetNum.Take(3));
        Assert.Equal(0, saved.achievementData.collcetNum[31]);
        // With nothing left to collect the banner goes, and the first group title moves up to
        // index 0.
        Assert.Null(list.GetItemInstance(0)!.GetComponent<AchievementCollectAll>());
        Assert.Equal("BEGINNER", TextOf(list.GetItemInstance(0)));
    }

    [Fact]
    public void ThirtyAchievementsShowFiveGroupTitlesAndFinishedOnesAsShortRows()
    {
        // Finished and fully collected, so nothing waits and no banner shifts the indexes checked
        // below.
        Grades(4, 3, 3);

        UIVTable list = Enter(AchievementLayouts.Menu(Root.transform, null)).table!;

        List<string> titles = Enumerable.Range(0, list.GetItemsCount()).Select(list.GetItemInstance)
            .Where(row => row!.GetComponent<RankTitle>() != null).Select(TextOf).ToList();
        Assert.Equal(GroupTitles, titles);
        // 30 achievements and 5 titles. Each group takes seven places, a title and six rows, so
        // the second title is at index 7 and achievement 4 is at index 5.
        Assert.Equal(35, list.GetItemsCount());
        Assert.Equal("BEGINNER", TextOf(list.GetItemInstance(0)));
        Assert.Equal("ADVANCED", TextOf(list.GetItemInstance(7)));
        AchievementItem finished = list.GetItemInstance(5)!.GetComponent<AchievementItem>()!;
        Assert.Null(finished.labelInfo);
        Assert.Equal(Tables.AchievementDataList.GetById(4)!.NameID, finished.labelName!.text);
    }

    [Fact]
    public void EnteringUpdatesTheRowsInPlaceAndMarksTheStatisticsSeen()
    {
        // Added before the page is entered, so that entering can mark the statistics as seen and
        // save it.
        new GameObject("Tutorials").AddComponent<TutorialsManager>();
        StatsAchievementsMenu page = Enter(AchievementLayouts.Menu(Root.transform, null));
        Assert.True(Saved.tutorialsData.firstStatsMain);
        Grades(0, 1, 0);

        // The second entry refreshes the existing rows without rebuilding the list: row 0 now
        // offers its reward, yet no banner is added at index 0.
        page.OnEnter();

        AchievementItem row = Item(page, 0);
        Assert.Equal("10 COMPLETED", row.labelInfo!.text);
        Assert.True(row.Button!.activeSelf);
        Assert.Null(page.table!.GetItemInstance(0)!.GetComponent<AchievementCollectAll>());
    }

    [Fact]
    public void ADragStartedOnACollectButtonScrollsTheListAndCollectsNothing()
    {
        Grades(0, 1, 0);
        StatsAchievementsMenu page = Enter(AchievementLayouts.Menu(Root.transform, null));
        Vector2 start = UIPositionOf(Item(page, 0).Button!);

        Drag(start, new Vector2(0f, 30f), new Vector2(0f, 30f), new Vector2(0f, 30f), new Vector2(0f, 30f));
        // Lets the list come to rest before its position is read.
        Run(2f);
        Assert.Equal(93f, page.table!.GetScrollY(), 1); // three moving steps of 30 and a tenth of the last
        Assert.Equal((0, 1000), (Team.achievementData.collcetNum[0], Team.money));
    }

    /// <summary>
    /// Changes only the live data and saves nothing. A page already on screen doesn't show the
    /// change until OnEnter runs again, so call this before Enter.
    /// </summary>
    private void Grades(int num, int reached, int collected)
    {
        Team.achievementData.lockNum[num] = reached;
        Team.achievementData.collcetNum[num] = collected;
    }

    /// <summary>
    /// For rows that must be there in full form; if the row is missing, the null reaches the caller
    /// unchecked.
    /// </summary>
    private static AchievementItem Item(StatsAchievementsMenu page, int num) => Item(page, num, full: true)!;

    /// <summary>
    /// Matches on Num and not on list position, since titles and the banner shift the positions. A
    /// full row is told from a finished one by its labelInfo, which is null on the short row; the
    /// result is null when no row of that form exists.
    /// </summary>
    private static AchievementItem? Item(StatsAchievementsMenu page, int num, bool full)
    {
        UIVTable list = page.table!;
        for (int i = 0; i < list.GetItemsCount(); i++)
        {
            if (list.GetItemInstance(i)?.GetComponent<AchievementItem>() is { } item && item.Num == num && (item.labelInfo != null) == full)
            {
                return item;
            }
        }

        return null;
    }
}
