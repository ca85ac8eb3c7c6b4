/*
 * Checks the batting and pitching grids cell by cell against stat lines the tests book themselves.
 * A test takes players from Batters or Pitchers, usually renames them, books games with Play, then
 * builds a page through StatsLayouts and enters it. Names stand in LeftTable and values in
 * RightTable, so a player is one row index shared by two tables, with row 0 as the header in both.
 * Column and Row read the shown texts back out of the table items. Games must be booked before
 * Enter, because the grid keeps the career as it stood when it was built.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The batting and pitching grids built from a career played through the end-of-game statistics.</summary>
public class StatsPlayerMenuTests : StatsPageTestBase
{
    /// <summary>
    /// The grid takes batters with at least one at-bat, so Kit Moss, who only walked, is left out,
    /// and so is the pitcher although he has three at-bats. Rows run from most at-bats to fewest:
    /// 9, 8, 5.
    /// </summary>
    [Fact]
    public void TheBattingGridListsEveryBatterWithAnAtBatByAtBatsWithTheFormattersTexts()
    {
        IReadOnlyList<PlayerData> b = Batters(5);
        // The names cover the short form's cases: two words give "R.Dalton", three words use the
        // second one, "A.Maria", and a single word stays whole.
        Name(b, "Ray Dalton", "Ana Maria Lopez", "Pele", "Kit Moss", "Jo Vance");
        PlayerData pitcher = Pitchers(1)[0];
        Play(true,
            (b[0].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 5), S(EStats.Hits, 5), S(EStats.HomeRuns, 1) }),
            (b[1].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 4), S(EStats.Hits, 1), S(EStats.Walks, 1), S(EStats.Runs, 2) }),
            (b[2].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 4), S(EStats.Hits, 2), S(EStats.Doubles, 1), S(EStats.RBIs, 3), S(EStats.StolenBases, 1) }),
            (b[3].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.Walks, 2), S(EStats.Runs, 1) }),
            (pitcher.ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 3), S(EStats.OutsPitched, 27) }));
        // A second game for only two of the batters makes their rows sums over games, while Ray
        // Dalton's stays at one game.
        Play(false,
            (b[1].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 5), S(EStats.Hits, 2), S(EStats.HomeRuns, 1) }),
            (b[2].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 4) }));

        StatsBatterMenu page = Enter(StatsLayouts.BatterMenu(Root.transform, null));

        Assert.Equal(new[] { "BATTING", "A.Maria", "Pele", "R.Dalton" }, Column(page.LeftTable!, 0));
        Assert.Equal(new[] { "GP", "AB", "R", "H", "HR", "RBI", "SB", "TB", "BA", "OBP", "SLG", "OPS" }, Row(page.RightTable!, 0));
        // Ana Maria over both games: 3 hits in 9 at-bats is .333, and one walk makes the on-base
        // rate 4 / 10. Her home run counts four bases, so total bases are 2 + 4 = 6 and slugging
        // is 6 / 9 = .667. OPS is .400 + .667.
        Assert.Equal(new[] { "2", "9", "2", "3", "1", "0", "0", "6", ".333", ".400", ".667", "1.067" }, Row(page.RightTable!, 1));
        Assert.Equal(new[] { "2", "8", "0", "2", "0", "3", "1", "3", ".250", ".250", ".375", ".625" }, Row(page.RightTable!, 2));
        // Five hits in five at-bats show that a rate of one or more keeps its leading digit, where
        // lower rates drop the zero.
        Assert.Equal(new[] { "1", "5", "0", "5", "1", "0", "0", "8", "1.000", "1.000", "1.600", "2.600" }, Row(page.RightTable!, 3));
        Assert.Equal(4, page.RightTable!.GetRowCount(11));
    }

    /// <summary>Equal values are never exchanged, so the exchange sort can still reorder them: 5, 5, 9 come out 9, then the second 5, then the first.</summary>
    [Fact]
    public void EqualSortValuesKeepTheOrderTheExchangeSortLeaves()
    {
        IReadOnlyList<PlayerData> b = Batters(3);
        Name(b, "Al First", "Bo Second", "Cy Third");
        Play(true,
            (b[0].ID, new[] { S(EStats.AtBats, 5) }),
            (b[1].ID, new[] { S(EStats.AtBats, 5) }),
            (b[2].ID, new[] { S(EStats.AtBats, 9) }));

        StatsBatterMenu page = Enter(StatsLayouts.BatterMenu(Root.transform, null));

        // The first place is compared with the third, 5 against 9, and that exchange carries Al
        // First to the end behind Bo Second. A stable sort would leave Al ahead of Bo and fail
        // here.
        Assert.Equal(new[] { "BATTING", "C.Third", "B.Second", "A.First" }, Column(page.LeftTable!, 0));
    }

    /// <summary>
    /// Innings are shown as whole innings, a point and the leftover outs: 37 outs read 12.1 and 38
    /// read 12.2. Compared as text, "9.0" would come before "12.2" in falling order, so Ed Nine in
    /// third place shows that the values are compared as numbers.
    /// </summary>
    [Fact]
    public void ThePitchingGridSortsByInningsReadAsNumbers()
    {
        IReadOnlyList<PlayerData> p = Pitchers(4);
        Name(p, "Ed Nine", "Flo Twelve", "Gus Twelve", "Hal One");
        Play(true,
            (p[0].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.OutsPitched, 27), S(EStats.PitchingHitsAllowed, 7), S(EStats.PitchingWalks, 2), S(EStats.Wins, 1), S(EStats.CompleteGames, 1), S(EStats.Shutouts, 1) }),
            (p[1].ID, new[] { S(EStats.GamesPlayed, 2), S(EStats.OutsPitched, 37) }),
            (p[2].ID, new[] { S(EStats.GamesPlayed, 2), S(EStats.OutsPitched, 38), S(EStats.EarnedRuns, 4), S(EStats.PitchingStrikeouts, 12), S(EStats.Losses, 1), S(EStats.Saves, 2) }),
            (p[3].ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.OutsPitched, 1), S(EStats.PitchingStrikeouts, 1) }));

        StatsPitcherMenu page = Enter(StatsLayouts.PitcherMenu(Root.transform, null));

        Assert.Equal(new[] { "PITCHING", "G.Twelve", "F.Twelve", "E.Nine", "H.One" }, Column(page.LeftTable!, 0));
        Assert.Equal(new[] { "GP", "IP", "W", "L", "CG", "SHO", "SV", "H", "ER", "SO/9", "ERA", "WHIP" }, Row(page.RightTable!, 0));
        // With 38 outs, 12 strikeouts give 12 × 27 / 38 = 8.5 per nine innings and 4 earned runs
        // give 4 × 27 / 38 = 2.84. The rates use outs, not the shown 12.2 read as a decimal.
        Assert.Equal(new[] { "2", "12.2", "0", "1", "0", "0", "2", "0", "4", "8.5", "2.84", "0.00" }, Row(page.RightTable!, 1));
        // Seven hits and two walks over nine innings make the WHIP of 1.00.
        Assert.Equal(new[] { "1", "9.0", "1", "0", "1", "1", "0", "7", "0", "0.0", "0.00", "1.00" }, Row(page.RightTable!, 3));
        // One strikeout for a single out scales to 27.0 per nine innings, the smallest divisor a
        // rate can have without being zero.
        Assert.Equal(new[] { "1", "0.1", "0", "0", "0", "0", "0", "0", "0", "27.0", "0.00", "0.00" }, Row(page.RightTable!, 4));
    }

    [Fact]
    public void ANewTeamShowsOnlyTheHeaderRowsAndEveryRowHasOneBackground()
    {
        StatsBatterMenu batting = Enter(StatsLayouts.BatterMenu(Root.transform, null));
        StatsPitcherMenu pitching = Enter(StatsLayouts.PitcherMenu(Root.transform, null));

        Assert.Equal(new[] { "BATTING" }, Column(batting.LeftTable!, 0));
        Assert.Equal(new[] { "PITCHING" }, Column(pitching.LeftTable!, 0));
        Assert.Equal(12, pitching.RightTable!.GetColumnsCount());
        Assert.All(Enumerable.Range(0, 12), k => Assert.Equal(1, pitching.RightTable.GetRowCount(k)));
        // The background is a cloned child of the first column's item, found by its clone name.
        // Renaming the prefab makes Find return null and this line throw.
        Assert.Equal(StatsPlayerMenu.RowBackgroundOffset, pitching.RightTable.GetItemInstance(0, 0)!.transform.Find("RowBg(Clone)")!.localPosition);
    }

    /// <summary>
    /// Entering the page again does not rebuild the grid: after the second game OnEnter still shows
    /// only Ira Early. Refresh is the call that reads the career anew, and Jan Late then goes on
    /// top with 6 at-bats against 4.
    /// </summary>
    [Fact]
    public void ARefreshRebuildsTheGridFromTheCareerAsItIsThen()
    {
        IReadOnlyList<PlayerData> b = Batters(2);
        Name(b, "Ira Early", "Jan Late");
        Play(true, (b[0].ID, new[] { S(EStats.AtBats, 4) }));
        StatsBatterMenu page = Enter(StatsLayouts.BatterMenu(Root.transform, null));

        Play(true, (b[1].ID, new[] { S(EStats.AtBats, 6) }));
        page.OnEnter();
        Assert.Equal(new[] { "BATTING", "I.Early" }, Column(page.LeftTable!, 0));
        page.Refresh();
        Host.RunFrames(1);

        Assert.Equal(new[] { "BATTING", "J.Late", "I.Early" }, Column(page.LeftTable!, 0));
        Assert.Equal(new[] { "6", "4" }, new[] { Row(page.RightTable!, 1)[1], Row(page.RightTable!, 2)[1] });
    }

    /// <summary>
    /// Ten batters: eleven rows, eight shown, so the top row can go from 0 to 3. A drag on the names scrolls the
    /// values, the names follow, and a sideways drag on the values snaps to a column of the first six.
    /// </summary>
    [Fact]
    public void DragsOnTheGridScrollItsRowsTogetherAndItsColumnsWithinTheirBounds()
    {
        IReadOnlyList<PlayerData> b = Batters(10);
        // At-bats fall from 20 to 11, so no two batters tie and the row order is fixed.
        for (int i = 0; i < b.Count; i++)
        {
            Play(true, (b[i].ID, new[] { S(EStats.AtBats, 20 - i) }));
        }

        StatsBatterMenu page = Enter(StatsLayouts.BatterMenu(Root.transform, null));
        UIRect grid = StatsLayouts.GridClip;
        // This point lies 60 to the left of the values' clip and halfway down it, so the drag
        // begins on the names and not on the values.
        var names = new Vector2(grid.XMin - 60f, grid.YMin + grid.Height / 2f);
        // The 108 in the note below is 53 + 54 + 1: the first step of 50 is not part of the
        // distance. The small last step sets the look-ahead, 25 for a last step of 1 here and 50
        // for a last step of 2 in the next drag.
        Drag(names, new Vector2(0f, 50f), new Vector2(0f, 53f), new Vector2(0f, 54f), new Vector2(0f, 1f));
        Run(2f);

        int row = -1;
        page.RightTable!.GetSelection(out _, ref row);
        Assert.Equal(3, row); // 108 + 25 ahead points at row 4; the bounds stop at 11 − 8
        // The last value column and the name column must rest at the same height, or names would
        // stand beside another player's numbers.
        Assert.Equal(3f * StatsLayouts.GridRowHeight, page.RightTable.GetColumnPivot(11)!.localPosition.Y, 1);
        Assert.Equal(3f * StatsLayouts.GridRowHeight, page.LeftTable!.GetColumnPivot(0)!.localPosition.Y, 1);

        var values = new Vector2(grid.XMin + grid.Width / 2f, grid.YMin + grid.Height / 2f);
        Drag(values, new Vector2(-60f, 0f), new Vector2(-150f, 0f), new Vector2(-148f, 0f), new Vector2(-2f, 0f));
        Run(2f);
        // The neighbours are further away: column 3 lies at 246, which is 104 off, and column 5 at
        // 410, which is 60 off, against 22 for column 4.
        Assert.Equal(4, page.RightTable.GetSelectedColumn()); // 300 + 50 ahead: |4 × 82 − 350| is the smallest
        Assert.Equal(page.RightTable.PivotRestX - 4f * StatsLayouts.GridColumnWidth, page.RightTable.ColumnsPivot!.localPosition.X, 1);

        // Starting from column 4 at 328, another 402 goes well past column 5 at 410, so the result
        // comes from the bound of 12 − 7 and not from the nearest column.
        Drag(values, new Vector2(-60f, 0f), new Vector2(-400f, 0f), new Vector2(-2f, 0f));
        Run(2f);
        Assert.Equal(5, page.RightTable.GetSelectedColumn()); // 12 columns, 7 shown
    }

    /// <summary>
    /// Renames the leading players in place. There may be fewer names than players, but more names
    /// than players would index past the list.
    /// </summary>
    private static void Name(IReadOnlyList<PlayerData> players, params string[] names)
    {
        for (int i = 0; i < names.Length; i++)
        {
            players[i].PlayerName = names[i];
        }
    }

    /// <summary>
    /// Reads one column from top to bottom, header included, so an expected list also fixes the
    /// number of rows.
    /// </summary>
    private static string[] Column(UIXTable table, int column) =>
        Enumerable.Range(0, table.GetRowCount(column)).Select(r => TextOf(table.GetItemInstance(column, r))).ToArray();

    /// <summary>
    /// Reads one row across the columns. Index 0 is the first value column, not the name, so index
    /// 1 is the at-bats in the batting grid.
    /// </summary>
    private static string[] Row(UIXTable table, int row) =>
        Enumerable.Range(0, table.GetColumnsCount()).Select(c => TextOf(table.GetItemInstance(c, row))).ToArray();
}
