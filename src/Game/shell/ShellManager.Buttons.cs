using Pralix.App;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>The button handlers that switch menus, and the direct switches other menus use.</summary>
public partial class ShellManager
{
    // How a handler treats the side menu.
    private enum Side
    {
        Untouched,
        Close,
        Drop,
        Toggle,
    }

    public void KickPressed() => Press(kickMenu, Side.Close);

    public void CupPressed() => Press(cupMenu, Side.Close);

    public void SeasonPressed() => Press(seasonMenu, Side.Close);

    public void NewSeasonPressed() => Press(newSeasonMenu, Side.Close);

    public void DraftPressed() => Press(storeDraftMenu, Side.Close);

    public void QuickGamePressed() => PressReady(EMatchType.QuickGame);

    public void SeasonGameReadyPressed() => PressReady(EMatchType.LeagueGame);

    public void CupGameReadyPressed() => PressReady(EMatchType.CupGame);

    public void StatsAchievementPressed() => Press(statsAchievement, Side.Drop);

    public void StatsBattersPressed() => Press(statsBatters, Side.Drop);

    public void StatsPitchersPressed() => Press(statsPitchers, Side.Drop);

    public void StatsTeamsPressed() => Press(statsTeams, Side.Drop);

    /// <summary>The side menu's statistics entry; the Worst tier has no statistics.</summary>
    public void StatsPressed()
    {
        if (QualityManager.CurrentQuality == Quality.Worst)
        {
            Platform.Platform.showNotSupport();
            return;
        }

        Press(statsAchievement, Side.Toggle);
    }

    /// <summary>The side menu's team entry; the Worst tier has no team pages.</summary>
    public void TeamPressd()
    {
        if (QualityManager.CurrentQuality == Quality.Worst)
        {
            Platform.Platform.showNotSupport();
            return;
        }

        Press(teamBatterMenu, Side.Toggle);
    }

    public void StorePressed() => Press(storeBoostsMenu, Side.Toggle);

    public void StoreBoostsPressed() => Press(storeBoostsMenu, Side.Untouched);

    public void StoreDraftPressed() => Press(storeDraftMenu, Side.Untouched);

    public void StoreFreeAgentsPressed() => Press(storeFreeAgentsMenu, Side.Untouched);

    public void StoreUniformPressed() => Press(storeUniformMenu, Side.Untouched);

    public void StoreUpgradePressed() => Press(storeUpgradeMenu, Side.Untouched);

    /// <summary>The locker, opened on its bats.</summary>
    public void StoreBatPressed() => Press(storeUniformMenu, Side.Untouched, beforeSwitch: () => isBat = true);

    public void TeamBatterPressed() => Press(teamBatterMenu, Side.Untouched);

    public void TeamPitcherPressed() => Press(teamPitcherMenu, Side.Untouched);

    public void TeamUniformPressed() => Press(teamUniformMenu, Side.Untouched);

    public void TeamUpgradePressed() => Press(teamUpgradeMenu, Side.Untouched);

    public void ResultPressed() => Press(resultMenu, Side.Untouched);

    /// <summary>Leaves for the batting challenge through the loading scene.</summary>
    public void ChallengePressed()
    {
        if (!ProposeClick() || !SceneReady("main1", "Batting Challenge"))
        {
            return;
        }

        GlobeData.nextScene = 2;
        SceneManager.LoadScene("loading");
    }

    public void SetKick() => SetActiveMenu(kickMenu, true);

    public void SetSeason() => SetActiveMenu(seasonMenu, true);

    public void SetCup() => SetActiveMenu(cupMenu, true);

    public void SetReward() => SetActiveMenu(rewardMenu, true);

    public void SetLevelUp() => SetActiveMenu(levelUpMenu, true);

    /// <summary>Home, with the side menu put away.</summary>
    public void SetMain()
    {
        DropSideMenu();
        SetActiveMenu(mainMenu, true);
    }

    /// <summary>
    /// Opens the cup hub for a new cup when the click is accepted, running <paramref name="enter"/> (the entry:
    /// fee and cup) just before the switch; true when it opened. A refused tap runs nothing and costs nothing.
    /// </summary>
    public bool CupPressedForEntry(Action enter) => Press(cupMenu, Side.Close, beforeSwitch: enter);

    private void PressReady(EMatchType kind) => Press(readyMenu, Side.Drop, beforeSwitch: () => gameMatchType = kind);

    // Nothing for the menu already on screen (and no click counted), except that the side menu's entry of the page
    // on screen puts the side menu away; otherwise a debounced switch with the click sound.
    private bool Press(ShellMenu? target, Side side, Action? beforeSwitch = null)
    {
        if (activeMenu != null && target == activeMenu)
        {
            if (SecondaryMenuOn && side is Side.Toggle or Side.Close)
            {
                ToggleSecondaryMenu();
            }

            return false;
        }

        if (!ProposeClick())
        {
            return false;
        }

        CareerViews.Click();
        switch (side)
        {
            case Side.Close when SecondaryMenuOn:
            case Side.Toggle:
                ToggleSecondaryMenu();
                break;
            case Side.Drop:
                DropSideMenu();
                break;
        }

        beforeSwitch?.Invoke();
        SetActiveMenu(target, true);
        return true;
    }
}
