using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The dialog openers: each copies its template under <see cref="popupsRoot"/>, sets the copy up with its
/// arguments and shows it. A template whose copy has no dialog component stays there unshown.
/// </summary>
public partial class ShellManager
{
    // ----- Dialog templates (each builds one copy) -----
    public Func<GameObject>? dialogRate;
    public Func<GameObject>? dialogDailyBonus;
    public Func<GameObject>? dialogExitGame;
    public Func<GameObject>? dialogMonthSale;
    public Func<GameObject>? dialogWeekSale;
    public Func<GameObject>? dialogDailyTask;
    public Func<GameObject>? dialogRequest;
    public Func<GameObject>? dialogRules;
    public Func<GameObject>? dialogFieldLevel;
    public Func<GameObject>? dialogNewSeason;
    public Func<GameObject>? dialogSetting;
    public Func<GameObject>? dialogField;
    public Func<GameObject>? dialogGetLevelUp;
    public Func<GameObject>? dialogSwapPlayer;
    public Func<GameObject>? dialogGetPlayer;
    public Func<GameObject>? dialogPlayerInfo;
    public Func<GameObject>? dialogPurchase;
    public Func<GameObject>? dialogDraftSpin;
    public Func<GameObject>? dialogTeamManager;
    public Func<GameObject>? dialogSeasonRank;
    public Func<GameObject>? dialogEndOfGame;
    public Func<GameObject>? dialogAutoLoading;
    public Func<GameObject>? dialogVideoReward;
    public Func<GameObject>? dialogLose;

    /// <summary>The short-lived not-enough message.</summary>
    public Func<GameObject>? notEnoughtLog;

    /// <summary>A second short message with no behaviour of its own.</summary>
    public Func<GameObject>? notDialog;

    /// <summary>The parent of every dialog copy.</summary>
    public Transform? popupsRoot;

    /// <summary>
    /// Copies <paramref name="template"/> under the popups root after playing <paramref name="sound"/>, and, when
    /// the copy carries a <typeparamref name="T"/>, runs <paramref name="setup"/> on it and shows it. Returns that
    /// dialog, or null (the copy then stays, unshown).
    /// </summary>
    public T? OpenDialog<T>(Func<GameObject>? template, SoundIds? sound, Action<T>? setup = null)
        where T : UIDialog
    {
        if (sound is SoundIds id)
        {
            AudioManager.instance?.PlaySound(id);
        }

        if (template == null)
        {
            Log.Warning("ShellManager: no template for the " + typeof(T).Name + " dialog");
            return null;
        }

        T? dialog = PopupCopies.Open(template, popupsRoot)!.GetComponent<T>();
        if (dialog != null)
        {
            setup?.Invoke(dialog);
            dialog.Show();
            return dialog;
        }

        return null;
    }

    /// <summary>Places a popup under <paramref name="ts"/> at its origin, adapted to the screen's aspect when it asks to be.</summary>
    public static void InitPopupObj(GameObject obj, Transform ts) => PopupCopies.Place(obj, ts);

    public void ShowDialogExitGame() => OpenDialog<DialogExitGame>(dialogExitGame, SoundIds.ButtonClick, d => d.Setup());

    /// <summary>The prompt after a lost game, whose button opens the draft.</summary>
    public void ShowDialogLose() => OpenDialog<DialogLose>(dialogLose, null, d => d.Setup());

    public void ShowAutoLoading(Action? action) => OpenDialog<DialogAutoLoading>(dialogAutoLoading, SoundIds.ButtonClick, d => d.Setup(action));

    public void ShowDialogDailyBonus() => OpenDialog<DialogDailyBonus>(dialogDailyBonus, SoundIds.ButtonClick, d => d.Setup());

    public void ShowDialogDailyTask() => OpenDialog<DialogDailyTask>(dialogDailyTask, SoundIds.ButtonClick, d => d.Setup());

