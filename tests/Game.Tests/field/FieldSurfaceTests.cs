using System.Numerics;
using Pralix.Career;
using Pralix.Data;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Game.Tests.Field;

public sealed class FieldSurfaceTests
{
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(3f, 3f, true)]
    [InlineData(2f, 0.99f, false)]
    [InlineData(3.01f, 2f, false)]
    public void Strike_zone_includes_its_borders(float h, float v, bool strike)
    {
        var pitcher = new Pitcher { fHorizontalTarget = h, fVerticalTarget = v };
        Assert.Equal(strike, pitcher.IsStrike());
    }

    [Theory]
    [InlineData(0.4f, 2f, EHandedness.Right, true)]
    [InlineData(0.4f, 1.9f, EHandedness.Right, false)]
    [InlineData(0.5f, 3f, EHandedness.Right, false)]
    [InlineData(3.6f, 4f, EHandedness.Left, true)]
    [InlineData(3.6f, 3f, EHandedness.Both, true)]
    [InlineData(0.4f, 3f, EHandedness.Left, false)]
    public void Hit_by_pitch_needs_a_high_target_on_the_batters_side(float h, float v, EHandedness hand, bool hit)
    {
        var pitcher = new Pitcher { fHorizontalTarget = h, fVerticalTarget = v };
        Assert.Equal(hit, pitcher.IsHitByPitch(new PlayerData { Handedness = hand }));
    }

    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(1, 2, 0.05f)]
    [InlineData(2, 2, 0.1f)]
    [InlineData(3, 7, 0.2f)]
    public void Repeat_rate_grows_with_both_streaks(int streakId, int streakType, float expected)
    {
        var pitcher = new Pitcher { streakId = streakId, streakType = streakType };
        Assert.Equal(expected, pitcher.RepeatRate(), 5);
    }

    [Theory]
    [InlineData(0f, 10.9f, true)]
    [InlineData(2.9f, -40f, true)]
    [InlineData(3f, 5f, false)]
    [InlineData(10.9f, 2.9f, true)]
    [InlineData(11f, 0f, false)]
    public void Landing_next_to_home_plate_follows_the_foul_lines(float x, float z, bool close)
    {
        var ball = new Ball { landingSpotX = x, landingSpotZ = z };
        Assert.Equal(close, ball.IsLandingPositionVeryCloseToHomePlate());
    }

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

    [Fact]
    public void Path_position_interpolates_and_holds_the_last_point()
    {
        var path = new List<Vector3> { Vector3.Zero, new(2f, 0f, 0f), new(4f, 2f, 0f) };
        Assert.Equal(new Vector3(1f, 0f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 0.5f));
        Assert.Equal(new Vector3(4f, 2f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 2f));
        Assert.Equal(new Vector3(4f, 2f, 0f), TrajectoryManager.CalculateTrajectoryPosition(path, 2f, 9f));
    }

    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(0.5f, 1f, true)]
    [InlineData(0.5f, 2.5f, false)]
    public void Bat_crossing_needs_a_time_inside_the_path_and_a_point_on_the_bat(float batTime, float alongBat, bool hit)
    {
        // A ball flying along -z through x = alongBat; the bat lies along +x from the origin, across z = 0.
        var path = new List<Vector3> { new(alongBat, 1f, 5f), new(alongBat, 1f, -5f) };
        bool crossed = TrajectoryManager.CalculateCollision(path, 1f, Matrix4x4.Identity, batTime, 0.01f,
            out Vector3 point, out float time);
        Assert.Equal(hit, crossed);
        if (hit)
        {
            Assert.Equal(0f, point.Z, 3);
            Assert.Equal(0.5f, time, 3);
        }
    }

    [Fact]
    public void Pitch_table_has_every_type_in_order()
    {
        Assert.Equal(19, TrajectoryManager.pitchData.Length);
        for (int i = 0; i < 19; i++)
        {
            Assert.Equal((EPitchType)i, TrajectoryManager.pitchData[i].pitchType);
        }

        Assert.Equal(95f, TrajectoryManager.pitchData[(int)EPitchType.Fastball].speed);
        Assert.Equal(EPitchStyle.Special, TrajectoryManager.pitchData[(int)EPitchType.Spitball].pitchStyle);
    }

    [Fact]
    public void Target_box_maps_the_grid_and_reads_it_back_on_the_larger_scale()
    {
        var box = new TargetBox
        {
            width = 2f,
            height = 4f,
            position = new Vector3(1f, 2f, 3f),
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f),
            scale = new Vector3(1.5f, 0.5f, 1f),
        };

        Assert.True(Vector3.Distance(box.position, box.CalculateTargetWorldPoint(2, 2)) < 1e-5f);
        Vector3 world = box.CalculateTargetWorldPoint(3f, 1f);
        Assert.Equal(3.25f, box.GetHorizontalPos(world), 4);
        Assert.Equal(0.75f, box.GetVerticalPos(world), 4);
        Vector3 outside = box.CalculateTargetWorldPoint(6f, -3f);
        Assert.Equal(4f, box.GetHorizontalPos(outside), 4);
        Assert.Equal(0f, box.GetVerticalPos(outside), 4);
    }

    [Fact]
    public void Bat_angle_follows_the_swing_and_holds_while_bunting()
    {
        var bat = new Bat { startAngle = 10f, endAngle = 190f, swingTime = 0.2f, buntAngle = 77f };
        Assert.Equal(10f, bat.GetAngleForTime(-1f));
        Assert.Equal(100f, bat.GetAngleForTime(0.1f), 3);
        Assert.Equal(190f, bat.GetAngleForTime(0.5f));
        Assert.Equal(0.2f, bat.Duration);

        bat.isBunting = true;
        Assert.Equal(77f, bat.GetAngleForTime(0.1f));
        Assert.Equal(10f, bat.Duration);
    }

    [Fact]
    public void Bat_matrix_maps_the_bat_axis_and_mirrors_a_left_hander()
    {
        var bat = new Bat { position = new Vector3(1f, 1f, 0f) };
        Matrix4x4 m = bat.GetMatrixForAngle(90f);

        // Turned 90°, the bat's +x axis points along world −z.
        Vector3 onBat = Vector3.Transform(new Vector3(1f, 1f, -1.5f), m);
        Assert.Equal(1.5f, onBat.X, 4);
        Assert.Equal(0f, onBat.Z, 4);

        Assert.Equal(60f, bat.GetNormalAngle(30f));
        bat.handednessMultiplier = -1f;
        Assert.Equal(240f, bat.GetNormalAngle(30f));
        Vector3 mirrored = Vector3.Transform(new Vector3(2f, 1f, 0f), bat.GetMatrixForAngle(90f));
        Assert.Equal(-1f, mirrored.Z, 4);
    }

    [Fact]
    public void Lateral_direction_is_perpendicular_to_the_line_from_home()
    {
        FieldingManager.SetFielderDirectionForHardGrounder(new Vector3(3f, 5f, 4f));
        Assert.Equal(new Vector3(-0.8f, 0f, 0.6f), FieldingManager.v3FielderDirectionForHardGrounder);
        FieldingManager.SetFielderDirectionForInfielderFeigningCatch(Vector3.Zero);
        Assert.Equal(Vector3.Zero, FieldingManager.v3InfielderDirectionForFeigningCatch);
    }
}
