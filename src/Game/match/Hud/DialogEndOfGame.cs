using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The end of a game: the banner, the box score, the game's reward, and the way back to the menus.</summary>
public class DialogEndOfGame : UIDialog
{
    /// <summary>The text of a won game.</summary>
    public const string WinText = "You Win!";

    /// <summary>The win banner.</summary>
    public GameObject? win;

    /// <summary>The loss banner.</summary>
    public GameObject? lost;

    /// <summary>The home team's runs.</summary>
    public UILabel? homeR;

    /// <summary>The home team's hits.</summary>
    public UILabel? homeH;

    /// <summary>The home team's errors.</summary>
    public UILabel? homeE;

    /// <summary>The home team's name.</summary>
    public UILabel? homeName;

    /// <summary>The visitors' runs.</summary>
    public UILabel? visitR;

    /// <summary>The visitors' hits.</summary>
    public UILabel? visitH;

    /// <summary>The visitors' errors.</summary>
    public UILabel? visitE;

    /// <summary>The visitors' name.</summary>
    public UILabel? visitName;

    /// <summary>The reward's icon and count.</summary>
    public RewardItem? reward;

    /// <summary>Shown only after a loss.</summary>
    public GameObject? loseObj;

    private Action? menuAction;
    private RewardData? data;
    private bool credited;

    /// <summary>The game's reward, once set up.</summary>
    public RewardData? Reward => data;

    /// <summary>Whether the reward has been credited (it is, once).</summary>
    public bool Credited => credited;

    /// <summary>
    /// Fills the banner, the box score and the reward. The reward is <paramref name="gameReward"/> when given (an
    /// automatic game, which the active game does not describe), else the reward of the active game.
    /// </summary>
    public void Setup(string ans, string hName, string hR, string hH, string hE, string vName, string vR, string vH,
        string vE, Action? menuAction, RewardData? gameReward = null)
    {
        if (MatchPresentation.Hud != null)
        {
            Platform.Platform.ShowFeatureView();
            Platform.Platform.ShowFullScreenSmall();
        }

        bool isWin = ans == WinText;
        AudioManager.instance?.PlaySound(isWin ? SoundIds.BgmWin : SoundIds.BgmLose);
        loseObj?.SetActive(!isWin);
        win?.SetActive(isWin);
        lost?.SetActive(!isWin);
        LabelText.Set(homeR, hR);
        LabelText.Set(homeH, hH);
        LabelText.Set(homeE, hE);
        LabelText.Set(homeName, hName);
        LabelText.Set(visitR, vR);
        LabelText.Set(visitH, vH);
        LabelText.Set(visitE, vE);
        LabelText.Set(visitName, vName);
        this.menuAction = menuAction;
        data = gameReward ?? AppManager.instance?.GetGameReward(isWin);
        UpdateReward();
    }

    /// <summary>Shows the reward's icon alone and its count.</summary>
    public void UpdateReward()
    {
        if (data != null)
        {
            reward?.Set(data);
        }
    }

    /// <summary>
    /// Back to the menus: the reward is credited and the progress saved, once, before the menu action starts the
    /// scene change; the dialog then closes and takes no further clicks.
    /// </summary>
    public void MenuAction()
    {
        if (credited)
        {
            return;
        }

        credited = true;
        SetCollidersEnabled(false);
        AppManager? app = AppManager.instance;
        if (data != null && app != null)
        {
            app.StorageManager?.GetReward(data);
            app.StoreManager?.Save();
        }

        menuAction?.Invoke();
        Close();
        if (MatchPresentation.Hud != null)
        {
            Platform.Platform.HideFeatureView();
        }
    }

    /// <inheritdoc/>
    public override void Show()
    {
        OmbrelSdk.Instance?.ShowInterstitial();
        base.Show();
    }

    private void SetCollidersEnabled(bool on)
    {
        foreach (UICollider collider in GetComponentsInChildren<UICollider>(includeInactive: true))
        {
            collider.enabled = on;
        }
    }
}
