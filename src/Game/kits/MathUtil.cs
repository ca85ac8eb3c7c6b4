using System.Numerics;
using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// Stateless maths helpers: trigonometry in degrees, angle wrapping, 2D segment and quadrangle tests, a
/// horizontal rotation, weighted random picks and random directions inside a cone. Angles are in degrees;
/// 3D vectors use the game frame (y up, left-handed). Random draws go through <see cref="Rand"/>.
/// </summary>
public static class MathUtil
{
    /// <summary>Tolerance of <see cref="getRandomByProbability"/> when deciding whether the weights add up to 1.</summary>
    public const float EPSILON = 0.00001f;

    /// <summary>The sine of <paramref name="angle"/> degrees.</summary>
    public static float Sin(float angle) => MathF.Sin(angle * MathfEx.Deg2Rad);

    /// <summary>The cosine of <paramref name="angle"/> degrees.</summary>
    public static float Cos(float angle) => MathF.Cos(angle * MathfEx.Deg2Rad);

    /// <summary>The two-argument arc tangent of y and x, in degrees, in (−180, 180].</summary>
    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * MathfEx.Rad2Deg;

    /// <summary>
    /// Wraps an angle into [−180, 180]. 180 and −180 come back unchanged, so 540 gives 180 and −540 gives −180.
    /// </summary>
    public static float ClampAngleInPI(float angle)
    {
        // The float remainder keeps the sign of the angle, so it lies in (−360, 360).
        float wrapped = angle % 360f;
        if (wrapped > 180f)
        {
            wrapped -= 360f;
        }

        if (wrapped < -180f)
        {
            wrapped += 360f;
        }

        return wrapped;
    }

    /// <summary>The 2D cross product x1·y2 − y1·x2.</summary>
    public static float Cross(float x1, float y1, float x2, float y2) => x1 * y2 - y1 * x2;

    /// <summary>Twice the signed area of the triangle p0, p1, p2; positive when they turn counter-clockwise.</summary>
    public static float area(Vector2 p0, Vector2 p1, Vector2 p2)
    {
        return (p1.X - p0.X) * (p2.Y - p0.Y) - (p1.Y - p0.Y) * (p2.X - p0.X);
    }

    /// <summary>The unsigned area of the triangle a, b, c.</summary>
    public static float triangleArea(Vector2 a, Vector2 b, Vector2 c)
    {
        float doubled = a.X * b.Y + b.X * c.Y + c.X * a.Y - a.Y * b.X - b.Y * c.X - a.X * c.Y;
        return MathF.Abs(doubled * 0.5f);
    }

    /// <summary>
    /// Whether segment p0–p1 meets segment p2–p3. Touching at an end point counts as meeting; parallel
    /// segments (collinear overlapping ones included) never meet.
    /// </summary>
    public static bool LineIntersect2D(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        float denominator = (p1.X - p0.X) * (p3.Y - p2.Y) - (p1.Y - p0.Y) * (p3.X - p2.X);
        if (denominator == 0f)
        {
            return false;
        }

        if (area(p0, p1, p2) * area(p0, p1, p3) > 0f)
        {
            return false;
        }

        return area(p0, p2, p3) * area(p1, p2, p3) <= 0f;
    }

    /// <summary>
    /// The same test as <see cref="LineIntersect2D"/>, giving the meeting point on success. On failure the
    /// point is left at its default.
    /// </summary>
    public static bool LineIntersection2D(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, out Vector2 intersectPoint)
    {
        intersectPoint = default;
        if (!LineIntersect2D(p0, p1, p2, p3))
        {
            return false;
        }

        float a = MathF.Abs(area(p0, p2, p3));
        float b = MathF.Abs(area(p1, p2, p3));
        float t = Math.Clamp(a / (a + b), 0f, 1f);
        intersectPoint = p0 + (p1 - p0) * t;
        return true;
    }

    /// <summary>
    /// Whether p lies in the quadrangle a, b, c, d (corners in order around it). The four triangles p makes
    /// with the edges must add up exactly to the quadrangle's area, so a point on an edge is inside, and
    /// rounding can reject a point just inside.
    /// </summary>
    public static bool pInQuadrangle(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 p)
    {
        float around = triangleArea(a, b, p) + triangleArea(b, c, p) + triangleArea(c, d, p) + triangleArea(d, a, p);
        float whole = triangleArea(a, b, c) + triangleArea(c, d, a);
        return around == whole;
    }

    /// <summary>
    /// <see cref="pInQuadrangle(Vector2, Vector2, Vector2, Vector2, Vector2)"/> with the first four points of
    /// <paramref name="pots"/>. Fewer than four points make no quadrangle: logged, and the answer is false.
    /// </summary>
    public static bool pInQuadrangle(Vector2[] pots, Vector2 p)
    {
        if (pots.Length < 4)
        {
            Log.Warning("pInQuadrangle needs four corners");
            return false;
        }

        return pInQuadrangle(pots[0], pots[1], pots[2], pots[3], p);
    }

