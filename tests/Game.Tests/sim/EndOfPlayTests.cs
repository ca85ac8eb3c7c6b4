/*
 * Runs the simulator's end-of-play update for many hit results and checks bases, outs, score,
 * earned runs and banner. The board holds two sets of runners and outs: the real one, and a shadow
 * one that decides which runs are earned. A test writes both sets, puts the result in
 * world.Sim.hitResult and calls UpdateGameStatusAtEndOfPlay, which reads that state and changes it
 * in place, so the setup must be complete before the call. Helpers turn player ids into letters
 * and back, so that a whole base state compares as one string.
 */
using Pralix.Career;
using Pralix.Saves;
using Banner = Pralix.Sim.ESpecialPostPlayInfoToShow;
using R = Pralix.Saves.EHitResult;

namespace Pralix.Game.Tests.Sim;

/// <summary>
/// The end-of-play update as one table. Bases are written first-second-third, one letter each: '-' empty,
/// 'a', 'b', 'c' the runners who began the play on first, second and third, 'B' the batter.
/// </summary>
public sealed class EndOfPlayTests
{
    /// <summary>
    /// Has to stay a const, because Letter uses it as a switch pattern.
    /// </summary>
    private const int Batter = 201;
    private readonly SimWorld world = new();

    public EndOfPlayTests() => world.Gameplay.gameStyle = EGameStyle.ThrowBall;

