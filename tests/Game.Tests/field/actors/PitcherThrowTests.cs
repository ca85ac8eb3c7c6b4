/*
 * Checks what happens to a pitch once it is thrown: how far it strays from the aim, how repetition
 * is rated, which zone cell it falls in and when the ball leaves the hand. The user's throw takes
 * its target from PitchAim.Current and its type from iPitch, scatters the target by timing and
 * control, then moves the marker and updates the streaks that RepeatRate reads. The release tests
 * run a headless host frame by frame, because the callback waits on a timer.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Game.Tests.Field.Actors;

public sealed class PitcherThrowTests
{
    [Theory]
    [InlineData(1f, 100f, 0.042875f)] // (0.7 / 2)³
    [InlineData(1f, 50f, 0.101630f)] // (0.7 / 1.5)³
    [InlineData(0.5f, 20f, 1f)] // (0.7 / 0.7)³
    [InlineData(0f, 10f, 1f)] // 343 kept to 1
    [InlineData(0f, 0f, 1f)]
    [InlineData(-0.8f, 30f, 1f)] // a release far past the meter: no skill at all, not a perfect pitch
    [InlineData(1f, 300f, 0.01f)] // 0.0054 kept to 0.01
    public void Scatter_radius_shrinks_with_timing_and_control_within_its_limits(float quality, float control, float radius)
    {
        // The radius is (0.7 / (quality + control / 100))³, kept between 0.01 and 1. A sum of zero
        // or less must give 1: with -0.8 and 30 the sum is -0.5, and its negative cube would
        // otherwise be clamped to the smallest radius.
        Assert.Equal(radius, Pitcher.ScatterRadius(quality, control), 5);
    }

    [Theory]
    [InlineData(2f, 2f, 0f, 2.101630f, 2f, false)]
    [InlineData(2f, 2f, 90f, 2f, 2.101630f, false)]
    [InlineData(2.95f, 2f, 0f, 3.051630f, 2f, true)] // carried out of the zone
    [InlineData(2f, 0.95f, 90f, 2f, 1.051630f, true)] // carried into it
    [InlineData(0.5f, 3.5f, 180f, 0.398370f, 3.5f, false)]
    public void The_users_pitch_strays_from_the_aim_and_the_marker_follows(float aimH, float aimV, float angle, float h,
        float v, bool strikeError)
    {
        var w = new PitcherWorld();
        // Control 50 with perfect timing gives a radius of 0.10163, the shift seen in every case.
        w.Record.ControlRating = 50;
        var aim = new RecordingAim(aimH, aimV);
        PitchAim.Current = aim;
        w.Pitcher.iPitch = (int)EPitchType.Slider;
        w.Sim.Sim.fThrowOffset = 0.55f; // inside the perfect window: timing quality 1
        // The only draw is the direction as a share of a full turn; the distance is the whole
        // radius. At 180 degrees H goes from 0.5 to 0.39837.
        w.Sim.Script(angle / 360f);

        w.Pitcher.determinePitchTypeAndTargetInThrow(w.Sim.Sim.fThrowOffset);

        Assert.Equal(EPitchType.Slider, w.Pitcher.currentPitch);
        Assert.Equal(h, w.Pitcher.fHorizontalTarget, 4);
        Assert.Equal(v, w.Pitcher.fVerticalTarget, 4);
        // Set when aim and result lie on different sides of the zone's border, in either
        // direction.
        Assert.Equal(strikeError, w.Pitcher.bStrikeError);
        (float x, float y) = Assert.Single(aim.Moves);
        // The marker's x axis runs opposite to H, so H 2.1016 puts it at 1.8984, while V is passed
        // on unchanged.
        Assert.Equal(4f - h, x, 4);
        Assert.Equal(v, y, 4);
    }

    [Fact]
    public void Repeating_a_type_and_a_cell_makes_the_pitch_easier_to_hit()
    {
        var w = new PitcherWorld();
        w.Record.ControlRating = 100;
        // The aim is the middle of cell 10. At control 100 the radius is about 0.043, so no draw
        // can carry the pitch into another cell and break the streak.
        PitchAim.Current = new RecordingAim(2.5f, 2.5f);
        Assert.Equal(0f, w.Pitcher.RepeatRate());

        (int Type, float Expected)[] pitches =
        [
            ((int)EPitchType.Curve, 0f), // a first pitch
            ((int)EPitchType.Curve, 0.1f), // second of the type, second into the cell
            ((int)EPitchType.Curve, 0.2f),
            ((int)EPitchType.Curve, 0.2f),
            ((int)EPitchType.Fastball, 0.1f), // a new type, still the same cell
        ];
        Rand.Seed(4);
        foreach ((int type, float expected) in pitches)
        {
            w.Pitcher.iPitch = type;
            w.Pitcher.determinePitchTypeAndTargetInThrow(0.55f);
            Assert.Equal(10, w.Pitcher.GetPitchId(w.Pitcher.fHorizontalTarget, w.Pitcher.fVerticalTarget));
            Assert.Equal(expected, w.Pitcher.RepeatRate(), 5);
        }
    }

    [Theory]
    [InlineData(1, 1, 0f)]
    [InlineData(2, 1, 0.05f)]
    [InlineData(3, 2, 0.15f)]
    [InlineData(7, 9, 0.2f)]
    [InlineData(0, 3, 0.1f)]
    public void Repeat_rate_adds_a_bonus_per_streak(int streakId, int streakType, float rate)
    {
        var pitcher = new Pitcher { streakId = streakId, streakType = streakType };
        // Each streak adds nothing below 2, 0.05 at 2 and 0.1 from 3 on, so 3 and 2 give 0.15 and
        // the total stops at 0.2.
        Assert.Equal(rate, pitcher.RepeatRate(), 5);
    }

    [Theory]
    [InlineData(1f, 1f, true, 5)]
    [InlineData(3f, 3f, true, 15)]
    [InlineData(3f, 1f, true, 13)]
    [InlineData(2f, 2f, true, 10)]
    [InlineData(0.99f, 2f, false, 2)]
    [InlineData(2f, 3.01f, false, 11)]
    [InlineData(-1f, 0f, false, 0)]
    [InlineData(4f, 4f, false, 15)]
    public void The_zone_includes_its_border_and_cells_split_it_in_sixteen(float h, float v, bool strike, int cell)
    {
        var pitcher = new Pitcher { fHorizontalTarget = h, fVerticalTarget = v };
        Assert.Equal(strike, pitcher.IsStrike());
        // The cell is 4 × column + row, each rounded down and kept to 0 to 3: H 2 and V 3.01 give
        // 4 × 2 + 3 = 11. Targets outside the grid fall into its border cells.
        Assert.Equal(cell, pitcher.GetPitchId(h, v));
    }

    [Theory]
    [InlineData(EHandedness.Right, 0.6f)]
    [InlineData(EHandedness.Left, -0.6f)]
    [InlineData(EHandedness.Both, -0.6f)]
    public void Release_point_is_fixed_and_the_break_follows_the_throwing_hand(EHandedness hand, float multiplier)
    {
        var pitcher = new Pitcher();
        pitcher.Init(new PlayerData { ID = 1, Handedness = hand });
        Assert.Equal(hand, pitcher.Handedness);
        // Only a right-handed pitcher gets the positive sign; Both counts as left here.
        Assert.Equal(multiplier, pitcher.GetCurveMultiplier());
        Assert.Equal(new Vector3(10.97f, 1.78f, 10.86f), pitcher.GetReleasePosition());
    }

    [Theory]
    [InlineData(EHandedness.Right, AnimationName.throwBall, "AnimationName.throwBall  ==  touqiu")]
    [InlineData(EHandedness.Left, AnimationName.throwBallLeft, "AnimationName.throwBallLeft  ==  zuoshoutouqiu")]
    public void The_ball_is_released_1_35_s_after_the_throw_starts(EHandedness hand, string clip, string logLine)
    {
        World.Reset();
        var log = new CapturingLogSink();
        Log.Sink = new TeeLogSink(log, Log.Sink);
        var host = new HeadlessHost();
        Pitcher pitcher = new GameObject("Pitcher").AddComponent<Pitcher>();
        pitcher.SetBodyType(EngineObject.Instantiate(PlayerBody.BuildModel).GetComponent<PlayerModelInfo>()!);
        pitcher.Init(new PlayerData { ID = 1, Handedness = hand });
        int released = 0;

        pitcher.StartThrowPitch(() => released++);

        Assert.Equal(clip, pitcher.ModelInfo!.anim!.GetCurrentClip(0)!.name);
        Assert.Contains(logLine, log.Messages);
        // The limit of 1.35 s is 81 frames at 60 a second, where rounding could decide. Checking
        // after 80 and 82 frames avoids that frame.
        host.RunFrames(80); // 1.333 s
        Assert.Equal(0, released);
        host.RunFrames(2);
        Assert.Equal(1, released);
        Assert.Equal(0f, pitcher.throwTimer);
        // Two more seconds show that the callback fires once per throw.
        host.RunFrames(120);
        Assert.Equal(1, released);
        World.Reset();
    }

    [Fact]
    public void A_second_throw_replaces_the_callback_and_restarts_the_countdown()
    {
        World.Reset();
        var host = new HeadlessHost();
        Pitcher pitcher = new GameObject("Pitcher").AddComponent<Pitcher>();
        var calls = new List<string>();
        pitcher.StartThrowPitch(() => calls.Add("first"));
        host.RunFrames(60);
        pitcher.StartThrowPitch(() => calls.Add("second"));
        // This is 140 frames after the first throw, well past its own 81, so an empty list proves
        // that the first callback was dropped and not just delayed.
        host.RunFrames(80);
        Assert.Empty(calls);
        host.RunFrames(2);
        Assert.Equal(["second"], calls);
        World.Reset();
    }
}
