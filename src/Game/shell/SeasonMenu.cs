using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The season hub: creates the season on the first visit, shows the year and phase, today's game with both
/// teams' ranks and records (or the playoff round and series score), lets the player browse the regular-season
/// schedule, opens the standings, and shows the team level with its met targets.
/// </summary>
public class SeasonMenu : ShellMenu
{
    /// <summary>Regular-season games of a long and a short season.</summary>
    public const int LongGames = 30;
    public const int ShortGames = 8;

    private static readonly string[] RoundNames = { "First Round(BO", "Second Round(BO", "Third Round(BO" };

    /// <summary>The schedule day on show, from 1.</summary>
    public int scheduleNum;

    public UILabel? labelTeamName;
    public UILabel? labelType;
    public UILabel? labelDate;
    public UILabel? labelGameNum;
    public UITexture? myTexture;
    public UITexture? aiTexture;
    public UILabel? userRank;
    public UILabel? userRecord;
    public UILabel? opponentRank;
    public UILabel? opponentRecord;
    public UILabel? opponentName;
    public GameObject? regularObj;
    public GameObject? playoffsObj;
    public UILabel? playoffsRound;
    public UILabel? playoffsRecord;
    public GameObject? buttonRank;
    public GameObject? buttonLeft;
    public GameObject? buttonRight;
    public UILabel? labelLevel;
    public GameObject?[] levelTask = new GameObject?[3];
    public GameObject? maxLevel;
    public GameObject? yellowObj0;
    public GameObject? yellowObj1;

    /// <summary>The number of regular-season games of a season of <paramref name="type"/>.</summary>
    public static int RegularGames(SeasonType type) => type == SeasonType.SHORT ? ShortGames : LongGames;

    /// <summary>The playoff round's title with its series length, e.g. "First Round(BO3)".</summary>
    public static string RoundTitle(int round, SeasonType type)
    {
        int[] needed = type == SeasonType.SHORT ? GlobeData.FinalShortGameNum : GlobeData.FinalGameNum;
        return RoundNames[round - 1] + Num(2 * needed[round] - 1) + ")";
    }

    public override void Init()
    {
    }

    public override void OnEnter()
    {
        TutorialsManager.instance?.SetFirstSeasonKick();
        MyTeamData? team = Team;
        if (team != null && team.seasonData == null)
        {
            SeasonType type = ShellManager.instance?.seasonType ?? SeasonType.LONG;
            team.seasonData = Storage?.GetMySeasonData(team.seasonDiffNum, type);
            Save();
        }

        UpdateItem();
        UpdateTutorials();
    }

    public override void OnExit()
    {
        TutorialsManager? tutorials = TutorialsManager.instance;
        if (tutorials != null)
        {
            SetShown(tutorials.bg, false);
            SetShown(tutorials.firstSeason[0], false);
            SetShown(tutorials.firstSeason[1], false);
        }

        mainController?.OnBringInComplete.Clear();
    }

    public override void Refresh() => UpdateTeamManager();

    /// <summary>Draws the hub from the season record.</summary>
    public void UpdateItem()
    {
        MyTeamData? team = Team;
        MySeasonData? season = team?.seasonData;
        LabelText.Set(labelTeamName, GlobeData.UserName);
        UpdateTeamManager();
        if (team == null || season == null)
        {
            return;
        }

        bool playoffs = season.finalNum != 0;
        SetShown(playoffsObj, playoffs);
        SetShown(regularObj, !playoffs);
        SetShown(buttonRank, !playoffs);
        SetShown(buttonLeft, !playoffs);
        SetShown(buttonRight, !playoffs);
        LabelText.Set(labelType, Num(team.seasonYears) + (playoffs ? " Playoffs" : " Regular Season"));
        int opponent = playoffs ? season.GetFinalTeamNum() : season.GetTeamNum(season.gameNum);
        if (!playoffs)
        {
            scheduleNum = season.gameNum;
        }

        int losses0 = playoffs ? RegularGames(season.type) - season.victory[0] : season.gameNum - 1 - season.victory[0];
        int lossesOpponent = playoffs ? RegularGames(season.type) - Wins(season, opponent) : season.gameNum - 1 - Wins(season, opponent);
        DrawDay(season, season.gameNum);
        Logo(myTexture, 0);
        LabelText.Set(userRank, Num(season.GetRank(0)));
        LabelText.Set(userRecord, Num(season.victory[0]) + "-" + Num(losses0));
        DrawOpponent(season, opponent, lossesOpponent);
        if (playoffs)
        {
            LabelText.Set(playoffsRound, RoundTitle(season.finalNum, season.type));
            LabelText.Set(playoffsRecord, Num(season.finalVictory[season.finalNum]) + "-" + Num(season.finalLose[season.finalNum]));
        }
    }

