using System.Collections.Concurrent;
using System.Reflection;

namespace Pralix.Engine;

/// <summary>
/// The lifecycle callbacks of one world's behaviours: Awake when first active (deferred to the end of a build
/// batch), OnEnable/OnDisable on changes, Start at the beginning of the first frame a behaviour is active and enabled.
/// </summary>
internal sealed class Lifecycle
{
    // Keyed by type handle: hashing the type itself would draw an object hash code from the thread's sequence and
    // shift every one handed out after it, which some orderings of a seeded run depend on.
    private static readonly ConcurrentDictionary<nint, bool> OwnStart = new();

    private readonly World world;
    private readonly List<Behaviour> pendingAwake = new();
    private readonly List<Behaviour> pendingStart = new();
    private int buildDepth;

    public Lifecycle(World world) => this.world = world;

    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (buildDepth == 0 || --buildDepth > 0)
        {
            return;
        }

        try
        {
            for (int i = 0; i < pendingAwake.Count; i++)
            {
                Behaviour b = pendingAwake[i];
                b.IsAwakeQueued = false;
                if (!b.IsAwake && !b.IsDestroyed && b.gameObject.activeInHierarchy)
                {
                    AwakeNow(b);
                }
            }
        }
        finally
        {
            for (int i = 0; i < pendingAwake.Count; i++)
            {
                pendingAwake[i].IsAwakeQueued = false;
            }

            pendingAwake.Clear();
        }
    }

    /// <summary>A new behaviour wakes at once on an active object, after the batch inside a build, else on activation.</summary>
    public void OnAdded(Behaviour b)
    {
        if (buildDepth > 0)
        {
            Queue(b);
        }
        else if (b.gameObject.activeInHierarchy)
        {
            AwakeNow(b);
        }
    }

    /// <summary>Raises Awake/OnEnable or OnDisable on the behaviours of an object whose active-in-hierarchy changed.</summary>
    public void OnActiveChanged(GameObject go, bool active)
    {
        for (int i = 0; i < go.ComponentCount && go.activeInHierarchy == active; i++)
        {
            if (go.ComponentAt(i) is not Behaviour b || b.IsDestroyed)
            {
                continue;
            }

            if (active && !b.IsAwake)
            {
                AwakeOrQueue(b);
                continue;
            }

            SyncEnabled(b);
            if (!active)
            {
                world.Routines.StopAll(b);
            }
        }
    }

    /// <summary>
    /// Raises OnEnable or OnDisable when the behaviour's running state (awake, enabled, on an active object, not being
    /// destroyed) differs from what it was last told. The state is recorded before the call, so a callback that
    /// toggles this or another behaviour never causes a second OnEnable or a missing OnDisable.
    /// </summary>
    public void SyncEnabled(Behaviour b, bool destroying = false)
    {
        bool running = !destroying && b.IsAwake && b.isActiveAndEnabled;
        if (running == b.IsEnableRaised)
        {
            return;
        }

        b.IsEnableRaised = running;
        Invoke(b, running ? LifecycleCall.OnEnable : LifecycleCall.OnDisable);
    }

    /// <summary>Calls a lifecycle method, reporting a failure through the world.</summary>
    public void Invoke(Behaviour b, LifecycleCall call)
    {
        try
        {
            switch (call)
            {
                case LifecycleCall.Awake: b.Awake(); break;
                case LifecycleCall.OnEnable: b.OnEnable(); break;
                case LifecycleCall.Start: b.Start(); break;
                case LifecycleCall.OnDisable: b.OnDisable(); break;
                case LifecycleCall.OnDestroy: b.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            world.Report(e, b.GetType().Name + "." + call + " on " + b.Name);
        }
    }

    /// <summary>Runs Start for every waiting behaviour that is now active and enabled, in the order they woke.</summary>
    public void RunStarts()
    {
        int count = pendingStart.Count;
        if (count == 0)
        {
            return;
        }

        int write = 0;
        for (int read = 0; read < count; read++)
        {
            Behaviour b = pendingStart[read];
            if (b.IsDestroyed)
            {
                continue;
            }

            if (b.isActiveAndEnabled)
            {
                b.IsStarted = true;
                Invoke(b, LifecycleCall.Start);
                continue;
            }

            pendingStart[write++] = b;
        }

        // Dropping the started ones shifts the behaviours woken by a Start (which wait for the next frame) down
        // behind the ones still waiting.
        pendingStart.RemoveRange(write, count - write);
    }

    public void Compact() => pendingStart.RemoveAll(static b => b.IsDestroyed);

    private void AwakeOrQueue(Behaviour b)
    {
        if (buildDepth == 0)
        {
            AwakeNow(b);
        }
        else
        {
            Queue(b);
        }
    }

    // The flag, not a search of the queue, keeps activating a large subtree inside a build linear.
    private void Queue(Behaviour b)
    {
        if (!b.IsAwakeQueued)
        {
            b.IsAwakeQueued = true;
            pendingAwake.Add(b);
        }
    }

    private void AwakeNow(Behaviour b)
    {
        b.IsAwake = true;
        Invoke(b, LifecycleCall.Awake);
        if (WaitsForStart(b))
        {
            pendingStart.Add(b);
        }
        else
        {
            b.IsStarted = true;
        }

        SyncEnabled(b);
    }

    // A behaviour with neither a Start of its own nor a per-frame method has nothing to wait for, so the rows of
    // a long list (sprites, labels, descriptions) never fill the start queue. Types are looked at once.
    private static bool WaitsForStart(Behaviour b)
    {
        if (b is IUpdatable or ILateUpdatable or IFixedUpdatable)
        {
            return true;
        }

        Type type = b.GetType();
        return OwnStart.GetOrAdd(type.TypeHandle.Value, static (_, t) => HasOwnStart(t), type);
    }

    private static bool HasOwnStart(Type type) =>
        type.GetMethod(nameof(Behaviour.Start), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Behaviour);
}
