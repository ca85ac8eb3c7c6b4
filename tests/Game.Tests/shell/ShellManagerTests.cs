/*
 * Checks which page the shell opens first, how it switches, builds and puts away pages, and what
 * the back key and dialogs do on top of them. StartFrontEnd brings the scene up; its callback sets
 * the application object and the static GlobeData values on which the first page depends. A test
 * then presses menu entries through Shell's methods or releases the back key, lets frames pass,
 * and reads activeMenu, the controllers' states and the open dialogs. Time is counted in frames,
 * so the number run between two presses is part of what a test checks.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The click window is one second, which 60 frames fill: a press after 30 frames is still refused,
/// and the waits of 70 are clear of it. Runs of 20 to 40 frames only let a slide or a dialog
/// finish.
/// </summary>
public sealed class ShellManagerTests : FrontEndTestBase
{
    /// <summary>
    /// Values 1 to 3 choose a hub, while 0 and a value with no menu of its own, such as 7, both
    /// fall back to the home menu.
    /// </summary>
    [Theory]
    [InlineData(0, "MainMenu")]
    [InlineData(1, "KickMenu")]
    [InlineData(2, "SeasonMenu")]
    [InlineData(3, "CupMenu")]
    [InlineData(7, "MainMenu")]
    public void TheSceneStartsOnTheMenuTheMatchAskedForAndResetsTheValue(int nextMenu, string shown)
    {
        StartFrontEnd(_ => GlobeData.nextMenu = nextMenu);

        Assert.Equal(shown, Shell.activeMenu!.Name);
        Assert.True(Shell.activeMenu.gameObject.activeInHierarchy);
        // The value has to be used up, or the next start of the scene would open the same hub
        // again.
        Assert.Equal(0, GlobeData.nextMenu);
        Assert.False(Shell.SecondaryMenuOn);
        // Menus without a mainController are left out, so this says that just one switchable page
        // is on screen.
        Assert.Single(World.FindObjectsOfType<ShellMenu>(), m => m.mainController != null && m.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// All three reasons to open something are set at once, so the page that appears shows their
    /// order. The requested menu is cleared even though the result page wins, so it can't turn up
    /// later.
    /// </summary>
    [Fact]
    public void AWaitingResultComesBeforeALevelUpAndTheMenuAskedFor()
    {
        StartFrontEnd(app =>
        {
            app.StoreManager.myTeamData.matchResult = new MatchResultData();
            MyLevelDataAndDailyTask level = app.StoreManager.myTeamData.levelDataAndDailyTask;
            Array.Fill(level.flagLevelTask, true);
            GlobeData.nextMenu = 2;
        });

        Assert.Same(Shell.resultMenu, Shell.activeMenu);
        Assert.Equal(0, GlobeData.nextMenu);
    }

    /// <summary>
    /// Tickets are searched from index 0 and the first count above zero wins: { 1, 5, 0, 0 } gives
    /// icon 0 with X1, although index 1 holds more. With no tickets icon 0 still shows, but the
    /// count and its background are hidden.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 3, 0 }, 2, "X3")]
    [InlineData(new[] { 1, 5, 0, 0 }, 0, "X1")]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, null)]
    public void AfterALostGameTheLoseDialogOpensOnceWithTheFirstOwnedTicketAndTheFlagsDoNotReachTheNextStart(int[] tickets, int icon, string? count)
    {
        StartFrontEnd(app =>
        {
            app.isGame = true;
            app.isLose = true;
            tickets.CopyTo(app.StoreManager.myTeamData.draftNum, 0);
            GlobeData.nextMenu = 1;
        });

        DialogLose lose = Assert.Single(Dialogs<DialogLose>());
        Assert.Equal(new[] { 0, 1, 2, 3 }.Select(i => i == icon), lose.obj.Select(o => o!.activeSelf));
        Assert.Equal(count != null, lose.labelNum!.gameObject.activeSelf);
        Assert.Equal(count != null, lose.labelBg!.gameObject.activeSelf);
        if (count != null)
        {
            Assert.Equal(count, lose.labelNum.text);
        }

        // Both flags are cleared once the dialog has been opened; the second start of the scene
        // below relies on that.
        Assert.False(App.isGame);
        Assert.False(App.isLose);

        // The lose dialog's button goes to the draft; a later start of the menu scene opens nothing.
        lose.GoAction();
        Settle();
        Assert.Same(Shell.storeDraftMenu, Shell.activeMenu);
        Assert.Empty(Dialogs<DialogLose>());
        // Goes through the loading scene, as a real return to the menu does. Waiting for the
        // scene's name and for ShellManager.instance makes sure that the dialogs are counted only
        // once the new shell exists.
        GlobeData.nextScene = 0;
        SceneManager.LoadScene("loading");
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "menu" && ShellManager.instance != null, 5f));
        Settle();
        Assert.Empty(Dialogs<DialogLose>());
    }

    [Fact]
    public void ASecondClickWithinASecondIsRefusedAndLoggedAndOneASecondLaterIsTaken()
    {
        StartFrontEnd();
        using LogCapture log = Log.Capture();

        Shell.KickPressed();
        Host.RunFrames(30);
        Shell.QuickGamePressed();

        Assert.Same(Shell.kickMenu, Shell.activeMenu);
        // The refusal is checked by its log line as well, since an unchanged menu alone could also
        // mean that the press was never handled.
        Assert.Contains(ShellManager.TooFastLog, log.Messages);

        Host.RunFrames(30);
        Shell.QuickGamePressed();
        Assert.Same(Shell.readyMenu, Shell.activeMenu);
    }

    [Fact]
    public void PressingTheMenuOnScreenDoesNothingAndDoesNotCountAsAClick()
    {
        StartFrontEnd();
        Shell.StoreBatPressed();
        // The locker takes the flag on entry and opens on its bats tab.
        Assert.Same(Shell.storeUniformMenu, Shell.activeMenu);
        Assert.Equal(1, ((TeamUniformMenu)Shell.storeUniformMenu!).headNum);
        Assert.False(Shell.isBat);

        Host.RunFrames(36);
        // The locker is already open, so nothing would take the flag on entry. Had this press set
        // isBat, the flag would stay up until some later visit.
        Shell.StoreBatPressed();
        Assert.False(Shell.isBat);

        // A second later than the accepted click, though less than a second after the ignored one.
        Host.RunFrames(24);
        // 36 + 24 = 60 frames since the accepted press, but only 24 since the ignored one. The
        // press is taken only if the ignored one did not restart the window.
        Shell.KickPressed();
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
    }

    [Fact]
    public void ASwitchSlidesTheOldMenuOutAndTheNewOneInThenPutsTheOldOneAway()
    {
        StartFrontEnd();
        ShellMenu main = Shell.mainMenu!;
        ShellMenu kick = Shell.kickMenu!;

        Shell.KickPressed();
        // Two frames in, the slide is still under way: both menus are moving, and the new one is
        // right of its resting place at X = 0.
        Host.RunFrames(2);
        Assert.Equal(ControlState.Dismiss, main.mainController!.State);
        Assert.Equal(ControlState.BringIn, kick.mainController!.State);
        Assert.True(kick.transform.localPosition.X > 0f);

        Host.RunFrames(30);
        Assert.Equal(ControlState.Inactive, main.mainController.State);
        Assert.Equal(ControlState.Active, kick.mainController.State);
        Assert.Equal(0f, kick.transform.localPosition.X, 3);
        Assert.False(main.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(EMatchType.QuickGame, "KickMenu")]
    [InlineData(EMatchType.LeagueGame, "SeasonMenu")]
    [InlineData(EMatchType.CupGame, "CupMenu")]
    public void BackFromTheReadyMenuGoesToTheHubOfItsGame(EMatchType kind, string hub)
    {
        // Gives the team season and cup data before the scene starts, so that the season and cup
        // hubs have something to show.
        StartFrontEnd(app => EnterableSeasonAndCup(app));
        Shell.gameMatchType = kind;
        Shell.SetActiveMenu(Shell.readyMenu, true);
        Settle();

        PressBack();

        Assert.Equal(hub, Shell.activeMenu!.Name);
    }

    [Fact]
    public void TheBackKeyUnwindsMenusAndDialogsToTheExitQuestion()
    {
        // Value 2 starts on the season menu, so the first back step leads to the kick menu and not
        // straight home.
        StartFrontEnd(_ => GlobeData.nextMenu = 2);

        PressBack();
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
        Settle();
        Shell.StoreDraftPressed();
        Settle();
        Shell.ShowDialogSetting();
        Host.RunFrames(20);

        PressBack();
        Host.RunFrames(20);
        Assert.Empty(Dialogs<DialogSetting>());
        Assert.Same(Shell.storeDraftMenu, Shell.activeMenu);

        // Back from the draft leads to the home menu, not to the kick menu from which it was
        // opened.
        PressBack();
        Assert.Same(Shell.mainMenu, Shell.activeMenu);

        // On the home menu the exit question opens even right after an accepted click.
        Host.RunFrames(6);
        PressBack();
        Assert.Single(Dialogs<DialogExitGame>());
        // With the question open, the back key closes it and does not confirm it, so no quit is
        // requested.
        PressBack();
        Host.RunFrames(20);
        Assert.Empty(Dialogs<DialogExitGame>());
        Assert.False(Application.IsQuitRequested);
    }

    [Fact]
    public void MenusSharingAHeaderKeepItAndMoveItsTabAndAMenuWithoutOnePutsItAway()
    {
        StartFrontEnd();
        var header = new GameObject("TeamHeader").AddComponent<TeamHeader>();
        header.TabForegrounds = new[] { new GameObject("Lit 0"), new GameObject("Lit 1") };
        header.TabInactiveStates = new[] { new GameObject("Plain 0"), new GameObject("Plain 1") };
        // The header starts switched off, so that finding it active later proves the shell turned
        // it on.
        header.gameObject.SetActive(false);
        (Shell.teamBatterMenu!.header, Shell.teamBatterMenu.headerIndex) = (header, 0);
        (Shell.teamPitcherMenu!.header, Shell.teamPitcherMenu.headerIndex) = (header, 1);

        Shell.TeamPressd();
        Assert.Same(header, Shell.activeHeader);
        Assert.True(header.gameObject.activeSelf);
        Assert.True(header.TabForegrounds[0].activeSelf);
        Host.RunFrames(70);

        Shell.TeamPitcherPressed();
        Assert.Same(header, Shell.activeHeader);
        Assert.Equal((false, true), (header.TabForegrounds[0].activeSelf, header.TabForegrounds[1].activeSelf));
        Host.RunFrames(70);

        PressBack();
        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        // The home menu has no header, so the shell must both forget the shared one and switch it
        // off.
        Assert.Null(Shell.activeHeader);
        Assert.False(header.gameObject.activeSelf);
    }

    [Fact]
    public void ADialogOpensOverTheMenuUnderThePopupsRootAndGoesOnTheBackKeyStack()
    {
        StartFrontEnd();

        Shell.ShowDialogSetting();
        Host.RunFrames(20);

        DialogSetting dialog = Assert.Single(Dialogs<DialogSetting>());
        // The dialog is parented to the popups root and registered with BackKeyManager, which is
        // how the back key finds it before the menu. The active menu does not change, because a
        // dialog is not a page switch.
        Assert.Same(Shell.popupsRoot, dialog.transform.parent);
        Assert.True(BackKeyManager.Instance!.Find(dialog.gameObject));
        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        Assert.True(Shell.mainMenu!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void OnTheWorstTierNinePagesAreNeverBuiltAndRefreshingThemDoesNothing()
    {
        // The override is set before the start so that the shell comes up on this tier. It is
        // static, so the finally block must clear it or later tests would run on the worst tier
        // too.
        QualityManager.QualityOverride = Quality.Worst;
        try
        {
            StartFrontEnd();

            ShellMenu?[] order = Shell.allMenu;
            foreach (int position in ShellManager.WorstSkippedPositions)
            {
                // WorstSkippedPositions holds indexes into allMenu, so reordering that array
                // changes which pages are skipped.
                Shell.SetActiveMenu(order[position], true);
                Assert.False(Shell.IsBuilt(order[position]), order[position]!.Name);
            }

            Shell.SetActiveMenu(Shell.mainMenu, true);
            Host.RunFrames(40);
            Assert.True(Shell.IsBuilt(Shell.storeUniformMenu));
            // Both refreshes reach for pages that may not exist on this tier; they must pass over
            // them without building or showing them.
            Shell.RefreshTradeMenus();
            Shell.UpdateMenusAfterPlayerBought();
            Assert.False(Shell.teamBatterMenu!.gameObject.activeSelf);

            // The team and statistics entries answer that the machine cannot show them.
            var activity = new Pralix.Game.Tests.Platform.FakeActivity();
            Pralix.Platform.Platform.currentActivity = activity;
            Shell.TeamPressd();
            Shell.StatsPressed();
            // Two presses with no frame between them give two answers, so a refused entry does not
            // start the click window.
            Assert.Equal(2, activity.Calls.Count(c => c == "internalShowNotSupport()"));
            Assert.Same(Shell.mainMenu, Shell.activeMenu);
        }
        finally
        {
            QualityManager.QualityOverride = null;
        }
    }

    /// <summary>
    /// The scene starts with the bars and the home menu built; each other page is built when it is first shown,
    /// once, and then is the same page on every later visit.
    /// </summary>
    [Fact]
    public void PagesAreBuiltWhenFirstShownAndOnlyOnce()
    {
        StartFrontEnd();

        Assert.All(new[] { Shell.topMenu, Shell.sideMenu, Shell.mainMenu }, m => Assert.True(Shell.IsBuilt(m), m!.Name));
        // The bars are built by now, so this also holds them out of allMenu, which lists only the
        // switchable pages.
        Assert.All(Shell.allMenu.Where(m => m != Shell.mainMenu), m => Assert.False(Shell.IsBuilt(m), m!.Name));

        Shell.SetActiveMenu(Shell.statsBatters, true);
        Host.RunFrames(40);
        Assert.True(Shell.IsBuilt(Shell.statsBatters));
        Assert.True(Shell.statsBatters!.gameObject.activeInHierarchy);
        var batters = (StatsBatterMenu)Shell.statsBatters;
        int rows = batters.RightTable!.GetRowCount(0);
        Assert.True(rows > 0);

        PressBack();
        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        Shell.SetActiveMenu(Shell.statsBatters, true);
        Host.RunFrames(40);
        // The row count is compared with the first visit's: filling the table a second time on the
        // same page would raise it.
        Assert.Equal(rows, batters.RightTable.GetRowCount(0));
        Assert.False(Shell.IsBuilt(Shell.kickMenu));
    }

    /// <summary>
    /// Puts a cup and a short season into the live team data, each looked up by the number the team
    /// already holds for it. It is called from the StartFrontEnd callback, before the menus read
    /// the team.
    /// </summary>
    private static void EnterableSeasonAndCup(AppManager app)
    {
        MyTeamData team = app.StoreManager.myTeamData;
        team.cupData = app.StorageManager.GetMyCupData(team.cupDiffNum);
        team.seasonData = app.StorageManager.GetMySeasonData(team.seasonDiffNum, SeasonType.SHORT);
    }
}
