/*
 * Follows a video reward tile from display through tap to payment, on the main menu and in the
 * shop. A tap asks the device activity to play a video, and the reward is paid only when the test
 * calls Bridge.OnVantuAdsSuccess, as the device would. The chip count of the day lives in
 * Team.adsData and decides what the tile offers. Tests run frames because the tile refreshes on a
 * timer and the shell ignores taps that follow too closely.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Shell;

namespace Pralix.Game.Tests.Platform;

public class VideoRewardTileTests : StoreDialogTestBase
{
    [Fact]
    public void OnTheDesktopTheMainMenuTileIsHidden()
    {
        AdsItem tile = OfferLayouts.AdsTile(Root.transform, 0f, 0f);
        Host.RunFrames(1);

        // No activity has been plugged in, so there is nothing to play a video with and the tile
        // hides itself.
        tile.Show();

        Assert.False(tile.gameObject.activeSelf);
    }

    [Fact]
    public void TheMainMenuTileOffersCoinsAfterTheSixthChipVideoAndChipsAgainTheNextDay()
    {
        UseActivity();
        AdsItem tile = OfferLayouts.AdsTile(Root.transform, 0f, 0f);
        Host.RunFrames(1);
        tile.Show();
        Assert.True(ShowsChips(tile) && tile.isChips && tile.bgBlue!.activeSelf);

        // Sets the day's count to its limit directly, in place of watching the videos. The tile
        // does not notice until its next refresh.
        Team.adsData.getNum = AdsProgress.ChipVideosPerDay;
        Host.RunFrames(60);
        Assert.True(ShowsChips(tile), "no refresh before 2 seconds have passed");
        // With the 60 frames before, this makes 130, just past the two-second refresh.
        Host.RunFrames(70);
        Assert.False(ShowsChips(tile) || tile.isChips);

        Clock.Advance(TimeSpan.FromDays(1));
        // The new day also takes effect only at a refresh, which is when the count goes back to 0.
        Host.RunFrames(130);
        Assert.True(ShowsChips(tile) && tile.isChips);
        Assert.Equal(0, Team.adsData.getNum);
    }

    [Fact]
    public void WithNoVideoReadyTheTileIsGreyAndATapOnlySaysSo()
    {
        DeviceActivity activity = UseActivity(videoReady: false);
        AdsItem tile = OfferLayouts.AdsTile(Root.transform, 0f, 0f);
        Host.RunFrames(1);
        tile.Show();
        (int gem, int money) before = (Team.gem, Team.money);

        Click(tile.gameObject);
        // Reports a success although the tap started no video. Nothing may be paid for it, which
        // the comparison with the earlier balances checks.
        Bridge.OnVantuAdsSuccess();

        Assert.True(tile.bgGray!.activeSelf && !tile.bgBlue!.activeSelf);
        Assert.Equal(VideoRewardTile.NotReadyTint, tile.free!.color);
        Assert.Equal(OmbrelSdk.VideoNotReady, Toasts.Current);
        Assert.DoesNotContain("playRewarded()", activity.Calls);
        Assert.Equal(before, (Team.gem, Team.money));
    }

    [Fact]
    public void AWatchedVideoPaysTheTilesChipOnceAndAnUnfinishedOneNothing()
    {
        DeviceActivity activity = UseActivity();
        AdsItem tile = OfferLayouts.AdsTile(Root.transform, 0f, 0f);
        Host.RunFrames(1);
        tile.Show();
        int gem = Team.gem;
        using LogCapture log = Log.Capture();

        Click(tile.gameObject);
        Host.RunFrames(30);
        // The video has been asked for but not finished, so half a minute's worth of waiting or
        // less must not pay anything.
        Assert.Equal(gem, Team.gem);
        Bridge.OnVantuAdsSuccess();
        // The second report belongs to no video: the first one used up the pending reward, so the
        // total is one chip and the day's count is 1.
        Bridge.OnVantuAdsSuccess();

        Assert.Contains("View Video_show 0", log.Messages);
        Assert.Single(activity.Calls, "playRewarded()");
        Assert.True(App.isChips);
        Assert.Equal(gem + 1, Team.gem);
        Assert.Equal(1, Team.adsData.getNum);
        DialogVideoReward shown = Assert.Single(World.FindObjectsOfType<DialogVideoReward>());
        Assert.Equal("X1", shown.rewardItem!.labelNum!.text);
    }

    /// <summary>
    /// Icon 8 is the chip and icon 7 the coins, counted from 0 in the dialog's nine icons.
    /// </summary>
    [Theory]
    [InlineData(true, 8, "X1")]
    [InlineData(false, 7, "X100")]
    public void TheVideoRewardDialogShowsOnlyTheRewardsIconAndItsCount(bool isChips, int icon, string count)
    {
        DialogVideoReward dialog = Open<DialogVideoReward>(OfferLayouts.VideoReward, d => d.Setup(isChips));

        GameObject?[] icons = dialog.rewardItem!.obj;
        Assert.Equal(9, icons.Length);
        // Collects the indices of all active icons, so a leftover second icon fails as surely as a
        // wrong one.
        Assert.Equal(new[] { icon }, Enumerable.Range(0, icons.Length).Where(i => icons[i]!.activeSelf));
        Assert.Equal(count, dialog.rewardItem.labelNum!.text);
    }

    [Fact]
    public void TheShopTilePaysAtMostSixChipVideosADayThenShowsTheChipOfferGrey()
    {
        DeviceActivity activity = UseActivity();
        DialogPurchase dialog = Open<DialogPurchase>(OfferLayouts.Purchase, d => d.Setup(ECurrencyType.HARD));
        Host.RunFrames(30);
        int gem = Team.gem;

        // Goes round once more than the limit. The seventh tap plays no video, so the success
        // reported after it pays nothing and both totals stay at the limit.
        for (int i = 0; i < AdsProgress.ChipVideosPerDay + 1; i++)
        {
            // Without this wait the shell would take the next tap for a double click and ignore
            // it.
            WaitPastClickGate();
            Click(dialog.adItem!.gameObject);
            Bridge.OnVantuAdsSuccess();
        }

        Assert.Equal(gem + AdsProgress.ChipVideosPerDay, Team.gem);
        Assert.Equal(AdsProgress.ChipVideosPerDay, activity.Calls.Count(c => c == "playRewarded()"));
        // At the limit the shop tile keeps its chip offer and turns grey, unlike the main menu
        // tile, which changes to coins.
        Assert.True(ShowsChips(dialog.adItem!) && dialog.adItem!.bgGray!.activeSelf);
        Assert.Equal(OmbrelSdk.VideoNotReady, Toasts.Current);
    }

    [Fact]
    public void TheCoinShopTilePaysOneHundredCoins()
    {
        UseActivity();
        DialogPurchase dialog = Open<DialogPurchase>(OfferLayouts.Purchase, d => d.Setup(ECurrencyType.SOFT));
        Host.RunFrames(30);
        int money = Team.money;
        using LogCapture log = Log.Capture();

        Click(dialog.adItem!.gameObject);
        Bridge.OnVantuAdsSuccess();

        Assert.False(ShowsChips(dialog.adItem!));
        // The number is 3 for this tile and 0 for the main menu tile, so the log tells the two
        // places apart.
        Assert.Contains("View Video_show 3", log.Messages);
        Assert.Equal(money + 100, Team.money);
    }

    /// <summary>
    /// Needs the chip icon on and the coin icon off. A false result therefore does not prove that
    /// coins are shown, since both or neither icon would give it too.
    /// </summary>
    private static bool ShowsChips(VideoRewardTile tile) => tile.gem!.gameObject.activeSelf && !tile.money!.gameObject.activeSelf;
}
