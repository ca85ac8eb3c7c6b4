/*
 * Checks how the force modes turn a vector into a change of velocity, and that kinematic bodies
 * and triggers are left out of forces and contacts. The force tests read the velocity straight
 * after a call, before any step can alter it, while the trigger test lets a ball fall and looks at
 * its height.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

public sealed class ForceAndTriggerTests : PhysicsTestBase
{
    /// <summary>
    /// With a vector of 4 and a mass of 2: VelocityChange adds 4, Impulse 4 / 2 = 2, Acceleration 4
    /// × 0.02 = 0.08 and Force 4 / 2 × 0.02 = 0.04.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.VelocityChange, 4f, 0f)]
    [InlineData(ForceMode.Impulse, 2f, 0f)]
    [InlineData(ForceMode.Acceleration, 0f, 0.08f)]
    [InlineData(ForceMode.Force, 0f, 0.04f)]
    public void EachForceModeChangesTheVelocityByItsOwnRule(ForceMode mode, float atOnce, float afterOneStep)
    {
        World.GetSystem<PhysicsSystem>().gravity = Vector3.Zero;
        Rigidbody ball = Ball(new Vector3(0f, 5f, 0f));
        ball.mass = 2f;

        ball.AddForce(new Vector3(4f, 0f, 0f), mode);
        float immediate = ball.velocity.X;
        Host.Step(Step);
        // The second step shows that a force acts once; if it were kept, the gain would double.
        Host.Step(Step);

        Assert.Equal(atOnce, immediate, 4);
        Assert.Equal(atOnce + afterOneStep, ball.velocity.X, 4);
    }

    [Fact]
    public void AKinematicBodyIgnoresForces()
    {
        Rigidbody ball = Ball(new Vector3(0f, 5f, 0f));
        ball.isKinematic = true;

        ball.AddForce(Vector3.UnitX, ForceMode.VelocityChange);
        // Made dynamic before the check, so a push that was merely stored would show up.
        ball.isKinematic = false;

        Assert.Equal(Vector3.Zero, ball.velocity);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATriggerOnEitherSideMakesNoContact(bool groundIsTrigger, bool ballIsTrigger)
    {
        GameObject ground = Ground(asPlane: true);
        ground.GetComponent<Collider>()!.isTrigger = groundIsTrigger;
        Rigidbody ball = Ball(new Vector3(0f, 0.5f, 0f));
        ball.gameObject.GetComponent<Collider>()!.isTrigger = ballIsTrigger;

        for (int i = 0; i < 60; i++)
        {
            Host.Step(Step);
        }

        Assert.True(ball.position.Y < -1f, "the ball should have fallen through");
    }
}
