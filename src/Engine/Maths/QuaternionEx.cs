using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Rotation helpers in the game's left-handed frame (x right, y up, z forward), angles in degrees.
/// </summary>
/// <remarks>
/// System.Numerics quaternions rotate by the right-hand rule about an axis of whatever frame the numbers live in.
/// Read in our left-handed frame the very same numbers turn clockwise seen from the axis tip, which is exactly the
/// left-handed convention: a positive yaw turns +z toward +x, a positive pitch turns +z toward -y (looks down).
/// So no sign flips are needed here; only the backend mirrors z when it hands poses to a right-handed renderer.
/// Products follow System.Numerics: <c>a * b</c> applies b first, then a.
/// </remarks>
public static class QuaternionEx
{
    /// <summary>
    /// The rotation of Euler angles in degrees, applied about z first, then x, then y (roll, pitch, yaw).
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.UnitY) * AngleAxis(x, Vector3.UnitX) * AngleAxis(z, Vector3.UnitZ);

    /// <summary>The rotation of Euler angles in degrees (see <see cref="Euler(float, float, float)"/>).</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A rotation of <paramref name="degrees"/> about <paramref name="axis"/>; identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 unit = axis.Normalized();
        return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * MathfEx.Deg2Rad);
    }

    /// <summary>
    /// The Euler angles (x, y, z) in degrees of <paramref name="q"/>, each in [0, 360), such that
    /// <c>Euler(ToEuler(q))</c> is the same rotation. At straight up or down the roll is folded into the yaw.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        Vector3 f = Vector3.Transform(Vector3.UnitZ, q);
        Vector3 r = Vector3.Transform(Vector3.UnitX, q);
        Vector3 u = Vector3.Transform(Vector3.UnitY, q);
        float sinPitch = MathfEx.Clamp(-f.Y, -1f, 1f);
        float x = MathF.Asin(sinPitch);
        float y;
        float z;
        if (MathF.Abs(sinPitch) > 0.99999f)
        {
            z = 0f;
            y = MathF.Atan2(-r.Z, r.X);
        }
        else
        {
            y = MathF.Atan2(f.X, f.Z);
            z = MathF.Atan2(r.Y, u.Y);
        }

        return new Vector3(WrapDegrees(x * MathfEx.Rad2Deg), WrapDegrees(y * MathfEx.Rad2Deg), WrapDegrees(z * MathfEx.Rad2Deg));
    }

    /// <summary>
    /// The rotation that maps local +z to <paramref name="forward"/> and keeps local +y as close to
    /// <paramref name="up"/> as possible. A zero forward gives identity; a forward parallel to up picks another up.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            // Forward is along up: any right vector perpendicular to forward will do; prefer world +x.
            x = Vector3.Cross(MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, z);
            x = Vector3.Cross(z, x).Normalized();
        }

        Vector3 y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The rotation that maps local +z to <paramref name="forward"/>, with world +y as up.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The shortest rotation turning direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized();
        Vector3 b = to.Normalized();
        if (a == Vector3.Zero || b == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        float dot = MathfEx.Clamp(Vector3.Dot(a, b), -1f, 1f);
        if (dot < -0.99999f)
        {
            Vector3 axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return AngleAxis(180f, axis);
        }

        return AngleAxis(MathF.Acos(dot) * MathfEx.Rad2Deg, Vector3.Cross(a, b));
    }

    /// <summary>The angle in degrees, in [0, 180], between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return dot > 1f - 1e-6f ? 0f : MathF.Acos(dot) * 2f * MathfEx.Rad2Deg;
    }

    /// <summary>Spherical interpolation along the shortest arc, t clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, MathfEx.Clamp01(t));

    /// <summary>Spherical interpolation along the shortest arc, t unclamped.</summary>
    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, t));

    /// <summary>Turns <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegreesDelta"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        float angle = Angle(from, to);
        if (angle < 1e-4f)
        {
            return to;
        }

        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>Rotates <paramref name="v"/> by <paramref name="q"/>.</summary>
    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    private static float WrapDegrees(float degrees)
    {
        float wrapped = MathfEx.Repeat(degrees, 360f);
        return wrapped >= 360f || wrapped < 0f ? 0f : wrapped;
    }
}
