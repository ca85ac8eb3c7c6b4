/*
 * Checks the chances of steals, pick-offs and extra-base dashes, and when a dash is offered. The
 * simulator keeps its chance to itself, so the tests find it from outside: they script one draw
 * 0.0005 below the expected value and one 0.0005 above, call the method twice, and expect
 * hitResult to flip. That pins the chance to within 0.001. Ratings and coach levels are written to
 * the players and rosters before the calls.
 */
using System.Numerics;
using Pralix.Career;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public sealed class RunningPlayTests
{
    private readonly SimWorld world = new();

    [Theory]
    [InlineData("1", 90, 0, 0, 0.9f)]
    [InlineData("1", 40, 0, 0, 0.5f)]
    [InlineData("2", 90, 0, 0, 0.55f)] // a steal of third
    [InlineData("1-2-3", 50, 0, 0, 0.25f)] // bases loaded: the runner on second tries third
    [InlineData("1", 90, 2, 0, 0.82f)] // the catcher's arm: at most 0.04 per level
    [InlineData("1", 40, 0, 3, 0.59f)] // the base coach: at most 0.03 per level
    public void Steal_chance_by_speed_and_coaches(string bases, int speed, int catcherArm, int baseCoach, float chance)
    {
        world.Runners(bases);
        world.Player(205).SpeedRating = speed;
        // Both runners get the same speed, so a row need not say which of them is running.
        world.Player(206).SpeedRating = speed;
        // The arm belongs to the fielding side and the coach to the batting side. Two arm levels
        // take 0.9 to 0.82; three coach levels lift 0.5 to 0.59.
        world.Fielding.RosterData.CatcherArm = catcherArm;
        world.Batting.RosterData.BaseCoach = baseCoach;
        world.Script(chance - 0.0005f, chance + 0.0005f);
        world.Sim.DetermineIfRunnerStealsSafely();
        Assert.Equal(EHitResult.SafeOnSteal, world.Sim.hitResult);
        world.Sim.DetermineIfRunnerStealsSafely();
        Assert.Equal(EHitResult.OutOnSteal, world.Sim.hitResult);
    }

    /// <summary>
    /// Speed counts three times against the sum of the pitcher's ratings, and one point of it is
    /// enough here to cross from one chance to the other.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 29, 0.15f)] // 150 − 87 = 63
    [InlineData(50, 50, 50, 30, 0.05f)] // 150 − 90 = 60
    public void Pick_off_chance_by_pitcher_and_runner(int arm, int control, int stuff, int speed, float chance)
    {
        world.Runners("1");
        world.Pitcher.ArmRating = arm;
        world.Pitcher.ControlRating = control;
        world.Pitcher.StuffRating = stuff;
        world.Player(205).SpeedRating = speed;
        world.Script(chance - 0.0005f, chance + 0.0005f);
        world.Sim.DetermineIfRunnerPickOffSafely();
        // The low draw means out here, the reverse of a steal, because the chance is that of the
        // pick-off succeeding.
        Assert.Equal(EHitResult.OutOnPickoff, world.Sim.hitResult);
        world.Sim.DetermineIfRunnerPickOffSafely();
        Assert.Equal(EHitResult.SafeOnPickoff, world.Sim.hitResult);
    }

    /// <summary>
    /// Speed 90 starts from 0.95, and the ball's place moves that by a share of the 0.05 left. At
    /// 55 from home plate the share is 0.33, giving 0.95 + 0.0165 = 0.9665; at 70 nothing changes;
    /// at 90 the chance falls by 0.0125.
    /// </summary>
    [Theory]
    [InlineData("3", 0f, 30f, 0.9875f)] // the ball lies within 40 of home plate: three quarters of the 0.05 left
    [InlineData("2", 0f, 69f, 0.975f)] // 45 from the point 24 along the third-base line: half of it
    [InlineData("3", 55f, 0f, 0.9665f)]
    [InlineData("3", 70f, 0f, 0.95f)]
    [InlineData("3", 90f, 0f, 0.9375f)] // past 80: a quarter of it taken off
    public void Extra_base_chance_by_where_the_ball_lies(string bases, float x, float z, float chance)
    {
        world.Runners(bases);
        var ball = new Ball { currentPosition = new Vector3(x, 5f, z) };
        world.Sim.hitResult = EHitResult.Single;
        world.Script(chance - 0.0005f, chance + 0.0005f);
        world.Sim.DetermineIfRunnerMakesExtraBaseSafely(90, ball);
        Assert.Equal(EHitResult.SafeGoingForExtraBase, world.Sim.hitResult);
        Assert.Equal(EHitResult.Single, world.Sim.hitResultBeforeRunnerMostRecentlyTriedForExtraBase);
        world.Sim.DetermineIfRunnerMakesExtraBaseSafely(90, ball);
        Assert.Equal(EHitResult.OutGoingForExtraBase, world.Sim.hitResult);
        // The second call saves the first call's outcome, not the Single, since the method stores
        // whatever hitResult holds before overwriting it.
        Assert.Equal(EHitResult.SafeGoingForExtraBase, world.Sim.hitResultBeforeRunnerMostRecentlyTriedForExtraBase);
    }

    [Fact]
    public void Extra_base_chance_without_a_ball_and_with_the_arms_and_the_coach()
    {
        world.Fielding.RosterData.OutfieldArms = 2;
        world.Batting.RosterData.BaseCoach = 1;
        // Speed 50: 0.59; two levels of arms take 0.05 each (less than a tenth of 0.59): 0.49; one level of
        // coach adds 0.035 (less than a tenth of the 0.51 left): 0.525.
        float p = 0.525f;
        world.Script(p - 0.0005f, p + 0.0005f);
        // With null for the ball, its place plays no part and only speed, arms and coach count.
        world.Sim.DetermineIfRunnerMakesExtraBaseSafely(50, null);
        Assert.Equal(EHitResult.SafeGoingForExtraBase, world.Sim.hitResult);
        world.Sim.DetermineIfRunnerMakesExtraBaseSafely(50, null);
        Assert.Equal(EHitResult.OutGoingForExtraBase, world.Sim.hitResult);
    }

    /// <summary>
    /// Outs are those after the play, which is why 3 can occur. With a runner on second alone, a
    /// single brings the offer only below 60 degrees; with one on third, 80 is no obstacle.
    /// </summary>
    [Theory]
    [InlineData(EHitResult.Double, "3", 0, 0f, true)]
    [InlineData(EHitResult.Double, "2", 0, 0f, false)]
    [InlineData(EHitResult.Single, "2", 0, 59f, true)]
    [InlineData(EHitResult.Single, "2", 0, 60f, false)]
    [InlineData(EHitResult.Single, "1-3", 0, 80f, true)]
    [InlineData(EHitResult.FlyOut, "3", 2, 0f, true)]
    [InlineData(EHitResult.FlyOut, "3", 3, 0f, false)] // after the third out no dash is offered
    [InlineData(EHitResult.Lineout, "3", 0, 0f, false)]
    public void Extra_base_offer(EHitResult result, string bases, int outs, float angle, bool offered)
    {
        world.Runners(bases);
        world.Board.Outs = outs;
        world.Sim.hitResult = result;
        world.Sim.fFinalHitAngleUsed = angle;
        Assert.Equal(offered, world.Sim.ShouldUserGetChoiceForExtraBase(true));
        // Only the game style changes between the two calls, so a refusal here comes from
        // ThrowBall and not from the bases or outs.
        world.Gameplay.gameStyle = EGameStyle.ThrowBall;
        Assert.False(world.Sim.ShouldUserGetChoiceForExtraBase(true));
    }
}
