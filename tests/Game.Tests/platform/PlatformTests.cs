using Pralix.Engine;
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    public PlatformTests() => Pralix.Platform.Platform.currentActivity = null;

    public void Dispose() => Pralix.Platform.Platform.currentActivity = null;

    [Fact]
    public void WithoutAnActivityRequestsAreSkippedAndQueriesFallBack()
    {
        using LogCapture log = Log.Capture();

        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Charge, FlurryType.coin_buy, 3);
        Pralix.Platform.Platform.HideFeatureView();

        Assert.Equal("", Pralix.Platform.Platform.GetPhoneModel());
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
        Assert.Equal(new[] { "flurryLogEvent(13,56,7)", "internalHideFeatureView()", "getModel()" }, activity.Calls);
    }
}
