/*
 * Checks how GameplayManager.HandleHitBallPlayEnd sends the match on once a play is over. For
 * every row, Match builds a game at the given inning, score and outs and gives its GameControl a
 * machine of probe states that starts in FinishState. The test then sets the count, batter slot,
 * result and running-play flags, ends the play once, and compares the transition asked for, the
 * play style, the next batter and the count. The world is shared between tests, so Dispose resets
 * it after each row.
 */
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Match;

public sealed class RoutingTests : IDisposable
{
    public void Dispose() => World.Reset();

    // flags: s steal, p pick-off, w wild pitch, b passed ball, h hit by pitch. The outs are those after the play
    // was booked; the game is nine innings; the score is visitors-home.
    [Theory]
    [InlineData("Foul", "", 1, "T3", "0-0", 4, "Restart", "Nothing", 4, "1-2")]
    [InlineData("FoulBunt", "", 0, "T3", "0-0", 4, "Restart", "Nothing", 4, "1-2")]
    [InlineData("None", "", 2, "B5", "2-2", 6, "Restart", "Nothing", 6, "1-2")]
    [InlineData("SafeOnSteal", "s", 1, "T2", "0-0", 3, "Restart", "Nothing", 3, "1-2")]
    [InlineData("OutOnSteal", "s", 3, "T3", "0-0", 3, "EndOfInning", "InningOfStart", 3, "0-0")]
    [InlineData("OutOnPickoff", "p", 3, "B9", "4-1", 3, "EndOfGame", "Nothing", 3, "0-0")]
    [InlineData("WildPitch", "w", 1, "T1", "0-0", 2, "Restart", "Nothing", 2, "1-2")]
    [InlineData("PassedBall", "b", 0, "T1", "0-0", 2, "Restart", "Nothing", 2, "1-2")]
    [InlineData("Walk", "s", 1, "T4", "0-0", 5, "Restart", "ChangeBatter", 6, "0-0")]
    [InlineData("Strikeout", "s", 3, "T4", "0-0", 5, "EndOfInning", "InningOfStart", 6, "0-0")]
    [InlineData("HitByPitch", "h", 0, "T4", "0-0", 5, "Restart", "ChangeBatter", 6, "0-0")]
    [InlineData("Strikeout", "w", 1, "T4", "0-0", 5, "Restart", "ChangeBatter", 6, "0-0")]
    [InlineData("Single", "s", 0, "T4", "0-0", 8, "Restart", "ChangeBatter", 0, "0-0")]
    [InlineData("GroundOutPossibleDP", "", 3, "T9", "1-3", 2, "EndOfGame", "ChangeBatter", 3, "0-0")]
    [InlineData("GroundOutPossibleDP", "", 3, "T9", "3-1", 2, "EndOfInning", "InningOfStart", 3, "0-0")]
    [InlineData("FlyOut", "", 3, "B9", "2-2", 2, "EndOfInning", "InningOfStart", 3, "0-0")]
    [InlineData("FlyOut", "", 3, "B9", "3-2", 2, "EndOfGame", "ChangeBatter", 3, "0-0")]
    [InlineData("Single", "", 1, "B9", "2-3", 2, "Restart", "ChangeBatter", 3, "0-0")]
    [InlineData("OutGoingForExtraBase", "", 2, "B3", "0-1", 7, "Restart", "ChangeBatter", 8, "0-0")]
    public void The_end_of_a_play_routes_by_its_result_first_then_the_outs_and_the_score(string result, string flags,
        int outs, string inning, string score, int slot, string transition, string style, int slotAfter, string count)
    {
        (GameplayManager gameplay, GameData game, BaseballSim sim, List<string> asked) = Match(inning, score, outs);
        ScoreboardData board = game.Scoreboard;
        // The count starts at 1-2, so a row expecting 0-0 proves a reset and a row expecting 1-2
        // proves the count was left alone.
        board.Balls = 1;
        board.Strikes = 2;
        TeamData batting = game.HittingTeam;
        batting.NextBatterSlot = slot;
        sim.hitResult = Enum.Parse<EHitResult>(result);
        // Some rows raise a flag that disagrees with the result: a walk with the steal flag, or a
        // strikeout with the wild pitch flag, must still move on to the next batter.
        gameplay.isStealing = flags.Contains('s');
        gameplay.isHitByPitch = flags.Contains('h');
        gameplay.SetRunningPlay(flags.Contains('p'), flags.Contains('w'), flags.Contains('b'));
        // Raised in every row, foul and walk alike, so the last assertion can see it cleared.
        gameplay.isBunting = true;

        // On a third out in the top of the ninth, 1-3 ends the game because the home side leads,
        // while 3-1 ends just the inning. In the bottom, 2-2 plays on and 3-2 ends the game.
        gameplay.HandleHitBallPlayEnd();

        // Comparing the whole list also fails when no transition, or a second one, is asked for.
        Assert.Equal(new[] { transition }, asked);
        Assert.Equal(Enum.Parse<EPlayStyle>(style), game.PlayStyle);
        // Slots run from 0 to 8, so the single at slot 8 wraps to 0. A runner put out stealing for
        // the third out leaves slot 3 as it was, since that batter has not finished.
        Assert.Equal(slotAfter, batting.NextBatterSlot);
        Assert.Equal(count, board.Balls + "-" + board.Strikes);
        Assert.False(gameplay.isStealing || gameplay.isHitByPitch || gameplay.IsPickOff || gameplay.IsBunting);
    }

    /// <summary>
    /// The first letter of the inning picks the half and the rest is its number: "B9" with "2-3" is
    /// the bottom of the ninth, visitors 2, home 3.
    /// </summary>
    private static (GameplayManager, GameData, BaseballSim, List<string>) Match(string inning, string score, int outs)
    {
        string[] runs = score.Split('-');
        BuiltMatch match = new MatchBuilder()
            .Innings(EMatchInnings.nine)
            .At(int.Parse(inning[1..], System.Globalization.CultureInfo.InvariantCulture),
                inning[0] == 'T' ? EInningHalf.Top : EInningHalf.Bottom, outs)
            .Score(int.Parse(runs[0], System.Globalization.CultureInfo.InvariantCulture),
                int.Parse(runs[1], System.Globalization.CultureInfo.InvariantCulture))
            .Build();
        GameControl control = match.Gameplay.gameObject.AddComponent<GameControl>();
        // The probes do no work on entering, so no real play state can alter the values under
        // test.
        control.fsm = StateProbe.MachineFrom(StateID.FinishState);
        var asked = new List<string>();
        control.TransitionRequested = (_, t) => asked.Add(t.ToString());
        return (match.Gameplay, match.Game, match.Sim, asked);
    }
}
