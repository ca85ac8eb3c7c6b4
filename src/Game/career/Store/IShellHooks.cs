namespace Pralix.Career;

/// <summary>What the purchases and credits ask of the front end. Each hook does nothing outside the menu scene.</summary>
public interface IShellHooks
{
    /// <summary>Shows the short-lived "not enough" popup.</summary>
    void ShowNotEnoughLog();

    /// <summary>
    /// Opens the draft reel for draft kind <paramref name="id"/> (1 to 4), which draws and places the player but
    /// does not save: the caller charges the pick and saves both. False when no player was drawn (or no reel
    /// could open), so the pick must not be charged.
    /// </summary>
    bool ShowDialogDraftSpin(int id);

    /// <summary>Opens the dialog that shows a watched video's reward.</summary>
    void ShowDialogVideoReward(bool isChips);

    /// <summary>Redraws the coin and chip counters of the top bar.</summary>
    void RefreshTopMenu();

    /// <summary>Redraws the draft store page and the two roster pages after a trade.</summary>
    void RefreshTradeMenus();
}
