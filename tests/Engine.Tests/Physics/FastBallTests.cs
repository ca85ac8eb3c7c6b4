/*
 * Checks the order and number of contact events, for a fast ball and for one that bounces until it
 * settles. The Watcher component casts a ray over the path of the last step in FixedUpdate and
 * logs ray hits and collision-enters in one journal, stamped with a shared step counter. The first
 * test reads that journal to prove which came first; the second counts the events recorded on both
 * sides of a pair.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

public sealed class FastBallTests : PhysicsTestBase
{
    private const int WallLayer = 9;

    /// <summary>
    /// What a ball's fixed-step callback does: casts from the previous step's position to the current one. The
    /// journal tells the order in which the ray and the collision-enter saw the wall.
    /// </summary>
    private sealed class Watcher : Behaviour, IFixedUpdatable, ICollisionEnterHandler
    {
        private Vector3 previous;

        public List<string> Journal { get; } = new();

        public int StepIndex { get; private set; }

        public Vector3 PositionAtRayHit { get; private set; }

        public void FixedUpdate()
        {
            StepIndex++;
            Vector3 current = transform.position;
            Vector3 move = current - previous;
            // A ball that hasn't moved gives no direction to cast along. The move's length caps
            // the ray, so it covers just the path of one step and a wall further ahead isn't
            // reported early.
            if (move != Vector3.Zero
                && PhysicsSystem.Current.Raycast(previous, move, out RaycastHit hit, move.Length(), 1 << WallLayer))
            {
                Journal.Add("ray " + StepIndex + " " + hit.gameObject.Name);
                PositionAtRayHit = current;
            }

            // Stored after the cast, so that the next ray begins where this one ended and the path
            // has no gaps.
            previous = current;
        }

        public void OnCollisionEnter(Collision collision) =>
            Journal.Add("enter " + StepIndex + " " + collision.gameObject.Name + " layer " + collision.layer);

        /// <summary>
        /// Starting from the spawn position keeps the first ray from running from the world origin
        /// to the ball.
        /// </summary>
        protected internal override void Awake() => previous = transform.position;
    }

    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(30f, 35f)]
    [InlineData(45f, -60f)]
    public void A_fast_ball_overlaps_the_wall_for_one_step_so_the_ray_sees_the_wall_before_the_contact(float speed, float yaw)
    {
        System.gravity = Vector3.Zero;
        Quaternion turn = QuaternionEx.Euler(0f, yaw, 0f);
        Vector3 forward = Vector3.Transform(Vector3.UnitX, turn);
        // The wall is turned by the same yaw as the flight path, so the ball meets its face
        // squarely in each case. Its centre lies 10 m along forward and it is 2 m thick, which
        // puts the near face at 9.
        Box("wall", forward * 10f + new Vector3(0f, 1f, 0f), new Vector3(2f, 4f, 8f), WallLayer, yaw);
        Rigidbody ball = Ball(forward * 0.25f + new Vector3(0f, 1f, 0f), 0.037f, new PhysicMaterial(0.5f, 0f));
        Watcher watcher = ball.gameObject.AddComponent<Watcher>();
        ball.velocity = forward * speed;

        Host.RunFrames(40);

        Assert.Equal(2, watcher.Journal.Count);
        string[] ray = watcher.Journal[0].Split(' ');
        Assert.Equal("ray", ray[0]);
        Assert.Equal("wall", ray[2]);
        // The same step number in both entries means that the contact was reported after that
        // step's FixedUpdate and before the next one raised the counter.
        Assert.Equal("enter " + ray[1] + " wall layer " + WallLayer, watcher.Journal[1]);

        // When the ray saw it, the ball was already inside the wall's face, not yet bounced.
        float depthIntoWall = Vector3.Dot(watcher.PositionAtRayHit, forward) - 9f;
        // The ball can be at most one step's travel past the face, 30 × 0.02 = 0.6 m or 45 × 0.02
        // = 0.9 m, which is less than the wall's thickness.
        Assert.InRange(depthIntoWall, -0.037f, speed * Step);

        // Then it was pushed back out through the face it entered, and bounces back with the two materials'
        // average bounce, (0.5 + 0) / 2.
        Assert.True(Vector3.Dot(ball.position, forward) < 9f);
        Assert.Equal(-speed * 0.25f, Vector3.Dot(ball.velocity, forward), 3);
    }

    [Fact]
    public void Touching_pairs_raise_enter_once_and_again_only_after_they_part()
    {
        GameObject ground = Ground(asPlane: true, new PhysicMaterial(0.5f, 0.5f));
        ContactRecorder groundRecorder = ground.AddComponent<ContactRecorder>();
        Rigidbody ball = Ball(new Vector3(0f, 1f, 0f), material: new PhysicMaterial(0.5f, 0.5f));
        ContactRecorder ballRecorder = ball.gameObject.AddComponent<ContactRecorder>();

        Host.RunFrames(400);
        int bounces = ballRecorder.Enters.Count;
        Assert.True(bounces >= 2, "the ball should bounce at least once before it settles");
        Assert.True(ball.IsSleeping());
        // Another 200 steps of lying on the ground must add no event, since the pair never parts.
        Host.RunFrames(200);
        Assert.Equal(bounces, ballRecorder.Enters.Count);

        Assert.Equal(bounces, groundRecorder.Enters.Count);
        Collision first = ballRecorder.Enters[0].Collision;
        Assert.Same(ground, first.gameObject);
        Assert.Equal(Vector3.UnitY, first.normal);
        Assert.Equal(0f, first.point.Y, 5);
        // Falling 0.95 m before contact gives about 4.3 m/s, so the reported speed is the one
        // before the bounce, not after it.
        Assert.True(first.relativeVelocity.Y < -3f);
        Assert.Same(ball.gameObject, groundRecorder.Enters[0].Collision.gameObject);
        // Both sides get the same contact with opposite normals, each pointing from the other
        // object towards the receiver.
        Assert.Equal(-Vector3.UnitY, groundRecorder.Enters[0].Collision.normal);
    }
}
