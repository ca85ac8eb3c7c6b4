/*
 * Keeps one world's routines in a list and resumes those that are due. Start adds a routine and
 * resumes it once before returning; ResumeDue and ResumeEndOfFrame then walk the list, asking each
 * routine against the world's clock whether to go on. Finished routines keep their place until
 * Compact removes them, so Count can include them. Compact must not run inside either walk,
 * because removal shifts the indexes.
 */
using System.Collections;

namespace Pralix.Engine;

/// <summary>The routines of one world, resumed in start order.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = new();
    private readonly World world;

    public RoutineScheduler(World world) => this.world = world;

    public int Count => routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(world, owner, body);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warning("Routine not started: " + owner.Name + " is inactive");
            routine.Stop();
            return routine;
        }

        // Listed before the first Resume, so routines that its body starts land behind it and
        // start order holds.
        routines.Add(routine);
        owner.TrackRoutine(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Behaviour owner) => owner.StopOwnRoutines();

    /// <summary>Resumes every routine due in this frame; routines started meanwhile wait for a later frame.</summary>
    public void ResumeDue()
    {
        // Start only appends, so with 3 routines at entry a fourth added during the walk gets
        // index 3 and is not visited.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = routines[i];
            bool due;
            try
            {
                due = routine.IsDue(world.Clock);
            }
            catch (Exception e)
            {
                // A condition that throws ends only its own routine; the walk goes on with the
                // next.
                routine.Stop();
                world.Report(e, "routine condition of " + (routine.Owner?.Name ?? "world"));
                continue;
            }

            if (due)
            {
                routine.Resume();
            }
        }
    }

    public void ResumeEndOfFrame()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            if (routines[i].IsDueAtEndOfFrame(world.Clock))
            {
                routines[i].Resume();
            }
        }
    }

    /// <summary>Forgets finished routines, keeping the order of the rest.</summary>
    public void Compact() => routines.RemoveAll(static r => !r.IsRunning);
}
