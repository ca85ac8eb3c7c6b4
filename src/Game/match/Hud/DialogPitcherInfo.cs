using System.Diagnostics.CodeAnalysis;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The pitcher's pre-pitch card: the matchup, and Pick-off, Change, Energy drink and Throw.</summary>
public class DialogPitcherInfo : MatchupCard, IBackKeyAction
{
    /// <summary>The supplies item that is the energy drink.</summary>
    public const int EnergyDrinkItem = 3;

    /// <summary>The pick-off button.</summary>
    public GameObject? ButtonPickOff;

    /// <summary>The change button.</summary>
    public GameObject? ButtonChange;

    /// <summary>The energy-drink button.</summary>
    public GameObject? ButtonEnery;

    /// <summary>The chips-price mark on the energy button.</summary>
    public GameObject? eneryGem;

    /// <summary>The owned count of energy drinks.</summary>
    public UILabel? eneryOwn;

    private Action? throwAction;
    private Action? changeAction;
    private Action? pickOffAction;
    private TeamData? team;
    private PlayerData? pitcher;

    /// <summary>Shows the choices offered and the matchup.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes the match's full set of choices; the drink button runs the card's own DrinkAction.")]
    public void Setup(PlayerData pitcherData, PlayerData batter, TeamData pitchingTeam, bool isPickOff, Action? pickOff,
        bool isChange, Action? change, bool isDrink, Action? drink, Action? throwBall)
    {
        team = pitchingTeam;
        pitcher = pitcherData;
        ButtonPickOff?.SetActive(isPickOff);
        ButtonChange?.SetActive(isChange);
        if (!isDrink)
        {
            ButtonEnery?.SetActive(false);
        }
        else if (Team is { } mine && mine.energyNum != 0)
        {
            eneryGem?.SetActive(false);
            LabelText.Set(eneryOwn, "OWN:" + FatigueMark.Number(mine.energyNum));
        }
        else
        {
            eneryOwn?.gameObject.SetActive(false);
        }

        throwAction = throwBall;
        changeAction = change;
        pickOffAction = pickOff;
        FillMatchup(pitcherData, batter, pitchingTeam);
    }

    /// <summary>The pick-off button.</summary>
    public void PickOffAction() => Press(pickOffAction);

    /// <summary>The change button.</summary>
    public void ChangeAction() => Press(changeAction);

    /// <summary>The throw button.</summary>
    public void ThrowAction() => Press(throwAction);

    /// <inheritdoc/>
    public void BackKeyAction() => ThrowAction();

    /// <summary>
    /// The energy drink: one owned drink, or its price in chips (the purchase dialog opens when the chips are
    /// short), gives the pitcher full stamina; the card stays open. The changed record is saved.
    /// </summary>
    public void DrinkAction()
    {
        AppManager? app = AppManager.instance;
        if (Team is not { } mine || app?.StorageManager is not { } tables || team == null || pitcher == null)
        {
            return;
        }

        if (mine.energyNum <= 0)
        {
            int price = tables.SuppliesDataList.GetPrice1(EnergyDrinkItem);
            if (mine.gem < price)
            {
                MatchPresentation.Hud?.ShowDialogPurchase();
                return;
            }

            Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemPurchase, 203);
            mine.gem -= price;
        }
        else
        {
            mine.energyNum--;
        }

        Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemUse, 203);
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        team.CurrentPitcherVitality = app.GetVitality(team.Pitcher);
        app.StoreManager?.Save();
        UpdatePitcher();
    }

    /// <summary>Hides Change and Energy and rewrites the stamina and the ratings.</summary>
    public void UpdatePitcher()
    {
        ButtonChange?.SetActive(false);
        ButtonEnery?.SetActive(false);
        if (pitcherVit != null && team != null && pitcher != null)
        {
            LabelText.Set(pitcherVit, Vitality(team, pitcher));
            SetRatings(pitcher);
        }
    }

    private static MyTeamData? Team => AppManager.instance?.StoreManager?.myTeamData;
}
