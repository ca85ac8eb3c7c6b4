using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.collider = collider;
    }

    public Vector3 point { get; }

    /// <summary>The surface normal at <see cref="point"/>, facing the ray's origin.</summary>
    public Vector3 normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="point"/>.</summary>
    public float distance { get; }

    public Collider collider { get; }

    /// <summary>The object of the collider that was hit.</summary>
    public GameObject gameObject => collider.gameObject;

    /// <summary>The layer of that object when it was hit.</summary>
    public int layer => collider.gameObject.Layer;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
