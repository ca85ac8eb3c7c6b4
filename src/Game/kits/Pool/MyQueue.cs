using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// A first-in, first-out queue over a fixed ring of <see cref="len"/> slots. A push on a full queue and a
/// pop or read on an empty one are refused with a log line, so the size always stays within the ring.
/// </summary>
public sealed class MyQueue<T>
{
    /// <summary>The ring of slots.</summary>
    public T[] arry;

    /// <summary>The capacity.</summary>
    public int len;

    /// <summary>The index of the head.</summary>
    public int start;

    /// <summary>The index where the next element goes.</summary>
    public int end;

    /// <summary>The number of elements.</summary>
    public int size;

    /// <summary>An empty queue of <paramref name="num"/> slots (none when below 0).</summary>
    public MyQueue(int num)
    {
        if (num < 0)
        {
            Log.Error("MyQueue capacity below 0: none");
            num = 0;
        }

        arry = new T[num];
        len = num;
    }

    /// <summary>Appends x at the tail, unless the queue is full.</summary>
    public void push(T x)
    {
        if (size >= len)
        {
            Log.Error("MyQueue is full: push refused");
            return;
        }

        size++;
        arry[end] = x;
        end = (end + 1) % len;
    }

    /// <summary>Drops the head, unless the queue is empty. The slot keeps its old value until reused.</summary>
    public void pop()
    {
        if (size == 0)
        {
            Log.Error("MyQueue is empty: pop refused");
            return;
        }

        size--;
        start = (start + 1) % len;
    }

    /// <summary>The head; the default value, with a log line, when the queue is empty.</summary>
    public T? top()
    {
        if (size == 0)
        {
            Log.Error("MyQueue is empty: no top");
            return default;
        }

        return arry[start];
    }

    /// <summary>Whether the queue holds no element.</summary>
    public bool isEmpty() => size == 0;
}
