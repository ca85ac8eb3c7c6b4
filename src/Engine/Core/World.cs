using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Pralix.Engine;

/// <summary>
/// Everything that lives together: objects and components in creation order, the clocks, routines, scenes and
/// input, the systems and the game's own state. The current world is ambient per thread: each thread has its own
/// (created on first use), so tests that each build a world run in parallel; a fresh world is a fresh game.
/// The frame loop iterates cached arrays by index and applies destroys and scene loads at the end of the frame,
/// so nothing changes under a loop and a steady frame allocates nothing.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly List<GameObject> objects = new();
    private readonly List<Component> components = new();
    private readonly DestroyQueue destroys = new();
    private readonly FramePhases phases;
    private readonly List<IFixedStepSystem> fixedStepSystems = new();
    private readonly List<IFrameSystem> frameSystems = new();
    private readonly List<IDestroyAwareSystem> destroyAwareSystems = new();
    private object?[] slots = new object?[Math.Max(16, WorldSlot.Count)];
    private int nextInstanceId;
    private bool needsCompaction;
    private bool inFrame;

    public World()
    {
        Routines = new RoutineScheduler(this);
        Lifecycle = new Lifecycle(this);
        phases = new FramePhases(this);
    }

    /// <summary>
    /// The world of this thread: the one new objects join and the static facades (Time, Input, SceneManager and
    /// the game's singleton views) read.
    /// </summary>
    public static World Current
    {
        // The first use on a thread is out of line, so that the read the facades make many times a frame is inlined.
        get => current ?? Reset();
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Replaces this thread's current world with a fresh, empty one and returns it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static World Reset()
    {
        current = new World();
        return current;
    }

    /// <summary>
    /// This world's instance of a state object (created on first use): where mutable game state lives, so that
    /// the game's static names can be views over the current world.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T GetState<T>() where T : class, new()
    {
        // Inlined where T is known, this is an array read: the game's static views go through here on every use.
        int index = WorldSlot<T>.Index;
        object?[] held = slots;
        if ((uint)index < (uint)held.Length && held[index] is { } state)
        {
            return Unsafe.As<T>(state);
        }

        return AddState<T>(index);
    }

    /// <summary>
    /// This world's instance of a system (created and added to the frame on first use, once per world).
    /// </summary>
    public T GetSystem<T>() where T : class, IWorldSystem, new()
    {
        int index = WorldSlot<T>.Index;
        if (index < slots.Length && slots[index] is T existing)
        {
            return existing;
        }

        T system = GetState<T>();
        if (system is IFixedStepSystem fixedStep)
        {
            fixedStepSystems.Add(fixedStep);
        }

        if (system is IFrameSystem frame)
        {
            frameSystems.Add(frame);
        }

        if (system is IDestroyAwareSystem destroyAware)
        {
            destroyAwareSystems.Add(destroyAware);
        }

        return system;
    }

    /// <summary>Every object in creation order, including those waiting to be destroyed this frame.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>
    /// When set, an exception from game code leaves the frame; otherwise it is logged and the frame carries on.
    /// </summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>The screen width in pixels (see <see cref="Screen"/>).</summary>
    public int ScreenWidth { get; internal set; } = Screen.DefaultWidth;

    /// <summary>The screen height in pixels (see <see cref="Screen"/>).</summary>
    public int ScreenHeight { get; internal set; } = Screen.DefaultHeight;

    /// <summary>Set by <see cref="Application.Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Set by <see cref="Application.Fail"/>: the game stopped because it could not go on.</summary>
    public bool Failed { get; internal set; }

    internal FrameClock Clock { get; } = new();

    internal SceneRegistry Scenes { get; } = new();

    internal InputState Input { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Goes up whenever a transform of this world changes parent, so caches of the hierarchy's shape know when to rebuild.</summary>
    internal int HierarchyVersion { get; set; }

    /// <summary>The first live component of type <typeparamref name="T"/> (on an active object unless asked).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && IsVisible(components[i], includeInactive))
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/> (on active objects unless asked), in creation order.</summary>
    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectObjectsOfType(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) like <see cref="FindObjectsOfType{T}"/>, without allocating.</summary>
    public void CollectObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && IsVisible(components[i], includeInactive))
            {
                results.Add(found);
            }
        }
    }

    /// <summary>See <see cref="GameObject.Find"/>.</summary>
    public GameObject? Find(string nameOrPath)
    {
        ReadOnlySpan<char> path = nameOrPath;
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> rootName = slash < 0 ? path : path[..slash];
        for (int i = 0; i < objects.Count; i++)
        {
            GameObject go = objects[i];
            if (go.IsDestroyed || !go.activeInHierarchy || !rootName.SequenceEqual(go.Name))
            {
                continue;
            }

            if (slash < 0)
            {
                return go;
            }

            if (go.transform.parent == null)
            {
                Transform? found = go.transform.Find(path[(slash + 1)..]);
                if (found != null && found.gameObject.activeInHierarchy)
                {
                    return found.gameObject;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Starts building a batch of objects (a scene or a template copy): their Awake calls wait until the matching
    /// <see cref="EndBuild"/>, so every Awake of the batch runs before any Start and sees the whole batch.
    /// </summary>
    public void BeginBuild() => Lifecycle.BeginBuild();

    /// <summary>Ends a batch: runs Awake (then OnEnable) for every behaviour of it on an active object, in order.</summary>
    public void EndBuild() => Lifecycle.EndBuild();

    /// <summary>Destroys an object at once, with its callbacks. Prefer <see cref="EngineObject.Destroy"/>.</summary>
    public void DestroyImmediate(EngineObject? target)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        switch (target)
        {
            case GameObject go:
                go.transform.DetachFromParent();
                DestroyTree(go);
                break;
            case Transform t:
                Log.Warning("A transform cannot be destroyed on its own; destroy its object: " + t.Name);
                return;
            case Component c:
                c.DestroyNow();
                c.gameObject.RemoveComponentRecord(c);
                break;
        }

        needsCompaction = true;
    }

    /// <summary>The frame running now, or (between frames) the one that will run next.</summary>
    internal int RequestFrame => inFrame ? Clock.FrameCount : Clock.FrameCount + 1;

    internal int NextInstanceId() => ++nextInstanceId;

    internal void AddObject(GameObject go) => objects.Add(go);

    internal void AddComponentRecord(Component component) => components.Add(component);

    internal void ScheduleDestroy(EngineObject target, float delay) => destroys.Schedule(target, delay, Clock.ScaledTime);

    internal void OnBehaviourAdded(Behaviour b)
    {
        phases.Add(b);
        Lifecycle.OnAdded(b);
    }

    /// <summary>Logs an exception from game code, or rethrows it when <see cref="RethrowExceptions"/> is set.</summary>
    internal void Report(Exception e, string context)
    {
        if (RethrowExceptions)
        {
            ExceptionDispatchInfo.Capture(e).Throw();
        }

        Log.Error("Exception in " + context + ": " + e);
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/>; see <see cref="Host"/> for the order.</summary>
    internal void RunFrame(double realSeconds, Host? host)
    {
        int fixedSteps = Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        inFrame = true;
        try
        {
            RunPhases(fixedSteps, host);
        }
        finally
        {
            inFrame = false;
        }
    }

    private void RunPhases(int fixedSteps, Host? host)
    {
        Lifecycle.RunStarts();
        for (int step = 0; step < fixedSteps; step++)
        {
            Clock.EnterFixedStep();
            try
            {
                phases.RunFixed();
                RunFixedStepSystems();
            }
            finally
            {
                Clock.ExitFixedStep();
            }
        }

        phases.RunUpdate();
        Routines.ResumeDue();
        RunFrameSystems();
        phases.RunLate();
        host?.Draw();
        Routines.ResumeEndOfFrame();
        EndFrame();
    }

    private void EndFrame()
    {
        destroys.CollectTimed(Clock.ScaledTime);
        List<EngineObject> due = destroys.Due;
        for (int i = 0; i < due.Count; i++)
        {
            DestroyImmediate(due[i]);
        }

        due.Clear();
        LoadDueScene();
        Routines.Compact();
        if (needsCompaction)
        {
            Compact();
            for (int i = 0; i < destroyAwareSystems.Count; i++)
            {
                destroyAwareSystems[i].ObjectsDestroyed();
            }
        }
    }

    private void LoadDueScene()
    {
        var due = Scenes.TakeDue(Clock.FrameCount);
        if (due == null)
        {
            return;
        }

        int count = objects.Count;
        for (int i = 0; i < count; i++)
        {
            GameObject go = objects[i];
            if (!go.IsDestroyed && !go.SurvivesSceneLoad && go.transform.parent == null)
            {
                DestroyImmediate(go);
            }
        }

        Scenes.SetActive(due.Value.Name);
        BeginBuild();
        try
        {
            due.Value.Builder();
        }
        catch (Exception e)
        {
            Report(e, "builder of scene " + due.Value.Name);
        }
        finally
        {
            EndBuild();
            due.Value.Handle?.Complete();
        }
    }

    private void Compact()
    {
        needsCompaction = false;
        objects.RemoveAll(static o => o.IsDestroyed);
        components.RemoveAll(static c => c.IsDestroyed);
        Lifecycle.Compact();
        phases.Compact();
    }

    private void DestroyTree(GameObject go)
    {
        for (int i = 0; i < go.ComponentCount; i++)
        {
            go.ComponentAt(i).DestroyNow();
        }

        go.IsDestroyed = true;
        Transform t = go.transform;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            DestroyTree(t.GetChild(i).gameObject);
        }
    }

    private T AddState<T>(int index) where T : class, new()
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        }

        // Each slot index belongs to one type, which lets the fast path above skip the type check.
        var state = new T();
        slots[index] = state;
        return state;
    }

    private void RunFixedStepSystems()
    {
        float dt = Clock.FixedDeltaTime;
        for (int i = 0; i < fixedStepSystems.Count; i++)
        {
            try
            {
                fixedStepSystems[i].FixedStep(dt);
            }
            catch (Exception e)
            {
                Report(e, fixedStepSystems[i].GetType().Name);
            }
        }
    }

    private void RunFrameSystems()
    {
        float dt = Clock.DeltaTime;
        for (int i = 0; i < frameSystems.Count; i++)
        {
            try
            {
                frameSystems[i].FrameStep(dt);
            }
            catch (Exception e)
            {
                Report(e, frameSystems[i].GetType().Name);
            }
        }
    }

    private static bool IsVisible(Component c, bool includeInactive) =>
        !c.IsDestroyed && (includeInactive || c.gameObject.activeInHierarchy);
}
