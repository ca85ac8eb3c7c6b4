/*
 * Checks which notifications QuitNotifications schedules, by comparing the calls that reach a fake
 * activity. The first number in a call tells them apart: 0 is the field reward, 1 the daily bonus
 * and 2 the login hint. Each test passes the day of the last bonus relative to a fixed today, with
 * the clock at 15:00.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Game.Tests.Platform;
using Pralix.Saves;

namespace Pralix.Game.Tests.App;

public sealed class QuitNotificationsTests : AppCoreTestBase
{
    private static readonly DateTime Today = new(2026, 8, 20, 0, 0, 0, DateTimeKind.Utc);

    private readonly FakeActivity activity = new();
    private readonly AppManager app;

    public QuitNotificationsTests()
    {
        DeviceClock.Source = new ManualDeviceClock(Today.AddHours(15));
        app = BootApp();
        // Set after the boot, so the fake records only what the tests trigger.
        Pralix.Platform.Platform.currentActivity = activity;
    }

    [Fact]
    public void Without_a_field_only_the_daily_bonus_and_the_login_hint_are_scheduled()
    {
        QuitNotifications.SetNotification(app.StoreManager, Today.AddDays(-1));

        Assert.Equal(
            [
                "internalSetNotification(1,1,0,Pralix,Daily Bonus is ready for you, come and play!)",
                "internalSetNotification(2,0,0,Pralix,You team is ready for next perfect inning!)",
            ],
            activity.Calls);
    }

    /// <summary>
    /// The second number in the bonus call is 1 when the last bonus was a day ago and 0 when it was
    /// today.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_bought_field_adds_its_reward_and_the_daily_bonus_waits_a_whole_day(int daysSinceBonus, bool ready)
    {
        app.StoreManager.myTeamData.stadiumData = new StadiumData { level = 1, getTime = 0 };

        QuitNotifications.SetNotification(app.StoreManager, Today.AddDays(-daysSinceBonus));

        // The field reward is sent first, which moves the bonus to index 1.
        Assert.Equal("internalSetNotification(0,1,0,Pralix,New chips in your field, COME and COLLECT them!)", activity.Calls[0]);
        Assert.StartsWith("internalSetNotification(1," + (ready ? "1" : "0") + ",", activity.Calls[1]);
        Assert.Equal(3, activity.Calls.Count);
    }

    [Fact]
    public void Notifications_switched_off_or_no_store_send_nothing_of_the_field()
    {
        app.StoreManager.settingData.notification = false;
        QuitNotifications.SetNotification(app.StoreManager, Today);
        Assert.Empty(activity.Calls);

        app.StoreManager.settingData.notification = true;
        QuitNotifications.SetNotification(null, Today);
        // The switched-off call left the list empty, so both entries come from the call without a
        // store.
        Assert.Equal(2, activity.Calls.Count);
    }
}
