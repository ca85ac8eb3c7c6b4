using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Game.Tests.Shell;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.Shell;
using Pralix.UI;
using Bridge = Pralix.Platform.Platform;

namespace Pralix.Game.Tests.Platform;

/// <summary>
/// The front end as the shop and the offers see it: the application with a loaded game, the platform bridge,
/// which checks the back key each frame, a bare shell manager (no menus) whose dialog templates are the shop's, a device clock the test moves, and no
/// device activity (the desktop) unless a test plugs in a <see cref="DeviceActivity"/>.
/// </summary>
public abstract class StoreDialogTestBase : ShellTestBase
{
    /// <summary>The local time the offers started.</summary>
    protected static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0);

    protected StoreDialogTestBase()
        : base(pumpBackKey: false)
    {
        Clock = new ManualDeviceClock(Start);
        DeviceClock.Source = Clock;
        Bridge.currentActivity = null;
        EnterScene(BackKeyManager.MenuScene);
        App = new GameObject("AppManager").AddComponent<AppManager>();
        Bridge = new GameObject("Platform").AddComponent<Bridge>();
        Shell = new GameObject("ShellManager").AddComponent<ShellManager>();
        Shell.popupsRoot = Root.transform;
        Shell.dialogWeekSale = OfferLayouts.WeekSale;
        Shell.dialogMonthSale = OfferLayouts.MonthSale;
        Shell.dialogPurchase = OfferLayouts.Purchase;
        Shell.dialogVideoReward = OfferLayouts.VideoReward;
        Host.RunFrames(1);
        Team.saleData.Init();
        SavedPrefs = (RecordingPreferenceStore)Prefs.Store;
    }

    protected ManualDeviceClock Clock { get; }

    protected AppManager App { get; }

    protected Bridge Bridge { get; }

    protected ShellManager Shell { get; }

    protected MyTeamData Team => App.StoreManager.myTeamData;

    protected MySaleData Sale => Team.saleData;

    protected RecordingPreferenceStore SavedPrefs { get; }

    /// <summary>Plugs in a device activity that records requests with their arguments.</summary>
    protected DeviceActivity UseActivity(bool canShowVideos = true, bool videoReady = true)
    {
        var activity = new DeviceActivity { CanShowVideos = canShowVideos, VideoReady = videoReady };
        Bridge.currentActivity = activity;
        return activity;
    }

    /// <summary>Lets more than the shell's one-second click gate pass.</summary>
    protected void WaitPastClickGate() => Host.RunFrames(70);

    /// <summary>A device activity that answers the video questions as told and records every request.</summary>
    protected sealed class DeviceActivity : INativeActivity
    {
        public bool CanShowVideos { get; set; }

        public bool VideoReady { get; set; }

        public List<string> Calls { get; } = new();

        public void Call(string methodName, params object[] args) =>
            Calls.Add(methodName + "(" + string.Join(",", args) + ")");

        public TResult Call<TResult>(string methodName, params object[] args)
        {
            Call(methodName, args);
            bool answer = methodName switch
            {
                "CanShowAdsVersion" => CanShowVideos,
                "isAdReadyToDisplay" => VideoReady,
                _ => false,
            };
            return answer is TResult result ? result : default!;
        }
    }
}
