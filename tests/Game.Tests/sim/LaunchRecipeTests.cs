/*
 * Checks the step after the hit result: how BaseballSim chooses the angle, distance and time of
 * the batted ball and which fielders go for it. Most tests build launch parameters with an angle,
 * script the draws, call one recipe and read back the parameters it changed. The chosen fielders
 * and the wall rebound are static fields of FieldingManager, so they are read after each launch
 * and before the next one overwrites them. The last test runs the whole path for each listed
 * result, from hitResult to the recorded launch, with seeded random input.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class LaunchRecipeTests
{
    private readonly SimWorld world = new();

    private BaseballSim Sim => world.Sim;

    /// <summary>
    /// Within 5 degrees of a line the ball is moved to a whole angle, 10 to 14 on one side and 75
    /// to 79 on the other; 40 degrees is left alone.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 10f)]
    [InlineData(3f, 0.99f, 14f)]
    [InlineData(84f, 0f, 75f)]
    [InlineData(84f, 0.99f, 79f)]
    [InlineData(40f, 0.5f, 40f)]
    public void Fly_outs_are_aimed_off_the_lines(float angle, float draw, float expected)
    {
        BaseballSim.LaunchBallParams launch = Launch(angle);
        // Only an angle near a line takes the extra first draw. Scripting it for 40 degrees as
        // well would shift the draws for the rest of the flight.
        world.Script(angle < 5f || angle > 80f ? [draw, 0.5f, 0.5f] : [0.5f, 0.5f]);
        Sim.DetermineHitBallPhysics_FlyOut(launch);
        Assert.Equal(expected, launch.fHitAngle);
        Assert.Equal(65f, launch.fDistance, 3);
        Assert.Equal(2f, launch.fHeight);
    }

    [Fact]
    public void Deep_fly_lands_just_short_of_the_wall()
    {
        // The wall must be set before the launch, since the distance is worked out as a share of
        // it.
        world.Field.WallDistance = 120f;
        BaseballSim.LaunchBallParams launch = Launch(45f);
        world.Script(1f, 0f);
        Sim.DetermineHitBallPhysics_FlyOutRunnerOnThirdTags(launch);
        Assert.Equal(117.3f, launch.fDistance, 2); // 0.9775 of a 120 wall
        Assert.Equal(1.4663f, launch.fTime, 3); // 117.3 / 80
    }

    /// <summary>
    /// The rows mark the borders between the gaps: just under 30 degrees goes to 12, 30 itself to
    /// 37, 59 to 52 and 60 to 77. The rebound turns the other way on the far side of the field.
    /// </summary>
    [Theory]
    [InlineData(30f, 37f, 0.34202f)] // the rebound turns by 20°: sin 20°
    [InlineData(29.9f, 12f, 0.642788f)] // 40°
    [InlineData(59f, 52f, -0.34202f)] // −20°
    [InlineData(60f, 77f, -0.642788f)] // −40°
    public void Doubles_snap_to_a_gap_and_set_the_wall_rebound(float angle, float expected, float sideways)
    {
        BaseballSim.LaunchBallParams launch = Launch(angle);
        world.Script(0.5f, 0.5f);
        Sim.DetermineHitBallPhysics_TripleOrDouble(launch);
        Assert.Equal(expected, launch.fHitAngle);
        // Turning the Z axis by the stored rotation gives the sine of the turn as X, so the sign
        // shows the direction: 0.34202 for 20 degrees, -0.34202 for -20.
        Vector3 turned = Vector3.Transform(Vector3.UnitZ, FieldingManager.angleDouble);
        Assert.Equal(sideways, turned.X, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void Doubles_on_the_lines_keep_their_angle_and_the_last_rotation(float angle)
    {
        // An arbitrary rotation no gap would give; finding it unchanged afterwards shows that a
        // ball on the line does not write the static field.
        Quaternion before = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.234f);
        FieldingManager.angleDouble = before;
        BaseballSim.LaunchBallParams launch = Launch(angle);
        world.Script(0.5f, 0.5f);
        Sim.DetermineHitBallPhysics_TripleOrDouble(launch);
        Assert.Equal(angle, launch.fHitAngle);
        Assert.Equal(before, FieldingManager.angleDouble);
    }

    /// <summary>
    /// Outfielders are numbered 6 to 8, with 7 in centre. At 80 degrees 6 is nearest and 7 backs
    /// him up; at 46 centre field is nearest himself, so the two change places.
    /// </summary>
    [Fact]
    public void Home_run_chasers_are_the_nearest_outfielder_and_centre_field_behind_him()
    {
        world.Script(0.5f, 0.5f);
        Sim.DetermineHitBallPhysics_HomeRun(Launch(80f));
        Assert.Equal(6, FieldingManager.iPrimaryFielderForHomeRun);
        Assert.Equal(7, FieldingManager.iSecondaryFielderForHomeRun);

        world.Script(0.5f, 0.5f);
        Sim.DetermineHitBallPhysics_HomeRun(Launch(46f));
        Assert.Equal(7, FieldingManager.iPrimaryFielderForHomeRun);
        Assert.Equal(6, FieldingManager.iSecondaryFielderForHomeRun);
    }

    [Fact]
    public void Sacrifice_bunts_and_lead_runner_grounders_go_to_the_pitcher()
    {
        world.Seed(5);
        Sim.DetermineHitBallPhysics_SacrificeBuntRunnersAdvance(Launch(30f));
        Assert.Equal(0, FieldingManager.iPrimaryFielderForGrounder);
        Sim.DetermineHitBallPhysics_LeadRunnerOut(Launch(60f));
        Assert.Equal(0, FieldingManager.iPrimaryFielderForGrounder);
    }

    /// <summary>
    /// The passed angle of 10 degrees is replaced by one near the pitcher, and the ball covers 1.5
    /// units at a speed of 7.
    /// </summary>
    [Fact]
    public void A_hit_batter_trickles_toward_the_pitchers_side()
    {
        BaseballSim.LaunchBallParams launch = Launch(10f, EHitResult.HitByPitch);
        world.Script(0.5f, 0.5f, 0.5f);
        Sim.DetermineHitBallPhysics_LeadRunnerOut(launch);
        Assert.Equal(1.5f, launch.fDistance, 4);
        Assert.Equal(0.2143f, launch.fTime, 4); // 1.5 / 7
        Assert.Equal(0, FieldingManager.iPrimaryFielderForGrounder);
        // The pitcher at 45 degrees is on the ball's line at 45: he is in time, so the angle stays.
        Assert.Equal(45f, launch.fHitAngle, 3);
    }

    /// <summary>
    /// Two fielders are chosen: an outfielder, 6 to 8, who really fields the ball, and an
    /// infielder, 2 to 5, who only goes for it for one second.
    /// </summary>
    [Fact]
    public void A_singles_ground_fielder_is_an_outfielder_and_an_infielder_feints()
    {
        BaseballSim.LaunchBallParams launch = Launch(60f);
        world.Script(0.9f, 0.5f); // a liner
        Sim.DetermineHitBallPhysics_Single(launch);
        Assert.InRange(FieldingManager.iPrimaryFielderForGrounder, 6, 8);
        Assert.InRange(FieldingManager.iInfielderForOutfieldSingle, 2, 5);
        Assert.Equal(1f, FieldingManager.fTimeToGoForOutfieldSingle);
        Assert.False(FieldingManager.bSingleIsAGrounder);
    }

    /// <summary>
    /// A ball 3 degrees beside the shortstop would run into him, so it is pushed out to 10 degrees
    /// from his angle on the same side. One exactly on his angle has no side and keeps its angle.
    /// </summary>
    [Fact]
    public void A_grounder_single_is_steered_past_the_feinting_infielder()
    {
        float shortstop = Sim.afAngleFromHomeToFielders[5]; // about 59.96
        BaseballSim.LaunchBallParams launch = Launch(shortstop + 3f);
        world.Script(0.1f, 0.5f); // a grounder
        Sim.DetermineHitBallPhysics_Single(launch);
        Assert.Equal(shortstop + 10f, launch.fHitAngle, 3);

        BaseballSim.LaunchBallParams onHim = Launch(shortstop);
        world.Script(0.1f, 0.5f);
        Sim.DetermineHitBallPhysics_Single(onHim);
        Assert.Equal(shortstop, onHim.fHitAngle);
    }

    /// <summary>
    /// Only the first row rolls at 65 to 70. Each of the others changes one thing, a runner on
    /// first with one out, the angle or the draw, and goes back to 85 to 90.
    /// </summary>
    [Theory]
    [InlineData(20f, "", 0, 0.05f, 65f, 70f)]
    [InlineData(20f, "1", 1, 0.05f, 85f, 90f)]
    [InlineData(40f, "", 0, 0.05f, 85f, 90f)]
    [InlineData(20f, "", 0, 0.2f, 85f, 90f)]
    public void Fielders_choice_grounders_roll_slowly_only_in_a_lane_without_a_force(float angle, string bases, int outs,
        float draw, float low, float high)
    {
        world.Runners(bases);
        world.Board.Outs = outs;
        BaseballSim.LaunchBallParams launch = Launch(angle);
        world.Script(0.5f, draw, 0.5f);
        Sim.DetermineHitBallPhysics_GroundOutPossibleFieldersChoice(launch);
        // The parameters hold distance and time but no speed, so it is recovered by division; the
        // 0.01 below absorbs rounding.
        float speed = launch.fDistance / launch.fTime;
        Assert.InRange(speed, low - 0.01f, high + 0.01f);
    }

    [Fact]
    public void First_baseman_holding_the_runner_leaves_the_double_play_grounder_to_the_second_baseman()
    {
        world.Runners("1");
        world.Board.Outs = 1;
        // Puts the first baseman at 4 degrees, as if holding the runner. He is then nearest to a
        // ball at 3 degrees, and yet fielder 3 must get it.
        Sim.InitAngleAndDistanceFromHomeToFielder(2, new Vector3(26f, 0f, 26f * MathF.Tan(4f * MathfEx.Deg2Rad)));
        BaseballSim.LaunchBallParams launch = Launch(3f);
        world.Script(0.5f, 0.5f, 0.5f);
        Sim.DetermineHitBallPhysics_GroundOutPossibleDP(launch);
        Assert.Equal(3, FieldingManager.iPrimaryFielderForGrounder);
        Assert.InRange(launch.fHitAngle, Sim.afAngleFromHomeToFielders[3] - 1f, Sim.afAngleFromHomeToFielders[3] + 1f);
    }

    [Fact]
    public void Lineout_goes_straight_at_the_nearest_infielder()
    {
        BaseballSim.LaunchBallParams launch = Launch(10f);
        world.Script(0.5f);
        Sim.DetermineHitBallPhysics_Lineout(launch);
        Assert.Equal(Sim.afAngleFromHomeToFielders[2], launch.fHitAngle);
        Assert.Equal(Sim.afDistanceFromHomeToFielders[2], launch.fDistance, 3);
        // The ball may take longer than its distance at a speed of 90, but never less, so that is
        // its top speed.
        Assert.True(launch.fTime >= launch.fDistance / 90f);
    }

    /// <summary>
    /// The results that the test below launches. A new result with a flight of its own has to be
    /// added here to be covered.
    /// </summary>
    public static TheoryData<EHitResult> LaunchedResults => new()
    {
        EHitResult.HomeRun, EHitResult.Double, EHitResult.Single, EHitResult.Popout, EHitResult.Lineout,
        EHitResult.FlyOutRunnerOnThirdTags, EHitResult.FlyOut, EHitResult.GroundOutPossibleDP,
        EHitResult.GroundOutPossibleFieldersChoice, EHitResult.GroundOutRunnersAdvance, EHitResult.ErrorOneBaseOnFlyBall,
        EHitResult.ErrorOneBaseOnGrounderField, EHitResult.BuntPopout, EHitResult.FoulBunt, EHitResult.SingleOnBunt,
        EHitResult.InfieldSingle, EHitResult.SacrificeBuntRunnersAdvance, EHitResult.InfieldInGrounderLeadRunnerOut,
        EHitResult.HitByPitch, EHitResult.InfieldSingleInHole,
    };

    [Theory]
    [MemberData(nameof(LaunchedResults))]
    public void No_launch_has_a_bad_number_or_fielder(EHitResult result)
    {
        // A different seed for each result, yet the same one on every run, so a failing round can
        // be repeated. The angle below is drawn from the same generator.
        world.Seed((int)result + 17);
        string[] bases = ["", "1", "2", "3", "1-2", "1-3", "2-3", "1-2-3"];
        for (int i = 0; i < 400; i++)
        {
            // Eight base states and three out counts share no common factor, so the 400 rounds go
            // through all 24 combinations at least 16 times.
            world.Runners(bases[i % bases.Length]);
            world.Board.Outs = i % 3;
            // Launches keeps growing, and Assert.Single needs exactly the one from this round.
            world.Field.Launches.Clear();
            Sim.hitResult = result;
            // The range goes 10 degrees beyond both foul lines, so the recipes also get angles
            // outside fair ground.
            float angle = Pralix.Engine.Rand.Range(-10f, 100f);
            Sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(new Vector3(0.3f, 1f, 0.3f), Vector3.UnitX, angle, out _, out _);

            var (_, target, speed, curve) = Assert.Single(world.Field.Launches);
            Assert.True(float.IsFinite(target.X) && float.IsFinite(target.Y) && float.IsFinite(target.Z), "target " + target);
            Assert.True(float.IsFinite(curve) && float.IsFinite(Sim.fCameraRelativeHitAngle));
            Assert.True(speed > 0f && float.IsFinite(speed), "speed " + speed);
            // The target must lie away from the start on the ground plane, or the ball would have
            // no direction to fly in.
            Assert.True(Vector2.Distance(new Vector2(target.X, target.Z), new Vector2(0.3f, 0.3f)) > 0f);
            foreach (int fielder in (int[])[FieldingManager.iPrimaryFielderForGrounder, FieldingManager.iInfielderForOutfieldSingle,
                         FieldingManager.iPrimaryFielderForHomeRun, FieldingManager.iSecondaryFielderForHomeRun])
            {
                Assert.InRange(fielder, 0, 8);
            }
        }
    }

    /// <summary>
    /// Fills in only what a recipe needs as input; distance, time and height are left for the
    /// recipe to set. The start position is the one the whole-path test passes too.
    /// </summary>
    private static BaseballSim.LaunchBallParams Launch(float angle, EHitResult result = EHitResult.None) => new()
    {
        fHitAngle = angle,
        hitResultToUse = result,
        v3BallStartPos = new Vector3(0.3f, 1f, 0.3f),
    };
}
