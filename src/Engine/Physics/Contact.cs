using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>One touching pair found at the start of a step: a moving collider A against a collider B.</summary>
internal struct Contact
{
    public Rigidbody BodyA;

    /// <summary>B's body when it is dynamic; null for fixed and kinematic colliders (they do not give way).</summary>
    public Rigidbody? BodyB;

    public Collider ColliderA;

    public Collider ColliderB;

    public Vector3 Point;

    /// <summary>Points from B towards A.</summary>
    public Vector3 Normal;

    public float Depth;

    /// <summary>A's velocity relative to B before the impulse.</summary>
    public Vector3 RelativeVelocity;
}