    /// <summary>
    /// The shadow may start and end different from the real bases. On a grounder error with a
    /// runner on third, the real board gets the batter on first and one run, while the shadow
    /// counts an out, keeps its runner on third and earns nothing. On the home run with a runner on
    /// second whom the shadow lacks, two runs score but only one is earned. In the rows where a fly
    /// out, bunt or possible fielder's choice makes the third out, the runners stay where they were
    /// and nobody scores.
    /// </summary>
    public static IEnumerable<object[]> Plays => new List<object[]>
    {
        // result, bases, outs, shadow, shadow outs → bases, outs, runs, shadow, shadow outs, earned, banner
        new object[] { R.HomeRun, "abc", 0, "abc", 0, "---", 0, 4, "---", 0, 4, Banner.GrandSlam },
        new object[] { R.HomeRun, "-b-", 1, "---", 2, "---", 1, 2, "---", 2, 1, Banner.TwoRunsScore },
        new object[] { R.Double, "a-c", 0, "a-c", 0, "-Ba", 0, 1, "-Ba", 0, 1, Banner.OneRunScores },
        new object[] { R.Double, "-bc", 0, "-bc", 0, "-B-", 0, 2, "-B-", 0, 2, Banner.TwoRunsScore },
        new object[] { R.Single, "-bc", 0, "-bc", 0, "B-b", 0, 1, "B-b", 0, 1, Banner.OneRunScores },
        new object[] { R.Single, "ab-", 0, "ab-", 0, "Bab", 0, 0, "Bab", 0, 0, Banner.BasesLoaded },
        new object[] { R.InfieldSingle, "a--", 0, "a--", 0, "Ba-", 0, 0, "Ba-", 0, 0, Banner.RunnerToSecond },
        new object[] { R.SingleOnBunt, "-b-", 0, "-b-", 0, "B-b", 0, 0, "B-b", 0, 0, Banner.RunnerToThird },
        new object[] { R.ErrorOneBaseOnGrounderField, "--c", 0, "--c", 0, "B--", 0, 1, "--c", 1, 0, Banner.OneRunScores },
        new object[] { R.Strikeout, "a--", 1, "a--", 1, "a--", 2, 0, "a--", 2, 0, Banner.None },
        new object[] { R.FlyOutRunnerOnThirdTags, "--c", 0, "--c", 0, "---", 1, 1, "---", 1, 1, Banner.OneRunScoresOnSacFly },
        new object[] { R.FlyOutRunnerOnThirdTags, "--c", 2, "--c", 2, "--c", 3, 0, "--c", 3, 0, Banner.None }, // the third out scores nobody
        // a double play with one out and runners on first and third ends the half-inning with no run
        new object[] { R.GroundOutPossibleDP, "a-c", 1, "a-c", 1, "--c", 3, 0, "--c", 3, 0, Banner.DoublePlay },
        // the shadow keeps neither the runner out at second nor the batter
        new object[] { R.GroundOutPossibleDP, "abc", 0, "abc", 0, "--b", 2, 1, "--b", 2, 1, Banner.DoublePlayButRunComesHome },
        new object[] { R.GroundOutPossibleDP, "ab-", 0, "ab-", 0, "--b", 2, 0, "--b", 2, 0, Banner.DoublePlay },
        new object[] { R.GroundOutPossibleDP, "-b-", 0, "-b-", 0, "-b-", 1, 0, "-b-", 1, 0, Banner.None },
        new object[] { R.GroundOutPossibleFieldersChoice, "a-c", 0, "a-c", 0, "B--", 1, 1, "B--", 1, 1, Banner.FieldersChoiceOutAtSecondButRunComesHome },
        new object[] { R.GroundOutPossibleFieldersChoice, "ab-", 1, "ab-", 1, "B-b", 2, 0, "B-b", 2, 0, Banner.FieldersChoiceOutAtSecond },
        new object[] { R.GroundOutPossibleFieldersChoice, "a--", 2, "a--", 2, "a--", 3, 0, "a--", 3, 0, Banner.None },
        new object[] { R.GroundOutRunnersAdvance, "ab-", 0, "ab-", 0, "-ab", 1, 0, "-ab", 1, 0, Banner.AllRunnersAdvance },
        new object[] { R.GroundOutRunnersAdvance, "--c", 0, "--c", 0, "---", 1, 1, "---", 1, 1, Banner.OneRunScores },
        new object[] { R.SacrificeBuntRunnersAdvance, "--c", 2, "--c", 2, "--c", 3, 0, "--c", 3, 0, Banner.None },
        // a walk with runners on first and third scores nobody
        new object[] { R.Walk, "a-c", 0, "a-c", 0, "Bac", 0, 0, "Bac", 0, 0, Banner.None },
        new object[] { R.HitByPitch, "abc", 0, "abc", 0, "Bab", 0, 1, "Bab", 0, 1, Banner.OneRunScores },
        new object[] { R.WildPitch, "---", 0, "---", 0, "---", 0, 0, "---", 0, 0, Banner.AllRunnersAdvance },
        new object[] { R.PassedBall, "a-c", 0, "a-c", 0, "-a-", 0, 1, "-a-", 0, 1, Banner.AllRunnersAdvance },
        new object[] { R.SafeGoingForExtraBase, "--c", 0, "-c-", 0, "---", 0, 1, "--c", 0, 0, Banner.None },
        new object[] { R.SafeGoingForExtraBase, "-b-", 1, "-b-", 1, "--b", 1, 0, "--b", 1, 0, Banner.None },
        new object[] { R.OutGoingForExtraBase, "-bc", 1, "-bc", 1, "-b-", 2, 0, "-b-", 2, 0, Banner.None },
        // the shadow's row would take the runner on its third; the runner thrown out must leave the shadow too
        new object[] { R.OutGoingForExtraBase, "-bc", 0, "-cb", 0, "-b-", 1, 0, "---", 1, 0, Banner.None },
        new object[] { R.SafeOnSteal, "a--", 0, "a--", 0, "-a-", 0, 0, "-a-", 0, 0, Banner.SafeOnSteal },
        new object[] { R.SafeOnSteal, "ab-", 0, "ab-", 0, "a-b", 0, 0, "a-b", 0, 0, Banner.SafeOnSteal },
        new object[] { R.SafeOnSteal, "-b-", 0, "-b-", 0, "--b", 0, 0, "--b", 0, 0, Banner.SafeOnSteal },
        new object[] { R.OutOnSteal, "a--", 0, "a--", 0, "---", 1, 0, "---", 1, 0, Banner.OutOnSteal },
        // picked off first: the shadow takes its runner on first, not the one on second
        new object[] { R.OutOnPickoff, "ab-", 0, "ab-", 0, "-b-", 1, 0, "-b-", 1, 0, Banner.OutOnSteal },
        new object[] { R.InfieldInGrounderLeadRunnerOut, "a-c", 0, "a-c", 0, "Ba-", 1, 0, "Ba-", 1, 0, Banner.None },
        new object[] { R.InfieldInGrounderLeadRunnerOut, "a--", 0, "a--", 0, "B--", 1, 0, "B--", 1, 0, Banner.None },
        new object[] { R.SafeOnPickoff, "a--", 0, "a--", 0, "a--", 0, 0, "a--", 0, 0, Banner.None },
        new object[] { R.None, "abc", 2, "abc", 2, "abc", 2, 0, "abc", 2, 0, Banner.None },
    };

