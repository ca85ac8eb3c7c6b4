using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class DontGoThroughThingsTests
{
    private const float WallX = 5f;
    private const float WallThickness = 0.05f;

    /// <summary>
    /// A ball of radius 0.5 (so it may sink 0.05 into what it hit) jumps in one step from x = <paramref name="from"/>
    /// to <paramref name="to"/>, past a 5 cm wall at x = 5 whose near face is at 4.975.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, true, 4.525f)] // through the wall: put back 0.45 in front of its face
    [InlineData(0f, 10f, false, 10f)] // the wall is on a layer not guarded
    [InlineData(0f, 4f, true, 4f)] // a long move that stops short of the wall
    [InlineData(4.8f, 5.2f, true, 5.2f)] // a move shorter than the ball's half-extent is not checked
    public void A_body_that_jumped_through_a_guarded_wall_is_put_back_in_front_of_it(float from, float to, bool guarded, float expectedX)
    {
        World.Reset();
        var host = new HeadlessHost { FrameTime = Time.DefaultFixedDeltaTime };
        int wallLayer = 9;
        var wall = new GameObject("Wall") { Layer = wallLayer };
        wall.transform.position = new Vector3(WallX, 0f, 0f);
        wall.AddComponent<BoxCollider>().size = new Vector3(WallThickness, 10f, 10f);

        var ballObject = new GameObject("Ball");
        ballObject.transform.position = new Vector3(from, 0f, 0f);
        ballObject.AddComponent<SphereCollider>().radius = 0.5f;
        Rigidbody body = ballObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        DontGoThroughThings guard = ballObject.AddComponent<DontGoThroughThings>();
        guard.layerMask = guarded ? 1 << wallLayer : 1 << (wallLayer + 1);
        host.RunFrames(1);

        body.position = new Vector3(to, 0f, 0f);
        host.RunFrames(1);

        Assert.Equal(expectedX, body.position.X, 3);
        Assert.Equal(body.position, guard.previousPosition);
    }

    [Fact]
    public void The_extents_come_from_the_smallest_half_size_of_the_collider()
    {
        World.Reset();
        var go = new GameObject("Box");
        go.AddComponent<BoxCollider>().size = new Vector3(2f, 0.4f, 1f);
        go.AddComponent<Rigidbody>().isKinematic = true;
        DontGoThroughThings guard = go.AddComponent<DontGoThroughThings>();

        Assert.Equal(0.2f, guard.minimumExtent, 5);
        Assert.Equal(0.18f, guard.partialExtent, 5);
        Assert.Equal(0.04f, guard.sqrMinimumExtent, 5);
        Assert.Same(go.GetComponent<Rigidbody>(), guard.myRigidbody);
    }
}
