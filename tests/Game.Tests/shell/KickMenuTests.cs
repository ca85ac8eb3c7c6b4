/*
 * Exercises the kick menu, where quick games, the season and the cup are entered, together with
 * the cup prize that is redrawn by the hour. Most tests set GlobeData.nextMenu to 1 in the
 * StartFrontEnd callback, so that the front end comes up on this menu with the saved state they
 * prepared. They then press buttons or call the menu's actions directly and check the coins, the
 * team record and the active menu. The season text and prize icon tests call static helpers and
 * need no running game.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class KickMenuTests : FrontEndTestBase
{
    /// <summary>
    /// Usable only after StartFrontEnd, since the shell and its menus exist once the menu scene is
    /// built.
    /// </summary>
    private KickMenu Kick => (KickMenu)Shell.kickMenu!;

    /// <summary>
    /// A long season counts to 30 and a short one to 8. The 12 case guards the ordinal suffix,
    /// which must be "th" although the number ends in 2. A finalNum of 1 replaces the count
    /// altogether, even with gameNum already past 30.
    /// </summary>
    [Theory]
    [InlineData(SeasonType.LONG, 3, 0, "3rd Game(3/30)")]
    [InlineData(SeasonType.SHORT, 3, 0, "3rd Game(3/8)")]
    [InlineData(SeasonType.LONG, 1, 0, "1st Game(1/30)")]
    [InlineData(SeasonType.SHORT, 2, 0, "2nd Game(2/8)")]
    [InlineData(SeasonType.LONG, 12, 0, "12th Game(12/30)")]
    [InlineData(SeasonType.LONG, 31, 1, "PlayOffs")]
    public void TheSeasonCardReadsTheGameAndItsCountOrThePlayoffs(SeasonType type, int gameNum, int finalNum, string text)
    {
        var season = new MySeasonData { type = type, gameNum = gameNum, finalNum = finalNum };

        Assert.Equal(text, KickMenu.SeasonProgress(season));
    }

    [Fact]
    public void ASavedQuickGameShowsItsTeamsAndScoreAndResumesIntoTheMatch()
    {
        StartFrontEnd(app =>
        {
            GameData saved = app.GameManger.CreateGame(EMatchType.QuickGame, EMatchInnings.three, app.StoreManager.myTeamData.rosterData, app.StorageManager.GetQucikGameRoster());
            saved.Scoreboard.VisitingTeamScore = 4;
            saved.Scoreboard.HomeTeamScore = 2;
            app.StoreManager.gameDataList.Store(saved);
            GlobeData.nextMenu = 1;
        });
        GameData game = App.StoreManager.gameDataList.GetByID("QuickGame")!;

        // The visitors' name and score come first and the player's team is at home, so 4:2 means
        // the player is behind.
        Assert.Equal(game.VisitingTeam.UserName + " [dfff2c]4:2[-] " + GlobeData.UserName, Kick.labelScore!.text);
        Assert.True(Kick.resumeGame!.activeSelf);
        Assert.False(Kick.startGame!.activeSelf);

        // Giving it up is asked first; no keeps it.
        Press("Menus/KickMenu/QUICK_GAMECard/ResumeGame/Restart");
        // The frames let the request dialog appear before it is looked up, and after the answer
        // let it go before the next press.
        Host.RunFrames(20);
        Dialogs<DialogRequest>().Single().NoAction();
        Host.RunFrames(20);
        Assert.Same(game, App.StoreManager.gameDataList.GetByID("QuickGame"));
        Assert.Same(Shell.kickMenu, Shell.activeMenu);

        Press("Menus/KickMenu/QUICK_GAMECard/ResumeGame/Resume");
        // Resuming must hand over the stored object itself, not a new game built from the same
        // rosters.
        Assert.Same(game, App.ActiveGame);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "main", 2f));
    }

    [Fact]
    public void EnteringTheCupWithExactlyTheFeeLeavesNoCoinsAndOpensTheCupHubOnce()
    {
        int fee = 0;
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            fee = app.StorageManager.TournamentDataList.GetEntryFeeNum(team.cupDiffNum);
            team.money = fee * 2;
            GlobeData.nextMenu = 1;
        });
        // The balance is cut to exactly the fee to test the boundary: having as much as the fee is
        // enough. The callback has already run inside StartFrontEnd, so fee holds the table's
        // value here.
        Team.money = fee;
        Assert.Equal(fee.ToString(System.Globalization.CultureInfo.InvariantCulture), Kick.cupPrice!.text);

        Press("Menus/KickMenu/CUPCard/StartCup/Enter");
        // This second entry must do nothing. Another charge would take the balance below zero
        // instead of leaving it at 0.
        Kick.CupAction();

        Assert.Equal(0, Team.money);
        Assert.NotNull(Team.cupData);
        Assert.Same(Shell.cupMenu, Shell.activeMenu);
        Assert.Equal("0", ((TopMenu)Shell.topMenu!).money!.text);
    }

    [Fact]
    public void ACupTapRefusedByTheDebounceCostsNothingAndTooFewCoinsOnlySayNotEnough()
    {
        StartFrontEnd(app =>
        {
            app.StoreManager.myTeamData.money = 10;
            GlobeData.nextMenu = 1;
        });
        Kick.CupAction();
        Assert.Equal(10, Team.money);
        Assert.Null(Team.cupData);
        Assert.Single(World.FindObjectsOfType<HideNotEnoughLog>());

        Team.money = 100_000;
        Shell.KickPressed();
        // ProposeClick uses up the click allowance, and no frame runs before CupAction, so the
        // debounce is still in force and the entry is refused before any coins are taken.
        Shell.ProposeClick();
        Kick.CupAction();
        Assert.Equal(100_000, Team.money);
        Assert.Null(Team.cupData);
    }

    [Fact]
    public void TheCupPrizeIsDrawnForAnHourSavedCountedDownAndDrawnAgainWhenTheHourIsOver()
    {
        StartFrontEnd(_ => GlobeData.nextMenu = 1);
        RewardData prize = Team.cupReward!;
        // The deadline is kept in clock ticks, one hour after the moment of the draw.
        Assert.Equal(Start.Ticks + GlobeData.hourTime, Team.cupUpdateTime);
        Assert.Contains("cupReward", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
        int icon = RewardItem.IconIndex(prize);
        Assert.True(Kick.reward!.obj[icon]!.activeSelf);
        // Exactly one icon may be lit, so one left on from the template or an earlier prize would
        // fail.
        Assert.Single(Kick.reward.obj, o => o!.activeSelf);
        Assert.Equal("X" + prize.num.ToString(System.Globalization.CultureInfo.InvariantCulture), Kick.reward.labelNum!.text);

        Clock.Advance(TimeSpan.FromSeconds(1));
        Host.RunFrames(1);
        Assert.Equal("00:59:59", Kick.labelRewardTime!.text);

        // With the second already passed this makes exactly one hour. The prize still stands when
        // the clock equals the deadline and is redrawn one tick later.
        Clock.Advance(TimeSpan.FromMinutes(59) + TimeSpan.FromSeconds(59));
        Host.RunFrames(1);
        Assert.Equal(Start.Ticks + GlobeData.hourTime, Team.cupUpdateTime);
        Clock.Advance(TimeSpan.FromTicks(1));
        Host.RunFrames(1);
        // The new hour runs from the moment of the redraw, not from the old deadline, which here
        // lies one tick earlier.
        Assert.Equal(Clock.LocalTicks + GlobeData.hourTime, Team.cupUpdateTime);
        Assert.Equal("01:00:00", Kick.labelRewardTime.text);
    }

    /// <summary>
    /// For type 0 the icon is id - 1, and id 103 shares icon 2 with id 3; for type 1 it is id + 2.
    /// Ids without an icon give -1. Type 2 gives 8, and type 3 gives 7, as does the unknown type 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 3, 2)]
    [InlineData(0, 12, -1)]
    [InlineData(0, 103, 2)]
    [InlineData(1, 2, 4)]
    [InlineData(1, 4, 6)]
    [InlineData(1, 14, -1)]
    [InlineData(1, 5, -1)]
    [InlineData(2, 0, 8)]
    [InlineData(3, 0, 7)]
    [InlineData(9, 5, 7)]
    public void APrizeShowsTheIconOfItsKind(int type, int id, int icon)
    {
        Assert.Equal(icon, RewardItem.IconIndex(new RewardData { type = type, id = id, num = 1 }));
    }

    [Fact]
    public void WithTheTutorialRunningTheQuickGameButtonAlwaysOpensANewGame()
    {
        StartFrontEnd(app =>
        {
            app.StoreManager.gameDataList.Store(app.GameManger.CreateGame(EMatchType.QuickGame, EMatchInnings.one, app.StoreManager.myTeamData.rosterData, app.StorageManager.GetQucikGameRoster()));
            GlobeData.nextMenu = 1;
        });
        // An active tutorial background is what marks the tutorial as running. The saved quick
        // game stored above would otherwise be there to resume, but the ready menu for a new game
        // must open.
        Pralix.Match.TutorialsManager.instance!.bg!.SetActive(true);

        Kick.QuickGameAction();

        Assert.Same(Shell.readyMenu, Shell.activeMenu);
    }
}
