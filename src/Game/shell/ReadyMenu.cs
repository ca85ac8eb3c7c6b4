using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The last screen before a game of any kind. On entry it picks both rosters and the home side, builds a fresh
/// game and shows both teams and starting pitchers. The player may change the length, spend a heat wrap so the
/// ace pitches today, spend an inning ticket to have the game decided at once, or play, which stores the game
/// and loads the match through the loading scene.
/// </summary>
public class ReadyMenu : ShellMenu
{
    /// <summary>The texts of the innings choice, by <see cref="EMatchInnings"/>.</summary>
    public static readonly string[] InningTexts = { "1 innings", "3 innings", "6 innings", "9 innings" };

    /// <summary>The roster that becomes the home team.</summary>
    public RosterData? r1;

    /// <summary>The roster that becomes the visiting team.</summary>
    public RosterData? r2;

    /// <summary>The game built on entry.</summary>
    public GameData? game;

    /// <summary>The user's ace (slot SP1) when he is not today's starter; -1 otherwise.</summary>
    public int aceNum = -1;

    /// <summary>The chosen length, an <see cref="EMatchInnings"/> number.</summary>
    public int matchInnings;

    // ----- Layout -----
    public UILabel? matchType;
    public UILabel? labelInning;
    public UIPopupList? popupList;
    public UILabel? visitName;
    public UILabel? visitBat;
    public UILabel? visitPitch;
    public UILabel? homeName;
    public UILabel? homeBat;
    public UILabel? homePitch;
    public UILabel? name1;
    public UITexture? photo1;
    public UITexture? team1;
    public UISprite[] stars1 = Array.Empty<UISprite>();
    public UISprite[] playerBg1 = Array.Empty<UISprite>();
    public UILabel? labelArm1;
    public UILabel? labelCtl1;
    public UILabel? labelStf1;
    public UILabel? name2;
    public UITexture? photo2;
    public UITexture? team2;
    public UISprite[] stars2 = Array.Empty<UISprite>();
    public UISprite[] playerBg2 = Array.Empty<UISprite>();
    public UILabel? labelArm2;
    public UILabel? labelCtl2;
    public UILabel? labelStf2;
    public UILabel? name3;
    public UITexture? photo3;
    public UISprite[] stars3 = Array.Empty<UISprite>();
    public UISprite[] playerBg3 = Array.Empty<UISprite>();

    /// <summary>The heat-wrap panel with the ace's card.</summary>
    public GameObject? spriteIce;
    public GameObject? icePrice;
    public GameObject? iceOwn;
    public UILabel? iceOwnLabel;
    public GameObject? autoPrice;
    public GameObject? autoOwn;
    public UILabel? autoOwnLabel;
    public GameObject? playerIcon;

    public override void OnEnter()
    {
        base.OnEnter();
        game = null;
        AppManager? app = AppManager.instance;
        ShellManager? shell = ShellManager.instance;
        if (app?.StoreManager == null || shell == null)
        {
            return;
        }

        SetInnings(app.StoreManager.settingData.gameInnings);
        MyTeamData team = app.StoreManager.myTeamData;
        bool tutorial = TutorialsManager.instance?.IsRunning == true;
        RosterData mine = team.rosterData;
        RosterData? opponent;
        bool mineIsHome;
        string title;
        switch (shell.gameMatchType)
        {
            case EMatchType.QuickGame:
                mineIsHome = Rand.Range(0, 2) == 1 && !tutorial;
                opponent = app.StorageManager.GetQucikGameRoster();
                title = "Quick Game";
                break;
            case EMatchType.LeagueGame when team.seasonData != null:
                mineIsHome = team.seasonData.finalNum != 0 ? team.seasonData.IsHomeTeamInFinal() : team.seasonData.IsHomeTeam();
                opponent = team.seasonData.GetRosterData();
                title = "Season Game";
                break;
            case EMatchType.CupGame when team.cupData != null:
                mineIsHome = Rand.Range(0, 2) == 0;
                opponent = team.cupData.rosterData[team.cupData.roundNum];
                title = "Cup Game";
                break;
            default:
                Log.Warning("ReadyMenu: nothing to prepare for " + shell.gameMatchType);
                return;
        }

        if (opponent == null)
        {
            Log.Warning("ReadyMenu: no opponent for " + shell.gameMatchType);
            return;
        }

        r1 = mineIsHome ? mine : opponent;
        r2 = mineIsHome ? opponent : mine;
        game = app.GameManger.CreateGame(shell.gameMatchType, (EMatchInnings)matchInnings, r1, r2);
        LabelText.Set(matchType, title);
        UpdateItem();
        UpdateTutorials();
    }

