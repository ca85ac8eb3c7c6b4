using Pralix.Career;

namespace Pralix.Shell;

/// <summary>The main menu's video tile: it offers 1 chip while chip videos are left today, else 100 coins.</summary>
public class AdsItem : VideoRewardTile
{
    /// <summary>Shows and refreshes the tile when the platform can play videos at all; hides it otherwise.</summary>
    public void Show()
    {
        if (Platform.Platform.CanShowVantuAds())
        {
            gameObject.SetActive(true);
            Refresh();
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    public override void Refresh()
    {
        bool ready = IsReady();
        bool chips = Ads?.IsChips() ?? false;
        ShowReward(chips, ready);
        if (ready)
        {
            isChips = chips;
        }
    }

    protected override bool OfferReady() => IsReady();

    /// <summary>The tile's button.</summary>
    public void ShowAds() => PlayVideo(chipsEvent: 0, coinsEvent: 1);
}
