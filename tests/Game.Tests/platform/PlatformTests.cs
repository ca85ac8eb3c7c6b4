/*
 * Tests the static requests of the platform class with and without a host activity. Without one,
 * queries return a fallback and analytics go to the log; with one, each request becomes a named
 * call on the FakeActivity. Notifications also depend on a setting held by the booted app.
 */
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

public sealed class PlatformTests : AppCoreTestBase
{
    [Fact]
    public void WithoutAnActivityRequestsAreSkippedAndQueriesFallBack()
    {
        using LogCapture log = Log.Capture();

        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Charge, FlurryType.coin_buy, 3);
        Pralix.Platform.Platform.HideFeatureView();

        Assert.Equal("", Pralix.Platform.Platform.GetPhoneModel());
        // The log line uses the enum names, and HideFeatureView adds no line of its own.
        Assert.Equal(new[] { "Charge coin_buy 3" }, log.Messages);
    }

    [Fact]
    public void WithAnActivityRequestsGoByMethodName()
    {
        var activity = new FakeActivity("XT910");
        Pralix.Platform.Platform.currentActivity = activity;

        Pralix.Platform.Platform.FlurryLogEvent(Flurry.View, FlurryType.Video_show, 7);
        Pralix.Platform.Platform.HideFeatureView();
        string model = Pralix.Platform.Platform.GetPhoneModel();

        Assert.Equal("XT910", model);
        // The activity receives the enum values as numbers, here 13 for View and 56 for
        // Video_show, followed by the unchanged 7.
        Assert.Equal(new[] { "flurryLogEvent(13,56,7)", "internalHideFeatureView()", "getModel()" }, activity.Calls);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)] // switched off in the settings
    [InlineData(false, true, false)] // no activity
    public void NotificationsGoOutOnlyWithAnActivityAndTheSettingOn(bool withActivity, bool settingOn, bool sent)
    {
        var activity = new FakeActivity();
        Pralix.Platform.Platform.currentActivity = withActivity ? activity : null;
        BootApp().StoreManager.settingData.notification = settingOn;

        Pralix.Platform.Platform.setNotification(Notification.DailyReward, true, 0L, "DailyReward", Pralix.Platform.Platform.notification[1]);

        // The enum value and the flag both arrive as 1. The name given as the fourth argument is
        // not among the recorded ones.
        string[] expected = sent ? new[] { "internalSetNotification(1,1,0,Pralix,Daily Bonus is ready for you, come and play!)" } : Array.Empty<string>();
        Assert.Equal(expected, activity.Calls);
    }

    /// <summary>
    /// The app is not booted, so there is no setting to consult, and the notification is dropped
    /// although an activity is present.
    /// </summary>
    [Fact]
    public void NoNotificationIsSentWithoutTheApplication()
    {
        var activity = new FakeActivity();
        Pralix.Platform.Platform.currentActivity = activity;

        Pralix.Platform.Platform.setNotification(Notification.HintLogin, false, 0L, "HintLogin", Pralix.Platform.Platform.notification[2]);

        Assert.Empty(activity.Calls);
    }
}
