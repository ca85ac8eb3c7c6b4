using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The play-mode chooser every game starts from: a quick game (new or resumed), the season, the cup (entered
/// for a fee, or resumed) and the batting challenge, each showing where it stands. While no cup is under way it
/// shows the next cup's prize, drawn again every hour, with a countdown.
/// </summary>
public class KickMenu : ShellMenu, IUpdatable
{
    /// <summary>The saved quick game's key in the list of unfinished games.</summary>
    public const string QuickGameId = "QuickGame";

    public GameObject? startGame;
    public GameObject? resumeGame;

    /// <summary>The saved quick game's teams and score.</summary>
    public UILabel? labelScore;

    public GameObject? startSeason;
    public GameObject? resumeSeason;
    public GameObject? startCup;
    public GameObject? resumeCup;
    public UILabel? seasonYear;
    public UILabel? seasonGameNum;
    public UILabel? cupRound;
    public UILabel? cupPrice;

    /// <summary>The next cup's prize.</summary>
    public RewardItem? reward;

    /// <summary>The time left to the next prize draw.</summary>
    public UILabel? labelRewardTime;

    public GameObject? lockBatter;
    public GameObject? lockSeason;
    public GameObject? lockCup;

    /// <summary>The challenge's start mark, shown while it has no best score.</summary>
    public GameObject? startChallenge;

    /// <summary>The challenge's best score.</summary>
    public UILabel? labelRecord;

    // The whole seconds the countdown shows, so its text is made once a second rather than every frame.
    private long shownSeconds = -1;

    public override void OnEnter()
    {
        base.OnEnter();
        UpdateItem();
        lockSeason?.SetActive(false);
        lockCup?.SetActive(false);
        lockBatter?.SetActive(false);
        UpdateTutorials();
    }

    public override void OnExit()
    {
        base.OnExit();
        TutorialsManager.instance?.ExitKick();
        mainController?.OnBringInComplete.Clear();
    }

    /// <summary>Redraws every mode's buttons and state.</summary>
    public void UpdateItem()
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager == null)
        {
            return;
        }

        MyTeamData team = app.StoreManager.myTeamData;
        ShowQuickGame(app.StoreManager.gameDataList.GetByID(QuickGameId));
        ShowSeason(team);
        if (team.cupData != null)
        {
            UpdateReward();
            labelRewardTime?.gameObject.SetActive(false);
            LabelText.Set(cupRound, PlayerUtils.GetCupRound(team.cupData.roundNum));
            startCup?.SetActive(false);
            cupPrice?.gameObject.SetActive(false);
            resumeCup?.SetActive(true);
        }
        else
        {
            if (team.cupReward != null)
            {
                JudgeRewardTime();
            }
            else
            {
                DrawPrize(app, team);
            }

            UpdateReward();
            LabelText.Set(cupPrice, CareerViews.Num(app.StorageManager.TournamentDataList.GetEntryFeeNum(team.cupDiffNum)));
            startCup?.SetActive(true);
            resumeCup?.SetActive(false);
        }

        if (team.ChallengeRecrod != 0)
        {
            startChallenge?.SetActive(false);
            labelRecord?.gameObject.SetActive(true);
            LabelText.Set(labelRecord, "Record: " + CareerViews.Num(team.ChallengeRecrod));
        }
        else
        {
            startChallenge?.SetActive(true);
            labelRecord?.gameObject.SetActive(false);
        }
    }

    /// <summary>Draws a new prize once its hour is over.</summary>
    public void JudgeRewardTime()
    {
        AppManager? app = AppManager.instance;
        MyTeamData? team = app?.StoreManager?.myTeamData;
        if (team == null || DeviceClock.LocalTicks <= team.cupUpdateTime)
        {
            return;
        }

        DrawPrize(app!, team);
        UpdateReward();
    }

    /// <summary>Shows the next cup's prize.</summary>
    public void UpdateReward()
    {
        RewardData? prize = AppManager.instance?.StoreManager?.myTeamData.cupReward;
        if (prize != null)
        {
            reward?.Set(prize);
        }
    }

    /// <summary>The countdown to the next prize draw, while it is on screen.</summary>
    public void Update()
    {
        if (labelRewardTime == null || !labelRewardTime.gameObject.activeInHierarchy)
        {
            return;
        }

        JudgeRewardTime();
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        if (team != null)
        {
            long seconds = Math.Max(0L, team.cupUpdateTime - DeviceClock.LocalTicks) / 10_000_000L;
            if (seconds != shownSeconds)
            {
                shownSeconds = seconds;
                LabelText.Set(labelRewardTime, PlayerUtils.getSpeTime((int)seconds));
            }
        }
    }

    /// <summary>A new quick game, or the saved one resumed (a running tutorial always starts a new one).</summary>
    public void QuickGameAction()
    {
        AppManager? app = AppManager.instance;
        GameData? saved = app?.StoreManager?.gameDataList.GetByID(QuickGameId);
        if (TutorialsManager.instance?.IsRunning == true || saved == null)
        {
            ShellManager.instance?.QuickGamePressed();
            return;
        }

        if (!ShellManager.SceneReady("main", "The Ballpark"))
        {
            return;
        }

        app!.ActiveGame = saved;
        GlobeData.nextScene = 1;
        SceneManager.LoadScene("loading");
    }

    /// <summary>Asks before the saved quick game is given up for a new one.</summary>
    public void RestartAction()
    {
        ShellManager? shell = ShellManager.instance;
        shell?.ShowDialogRequest(RequestType.Restart, shell.QuickGamePressed, null);
    }

    /// <summary>The season hub, or the season length chooser when no season is under way.</summary>
    public void SeasonAction()
    {
        ShellManager? shell = ShellManager.instance;
        if (AppManager.instance?.StoreManager?.myTeamData.seasonData != null)
        {
            shell?.SeasonPressed();
        }
        else
        {
            shell?.NewSeasonPressed();
        }
    }

    /// <summary>
    /// The cup hub. A new cup is drawn and its entry fee taken together, once the click is accepted, so a refused
    /// tap costs nothing and no save holds a cup without its fee.
    /// </summary>
    public void CupAction()
    {
        ShellManager? shell = ShellManager.instance;
        AppManager? app = AppManager.instance;
        if (shell == null || app?.StoreManager == null)
        {
            return;
        }

        MyTeamData team = app.StoreManager.myTeamData;
        if (team.cupData != null)
        {
            shell.CupPressed();
            return;
        }

        int fee = app.StorageManager.TournamentDataList.GetEntryFeeNum(team.cupDiffNum);
        if (team.money < fee)
        {
            shell.ShowNotEnoughLog();
            return;
        }

        // The cup and its fee go together, in one save, before the hub opens on the cup already drawn.
        shell.CupPressedForEntry(() =>
        {
            team.cupData = app.StorageManager.GetMyCupData(team.cupDiffNum);
            team.money -= fee;
            app.StoreManager.Save();
            shell.RefreshTopMenu();
        });
    }

    /// <summary>Queues the chooser's tutorial step for when the menu has slid in.</summary>
    public void UpdateTutorials()
    {
        TutorialsManager? tutorials = TutorialsManager.instance;
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        if (tutorials == null || team == null || mainController == null)
        {
            return;
        }

        MyTutorials seen = team.tutorialsData;
        Action<ControlStateController>? step = null;
        if (!seen.firstMain)
        {
            step = tutorials.SetFirstMain;
        }
        else if (!seen.firstSeasonKick && team.unlockSeason)
        {
            step = tutorials.SetSeasonKick;
        }
        else if (!seen.firstCupKick && team.unlockCup)
        {
            step = tutorials.SetCupKick;
        }
        else if (!seen.firstChallengeKick && team.unlockBatterChallenge)
        {
            step = tutorials.SetChallengeKick;
        }

        if (step != null)
        {
            mainController.OnBringInComplete.Add(step);
        }
    }

    /// <summary>The season's progress text: "PlayOffs", or the game's ordinal and its number out of 30 or 8.</summary>
    public static string SeasonProgress(MySeasonData season)
    {
        if (season.finalNum != 0)
        {
            return "PlayOffs";
        }

        int games = season.type == SeasonType.LONG ? 30 : 8;
        return PlayerUtils.Ordinalize(season.gameNum) + " Game(" + CareerViews.Num(season.gameNum) + "/" + CareerViews.Num(games) + ")";
    }

    /// <summary>The saved quick game's line: visitors, their score and the home score in gold, home.</summary>
    public static string ScoreLine(GameData game) =>
        game.VisitingTeam.UserName + " [dfff2c]" + CareerViews.Num(game.Scoreboard.VisitingTeamScore) + ":"
        + CareerViews.Num(game.Scoreboard.HomeTeamScore) + "[-] " + game.HomeTeam.UserName;

    private void ShowQuickGame(GameData? saved)
    {
        if (saved != null)
        {
            LabelText.Set(labelScore, ScoreLine(saved));
        }

        resumeGame?.SetActive(saved != null);
        startGame?.SetActive(saved == null);
    }

    private void ShowSeason(MyTeamData team)
    {
        MySeasonData? season = team.seasonData;
        if (season != null)
        {
            LabelText.Set(seasonYear, CareerViews.Num(team.seasonYears) + " Season");
            LabelText.Set(seasonGameNum, SeasonProgress(season));
        }

        resumeSeason?.SetActive(season != null);
        startSeason?.SetActive(season == null);
    }

    // A prize from the cup difficulty's reward pack, good for the next hour, saved.
    private static void DrawPrize(AppManager app, MyTeamData team)
    {
        StorageManager tables = app.StorageManager;
        team.cupReward = tables.RewardsPackDataList.GetReward(tables.TournamentDataList.GetRewardPack(team.cupDiffNum));
        team.cupUpdateTime = DeviceClock.LocalTicks + GlobeData.hourTime;
        app.StoreManager.Save();
    }
}
