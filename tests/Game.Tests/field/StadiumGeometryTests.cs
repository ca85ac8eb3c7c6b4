/*
 * Checks the stadium's colliders against the ball paths the game produces: home runs, doubles,
 * foul flies and balls at top speed. Arcs come from LaunchArc and are traced by FirstLayerAlong,
 * which casts from step to step and reports the first layer met. Where bouncing matters, a free
 * rigidbody is stepped by the host while a watcher or counter on it records contacts. The
 * remaining tests cover the layers themselves: names, numbers and which of them let the ball pass.
 * Stadium, Host and helpers such as WallRay and FreeBall are inherited from the base class.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class StadiumGeometryTests : StadiumTestBase
{
    /// <summary>
    /// Starts within about 0.6 m of the plate at three heights. The test data carry an index into
    /// this array.
    /// </summary>
    private static readonly Vector3[] BatPoints =
    {
        new(0.3f, 0.6f, 0.3f),
        new(-0.3f, 1.5f, 0.5f),
        new(0.5f, 1.0f, -0.3f),
    };

    /// <summary>
    /// Gives 11 * 2 * 2 * 3 = 132 cases. The angles 0 and 90 lie on the foul lines, with 1 and 89
    /// just inside them.
    /// </summary>
    public static IEnumerable<object[]> HomeRuns()
    {
        float[] angles = { 0f, 1f, 10f, 22.5f, 37f, 45f, 52f, 67.5f, 80f, 89f, 90f };
        foreach (float angle in angles)
        {
            foreach (float distance in new[] { 100f, 110f })
            {
                foreach (float speed in new[] { 95f, 120f })
                {
                    for (int s = 0; s < BatPoints.Length; s++)
                    {
                        yield return new object[] { angle, distance, speed, s };
                    }
                }
            }
        }
    }

    /// <summary>
    /// A double's launch angle (the four angles a fair double is re-aimed to, and foul angles that keep theirs),
    /// distance and speed.
    /// </summary>
    public static IEnumerable<object[]> Doubles()
    {
        float[] angles = { 12f, 37f, 52f, 77f, -8f, -3f, 0f, 90f, 94f, 98f };
        foreach (float angle in angles)
        {
            foreach (float distance in new[] { 72f, 75f })
            {
                foreach (float speed in new[] { 95f, 120f })
                {
                    // One start per case is picked from the numbers rather than trying all three:
                    // 72 + 95 = 167 leaves 2 when divided by 3, and 72 + 120 = 192 leaves 0.
                    yield return new object[] { angle, distance, speed, (int)(distance + speed) % BatPoints.Length };
                }
            }
        }
    }

    [Fact]
    public void Every_wall_ray_from_home_plate_between_minus_90_and_90_degrees_meets_the_wall()
    {
        // A quarter degree is exact in a float, so the sum gathers no error and the loop lands
        // exactly on 0 and 90. The comparisons below rely on that.
        for (float angle = -90f; angle <= 90f; angle += 0.25f)
        {
            RaycastHit? hit = WallRay(angle);
            Assert.True(hit.HasValue, $"the wall ray at {angle} degrees found no wall");
            Assert.Equal(0.1f, hit!.Value.point.Y, 4);
            // On the lines themselves, at exactly 0 and 90, two walls come together, so the layer
            // is left open there and only the hit and its height are checked.
            if (angle > 0f && angle < 90f)
            {
                Assert.Equal(Layer(StadiumGeometry.InFieldWallLayer), hit.Value.layer);
                Assert.InRange(hit.Value.distance, StadiumGeometry.WallDistanceAtLines - 0.5f,
                    StadiumGeometry.WallDistanceToCenter + 0.01f);
            }
            else if (angle < 0f)
            {
                Assert.Equal(Layer(StadiumGeometry.FoulWallLayer), hit.Value.layer);
            }
        }

        // Straight out behind first base the ray meets the first-base side's foul wall.
        Assert.Equal(StadiumGeometry.FoulTerritoryWidth, WallRay(-90f)!.Value.distance, 3);
        Assert.Equal(StadiumGeometry.WallDistanceToCenter, WallRay(45f)!.Value.distance, 2);
    }

    [Theory]
    [MemberData(nameof(HomeRuns))]
    public void Every_home_run_arc_crosses_the_home_run_zone_or_a_pole_before_it_touches_anything_else(
        float angle, float distance, float speed, int batPoint)
    {
        LaunchArc arc = LaunchArc.FromLaunch(BatPoints[batPoint], angle, distance, 0f, speed);
        // The mask holds the ground and the walls too, so an arc that clips the fence or drops
        // short reports that layer and fails.
        int? first = FirstLayerAlong(arc, AllStadiumLayers);

        // This has to come first: the message of the next check reads first.Value even when that
        // check passes.
        Assert.True(first.HasValue, "the arc met nothing");
        Assert.True(first == Layer(StadiumGeometry.HomeRunLayer) || first == Layer(StadiumGeometry.PoleLayer),
            $"the arc first met {LayerMask.LayerToName(first!.Value)}");
    }

    [Theory]
    [MemberData(nameof(Doubles))]
    public void Every_double_comes_down_in_front_of_the_wall_and_then_reaches_it(
        float aimed, float distance, float speed, int batPoint)
    {
        LaunchArc arc = LaunchArc.FromLaunch(BatPoints[batPoint], aimed, distance, 0f, speed);
        Vector3 target = arc.Target;
        // The angle is taken from where the arc ends, not from the aimed one, because the launch
        // may re-aim a double and the start is not at the origin.
        float targetAngle = MathF.Atan2(target.Z, target.X) * 180f / MathF.PI;
        float targetDistance = new Vector2(target.X, target.Z).Length();
        RaycastHit? wall = WallRay(targetAngle);
        Assert.True(wall.HasValue);
        // The target is the ball's centre, so a whole radius must still fit in front of the wall.
        Assert.True(targetDistance + StadiumGeometry.BallRadius < wall!.Value.distance,
            $"the target {targetDistance} m out lies behind the wall at {wall.Value.distance} m");

        // The flight itself meets nothing but the ground it comes down on.
        Assert.Null(FirstLayerAlong(arc, AllStadiumLayers & ~(1 << Layer(StadiumGeometry.GroundLayer))));

        // Then, free under physics, it bounces and rolls on into the wall without clearing it.
        Rigidbody ball = FreeBall(target, arc.EndVelocity);
        BallWatcher watcher = ball.gameObject.AddComponent<BallWatcher>();
        watcher.Mask = AllStadiumLayers;
        watcher.GroundLayer = Layer(StadiumGeometry.GroundLayer);
        Host.RunUntil(() => watcher.Met.Count > 0, 10f);

        // The wait above may also end at its time limit, so a contact is required before Met[0] is
        // read.
        Assert.NotEmpty(watcher.Met);
        string met = LayerMask.LayerToName(watcher.Met[0]);
        // Between the lines only the outfield wall will do. A double aimed along a line or foul
        // may end at either wall.
        if (aimed > 0f && aimed < 90f)
        {
            Assert.Equal(StadiumGeometry.InFieldWallLayer, met);
        }
        else
        {
            Assert.True(met is StadiumGeometry.InFieldWallLayer or StadiumGeometry.FoulWallLayer, met);
        }

        // A recorded bounce shows that the ball came down on the ground.
        Assert.NotNull(watcher.FirstBounce);
    }

    [Theory]
    [InlineData(-30f)]
    [InlineData(-90f)]
    [InlineData(-135f)]
    [InlineData(135f)]
    [InlineData(180f)]
    public void A_foul_fly_over_the_foul_wall_comes_down_into_the_stands(float angle)
    {
        // 40 m at 20 m/s from the plate: it clears the 1.5 m foul wall 15 to 21 m out by several metres.
        LaunchArc arc = LaunchArc.FromLaunch(new Vector3(0f, 1f, 0f), angle, 40f, 0f, 80f);
        // All layers are in the mask, so touching the foul wall on the way out would be reported
        // first and fail the test.
        int? first = FirstLayerAlong(arc, AllStadiumLayers);
        Assert.True(first.HasValue);
        Assert.Equal(StadiumGeometry.FoulLayer, LayerMask.LayerToName(first!.Value));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(45f)]
    [InlineData(100f)]
    [InlineData(170f)]
    [InlineData(225f)]
    [InlineData(280f)]
    [InlineData(-7f)]
    public void A_ball_at_top_speed_never_passes_through_a_wall(float angle)
    {
        // Without gravity the ball keeps its height and does not fall to the ground, so it meets
        // the walls at speed.
        Physics.gravity = Vector3.Zero;
        float radians = angle * MathF.PI / 180f;
        var direction = new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians));
        Rigidbody ball = FreeBall(new Vector3(20f, 1f, 20f), direction * StadiumGeometry.MaxBallSpeed);
        ContactCounter counter = ball.gameObject.AddComponent<ContactCounter>();

        IReadOnlyList<Vector3> corners = StadiumGeometry.WallCorners;
        for (int frame = 0; frame < 300; frame++)
        {
            Host.Step(Time.DefaultFixedDeltaTime);
            Vector3 p = ball.position;
            // Each pair of neighbouring corners is treated as an endless line that the ball must
            // stay inside, which works only while the outline has no inward bends.
            for (int i = 0; i < corners.Count - 1; i++)
            {
                Vector3 along = Vector3.Normalize(corners[i + 1] - corners[i]);
                // A quarter turn of the wall's direction: along (1, 0, 0) gives (0, 0, -1). The
                // corner order may make it point inwards, so it is flipped if the inner point (30,
                // 0, 30) lies on its positive side.
                var outward = new Vector3(along.Z, 0f, -along.X);
                if (Vector3.Dot(outward, new Vector3(30f, 0f, 30f) - corners[i]) > 0f)
                {
                    outward = -outward;
                }

                Assert.True(Vector3.Dot(p - corners[i], outward) < StadiumGeometry.WallThickness * 0.5f,
                    $"the ball got {Vector3.Dot(p - corners[i], outward)} m into wall {i} at frame {frame}");
            }
        }

        // Without a counted hit the distance checks could pass on a ball that came near no wall.
        Assert.True(counter.Walls >= 1, "the ball should have hit a wall");
    }

    [Fact]
    public void Every_piece_stands_on_its_named_layer_and_only_the_zones_let_the_ball_through()
    {
        // Children are compared with Pieces by index, so Build has to create them in the same
        // order.
        Assert.Equal(StadiumGeometry.Pieces.Count, Stadium.transform.childCount);
        for (int i = 0; i < StadiumGeometry.Pieces.Count; i++)
        {
            StadiumPiece piece = StadiumGeometry.Pieces[i];
            GameObject go = Stadium.transform.GetChild(i).gameObject;
            Assert.Equal(piece.Name, go.Name);
            Assert.Equal(piece.Layer, LayerMask.LayerToName(go.Layer));
            Assert.NotNull(go.GetComponent<Collider>());
        }

        foreach (string name in StadiumGeometry.LayerNames)
        {
            bool zone = name is StadiumGeometry.HomeRunLayer or StadiumGeometry.FoulLayer;
            // Layer 0 stands for the ball here. Ignored collisions let it fly through the home run
            // and foul zones, while the other layers must stop it.
            Assert.Equal(zone, Physics.GetIgnoreLayerCollision(0, Layer(name)));
        }

        // Building a second stadium in a new world reuses the layer numbers.
        int ground = Layer(StadiumGeometry.GroundLayer);
        // A reset world needs its collision rules set again, which is why the home run zone is
        // checked once more after the second Build.
        World.Reset();
        StadiumColliders.Build();
        Assert.Equal(ground, Layer(StadiumGeometry.GroundLayer));
        Assert.True(PhysicsSystem.Current.GetIgnoreLayerCollision(0, Layer(StadiumGeometry.HomeRunLayer)));
    }

    [Fact]
    public void Layers_the_game_has_named_keep_their_numbers_and_the_others_take_free_ones()
    {
        // The names are given after the reset and before Build, so that Build finds layer 8
        // occupied and the pole's layer already at 20.
        World.Reset();
        LayerMask.SetLayerName(8, "Players");
        LayerMask.SetLayerName(20, StadiumGeometry.PoleLayer);
        StadiumColliders.Build();

        Assert.Equal(20, Layer(StadiumGeometry.PoleLayer));
        Assert.Equal("Players", LayerMask.LayerToName(8));
        var taken = new HashSet<int>();
        foreach (string name in StadiumGeometry.LayerNames)
        {
            // Add returns false for a number already in the set, so two names on one layer fail
            // here.
            Assert.True(taken.Add(Layer(name)), name + " shares a layer");
            Assert.NotEqual(8, Layer(name));
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void A_fly_ball_along_a_foul_line_above_the_fence_meets_the_pole(float angle)
    {
        float radians = angle * MathF.PI / 180f;
        var direction = new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians));
        // Only the pole's layer is in the mask, so nothing else can stop the ray. It meets the
        // near side of the pole, one radius short of the pole's centre on the line.
        Assert.True(Physics.Raycast(new Vector3(0f, 10f, 0f), direction, out RaycastHit hit, 200f,
            1 << Layer(StadiumGeometry.PoleLayer)));
        Assert.Equal(StadiumGeometry.WallDistanceAtLines - StadiumGeometry.PoleRadius, hit.distance, 3);
    }

    /// <summary>
    /// Plays the path step by step as the ball does, casting from each step's position to the next, and
    /// returns the layer of the first hit on <paramref name="mask"/>, or null.
    /// </summary>
    private int? FirstLayerAlong(LaunchArc arc, int mask)
    {
        float step = Time.DefaultFixedDeltaTime;
        // The last move may end past the duration, where PositionAt stays on the final point, so
        // the end of the arc is covered. With 0.05 s and steps of 0.02 s the moves start at 0,
        // 0.02 and 0.04.
        for (int j = 1; (j - 1) * step < arc.Duration; j++)
        {
            Vector3 from = arc.PositionAt((j - 1) * step);
            Vector3 move = arc.PositionAt(j * step) - from;
            // A zero move has no direction to cast in and is skipped. The ray is only as long as
            // the move, so a collider farther ahead is not reported before the ball gets there.
            if (move != Vector3.Zero && Physics.Raycast(from, move, out RaycastHit hit, move.Length(), mask))
            {
                return hit.layer;
            }
        }

        return null;
    }

    /// <summary>
    /// Counts new contacts with either kind of wall; touches on other layers, such as the ground,
    /// are left out.
    /// </summary>
    private sealed class ContactCounter : Behaviour, ICollisionEnterHandler
    {
        public int Walls { get; private set; }

        public void OnCollisionEnter(Collision collision)
        {
            string name = LayerMask.LayerToName(collision.layer);
            if (name is StadiumGeometry.InFieldWallLayer or StadiumGeometry.FoulWallLayer)
            {
                Walls++;
            }
        }
    }
}
