using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Platform;

/// <summary>
/// The bridge to the host-side activity. Every request is sent only while <see cref="currentActivity"/> is set;
/// without it the request is skipped and queries answer their fallback (false, -1 or the empty text).
/// </summary>
public class Platform
{
    /// <summary>The title every local notification carries.</summary>
    public const string ProductName = "Pralix";

    /// <summary>The host-side activity, or null (always null on the desktop).</summary>
    public static INativeActivity? currentActivity
    {
        get => State.currentActivity;
        set => State.currentActivity = value;
    }

    /// <summary>Amount credited per product index: 0 to 5 coins, 6 to 11 chips.</summary>
    public static readonly int[] coinNum = { 5000, 13000, 30000, 65000, 170000, 350000, 50, 130, 300, 650, 1700, 3500 };

    /// <summary>The three notification texts, indexed by <see cref="Notification"/>.</summary>
    public static readonly string[] notification =
    {
        "New chips in your field, COME and COLLECT them!",
        "Daily Bonus is ready for you, come and play!",
        "You team is ready for next perfect inning!",
    };

    /// <summary>The current local time in ticks; this bridge always answers with the device clock.</summary>
    public static long GetServerTime() => DeviceClock.LocalTicks;

    /// <summary>The device model from the activity, or the empty text without one.</summary>
    public static string GetPhoneModel()
    {
        INativeActivity? activity = currentActivity;
        return activity == null ? "" : activity.Call<string>("getModel") ?? "";
    }

    /// <summary>Asks the activity to hide its feature view; nothing without one.</summary>
    public static void HideFeatureView() => currentActivity?.Call("internalHideFeatureView");

    /// <summary>
    /// Asks the activity to schedule a local notification titled <see cref="ProductName"/> (the
    /// <paramref name="title"/> argument is not sent). Skipped without an activity and while the saved settings
    /// have notifications switched off.
    /// </summary>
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
        Log.Info(type.ToString() + " " + id.ToString() + " " + num.ToString(CultureInfo.InvariantCulture));
        currentActivity?.Call("flurryLogEvent", (int)type, (int)id, num);
    }

    private static bool NotificationsAllowed() => AppManager.instance?.StoreManager?.settingData.notification ?? false;

    private static ActivityState State => World.Current.GetState<ActivityState>();

    private sealed class ActivityState
    {
        public INativeActivity? currentActivity;
    }
}
