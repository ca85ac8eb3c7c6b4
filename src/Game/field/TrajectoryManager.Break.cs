using System.Numerics;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

// Bending a path by a break curve, and the break keys each throw uses.
public static partial class TrajectoryManager
{
    private const float SidewaysScale = 0.35f;
    private const float VerticalScale = 0.05f;

    /// <summary>
    /// Bends a path in place by a break curve: a smooth sideways curve (key x × multiplier × 0.35) across the
    /// horizontal line from the first to the last point, and a smooth vertical curve (key y × 0.05), both over
    /// the path fraction. Zero end keys leave the first and last points where they are.
    /// </summary>
    public static void ApplyTrajectoryOffsetCurved(List<Vector3> points, Vector2[] offsets, float xMultiplier)
    {
        TrajectoryState state = State;
        int m = offsets.Length;
        if (state.sideways.Length < m)
        {
            state.sideways = new float[m];
            state.vertical = new float[m];
        }

        float[] sideways = state.sideways;
        float[] vertical = state.vertical;
        for (int k = 0; k < m; k++)
        {
            sideways[k] = offsets[k].X * xMultiplier * SidewaysScale;
            vertical[k] = offsets[k].Y * VerticalScale;
        }

        int n = points.Count;
        Vector3 side = SideOf(points[0], points[n - 1]);
        for (int j = 0; j < n; j++)
        {
            float s = (float)j / (n - 1);
            points[j] += side * SmoothKeys(sideways, m, s) + Vector3.UnitY * SmoothKeys(vertical, m, s);
        }
    }

    /// <summary>
    /// Bends an array path in place by straight lines between the break keys, unscaled: side × key x ×
    /// multiplier and up × key y.
    /// </summary>
    public static void ApplyTrajectoryOffsetLinear(Vector3[] points, Vector2[] offsets, float xMultiplier)
    {
        int n = points.Length;
        int m = offsets.Length;
        Vector3 side = SideOf(points[0], points[n - 1]);
        for (int i = 0; i < n; i++)
        {
            float u = (float)i / (n - 1) * (m - 1);
            int k = (int)MathF.Floor(u);
            Vector2 key = k >= m - 1 ? offsets[m - 1] : Vector2.Lerp(offsets[k], offsets[k + 1], u - k);
            points[i] += side * (key.X * xMultiplier) + Vector3.UnitY * key.Y;
        }
    }

    /// <summary>
    /// The break keys of this throw of a type. A knuckleball draws new inner keys and a spitball new
    /// factors on every throw (both stay in the table until the type is thrown again); a moving fastball
    /// borrows the keys of one of five rows.
    /// </summary>
    private static Vector2[] BreakKeysForThrow(EPitchType pitchType)
    {
        PitchData[] table = State.pitchData;
        Vector2[] keys = table[(int)pitchType].points;
        switch (pitchType)
        {
            case EPitchType.Knuckleball:
                for (int k = 1; k < keys.Length - 1; k++)
                {
                    float x = Rand.Value < 0.25f ? Rand.Range(-0.9f, 0.9f) : Rand.Range(-0.5f, 0.5f);
                    float y = Rand.Value < 0.25f ? Rand.Range(-0.5f, 2.5f) : Rand.Range(-0.25f, 1f);
                    keys[k] = new Vector2(x, y);
                }

                return keys;
            case EPitchType.Spitball:
                float a = Rand.Range(-16f, 16f);
                float b = Rand.Range(0.5f, 4f);
                Vector2[] fork = table[(int)EPitchType.Forkball].points;
                int divisor = keys.Length - 1;
                for (int k = 1; k < keys.Length - 1; k++)
                {
                    keys[k] = new Vector2(fork[k].X * a / divisor, fork[k].Y * b / divisor);
                }

                return keys;
            case EPitchType.MovingFastball:
                float r = Rand.Value;
                EPitchType borrowed = r < 0.2f ? EPitchType.Cutter
                    : r < 0.4f ? EPitchType.TailingFastball
                    : r < 0.6f ? EPitchType.TwoSeamFastball
                    : r < 0.8f ? EPitchType.Splitter
                    : EPitchType.Fastball;
                return table[(int)borrowed].points;
            default:
                return keys;
        }
    }

    /// <summary>The horizontal unit vector across the line from <paramref name="first"/> to <paramref name="last"/>.</summary>
    private static Vector3 SideOf(Vector3 first, Vector3 last)
    {
        Vector3 d = last - first;
        d.Y = 0f;
        d = d.Normalized();
        return new Vector3(-d.Z, 0f, d.X);
    }

    /// <summary>
    /// The engine's keyframe curve through <paramref name="count"/> keys equally spaced over [0, 1], at
    /// <paramref name="s"/>, evaluated over the key values in place: cubic Hermite segments whose slope at an
    /// inner key joins its two neighbours and at an end key follows the end segment. Building two curve objects
    /// per throw would allocate on every pitch and throw; the values are the same.
    /// </summary>
    private static float SmoothKeys(float[] values, int count, float s)
    {
        int last = count - 1;
        float u = MathfEx.Clamp01(s) * last;
        int k = Math.Min((int)u, last - 1);
        float f = u - k;
        float v0 = values[k];
        float v1 = values[k + 1];
        float m0 = k == 0 ? v1 - v0 : (v1 - values[k - 1]) * 0.5f;
        float m1 = k + 1 == last ? v1 - v0 : (values[k + 2] - v0) * 0.5f;
        float f2 = f * f;
        float f3 = f2 * f;
        return (2f * f3 - 3f * f2 + 1f) * v0 + (f3 - 2f * f2 + f) * m0 + (-2f * f3 + 3f * f2) * v1 + (f3 - f2) * m1;
    }
}
