/*
 * Drives scripted plays through the match state machine and checks the transitions, the scoreboard
 * and the result. The nested Play boots a seeded MatchHarness, runs to the first card, writes
 * bases and count onto the scoreboard and may answer the card. A test then forces an outcome
 * through AfterDecisions, ThrowAt or Hit, calls ToNextPitch to run the play out, and reads Went,
 * Board, Slot and Result. That order matters: Result is filled only while ToNextPitch polls, and
 * Went searches only the lines written since the setup. The developer's test hit boots its own
 * harness, because it has to act before the match scene exists.
 */
using Pralix.Career;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Xunit.Abstractions;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// One play of each kind through the whole machine in the match scene: the test sets the bases and the count
/// at the first pitch, makes the user's choice, forces what the pitch or the swing becomes, and follows the
/// machine back to the next pitch.
/// </summary>
public sealed class PlayScenarioTests(ITestOutputHelper output)
{
    /// <summary>
    /// Shared by every boot in this class, so outcomes a test leaves to chance repeat from run to
    /// run.
    /// </summary>
    private const int Seed = 4;

    [Fact]
    public void Strike_three_on_a_taken_pitch_in_the_zone_ends_the_at_bat_with_an_out()
    {
        // The third strike is the only event of this pitch, so 0-2 turns into one out, the batting
        // slot moves from 0 to 1 and the count is cleared to 0-0 for the next batter.
        Play play = Batting(count: (0, 2));
        play.ThrowAt(2f, 2f);
        play.ToNextPitch();

        play.Went("BallInTheAirState --HitLose-->", "PostPitch --ProcessFinish-->", "FinishState --Restart-->");
        Assert.Equal((1, 1, 0, 0), (play.Board.Outs, play.Slot, play.Board.Balls, play.Board.Strikes));
    }

    [Fact]
    public void Ball_four_walks_the_batter_to_first()
    {
        Play play = Batting(count: (3, 0));
        // Read before the play, because Batter follows the next slot and would name the following
        // man once the walk has moved the order on.
        int batter = play.Batter;
        // This target counts as a ball, the fourth after the 3-0 setup.
        play.ThrowAt(4f, 0.2f);
        play.ToNextPitch();

        play.Went("PostPitch --ProcessFinish-->", "FinishState --Restart-->");
        Assert.Equal(batter, play.Board.PlayerOnFirst);
        Assert.Equal((0, 1), (play.Board.Outs, play.Slot));
    }

