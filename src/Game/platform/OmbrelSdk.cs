using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pralix.App;
using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The in-house SDK behaviour: advertisements, rewarded videos, toasts, the store pages and the host's purchase
/// hooks. The desktop has neither advertising service, so no advertisement shows, a video request answers with
/// the not-ready toast and its completion action never runs; toasts draw over the game.
/// </summary>
public class OmbrelSdk : Behaviour
{
    /// <summary>The placement of the rewarded videos.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    /// <summary>The toast shown when no video can play.</summary>
    public const string VideoNotReady = "Sorry,video is not ready ,please wait !";

    /// <summary>Preference key of the end of the rewarded-video cool-down.</summary>
    public const string watchVideoTimeTag = "watchVideoTime";

    /// <summary>The rewarded-video cool-down, in seconds.</summary>
    public const float collingDownTime = 3600f;

    /// <summary>The store's web address in front of its page paths.</summary>
    public const string StoreAddress = "https://play.google.com/";

    /// <summary>The store identifier of this game, whose page the rate offers open.</summary>
    public const string AppStoreId = "com.pralix.baseball";

    public string adBannerId = AdSettings.Current.adBannerId;
    public string adUnitId = AdSettings.Current.adUnitId;
    public string vantuVideoId = AdSettings.Current.vantuVideoId;
    public string dev_name = AdSettings.Current.dev_name;
    public List<string> iapItemOriginId = new();
    public List<string> iapItemIntegrateId = new();
    public INativeActivity? currentActivity;

    /// <summary>The template of the cross-promotion object made at start, or null.</summary>
    public Func<GameObject>? moregameObj;

    /// <summary>The cross-promotion object made from <see cref="moregameObj"/>.</summary>
    public GameObject? curMoreGameObj;

    private readonly string log = "";

    /// <summary>Raised when the host reports a purchase through the hooks; purchases are credited by the bridge.</summary>
    public static event Action<string>? PaySuccess
    {
        add => State.PaySuccess += value;
        remove => State.PaySuccess -= value;
    }

    /// <summary>
    /// The live SDK behaviour of the current world; when none is registered yet (its object is still being built),
    /// the first one in the loaded scenes (may be null).
    /// </summary>
    public static OmbrelSdk? Instance
    {
        get
        {
            OmbrelSdk? live = SingletonRules.Get<OmbrelSdk>();
            if (live == null || live.IsDestroyed)
            {
                live = FindObjectOfType<OmbrelSdk>();
                SingletonRules.Set(live);
            }

            return live;
        }
    }

    public static bool IsAdInitDone
    {
        get => State.IsAdInitDone;
        set => State.IsAdInitDone = value;
    }

    public static bool IsInitSuc
    {
        get => State.IsInitSuc;
        set => State.IsInitSuc = value;
    }

    /// <summary>The rewarded-video unit of the advertising service (a build setting).</summary>
    public static string admobVideoId => AdSettings.Current.admobVideoId;

    /// <summary>The end of the rewarded-video cool-down.</summary>
    public static DateTime nextWatchDateTime
    {
        get => State.nextWatchDateTime;
        set => State.nextWatchDateTime = value;
    }

    /// <summary>The purchase test counter of <see cref="TestPaySuc"/>.</summary>
    public static int curCoin
    {
        get => State.curCoin;
        set => State.curCoin = value;
    }

    public string logInfo => log;

    /// <summary>The device's advertising service; null on the desktop, which shows no advertisements.</summary>
    public static IAdvertisingSdk? AdvertisingSdk
    {
        get => State.AdvertisingSdk;
        set => State.AdvertisingSdk = value;
    }

    /// <summary>The advertising service's interstitial client (created at start on a device only).</summary>
    public static IInterstitialAd? interstitialAd => State.interstitialAd;

    /// <summary>The advertising service's rewarded-video client.</summary>
    public static IRewardedVideoAd? videoAd => State.videoAd;

    /// <summary>The banner view, once <see cref="CreateBannerAd"/> made one.</summary>
    public static IBannerView? bannerView => State.bannerView;

    /// <summary>What runs when the advertising service's video now playing reports its reward; kept until the next video replaces it.</summary>
    public static Action? admobVideoComplete
    {
        get => State.admobVideoComplete;
        set => State.admobVideoComplete = value;
    }

    /// <summary>Kept for hosts that listen for it; the game credits video rewards through the completion actions.</summary>
    public static event Action? VideoComplete
    {
        add => State.VideoComplete += value;
        remove => State.VideoComplete -= value;
    }

    /// <summary>Shows the loaded interstitial, or asks for one to show on a later call; nothing on the desktop.</summary>
    public void ShowInterstitial()
    {
        IInterstitialAd? ad = interstitialAd;
        if (ad == null)
        {
            return;
        }

        if (ad.IsLoaded())
        {
            ad.Show();
        }
        else
        {
            ad.Load();
        }
    }

    /// <summary>Makes a banner at the bottom of the screen for the banner unit and asks for its advertisement.</summary>
    public void CreateBannerAd()
    {
        IAdvertisingSdk? sdk = AdvertisingSdk;
        if (sdk == null)
        {
            return;
        }

        State.bannerView = sdk.CreateBanner(adBannerId);
        State.bannerView.Load();
    }

