namespace Pralix.Engine;

/// <summary>
/// The behaviours of one per-frame phase, in creation order, iterated by index over a plain array so the frame
/// loop allocates nothing. Destroyed entries stay in place until <see cref="Compact"/> at the end of the frame.
/// </summary>
internal sealed class PhaseList<T> where T : class
{
    private Behaviour[] owners = new Behaviour[64];
    private T[] targets = new T[64];

    public int Count { get; private set; }

    public Behaviour OwnerAt(int index) => owners[index];

    public T TargetAt(int index) => targets[index];

    public void Add(Behaviour owner, T target)
    {
        if (Count == owners.Length)
        {
            Array.Resize(ref owners, Count * 2);
            Array.Resize(ref targets, Count * 2);
        }

        owners[Count] = owner;
        targets[Count] = target;
        Count++;
    }

    /// <summary>Drops destroyed behaviours, keeping the order of the rest.</summary>
    public void Compact()
    {
        int write = 0;
        for (int read = 0; read < Count; read++)
        {
            if (owners[read].IsDestroyed)
            {
                continue;
            }

            owners[write] = owners[read];
            targets[write] = targets[read];
            write++;
        }

        Array.Clear(owners, write, Count - write);
        Array.Clear(targets, write, Count - write);
        Count = write;
    }
}
