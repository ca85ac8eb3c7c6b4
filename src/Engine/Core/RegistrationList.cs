namespace Pralix.Engine;

/// <summary>
/// The components one system serves, in the order they registered. A component adds itself when it becomes
/// enabled (OnEnable) and removes itself when it stops (OnDisable, which also runs before it is destroyed), so
/// the system never scans the world:
/// <code>
/// protected internal override void OnEnable() => World.GetSystem&lt;RenderSystem&gt;().Renderers.Add(this);
/// protected internal override void OnDisable() => World.GetSystem&lt;RenderSystem&gt;().Renderers.Remove(this);
/// </code>
/// Adding and removing cost O(1) and allocate nothing once the list has grown. A removal leaves a gap that a
/// later walk closes, so a whole subtree leaving at once is linear too. Walk it with <c>foreach</c>: members
/// that leave during the walk are skipped, members that join during it wait for the next walk.
/// </summary>
public sealed class RegistrationList<T> where T : class
{
    private readonly Dictionary<T, int> slots = new(ReferenceEqualityComparer.Instance);
    private T?[] items = new T?[16];
    private int used;
    private int walks;

    /// <summary>How many members the list holds.</summary>
    public int Count => slots.Count;

    /// <summary>True when <paramref name="item"/> is registered.</summary>
    public bool Contains(T item) => slots.ContainsKey(item);

    /// <summary>Registers <paramref name="item"/> at the end; a member already registered keeps its place.</summary>
    public void Add(T item)
    {
        // One look-up: a new member takes the slot at the end, which closing the gaps first may move down.
        if (!slots.TryAdd(item, used))
        {
            return;
        }

        if (used == items.Length)
        {
            CloseGaps();
            if (used == items.Length)
            {
                Array.Resize(ref items, items.Length * 2);
            }

            slots[item] = used;
        }

        items[used] = item;
        used++;
    }

    /// <summary>Unregisters <paramref name="item"/>; an item not registered is ignored.</summary>
    public void Remove(T item)
    {
        if (slots.Remove(item, out int slot))
        {
            items[slot] = null;
        }
    }

    /// <summary>Walks the members in registration order.</summary>
    public Enumerator GetEnumerator()
    {
        if (walks == 0 && used != slots.Count)
        {
            CloseGaps();
        }

        return new Enumerator(this);
    }

    // Only outside a walk, so a walk never sees members move.
    private void CloseGaps()
    {
        if (walks > 0)
        {
            return;
        }

        int write = 0;
        for (int read = 0; read < used; read++)
        {
            T? item = items[read];
            if (item == null)
            {
                continue;
            }

            if (write != read)
            {
                items[write] = item;
                slots[item] = write;
            }

            write++;
        }

        Array.Clear(items, write, used - write);
        used = write;
    }

    /// <summary>Walks a <see cref="RegistrationList{T}"/> without allocating.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly RegistrationList<T> list;
        private readonly int end;
        private int index;
        private bool disposed;

        internal Enumerator(RegistrationList<T> list)
        {
            this.list = list;
            end = list.used;
            index = -1;
            disposed = false;
            list.walks++;
        }

        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.items[index] != null)
                {
                    return true;
                }
            }

            return false;
        }

        public void Dispose()
        {
            if (!disposed)
            {
                disposed = true;
                list.walks--;
            }
        }
    }
}
