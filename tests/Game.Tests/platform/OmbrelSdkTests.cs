using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Game.Tests.Kits;
using Pralix.Game.Tests.Saves;
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

public sealed class OmbrelSdkTests : AppCoreTestBase
{
    public OmbrelSdkTests() => OmbrelSdk.Reset();

    public override void Dispose()
    {
        OmbrelSdk.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheFirstSdkObjectStaysAcrossScenesAndASecondRemovesItself()
    {
        SceneManager.Register("menu", () => new GameObject("menu root"));
        OmbrelSdk first = new GameObject("Ads").AddComponent<OmbrelSdk>();
        OmbrelSdk second = new GameObject("Ads").AddComponent<OmbrelSdk>();

        SceneManager.LoadScene("menu");
        Host.Step(Host.FrameTime);
        OmbrelSdk.Instance!.ShowInterstitial();

        Assert.Equal("OmbrelSdk", first.Name);
        Assert.True(second.gameObject.IsDestroyed);
        Assert.False(first.gameObject.IsDestroyed);
        Assert.Same(first, OmbrelSdk.Instance);
    }

    [Fact]
    public void WithoutARecordedInstanceTheLoadedScenesAreSearched()
    {
        OmbrelSdk sdk = new GameObject("Ads").AddComponent<OmbrelSdk>();
        OmbrelSdk.Reset();

        Assert.Same(sdk, OmbrelSdk.Instance);
    }
}
