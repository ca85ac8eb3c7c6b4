using Pralix.Career;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>The three local notifications scheduled when the player quits through the quit dialog.</summary>
public static class QuitNotifications
{
    /// <summary>
    /// Schedules the field reward (only when a field is owned), the daily bonus and the login hint, each
    /// with no delay and its kind's own text. <paramref name="lastDailyBonus"/> is the UTC date on which the
    /// daily bonus was last collected (the platform bridge keeps it).
    /// </summary>
    public static void SetNotification(StoreManager? store, DateTime lastDailyBonus)
    {
        StadiumData? stadium = store?.myTeamData.stadiumData;
        if (stadium != null)
        {
            Schedule(Notification.FieldReward, stadium.IsReady());
        }

        Schedule(Notification.DailyReward, IsDailyBonusReady(lastDailyBonus));
        Schedule(Notification.HintLogin, false);
    }

    /// <summary>True once at least one whole day (UTC) has passed since the daily bonus was last collected.</summary>
    public static bool IsDailyBonusReady(DateTime lastDailyBonus) =>
        DeviceClock.UtcNow - lastDailyBonus >= TimeSpan.FromDays(1);

    private static void Schedule(Notification kind, bool hasGetReward) =>
        Platform.Platform.setNotification(kind, hasGetReward, 0, kind.ToString(), Platform.Platform.notification[(int)kind]);
}
