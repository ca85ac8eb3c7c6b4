/*
 * Drives the ready menu and the end-of-game dialog inside a running front end, from choosing the
 * innings to starting a game, deciding it automatically or putting a rested ace on the mound.
 * StartFrontEnd comes first in each test, and its callback edits the saved data before any menu
 * reads it. EnterQuickGame then opens the menu, while the cup test sets the match kind and
 * activates the menu itself. Menus and waits advance only as frames run, so a press is followed by
 * Settle or a counted number of frames. Outcomes are read from the live Team, from the JSON in
 * Prefs and from the dialogs on screen.
 */
using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class ReadyMenuTests : FrontEndTestBase
{
    private ReadyMenu Ready => (ReadyMenu)Shell.readyMenu!;

    /// <summary>
    /// One length is followed from the popup into the game, the stored settings and the scene
    /// change. InningTexts is indexed by the enum's number, so the order of the texts has to match
    /// the order of EMatchInnings.
    /// </summary>
    [Theory]
    [InlineData(EMatchInnings.one)]
    [InlineData(EMatchInnings.three)]
    [InlineData(EMatchInnings.six)]
    [InlineData(EMatchInnings.nine)]
    public void AQuickGameOfEachLengthIsBuiltFromBothRostersStoredAndStarted(EMatchInnings innings)
    {
        StartFrontEnd();
        EnterQuickGame();
        GameData game = Ready.game!;
        Assert.Equal(EMatchType.QuickGame, game.Matchup);
        // The user can be on either side, so the team's roster is looked for in both.
        Assert.Contains(Team.rosterData, new[] { game.HomeTeam.RosterData, game.VisitingTeam.RosterData });
        Assert.NotEqual(game.HomeTeam.UserName, game.VisitingTeam.UserName);

        // Setting the popup's value is enough to change the game already built; the next line
        // checks this before Play is pressed.
        Ready.popupList!.value = ReadyMenu.InningTexts[(int)innings];
        Assert.Equal(innings, game.MatchInnings);
        Press("Menus/ReadyMenu/Play");

        Assert.Same(game, App.ActiveGame);
        Assert.Same(game, App.StoreManager.gameDataList.GetByID("QuickGame"));
        Assert.Equal((int)innings, App.StoreManager.settingData.gameInnings);
        // The press sets the number of the next scene at once, but the scene itself changes some
        // frames later, hence the polling below.
        Assert.Equal(1, GlobeData.nextScene);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "main", 2f));
    }

    /// <summary>
    /// The opponent is compared by roster object, so a second entry that reused the first game
    /// would fail. The stored six innings must come back both as the popup's label and in the new
    /// game.
    /// </summary>
    [Fact]
    public void EveryEntryDrawsANewOpponentAndTheInningsLastPlayed()
    {
        StartFrontEnd(app => app.StoreManager.settingData.gameInnings = (int)EMatchInnings.six);
        EnterQuickGame();
        RosterData first = Opponent(Ready.game!);
        Assert.Equal("6 innings", Ready.labelInning!.text);

        // The ready menu has to be left through the chooser, since its game is built on entry.
        Shell.KickPressed();
        Settle();
        EnterQuickGame();

        Assert.NotSame(first, Opponent(Ready.game!));
        Assert.Equal(EMatchInnings.six, Ready.game!.MatchInnings);
    }

    /// <summary>
    /// Follows one ticket through the wait, the booking, the box score and the reward. The ticket
    /// and the game count must change together, and the reward must be credited once however often
    /// the dialog is told to close.
    /// </summary>
    [Fact]
    public void AnAutomaticGameEndsOnItsBoxScoreAndItsMenuButtonCreditsTheRewardOnceAndMovesOn()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.autoPlayNum = 1);
        EnterQuickGame();
        int games = Team.statsData.allGame[0];

        Press("Menus/ReadyMenu/AutoPlay");
        // 30 frames end inside the wait and the 40 that follow end after it, so the two groups of
        // checks see the state before and after the booking.
        Host.RunFrames(30);

        // Quitting during the wait loses nothing: the saved progress still holds the ticket.
        Assert.Equal(1, Team.autoPlayNum);
        Assert.Contains("\"autoPlayNum\":1", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);

        Host.RunFrames(40);
        DialogEndOfGame end = Assert.Single(Dialogs<DialogEndOfGame>());
        Assert.Equal((0, games + 1), (Team.autoPlayNum, Team.statsData.allGame[0]));
        // Comparing the whole team as JSON shows that nothing was changed after the last save.
        Assert.Equal(Team.ToJsonString(), Prefs.GetString(MyTeamData.prefsKey));
        // Unlike a game started with Play, the automatic one leaves no stored game behind, and the
        // menu scene stays active.
        Assert.Null(App.StoreManager.gameDataList.GetByID("QuickGame"));
        Assert.Equal("menu", SceneManager.ActiveSceneName);

        // The box score of both sides, home first, and the banner of the user's result.
        Assert.Equal((Ready.r1!.Name, Ready.r2!.Name), (end.homeName!.text, end.visitName!.text));
        int homeRuns = int.Parse(end.homeR!.text, CultureInfo.InvariantCulture);
        int visitRuns = int.Parse(end.visitR!.text, CultureInfo.InvariantCulture);
        Assert.NotEqual(homeRuns, visitRuns);
        // The box score gives a side 3 to 9 more hits than runs, so 4 runs come with 7 to 13 hits.
        Assert.InRange(int.Parse(end.homeH!.text, CultureInfo.InvariantCulture) - homeRuns, 3, 9);
        Assert.InRange(int.Parse(end.visitE!.text, CultureInfo.InvariantCulture), 0, 4);
        // r1 is the home side, as the names checked above show, so the user has won when the side
        // bearing the user's name has more runs.
        bool userWon = Ready.r1.Name == GlobeData.UserName ? homeRuns > visitRuns : visitRuns > homeRuns;
        Assert.Equal((userWon, !userWon), (end.win!.activeSelf, end.lost!.activeSelf));

        // Its reward shows, and the menu button credits it once, saves, and moves on to the chooser.
        RewardData reward = end.Reward!;
        Assert.Equal("X" + reward.num.ToString(CultureInfo.InvariantCulture), end.reward!.labelNum!.text);
        // The holding is read before the click, because the credit is checked as a difference.
        int held = Holding(reward);
        Host.RunFrames(30);
        // The button, a direct call and the back key all ask the same dialog to close. Only the
        // first may credit; a second credit would make the holding exceed held + reward.num.
        InjectedInput.Click(Host, GameObject.Find("UI Root")!.transform, end.transform.Find("Menu")!.gameObject);
        end.MenuAction();
        PressBack();
        Settle();

        Assert.Equal(held + reward.num, Holding(reward));
        Assert.Equal(Team.ToJsonString(), Prefs.GetString(MyTeamData.prefsKey));
        Assert.Empty(Dialogs<DialogEndOfGame>());
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
    }

    /// <summary>
    /// A waiting match result takes precedence over the kind of game: with one, both kinds lead to
    /// the result menu, and without one the kind picks the chooser or the cup menu.
    /// </summary>
    [Theory]
    [InlineData(EMatchType.QuickGame, false, "kick")]
    [InlineData(EMatchType.CupGame, false, "cup")]
    [InlineData(EMatchType.CupGame, true, "result")]
    [InlineData(EMatchType.QuickGame, true, "result")]
    public void TheShellsEndOfGameMovesOnToTheWaitingResultElseToTheHubOfTheGamesKind(EMatchType kind, bool resultWaiting, string next)
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            // The cup is set up in every case, so that the cup menu has one to show when it is the
            // expected target.
            team.cupData = app.StorageManager.GetMyCupData(1);
            team.matchResult = resultWaiting ? new MatchResultData { type = 2, rank = 1 } : null;
        });
        Shell.gameMatchType = kind;

        // The texts run name, runs, hits, errors, for the home side and then the visitors, so the
        // last group gives visitR 2 and visitE 1.
        Shell.ShowEndOfGame("You Lost!", "Home", "1", "4", "0", "Away", "2", "5", "1");
        Host.RunFrames(30);
        DialogEndOfGame end = Assert.Single(Dialogs<DialogEndOfGame>());
        Assert.Equal(("Home", "2", "1"), (end.homeName!.text, end.visitR!.text, end.visitE!.text));
        Assert.True(end.lost!.activeSelf && end.loseObj!.activeSelf);
        InjectedInput.Click(Host, GameObject.Find("UI Root")!.transform, end.transform.Find("Menu")!.gameObject);
        Settle();

        ShellMenu? expected = next switch
        {
            "kick" => Shell.kickMenu,
            "cup" => Shell.cupMenu,
            _ => Shell.resultMenu,
        };
        Assert.Same(expected, Shell.activeMenu);
        Assert.True(end.Credited);
    }

    /// <summary>
    /// The number 7 stands outside the known kinds, so the dialog has no reward. The team's JSON
    /// before and after must match, which would expose a credit of any sort.
    /// </summary>
    [Fact]
    public void AnEndOfGameOfNoKnownKindIsShownAsItStandsAndCreditsNothing()
    {
        StartFrontEnd();
        Shell.gameMatchType = (EMatchType)7;
        string saved = Team.ToJsonString();

        Shell.ShowEndOfGame("You Win!", "Home", "3", "8", "0", "Away", "2", "5", "1");
        Host.RunFrames(30);
        DialogEndOfGame end = Assert.Single(Dialogs<DialogEndOfGame>());
        Assert.Null(end.Reward);
        end.MenuAction();
        Settle();

        Assert.Empty(Dialogs<DialogEndOfGame>());
        Assert.Equal(saved, Team.ToJsonString());
    }

    /// <summary>
    /// The team starts with price - 1 + extraChips. With 0 extra it is one chip short and only the
    /// notice appears; with 1 extra it has exactly the price, plays, and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void WithoutATicketAutoPlayCostsItsPriceInChipsWithTheResultOrOnlySaysNotEnough(int extraChips, bool plays)
    {
        // The price is looked up inside the callback, where the app is at hand, and kept out here
        // for the checks.
        int price = 0;
        StartFrontEnd(app =>
        {
            price = app.StorageManager.SuppliesDataList.GetPrice1(1);
            app.StoreManager.myTeamData.gem = price - 1 + extraChips;
        });
        EnterQuickGame();
        int chips = Team.gem;

        Press("Menus/ReadyMenu/AutoPlay");
        Host.RunFrames(70);

        Assert.Equal(plays ? chips - price : chips, Team.gem);
        Assert.Equal(plays, Dialogs<DialogEndOfGame>().Length == 1);
        Assert.Equal(plays ? 0 : 1, World.FindObjectsOfType<HideNotEnoughLog>().Length);
    }

    /// <summary>
    /// Chips are checked when the button is pressed and again when the wait ends. The team holds
    /// exactly the price at the press, so the wait begins, and the drop to 1 chip must then stop
    /// the booking.
    /// </summary>
    [Fact]
    public void ChipsSpentDuringTheWaitRefuseTheAutomaticGameInsteadOfGoingBelowZero()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.gem = app.StorageManager.SuppliesDataList.GetPrice1(1));
        EnterQuickGame();
        int games = Team.statsData.allGame[0];

        Press("Menus/ReadyMenu/AutoPlay");
        Host.RunFrames(20);
        // 20 frames in, the wait is still running; the 50 frames after it carry the test past the
        // point of charging.
        Team.gem = 1;
        Host.RunFrames(50);

        Assert.Equal((1, games), (Team.gem, Team.statsData.allGame[0]));
        Assert.Empty(Dialogs<DialogEndOfGame>());
        Assert.Single(World.FindObjectsOfType<HideNotEnoughLog>());
    }

    /// <summary>
    /// With both a wrap and chips in hand, the wrap is used and the 50 chips stay.
    /// </summary>
    [Fact]
    public void AHeatWrapPutsTheRestedAceOnTheMoundAndIsTakenBeforeChips()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            // Entering SP1 in the rotation makes him tired for quick games, which is what leads
            // the menu to offer the wrap.
            team.rotationData.Set(team.rosterData.SP1, EMatchType.QuickGame);
            team.iceWrapNum = 1;
            team.gem = 50;
        });
        EnterQuickGame();
        int ace = Team.rosterData.SP1;
        Assert.Equal(ace, Ready.aceNum);
        Assert.True(Ready.spriteIce!.activeSelf);
        // The player's icon stands at -46 while the wrap is offered and goes back to -86 once it
        // is used.
        Assert.Equal(-46f, Ready.playerIcon!.transform.localPosition.Y);
        Assert.Equal("OWN:1", Ready.iceOwnLabel!.text);

        Press("Menus/ReadyMenu/SpriteIce/UseIce");

        // The new pitcher must be on the user's side, whichever that is in this game.
        TeamData mine = Ready.game!.IsCurrentUserVisitingTeam() ? Ready.game.VisitingTeam : Ready.game.HomeTeam;
        Assert.Equal(ace, mine.Pitcher);
        Assert.Equal(App.GetVitality(ace), mine.CurrentPitcherVitality);
        Assert.Equal((0, 50), (Team.iceWrapNum, Team.gem));
        // An aceNum of -1 means that there is no tired ace left to offer a wrap for.
        Assert.Equal(-1, Ready.aceNum);
        Assert.False(Ready.spriteIce.activeSelf);
        Assert.Equal(-86f, Ready.playerIcon.transform.localPosition.Y);
        Assert.True(Team.rotationData.IsActive(ace, EMatchType.QuickGame));
    }

    /// <summary>
    /// The purchase is tried one chip short and then with exactly the price. The first try must
    /// leave both the chips and the tired ace as they were; the second takes the balance to 0.
    /// </summary>
    [Fact]
    public void WithNoHeatWrapOwnedTheWrapCostsItsPriceAndTooFewChipsChangeNothing()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.rotationData.Set(team.rosterData.SP1, EMatchType.QuickGame);
            team.gem = app.StorageManager.SuppliesDataList.GetPrice1(2) - 1;
        });
        EnterQuickGame();
        int chips = Team.gem;
        Ready.UseIceWeap();
        Assert.Equal(chips, Team.gem);
        Assert.NotEqual(-1, Ready.aceNum);

        Team.gem = chips + 1;
        Ready.UseIceWeap();
        Assert.Equal(0, Team.gem);
        Assert.Equal(-1, Ready.aceNum);
    }

    /// <summary>
    /// Difficulty 3 and round 2 appear together in the log as 32. The captured messages are
    /// compared in order, so the charge must be reported before the cup game is booked.
    /// </summary>
    [Fact]
    public void ACupGameDecidedByTicketIsLoggedWithItsRoundAndDifficulty()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.cupDiffNum = 3;
            team.cupData = app.StorageManager.GetMyCupData(3);
            team.cupData.roundNum = 2;
            team.autoPlayNum = 2;
        });
        // The kind has to be set before the menu is activated, because the menu builds its game
        // for that kind on entry.
        Shell.gameMatchType = EMatchType.CupGame;
        Shell.SetActiveMenu(Shell.readyMenu, true);
        Settle();
        Assert.Equal("Cup Game", Ready.matchType!.text);
        // The round number is used directly as the index into the cup's rosters, so round 2 meets
        // rosterData[2].
        Assert.Same(Team.cupData!.rosterData[2], Opponent(Ready.game!));
        using LogCapture log = Log.Capture();

        Ready.AutoAction();
        Host.RunFrames(70);

        // The ticket's use is reported with the charge, before the booking reports the cup game.
        Assert.Equal(new[] { "Cup CupAutoPlay 32", "Item ItemUse 201", "Cup CupStart 32" }, log.Messages.Where(m => m.StartsWith("Cup ", StringComparison.Ordinal) || m.StartsWith("Item ", StringComparison.Ordinal)).Take(3));
    }

    /// <summary>
    /// Requires a started front end. The closing check makes a failed entry show up here and not in
    /// a later step.
    /// </summary>
    private void EnterQuickGame()
    {
        Shell.QuickGamePressed();
        Settle();
        Assert.Same(Shell.readyMenu, Shell.activeMenu);
    }

    // How much the team holds of what the reward gives.
    private int Holding(RewardData reward) => reward.type switch
    {
        RewardCredits.ChipsRewardType => Team.gem,
        RewardCredits.CoinsRewardType => Team.money,
        RewardCredits.DraftRewardType => Team.draftNum[(reward.id % 100) - 1],
        RewardCredits.BoostRewardType => (reward.id % 100) switch
        {
            Boosts.InningTicket => Team.autoPlayNum,
            Boosts.HeatWrap => Team.iceWrapNum,
            _ => Team.energyNum,
        },
        _ => Team.batItem[reward.id] ? 1 : 0,
    };

    /// <summary>
    /// The side that does not bear the user's name. It relies on the user being in the game: if
    /// neither side matched, the home roster would be returned.
    /// </summary>
    private RosterData Opponent(GameData game) =>
        game.HomeTeam.UserName == GlobeData.UserName ? game.VisitingTeam.RosterData : game.HomeTeam.RosterData;
}
