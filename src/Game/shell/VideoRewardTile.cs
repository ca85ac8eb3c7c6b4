using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// A tile offering a reward for watching a rewarded video: 1 chip or 100 coins. It refreshes every
/// <see cref="updateTime"/> seconds; blue with white icon and label while a video is ready, grey otherwise. A tap
/// on a ready tile plays the video, whose reward the bridge credits when it has been watched.
/// </summary>
public abstract class VideoRewardTile : Behaviour, IUpdatable
{
    /// <summary>The tint of the icon and label while no video is ready.</summary>
    public static readonly Color NotReadyTint = new(0.6f, 0.6f, 0.6f, 1f);

    /// <summary>The background while a video is ready.</summary>
    public GameObject? bgBlue;

    /// <summary>The background while no video is ready.</summary>
    public GameObject? bgGray;

    /// <summary>The chip icon.</summary>
    public UIWidget? gem;

    /// <summary>The coin icon.</summary>
    public UIWidget? money;

    /// <summary>The tile's label.</summary>
    public UILabel? free;

    /// <summary>The reward offered: true for 1 chip, false for 100 coins.</summary>
    public bool isChips;

    /// <summary>Seconds between refreshes.</summary>
    public float updateTime = 2f;

    /// <summary>Seconds since the last refresh.</summary>
    public float deltaTime;

    /// <summary>The device's time when the tile started, in ticks (-1 when it had none).</summary>
    public long serverTime;

    /// <summary>The saved count of today's chip videos, or null before the game has loaded.</summary>
    protected static MyAdsData? Ads => AppManager.instance?.StoreManager?.myTeamData.adsData;

    /// <summary>Whether a video can be played now.</summary>
    public bool IsReady() => serverTime != -1 && Platform.Platform.IsVantuAdsReady();

    /// <summary>Redraws the tile for the reward it offers now.</summary>
    public abstract void Refresh();

    /// <summary>Whether the reward the tile offers can be earned now (what its blue background shows).</summary>
    protected abstract bool OfferReady();

    public void Update()
    {
        deltaTime += Time.DeltaTime;
        if (deltaTime > updateTime)
        {
            Refresh();
            deltaTime = 0f;
        }
    }

    protected override void Start() => serverTime = Platform.Platform.GetServerTime();

    /// <summary>Shows the chip or coin reward, ready (blue, white) or not (grey).</summary>
    protected void ShowReward(bool chips, bool ready)
    {
        gem?.gameObject.SetActive(chips);
        money?.gameObject.SetActive(!chips);
        bgBlue?.SetActive(ready);
        bgGray?.SetActive(!ready);
        Color tint = ready ? Color.white : NotReadyTint;
        UIWidget? icon = chips ? gem : money;
        if (icon != null)
        {
            icon.color = tint;
        }

        if (free != null)
        {
            free.color = tint;
        }
    }

    /// <summary>
    /// Plays a video for the tile's reward when the front end accepts the click. The tile is refreshed first, so
    /// a tap just after the day's last chip video cannot earn one more chip; while the offer is not ready it says
    /// so and nothing else happens. <paramref name="chipsEvent"/> and <paramref name="coinsEvent"/> number the
    /// analytics report of the tile.
    /// </summary>
    protected void PlayVideo(int chipsEvent, int coinsEvent)
    {
        ShellManager? shell = ShellManager.instance;
        if (shell == null || !shell.ProposeClick())
        {
            return;
        }

        Refresh();
        if (!OfferReady())
        {
            OmbrelSdk.showToast(OmbrelSdk.VideoNotReady);
            return;
        }

        Platform.Platform.FlurryLogEvent(Flurry.View, FlurryType.Video_show, isChips ? chipsEvent : coinsEvent);
        AppManager? app = AppManager.instance;
        if (app != null)
        {
            app.isChips = isChips;
        }

        Platform.Platform.ShowVantuAds();
    }
}
