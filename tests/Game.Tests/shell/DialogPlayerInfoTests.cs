/*
 * Opens the player card for batters and pitchers and checks its rating labels, its pitch type line
 * and its grid of career statistics. Open builds the dialog from PlayerInfoLayout.Dialog and hands
 * it to Setup with a player's ID; tests that alter ratings or play games do so before that. Cells
 * reads the grid back as texts such as "GP 2" in child order, so the order of the statistics is
 * checked along with their values.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The player card opened from its template over a career played through the end-of-game statistics.</summary>
public class DialogPlayerInfoTests : StatsPageTestBase
{
    /// <summary>
    /// A batter who hits from both sides has no letter of his own on the card: Both is shown as
    /// "R".
    /// </summary>
    [Theory]
    [InlineData(EHandedness.Left, "L")]
    [InlineData(EHandedness.Right, "R")]
    [InlineData(EHandedness.Both, "R")]
    public void ABattersCardShowsHandednessAndTheBattingRatingsWithoutPitchTypes(EHandedness hand, string shown)
    {
        PlayerData batter = Batters(1)[0];
        batter.Handedness = hand;
        (batter.PowerRating, batter.HittingRating, batter.SpeedRating) = (71, 64, 58);

        DialogPlayerInfo card = Open<DialogPlayerInfo>(PlayerInfoLayout.Dialog, d => d.Setup(batter.ID));

        Assert.Equal(new[] { "BAT", "PWR", "HIT", "SPD" }, new[] { card.face!.label1!.text, card.face!.label2!.text, card.face!.label3!.text, card.face!.label4!.text });
        Assert.Equal(new[] { shown, "71", "64", "58" }, new[] { card.face!.labelNum1!.text, card.face!.labelNum2!.text, card.face!.labelNum3!.text, card.face!.labelNum4!.text });
        Assert.False(card.pitchType!.gameObject.activeSelf);
        Assert.Equal(batter.PlayerName, card.face!.playerName!.text);
        Assert.Equal("Player/" + batter.Photo.ToString(System.Globalization.CultureInfo.InvariantCulture), card.face!.playerImg!.path);
    }

    [Fact]
    public void APitchersCardNamesHisPitchTypesInHisOrderAndShowsThePitchingRatings()
    {
        PlayerData pitcher = Pitchers(1)[0];
        // The label follows the order of this list, joins the names with bare commas and spells
        // TwoSeamFastball as "2 Seam Fastball".
        pitcher.PitchTypes = new List<EPitchType> { EPitchType.Slider, EPitchType.Fastball, EPitchType.TwoSeamFastball };
        (pitcher.ArmRating, pitcher.ControlRating, pitcher.StuffRating) = (80, 45, 62);

        DialogPlayerInfo card = Open<DialogPlayerInfo>(PlayerInfoLayout.Dialog, d => d.Setup(pitcher.ID));

        Assert.Equal("Slider,Fastball,2 Seam Fastball", card.pitchType!.text);
        Assert.True(card.pitchType.gameObject.activeSelf);
        Assert.Equal(new[] { "Pitch", "ARM", "CTL", "STF" }, new[] { card.face!.label1!.text, card.face!.label2!.text, card.face!.label3!.text, card.face!.label4!.text });
        // Only the three ratings are compared; labelNum1, the value that goes with "Pitch", is
        // left out.
        Assert.Equal(new[] { "80", "45", "62" }, new[] { card.face!.labelNum2!.text, card.face!.labelNum3!.text, card.face!.labelNum4!.text });
    }

    [Fact]
    public void WithoutCareerStatisticsEveryCellShowsItsZeroText()
    {
        DialogPlayerInfo batterCard = Open<DialogPlayerInfo>(PlayerInfoLayout.Dialog, d => d.Setup(Batters(1)[0].ID));
        DialogPlayerInfo pitcherCard = Open<DialogPlayerInfo>(PlayerInfoLayout.Dialog, d => d.Setup(Pitchers(1)[0].ID));

        // With no at-bats or innings the rates have a zero divisor, yet each cell must show zero
        // in its own format: three decimals without a leading zero for batting rates, one decimal
        // for IP and SO/9, two for ERA and WHIP.
        Assert.Equal(
            new[] { "GP 0", "AB 0", "R 0", "H 0", "HR 0", "RBI 0", "SB 0", "TB 0", "BA .000", "OBP .000", "SLG .000", "OPS .000" },
            Cells(batterCard));
        Assert.Equal(
            new[] { "GP 0", "IP 0.0", "W 0", "L 0", "CG 0", "SHO 0", "SV 0", "H 0", "ER 0", "SO/9 0.0", "ERA 0.00", "WHIP 0.00" },
            Cells(pitcherCard));
    }

    [Fact]
    public void TheCareerLineFillsAGridOfThreeColumnsRowByRow()
    {
        PlayerData batter = Batters(1)[0];
        Play(true, (batter.ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 4), S(EStats.Hits, 2), S(EStats.HomeRuns, 1), S(EStats.RBIs, 3) }));
        Play(false, (batter.ID, new[] { S(EStats.GamesPlayed, 1), S(EStats.AtBats, 4), S(EStats.Hits, 1), S(EStats.Runs, 1) }));

        DialogPlayerInfo card = Open<DialogPlayerInfo>(PlayerInfoLayout.Dialog, d => d.Setup(batter.ID));

        // The two games add up to 3 hits in 8 at-bats, so BA and OBP are 3/8 = .375. One hit is a
        // home run and the others count as singles, giving 4 + 2 = 6 total bases, SLG 6/8 = .750
        // and OPS .375 + .750 = 1.125.
        Assert.Equal(
            new[] { "GP 2", "AB 8", "R 1", "H 3", "HR 1", "RBI 3", "SB 0", "TB 6", "BA .375", "OBP .375", "SLG .750", "OPS 1.125" },
            Cells(card));
        Transform[] cells = Children(card.parent!).ToArray();
        // Cell i sits at x = 150 * (i % 3) and y = -50 * (i / 3). Cell 4 is therefore column 1 of
        // row 1, and cell 11 is column 2 of row 3.
        Assert.Equal(new Vector3(0f, 0f, 0f), cells[0].localPosition);
        Assert.Equal(new Vector3(150f, -50f, 0f), cells[4].localPosition);
        Assert.Equal(new Vector3(300f, -150f, 0f), cells[11].localPosition);
    }

    private static IEnumerable<Transform> Children(Transform parent) => Enumerable.Range(0, parent.childCount).Select(parent.GetChild);

    /// <summary>
    /// The cells are read in sibling order, not by position, which is why the grid positions need
    /// their own check.
    /// </summary>
    private static string[] Cells(DialogPlayerInfo card) =>
        Children(card.parent!).Select(c => PairOf(c.gameObject)).Select(p => p.Name + " " + p.Value).ToArray();
}
