/*
 * Checks small rules of pitching, landing spots and fielder directions at their border values, on
 * plain objects and static methods without running a game.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class FieldSurfaceTests
{
    /// <summary>
    /// The zone runs from 1 to 3 both ways with the ends included: 3 is a strike, while 3.01 and
    /// 0.99 are not.
    /// </summary>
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

    /// <summary>
    /// Height 2 is enough and 1.9 is not. A right-hander is hit at 0.4 but not at 0.5; a switch
    /// hitter is hit at 3.6, as a left-hander is.
    /// </summary>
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

    /// <summary>
    /// The rows fit an L along both lines: under 3 on one axis and under 11 on the other. (3, 5)
    /// falls outside both arms, and z = -40 still counts as close.
    /// </summary>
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
    public void Lateral_direction_is_perpendicular_to_the_line_from_home()
    {
        // Height is dropped: (3, 4) has length 5, giving (0.6, 0.8), and a quarter turn makes it
        // (-0.8, 0.6). A zero input must give zero, not NaN. Both results are read from static
        // fields.
        FieldingManager.SetFielderDirectionForHardGrounder(new Vector3(3f, 5f, 4f));
        Assert.Equal(new Vector3(-0.8f, 0f, 0.6f), FieldingManager.v3FielderDirectionForHardGrounder);
        FieldingManager.SetFielderDirectionForInfielderFeigningCatch(Vector3.Zero);
        Assert.Equal(Vector3.Zero, FieldingManager.v3InfielderDirectionForFeigningCatch);
    }
}
