namespace Pralix.Engine.Animation;

/// <summary>
/// A smooth curve through keys (time, value). Tangents are automatic: at an inner key the slope joins its two
/// neighbours, at an end key it follows the one segment there, so two keys make a straight line. The curve passes
/// exactly through every key and holds the first and last value outside the keys' range.
/// </summary>
public sealed class AnimationCurve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[] slopes;

    /// <summary>A curve through <paramref name="keys"/>, in any order (sorted by time, equal times kept in order).</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        // OrderBy is stable: keys that share a time keep the order they were given in.
        Keyframe[] sorted = keys.OrderBy(static k => k.time).ToArray();
        times = new float[sorted.Length];
        values = new float[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            times[i] = sorted[i].time;
            values[i] = sorted[i].value;
        }

        slopes = new float[sorted.Length];
        for (int i = 0; i < slopes.Length; i++)
        {
            int previous = Math.Max(i - 1, 0);
            int next = Math.Min(i + 1, slopes.Length - 1);
            slopes[i] = Hermite.Slope(values[previous], values[next], times[previous], times[next]);
        }
    }

    /// <summary>How many keys the curve has.</summary>
    public int length => times.Length;

    /// <summary>The key at <paramref name="index"/>, in time order.</summary>
    public Keyframe this[int index] => new(times[index], values[index]);

    /// <summary>The curve's value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        int count = times.Length;
        if (count == 0)
        {
            return 0f;
        }

        if (count == 1 || time <= times[0] || float.IsNaN(time))
        {
            return values[0];
        }

        if (time >= times[count - 1])
        {
            return values[count - 1];
        }

        int i = Hermite.Segment(times, time);
        if (time == times[i])
        {
            return values[i];
        }

        float duration = times[i + 1] - times[i];
        var basis = new Hermite((time - times[i]) / duration, duration);
        return basis.H00 * values[i] + basis.H10 * slopes[i] + basis.H01 * values[i + 1] + basis.H11 * slopes[i + 1];
    }
}