    /// <summary>
    /// Opens the draft reel for draft kind <paramref name="id"/> (1 to 4), which draws and places the player
    /// without saving (the caller charges and saves); false when nobody was drawn.
    /// </summary>
    public bool ShowDialogDraftSpin(int id)
    {
        bool drawn = false;
        DialogDraftSpin? reel = OpenDialog<DialogDraftSpin>(dialogDraftSpin, SoundIds.DraftProceed, d => drawn = d.Set(id));
        if (reel != null && !drawn)
        {
            reel.CloseImmediate();
        }

        return drawn;
    }

    public void ShowDialogFieldLevel() => OpenDialog<DialogFieldLevel>(dialogFieldLevel, SoundIds.ButtonClick, d => d.Setup());

    public void ShowDialogGetPlayer(PlayerData data, ERosterPositionType type) =>
        OpenDialog<DialogGetPlayer>(dialogGetPlayer, SoundIds.GetNewPlayer, d => d.Set(data, type));

    public void ShowDialogPurchase(ECurrencyType currencyType) =>
        OpenDialog<DialogPurchase>(dialogPurchase, SoundIds.ButtonClick, d => d.Setup(currencyType));

    public void ShowDialogRate(RequestType type, Action? yes, Action? no) => OpenDialog<DialogRequest>(dialogRate, null, d => d.Setup(type, yes, no));

    public void ShowDialogRequest(RequestType type, Action? yes, Action? no) => OpenDialog<DialogRequest>(dialogRequest, SoundIds.ButtonClick, d => d.Setup(type, yes, no));

    public void ShowDialogRules() => OpenDialog<DialogRules>(dialogRules, SoundIds.ButtonClick, d => d.Setup());

    public void ShowDialogSeasonRank() => OpenDialog<DialogSeasonRank>(dialogSeasonRank, SoundIds.ButtonClick, d => d.Set());

    /// <summary>The settings, after the advertisement the SDK may show first.</summary>
    public void ShowDialogSetting()
    {
        OmbrelSdk.Instance?.ShowInterstitial();
        OpenDialog<DialogSetting>(dialogSetting, SoundIds.ButtonClick, d => d.Setup());
    }

    public void ShowDialogSwapPlayer(int id, Action<int, int>? callback) =>
        OpenDialog<DialogSwapPlayer>(dialogSwapPlayer, SoundIds.ButtonClick, d => d.Set(id, callback));

    /// <summary>The level targets; at the top level only the platform's maximum-level message.</summary>
    public void ShowDialogTeamMananger()
    {
        if (AppManager.instance?.StoreManager?.myTeamData.levelDataAndDailyTask.levelNum >= GlobeData.MaxLevel)
        {
            Platform.Platform.showMaxLevel();
            return;
        }

        OpenDialog<DialogTeamManager>(dialogTeamManager, SoundIds.ButtonClick, d => d.Setup());
    }

    /// <summary>Opens the dialog showing the reward of a watched video: 1 chip, or 100 coins.</summary>
    public void ShowDialogVideoReward(bool isChips) => OpenDialog<DialogVideoReward>(dialogVideoReward, null, d => d.Setup(isChips));

    /// <summary>
    /// The end of an automatically played game: its banner, box score and reward, and a menu button that credits
    /// the reward and moves on: to the waiting result, else the level-up, else the hub of the game's kind. Without
    /// a known kind the dialog is shown as it stands.
    /// </summary>
    public void ShowEndOfGame(string ans, string hName, string hR, string hH, string hE, string vName, string vR, string vH, string vE)
    {
        Action? menuAction = EndOfGameMenuAction();
        if (menuAction == null)
        {
            OpenDialog<DialogEndOfGame>(dialogEndOfGame, SoundIds.ButtonClick);
            return;
        }

        // The automatic game is not the active game: its reward is that of a nine-inning game of the kind played.
        RewardData? reward = AppManager.instance?.GetGameReward(ans == DialogEndOfGame.WinText, gameMatchType, EMatchInnings.nine);
        OpenDialog<DialogEndOfGame>(dialogEndOfGame, SoundIds.ButtonClick, d => d.Setup(ans, hName, hR, hH, hE, vName, vR, vH, vE, menuAction, reward));
    }

    public void ShowField() => OpenDialog<DialogField>(dialogField, SoundIds.ButtonClick, d => d.Setup());

