/*
 * Checks the simulated game from its parts up to the whole: how many runs a scoring round brings,
 * how likely a side is to score, and how AutoGame combines the two over nine rounds. The draws are
 * scripted, so their order is part of what is tested: a side uses one draw for its chance, and a
 * second for its runs only when it scores.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Booking;

public sealed class MatchSimulationTests
{
    public MatchSimulationTests() => World.Reset();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.499f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.7f, 3)]
    [InlineData(0.8f, 4)]
    [InlineData(0.85f, 5)]
    [InlineData(0.89f, 6)]
    [InlineData(0.92f, 7)]
    [InlineData(0.95f, 8)]
    [InlineData(0.97f, 9)]
    [InlineData(0.99f, 10)]
    [InlineData(1f, 10)]
    public void Run_counts_follow_the_weights(float draw, int runs)
    {
        Rand.Source = new ScriptedRandomSource(draw);

        Assert.Equal(runs, new MatchSimulation(new StorageManager(), BookingFixture.Weights).GetScore());
    }

    /// <summary>
    /// The chance is 0.20 plus a hundredth of bat minus pitch, kept within 0.01 and 0.60. So 50
    /// against 60 gives 0.10, and 30 against 90 would be -0.40 but stays at 0.01.
    /// </summary>
    [Theory]
    [InlineData(90f, 50f, 0.60f)]
    [InlineData(80f, 40f, 0.60f)]
    [InlineData(50f, 50f, 0.20f)]
    [InlineData(50f, 69f, 0.01f)]
    [InlineData(30f, 90f, 0.01f)]
    [InlineData(50f, 60f, 0.10f)]
    public void The_chance_a_round_is_capped_at_60_and_floored_at_1_percent(float bat, float pitch, float chance)
    {
        Assert.Equal(chance, MatchSimulation.Chance(bat, pitch), 4);
    }

    [Fact]
    public void A_scoreless_game_goes_to_the_first_roster()
    {
        // Nine rounds of two sides need 18 draws when nobody scores, and a draw of 1 misses at any
        // chance.
        var source = new ScriptedRandomSource(Enumerable.Repeat(1f, 18).ToArray()) { Strict = true };
        Rand.Source = source;

        bool firstWon = new MatchSimulation(new StorageManager(), BookingFixture.Weights).AutoGame(new RosterData(), new RosterData(), out int sc1, out int sc2);

        Assert.True(firstWon);
        // A game without runs is not left level: the first roster is given one run.
        Assert.Equal((1, 0), (sc1, sc2));
        Assert.Equal(18, source.DrawCount);
    }

    [Fact]
    public void Each_round_scores_for_a_draw_below_the_chance_first_roster_first()
    {
        // Empty rosters: both sides 20 %. Round 1: roster1 scores 2 (draw 0.6 on the weights), roster2 misses;
        // round 2: roster2 scores 1 (a draw of exactly the chance misses); then nothing.
        var draws = new List<float> { 0.19f, 0.6f, 0.2f, 0.5f, 0.1f, 0f };
        // Seven rounds remain, at one missing draw for each side.
        draws.AddRange(Enumerable.Repeat(0.9f, 14));
        Rand.Source = new ScriptedRandomSource(draws.ToArray()) { Strict = true };

        bool firstWon = new MatchSimulation(new StorageManager(), BookingFixture.Weights).AutoGame(new RosterData(), new RosterData(), out int sc1, out int sc2);

        Assert.True(firstWon);
        Assert.Equal((2, 1), (sc1, sc2));
    }
}
