namespace Pralix.Engine.Animation;

/// <summary>
/// The cubic Hermite basis on a unit segment, shared by curves and clips: a point between two keys is
/// h00·p0 + h10·d·m0 + h01·p1 + h11·d·m1, with d the segment's duration and m the slopes per second.
/// </summary>
internal readonly struct Hermite
{
    public readonly float H00;
    public readonly float H10;
    public readonly float H01;
    public readonly float H11;

    /// <summary>The basis at <paramref name="s"/> in [0, 1], with the tangent weights already scaled by <paramref name="duration"/>.</summary>
    public Hermite(float s, float duration)
    {
        float s2 = s * s;
        float s3 = s2 * s;
        H00 = 2f * s3 - 3f * s2 + 1f;
        H10 = (s3 - 2f * s2 + s) * duration;
        H01 = -2f * s3 + 3f * s2;
        H11 = (s3 - s2) * duration;
    }

    /// <summary>
    /// The slope at a key from its neighbours' values and times; zero when the neighbours share a time.
    /// </summary>
    public static float Slope(float previous, float next, float previousTime, float nextTime) =>
        nextTime > previousTime ? (next - previous) / (nextTime - previousTime) : 0f;

    /// <summary>
    /// The segment of <paramref name="times"/> (sorted, at least two) that holds <paramref name="t"/>:
    /// the last index i with times[i] ≤ t, at most Length − 2. Callers clamp t to the range first.
    /// </summary>
    public static int Segment(ReadOnlySpan<float> times, float t)
    {
        int low = 0;
        int high = times.Length - 2;
        while (low < high)
        {
            int mid = (low + high + 1) >> 1;
            if (times[mid] <= t)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        return low;
    }
}
