using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Vector helpers the game's movement code relies on: angles are in degrees, a vector shorter than 1e-5 normalises
/// to zero (never NaN), and interpolations clamp t to [0, 1] unless their name says otherwise.
/// </summary>
public static class VectorEx
{
    private const float NormalizeEpsilon = 1e-5f;

    /// <summary>The unit vector in the direction of <paramref name="v"/>; zero when v is (nearly) zero, never NaN.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > NormalizeEpsilon ? v / length : Vector3.Zero;
    }

    /// <summary>The unit vector in the direction of <paramref name="v"/>; zero when v is (nearly) zero.</summary>
    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > NormalizeEpsilon ? v / length : Vector2.Zero;
    }

    /// <summary>The unsigned angle between two vectors in degrees, in [0, 180]; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        float dot = MathfEx.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * MathfEx.Rad2Deg;
    }

    /// <summary>
    /// The angle from <paramref name="from"/> to <paramref name="to"/> in degrees, in [-180, 180], positive when the
    /// turn is clockwise seen from the tip of <paramref name="axis"/> (left-handed: forward to right about up is +90).
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    /// <summary>The distance between two points.</summary>
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Interpolates with t clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, MathfEx.Clamp01(t));

    /// <summary>Interpolates (or extrapolates) with t unclamped.</summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxDistanceDelta"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        if (distance <= maxDistanceDelta || distance < 1e-12f)
        {
            return target;
        }

        return current + delta / distance * maxDistanceDelta;
    }

    /// <summary>
    /// Turns <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxRadiansDelta"/>
    /// radians, and changes its length by at most <paramref name="maxMagnitudeDelta"/>.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadiansDelta, float maxMagnitudeDelta)
    {
        float currentLength = current.Length();
        float targetLength = target.Length();
        if (currentLength < 1e-6f || targetLength < 1e-6f)
        {
            return MoveTowards(current, target, maxMagnitudeDelta);
        }

        float angle = Angle(current, target) * MathfEx.Deg2Rad;
        float length = MathfEx.MoveTowards(currentLength, targetLength, maxMagnitudeDelta);
        if (angle < 1e-6f)
        {
            return target / targetLength * length;
        }

        float t = MathF.Min(1f, maxRadiansDelta / angle);
        return SlerpDirection(current / currentLength, target / targetLength, t) * length;
    }

    /// <summary>Spherical interpolation: direction turns evenly, length interpolates linearly; t clamped to [0, 1].</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = MathfEx.Clamp01(t);
        float lengthA = a.Length();
        float lengthB = b.Length();
        if (lengthA < 1e-6f || lengthB < 1e-6f)
        {
            return Vector3.Lerp(a, b, t);
        }

        float length = MathfEx.LerpUnclamped(lengthA, lengthB, t);
        return SlerpDirection(a / lengthA, b / lengthB, t) * length;
    }

    /// <summary>The part of <paramref name="v"/> along <paramref name="onNormal"/>; zero for a zero normal.</summary>
    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float sqrLength = onNormal.LengthSquared();
        return sqrLength < 1e-15f ? Vector3.Zero : onNormal * (Vector3.Dot(v, onNormal) / sqrLength);
    }

    /// <summary>The part of <paramref name="v"/> lying in the plane with normal <paramref name="planeNormal"/>.</summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);

    /// <summary><paramref name="v"/> shortened to at most <paramref name="maxLength"/>.</summary>
    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        float sqrLength = v.LengthSquared();
        return sqrLength > maxLength * maxLength ? v / MathF.Sqrt(sqrLength) * maxLength : v;
    }

    /// <summary>
    /// Moves <paramref name="current"/> toward <paramref name="target"/> like a critically damped spring reaching it
    /// in about <paramref name="smoothTime"/> seconds, at most <paramref name="maxSpeed"/> fast, never overshooting.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime,
        float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = MathfEx.SpringDecay(omega * deltaTime);
        Vector3 change = ClampMagnitude(current - target, maxSpeed * smoothTime);
        Vector3 limitedTarget = current - change;
        Vector3 temp = (currentVelocity + omega * change) * deltaTime;
        currentVelocity = (currentVelocity - omega * temp) * decay;
        Vector3 output = limitedTarget + (change + temp) * decay;
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            output = target;
            currentVelocity = Vector3.Zero;
        }

        return output;
    }

    private static Vector3 SlerpDirection(Vector3 from, Vector3 to, float t)
    {
        float dot = MathfEx.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot < -0.9999f)
        {
            // Opposite directions: any perpendicular axis is a shortest path.
            Vector3 axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
            return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, MathF.PI * t));
        }

        float theta = MathF.Acos(dot) * t;
        Vector3 relative = (to - from * dot).Normalized();
        return from * MathF.Cos(theta) + relative * MathF.Sin(theta);
    }
}