    public override void OnExit()
    {
        base.OnExit();
        TutorialsManager? tutorials = TutorialsManager.instance;
        if (tutorials != null)
        {
            tutorials.bg?.SetActive(false);
            for (int i = 2; i <= 4 && i < tutorials.firstSeason.Length; i++)
            {
                tutorials.firstSeason[i]?.SetActive(false);
            }
        }

        mainController?.OnBringInComplete.Clear();
    }

    /// <summary>Applies a length: the choice shows it and the game takes it at once.</summary>
    public void SetInnings(int type)
    {
        matchInnings = type;
        string text = type is >= 0 and <= 2 ? InningTexts[type] : InningTexts[3];
        if (popupList != null)
        {
            popupList.value = text;
        }

        LabelText.Set(labelInning, text);
        if (game != null)
        {
            game.MatchInnings = (EMatchInnings)matchInnings;
        }
    }

    /// <summary>The innings choice changed.</summary>
    public void InningChange()
    {
        CareerViews.Click();
        string? value = popupList?.value;
        int type = Array.IndexOf(InningTexts, value);
        SetInnings(type is >= 0 and <= 2 ? type : 3);
    }

    /// <summary>Shows both teams, both starters and the offers, and saves.</summary>
    public void UpdateItem()
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager == null || game == null || r1 == null || r2 == null)
        {
            return;
        }

        StorageManager tables = app.StorageManager;
        PlayerData? visitPitcher = tables.PitcherDataList.getByID(game.VisitingTeam.Pitcher);
        PlayerData? homePitcher = tables.PitcherDataList.getByID(game.HomeTeam.Pitcher);
        LabelText.Set(visitName, game.VisitingTeam.UserName);
        LabelText.Set(homeName, game.HomeTeam.UserName);
        LabelText.Set(visitBat, Whole(game.VisitingTeam.RosterData.GetAvgBat(tables)));
        LabelText.Set(visitPitch, Whole(game.VisitingTeam.RosterData.GetAvgPitch(tables)));
        LabelText.Set(homeBat, Whole(game.HomeTeam.RosterData.GetAvgBat(tables)));
        LabelText.Set(homePitch, Whole(game.HomeTeam.RosterData.GetAvgPitch(tables)));
        FillCard(visitPitcher, name1, photo1, stars1, playerBg1, labelArm1, labelCtl1, labelStf1);
        SetLogo(team1, game.VisitingTeam.RosterData);
        FillCard(homePitcher, name2, photo2, stars2, playerBg2, labelArm2, labelCtl2, labelStf2);
        SetLogo(team2, game.HomeTeam.RosterData);

        bool userHome = UserIsHome();
        RosterData mine = userHome ? r1 : r2;
        PlayerData? starter = userHome ? homePitcher : visitPitcher;
        aceNum = -1;
        if (starter == null || starter.ID != mine.SP1)
        {
            aceNum = mine.SP1;
        }

        if (aceNum == -1)
        {
            spriteIce?.SetActive(false);
        }
        else
        {
            FillCard(tables.PitcherDataList.getByID(aceNum), name3, photo3, stars3, playerBg3, null, null, null);
            spriteIce?.SetActive(true);
            SetIce();
        }

        SetAuto();
        if (playerIcon != null)
        {
            playerIcon.transform.localPosition = new Vector3(0f, spriteIce?.activeSelf == true ? -46f : -86f, 0f);
        }

        app.StoreManager.Save();
    }

    /// <summary>Shows the inning tickets owned, or their price.</summary>
    public void SetAuto()
    {
        int owned = AppManager.instance?.StoreManager?.myTeamData.autoPlayNum ?? 0;
        autoOwn?.SetActive(owned != 0);
        autoPrice?.SetActive(owned == 0);
        if (owned != 0)
        {
            LabelText.Set(autoOwnLabel, CareerViews.Num(owned));
        }
    }

    /// <summary>Shows the heat wraps owned, or their price.</summary>
    public void SetIce()
    {
        int owned = AppManager.instance?.StoreManager?.myTeamData.iceWrapNum ?? 0;
        iceOwn?.SetActive(owned != 0);
        icePrice?.SetActive(owned == 0);
        if (owned != 0)
        {
            LabelText.Set(iceOwnLabel, "OWN:" + CareerViews.Num(owned));
        }
    }

    /// <summary>A heat wrap (owned, else bought with chips) puts the rested ace on the mound for this game.</summary>
    public void UseIceWeap()
    {
        CareerViews.Click();
        AppManager? app = AppManager.instance;
        ShellManager? shell = ShellManager.instance;
        if (app?.StoreManager == null || game == null || aceNum == -1)
        {
            return;
        }

        MyTeamData team = app.StoreManager.myTeamData;
        if (team.iceWrapNum > 0)
        {
            team.iceWrapNum--;
        }
        else
        {
            int price = app.StorageManager.SuppliesDataList.GetPrice1(2);
            if (team.gem < price)
            {
                shell?.ShowNotEnoughLog();
                UpdateItem();
                return;
            }

            Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemPurchase, 202);
            team.gem -= price;
            shell?.RefreshTopMenu();
        }

        EMatchType kind = shell?.gameMatchType ?? game.Matchup;
        team.rotationData.UseIce(aceNum, kind);
        Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemUse, 202);
        TeamData mine = game.HomeTeam.UserName == GlobeData.UserName ? game.HomeTeam : game.VisitingTeam;
        mine.Pitcher = mine.RosterData.SP1;
        mine.CurrentPitcherVitality = app.GetVitality(mine.RosterData.SP1);
        UpdateItem();
    }

    /// <summary>
    /// An inning ticket (owned, else bought with chips) decides the game at once, after a short wait; with neither
    /// only the not-enough message shows.
    /// </summary>
    public void AutoAction()
    {
        CareerViews.Click();
        AppManager? app = AppManager.instance;
        ShellManager? shell = ShellManager.instance;
        if (app?.StoreManager == null || shell == null || game == null)
        {
            return;
        }

        if (!CanPayAutoPlay(app, app.StoreManager.myTeamData))
        {
            shell.ShowNotEnoughLog();
            app.StoreManager.Save();
            return;
        }

        // Nothing is taken yet: the ticket goes with the booked result, so quitting during the wait costs nothing.
        shell.ShowAutoLoading(ShowEndOfGame);
    }

    /// <summary>
    /// Decides the game by simulation; then takes the ticket (or its price) and books the result together, saved
    /// once by the booking; then shows the end of the game. A purse gone short during the wait is refused.
    /// </summary>
    public void ShowEndOfGame()
    {
        AppManager? app = AppManager.instance;
        ShellManager? shell = ShellManager.instance;
        if (app?.StoreManager == null || shell == null || r1 == null || r2 == null)
        {
            return;
        }

        MyTeamData team = app.StoreManager.myTeamData;
        if (!CanPayAutoPlay(app, team))
        {
            shell.ShowNotEnoughLog();
            SetAuto();
            return;
        }

        bool homeWon = app.AutoGame(r1, r2, out int runs1, out int runs2);
        int hits1 = runs1 + Rand.Range(3, 10);
        int hits2 = runs2 + Rand.Range(3, 10);
        int errors1 = Rand.Range(0, 5);
        int errors2 = Rand.Range(0, 5);
        bool userVisits = r1.Name != GlobeData.UserName;
        bool userWon = userVisits != homeWon;
        PayAutoPlay(app, team, shell.gameMatchType);
        app.StoreMatchupGameResult(shell.gameMatchType, userWon, true,
            userVisits ? runs2 : runs1, userVisits ? runs1 : runs2, userVisits ? hits2 : hits1);
        shell.RefreshTopMenu();
        Achievements.UpdateUserAchievementDataAtEndOfGame(null, false);
        SetAuto();
        shell.ShowEndOfGame(userWon ? DialogEndOfGame.WinText : "You Lost!", r1.Name, CareerViews.Num(runs1), CareerViews.Num(hits1), CareerViews.Num(errors1),
            r2.Name, CareerViews.Num(runs2), CareerViews.Num(hits2), CareerViews.Num(errors2));
    }

    /// <summary>Stores the game (unless it is the guided first game) and leaves for the match.</summary>
    public void PlayAciton()
    {
        CareerViews.Click();
        AppManager? app = AppManager.instance;
        if (app?.StoreManager == null || game == null || !ShellManager.SceneReady("main", "The Ballpark"))
        {
            return;
        }

        StoreManager store = app.StoreManager;
        TeamData mine = game.IsCurrentUserVisitingTeam() ? game.VisitingTeam : game.HomeTeam;
        store.myTeamData.rotationData.Set(mine.Pitcher, game.Matchup);
        if (TutorialsManager.instance?.IsRunning == true)
        {
            app.ActiveGame = game;
        }
        else
        {
            store.gameDataList.Store(game);
            app.ActiveGame = store.gameDataList.GetByID(game.ID);
        }

        store.settingData.gameInnings = matchInnings;
        GlobeData.nextScene = 1;
        store.Save();
        SceneManager.LoadScene("loading");
    }

    private static int AutoPlayPrice(AppManager app) => app.StorageManager.SuppliesDataList.GetPrice1(1);

    private static bool CanPayAutoPlay(AppManager app, MyTeamData team) => team.autoPlayNum > 0 || team.gem >= AutoPlayPrice(app);

    // Uses a held ticket, else buys one with chips, and reports the purchase, the game's kind and the use.
    private static void PayAutoPlay(AppManager app, MyTeamData team, EMatchType kind)
    {
        if (team.autoPlayNum > 0)
        {
            team.autoPlayNum--;
        }
        else
        {
            Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemPurchase, 201);
            team.gem -= AutoPlayPrice(app);
        }

        if (kind == EMatchType.LeagueGame)
        {
            Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonAutoPlay, 0);
        }
        else if (kind == EMatchType.CupGame)
        {
            Platform.Platform.FlurryLogEvent(Flurry.Cup, FlurryType.CupAutoPlay, CupAnalytics.RoundCode(team));
        }

        Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemUse, 201);
    }

    /// <summary>Queues the ready menu's tutorial step, at most one, for when the menu has slid in.</summary>
    public void UpdateTutorials()
    {
        TutorialsManager? tutorials = TutorialsManager.instance;
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        ShellManager? shell = ShellManager.instance;
        if (tutorials == null || team == null || shell == null || mainController == null)
        {
            return;
        }

        MyTutorials seen = team.tutorialsData;
        EMatchType kind = shell.gameMatchType;
        if (!seen.firstMain)
        {
            mainController.OnBringInComplete.Add(tutorials.SetFirstMain);
        }
        else if (!seen.firstSeasonPlay && tutorials.id == 2 && kind == EMatchType.LeagueGame)
        {
            mainController.OnBringInComplete.Add(tutorials.SetSeason);
        }
        else if (!seen.firstHeatWrapReady && kind != EMatchType.QuickGame && spriteIce?.activeSelf == true)
        {
            mainController.OnBringInComplete.Add(tutorials.SetHeatWrap);
        }
    }

    private bool UserIsHome() => r1 != null && r1.Name == GlobeData.UserName;

    private static void FillCard(PlayerData? pitcher, UILabel? name, UITexture? photo, UISprite[] stars, UISprite[] bg,
        UILabel? arm, UILabel? control, UILabel? stuff)
    {
        if (pitcher == null)
        {
            return;
        }

        LabelText.Set(name, pitcher.PlayerName ?? string.Empty);
        LabelText.Set(arm, CareerViews.Num(pitcher.ArmRating));
        LabelText.Set(control, CareerViews.Num(pitcher.ControlRating));
        LabelText.Set(stuff, CareerViews.Num(pitcher.StuffRating));
        PlayerCardItem.SetLooks(pitcher, photo, stars, bg);
    }

    private static void SetLogo(UITexture? logo, RosterData roster)
    {
        if (logo != null)
        {
            logo.path = "Logo/logo" + CareerViews.Num(roster.ArtId);
        }
    }

    private static string Whole(float value) => CareerViews.Num((int)value);
}
