/*
 * Tests the platform bridge in both directions: requests that the game sends through static
 * methods, and reports that arrive at a bridge component and are turned into credits, callbacks
 * and log lines. A request is checked either by its return value and log lines when no activity is
 * set, or by the calls a FakeActivity records. Tests that concern money boot the app first,
 * because the credits land in the store manager's team data. The constructor installs a manual
 * device clock before each case, and the activity and pending callback are static members of the
 * bridge, set or read through the class.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Saves;
using Bridge = Pralix.Platform.Platform;

namespace Pralix.Game.Tests.Platform;

public sealed class BridgeTests : AppCoreTestBase
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly ManualDeviceClock clock = new(Noon.ToLocalTime(), TimeSpan.Zero);

    public BridgeTests()
    {
        // Replaces the converted local time with the ticks of Noon itself, so the stored local
        // reading is 12:00 in whatever time zone the tests run.
        clock.LocalTicks = Noon.Ticks;
        DeviceClock.Source = clock;
    }

    /// <summary>
    /// Each row holds a request name, the call, its expected return value and the exact log lines.
    /// Requests without a result are wrapped to return null, so that one theory can run them next
    /// to the queries.
    /// </summary>
    public static TheoryData<string, Func<object?>, object?, string[]> DesktopAnswers => new()
    {
        { "cancleAllNotification", () => { Bridge.cancleAllNotification(); return null; }, null, Array.Empty<string>() },
        { "CanShowVantuAds", () => Bridge.CanShowVantuAds(), false, Array.Empty<string>() },
        { "IsVantuAdsReady", () => Bridge.IsVantuAdsReady(), false, Array.Empty<string>() },
        { "ShowVantuAds", () => { Bridge.ShowVantuAds(); return null; }, null, Array.Empty<string>() },
        { "IsAdsFree", () => Bridge.IsAdsFree(), false, Array.Empty<string>() },
        { "ShowFullScreenSmall", () => { Bridge.ShowFullScreenSmall(); return null; }, null, new[] { "View Ads_show 0" } },
        { "ShowFullScreenExitSmall", () => { Bridge.ShowFullScreenExitSmall(); return null; }, null, new[] { "View Ads_show 0" } },
        { "IsFullScreenSmallReady", () => Bridge.IsFullScreenSmallReady(), false, Array.Empty<string>() },
        { "IsFullScreenSmallShowing", () => Bridge.IsFullScreenSmallShowing(), false, Array.Empty<string>() },
        { "ShowFeatureView", () => { Bridge.ShowFeatureView(); return null; }, null, Array.Empty<string>() },
        { "ShowMoreGames", () => { Bridge.ShowMoreGames(); return null; }, null, new[] { "View More_Game 0" } },
        { "Rating", () => { Bridge.Rating(); return null; }, null, Array.Empty<string>() },
        { "HideFakeLoading", () => { Bridge.HideFakeLoading(); return null; }, null, Array.Empty<string>() },
        { "GetTimeLeft", () => Bridge.GetTimeLeft(), -1L, Array.Empty<string>() },
        { "GetPhoneModel", () => Bridge.GetPhoneModel(), "", Array.Empty<string>() },
        { "Billing", () => { Bridge.Billing(3, null); return null; }, null, new[] { "Toast: " + Bridge.PurchaseNotAvailable } },
    };

    [Theory]
    [MemberData(nameof(DesktopAnswers))]
    public void WithoutAnActivityEachRequestHasItsDesktopAnswerAndChargesNothing(
        string request, Func<object?> call, object? answer, string[] lines)
    {
        // The name only labels the case in the test results; the discard marks the parameter as
        // used.
        _ = request;
        // Booting and the first frame come before the balances are read and the capture begins, so
        // nothing logged during start-up counts against the request.
        AppManager app = BootApp();
        Host.Step(Host.FrameTime);
        MyTeamData team = app.StoreManager.myTeamData;
        (int money, int gem) before = (team.money, team.gem);
        using LogCapture log = Log.Capture();

        Assert.Equal(answer, call());

        // The whole log must match in content and order, so an empty array in the row demands that
        // the request logs nothing.
        Assert.Equal(lines, log.Messages);
        Assert.Equal(before, (team.money, team.gem));
    }

    /// <summary>
    /// The app is not booted here, so these requests have to reach the activity without any store
    /// or settings data.
    /// </summary>
    [Fact]
    public void WithAnActivityRequestsGoOutByNameInOrder()
    {
        var activity = new FakeActivity();
        Bridge.currentActivity = activity;

        Bridge.Billing(13, null);
        // This single request fans out into three calls, for ids 0, 1 and 2 in that order.
        Bridge.cancleAllNotification();
        // The analytics event is sent ahead of the advert call. Without an activity the same event
        // appears as the log line "View Ads_show 0".
        Bridge.ShowFullScreenSmall();
        Bridge.HideFeatureView();

        Assert.Equal(
            new[]
            {
                "internalBuy(13)", "internalCancelNotification(0)", "internalCancelNotification(1)",
                "internalCancelNotification(2)", "flurryLogEvent(13,43,0)", "internalShowFullScreenSmall()",
                "internalHideFeatureView()",
            },
            activity.Calls);
    }

    /// <summary>
    /// The pending request made by Billing is what a report settles. Three reports arrive, one in
    /// capitals, and together they must add 65000 once; the final sum does not tell which of the
    /// three was credited.
    /// </summary>
    [Fact]
    public void APurchaseReportCreditsItsPendingRequestOnceAndRunsItsCallbackOnce()
    {
        AppManager app = BootApp();
        Host.Step(Host.FrameTime);
        MyTeamData team = app.StoreManager.myTeamData;
        int money = team.money;
        int calls = 0;
        // No activity is set in this test, yet the callback handed over here must still be kept
        // until a report comes in.
        Bridge.Billing(3, () => calls++);
        Bridge bridge = new GameObject("Platform").AddComponent<Bridge>();

        bridge.OnPurchaseSuccess("MONEY_3");
        bridge.OnPurchaseSuccess("money_3");
        bridge.OnPurchaseSuccess("money_3");

        Assert.Equal(money + 65000, team.money);
        Assert.Equal(1, calls);
        // The emptied slot keeps a later report from running the same callback again.
        Assert.Null(Bridge.callBack);
    }

    /// <summary>
    /// Each row pairs a product number with the name its report carries. For the two offers the
    /// number after LTO_success is the product minus 13, so 13 gives 0 and 16 gives 3, and the
    /// LTO_Level line ends in the level number set in the test.
    /// </summary>
    [Theory]
    [InlineData(12, "field", new[] { "Field Purchase 0" })]
    [InlineData(13, "weeksale", new[] { "LTO LTO_success 0", "LTO LTO_Level 1" })]
    [InlineData(16, "monthsale2", new[] { "LTO LTO_success 3", "LTO LTO_Level 1" })]
    public void OffersAndTheFieldLogTheirAnalyticsAfterTheCredit(int product, string sku, string[] analytics)
    {
        AppManager app = BootApp();
        Host.Step(Host.FrameTime);
        app.StoreManager.myTeamData.levelDataAndDailyTask.levelNum = 1;
        Bridge bridge = new GameObject("Platform").AddComponent<Bridge>();
        // The request is made before the capture starts, so its own log lines stay out and the
        // purchase report can be checked as the first message.
        Bridge.Billing(product, null);
        using LogCapture log = Log.Capture();

        bridge.OnPurchaseSuccess(sku);

        // Filtering keeps the relative order of the analytics lines. The two checks on the first
        // and last message then place them between the report and the save.
        string[] lines = log.Messages.Where(m => m.StartsWith("Field ", StringComparison.Ordinal) || m.StartsWith("LTO ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(analytics, lines);
        Assert.Equal("on purchase success: " + sku, log.Messages.First());
        Assert.Equal("Save Data", log.Messages.Last());
    }

    /// <summary>
    /// The first argument is added to today's date, so despite its name a negative number lies in
    /// the past: -1 with last day 2 is a claim made yesterday and gives 3, while -2 leaves a gap
    /// and starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)] // nothing stored: today
    [InlineData(-2, 6, 0)] // two days after day 6
    [InlineData(-1, 2, 3)] // the day after day 2
    [InlineData(0, 2, 0)] // the day of a claim
    [InlineData(1, 2, 0)] // a claim dated tomorrow
    public void TheClaimableBonusDayFollowsTheLastClaim(int? claimedDaysAgo, int lastDay, int expected)
    {
        // With null no date is written at all, which is the state of a player who has never
        // claimed.
        if (claimedDaysAgo is int days)
        {
            // Stored through the bridge's own formatter, because the reader rejects other date
            // formats, as the unreadable date test shows.
            Prefs.SetString(Bridge.LastReceiveTimeKey, Bridge.FormatStoredDate(Bridge.GetToday().AddDays(days)));
        }

        Prefs.SetInt(Bridge.CanreceiveDaysKey, lastDay);
        Bridge bridge = new GameObject("Platform").AddComponent<Bridge>();

        Assert.Equal(expected, bridge.GetBonusDayCount());
    }

    [Fact]
    public void AnUnreadableStoredDateIsReadAsAbsentAndLogged()
    {
        // This text looks like a date but is not in the stored format, so the read has to fall
        // back to today and quote the raw text in its log line.
        Prefs.SetString(Bridge.LastReceiveTimeKey, "10/03/2026 00:00:00");
        Bridge bridge = new GameObject("Platform").AddComponent<Bridge>();
        using LogCapture log = Log.Capture();

        Assert.Equal(Bridge.GetToday(), bridge.GetLastDateTime());
        Assert.Equal(new[] { "Ignoring the unreadable date under LastReceiveTime: \"10/03/2026 00:00:00\"" }, log.Messages);
    }

    /// <summary>
    /// No video was requested beforehand, so the success report has nothing to pay out and both
    /// balances must stay as they were.
    /// </summary>
    [Fact]
    public void AVideoReportWithoutARequestedVideoCreditsNothing()
    {
        AppManager app = BootApp();
        Host.Step(Host.FrameTime);
        MyTeamData team = app.StoreManager.myTeamData;
        (int, int) before = (team.money, team.gem);
        Bridge bridge = new GameObject("Platform").AddComponent<Bridge>();

        bridge.OnVantuAdsSuccess();

        Assert.Equal(before, (team.money, team.gem));
    }

    [Fact]
    public void ASecondBridgeRemovesItselfAndTheFirstSurvivesSceneLoads()
    {
        SceneManager.Register("menu", () => new GameObject("menu root"));
        Bridge first = new GameObject("Platform").AddComponent<Bridge>();
        Bridge second = new GameObject("Platform").AddComponent<Bridge>();

        // The checks follow a scene load and a full frame, so they cover the removal of the
        // duplicate as well as the survival of the first object.
        SceneManager.LoadScene("menu");
        Host.Step(Host.FrameTime);

        Assert.True(second.IsDestroyed);
        Assert.False(first.gameObject.IsDestroyed);
        Assert.Same(first, Bridge.instance);
    }
}
