using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>
/// A collision as one of the two objects sees it: the other collider, its object and layer, and the contact.
/// Passed by value to <see cref="ICollisionEnterHandler"/>; nothing is allocated per contact.
/// </summary>
public readonly struct Collision
{
    internal Collision(Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        collider = other;
        this.point = point;
        this.normal = normal;
        this.relativeVelocity = relativeVelocity;
        layer = other.gameObject.Layer;
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; }

    /// <summary>The other collider's object.</summary>
    public GameObject gameObject => collider.gameObject;

    /// <summary>The other object's layer when the contact began.</summary>
    public int layer { get; }

    /// <summary>The other collider's rigid body, if it has one.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>The contact point in world space.</summary>
    public Vector3 point { get; }

    /// <summary>The contact normal, pointing from the other collider towards the receiver.</summary>
    public Vector3 normal { get; }

    /// <summary>The receiver's velocity relative to the other body when they met, before the impulse.</summary>
    public Vector3 relativeVelocity { get; }

    /// <summary>The number of contact points: contacts are found one point per pair.</summary>
    public int contactCount => 1;
}
