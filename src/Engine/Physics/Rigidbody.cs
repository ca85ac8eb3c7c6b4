using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>
/// Makes its object move under physics: a dynamic body falls under gravity, bounces and slides on the colliders
/// it meets and carries the colliders on its object and below it. A kinematic body is moved only by code
/// (setting <see cref="position"/>); it pushes dynamic bodies like a fixed collider but is never integrated and
/// raises no contacts of its own. A dynamic body that comes to rest on something goes to sleep and then reads
/// exactly zero velocity until it is moved, given a velocity or loses its support.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private Vector3 velocityValue;
    private Vector3 angularVelocityValue;
    private bool kinematic;
    private float massValue = 1f;
    private float dragValue;

    /// <summary>World position of the body's object.</summary>
    public Vector3 position
    {
        get => transform.position;
        set
        {
            transform.position = value;
            Sleeping = false;
        }
    }

    /// <summary>World rotation of the body's object.</summary>
    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    /// <summary>Metres per second; zero while kinematic, and a value written while kinematic is dropped.</summary>
    public Vector3 velocity
    {
        get => kinematic ? Vector3.Zero : velocityValue;
        set
        {
            if (kinematic)
            {
                return;
            }

            velocityValue = value;
            if (value != Vector3.Zero)
            {
                Sleeping = false;
            }
        }
    }

    /// <summary>Radians per second about each world axis; stored for the body's owner, not integrated.</summary>
    public Vector3 angularVelocity
    {
        get => kinematic ? Vector3.Zero : angularVelocityValue;
        set
        {
            if (!kinematic)
            {
                angularVelocityValue = value;
            }
        }
    }

    /// <summary>Moved by code only. Switching either way clears both velocities.</summary>
    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value)
            {
                return;
            }

            kinematic = value;
            velocityValue = Vector3.Zero;
            PendingAcceleration = Vector3.Zero;
            angularVelocityValue = Vector3.Zero;
            Sleeping = false;
        }
    }

    /// <summary>Kilograms, above zero; it matters only when two dynamic bodies meet.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                Log.Warning("A rigid body's mass must be positive: " + Name);
                return;
            }

            massValue = value;
        }
    }

    /// <summary>Linear drag per second, zero or more: each step the velocity is divided by (1 + drag × dt).</summary>
    public float drag
    {
        get => dragValue;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Log.Warning("A rigid body's drag must be zero or more: " + Name);
                return;
            }

            dragValue = value;
        }
    }

    /// <summary>Pushes a dynamic body; a kinematic body ignores it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.VelocityChange:
                velocity = velocityValue + force;
                break;
            case ForceMode.Impulse:
                velocity = velocityValue + force / massValue;
                break;
            case ForceMode.Acceleration:
                PendingAcceleration += force;
                Sleeping = false;
                break;
            default:
                PendingAcceleration += force / massValue;
                Sleeping = false;
                break;
        }
    }

    /// <summary>Acceleration added by forces since the last step; the step applies and clears it.</summary>
    internal Vector3 PendingAcceleration { get; set; }

    /// <summary>The colliders that move with this body.</summary>
    internal List<Collider> Colliders { get; } = new();

    /// <summary>True while the physics system counts this one in.</summary>
    internal bool IsRegistered { get; set; }

    internal bool Sleeping { get; set; }

    /// <summary>Set during a step when something holds the body up from below.</summary>
    internal bool Supported { get; set; }

    internal float InverseMass => kinematic ? 0f : 1f / massValue;

    /// <summary>True while the body is at rest and skipped by the integration.</summary>
    public bool IsSleeping() => Sleeping;

    /// <summary>Makes a sleeping body take part in the next step again.</summary>
    public void WakeUp() => Sleeping = false;

    /// <summary>The velocity as the solver sees it, whatever the kinematic flag.</summary>
    internal Vector3 RawVelocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    protected internal override void OnEnable() => World.GetSystem<PhysicsSystem>().AddBody(this);

    protected internal override void OnDisable() => World.GetSystem<PhysicsSystem>().RemoveBody(this);
}