    /// <summary>
    /// Turns <paramref name="v"/> about the vertical axis by <paramref name="angle"/> degrees, +x towards +z,
    /// and normalises the result (a zero vector stays zero).
    /// </summary>
    public static Vector3 RotateOnUp(Vector3 v, float angle)
    {
        float a = angle * MathfEx.Deg2Rad;
        float cos = MathF.Cos(a);
        float sin = MathF.Sin(a);
        return new Vector3(v.X * cos - v.Z * sin, v.Y, v.X * sin + v.Z * cos).Normalized();
    }

    /// <summary>
    /// The signed angle in degrees from <paramref name="dirA"/> to <paramref name="dirB"/> seen around
    /// <paramref name="axis"/>: both are flattened onto the plane across the axis, and the angle between them
    /// (0 to 180) is negative when their cross product points against the axis.
    /// </summary>
    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis)
    {
        return VectorEx.SignedAngle(VectorEx.ProjectOnPlane(dirA, axis), VectorEx.ProjectOnPlane(dirB, axis), axis);
    }

    /// <summary>Exchanges the two values.</summary>
    public static void Swap(ref float a, ref float b) => (a, b) = (b, a);

    /// <summary>A chance roll: true when a random float in [0, 1] is below <paramref name="p"/>.</summary>
    public static bool IndependentProbability(float p) => Rand.Value < p;

    /// <summary>
    /// Picks an index with the listed weights: draws r in [0, 1] and answers the first index at which the
    /// running sum passes r. When r reaches the top of weights that add up to 1 (within <see cref="EPSILON"/>)
    /// the last index is answered; otherwise a draw beyond the sum, or an empty list, gives −1.
    /// </summary>
    public static int getRandomByProbability(float[] probabilityList)
    {
        float r = Rand.Value;
        float sum = 0f;
        for (int i = 0; i < probabilityList.Length; i++)
        {
            sum += probabilityList[i];
            if (r < sum)
            {
                return i;
            }
        }

        if (probabilityList.Length > 0 && MathF.Abs(sum - 1f) <= EPSILON)
        {
            return probabilityList.Length - 1;
        }

        return -1;
    }

    /// <summary>
    /// A random unit direction from <paramref name="startPot"/> towards a point within distance
    /// <paramref name="r"/> of <paramref name="endPot"/>, taken across the axis between them. With r = 0 it is
    /// the direction to endPot. When the two points coincide there is no axis, and the answer is the direction
    /// from startPot to the origin.
    /// </summary>
    public static Vector3 GetRandomDirInCone(Vector3 startPot, Vector3 endPot, float r)
    {
        Vector3 n = (endPot - startPot).Normalized();
        if (n == Vector3.Zero)
        {
            return (-startPot).Normalized();
        }

        Vector3 u = (PointOnPlane(n, Vector3.Dot(n, endPot)) - endPot).Normalized();
        if (u == Vector3.Zero)
        {
            // The chosen plane point is endPot itself; any direction across the axis keeps the cone's spread.
            u = AnyPerpendicular(n);
        }

        Vector3 w = Vector3.Cross(n, u);
        float theta = Rand.Range(0, 360) * MathfEx.Deg2Rad;
        float rho = Rand.Range(0f, r);
        Vector3 q = endPot + rho * MathF.Cos(theta) * u + rho * MathF.Sin(theta) * w;
        return (q - startPot).Normalized();
    }

    /// <summary>
    /// <see cref="GetRandomDirInCone(Vector3, Vector3, float)"/> with the disc centred at startPot + dir × h.
    /// </summary>
    public static Vector3 GetRandomDirInCone(Vector3 startPot, Vector3 dir, float h, float r)
    {
        return GetRandomDirInCone(startPot, startPot + dir * h, r);
    }

    // The point of the plane {X : n·X = d} whose other two coordinates are 1, solved for the last axis the
    // normal does not lie across.
    private static Vector3 PointOnPlane(Vector3 n, float d)
    {
        if (n.Z != 0f)
        {
            return new Vector3(1f, 1f, (d - n.X - n.Y) / n.Z);
        }

        if (n.Y != 0f)
        {
            return new Vector3(1f, (d - n.X - n.Z) / n.Y, 1f);
        }

        return new Vector3((d - n.Y - n.Z) / n.X, 1f, 1f);
    }

    // A unit vector across the unit vector n, built from the world axis n leans on least.
    private static Vector3 AnyPerpendicular(Vector3 n)
    {
        Vector3 ax = MathF.Abs(n.X) <= MathF.Abs(n.Y) && MathF.Abs(n.X) <= MathF.Abs(n.Z) ? Vector3.UnitX
            : MathF.Abs(n.Y) <= MathF.Abs(n.Z) ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Cross(n, ax).Normalized();
    }
}
