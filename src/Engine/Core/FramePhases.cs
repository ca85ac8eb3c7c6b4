namespace Pralix.Engine;

/// <summary>
/// The per-frame phases of one world: every behaviour that opted in to fixed, per-frame or late updates, in
/// creation order. A behaviour is called only while started, enabled and on an active object.
/// </summary>
internal sealed class FramePhases
{
    private readonly World world;
    private readonly PhaseList<IFixedUpdatable> fixedPhase = new();
    private readonly PhaseList<IUpdatable> updatePhase = new();
    private readonly PhaseList<ILateUpdatable> latePhase = new();

    public FramePhases(World world) => this.world = world;

    public void Add(Behaviour b)
    {
        if (b is IFixedUpdatable f)
        {
            fixedPhase.Add(b, f);
        }

        if (b is IUpdatable u)
        {
            updatePhase.Add(b, u);
        }

        if (b is ILateUpdatable l)
        {
            latePhase.Add(b, l);
        }
    }

    public void RunFixed() => Run<IFixedUpdatable, FixedUpdateInvoker>(fixedPhase);

    public void RunUpdate() => Run<IUpdatable, UpdateInvoker>(updatePhase);

    public void RunLate() => Run<ILateUpdatable, LateUpdateInvoker>(latePhase);

    public void Compact()
    {
        fixedPhase.Compact();
        updatePhase.Compact();
        latePhase.Compact();
    }

    private void Run<T, TInvoker>(PhaseList<T> phase)
        where T : class
        where TInvoker : struct, IPhaseInvoker<T>
    {
        // Behaviours added during the phase have not started yet, so the count taken here is enough.
        int count = phase.Count;
        for (int i = 0; i < count; i++)
        {
            if (!phase.OwnerAt(i).CanRun)
            {
                continue;
            }

            try
            {
                default(TInvoker).Invoke(phase.TargetAt(i));
            }
            catch (Exception e)
            {
                world.Report(e, phase.OwnerAt(i).GetType().Name + " on " + phase.OwnerAt(i).Name);
            }
        }
    }
}
