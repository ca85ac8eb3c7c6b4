using System.Numerics;

namespace Pralix.Game.Tests.Field;

/// <summary>
/// A batted ball's path as the launch builds it, worked out here from the launch numbers: the 30-point gravity
/// arc from the start to the target at a quarter of the recipe's speed, bent sideways by the after-hit curve
/// (0, −1.5, −2, −1.5, 0) through a smooth curve, and played back point by point in time.
/// </summary>
public sealed class LaunchArc
{
    private const int PointCount = 30;
    private static readonly float[] AfterHitCurve = { 0f, -1.5f, -2f, -1.5f, 0f };

    private LaunchArc(Vector3[] points, float duration)
    {
        Points = points;
        Duration = duration;
    }

    public Vector3[] Points { get; }

    /// <summary>Seconds from the bat to the target: four times the recipe's time.</summary>
    public float Duration { get; }

    public Vector3 Target => Points[^1];

    /// <summary>The velocity the ball leaves the path with: the last segment over one n-th of the duration.</summary>
    public Vector3 EndVelocity => (Points[^1] - Points[^2]) * PointCount / Duration;

    /// <summary>
    /// The path of a recipe's launch: angle in degrees, distance d and target height from <paramref name="start"/>,
    /// and the recipe's time t = d / speed.
    /// </summary>
    public static LaunchArc FromRecipe(Vector3 start, float angle, float distance, float height, float recipeSpeed,
        float gravity)
    {
        float radians = angle * MathF.PI / 180f;
        var target = new Vector3(start.X + MathF.Cos(radians) * distance, height, start.Z + MathF.Sin(radians) * distance);
        float speed = recipeSpeed * 0.25f;
        float duration = distance / speed;

        // y(t) = y0 + vy·t + ½·g·t², with vy chosen to reach the target's height at the end.
        float vy = (target.Y - start.Y - 0.5f * gravity * duration * duration) / duration;
        var points = new Vector3[PointCount];
        for (int i = 0; i < PointCount; i++)
        {
            float t = i * duration / (PointCount - 1);
            float u = t / duration;
            points[i] = new Vector3(
                start.X + (target.X - start.X) * u,
                start.Y + vy * t + 0.5f * gravity * t * t,
                start.Z + (target.Z - start.Z) * u);
        }

        float signed = angle > 180f ? angle - 360f : angle;
        float bend = (signed - 45f) / 70f * (distance / 30f);
        if (recipeSpeed > 80f)
        {
            bend *= 1.1f;
        }

        if (distance < 50f)
        {
            bend = 0f;
        }

        Vector3 flat = Vector3.Normalize(new Vector3(target.X - start.X, 0f, target.Z - start.Z));
        var side = new Vector3(-flat.Z, 0f, flat.X);
        for (int j = 0; j < PointCount; j++)
        {
            points[j] += side * (Smooth(AfterHitCurve, j / (float)(PointCount - 1)) * bend * 0.35f);
        }

        return new LaunchArc(points, duration);
    }

    /// <summary>Where the ball is on the path at <paramref name="time"/>; the last point from the duration on.</summary>
    public Vector3 PositionAt(float time)
    {
        if (time >= Duration)
        {
            return Points[^1];
        }

        float u = time / Duration * (PointCount - 1);
        int i = (int)MathF.Floor(u);
        return Vector3.Lerp(Points[i], Points[i + 1], u - i);
    }

    /// <summary>A cubic through evenly spaced keys over [0, 1], with centred-difference tangents.</summary>
    private static float Smooth(float[] keys, float s)
    {
        int last = keys.Length - 1;
        float u = s * last;
        int i = Math.Min((int)MathF.Floor(u), last - 1);
        float f = u - i;
        float m0 = Tangent(keys, i);
        float m1 = Tangent(keys, i + 1);
        float f2 = f * f;
        float f3 = f2 * f;
        return (2 * f3 - 3 * f2 + 1) * keys[i] + (f3 - 2 * f2 + f) * m0 + (-2 * f3 + 3 * f2) * keys[i + 1] + (f3 - f2) * m1;
    }

    private static float Tangent(float[] keys, int i) =>
        i == 0 ? keys[1] - keys[0]
        : i == keys.Length - 1 ? keys[i] - keys[i - 1]
        : (keys[i + 1] - keys[i - 1]) * 0.5f;
}
