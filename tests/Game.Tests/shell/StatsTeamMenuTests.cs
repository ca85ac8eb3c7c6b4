/*
 * Plays quick games and compares the team page's one long list of rows with the expected texts.
 * Rows flattens titles and data into strings, so the tests address a section by its offset in that
 * list. Adding or removing a row therefore moves the offsets of the sections after it.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The team page over the records booked by the quick games and the career totals they add.</summary>
public class StatsTeamMenuTests : StatsPageTestBase
{
    private static readonly string[] Titles = { "OVERALL", "SEASON", "CUP", "QUICK", "BATTING", "PITCHING" };

    [Fact]
    public void TenGamesWithSevenWinsShowTheRecordsAndTheTotals()
    {
        IReadOnlyList<PlayerData> b = Batters(1);
        PlayerData p = Pitchers(1)[0];
        // Ten equal batting lines with one walk give 10 hits in 40 at-bats and an on-base rate of
        // 11 / 41 = .268. Earned runs are 7 × 1 + 3 × 4 = 19 over 270 outs, so the ERA is 19 × 9 /
        // 90 = 1.90.
        for (int g = 0; g < 10; g++)
        {
            Play(g < 7,
                (b[0].ID, new[] { S(EStats.AtBats, 4), S(EStats.Hits, 1), S(EStats.Walks, g == 0 ? 1 : 0) }),
                (p.ID, new[] { S(EStats.OutsPitched, 27), S(EStats.EarnedRuns, g < 7 ? 1 : 4), S(EStats.Wins, g < 7 ? 1 : 0), S(EStats.Losses, g < 7 ? 0 : 1) }));
        }

        List<string> rows = Rows(Enter(StatsLayouts.TeamMenu(Root.transform, null)).table!);

        Assert.Equal(new[] { "OVERALL", "GP 10", "WON 7", "LOSE 3", "PCT .700" }, rows.Take(5));
        Assert.Equal(new[] { "SEASON", "WON 0", "LOSE 0", "PCT .000", "CHAMPIONS 0" }, rows.Skip(5).Take(5));
        // The first three sections take five rows each, title included, which puts QUICK at 15.
        // Its four rows put BATTING at 19, and the thirteen there put PITCHING at 32.
        Assert.Equal(new[] { "QUICK", "WON 7", "LOSE 3", "PCT .700" }, rows.Skip(15).Take(4));
        Assert.Equal(new[] { "BATTING", "GP 10", "AB 40", "R 0", "H 10", "HR 0", "RBI 0", "SB 0", "TB 10", "BA .250", "OBP .268", "SLG .250", "OPS .518" }, rows.Skip(19).Take(13));
        Assert.Equal(new[] { "PITCHING", "GP 10", "IP 90.0", "W 7", "L 3", "CG 0", "SHO 0", "SV 0", "H 0", "ER 19", "SO/9 0.0", "ERA 1.90", "WHIP 0.00" }, rows.Skip(32));
    }

    /// <summary>No game played: every count 0, every rate at its zero text; 6 titles over 4 + 4 + 4 + 3 + 12 + 12 rows.</summary>
    [Fact]
    public void ANewTeamShowsTheZeroTextsInSixSections()
    {
        StatsTeamMenu page = Enter(StatsLayouts.TeamMenu(Root.transform, null));
        List<string> rows = Rows(page.table!);

        Assert.Equal(45, rows.Count);
        Assert.Equal(Titles, rows.Where(Titles.Contains));
        Assert.Equal(new[] { "GP 0", "WON 0", "LOSE 0", "PCT .000" }, rows.Skip(1).Take(4));
        Assert.Contains("BA .000", rows);
        Assert.Contains("OPS .000", rows);
        Assert.Contains("IP 0.0", rows);
        Assert.Contains("ERA 0.00", rows);
        Assert.Contains("WHIP 0.00", rows);
    }

    /// <summary>
    /// Init alone leaves the data rows at their starting offset, and running time after entry
    /// brings them to their slots. The second OnEnter follows a scroll to 200, so the zero at the
    /// end comes from entering and not from a list that was never moved.
    /// </summary>
    [Fact]
    public void DataRowsStartAsideAndSpringIntoTheirSlotsAndEntryScrollsToTheTop()
    {
        StatsTeamMenu page = StatsLayouts.TeamMenu(Root.transform, null);
        page.Init();
        UIVTable list = page.table!;
        Assert.Equal(StatsTeamMenu.DataRowStart, list.GetItemInstance(1)!.transform.localPosition);

        page.mainController!.BringInImmediate();
        page.OnEnter();
        list.SetScrollY(200f);
        page.OnEnter();
        Run(2f);

        Assert.Equal(0f, list.GetScrollY(), 3);
        Assert.Equal(new Vector3(0f, -list.GetItemY(1), 0f), list.GetItemInstance(1)!.transform.localPosition);
    }
}