    [Fact]
    public void A_pitch_that_hits_the_batter_sends_him_to_first()
    {
        Play play = Batting();
        int batter = play.Batter;
        play.AfterDecisions(p =>
        {
            // The flag and the pitch target are set together: the flag chooses the outcome, and
            // the override aims the ball at the batter so that the flight agrees with it.
            p.Gameplay.isHitByPitch = true;
            p.Field.Pitcher!.OverridePitchTypeAndTargetForHitByPitch(p.Field.Batter!);
        });
        play.ToNextPitch();

        play.Went("BallInTheAirState --HitByPitch-->", "HitByPitch --ProcessFinish-->", "FinishState --Restart-->");
        Assert.Equal(batter, play.Board.PlayerOnFirst);
        Assert.Equal(EHitResult.HitByPitch, play.Result);
        Assert.Equal(1, play.Slot);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wild_pitch_or_a_passed_ball_moves_the_runner_up_and_keeps_the_batter(bool wild)
    {
        Play play = Batting(bases: "1");
        int runner = play.Board.PlayerOnFirst;
        play.AfterDecisions(p =>
        {
            // The second argument marks a wild pitch and the third a passed ball, so exactly one
            // of them is true in each case; it has to agree with the hitResult set below.
            p.Gameplay.SetRunningPlay(false, wild, !wild);
            p.Gameplay.isHitByPitch = false;
            p.Harness.Scene.Sim.hitResult = wild ? EHitResult.WildPitch : EHitResult.PassedBall;
        });
        play.ToNextPitch();

        // Both kinds pass through the same WildPitch state, so only the banner text tells them
        // apart. The at-bat goes on, which is why the slot stays 0.
        play.Went("PostPitch --WildPitch-->", "WildPitch --ProcessFinish-->", "FinishState --Restart-->");
        Assert.Contains(wild ? "Wild Pitch!" : "Passed Ball!", play.Harness.Hud.Texts);
        Assert.Equal(runner, play.Board.PlayerOnSecond);
        Assert.Equal((0, 0), (play.Slot, play.Board.Outs));
    }

    [Theory]
    [InlineData(EHitResult.SafeOnSteal)]
    [InlineData(EHitResult.OutOnSteal)]
    public void A_steal_chosen_on_the_card_is_made_or_thrown_out_and_the_batter_stays(EHitResult result)
    {
        // The card stays open, because StealAction takes the place of the default answer that the
        // constructor would give.
        Play play = Batting(bases: "1", answerCard: false);
        int runner = play.Board.PlayerOnFirst;
        play.Gameplay.StealAction();
        // Only the outcome is forced here. The running play itself must come from StealAction, so
        // SetRunningPlay is left alone.
        play.AfterDecisions(p => p.Harness.Scene.Sim.hitResult = result);
        play.ToNextPitch();

        play.Went("ShowBatterInfo --ThrowBall-->", "PostPitch --Stealing-->", "Stealing --ProcessFinish-->", "FinishState --Restart-->");
        Assert.Equal(0, play.Slot);
        // First base is empty either way, as -1 stands for nobody: the runner is now on second or
        // out.
        Assert.Equal(-1, play.Board.PlayerOnFirst);
        if (result == EHitResult.SafeOnSteal)
        {
            Assert.Equal((runner, 0), (play.Board.PlayerOnSecond, play.Board.Outs));
        }
        else
        {
            Assert.Equal((-1, 1), (play.Board.PlayerOnSecond, play.Board.Outs));
        }
    }

    [Fact]
    public void A_pick_off_from_the_pitchers_card_skips_the_pitch()
    {
        Play play = Pitching(bases: "1");
        play.Harness.Hud.Close();
        // The pitcher's card offers the pick-off as its second action; Pitching leaves the card
        // open for the test to answer.
        play.Harness.Hud.Actions[1]();
        play.ToNextPitch();

        // The machine still passes through BallInTheAirState and PostPitch, but neither the count
        // nor the batting slot changes.
        play.Went("ShowPitcherInfo --BallInAir-->", "BallInTheAirState --HitLose-->", "PostPitch --PickOff-->",
            "PickOff --ProcessFinish-->", "FinishState --Restart-->");
        Assert.Equal((0, 0, 0), (play.Board.Balls, play.Board.Strikes, play.Slot));
        // The throw's outcome is not forced, so the expected number of outs follows from the
        // result: 1 for OutOnPickoff and 0 otherwise.
        Assert.Equal(play.Result == EHitResult.OutOnPickoff ? 1 : 0, play.Board.Outs);
    }

    [Fact]
    public void A_fly_ball_caught_on_the_fly_is_an_out()
    {
        Play play = Batting();
        play.Hit(EHitResult.FlyOut, 45f);
        play.ToNextPitch();

        play.Went("BallInTheAirState --HitBall-->", "HitInAirState --CaughtOnFly-->", "CaughtOnFlyState --ProcessFinish-->");
        Assert.Equal((1, 1), (play.Board.Outs, play.Slot));
    }

    [Fact]
    public void A_grounder_with_a_runner_on_first_turns_the_double_play()
    {
        Play play = Batting(bases: "1");
        play.Hit(EHitResult.GroundOutPossibleDP, 70f);
        play.ToNextPitch();

        play.Went("HitInAirState --HitLand-->", "HitLand --HitInfield-->", "FieldedInfield --HitInfield-->");
        // Both the runner from first and the batter are out, so one play adds two outs and leaves
        // first base empty.
        Assert.Equal(2, play.Board.Outs);
        Assert.Equal(-1, play.Board.PlayerOnFirst);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_single_with_a_runner_on_second_offers_the_extra_base_and_both_answers_end_the_play(bool go)
    {
        Play play = Batting(bases: "2");
        play.Hit(EHitResult.Single, 30f);
        // The choice opens in the middle of the play, so the test has to stop there and answer it
        // before ToNextPitch can reach the end.
        Assert.True(play.Harness.RunUntil(() => play.Harness.Hud.Open == HudChoice.ExtraBase, 30f), "the extra-base choice");
        play.Harness.Hud.Close();
        // Action 1 sends the runner and action 0 holds him. Both answers enter GoExtraBase, which
        // leaves through ProcessFinish when he goes and through Restart when he stays.
        play.Harness.Hud.Actions[go ? 1 : 0]();
        play.ToNextPitch();

        play.Went("FinishState --GoExtraBase-->", go ? "GoExtraBase --ProcessFinish-->" : "GoExtraBase --Restart-->");
        Assert.Equal(1, play.Slot);
        if (go)
        {
            // The throw to the extra base is not forced, so either ending is accepted.
            Assert.Contains(play.Result, new[] { EHitResult.SafeGoingForExtraBase, EHitResult.OutGoingForExtraBase });
        }
    }

    [Fact]
    public void A_misplayed_grounder_goes_through_the_error_state_and_the_batter_reaches()
    {
        Play play = Batting();
        int batter = play.Batter;
        play.Hit(EHitResult.ErrorOneBaseOnGrounderField, 60f);
        play.ToNextPitch();

        play.Went("HitLand --ErrorBall-->", "ErrorBall --ProcessFinish-->");
        Assert.Equal(batter, play.Board.PlayerOnFirst);
        Assert.Equal(0, play.Board.Outs);
    }

    [Fact]
    public void A_home_run_goes_from_the_landing_straight_to_the_end_of_the_play_and_scores_everybody()
    {
        Play play = Batting(bases: "12");
        play.Hit(EHitResult.HomeRun, 45f);
        CameraManager camera = play.Harness.Scene.Stage.Cameras;
        // Checked before ToNextPitch, which would run past the flight of the ball and miss this
        // camera state.
        Assert.True(play.Harness.RunUntil(() => camera.state == CameraManager.State.FollowingBall, 2f), "the camera follows the ball");
        play.ToNextPitch(90f);

        play.Went("HitInAirState --HitLand-->", "HitLand --ProcessFinish-->", "FinishState --Restart-->");
        // Two runners and the batter make 3 runs. They go to the visitors, since Batting puts the
        // user on that side.
        Assert.Equal(3, play.Harness.Game.Scoreboard.VisitingTeamScore);
    }

    [Fact]
    public void A_bunt_that_rolls_foul_becomes_a_foul_strike_and_the_batter_stays()
    {
        Play play = Batting();
        play.Hit(EHitResult.FoulBunt, 45f, bunt: true);
        play.ToNextPitch();

        play.Went("HitInAirState --HitLand-->", "HitLand --ProcessFinish-->", "FinishState --Restart-->");
        // The forced result was FoulBunt; by the end of the play it has become Foul, counted as
        // one strike with no out and no change of batter.
        Assert.Equal(EHitResult.Foul, play.Result);
        Assert.Equal((0, 0, 1), (play.Slot, play.Board.Outs, play.Board.Strikes));
    }

    [Fact]
    public void A_developers_test_hit_object_forces_the_situation_and_the_hit_without_cards()
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup
        {
            Seed = Seed,
            UserAtHome = true,
            Trace = true,
            Prepare = _ =>
            {
                // On the application object, as a developer puts it, so it outlives the change of scene.
                Pralix.App.AppManager app = Pralix.App.AppManager.instance!;
                var test = new Pralix.Engine.GameObject("TestHit", app.transform).AddComponent<Pralix.Match.TestHit>();
                test.outs = 1;
                test.firstRunner = true;
                test.hitResult = EHitResult.FlyOut;
                test.hitAngle = 45f;
                app.testHit = test;
            },
        });
        // Nobody answers a card in this test, so reaching the catch also shows that the play did
        // not wait for one.
        h.Player.Enabled = false;

        // GameControl may not exist yet while the scene changes; the null-conditional chain then
        // compares as false and the harness keeps running.
        Assert.True(h.RunUntil(() => GameControl.instance?.fsm?.CurrentStateID == StateID.CaughtOnFlyState, 30f),
            string.Join("\n", h.Hud.Lines));

        Assert.Equal(EGameStyle.HitBall, h.Gameplay.gameStyle);
        // The state is caught on entry, before the catch has added its own out, so the board still
        // shows the single out set by the test object.
        Assert.Equal((20010038, 1), (h.Game.Scoreboard.PlayerOnFirst, h.Game.Scoreboard.Outs));
        Assert.DoesNotContain(h.TransitionLines, l => l.Contains("Info", StringComparison.Ordinal));
        Assert.Contains("BallInTheAirState --HitBall-->", h.TransitionLines);
    }

