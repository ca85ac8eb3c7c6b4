using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pralix.App;
using Pralix.Engine;

namespace Pralix.Platform;

/// <summary>
/// The bridge to the host-side activity that owns billing, notifications, analytics and the native views. Every
/// request is sent only while <see cref="currentActivity"/> is set; without it (always, on the desktop) the
/// request is skipped and queries answer their fallback (false, -1 or the empty text). A purchase that cannot
/// start says so with a toast. Purchase reports from the activity are credited once per pending billing request.
/// </summary>
public class Platform : Behaviour
{
    /// <summary>The title every local notification carries.</summary>
    public const string ProductName = "Pralix";

    /// <summary>What a purchase request shows when there is no store to send it to.</summary>
    public const string PurchaseNotAvailable = "Purchases are not available on this computer";

    /// <summary>Preference key of the date the daily bonus was last claimed.</summary>
    public const string LastReceiveTimeKey = "LastReceiveTime";

    /// <summary>Preference key of the day number of the daily bonus claimed last.</summary>
    public const string CanreceiveDaysKey = "CanreceiveDays";

    /// <summary>Preference key of the spare bonus-day counter.</summary>
    public const string GetBonusDayCountKey = "GetBonusDayCount";

    /// <summary>Product identifiers by product index: 0-5 coin packs, 6-11 chip packs, the field, the offers.</summary>
    public static readonly string[] coinargs =
    {
        "money_0", "money_1", "money_2", "money_3", "money_4", "money_5",
        "gem_0", "gem_1", "gem_2", "gem_3", "gem_4", "gem_5",
        "field", "weeksale", "monthsale0", "monthsale1", "monthsale2", "monthsale3",
    };

    /// <summary>Amount credited per product index: 0 to 5 coins, 6 to 11 chips.</summary>
    public static readonly int[] coinNum = { 5000, 13000, 30000, 65000, 170000, 350000, 50, 130, 300, 650, 1700, 3500 };

    /// <summary>The price texts beside the packs, by pack position 0 to 5 (the same for coins and chips).</summary>
    public static readonly string[] moneyNum = { "$1.99", "$4.99", "$9.99", "$19.99", "$49.99", "$99.99" };

    /// <summary>The three notification texts, indexed by <see cref="Notification"/>.</summary>
    public static readonly string[] notification =
    {
        "New chips in your field, COME and COLLECT them!",
        "Daily Bonus is ready for you, come and play!",
        "You team is ready for next perfect inning!",
    };

    private const int FieldProduct = 12;

    /// <summary>The live bridge of the current world, or null before its object wakes.</summary>
    public static Platform? instance => SingletonRules.Get<Platform>();

    /// <summary>The host-side activity, or null (always null on the desktop).</summary>
    public static INativeActivity? currentActivity
    {
        get => State.currentActivity;
        set => State.currentActivity = value;
    }

    /// <summary>The completion action of the billing request still waiting for its report, or null.</summary>
    public static Action? callBack => State.callBack;

