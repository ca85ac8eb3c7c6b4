using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;

namespace Pralix.Field;

/// <summary>
/// Keeps a fast rigid body from passing through thin colliders between two physics steps: each step it casts a
/// ray along the body's movement and, when that ray meets a collider on <see cref="layerMask"/>, puts the body
/// back just in front of it, so the next step's contact sees the collider.
/// </summary>
public sealed class DontGoThroughThings : Behaviour, IFixedUpdatable
{
    /// <summary>The layers guarded against.</summary>
    public int layerMask = -1;

    /// <summary>Share of the body's smallest half-extent it may sink into what it hit.</summary>
    public float skinWidth = 0.1f;

    /// <summary>The smallest half-extent of the body's collider.</summary>
    public float minimumExtent;

    /// <summary>How far in front of the hit point the body is put back.</summary>
    public float partialExtent;

    /// <summary>A movement at least this long (squared) is checked.</summary>
    public float sqrMinimumExtent;

    /// <summary>The body's position at the previous physics step.</summary>
    public Vector3 previousPosition;

    /// <summary>The guarded body.</summary>
    public Rigidbody? myRigidbody;

    /// <inheritdoc/>
    protected override void Awake()
    {
        myRigidbody = GetComponent<Rigidbody>();
        previousPosition = myRigidbody != null ? myRigidbody.position : transform.position;
        Collider? collider = GetComponent<Collider>();
        if (collider != null)
        {
            Vector3 extents = collider.bounds.extents;
            minimumExtent = MathF.Min(MathF.Min(extents.X, extents.Y), extents.Z);
        }

        partialExtent = minimumExtent * (1f - skinWidth);
        sqrMinimumExtent = minimumExtent * minimumExtent;
    }

    /// <inheritdoc/>
    public void FixedUpdate()
    {
        if (myRigidbody == null)
        {
            return;
        }

        // Only a movement made by physics is guarded. A kinematic body is placed by code (a path played point by
        // point, a ball in a hand, a ball handed back to the pitcher across the field), and such a jump is no
        // flight through a wall: pulling the body back would leave a ball fetched from beyond the stands stuck there.
        Vector3 movement = myRigidbody.position - previousPosition;
        float sqrMovement = movement.LengthSquared();
        if (!myRigidbody.isKinematic && sqrMovement > sqrMinimumExtent)
        {
            float length = MathF.Sqrt(sqrMovement);
            if (PhysicsSystem.Current.Raycast(previousPosition, movement, out RaycastHit hit, length, layerMask))
            {
                myRigidbody.position = hit.point - movement / length * partialExtent;
            }
        }

        previousPosition = myRigidbody.position;
    }
}