    /// <summary>
    /// The user is the visiting side and so bats first. With answerCard false the batter's card is
    /// left open for the test.
    /// </summary>
    private Play Batting(string bases = "", (int Balls, int Strikes) count = default, bool answerCard = true) =>
        new(output, false, bases, count, answerCard);

    private Play Pitching(string bases = "") => new(output, true, bases, default, false);

    private sealed class Play
    {
        private readonly ITestOutputHelper output;
        /// <summary>
        /// Length of the HUD log when the setup ended; Lines skips everything before it.
        /// </summary>
        private int linesBefore;

        public Play(ITestOutputHelper output, bool userPitches, string bases, (int Balls, int Strikes) count, bool answerCard)
        {
            this.output = output;
            Harness = MatchHarness.Boot(new MatchSetup { Seed = Seed, UserAtHome = userPitches, Trace = true });
            Harness.Player.Enabled = false;
            HudChoice card = userPitches ? HudChoice.PitcherCard : HudChoice.BatterCard;
            Assert.True(Harness.RunUntil(() => Harness.Hud.Open == card, 10f), "the first card");
            ScoreboardData board = Harness.Game.Scoreboard;
            int[] order = Harness.Game.HittingTeam.BattingOrder;
            // Runners come from the end of the order, the men who would have batted before the
            // leadoff man, so nobody is both on base and at bat. For "12", order[8] stands on
            // first, order[7] on second, and third gets -1 for empty.
            board.PlayerOnFirst = bases.Contains('1') ? order[8] : -1;
            board.PlayerOnSecond = bases.Contains('2') ? order[7] : -1;
            board.PlayerOnThird = bases.Contains('3') ? order[6] : -1;
            (board.Balls, board.Strikes) = count;
            // Noted before the card is answered, so the transition out of the card belongs to the
            // play; the steal test looks for it.
            linesBefore = Harness.Hud.Lines.Count;
            if (answerCard)
            {
                Harness.Hud.Close();
                Harness.Hud.Actions[0]();
            }
        }

