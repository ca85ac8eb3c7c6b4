/*
 * Checks the two singleton bases through small probe components. MonoInstance keeps the first
 * component registered and refuses later ones until the holder is destroyed, while
 * DontDestroyObject creates its own instance when it is first read. Tests step the host by a frame
 * after a destroy or a scene load before they look at the instance.
 */
using Pralix.App;
using Pralix.Engine;

namespace Pralix.Game.Tests.App;

public sealed class MonoInstanceTests : AppCoreTestBase
{
    [Fact]
    public void TheFirstRegisteredKeepsTheInstanceAndASecondWarnsOnce()
    {
        ProbeManager first = new GameObject("First").AddComponent<ProbeManager>();
        using LogCapture log = Log.Capture();

        ProbeManager second = new GameObject("Second").AddComponent<ProbeManager>();

        Assert.Same(first, ProbeManager.instance);
        Assert.True(second.IsDestroyed);
        // Only the duplicate component is destroyed; the object carrying it stays.
        Assert.False(second.gameObject.IsDestroyed);
        Assert.Equal(new[] { "First instance should be singleton!" }, log.Messages);
    }

    [Fact]
    public void DestroyingTheRefusedDuplicateKeepsTheLiveManager()
    {
        ProbeManager first = new GameObject("First").AddComponent<ProbeManager>();
        ProbeManager second = new GameObject("Second").AddComponent<ProbeManager>();

        // Tearing down the refused duplicate must not clear the instance; only destroying the
        // holder does.
        second.gameObject.Destroy();
        Host.Step(Host.FrameTime);
        Assert.Same(first, ProbeManager.instance);

        first.gameObject.Destroy();
        Host.Step(Host.FrameTime);
        Assert.Null(ProbeManager.instance);
    }

    [Fact]
    public void AManagerOfTheNextSceneRegistersAfterTheOldSceneWent()
    {
        SceneManager.Register("next", () => new GameObject("Next").AddComponent<ProbeManager>());
        new GameObject("Old").AddComponent<ProbeManager>();

        // The old manager must give up the instance before the new one registers, or "Next" would
        // be refused as a duplicate.
        SceneManager.LoadScene("next");
        Host.Step(Host.FrameTime);

        Assert.Equal("Next", ProbeManager.instance!.Name);
    }

    [Fact]
    public void TheSelfCreatingSingletonLivesOnAnObjectThatSurvivesSceneLoads()
    {
        SceneManager.Register("other", () => new GameObject("Other"));

        GlobaProbe made = GlobaProbe.instance!;
        SceneManager.LoadScene("other");
        Host.Step(Host.FrameTime);

        Assert.Equal("Globa", made.Name);
        Assert.False(made.gameObject.IsDestroyed);
        Assert.Same(made, GlobaProbe.instance);
    }

    /// <summary>
    /// Closing the generic base over its own type gives each probe an instance separate from other
    /// managers.
    /// </summary>
    public sealed class ProbeManager : MonoInstance<ProbeManager>
    {
    }

    public sealed class GlobaProbe : DontDestroyObject<GlobaProbe>
    {
    }
}
