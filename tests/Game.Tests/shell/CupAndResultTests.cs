/*
 * Follows a cup or a season to its end through the real front end: the bracket, the result menu,
 * paid retries and the reward menu. StartCup opens a cup with a known difficulty and reward,
 * PlayCupGame reports a result without playing a match, and OpenResult shows the pending ending.
 * The state that links these steps is on Team: cupData holds the cup in progress, and matchResult
 * holds an ending that has not been dealt with yet. Menus change over several frames, so Settle
 * has to run before the active menu is checked.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class CupAndResultTests : FrontEndTestBase
{
    /// <summary>
    /// The shell holds its menus under a general type. These casts give the tests the fields of the
    /// actual menu, and they work once the front end has started.
    /// </summary>
    private CupMenu Hub => (CupMenu)Shell.cupMenu!;

    private ResultMenu Result => (ResultMenu)Shell.resultMenu!;

    private RewardMenu Rewards => (RewardMenu)Shell.rewardMenu!;

    [Fact]
    public void TheBracketFollowsTheCupRoundByRound()
    {
        StartCup(difficulty: 1);

        // Round 1 to play: no orange line, only its user name, and no names in the later rounds.
        Assert.All(new[] { Hub.line1, Hub.line2, Hub.line3, Hub.line4 }.SelectMany(l => l), line => Assert.Equal(UIPalette.White, line!.color));
        Assert.Equal(CupMenu.Orange, Hub.name1[0]!.color);
        Assert.False(Hub.name1[2]!.gameObject.activeSelf);
        Assert.Equal(CupMenu.Orange, Hub.spriteArrow[0]!.color);
        Assert.All(new[] { Hub.name2, Hub.name3, Hub.name4 }.SelectMany(n => n), name => Assert.False(name!.gameObject.activeSelf));
        Assert.Equal("DIFFICULTY:1", Hub.difficultNum!.text);
        Assert.Single(Hub.difficultY, mark => mark!.activeSelf);
        // The amount is the 5000 that StartCup sets, and its reward type 3 lights the icon at
        // index 7.
        Assert.Equal("X5000", Hub.reward!.labelNum!.text);
        Assert.Single(Hub.reward.obj, icon => icon!.activeSelf);
        Assert.True(Hub.reward.obj[7]!.activeSelf);

        for (int round = 0; round < 3; round++)
        {
            PlayCupGame(true);
        }

        // The games were reported straight to the application with no menu change, so the bracket
        // has to be refreshed by hand before it shows the three wins.
        Hub.UpdateItem();
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(CupMenu.Orange, Hub.LinesOf(i)[4]!.color);
            Assert.Equal(CupMenu.Past, Hub.spriteArrow[i]!.color);
            Assert.Equal(GlobeData.UserName, Hub.NamesOf(i)[2]!.text);
            Assert.True(Hub.labelWin[i]!.activeSelf);
        }

        Assert.Equal(CupMenu.Orange, Hub.spriteArrow[3]!.color);
        // Three wins lead to the fourth round, index 3, where the name beside the user is that
        // round's opponent from the cup roster.
        Assert.Equal(Team.cupData!.rosterData[3].Name, Hub.name4[1]!.text);
    }

    [Fact]
    public void ALostRoundIsRetriedFor2Then5Then10ChipsAndThenOnlyEndsTheCupWhichIsSavedAtOnce()
    {
        StartCup(difficulty: 3);
        Team.gem = 20;
        // One win first moves the cup to round index 1, so the losses below happen in the second
        // round and a retry that fell back to the start would be noticed.
        PlayCupGame(true);
        int[] prices = { 2, 5, 10 };
        foreach (int price in prices)
        {
            PlayCupGame(false);
            OpenResult();
            Assert.Equal("Second Round", Result.resResult!.text);
            Assert.True(Result.button!.activeSelf);
            Assert.Equal(price, Result.costNum);
            int gems = Team.gem;
            Press("Menus/ResultMenu/TryAgain");
            Settle();
            Assert.Equal(gems - price, Team.gem);
            // Paying clears the pending ending and returns to the bracket with the round
            // unchanged, so the same opponent can be played again.
            Assert.Null(Team.matchResult);
            Assert.Same(Hub, Shell.activeMenu);
            Assert.Equal(1, Team.cupData!.roundNum);
        }

        // The three retries cost 2 + 5 + 10 = 17 of the 20 chips.
        Assert.Equal(3, Team.gem);
        PlayCupGame(false);
        OpenResult();
        Assert.False(Result.button!.activeSelf);

        Press("Menus/ResultMenu/Continue");
        Settle();
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
        Assert.Null(Team.cupData);
        // The stored text is read right after the menu settles, so closing the cup must have saved
        // the team without waiting for a later action.
        string saved = Prefs.GetString(MyTeamData.prefsKey);
        Assert.Contains("\"cupData\":null", saved, StringComparison.Ordinal);
        Assert.Contains("\"matchResult\":null", saved, StringComparison.Ordinal);
    }

    [Fact]
    public void TooFewChipsForARetryOnlyShowTheNotEnoughMessage()
    {
        StartCup(difficulty: 1);
        Team.gem = 1;
        PlayCupGame(false);
        OpenResult();
        Assert.Equal("First Round", Result.resResult!.text);

        Press("Menus/ResultMenu/TryAgain");

        Assert.Equal(1, Team.gem);
        // A refused retry keeps the ending pending and the menu open, so the player can still
        // continue from here.
        Assert.NotNull(Team.matchResult);
        Assert.Same(Result, Shell.activeMenu);
    }

    [Fact]
    public void AWonCupPaysItsRewardOnceAndIsClosed()
    {
        StartCup(difficulty: 2);
        int coins = Team.money;
        for (int round = 0; round < 4; round++)
        {
            PlayCupGame(true);
        }

        // Four wins finish the cup and leave an ending of type 2 with rank 5, which the result
        // menu shows as "Champion".
        Assert.Equal((2, 5), (Team.matchResult!.type, Team.matchResult.rank));
        OpenResult();
        Assert.Equal("Champion", Result.chaResult!.text);
        Assert.False(Result.button!.activeSelf);
        Press("Menus/ResultMenu/Continue");
        Settle();
        Assert.Same(Rewards, Shell.activeMenu);
        Assert.Equal("Cup Reward", Rewards.labelName!.text);
        Assert.Equal("X5000", Rewards.rewardArry[1]!.labelNum!.text);
        Assert.False(Rewards.rewardArry[0]!.labelNum!.gameObject.activeSelf);

        // A second tap within the second is refused, so nothing is paid twice.
        Press("Menus/RewardMenu/Continue");
        // This is called before Settle, so no time has passed since the press and the refusal is
        // really tested.
        Rewards.ContinueAction();
        Settle();

        // Just one reward of 5000 was added; two accepted taps would have made it 10000.
        Assert.Equal(coins + 5000, Team.money);
        Assert.Null(Team.cupData);
        Assert.Null(Team.matchResult);
        Assert.Contains("\"money\":" + (coins + 5000), Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, 5, "5 - 3")]
    [InlineData(false, 17, "17 - 13")]
    public void ARegularSeasonEndingShowsTheRecordAndPaysTwoRewards(bool isShort, int wins, string record)
    {
        // Season and ending are put on the team before the shell is up, which is why the front end
        // opens straight on the result menu without a call to OpenResult.
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.seasonData = app.StorageManager.GetMySeasonData(1, isShort ? SeasonType.SHORT : SeasonType.LONG);
            team.matchResult = new MatchResultData { type = 0, rank = 2, winNum = wins, isFinal = false, isShort = isShort };
        });

        Assert.Same(Result, Shell.activeMenu);
        Assert.Equal(record, Result.regRecord!.text);
        Assert.Equal("Sorry, your journey to the end of this season. Play well in the new season.", Result.labelInfo!.text);
        Press("Menus/ResultMenu/Continue");
        Settle();
        Assert.Equal("Regular Reward", Rewards.labelName!.text);
        Assert.True(Rewards.rewardArry[0]!.labelNum!.gameObject.activeSelf);
        Assert.True(Rewards.rewardArry[1]!.labelNum!.gameObject.activeSelf);
        Assert.False(Rewards.rewardArry[2]!.labelNum!.gameObject.activeSelf);
        int tickets = Team.autoPlayNum;
        Press("Menus/RewardMenu/Continue");
        Settle();
        // The regular reward also adds auto-play tickets. Their number is not fixed here, just
        // that it grew.
        Assert.True(Team.autoPlayNum > tickets);
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
    }

    [Fact]
    public void AnEndingLeftWithTheBackKeyComesBackBeforeAnyNewGame()
    {
        StartCup(difficulty: 1);
        PlayCupGame(false);
        OpenResult();
        // Going back leaves the result menu without clearing matchResult, and that pending ending
        // is what brings the menu up again when Play is pressed.
        PressBack();
        Settle();
        Assert.NotSame(Result, Shell.activeMenu);

        Shell.SetCup();
        Settle();
        Press("Menus/CupMenu/Play");
        Settle();

        Assert.Same(Result, Shell.activeMenu);
        Assert.NotNull(Team.matchResult);
    }

    private void StartCup(int difficulty)
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.unlockCup = true;
            team.cupDiffNum = difficulty;
        });
        // Set after the front end has started and before SetCup, so that the cup opens with this
        // reward and the amounts in the tests are known.
        Team.cupReward = new RewardData { type = 3, num = 5000 };
        Shell.SetCup();
        Settle();
        Assert.NotNull(Team.cupData);
    }

    /// <summary>
    /// Reports the game as finished with a score of 4 and 1, swapped for a loss. The round or the
    /// ending changes on the team, but no menu opens.
    /// </summary>
    private void PlayCupGame(bool win) => App.StoreMatchupGameResult(EMatchType.CupGame, win, true, win ? 4 : 1, win ? 1 : 4, 0);

    private void OpenResult()
    {
        Shell.SetActiveMenu(Result, true);
        Settle();
    }
}
