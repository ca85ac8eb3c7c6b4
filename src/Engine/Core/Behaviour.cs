using System.Collections;

namespace Pralix.Engine;

/// <summary>
/// A component with an <see cref="enabled"/> flag and lifecycle callbacks. Per-frame work is opt-in: implement
/// <see cref="IUpdatable"/>, <see cref="IFixedUpdatable"/> or <see cref="ILateUpdatable"/>.
/// </summary>
/// <remarks>
/// <see cref="Awake"/> runs once, when the object is first active (at once for <c>AddComponent</c> on an active
/// object; after the whole batch for objects built together by a scene builder or a template).
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> follow changes of <see cref="isActiveAndEnabled"/>;
/// <see cref="Start"/> runs at the beginning of the first frame in which the behaviour is active and enabled,
/// before its first update. Disabled behaviours and behaviours on inactive objects get no callbacks.
/// </remarks>
public abstract class Behaviour : Component
{
    private bool isEnabled = true;

    // The routines this behaviour started and that may still run, so stopping them never walks the world's list.
    private List<Routine>? ownRoutines;

    /// <summary>Whether the behaviour takes part in the frame. Changing it raises OnEnable/OnDisable.</summary>
    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
            {
                return;
            }

            isEnabled = value;
            World.Lifecycle.SyncEnabled(this);
        }
    }

    /// <summary>True when the behaviour is enabled and its object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => isEnabled && !IsDestroyed && gameObject.activeInHierarchy;

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>True while the behaviour waits in a build batch for its Awake.</summary>
    internal bool IsAwakeQueued { get; set; }

    /// <summary>True between an OnEnable and its OnDisable, so the two always come in pairs.</summary>
    internal bool IsEnableRaised { get; set; }

    /// <summary>The system list this behaviour holds its own place in (see <see cref="RegistrationList{T}"/>).</summary>
    internal object? RegisteredIn { get; set; }

    /// <summary>Its place in <see cref="RegisteredIn"/>.</summary>
    internal int RegisteredSlot { get; set; }

    /// <summary>True when the frame loop may call this behaviour's per-frame methods.</summary>
    internal bool CanRun => IsStarted && isActiveAndEnabled;

    /// <summary>Called once when the behaviour's object is first active.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called whenever the behaviour becomes active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the behaviour's first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called whenever the behaviour stops being active and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called when the behaviour (or its object) is destroyed, if it was ever awake.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Starts a routine owned by this behaviour; its first step runs at once. Routines stop when the object
    /// is deactivated or destroyed. On an inactive object nothing starts and a line is logged.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Stops one routine of this behaviour. A null or finished routine is ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>
    /// Runs <paramref name="action"/> once after <paramref name="seconds"/> of scaled time, as a routine of this
    /// behaviour (so it is cancelled like one: <see cref="StopRoutine"/>, deactivation, destruction).
    /// </summary>
    public Routine InvokeAfter(float seconds, Action action) => StartRoutine(DelayThen(seconds, action));

    internal override void DestroyNow()
    {
        World.Lifecycle.SyncEnabled(this, destroying: true);
        if (IsAwake)
        {
            World.Lifecycle.Invoke(this, LifecycleCall.OnDestroy);
        }

        World.Routines.StopAll(this);
        base.DestroyNow();
    }

    internal void TrackRoutine(Routine routine)
    {
        ownRoutines ??= new List<Routine>();
        if (ownRoutines.Count == ownRoutines.Capacity)
        {
            // Forget the finished ones before growing, so a behaviour that starts many short routines stays small.
            ownRoutines.RemoveAll(static r => !r.IsRunning);
        }

        ownRoutines.Add(routine);
    }

    internal void StopOwnRoutines()
    {
        if (ownRoutines == null)
        {
            return;
        }

        for (int i = 0; i < ownRoutines.Count; i++)
        {
            ownRoutines[i].Stop();
        }

        ownRoutines.Clear();
    }

    private static IEnumerator DelayThen(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
