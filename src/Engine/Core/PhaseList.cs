namespace Pralix.Engine;

/// <summary>
/// The behaviours of one per-frame phase, in creation order, iterated by index over a plain array so the frame
/// loop allocates nothing. Each entry keeps its phase method as a delegate made once when the behaviour joins:
/// calling it is one indirect call, where a call through the phase's interface would first look the method up
/// among all the behaviour types of the phase. Destroyed entries stay in place until <see cref="Compact"/> at
/// the end of the frame.
/// </summary>
internal sealed class PhaseList
{
    private Behaviour[] owners = new Behaviour[64];
    private Action[] calls = new Action[64];

    public int Count { get; private set; }

    public Behaviour OwnerAt(int index) => owners[index];

    public Action CallAt(int index) => calls[index];

    public void Add(Behaviour owner, Action call)
    {
        if (Count == owners.Length)
        {
            Array.Resize(ref owners, Count * 2);
            Array.Resize(ref calls, Count * 2);
        }

        owners[Count] = owner;
        calls[Count] = call;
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
            calls[write] = calls[read];
            write++;
        }

        Array.Clear(owners, write, Count - write);
        Array.Clear(calls, write, Count - write);
        Count = write;
    }
}
