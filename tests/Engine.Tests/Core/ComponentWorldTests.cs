/*
 * Checks that a component belongs to the world of its GameObject, not to whichever world is
 * current when it is added. The test switches World.Current around the additions, restores it,
 * runs frames and looks in both worlds.
 */
namespace Pralix.Engine.Tests.Core;

public class ComponentWorldTests : EngineTestBase
{
    /// <summary>Counts its updates.</summary>
    private sealed class WorldNoter : Behaviour, IUpdatable
    {
        public int Updates { get; private set; }

        public void Update() => Updates++;
    }

    [Fact]
    public void AComponentAddedWhileAnotherWorldIsCurrentJoinsItsObjectsWorld()
    {
        var go = new GameObject("home");
        var elsewhere = new World();
        World.Current = elsewhere;

        WorldNoter noter = go.AddComponent<WorldNoter>();
        Camera camera = go.AddComponent<Camera>();
        // Toggling while the other world is current shows that the camera also registers again
        // with its own world's RenderSystem.
        camera.enabled = false;
        camera.enabled = true;
        World.Current = World;
        Host.RunFrames(2);

        Assert.Same(World, noter.World);
        Assert.Same(World, go.transform.World);
        Assert.Equal(2, noter.Updates);
        Assert.Same(noter, World.FindObjectOfType<WorldNoter>());
        Assert.Null(elsewhere.FindObjectOfType<WorldNoter>());
        Assert.True(World.GetSystem<RenderSystem>().Cameras.Contains(camera));
        Assert.Equal(0, elsewhere.GetSystem<RenderSystem>().Cameras.Count);
        Assert.True(noter.InstanceId > go.InstanceId);
    }
}