        public MatchHarness Harness { get; }

        public GameplayManager Gameplay => Harness.Gameplay;

        public FieldingManager Field => Harness.Scene.Field;

        public ScoreboardData Board => Harness.Game.Scoreboard;

        /// <summary>The play's result as the end of the play saw it.</summary>
        public EHitResult Result { get; private set; } = EHitResult.None;

        /// <summary>
        /// Reads the visitors in both setups, since they hit first whether the user bats or
        /// pitches. It starts at 0 and moves on when an at-bat ends.
        /// </summary>
        public int Slot => Harness.Game.VisitingTeam.NextBatterSlot;

        public int Batter => Harness.Game.HittingTeam.BattingOrder[Harness.Game.HittingTeam.NextBatterSlot];

        /// <summary>Once the pre-pitch decisions are taken (the pitch under way, not yet released), changes them.</summary>
        public void AfterDecisions(Action<Play> change)
        {
            // Waiting for this state lets the pre-pitch decisions finish first; values written
            // earlier could be replaced by them.
            Assert.True(Harness.RunUntil(() => Harness.Control.fsm!.CurrentStateID == StateID.BallInTheAirState, 10f), "the pitch");
            change(this);
        }

        /// <summary>The computer's pitch goes to this target, with nothing else decided for it.</summary>
        public void ThrowAt(float h, float v) => AfterDecisions(p =>
        {
            // Clears whatever was decided for this pitch, a hit batter, a running play or a ready
            // result, so that only the target below matters.
            p.Gameplay.isHitByPitch = false;
            p.Gameplay.SetRunningPlay(false, false, false);
            p.Harness.Scene.Sim.hitResult = EHitResult.None;
            p.Field.Pitcher!.fHorizontalTarget = h;
            p.Field.Pitcher.fVerticalTarget = v;
        });

