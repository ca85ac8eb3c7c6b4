using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>
/// The physics of one world: the colliders and bodies that are active and enabled (they register themselves),
/// gravity, which layers collide, raycasts, and the fixed step that moves the dynamic bodies.
/// </summary>
/// <remarks>
/// Each fixed step, after the fixed-step callbacks: contacts are found from the overlaps at the positions the
/// bodies have when the step starts (discrete, no swept test); each contact is resolved with an impulse
/// (restitution and friction) and the bodies are pushed apart; collision-enter is raised once for every pair
/// that was not touching in the previous step; then the awake dynamic bodies are integrated (v += g·dt,
/// x += v·dt). A fast body can therefore overlap a thin collider for one step before its contact is raised,
/// and a ray cast from the fixed-step callback along its last move sees that collider first.
/// Nothing is allocated in a steady step: the contact and pair arrays only grow.
/// </remarks>
public sealed class PhysicsSystem : IFixedStepSystem
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>Shapes closer than this count as touching, so a body at rest keeps its contact.</summary>
    public const float ContactOffset = 0.001f;

    /// <summary>Below this approach speed (m/s) a contact does not bounce, so bodies settle.</summary>
    public const float BounceThreshold = 1f;

    /// <summary>A supported body slower than this (m/s) after its contacts goes to sleep.</summary>
    public const float SleepSpeed = 0.05f;

    /// <summary>A contact whose normal has at least this upward part holds the body up.</summary>
    private const float SupportNormal = 0.7f;

    private readonly RegistrationList<Collider> colliders = new();
    private readonly RegistrationList<Rigidbody> bodies = new();
    private readonly int[] collisionMasks = new int[LayerMask.MaxLayer + 1];
    private Contact[] contacts = new Contact[32];
    private int contactCount;
    private ulong[] touching = new ulong[32];
    private int touchingCount;
    private ulong[] touchingNext = new ulong[32];
    private World? world;

    public PhysicsSystem()
    {
        Array.Fill(collisionMasks, AllLayers);
    }

    /// <summary>The physics of the current world.</summary>
    public static PhysicsSystem Current => World.Current.GetSystem<PhysicsSystem>();

    /// <summary>Acceleration of every dynamic body, (0, −9.81, 0) unless changed.</summary>
    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The colliders taking part now.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>The bodies taking part now.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Sets whether bodies on layer <paramref name="a"/> pass through colliders on <paramref name="b"/> (both ways).</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (!IsLayer(a) || !IsLayer(b))
        {
            Log.Warning("Layer out of range (0 to 31) in the collision matrix.");
            return;
        }

        if (ignore)
        {
            collisionMasks[a] &= ~(1 << b);
            collisionMasks[b] &= ~(1 << a);
        }
        else
        {
            collisionMasks[a] |= 1 << b;
            collisionMasks[b] |= 1 << a;
        }
    }

    /// <summary>True when layers <paramref name="a"/> and <paramref name="b"/> pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) =>
        IsLayer(a) && IsLayer(b) && (collisionMasks[a] & (1 << b)) == 0;

    /// <summary>The layers that collide with <paramref name="layer"/>, as a mask.</summary>
    public int GetCollisionMask(int layer) => IsLayer(layer) ? collisionMasks[layer] : 0;

    /// <summary>
    /// The nearest collider on a layer of <paramref name="layerMask"/> that the ray enters within
    /// <paramref name="maxDistance"/>. A zero direction hits nothing; a collider the ray starts inside is skipped.
    /// The collision matrix does not apply to rays.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        hit = default;
        float lengthSquared = direction.LengthSquared();
        if (!(lengthSquared > 1e-12f) || !(maxDistance >= 0f) || float.IsNaN(origin.X + origin.Y + origin.Z))
        {
            return false;
        }

        Vector3 unit = direction / MathF.Sqrt(lengthSquared);
        Vector3 inverse = new(1f / unit.X, 1f / unit.Y, 1f / unit.Z);

        // A ray of finite length first skips every collider whose box misses the box around the ray.
        bool finite = maxDistance < 1e6f;
        Vector3 end = origin + unit * (finite ? maxDistance : 0f);
        var reach = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        float best = maxDistance;
        Collider? bestCollider = null;
        Vector3 bestNormal = default;
        foreach (Collider c in colliders)
        {
            if ((layerMask & (1 << c.gameObject.Layer)) == 0)
            {
                continue;
            }

            c.EnsureShape();
            if ((finite && !reach.Intersects(c.Shape.Bounds)) || !RayMeetsBounds(c.Shape.Bounds, origin, inverse, best))
            {
                continue;
            }

            if (ShapeMath.Raycast(c.Shape, origin, unit, best, out float distance, out Vector3 normal)
                && (bestCollider == null || distance < best))
            {
                best = distance;
                bestCollider = c;
                bestNormal = normal;
            }
        }

        if (bestCollider == null)
        {
            return false;
        }

        hit = new RaycastHit(origin + unit * best, bestNormal, best, bestCollider);
        return true;
    }

    /// <summary>Like <see cref="Raycast(Vector3, Vector3, out RaycastHit, float, int)"/>, without the hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers) => Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <inheritdoc />
    public void FixedStep(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }

        FindContacts();
        ResolveContacts();
        UpdateSleep();
        RaiseEnters();
        Integrate(deltaTime);
    }

    internal void AddCollider(Collider collider)
    {
        if (collider.IsRegistered)
        {
            return;
        }

        world ??= collider.World;
        collider.IsRegistered = true;
        colliders.Add(collider);
        Rigidbody? body = FindBody(collider.transform);
        if (body != null)
        {
            Attach(collider, body);
        }
    }

    internal void RemoveCollider(Collider collider)
    {
        if (!collider.IsRegistered)
        {
            return;
        }

        collider.IsRegistered = false;
        colliders.Remove(collider);
        Detach(collider);
    }

    internal void AddBody(Rigidbody body)
    {
        if (body.IsRegistered)
        {
            return;
        }

        world ??= body.World;
        body.IsRegistered = true;
        bodies.Add(body);
        body.Sleeping = false;

        // Claim the registered colliders for which this is now the nearest body up the hierarchy.
        foreach (Collider c in colliders)
        {
            if (c.attachedRigidbody != body && c.transform.IsChildOf(body.transform) && FindBody(c.transform) == body)
            {
                Detach(c);
                Attach(c, body);
            }
        }
    }

    internal void RemoveBody(Rigidbody body)
    {
        if (!body.IsRegistered)
        {
            return;
        }

        body.IsRegistered = false;
        bodies.Remove(body);

        List<Collider> own = body.Colliders;
        for (int i = own.Count - 1; i >= 0; i--)
        {
            Collider c = own[i];
            Detach(c);
            Rigidbody? next = FindBody(c.transform);
            if (next != null)
            {
                Attach(c, next);
            }
        }
    }

    private static bool IsLayer(int layer) => layer >= 0 && layer <= LayerMask.MaxLayer;

    private static ulong PairKey(Collider a, Collider b)
    {
        uint x = (uint)a.InstanceId;
        uint y = (uint)b.InstanceId;
        return x < y ? ((ulong)x << 32) | y : ((ulong)y << 32) | x;
    }

    /// <summary>The nearest registered body on this transform or above it.</summary>
    private static Rigidbody? FindBody(Transform start)
    {
        for (Transform? t = start; t != null; t = t.parent)
        {
            Rigidbody? body = t.gameObject.GetComponent<Rigidbody>();
            if (body != null && body.IsRegistered)
            {
                return body;
            }
        }

        return null;
    }

    private static void Attach(Collider collider, Rigidbody body)
    {
        collider.attachedRigidbody = body;
        body.Colliders.Add(collider);
        if (!collider.CanMove)
        {
            Log.Warning("Only sphere and capsule colliders move with a rigid body: " + collider.Name);
        }
    }

    private static void Detach(Collider collider)
    {
        collider.attachedRigidbody?.Colliders.Remove(collider);
        collider.attachedRigidbody = null;
    }

    private static bool RayMeetsBounds(in Bounds bounds, Vector3 origin, Vector3 inverseDirection, float maxDistance)
    {
        Vector3 min = bounds.min;
        Vector3 max = bounds.max;
        float t1 = (min.X - origin.X) * inverseDirection.X;
        float t2 = (max.X - origin.X) * inverseDirection.X;
        float near = t1 < t2 ? t1 : t2;
        float far = t1 < t2 ? t2 : t1;
        t1 = (min.Y - origin.Y) * inverseDirection.Y;
        t2 = (max.Y - origin.Y) * inverseDirection.Y;
        near = Math.Max(near, t1 < t2 ? t1 : t2);
        far = Math.Min(far, t1 < t2 ? t2 : t1);
        t1 = (min.Z - origin.Z) * inverseDirection.Z;
        t2 = (max.Z - origin.Z) * inverseDirection.Z;
        near = Math.Max(near, t1 < t2 ? t1 : t2);
        far = Math.Min(far, t1 < t2 ? t2 : t1);

        // NaN from a zero axis against an endless plane's bounds falls through to the exact test.
        return !(near > far) && !(far < 0f) && !(near > maxDistance);
    }

    private void FindContacts()
    {
        contactCount = 0;
        foreach (Rigidbody body in bodies)
        {
            body.Supported = false;
            if (body.isKinematic)
            {
                continue;
            }

            List<Collider> own = body.Colliders;
            for (int k = 0; k < own.Count; k++)
            {
                Collider a = own[k];
                if (a.CanMove && !a.isTrigger)
                {
                    a.EnsureShape();
                    FindContactsOf(body, a);
                }
            }
        }
    }

    private void FindContactsOf(Rigidbody body, Collider a)
    {
        int mask = collisionMasks[a.gameObject.Layer];
        Bounds reach = a.Shape.Bounds.Expanded(ContactOffset);
        foreach (Collider b in colliders)
        {
            Rigidbody? other = b.attachedRigidbody;
            if (other == body || b.isTrigger || (mask & (1 << b.gameObject.Layer)) == 0)
            {
                continue;
            }

            bool otherDynamic = other != null && !other.isKinematic;

            // A pair of two moving shapes is found once, from the body created first.
            if (otherDynamic && b.CanMove && other!.InstanceId < body.InstanceId)
            {
                continue;
            }

            // A shape is brought up to date only when a moving body is tested against it, so a collider that no
            // body can reach (a bat in a posed hand while the ball is held) costs nothing in a step.
            b.EnsureShape();
            if (!reach.Intersects(b.Shape.Bounds))
            {
                continue;
            }

            Vector3 core = ShapeMath.CorePointToward(a.Shape, b.Shape);
            if (!ShapeMath.SphereContact(core, a.Shape.Radius, b.Shape, ContactOffset,
                    out Vector3 point, out Vector3 normal, out float depth))
            {
                continue;
            }

            if (contactCount == contacts.Length)
            {
                Array.Resize(ref contacts, contacts.Length * 2);
            }

            ref Contact contact = ref contacts[contactCount++];
            contact.BodyA = body;
            contact.BodyB = otherDynamic ? other : null;
            contact.ColliderA = a;
            contact.ColliderB = b;
            contact.Point = point;
            contact.Normal = normal;
            contact.Depth = depth;
        }
    }

    private void ResolveContacts()
    {
        for (int i = 0; i < contactCount; i++)
        {
            ref Contact c = ref contacts[i];
            Rigidbody a = c.BodyA;
            Rigidbody? b = c.BodyB;
            float inverseA = a.InverseMass;
            float inverseB = b?.InverseMass ?? 0f;
            float inverseSum = inverseA + inverseB;
            Vector3 relative = a.RawVelocity - (b?.RawVelocity ?? Vector3.Zero);
            c.RelativeVelocity = relative;
            Vector3 n = c.Normal;
            float approach = Vector3.Dot(relative, n);
            if (approach < 0f)
            {
                PhysicMaterial ma = c.ColliderA.EffectiveMaterial;
                PhysicMaterial mb = c.ColliderB.EffectiveMaterial;
                float bounce = -approach > BounceThreshold ? (ma.bounciness + mb.bounciness) * 0.5f : 0f;
                float friction = (ma.friction + mb.friction) * 0.5f;
                float normalImpulse = -(1f + bounce) * approach / inverseSum;
                Vector3 impulse = n * normalImpulse;
                Vector3 tangent = relative - n * approach;
                float tangentSpeed = tangent.Length();
                if (tangentSpeed > 1e-9f)
                {
                    float tangentImpulse = MathF.Min(tangentSpeed / inverseSum, friction * normalImpulse);
                    impulse -= tangent * (tangentImpulse / tangentSpeed);
                }

                a.RawVelocity += impulse * inverseA;
                if (b != null)
                {
                    b.RawVelocity -= impulse * inverseB;
                }
            }

            if (c.Depth > 0f)
            {
                a.transform.position += n * (c.Depth * inverseA / inverseSum);
                if (b != null)
                {
                    b.transform.position -= n * (c.Depth * inverseB / inverseSum);
                }
            }

            if (n.Y >= SupportNormal)
            {
                a.Supported = true;
            }
            else if (b != null && n.Y <= -SupportNormal)
            {
                b.Supported = true;
            }
        }
    }

    private void UpdateSleep()
    {
        foreach (Rigidbody body in bodies)
        {
            if (body.isKinematic)
            {
                continue;
            }

            if (body.Supported && body.RawVelocity.LengthSquared() < SleepSpeed * SleepSpeed)
            {
                body.RawVelocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
                body.Sleeping = true;
            }
            else
            {
                body.Sleeping = false;
            }
        }
    }

    private void RaiseEnters()
    {
        if (touchingNext.Length < contactCount)
        {
            Array.Resize(ref touchingNext, Math.Max(contactCount, touchingNext.Length * 2));
        }

        int nextCount = 0;
        for (int i = 0; i < contactCount; i++)
        {
            ulong key = PairKey(contacts[i].ColliderA, contacts[i].ColliderB);
            touchingNext[nextCount++] = key;
            if (!WasTouching(key))
            {
                ref Contact c = ref contacts[i];
                Notify(c.ColliderA, new Collision(c.ColliderB, c.Point, c.Normal, c.RelativeVelocity));
                Notify(c.ColliderB, new Collision(c.ColliderA, c.Point, -c.Normal, -c.RelativeVelocity));
            }
        }

        (touching, touchingNext) = (touchingNext, touching);
        touchingCount = nextCount;
    }

    private bool WasTouching(ulong key)
    {
        for (int i = 0; i < touchingCount; i++)
        {
            if (touching[i] == key)
            {
                return true;
            }
        }

        return false;
    }

    private void Notify(Collider receiver, in Collision collision)
    {
        if (receiver.IsDestroyed)
        {
            return;
        }

        GameObject go = receiver.gameObject;
        NotifyObject(go, collision);
        Rigidbody? body = receiver.attachedRigidbody;
        if (body != null && body.gameObject != go)
        {
            NotifyObject(body.gameObject, collision);
        }
    }

    private void NotifyObject(GameObject go, in Collision collision)
    {
        for (int i = 0; i < go.ComponentCount; i++)
        {
            Component c = go.ComponentAt(i);
            if (c is ICollisionEnterHandler handler && c is Behaviour { isActiveAndEnabled: true })
            {
                try
                {
                    handler.OnCollisionEnter(collision);
                }
                catch (Exception e)
                {
                    if (world == null)
                    {
                        throw;
                    }

                    world.Report(e, "OnCollisionEnter of " + go.Name);
                }
            }
        }
    }

    private void Integrate(float deltaTime)
    {
        Vector3 g = gravity;
        foreach (Rigidbody body in bodies)
        {
            if (body.isKinematic || body.Sleeping)
            {
                continue;
            }

            Vector3 v = body.RawVelocity + (g + body.PendingAcceleration) * deltaTime;
            body.PendingAcceleration = Vector3.Zero;
            if (body.drag > 0f)
            {
                v /= 1f + body.drag * deltaTime;
            }

            body.RawVelocity = v;
            body.transform.position += v * deltaTime;
        }
    }
}
