/*
 * Tests that one advertising object serves the whole game: the first to wake takes a fixed name
 * and outlives scene loads, and a later one removes itself. Until it has woken, Instance finds it
 * by a search.
 */
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

public sealed class OmbrelSdkTests : AppCoreTestBase
{
    [Fact]
    public void TheFirstSdkObjectStaysAcrossScenesAndASecondRemovesItself()
    {
        SceneManager.Register("menu", () => new GameObject("menu root"));
        OmbrelSdk first = new GameObject("Ads").AddComponent<OmbrelSdk>();
        OmbrelSdk second = new GameObject("Ads").AddComponent<OmbrelSdk>();

        SceneManager.LoadScene("menu");
        Host.Step(Host.FrameTime);
        // Passes if the call on the surviving instance does not throw.
        OmbrelSdk.Instance!.ShowInterstitial();

        Assert.Equal("OmbrelSdk", first.Name);
        Assert.True(second.IsDestroyed);
        Assert.False(first.gameObject.IsDestroyed);
        Assert.Same(first, OmbrelSdk.Instance);
    }

    [Fact]
    public void BeforeItWakesTheLoadedScenesAreSearched()
    {
        // Inside a build batch the object exists before its Awake registers it.
        World.BeginBuild();
        OmbrelSdk sdk = new GameObject("Ads").AddComponent<OmbrelSdk>();

        Assert.Same(sdk, OmbrelSdk.Instance);
        // Awake must now accept its own object as the instance already found, not remove it as a
        // duplicate.
        World.EndBuild();
        Assert.Same(sdk, OmbrelSdk.Instance);
        Assert.False(sdk.IsDestroyed);
    }
}
