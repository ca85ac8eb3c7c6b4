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
    [InlineData(0f, 10f, true, false, 4.525f)] // through the wall: put back 0.45 in front of its face (4.975)
    [InlineData(0f, 10f, false, false, 10f)] // the wall is on a layer not guarded
    [InlineData(0f, 4f, true, false, 4f)] // a long move that stops short of the wall
    [InlineData(10f, 0f, true, true, 0f)] // placed by code (a ball handed back across the field): no flight to guard
    public void A_body_that_flew_through_a_guarded_wall_is_put_back_in_front_of_it(float from, float to, bool guarded,
        bool placedByCode, float expectedX)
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
        body.isKinematic = placedByCode;

        body.position = new Vector3(to, 0f, 0f);
        host.RunFrames(1);

        // Put back sunk by its skin into the wall, the contact of the same step may push it out by that much.
        Assert.InRange(body.position.X, expectedX - 0.051f, expectedX + 0.001f);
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