    /// <summary>The level badge: the level, and the met targets below the top level.</summary>
    public void UpdateTeamManager()
    {
        MyLevelDataAndDailyTask? level = Team?.levelDataAndDailyTask;
        if (level == null)
        {
            return;
        }

        LabelText.Set(labelLevel, "lv." + Num(level.levelNum));
        bool top = level.levelNum >= GlobeData.MaxLevel;
        SetShown(yellowObj0, !top);
        SetShown(yellowObj1, !top);
        SetShown(maxLevel, top);
        if (top)
        {
            return;
        }

        int met = level.GetTaskNum();
        for (int i = 0; i < levelTask.Length; i++)
        {
            SetShown(levelTask[i], i < met);
        }
    }

    /// <summary>The tutorial of the first season visit, once the hub has slid in.</summary>
    public void UpdateTutorials()
    {
        TutorialsManager? tutorials = TutorialsManager.instance;
        MyTeamData? team = Team;
        if (tutorials == null || team == null || team.tutorialsData.firstSeasonPlay || mainController == null)
        {
            return;
        }

        tutorials.id = 0;
        mainController.OnBringInComplete.Add(tutorials.SetSeason);
    }

    /// <summary>The schedule one day back (regular season only, not before day 1).</summary>
    public void OnLeftClick()
    {
        Click();
        MySeasonData? season = Team?.seasonData;
        if (season == null || season.finalNum != 0 || scheduleNum <= 1)
        {
            return;
        }

        scheduleNum--;
        DrawScheduleDay(season);
    }

    /// <summary>The schedule one day on (regular season only, not past its last day).</summary>
    public void OnRightClick()
    {
        Click();
        MySeasonData? season = Team?.seasonData;
        if (season == null || season.finalNum != 0 || scheduleNum >= RegularGames(season.type))
        {
            return;
        }

        scheduleNum++;
        DrawScheduleDay(season);
    }

    /// <summary>Opens the standings.</summary>
    public void OnRankClick() => ShellManager.instance?.ShowDialogSeasonRank();

    /// <summary>Today's game, through the ready menu.</summary>
    public void PlayAction() => PlayUnlessEndingWaits(shell => shell.SeasonGameReadyPressed());

    private void DrawScheduleDay(MySeasonData season)
    {
        int opponent = season.GetTeamNum(scheduleNum);
        DrawDay(season, scheduleNum);
        DrawOpponent(season, opponent, season.gameNum - 1 - Wins(season, opponent));
    }

    private void DrawDay(MySeasonData season, int day)
    {
        LabelText.Set(labelDate, Num(season.GetDateMonth(day)) + " - " + Num(season.GetDateDay(day)));
        LabelText.Set(labelGameNum, PlayerUtils.GetGameNum(day));
    }

    private void DrawOpponent(MySeasonData season, int opponent, int losses)
    {
        RosterData? roster = opponent >= 1 && opponent <= season.rosterData.Length ? season.rosterData[opponent - 1] : null;
        Logo(aiTexture, roster?.ArtId ?? 0);
        LabelText.Set(opponentRank, Num(season.GetRank(opponent)));
        LabelText.Set(opponentRecord, Num(Wins(season, opponent)) + "-" + Num(losses));
        LabelText.Set(opponentName, roster?.Name ?? string.Empty);
    }

    private static int Wins(MySeasonData season, int team) => team >= 0 && team < season.victory.Length ? season.victory[team] : 0;

    private static void Logo(UITexture? texture, int artId)
    {
        if (texture != null)
        {
            texture.path = "Logo/logo" + Num(artId);
        }
    }
}