    /// <summary>
    /// Each row is checked twice: against the values in the table, and by a rule that holds for all
    /// rows, that a runner put out may not live on in the shadow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void End_of_play(R result, string bases, int outs, string shadow, int shadowOuts, string basesAfter, int outsAfter,
        int runs, string shadowAfter, int shadowOutsAfter, int earned, Banner banner)
    {
        SetBases(bases, shadow);
        world.Board.Outs = outs;
        world.Board.EarnedRunOuts = shadowOuts;
        world.Sim.hitResult = result;
        // The update has to work without any draws: by now hitResult already says what happened.
        world.Script();

        world.Sim.UpdateGameStatusAtEndOfPlay();

        Assert.Equal(basesAfter, Real());
        Assert.Equal(outsAfter, world.Board.Outs);
        // The runs are expected on the visitors' side because these rows are played in the top
        // half; the bottom half has its own test.
        Assert.Equal(runs, world.Board.VisitingTeamScore);
        Assert.Equal(shadowAfter, Shadow());
        Assert.Equal(shadowOutsAfter, world.Board.EarnedRunOuts);
        // Earned runs are charged to the fielding side, and can be fewer than the runs on the
        // board.
        Assert.Equal(earned, world.Fielding.TeamStats.Get(EStats.EarnedRuns));
        Assert.Equal(banner, world.Sim.specialPostPlayInfoToShow);
        AssertNoRetiredRunnerInTheShadow(bases, basesAfter, runs, result);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)] // a foul with two strikes changes nothing
    public void Fouls_add_a_strike_up_to_two(int strikes, int after)
    {
        world.Board.Strikes = strikes;
        world.Sim.hitResult = R.FoulBunt;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        Assert.Equal(after, world.Board.Strikes);
        Assert.Equal(0, world.Board.Outs);
    }

    /// <summary>
    /// The error puts the batter on first but counts as an out in the shadow, so the home run
    /// behind him scores two with only one earned. The error also adds no hit, which leaves hitNum
    /// at 1.
    /// </summary>
    [Fact]
    public void A_run_after_an_error_is_not_earned()
    {
        world.Sim.hitResult = R.ErrorOneBaseOnFlyBall;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        // Batter 201 is already on first after the error, so another man has to hit the home run.
        world.Batting.NextBatterSlot = 1;
        world.Sim.hitResult = R.HomeRun;
        world.Sim.UpdateGameStatusAtEndOfPlay();

        Assert.Equal(2, world.Board.VisitingTeamScore);
        Assert.Equal(1, world.Fielding.TeamStats.Get(EStats.EarnedRuns));
        Assert.Equal(1, world.Fielding.errorNum);
        Assert.Equal(1, world.Batting.hitNum);
    }

    [Fact]
    public void Runs_go_to_the_home_team_in_the_bottom_half()
    {
        world.Board.InningHalf = EInningHalf.Bottom;
        // The home team bats in the bottom half, so the runner on third needs a home id, 107. The
        // batter who reaches first is then 101, not 201.
        world.Runners("3", idOnThird: 107);
        world.Sim.hitResult = R.Single;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        Assert.Equal(1, world.Board.HomeTeamScore);
        Assert.Equal(0, world.Board.VisitingTeamScore);
        Assert.Equal(101, world.Board.PlayerOnFirst);
    }

    /// <summary>
    /// The batter scores as well as driving in runs: he gets one run, four RBIs and one home run,
    /// and each of the three runners gets one run, which makes four for the team.
    /// </summary>
    [Fact]
    public void A_grand_slam_credits_a_run_to_each_runner_and_the_batter()
    {
        SetBases("abc", "abc");
        world.Sim.hitResult = R.HomeRun;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        foreach (int id in (int[])[205, 206, 207, Batter])
        {
            Assert.Equal(1, world.Batting.PlayerStats.Get(id, EStats.Runs));
        }

        Assert.Equal(4, world.Batting.TeamStats.Get(EStats.Runs));
        Assert.Equal(4, world.Batting.PlayerStats.Get(Batter, EStats.RBIs));
        Assert.Equal(1, world.Batting.PlayerStats.Get(Batter, EStats.HomeRuns));
    }

    [Fact]
    public void The_play_charges_the_pitcher_and_flags_the_pitch_type_of_a_strike()
    {
        SetBases("abc", "abc");
        // Read before the play, because the update lowers this same property.
        int before = world.Fielding.CurrentPitcherVitality;
        world.Field.Pitcher!.fHorizontalTarget = 2f; // a pitch in the zone counted as a strike
        world.Field.Pitcher!.currentPitch = Pralix.Data.EPitchType.Slider;
        world.Sim.hitResult = R.HomeRun;
        world.Sim.UpdateGameStatusAtEndOfPlay();

        Assert.Equal(before - 40, world.Fielding.CurrentPitcherVitality); // 16 + 4 × 6
        // The flags are indexed by the number of the pitch type; the check on Fastball shows that
        // the slider did not flag another type as well.
        Assert.True(world.Gameplay.pitchFlag[(int)Pralix.Data.EPitchType.Slider]);
        Assert.False(world.Gameplay.pitchFlag[(int)Pralix.Data.EPitchType.Fastball]);
    }

    /// <summary>
    /// Works out from the table alone who was put out, then looks for him in the shadow. For a
    /// double play from "abc" to "--b" with one run, c and a are gone; c scored, so a is the one
    /// retired.
    /// </summary>
    private void AssertNoRetiredRunnerInTheShadow(string bases, string basesAfter, int runs, R result)
    {
        // Runners who left the bases without scoring (lead runners score first) are out.
        var left = new List<char>();
        // Goes from third base back to first, because the Skip below relies on the lead runner
        // being first in the list.
        for (int i = 2; i >= 0; i--)
        {
            // Looks for the letter on any base, so a runner who only moved up is not taken for one
            // who left.
            if (bases[i] != '-' && !basesAfter.Contains(bases[i]))
            {
                left.Add(bases[i]);
            }
        }

        // On a home run one of the runs is the batter's, who is not in the list: four runs from
        // "abc" must skip three runners. A Skip past the end gives an empty list, so nothing is
        // checked when everyone scored.
        foreach (char retired in left.Skip(result == R.HomeRun ? runs - 1 : runs))
        {
            Assert.DoesNotContain(retired, Shadow());
        }
    }

    /// <summary>
    /// Both strings need three characters, in the order first, second, third; a shorter one throws
    /// on the index.
    /// </summary>
    private void SetBases(string real, string shadow)
    {
        world.Board.PlayerOnFirst = Id(real[0]);
        world.Board.PlayerOnSecond = Id(real[1]);
        world.Board.PlayerOnThird = Id(real[2]);
        world.Board.EarnedRunPlayerOnFirst = Id(shadow[0]);
        world.Board.EarnedRunPlayerOnSecond = Id(shadow[1]);
        world.Board.EarnedRunPlayerOnThird = Id(shadow[2]);
    }

    /// <summary>
    /// Must list the bases in the same order as SetBases, or the strings would not match the table.
    /// </summary>
    private string Real() => new([Letter(world.Board.PlayerOnFirst), Letter(world.Board.PlayerOnSecond), Letter(world.Board.PlayerOnThird)]);

    private string Shadow() => new([Letter(world.Board.EarnedRunPlayerOnFirst), Letter(world.Board.EarnedRunPlayerOnSecond),
        Letter(world.Board.EarnedRunPlayerOnThird)]);

    /// <summary>
    /// Any letter not listed counts as an empty base, so a mistyped one in the table puts nobody
    /// on.
    /// </summary>
    private static int Id(char c) => c switch
    {
        'a' => 205,
        'b' => 206,
        'c' => 207,
        'B' => Batter,
        _ => -1,
    };

    /// <summary>
    /// The reverse of Id for the four players and the empty base. An unexpected id becomes '?',
    /// which no row contains, so a wrong player on base fails the comparison instead of passing for
    /// an empty one.
    /// </summary>
    private static char Letter(int id) => id switch
    {
        205 => 'a',
        206 => 'b',
        207 => 'c',
        Batter => 'B',
        -1 => '-',
        _ => '?',
    };
}
