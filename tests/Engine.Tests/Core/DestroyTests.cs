/*
 * Checks when destruction takes effect and what it leaves behind. Destroy only marks the target;
 * the host's step carries it out at the end of a frame, or after a delay in scaled time. The tests
 * therefore ask, step the host, then inspect liveness, component order, the probe journal or the
 * log.
 */
namespace Pralix.Engine.Tests.Core;

public class DestroyTests : EngineTestBase
{
    /// <summary>Destroys its target from inside Update, so the destroy is asked mid-frame.</summary>
    private sealed class Destroyer : Behaviour, IUpdatable
    {
        public EngineObject? Target { get; set; }

        public float Delay { get; set; }

        public bool SawTargetAliveAfterAsking { get; private set; }

        public void Update()
        {
            // Target is cleared after the request, so Destroy is asked once however many frames
            // run.
            if (Target != null)
            {
                Destroy(Target, Delay);
                SawTargetAliveAfterAsking = Target.IsAlive();
                Target = null;
            }
        }
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameWithCallbacksForTheWholeSubtree()
    {
        var root = new GameObject("root");
        root.AddComponent<Probe>();
        new GameObject("kid", root.transform).AddComponent<Probe>();
        // This frame uses up the Start callbacks, so the journal checked below holds a plain frame
        // followed by the teardown.
        Host.Step(0.02f);
        var destroyer = new GameObject("d").AddComponent<Destroyer>();
        destroyer.Target = root;
        Drain();

        Host.Step(0.02f);

        Assert.True(destroyer.SawTargetAliveAfterAsking);
        Assert.False(root.IsAlive());
        // LateUpdate still runs after the request made in Update. Teardown then goes object by
        // object, parent first, with OnDisable before OnDestroy on each.
        Assert.Equal(
            new[] { "root.FixedUpdate", "kid.FixedUpdate", "root.Update", "kid.Update", "root.LateUpdate", "kid.LateUpdate",
                "root.OnDisable", "root.OnDestroy", "kid.OnDisable", "kid.OnDestroy" },
            Drain());
        Host.Step(0.02f);
        Assert.Empty(Drain());
        Assert.DoesNotContain(root, World.Objects);
    }

    [Theory]
    [InlineData(0.5f, 1f, 29, 30)]   // 0.5 s of scaled time at 60 frames per second
    [InlineData(0.5f, 0.5f, 59, 60)] // half speed: twice the frames
    public void DelayedDestroyWaitsForScaledTime(float delay, float timeScale, int aliveAfter, int goneAfter)
    {
        var target = new GameObject("t");
        Time.TimeScale = timeScale;
        EngineObject.Destroy(target, delay);

        // At 60 frames per second and full speed a frame adds 1/60 s, so 0.5 s is reached on frame
        // 30 and the target is still alive after 29. At half speed a frame adds 1/120 s, which
        // makes it frame 60.
        Host.RunFrames(aliveAfter);
        Assert.True(target.IsAlive());
        Host.RunFrames(goneAfter - aliveAfter);
        Assert.False(target.IsAlive());
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        var go = new GameObject("x");
        Probe probe = go.AddComponent<Probe>();
        EngineObject.Destroy(probe);
        Host.Step(0.02f);

        Assert.True(go.IsAlive());
        Assert.False(probe.IsAlive());
        Assert.Null(go.GetComponent<Probe>());
    }

    [Theory]
    [InlineData(1, 0)] // the only component besides the transform
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)] // from the middle of several
    [InlineData(4, 3)] // the last of several
    public void DestroyingOneOfSeveralComponentsKeepsTheOrderOfTheRest(int count, int destroyed)
    {
        var go = new GameObject("x");
        var probes = new List<Probe>();
        for (int i = 0; i < count; i++)
        {
            Probe p = go.AddComponent<Probe>();
            p.Label = "p" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            probes.Add(p);
        }

        EngineObject.Destroy(probes[destroyed]);
        Host.Step(0.02f);
        // Mirrors the removal in the expected list; the probe added next must land at the end, not
        // in the freed place.
        probes.RemoveAt(destroyed);
        Probe added = go.AddComponent<Probe>();
        probes.Add(added);

        Assert.Equal(probes, go.GetComponents<Probe>());
        // The transform counts as a component and stays first, ahead of the probes.
        Assert.Equal(new Component[] { go.transform }.Concat(probes), go.Components);
        Assert.Equal(probes[0], go.GetComponent<Probe>());
    }

    [Fact]
    public void CallsOnADestroyedObjectAreHarmless()
    {
        var go = new GameObject("gone");
        go.Destroy();
        Host.Step(0.02f);
        using LogCapture log = Log.Capture();

        go.SetActive(false);
        Probe late = go.AddComponent<Probe>();
        var orphan = new GameObject("orphan", go.transform);
        EngineObject.Destroy(go);
        Host.Step(0.02f);

        Assert.False(late.IsAlive());
        // An empty journal shows that the late probe never woke.
        Assert.Empty(Journal);
        Assert.Null(GameObject.Find("gone"));
        Assert.Null(orphan.transform.parent);
        // SetActive and the second Destroy log nothing; the two calls that would attach something
        // to the dead object log one line each.
        Assert.Equal(new[] { "AddComponent on a destroyed object: gone", "Cannot parent orphan under the destroyed gone" }, log.Messages);
        // IsAlive accepts a null reference and answers false.
        Assert.False(((EngineObject?)null).IsAlive());
    }
}
