/*
 * Drives the store through the shell as a player would: a button press opens a page, Settle lets
 * it come in, and a row's buy method is called directly. The results are read from three places:
 * the team's currencies and counts, the roster with its inactive lists, and the dialogs that
 * opened. State goes in through the StartFrontEnd callback or is set on Team afterwards, before
 * the page under test is entered. Draft picks are numbered from 0 in draftNum and in the table,
 * but from 1 in ShowDialogDraftSpin.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Game.Tests.Platform;
using Pralix.Saves;
using Pralix.Shell;
using Bridge = Pralix.Platform.Platform;

namespace Pralix.Game.Tests.Shell;

/// <summary>The draft store and its reel, the new-player card, the free agents, the boosts and a currency pack tile.</summary>
public class StorePagesTests : TeamPageTestBase
{
    /// <summary>
    /// The trade row is the fifth item, after the four picks, and is there because the inactive
    /// players' stars have reached ten.
    /// </summary>
    [Fact]
    public void ThePickRowsShowOwnedCountsOrPricesAndTheTradeRowFollowsAtTenStars()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.draftNum[0] = 2;
            foreach (PlayerData p in OffTeam(EPlayerPosition.FirstBase, 40))
            {
                // The total is read again before every addition, so the loop stops adding as soon
                // as ten is reached, whatever grades the players have.
                if (team.GetInactivePlayerStar(app.StorageManager) < 10)
                {
                    team.AddInactivePlayer(p.ID, app.StorageManager);
                }
            }
        });

        Shell.StoreDraftPressed();
        Settle();
        UIVTable table = ((StoreDraftMenu)Shell.storeDraftMenu!).table!;
        DraftItem[] picks = Enumerable.Range(0, 4).Select(i => table.GetItemInstance(i)!.GetComponent<DraftItem>()!).ToArray();

        Assert.Equal(5, table.GetItemsCount());
        // An owned pick replaces its price with the count and hides the currency sprite. Picks
        // without a ticket show a price with the sprite of their currency.
        Assert.Equal("OWN:2", picks[0].labelButton!.text);
        Assert.False(picks[0].spriteMoney!.gameObject.activeSelf);
        Assert.Equal(("100", "1_zuanshi"), (picks[1].labelNum!.text, picks[1].spriteMoney!.spriteName));
        Assert.Equal(("3000", "1_gold"), (picks[3].labelNum!.text, picks[3].spriteMoney!.spriteName));
        Assert.Equal("GUARANTEED 1 - 3 STARS PLAYER", picks[3].labelYellow!.text);
        // Only first basemen were added, so the batters' list alone holds the full count.
        Assert.Equal("TRADE ALL " + Team.inactiveBatter.Count + " OF YOUR INACTIVES FOR PICK", table.GetItemInstance(4)!.GetComponent<TradeItem>()!.labelInfo!.text);
    }

    /// <summary>
    /// The cases cover the three ways to pay: a ticket for pick 0 leaves the gems alone, pick 1
    /// without a ticket takes 100 of 150 gems, and pick 3 takes the 3000 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 150, 50)]
    [InlineData(3, 0, 0, 0)]
    public void APickDrawsAReelOfThirtyDistinctCardsPlacesTheDraftedPlayerAndChargesOnce(int kind, int tickets, int gem, int gemAfter)
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.tutorialsData.firstDraftMain = true);
        (Team.draftNum[kind], Team.gem, Team.money) = (tickets, gem, 3000);
        int moneyAfter = kind == 3 ? 0 : 3000;
        Shell.StoreDraftPressed();
        Settle();
        UIVTable table = ((StoreDraftMenu)Shell.storeDraftMenu!).table!;

        table.GetItemInstance(kind)!.GetComponent<DraftItem>()!.BuyAction();

        // The player is already drawn, placed and paid for when the dialog opens. The checks run
        // before any frame passes, so the spin only reveals a finished result.
        DialogDraftSpin reel = Dialogs<DialogDraftSpin>().Single();
        int[] cards = reel.potentialPlayerInstances.Take(DraftReel.PLAYER_LIST_NUM).Select(c => c!.PlayerId).ToArray();
        Assert.Equal(30, cards.Distinct().Count());
        Assert.Equal(reel.playerToBuy!.ID, cards[DraftReel.DraftedCard]);
        Assert.Equal(reel.swapPosition, Roster.GetPosition(reel.playerToBuy.ID));
        // A drafted player without a slot must be in an inactive list, otherwise he would be paid
        // for and lost.
        Assert.True(reel.swapPosition != ERosterPositionType.Inactive || Team.IsPlayerInactive(reel.playerToBuy.ID));
        AssertOnePlayerPerPlace();
        Assert.Equal((0, gemAfter, moneyAfter), (Team.draftNum[kind], Team.gem, Team.money));
    }

    /// <summary>
    /// 99 gems is one short of the pick's price of 100, the nearest amount that must be refused.
    /// Nothing is charged and a notice appears instead of the reel.
    /// </summary>
    [Fact]
    public void AShortPurseOpensNoReel()
    {
        StartFrontEnd();
        Team.gem = 99;
        Shell.StoreDraftPressed();
        Settle();

        ((StoreDraftMenu)Shell.storeDraftMenu!).table!.GetItemInstance(1)!.GetComponent<DraftItem>()!.BuyAction();

        Assert.Empty(Dialogs<DialogDraftSpin>());
        Assert.Equal(99, Team.gem);
        Assert.NotEmpty(World.FindObjectsOfType<HideNotEnoughLog>());
    }

    /// <summary>
    /// The reel can roll with either of two tween groups, and both must end on the same card. Each
    /// is forced in turn so that the result does not hang on a random choice.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void EitherRollStopsWithTheDraftedPlayersCardUnderTheMarker(int group)
    {
        StartFrontEnd();
        Team.draftNum[1] = 1;
        Assert.True(Shell.ShowDialogDraftSpin(2));
        DialogDraftSpin reel = Dialogs<DialogDraftSpin>().Single();
        // Rolls are switched off first, so that nothing from the dialog's opening moves the reel
        // while the chosen group runs.
        foreach (UITweener roll in reel.rollTweens)
        {
            roll.enabled = false;
        }

        reel.rollTweenGroups = new[] { group };
        reel.Spin();
        // Six seconds at 60 frames each, long enough for the roll to end, which the next check
        // confirms.
        Host.RunFrames(6 * 60);

        Assert.All(reel.rollTweens, roll => Assert.False(roll.enabled));
        float centre = reel.transform.Find("Marker/Frame")!.position.X;
        float[] xs = reel.potentialPlayerInstances.Take(DraftReel.PLAYER_LIST_NUM).Select(c => c!.transform.position.X).ToArray();
        float spacing = xs[1] - xs[0];
        PlayerItem drafted = reel.potentialPlayerInstances[DraftReel.DraftedCard]!;
        Assert.Equal(reel.playerToBuy!.ID, drafted.PlayerId);
        Assert.True(drafted.gameObject.activeInHierarchy);
        Assert.Equal(centre, xs[DraftReel.DraftedCard], 3);
        // Even spacing to the next card shows that the drafted card sits in the row like the
        // others and was not moved alone under the marker.
        Assert.Equal(spacing, xs[DraftReel.DraftedCard + 1] - xs[DraftReel.DraftedCard], 3);

        // And it is drawn there, inside the reel's window, under the marker's frame.
        UISystem ui = World.GetSystem<UISystem>();
        // The draw list must be refreshed after the last frame, or its commands could hold earlier
        // positions. Single also demands that the photo and the frame are drawn exactly once.
        ui.Refresh();
        UIDrawCommand[] commands = ui.DrawList.Commands.ToArray();
        UIDrawCommand photo = commands.Single(c => c.Widget == drafted.img);
        UIDrawCommand frame = commands.Single(c => c.Widget.transform == reel.transform.Find("Marker/Frame"));
        Assert.Equal(frame.Transform.Translation.X, photo.Transform.Translation.X, 2);
        Assert.True(ui.DrawList.Clip(photo.Clip).Contains(photo.Transform.Translation));
    }

    /// <summary>
    /// The first number decides the grade of the card before the drafted one and the second that of
    /// the card after it. Fixed numbers replace the random ones, so the outcome can be repeated.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.2f, "low", "high")]
    [InlineData(0.4f, 0.9f, "low", "low")]
    public void TheCardsBesideTheDraftedOneAreOfThePicksLowestAndHighestGrades(float r1, float r2, string before, string after)
    {
        StartFrontEnd();
        DraftReel reel = DraftReel.Draw(Tables, 2, r1, r2)!;

        // Every other card is drawn from the pick's grade range, so its ends are the lowest and highest grades shown.
        int low = reel.Cards.Min(c => c!.OverallRating);
        int high = reel.Cards.Max(c => c!.OverallRating);

        int Grade(string which) => which == "low" ? low : high;
        // Indexes 26 and 28 are the neighbours of the drafted card at 27, the cards seen beside it
        // when the reel stops.
        Assert.Equal(30, reel.Cards.Count);
        Assert.Equal(Grade(before), reel.Cards[26]!.OverallRating);
        Assert.Equal(Grade(after), reel.Cards[28]!.OverallRating);
        Assert.Same(reel.Drafted, reel.Cards[27]);
    }

    [Fact]
    public void TheNewPlayerCardShowsAfterASecondAndNamesTheSlot()
    {
        StartFrontEnd();
        PlayerData ace = Tables.GetPlayerByID(Roster.SP1)!;

        Shell.ShowDialogGetPlayer(ace, ERosterPositionType.SP1);
        DialogGetPlayer card = Dialogs<DialogGetPlayer>().Single();
        // Thirty frames are half a second, when the card must still be hidden. Forty more make 70,
        // just past the one second delay.
        Host.RunFrames(30);
        bool hiddenAtHalfASecond = !card.body!.activeSelf;
        Host.RunFrames(40);

        Assert.True(hiddenAtHalfASecond);
        Assert.True(card.body.activeSelf);
        Assert.Equal(ace.PlayerName, card.card!.playerName!.text);
        Assert.Equal("Player placed at SP1", card.placedPosition!.text);
    }

    [Fact]
    public void AFreeAgentBoughtForCoinsJoinsTheTeamAndLeavesTheList()
    {
        StartFrontEnd();
        Team.money = 1_000_000;
        Shell.StoreFreeAgentsPressed();
        Settle();
        var page = (StoreFreeAgentsMenu)Shell.storeFreeAgentsMenu!;
        List<int> listed = RowIds(page.table!);
        Assert.Equal(Tables.GetFreeAgentIds(), listed);
        // The cast to object picks the lookup by item id. A plain int would be taken as a row
        // index.
        FreePlayerItem row = page.table!.GetItemInstance((object)listed[0])!.GetComponent<FreePlayerItem>()!;
        int grade = Tables.GetPlayerByID(listed[0])!.OverallRating;
        Assert.Equal((PlayerUtils.GetFreePlayerGem(grade), PlayerUtils.GetFreePlayerMoney(grade)), (row.price1!.text, row.price2!.text));

        row.BuyWithSoftCurrency();

        // The price table is indexed by 10 minus the grade, so grade 10 reads entry 0 and grade 7
        // reads entry 3.
        Assert.Equal(1_000_000 - GlobeData.FreePlayerMoneyPrice[10 - grade], Team.money);
        Assert.DoesNotContain(listed[0], RowIds(page.table!));
        Assert.True(Roster.GetPosition(listed[0]) != ERosterPositionType.Inactive || Team.IsPlayerInactive(listed[0]));
        Assert.Single(Dialogs<DialogGetPlayer>());
        AssertOnePlayerPerPlace();
    }

    /// <summary>
    /// The list is renewed on demand: one tick before nextUpdated the same ids come back, and the
    /// first call at that tick moves nextUpdated on. The call's result is dropped because only the
    /// renewal matters.
    /// </summary>
    [Fact]
    public void TheDaysFreeAgentsAreDrawnAnewAt6()
    {
        StartFrontEnd();
        List<int> today = Tables.GetFreeAgentIds();
        long renewal = Team.freeAgentData!.nextUpdated;

        Clock.LocalTicks = renewal - 1;
        Assert.Equal(today, Tables.GetFreeAgentIds());
        Clock.LocalTicks = renewal;
        Tables.GetFreeAgentIds();

        Assert.Equal(6, new DateTime(renewal).Hour);
        Assert.True(Team.freeAgentData.nextUpdated > renewal);
    }

    /// <summary>
    /// Boosts count from 1 while the page's array counts from 0. In the first case pack 2 costs 12
    /// of the 100 gems, leaving 88, and adds 3 units.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 12, 3)]
    [InlineData(2, 3, 25, 10)]
    [InlineData(3, 1, 2, 1)]
    public void BoostsAreBoughtForChipsAndTheRowCountsThem(int boost, int pack, int price, int units)
    {
        StartFrontEnd();
        Team.gem = 100;
        Shell.StoreBoostsPressed();
        Settle();
        StoreBoostsItem row = ((StoreBoostsMenu)Shell.storeBoostsMenu!).boost[boost - 1]!;

        row.BuyAction(pack);

        int owned = boost switch { 1 => Team.autoPlayNum, 2 => Team.iceWrapNum, _ => Team.energyNum };
        Assert.Equal((100 - price, units), (Team.gem, owned));
        Assert.Equal("YOU OWN:" + units, row.ownNum!.text);
    }

    /// <summary>
    /// The count drops from 4 to 3 while another page is shown, so the text is right only if
    /// entering the page writes it again.
    /// </summary>
    [Fact]
    public void EnteringTheBoostsPageShowsCountsChangedElsewhere()
    {
        StartFrontEnd();
        Team.energyNum = 4;
        Shell.StoreBoostsPressed();
        Settle();
        Team.energyNum = 3;
        Shell.StoreDraftPressed();
        Settle();
        Shell.StoreBoostsPressed();
        Settle();

        Assert.Equal("YOU OWN:3", ((StoreBoostsMenu)Shell.storeBoostsMenu!).boost[2]!.ownNum!.text);
    }

    [Fact]
    public void TwoTapsOnAPackTileWithinASecondSendOneBillingRequest()
    {
        StartFrontEnd();
        var activity = new FakeActivity();
        Bridge.currentActivity = activity;
        var tile = new GameObject("Tile").AddComponent<MoneyItem>();
        tile.id = 7;

        tile.BuyAction();
        // Twenty frames are a third of a second, inside the second in which a repeated tap must be
        // ignored. The fake activity records the calls, so no real billing is reached.
        Host.RunFrames(20);
        tile.BuyAction();

        Assert.Equal(new[] { "internalBuy(7)" }, activity.Calls.Where(c => c.StartsWith("internalBuy", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBackKeyClosesTheReelAndOpensTheDraftedPlayersCard()
    {
        StartFrontEnd();
        Team.draftNum[3] = 1;
        Assert.True(Shell.ShowDialogDraftSpin(4));
        Host.RunFrames(20);

        // Closing the reel by key must still lead to the new player's card, since the player has
        // already joined the team.
        PressBack();
        Host.RunFrames(30);

        Assert.Empty(Dialogs<DialogDraftSpin>());
        Assert.Single(Dialogs<DialogGetPlayer>());
    }
}
