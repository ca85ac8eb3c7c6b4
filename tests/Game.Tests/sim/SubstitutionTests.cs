/*
 * Covers how pitchers tire, how relievers and pinch hitters are offered and put in, and who is in
 * line for the win, loss or save. The tests set the scoreboard and team state by hand, call one
 * simulator step and read the team data back. An offer call takes true for the first candidate and
 * false for the second, and the manual change calls use the same flag. Player id 0 means nobody or
 * an empty slot, while −1 means no pitcher holds a decision.
 */
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public sealed class SubstitutionTests
{
    private readonly SimWorld world = new();

    /// <summary>
    /// The home side's roster, since the home team is the one in the field here.
    /// </summary>
    private RosterData Bullpen => world.Fielding.RosterData;

    /// <summary>
    /// Runs are charged on top of the play itself. At 6 a run, a walk that brings one in costs 15 +
    /// 6 = 21, and a wild pitch that does costs just the 6.
    /// </summary>
    [Theory]
    [InlineData(EHitResult.HitByPitch, 0, 22)]
    [InlineData(EHitResult.HomeRun, 4, 40)] // a grand slam: 16 + 4 × 6
    [InlineData(EHitResult.Walk, 1, 21)]
    [InlineData(EHitResult.InfieldSingleInHole, 0, 7)]
    [InlineData(EHitResult.ErrorOneBaseOnFlyBall, 1, 10)]
    [InlineData(EHitResult.InfieldInGrounderLeadRunnerOut, 0, 3)]
    [InlineData(EHitResult.FoulBunt, 0, 1)]
    [InlineData(EHitResult.WildPitch, 1, 6)]
    [InlineData(EHitResult.SafeOnSteal, 0, 0)]
    public void Vitality_cost_of_a_play(EHitResult result, int runs, int cost)
    {
        // Starting from 30, the grand slam row ends at −10, which shows that the result is not
        // held at zero.
        world.Fielding.CurrentPitcherVitality = 30;
        world.Sim.hitResult = result;
        world.Sim.ReducePitcherVitality(runs);
        Assert.Equal(30 - cost, world.Fielding.CurrentPitcherVitality); // may go below zero
    }

    [Theory]
    [InlineData(3, 26, 28)] // long relief, then the last fresh one after him (RP2), not the next (RP1)
    [InlineData(6, 27, 26)]
    [InlineData(8, 29, 26)]
    [InlineData(9, 30, 26)] // the closer, then the long reliever
    [InlineData(12, 30, 26)]
    public void Relief_candidates_follow_the_innings_bullpen_order(int inning, int first, int second)
    {
        world.Board.Inning = inning;
        // Asking does not use a pitcher up, so both candidates can be read in turn. Ids are 100
        // plus the row's number.
        Assert.Equal(100 + first, world.Sim.GetIDForChangePitcher(true));
        Assert.Equal(100 + second, world.Sim.GetIDForChangePitcher(false));
    }

    [Fact]
    public void Used_pitchers_are_skipped_and_a_pitching_change_rests_the_new_arm()
    {
        world.Board.Inning = 8;
        // Worn values, so that the resets to zero checked below can be seen to happen.
        world.Fielding.pitchesNum = 90;
        world.Fielding.CurrentPitcherInningsPitched = 7;
        world.Sim.ManualPutInNewPitcher(true);

        Assert.Equal(Bullpen.SetupMan, world.Fielding.Pitcher);
        // The list takes the pitcher who leaves, not the one who comes in.
        Assert.Equal([SimWorld.HomeStarter, 0, 0, 0, 0], world.Fielding.UsedPitchers!);
        Assert.Equal(0, world.Fielding.pitchesNum);
        Assert.Equal(0, world.Fielding.CurrentPitcherInningsPitched);
        Assert.Equal(80, world.Fielding.CurrentPitcherVitality); // a reliever of vitality 50: 50 × 8 / 5
        Assert.True(world.Sim.HasPitcherBeenUsedByTeam(SimWorld.HomeStarter, world.Fielding));
        // The setup man is not in the used list yet, but he is on the mound, so the offer moves on
        // to RP1.
        Assert.Equal(Bullpen.RP1, world.Sim.GetIDForChangePitcher(true));
        Assert.Equal(Bullpen.LongRelief, world.Sim.GetIDForChangePitcher(false));
    }

    [Fact]
    public void An_empty_relief_candidate_changes_nothing()
    {
        world.Board.Inning = 2;
        // With these three used, inning 2 has nobody left to offer, even though the setup man and
        // the closer have not pitched.
        world.Fielding.UsedPitchers = [Bullpen.LongRelief, Bullpen.RP1, Bullpen.RP2, 0, 0];
        Assert.Equal(0, world.Sim.GetIDForChangePitcher(true));
        world.Sim.ManualPutInNewPitcher(true);
        Assert.Equal(SimWorld.HomeStarter, world.Fielding.Pitcher);
        Assert.Equal([Bullpen.LongRelief, Bullpen.RP1, Bullpen.RP2, 0, 0], world.Fielding.UsedPitchers);
    }

    [Fact]
    public void Pinch_hitters_rank_by_speed_power_and_hitting_and_take_the_slot()
    {
        RosterData roster = world.Batting.RosterData;
        world.Player(roster.Sub1).SpeedRating = 40; // 140
        world.Player(roster.Sub3).PowerRating = 60; // 160
        // The index in the batting order that the pinch hitter will take over.
        world.Batting.NextBatterSlot = 4;

        // The three ratings are added up: Sub3 has 160, Sub2 an untouched 150 and Sub1 140.
        Assert.Equal(roster.Sub3, world.Sim.GetIDForChangeBatter(true));
        Assert.Equal(roster.Sub2, world.Sim.GetIDForChangeBatter(false));

        world.Sim.ManualPutInPinchHitter(false);
        Assert.Equal(roster.Sub2, world.Batting.BattingOrder[4]);
        Assert.Equal([roster.Sub2, 0, 0], world.Batting.UsedSubs!);
        Assert.Equal(roster.Sub3, world.Sim.GetIDForChangeBatter(true));
        // With Sub2 used, Sub1 moves up to second choice.
        Assert.Equal(roster.Sub1, world.Sim.GetIDForChangeBatter(false));
    }

    [Fact]
    public void Equal_bench_players_keep_the_slot_order_and_a_used_bench_offers_nobody()
    {
        RosterData roster = world.Batting.RosterData;
        Assert.Equal(roster.Sub1, world.Sim.GetIDForChangeBatter(true));
        Assert.Equal(roster.Sub2, world.Sim.GetIDForChangeBatter(false));

        world.Batting.UsedSubs = [roster.Sub1, roster.Sub2, roster.Sub3];
        // A copy, because comparing the live array with itself would pass even if the call had
        // changed it.
        int[] order = (int[])world.Batting.BattingOrder.Clone();
        Assert.Equal(0, world.Sim.GetIDForChangeBatter(true));
        Assert.Equal(0, world.Sim.GetIDForChangeBatter(false));
        world.Sim.ManualPutInPinchHitter(true);
        Assert.Equal(order, world.Batting.BattingOrder);
    }

    [Theory]
    [InlineData(1, 0, -1, 4, -1, -1)] // not leading: only the count
    [InlineData(0, 2, -1, 5, SimWorld.HomeStarter, -1)] // leading after five innings: the winning candidate
    [InlineData(0, 2, -1, 4, -1, -1)]
    [InlineData(0, 2, 999, 3, 999, SimWorld.HomeStarter)] // three innings of relief behind another's win: a save
    [InlineData(0, 2, 999, 2, 999, -1)]
    public void Inning_credit_names_winning_and_save_candidates(int visiting, int home, int winning, int inningsAfter,
        int winningAfter, int saveAfter)
    {
        world.Board.VisitingTeamScore = visiting;
        world.Board.HomeTeamScore = home;
        world.Fielding.PotentialWinningPitcher = winning;
        // One short of the row's figure, because the call under test adds the inning before it
        // judges the candidates. The rows sit on both sides of each limit: 4 and 5 innings for a
        // win, 2 and 3 for a save.
        world.Fielding.CurrentPitcherInningsPitched = inningsAfter - 1;
        world.Sim.CreditTeamPitcherWithInningPitchedForFatigueComputation();
        Assert.Equal(inningsAfter, world.Fielding.CurrentPitcherInningsPitched);
        Assert.Equal(winningAfter, world.Fielding.PotentialWinningPitcher);
        Assert.Equal(saveAfter, world.Fielding.PotentialSavePitcher);
    }

    [Fact]
    public void Taking_the_lead_and_tying_move_the_decision_candidates()
    {
        // Visitors go ahead against the home starter; their starter has pitched only two innings.
        world.Batting.CurrentPitcherInningsPitched = 2;
        world.Board.VisitingTeamScore = 1;
        // The arguments are the visitors' and the home side's scores before the play; the board
        // must already hold the new ones.
        world.Sim.UpdatePotentialWinningLosingAndSavePitcherStatusForScoreChange(0, 0);
        Assert.Equal(-1, world.Batting.PotentialWinningPitcher);
        Assert.Equal(SimWorld.HomeStarter, world.Fielding.PotentialLosingPitcher);

        // Five innings in, a reliever's lead counts at once.
        world.Batting.Pitcher = 226;
        world.Board.VisitingTeamScore = 2;
        world.Board.HomeTeamScore = 1;
        world.Sim.UpdatePotentialWinningLosingAndSavePitcherStatusForScoreChange(1, 1);
        // The innings count still stands at 2, so the five-inning wait does not hold this pitcher
        // back.
        Assert.Equal(226, world.Batting.PotentialWinningPitcher);

        world.Board.InningHalf = EInningHalf.Bottom;
        world.Board.HomeTeamScore = 2;
        world.Sim.UpdatePotentialWinningLosingAndSavePitcherStatusForScoreChange(2, 1);
        // A tie wipes the candidates of both teams, so the teams are taken from the game itself
        // and not by who is batting.
        foreach (TeamData team in (TeamData[])[world.Game.HomeTeam, world.Game.VisitingTeam])
        {
            Assert.Equal(-1, team.PotentialWinningPitcher);
            Assert.Equal(-1, team.PotentialLosingPitcher);
            Assert.Equal(-1, team.PotentialSavePitcher);
        }
    }
}
