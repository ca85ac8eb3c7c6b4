/*
 * Checks how the simulation turns a pitcher, a batter and the game state into a hit chance, a
 * walk, strikeout or ordinary at-bat, a fatigue grade and a pitch speed. The tests run against a
 * SimWorld, whose Script call fixes the random draws, so a chance is proved by drawing just under
 * and just over it. An at-bat's expectation takes the walk draw first and the strikeout draw
 * second, and scripted values must keep that order. Results are read from return values and from
 * fields the simulation leaves behind, such as fCurrentHitChanceIfContact and atBatExpectedStyle.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class AtBatExpectationTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so ratings, fatigue and
    /// scripted draws changed in one case never reach the next.
    /// </summary>
    private readonly SimWorld world = new();

    /// <summary>
    /// The user pitches by default, which keeps the bonus of the user's bat out of the expected
    /// numbers; the test of that bonus switches to HitBall itself.
    /// </summary>
    public AtBatExpectationTests() => world.Gameplay.gameStyle = EGameStyle.ThrowBall;

    [Fact]
    public void Average_matchup_gives_the_median_less_both_same_side_terms()
    {
        // 0.255 − 0.01 (right-handed batter) − 0.015 (right-handed pitcher)
        Assert.Equal(0.23f, world.Sim.ComputeHitChanceGivenPitcherBatter(world.Pitcher, world.Batter), 5);

        // With both players set to Both, the two handedness terms are 0 and the bare median
        // remains.
        world.Batter.Handedness = EHandedness.Both;
        world.Pitcher.Handedness = EHandedness.Both;
        Assert.Equal(0.255f, world.Sim.ComputeHitChanceGivenPitcherBatter(world.Pitcher, world.Batter), 5);

        // The coaches pull in opposite directions, 0.003 a level: 0.255 + 0.009 − 0.003 = 0.261.
        world.Batting.RosterData.HittingCoach = 3;
        world.Fielding.RosterData.PitchingCoach = 1; // + 3 × 0.003 − 1 × 0.003
        Assert.Equal(0.261f, world.Sim.ComputeHitChanceGivenPitcherBatter(world.Pitcher, world.Batter), 5);
    }

    [Fact]
    public void The_users_bat_adds_only_while_the_user_bats()
    {
        world.Batter.Handedness = EHandedness.Both;
        world.Pitcher.Handedness = EHandedness.Both;
        // Under HitBall the bat counts. The lead of 5 over the stuff is added once and then again
        // by its quarter, 5 / 4 = 1 in whole numbers, which makes 61; the chance is 0.255 + 11 ×
        // 0.0016 = 0.2726.
        world.Gameplay.gameStyle = EGameStyle.HitBall;

        // Hitting 55 against stuff 50 in a tied game: H = 55 + 5 + 1 = 61, 11 steps of 0.0016 above the median.
        Assert.Equal(0.2726f, world.Sim.ComputeHitChanceGivenPitcherBatter(world.Pitcher, world.Batter), 5);
        Assert.Equal(5, world.Sim.GetBatHit());
        Assert.Equal(7, world.Sim.GetBatPower());
    }

    [Theory]
    [InlineData(2, 0f)] // fewer than 3 career innings: never a walk, even on a draw of 0
    [InlineData(3, 0.02574f)] // a third of the full 0.078
    [InlineData(6, 0.078f)]
    public void Walk_roll_follows_the_newcomer_ramp(int innings, float chance)
    {
        // The draw sits 0.0001 under the chance, far enough to be clear of float error. Math.Max
        // keeps it from going negative in the row whose chance is 0.
        world.Script(Math.Max(0f, chance - 1e-4f));
        Assert.Equal(innings < 3 ? YesNoAlmostButNo.No : YesNoAlmostButNo.Yes,
            world.Sim.ComputeIfAtBatShouldBeAWalk(world.Pitcher, world.Batter, innings));
        // Just past the chance the answer is a plain No, without a near walk between: at effective
        // control 50 the near-walk bound equals the walk chance.
        world.Script(chance + 1e-4f);
        Assert.Equal(YesNoAlmostButNo.No, world.Sim.ComputeIfAtBatShouldBeAWalk(world.Pitcher, world.Batter, innings));
    }

    [Fact]
    public void Near_walks_arise_only_below_effective_control_50()
    {
        world.Pitcher.ControlRating = 40; // c = 40: d = 0.088, e = 0.176
        // 0.1 lies past the walk chance of 0.088 but inside the near-walk bound of 0.176.
        world.Script(0.1f);
        Assert.Equal(YesNoAlmostButNo.AlmostButNo, world.Sim.ComputeIfAtBatShouldBeAWalk(world.Pitcher, world.Batter, 9));
        world.Pitcher.ControlRating = 60; // c = 60: d = 0.068, e = d / 2, never reached past d
        // 0.069 is just past d = 0.068. The near-walk bound is only 0.034 here, so a draw that
        // failed the walk has already passed it too.
        world.Script(0.069f);
        Assert.Equal(YesNoAlmostButNo.No, world.Sim.ComputeIfAtBatShouldBeAWalk(world.Pitcher, world.Batter, 9));
    }

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 0.051975f)] // a quarter of the full chance, 0.77 × 0.27 = 0.2079
    [InlineData(6, 0.10395f)] // a half
    [InlineData(9, 0.2079f)]
    public void Strikeout_roll_follows_the_newcomer_ramp(int innings, float chance)
    {
        // Same bracketing as for walks, but the ramp is slower: six innings give half the
        // strikeout chance, while they already give the full walk chance.
        world.Script(Math.Max(0f, chance - 1e-4f));
        YesNoAlmostButNo low = world.Sim.ComputeIfANonWalkAtBatShouldBeAStrikeout(world.Pitcher, world.Batter, innings);
        world.Script(chance + 1e-4f);
        YesNoAlmostButNo high = world.Sim.ComputeIfANonWalkAtBatShouldBeAStrikeout(world.Pitcher, world.Batter, innings);
        Assert.Equal(innings < 3 ? YesNoAlmostButNo.No : YesNoAlmostButNo.Yes, low);
        Assert.Equal(YesNoAlmostButNo.No, high);
        // The hit share must be the same in each row, even at 2 innings where no strikeout can
        // happen: it is worked out from the full 0.2079, not from the ramped chance.
        Assert.Equal(0.290367f, world.Sim.fCurrentHitChanceIfContact, 5); // 0.23 / (0.23 + 0.77 − 0.2079)
    }

    [Fact]
    public void A_walk_expected_pitch_still_uses_this_matchups_hit_share()
    {
        // A stale value that differs plainly from the right one. If a walk returned before the
        // share was computed, 0.9 would survive and the check below would fail.
        world.Sim.fCurrentHitChanceIfContact = 0.9f; // left over from another batter
        world.Script(0f);
        using LogCapture log = Log.Capture();
        world.Sim.ComputeAndSetAtBatExpectedStyle(world.Pitcher, world.Batter, 9);

        Assert.Equal(EAtBatExpectedStyle.Walk, world.Sim.atBatExpectedStyle);
        Assert.Equal(0.290367f, world.Sim.fCurrentHitChanceIfContact, 5);
        // Settling the expectation must not settle the outcome as well, so the hit result stays
        // None.
        Assert.Equal(EHitResult.None, world.Sim.hitResult);
        Assert.Equal(["Walk"], log.Messages);
    }

    [Theory]
    [InlineData(0.5f, 0.9f, EAtBatExpectedStyle.Normal)]
    [InlineData(0.5f, 0.1f, EAtBatExpectedStyle.Strikeout)]
    [InlineData(0.1f, 0.9f, EAtBatExpectedStyle.AlmostWalk)]
    public void Expectation_combines_the_two_rolls(float walkDraw, float strikeoutDraw, EAtBatExpectedStyle expected)
    {
        // A walk draw of 0.5 is past both bounds and leaves the matter to the strikeout draw,
        // where 0.1 succeeds and 0.9 fails. A walk draw of 0.1 falls between the bounds and gives
        // AlmostWalk when the strikeout draw fails.
        world.Pitcher.ControlRating = 40; // near walks possible: d = 0.088, e = 0.176
        world.Script(walkDraw, strikeoutDraw);
        world.Sim.ComputeAndSetAtBatExpectedStyle(world.Pitcher, world.Batter, 9);
        Assert.Equal(expected, world.Sim.atBatExpectedStyle);
    }

    [Theory]
    [InlineData(1.0f, EPitcherFatigue.Strong)]
    [InlineData(0.61f, EPitcherFatigue.Strong)]
    [InlineData(0.6f, EPitcherFatigue.Tiring)]
    [InlineData(0.4f, EPitcherFatigue.Fading)]
    [InlineData(0.2f, EPitcherFatigue.Exhausted)]
    [InlineData(0.1f, EPitcherFatigue.Dying)]
    [InlineData(-0.5f, EPitcherFatigue.Dying)]
    public void Fatigue_grade_by_the_share_of_vitality_left(float share, EPitcherFatigue expected)
    {
        // Rounding puts the shares on whole points: 0.6 gives exactly 96 of 160 and is already
        // Tiring, while 0.61 gives 98 and is still Strong. A boundary belongs to the more tired
        // grade, and vitality below zero stays Dying.
        int full = world.App.GetVitality(SimWorld.HomeStarter); // 50 × 16 / 5 = 160
        world.Fielding.CurrentPitcherVitality = (int)MathF.Round(full * share);
        Assert.Equal(expected, world.Sim.GetPitcherFatigueForTeamsCurrentPitcher(world.Fielding));
    }

    [Fact]
    public void A_pitcher_without_a_full_vitality_counts_as_rested()
    {
        // With a full vitality of 0 there is no share to compute, and the grade has to be Strong
        // rather than the Dying that an empty reserve otherwise means.
        world.Pitcher.Vitality = 0;
        world.Fielding.CurrentPitcherVitality = 0;
        Assert.Equal(EPitcherFatigue.Strong, world.Sim.GetPitcherFatigueForTeamsCurrentPitcher(world.Fielding));
    }

    [Theory]
    [InlineData(EPitcherFatigue.Strong, 70, 70, 70)]
    [InlineData(EPitcherFatigue.Tiring, 56, 63, 63)]
    [InlineData(EPitcherFatigue.Fading, 42, 56, 42)]
    [InlineData(EPitcherFatigue.Exhausted, 28, 49, 35)]
    [InlineData(EPitcherFatigue.Dying, 14, 14, 14)]
    public void Fatigue_reduces_stuff_arm_and_control(EPitcherFatigue grade, int stuff, int arm, int control)
    {
        // Each share lies inside its grade's band, away from the boundaries, so the truncation to
        // a whole number below cannot move it into another grade. The ratings wear at different
        // rates: Tiring leaves 70 at 56 for stuff (0.8) but at 63 for arm and control (0.9).
        float share = grade switch
        {
            EPitcherFatigue.Strong => 1f,
            EPitcherFatigue.Tiring => 0.5f,
            EPitcherFatigue.Fading => 0.3f,
            EPitcherFatigue.Exhausted => 0.15f,
            _ => 0.05f,
        };
        world.Fielding.CurrentPitcherVitality = (int)(160 * share);
        Assert.Equal(stuff, world.Sim.GetModifiedStuffRatingDueToCurrentPitcherFatigue(70));
        Assert.Equal(arm, world.Sim.GetModifiedArmRatingDueToCurrentPitcherFatigue(70));
        Assert.Equal(control, world.Sim.GetModifiedControlRatingDueToCurrentPitcherFatigue(70));
    }

    [Theory]
    [InlineData(EPitchType.Fastball, 5, 95f)]
    [InlineData(EPitchType.Fastball, 9, 101.3f)] // 4 deciles above 5 at 1.75 each, × 0.9
    [InlineData(EPitchType.Fastball, 10, 101.3f)] // the arm counts at most 9
    [InlineData(EPitchType.Sinker, 3, 85.3f)]
    [InlineData(EPitchType.Curve, 7, 76.8f)]
    [InlineData(EPitchType.Changeup, 0, 67.75f)]
    [InlineData(EPitchType.Spitball, 8, 81.35f)]
    public void Pitch_speed_from_type_and_arm_decile(EPitchType type, int decile, float expected)
    {
        // The decile is the arm rating divided by 10, so a rating of 100 arrives as 10 and must
        // read like 9.
        Assert.Equal(expected, world.Sim.CalculatePitchSpeedForPitchTypeAndArmRating(type, decile), 4);
    }
}
