/*
 * Answers geometric queries on WorldShape values, branching on Kind and treating a kind without
 * its own case as a sphere. For contacts, CorePointToward picks one point of the mover, and
 * SphereContact tests a ball round such a point against the other shape; a capsule is reduced to a
 * ball at the nearest point of its segment. Box work is done in the box's own axes, then rotated
 * back to world space. Raycast first rejects origins inside the shape through Contains, and its
 * ray helpers depend on that because they look only for entry points. No state is kept between
 * calls.
 */
using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>Closest points, sphere contacts and ray tests against the four world shapes.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// Compared with lengths, squared lengths and dot products alike, so its meaning depends on the
    /// use: as a squared length it treats segments shorter than about 0.0003 as points.
    /// </summary>
    private const float Epsilon = 1e-7f;

    public static Vector3 ClosestPointOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // A segment this short has no usable direction, and dividing by its squared length could
        // give NaN or huge values, so it counts as the point a.
        if (lengthSquared < Epsilon)
        {
            return a;
        }

        // The fraction along a-b of p's projection, clamped to stay on the segment: with a =
        // (0,0,0), b = (4,0,0) and p = (6,1,0) it is 24 / 16 = 1.5, clamped to 1, which gives b.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    public static Vector3 ClosestPointOnBox(in WorldShape box, Vector3 p)
    {
        // In the box's own axes the nearest point is a per-axis clamp: half extents (1,1,1) turn
        // local (3,0.5,0) into (1,0.5,0). A point already inside comes back unchanged, not moved
        // to the surface.
        Vector3 local = Vector3.Transform(p - box.Center, box.InverseRotation);
        Vector3 clamped = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return box.Center + Vector3.Transform(clamped, box.Rotation);
    }

    /// <summary>The point of segment p1-q1 closest to segment p2-q2.</summary>
    public static Vector3 ClosestPointOnSegmentToSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1;
        Vector3 d2 = q2 - p2;
        Vector3 r = p1 - p2;
        float a = Vector3.Dot(d1, d1);
        float e = Vector3.Dot(d2, d2);
        float f = Vector3.Dot(d2, r);
        if (a < Epsilon)
        {
            return p1;
        }

        float c = Vector3.Dot(d1, r);
        // The second segment is nearly a point here, so p2 is simply projected onto the first;
        // this also keeps e out of the division for t below.
        if (e < Epsilon)
        {
            return p1 + d1 * Math.Clamp(-c / a, 0f, 1f);
        }

        float b = Vector3.Dot(d1, d2);
        float denominator = a * e - b * b;
        // s is the fraction along the first segment, found as if the second were an endless line.
        // Parallel segments make the denominator vanish; s then starts at 0, and the checks on t
        // still correct it if that falls beyond an end of the second segment.
        float s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
        float t = (b * s + f) / e;
        // When t leaves [0, 1] the nearest point of the second segment is one of its ends, so s is
        // found again by projecting that end. Example: p1 = (0,0,0), q1 = (4,0,0), p2 = (2,1,0),
        // q2 = (4,3,0) give s = 0.25 and t = -0.5; projecting p2 changes s to 0.5, the point
        // (2,0,0).
        if (t < 0f)
        {
            s = Math.Clamp(-c / a, 0f, 1f);
        }
        else if (t > 1f)
        {
            s = Math.Clamp((b - c) / a, 0f, 1f);
        }

        return p1 + d1 * s;
    }

    /// <summary>
    /// The point of a moving shape's core (a sphere's centre, a capsule's segment) that lies nearest to
    /// <paramref name="target"/>, so the pair can be tested as a sphere of the mover's radius against the target.
    /// </summary>
    public static Vector3 CorePointToward(in WorldShape mover, in WorldShape target)
    {
        // Only a capsule has a core longer than a point; any other mover, a box included, is
        // represented by its centre alone.
        if (mover.Kind != ShapeKind.Capsule)
        {
            return mover.Center;
        }

        switch (target.Kind)
        {
            case ShapeKind.Plane:
                float da = Vector3.Dot(target.Normal, mover.A);
                float db = Vector3.Dot(target.Normal, mover.B);
                // The end lying lower along the normal is the deeper one; the plane's offset would
                // shift both values equally, so it is left out. A capsule lying level uses its
                // midpoint, so that rounding does not pick an end.
                return MathF.Abs(da - db) < 1e-5f ? mover.Center : da < db ? mover.A : mover.B;
            case ShapeKind.Capsule:
                return ClosestPointOnSegmentToSegment(mover.A, mover.B, target.A, target.B);
            case ShapeKind.Box:
                // Alternating projections converge quickly for a segment and a convex box.
                Vector3 q = mover.Center;
                // Each round takes the box point nearest to q, then the segment point nearest to
                // that. The result is on the segment after every round, but four rounds give an
                // approximation, not an exact minimum.
                for (int i = 0; i < 4; i++)
                {
                    q = ClosestPointOnSegment(mover.A, mover.B, ClosestPointOnBox(target, q));
                }

                return q;
            default:
                return ClosestPointOnSegment(mover.A, mover.B, target.Center);
        }
    }

    /// <summary>
    /// A sphere against a shape: true when they overlap or lie within <paramref name="skin"/>. The normal points
    /// from the shape towards the sphere; depth is the overlap (negative inside the skin); point lies on the shape.
    /// </summary>
    public static bool SphereContact(Vector3 center, float radius, in WorldShape shape, float skin,
        out Vector3 point, out Vector3 normal, out float depth)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Plane:
            {
                // Signed height above the plane: a centre behind it gives a negative distance and
                // a depth greater than the radius. With radius 0.5, a height of 0.2 gives depth
                // 0.3. Unlike the other shapes, a plane fills in the out values even when there is
                // no contact.
                float distance = Vector3.Dot(shape.Normal, center) - shape.Offset;
                normal = shape.Normal;
                depth = radius - distance;
                point = center - shape.Normal * distance;
                return distance < radius + skin;
            }

            case ShapeKind.Box:
                return SphereBoxContact(center, radius, shape, skin, out point, out normal, out depth);
            case ShapeKind.Capsule:
                return SphereSphereContact(center, radius, ClosestPointOnSegment(shape.A, shape.B, center),
                    shape.Radius, skin, out point, out normal, out depth);
            default:
                return SphereSphereContact(center, radius, shape.Center, shape.Radius, skin,
                    out point, out normal, out depth);
        }
    }

    private static bool SphereSphereContact(Vector3 center, float radius, Vector3 other, float otherRadius,
        float skin, out Vector3 point, out Vector3 normal, out float depth)
    {
        Vector3 delta = center - other;
        float distanceSquared = delta.LengthSquared();
        float reach = radius + otherRadius + skin;
        // Comparing squares leaves the square root to pairs that do touch. A gap exactly equal to
        // the skin is no contact.
        if (distanceSquared >= reach * reach)
        {
            point = normal = default;
            depth = 0f;
            return false;
        }

        float distance = MathF.Sqrt(distanceSquared);
        // Coinciding centres give no direction, so world up is used to keep the normal at unit
        // length. Otherwise radii 0.5 and 1 with centres 1.2 apart give depth 0.3.
        normal = distance > Epsilon ? delta / distance : Vector3.UnitY;
        depth = radius + otherRadius - distance;
        point = other + normal * otherRadius;
        return true;
    }

    private static bool SphereBoxContact(Vector3 center, float radius, in WorldShape box, float skin,
        out Vector3 point, out Vector3 normal, out float depth)
    {
        Vector3 local = Vector3.Transform(center - box.Center, box.InverseRotation);
        Vector3 h = box.HalfExtents;
        // A centre exactly on a face counts as inside, so the outside branch has a non-zero delta
        // from which to take its normal.
        bool inside = MathF.Abs(local.X) <= h.X && MathF.Abs(local.Y) <= h.Y && MathF.Abs(local.Z) <= h.Z;
        if (!inside)
        {
            Vector3 clamped = Vector3.Clamp(local, -h, h);
            Vector3 delta = local - clamped;
            float distanceSquared = delta.LengthSquared();
            float reach = radius + skin;
            if (distanceSquared >= reach * reach)
            {
                point = normal = default;
                depth = 0f;
                return false;
            }

            float distance = MathF.Sqrt(distanceSquared);
            normal = Vector3.Transform(delta / distance, box.Rotation);
            depth = radius - distance;
            point = box.Center + Vector3.Transform(clamped, box.Rotation);
            return true;
        }

        // The centre is inside: leave through the nearest face.
        float gapX = h.X - MathF.Abs(local.X);
        float gapY = h.Y - MathF.Abs(local.Y);
        float gapZ = h.Z - MathF.Abs(local.Z);
        Vector3 localNormal;
        float gap;
        Vector3 onFace = local;
        // The smallest gap is the shortest way out; ties go to X, then Y. With half extents
        // (1,1,1) and local (0.9,0,0.2), gapX = 0.1 wins and the normal is +X.
        if (gapX <= gapY && gapX <= gapZ)
        {
            gap = gapX;
            localNormal = new Vector3(local.X >= 0f ? 1f : -1f, 0f, 0f);
            onFace.X = localNormal.X * h.X;
        }
        else if (gapY <= gapZ)
        {
            gap = gapY;
            localNormal = new Vector3(0f, local.Y >= 0f ? 1f : -1f, 0f);
            onFace.Y = localNormal.Y * h.Y;
        }
        else
        {
            gap = gapZ;
            localNormal = new Vector3(0f, 0f, local.Z >= 0f ? 1f : -1f);
            onFace.Z = localNormal.Z * h.Z;
        }

        normal = Vector3.Transform(localNormal, box.Rotation);
        // The centre must travel the gap to reach the face and then a full radius to clear it: gap
        // 0.1 and radius 0.5 give 0.6.
        depth = radius + gap;
        point = box.Center + Vector3.Transform(onFace, box.Rotation);
        return true;
    }

    /// <summary>True when <paramref name="p"/> lies inside the shape (its surface excluded).</summary>
    public static bool Contains(in WorldShape shape, Vector3 p)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Plane:
                return Vector3.Dot(shape.Normal, p) < shape.Offset;
            case ShapeKind.Box:
                Vector3 local = Vector3.Transform(p - shape.Center, shape.InverseRotation);
                return MathF.Abs(local.X) < shape.HalfExtents.X && MathF.Abs(local.Y) < shape.HalfExtents.Y
                    && MathF.Abs(local.Z) < shape.HalfExtents.Z;
            case ShapeKind.Capsule:
                return Vector3.DistanceSquared(ClosestPointOnSegment(shape.A, shape.B, p), p) < shape.Radius * shape.Radius;
            default:
                return Vector3.DistanceSquared(shape.Center, p) < shape.Radius * shape.Radius;
        }
    }

    /// <summary>
    /// The first crossing of the ray (unit <paramref name="direction"/>) into the shape within
    /// <paramref name="maxDistance"/>. A ray that starts inside the shape does not hit it.
    /// </summary>
    public static bool Raycast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // The helpers rely on this check: past it, a plane's height is not negative and a sphere's
        // near root is its entry. Because Contains excludes the surface, a ray starting on it and
        // heading inwards can hit at distance 0.
        if (Contains(shape, origin))
        {
            return false;
        }

        bool hit = shape.Kind switch
        {
            ShapeKind.Plane => RayPlane(shape, origin, direction, out distance, out normal),
            ShapeKind.Box => RayBox(shape, origin, direction, out distance, out normal),
            ShapeKind.Capsule => RayCapsule(shape, origin, direction, out distance, out normal),
            _ => RaySphere(shape.Center, shape.Radius, origin, direction, out distance, out normal),
        };
        // A hit beyond maxDistance returns false with distance and normal still filled in, so they
        // mean something only when the result is true.
        return hit && distance <= maxDistance;
    }

    private static bool RayPlane(in WorldShape plane, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        normal = plane.Normal;
        float approach = Vector3.Dot(plane.Normal, direction);
        float height = Vector3.Dot(plane.Normal, origin) - plane.Offset;
        // Only a ray moving against the normal can enter; parallel and departing rays miss. Height
        // 2 with approach -0.5 gives a distance of 4.
        distance = approach < -Epsilon ? height / -approach : 0f;
        return approach < -Epsilon;
    }

    private static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction,
        out float distance, out Vector3 normal)
    {
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = m.LengthSquared() - radius * radius;
        // The quadratic's leading term is taken as 1, which holds only for a unit direction. From
        // (0,0,-5) along +z towards a unit sphere at the origin, b = -5, c = 24 and the
        // discriminant is 1, so the distance is 4.
        float discriminant = b * b - c;
        if (b > 0f || discriminant < 0f)
        {
            distance = 0f;
            normal = default;
            return false;
        }

        // The smaller root is the entry; the floor of 0 absorbs rounding when the origin is on the
        // surface.
        distance = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        normal = Vector3.Normalize(origin + direction * distance - center);
        return true;
    }

    private static bool RayBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        Vector3 o = Vector3.Transform(origin - box.Center, box.InverseRotation);
        Vector3 d = Vector3.Transform(direction, box.InverseRotation);
        // The ray is inside the box while it is between both faces on every axis at once, so near
        // keeps the latest entry and far the earliest exit. Rotation preserves length, so these
        // distances also hold in world space.
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float hi = i == 0 ? box.HalfExtents.X : i == 1 ? box.HalfExtents.Y : box.HalfExtents.Z;
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise the axis sets no limit.
            if (MathF.Abs(di) < Epsilon)
            {
                if (oi < -hi || oi > hi)
                {
                    distance = 0f;
                    normal = default;
                    return false;
                }

                continue;
            }

            float t1 = (-hi - oi) / di;
            float t2 = (hi - oi) / di;
            float entrySign = -1f;
            // A negative direction component meets the +h face first, so the two distances swap
            // and the entry normal points to the positive side.
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                entrySign = 1f;
            }

            if (t1 > near)
            {
                near = t1;
                axis = i;
                sign = entrySign;
            }

            far = MathF.Min(far, t2);
        }

        // Misses are a direction with no usable component, an exit on one axis before the entry on
        // another, and an entry behind the origin.
        if (axis < 0 || near > far || near < 0f)
        {
            distance = 0f;
            normal = default;
            return false;
        }

        Vector3 localNormal = axis == 0 ? new Vector3(sign, 0f, 0f) : axis == 1 ? new Vector3(0f, sign, 0f) : new Vector3(0f, 0f, sign);
        normal = Vector3.Transform(localNormal, box.Rotation);
        distance = near;
        return true;
    }

    private static bool RayCapsule(in WorldShape capsule, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        bool hit = false;
        // Starting at infinity lets the first surface found win the comparisons below, leaving the
        // nearest of the two end balls and the side. After a miss it stays infinite.
        distance = float.PositiveInfinity;
        normal = default;
        if (RaySphere(capsule.A, capsule.Radius, origin, direction, out float ta, out Vector3 na))
        {
            hit = true;
            distance = ta;
            normal = na;
        }

        if (RaySphere(capsule.B, capsule.Radius, origin, direction, out float tb, out Vector3 nb) && tb < distance)
        {
            hit = true;
            distance = tb;
            normal = nb;
        }

        // The side: a ray against the infinite cylinder, kept where it falls between the two caps.
        Vector3 axis = capsule.B - capsule.A;
        float axisLengthSquared = axis.LengthSquared();
        if (axisLengthSquared > Epsilon)
        {
            Vector3 axisUnit = axis / MathF.Sqrt(axisLengthSquared);
            Vector3 m = origin - capsule.A;
            // Removing the parts along the axis turns the side into a circle test. dPerp is not
            // unit length, so its squared length a stays in the quadratic. For A = (0,0,0), B =
            // (0,2,0), radius 0.5 and a ray from (-3,1,0) along +x, a = 1, b = -3 and c = 8.75
            // give t = 2.5.
            Vector3 dPerp = direction - axisUnit * Vector3.Dot(direction, axisUnit);
            Vector3 mPerp = m - axisUnit * Vector3.Dot(m, axisUnit);
            float a = dPerp.LengthSquared();
            float b = Vector3.Dot(mPerp, dPerp);
            float c = mPerp.LengthSquared() - capsule.Radius * capsule.Radius;
            float discriminant = b * b - a * c;
            // A ray running along the axis cannot enter through the side, and a would be too small
            // to divide by; the end balls cover that case.
            if (a > Epsilon && discriminant >= 0f)
            {
                float t = (-b - MathF.Sqrt(discriminant)) / a;
                Vector3 p = origin + direction * t;
                float along = Vector3.Dot(p - capsule.A, axisUnit);
                // Accepts the side only between the two segment ends; beyond them the end balls
                // form the surface. Squaring along is valid because it has just been checked as
                // non-negative.
                if (t >= 0f && along >= 0f && along * along <= axisLengthSquared && t < distance)
                {
                    hit = true;
                    distance = t;
                    normal = Vector3.Normalize(p - (capsule.A + axisUnit * along));
                }
            }
        }

        return hit;
    }
}
