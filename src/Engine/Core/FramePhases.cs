namespace Pralix.Engine;

/// <summary>
/// The per-frame phases of one world: every behaviour that opted in to fixed, per-frame or late updates, in
/// creation order. A behaviour is called only while started, enabled and on an active object.
/// </summary>
internal sealed class FramePhases
{
    private readonly World world;
    private readonly PhaseList fixedPhase = new();
    private readonly PhaseList updatePhase = new();
    private readonly PhaseList latePhase = new();

    public FramePhases(World world) => this.world = world;

    public void Add(Behaviour b)
    {
        if (b is IFixedUpdatable f)
        {
            fixedPhase.Add(b, f.FixedUpdate);
        }

        if (b is IUpdatable u)
        {
            updatePhase.Add(b, u.Update);
        }

        if (b is ILateUpdatable l)
        {
            latePhase.Add(b, l.LateUpdate);
        }
    }

    public void RunFixed() => Run(fixedPhase);

    public void RunUpdate() => Run(updatePhase);

    public void RunLate() => Run(latePhase);

    public void Compact()
    {
        fixedPhase.Compact();
        updatePhase.Compact();
        latePhase.Compact();
    }

    private void Run(PhaseList phase)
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
                phase.CallAt(i)();
            }
            catch (Exception e)
            {
                world.Report(e, phase.OwnerAt(i).GetType().Name + " on " + phase.OwnerAt(i).Name);
            }
        }
    }
}
