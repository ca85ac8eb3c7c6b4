/*
 * Checks the matrix that decides which layers collide. One test reads it back through the pair
 * query and the bit mask; the other shows its effect on falling balls and its lack of effect on
 * rays.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

public sealed class LayerMatrixTests : PhysicsTestBase
{
    [Fact]
    public void Every_layer_collides_with_every_layer_until_a_pair_is_ignored_both_ways()
    {
        Assert.False(System.GetIgnoreLayerCollision(3, 7));
        // The pair is set as (7, 3) and read in both orders, so the matrix must be kept symmetric.
        // Only bit 7 leaves the mask of layer 3.
        System.IgnoreLayerCollision(7, 3);
        Assert.True(System.GetIgnoreLayerCollision(3, 7));
        Assert.True(System.GetIgnoreLayerCollision(7, 3));
        Assert.False(System.GetIgnoreLayerCollision(3, 3));
        Assert.Equal(~(1 << 7), System.GetCollisionMask(3));

        System.IgnoreLayerCollision(3, 7, ignore: false);
        Assert.False(System.GetIgnoreLayerCollision(7, 3));
        Assert.Equal(PhysicsSystem.AllLayers, System.GetCollisionMask(7));
    }

    [Fact]
    public void A_ball_on_an_ignored_layer_falls_through_the_ground_but_rays_still_see_the_ground()
    {
        const int GroundLayer = 8;
        const int GhostLayer = 12;
        Ground(asPlane: false, layer: GroundLayer);
        // This ball stays on layer 0 as a control: it lands, which proves that the ground is solid
        // for others.
        Rigidbody solid = Ball(new Vector3(0f, 1f, 0f));
        Rigidbody ghost = Ball(new Vector3(2f, 1f, 0f), layer: GhostLayer);
        ContactRecorder ghostRecorder = ghost.gameObject.AddComponent<ContactRecorder>();
        System.IgnoreLayerCollision(GhostLayer, GroundLayer);

        Host.RunFrames(100);

        Assert.InRange(solid.position.Y, 0.049f, 0.051f);
        Assert.True(ghost.position.Y < -5f);
        Assert.Empty(ghostRecorder.Enters);
        // The ray starts at y = 1 and meets the ground's top at 0, a distance of 1, although the
        // ghost fell through there.
        Assert.True(System.Raycast(new Vector3(2f, 1f, 0f), -Vector3.UnitY, out RaycastHit hit, 10f, 1 << GroundLayer));
        Assert.Equal(1f, hit.distance, 5);
    }
}
