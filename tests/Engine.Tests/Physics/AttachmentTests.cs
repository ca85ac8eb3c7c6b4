/*
 * Checks how colliders find their body and follow the transforms above them, and how sleeping or
 * disabled bodies react. The scenes come from the helpers of PhysicsTestBase, and Host.RunFrames
 * advances them one fixed step per frame. Heights and distances at rest are then compared with
 * values that follow from the sizes of the shapes.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

public sealed class AttachmentTests : PhysicsTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_on_a_child_moves_with_the_body_whichever_is_added_first(bool colliderFirst)
    {
        Ground(asPlane: true);
        var root = new GameObject("bat");
        root.transform.position = new Vector3(0f, 2f, 0f);
        var child = new GameObject("barrel", root.transform);
        child.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        // When the collider goes first, body stays null here and is added after the child's
        // collider below; otherwise the later ??= keeps this one. Both paths end with a single
        // body on the root.
        Rigidbody? body = colliderFirst ? null : root.AddComponent<Rigidbody>();
        child.AddComponent<SphereCollider>().radius = 0.1f;
        body ??= root.AddComponent<Rigidbody>();

        Assert.Same(body, child.GetComponent<SphereCollider>()!.attachedRigidbody);
        Host.RunFrames(100);

        // The barrel, half a metre under the root, rests on the ground.
        Assert.Equal(0.6f, root.transform.position.Y, 2);
        Assert.True(body.IsSleeping());
    }

    [Fact]
    public void A_body_that_is_disabled_leaves_its_collider_standing_as_a_fixed_one()
    {
        Rigidbody block = Ball(new Vector3(0f, 1f, 0f), radius: 0.5f);
        Rigidbody ball = Ball(new Vector3(0f, 3f, 0f), radius: 0.1f);
        // Without its body the sphere no longer falls, and its top stays at 1 + 0.5 = 1.5. The
        // small ball of radius 0.1 therefore comes to rest on it at 1.6.
        block.enabled = false;
        Assert.Null(block.GetComponent<SphereCollider>()!.attachedRigidbody);

        Host.RunFrames(100);
        Assert.Equal(new Vector3(0f, 1f, 0f), block.position);
        Assert.Equal(1.6f, ball.position.Y, 2);

        block.enabled = true;
        Assert.Same(block, block.GetComponent<SphereCollider>()!.attachedRigidbody);
        Host.RunFrames(5);
        Assert.True(block.position.Y < 1f);
    }

    [Fact]
    public void A_capsule_dropped_flat_comes_to_rest_on_its_side_and_reads_zero_velocity()
    {
        Ground(asPlane: false);
        var go = new GameObject("bat");
        go.transform.position = new Vector3(1f, 1f, 1f);
        CapsuleCollider capsule = go.AddComponent<CapsuleCollider>();
        // The final height tells how the capsule lies: its centre ends one radius, 0.04, above the
        // ground, whereas standing upright it would be at half its height, 0.45.
        capsule.direction = 0;
        capsule.radius = 0.04f;
        capsule.height = 0.9f;
        Rigidbody bat = go.AddComponent<Rigidbody>();

        Host.RunFrames(150);
        Assert.True(bat.IsSleeping());
        Assert.Equal(Vector3.Zero, bat.velocity);
        Assert.InRange(bat.position.Y, 0.039f, 0.0411f);
    }

    [Fact]
    public void A_collider_follows_its_parent_when_the_parent_moves()
    {
        var parent = new GameObject("stand");
        GameObject box = Box("seat", new Vector3(5f, 0f, 0f), Vector3.One);
        box.transform.SetParent(parent.transform);
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit before));
        Assert.Equal(4.5f, before.distance, 5);

        // No step runs between this move and the next ray, so the query itself must notice that
        // the parent moved. The near face goes from 4.5 to 7.5.
        parent.transform.position = new Vector3(3f, 0f, 0f);
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit after));
        Assert.Equal(7.5f, after.distance, 5);
    }

    [Fact]
    public void A_wall_moved_while_no_moving_body_was_about_stops_a_ball_at_its_new_place()
    {
        System.gravity = Vector3.Zero;
        var stand = new GameObject("stand");
        GameObject wall = Box("wall", new Vector3(5f, 1f, 0f), new Vector3(1f, 2f, 4f));
        wall.transform.SetParent(stand.transform);
        Rigidbody ball = Ball(new Vector3(0f, 1f, 0f), radius: 0.1f);
        // A kinematic ball keeps the scene free of moving bodies while the wall is shifted, yet it
        // can be released later without adding a new body.
        ball.isKinematic = true;
        ContactRecorder recorder = ball.gameObject.AddComponent<ContactRecorder>();
        Host.RunFrames(5);

        stand.transform.position = new Vector3(3f, 0f, 0f);
        Host.RunFrames(5);
        ball.isKinematic = false;
        ball.velocity = new Vector3(10f, 0f, 0f);
        // Unhindered, 90 steps of 0.02 s at 10 m/s would carry the ball 18 m, well past the wall,
        // so its final position shows that it was stopped.
        Host.RunFrames(90);

        // The old face (x 4.5) is passed; the first contact is with the face where the wall stands now (x 7.5).
        (Collision first, _) = Assert.Single(recorder.Enters);
        Assert.Same(wall, first.gameObject);
        Assert.Equal(7.5f, first.point.X, 2);
        Assert.InRange(ball.position.X, 7f, 7.41f);
    }

    [Fact]
    public void A_sleeping_ball_hit_by_another_wakes_and_moves_off()
    {
        Ground(asPlane: true, new PhysicMaterial(0.8f, 0f));
        Rigidbody resting = Ball(new Vector3(0f, 0.05f, 0f), material: new PhysicMaterial(0.8f, 0f));
        Host.RunFrames(5);
        Assert.True(resting.IsSleeping());

        // The centres start 2 m apart and the balls touch at 0.1 m, so the gap of 1.9 m takes
        // about 19 of the 40 steps. With equal masses and a bounce of 0.8 the struck ball leaves
        // at about 5 × 1.8 / 2 = 4.5 m/s, above the limit of 3.
        Rigidbody rolling = Ball(new Vector3(-2f, 0.05f, 0f), material: new PhysicMaterial(0.8f, 0f));
        rolling.velocity = new Vector3(5f, 0f, 0f);
        Host.RunFrames(40);

        Assert.False(resting.IsSleeping());
        Assert.True(resting.velocity.X > 3f);
        Assert.True(resting.position.X > 0.5f);
    }
}