    /// <summary>Asks the store to sell product <paramref name="id"/>; its report arrives as <see cref="OnPurchaseSuccess"/>.</summary>
    public static void Billing(int id, Action? _callBack)
    {
        if (id < 0 || id >= coinargs.Length)
        {
            Log.Error("Billing: no product " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }

        ActivityState state = State;
        state.callBack = _callBack;
        state.pendingProduct = id;
        INativeActivity? activity = state.currentActivity;
        if (activity == null)
        {
            OmbrelSdk.showToast(PurchaseNotAvailable);
            return;
        }

        activity.Call("internalBuy", id);
    }

    public static void cancleNotification(int id) => currentActivity?.Call("internalCancelNotification", id);

    public static void cancleAllNotification()
    {
        for (int i = 0; i < notification.Length; i++)
        {
            cancleNotification(i);
        }
    }

    /// <summary>
    /// Asks the activity to schedule a local notification titled <see cref="ProductName"/> (the
    /// <paramref name="title"/> argument is not sent). Skipped without an activity and while the saved settings
    /// have notifications switched off.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every notification is titled with the product name; the title the callers pass is not sent.")]
    public static void setNotification(Notification nt, bool hasGetReward, long delay, string title, string message)
    {
        INativeActivity? activity = currentActivity;
        if (activity == null || !NotificationsAllowed())
        {
            return;
        }

        activity.Call("internalSetNotification", (int)nt, hasGetReward ? 1 : 0, delay, ProductName, message);
    }

    /// <summary>Logs an analytics event ("category event number") and sends it to the activity when there is one.</summary>
    public static void FlurryLogEvent(Flurry type, FlurryType id, int num)
    {
        if (Log.Writes(LogLevel.Info))
        {
            Log.Info(type.ToString() + " " + id.ToString() + " " + num.ToString(CultureInfo.InvariantCulture));
        }

        currentActivity?.Call("flurryLogEvent", (int)type, (int)id, num);
    }

    public static bool CanShowVantuAds() => Ask("CanShowAdsVersion");

    public static bool IsVantuAdsReady() => Ask("isAdReadyToDisplay");

    /// <summary>Plays a rewarded video; its reward arrives as <see cref="OnVantuAdsSuccess"/>.</summary>
    public static void ShowVantuAds()
    {
        INativeActivity? activity = currentActivity;
        if (activity == null)
        {
            return;
        }

        State.videoPending = true;
        activity.Call("playRewarded");
    }

    public static void ShowInterstitialAd() => Send("showAdInterstitial");

    public static bool IsAdsFree() => Ask("internalIsAdsFree");

    public static void ShowFullScreenSmall()
    {
        FlurryLogEvent(Flurry.View, FlurryType.Ads_show, 0);
        Send("internalShowFullScreenSmall");
    }

    public static void ShowFullScreenExitSmall()
    {
        FlurryLogEvent(Flurry.View, FlurryType.Ads_show, 0);
        Send("internalShowFullScreenExitSmall");
    }

    public static void HideFullScreenSmall() => Send("internalHideFullScreenSmall");

    public static bool IsFullScreenSmallReady() => Ask("internalIsFulScreenSmallReady");

    public static bool IsFullScreenSmallShowing() => Ask("internalIsFullScreenSmallShowing");

    public static void ShowFeatureView() => Send("internalShowFeatureView");

    /// <summary>Asks the activity to hide its feature view; nothing without one.</summary>
    public static void HideFeatureView() => Send("internalHideFeatureView");

    public static void ShowMoreGames()
    {
        FlurryLogEvent(Flurry.View, FlurryType.More_Game, 0);
        Send("internalMoreGames");
    }

    public static void Rating() => Send("internalRating");

    public static void LinkFacebook() => Send("internalShowFacebook");

    public static void showMaxLevel() => Send("internalShowMaxLevel");

    public static void showNotSupport() => Send("internalShowNotSupport");

    public static void showNotDaily() => Send("internalShowNotDaily");

    public static void showNotNetwork() => Send("internalShowNotNetwork");

    public static void HideFakeLoading() => Send("internalHideFakeLoading");

    /// <summary>The activity's time left before start-up may go on, or -1 without one.</summary>
    public static long GetTimeLeft()
    {
        INativeActivity? activity = currentActivity;
        return activity == null ? -1 : activity.Call<long>("internalGetTimeLeft");
    }

    /// <summary>The device model from the activity, or the empty text without one.</summary>
    public static string GetPhoneModel()
    {
        INativeActivity? activity = currentActivity;
        return activity == null ? "" : activity.Call<string>("getModel") ?? "";
    }

    /// <summary>The current local time in ticks; this bridge always answers with the device clock.</summary>
    public static long GetServerTime() => DeviceClock.LocalTicks;

    /// <summary>Today's date in UTC at 00:00:00.</summary>
    public static DateTime GetToday() => DeviceClock.UtcNow.Date;

    /// <summary>The one text form of the dates the bridge's keys hold (invariant round trip).</summary>
    public static string FormatStoredDate(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a date written by <see cref="FormatStoredDate"/>; a text that does not parse is logged and read as
    /// absent (null).
    /// </summary>
    public static DateTime? ParseStoredDate(string key, string text)
    {
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime date))
        {
            return date;
        }

        Log.Warning("Ignoring the unreadable date under " + key + ": \"" + text + "\"");
        return null;
    }

