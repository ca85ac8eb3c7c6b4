/*
 * Checks the flight maths in TrajectoryManager: the gravity arc, the break added to it per pitch
 * type, the run past the plate, spin, and the landing and crossing points. Most tests throw from
 * Start to End at Speed and compare the built path with the plain arc or with hand-worked numbers.
 * Some pitch types draw random numbers inside CalculateTrajectory and write keys into the world's
 * pitch table, so the constructor resets the world and seeds Rand for every case. Tests that need
 * exact draws replace Rand.Source just before the throw.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class TrajectoryManagerTests : IDisposable
{
    /// <summary>
    /// Matches the gravity of a freshly reset world; the tests that change gravity use their own
    /// value instead.
    /// </summary>
    private const float G = 9.81f;

    // A pitch-like throw: 20 m down the +x axis at 10 m/s takes exactly 2 s.
    private static readonly Vector3 Start = new(0f, 1.8f, 0f);
    /// <summary>
    /// The end lies 0.9 m below the start, so the launch must rise at (-0.9 + 0.5 × 9.81 × 2²) / 2
    /// = 9.36 m/s to arrive after 2 s.
    /// </summary>
    private static readonly Vector3 End = new(20f, 0.9f, 0f);
    private const float Speed = 10f;

    public TrajectoryManagerTests()
    {
        World.Reset();
        Rand.Seed(11);
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// In the first case the ground offsets are 12 and 16, so the distance is 20 m and 20 / 4 gives
    /// 5 s; the 6 m drop is ignored.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 12f, -1f, 16f, 4f, 5f)] // height differences do not count
    [InlineData(0f, 1f, 0f, 20f, 1f, 0f, 10f, 2f)]
    [InlineData(18f, 2f, 0f, 0f, 0.5f, 0f, 36f, 0.5f)]
    public void Flight_time_is_the_horizontal_distance_over_the_speed(float x0, float y0, float z0, float x1, float y1,
        float z1, float speed, float expected)
    {
        Assert.Equal(expected, TrajectoryManager.CalculateTotalTime(new(x0, y0, z0), new(x1, y1, z1), speed), 5);
    }

    [Fact]
    public void Launch_velocity_rises_enough_to_fall_back_onto_the_end_point()
    {
        // Level ground, 2 s of flight: up at g m/s, so it is back at its height after 2 s.
        Vector3 velocity = TrajectoryManager.CalculateVelocity(Vector3.Zero, new Vector3(20f, 0f, 0f), 10f);
        FieldAssert.Close(new Vector3(10f, G, 0f), velocity);
    }

    [Fact]
    public void Gravity_arc_has_thirty_points_equally_spaced_in_time_from_start_to_end()
    {
        var arc = new List<Vector3>();
        TrajectoryManager.CalculateGravityTrajectory(arc, Start, End, Speed);

        Assert.Equal(30, arc.Count);
        Assert.Equal(Start, arc[0]);
        FieldAssert.Close(End, arc[29]);
        // Thirty points leave 29 intervals, so the step is 2 / 29 s and not 2 / 30 s.
        float dt = 2f / 29f;
        for (int i = 1; i < 29; i++)
        {
            Assert.Equal(20f / 29f, arc[i].X - arc[i - 1].X, 4);
            // The second difference of equally timed points is acceleration × dt², which proves
            // the curve is a true gravity parabola whatever its launch speed.
            Assert.Equal(-G * dt * dt, arc[i + 1].Y - 2f * arc[i].Y + arc[i - 1].Y, 4);
        }
    }

    /// <summary>
    /// Gravity must be read at each call, not cached. At -20 the launch rises at 20 × 2 / 2 = 20
    /// m/s; at 0 it has no rise and the arc becomes a straight line that still ends at End.
    /// </summary>
    [Theory]
    [InlineData(-20f)]
    [InlineData(0f)]
    public void Arcs_follow_the_physics_engines_gravity_as_it_is_now(float gravity)
    {
        PhysicsSystem.Current.gravity = new Vector3(0f, gravity, 0f);
        FieldAssert.Close(new Vector3(10f, -gravity, 0f),
            TrajectoryManager.CalculateVelocity(Vector3.Zero, new Vector3(20f, 0f, 0f), 10f));

        var arc = new List<Vector3>();
        TrajectoryManager.CalculateGravityTrajectory(arc, Start, End, Speed);
        float dt = 2f / 29f;
        Assert.Equal(gravity * dt * dt, arc[15].Y - 2f * arc[14].Y + arc[13].Y, 4);
        FieldAssert.Close(End, arc[29]);
    }

    [Theory]
    [InlineData(EPitchType.Fastball, 0.6f)]
    [InlineData(EPitchType.Fastball, -1f)]
    [InlineData(EPitchType.Changeup, 0.6f)]
    [InlineData(EPitchType.Changeup, 3f)]
    public void Straight_pitches_fly_the_plain_gravity_arc(EPitchType type, float multiplier)
    {
        var arc = new List<Vector3>();
        var path = new List<Vector3>();
        TrajectoryManager.CalculateGravityTrajectory(arc, Start, End, Speed);
        TrajectoryManager.CalculateTrajectory(path, Start, End, type, multiplier, Speed);
        // The lists must match exactly, with no tolerance, so the break step may not disturb even
        // the last digit for these types, whatever the multiplier.
        Assert.Equal(arc, path);
    }

    /// <summary>
    /// Pairs every pitch type with a multiplier of either sign, so both break directions are
    /// covered. The types that draw random keys are included, so tests using this data may only
    /// assert what holds for any draw.
    /// </summary>
    public static TheoryData<EPitchType, float> EveryTypeAndSide()
    {
        var data = new TheoryData<EPitchType, float>();
        foreach (EPitchType type in Enum.GetValues<EPitchType>())
        {
            data.Add(type, 0.6f);
            data.Add(type, -0.6f);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryTypeAndSide))]
    public void Bent_paths_keep_their_first_and_last_points(EPitchType type, float multiplier)
    {
        var arc = new List<Vector3>();
        var path = new List<Vector3>();
        TrajectoryManager.CalculateGravityTrajectory(arc, Start, End, Speed);
        TrajectoryManager.CalculateTrajectory(path, Start, End, type, multiplier, Speed);

        Assert.Equal(30, path.Count);
        // Both ends are compared exactly with the arc: the break keys start and end at zero, so a
        // bent pitch still leaves the hand and reaches its target at the planned points.
        Assert.Equal(arc[0], path[0]);
        Assert.Equal(arc[29], path[29]);
    }

    [Theory]
    [MemberData(nameof(EveryTypeAndSide))]
    public void A_real_pitch_runs_on_past_the_end_point_for_a_sixth_of_its_flight(EPitchType type, float multiplier)
    {
        var path = new List<Vector3> { Vector3.One }; // the builder starts from a clean list
        TrajectoryManager.CalculateTrajectory(path, out float duration, Start, End, type, multiplier, Speed);

        // Four points are added to the usual 30, and the duration grows from 2 s to 2 × 7 / 6,
        // about 2.33 s. Index 29 therefore remains the end point, although it is no longer the
        // last one.
        Assert.Equal(34, path.Count);
        Assert.Equal(2f * 7f / 6f, duration, 4);
        Assert.Equal(Start, path[0]);
        FieldAssert.Close(End, path[29]);
    }

    [Fact]
    public void The_extension_keeps_the_last_step_of_the_path_as_its_velocity()
    {
        // The path's last step (20/29 m) over a thirtieth of the flight (1/15 s) is 300/29 m/s; the four added
        // points share a sixth of the flight (1/3 s), 1/12 s apart, so each moves on by 25/29 m.
        var path = new List<Vector3>();
        TrajectoryManager.CalculateTrajectory(path, out _, Start, End, EPitchType.Fastball, 1f, Speed);
        for (int k = 1; k <= 4; k++)
        {
            // For k = 4 this is 20 + 100 / 29, about 23.45 m. Dividing the last step by a
            // twenty-ninth of the flight instead would give 10 m/s and only 23.33 m, which fails
            // here.
            Assert.Equal(20f + 25f / 29f * k, path[29 + k].X, 3);
            Assert.Equal(0f, path[29 + k].Z, 5);
        }

        Assert.True(path[33].Y < path[29].Y, "the ball keeps dropping past the end point");
    }

    [Fact]
    public void Break_keys_move_the_points_at_their_fractions_by_the_scaled_offsets()
    {
        // Five points along +x sit exactly at the five keys of the curve; the side of a path along +x is +z.
        // Key x = -2 with the multiplier 0.6 moves the ball 0.42 towards -side; key y = 4.5 lifts it 0.225.
        var path = new List<Vector3>();
        for (int i = 0; i < 5; i++)
        {
            path.Add(new Vector3(i, 0f, 0f));
        }

        TrajectoryManager.ApplyTrajectoryOffsetCurved(path, TrajectoryManager.pitchData[(int)EPitchType.Curve].points, 0.6f);

        // The sideways values are key x × 0.6 × 0.35, so -0.315 comes from x = -1.5. The lifts are
        // key y × 0.05 without the multiplier, so 0.1625 comes from y = 3.25.
        float[] sideways = [0f, -0.21f, -0.42f, -0.315f, 0f];
        float[] lift = [0f, 0.1625f, 0.225f, 0.225f, 0f];
        for (int i = 0; i < 5; i++)
        {
            FieldAssert.Close(new Vector3(i, lift[i], sideways[i]), path[i]);
        }
    }

    /// <summary>
    /// Rebuilds the break independently with the engine's AnimationCurve and requires agreement
    /// within 1e-5 at all thirty points, so a hand-written evaluation must reproduce the engine's
    /// interpolation, not merely pass through the keys.
    /// </summary>
    [Theory]
    [InlineData(EPitchType.Slider, 0.6f)]
    [InlineData(EPitchType.SidearmCurve, -0.6f)]
    [InlineData(EPitchType.Fastball, 1f)]
    public void Between_the_keys_the_break_follows_the_engines_keyframe_curves(EPitchType type, float multiplier)
    {
        // Thirty points along +x (side +z): the sideways curve has the keys x × multiplier × 0.35 and the
        // vertical curve the keys y × 0.05, both at the fractions k / (m - 1).
        Vector2[] keys = TrajectoryManager.pitchData[(int)type].points;
        var sideways = new Keyframe[keys.Length];
        var vertical = new Keyframe[keys.Length];
        for (int k = 0; k < keys.Length; k++)
        {
            float at = k / (keys.Length - 1f);
            sideways[k] = new Keyframe(at, keys[k].X * multiplier * 0.35f);
            vertical[k] = new Keyframe(at, keys[k].Y * 0.05f);
        }

        var path = new List<Vector3>();
        for (int i = 0; i < 30; i++)
        {
            path.Add(new Vector3(i, 0f, 0f));
        }

        TrajectoryManager.ApplyTrajectoryOffsetCurved(path, keys, multiplier);

        var sideCurve = new AnimationCurve(sideways);
        var upCurve = new AnimationCurve(vertical);
        for (int i = 0; i < 30; i++)
        {
            FieldAssert.Close(new Vector3(i, upCurve.Evaluate(i / 29f), sideCurve.Evaluate(i / 29f)), path[i], 1e-5f);
        }
    }

    /// <summary>
    /// The path runs along +x, so Z holds the sideways break and Y the lift. Comparing multiplier 0
    /// with multiplier 1 shows that Y is the same in both, so the multiplier scales the sideways
    /// part alone.
    /// </summary>
    [Theory]
    [InlineData(EPitchType.Curve)]
    [InlineData(EPitchType.Sinker)]
    [InlineData(EPitchType.Palmball)]
    public void A_multiplier_of_zero_keeps_the_vertical_break_only(EPitchType type)
    {
        var arc = new List<Vector3>();
        var path = new List<Vector3>();
        var wide = new List<Vector3>();
        TrajectoryManager.CalculateGravityTrajectory(arc, Start, End, Speed);
        TrajectoryManager.CalculateTrajectory(path, Start, End, type, 0f, Speed);
        TrajectoryManager.CalculateTrajectory(wide, Start, End, type, 1f, Speed);

        float lift = 0f;
        float side = 0f;
        for (int i = 0; i < 30; i++)
        {
            Assert.Equal(arc[i].X, path[i].X, 5);
            Assert.Equal(arc[i].Z, path[i].Z, 5);
            Assert.Equal(path[i].Y, wide[i].Y, 5);
            lift = MathF.Max(lift, path[i].Y - arc[i].Y);
            side = MathF.Max(side, MathF.Abs(wide[i].Z - arc[i].Z));
        }

        // These two checks keep the test from passing on a type whose keys are all zero, for which
        // the comparisons in the loop would hold trivially.
        Assert.True(lift > 0.05f, $"vertical break {lift}");
        Assert.True(side > 0.01f, $"sideways break with multiplier 1: {side}");
    }

    [Fact]
    public void Every_knuckleball_draws_new_inner_keys()
    {
        // The array is fetched once, before the throws, so the test also relies on each throw
        // writing its new keys into this same array.
        Vector2[] keys = TrajectoryManager.pitchData[(int)EPitchType.Knuckleball].points;
        var path = new List<Vector3>();
        var seen = new List<Vector2[]>();
        for (int throwIndex = 0; throwIndex < 4; throwIndex++)
        {
            TrajectoryManager.CalculateTrajectory(path, Start, End, EPitchType.Knuckleball, 0.6f, Speed);
            Assert.Equal(Vector2.Zero, keys[0]);
            Assert.Equal(Vector2.Zero, keys[4]);
            // A range on an array copies the elements, so each snapshot keeps its values when the
            // next throw overwrites the table.
            Vector2[] inner = keys[1..4];
            foreach (Vector2[] earlier in seen)
            {
                Assert.NotEqual(earlier, inner);
            }

            seen.Add(inner);
        }
    }

    /// <summary>
    /// The draws are used strictly in order, four per inner key. Key 1 takes 0.1 (wide), 1 → x =
    /// 0.9, then 0.9 (narrow), 0 → y = -0.25. For key 3 the roll 0.25 is not below the limit, so x
    /// is the middle of the narrow band, 0, while 0.24 picks the wide band and its middle, 1.
    /// </summary>
    [Fact]
    public void Knuckleball_keys_come_from_a_wide_band_a_quarter_of_the_time()
    {
        // Per key: a roll and x, then a roll and y. Rolls below 0.25 pick the wide bands [-0.9, 0.9] and
        // [-0.5, 2.5]; the others pick [-0.5, 0.5] and [-0.25, 1].
        Rand.Source = new ScriptedRandomSource(0.1f, 1f, 0.9f, 0f, 0.5f, 0f, 0.2f, 1f, 0.25f, 0.5f, 0.24f, 0.5f)
        {
            Strict = true,
        };
        TrajectoryManager.CalculateTrajectory(new List<Vector3>(), Start, End, EPitchType.Knuckleball, 0.6f, Speed);

        Vector2[] keys = TrajectoryManager.pitchData[(int)EPitchType.Knuckleball].points;
        FieldAssert.Close(new Vector2(0.9f, -0.25f), keys[1]);
        FieldAssert.Close(new Vector2(-0.5f, 2.5f), keys[2]);
        FieldAssert.Close(new Vector2(0f, 1f), keys[3]);
    }

    [Fact]
    public void Spitball_scales_the_forkball_keys_by_two_factors_per_throw()
    {
        // a = 8 and b = 2.25 from the draws; each inner key is forkball key × (a, b) / 4.
        Rand.Source = new ScriptedRandomSource(0.75f, 0.5f) { Strict = true };
        TrajectoryManager.CalculateTrajectory(new List<Vector3>(), Start, End, EPitchType.Spitball, 0.6f, Speed);

        Vector2[] keys = TrajectoryManager.pitchData[(int)EPitchType.Spitball].points;
        // The factors are 8 / 4 = 2 for x and 2.25 / 4 = 0.5625 for y, so the forkball's middle
        // key (-0.25, 3) becomes (-0.5, 1.6875).
        FieldAssert.Close(new Vector2(-0.25f, 0.84375f), keys[1]);
        FieldAssert.Close(new Vector2(-0.5f, 1.6875f), keys[2]);
        FieldAssert.Close(new Vector2(-0.25f, 1.265625f), keys[3]);
        // The forkball's own keys must stay as they were; scaling them in place would make each
        // later spitball compound the factors.
        FieldAssert.Close(new Vector2(-0.25f, 3f), TrajectoryManager.pitchData[(int)EPitchType.Forkball].points[2]);
    }

    /// <summary>
    /// The rolls are the midpoints of five equal parts of 0 to 1, each leading to a different type;
    /// the exact borders between the types are not tested.
    /// </summary>
    [Theory]
    [InlineData(0.1f, EPitchType.Cutter)]
    [InlineData(0.3f, EPitchType.TailingFastball)]
    [InlineData(0.5f, EPitchType.TwoSeamFastball)]
    [InlineData(0.7f, EPitchType.Splitter)]
    [InlineData(0.9f, EPitchType.Fastball)]
    public void Moving_fastball_borrows_the_break_of_another_fastball(float roll, EPitchType borrowed)
    {
        var moving = new List<Vector3>();
        var expected = new List<Vector3>();
        Rand.Source = new ScriptedRandomSource(roll) { Strict = true };
        TrajectoryManager.CalculateTrajectory(moving, Start, End, EPitchType.MovingFastball, 0.6f, Speed);
        TrajectoryManager.CalculateTrajectory(expected, Start, End, borrowed, 0.6f, Speed);

        Assert.Equal(expected, moving);
        // The borrowed keys are used for this throw only and must not be stored in the moving
        // fastball's own table entry.
        Assert.All(TrajectoryManager.pitchData[(int)EPitchType.MovingFastball].points, k => Assert.Equal(Vector2.Zero, k));
    }

    /// <summary>
    /// Rates are in degrees per second: 17 × 0.6 × 360 = 3672, and 10 ft/s more or less changes
    /// that by 2.95 × 0.6 × 360 = 637.2. The knuckleball has rate 0 even at 130 ft/s. A
    /// left-hander's curve flips only the axis's y. The value 19 lies past the last type and falls
    /// back to the y axis. The axes are not unit length.
    /// </summary>
    public static TheoryData<EPitchType, EHandedness, float, Vector3, float> Spins => new()
    {
        // 102 ft/s spins 17 × 0.6 revolutions a second; every 10 ft/s more adds 2.95 × 0.6.
        { EPitchType.Fastball, EHandedness.Right, 102f, new Vector3(1f, 0.514f, -1f), 3672f },
        { EPitchType.Changeup, EHandedness.Right, 112f, new Vector3(1f, 0.514f, -1f), 4309.2f },
        { EPitchType.Curve, EHandedness.Right, 102f, new Vector3(-1f, -1.414f, 1f), 3672f },
        { EPitchType.Curve, EHandedness.Left, 102f, new Vector3(-1f, 1.414f, 1f), 3672f },
        { EPitchType.Knuckleball, EHandedness.Right, 130f, new Vector3(1f, 0f, -1f), 0f },
        { EPitchType.Slider, EHandedness.Both, 92f, new Vector3(0f, -1f, 0f), 3034.8f },
        { EPitchType.CircleChange, EHandedness.Right, 102f, new Vector3(1f, -0.816f, -1f), 3672f },
        { EPitchType.TailingFastball, EHandedness.Left, 102f, new Vector3(1f, -0.816f, -1f), 3672f },
        { EPitchType.Palmball, EHandedness.Right, 102f, new Vector3(-1f, -0.514f, 1f), 3672f },
        { EPitchType.Screwball, EHandedness.Right, 102f, new Vector3(1f, -0.707f, -1f), 3672f },
        { EPitchType.MovingFastball, EHandedness.Right, 102f, new Vector3(1f, -0.514f, -1f), 3672f },
        { EPitchType.Slurve, EHandedness.Right, 102f, new Vector3(-1f, -3.413f, 1f), 3672f },
        { EPitchType.Spitball, EHandedness.Right, 102f, new Vector3(-1f, -0.816f, 1f), 3672f },
        { EPitchType.SidearmCurve, EHandedness.Right, 102f, new Vector3(-1f, -2.44f, 1f), 3672f },
        { (EPitchType)19, EHandedness.Right, 102f, Vector3.UnitY, 3672f },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void Spin_axis_and_rate_by_type_and_side(EPitchType type, EHandedness hand, float feetPerSecond, Vector3 axis,
        float degreesPerSecond)
    {
        TrajectoryManager.GetSpinAngularVelocityForPitch(type, feetPerSecond, hand, out Vector3 gotAxis, out float rate);
        FieldAssert.Close(axis, gotAxis);
        Assert.Equal(degreesPerSecond, rate, 1);
    }

    /// <summary>
    /// Three points over 2 s make two segments of 1 s each, so 1.5 s is halfway along the second
    /// one. Times past the duration stay on the last point rather than extrapolating.
    /// </summary>
    [Fact]
    public void Path_position_interpolates_and_holds_the_last_point()
    {
        var path = new List<Vector3> { Vector3.Zero, new(2f, 0f, 0f), new(4f, 2f, 0f) };
        Assert.Equal(new Vector3(1f, 0f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 0.5f));
        Assert.Equal(new Vector3(3f, 1f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 1.5f));
        Assert.Equal(new Vector3(4f, 2f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 2f));
        Assert.Equal(new Vector3(4f, 2f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 9f));
    }

    /// <summary>
    /// The later of the two crossings counts, and it may lie in the past: in the fourth case the
    /// ball passed the ground 1 s ago, so x goes back from 3 to 2. When the level is never reached,
    /// the time of the highest point is used.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 9.81f, 2f, 0f, 2f, 4f)] // thrown up from the ground, back down after 2 s
    [InlineData(0f, 4.905f, 0f, 3f, 0f, -1f, 0f, 3f, -1f)] // dropped from 4.905 m: 1 s
    [InlineData(0f, 0f, 0f, 1f, 9.81f, 0f, 4.905f, 1f, 0f)] // the level is the top of the flight, at 1 s
    [InlineData(3f, -14.715f, 0f, 1f, -19.62f, 0f, 0f, 2f, 0f)] // 1 s after it came down through the ground
    [InlineData(5f, -2f, 1f, 1f, 0f, 0f, 0f, 5f, 1f)] // below the level and never reaching it: its top, now
    public void Landing_point_is_where_the_ball_comes_down_through_the_level(float x, float y, float z, float vx, float vy,
        float vz, float level, float expectedX, float expectedZ)
    {
        Vector3 landing = TrajectoryManager.CalculateLandingPoint(new(x, y, z), new(vx, vy, vz), level);
        Assert.Equal(expectedX, landing.X, 2);
        // The result is a spot on the ground plan: its Y is 0 even when the level asked for is
        // 4.905.
        Assert.Equal(0f, landing.Y);
        Assert.Equal(expectedZ, landing.Z, 2);
        if (level == 0f)
        {
            // Leaving the level out must mean exactly level 0.
            Assert.Equal(landing, TrajectoryManager.CalculateLandingPoint(new(x, y, z), new(vx, vy, vz)));
        }
    }

    /// <summary>
    /// Each track is a point and a direction, and heights are dropped, so the 3 and the 2 do not
    /// appear in the results. Parallel tracks have no crossing; the second track's point is
    /// returned, flattened to the ground.
    /// </summary>
    [Fact]
    public void Ground_tracks_cross_and_parallel_tracks_give_the_players_spot()
    {
        Vector3 crossing = TrajectoryManager.Calculate2DIntersectionPoint(Vector3.Zero, new Vector3(1f, 0f, 1f),
            new Vector3(10f, 3f, 0f), new Vector3(0f, 0f, 1f));
        Assert.Equal(new Vector3(10f, 0f, 10f), crossing);

        Vector3 parallel = TrajectoryManager.Calculate2DIntersectionPoint(Vector3.Zero, Vector3.UnitX,
            new Vector3(4f, 2f, 5f), Vector3.UnitX);
        Assert.Equal(new Vector3(4f, 0f, 5f), parallel);
    }

    /// <summary>
    /// Unlike the curved version, this one applies neither 0.35 nor 0.05: the middle key (2, 4)
    /// with multiplier 0.5 moves the point 2 × 0.5 = 1 sideways and a full 4 up. The array is
    /// changed in place.
    /// </summary>
    [Fact]
    public void Linear_offsets_follow_straight_lines_between_the_keys_unscaled()
    {
        // Along +x the side is +z. Keys (0, 0) (2, 4) (0, 0) over five points: the quarter points get half.
        Vector3[] points = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f), new(4f, 0f, 0f)];
        TrajectoryManager.ApplyTrajectoryOffsetLinear(points, [Vector2.Zero, new(2f, 4f), Vector2.Zero], 0.5f);
        FieldAssert.Close(new Vector3(1f, 2f, 0.5f), points[1]);
        FieldAssert.Close(new Vector3(2f, 4f, 1f), points[2]);
        FieldAssert.Close(new Vector3(4f, 0f, 0f), points[4]);
    }

    /// <summary>
    /// The table is indexed by casting the enum, so an entry out of order would give a pitch
    /// another type's break. The zero first and last keys are what pin the ends of a bent path.
    /// </summary>
    [Fact]
    public void Pitch_table_has_every_type_in_order()
    {
        Assert.Equal(19, TrajectoryManager.pitchData.Length);
        for (int i = 0; i < 19; i++)
        {
            Assert.Equal((EPitchType)i, TrajectoryManager.pitchData[i].pitchType);
            Vector2[] keys = TrajectoryManager.pitchData[i].points;
            Assert.Equal(Vector2.Zero, keys[0]);
            Assert.Equal(Vector2.Zero, keys[^1]);
        }

        Assert.Equal(95f, TrajectoryManager.pitchData[(int)EPitchType.Fastball].speed);
        Assert.Equal("2 Seam Fastball", TrajectoryManager.pitchData[(int)EPitchType.TwoSeamFastball].name);
        Assert.Equal(EPitchStyle.Special, TrajectoryManager.pitchData[(int)EPitchType.Spitball].pitchStyle);
    }

    [Fact]
    public void Each_world_has_its_own_pitch_table()
    {
        TrajectoryManager.CalculateTrajectory(new List<Vector3>(), Start, End, EPitchType.Knuckleball, 0.6f, Speed);
        Assert.NotEqual(Vector2.Zero, TrajectoryManager.pitchData[(int)EPitchType.Knuckleball].points[2]);

        World.Reset();
        // The table is read again after the reset, because the keys written by the throw belong to
        // the previous world; a new world starts with zero knuckleball keys.
        Assert.Equal(Vector2.Zero, TrajectoryManager.pitchData[(int)EPitchType.Knuckleball].points[2]);
    }
}
