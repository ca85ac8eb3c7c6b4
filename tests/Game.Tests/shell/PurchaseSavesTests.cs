using Pralix.Career;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// Every save written while a purchase runs, read back as the game loads it after a crash: none holds what was
/// bought without its charge, and the purchase ends on a save holding both.
/// </summary>
public sealed class PurchaseSavesTests : TeamPageTestBase
{
    private const int StartMoney = 3000;

    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 0, 100)]
    [InlineData(4, 0, 0)]
    public void ADraftedPlayerIsNeverSavedWithoutThePickOrItsPrice(int kind, int tickets, int chips)
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.tutorialsData.firstDraftMain = true);
        (Team.draftNum[kind - 1], Team.gem, Team.money) = (tickets, chips, StartMoney);
        Shell.StoreDraftPressed();
        Settle();
        int from = Preferences.Flushes.Count;
        DraftItem row = ((StoreDraftMenu)Shell.storeDraftMenu!).table!.GetItemInstance(kind - 1)!.GetComponent<DraftItem>()!;

        row.BuyAction();
        int drafted = Dialogs<DialogDraftSpin>().Single().playerToBuy!.ID;
        PressBack();
        Settle();

        AssertNoSaveHoldsTheGoodsWithoutTheCharge(
            from,
            saved => saved.IsPlayerInactive(drafted) || saved.rosterData!.GetPosition(drafted) != ERosterPositionType.Inactive,
            saved => tickets > 0 ? saved.draftNum[kind - 1] == tickets - 1 : saved.gem + saved.money < chips + StartMoney);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 5)]
    public void AnAutomaticGameIsNeverSavedWithoutItsTicketOrItsChips(int tickets, int chips)
    {
        StartFrontEnd(app => (app.StoreManager.myTeamData.autoPlayNum, app.StoreManager.myTeamData.gem) = (tickets, chips));
        Shell.QuickGamePressed();
        Settle();
        int games = Team.statsData.allGame[0];
        int from = Preferences.Flushes.Count;

        Press("Menus/ReadyMenu/AutoPlay");
        Host.RunFrames(70);
        DialogEndOfGame end = Dialogs<DialogEndOfGame>().Single();
        Host.RunFrames(30);
        InjectedInput.Click(Host, GameObject.Find("UI Root")!.transform, end.transform.Find("Menu")!.gameObject);
        Settle();

        AssertNoSaveHoldsTheGoodsWithoutTheCharge(
            from,
            saved => saved.statsData.allGame[0] > games,
            saved => tickets > 0 ? saved.autoPlayNum == tickets - 1 : saved.gem == chips - App.StorageManager.SuppliesDataList.GetPrice1(1));
    }

    [Fact]
    public void ACupIsNeverSavedWithoutItsEntryFee()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.money = StartMoney);
        Shell.KickPressed();
        Settle();
        int fee = Tables.TournamentDataList.GetEntryFeeNum(Team.cupDiffNum);
        int from = Preferences.Flushes.Count;

        Press("Menus/KickMenu/CUPCard/StartCup/Enter");
        Settle();

        Assert.Same(Shell.cupMenu, Shell.activeMenu);
        AssertNoSaveHoldsTheGoodsWithoutTheCharge(from, saved => saved.cupData != null, saved => saved.money == StartMoney - fee);
    }

    [Fact]
    public void AFreeAgentIsNeverSavedWithoutHisPrice()
    {
        StartFrontEnd();
        Team.money = 1_000_000;
        Shell.StoreFreeAgentsPressed();
        Settle();
        UIVTable table = ((StoreFreeAgentsMenu)Shell.storeFreeAgentsMenu!).table!;
        int bought = Tables.GetFreeAgentIds()[0];
        FreePlayerItem row = table.GetItemInstance((object)bought)!.GetComponent<FreePlayerItem>()!;
        int from = Preferences.Flushes.Count;

        row.BuyWithSoftCurrency();
        Settle();

        AssertNoSaveHoldsTheGoodsWithoutTheCharge(
            from,
            saved => saved.IsPlayerInactive(bought) || saved.rosterData!.GetPosition(bought) != ERosterPositionType.Inactive,
            saved => saved.money < 1_000_000);
    }

    // Reads back every save since flush number `from`: each that holds the goods holds the charge too, and the
    // last holds both.
    private void AssertNoSaveHoldsTheGoodsWithoutTheCharge(int from, Func<MyTeamData, bool> holdsGoods, Func<MyTeamData, bool> charged)
    {
        List<MyTeamData> saves = Preferences.Flushes.Skip(from).Select(f => Read(f[MyTeamData.prefsKey])).ToList();
        Assert.Contains(saves, s => holdsGoods(s));
        for (int i = 0; i < saves.Count; i++)
        {
            Assert.False(holdsGoods(saves[i]) && !charged(saves[i]), "save " + (i + 1) + " of " + saves.Count + " holds the goods without the charge");
        }

        Assert.True(charged(saves[^1]) && holdsGoods(saves[^1]));
    }

    // The team as the game would load it from this saved text.
    private MyTeamData Read(string text)
    {
        var alone = new MemoryPreferenceStore();
        alone.SetString(MyTeamData.prefsKey, text);
        Prefs.Store = alone;
        try
        {
            return RWData.Load<MyTeamData>(MyTeamData.prefsKey);
        }
        finally
        {
            Prefs.Store = Preferences;
        }
    }
}