    public void ShowPlayerInfo(int playerID) => OpenDialog<DialogPlayerInfo>(dialogPlayerInfo, SoundIds.ButtonClick, d => d.Setup(playerID));

    public void ShowDialogWeekSale()
    {
        Platform.Platform.FlurryLogEvent(Flurry.LTO, FlurryType.LTO_show, 0);
        OpenDialog<DialogWeekSale>(dialogWeekSale, SoundIds.ButtonClick, d => d.Setup());
    }

    public void ShowDialogMonthSale()
    {
        Platform.Platform.FlurryLogEvent(Flurry.LTO, FlurryType.LTO_show, 1);
        OpenDialog<DialogMonthSale>(dialogMonthSale, SoundIds.ButtonClick, d => d.Setup());
    }

    /// <summary>Shows the short-lived "not enough" message popup; nothing else changes.</summary>
    public void ShowNotEnoughLog() => ShowMessage(notEnoughtLog);

    public void ShowNotDialogLog() => ShowMessage(notDialog);

    /// <summary>
    /// True when the scene <paramref name="sceneName"/> can be loaded; otherwise the failure is logged as an error
    /// naming <paramref name="title"/>, and the caller stays where it is.
    /// </summary>
    public static bool SceneReady(string sceneName, string title)
    {
        if (SceneManager.IsRegistered(sceneName))
        {
            return true;
        }

        Log.Error("ShellManager: cannot open " + title + ": the scene \"" + sceneName + "\" is not registered");
        return false;
    }

    // ----- Refreshes other code asks for -----

    /// <summary>Redraws the coin and chip counters of the top bar.</summary>
    public void RefreshTopMenu() => RefreshIfBuilt(topMenu);

    /// <summary>Redraws the draft store page and the batter and pitcher roster pages after a trade.</summary>
    public void RefreshTradeMenus()
    {
        RefreshIfBuilt(storeDraftMenu);
        RefreshIfBuilt(teamBatterMenu);
        RefreshIfBuilt(teamPitcherMenu);
    }

    /// <summary>Redraws the roster pages, the free-agents page and the home menu after a signing.</summary>
    public void UpdateMenusAfterPlayerBought()
    {
        if (RefreshIfBuilt(teamBatterMenu))
        {
            teamBatterMenu!.mainController?.gameObject.SetActive(false);
        }

        if (RefreshIfBuilt(teamPitcherMenu))
        {
            teamPitcherMenu!.mainController?.gameObject.SetActive(false);
        }

        GameObject? freeAgents = storeFreeAgentsMenu?.mainController?.gameObject;
        bool wasActive = freeAgents?.activeSelf ?? false;
        if (RefreshIfBuilt(storeFreeAgentsMenu))
        {
            freeAgents?.SetActive(wasActive);
        }

        RefreshIfBuilt(mainMenu);
    }

    // ----- Video reward and links -----

    /// <summary>Plays a rewarded video that pays <see cref="FreeCoins"/>.</summary>
    public void WatchAD() => OmbrelSdk.ShowVideoAd(FreeCoins);

    /// <summary>The reward of a watched video: 1,500 coins and 1 chip, saved.</summary>
    public void FreeCoins()
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store == null)
        {
            return;
        }

        store.myTeamData.money += 1500;
        store.myTeamData.gem += 1;
        store.Save();
        RefreshTopMenu();
    }

    public void LinkFacebook() => Platform.Platform.ShowFullScreenSmall();

    private Action? EndOfGameMenuAction()
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager?.myTeamData.matchResult != null)
        {
            return ResultPressed;
        }

        if (app != null && app.ShouldLevelUp())
        {
            return SetLevelUp;
        }

        return gameMatchType switch
        {
            EMatchType.CupGame => CupPressed,
            EMatchType.LeagueGame => SeasonPressed,
            EMatchType.QuickGame => KickPressed,
            _ => null,
        };
    }

    private void ShowMessage(Func<GameObject>? template) => PopupCopies.Open(template, popupsRoot);

    private bool RefreshIfBuilt(ShellMenu? menu)
    {
        if (!IsBuilt(menu))
        {
            return false;
        }

        menu!.Refresh();
        return true;
    }
}
