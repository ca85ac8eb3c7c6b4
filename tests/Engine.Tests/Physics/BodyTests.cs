/*
 * Checks how single bodies and colliding pairs move: bouncing, sleeping, free flight, drag,
 * kinematic mode and the exchange of momentum. Tests build a scene with the base class helpers,
 * write a velocity or a setting, advance the host and compare the outcome with figures worked out
 * by hand. Where only the end state matters they run many frames at once; where the course of the
 * motion matters they step one by one. Several switch gravity off so that a single effect decides
 * the result.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTestBase
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bouncing_ball_loses_height_at_every_bounce_and_comes_to_rest(bool planeGround)
    {
        Ground(planeGround, new PhysicMaterial(0.6f, 0.5f));
        Rigidbody ball = Ball(new Vector3(0f, 5f, 0f), material: new PhysicMaterial(0.6f, 0.5f));

        var peaks = new List<float>();
        float previousVy = 0f;
        for (int i = 0; i < 600; i++)
        {
            Host.Step(Step);
            float vy = ball.velocity.Y;
            // A peak is the step at which the vertical speed stops being positive. The first fall
            // starts with previousVy at 0, so the drop height itself isn't recorded as a peak.
            if (previousVy > 0f && vy <= 0f)
            {
                peaks.Add(ball.position.Y);
            }

            previousVy = vy;
        }

        // With fewer than two peaks the comparison loop below would have nothing to check and
        // would pass silently.
        Assert.True(peaks.Count >= 2, "expected at least two bounces");
        Assert.True(peaks[0] < 5f);
        for (int i = 1; i < peaks.Count; i++)
        {
            Assert.True(peaks[i] < peaks[i - 1], $"bounce {i} rose to {peaks[i]} after {peaks[i - 1]}");
        }

        Assert.True(ball.IsSleeping());
        Assert.Equal(Vector3.Zero, ball.velocity);
        Assert.InRange(ball.position.Y, 0.049f, 0.051f);
    }

    [Theory]
    [InlineData(true, 0.05f)]
    [InlineData(false, 0.05f)]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.3f)]
    public void A_ball_at_rest_reads_exactly_zero_velocity_and_stays_put_for_ten_seconds(bool planeGround, float dropHeight)
    {
        Ground(planeGround);
        Rigidbody ball = Ball(new Vector3(2f, dropHeight, 3f));
        // One second is enough to settle even from 0.3 m, a fall of about a quarter of a second.
        // The position is recorded only after that.
        Host.RunFrames(50);
        Vector3 rest = ball.position;

        for (int i = 0; i < 500; i++)
        {
            Host.Step(Step);
            // Velocity and position are compared without tolerance at each step, so even a tiny
            // jitter or creep fails the test.
            Assert.Equal(Vector3.Zero, ball.velocity);
            Assert.Equal(rest, ball.position);
        }

        Assert.InRange(rest.Y, 0.049f, 0.0511f);
        Assert.Equal(2f, rest.X);
        Assert.Equal(3f, rest.Z);
    }

    [Fact]
    public void A_resting_ball_wakes_when_pushed_and_when_its_ground_goes_away()
    {
        GameObject ground = Ground(asPlane: false);
        Rigidbody ball = Ball(new Vector3(0f, 0.05f, 0f));
        Host.RunFrames(5);
        Assert.True(ball.IsSleeping());

        ball.velocity = new Vector3(0f, 3f, 0f);
        Host.Step(Step);
        Assert.False(ball.IsSleeping());
        Assert.True(ball.position.Y > 0.05f);

        // Thrown up at 3 m/s the ball is back after about 0.6 s, or 31 steps, which leaves ample
        // time to fall asleep again.
        Host.RunFrames(100);
        Assert.True(ball.IsSleeping());

        // Nothing touches the ball itself here, so it has to wake because its support is gone. Ten
        // steps of free fall take it down about 0.22 m, more than the 0.05 m at which it rested.
        ground.GetComponent<BoxCollider>()!.enabled = false;
        Host.RunFrames(10);
        Assert.False(ball.IsSleeping());
        Assert.True(ball.velocity.Y < 0f);
        Assert.True(ball.position.Y < 0f);
    }

    [Fact]
    public void Free_flight_follows_gravity_read_at_every_step_and_no_drag_keeps_the_speed()
    {
        Rigidbody ball = Ball(new Vector3(0f, 100f, 0f));
        ball.velocity = new Vector3(10f, 0f, 0f);
        Host.RunFrames(50);

        // 50 steps of v += g·dt, x += v·dt: after one second the drop is 9.81 × 0.02² × (1 + 2 + … + 50) = 5.0031 m.
        Assert.Equal(10f, ball.velocity.X, 4);
        Assert.Equal(-9.81f, ball.velocity.Y, 3);
        Assert.Equal(10f, ball.position.X, 3);
        Assert.Equal(94.9969f, ball.position.Y, 3);

        // Gravity is changed in mid-flight: with none, the velocity must stay exactly as it was,
        // and 50 steps of 5 m/s² along z must then add 5 m/s.
        System.gravity = Vector3.Zero;
        Vector3 before = ball.velocity;
        Host.RunFrames(10);
        Assert.Equal(before, ball.velocity);

        System.gravity = new Vector3(0f, 0f, 5f);
        Host.RunFrames(50);
        Assert.Equal(before.Z + 5f, ball.velocity.Z, 3);
    }

    [Fact]
    public void Drag_slows_a_body_by_one_over_one_plus_drag_dt_per_step()
    {
        System.gravity = Vector3.Zero;
        Rigidbody ball = Ball(Vector3.Zero);
        ball.drag = 1f;
        ball.velocity = new Vector3(10f, 0f, 0f);
        Host.RunFrames(50);
        // 10 m/s divided by 1.02 fifty times.
        Assert.Equal(3.7153f, ball.velocity.X, 3);
    }

    [Fact]
    public void A_kinematic_body_ignores_written_velocity_and_restarts_from_rest_when_made_dynamic()
    {
        Rigidbody ball = Ball(new Vector3(0f, 10f, 0f));
        ball.isKinematic = true;
        // This write must leave no trace, neither as movement now nor as speed after the switch
        // back to dynamic.
        ball.velocity = new Vector3(5f, 5f, 5f);
        Host.RunFrames(20);
        Assert.Equal(new Vector3(0f, 10f, 0f), ball.position);
        Assert.Equal(Vector3.Zero, ball.velocity);

        ball.isKinematic = false;
        Host.Step(Step);
        Assert.Equal(0f, ball.velocity.X);
        // One step of gravity gives 9.81 × 0.02 = 0.1962 m/s downwards. A larger value would mean
        // that the 20 kinematic steps had built up speed.
        Assert.Equal(-9.81f * Step, ball.velocity.Y, 5);
    }

    [Fact]
    public void A_kinematic_sphere_moved_through_a_wall_raises_no_contact_on_either_side()
    {
        GameObject wall = Box("wall", new Vector3(5f, 1f, 0f), new Vector3(1f, 2f, 4f));
        ContactRecorder wallRecorder = wall.AddComponent<ContactRecorder>();
        Rigidbody ball = Ball(new Vector3(0f, 1f, 0f), radius: 0.5f);
        ball.isKinematic = true;
        ContactRecorder ballRecorder = ball.gameObject.AddComponent<ContactRecorder>();

        // The wall spans x 4.5 to 5.5 and the ball has a radius of 0.5, so at the centres 4.5, 5
        // and 5.5 the two plainly overlap. The sweep thus can't miss the wall by jumping over it.
        for (int i = 0; i <= 20; i++)
        {
            ball.position = new Vector3(i * 0.5f, 1f, 0f);
            Host.Step(Step);
        }

        Assert.Empty(ballRecorder.Enters);
        Assert.Empty(wallRecorder.Enters);
        Assert.Equal(new Vector3(10f, 1f, 0f), ball.position);
    }

    [Fact]
    public void Equal_balls_meeting_head_on_without_loss_swap_their_velocities()
    {
        System.gravity = Vector3.Zero;
        var bouncy = new PhysicMaterial(1f, 0f);
        Rigidbody left = Ball(new Vector3(-1f, 0f, 0f), 0.25f, bouncy);
        Rigidbody right = Ball(new Vector3(1f, 0f, 0f), 0.25f, bouncy);
        left.velocity = new Vector3(4f, 0f, 0f);
        right.velocity = new Vector3(-2f, 0f, 0f);
        // The surfaces start 1.5 m apart and close at 6 m/s, so they meet after about 13 steps and
        // have the rest to separate.
        Host.RunFrames(40);

        Assert.Equal(-2f, left.velocity.X, 4);
        Assert.Equal(4f, right.velocity.X, 4);
        // The radii add up to 0.5, so a larger gap with right still ahead shows that the balls
        // bounced and didn't pass through each other.
        Assert.True(right.position.X - left.position.X > 0.5f);
    }

    [Fact]
    public void A_heavy_body_barely_slows_when_it_hits_a_light_one()
    {
        System.gravity = Vector3.Zero;
        var dead = new PhysicMaterial(0f, 0f);
        Rigidbody heavy = Ball(new Vector3(-1f, 0f, 0f), 0.25f, dead);
        heavy.mass = 99f;
        // The light ball keeps its default mass; the expected 4.95 holds only if that is 1, for a
        // total of 100.
        Rigidbody light = Ball(new Vector3(1f, 0f, 0f), 0.25f, dead);
        heavy.velocity = new Vector3(5f, 0f, 0f);
        Host.RunFrames(30);

        // Perfectly inelastic: both leave with the shared momentum, 99 × 5 / 100.
        Assert.Equal(4.95f, heavy.velocity.X, 3);
        Assert.Equal(4.95f, light.velocity.X, 3);
    }
}
