namespace Pralix.Engine;

/// <summary>
/// The components one system serves, in the order they registered. A component adds itself when it becomes
/// enabled (OnEnable) and removes itself when it stops (OnDisable, which also runs before it is destroyed), so
/// the system never scans the world:
/// <code>
/// protected internal override void OnEnable() => World.GetSystem&lt;RenderSystem&gt;().Renderers.Add(this);
/// protected internal override void OnDisable() => World.GetSystem&lt;RenderSystem&gt;().Renderers.Remove(this);
/// </code>
/// Adding and removing cost O(1) and allocate nothing once the list has grown: a member keeps its own place in
/// the list (see <see cref="Behaviour"/>), so thousands joining at once touch no table. A removal leaves a gap
/// that a later walk closes, so a whole subtree leaving at once is linear too. Walk it with <c>foreach</c>:
/// members that leave during the walk are skipped, members that join during it wait for the next walk.
/// </summary>
public sealed class RegistrationList<T> where T : Behaviour
{
    // Members whose own place is already held by another list; no component the engine ships needs it.
    private Dictionary<T, int>? overflow;
    private T?[] items = new T?[16];
    private int used;
    private int count;
    private int walks;

    /// <summary>How many members the list holds.</summary>
    public int Count => count;

    /// <summary>True when <paramref name="item"/> is registered.</summary>
    public bool Contains(T item) => item.RegisteredIn == this || (overflow?.ContainsKey(item) ?? false);

    /// <summary>Registers <paramref name="item"/> at the end; a member already registered keeps its place.</summary>
    public void Add(T item)
    {
        if (Contains(item))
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
        }

        if (item.RegisteredIn == null)
        {
            item.RegisteredIn = this;
            item.RegisteredSlot = used;
        }
        else
        {
            (overflow ??= new Dictionary<T, int>(ReferenceEqualityComparer.Instance))[item] = used;
        }

        items[used] = item;
        used++;
        count++;
    }

    /// <summary>Unregisters <paramref name="item"/>; an item not registered is ignored.</summary>
    public void Remove(T item)
    {
        int slot;
        if (item.RegisteredIn == this)
        {
            slot = item.RegisteredSlot;
            item.RegisteredIn = null;
        }
        else if (overflow == null || !overflow.Remove(item, out slot))
        {
            return;
        }

        items[slot] = null;
        count--;
    }

    /// <summary>Walks the members in registration order.</summary>
    public Enumerator GetEnumerator()
    {
        if (walks == 0 && used != count)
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
                MoveSlot(item, write);
            }

            write++;
        }

        Array.Clear(items, write, used - write);
        used = write;
    }

    private void MoveSlot(T item, int slot)
    {
        if (item.RegisteredIn == this)
        {
            item.RegisteredSlot = slot;
        }
        else
        {
            overflow![item] = slot;
        }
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
