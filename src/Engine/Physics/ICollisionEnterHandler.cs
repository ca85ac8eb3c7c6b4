namespace Pralix.Engine.Physics;

/// <summary>
/// Implemented by a behaviour that wants to know when its object's collider starts touching another one. Raised
/// once per newly touching pair, in the physics step, on both objects while the behaviour is active and enabled.
/// </summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
