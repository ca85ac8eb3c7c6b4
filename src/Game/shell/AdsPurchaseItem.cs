using Pralix.Career;

namespace Pralix.Shell;

/// <summary>
/// The purchase dialog's video tile: it offers the dialog's currency (set in <see cref="VideoRewardTile.isChips"/>),
/// the chip offer ready only while chip videos are left today.
/// </summary>
public class AdsPurchaseItem : VideoRewardTile
{
    public override void Refresh() => ShowReward(isChips, OfferReady());

    // A chip offer is ready only while chip videos are left today.
    protected override bool OfferReady() => IsReady() && (!isChips || (Ads?.IsChips() ?? false));

    /// <summary>The tile's button.</summary>
    public void ShowAds() => PlayVideo(chipsEvent: 2, coinsEvent: 3);
}