    public void LoadBannerAd() => bannerView?.Load();

    public void ShowBannerAd() => bannerView?.Show();

    public void HideBannerAd() => bannerView?.Hide();

    /// <summary>Removes the banner view.</summary>
    public void CloseBanner()
    {
        bannerView?.Destroy();
        State.bannerView = null;
    }

    /// <summary>Purchases go through the platform bridge; this entry has no effect.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Purchases go through the platform bridge; this entry takes the product and does nothing.")]
    public void PayFor(int _idx)
    {
    }

    /// <summary>Purchases go through the platform bridge; this entry has no effect.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Purchases go through the platform bridge; this entry takes the product and does nothing.")]
    public void PayFor(string _pId)
    {
    }

    /// <summary>
    /// Plays a rewarded video and runs <paramref name="handleFinished"/> once it was watched to the end. With no
    /// video service ready (always, on the desktop) it shows the not-ready toast and the action never runs.
    /// </summary>
    public static void ShowVideoAd(Action? handleFinished)
    {
        if (IsReady(null))
        {
            ShowAd(RewardedPlacement, handleFinished, null, null, null);
            return;
        }

        IRewardedVideoAd? video = videoAd;
        if (!string.IsNullOrEmpty(admobVideoId) && video != null)
        {
            if (video.IsLoaded())
            {
                video.Show();
                admobVideoComplete = handleFinished;
                return;
            }

            video.Load(admobVideoId);
        }

        showToast(VideoNotReady);
    }

    public static void PlayVideo(Action? _videoComplete) => ShowVideoAd(_videoComplete);

    /// <summary>Whether a rewarded video can play now: never on the desktop.</summary>
    public static bool IsVideoReady() => IsReady(null) || videoAd?.IsLoaded() == true;

    public void ShowInterstitialAndVideoAd()
    {
        if (IsVideoReady())
        {
            PlayVideo(null);
            return;
        }

        ShowInterstitial();
    }

    /// <summary>Shows <paramref name="msg"/> as a toast over the game.</summary>
    public static void showToast(string msg) => Toasts.Show(msg);

    /// <summary>Opens the store's page of the maker's other games.</summary>
    public void OpenMoreGame() =>
        ExternalLinks.Open(StoreAddress + "store/apps/developer?id=" + Uri.EscapeDataString(dev_name));

    /// <summary>Opens the store page of this game.</summary>
    public void RateApp() => ExternalLinks.Open(StoreAddress + "store/apps/details?id=" + AppStoreId);

    /// <summary>Shows the quit panel, when there is one.</summary>
    public void OnQuitGame() => QuitGameNormal.Instance?.ShowUI();

    public void CloseMoreGame()
    {
    }

    public void CloseQuitGame()
    {
    }

    // The host's hooks, reached by name on the object named "OmbrelSdk".
    public void InitPaySucess() => IsInitSuc = true;

    public void OnPaySuccess(string _id) => State.PaySuccess?.Invoke(_id);

