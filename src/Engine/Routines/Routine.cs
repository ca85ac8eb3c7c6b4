using System.Collections;

namespace Pralix.Engine;

/// <summary>
/// A running routine: a sequence of steps (an iterator) resumed on later frames. Yield <c>null</c> for the next
/// frame, <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame.Instance"/>,
/// <see cref="WaitUntil"/>, another <see cref="Routine"/> (wait for it to finish) or a nested iterator (run it
/// in place). Anything else waits one frame.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> steps = new();
    private readonly World world;
    private double deadline;
    private Func<bool>? condition;
    private Routine? awaited;

    internal Routine(World world, Behaviour? owner, IEnumerator body)
    {
        this.world = world;
        Owner = owner;
        steps.Push(body);
    }

    /// <summary>True until the routine has finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Behaviour? Owner { get; }

    internal RoutineWait Wait { get; private set; }

    /// <summary>The first frame on which the routine may resume.</summary>
    internal int EarliestFrame { get; private set; }

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop()
    {
        IsRunning = false;
        steps.Clear();
        condition = null;
        awaited = null;
    }

    /// <summary>True when the routine should resume in this frame's routine phase.</summary>
    internal bool IsDue(FrameClock clock)
    {
        if (!IsRunning || Wait == RoutineWait.EndOfFrame || clock.FrameCount < EarliestFrame)
        {
            return false;
        }

        return Wait switch
        {
            RoutineWait.ScaledSeconds => clock.ScaledTime >= deadline - 1e-9,
            RoutineWait.RealSeconds => clock.UnscaledTime >= deadline - 1e-9,
            RoutineWait.Condition => condition!(),
            RoutineWait.OtherRoutine => !awaited!.IsRunning,
            _ => true,
        };
    }

    /// <summary>True when the routine waits for the end of this frame.</summary>
    internal bool IsDueAtEndOfFrame(FrameClock clock) =>
        IsRunning && Wait == RoutineWait.EndOfFrame && clock.FrameCount >= EarliestFrame;

    /// <summary>Runs the routine up to its next yield (or its end).</summary>
    internal void Resume()
    {
        while (IsRunning && steps.Count > 0)
        {
            IEnumerator top = steps.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                world.Report(e, "routine of " + (Owner?.Name ?? "world"));
                return;
            }

            if (!IsRunning)
            {
                // The step stopped its own routine.
                return;
            }

            if (!more)
            {
                steps.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                steps.Push(nested);
                continue;
            }

            Suspend(top.Current);
            return;
        }

        IsRunning = false;
    }

    private void Suspend(object? yielded)
    {
        FrameClock clock = world.Clock;
        EarliestFrame = clock.FrameCount + 1;
        condition = null;
        awaited = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                Wait = RoutineWait.ScaledSeconds;
                deadline = clock.ScaledTime + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                Wait = RoutineWait.RealSeconds;
                deadline = clock.UnscaledTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                Wait = RoutineWait.EndOfFrame;
                EarliestFrame = clock.FrameCount;
                break;
            case WaitUntil w:
                Wait = RoutineWait.Condition;
                condition = w.Condition;
                break;
            case Routine other when other != this:
                Wait = RoutineWait.OtherRoutine;
                awaited = other;
                break;
            default:
                Wait = RoutineWait.NextFrame;
                break;
        }
    }
}
