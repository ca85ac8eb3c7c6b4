using Pralix.Career;

namespace Pralix.Game.Tests.Career.Store;

/// <summary>A front end that only writes down which hooks were called, in order.</summary>
internal sealed class RecordingShell : IShellHooks
{
    public List<string> Calls { get; } = new();

    public void ShowNotEnoughLog() => Calls.Add("NotEnough");

    /// <summary>What the draft reel answers: whether its draw found a player.</summary>
    public bool DraftDraws { get; set; } = true;

    /// <summary>Run when the reel would open, to look at the records at that moment.</summary>
    public Action? OnDraftSpin { get; set; }

    public bool ShowDialogDraftSpin(int id)
    {
        Calls.Add("DraftSpin " + id);
        OnDraftSpin?.Invoke();
        return DraftDraws;
    }

    public void ShowDialogVideoReward(bool isChips) => Calls.Add("VideoReward " + isChips);

    public void RefreshTopMenu() => Calls.Add("TopMenu");

    public void RefreshTradeMenus() => Calls.Add("TradeMenus");
}
