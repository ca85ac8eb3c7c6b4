/*
 * Drives the stadium dialog in a running front end, from the purchase through the level-ups to the
 * daily chips. Pressing buy does not grant anything by itself: the grant comes when the platform
 * reports success, which ReportStadiumPurchase imitates. The tests start the front end first, with
 * a stadium put on the team beforehand where one is needed, then open the dialog with OpenField
 * and call its button actions. Results are read from the team, the save count and the dialog's
 * visible parts.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Game.Tests.Shell;
using Pralix.Saves;
using Pralix.Shell;
using Bridge = Pralix.Platform.Platform;

namespace Pralix.Game.Tests.Career.Store;

/// <summary>
/// The stadium through its dialog: bought through the platform's purchase report (the desktop's billing only
/// answers that purchases are not available), raised through its ten levels, its chips collected once a day.
/// </summary>
public sealed class StadiumFieldTests : FrontEndTestBase
{
    // Chips a level-up from each level costs, 1 to 9.
    private static readonly int[] LevelPrices = { 40, 100, 160, 240, 360, 520, 1060, 1860, 2560 };

    /// <summary>
    /// The offer stays visible and no stadium record appears, because no purchase report follows
    /// the toast.
    /// </summary>
    [Fact]
    public void TheDesktopBillingCreditsNothingAndTheDialogKeepsTheOffer()
    {
        StartFrontEnd();
        DialogField dialog = OpenField();
        int gem = Team.gem;
        using LogCapture log = Log.Capture();

        dialog.BuyAction();

        Assert.Contains("Toast: " + Bridge.PurchaseNotAvailable, log.Messages);
        Assert.Null(Team.stadiumData);
        Assert.Equal(gem, Team.gem);
        Assert.True(dialog.buyObj!.activeSelf);
        Assert.False(dialog.collectObj!.activeSelf);
    }

    [Fact]
    public void TheReportedPurchaseGrantsTheStadiumOnceWithItsChips()
    {
        StartFrontEnd();
        DialogField dialog = OpenField();
        int gem = Team.gem;

        dialog.BuyAction();
        ReportStadiumPurchase();
        // A repeated report must not pay again. GetField called directly adds its chips on a
        // second call too, so the repeat has to be stopped before it gets there.
        ReportStadiumPurchase();

        Assert.Equal(1, Team.stadiumData!.level);
        Assert.Equal(gem + PurchaseCredits.FieldChips, Team.gem);
        Assert.False(dialog.buyObj!.activeSelf);
        Assert.Equal("LEVEL.1", dialog.labelLevel!.text);
        // Level 1 shows the cost of reaching level 2, the first entry of LevelPrices, and its
        // yield of 2 chips a day.
        Assert.Equal("X40", dialog.labelLevelUp!.text);
        Assert.Equal("2", dialog.labelCollectNum!.text);
    }

    [Fact]
    public void TheDailyChipsAreCollectedOnceADay()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.stadiumData = new StadiumData { level = 3 });
        DialogField dialog = OpenField();
        int gem = Team.gem;
        // Starting the front end and opening the dialog may save as well, so only the increase
        // from here is compared.
        int saves = Preferences.SaveCount;

        dialog.GetDailyAction();
        dialog.GetDailyAction();

        // Level 3 yields 8 chips a day; the second press adds neither chips nor a save.
        Assert.Equal(gem + 8, Team.gem);
        Assert.Equal(saves + 1, Preferences.SaveCount);
        Assert.False(dialog.buttonCollectObj!.activeSelf);
        Assert.True(dialog.collectedObj!.activeSelf);

        // Moving the clock one day makes the chips available again. The dialog is reopened, and
        // the total becomes 8 + 8 = 16.
        Clock.Advance(TimeSpan.FromDays(1));
        DialogField tomorrow = OpenField();
        tomorrow.GetDailyAction();
        Assert.Equal(gem + 16, Team.gem);
    }

    [Fact]
    public void ChipsRaiseTheStadiumThroughTenLevelsEachChargedOnceAndNoFurther()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.stadiumData = new StadiumData { level = 1 });
        // The nine level prices add up to 6900, so exactly 7 chips should be left at the top
        // level.
        Team.gem = 6900 + 7;
        DialogField dialog = OpenField();

        for (int level = 1; level < 10; level++)
        {
            int before = Team.gem;
            dialog.LevelUpAction();
            // The price for leaving a level is at index level - 1: going from level 1 to 2 costs
            // LevelPrices[0], which is 40.
            Assert.Equal((level + 1, before - LevelPrices[level - 1]), (Team.stadiumData!.level, Team.gem));
        }

        // At level 10 there is no further price, so this press must leave both the level and the 7
        // chips alone.
        dialog.LevelUpAction();
        Assert.Equal((10, 7), (Team.stadiumData!.level, Team.gem));
        Assert.False(dialog.levelUpObj!.activeSelf);
        Assert.False(dialog.field1!.activeSelf);
    }

    [Fact]
    public void AShortPurseLeavesTheLevelAndShowsTheNotEnoughMessage()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.stadiumData = new StadiumData { level = 5 });
        // Leaving level 5 costs 360 chips, one more than the purse holds.
        Team.gem = 359;
        DialogField dialog = OpenField();

        dialog.LevelUpAction();

        Assert.Equal((5, 359), (Team.stadiumData!.level, Team.gem));
        Assert.NotEmpty(World.FindObjectsOfType<HideNotEnoughLog>());
    }

    [Fact]
    public void TheLevelsDialogListsTheTenDailyYields()
    {
        StartFrontEnd();
        Shell.ShowDialogFieldLevel();
        DialogFieldLevel levels = Dialogs<DialogFieldLevel>().Single();

        FieldItem[] rows = levels.parent!.GetComponentsInChildren<FieldItem>();

        // The first, a middle and the last row are sampled; row indexes are one below their
        // levels.
        Assert.Equal(new[] { "LEVEL 1 X2", "LEVEL 5 X18", "LEVEL 10 X160" },
            new[] { rows[0], rows[4], rows[9] }.Select(r => r.level!.text + " " + r.num!.text));
    }

    /// <summary>
    /// Closes dialogs left from an earlier call before it opens a new one, because Single throws if
    /// it finds more than one.
    /// </summary>
    private DialogField OpenField()
    {
        foreach (DialogField open in Dialogs<DialogField>())
        {
            open.CloseImmediate();
        }

        // Gives the closed dialogs two frames to go away before the new one is shown.
        Host.RunFrames(2);
        Shell.ShowField();
        return Dialogs<DialogField>().Single();
    }

    /// <summary>
    /// Needs a started front end, since the bridge instance is used without a null check. The
    /// product text is looked up in coinargs with the dialog's own product index, so the report
    /// names the item the dialog sells.
    /// </summary>
    private static void ReportStadiumPurchase() => Bridge.instance!.OnPurchaseSuccess(Bridge.coinargs[DialogField.FieldProduct]);
}
