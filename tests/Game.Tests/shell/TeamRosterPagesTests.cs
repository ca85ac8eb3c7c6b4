/*
 * Checks the two roster pages, the dialog that swaps two players, and the offer to trade inactive
 * players. Slots 0 to 11 hold batters and 12 to 21 pitchers, and players without a slot are in one
 * of two inactive lists. A swap goes through DialogSwapPlayer, which lists the candidates, changes
 * the roster and saves. AssertOnePlayerPerPlace then confirms that nobody was lost, doubled or put
 * in a slot he does not fit.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The batters and pitchers pages, the swap dialog and the one-time offer to trade the inactive players.</summary>
public class TeamRosterPagesTests : TeamPageTestBase
{
    [Fact]
    public void TheBattersPageListsTheStartersTheBenchThenTheInactiveBattersItKnows()
    {
        List<PlayerData> spare = null!;
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            spare = OffTeam(EPlayerPosition.Shortstop, 2);
            // The id in the middle belongs to no known player. The page must skip it and still
            // show the one after it, so the list ends with both spares and no gap.
            team.inactiveBatter.AddRange(new[] { spare[0].ID, 999999, spare[1].ID });
        });

        Shell.TeamBatterPressed();
        Settle();
        var page = (TeamBattersMenu)Shell.teamBatterMenu!;

        int[] slots = Enumerable.Range(0, 12).Select(Roster.GetRosterPositionType).ToArray();
        Assert.Equal(slots.Concat(new[] { spare[0].ID, spare[1].ID }), RowIds(page.table!));
        TeamRosterItem catcher = page.table!.GetItemInstance((object)Roster.Catcher)!.GetComponent<TeamRosterItem>()!;
        Assert.Equal(("C", "PWR"), (catcher.labelRosterPosition!.text, catcher.label2!.text));
        Assert.Equal(PlayerUtils.Abbr(ERosterPositionType.Inactive), page.table.GetItemInstance((object)spare[0].ID)!.GetComponent<TeamRosterItem>()!.labelRosterPosition!.text);
    }

    [Fact]
    public void ThePitchersPageListsTheRotationThenTheBullpen()
    {
        StartFrontEnd();

        Shell.TeamPitcherPressed();
        Settle();
        var page = (TeamPitchersMenu)Shell.teamPitcherMenu!;

        // The ten pitcher slots follow the twelve batter slots, so the range starts at 12.
        Assert.Equal(Enumerable.Range(12, 10).Select(Roster.GetRosterPositionType), RowIds(page.table!));
        TeamRosterItem ace = page.table!.GetItemInstance((object)Roster.SP1)!.GetComponent<TeamRosterItem>()!;
        Assert.Equal(new[] { "PITCH", "ARM", "CTL", "STF" }, new[] { ace.label1!.text, ace.label2!.text, ace.label3!.text, ace.label4!.text });
    }

    [Fact]
    public void SwapsBetweenEveryKindOfSlotKeepOnePlayerPerPlaceAndSaveEachTime()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            // One spare for each of four positions gives both batters and pitchers an inactive
            // partner to swap with.
            foreach (EPlayerPosition position in new[] { EPlayerPosition.Shortstop, EPlayerPosition.Outfield, EPlayerPosition.Starter, EPlayerPosition.ShortRelief })
            {
                foreach (PlayerData p in OffTeam(position, 1))
                {
                    team.AddInactivePlayer(p.ID, app.StorageManager);
                }
            }
        });

        var kinds = new List<(ERosterPositionType From, ERosterPositionType To)>();
        // The inactive players first, while they still are; then every slot's player in slot order.
        foreach (int id in EveryPlayer().OrderBy(id => Roster.GetPosition(id) == ERosterPositionType.Inactive ? 0 : 1).ToList())
        {
            Shell.ShowDialogSwapPlayer(id, null);
            DialogSwapPlayer dialog = Dialogs<DialogSwapPlayer>().Last();
            List<int> candidates = RowIds(dialog.table!);
            if (candidates.Count > 0)
            {
                int with = candidates[^1];
                // Both positions are noted before the swap, since afterwards they would be
                // exchanged.
                kinds.Add((Roster.GetPosition(id), Roster.GetPosition(with)));
                int saves = Preferences.SaveCount;
                dialog.Swap(with);
                Assert.Equal(saves + 1, Preferences.SaveCount);
                AssertOnePlayerPerPlace();
            }
            else
            {
                // A player with no candidates leaves the dialog open, and it has to be closed here
                // before the next one is opened.
                dialog.CloseImmediate();
            }

            Host.RunFrames(20);
        }

        // These checks guard the test itself: they fail if the loop never met a swap of the kind
        // they name, even when all the swaps it did make were right.
        Assert.Contains(kinds, k => k.From != ERosterPositionType.Inactive && k.To == ERosterPositionType.Inactive);
        Assert.Contains(kinds, k => k.From == ERosterPositionType.Inactive && k.To != ERosterPositionType.Inactive);
        Assert.Contains(kinds, k => k.From <= ERosterPositionType.Sub3 && k.To <= ERosterPositionType.Sub3);
        Assert.Contains(kinds, k => k.From >= ERosterPositionType.SP1 && k.From != ERosterPositionType.Inactive && k.To >= ERosterPositionType.SP1);
    }

    /// <summary>
    /// A swap between two slots must not touch the inactive list. The row object stays the same and
    /// takes the other player's id, so the list is updated in place and not rebuilt.
    /// </summary>
    [Fact]
    public void ASwapOfTwoStartersLeavesTheInactiveListsAndExchangesTheRowsInPlace()
    {
        StartFrontEnd();
        Shell.TeamPitcherPressed();
        Settle();
        var page = (TeamPitchersMenu)Shell.teamPitcherMenu!;
        (int sp1, int sp2) = (Roster.SP1, Roster.SP2);
        GameObject firstRow = page.table!.GetItemInstance((object)sp1)!;

        // Opening the dialog through the page, and not through the shell with null, ties the swap
        // to the page whose rows are checked.
        page.Swap(sp1);
        Dialogs<DialogSwapPlayer>().Single().Swap(sp2);

        Assert.Equal((sp2, sp1), (Roster.SP1, Roster.SP2));
        Assert.Empty(Team.inactivePitcher);
        Assert.Same(firstRow, page.table.GetItemInstance((object)sp2));
        Assert.Equal(sp2, firstRow.GetComponent<TeamRosterItem>()!.PlayerID);
    }

    [Fact]
    public void AnInactiveBatterSwappedInSendsTheStarterToTheEndOfTheInactiveList()
    {
        PlayerData spare = null!;
        StartFrontEnd(app =>
        {
            spare = OffTeam(EPlayerPosition.Shortstop, 1)[0];
            app.StoreManager.myTeamData.AddInactivePlayer(spare.ID, app.StorageManager);
            // The catcher is the second inactive batter. He must not be offered, since a swap
            // between two inactive players would change nothing on the field.
            app.StoreManager.myTeamData.AddInactivePlayer(OffTeam(EPlayerPosition.Catcher, 1)[0].ID, app.StorageManager);
        });
        int starter = Roster.Shortstop;

        Shell.ShowDialogSwapPlayer(spare.ID, null);
        DialogSwapPlayer dialog = Dialogs<DialogSwapPlayer>().Single();
        Assert.Contains(starter, RowIds(dialog.table!));
        Assert.DoesNotContain(Team.inactiveBatter[1], RowIds(dialog.table!));
        dialog.Swap(starter);

        Assert.Equal(spare.ID, Roster.Shortstop);
        // The list goes from spare, catcher to catcher, starter: the spare leaves it and the
        // starter is added at the end, not in the spare's old place.
        Assert.Equal(starter, Team.inactiveBatter[^1]);
        AssertOnePlayerPerPlace();
    }

    /// <summary>
    /// Nine stars is the last total without an offer and ten the first with one. The second page
    /// entered afterwards must not repeat it, and showTrade remembers that it was made.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheTradeOfferShowsOnceWhenTheInactiveStarsReachTen(int stars, bool offered)
    {
        StartFrontEnd(app => AddInactiveWorth(app, stars));

        Shell.TeamBatterPressed();
        Settle();
        // The count is taken before the dialogs are closed, because the later check must see only
        // what the second page opens.
        int first = Dialogs<DialogRequest>().Length;
        foreach (DialogRequest open in Dialogs<DialogRequest>())
        {
            open.CloseImmediate();
        }

        Shell.TeamPitcherPressed();
        Settle();

        Assert.Equal(offered ? 1 : 0, first);
        Assert.Empty(Dialogs<DialogRequest>());
        Assert.Equal(offered, Team.showTrade);
    }

    // Inactive batters of grade 1 and 2 whose grades add up to exactly stars.
    private void AddInactiveWorth(AppManager app, int stars)
    {
        MyTeamData team = app.StoreManager.myTeamData;
        // Nine stars become 4 players of grade 2 and 1 of grade 1, and ten become 5 and 0. The
        // second loop counts from the players really found, so if only 3 of grade 2 were free, 3
        // of grade 1 would fill up the nine.
        List<PlayerData> twos = OffTeam(EPlayerPosition.FirstBase, stars / 2, 2);
        foreach (PlayerData p in twos)
        {
            team.AddInactivePlayer(p.ID, app.StorageManager);
        }

        foreach (PlayerData p in OffTeam(EPlayerPosition.SecondBase, stars - 2 * twos.Count, 1))
        {
            team.AddInactivePlayer(p.ID, app.StorageManager);
        }

        // Stops the test here if too few players of these grades are free, so that a wrong total
        // is not mistaken for a wrong offer.
        Assert.Equal(stars, team.GetInactivePlayerStar(app.StorageManager));
    }
}
