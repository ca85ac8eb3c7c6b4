using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// Keeps reusable objects in a free list and a used list. New objects come from <see cref="NewObject"/>,
/// else <see cref="NewObjectById"/>, else the default constructor, <see cref="addSize"/> at a time whenever
/// the free list runs dry. Objects are reset when handed out and when given back. The pool owns the objects
/// on both lists; a caller holds a used object only until it gives it back.
/// </summary>
public sealed class ObjectPool<T>
    where T : class, IPoolable, new()
{
    /// <summary>The free objects; the next one handed out is the last.</summary>
    public List<T> objects = new();

    /// <summary>The objects handed out and not yet given back.</summary>
    public List<T> usedObjects = new();

    /// <summary>The number of objects <see cref="Init()"/> makes.</summary>
    public int initSize;

    /// <summary>The number of objects made each time the free list is found empty.</summary>
    public int addSize;

    /// <summary>The argument passed to <see cref="NewObjectById"/>.</summary>
    public int id;

    /// <summary>The first choice to make an object.</summary>
    public Func<T>? NewObject;

    /// <summary>The second choice to make an object, given <see cref="id"/>.</summary>
    public Func<int, T>? NewObjectById;

    /// <summary>Stores both sizes; both lists start empty.</summary>
    public ObjectPool(int initSize, int addSize)
    {
        this.initSize = initSize;
        this.addSize = addSize;
    }

    /// <summary>Makes <see cref="initSize"/> objects into the free list.</summary>
    public void Init() => InitSize(initSize);

    /// <summary>Stores the id for <see cref="NewObjectById"/>, then <see cref="Init()"/>.</summary>
    public void Init(int id)
    {
        this.id = id;
        Init();
    }

    /// <summary>Makes <paramref name="size"/> new objects (none when below 1) into the free list, unreset.</summary>
    public void InitSize(int size)
    {
        for (int i = 0; i < size; i++)
        {
            objects.Add(Make());
        }
    }

    /// <summary>
    /// Hands out a free object, reset, making <see cref="addSize"/> new ones first when none is free. With
    /// nothing free and a growth step below 1 there is nothing to hand out: logged, and the answer is null.
    /// </summary>
    public T? Obtain()
    {
        if (objects.Count == 0)
        {
            InitSize(addSize);
            if (objects.Count == 0)
            {
                Log.Error("ObjectPool is empty and its addSize is below 1: nothing to hand out");
                return null;
            }
        }

        T t = objects[^1];
        objects.RemoveAt(objects.Count - 1);
        t.IReset();
        usedObjects.Add(t);
        return t;
    }

    /// <summary>Gives an object back: it is reset and kept once in the free list. Null does nothing.</summary>
    public void Free(T? t)
    {
        if (t == null)
        {
            return;
        }

        t.IReset();
        AddFree(t);
        usedObjects.Remove(t);
    }

    /// <summary>Gives every used object back, each reset once.</summary>
    public void FreeAll()
    {
        foreach (T t in usedObjects)
        {
            t.IReset();
            AddFree(t);
        }

        usedObjects.Clear();
    }

    /// <summary>Resets every free object.</summary>
    public void ResetAll()
    {
        foreach (T t in objects)
        {
            t.IReset();
        }
    }

    /// <summary>Destroys every object, free and used, and empties both lists.</summary>
    public void DestoryAll()
    {
        foreach (T t in usedObjects)
        {
            AddFree(t);
        }

        foreach (T t in objects)
        {
            t.IDestory();
        }

        objects.Clear();
        usedObjects.Clear();
    }

    /// <summary>The number of free objects.</summary>
    public int FreeSize() => objects.Count;

    /// <summary>The number of objects handed out.</summary>
    public int UsedSize() => usedObjects.Count;

    private T Make()
    {
        if (NewObject != null)
        {
            return NewObject();
        }

        return NewObjectById != null ? NewObjectById(id) : new T();
    }

    private void AddFree(T t)
    {
        if (!objects.Contains(t))
        {
            objects.Add(t);
        }
    }
}
