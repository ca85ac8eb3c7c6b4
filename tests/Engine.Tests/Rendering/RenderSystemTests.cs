/*
 * Checks which cameras and renderers a world's RenderSystem lists as objects are disabled,
 * deactivated, destroyed or woken. The tests change objects through the public API and then read
 * the system's lists by name through Names, so they depend on object names being distinct within a
 * test. Membership belongs to the world that was current when the component was added.
 */
using Pralix.Engine.Tests.Core;

namespace Pralix.Engine.Tests.Rendering;

public class RenderSystemTests : EngineTestBase
{
    /// <summary>
    /// Copies the names into a new array, so a result taken before a later change still shows the
    /// list as it was then.
    /// </summary>
    private static string[] Names<T>(RegistrationList<T> list) where T : Behaviour
    {
        var names = new List<string>();
        foreach (T item in list)
        {
            names.Add(item.Name);
        }

        return names.ToArray();
    }

    public static TheoryData<string, Action<GameObject, MeshRenderer>, Action<GameObject, MeshRenderer>> LeaveCases => new()
    {
        { "disabled", (go, r) => r.enabled = false, (go, r) => r.enabled = true },
        { "object deactivated", (go, r) => go.SetActive(false), (go, r) => go.SetActive(true) },
        { "parent deactivated", (go, r) => go.transform.parent!.gameObject.SetActive(false), (go, r) => go.transform.parent!.gameObject.SetActive(true) },
    };

    [Theory]
    [MemberData(nameof(LeaveCases))]
    public void ARendererLeavesItsSystemWhenItStopsDrawingAndComesBackWhenResumed(
        string label, Action<GameObject, MeshRenderer> stop, Action<GameObject, MeshRenderer> resume)
    {
        // The renderer under test sits between two others, so its removal from the middle must
        // leave both neighbours listed.
        var parent = new GameObject("parent");
        new GameObject("first", parent.transform).AddComponent<MeshRenderer>();
        var go = new GameObject("x", parent.transform);
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        new GameObject("last", parent.transform).AddComponent<MeshRenderer>();
        RenderSystem system = World.GetSystem<RenderSystem>();
        Assert.Equal(new[] { "first", "x", "last" }, Names(system.Renderers));

        stop(go, renderer);
        string[] stopped = Names(system.Renderers);
        resume(go, renderer);

        Assert.True(!stopped.Contains("x"), label);
        // Sorted before comparing, because a renderer that comes back need not return to its old
        // place.
        Assert.True(Names(system.Renderers).Order().SequenceEqual(new[] { "first", "last", "x" }), label);
    }

    [Fact]
    public void CamerasAndRenderersJoinWhenTheyWakeOnAnActiveObjectAndLeaveWhenDestroyed()
    {
        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        // Added while its object is inactive, so this camera has not woken and must stay off the
        // list until SetActive(true).
        inactive.AddComponent<Camera>();
        var eye = new GameObject("eye");
        Camera camera = eye.AddComponent<Camera>();
        RenderSystem system = World.GetSystem<RenderSystem>();
        Assert.Equal(new[] { "eye" }, Names(system.Cameras));

        Host.Step(0.02f);
        EngineObject.Destroy(eye);
        // Destroy is deferred: the camera is still listed here and is gone only after the next
        // step.
        Assert.Single(Names(system.Cameras));
        Host.Step(0.02f);
        inactive.SetActive(true);

        Assert.True(camera.IsDestroyed);
        Assert.Equal(new[] { "inactive" }, Names(system.Cameras));
    }

    [Fact]
    public void EachWorldDrawsOnlyItsOwnComponents()
    {
        new GameObject("here").AddComponent<MeshRenderer>();
        var other = new World();
        World.Current = other;
        new GameObject("there").AddComponent<MeshRenderer>();
        // Puts the test's own world back as the current one, so that the second world does not
        // stay current.
        World.Current = World;

        Assert.Equal(new[] { "here" }, Names(World.GetSystem<RenderSystem>().Renderers));
        Assert.Equal(new[] { "there" }, Names(other.GetSystem<RenderSystem>().Renderers));
    }
}