    /// <summary>
    /// The report of a finished purchase: credits the product once when a billing request for it is pending,
    /// runs and clears the request's completion action, and logs the analytics.
    /// </summary>
    public void OnPurchaseSuccess(string? skuId)
    {
        Log.Info("on purchase success: " + skuId);
        if (skuId == null)
        {
            return;
        }

        int product = Array.IndexOf(coinargs, skuId);
        if (product < 0)
        {
            return;
        }

        ActivityState state = State;
        if (state.pendingProduct != product)
        {
            Log.Warning("No purchase of " + skuId + " is waiting for its report; nothing is credited");
            return;
        }

        Action? done = state.callBack;
        state.pendingProduct = -1;
        state.callBack = null;
        IStoreCredits? storage = AppManager.instance?.StoreCredits;
        if (storage == null)
        {
            Log.Error("on purchase success: no saved progress to credit " + skuId);
            return;
        }

        if (product < FieldProduct)
        {
            storage.GetPurchase(product, done);
        }
        else if (product == FieldProduct)
        {
            storage.GetField(done);
            FlurryLogEvent(Flurry.Field, FlurryType.Purchase, 0);
        }
        else
        {
            if (product == SaleOffers.WeekSaleProduct)
            {
                storage.GetWeekSale(done);
            }
            else
            {
                storage.GetMonthSale(product - SaleOffers.FirstMonthSaleProduct, done);
            }

            FlurryLogEvent(Flurry.LTO, FlurryType.LTO_success, product - SaleOffers.WeekSaleProduct);
            int level = AppManager.instance?.StoreManager?.myTeamData?.levelDataAndDailyTask?.levelNum ?? 0;
            FlurryLogEvent(Flurry.LTO, FlurryType.LTO_Level, level);
        }

        Log.Info("Save Data");
    }

    /// <summary>The report of a rewarded video watched to its end; credited only for a video this bridge asked for.</summary>
    public void OnVantuAdsSuccess()
    {
        ActivityState state = State;
        if (!state.videoPending)
        {
            Log.Warning("No rewarded video is waiting for its report; nothing is credited");
            return;
        }

        state.videoPending = false;
        AppManager.instance?.StoreCredits?.GetAdsPurchase();
    }

    /// <summary>The date of the last daily-bonus claim, or today's UTC date when none is stored (or it is unreadable).</summary>
    public DateTime GetLastDateTime()
    {
        if (Prefs.HasKey(LastReceiveTimeKey)
            && ParseStoredDate(LastReceiveTimeKey, Prefs.GetString(LastReceiveTimeKey)) is DateTime stored)
        {
            return stored;
        }

        return GetToday();
    }

    /// <summary>The day number of the daily bonus claimed last (0 when none).</summary>
    public int GetBonusAlreadyGet() => Prefs.GetInt(CanreceiveDaysKey, 0);

    /// <summary>
    /// The daily-bonus day that can be claimed now, 0 to 6: 0 until a whole day has passed since the last claim,
    /// then the day after the last one claimed, back to 0 after day 6.
    /// </summary>
    public int GetBonusDayCount()
    {
        double days = Math.Truncate((DeviceClock.UtcNow - GetLastDateTime().ToUniversalTime()).TotalDays);
        if (days < 1)
        {
            return 0;
        }

        int next = GetBonusAlreadyGet() + 1;
        return next <= 6 ? next : 0;
    }

    public int GetBonusAlreadyGet2() => 0;

    public int GetBonusDayCount2() => Prefs.GetInt(GetBonusDayCountKey, 0);

    public void SetBonusDay() => Prefs.SetInt(GetBonusDayCountKey, 0);

    /// <summary>The first bridge becomes the instance and survives scene changes; a later one is refused.</summary>
    protected override void Awake()
    {
        if (!SingletonRules.Register(this))
        {
            return;
        }

        DontDestroyOnLoad(gameObject);
#if DEBUG
        const bool debugBuild = true;
#else
        const bool debugBuild = false;
#endif
        Log.Info("init>>><><>  " + (debugBuild ? "True" : "False"));
        Log.Info("0000000000" + (currentActivity?.ToString() ?? ""));
    }

    /// <summary>Clears the instance when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy() => SingletonRules.Unregister(this);

    private static void Send(string method) => currentActivity?.Call(method);

    private static bool Ask(string method)
    {
        INativeActivity? activity = currentActivity;
        return activity != null && activity.Call<bool>(method);
    }

    private static bool NotificationsAllowed() => AppManager.instance?.StoreManager?.settingData.notification ?? false;

    private static ActivityState State => World.Current.GetState<ActivityState>();

    private sealed class ActivityState
    {
        public INativeActivity? currentActivity;

        public Action? callBack;

        public int pendingProduct = -1;

        public bool videoPending;
    }
}