    public void PaySuccessInTouch(string _goods_id)
    {
        string[] parts = _goods_id.Split(';');
        if (parts.Length < 2)
        {
            return;
        }

        State.PaySuccess?.Invoke(parts[0]);
        DeleteOrderId(parts[1]);
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The test purchase always grants the same coins, whatever the product.")]
    public void TestPaySuc(string _id)
    {
        curCoin += 100;
        showToast("get total coin===" + curCoin.ToString(CultureInfo.InvariantCulture));
    }

    public void TestVideoSuc() => Log.Info("watch video suc!!");

    public void VideoSuc() => Log.Info("Video Suc!!!");

    public void DeleteOrderId(string _orderId) => currentActivity?.Call("deleteOrderId", _orderId);

    public void OnExit() => currentActivity?.Call("OnQuit");

    public void ToastTextTest(string _text) => currentActivity?.Call("ToastText", _text);

    /// <summary>The store's price text of a product, or <paramref name="_price"/> when the host gives none.</summary>
    public string GetProductInfo(string _product_id, string _price)
    {
        if (currentActivity == null)
        {
            return _price;
        }

        string? answer = currentActivity.Call<string>("getSkuInfo", _product_id);
        return answer is { Length: > 1 } ? answer : _price;
    }

    public int GetItemIdx(string _itemName) => iapItemOriginId.IndexOf(_itemName);

    public string GetIteamName(int _idx) => _idx >= 0 && _idx < iapItemOriginId.Count ? iapItemOriginId[_idx] : "";

    public bool IsproIdLegal(string _id) => iapItemIntegrateId.Contains(_id);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "There are no products on the desktop, so every index gets the same answer.")]
    public string GetProductId(int _idx) => "id is null";

    public string GetProductIdentifier(string id) => id;

    public string adTag() => "default";

    public void ReleaseSdk() => Log.Info("OnDestroy!");

    public static void ShowAd() => ShowAd(null, null, null, null, null);

    public static void ShowAd(string? zoneID) => ShowAd(zoneID, null, null, null, null);

    public static void ShowAd(string? zoneID, Action? handleFinished) => ShowAd(zoneID, handleFinished, null, null, null);

    public static void ShowAd(string? zoneID, Action? handleFinished, Action? handleSkipped) =>
        ShowAd(zoneID, handleFinished, handleSkipped, null, null);

    public static void ShowAd(string? zoneID, Action? handleFinished, Action? handleSkipped, Action? handleFailed) =>
        ShowAd(zoneID, handleFinished, handleSkipped, handleFailed, null);

    /// <summary>Plays a placement of the second video service; with none ready it only warns.</summary>
    public static void ShowAd(string? zoneID, Action? handleFinished, Action? handleSkipped, Action? handleFailed, Action? onContinue)
    {
        SdkState state = State;
        state.handleFinished = handleFinished;
        state.handleSkipped = handleSkipped;
        state.handleFailed = handleFailed;
        state.onContinue = onContinue;
        if (!IsReady(zoneID))
        {
            Log.Warning("Unable to show ad. The ad placement zone " + (string.IsNullOrEmpty(zoneID) ? "default" : zoneID) + " is not ready.");
            return;
        }

        Log.Info("Showing ad now...");
    }

    /// <summary>Whether the second video service is ready; there is none on the desktop.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "There is no second video service on the desktop, so no zone is ever ready.")]
    public static bool IsReady(string? zoneID) => false;

    /// <summary>What the second video service reports at the end of a video.</summary>
    public static void HandleShowResult(ShowResult result)
    {
        SdkState state = State;
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("The ad failed to be shown.");
                state.handleFailed?.Invoke();
                break;
            case ShowResult.Skipped:
                Log.Warning("The ad was skipped before reaching the end.");
                state.handleSkipped?.Invoke();
                break;
            case ShowResult.Finished:
                Log.Info("The ad was successfully shown.");
                state.handleFinished?.Invoke();
                break;
        }

        state.onContinue?.Invoke();
    }

    public static void SetLastWatchTime()
    {
        nextWatchDateTime = DeviceClock.LocalNow.AddSeconds(collingDownTime);
        Prefs.SetString(watchVideoTimeTag, Platform.FormatStoredDate(nextWatchDateTime));
    }

    public static bool IsCoolingDownOver() => DeviceClock.LocalNow > nextWatchDateTime;

    /// <summary>The cool-down left as minutes and seconds (whole hours do not show).</summary>
    public static string GetCoolingDownTime()
    {
        TimeSpan left = nextWatchDateTime - DeviceClock.LocalNow;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left.Minutes, left.Seconds);
    }

    /// <summary>
    /// The first SDK object becomes the instance and survives scene changes; a later one is refused by the
    /// singleton rule (see <see cref="App.MonoInstance{T}"/>).
    /// </summary>
    protected override void Awake()
    {
        if (!SingletonRules.Register(this))
        {
            return;
        }

        gameObject.Name = "OmbrelSdk";
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (!IsAdInitDone)
        {
            IsAdInitDone = true;
            Log.Info("Start InitSDK!");
            string stored = Prefs.GetString(watchVideoTimeTag, "");
            nextWatchDateTime = stored.Length > 0 && Platform.ParseStoredDate(watchVideoTimeTag, stored) is DateTime end
                ? end
                : DeviceClock.LocalNow;
            StartAdvertising();
        }

        if (moregameObj != null)
        {
            curMoreGameObj = moregameObj();
        }
    }

    // The reward and closed handlers are detached before they are attached, so a client never runs one twice.
    private void StartAdvertising()
    {
        IAdvertisingSdk? sdk = AdvertisingSdk;
        if (sdk == null)
        {
            return;
        }

        SdkState state = State;
        state.videoAd ??= sdk.CreateRewardedVideo();
        state.videoAd.Rewarded -= OnVideoRewarded;
        state.videoAd.Rewarded += OnVideoRewarded;
        state.videoAd.Load(admobVideoId);
        state.interstitialAd ??= sdk.CreateInterstitial(adUnitId);
        state.interstitialAd.Closed -= OnInterstitialClosed;
        state.interstitialAd.Closed += OnInterstitialClosed;
    }

    private static void OnVideoRewarded() => admobVideoComplete?.Invoke();

    private static void OnInterstitialClosed() => interstitialAd?.Load();

    /// <summary>Clears the instance when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy() => SingletonRules.Unregister(this);

    private static SdkState State => World.Current.GetState<SdkState>();

    private sealed class SdkState
    {
        public bool IsAdInitDone;
        public bool IsInitSuc;
        public DateTime nextWatchDateTime;
        public int curCoin;
        public Action? handleFinished;
        public Action? handleSkipped;
        public Action? handleFailed;
        public Action? onContinue;
        public Action<string>? PaySuccess;
        public Action? VideoComplete;
        public IAdvertisingSdk? AdvertisingSdk;
        public IInterstitialAd? interstitialAd;
        public IRewardedVideoAd? videoAd;
        public IBannerView? bannerView;
        public Action? admobVideoComplete;
    }
}
