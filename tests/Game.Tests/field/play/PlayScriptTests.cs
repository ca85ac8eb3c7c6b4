/*
 * Plays complete plays on a FieldRig and checks where the runners and the ball end up. A test
 * normally calls Ready to set runners, outs and hit result, then starts the play through a launch
 * or the fielding manager's Start methods, and runs it out with PlayToRest. Ready has to come
 * first, since it puts everybody in place, clears the fielding flags and sets the result the
 * simulator launches for. The follow-ups to a catch, an error or a touched base come from the
 * rig's driver, which is polled in PlayUntil and PlayFor but not by running host frames directly.
 * Results are read from lastBaseTouched, final positions and the driver's event log.
 */
using System.Numerics;
using Pralix.Field;
using Pralix.Saves;
using Xunit.Abstractions;
using D = Pralix.Field.FieldingManager.DefensePosition;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>
/// Every result the simulator can produce, played headless from the launch (or the event that starts it) until
/// every ballplayer is at rest, at 1/60 s frames and within a time limit; afterwards nobody stands on a NaN, every
/// runner is on a base or on his way off, and the ball is held or lies still (or has left the park).
/// </summary>
public sealed class PlayScriptTests(ITestOutputHelper output)
{
    /// <summary>
    /// In seconds. A play still moving after this fails with a TimeoutException that describes the
    /// ball, the fielders, the runners and the events so far.
    /// </summary>
    private const float Limit = 60f;

    /// <summary>Batted balls: the result, the runners ("13" is first and third), the outs and the bat's hit angle.</summary>
    public static TheoryData<EHitResult, string, int, float> BattedBalls() => new()
    {
        { EHitResult.HomeRun, "123", 1, 45f },
        { EHitResult.Double, "1", 0, 30f },
        { EHitResult.Double, "", 2, 70f },
        { EHitResult.Single, "12", 0, 60f },
        { EHitResult.Single, "3", 1, 20f },
        { EHitResult.Popout, "1", 0, 30f },
        { EHitResult.Popout, "12", 2, 60f },
        { EHitResult.Lineout, "", 1, 70f },
        { EHitResult.Lineout, "2", 2, 25f },
        { EHitResult.FlyOutRunnerOnThirdTags, "3", 1, 45f },
        { EHitResult.FlyOut, "12", 2, 20f },
        { EHitResult.FlyOut, "123", 0, 50f },
        { EHitResult.GroundOutPossibleDP, "1", 0, 55f },
        { EHitResult.GroundOutPossibleDP, "1", 0, 35f },
        { EHitResult.GroundOutPossibleDP, "13", 1, 70f },
        { EHitResult.GroundOutPossibleDP, "12", 2, 80f },
        { EHitResult.GroundOutPossibleDP, "", 0, 45f },
        { EHitResult.GroundOutPossibleFieldersChoice, "1", 0, 60f },
        { EHitResult.GroundOutPossibleFieldersChoice, "13", 2, 30f },
        { EHitResult.GroundOutPossibleFieldersChoice, "2", 1, 50f },
        { EHitResult.GroundOutRunnersAdvance, "23", 0, 65f },
        { EHitResult.ErrorOneBaseOnFlyBall, "1", 0, 40f },
        { EHitResult.ErrorOneBaseOnFlyBall, "12", 2, 60f },
        { EHitResult.ErrorOneBaseOnGrounderField, "", 0, 60f },
        { EHitResult.ErrorOneBaseOnGrounderField, "3", 1, 20f },
        { EHitResult.BuntPopout, "1", 0, 30f },
        { EHitResult.FoulBunt, "1", 0, 45f },
        { EHitResult.SingleOnBunt, "", 0, 20f },
        { EHitResult.InfieldSingle, "2", 0, 70f },
        { EHitResult.SacrificeBuntRunnersAdvance, "1", 0, 50f },
        { EHitResult.InfieldInGrounderLeadRunnerOut, "3", 0, 40f },
        { EHitResult.InfieldInGrounderLeadRunnerOut, "12", 1, 60f },
        { EHitResult.InfieldSingleInHole, "1", 1, 68f },
    };

    /// <summary>
    /// The checks here are the ones inside the rig's PlayToRest: no NaN positions, and runners on a
    /// base, on the bench or in the box.
    /// </summary>
    [Theory]
    [MemberData(nameof(BattedBalls))]
    public void A_batted_ball_plays_out_to_rest(EHitResult result, string bases, int outs, float angle)
    {
        // Three seeds give each row different random draws. The rig is declared inside the loop,
        // so it is disposed, and the world reset, before the next seed builds its own.
        for (int seed = 1; seed <= 3; seed++)
        {
            using var rig = new FieldRig(seed);
            rig.Ready(bases, outs, result);
            rig.LaunchForResult(angle);
            PlayToRest(rig, $"{result} {bases}/{outs} at {angle} seed {seed}");
        }
    }

