using System.Globalization;

namespace Pralix.Engine;

/// <summary>
/// A random source for tests: every draw takes the next scripted value in [0, 1]. A float range maps it
/// linearly; an integer range takes floor(min + v * (max - min)), kept below max. When the script runs out
/// it falls back to a seeded source, or throws when <see cref="Strict"/> is set.
/// </summary>
public sealed class ScriptedRandomSource : IRandomSource
{
    private readonly Queue<float> script = new();
    private readonly SeededRandomSource fallback = new(0);

    public ScriptedRandomSource(params float[] values) => Push(values);

    /// <summary>When set, a draw past the end of the script throws instead of using the fallback.</summary>
    public bool Strict { get; set; }

    /// <summary>How many draws have been taken so far.</summary>
    public int DrawCount { get; private set; }

    public int Remaining => script.Count;

    public void Push(params float[] values)
    {
        foreach (float v in values)
        {
            script.Enqueue(v);
        }
    }

    public float Value() => Next();

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Range(int min, int max)
    {
        float v = Next();
        if (max <= min)
        {
            return min;
        }

        int i = min + (int)MathF.Floor(v * (max - min));
        return Math.Clamp(i, min, max - 1);
    }

    private float Next()
    {
        DrawCount++;
        if (script.Count > 0)
        {
            return script.Dequeue();
        }

        if (Strict)
        {
            throw new InvalidOperationException(
                "The random script ran out after " + (DrawCount - 1).ToString(CultureInfo.InvariantCulture) + " draws.");
        }

        return fallback.Value();
    }
}
