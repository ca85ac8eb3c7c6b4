/*
 * Checks what a ray reports: the distance, point and normal at which it enters a shape, and which
 * colliders it skips because of layer, range, state or starting point. MakeShape builds one target
 * by name for the theories, and the base class Box helper makes the others. No test here runs a
 * simulation step, so the queries must see colliders as they stand at the moment of the call.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

public sealed class RaycastTests : PhysicsTestBase
{
    /// <summary>
    /// The box row at z = 0.3 meets a slanted face of the diamond, where the offsets in x and z add
    /// up to √2, so the ray enters √2 - 0.3 before the centre. The slanted plane row has the unit
    /// direction (0.6, -0.8, 0) and drops 3 m, hence 3 / 0.8 = 3.75. Its direction and that of the
    /// second sphere row aren't unit length, so distances must come out in metres, not in multiples
    /// of the direction.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> ShapeCases => new()
    {
        // shape, ray origin, direction, expected distance, expected normal
        { "sphere", new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), 9f, new Vector3(-1f, 0f, 0f) },
        { "sphere", new Vector3(10f, 5f, 0f), new Vector3(0f, -2f, 0f), 4f, new Vector3(0f, 1f, 0f) },
        { "box", new Vector3(0f, 0.5f, 0.3f), new Vector3(1f, 0f, 0f), 10f - (MathF.Sqrt(2f) - 0.3f), Vector3.Normalize(new Vector3(-1f, 0f, 1f)) },
        { "box", new Vector3(10f, 5f, 0.1f), new Vector3(0f, -1f, 0f), 4f, new Vector3(0f, 1f, 0f) },
        { "plane", new Vector3(3f, 3f, 3f), new Vector3(0f, -1f, 0f), 2f, new Vector3(0f, 1f, 0f) },
        { "plane", new Vector3(0f, 4f, 0f), new Vector3(3f, -4f, 0f), 3.75f, new Vector3(0f, 1f, 0f) },
        { "capsule", new Vector3(0f, 1f, 0f), new Vector3(1f, 0f, 0f), 9.5f, new Vector3(-1f, 0f, 0f) },
        { "capsule", new Vector3(10f, 9f, 0f), new Vector3(0f, -1f, 0f), 5f, new Vector3(0f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void A_ray_reports_where_it_enters_each_shape(string shape, Vector3 origin, Vector3 direction,
        float expectedDistance, Vector3 expectedNormal)
    {
        GameObject target = MakeShape(shape);

        Assert.True(System.Raycast(origin, direction, out RaycastHit hit, 100f));
        Assert.Same(target, hit.gameObject);
        Assert.Equal(expectedDistance, hit.distance, 4);
        AssertClose(origin + Vector3.Normalize(direction) * expectedDistance, hit.point);
        AssertClose(expectedNormal, hit.normal);

        // The maximum distance is tried 1 cm short of the surface and 1 cm past it, which pins the
        // range limit to the same distance the hit reported.
        Assert.False(System.Raycast(origin, direction, expectedDistance - 0.01f));
        Assert.True(System.Raycast(origin, direction, expectedDistance + 0.01f));
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    [InlineData("plane")]
    [InlineData("capsule")]
    public void A_ray_that_starts_inside_a_shape_does_not_report_it_but_sees_what_lies_beyond(string shape)
    {
        MakeShape(shape);
        // The near face is at 30 - 1 = 29, so from x = 10 the expected distance is 19. The box is
        // 40 m wide and high, so the ray can't miss it.
        GameObject beyond = Box("beyond", new Vector3(30f, 0f, 0f), new Vector3(2f, 40f, 40f));

        // (10, 0.5, 0) lies inside every test shape, the plane's solid side included.
        Assert.True(System.Raycast(new Vector3(10f, 0.5f, 0f), Vector3.UnitX, out RaycastHit hit));
        Assert.Same(beyond, hit.gameObject);
        Assert.Equal(19f, hit.distance, 4);
    }

    [Fact]
    public void A_ray_reports_the_nearest_hit_on_the_masked_layers_only()
    {
        Box("near", new Vector3(5f, 0f, 0f), Vector3.One, layer: 3);
        Box("middle", new Vector3(10f, 0f, 0f), Vector3.One, layer: 4);
        Box("far", new Vector3(15f, 0f, 0f), Vector3.One, layer: 4);
        // Lies on the masked layer and nearer to the origin than the others there, but against the
        // ray, so a hit on it would mean that direction is ignored.
        Box("behind", new Vector3(-3f, 0f, 0f), Vector3.One, layer: 4);

        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit any));
        Assert.Equal("near", any.gameObject.Name);
        Assert.Equal(3, any.layer);

        // The mask removes the nearer box on layer 3, which must not block the ray either; the
        // nearest on layer 4 has its face at 10 - 0.5 = 9.5.
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit masked, 100f, 1 << 4));
        Assert.Equal("middle", masked.gameObject.Name);
        Assert.Equal(9.5f, masked.distance, 5);

        Assert.False(System.Raycast(Vector3.Zero, Vector3.UnitX, 100f, 1 << 5));
        // The range of 9 ends half a metre before the middle box, and the near one is masked out.
        Assert.False(System.Raycast(Vector3.Zero, Vector3.UnitX, 9f, 1 << 4));
    }

    [Fact]
    public void A_zero_direction_or_a_disabled_collider_hits_nothing()
    {
        GameObject box = Box("box", new Vector3(5f, 0f, 0f), Vector3.One);
        Assert.False(System.Raycast(Vector3.Zero, Vector3.Zero, out _));
        Assert.False(System.Raycast(new Vector3(5f, 3f, 0f), Vector3.Zero, 100f));

        // The ray is tried with the collider off, on again and then with the whole object
        // inactive, so the hit in between proves that switching back restores it.
        box.GetComponent<BoxCollider>()!.enabled = false;
        Assert.False(System.Raycast(Vector3.Zero, Vector3.UnitX));
        box.GetComponent<BoxCollider>()!.enabled = true;
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX));
        box.SetActive(false);
        Assert.False(System.Raycast(Vector3.Zero, Vector3.UnitX));
    }

    [Fact]
    public void A_ray_follows_a_collider_that_was_moved_or_resized_since_the_last_step()
    {
        GameObject go = Box("box", new Vector3(5f, 0f, 0f), Vector3.One);
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit before));
        Assert.Equal(4.5f, before.distance, 5);

        go.transform.position = new Vector3(8f, 0f, 0f);
        // Both position and size change before the next query: the near face is now at 8 - 3 / 2 =
        // 6.5. The bounds must agree with it, again without a step.
        go.GetComponent<BoxCollider>()!.size = new Vector3(3f, 1f, 1f);
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit after));
        Assert.Equal(6.5f, after.distance, 5);
        Assert.Equal(6.5f, go.GetComponent<BoxCollider>()!.bounds.min.X, 5);
    }

    [Fact]
    public void A_shape_sits_at_its_centre_in_the_objects_turned_and_scaled_space()
    {
        GameObject go = Box("box", new Vector3(10f, 0f, 0f), Vector3.One, yaw: 90f);
        // The scale doubles the unit cube as well as its centre offset, so it spans x 11 to 13
        // around 12 and reaches 1 m to each side in y and z.
        go.transform.localScale = new Vector3(2f, 2f, 2f);
        go.GetComponent<BoxCollider>()!.center = new Vector3(0f, 0f, 1f);

        // Local +z turned by a yaw of 90 degrees is world +x; scaled by 2 the centre lies 2 m beyond the object.
        Assert.True(System.Raycast(Vector3.Zero, Vector3.UnitX, out RaycastHit hit));
        Assert.Equal(11f, hit.distance, 4);
        AssertClose(new Vector3(11f, -1f, -1f), go.GetComponent<BoxCollider>()!.bounds.min);
    }

    /// <summary>Every shape holds the point (10, 0.5, 0); the plane is the ground y = 1.</summary>
    private static GameObject MakeShape(string shape)
    {
        var go = new GameObject(shape);
        switch (shape)
        {
            case "sphere":
                go.transform.position = new Vector3(10f, 0f, 0f);
                go.AddComponent<SphereCollider>().radius = 1f;
                break;
            case "box":
                // A 2 × 2 square turned 45 degrees: a diamond reaching √2 from its centre along x and z.
                go.transform.position = new Vector3(10f, 0f, 0f);
                go.transform.rotation = QuaternionEx.Euler(0f, 45f, 0f);
                go.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 2f);
                break;
            case "plane":
                // A plane is solid below its surface, so the shared test point at y = 0.5 counts
                // as inside.
                go.transform.position = new Vector3(0f, 1f, 0f);
                go.AddComponent<PlaneCollider>();
                break;
            default:
                // With a height of 5 around y = 1.5 the capsule reaches from -1 to 4, caps
                // included, so a ray from y = 9 straight down travels 5.
                go.transform.position = new Vector3(10f, 1.5f, 0f);
                CapsuleCollider capsule = go.AddComponent<CapsuleCollider>();
                capsule.radius = 0.5f;
                capsule.height = 5f;
                break;
        }

        return go;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // The tolerance applies to the distance between the two points as a whole, not to each
        // coordinate.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