    [Fact]
    public void A_fly_out_is_caught_before_it_lands_and_the_runner_on_third_tags_and_scores()
    {
        using var rig = new FieldRig();
        rig.Ready("3", 1, EHitResult.FlyOutRunnerOnThirdTags);
        rig.LaunchForResult(45f);
        Runner third = rig.Field.ThirdBaseRunner!;
        // The driver is polled before the flag is tested, so a catch it has just reported already
        // has its status recorded when the wait ends.
        rig.PlayUntil(() => Runner.bBallCaught, 15f, "the catch");
        // InAir at the catch means that neither the ground nor a wall had been touched.
        Assert.Equal(BallStatus.InAir, rig.Driver.StatusWhenCaught);
        // Still 3 at the catch and 4, home, once play is over: the run is scored after the ball is
        // caught, not before.
        Assert.Equal(3, third.lastBaseTouched);
        PlayToRest(rig, "tag from third");
        Assert.Equal(4, third.lastBaseTouched);
    }

    [Theory]
    [InlineData(EHitResult.Popout, 30f)]
    [InlineData(EHitResult.BuntPopout, 45f)]
    [InlineData(EHitResult.Lineout, 60f)]
    public void A_pop_up_or_line_drive_is_caught_before_it_lands(EHitResult result, float angle)
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, result);
        rig.LaunchForResult(angle);
        rig.PlayUntil(() => Runner.bBallCaught, 15f, "the catch");
        Assert.Equal(BallStatus.InAir, rig.Driver.StatusWhenCaught);
        PlayToRest(rig, result.ToString());
        // The runner must hold first: the ball was caught, so he has not touched second.
        Assert.Equal(1, rig.Field.FirstBaseRunner!.lastBaseTouched);
    }

    [Fact]
    public void A_grounder_with_runners_advancing_moves_everyone_up_one_base()
    {
        using var rig = new FieldRig();
        rig.Ready("12", 0, EHitResult.GroundOutRunnersAdvance);
        rig.LaunchForResult(65f);
        PlayToRest(rig, "runners advance");
        Assert.Equal(2, rig.Field.FirstBaseRunner!.lastBaseTouched);
        Assert.Equal(3, rig.Field.SecondBaseRunner!.lastBaseTouched);
        // The batter is played on at first: some fielder touched that bag with the ball. The
        // prefix match leaves open who it was.
        Assert.Contains(rig.Driver.Events, e => e.StartsWith("base 1", StringComparison.Ordinal));
    }

    /// <summary>
    /// A double-play grounder with a runner on first and no outs: the ball gets to second, then to first. With the
    /// shortstop playing deep the second baseman is nearer the bag than anyone and carries the ball there himself.
    /// </summary>
    [Theory]
    [InlineData(35f, false, false)]
    [InlineData(55f, false, false)]
    [InlineData(70f, false, false)]
    [InlineData(35f, true, true)]
    public void A_double_play_grounder_goes_to_second_then_first(float angle, bool shortstopDeep, bool carried)
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, EHitResult.GroundOutPossibleDP);
        if (shortstopDeep)
        {
            // Has to follow Ready, which puts the fielders in their usual places, and precede the
            // launch, which scripts them from where they stand.
            rig.Fielder(D.Shortstop).InitPosition(new Vector3(10f, 0f, 55f));
        }

        rig.LaunchForResult(angle);
        PlayToRest(rig, "double play at " + angle);
        // FindIndex returns the first match, or -1 if there is none. Requiring fielded >= 0 and
        // then each index to be greater than the one before therefore also proves that all three
        // events happened.
        int fielded = rig.Driver.Events.FindIndex(e => e.StartsWith("fielded", StringComparison.Ordinal));
        int second = rig.Driver.Events.FindIndex(e => e.StartsWith("base 2", StringComparison.Ordinal));
        int first = rig.Driver.Events.FindIndex(e => e.StartsWith("base 1", StringComparison.Ordinal));
        Assert.True(fielded >= 0 && second > fielded && first > second, string.Join(", ", rig.Driver.Events));
        // Cuts the fielder's number out of the event: "fielded 4" gives "4". The ball was carried
        // if the second-base event is then exactly "base 2 by 4", and thrown if another number
        // stands there.
        string fielder = rig.Driver.Events[fielded]["fielded ".Length..];
        Assert.Equal(carried, rig.Driver.Events[second] == "base 2 by " + fielder);
        // Holds although he is the man played on at second: lastBaseTouched tells how far he ran,
        // not whether he was safe.
        Assert.Equal(2, rig.Field.FirstBaseRunner!.lastBaseTouched);
    }

    /// <summary>
    /// A grounder that lands next to home plate is asked the simulator's override, as the match flow does: one that
    /// is called foul is called off and the field is reset for the next pitch; one that stays fair is played out.
    /// </summary>
    [Theory]
    [InlineData(93f, 3, BallStatus.LandedFair, true)]
    [InlineData(87f, 1, BallStatus.LandedFoul, true)]
    [InlineData(84f, 1, BallStatus.LandedFair, false)]
    public void A_grounder_next_to_home_plate_follows_the_foul_override(float angle, int seed, BallStatus landed, bool foul)
    {
        // The seed is part of the case, because the landing verdict expected for an angle goes
        // with that seed's draws.
        using var rig = new FieldRig(seed);
        rig.Ready("1", 0, EHitResult.GroundOutRunnersAdvance);
        rig.LaunchForResult(angle);
        rig.PlayUntil(rig.Ball.HasLanded, 5f, "the grounder down");
        Assert.Equal(landed, rig.Ball.Status);
        Assert.True(rig.Ball.IsLandingPositionVeryCloseToHomePlate());
        // Each landing has its own question, and a yes reverses the landing. A fair landing is
        // foul if overridden; a foul landing is foul if not overridden, hence the negation. At 93
        // degrees the ball lands fair and is overridden to foul; at 84 it lands fair and stays so.
        bool calledFoul = landed == BallStatus.LandedFair
            ? rig.Simulator.ShouldWeOverrideAFairLandingSpotOnAGrounder(rig.Ball)
            : !rig.Simulator.ShouldWeOverrideAFoulLandingSpotOnAGrounder(rig.Ball);
        Assert.Equal(foul, calledFoul);
        if (!calledFoul)
        {
            PlayToRest(rig, "grounder kept fair");
            return;
        }

        // Resets for the next pitch with no hit result: the pitcher owns the ball again and the
        // runner is back at his lead-off spot.
        rig.Ready("1", 0);
        Assert.Same(rig.Field.Pitcher, rig.Ball.Owner);
        Assert.Equal(FieldingManager.LeadingPositions[1], rig.Field.FirstBaseRunner!.GetCurrentLocation());
        // With no new play started, this shows that nothing from the cancelled grounder keeps a
        // fielder busy; all of them must be Idle.
        PlayToRest(rig, "grounder called foul");
        Assert.All(rig.Field.defendingPlayers, p => Assert.Equal(Player.PlayerState.Idle, p.State));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData("123", false)]
    [InlineData("23", false)]
    [InlineData("12", true)]
    public void A_walk_moves_only_the_forced_runners(string bases, bool hitByPitch)
    {
        using var rig = new FieldRig();
        rig.Ready(bases, 0, hitByPitch ? EHitResult.HitByPitch : EHitResult.Walk);
        if (hitByPitch)
        {
            // A hit batter needs a ball in flight, so the pitch is released and launched through
            // the simulator; an ordinary walk moves the runners without a launch.
            rig.Field.Pitcher!.ReleaseBall();
            rig.Simulator.DetermineHitBallPhysicsFromHitResultThenLaunchBall(new Vector3(0.3f, 1f, 0.3f), Vector3.UnitX, 30f, out _, out _);
            rig.Field.StartBaserunnersAfterWalk(true, 1.4f);
        }
        else
        {
            rig.Field.StartBaserunnersAfterWalk(false, 0.6f);
        }

        PlayToRest(rig, "walk " + bases);
        Assert.Equal(1, rig.Field.Batter!.lastBaseTouched);
        // The batter takes first, so the man on second has to move only if first was occupied.
        // With "12" he goes to 3; with "23" he stays at 2.
        bool forced = bases.Contains('1');
        if (bases.Contains('1'))
        {
            Assert.Equal(2, rig.Field.FirstBaseRunner!.lastBaseTouched);
        }

        if (bases.Contains('2'))
        {
            Assert.Equal(forced ? 3 : 2, rig.Field.SecondBaseRunner!.lastBaseTouched);
        }

        if (bases.Contains('3'))
        {
            // The man on third is forced only with the bases loaded. He then touches home, 4, and
            // ends on the bench; in any other case he must not be there.
            bool loaded = bases == "123";
            Assert.Equal(loaded ? 4 : 3, rig.Field.ThirdBaseRunner!.lastBaseTouched);
            Assert.Equal(loaded, rig.Field.ThirdBaseRunner.GetCurrentLocation() == Runner.BenchPosition);
        }
    }

    [Fact]
    public void A_strikeout_sends_the_batter_to_the_bench_and_leaves_the_runners()
    {
        using var rig = new FieldRig();
        rig.Ready("1", 1, EHitResult.Strikeout);
        rig.Field.StartBaserunnersAfterStrikeout();
        PlayToRest(rig, "strikeout");
        Assert.Equal(Runner.BenchPosition, rig.Field.Batter!.GetCurrentLocation());
        // After this call the runner remains at his lead-off spot, not on the bag.
        Assert.Equal(FieldingManager.LeadingPositions[1], rig.Field.FirstBaseRunner!.GetCurrentLocation());
    }

    /// <summary>
    /// No ball is launched. The Strikeout result set by Ready reaches the two batted-ball Start
    /// methods, and here the runners finish on their bags, unlike after
    /// StartBaserunnersAfterStrikeout, where the runner keeps his lead.
    /// </summary>
    [Fact]
    public void A_strikeout_in_the_batted_ball_dispatch_sends_the_runners_back()
    {
        using var rig = new FieldRig();
        rig.Ready("12", 0, EHitResult.Strikeout);
        rig.Field.StartFieldersAfterBallHit();
        rig.Field.StartBaserunnersAfterBallHit();
        PlayToRest(rig, "strikeout dispatch");
        Assert.Equal(FieldingManager.RunnerBasePositions[1], rig.Field.FirstBaseRunner!.GetCurrentLocation());
        Assert.Equal(FieldingManager.RunnerBasePositions[2], rig.Field.SecondBaseRunner!.GetCurrentLocation());
    }

    [Theory]
    [InlineData("1", true, D.SecondBase)]
    [InlineData("1", false, D.SecondBase)]
    [InlineData("2", true, D.ThirdBase)]
    [InlineData("2", false, D.ThirdBase)]
    [InlineData("12", true, D.ThirdBase)]
    public void A_steal_is_thrown_on_and_the_runner_ends_safe_or_out(string bases, bool safe, D coverer)
    {
        using var rig = new FieldRig();
        rig.Ready(bases, 0, safe ? EHitResult.SafeOnSteal : EHitResult.OutOnSteal);
        // The lead runner is the one who steals: with "12" the man on second goes for third, and
        // the man on first is not checked.
        bool ofThird = bases.Contains('2');
        Runner stealer = ofThird ? rig.Field.SecondBaseRunner! : rig.Field.FirstBaseRunner!;
        rig.Field.StartFieldersAtBeginningOfSteal();
        // The play is started in stages: the fielders first, the runner 30 frames later, and the
        // catcher's throw 138 frames after that.
        rig.PlayFor(0.5f);
        rig.Field.StartBaserunnerOnSteal(safe);
        rig.PlayFor(2.3f);
        rig.Field.HaveCatcherThrowBallOnStealAttempt();
        rig.PlayUntil(() => rig.Fielder(coverer).HasBall(), 5f, "the throw taken at the base");
        PlayToRest(rig, "steal");
        int target = ofThird ? 3 : 2;
        Assert.Equal(target, stealer.lastBaseTouched);
        // The stealer touches the target base either way. Only a safe one finishes exactly on its
        // runner position; one who is out must end somewhere else.
        Assert.Equal(safe, stealer.GetCurrentLocation() == FieldingManager.RunnerBasePositions[target]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pick_off_throw_is_taken_at_first_and_the_runner_dives_back(bool safe)
    {
        using var rig = new FieldRig();
        var camera = new RecordingCamera();
        // The camera has to be in place before StartPickOff, which points it at once; the point is
        // checked before another frame has run.
        rig.Field.FollowCamera = camera;
        rig.Ready("1", 0, safe ? EHitResult.SafeOnPickoff : EHitResult.OutOnPickoff);
        rig.Field.StartPickOff(safe);
        Assert.Equal(FieldingManager.PickOffCameraPoint, camera.LookedAt);
        rig.PlayUntil(() => rig.Fielder(D.FirstBase).HasBall(), 5f, "the throw taken at first");
        PlayToRest(rig, "pick-off");
        Runner runner = rig.Field.FirstBaseRunner!;
        // The runner never gets past first in either case, so safe and out are told apart by
        // whether he finishes on the bag.
        Assert.Equal(1, runner.lastBaseTouched);
        Assert.Equal(safe, runner.GetCurrentLocation() == FieldingManager.RunnerBasePositions[1]);
    }

    [Theory]
    [InlineData("13")]
    [InlineData("2")]
    public void A_wild_pitch_moves_every_runner_up_and_the_fielders_cover_as_for_a_steal(string bases)
    {
        using var rig = new FieldRig();
        rig.Ready(bases, 0, EHitResult.WildPitch);
        rig.Field.StartBaserunnersOnWildPitchOrPassedBall();
        rig.Field.StartFieldersAtBeginningOfSteal();
        // Checked before a frame runs, while the fielder is still in the state he was just given.
        // With a man on second the third baseman covers third; otherwise the second baseman covers
        // second.
        Assert.Equal(bases.Contains('2') ? Player.PlayerState.CoverThirdAndCatchThrow : Player.PlayerState.CoverSecondAndCatchThrow,
            rig.Fielder(bases.Contains('2') ? D.ThirdBase : D.SecondBase).State);
        PlayToRest(rig, "wild pitch");
        foreach (char b in bases)
        {
            // Subtracting '0' turns the digit into its base number, so '3' becomes 3 and that
            // runner must have touched 4, home.
            int from = b - '0';
            Runner r = from == 1 ? rig.Field.FirstBaseRunner! : from == 2 ? rig.Field.SecondBaseRunner! : rig.Field.ThirdBaseRunner!;
            Assert.Equal(from + 1, r.lastBaseTouched);
        }
    }

    /// <summary>After a single (first to second) or a double (first to third), the runner is sent on and the ball thrown.</summary>
    [Theory]
    [InlineData(EHitResult.Single, true)]
    [InlineData(EHitResult.Single, false)]
    [InlineData(EHitResult.Double, true)]
    [InlineData(EHitResult.Double, false)]
    public void An_extra_base_try_is_thrown_on_and_the_runner_ends_safe_or_out(EHitResult hit, bool safe)
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, hit);
        rig.LaunchForResult(hit == EHitResult.Single ? 60f : 30f);
        // Ready sets the index to -1, so the first test keeps the array access in range until a
        // fielder has been reported. HasBall then makes sure he is still holding it.
        rig.PlayUntil(() => rig.Gameplay.iFieldingPlayerWithBall >= 0 && rig.Field.defendingPlayers[rig.Gameplay.iFieldingPlayerWithBall].HasBall(),
            20f, "the ball fielded");
        int holder = rig.Gameplay.iFieldingPlayerWithBall;
        int gained = hit == EHitResult.Single ? 1 : 2;

        // The runners as the simulator books the hit: a single puts them on first and second, a double on second and third.
        rig.Sim.Runners(gained == 1 ? "12" : "23");
        // Replaces the result of the hit before the second phase starts, so that the runner and
        // fielders are scripted for the extra-base try.
        rig.Simulator.hitResult = safe ? EHitResult.SafeGoingForExtraBase : EHitResult.OutGoingForExtraBase;
        rig.Field.StartBaserunnerGoingForExtraBase(gained, safe);
        rig.Field.StartFieldersAndHaveFielderThrowBallOnExtraBaseAttempt(holder, 1f, gained);
        // Counted from first base: a single has taken the runner to second, so he tries for 3; a
        // double has taken him to third, so he tries for home, where the catcher takes the throw.
        int target = gained == 1 ? 3 : 4;
        D coverer = target == 4 ? D.Catcher : D.ThirdBase;
        rig.PlayUntil(() => rig.Fielder(coverer).HasBall(), 10f, "the throw taken");
        PlayToRest(rig, "extra base");
        // FirstBaseRunner is still the man who began on first, although the runners have been
        // booked anew. He touches the target whether safe or out, so this checks how far he ran
        // and not the call.
        Assert.Equal(target, rig.Field.FirstBaseRunner!.lastBaseTouched);
    }

    /// <summary>
    /// Adds the shared limit and writes the rig's summary line, with frame count and events, to the
    /// test output.
    /// </summary>
    private void PlayToRest(FieldRig rig, string what) => output.WriteLine(rig.PlayToRest(Limit, what));

    /// <summary>
    /// Keeps the last point it was asked to show and ignores the ball; LookedAt stays null until
    /// FollowBall is called.
    /// </summary>
    private sealed class RecordingCamera : IFollowCamera
    {
        public Vector3? LookedAt { get; private set; }

        public void FollowBall(Ball ball, Vector3 v3WallPoint) => LookedAt = v3WallPoint;
    }
}
