namespace Pralix.Engine.Physics;

/// <summary>
/// How a surface bounces and grips. Two touching colliders use the average of their two materials; a collider
/// without one uses <see cref="Default"/>.
/// </summary>
public sealed class PhysicMaterial
{
    /// <summary>No bounce and a fair grip, for colliders that name no material.</summary>
    public static readonly PhysicMaterial Default = new(0f, 0.6f);

    public PhysicMaterial(float bounciness, float friction)
    {
        this.bounciness = bounciness;
        this.friction = friction;
    }

    /// <summary>Restitution, 0 (no bounce) to 1 (keeps all its normal speed).</summary>
    public float bounciness { get; set; }

    /// <summary>Coulomb friction: the sideways impulse is at most this times the normal impulse.</summary>
    public float friction { get; set; }
}
