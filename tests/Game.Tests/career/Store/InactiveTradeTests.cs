/*
 * Checks that trading the inactive players empties both inactive lists, clears showTrade and adds
 * one draft ticket whose slot depends on the sum of the players' grades.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Career.Store;

public sealed class InactiveTradeTests
{
    private readonly StoreFixture fixture = new();

    /// <summary>
    /// The sums are 100, 57, 30 and 29. The last two rows have three players each, so the sum and
    /// not the head count must move the ticket from slot 2 to slot 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10 }, 0)]
    [InlineData(new[] { 10, 10, 10, 10, 9, 8 }, 1)]
    [InlineData(new[] { 10, 10, 10 }, 2)]
    [InlineData(new[] { 10, 10, 9 }, 3)]
    public void The_inactive_players_go_for_one_ticket_by_their_grade_sum(int[] grades, int ticket)
    {
        var players = new List<PlayerData>();
        // Players alternate between the two inactive lists, so a sum that left out one list would
        // pick the wrong ticket in the larger trades.
        for (int i = 0; i < grades.Length; i++)
        {
            players.Add(new PlayerData { ID = 500 + i, OverallRating = grades[i] });
            (i % 2 == 0 ? fixture.Team.inactiveBatter : fixture.Team.inactivePitcher).Add(500 + i);
        }
        fixture.Tables.BatterDataList.Players = players;
        fixture.Team.showTrade = true;
        using LogCapture log = Log.Capture();

        new InactiveTrade(fixture.Tables, fixture.Store, fixture.Shell).TradePlayer();

        // Comparing all four slots also shows that no second ticket was given.
        var expected = new int[4];
        expected[ticket] = 1;
        Assert.Equal(expected, fixture.Team.draftNum);
        Assert.Empty(fixture.Team.inactiveBatter);
        Assert.Empty(fixture.Team.inactivePitcher);
        Assert.False(fixture.Team.showTrade);
        Assert.Equal(new[] { "Draft DraftTrade " + ticket }, log.Messages);
        Assert.Equal(new[] { "TradeMenus" }, fixture.Shell.Calls);
        Assert.Equal(1, fixture.Preferences.SaveCount);
    }
}
