/*
 * Pins down the order in which the engine calls behaviours within a frame and across waking,
 * enabling, disabling and failing. Probes write their callbacks to a shared journal; a test builds
 * objects, steps the headless host and compares the drained entries with an exact list. Draining
 * also clears, so a test drains before the part it wants to check. Small private behaviours and
 * systems supply the cases a probe cannot, such as spawning from Start or throwing from Update.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Pralix.Engine.Tests.Core;

public class FrameOrderTests : EngineTestBase
{
    [Fact]
    public void AddComponentOnAnActiveObjectWakesAtOnceAndStartsOnTheFirstFrame()
    {
        new GameObject("a").AddComponent<Probe>();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Drain());

        Host.Step(0.02f);

        // Awake and OnEnable came from AddComponent itself, before any frame. The 0.02 s step is
        // long enough for one fixed update.
        Assert.Equal(new[] { "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, Drain());
    }

    [Fact]
    public void ObjectsBuiltTogetherAllWakeBeforeAnyStartsAndSeeEachOther()
    {
        Probe? sawSibling = null;
        GameObject Template()
        {
            var root = new GameObject("root");
            Probe first = root.AddComponent<Probe>();
            // The hook is set after AddComponent, which would be too late on an ordinary active
            // object. It works because Instantiate holds back waking until the template has
            // returned, by which time the child exists too.
            first.OnAwake = () => sawSibling = root.transform.Find("child")?.gameObject.GetComponent<Probe>();
            new GameObject("child", root.transform).AddComponent<Probe>();
            return root;
        }

        GameObject copy = GameObject.Instantiate(Template);
        Host.Step(1f / 60f);

        Assert.Equal("root(Clone)", copy.Name);
        Assert.NotNull(sawSibling);
        // The filter on "Update" also drops FixedUpdate and LateUpdate, leaving the wake and start
        // entries. The copy's root gets the "(Clone)" suffix while its child keeps its name.
        Assert.Equal(
            new[] { "root(Clone).Awake", "root(Clone).OnEnable", "child.Awake", "child.OnEnable", "root(Clone).Start", "child.Start" },
            Drain().Where(e => !e.EndsWith("Update", StringComparison.Ordinal)));
    }

    public static TheoryData<string, Func<Func<GameObject>, Transform, GameObject>, string> InstantiateCases => new()
    {
        { "at the root", (template, holder) => EngineObject.Instantiate(template), "ball(Clone) under - at <0, 0, 0>" },
        { "under a parent", (template, holder) => EngineObject.Instantiate(template, holder), "ball(Clone) under holder at <5, 0, 0>" },
        {
            "at a world pose",
            (template, holder) => EngineObject.Instantiate(template, new Vector3(1f, 2f, 3f), Quaternion.Identity, holder),
            "ball(Clone) under holder at <1, 2, 3>"
        },
    };

    [Theory]
    [MemberData(nameof(InstantiateCases))]
    public void ACopyHasItsNameParentAndPlaceBeforeItWakes(string label, Func<Func<GameObject>, Transform, GameObject> instantiate,
        string seenInAwake)
    {
        var holder = new GameObject("holder").transform;
        // The offset tells the cases apart: a copy merely parented here sits at the holder's
        // place, <5, 0, 0>, while one given a world pose must be at <1, 2, 3> in spite of the
        // holder.
        holder.position = new Vector3(5f, 0f, 0f);
        string? seen = null;
        GameObject Template()
        {
            var ball = new GameObject("ball");
            Probe probe = ball.AddComponent<Probe>();
            // The string is built inside Awake, so it captures the name, parent and position as
            // the behaviour first sees them. Setting any of these after waking would change the
            // result.
            probe.OnAwake = () => seen = ball.Name + " under " + (ball.transform.parent?.Name ?? "-") + " at " + ball.transform.position;
            return ball;
        }

        instantiate(Template, holder);

        // The label is put in the failure message to tell which case broke.
        Assert.True(seenInAwake == seen, label + ": " + seen);
    }

    [Fact]
    public void PhasesRunInFrameOrderAndInCreationOrderWithinAPhase()
    {
        var probes = new List<Probe>();
        for (int i = 0; i < 3; i++)
        {
            probes.Add(new GameObject("p" + i).AddComponent<Probe>());
        }

        Host.Step(0.02f);
        // Switching p0 off and on must not move it behind p1 and p2: the order follows creation,
        // not the latest enabling.
        probes[0].enabled = false;
        probes[0].enabled = true;
        // Drops the first frame's entries and those of the toggle.
        Drain();
        Host.Step(0.02f);

        Assert.Equal(
            new[]
            {
                "p0.FixedUpdate", "p1.FixedUpdate", "p2.FixedUpdate",
                "p0.Update", "p1.Update", "p2.Update",
                "p0.LateUpdate", "p1.LateUpdate", "p2.LateUpdate",
            },
            Drain());
    }

    /// <summary>Stands in for the physics system: notes each fixed step and whether it ran inside one.</summary>
    private sealed class JournalFixedSystem : IFixedStepSystem
    {
        /// <summary>
        /// The suffix appears only while Time.InFixedStep is set, so the journal shows that systems
        /// run inside the fixed step as behaviours do.
        /// </summary>
        public void FixedStep(float deltaTime) =>
            Probe.Journal.Add("physics " + deltaTime.ToString("0.00", CultureInfo.InvariantCulture) + (Time.InFixedStep ? " in step" : ""));
    }

    /// <summary>Stands in for the animation system.</summary>
    private sealed class JournalFrameSystem : IFrameSystem
    {
        public void FrameStep(float deltaTime) =>
            Probe.Journal.Add("animation " + deltaTime.ToString("0.00", CultureInfo.InvariantCulture));
    }

    private static IEnumerator NoteEveryFrame(string entry, object? wait)
    {
        // Never finishes by itself; it notes the entry, then hands control back until the wait is
        // over.
        while (true)
        {
            Probe.Journal.Add(entry);
            yield return wait;
        }
    }

    [Fact]
    public void TheWorldsSystemsRunOncePerWorldBetweenTheBehaviourPhases()
    {
        Probe probe = new GameObject("a").AddComponent<Probe>();
        World.GetSystem<JournalFixedSystem>();
        World.GetSystem<JournalFrameSystem>();
        // Asking again returns the same instance, so a system is not stepped twice.
        Assert.Same(World.GetSystem<JournalFixedSystem>(), World.GetSystem<JournalFixedSystem>());
        probe.StartRoutine(NoteEveryFrame("routine", null));
        probe.StartRoutine(NoteEveryFrame("end-of-frame routine", WaitForEndOfFrame.Instance));
        // Besides the wake entries this drops the first note of each routine, because StartRoutine
        // runs the body up to its first yield at once.
        Drain();

        // 0.04 s holds two fixed steps of 0.02 s, so the fixed phase runs twice before a single
        // Update. The frame system receives the whole 0.04 s.
        Host.Step(0.04f);

        Assert.Equal(
            new[]
            {
                "a.Start",
                "a.FixedUpdate", "physics 0.02 in step",
                "a.FixedUpdate", "physics 0.02 in step",
                "a.Update", "routine", "animation 0.04", "a.LateUpdate", "end-of-frame routine",
            },
            Drain());
    }

    /// <summary>
    /// Three ways to silence the same probe: through itself, its object or its parent. A single
    /// OnDisable is expected in each case.
    /// </summary>
    public static TheoryData<string, Action<GameObject, Probe>, string[]> SilencedCases => new()
    {
        { "disabled component", (go, p) => p.enabled = false, new[] { "x.OnDisable" } },
        { "inactive object", (go, p) => go.SetActive(false), new[] { "x.OnDisable" } },
        { "inactive parent", (go, p) => go.transform.parent!.gameObject.SetActive(false), new[] { "x.OnDisable" } },
    };

    [Theory]
    [MemberData(nameof(SilencedCases))]
    public void SilencedBehavioursGetNoCallbacksAndResumeWhenWoken(string label, Action<GameObject, Probe> silence, string[] expected)
    {
        var parent = new GameObject("parent");
        var go = new GameObject("x", parent.transform);
        Probe probe = go.AddComponent<Probe>();
        // No frame has run yet, so the probe is awake but its Start is still pending. That is why
        // x.Start appears after it is woken again below.
        Drain();

        silence(go, probe);
        Host.RunFrames(3);

        Assert.True(expected.SequenceEqual(Drain()), label);
        // These three lines undo whichever way was used. The other two set a state that already
        // holds and must add no entries, so one OnEnable is expected.
        probe.enabled = true;
        parent.SetActive(true);
        go.SetActive(true);
        Host.Step(0.02f);
        Assert.Equal(new[] { "x.OnEnable", "x.Start", "x.FixedUpdate", "x.Update", "x.LateUpdate" }, Drain());
    }

    /// <summary>Creates another probe from its Start callback.</summary>
    private sealed class Spawner : Behaviour
    {
        /// <summary>
        /// Runs while the engine is working through pending starts, so the new probe joins in the
        /// middle of that pass.
        /// </summary>
        protected internal override void Start() => new GameObject("spawned").AddComponent<Probe>();
    }

    [Fact]
    public void ABehaviourWokenDuringStartsStartsNextFrameBehindTheOnesStillWaiting()
    {
        Probe waiting = new GameObject("waiting").AddComponent<Probe>();
        // Disabled before its first frame, so it is awake with its Start still owed.
        waiting.enabled = false;
        new GameObject("spawner").AddComponent<Spawner>();
        Drain();

        Host.Step(0.02f);
        // The spawned probe wakes at once but gets neither Start nor any update in this frame.
        Assert.Equal(new[] { "spawned.Awake", "spawned.OnEnable" }, Drain());
        waiting.enabled = true;
        Host.Step(0.02f);

        // The waiting probe is enabled after the spawned one began to wait, yet starts first
        // because it was created first.
        Assert.Equal(
            new[] { "waiting.OnEnable", "waiting.Start", "spawned.Start" },
            Drain().Where(e => !e.EndsWith("Update", StringComparison.Ordinal)));
    }

    /// <summary>Counts its updates; it has no Start of its own.</summary>
    private sealed class UpdateCounter : Behaviour, IUpdatable
    {
        public int Updates { get; private set; }

        public void Update() => Updates++;
    }

    /// <summary>Adds an update counter to its object from its first fixed update, before that frame's updates.</summary>
    private sealed class CounterAdder : Behaviour, IFixedUpdatable
    {
        public UpdateCounter? Added { get; private set; }

        /// <summary>
        /// The null-coalescing assignment adds the counter once, even if fixed updates repeat.
        /// </summary>
        public void FixedUpdate() => Added ??= AddComponent<UpdateCounter>();
    }

    [Fact]
    public void ABehaviourWithoutAStartOfItsOwnStillFirstUpdatesInTheFrameAfterItWakes()
    {
        CounterAdder adder = new GameObject("adder").AddComponent<CounterAdder>();

        Host.Step(0.02f);
        // The counter was enabled before this frame's Update phase but must sit it out, just as a
        // behaviour with a Start would.
        Assert.Equal(0, adder.Added!.Updates);
        Host.Step(0.02f);
        Assert.Equal(1, adder.Added.Updates);
    }

    [Fact]
    public void AnObjectCreatedInactiveWakesOnlyWhenFirstActivated()
    {
        var go = new GameObject("late");
        // Deactivated before the probe is added; on an active object Awake would run inside
        // AddComponent.
        go.SetActive(false);
        go.AddComponent<Probe>();
        Host.RunFrames(2);
        Assert.Empty(Drain());

        go.SetActive(true);

        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, Drain());
    }

    /// <summary>
    /// Each script receives an inactive object with behaviours a and b. A behaviour that Awake
    /// turns off gets no OnEnable, hence no OnDisable, though destroying it still calls OnDestroy.
    /// When a's Awake deactivates the object, b does not wake at all.
    /// </summary>
    public static TheoryData<string, Action<World, GameObject, Probe, Probe>, string[]> TogglingCallbackCases => new()
    {
        {
            "Awake turns its behaviour off",
            (w, go, a, b) => { a.OnAwake = () => a.enabled = false; go.SetActive(true); go.SetActive(false); },
            new[] { "a.Awake", "b.Awake", "b.OnEnable", "b.OnDisable" }
        },
        {
            "Awake deactivates its object",
            (w, go, a, b) => { a.OnAwake = () => go.SetActive(false); go.SetActive(true); },
            new[] { "a.Awake" }
        },
        {
            "destroyed after Awake turned it off",
            (w, go, a, b) => { a.OnAwake = () => a.enabled = false; go.SetActive(true); w.DestroyImmediate(go); },
            new[] { "a.Awake", "b.Awake", "b.OnEnable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy" }
        },
        {
            "OnEnable turns an awake sibling back on",
            (w, go, a, b) =>
            {
                go.SetActive(true);
                // With b off before the object goes inactive, that deactivation disables just a.
                b.enabled = false;
                go.SetActive(false);
                // Turns b on while the object is still being activated. b must get one OnEnable,
                // not one from the setter and another from the activation.
                a.OnEnabled = () => b.enabled = true;
                go.SetActive(true);
            },
            new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "b.OnDisable", "a.OnDisable", "a.OnEnable", "b.OnEnable" }
        },
        {
            "OnDisable turns a sibling off",
            (w, go, a, b) =>
            {
                go.SetActive(true);
                // Turns b off while the object is being deactivated, so the setter and the
                // deactivation both reach b; a single OnDisable is expected.
                a.OnDisabled = () => b.enabled = false;
                go.SetActive(false);
                // The object is inactive here, so this causes no callback until the activation on
                // the next line.
                b.enabled = true;
                go.SetActive(true);
            },
            new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.OnDisable", "b.OnDisable", "a.OnEnable", "b.OnEnable" }
        },
    };

    // OnEnable and OnDisable come in pairs whatever the callbacks themselves switch on or off.
    [Theory]
    [MemberData(nameof(TogglingCallbackCases))]
    public void EnableAndDisableAlternateEvenWhenCallbacksToggleBehaviours(
        string label, Action<World, GameObject, Probe, Probe> script, string[] expected)
    {
        var go = new GameObject("x");
        // Keeping the object inactive lets the labels and the script's hooks be in place before
        // the first Awake, and leaves the journal empty until the script runs.
        go.SetActive(false);
        Probe a = go.AddComponent<Probe>();
        Probe b = go.AddComponent<Probe>();
        (a.Label, b.Label) = ("a", "b");

        script(World, go, a, b);

        Assert.True(expected.SequenceEqual(Journal), label + ": " + string.Join(", ", Journal));
    }

    /// <summary>Throws from Update, as a faulty behaviour would.</summary>
    private sealed class Faulty : Behaviour, IUpdatable
    {
        public void Update() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void AFailingBehaviourIsLoggedAndTheFrameCarriesOnUnlessTheHostRethrows()
    {
        new GameObject("bad").AddComponent<Faulty>();
        new GameObject("good").AddComponent<Probe>();
        // With rethrowing on, the behaviour's own exception type comes out of Step unwrapped.
        Assert.Throws<InvalidOperationException>(() => Host.Step(0.02f));

        // HeadlessHost rethrows by default so tests see the fault; a window host logs and carries on.
        World.RethrowExceptions = false;
        // Clears what waking and the aborted frame wrote, so the entry found below must come from
        // the next step.
        Drain();
        using LogCapture log = Log.Capture();
        Host.Step(0.02f);

        // The faulty object was created first, so its Update threw before this one was reached.
        Assert.Contains("good.Update", Drain());
        // Single also proves that the fault was logged once. Only the start is compared because
        // the exception's text goes on with a stack trace.
        Assert.StartsWith("Exception in Faulty on bad: System.InvalidOperationException: broken", log.Errors.Single());
    }
}
