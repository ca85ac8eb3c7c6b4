using System.Collections.Concurrent;
using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Match;

// The end-of-inning and end-of-game dialogs with the hand-over of the result, the pause dialog, the tutorial
// steps and the developer's forced hit.
public partial class GameplayManager
{
    private Action autoAction = null!;
    private Action playAction = null!;
    private Action menuAction = null!;
    private Action settingAction = null!;
    private Action homeAction = null!;
    private Action resumeAction = null!;

    // The end of the game is handed over once; the analytics of leaving are taken before it changes the season
    // or cup records, and logged once.
    private bool resultHandedOver;
    private bool leftForMenu;
    private EndOfGameFigures endFigures;

    /// <summary>Whether the finished game's result has been handed to the application core.</summary>
    public bool ResultHandedOver => resultHandedOver;

    private void BindDialogActions()
    {
        goExtraAction = GoExtraAction;
        stayBaseAction = StayBaseAction;
        handleHitBallPlayEnd = HandleHitBallPlayEnd;
        autoAction = AutoAction;
        playAction = PlayAction;
        menuAction = MenuAction;
        settingAction = SettingAction;
        homeAction = HomeAction;
        resumeAction = ResumeAction;
    }

    /// <summary>The end-of-inning dialog: the inning, both sides and their scores.</summary>
    public void ShowEndOfInning()
    {
        if (Game is not { } game)
        {
            return;
        }

        ScoreboardData board = game.Scoreboard;
        int end = board.Inning * 2 + (board.InningHalf == EInningHalf.Top ? 0 : 1);
        string banner = InningBanners.GetOrAdd(end, static key => PlayerUtils.GetInning(key / 2, key % 2 == 0 ? EInningHalf.Top : EInningHalf.Bottom));
        Hud?.ShowEndOfInning(banner, game.VisitingTeam.RosterData.Name,
            game.HomeTeam.RosterData.Name, Text(board.VisitingTeamScore), Text(board.HomeTeamScore),
            game.VisitingTeam.RosterData.ArtId, game.HomeTeam.RosterData.ArtId, false, autoAction, playAction);
    }

    /// <summary>The end-of-inning dialog's automatic play (never offered).</summary>
    public void AutoAction()
    {
    }

    /// <summary>The end-of-inning dialog's play button: the next half-inning.</summary>
    public void PlayAction()
    {
        if (InState(StateID.ShowEndOfInning))
        {
            Ask(Transition.Restart);
        }
    }

    /// <summary>
    /// The end of the game: the result goes to the application core (which records and saves it) once, then
    /// the dialog with the box score opens.
    /// </summary>
    public void ShowEndOfGame()
    {
        AppManager? app = App;
        if (Game is not { } game || app == null || resultHandedOver)
        {
            return;
        }

        resultHandedOver = true;
        bool isVictory = game.IsPlayerWin();
        ScoreboardData board = game.Scoreboard;
        TeamData home = game.HomeTeam;
        TeamData visitors = game.VisitingTeam;
        endFigures = EndOfGameFigures.Take(app, game, isVictory);
        app.StoreMatchupGameResult(game.Matchup, isVictory, false, -1, -1, -1);
        app.isGame = true;
        app.isLose = !isVictory;
        Achievements.UpdateUserAchievementDataAtEndOfGame(game, !game.IsCurrentUserVisitingTeam());
        Hud?.ShowEndOfGame(isVictory ? "You Win!" : "You Lost!", home.RosterData.Name, Text(board.HomeTeamScore),
            Text(home.hitNum), Text(home.errorNum), visitors.RosterData.Name, Text(board.VisitingTeamScore),
            Text(visitors.hitNum), Text(visitors.errorNum), menuAction);
    }

    /// <summary>The end-of-game dialog's button: back to the front end's menu of the game's kind.</summary>
    public void MenuAction()
    {
        if (!resultHandedOver || leftForMenu)
        {
            return;
        }

        leftForMenu = true;
        GlobeData.nextScene = 0;
        GlobeData.nextMenu = endFigures.LogLeaving(App?.StoreManager?.settingData);
        SceneManager.LoadScene("loading");
    }

    /// <summary>Opens the pause dialog (the HUD refuses while a showing state is current).</summary>
    public void ShowPause()
    {
        if (!isFinish)
        {
            Hud?.ShowPause(settingAction, homeAction, resumeAction);
        }
    }

    /// <summary>The pause dialog's settings button (the dialog closes itself).</summary>
    public void SettingAction()
    {
    }

    /// <summary>The pause dialog's way home: the game in progress stays as it is.</summary>
    public void HomeAction()
    {
        GlobeData.nextScene = 0;
        SceneManager.LoadScene("loading");
    }

    /// <summary>The pause dialog's resume button (the dialog closes itself).</summary>
    public void ResumeAction()
    {
    }

    /// <summary>The tutorial: from the bat-and-ball overlay to the strike-zone one.</summary>
    public void TutorialsBall()
    {
        Hud?.HideBatBall();
        Hud?.ShowStrikeZone(true);
    }

    /// <summary>The tutorial: the strike-zone overlay closes and play goes on.</summary>
    public void TutorialsStrikeZone()
    {
        TimeFreeze.End();
        Hud?.ShowStrikeZone(false);
    }

    /// <summary>The tutorial: the tap-to-hit hint was tapped, which swings.</summary>
    public void TutorialsHit()
    {
        TimeFreeze.End();
        Hud?.HideTapHit();
        Hit();
    }

    /// <summary>The tutorial's end: the level task, the save, and back to the play-mode chooser.</summary>
    public void TutorialsEnd()
    {
        TimeFreeze.End();
        AppManager? app = App;
        if (app == null)
        {
            return;
        }

        MyLevelDataAndDailyTask? level = app.StoreManager?.myTeamData?.levelDataAndDailyTask;
        if (level is { levelNum: 1 })
        {
            level.flagLevelTask[2] = true;
            Platform.Platform.FlurryLogEvent(Flurry.Level, FlurryType.LevelLevel, 12);
        }

        app.StoreManager?.Save();
        app.isTutorials = false;
        GlobeData.nextScene = 0;
        GlobeData.nextMenu = 1;
        SceneManager.LoadScene("loading");
    }

    /// <summary>The developer's forced hit, with the bunt, angle and result of the test-hit object when there is one.</summary>
    public void TestHit()
    {
        if (App?.testHit is { } test)
        {
            TestHit(test.isBunt, test.hitAngle, test.hitResult);
        }
    }

    /// <summary>
    /// The developer's forced hit: the user's swing (as a bunt when asked), contact forced when the swing missed,
    /// and the hit angle and result taken as given.
    /// </summary>
    public void TestHit(bool bunt, float angle, EHitResult result)
    {
        isBunting = bunt;
        Hit();
        if (!didHit)
        {
            didSwing = true;
            fDidHitTime = 0.5f;
            didHit = true;
            hitPosition = ForcedHitPosition;
        }

        hitAngle = angle;
        float a = angle * MathfEx.Deg2Rad;
        hitDirection = new System.Numerics.Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        if (Sim is { } sim)
        {
            sim.hitResult = result;
        }
    }

    private static readonly System.Numerics.Vector3 ForcedHitPosition = new(0.6f, 1.2f, 0.6f);

    // Each end-of-half-inning banner is built once, under twice the inning plus one for the bottom half: one shows
    // at every change of sides.
    private static readonly ConcurrentDictionary<int, string> InningBanners = new();

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
