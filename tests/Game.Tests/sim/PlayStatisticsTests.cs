/*
 * Checks which statistics a finished play books for the batter, runners, pitcher and teams. Each
 * test sets bases, outs and hitResult on a fresh SimWorld, calls UpdateGameStatusAtEndOfPlay, and
 * reads the counters from the PlayerStats and TeamStats of the batting or fielding team. The
 * counters add up over plays, so a case that books one play can compare them with that play's
 * line, while the sacrifice fly test books two in a row and watches the first entry being
 * corrected.
 */
using Pralix.Career;
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public sealed class PlayStatisticsTests
{
    /// <summary>
    /// The visitors bat first and their order runs from 201 to 209, so 201 is at the plate.
    /// </summary>
    private const int Batter = 201;
    private readonly SimWorld world = new();

    public PlayStatisticsTests() => world.Gameplay.gameStyle = EGameStyle.ThrowBall;

    /// <summary>
    /// A run scored is not always batted in: with runners on first and third, the fielder's choice
    /// earns one RBI and the double play none. A sacrifice also takes away the at-bat, but only
    /// when it works, as the fly out with empty bases shows.
    /// </summary>
    [Theory]
    // result, bases, outs → at-bats, hits, doubles, home runs, walks, hit-by-pitches, sac flies, sac bunts, RBIs
    [InlineData(EHitResult.HomeRun, "1--", 0, 1, 1, 0, 1, 0, 0, 0, 0, 2)]
    [InlineData(EHitResult.Double, "--3", 0, 1, 1, 1, 0, 0, 0, 0, 0, 1)]
    [InlineData(EHitResult.InfieldSingle, "---", 0, 1, 1, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(EHitResult.Walk, "123", 0, 0, 0, 0, 0, 1, 0, 0, 0, 1)] // a run forced home is batted in
    [InlineData(EHitResult.HitByPitch, "---", 0, 0, 0, 0, 0, 0, 1, 0, 0, 0)]
    [InlineData(EHitResult.FlyOutRunnerOnThirdTags, "--3", 0, 0, 0, 0, 0, 0, 0, 1, 0, 1)] // a sacrifice fly
    [InlineData(EHitResult.FlyOutRunnerOnThirdTags, "---", 0, 1, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(EHitResult.SacrificeBuntRunnersAdvance, "1--", 0, 0, 0, 0, 0, 0, 0, 0, 1, 0)]
    [InlineData(EHitResult.SacrificeBuntRunnersAdvance, "1--", 2, 1, 0, 0, 0, 0, 0, 0, 0, 0)] // the third out: an at-bat
    [InlineData(EHitResult.GroundOutPossibleDP, "1-3", 0, 1, 0, 0, 0, 0, 0, 0, 0, 0)] // no RBI on a double play
    [InlineData(EHitResult.GroundOutPossibleFieldersChoice, "1-3", 0, 1, 0, 0, 0, 0, 0, 0, 0, 1)]
    [InlineData(EHitResult.ErrorOneBaseOnGrounderField, "--3", 0, 1, 0, 0, 0, 0, 0, 0, 0, 0)] // nor on an error
    [InlineData(EHitResult.Strikeout, "---", 0, 1, 0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(EHitResult.WildPitch, "--3", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)] // no plate appearance
    [InlineData(EHitResult.Foul, "---", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)]
    public void A_plate_appearance_by_standard_scoring(EHitResult result, string bases, int outs, int atBats, int hits,
        int doubles, int homeRuns, int walks, int hitByPitches, int sacFlies, int sacBunts, int rbis)
    {
        world.Runners(bases);
        world.Board.Outs = outs;
        world.Sim.hitResult = result;
        world.Sim.UpdateGameStatusAtEndOfPlay();

        int[] expected = [atBats, hits, doubles, homeRuns, walks, hitByPitches, sacFlies, sacBunts, rbis];
        EStats[] columns = [EStats.AtBats, EStats.Hits, EStats.Doubles, EStats.HomeRuns, EStats.Walks, EStats.HitByPitches,
            EStats.SacrificeFlies, EStats.SacrificeBunts, EStats.RBIs];
        // The batting team is looked up again after the play, so the row that makes the third out
        // relies on the update not switching the sides.
        Assert.Equal(expected, columns.Select(c => world.Batting.PlayerStats.Get(Batter, c)).ToArray());
        Assert.Equal(expected, columns.Select(c => world.Batting.TeamStats.Get(c)).ToArray());
        // A wild pitch or a foul leaves the batter at the plate, so not even a game played is
        // booked yet.
        bool appeared = result is not (EHitResult.WildPitch or EHitResult.Foul);
        Assert.Equal(appeared ? 1 : 0, world.Batting.PlayerStats.Get(Batter, EStats.GamesPlayed));
    }

    [Theory]
    // result, bases, outs → hits allowed, walks, strikeouts, outs pitched, earned runs
    [InlineData(EHitResult.Single, "--3", 0, 1, 0, 0, 0, 1)]
    [InlineData(EHitResult.Walk, "---", 0, 0, 1, 0, 0, 0)]
    [InlineData(EHitResult.Strikeout, "---", 1, 0, 0, 1, 1, 0)]
    [InlineData(EHitResult.GroundOutPossibleDP, "1--", 0, 0, 0, 0, 2, 0)]
    [InlineData(EHitResult.OutOnSteal, "1--", 0, 0, 0, 0, 1, 0)]
    [InlineData(EHitResult.ErrorOneBaseOnFlyBall, "--3", 0, 0, 0, 0, 0, 0)]
    public void The_pitchers_line(EHitResult result, string bases, int outs, int hitsAllowed, int walks, int strikeouts,
        int outsPitched, int earned)
    {
        world.Runners(bases);
        // Earned runs are worked out from a second set of runners and outs, which Runners does not
        // fill. Without these copies the runner on third in the Single row would not be known
        // there. Second base is left out because no row uses it.
        world.Board.EarnedRunPlayerOnFirst = world.Board.PlayerOnFirst;
        world.Board.EarnedRunPlayerOnThird = world.Board.PlayerOnThird;
        world.Board.Outs = outs;
        world.Board.EarnedRunOuts = outs;
        world.Sim.hitResult = result;
        world.Sim.UpdateGameStatusAtEndOfPlay();

        int pitcher = world.Fielding.Pitcher;
        // Outs pitched count this play alone: the strikeout with one out books 1, not 2. The
        // closing pair is a game and a start, since the pitcher is still the starter.
        int[] expected = [hitsAllowed, walks, strikeouts, outsPitched, earned, 1, 1];
        EStats[] columns = [EStats.PitchingHitsAllowed, EStats.PitchingWalks, EStats.PitchingStrikeouts, EStats.OutsPitched,
            EStats.EarnedRuns, EStats.GamesPlayed, EStats.GamesStarted];
        Assert.Equal(expected, columns.Select(c => world.Fielding.PlayerStats.Get(pitcher, c)).ToArray());
        Assert.Equal(outsPitched, world.Fielding.TeamStats.Get(EStats.OutsPitched));
    }

    [Fact]
    public void A_reliever_counts_a_game_but_not_a_start()
    {
        world.Board.Inning = 7;
        world.Sim.ManualPutInNewPitcher(true);
        world.Sim.hitResult = EHitResult.Strikeout;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        // Read only after the change; before it, this would still be the starter.
        int reliever = world.Fielding.Pitcher;
        Assert.Equal(1, world.Fielding.PlayerStats.Get(reliever, EStats.GamesPlayed));
        Assert.Equal(0, world.Fielding.PlayerStats.Get(reliever, EStats.GamesStarted));
    }

    [Fact]
    public void A_stolen_base_goes_to_the_runner()
    {
        world.Runners("12-");
        world.Sim.hitResult = EHitResult.SafeOnSteal;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        // With runners on first and second, the steal belongs to the lead runner, 206. The team
        // total of 1 shows that 205 gets none.
        Assert.Equal(1, world.Batting.PlayerStats.Get(206, EStats.StolenBases));
        Assert.Equal(1, world.Batting.TeamStats.Get(EStats.StolenBases));
        Assert.Equal(0, world.Batting.PlayerStats.Get(Batter, EStats.AtBats));
    }

    [Fact]
    public void A_run_home_on_the_dash_after_a_fly_out_becomes_a_sacrifice_fly()
    {
        // The runner is set once and stays on third through the first update, which books a plain
        // at-bat for the fly out.
        world.Runners("--3");
        world.Sim.hitResult = EHitResult.FlyOut;
        world.Sim.UpdateGameStatusAtEndOfPlay();
        Assert.Equal(1, world.Batting.PlayerStats.Get(Batter, EStats.AtBats));

        // Set by hand because this test skips DetermineIfRunnerMakesExtraBaseSafely, which
        // otherwise saves the earlier result here. It tells the second update that the dash
        // followed a fly out, so the at-bat goes from 1 back to 0 and a sacrifice fly and an RBI
        // take its place.
        world.Sim.hitResultBeforeRunnerMostRecentlyTriedForExtraBase = EHitResult.FlyOut;
        world.Sim.hitResult = EHitResult.SafeGoingForExtraBase;
        world.Sim.UpdateGameStatusAtEndOfPlay();

        Assert.Equal(0, world.Batting.PlayerStats.Get(Batter, EStats.AtBats));
        Assert.Equal(1, world.Batting.PlayerStats.Get(Batter, EStats.SacrificeFlies));
        Assert.Equal(1, world.Batting.PlayerStats.Get(Batter, EStats.RBIs));
        Assert.Equal(1, world.Batting.PlayerStats.Get(207, EStats.Runs));
        Assert.Equal(1, world.Board.VisitingTeamScore);
    }
}
