namespace Pralix.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, applied over the next physics step (divided by the mass).</summary>
    Force,

    /// <summary>Metres per second squared, applied over the next physics step (mass ignored).</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once (divided by the mass).</summary>
    Impulse,

    /// <summary>Metres per second, at once (mass ignored).</summary>
    VelocityChange,
}
