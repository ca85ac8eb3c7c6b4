/*
 * Drives the front end through its tutorials by pressing buttons by path and running frames, then
 * reads back three things: the tutorial manager's panels and hands, the active menu, and the flags
 * in the team's tutorial data. Each test first calls StartFrontEnd, which brings the shell up
 * either with the guidance unseen, with its defaults, or with a callback that edits the saved
 * state. Settle follows a press that changes menus, so the asserts see the menu that has arrived.
 */
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The first-run walk-through from a fresh data folder, pressed through as a new player would.</summary>
public sealed class TutorialWalkTests : FrontEndTestBase
{
    /// <summary>
    /// Looked up on each use, so after the scenes change the tests read the manager registered then
    /// and not one kept from before.
    /// </summary>
    private TutorialsManager Tutorials => TutorialsManager.instance!;

    [Fact]
    public void AFreshPlayerIsWalkedFromTheHomeMenuThroughTheChooserAndReadyMenuIntoTheGuidedFirstGame()
    {
        StartFrontEnd(guidanceSeen: false);

        Assert.True(Tutorials.IsRunning);
        Assert.True(Tutorials.firstMain[0]!.activeSelf);
        Assert.False(Team.tutorialsData.firstMain);

        // The back key and the menus under the backdrop do nothing while the walk-through runs.
        PressBack();
        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        Assert.Empty(Dialogs<DialogExitGame>());

        Press("Tutorials/FirstMain0/Button");
        Settle();
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
        Assert.False(Tutorials.firstMain[0]!.activeSelf);
        Assert.True(Tutorials.firstMain[1]!.activeSelf);
        Assert.True(Tutorials.IsRunning);

        Press("Tutorials/FirstMain1/Button");
        Settle();
        ReadyMenu ready = (ReadyMenu)Shell.readyMenu!;
        Assert.Same(ready, Shell.activeMenu);
        Assert.True(Tutorials.firstMain[2]!.activeSelf);
        Assert.True(ready.game!.IsCurrentUserVisitingTeam());
        // The flag is still false two presses in; only the third press, on the ready menu, sets
        // it.
        Assert.False(Team.tutorialsData.firstMain);

        Press("Tutorials/FirstMain2/Button");
        Assert.True(Team.tutorialsData.firstMain);
        // The stored text is checked as well as the object in memory, so setting the flag without
        // saving it would fail here.
        Assert.Contains("\"firstMain\":true", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
        Assert.True(App.isTutorials);
        Assert.Same(ready.game, App.ActiveGame);
        Assert.Null(App.StoreManager.gameDataList.GetByID("QuickGame"));
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "main", 2f));
    }

    [Fact]
    public void TheGuidedGameEndsBackOnTheChooserWithoutTheBackdrop()
    {
        StartFrontEnd(guidanceSeen: false);
        Press("Tutorials/FirstMain0/Button");
        Settle();
        Press("Tutorials/FirstMain1/Button");
        Settle();
        Press("Tutorials/FirstMain2/Button");
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "main", 2f));

        // The match scene's last overlay returns to the chooser.
        new GameObject("TouchToEnd").AddComponent<TouchToEnd>().OnClick();
        // Waits for the shell instance as well as the scene name, because the asserts below read
        // the menus through it.
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "menu" && ShellManager.instance != null, 3f));
        Settle();

        Assert.Same(Shell.kickMenu, Shell.activeMenu);
        Assert.False(Tutorials.IsRunning);
        Assert.False(App.isTutorials);
    }

    [Fact]
    public void ASeenWalkThroughShowsTheNextPointerOnTheHomeMenu()
    {
        StartFrontEnd(app =>
        {
            MyTutorials t = app.StoreManager.myTeamData.tutorialsData;
            t.firstFieldMain = false;
            t.firstDailyTaskMain = false;
            t.firstDraftMain = false;
            // With three hints unset and a draft available, the home menu points at the menu
            // button and not at the field.
            app.StoreManager.myTeamData.draftNum[1] = 1;
        });

        Assert.False(Tutorials.IsRunning);
        Assert.True(Tutorials.handMenu!.activeSelf);
        Assert.False(Tutorials.handField!.activeSelf);

        // Opening the side menu moves the hand to the draft entry; closing it brings it back.
        Shell.MenuPressed();
        Assert.True(Tutorials.handDraft!.activeSelf);
        Assert.False(Tutorials.handMenu.activeSelf);
        Host.RunFrames(70);
        Shell.MenuPressed();
        Assert.True(Tutorials.handMenu.activeSelf);
        Assert.False(Tutorials.handDraft.activeSelf);

        Host.RunFrames(70);
        Shell.KickPressed();
        Settle();
        Assert.False(Tutorials.handMenu.activeSelf);
    }

    [Fact]
    public void TheSeasonStepsRunInOrderAndTheFifthSetsItsFlag()
    {
        StartFrontEnd();
        Team.tutorialsData.firstSeasonPlay = false;
        // Starting from id 0, the fourth call leaves firstSeason[3] showing, and the fifth swaps
        // it for firstSeason[4], ends the run and sets the flag.
        Tutorials.id = 0;
        for (int step = 0; step < 4; step++)
        {
            Tutorials.SetSeason(null);
        }

        Assert.True(Tutorials.firstSeason[3]!.activeSelf);
        Assert.False(Team.tutorialsData.firstSeasonPlay);
        Tutorials.SetSeason(null);
        Assert.False(Tutorials.firstSeason[3]!.activeSelf);
        Assert.True(Tutorials.firstSeason[4]!.activeSelf);
        Assert.False(Tutorials.IsRunning);
        Assert.True(Team.tutorialsData.firstSeasonPlay);
    }

    [Fact]
    public void TheOnceOnlyFlagsLeaveTheirHandsAloneWhenAlreadySet()
    {
        StartFrontEnd();
        // The hand is raised by the test itself, so a call that wrongly ran its step would show by
        // hiding it; the save count catches a needless write.
        Tutorials.handDaily!.SetActive(true);
        int saves = Preferences.SaveCount;

        Tutorials.SetFirstDailyTask();
        Tutorials.SetFirstCup();

        Assert.True(Tutorials.handDaily.activeSelf);
        Assert.Equal(saves, Preferences.SaveCount);
    }
}