        /// <summary>The user's swing once the pitch is released, forced into contact with this result and angle.</summary>
        public void Hit(EHitResult result, float angle, bool bunt = false)
        {
            ThrowAt(2f, 2f);
            // The contact is forced only after the ball has left the pitcher's hand. ThrowAt has
            // by then removed any other outcome for the pitch.
            Assert.True(Harness.RunUntil(() => !Field.Pitcher!.HasBall(), 5f), "the release");
            Gameplay.TestHit(bunt, angle, result);
        }

        public void ToNextPitch(float maxSeconds = 60f)
        {
            // NoteResult comes first so that it runs on every poll. The state alone would not do,
            // as the machine could count as back before the play had run: more than three new log
            // lines and one from FinishState are needed too. With linesBefore at 10, the log must
            // hold at least 14 lines.
            bool back = Harness.RunUntil(() => NoteResult() && Harness.Control.fsm!.CurrentStateID is StateID.ReadyState or StateID.ShowEndOfInning
                && Harness.Hud.Lines.Count > linesBefore + 3 && Lines().Any(l => l.StartsWith("FinishState", StringComparison.Ordinal)), maxSeconds);
            // Written before the assertions, so a failed run still shows its trace.
            output.WriteLine(string.Join("\n", Lines()));
            Assert.True(back, "back at the next pitch");
            Assert.Empty(Harness.Watch.Breaks);
        }

        public void Went(params string[] transitions)
        {
            List<string> lines = Lines().Where(l => l.EndsWith("-->", StringComparison.Ordinal)).ToList();
            int at = 0;
            foreach (string t in transitions)
            {
                // Matches in order but allows gaps, and each search starts after the previous hit.
                // For the log A, B, A, asking for A then A finds positions 0 and 2; asking for B
                // then B fails, since the second search starts at 2.
                int found = lines.IndexOf(t, at);
                Assert.True(found >= 0, "expected " + t + " after position " + at + " in: " + string.Join(" | ", lines));
                at = found + 1;
            }
        }

        /// <summary>
        /// Returns true whatever the state, so it can lead the condition in ToNextPitch without
        /// affecting it. A play that comes through FinishState twice, as when a runner goes for the
        /// extra base, keeps the later result.
        /// </summary>
        private bool NoteResult()
        {
            if (Harness.Control.fsm!.CurrentStateID == StateID.FinishState)
            {
                Result = Harness.Scene.Sim.hitResult;
            }

            return true;
        }

        private IEnumerable<string> Lines() => Harness.Hud.Lines.Skip(linesBefore);
    }
}
