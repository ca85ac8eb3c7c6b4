namespace Pralix.Engine;

/// <summary>Objects waiting to be destroyed at the end of a frame, now or once a scaled-time delay has passed.</summary>
internal sealed class DestroyQueue
{
    private readonly List<(EngineObject Target, double At)> timed = new();

    /// <summary>Objects to destroy at the end of this frame, in the order asked.</summary>
    public List<EngineObject> Due { get; } = new();

    public void Schedule(EngineObject target, float delay, double now)
    {
        if (delay > 0f)
        {
            timed.Add((target, now + delay));
        }
        else
        {
            Due.Add(target);
        }
    }

    /// <summary>Moves every timed destroy whose moment has come into <see cref="Due"/>.</summary>
    public void CollectTimed(double now)
    {
        if (timed.Count == 0)
        {
            return;
        }

        int write = 0;
        for (int read = 0; read < timed.Count; read++)
        {
            if (timed[read].At <= now + 1e-9)
            {
                Due.Add(timed[read].Target);
            }
            else
            {
                timed[write++] = timed[read];
            }
        }

        timed.RemoveRange(write, timed.Count - write);
    }
}
